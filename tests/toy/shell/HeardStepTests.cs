using ToyPhone.Drive;
using ToyPhone.Platform;
using ToyPhone.Toy.Games.Tank;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests.Shell;

/// <summary>
/// What the mixer plays, recorded on the manual clock: a sound stopped, cut or turned down is faded
/// over the mixer's ramp, so the output steps no more than the sounds already playing do.
/// </summary>
public class HeardStepTests
{
    const int Rate = 48000;
    // A millisecond of samples.
    const int Lead = Rate / 1000;

    static readonly int Ramp = (int)Math.Round(Mixer.RampSeconds * Rate);

    // The most a ramp adds to one sample's step at the limiter's ceiling.
    static readonly float RampAllowance = 0.9f / (float)(Mixer.RampSeconds * Rate);

    sealed class Heard : IDisposable
    {
        readonly string file = Path.Combine(Path.GetTempPath(), $"heard-{Guid.NewGuid():N}.wav");

        public Heard(int fps = 60)
        {
            FrameSamples = Rate / fps;
            Run = new ToyRun(lingua: "", fps: fps, heard: true).Home();
            // The phone's idle twinkles are not what is measured.
            var phone = Run.World.Find("trombilo")!;
            phone.Get<trombiloanim>()!.Enabled = false;
            phone.Get<Animator>()!.Enabled = false;
        }

        public ToyRun Run { get; }

        public int FrameSamples { get; }

        public int Frame { get; private set; }

        public void Record() => Run.Record(file);

        public void Play(double seconds) => Play((int)Math.Round(seconds * Rate / FrameSamples));

        public void Play(int frames)
        {
            for (var i = 0; i < frames; i++, Frame++)
                Run.Frames(1);
        }

        /// <summary>Runs frames until something is so; the frame in which it became so.</summary>
        public int RunUntil(Func<bool> seen)
        {
            for (var i = 0; i < 5; i++)
            {
                Play(1);
                if (seen())
                    return Frame - 1;
            }
            throw new Xunit.Sdk.XunitException("not seen in five frames");
        }

        /// <summary>The left channel of what was heard since <see cref="Record"/>.</summary>
        public float[] Stop()
        {
            Run.StopRecording();
            var (samples, _, channels) = WavRecording.Read(file);
            return [.. samples.Where((_, i) => i % channels == 0)];
        }

        public void Dispose()
        {
            Run.Dispose();
            File.Delete(file);
        }
    }

    static float MostStep(float[] heard, int from, int to)
    {
        var most = 0f;
        for (var i = Math.Max(1, from); i < Math.Min(to, heard.Length); i++)
            most = MathF.Max(most, MathF.Abs(heard[i] - heard[i - 1]));
        return most;
    }

    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(300)]
    public void Driving_the_tank_and_letting_go_leave_no_step_in_what_is_heard(int fps)
    {
        using var heard = new Heard(fps);
        var frameSamples = heard.FrameSamples;
        var run = heard.Run;
        run.Tap("botoesmenu(Clone)/bt12");
        run.Wait(1);
        run.Tap("botoesjogos(Clone)/bt4");
        run.Wait(2);
        run.World.Find("tanque_inimigo")!.Get<tanque_ai>()!.Enabled = false;
        const string Key = "botoestanque(Clone)/bt4";
        var engine = run.World.Find(TankAssets.PlayerTank)!.Get<SoundSource>()!;
        // The frames in which the engine's volume changed: heard from their first sample on.
        var presses = new List<int>();
        var releases = new List<int>();
        heard.Record();
        heard.Play(0.5);
        // Held and let go for different lengths, so that the engine is caught at different points.
        for (var cycle = 0; cycle < 5; cycle++)
        {
            run.Down(Key);
            presses.Add(heard.RunUntil(() => engine.Volume == 1));
            heard.Play(0.7 + 0.11 * cycle);
            run.Up();
            releases.Add(heard.RunUntil(() => engine.Volume == 0));
            heard.Play(0.3 + 0.07 * cycle);
        }
        var left = heard.Stop();
        Assert.Contains("Sons/tanque_motor", run.World.Audio.Started);
        for (var c = 0; c < presses.Count; c++)
        {
            // The engine alone, at full volume, between the press and the release.
            var held = MostStep(left, presses[c] * frameSamples + Ramp + Lead, releases[c] * frameSamples);
            Assert.InRange(held, 0.001f, 1);
            foreach (var change in new[] { presses[c], releases[c] })
                Assert.InRange(MostStep(left, change * frameSamples - Lead, change * frameSamples + Ramp + Lead), 0, held * 1.1f + RampAllowance);
        }
    }

    [Fact]
    public void An_item_cut_short_by_the_next_leaves_no_step_in_what_is_heard()
    {
        using var heard = new Heard();
        var run = heard.Run;
        run.Tap("botoesmenu(Clone)/bt6");
        run.Wait(3);
        heard.Record();
        run.World.Audio.TakeStarted();
        var cuts = new List<int>();
        for (var item = 1; item <= 6; item++)
        {
            run.Down($"bt{item}");
            heard.Play(1);
            run.Up();
            // The frame in which the item's sound starts is the one in which the last one is cut.
            if (run.World.Audio.TakeStarted().Count == 0)
            {
                heard.Play(1);
                Assert.NotEmpty(run.World.Audio.TakeStarted());
                cuts.Add(heard.Frame - 1);
            }
            else
            {
                cuts.Add(heard.Frame - 1);
                heard.Play(1);
            }
            heard.Play(18 + 3 * item);
        }
        var left = heard.Stop();
        foreach (var cut in cuts.Skip(1))
        {
            var start = cut * heard.FrameSamples;
            // What the cut item played just before, against the cut and the first two milliseconds
            // of the next item, which begins in silence and fades in.
            var playing = MostStep(left, start - 100 * Lead, start - Lead);
            Assert.InRange(playing, 0.001f, 1);
            Assert.InRange(MostStep(left, start - Lead, start + 2 * Lead), 0, playing * 1.1f + RampAllowance);
        }
    }
}
