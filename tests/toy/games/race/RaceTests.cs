/*
 * Steers the player's car between its two lanes and watches the oncoming traffic. Lane changes are
 * checked by position, with an allowance that depends on the frame rate, and leaving in the middle
 * of one must not block steering in the next race.
 */
using ToyPhone.Platform;
using ToyPhone.Toy.Games.Race;

namespace ToyPhone.Toy.Tests.Games.Race;

public class RaceTests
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
        // The car may pass the lane by one frame's travel at 17 units a second: about 0.57 at 30
        // frames a second, 0.06 at 300.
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
        // Released at once, so the lane change is still under way when `ligar` closes the race.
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
        // After a minute, more than two cars or stripes would mean that old ones are not removed.
        var cars = run.World.AllObjects().Count(o => o.Get<corrida_bot>() != null);
        var stripes = run.World.AllObjects().Count(o => o.Get<faixa_carro>() != null);
        Assert.InRange(cars, 0, 2);
        Assert.InRange(stripes, 1, 2);
        run.NothingThrown();
    }
}
