using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Alphabet;

/// <summary>The picture of a word beside the big letter: slides in, says its word on touch.</summary>
public sealed class alfabeto_prefab : Behaviour
{
    public const string TemplatePrefix = "abc/_";
    public const string Controller = "Animacoes/animacao_prefab";
    public const string TouchState = "clique";

    static readonly Vector3 StartPosition = new(14, -0.4f, 0);
    static readonly Vector3 Scale = new(0.4f, 0.4f, 0);
    static readonly Vector2 TouchArea = new(7, 7);
    const float RestX = 2;
    const float SlideFactor = 0.3f;
    const float Height = -0.4f;

    /// <summary>Puts the word's picture on the display, right of the letter, and holds it as the secondary content.</summary>
    public static SceneObject? Create(World world, string word)
    {
        var picture = world.Create(TemplatePrefix + word);
        if (picture == null)
            return null;
        picture.SetParent(world.Find(Scene.Display));
        picture.LocalPosition = StartPosition;
        picture.LocalScale = Scale;
        picture.Add<alfabeto_prefab>();
        var animator = picture.Add<Animator>();
        animator.Controller = world.Resources.Controller(Controller);
        if (Scene.Holder(world) is { } holder)
            holder.animacaoobj = picture;
        return picture;
    }

    public override void OnStart()
    {
        Owner.Add<BoxCollider>();
        Get<BoxCollider>()!.Size = TouchArea;
    }

    public override void OnPhysicsStep()
    {
        var x = Owner.LocalPosition.X;
        x += (RestX - x) * SlideFactor;
        Owner.LocalPosition = new Vector3(x, Height, 0);
    }

    public override void OnPress()
    {
        OneShot.CutShort(World);
        Get<Animator>()?.Restart(TouchState);
        var sound = World.Create(OneShot.Template);
        // "_abelha(Clone)" carries the word "abelha".
        var word = Name.Substring(1, Name.Length - 8);
        if (sound?.Get<SoundSource>() is { } source)
        {
            source.Clip = Resources.Clip(Recordings.Word(World, word));
            source.Play();
        }
    }

    /// <summary>Called by the picture's leaving clip: removes the picture.</summary>
    public void destruir() => Destroy(Owner);
}
