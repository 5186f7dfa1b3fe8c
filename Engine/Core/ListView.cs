using System.Collections;

namespace Sorvanta.Engine.Core;

/// <summary>
/// A read-only view of a list whose foreach takes the list's own struct enumerator, so walking it
/// every frame allocates nothing (an interface-typed list boxes its enumerator on each walk).
/// </summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    public int Count => list.Count;

    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
