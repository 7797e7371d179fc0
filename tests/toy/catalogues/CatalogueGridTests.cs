/*
 * Drives the toy's catalogue screens through whole runs and checks their arrows, grid keys, page
 * keys, scenery and the way home. Each test starts its own run, taps objects by name, then reads
 * back sprites, labels, animator states or sounds. Reading the sounds also empties the list, so a
 * test drains it before the tap it wants to hear. The display test works on painted pixels
 * instead: Misfits measures what a vehicle covers and compares it with the free rectangle held in
 * the constants.
 */
using System.Numerics;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests.Catalogues;

public class CatalogueGridTests
{
    // Home key, container, item count, picture prefix, own-sound prefix (empty: the fruits say their name).
    public static TheoryData<string, string, string, string, string> Screens => new()
    {
        { "bt6", "animais(Clone)", "20", "anim", "abc/Resources/anim" },
        { "bt7", "carros(Clone)", "20", "car", "abc/Resources/ca" },
        { "bt9", "instrumentos(Clone)", "20", "ins", "abc/Resources/in" },
        { "bt10", "frutas(Clone)", "12", "fru", "" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Opens_on_item_one_and_the_arrows_go_round(string home, string container, string last, string picture, string own)
    {
        var c = ToyRun.Opened(home, "en");
        Assert.Equal(picture + "1_1", c.Thumbnail("bt_foto1"));
        Assert.NotNull(c.World.Find("cachorro"));
        // The arrow labels name the neighbours of the open item, so on item one the back arrow
        // already shows the last item.
        Assert.Equal(("2", last), (c.Text("avancar"), c.Text("voltar")));

        c.Tap("voltar");
        Assert.Equal(picture + last + "_1", c.Thumbnail("bt_foto1"));
        Assert.Equal(picture + last + "_2", c.Thumbnail("bt_foto2"));
        Assert.Equal(("1", (int.Parse(last) - 1).ToString()), (c.Text("avancar"), c.Text("voltar")));
        // With twenty animals this gives abc/Resources/anim20a, while the fruits give
        // abc/en/fru12, because the run was opened in English.
        var expected = own.Length > 0 ? own + last + "a" : "abc/en/fru" + last;
        Assert.Equal([expected], c.Sounds());

        c.Tap("avancar");
        Assert.Equal(picture + "1_1", c.Thumbnail("bt_foto1"));
        Assert.Equal(("2", last), (c.Text("avancar"), c.Text("voltar")));
        // Going round must leave a single item view in the world, not a second copy for the item
        // stepped to.
        Assert.Single(c.World.AllObjects(), o => o.Name == container);
        Assert.Empty(c.World.Thrown);
    }

    /// <summary>
    /// On the screens with two pages, bt1 to bt9 and then bt11 are the ten item keys, since bt10
    /// and bt12 turn pages. The item is (page - 1) * 10 plus the key's place: bt3 on page 2 is 13,
    /// bt11 on page 2 is 20. The fruits fit on one page, so there bt10 and bt11 are simply items 10
    /// and 11.
    /// </summary>
    [Theory]
    [InlineData("bt6", "bt3", 1, "3")]
    [InlineData("bt6", "bt3", 2, "13")]
    [InlineData("bt6", "bt11", 1, "10")]
    [InlineData("bt6", "bt11", 2, "20")]
    [InlineData("bt9", "bt3", 1, "3")]
    [InlineData("bt9", "bt11", 1, "10")]
    [InlineData("bt9", "bt11", 2, "20")]
    [InlineData("bt7", "bt8", 2, "18")]
    [InlineData("bt10", "bt10", 1, "10")]
    [InlineData("bt10", "bt11", 1, "11")]
    public void A_grid_key_opens_the_item_it_shows_on_its_page(string home, string key, int page, string item)
    {
        var c = ToyRun.Opened(home);
        c.Page(1, page, 2);
        // Turning pages clicks, so those sounds are dropped before the key under test is tapped.
        c.Sounds();
        c.Tap(key);
        var prefix = home switch { "bt6" => "anim", "bt7" => "car", "bt9" => "ins", _ => "fru" };
        Assert.Equal(prefix + item + "_1", c.Thumbnail("bt_foto1"));
        var count = home == "bt10" ? 12 : 20;
        var n = int.Parse(item);
        // Both neighbours wrap: for item 20 of 20 the next is 20 % 20 + 1 = 1 and the previous is
        // 38 % 20 + 1 = 19. Adding count before the modulo keeps the left side from going negative
        // at item 1.
        Assert.Equal((n % count + 1).ToString(), c.Text("avancar"));
        Assert.Equal(((n + count - 2) % count + 1).ToString(), c.Text("voltar"));
        Assert.DoesNotContain("Sons/clique", c.Sounds());
    }

    [Fact]
    public void Page_keys_wrap_click_and_flip()
    {
        var c = ToyRun.Opened("bt6");
        // bt10 turns backwards, so from page 1 it wraps to page 2, whose first key shows sprite 10
        // because sprites count from zero. bt12 then wraps forwards to sprites 0 to 9.
        c.Tap("bt10");
        Assert.Equal("botoes_animais#10", c.Sprite("bt1"));
        Assert.Equal("trocapagina", c.State("botoesanimais(Clone)"));
        Assert.Equal(["Sons/clique"], c.Sounds());
        c.Tap("bt12");
        Assert.Equal("botoes_animais#0", c.Sprite("bt1"));
        Assert.Equal("botoes_animais#9", c.Sprite("bt11"));
    }

    [Theory]
    [InlineData("bt6", false)]
    [InlineData("bt9", false)]
    [InlineData("bt10", true)]
    public void Only_the_fruits_answer_while_the_gate_is_shown(string home, bool answers)
    {
        var c = ToyRun.Opened(home);
        // The gate may not exist on a freshly opened screen, so the test makes an object of that
        // name when none is found.
        var gate = c.World.Find("conta") ?? c.World.CreateObject("conta");
        gate.SetActive(true);
        var before = c.Object("avancar").LocalPosition;
        // The finger goes down and stays down, so the test sees the key while it is pressed and
        // not after it has sprung back.
        c.DownAt(c.Object("avancar").WorldPosition);
        // Three frames: the key is still on its way down (it sinks over four physics steps).
        for (var i = 0; i < 3; i++)
            c.Frames(1);
        Assert.Equal(answers, c.Sounds().Count > 0);
        Assert.Equal(answers, c.Object("avancar").LocalPosition != before);
    }

    [Fact]
    public void Vehicles_scenery_follows_the_vehicle_and_the_train_has_its_line()
    {
        var c = ToyRun.Opened("bt7");
        // Holding the object itself lets the test read its ActiveSelf both while it is shown and
        // after it is hidden.
        var line = c.Object("fundocarros(Clone)").Find("linha")!;
        // A round through both pages ends on page 1 again, so bt9 below must open vehicle 9 and
        // not 19.
        c.Page(1, 2, 2);
        c.Page(2, 1, 2);
        c.Tap("bt9");
        // The size is checked before the wait because it must hold at once; the scenery's state is
        // given a moment to follow.
        Assert.Equal(1.2f, c.Object("cachorro").LocalScale.X, 3);
        c.Wait(0.1f);
        Assert.Equal("ceu", c.State("fundocarros(Clone)"));
        c.Tap("avancar");
        Assert.Equal(1f, c.Object("cachorro").LocalScale.X, 3);
        c.Wait(0.1f);
        Assert.Equal("chao", c.State("fundocarros(Clone)"));
        Assert.True(line.ActiveSelf);
        c.Tap("avancar");
        c.Wait(0.1f);
        Assert.Equal("mar", c.State("fundocarros(Clone)"));
        Assert.False(line.ActiveSelf);
    }

    [Theory]
    [InlineData("bt6", "botoesanimais(Clone)")]
    [InlineData("bt7", "botoescarros(Clone)")]
    [InlineData("bt9", "botoesinstrumentos(Clone)")]
    [InlineData("bt10", "botoesfrutas(Clone)")]
    [InlineData("bt5", "botoesbandeiras(Clone)")]
    public void The_call_key_goes_home_and_takes_everything_away(string home, string panel)
    {
        var c = ToyRun.Opened(home);
        c.Tap("ligar");
        c.Wait(0.1f);
        Assert.NotNull(c.World.Find("botoesmenu(Clone)"));
        // One list serves all five screens, so it also holds names that the opened screen never
        // had.
        foreach (var gone in new[] { panel, "cachorro", "bandeiras(Clone)", "fundocarros(Clone)", "sominstrumento" })
            Assert.Null(c.World.Find(gone));
        Assert.Empty(c.World.Thrown);
    }

    // The free middle of the display in display units: clear of the thumbnails and the keys at its sides, and
    // a tenth of its height below its top (it shows y from -3.2 to 2.4).
    const float FreeLeft = -2.45f;
    const float FreeRight = 2.85f;
    /// <summary>
    /// The display is 5.6 units high, so a tenth below its top is 2.4 - 0.56 = 1.84, rounded to
    /// 1.85.
    /// </summary>
    const float FreeTop = 1.85f;
    const float FreeBottom = -3.15f;

    [Fact]
    public void Every_vehicle_fits_the_display_between_its_keys_opened_from_the_grid_and_with_the_arrows()
    {
        var run = new ToyRun();
        using var painting = new Painting(run);
        run.Home();
        run.Tap("bt7");
        run.Wait(1);
        var misfits = new List<string>();
        for (var n = 1; n <= 20; n++)
        {
            if (n == 11)
                run.Tap("bt12");
            // The tenth key of a page is bt11, so 10 and 20 map to it, while 17 gives (17 - 1) %
            // 10 + 1 = bt7.
            run.Tap(n % 10 == 0 ? "bt11" : $"bt{(n - 1) % 10 + 1}");
            // Misfits is an iterator that waits and paints as it runs; AddRange runs it to its end
            // here, before the next tap changes the vehicle.
            misfits.AddRange(Misfits(run, painting, $"{n} from the grid"));
            // One step back and one forward return to the same vehicle, now placed by the arrows.
            // For vehicle 1 this goes by way of 20.
            run.Tap("voltar");
            run.Tap("avancar");
            misfits.AddRange(Misfits(run, painting, $"{n} with the arrow"));
        }
        Assert.Empty(misfits);
    }

    // Where the vehicle reaches at both ends of its sway.
    static IEnumerable<string> Misfits(ToyRun run, Painting painting, string opened)
    {
        // Pixels are turned into the display's own units, which makes them comparable with the
        // Free constants.
        var display = run.World.Find(Scene.Display)!;
        // The waits add up, so the second look comes 2.4 seconds after the first wait began.
        foreach (var moment in new[] { 0.8f, 1.6f })
        {
            run.Wait(moment);
            // A vehicle that covers no pixels makes Min throw, so one that is not drawn cannot
            // pass as fitting.
            var drawn = painting.Covered(run.Object("cachorro")).Select(p => painting.Local(display, p)).ToList();
            var (left, right) = (drawn.Min(p => p.X), drawn.Max(p => p.X));
            var (bottom, top) = (drawn.Min(p => p.Y), drawn.Max(p => p.Y));
            if (left < FreeLeft || right > FreeRight || top > FreeTop || bottom < FreeBottom)
                yield return $"vehicle {opened}: x {left:0.00} to {right:0.00}, y {bottom:0.00} to {top:0.00}";
        }
    }
}
