/*
 * Lays flag sprites over the panel's keys and swaps the flag item on the display when one is
 * pressed. OnFrame repaints each slotted key for the current page, and a press reads the flag back
 * from the sprite the key then shows, so the picture itself is the record of which flag a key
 * holds. Show passes the choice on by writing the neighbouring flags into the arrows' labels,
 * which the arrows read when pressed.
 */
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Catalogues;

/// <summary>A key of the flags panel: ten flags a page over three pages, arrows round the ring, the call key.</summary>
public sealed class botoes_bandeiras : PanelKey
{
    /// <summary>The flag this key chose last; empty before its first flag touch.</summary>
    public string num = "";

    public SceneObject? avancarbt;
    public SceneObject? voltarbt;

    public override void OnFrame()
    {
        if (!Flags.KeySlot.TryGetValue(Name, out var slot))
            return;
        // Sheet elements run on across pages, ten to a page: slot 3 on page 2 is element 13.
        if (Get<Picture>() is { } picture && Resources.SheetElement(Flags.Sheet, (pagina - 1) * 10 + slot) is { } sprite)
            CatalogueGrid.ShowUnstretched(picture, sprite);
    }

    protected override void OnAcceptedPress()
    {
        switch (Name)
        {
            case "bt10":
                PageStep(-1, Flags.Pages, Flags.PanelInstance);
                return;
            case "bt12":
                PageStep(+1, Flags.Pages, Flags.PanelInstance);
                return;
            case "ligar":
                ReturnToMenu(Flags.PanelInstance, OneShot.InstanceName);
                return;
            case "avancar" or "voltar":
                Show(Keys.Label(Owner)?.Text is { } t && Flags.IsFlag(t) ? t : null);
                return;
            default:
                Show(FlagOfPicture());
                return;
        }
    }

    /// <summary>
    /// Sheet elements count from 0 but flag texts from 1, so element 0 gives Numbers.Text[1]; null
    /// when no element matches.
    /// </summary>
    string? FlagOfPicture()
    {
        var shown = Get<Picture>()?.Sprite?.Name;
        for (var k = 0; k < Flags.Count; k++)
            if (shown == $"{Flags.Sheet}#{k}")
                return Numbers.Text[k + 1];
        return null;
    }

    /// <summary>
    /// With null, num and the arrow labels stay as they were, and the new item is filled from the
    /// old num.
    /// </summary>
    void Show(string? chosen)
    {
        var holder = Scene.Holder(World);
        Destroy(holder?.letraobj);
        var item = Scene.CreateOnDisplay(World, Flags.ItemTemplate, Vector3.Zero, Vector3.One);
        if (chosen != null)
        {
            num = chosen;
            if (Keys.Label(avancarbt) is { } next)
                next.Text = Flags.Step(num, +1);
            if (Keys.Label(voltarbt) is { } previous)
                previous.Text = Flags.Step(num, -1);
        }
        if (item != null)
            Flags.Fill(World, item, num);
        OneShot.CutShort(World);
        // Kept so that the next Show can destroy this item.
        if (holder != null)
            holder.letraobj = item;
        OneShot.Play(World, Lang.Suffixed(World, World.Shared<FlagFields>().sompais));
    }
}
