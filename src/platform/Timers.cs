/*
 * Keeps delayed calls and routines waiting on the world's clock, one entry per wait. RunDue takes
 * out an entry whose time has come and calls its method or advances its routine; Add puts it back
 * with a new due time if more is to follow. A routine yields the seconds to its next step.
 */
namespace ToyPhone.Platform;

/// <summary>A timed routine started by a behaviour.</summary>
public sealed class Routine
{
    internal Routine(Behaviour owner, IEnumerator<float> steps)
    {
        Owner = owner;
        Steps = steps;
    }

    internal Behaviour Owner { get; }

    internal IEnumerator<float> Steps { get; }

    public bool Finished { get; internal set; }
}

/// <summary>Delayed calls, repeating calls and routines, resumed in the order their waits began.</summary>
public sealed class Timers(World world)
{
    sealed class Entry
    {
        public required Behaviour Owner;
        public string? Method;
        public Routine? Routine;
        public double Due;
        /// <summary>
        /// Seconds between repeats; negative means a single call, zero a call on each later frame.
        /// </summary>
        public float Rate;
        public long Sequence;
        public int StartedFrame;
        public bool Cancelled;
    }

    readonly List<Entry> entries = [];
    readonly List<Entry> due = [];
    long sequence;

    public int Count => entries.Count;

    internal void Invoke(Behaviour owner, string method, float delay, float rate) =>
        Add(new Entry { Owner = owner, Method = method, Rate = rate }, delay);

    internal Routine Start(Behaviour owner, IEnumerator<float> steps)
    {
        var routine = new Routine(owner, steps);
        // The first step runs before the caller gets the routine, so one that never yields comes
        // back already Finished.
        Resume(new Entry { Owner = owner, Routine = routine });
        return routine;
    }

    internal void StopRoutines(Behaviour owner)
    {
        // Marking is enough: a RunDue pass under way skips marked entries it has not reached.
        foreach (var e in entries)
            if (e.Owner == owner && e.Routine != null)
                e.Cancelled = true;
    }

    void Add(Entry e, float delay)
    {
        e.Due = world.Time + Math.Max(0, delay);
        e.Sequence = sequence++;
        e.StartedFrame = world.FrameCount;
        entries.Add(e);
    }

    /// <summary>Runs every call and routine whose wait is over, oldest wait first.</summary>
    internal void RunDue()
    {
        due.Clear();
        // An entry added this frame waits for a later one, even with zero delay.
        foreach (var e in entries)
            if (!e.Cancelled && e.Due <= world.Time + 1e-9 && e.StartedFrame < world.FrameCount)
                due.Add(e);
        due.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Sequence.CompareTo(b.Sequence));
        foreach (var e in due)
        {
            if (e.Cancelled)
                continue;
            entries.Remove(e);
            if (e.Owner.Owner.IsDestroyed)
                continue;
            // A routine resumes even if its owner is not live; a single call is then dropped, and
            // a repeating one waits another round.
            if (e.Routine != null)
                Resume(e);
            else if (e.Owner.IsLive)
            {
                world.Invoker.Call(e.Owner, e.Method!);
                // The next wait counts from now: rate 0.5, due at 1.00 but run at 1.03, gives
                // 1.53.
                if (e.Rate >= 0 && !e.Cancelled)
                    Add(e, e.Rate);
            }
            else if (e.Rate >= 0)
                Add(e, e.Rate);
        }
        entries.RemoveAll(static e => e.Cancelled || e.Owner.Owner.IsDestroyed);
    }

    void Resume(Entry e)
    {
        var routine = e.Routine!;
        // Without a delegate: a game's routines resume all the time.
        bool moved;
        try
        {
            moved = routine.Steps.MoveNext();
        }
        catch (Exception ex)
        {
            // A step that throws ends its routine.
            world.Report(e.Owner, "routine", ex);
            moved = false;
        }
        if (!moved)
        {
            routine.Finished = true;
            return;
        }
        Add(e, routine.Steps.Current);
    }
}
