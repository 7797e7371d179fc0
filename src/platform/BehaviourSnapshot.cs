namespace ToyPhone.Platform;

/// <summary>
/// The behaviours on an object as they were when the walk began, in a copy lent by the world: a call
/// that adds or removes components doesn't upset the walk, and nothing is allocated once the world's
/// few copies exist (walks nest only as deep as calls do).
/// </summary>
public struct BehaviourSnapshot : IDisposable
{
    readonly SnapshotPool pool;
    Component[]? copy;
    readonly int count;
    int index;

    internal BehaviourSnapshot(SnapshotPool pool, List<Component> components)
    {
        this.pool = pool;
        count = components.Count;
        copy = pool.Rent(count);
        components.CopyTo(copy);
        index = -1;
    }

    public readonly BehaviourSnapshot GetEnumerator() => this;

    public readonly Behaviour Current => (Behaviour)copy![index];

    public bool MoveNext()
    {
        while (++index < count)
            if (copy![index] is Behaviour)
                return true;
        return false;
    }

    public void Dispose()
    {
        if (copy == null)
            return;
        Array.Clear(copy, 0, count);
        pool.Return(copy);
        copy = null;
    }
}

/// <summary>
/// The world's own spare arrays for snapshots. The shared array pool would do, but it lets arrays go
/// after a full collection, so a run would allocate again at moments set by other runs.
/// </summary>
sealed class SnapshotPool
{
    readonly Stack<Component[]> spare = [];

    public Component[] Rent(int count)
    {
        if (spare.TryPop(out var array) && array.Length >= count)
            return array;
        return new Component[Math.Max(8, (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)count))];
    }

    public void Return(Component[] array) => spare.Push(array);
}
