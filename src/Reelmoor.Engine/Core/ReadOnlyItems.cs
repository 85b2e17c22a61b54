using System.Collections;

namespace Reelmoor.Engine.Core;

/// A read-only view of a list whose foreach allocates nothing (components and children are
/// walked every frame by the interface and the renderer).
public sealed class ReadOnlyItems<T> : IReadOnlyList<T>
{
    private readonly List<T> items;

    internal ReadOnlyItems(List<T> items) => this.items = items;

    public int Count => items.Count;
    public T this[int index] => items[index];
    public int IndexOf(T item) => items.IndexOf(item);
    public bool Contains(T item) => items.Contains(item);

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();
    IEnumerator<T> IEnumerable<T>.GetEnumerator() => items.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();
}
