using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games.Blocks;

/// <summary>A one-cell block: falls in its column, lands on the floor or a block, falls again when its support goes.</summary>
public sealed class peca_tetris : Behaviour
{
    public const float NewSpeed = 0.5f;
    public const float FastSpeed = 6;
    public const float ReleasedSpeed = 1;
    public const float RefallSpeed = 3;
    public const string LandClip = "Sons/cobra_comeufruta";
    public const string LandSoundName = "som_encaixe";
    public const string Falling = "pecatetris";
    public const string Landed = "encaixou";
    public const string Refalling = "descendo";
    public const string Floor = "chao";

    // How far below a block the centre of what carries it lies, at least. Barely above zero: in a long
    // frame a fast block, or one just moved beside a stack, ends well inside the block it meets, and
    // must still land on it rather than sink into its cell.
    const float SupportBelow = 0.05f;

    public static readonly float[] Columns = [-4.033f, -3.025f, -2.02f, -1.01f, -0.006f, 0.996f, 2.003f, 3.011f, 4.017f];

    /// <summary>Rows 1 to 5: the upper bound of the landing band and the snap height.</summary>
    public static readonly (float Below, float Snap)[] Rows =
        [(-2.35f, -2.45f), (-1.39f, -1.438f), (-0.4f, -0.428f), (0.62f, 0.578f), (1.61f, 1.582f)];

    public int posx;
    public float speed;
    public bool bloqesquerda;
    public bool bloqdireita;
    public float x;

    /// <summary>The row this block is counted in, 1 to 5, or 0.</summary>
    int row;

    public override void OnStart()
    {
        posx = Random.Range(1, 10);
        speed = NewSpeed;
        // In its column from the start: the physics steps before its first frame step meet it there.
        x = Columns[posx - 1];
        Owner.LocalPosition = new Vector3(x, Owner.LocalPosition.Y, 0);
        if (Get<Picture>() is { } p)
            p.Material = Colour.FromHsv(Random.Range(0f, 1f), 1, Random.Range(0.5f, 1f));
    }

    public override void OnFrame()
    {
        if (posx is >= 1 and <= 9)
            x = Columns[posx - 1];
        Owner.LocalPosition = new Vector3(x, Owner.LocalPosition.Y - speed * DeltaTime, 0);
        // However long a frame, a block never ends below the floor's row.
        if (speed > 0 && Owner.LocalPosition.Y < Rows[0].Snap)
            Land();
    }

    // Blocks move only as their steps place them, so their shapes only report what they meet.
    // A block lands on the floor or on a block beneath it: neighbours and blocks above do not carry it.
    public override void OnOverlapEnter(Contact contact)
    {
        if (contact.Other.Name == Floor || (IsBlock(contact.Other) && Below(contact.Other)))
            Land();
    }

    static bool IsBlock(SceneObject o) => o.Get<peca_tetris>() != null;

    bool Below(SceneObject other) => other.LocalPosition.Y < Owner.LocalPosition.Y - SupportBelow;

    void Land()
    {
        if (Name == Landed)
            return;
        var sound = OneShot.Play(World, LandClip);
        if (sound != null)
            sound.Name = LandSoundName;
        var keys = Find("ligar")?.Get<botoes_tetris>();
        var y = Owner.LocalPosition.Y;
        for (var r = 1; r <= Rows.Length; r++)
        {
            var above = r == 1 ? float.NegativeInfinity : Rows[r - 2].Below;
            if (!(y > above && y < Rows[r - 1].Below))
                continue;
            Owner.Tag = botoes_tetris.RowTag(r);
            Owner.LocalPosition = new Vector3(x, Rows[r - 1].Snap, 0);
            row = r;
            botoes_tetris.Count(World, r, +1);
            if (r == Rows.Length)
                keys?.resetar();
            break;
        }
        speed = 0;
        Owner.Name = Landed;
        keys?.criarpeca();
    }

    /// <summary>Its support went: it falls again, and leaves the count of its row.</summary>
    public override void OnOverlapExit(Contact contact)
    {
        // Only the support below counts: a block taken off the top leaves the ones beneath in place.
        if (contact.Other.Name is not (Landed or Refalling) || Name == Refalling || !IsBlock(contact.Other)
            || !Below(contact.Other))
            return;
        speed = RefallSpeed;
        Owner.Name = Refalling;
        if (row > 0)
            botoes_tetris.Count(World, row, -1);
        row = 0;
    }
}
