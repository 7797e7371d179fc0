/*
 * Checks the flags screen: thirty flags over three grid pages, shown big with a thumbnail for the
 * flag and one for the capital. The tests open a run on that screen, choose a flag by grid key or
 * arrow, and then compare sprites, arrow labels, animator states and the sounds played since the
 * last reading.
 */
namespace ToyPhone.Toy.Tests.Catalogues;

public class FlagTests
{
    /// <summary>
    /// Portuguese names carry no suffix, while the other languages shown add theirs to the same
    /// file name.
    /// </summary>
    [Theory]
    [InlineData("pt", "abc/Resources/pa7")]
    [InlineData("de", "abc/Resources/pa7_de")]
    [InlineData("zh", "abc/Resources/pa7_zh")]
    public void A_flag_key_shows_its_flag_and_says_its_name(string lingua, string name)
    {
        var c = ToyRun.Opened("bt5", lingua);
        c.Tap("bt7");
        Assert.Equal([name], c.Sounds());
        Assert.Equal("pa7_", c.Sprite("pa1_"));
        Assert.Equal("pa7_1", c.Thumbnail("bt_bandeira"));
        Assert.Equal("pa7_2", c.Thumbnail("bt_capital"));
        Assert.Equal(("8", "6"), (c.Text("avancar"), c.Text("voltar")));
    }

    /// <summary>
    /// Page p starts at sprite (p - 1) * 10. Back from page 1 lands on page 3 (sprite 20), forward
    /// from page 3 on page 1 (sprite 0).
    /// </summary>
    [Theory]
    [InlineData(1, "bt10", "botoes_bandeiras#20")]
    [InlineData(3, "bt12", "botoes_bandeiras#0")]
    [InlineData(2, "bt10", "botoes_bandeiras#0")]
    public void Page_keys_wrap_over_three_pages(int page, string key, string first)
    {
        var c = ToyRun.Opened("bt5");
        c.Page(1, page, 3);
        c.Tap(key);
        Assert.Equal(first, c.Sprite("bt1"));
    }

    [Fact]
    public void The_ring_closes_at_thirty()
    {
        var c = ToyRun.Opened("bt5");
        c.Page(1, 3, 3);
        c.Tap("bt11");
        Assert.Equal(("1", "29"), (c.Text("avancar"), c.Text("voltar")));
        c.Tap("avancar");
        Assert.Equal("pa1_", c.Sprite("pa1_"));
        Assert.Equal(("2", "30"), (c.Text("avancar"), c.Text("voltar")));
        // The arrow moved to flag 1 but left the grid on page 3, so the count starts from 3: it
        // flips to 1 and then to 2, where bt11 is flag 20.
        c.Page(3, 2, 3);
        c.Tap("bt11");
        Assert.Equal(("21", "19"), (c.Text("avancar"), c.Text("voltar")));
    }

    [Fact]
    public void The_thumbnails_swap_flag_and_capital()
    {
        var c = ToyRun.Opened("bt5");
        c.Tap("bt3");
        c.Wait(0.5f);
        // With the capital open, its thumbnail offers the flag (pa3_1). Either thumbnail leads
        // back to the flag, but by its own animation: clique2 from the flag's, clique3 from the
        // capital's.
        c.Tap("bt_capital");
        Assert.Equal("bandeiras_capital", c.State("bandeiras(Clone)"));
        Assert.Equal("pa3_1", c.Thumbnail("bt_capital"));
        c.Tap("bt_bandeira");
        Assert.Equal("bandeiras_clique2", c.State("bandeiras(Clone)"));
        Assert.Equal("pa3_2", c.Thumbnail("bt_capital"));
        c.Tap("bt_capital");
        Assert.Equal("bandeiras_capital", c.State("bandeiras(Clone)"));
        c.Tap("bt_capital");
        Assert.Equal("bandeiras_clique3", c.State("bandeiras(Clone)"));
        Assert.Equal("pa3_2", c.Thumbnail("bt_capital"));
        Assert.Empty(c.World.Thrown);
    }

    [Fact]
    public void The_flag_plays_its_motif_and_its_name_in_turn()
    {
        var c = ToyRun.Opened("bt5", "en");
        // One page forward, the second key is flag 12.
        c.Tap("bt12");
        c.Tap("bt2");
        c.Wait(0.5f);
        c.Sounds();
        c.Tap("pa1_");
        c.Tap("pa1_");
        c.Tap("pa1_");
        Assert.Equal(["abc/Resources/pa12a", "abc/Resources/pa12_en", "abc/Resources/pa12a"], c.Sounds());
        // These two keys are fixed, the first to the name and the second to the motif, wherever
        // the flag's own turn stands.
        c.Tap("bt_desc1");
        c.Tap("bt_desc2");
        Assert.Equal(["abc/Resources/pa12_en", "abc/Resources/pa12a"], c.Sounds());
    }
}
