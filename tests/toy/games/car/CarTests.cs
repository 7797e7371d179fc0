using ToyPhone.Platform;
using ToyPhone.Toy.Games.Car;

namespace ToyPhone.Toy.Tests.Games;

public class CarTests
{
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
            var widths = picture.TextureOffset.X - before[i];
            return (widths - MathF.Floor(widths)) * picture.Sprite!.Size.X;
        }).ToArray();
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
        Assert.InRange(run.Behaviour<jogo_carro>("cidade0-01").velocidade, 0.19f, 0.21f);
        Assert.Equal(0, run.Depth("bt6", rest), 0.001f);
    }

    [Fact]
    public void Speeding_up_stops_at_the_first_step_past_the_top_speed_and_slowing_down_stands_the_car()
    {
        var run = ToyRun.Game("carrojogo");
        run.Hold("bt6", 3);
        Assert.InRange(run.Behaviour<jogo_carro>("cidade0-01").velocidade, botoes_carro.TopSpeed, 0.507f);
        run.Hold("bt4", 3);
        Assert.Equal(0, run.Behaviour<jogo_carro>("cidade0-01").velocidade);
        Assert.Equal(0, run.Behaviour<Animator>("carro_player").Speed);
        Assert.Equal(0, run.Behaviour<SoundSource>("carro_player").Volume);
    }
}
