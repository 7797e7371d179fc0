using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>Animation events that play a one-shot sound: a twinkle on the phone, a pop elsewhere.</summary>
public sealed class criarsom : Behaviour
{
    public void criarsomv()
    {
        // The phone twinkles now and then while nobody touches it: that one reuses its sound object.
        if (Name == "trombilo")
            OneShot.Replay(World, "Sons/piscar");
        else
            OneShot.Play(World, "Sons/aparecerbt");
    }

    public void finalanimacao()
    {
    }
}
