using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Catalogues;

/// <summary>The instruments' detail view: its own sound plays on an object that other cuts leave alone.</summary>
public sealed class instrumentos_som : ItemView
{
    protected override CatalogueKind Kind => Catalogues.Instruments;

    public override void OnPress()
    {
        if (Name is "pa1_" or "somfoto" or "bt_desc1" or "bt_desc2")
            Destroy(Find(Catalogues.InstrumentSound));
        base.OnPress();
    }

    protected override void PlayOwnSound()
    {
        var o = World.Create(OneShot.Template);
        if (o == null)
            return;
        o.Name = Catalogues.InstrumentSound;
        if (o.Get<SoundSource>() is { } source)
        {
            source.Clip = Resources.Clip("abc/Resources/" + somfala);
            source.Play();
        }
    }
}
