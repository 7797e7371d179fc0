using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.ColoursShapesSongs;

/// <summary>The songs screen's names and the song picture.</summary>
public static class Songs
{
    public const int Count = 10;

    /// <summary>The songs' numbers as the key labels carry them.</summary>
    public static readonly string[] Numbers = ["1", "2", "3", "4", "5", "6", "7", "8", "9", "10"];
    public const string PanelTemplate = "Prefabs/botoesmusicas";
    public const string PanelInstance = "botoesmusicas(Clone)";
    public const string PictureTemplate = "Prefabs/musicasprite";
    public const string PictureInstance = "musicasprite(Clone)";
    public static readonly Vector3 PicturePosition = new(0, 231, 0);
    public static readonly string[] Pictures = ["mus1", "mus2", "mus3", "mus4"];
    public static readonly string[] Dances = ["danca1", "danca2"];
    public const string IdleState = "New State";

    public static string Clip(string number) => $"abc/Resources/music{number}";

    /// <summary>The song number after or before <paramref name="number"/>, round the ten.</summary>
    public static int Step(int number, int by) => (number - 1 + by + Count) % Count + 1;

    /// <summary>The main camera's sound source, which plays the background music.</summary>
    public static SoundSource? BackgroundMusic(World world) => world.Camera?.Owner.Get<SoundSource>();

    /// <summary>The phone skin's layer that is shown only while the songs are open.</summary>
    public static SceneObject? PhoneLayer(World world) => world.Find(Scene.Phone)?.Get<trombiloanim>()?.tela3;
}

/// <summary>The songs panel: ten song keys, two quiet keys, the arrows that step through the songs and the call key.</summary>
public sealed class botoes_musicas : PanelKey
{
    /// <summary>The number of the song this key chose last.</summary>
    public string num = "1";

    /// <summary>The panel's "avancar" key: its label shows the next song's number.</summary>
    public SceneObject? avancarbt;

    /// <summary>The panel's "voltar" key: its label shows the previous song's number.</summary>
    public SceneObject? voltarbt;

    protected override void OnKeyStart()
    {
        num = "1";
        Relabel(1);
    }

    protected override void OnAcceptedPress()
    {
        switch (Name)
        {
            case "ligar":
                Return();
                break;
            case "bt10" or "bt12":
                break;
            default:
                StartSong();
                break;
        }
    }

    void StartSong()
    {
        Destroy(Find(Songs.PictureInstance));
        var picture = World.Create(Songs.PictureTemplate);
        if (picture != null)
        {
            picture.SetParent(Find(Scene.Phone));
            picture.LocalPosition = Songs.PicturePosition;
            picture.LocalScale = Vector3.One;
            picture.Get<Picture>()?.Show(Songs.Pictures[Random.Range(1, 5) - 1]);
        }
        Find(Scene.Phone)?.Get<Animator>()?.Play(Songs.Dances[Random.Range(1, 3) - 1]);
        var k = Array.IndexOf(Songs.Numbers, Keys.Label(Owner)?.Text) + 1;
        if (k > 0)
        {
            num = Songs.Numbers[k - 1];
            Relabel(k);
        }
        if (Songs.BackgroundMusic(World) is { } music)
            music.Volume = 0;
        if (picture?.Get<SoundSource>() is { } song)
        {
            song.Clip = Resources.Clip(Songs.Clip(num));
            song.Play();
        }
    }

    void Relabel(int number)
    {
        if (Keys.Label(avancarbt) is { } next)
            next.Text = Songs.Numbers[Songs.Step(number, 1) - 1];
        if (Keys.Label(voltarbt) is { } previous)
            previous.Text = Songs.Numbers[Songs.Step(number, -1) - 1];
    }

    void Return()
    {
        OneShot.Click(World);
        if (Find(Scene.Display)?.Get<ClipMask>() is { } mask)
            mask.Enabled = true;
        if (Scene.Holder(World) is { } holder)
        {
            Destroy(holder.animacaoobj);
            Destroy(holder.letraobj);
        }
        Scene.CreateUnderCanvas(World, HomeMenu.Template);
        Find(Scene.Phone)?.Get<Animator>()?.Play(Songs.IdleState);
        Destroy(Find(Songs.PictureInstance));
        if (Songs.BackgroundMusic(World) is { } music)
            music.Volume = 1;
        Songs.PhoneLayer(World)?.SetActive(false);
        Destroy(Find(Songs.PanelInstance));
    }
}

/// <summary>Makes its object follow the phone skin's local placement, so the song keys dance with the phone.</summary>
public sealed class bt_musica_anim : Behaviour
{
    public override void OnFrame()
    {
        if (Find(Scene.Phone) is not { } phone)
            return;
        Owner.LocalPosition = phone.LocalPosition;
        Owner.LocalAngle = phone.LocalAngle;
        Owner.LocalScale = phone.LocalScale;
    }
}

/// <summary>
/// Keeps the background music silent while its song plays. It writes after every per-frame step, so the
/// phone frame's own volume rule takes over again as soon as the song ends or its picture goes.
/// </summary>
public sealed class SongHush : Behaviour
{
    public override void OnStart() => InvokeRepeating(nameof(Hush), 0, 0);

    public void Hush()
    {
        if (Get<SoundSource>() is { IsPlaying: true } && Songs.BackgroundMusic(World) is { } music)
            music.Volume = 0;
    }
}

/// <summary>
/// The songs screen's own picture, shown only while no song picture is on the phone: the first song takes
/// its place, and a song that has ended leaves its picture, so this one stays away. Built with the panel,
/// it moves onto the display, which stands still while the phone and its keys dance, and goes with the panel.
/// </summary>
public sealed class SongsIdlePicture : Behaviour
{
    public const string ObjectName = "palco";

    SceneObject? panel;

    public override void OnStart()
    {
        panel = Owner.Parent;
        Owner.SetParent(Find(Scene.Display), keepWorldPlacement: false);
        Owner.LocalPosition = new Vector3(0, PhoneLayout.DisplayCentreY, 0);
    }

    public override void OnFrame()
    {
        if (Get<Picture>() is not { } picture)
            return;
        // The call key removes the panel in the touch step, before this frame is drawn.
        if (panel is not { IsDestroyed: false, IsDestroyPending: false })
        {
            picture.Enabled = false;
            Destroy(Owner);
            return;
        }
        picture.Enabled = Find(Songs.PictureInstance) == null;
    }
}

/// <summary>Shows the song picture's chosen sprite on its raised child.</summary>
public sealed class SongPictureView : Behaviour
{
    public const string Shown = "desenho";

    public override void OnFrame()
    {
        if (Owner.Find(Shown)?.Get<Picture>() is { } shown)
            shown.Sprite = Get<Picture>()?.Sprite;
    }
}
