using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.ColoursShapesSongs;

/// <summary>The colour item: eight painted parts; a touch lifts it (or, for white and black, speaks at once).</summary>
public sealed class cor_som : Behaviour
{
    public const string LiftState = "cor_anim";

    public SceneObject? cor;
    public SceneObject? cor1;
    public SceneObject? cor2;
    public SceneObject? cor3;
    public SceneObject? cor4;
    public SceneObject? cor5;
    public SceneObject? cor6;
    public SceneObject? cor7;

    /// <summary>A part that no palette paints: it keeps the template's colour.</summary>
    public SceneObject? cor8;

    /// <summary>The colour's Portuguese name.</summary>
    public string som = "";

    /// <summary>Painted part <paramref name="index"/> in palette order (0 is <see cref="cor"/>).</summary>
    public SceneObject? Part(int index) => index switch
    {
        0 => cor,
        1 => cor1,
        2 => cor2,
        3 => cor3,
        4 => cor4,
        5 => cor5,
        6 => cor6,
        7 => cor7,
        _ => null,
    };

    /// <summary>
    /// The item wears its colour from its first frame: the template's white balloons would otherwise flash
    /// for the frame before the palette routine's wait ends. Its creator has named it by then.
    /// </summary>
    public override void OnStart()
    {
        if (Colours.Named(som) is { } row)
            Colours.Paint(this, row);
    }

    public override void OnPress()
    {
        if (som != "branco" && som != "preto")
            Get<Animator>()?.Play(LiftState);
        else
            somcor();
    }

    /// <summary>Animation event: the rising sound.</summary>
    public void somanim() => OneShot.Play(World, "Sons/subircor");

    /// <summary>Animation event: the falling sound.</summary>
    public void somanim2() => OneShot.Play(World, "Sons/descercor");

    /// <summary>Animation event: the colour's name in the current language.</summary>
    public void somcor() => OneShot.Play(World, Lang.Suffixed(World, som));
}
