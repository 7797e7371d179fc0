/*
 * Covers four separate things: changing the case of text, finding which object a touch reaches,
 * how long a sound source counts as playing, and the level of mixed sound. The touch and source
 * tests use a TestWorld and advance it frame by frame; the case and mixer tests need no world.
 * Positions and frame counts are chosen just inside or outside a limit, so changing a size or
 * length means working them out again.
 */
namespace ToyPhone.Platform.Tests;

public class TextAndInputTests
{
    [Theory]
    [InlineData("straße", "STRAẞE")]
    [InlineData("ά έ ή ί ό ύ ώ ς", "Α Ε Η Ι Ο Υ Ω Σ")]
    [InlineData("Ά Έ Ή Ί Ό Ύ Ώ", "Α Ε Η Ι Ο Υ Ω")]
    [InlineData("ΐ ϊ ΰ ϋ Ϊ Ϋ", "Ϊ Ϊ Ϋ Ϋ Ϊ Ϋ")]
    [InlineData("Ελληνικά", "ΕΛΛΗΝΙΚΑ")]
    [InlineData("café", "CAFÉ")]
    [InlineData("алфавит", "АЛФАВИТ")]
    [InlineData("الأبجدية", "الأبجدية")]
    [InlineData("वर्णमाला", "वर्णमाला")]
    [InlineData("字母", "字母")]
    public void Upper_case_maps_each_character_to_one(string text, string upper)
    {
        Assert.Equal(upper, TextCase.Upper(text));
        // The length must hold even where full case mapping would grow the text: ß becomes the
        // single ẞ, not SS, so "straße" stays at six characters.
        Assert.Equal(text.Length, TextCase.Upper(text).Length);
    }

    [Theory]
    [InlineData("ΆΈΉΊΌΎΏ", "άέήίόύώ")]
    [InlineData("ΐΰ", "ΐΰ")]
    [InlineData("ΕΛΛΗΝΙΚΑ", "ελληνικα")]
    public void Lower_case_keeps_the_greek_accents(string text, string lower) =>
        Assert.Equal(lower, TextCase.Lower(text));

    [Fact]
    public void A_touch_goes_to_the_topmost_collider_and_only_inside_a_clip_mask_that_is_on()
    {
        var world = TestWorld.Make();
        var lines = new List<string>();
        var back = world.CreateObject("back");
        back.Add<BoxCollider>(c => c.Size = new Vector2(100, 100));
        back.Add<Journal>(j => (j.Lines, j.Label) = (lines, "back"));
        var holder = world.CreateObject("holder");
        var mask = holder.Add<ClipMask>(m => m.Size = new Vector2(20, 20));
        var front = holder.AddChild("front");
        // The front collider now spans x from 5 to 25 and the mask from -10 to 10, so only 5 to 10
        // can be touched. That is why 8 hits front, while 20 falls through to back until the mask
        // is switched off.
        front.LocalPosition = new Vector3(15, 0, 0);
        front.Add<BoxCollider>(c => c.Size = new Vector2(20, 20));
        front.Add<Journal>(j => (j.Lines, j.Label) = (lines, "front"));
        world.Run(1);
        Assert.Same(front, world.Input.HitTest(new Vector2(8, 0)));
        Assert.Same(back, world.Input.HitTest(new Vector2(20, 0)));
        mask.Enabled = false;
        Assert.Same(front, world.Input.HitTest(new Vector2(20, 0)));

        // Touches arrive in window pixels while hit tests take world points, so the point is
        // converted first.
        var pixel = world.Input.ToPixel(new Vector2(20, 0));
        world.Input.Down(pixel);
        world.Run(1);
        world.Input.Cancel();
        world.Run(1);
        // A cancelled touch still ends in a release, on the object that was pressed, and back
        // hears nothing of either. Start and frame lines are filtered out because they come from
        // merely running the world.
        Assert.Equal(["front press", "front release"], lines.Where(l => !l.EndsWith("frame", StringComparison.Ordinal) && !l.EndsWith("start", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_rounded_clip_mask_takes_no_touch_in_its_corners_outside_the_rounding()
    {
        var world = TestWorld.Make();
        world.CreateObject("back").Add<BoxCollider>(c => c.Size = new Vector2(100, 100));
        var holder = world.CreateObject("holder");
        holder.Add<ClipMask>(m => (m.Size, m.CornerRadius) = (new Vector2(20, 10), 4));
        var front = holder.AddChild("front");
        front.Add<BoxCollider>(c => c.Size = new Vector2(20, 10));
        world.Run(1);
        // The mask reaches 10 by 5 from its centre, so with radius 4 the corner's circle is
        // centred at (6, 1). The point (9.5, 4.5) lies about 4.95 from there and is outside; (7.5,
        // 2.5) lies about 2.1 away and is inside. The last two points are near straight edges,
        // where the rounding takes nothing.
        Assert.NotSame(front, world.Input.HitTest(new Vector2(9.5f, 4.5f)));
        Assert.Same(front, world.Input.HitTest(new Vector2(7.5f, 2.5f)));
        Assert.Same(front, world.Input.HitTest(new Vector2(9.5f, 0)));
        Assert.Same(front, world.Input.HitTest(new Vector2(0, 4.5f)));
    }

    [Fact]
    public void A_sound_source_plays_for_its_clip_length_on_the_run_clock()
    {
        var world = TestWorld.Make();
        var source = world.CreateObject("s").Add<SoundSource>();
        source.Clip = new Clip("Sons/x", null, 0.5);
        source.Play();
        Assert.True(source.IsPlaying);
        // Half a second is 30 frames at 60 a second. After 29 the clip is still playing and after
        // 31 it is over; frame 30 itself is avoided because summed fractions may land on either
        // side.
        world.Run(29);
        Assert.True(source.IsPlaying);
        world.Run(2);
        Assert.False(source.IsPlaying);
        Assert.Equal(["Sons/x"], world.Audio.TakeStarted());
    }

    [Fact]
    public void The_mixer_keeps_twenty_loud_sounds_from_clipping()
    {
        // One second of a sine peaking at 0.9. Twenty copies started together are in phase, so a
        // plain sum would reach about 18.
        var loud = new Samples(Enumerable.Range(0, 48000).Select(i => MathF.Sin(i * 0.05f) * 0.9f).ToArray(), 48000);
        var mixer = new Mixer(48000, _ => loud);
        for (var i = 0; i < 20; i++)
            mixer.Start(new Clip("c", "c.wav", 1), 1, false);
        // Room for 4800 frames of two channels, a tenth of a second, so the sounds are still
        // running when it is full.
        var buffer = new float[4800 * 2];
        mixer.Render(buffer, 2);
        Assert.All(buffer, s => Assert.InRange(s, -1f, 1f));
        // Silence would pass the range check as well, so this proves that something was heard.
        Assert.True(mixer.AudibleSamples > 0);
    }
}
