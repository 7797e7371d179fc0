namespace ToyPhone.Platform.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("toyphone-settings").FullName;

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
        System.IO.File.SetLastWriteTimeUtc(File, written.AddHours(-1));
        settings.SetInt("musica", 1);
        Assert.Equal(written.AddHours(-1), System.IO.File.GetLastWriteTimeUtc(File));

        var again = new JsonSettings(File, log);
        Assert.Equal("fr", again.GetText("lingua"));
        Assert.Equal(1, again.GetInt("musica"));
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
        Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        System.IO.File.WriteAllText(File, content);
        var log = new DebugLog();
        var settings = new JsonSettings(File, log);
        Assert.Equal(readable == 1 ? "de" : "", settings.GetText("lingua"));
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(File)!, "settings.json.unreadable-*"));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error);
        settings.SetText("lingua", "it");
        Assert.Equal("it", new JsonSettings(File, log).GetText("lingua"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_keeps_settings_in_memory_with_one_log_line()
    {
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
