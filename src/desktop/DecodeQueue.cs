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

    /// <summary>No job given through <see cref="Run"/> is waiting or running.</summary>
    public bool Idle => Volatile.Read(ref outstanding) == 0;

    public Task<T> Run<T>(Func<T> job)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Interlocked.Increment(ref outstanding);
        work.Add(() =>
        {
            try
            {
                done.SetResult(job());
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
            finally
            {
                Interlocked.Decrement(ref outstanding);
            }
        });
        return done.Task;
    }

    /// <summary>
    /// Runs housekeeping on a worker, after the work given before it has started. It does not count
    /// as work: tidying up after a rest must not make the rest look busy.
    /// </summary>
    public void Post(Action action) => work.Add(action);

    void Serve()
    {
        foreach (var job in work.GetConsumingEnumerable())
            job();
    }

    public void Dispose() => work.CompleteAdding();
}
