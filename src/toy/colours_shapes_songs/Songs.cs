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
