namespace ToyPhone.Platform;

/// <summary>A piece of logic on a scene object, called by the frame loop.</summary>
public abstract class Behaviour : Component
{
    internal bool Started;
    internal bool StartQueued;

    /// <summary>Runs once, after the code that created the object and before its first step.</summary>
    public virtual void OnStart()
    {
    }

    public virtual void OnFrame()
    {
    }

    public virtual void OnPhysicsStep()
    {
    }

    /// <summary>A press began on this object's collider.</summary>
    public virtual void OnPress()
    {
    }

    /// <summary>Every frame while a press that began here is held.</summary>
    public virtual void OnHold()
    {
    }

    /// <summary>A press that began here ended, wherever the pointer is.</summary>
    public virtual void OnRelease()
    {
    }

    public virtual void OnContactEnter(Contact contact)
    {
    }

    public virtual void OnContactExit(Contact contact)
    {
    }

    public virtual void OnOverlapEnter(Contact contact)
    {
    }

    public virtual void OnOverlapExit(Contact contact)
    {
    }

    // The services a behaviour reaches, all through its run.
    protected ISettingsStore Settings => World.Settings;

    protected GameRandom Random => World.Random;

    protected float DeltaTime => World.DeltaTime;

    protected double Time => World.Time;

    protected Resources Resources => World.Resources;

    protected void Log(string line) => World.Log.Info(line);

    protected SceneObject? Find(string name) => World.Find(name);

    protected SceneObject? Create(string templatePath) => World.Create(templatePath);

    protected void Destroy(SceneObject? o) => World.Destroy(o);

    protected void Destroy(SceneObject? o, float delay) => World.Destroy(o, delay);

    /// <summary>Calls the named method of this behaviour after a delay.</summary>
    protected void Invoke(string method, float delay) => World.Timers.Invoke(this, method, delay, -1);

    protected void InvokeRepeating(string method, float delay, float rate) =>
        World.Timers.Invoke(this, method, delay, rate);

    /// <summary>Runs a routine that yields the seconds to wait before it goes on.</summary>
    public Routine StartRoutine(IEnumerator<float> routine) => World.Timers.Start(this, routine);

    protected void StopRoutines() => World.Timers.StopRoutines(this);
}
