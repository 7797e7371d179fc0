/*
 * Reads the two panel tables of docs/architecture.md and holds them against the running toy and
 * the source tree. Table turns the rows into tuples, and these feed both the theories, which tap
 * each key and look for the named behaviour, and the fact that compares the rows with the panel
 * classes and their files. A new panel therefore needs a table row and a changed count here. The
 * last test compares folders only and does not use the page.
 */
using System.Text.RegularExpressions;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests;

/// <summary>The architecture page's tables of panels, and the tests' folders, match the tree.</summary>
public partial class ArchitectureTests
{
    // A table row: key, screen or game, folder, behaviour and file, each in its own cell.
    [GeneratedRegex(@"^\| *(bt\d+)? *\| *[^|]+\| *`([^`]+)` *\| *`([^`]+)` *\| *`([^`]+)` *\|$")]
    private static partial Regex Row();

    /// <summary>The rows of the table whose header begins with the given words.</summary>
    static List<(string Key, string Folder, string Behaviour, string File)> Table(string header)
    {
        // Skip(2) passes over the header and the dashed line under it; the table ends at the first
        // line that does not begin with a bar. If the header is reworded, the result is empty.
        var lines = File.ReadLines(Checkout.At("docs", "architecture.md"))
            .SkipWhile(l => !l.StartsWith("| " + header + " |", StringComparison.Ordinal)).Skip(2)
            .TakeWhile(l => l.StartsWith('|'));
        // A row that does not fit the pattern is not dropped: its groups come out as empty
        // strings, and the comparison of behaviour names then fails.
        return [.. lines.Select(l => Row().Match(l))
            .Select(m => (m.Groups[1].Value, m.Groups[2].Value, m.Groups[3].Value, m.Groups[4].Value))];
    }

    /// <summary>
    /// The page is read on first use, and the rows are then shared by the theory data and the fact.
    /// </summary>
    static readonly Lazy<List<(string Key, string Folder, string Behaviour, string File)>> HomeRows =
        new(() => Table("home key"));

    static readonly Lazy<List<(string Key, string Folder, string Behaviour, string File)>> GameRows =
        new(() => Table("games menu key"));

    public static TheoryData<string, string> HomeKeys() => KeysAndBehaviours(HomeRows.Value);

    public static TheoryData<string, string> GamesMenuKeys() => KeysAndBehaviours(GameRows.Value);

    static TheoryData<string, string> KeysAndBehaviours(IEnumerable<(string Key, string, string Behaviour, string)> rows)
    {
        var data = new TheoryData<string, string>();
        foreach (var row in rows)
            data.Add(row.Key, row.Behaviour);
        return data;
    }

    /// <summary>
    /// The type name must match exactly, so a subclass does not count, and an object hidden by an
    /// inactive parent does not count either.
    /// </summary>
    static bool Shows(ToyRun run, string behaviour) =>
        run.World.AllObjects().Any(o => o.ActiveInHierarchy && o.Components.Any(c => c.GetType().Name == behaviour));

    [Theory]
    [MemberData(nameof(HomeKeys))]
    public void A_home_key_opens_the_panel_the_table_names(string key, string behaviour)
    {
        // The key cell may be blank, which gives an empty key: that row's behaviour must show on
        // the home menu without a tap.
        var run = key.Length == 0 ? new ToyRun().Home() : ToyRun.Opened(key);
        Assert.True(Shows(run, behaviour), $"{key} shows no {behaviour}");
    }

    [Theory]
    [MemberData(nameof(GamesMenuKeys))]
    public void A_games_menu_key_opens_the_keypad_the_table_names(string key, string behaviour)
    {
        var run = ToyRun.GamesMenu();
        run.Tap(key);
        run.Wait(0.1f);
        Assert.True(Shows(run, behaviour), $"{key} of the games menu shows no {behaviour}");
    }

    [Fact]
    public void Every_panel_behaviour_is_in_a_table_and_in_the_file_and_folder_it_names()
    {
        var rows = HomeRows.Value.Concat(GameRows.Value).ToList();
        // Fixed counts catch a row lost from either table and a header that is no longer found.
        Assert.Equal(13, HomeRows.Value.Count);
        Assert.Equal(11, GameRows.Value.Count);
        var panels = typeof(PanelKey).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(PanelKey)) && !t.IsAbstract).Select(t => t.Name);
        // Both lists are sorted but not made distinct, so a panel listed twice fails just like one
        // left out.
        Assert.Equal(panels.Order(), rows.Select(r => r.Behaviour).Order());
        foreach (var row in rows)
        {
            var file = Checkout.At("src", "toy", row.Folder, row.File);
            Assert.True(File.Exists(file), $"no {file}");
            // The space after the name keeps a longer class name with the same beginning from
            // matching.
            Assert.Contains($"class {row.Behaviour} ", File.ReadAllText(file));
        }
    }

    [Fact]
    public void Every_folder_of_the_toys_tests_is_a_folder_of_its_sources()
    {
        var tests = Checkout.At("tests", "toy");
        // Folders under harness are left out because they serve the tests, and a folder with no C#
        // file directly in it is skipped, though its subfolders are still checked.
        var folders = Directory.EnumerateDirectories(tests, "*", SearchOption.AllDirectories)
            .Select(d => Path.GetRelativePath(tests, d))
            .Where(d => !d.Split(Path.DirectorySeparatorChar)[0].Equals("harness", StringComparison.Ordinal))
            .Where(d => Directory.EnumerateFiles(Path.Combine(tests, d), "*.cs").Any());
        Assert.All(folders, d => Assert.True(Directory.Exists(Checkout.At("src", "toy", d)), $"tests/toy/{d} has no src/toy/{d}"));
    }
}
