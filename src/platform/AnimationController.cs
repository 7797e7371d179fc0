namespace ToyPhone.Platform;

/// <summary>What a track of a clip animates on its target object.</summary>
public enum Property
{
    X,
    Y,
    Scale,
    ScaleX,
    ScaleY,
    Angle,
    Alpha,
    Active,
}

/// <summary>Keyed values of one property of one object; between keys the value moves smoothly.</summary>
public sealed record Track(string Target, Property Property, (float Time, float Value)[] Keys, bool Linear = false)
{
    public float Sample(float t)
    {
        if (t <= Keys[0].Time)
            return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            if (t > Keys[i].Time)
                continue;
            var (t0, v0) = Keys[i - 1];
            var (t1, v1) = Keys[i];
            if (Property == Property.Active)
                return v0;
            var f = t1 > t0 ? (t - t0) / (t1 - t0) : 1;
            if (!Linear)
                f = f * f * (3 - 2 * f);
            return v0 + (v1 - v0) * f;
        }
        return Keys[^1].Value;
    }
}

/// <summary>A sprite swap at a moment of a clip.</summary>
public sealed record SpriteKey(string Target, float Time, string Sprite);

/// <summary>A behaviour method called by name at a moment of a clip.</summary>
public sealed record AnimationEvent(float Time, string Method);

/// <summary>A named state: its clip, whether it loops, and where it goes when it ends.</summary>
public sealed class AnimationState(string name, float length)
{
    public string Name { get; } = name;

    public float Length { get; } = length;

    public bool Loop { get; private set; }

    public string? Next { get; private set; }

    public List<Track> Tracks { get; } = [];

    public List<SpriteKey> Sprites { get; } = [];

    public List<AnimationEvent> Events { get; } = [];

    /// <summary>Triggers that leave this state for another.</summary>
    public Dictionary<string, string> OnTrigger { get; } = new(StringComparer.Ordinal);

    public AnimationState Looping()
    {
        Loop = true;
        return this;
    }

    public AnimationState Then(string next)
    {
        Next = next;
        return this;
    }

    public AnimationState Key(string target, Property property, params (float, float)[] keys)
    {
        Tracks.Add(new Track(target, property, keys));
        return this;
    }

    public AnimationState Linear(string target, Property property, params (float, float)[] keys)
    {
        Tracks.Add(new Track(target, property, keys, Linear: true));
        return this;
    }

    public AnimationState Sprite(string target, float time, string sprite)
    {
        Sprites.Add(new SpriteKey(target, time, sprite));
        return this;
    }

    public AnimationState Event(float time, string method)
    {
        Events.Add(new AnimationEvent(time, method));
        return this;
    }

    public AnimationState On(string trigger, string state)
    {
        OnTrigger[trigger] = state;
        return this;
    }
}

/// <summary>A state machine asset by resource path: its states, entry state and any-state triggers.</summary>
public sealed class AnimationController(string path)
{
    readonly Dictionary<string, AnimationState> states = new(StringComparer.Ordinal);

    public string Path { get; } = path;

    public string Entry { get; private set; } = "";

    public Dictionary<string, string> AnyStateTriggers { get; } = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, AnimationState> States => states;

    /// <summary>Adds a state; the first one added is the entry state.</summary>
    public AnimationState State(string name, float length)
    {
        var s = new AnimationState(name, length);
        states.Add(name, s);
        if (Entry.Length == 0)
            Entry = name;
        return s;
    }

    public AnimationController AnyState(string trigger, string state)
    {
        AnyStateTriggers[trigger] = state;
        return this;
    }
}
