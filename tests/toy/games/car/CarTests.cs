/*
 * Drives the car game with held keys and reads the result from the scrolling city, the car's
 * animation and its sound. The speed is `velocidade` on the nearest layer, cidade0-01; the farther
 * layers, the animator and the sound volume follow it. Holding bt6 raises it and bt4 lowers it,
 * and it stays put once the key is released, which lets the tests compare values after a further
 * wait.
 */
using ToyPhone.Platform;
using ToyPhone.Toy.Games;
using ToyPhone.Toy.Games.Car;
using ToyPhone.Toy.Games.Race;

namespace ToyPhone.Toy.Tests.Games.Car;

public class CarTests
{
    /// <summary>
    /// The first-press rule is kept per key: using bt6 beforehand does not use up the horn key's
    /// first press. Its own second press springs back while held.
    /// </summary>
    [Fact]
    public void The_horn_key_stays_down_at_its_own_first_press_even_after_another_key_was_released()
    {
        var run = ToyRun.Game("carrojogo");
        var rest = run.Object("bt5").LocalPosition.Y;
        run.Hold("bt6", 0.5f);
        run.Press("bt5");
        run.Wait(0.5f);
        Assert.Equal(KeypadDipTests.DeepestDip, run.Depth("bt5", rest), 0.001f);
        Assert.Contains(botoes_carro.HornClip, run.Sounds());
        run.Release();
        run.Wait(0.05f);
        Assert.Equal(0, run.Depth("bt5", rest), 0.001f);

        run.Press("bt5");
        run.Wait(0.5f);
        Assert.Equal(0, run.Depth("bt5", rest), 0.001f);
        run.Release();
    }

    [Fact]
    public void Nearer_layers_of_the_city_stream_past_faster()
    {
        var run = ToyRun.Game("carrojogo");
        run.Hold("bt6", 2);
        string[] nearToFar = ["cidade0-01", "cidade1-01", "cidade2-01", "cidade3-01", "cidade4-01"];
        var before = nearToFar.Select(n => run.Behaviour<Picture>(n).TextureOffset.X).ToArray();
        run.Wait(0.2f);
        var shown = nearToFar.Select((n, i) =>
        {
            var picture = run.Behaviour<Picture>(n);
            // The offset is counted in picture widths and wraps, so the whole part is dropped:
            // from 0.9 to 0.1 is -0.8, and -0.8 - (-1) = 0.2 of a width. Multiplying by the
            // sprite's width makes layers of different sizes comparable. This holds while a layer
            // moves less than one width during the wait.
            var widths = picture.TextureOffset.X - before[i];
            return (widths - MathF.Floor(widths)) * picture.Sprite!.Size.X;
        }).ToArray();
        // The two nearest layers move at the same pace, so the strict "faster than the next"
        // comparison starts with the second.
        Assert.Equal(shown[0], shown[1], 0.001f);
        for (var i = 1; i < shown.Length - 1; i++)
            Assert.True(shown[i] > shown[i + 1], $"{nearToFar[i]} {shown[i]} is not faster than {nearToFar[i + 1]} {shown[i + 1]}");
    }

    [Fact]
    public void Holding_faster_behind_the_settings_panel_still_speeds_the_car_without_a_dip()
    {
        var run = ToyRun.Game("carrojogo");
        var rest = run.Object("bt6").LocalPosition.Y;
        run.World.CreateObject("configuracoes");
        run.Hold("bt6", 0.5f);
        // Half a second of holding brings the speed to about 0.2 despite the settings object,
        // which takes away just the dip.
        Assert.InRange(run.Behaviour<jogo_carro>("cidade0-01").velocidade, 0.19f, 0.21f);
        Assert.Equal(0, run.Depth("bt6", rest), 0.001f);
    }

    [Fact]
    public void Speeding_up_stops_at_the_first_step_past_the_top_speed_and_slowing_down_stands_the_car()
    {
        var run = ToyRun.Game("carrojogo");
        run.Hold("bt6", 3);
        // The speed rises in steps and stops once it has reached the top, so it may end slightly
        // above it; the upper bound leaves room for that last step.
        Assert.InRange(run.Behaviour<jogo_carro>("cidade0-01").velocidade, botoes_carro.TopSpeed, 0.507f);
        run.Hold("bt4", 3);
        Assert.Equal(0, run.Behaviour<jogo_carro>("cidade0-01").velocidade);
        Assert.Equal(0, run.Behaviour<Animator>("carro_player").Speed);
        Assert.Equal(0, run.Behaviour<SoundSource>("carro_player").Volume);
    }

    [Fact]
    public void Holding_faster_drives_the_city_layers_at_their_shares_and_slower_stops_it()
    {
        var run = ToyRun.Game("carrojogo");
        run.Hold("bt6", 2);
        var speed = run.Behaviour<jogo_carro>("cidade0-01").velocidade;
        Assert.InRange(speed, 0.5f, 0.51f);
        run.Wait(0.05f);
        // With a speed of 0.5 the layers run at 0.5, 0.333, 0.25 and 0.167 from the second to the
        // fifth, and the animation at 1.5.
        Assert.Equal(speed, run.Behaviour<jogo_carro>("cidade1-01").velocidade, 0.0001f);
        Assert.Equal(speed / 1.5f, run.Behaviour<jogo_carro>("cidade2-01").velocidade, 0.0001f);
        Assert.Equal(speed * 0.5f, run.Behaviour<jogo_carro>("cidade3-01").velocidade, 0.0001f);
        Assert.Equal(speed / 3, run.Behaviour<jogo_carro>("cidade4-01").velocidade, 0.0001f);
        Assert.Equal(1, run.Behaviour<SoundSource>("carro_player").Volume);
        Assert.Equal(3 * speed, run.Behaviour<Animator>("carro_player").Speed, 0.0001f);
        var offset = run.Behaviour<Picture>("cidade0-01").TextureOffset.X;
        Assert.InRange(offset, 0, 1);

        run.Hold("bt4", 3);
        Assert.Equal(0, run.Behaviour<jogo_carro>("cidade0-01").velocidade);
        Assert.Equal(0, run.Behaviour<SoundSource>("carro_player").Volume);
    }

    /// <summary>
    /// The narrow ranges prove two things at once: two seconds are enough to reach the edge, and
    /// the car does not go past it. The road reaches further down than up, and the car keeps its
    /// place sideways.
    /// </summary>
    [Theory]
    [InlineData("bt2", 0.45f, 0.5f)]
    [InlineData("bt8", -0.85f, -0.8f)]
    public void Up_and_down_stop_at_the_edges_of_the_road(string key, float low, float high)
    {
        var run = ToyRun.Game("carrojogo");
        run.Hold(key, 2);
        Assert.InRange(run.Object("carro_player").LocalPosition.Y, low, high);
        Assert.Equal(0, run.Object("carro_player").LocalPosition.X);
    }

    /// <summary>
    /// Scrolling shifts the texture inside a fixed picture, so a picture that was not tiled would
    /// run out of image. The race's scenery is checked in the same run, after leaving through the
    /// call key.
    /// </summary>
    [Fact]
    public void Every_scrolling_picture_repeats_sideways_or_downwards()
    {
        var run = ToyRun.Game("carrojogo");
        var layers = run.World.AllObjects().Where(o => o.Get<jogo_carro>() != null).ToList();
        Assert.Equal(5, layers.Count);
        Assert.All(layers, l => Assert.True(l.Get<Picture>()!.Tiled));
        run.Tap("ligar");
        run.Tap(GameTable.ByName("corrida").MenuKey);
        Assert.All(run.World.AllObjects().Where(o => o.Get<corrida_cenario>() != null), l => Assert.True(l.Get<Picture>()!.Tiled));
    }
}
