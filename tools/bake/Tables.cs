namespace ToyPhone.Bake;

public enum RowKind { Picture, Sound, Voice }

/// <summary>The loudness a sound is baked to.</summary>
public enum SoundLevel
{
    /// <summary>The speech's: calls, effects, ringtones.</summary>
    Speech,
    /// <summary>The level it comes with: the songs.</summary>
    Own,
    /// <summary>Under the speech, so that the toy's voice stays clear over it: the background music.</summary>
    Background,
}

/// <summary>One resource path and where its file comes from.</summary>
/// <param name="Where">The table file and line, for messages.</param>
/// <param name="Loop">A sound the toy plays over and over: its end runs into its start, so it is neither trimmed nor faded.</param>
public sealed record Row(string Path, RowKind Kind, IReadOnlyList<string> Sources, double Width, double Height, string Space, string Where,
                         SoundLevel Level = SoundLevel.Speech, bool Loop = false)
{
    /// <summary>What the row asks for; a change to it re-bakes the row.</summary>
    public string Definition => $"{Kind}\t{string.Join(" | ", Sources)}\t{Width}x{Height}\t{Space}" + (Marks.Length > 0 ? $"\t{Marks}" : "");

    /// <summary>A sound row's third column: its level's mark, if any, and the loop mark, separated by commas.</summary>
    public string Marks => string.Join(MarkSeparator, new[] { LevelMarks.GetValueOrDefault(Level), Loop ? LoopMark : null }.OfType<string>());

    public const string MarkSeparator = ", ";
    public const string LoopMark = "loop";

    public static readonly IReadOnlyDictionary<SoundLevel, string> LevelMarks = new Dictionary<SoundLevel, string>
    {
        [SoundLevel.Own] = "own level",
        [SoundLevel.Background] = "background",
    };
}

static class Tables
{
    const string SourceSeparator = " | ";

    public static readonly IReadOnlyDictionary<string, double> PixelsPerUnit = new Dictionary<string, double>
    {
        ["ui"] = 1.25,
        ["display"] = 80,
    };

    /// <summary>Rows of every table in content/tables (fonts.tsv excepted) and every voice recording.</summary>
    public static List<Row> ReadAll(string contentDir)
    {
        var rows = new List<Row>();
        var tables = Path.Combine(contentDir, "tables");
        if (Directory.Exists(tables))
            foreach (var file in Directory.EnumerateFiles(tables, "*.tsv").Order(StringComparer.Ordinal))
                if (System.IO.Path.GetFileName(file) != Fonts.TableName)
                    rows.AddRange(ReadTable(contentDir, file));
        rows.AddRange(ReadVoice(contentDir));
        CheckUnique(rows);
        return rows;
    }

    /// <summary>The non-comment lines of a tab-separated table, split into cells, with their line numbers.</summary>
    public static IEnumerable<(string[] Cells, string Where)> Lines(string contentDir, string file)
    {
        var name = System.IO.Path.GetRelativePath(System.IO.Path.GetDirectoryName(contentDir)!, file);
        var number = 0;
        foreach (var line in File.ReadLines(file))
        {
            number++;
            if (line.Trim().Length == 0 || line.TrimStart().StartsWith('#'))
                continue;
            yield return (line.Split('\t').Select(c => c.Trim()).ToArray(), $"{name}:{number}");
        }
    }

    static IEnumerable<Row> ReadTable(string contentDir, string file)
    {
        foreach (var (cells, where) in Lines(contentDir, file))
        {
            if (cells.Length < 2 || cells[0].Length == 0 || cells[1].Length == 0)
                throw new BakeException($"{where}: a row needs a path and a source");
            var sources = cells[1].Split(SourceSeparator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            var size = cells.Length > 2 ? cells[2] : "";
            var space = cells.Length > 3 ? cells[3] : "";
            if (size.Length == 0 || !size.Contains('x'))
            {
                yield return SoundRow(cells[0], sources, size, where);
                continue;
            }
            var wh = size.Split('x');
            if (wh.Length != 2 || !TryUnits(wh[0], out var w) || !TryUnits(wh[1], out var h))
                throw new BakeException($"{where}: '{cells[0]}': size '{size}' is not WxH");
            if (!PixelsPerUnit.ContainsKey(space))
                throw new BakeException($"{where}: '{cells[0]}': space '{space}' is neither ui nor display");
            yield return new Row(cells[0], RowKind.Picture, sources, w, h, space, where);
        }
    }

    static Row SoundRow(string path, string[] sources, string marks, string where)
    {
        var level = SoundLevel.Speech;
        var loop = false;
        foreach (var mark in marks.Split(Row.MarkSeparator.Trim(), StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (mark == Row.LoopMark)
                loop = true;
            else if (Row.LevelMarks.FirstOrDefault(m => m.Value == mark) is { Value: not null } known)
                level = known.Key;
            else
                throw new BakeException($"{where}: '{path}': '{mark}' is neither a size nor one of {string.Join(", ", Row.LevelMarks.Values.Append(Row.LoopMark))}");
        }
        return new Row(path, RowKind.Sound, sources, 0, 0, "", where, level, loop);
    }

    static bool TryUnits(string text, out double value) =>
        double.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out value) && value > 0;

    // A recording's resource path is its path below voice/ without the extension.
    static IEnumerable<Row> ReadVoice(string contentDir)
    {
        var voice = System.IO.Path.Combine(contentDir, "voice");
        var abc = System.IO.Path.Combine(voice, "abc");
        if (!Directory.Exists(abc))
            yield break;
        foreach (var file in Directory.EnumerateFiles(abc, "*.ogg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var relative = System.IO.Path.GetRelativePath(voice, file).Replace('\\', '/');
            var path = relative[..^".ogg".Length];
            yield return new Row(path, RowKind.Voice, [$"file:voice/{relative}"], 0, 0, "", $"content/voice/{relative}");
        }
    }

    static void CheckUnique(List<Row> rows)
    {
        var seen = new Dictionary<string, Row>(StringComparer.Ordinal);
        foreach (var row in rows)
        {
            if (seen.TryGetValue(row.Path, out var first))
                throw new BakeException($"{row.Where}: '{row.Path}' is already defined at {first.Where}");
            seen[row.Path] = row;
        }
    }
}
