/*
 * Reads the font table, resolves each row to a source file and copies it under the name of its
 * role. The manifest remembers what each copy was made from, so a later bake copies only what
 * changed. It is updated in memory only, and the caller has to save it. Without a table the result
 * is empty, and a role with no row is simply absent.
 */
namespace ToyPhone.Bake;

/// <summary>The four font roles and the pack files that fill them.</summary>
static class Fonts
{
    public const string TableName = "fonts.tsv";
    public static readonly string[] Roles = ["latin", "arabic", "devanagari", "cjk"];

    /// <summary>Copies each role's font into fonts/; returns role to file below the baked folder.</summary>
    public static SortedDictionary<string, string> Bake(BakeOptions options, SourceResolver resolver, Manifest manifest)
    {
        var result = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var table = Path.Combine(options.ContentDir, "tables", TableName);
        if (!File.Exists(table))
            return result;
        foreach (var (cells, where) in Tables.Lines(options.ContentDir, table))
        {
            if (cells.Length < 2 || !Roles.Contains(cells[0]))
                throw new BakeException($"{where}: a font row is a role ({string.Join(", ", Roles)}) and a source");
            // A font borrows the row type so that the same resolver can pick its source; the sizes
            // stay zero. A cell "a | b" gives two candidates, a and b.
            var row = new Row("font:" + cells[0], RowKind.Sound, cells[1].Split(" | ", StringSplitOptions.TrimEntries), 0, 0, "", where);
            var source = resolver.Resolve(row);
            if (source is not { Format: SourceFormat.Font })
                throw new BakeException($"{where}: font '{cells[0]}': none of its sources exists ({cells[1]})");
            // Named by role, with the extension in lower case: a source Some.TTF for latin becomes
            // fonts/latin.ttf.
            var file = $"fonts/{cells[0]}{Path.GetExtension(source.File).ToLowerInvariant()}";
            // Covers the row, the source chosen and the content of its file, so falling back to
            // another source also forces a new copy.
            var key = Hashing.OfText($"{row.Definition}\t{source.Text}\t{manifest.HashOf(source.File)}");
            var target = Path.Combine(options.OutDir, file);
            if (!(manifest.Rows.TryGetValue(row.Path, out var old) && old.Key == key && old.File == file && File.Exists(target)))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(source.File, target, overwrite: true);
                // Recorded only after the copy succeeded, so a failed copy is tried again next
                // time.
                manifest.Rows[row.Path] = new RowOutput(key, source.Text, "font", file, null, null, null);
            }
            result[cells[0]] = file;
        }
        return result;
    }
}
