using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>Class-wide background tint index of the screen content holder.</summary>
public sealed class TintIndex
{
    public int cor;
}

/// <summary>
/// The screen content holder on the phone display: the open activity's main and secondary content,
/// the menu backdrop or the tinted activity background, and (beside each activity) its first item.
/// </summary>
public sealed class criar_objetos : Behaviour
{
    static readonly Colour[] Tints =
    [
        Colour.FromBytes(255, 242, 192), Colour.FromBytes(221, 255, 165), Colour.FromBytes(255, 211, 183),
        Colour.FromBytes(189, 252, 235), Colour.FromBytes(234, 199, 255), Colour.FromBytes(255, 237, 228),
        Colour.FromBytes(255, 188, 205), Colour.FromBytes(245, 255, 178),
    ];

    public SceneObject? letraobj;
    public SceneObject? animacaoobj;
    public SceneObject? fundohorario;
    public SceneObject? fundojogo;

    /// <summary>The background tint index, 1 to 8, shared by the whole run.</summary>
    public int cor
    {
        get => World.Shared<TintIndex>().cor;
        set => World.Shared<TintIndex>().cor = value;
    }

    public override void OnStart()
    {
        World.Services.FrameRateTarget = 300;
        cor = 1;
    }

    public override void OnFrame()
    {
        var menuShown = Find(HomeMenu.Instance) != null || Find(Scene.GamesMenuInstance) != null;
        fundohorario?.SetActive(menuShown);
        fundojogo?.SetActive(!menuShown);
        if (fundojogo is not { ActiveInHierarchy: true } || cor is < 1 or > 8)
            return;
        if (Find("fundojogo")?.Get<Picture>() is { } picture)
            picture.Tint = Tints[cor - 1];
    }
}
