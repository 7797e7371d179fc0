/*
 * Checks the detail view of an item: its two thumbnails, the big photo, the frame around it, and
 * the keys for its name and its own sound. Most tests start from AnimalFive, which opens the fifth
 * animal, lets it settle and drains the sounds. They then tap and compare sprites, animator states
 * and the sounds in order.
 */
using System.Numerics;

namespace ToyPhone.Toy.Tests.Catalogues;

public class ItemViewTests
{
    static ToyRun AnimalFive(string lingua = "pt")
    {
        var c = ToyRun.Opened("bt6", lingua);
        c.Tap("bt5");
        c.Wait(1);
        c.Sounds();
        return c;
    }

    [Fact]
    public void Thumbnails_open_swap_and_close_the_big_photo()
    {
        var c = AnimalFive();
        // While a photo is open, its own thumbnail shows picture 3 in its place. Touching the
        // other thumbnail swaps the photo without closing it, and touching the one already open
        // closes it and restores its picture.
        c.Tap("bt_foto1");
        Assert.Equal(["Sons/flash"], c.Sounds());
        Assert.Equal("anim5_1", c.Sprite("pa1_"));
        Assert.Equal("anim5_3", c.Thumbnail("bt_foto1"));
        Assert.Equal("animais_clique1", c.State("animais(Clone)"));

        c.Tap("bt_foto2");
        Assert.Equal("anim5_1", c.Thumbnail("bt_foto1"));
        Assert.Equal("anim5_3", c.Thumbnail("bt_foto2"));
        Assert.Equal("anim5_2", c.Sprite("pa1_"));
        Assert.Equal("animais_clique1", c.State("animais(Clone)"));

        c.Tap("bt_foto2");
        Assert.Equal("anim5_2", c.Thumbnail("bt_foto2"));
        Assert.Equal("animais_clique2", c.State("animais(Clone)"));
        Assert.Empty(c.World.Thrown);
    }

    [Fact]
    public void A_thumbnail_touched_at_once_opens_at_once()
    {
        // Opened directly and not through AnimalFive, whose wait of a second would hide a view
        // that ignores early touches.
        var c = ToyRun.Opened("bt6");
        c.Tap("bt_foto2");
        Assert.Equal("animais_clique1", c.State("animais(Clone)"));
    }

    [Theory]
    [InlineData("pt", "abc/Resources/anim5")]
    [InlineData("en", "abc/Resources/anim5_en")]
    [InlineData("zh", "abc/Resources/anim5_zh")]
    public void Photo_and_frame_alternate_name_and_own_sound_each_with_its_own_count(string lingua, string name)
    {
        var c = AnimalFive(lingua);
        c.Tap("bt_foto1");
        c.Wait(0.5f);
        c.Sounds();
        // Three touches end on the name, so the photo's next turn is its own sound.
        for (var i = 0; i < 3; i++)
            c.Tap("pa1_");
        Assert.Equal([name, "abc/Resources/anim5a", name], c.Sounds());
        // The frame shows around the photo while it is open, and counts apart: touched between the
        // photo's edge and its own.
        var photoEdge = c.Object("pa1_").Get<ToyPhone.Platform.BoxCollider>()!.Size.X / 2;
        var frameEdge = c.Object("somfoto").Get<ToyPhone.Platform.BoxCollider>()!.Size.X / 2;
        Assert.True(frameEdge > photoEdge);
        // Halfway between the two edges hits the frame and misses the photo: with edges at 2 and 3
        // the touch lands at 2.5.
        c.TapAt("somfoto", new Vector2((photoEdge + frameEdge) / 2, 0));
        Assert.Equal([name], c.Sounds());
        c.Tap("bt_desc2");
        c.Tap("bt_desc2");
        c.Tap("bt_desc1");
        Assert.Equal(["abc/Resources/anim5a", "abc/Resources/anim5a", name], c.Sounds());
        // The photo goes on with its own sound, so neither the frame nor the two keys moved its
        // turn.
        c.Tap("pa1_");
        Assert.Equal(["abc/Resources/anim5a"], c.Sounds());
    }

    [Fact]
    public void The_frame_does_not_answer_while_the_photo_is_closed()
    {
        var c = AnimalFive();
        // The frame's collider is off until a photo opens, so it cannot catch touches meant for
        // the view.
        Assert.False(c.Object("somfoto").Get<ToyPhone.Platform.BoxCollider>()!.Enabled);
        c.Tap("bt_foto1");
        c.Wait(0.5f);
        Assert.True(c.Object("somfoto").Get<ToyPhone.Platform.BoxCollider>()!.Enabled);
    }

    [Fact]
    public void An_instrument_sound_survives_other_cuts_but_not_its_own_view()
    {
        var c = ToyRun.Opened("bt9");
        c.Wait(1);
        c.Tap("bt_desc2");
        Assert.NotNull(c.World.Find("sominstrumento"));
        Assert.Equal(["abc/Resources/in1a"], c.Sounds());
        // Saying the name ends the instrument's sound; the short wait gives its object time to
        // leave the world.
        c.Tap("bt_desc1");
        c.Wait(0.05f);
        Assert.Null(c.World.Find("sominstrumento"));
        c.Tap("bt_desc2");
        // Stepping to the next instrument must end the sound as well, so it is started again
        // first.
        c.Tap("avancar");
        c.Wait(0.05f);
        Assert.Null(c.World.Find("sominstrumento"));
        Assert.Equal("ins2_1", c.Thumbnail("bt_foto1"));
    }
}
