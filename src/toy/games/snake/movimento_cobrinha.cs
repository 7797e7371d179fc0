/*
 * Runs the snake: a repeating timer calls movimento, which moves the head one cell in the
 * direction whose flag is set and then has the body parts follow. The keypad calls resetarpos
 * before setting a flag, so that one direction at most is on. Touching food adds a tail part,
 * removes the food and places a new one. The comecoujogo flag lives in World, so OnStart clears it
 * for each new head.
 */
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games.Snake;

/// <summary>Class-wide flag of the snake: the body follows only once a food has been eaten.</summary>
public sealed class SnakeShared
{
    public bool comecoujogo;
}

/// <summary>The snake's head: steps one cell at a time, wraps at the edges, eats what it overlaps.</summary>
public sealed class movimento_cobrinha : Behaviour
{
    public const float StepSeconds = 0.4f;
    public const float Pitch = 0.702f;
    public const float PartScale = 1.404f;
    public const string WalkClip = "Sons/cobra_andando";
    public const string EatClip = "Sons/cobra_comeufruta";

    /// <summary>
    /// Columns and Rows hold the cell centres, one Pitch apart. The wrap limits in movimento lie
    /// just beyond the outer cells, so these must change together.
    /// </summary>
    public static readonly float[] Columns =
        [-4.149f, -3.447f, -2.745f, -2.043f, -1.341f, -0.639f, 0.063f, 0.765f, 1.467f, 2.169f, 2.871f, 3.573f, 4.275f];

    public static readonly float[] Rows = [-2.419f, -1.717f, -1.015f, -0.313f, 0.389f, 1.091f, 1.793f];

    public bool cima;
    public bool baixo;
    public bool esquerda;
    public bool direita;

    /// <summary>The head's local position before its last step.</summary>
    public Vector3 posanterior;

    /// <summary>The newest body part, the tail.</summary>
    public SceneObject? ultimaparte;

    public int randomx;
    public int randomy;
    public float x;
    public float y;

    bool comecoujogo
    {
        get => World.Shared<SnakeShared>().comecoujogo;
        set => World.Shared<SnakeShared>().comecoujogo = value;
    }

    public bool Moving => cima || baixo || esquerda || direita;

    public override void OnStart()
    {
        comecoujogo = false;
        InvokeRepeating(nameof(movimento), 0, StepSeconds);
        PlaceFood(NewFood());
    }

    public void resetarpos() => cima = baixo = esquerda = direita = false;

    /// <summary>One step: right, up, left, down tested in turn; the body follows.</summary>
    public void movimento()
    {
        posanterior = Owner.LocalPosition;
        var picture = Get<Picture>();
        // From 3.573 a step gives 4.275, under 4.3, and the head stays on the grid; from 4.275 it
        // would give 4.977, so it wraps to -4.149.
        if (direita)
            Step(0, false, p => p.X + Pitch >= 4.3f ? p with { X = Columns[0] } : p with { X = p.X + Pitch }, picture);
        if (cima)
            Step(90, false, p => p.Y + Pitch >= 2.0f ? p with { Y = Rows[0] } : p with { Y = p.Y + Pitch }, picture);
        if (esquerda)
            Step(0, true, p => p.X - Pitch <= -4.3f ? p with { X = Columns[^1] } : p with { X = p.X - Pitch }, picture);
        if (baixo)
            Step(-90, false, p => p.Y - Pitch <= -2.5f ? p with { Y = Rows[^1] } : p with { Y = p.Y - Pitch }, picture);
        // A standing head has posanterior equal to its own cell, so without the Moving test the
        // first part would step onto the head.
        if (!comecoujogo || !Moving)
            return;
        // Each part copies the posanterior of the one in front, which therefore has to step
        // earlier in this loop.
        foreach (var part in World.FindAllWithTag(SnakeAssets.PartTag))
            part.Get<cobrinha_parte>()?.movimento();
    }

    void Step(float angle, bool flip, Func<Vector3, Vector3> move, Picture? picture)
    {
        Owner.LocalAngle = angle;
        if (picture != null)
            picture.FlipX = flip;
        var p = move(Owner.LocalPosition);
        Owner.LocalPosition = p with { Z = 0 };
        OneShot.Play(World, WalkClip);
    }

    public override void OnOverlapEnter(Contact contact)
    {
        OneShot.Play(World, EatClip);
        var tail = ultimaparte.Alive();
        var part = NewChild(SnakeAssets.PartTemplate);
        if (part != null)
        {
            // The first part has no tail to follow and takes the head instead. It starts in its
            // leader's cell and stays there during the next step, while the leader moves off.
            var at = (tail ?? Owner).LocalPosition;
            part.LocalPosition = new Vector3(at.X, at.Y, 0);
            if (part.Get<cobrinha_parte>() is { } body)
                body.partefrente = tail ?? Owner;
        }
        ultimaparte = part;
        Destroy(contact.Other);
        var food = NewFood();
        comecoujogo = true;
        PlaceFood(food);
    }

    SceneObject? NewFood() => NewChild(SnakeAssets.FoodTemplate);

    void PlaceFood(SceneObject? food)
    {
        // The upper bound is exclusive: 1 to 13 becomes column index 0 to 12, and 1 to 7 below
        // becomes row index 0 to 6.
        randomx = Random.Range(1, 14);
        x = Columns[randomx - 1];
        randomy = Random.Range(1, 8);
        y = Rows[randomy - 1];
        if (food != null)
            food.LocalPosition = new Vector3(x, y, 0);
    }

    SceneObject? NewChild(string template)
    {
        var o = Create(template);
        if (o == null)
            return null;
        o.SetParent(Find("cobrinha(Clone)"));
        o.LocalScale = new Vector3(PartScale, PartScale, PartScale);
        return o;
    }
}
