namespace ToyPhone.Platform;

/// <summary>One run of the toy: its objects, its clock and the services it was handed.</summary>
public sealed partial class World
{
    public const float PhysicsStep = 0.02f;
    public const float LongestFrame = 0.1f;

    readonly List<SceneObject> roots = [];
    readonly List<Behaviour> behaviours = [];
    readonly List<Animator> animators = [];
    readonly List<Behaviour> startQueue = [];
    readonly List<SceneObject> destroyQueue = [];
    readonly Dictionary<Type, object> shared = [];
    Behaviour[] frameList = [];
    int frameListUsed;
    Animator[] animatorList = [];
    long objectIds;
    double physicsClock;
    string? sceneToLoad;

    public World(RunOptions options)
    {
        Options = options;
        Log = options.Log;
        Settings = options.Settings;
        Services = options.Services;
        Push = options.Push;
        Random = new GameRandom(options.Seed);
        Names = new NameIndex();
        Invoker = new Invoker(this);
        Timers = new Timers(this);
        Resources = new Resources(this, options.Content, options.Catalog);
        Audio = new AudioClock(this, options.Mixer);
        Input = new PointerInput(this);
        Physics = new PhysicsWorld(this);
    }

    public RunOptions Options { get; }

    public DebugLog Log { get; }

    public ISettingsStore Settings { get; }

    public IAppServices Services { get; }

    /// <summary>How many lines the host draws the label's text on.</summary>
    public int LinesOf(TextLabel label) => Options.Text?.LinesOf(label) ?? 1;

    public IPushClient Push { get; }

    public GameRandom Random { get; }

    public Resources Resources { get; }

    public Timers Timers { get; }

    public Invoker Invoker { get; }

    internal SnapshotPool Snapshots { get; } = new();

    public AudioClock Audio { get; }

    public PointerInput Input { get; }

    public PhysicsWorld Physics { get; }

    internal NameIndex Names { get; }

    /// <summary>Seconds of game time since the run began.</summary>
    public double Time { get; private set; }

    public float DeltaTime { get; private set; }

    public int FrameCount { get; private set; }

    public DateTime LocalTime => Options.LocalTime();

    /// <summary>The camera that frames the scene and clears the rest of the window.</summary>
    public Camera? Camera { get; internal set; }

    public string SceneName { get; private set; } = "";

    public ListView<SceneObject> Roots => new(roots);

    /// <summary>Callbacks that threw, as "Behaviour.method: message".</summary>
    public List<string> Thrown { get; } = [];

    public int ObjectCount { get; private set; }

    /// <summary>A class-wide field set of the toy: one per run, never a C# static.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out var value))
            shared[typeof(T)] = value = new T();
        return (T)value;
    }

    internal long NextObjectId() => ++objectIds;

    internal void AddRoot(SceneObject o) => roots.Add(o);

    internal void RemoveRoot(SceneObject o) => roots.Remove(o);

    public SceneObject? Find(string name) => Names.FindActive(name);

    /// <summary>Active objects with the tag, in creation order.</summary>
    public List<SceneObject> FindAllWithTag(string tag)
    {
        var found = new List<SceneObject>();
        foreach (var b in AllObjects())
            if (b.Tag == tag && b.ActiveInHierarchy)
                found.Add(b);
        found.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        return found;
    }

    public IEnumerable<SceneObject> AllObjects()
    {
        var stack = new Stack<SceneObject>();
        for (var i = roots.Count - 1; i >= 0; i--)
            stack.Push(roots[i]);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            yield return o;
            for (var i = o.Children.Count - 1; i >= 0; i--)
                stack.Push(o.Children[i]);
        }
    }

    /// <summary>Makes a new object at the origin of its parent (or of the scene).</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(this, name);
        ObjectCount++;
        Names.Add(o);
        roots.Add(o);
        if (parent != null)
            o.SetParent(parent, keepWorldPlacement: false);
        return o;
    }

    /// <summary>Copies a template into the scene, without a parent; its name ends in "(Clone)".</summary>
    public SceneObject? Create(string templatePath)
    {
        var build = Resources.Template(templatePath);
        if (build == null)
            return null;
        var slash = templatePath.LastIndexOf('/');
        var root = CreateObject(templatePath[(slash + 1)..]);
        root.SetActive(false);
        Guard(null, templatePath, () => build(root));
        root.Name += "(Clone)";
        root.SetActive(true);
        return root;
    }

    public void Destroy(SceneObject? o)
    {
        if (o == null || o.IsDestroyed || o.IsDestroyPending)
            return;
        o.IsDestroyPending = true;
        destroyQueue.Add(o);
    }

    public void Destroy(SceneObject? o, float delay)
    {
        if (o == null || o.IsDestroyed)
            return;
        var holder = o.Get<DelayedDestroy>() ?? o.Add<DelayedDestroy>();
        holder.Arm(delay);
    }

    public void LoadScene(string name) => sceneToLoad = name;

    /// <summary>Builds a scene now, replacing what is there; used at the run's start.</summary>
    public void OpenScene(string name)
    {
        var build = Options.Catalog.FindScene(name) ?? throw new InvalidOperationException($"no scene {name}");
        foreach (var r in roots.ToArray())
            Remove(r);
        Input.Forget();
        SceneName = name;
        Log.Info($"scene {name}");
        build(this);
        foreach (var part in Options.Catalog.ScenePartsOf(name))
            part(this);
    }

    internal void Register(Component c)
    {
        if (c is Behaviour b)
        {
            behaviours.Add(b);
            if (b.Owner.ActiveInHierarchy)
                QueueStart(b);
        }
        if (c is Animator a)
            animators.Add(a);
    }

    internal void QueueStarts(SceneObject o)
    {
        foreach (var c in o.Components)
            if (c is Behaviour b)
                QueueStart(b);
        foreach (var child in o.Children)
            if (child.ActiveSelf)
                QueueStarts(child);
    }

    void QueueStart(Behaviour b)
    {
        if (b.Started || b.StartQueued)
            return;
        b.StartQueued = true;
        startQueue.Add(b);
    }

    /// <summary>Runs the start steps that are due: after the code that made the objects, before their steps.</summary>
    void RunStarts()
    {
        for (var pass = 0; startQueue.Count > 0 && pass < 64; pass++)
        {
            var batch = startQueue.ToArray();
            startQueue.Clear();
            foreach (var b in batch)
            {
                b.StartQueued = false;
                if (b.Started || b.Owner.IsDestroyed || !b.Owner.ActiveInHierarchy)
                    continue;
                if (!b.Enabled)
                {
                    continue;
                }
                b.Started = true;
                Guard(b, nameof(Behaviour.OnStart), b, static b => b.OnStart());
            }
        }
    }

    /// <summary>Runs a callback; one that throws is logged and ends, and the run goes on.</summary>
    public void Guard(Behaviour? b, string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Report(b, what, e);
        }
    }

    /// <summary>As <see cref="Guard(Behaviour?, string, Action)"/>, with the call's state passed in, so a
    /// static lambda serves and nothing is allocated per call.</summary>
    public void Guard<TState>(Behaviour? b, string what, TState state, Action<TState> action)
    {
        try
        {
            action(state);
        }
        catch (Exception e)
        {
            Report(b, what, e);
        }
    }

    /// <summary>Runs a step that answers yes or no; a step that throws answers no.</summary>
    public bool Guard<TState>(Behaviour? b, string what, TState state, Func<TState, bool> step)
    {
        try
        {
            return step(state);
        }
        catch (Exception e)
        {
            Report(b, what, e);
            return false;
        }
    }

    void Report(Behaviour? b, string what, Exception e)
    {
        var inner = e is System.Reflection.TargetInvocationException { InnerException: { } ie } ? ie : e;
        var line = $"{b?.GetType().Name ?? "template"}.{what}: {inner.GetType().Name}: {inner.Message}";
        Thrown.Add(line);
        Log.Error(line + Environment.NewLine + inner.StackTrace);
    }
}
