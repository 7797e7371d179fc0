/*
 * Defines the keyframe animations that the catalogue templates and detail containers play.
 * Register builds each controller as a set of named states and adds it to the catalog under its
 * path. Keys address children by name relative to the animated object, so renaming a child in the
 * templates means changing the path here too. Times are in seconds.
 */
using ToyPhone.Platform;

namespace ToyPhone.Toy.Catalogues;

/// <summary>The catalogues' animation controllers.</summary>
static class CatalogueControllers
{
    public const string Press = "Animacoes/catalogo_clique";
    public const string ItemSway = "Animacoes/catalogo_item";
    public const string PageFlip = "Animacoes/catalogo_pagina";
    public const string Flag = "Animacoes/bandeiras";
    public const string Scenery = "Animacoes/fundocarros";

    const float PhotoTime = 0.35f;

    public static void Register(Catalog catalog)
    {
        catalog.Controller(PhotoStates("Animacoes/animais", "animais"));
        catalog.Controller(PhotoStates("Animacoes/carros", "carros"));

        var press = new AnimationController(Press);
        press.State("parado", 0);
        // The empty path is the animated object itself, so card and picture shrink together to
        // 0.82 and are back at full size after 0.3.
        press.State("clique", 0.3f).Key("", Property.Scale, (0, 1), (0.1f, 0.82f), (0.3f, 1)).Then("parado");
        catalog.Controller(press);

        var sway = new AnimationController(ItemSway);
        // Both tracks end on their starting values, so the loop repeats without a jump.
        sway.State("balanco", 3.2f).Looping()
            .Key("corpo", Property.Angle, (0, 0), (0.8f, 3), (2.4f, -3), (3.2f, 0))
            .Key("corpo", Property.ScaleY, (0, 1), (1.6f, 1.04f), (3.2f, 1));
        catalog.Controller(sway);

        var flip = new AnimationController(PageFlip);
        flip.State("parado", 0);
        var turn = flip.State("trocapagina", 0.3f).Then("parado");
        // Each key opens from a fifth of its width to full width, like a card being turned.
        foreach (var key in new[] { "bt1", "bt2", "bt3", "bt4", "bt5", "bt6", "bt7", "bt8", "bt9", "bt10", "bt11", "bt12" })
            turn.Key(key, Property.ScaleX, (0, 0.2f), (0.3f, 1));
        catalog.Controller(flip);

        catalog.Controller(FlagStates());
        catalog.Controller(SceneryStates());
    }

    /// <summary>The detail container: first state, photo open (the photo grows over the item), photo close.</summary>
    static AnimationController PhotoStates(string path, string prefix)
    {
        var c = new AnimationController(path);
        c.State(prefix + "_normal", 0)
            .Key("pa1_", Property.Scale, (0, 0)).Key("somfoto", Property.Scale, (0, 0))
            .Key(DetailContainer.ItemName + "/" + CatalogueAssets.ItemBody, Property.Alpha, (0, 1));
        // The item is gone after 0.175, half the photo's growing time, so it does not show beside
        // the growing photo.
        c.State(prefix + "_clique1", PhotoTime)
            .Key("pa1_", Property.Scale, (0, 0.1f), (PhotoTime, 1)).Key("somfoto", Property.Scale, (0, 0.1f), (PhotoTime, 1))
            .Key(DetailContainer.ItemName + "/" + CatalogueAssets.ItemBody, Property.Alpha, (0, 1), (PhotoTime * 0.5f, 0));
        c.State(prefix + "_clique2", PhotoTime)
            .Key("pa1_", Property.Scale, (0, 1), (PhotoTime, 0)).Key("somfoto", Property.Scale, (0, 1), (PhotoTime, 0))
            .Key(DetailContainer.ItemName + "/" + CatalogueAssets.ItemBody, Property.Alpha, (0, 0), (PhotoTime, 1));
        return c;
    }

    static AnimationController FlagStates()
    {
        var c = new AnimationController(Flag);
        // Every flag state sets the scale of both pictures, so nothing is left over from the state
        // before.
        c.State("bandeiras_normal", 0).Key("pa1_", Property.Scale, (0, 1)).Key("capital", Property.Scale, (0, 0));
        c.State("bandeiras_clique1", 0.8f).Key("capital", Property.Scale, (0, 0))
            .Key("pa1_", Property.Angle, (0, 0), (0.2f, -5), (0.5f, 5), (0.8f, 0)).Key("pa1_", Property.Scale, (0, 1));
        c.State("bandeiras_clique2", 0.6f).Key("capital", Property.Scale, (0, 0))
            .Key("pa1_", Property.Scale, (0, 1), (0.25f, 1.12f), (0.6f, 1)).Key("pa1_", Property.Angle, (0, 0));
        c.State("bandeiras_clique3", 0.4f)
            .Key("capital", Property.Scale, (0, 1), (0.4f, 0)).Key("pa1_", Property.Scale, (0, 0), (0.4f, 1));
        // The event comes when the capital reaches full size and names a method of bandeira_som,
        // which the flag item's root carries for this purpose.
        c.State("bandeiras_capital", 0.4f)
            .Key("pa1_", Property.Scale, (0, 1), (0.4f, 0)).Key("capital", Property.Scale, (0, 0), (0.4f, 1))
            .Event(0.4f, nameof(bandeira_som.img2_que_nao_saia_som));
        return c;
    }

    /// <summary>Ground, sky and sea: a trigger of each name leads to its scenery from any state.</summary>
    static AnimationController SceneryStates()
    {
        var c = new AnimationController(Scenery);
        foreach (var shown in VehicleBackground.Triggers)
        {
            var s = c.State(shown, 0);
            // Each state sets all the sceneries, 1 for its own and 0 for the others, so exactly
            // one is active whichever was shown before.
            foreach (var each in VehicleBackground.Triggers)
                s.Key(each, Property.Active, (0, each == shown ? 1 : 0));
            c.AnyState(shown, shown);
        }
        return c;
    }
}
