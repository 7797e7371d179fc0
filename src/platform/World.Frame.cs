namespace ToyPhone.Platform;

public sealed partial class World
{
    /// <summary>
    /// One frame: a scene asked for in the last frame opens, then physics steps, touch handlers,
    /// per-frame steps, timers and routines, animations, then removal of destroyed objects. Drawing is
    /// the host's, after this returns.
    /// </summary>
    public void Frame(float seconds)
    {
        DeltaTime = Math.Clamp(seconds, 0, LongestFrame);
        Time += DeltaTime;
        FrameCount++;
        // A new scene opens at the start of a frame, so its first drawing follows one whole frame of
        // its own: its steps have run and what its starts replaced is gone.
        if (sceneToLoad is { } scene)
        {
            sceneToLoad = null;
            OpenScene(scene);
        }
        RunStarts();

        physicsClock += DeltaTime;
        while (physicsClock >= PhysicsStep - 1e-6)
        {
            physicsClock -= PhysicsStep;
            var count = Snapshot();
            for (var i = 0; i < count; i++)
                if (frameList[i] is { Started: true, IsLive: true } b)
                    Step(b, physics: true);
            Physics.Step(PhysicsStep);
            RunStarts();
        }

        Input.Route();
        RunStarts();

        var behaviourCount = Snapshot();
        for (var i = 0; i < behaviourCount; i++)
            if (frameList[i] is { Started: true, IsLive: true } b)
                Step(b, physics: false);
        RunStarts();

        Timers.RunDue();
        RunStarts();

        var animatorCount = animators.Count;
        if (animatorList.Length < animatorCount)
            animatorList = new Animator[animatorCount * 2];
        animators.CopyTo(animatorList);
        for (var i = 0; i < animatorCount; i++)
            if (animatorList[i].IsLive)
                animatorList[i].Advance(DeltaTime);
        Array.Clear(animatorList, 0, animatorCount);
        RunStarts();

        RemoveDestroyed();
        Audio.Frame();
    }

    // Calls the step directly: a delegate made for each behaviour each frame would be garbage at rest.
    void Step(Behaviour b, bool physics)
    {
        try
        {
            if (physics)
                b.OnPhysicsStep();
            else
                b.OnFrame();
        }
        catch (Exception e)
        {
            Report(b, physics ? nameof(Behaviour.OnPhysicsStep) : nameof(Behaviour.OnFrame), e);
        }
    }

    /// <summary>Copies the behaviours so that steps may add or remove objects as they go.</summary>
    int Snapshot()
    {
        if (frameList.Length < behaviours.Count)
            frameList = new Behaviour[behaviours.Count * 2];
        behaviours.CopyTo(frameList);
        // What the last copy held past this one is cleared, so a removed object is not kept alive by it.
        if (frameListUsed > behaviours.Count)
            Array.Clear(frameList, behaviours.Count, frameListUsed - behaviours.Count);
        frameListUsed = behaviours.Count;
        return behaviours.Count;
    }

    void RemoveDestroyed()
    {
        if (destroyQueue.Count == 0)
            return;
        var batch = destroyQueue.ToArray();
        destroyQueue.Clear();
        foreach (var o in batch)
            Remove(o);
        behaviours.RemoveAll(static b => b.Owner.IsDestroyed);
        animators.RemoveAll(static a => a.Owner.IsDestroyed);
    }

    void Remove(SceneObject o)
    {
        if (o.IsDestroyed)
            return;
        if (o.Parent == null)
            roots.Remove(o);
        o.DetachFromParent();
        MarkRemoved(o);
        behaviours.RemoveAll(static b => b.Owner.IsDestroyed);
        animators.RemoveAll(static a => a.Owner.IsDestroyed);
    }

    void MarkRemoved(SceneObject o)
    {
        o.IsDestroyed = true;
        ObjectCount--;
        Names.Remove(o, o.Name);
        foreach (var c in o.Components)
            c.OnRemoved();
        foreach (var child in o.Children)
            MarkRemoved(child);
    }
}

/// <summary>Removes its object once a delay has passed (a delayed destroy).</summary>
sealed class DelayedDestroy : Behaviour
{
    double due = double.MaxValue;

    public void Arm(float delay) => due = Math.Min(due, World.Time + Math.Max(0, delay));

    public override void OnFrame()
    {
        if (Time >= due)
            World.Destroy(Owner);
    }
}
