using System.Buffers;

namespace ToyPhone.Platform;

/// <summary>
/// The behaviours on an object as they were when the walk began, in a pooled copy: a call that adds
/// or removes components doesn't upset the walk, and nothing is allocated once the pool is warm.
/// </summary>
public struct BehaviourSnapshot : IDisposable
{
    Component[]? copy;
    readonly int count;
    int index;

    internal BehaviourSnapshot(List<Component> components)
    {
        count = components.Count;
        copy = ArrayPool<Component>.Shared.Rent(count);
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
        if (copy.Length > 0)
            ArrayPool<Component>.Shared.Return(copy);
        copy = null;
    }
}
