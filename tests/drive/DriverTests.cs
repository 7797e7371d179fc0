/*
 * Sends text commands to a Driver over a small made-up scene and compares the JSON that comes
 * back. Toy describes the scene, StartScene opens it, and Answer runs a command on the shared
 * silent driver. xUnit makes a new instance of the class for each test case, so no case sees the
 * taps or sounds of another, and Dispose ends that driver. Tests that need sound or handed-in
 * options build a driver of their own.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using ToyPhone.Platform;
using Xunit;

namespace ToyPhone.Drive.Tests;

public sealed class DriverTests : IDisposable
{
    readonly Driver driver = new(new DriverOptions
    {
        Settings = new Dictionary<string, object> { ["lingua"] = "fr", ["musica"] = 1 },
        Catalog = Toy,
        Start = StartScene,
    });

    // The baked click, so that a heard run has a clip to play.
    static readonly string? ClickFile = Driver.DefaultContent() is { } content
        ? ContentIndex.Load(content).Clips.GetValueOrDefault("Sons/clique")?.File
        : null;

    /// <summary>
    /// Recording is refused on a run that is not heard, so the recording test needs this driver
    /// instead of the field. The caller disposes of it.
    /// </summary>
    static Driver Heard() => new(new DriverOptions { Catalog = Toy, Start = StartScene, Heard = true });

    static World StartScene(RunOptions o)
    {
        var w = new World(o);
        w.OpenScene("s");
        return w;
    }

    // A camera, a button that sounds a click, and a panel with a button hidden under a cover.
    static Catalog Toy()
    {
        // The names and the count matter to the tests: camera, key, panel, hidden and cover are
        // the five objects that faults reports.
        var catalog = new Catalog();
        catalog.Scene("s", w =>
        {
            w.CreateObject("camera").Add<Camera>(c => c.View = new Vector2(540, 960));
            var key = w.CreateObject("key");
            key.LocalPosition = new Vector3(-100, 200, 0);
            key.Add<TextLabel>(t => t.Text = "ok");
            var sound = key.Add<SoundSource>(s => s.Clip = new Clip("Sons/clique", ClickFile, 0.2));
            key.Add<Button>().OnClick(() => sound.Play());
            var panel = w.CreateObject("panel");
            panel.LocalPosition = new Vector3(100, -200, 0);
            // Hidden and cover keep the same default place under the panel, so a touch at one is a
            // touch at the other, and the cover's higher order decides who takes it.
            panel.AddChild("hidden").Add<Button>();
            var cover = panel.AddChild("cover");
            cover.Add<Button>();
            cover.Add<Panel>(p => p.Order = 5);
        });
        return catalog;
    }

    /// <summary>
    /// Fails on a blank line or a comment, for which Run gives null.
    /// </summary>
    string Answer(string line) => driver.Run(line)!.ToJsonString();

    /// <summary>
    /// SHOT stands for a fresh temp path that the test fills in. The failing rows show that bad
    /// arguments, covered or absent targets and unknown commands come back as an error object and
    /// not as an exception.
    /// </summary>
    [Theory]
    [InlineData("wait 0.5", "{}")]
    [InlineData("tap key", "{}")]
    [InlineData("press key", "{}")]
    [InlineData("release", "{}")]
    [InlineData("tap-at 10 10", "{}")]
    [InlineData("shot SHOT", "{}")]
    [InlineData("monkey 3", "{}")]
    [InlineData("settings", """{"lingua":"fr","musica":1,"pegarlingua":3}""")]
    [InlineData("dump nothing", """{"found":false}""")]
    [InlineData("tap panel/hidden", """{"error":"panel/cover would take the touch at panel/hidden"}""")]
    [InlineData("tap nothing", """{"error":"no active object nothing"}""")]
    [InlineData("tap-at 1", """{"error":"tap-at takes X Y in window pixels"}""")]
    [InlineData("wait soon", """{"error":"wait: not a number: soon"}""")]
    [InlineData("home", """{"error":"no botoesmenu(Clone) after 10 s"}""")]
    [InlineData("record stop", "{}")]
    [InlineData("record SHOT", """{"error":"record needs a run that is heard"}""")]
    [InlineData("fly", """{"error":"unknown command fly"}""")]
    public void EachCommandAnswersOneJsonObject(string line, string expected)
    {
        var shot = Path.Combine(Path.GetTempPath(), $"drive-{Guid.NewGuid():N}.png");
        Assert.Equal(expected, Answer(line.Replace("SHOT", shot)));
        // The answer of shot is an empty object either way, so the file itself is looked at.
        if (line.StartsWith("shot"))
            Assert.True(new FileInfo(shot).Length > 100);
    }

    /// <summary>
    /// Asking for the sounds also empties the list: the first call shows that nothing sounded
    /// before the tap, and the last that the click is reported once.
    /// </summary>
    [Fact]
    public void TapGoesThroughTheHitTestAndItsSoundIsReported()
    {
        Assert.Equal("""{"sounds":[]}""", Answer("sounds"));
        Assert.Equal("{}", Answer("tap key"));
        Assert.Equal("""{"sounds":["Sons/clique"]}""", Answer("sounds"));
        Assert.Equal("""{"sounds":[]}""", Answer("sounds"));
        Assert.Equal("""{"missing":[],"thrown":[],"objects":5}""", Answer("faults"));
    }

    [Fact]
    public void RecordWritesWhatTheMixerPlaysFromTheNextFrameOnAsFloatStereo()
    {
        // ClickFile is null when there is no baked content or no such clip, and then there would
        // be nothing to hear.
        Assert.NotNull(ClickFile);
        var file = Path.Combine(Path.GetTempPath(), $"drive-{Guid.NewGuid():N}.wav");
        using (var heard = Heard())
        {
            // This wait and the one after record stop must leave no trace in the file; the exact
            // length below would show them.
            heard.Wait(0.1);
            Assert.Equal("{}", heard.Run($"record {file}")!.ToJsonString());
            heard.Wait(0.25);
            heard.Tap("key");
            heard.Wait(0.25);
            Assert.Equal("{}", heard.Run("record stop")!.ToJsonString());
            heard.Wait(0.1);
        }
        // Read after the driver has been disposed of at the end of the block.
        var (samples, rate, channels) = WavRecording.Read(file);
        File.Delete(file);
        Assert.Equal((48000, 2), (rate, channels));
        // 15 frames, the tap's 2 and 15 more, each 1/60 s of samples.
        const int FrameSamples = 48000 / 60 * 2;
        // One frame is 800 moments of two channels, 1600 samples, so the file holds 32 × 1600 =
        // 51200.
        Assert.Equal(32 * FrameSamples, samples.Length);
        // Silent up to the tap, which shows that the recording keeps time from its start and does
        // not wait for the first sound.
        Assert.All(samples[..(15 * FrameSamples)], static s => Assert.Equal(0, s));
        Assert.InRange(samples[(15 * FrameSamples)..].Max(MathF.Abs), 0.02f, 1f);
    }

    [Fact]
    public void DumpNestsChildrenWithWhatTheyShow()
    {
        // The key has a label and a button, so one object shows fields of both; the colour is the
        // one a label has when none is set.
        var key = JsonNode.Parse(Answer("dump key"))!;
        Assert.Equal(-100, key["x"]!.GetValue<double>());
        Assert.Equal("ok", key["text"]!.GetValue<string>());
        Assert.Equal("#000000", key["colour"]!.GetValue<string>());
        Assert.True(key["interactable"]!.GetValue<bool>());
        var panel = JsonNode.Parse(Answer("dump panel"))!;
        // Children are listed in the order they were added.
        Assert.Equal(["hidden", "cover"], panel["children"]!.AsArray().Select(static c => c!["name"]!.GetValue<string>()));
    }

    [Fact]
    public void BenchTimesFrames()
    {
        // Times differ from run to run, so the test holds to the names, their order and the one
        // relation that must be true: the longest frame is no shorter than the median.
        var bench = JsonNode.Parse(Answer("bench 20"))!.AsObject();
        Assert.Equal(["median_ms", "max_ms", "bytes_per_frame"], bench.Select(static p => p.Key));
        Assert.True(bench["max_ms"]!.GetValue<double>() >= bench["median_ms"]!.GetValue<double>());
    }

    [Fact]
    public void ARunTakesTheContentClockAndPushClientItIsHanded()
    {
        var content = ContentIndex.Load(Driver.DefaultContent()!);
        var noon = new DateTime(2026, 6, 1, 12, 0, 0);
        var push = new UnavailablePushClient();
        using var handed = new Driver(new DriverOptions
        {
            Catalog = Toy,
            Start = StartScene,
            Content = content,
            LocalTime = () => noon,
            Push = push,
        });
        // The very same instances must arrive, not equal copies, so that a caller can go on using
        // what it handed in.
        Assert.Same(content, handed.World.Options.Content);
        Assert.Same(push, handed.World.Options.Push);
        Assert.Equal(noon, handed.World.LocalTime);
    }

    /// <summary>
    /// Null, unlike an empty object, tells the caller to print nothing.
    /// </summary>
    [Fact]
    public void BlankLinesAndCommentsGetNoAnswer()
    {
        Assert.Null(driver.Run("   "));
        Assert.Null(driver.Run("# a note"));
    }

    public void Dispose() => driver.Dispose();
}
