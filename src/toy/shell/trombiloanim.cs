/*
 * Plays one of three idle animations whenever a random wait has run out, with tempo counting the
 * time and tempoanim holding the limit.
 */
using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>The animal phone: names itself "trombilo" and now and then blinks, sniffs or dozes.</summary>
public sealed class trombiloanim : Behaviour
{
    public float tempo;
    public float tempoanim;
    public SceneObject? tela1;
    public SceneObject? tela2;
    public SceneObject? tela3;

    public override void OnStart()
    {
        tempoanim = Random.Range(2f, 8f);
        // criarsom compares this name to choose its sound, and telasobjetos finds the old phone by
        // it.
        Owner.Name = Scene.Phone;
        if (Find(Scene.Canvas)?.Get<telasobjetos>() is { } frame)
        {
            tela1 = frame.tela1;
            tela2 = frame.tela2;
        }
    }

    public override void OnFrame()
    {
        if (Get<Animator>() is not { } animator)
            return;
        var dancing = animator.IsIn("danca1") || animator.IsIn("danca2");
        // The wait stands still during a dance but runs on during "toque", so an idle animation
        // can follow that at once.
        if (!dancing)
            tempo += DeltaTime;
        if (tempo <= tempoanim || dancing || animator.IsIn("toque"))
            return;
        animator.Play(Random.Range(1, 4) switch
        {
            3 => "cheirando",
            2 => "dormir",
            _ => "piscar",
        });
        tempoanim = Random.Range(3f, 8f);
        tempo = 0;
    }
}
