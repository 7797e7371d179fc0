using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>Class-wide choices of the phone frame: the skin and the call-key picture.</summary>
public sealed class PhoneChoice
{
    public int skin;
    public int ligar;
}

/// <summary>The phone frame on "Canvas": picks the skin, colour and call key once a run; sets the music volume.</summary>
public sealed class telasobjetos : Behaviour
{
    public static readonly string[] SkinTemplates =
    [
        "Prefabs/trombilo_cachorro", "Prefabs/trombilo_gato", "Prefabs/trombilo_girafa",
        "Prefabs/trombilo_hipopotamo", "Prefabs/trombilo_panda", "Prefabs/trombilo_porco",
    ];

    public SceneObject? tela1;
    public SceneObject? tela2;

    PhoneChoice Choice => World.Shared<PhoneChoice>();

    public override void OnStart()
    {
        if (Choice.skin != 0)
            return;
        Choice.skin = Random.Range(1, 7);
        NewBackground(World);
        Choice.ligar = Random.Range(0, 9);
        ShowCallKey(World, Find("ligar"));
        Destroy(Find(Scene.Phone));
        CreatePhone(World);
    }

    public override void OnFrame()
    {
        if (World.Find("Main Camera")?.Get<SoundSource>() is not { } music)
            return;
        music.Volume = Find(HomeMenu.Instance) != null ? 1 : 0.2f;
        if (Settings.GetInt("musica") == 1)
            music.Volume = 0;
    }

    /// <summary>A random bright background behind the phone.</summary>
    public static void NewBackground(World world)
    {
        if (world.Camera is { } camera)
            camera.Background = Colour.FromHsv(world.Random.Range(0f, 1f), 1, world.Random.Range(0.5f, 1f));
    }

    public static void ShowCallKey(World world, SceneObject? key)
    {
        if (key?.Get<Picture>() is { } p && world.Resources.SheetElement("botoes_menup", world.Shared<PhoneChoice>().ligar) is { } s)
            p.Sprite = s;
    }

    /// <summary>The phone of the current skin under the canvas, at scale zero: its own animation grows it.</summary>
    public static void CreatePhone(World world)
    {
        var skin = world.Shared<PhoneChoice>().skin;
        if (skin is < 1 or > 6 || world.Create(SkinTemplates[skin - 1]) is not { } phone)
            return;
        phone.SetParent(world.Find(Scene.Canvas));
        phone.LocalScale = Vector3.Zero;
        phone.LocalPosition = Vector3.Zero;
    }
}
