using System.Collections.Concurrent;

namespace ToyPhone.Desktop;

/// <summary>Runs work in the order given on a fixed number of background threads of its own.</summary>
public sealed class DecodeQueue : IDisposable
{
    readonly BlockingCollection<Action> work = [];

    public DecodeQueue(int threads)
    {
        for (var i = 0; i < threads; i++)
            new Thread(Serve) { IsBackground = true, Name = "picture decoder" }.Start();
    }

    public Task<T> Run<T>(Func<T> job)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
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
        });
        return done.Task;
    }

    void Serve()
    {
        foreach (var job in work.GetConsumingEnumerable())
            job();
    }

    public void Dispose() => work.CompleteAdding();
}
