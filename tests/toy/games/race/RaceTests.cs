using ToyPhone.Platform;
using ToyPhone.Toy.Games;
using ToyPhone.Toy.Games.Car;
using ToyPhone.Toy.Games.Race;

namespace ToyPhone.Toy.Tests.Games;

public class RaceAndCarTests
{
    static float CarX(ToyRun run) => run.Object("carro_player").LocalPosition.X;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(300)]
    public void The_car_changes_lane_on_a_press_and_stops_in_the_other_lane(float fps)
    {
        var run = ToyRun.Game("corrida");
        Assert.Equal(botoes_corrida.LeftLane, CarX(run), 0.001f);
        run.Hold("bt6", 0.5f, fps);
        Assert.InRange(CarX(run), botoes_corrida.RightLane, botoes_corrida.RightLane + 17 / fps + 0.001f);
        Assert.True(run.Behaviour<Picture>("corpo").FlipX);
        run.Hold("bt4", 0.5f, fps);
        Assert.InRange(CarX(run), botoes_corrida.LeftLane - 17 / fps - 0.001f, botoes_corrida.LeftLane);
        Assert.False(run.Behaviour<Picture>("corpo").FlipX);
        run.Tap("bt5");
        Assert.Contains(botoes_corrida.HornClip, run.Sounds());
    }

    [Fact]
    public void A_race_closed_during_a_lane_change_leaves_the_next_race_free_to_steer()
    {
        var run = ToyRun.Game("corrida");
        run.Press("bt6");
        run.Release();
        run.Tap("ligar");
        run.Tap("bt1");
        run.Wait(0.1f);
        run.Hold("bt6", 0.5f);
        Assert.True(CarX(run) >= botoes_corrida.RightLane);
    }

    [Fact]
    public void Oncoming_cars_and_stripes_come_and_go_without_piling_up()
    {
        var run = ToyRun.Game("corrida");
        run.Wait(60);
        var cars = run.World.AllObjects().Count(o => o.Get<corrida_bot>() != null);
        var stripes = run.World.AllObjects().Count(o => o.Get<faixa_carro>() != null);
        Assert.InRange(cars, 0, 2);
        Assert.InRange(stripes, 1, 2);
        run.NothingThrown();
    }

    [Fact]
    public void Holding_faster_drives_the_city_layers_at_their_shares_and_slower_stops_it()
    {
        var run = ToyRun.Game("carrojogo");
        run.Hold("bt6", 2);
        var speed = run.Behaviour<jogo_carro>("cidade0-01").velocidade;
        Assert.InRange(speed, 0.5f, 0.51f);
        run.Wait(0.05f);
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
