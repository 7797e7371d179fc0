using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>Plays one clip on a short-lived object of its own, which goes when the clip ends.</summary>
public static class OneShot
{
    public const string Template = "Prefabs/som";
    public const string InstanceName = "som(Clone)";
    public const string ClickClip = "Sons/clique";

    /// <summary>
    /// The name of a reused sound object. A reused one lives on from the phone's first twinkle, so
    /// under the one-shot name it would be the oldest, the one a cut finds, and the activity's sound
    /// would play on.
    /// </summary>
    public const string ReusedName = "som(repetido)";

    /// <summary>Creates "Prefabs/som", gives its source the clip and plays it.</summary>
    public static SceneObject? Play(World world, string clipPath)
    {
        var o = world.Create(Template);
        if (o?.Get<SoundSource>() is not { } source)
            return o;
        source.Clip = world.Resources.Clip(clipPath);
        source.Play();
        return o;
    }

    public static SceneObject? Click(World world) => Play(world, ClickClip);

    /// <summary>
    /// Plays a clip on a one-shot object that has fallen silent before, or on a new one: for the
    /// sounds made by themselves over and over. The object is not handed out, as it is reused.
    /// </summary>
    public static void Replay(World world, string clipPath)
    {
        if (Reserve.Take(world, null, Template) is not { } o || o.Get<SoundSource>() is not { } source)
            return;
        o.Name = ReusedName;
        source.Clip = world.Resources.Clip(clipPath);
        source.Play();
    }

    /// <summary>Cuts one playing one-shot sound short.</summary>
    public static void CutShort(World world) => world.Destroy(world.Find(InstanceName));
}
