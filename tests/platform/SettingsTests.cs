/*
 * Checks JsonSettings against a real settings file in a temporary folder that Dispose removes
 * after each test case. A test puts the file or its folder into some state, opens a store on it,
 * and then often opens another store on the same path to stand for the next start of the toy. The
 * cases run from a healthy file, through damaged ones that are set aside and salvaged, to places
 * that cannot be written, where values live only in memory. The log is checked too, because a
 * lasting problem may be reported once but not at each change.
 */
namespace ToyPhone.Platform.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("toyphone-settings").FullName;

    /// <summary>
    /// This name hides System.IO.File inside the class, which is why the calls below spell out the
    /// namespace. The toyphone folder does not exist at first, so a test that writes the file
    /// itself must create it.
    /// </summary>
    string File => Path.Combine(folder, "toyphone", "settings.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_survive_a_restart_and_an_unchanged_value_writes_nothing()
    {
        var log = new DebugLog();
        var settings = new JsonSettings(File, log);
        settings.SetText("lingua", "fr");
        settings.SetInt("musica", 1);
        var written = System.IO.File.GetLastWriteTimeUtc(File);
        // Moving the time back an hour makes a rewrite visible even where the file system's clock
        // is coarse: any new write would bring the time back to now.
        System.IO.File.SetLastWriteTimeUtc(File, written.AddHours(-1));
        settings.SetInt("musica", 1);
        Assert.Equal(written.AddHours(-1), System.IO.File.GetLastWriteTimeUtc(File));

        var again = new JsonSettings(File, log);
        Assert.Equal("fr", again.GetText("lingua"));
        Assert.Equal(1, again.GetInt("musica"));
        // A key that was never stored reads as 0 or as empty text, not as an error.
        Assert.Equal(0, again.GetInt("missing"));
        Assert.Equal("", again.GetText("missing"));
        Assert.False(System.IO.File.Exists(File + ".tmp"));
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("{\"lingua\":\"de\",\"musica\":1,\"let_", 1)]
    [InlineData("not json at all", 0)]
    [InlineData("{\"lingua\":\"de\",\"musica\":[1,2]}", 1)]
    [InlineData("[1,2,3]", 0)]
    public void An_unreadable_file_is_set_aside_and_what_can_be_read_is_kept(string content, int readable)
    {
        // With readable 1, lingua can still be recovered: in the cut text the pair "lingua":"de"
        // is complete before the break at "let_, and in the other only musica has an unusable
        // value. With 0 there is nothing to recover; [1,2,3] is valid JSON but holds no keys.
        Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        System.IO.File.WriteAllText(File, content);
        var log = new DebugLog();
        var settings = new JsonSettings(File, log);
        Assert.Equal(readable == 1 ? "de" : "", settings.GetText("lingua"));
        // The damaged file is kept under a new name with a varying ending, hence the pattern, and
        // there must be exactly one such copy.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(File)!, "settings.json.unreadable-*"));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error);
        // Setting a file aside must not stop later saving, so a new store has to find the new
        // value on disk.
        settings.SetText("lingua", "it");
        Assert.Equal("it", new JsonSettings(File, log).GetText("lingua"));
    }

    // The tester's file with a value the toy never writes, and the toy's own file cut short by its closing brace.
    [Theory]
    [InlineData("{\"let_e\":2,\"let_o\":1,\"let_w\":3,\"let_y\":2,\"lingua\":\"ru\",\"musica\":1,\"pegarlingua\":3,\"extra\":[1]}", 3)]
    [InlineData("{\"let_e\":2,\"let_o\":1,\"let_w\":3,\"let_y\":2,\"lingua\":\"ru\",\"musica\":1,\"pegarlingua\":3", 0)]
    public void What_can_be_read_of_a_damaged_file_is_written_back_at_once_and_read_whole_at_the_next_start(
        string content, int pegarlingua)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        System.IO.File.WriteAllText(File, content);
        var log = new DebugLog();
        // Opening the store is enough to rewrite the file; no setter is called here. In the second
        // case the text stops right after the 3 of pegarlingua, so nothing shows that the number
        // is complete, and it reads as 0 while the pairs before it survive.
        var first = new JsonSettings(File, log);
        Assert.True(first.Salvaged);
        // The count is taken before the second start, which must add no error because it finds the
        // file already rewritten.
        var errors = log.Lines.Count(l => l.Level == LogLevel.Error);

        var second = new JsonSettings(File, log);
        Assert.False(second.Salvaged);
        Assert.Equal(errors, log.Lines.Count(l => l.Level == LogLevel.Error));
        foreach (var settings in new[] { first, second })
        {
            Assert.Equal("ru", settings.GetText("lingua"));
            Assert.Equal((2, 1, 3, 2, 1), (settings.GetInt("let_e"), settings.GetInt("let_o"), settings.GetInt("let_w"),
                settings.GetInt("let_y"), settings.GetInt("musica")));
            Assert.Equal(pegarlingua, settings.GetInt("pegarlingua"));
        }
        // Assert.Single returns the one path it found, so this also proves that the second start
        // set nothing aside. The copy holds the damaged text unchanged.
        Assert.Equal(content, System.IO.File.ReadAllText(
            Assert.Single(Directory.GetFiles(Path.GetDirectoryName(File)!, "settings.json.unreadable-*"))));
        Assert.False(System.IO.File.Exists(File + ".tmp"));
    }

    [Theory]
    [InlineData("{\"lingua\":\"de\"}", false)]
    [InlineData("{\"lingua\":\"de\",\"musica\":[1]}", false)]
    [InlineData("{\"lingua\":\"de\"}", true)]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_read_only_file_or_folder_is_never_replaced_and_changes_stay_in_memory_with_one_log_line(
        string content, bool readOnlyFolder)
    {
        var parent = Path.GetDirectoryName(File)!;
        Directory.CreateDirectory(parent);
        System.IO.File.WriteAllText(File, content);
        // On Unix, renaming over a file needs write permission on the folder, not on the file.
        // With a writable folder a replacement would therefore succeed, and only the store's own
        // restraint keeps the read-only file in place.
        System.IO.File.SetUnixFileMode(File, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        var writableFolder = System.IO.File.GetUnixFileMode(parent);
        // Execute permission stays on so that the file inside can still be reached and read;
        // without write permission no entry can be added or renamed.
        if (readOnlyFolder)
            System.IO.File.SetUnixFileMode(parent, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            var log = new DebugLog();
            var settings = new JsonSettings(File, log);
            settings.SetText("lingua", "it");
            settings.SetInt("musica", 1);
            Assert.Equal(("it", 1), (settings.GetText("lingua"), settings.GetInt("musica")));
            // Two changes and, in one case, a damaged value still give a single error line.
            Assert.Single(log.Lines, l => l.Level == LogLevel.Error);
            // The file is the only entry, so neither a temporary file nor a set-aside copy was
            // left beside it.
            Assert.Equal([File], Directory.GetFileSystemEntries(parent));
            Assert.Equal(content, System.IO.File.ReadAllText(File));
            Assert.True(System.IO.File.GetAttributes(File).HasFlag(FileAttributes.ReadOnly));
        }
        finally
        {
            // Dispose deletes the folder afterwards, and that needs write permission on it again,
            // even when an assertion has failed.
            System.IO.File.SetUnixFileMode(parent, writableFolder);
        }
    }

    [Fact]
    public void A_folder_that_cannot_be_written_keeps_settings_in_memory_with_one_log_line()
    {
        // A plain file stands where the parent folder should be, so the folder can be neither
        // created nor written into, whatever the user's permissions.
        var blocked = Path.Combine(folder, "blocked");
        System.IO.File.WriteAllText(blocked, "a file where a folder should be");
        var log = new DebugLog();
        var settings = new JsonSettings(Path.Combine(blocked, "settings.json"), log);
        settings.SetText("lingua", "es");
        settings.SetText("lingua", "el");
        Assert.Equal("el", settings.GetText("lingua"));
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void A_folder_where_the_file_should_be_keeps_settings_in_memory_and_leaves_nothing_behind()
    {
        Directory.CreateDirectory(File);
        var log = new DebugLog();
        // Each pass is a new start that finds the same obstacle. The folder must not be renamed or
        // filled, and each start logs its own single error, which makes two in all.
        for (var start = 0; start < 2; start++)
        {
            var settings = new JsonSettings(File, log);
            settings.SetText("lingua", "el");
            Assert.Equal("el", settings.GetText("lingua"));
        }
        Assert.Equal([File], Directory.GetFileSystemEntries(Path.GetDirectoryName(File)!));
        Assert.Empty(Directory.GetFileSystemEntries(File));
        Assert.Equal(2, log.Lines.Count(l => l.Level == LogLevel.Error));
    }
}
