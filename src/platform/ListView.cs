using System.Collections;

namespace ToyPhone.Platform;

/// <summary>
/// A read-only view of a list whose <c>foreach</c> walks it without allocating: an interface-typed
/// list would box its enumerator on every walk, and the frame walks these many times.
/// </summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    public int Count => list.Count;

    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
