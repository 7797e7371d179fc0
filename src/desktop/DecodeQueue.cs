using System.Collections.Concurrent;

namespace ToyPhone.Desktop;

/// <summary>Runs work in the order given on a fixed number of background threads of its own.</summary>
public sealed class DecodeQueue : IDisposable
{
    readonly BlockingCollection<Action> work = [];
    int outstanding;

    public DecodeQueue(int threads)
    {
        for (var i = 0; i < threads; i++)
            new Thread(Serve) { IsBackground = true, Name = "picture decoder" }.Start();
    }

    /// <summary>Nothing given is waiting or running.</summary>
    public bool Idle => Volatile.Read(ref outstanding) == 0;

    public Task<T> Run<T>(Func<T> job)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Post(() =>
        {
            try
            {
                done.SetResult(job());
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        });
        return done.Task;
    }

    /// <summary>Runs an action on a worker, after the work given before it has started.</summary>
    public void Post(Action action)
    {
        Interlocked.Increment(ref outstanding);
        work.Add(action);
    }

    void Serve()
    {
        foreach (var job in work.GetConsumingEnumerable())
        {
            job();
            Interlocked.Decrement(ref outstanding);
        }
    }

    public void Dispose() => work.CompleteAdding();
}
