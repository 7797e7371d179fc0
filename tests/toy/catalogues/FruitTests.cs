using System.Numerics;

namespace ToyPhone.Toy.Tests.Catalogues;

public class FruitTests
{
    [Fact]
    public void Each_touch_on_the_fruit_leaves_a_bite_under_the_finger()
    {
        var c = new CatalogueRun("bt10");
        c.Run.Wait(0.1f);
        var places = new[] { new Vector2(0, 0), new Vector2(-1, 0.5f), new Vector2(0.8f, -0.9f) };
        foreach (var p in places)
            c.TapAt("cachorro", p);
        var bites = c.World.FindAllWithTag("mordida");
        Assert.Equal(3, bites.Count);
        var fruit = c.Run.Object("cachorro");
        for (var i = 0; i < 3; i++)
        {
            var under = Vector2.Transform(places[i], fruit.WorldMatrix);
            Assert.True(Vector2.Distance(under, bites[i].WorldPosition) < 0.5f);
            Assert.Equal(0.67f, bites[i].LocalScale.X, 3);
            Assert.Equal("frutas(Clone)", bites[i].Parent!.Name);
        }
        Assert.Equal(["Sons/comer", "Sons/comer", "Sons/comer"], c.Sounds());
    }

    [Fact]
    public void Outside_its_outline_the_fruit_takes_no_bite()
    {
        var c = new CatalogueRun("bt10");
        c.Tap("bt3");
        c.Run.Wait(0.1f);
        c.Sounds();
        c.TapAt("cachorro", new Vector2(-2, 2));
        Assert.Empty(c.World.FindAllWithTag("mordida"));
    }

    [Theory]
    [InlineData("pt", "abc/Resources/fru3")]
    [InlineData("en", "abc/en/fru3")]
    [InlineData("zh", "abc/zh/fru3")]
    public void With_a_photo_open_the_photo_says_the_name_and_the_bites_go(string lingua, string name)
    {
        var c = new CatalogueRun("bt10", lingua);
        c.Tap("bt3");
        Assert.Equal([name], c.Sounds());
        c.TapAt("cachorro", Vector2.Zero);
        Assert.Single(c.World.FindAllWithTag("mordida"));
        c.Tap("bt_foto1");
        c.Run.Wait(0.5f);
        Assert.Empty(c.World.FindAllWithTag("mordida"));
        c.Sounds();
        c.Tap("pa1_");
        c.Tap("pa1_");
        Assert.Equal([name, name], c.Sounds());
        c.Tap("bt_foto1");
        c.Run.Wait(0.5f);
        c.TapAt("cachorro", Vector2.Zero);
        Assert.Single(c.World.FindAllWithTag("mordida"));
    }

    [Fact]
    public void Opening_a_fruit_lets_the_last_name_go_on()
    {
        var c = new CatalogueRun("bt10");
        c.Tap("bt1");
        c.Tap("bt2");
        var playing = c.World.AllObjects().Where(o => o.Name == "som(Clone)")
            .Select(o => o.Get<ToyPhone.Platform.SoundSource>()!.Clip?.Path).ToList();
        Assert.Contains("abc/Resources/fru1", playing);
        Assert.Contains("abc/Resources/fru2", playing);
    }
}
