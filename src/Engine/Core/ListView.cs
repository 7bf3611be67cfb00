using System.Collections;

namespace Engine;

/// <summary>A read-only view of a list whose foreach walks it without a boxed enumerator (children and components
/// are walked in every frame's paths).</summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    public T this[int index] => list[index];
    public int Count => list.Count;
    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();
    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();

    /// <summary>A copy, for a walk during which the list may change.</summary>
    public T[] ToArray() => list.ToArray();

    /// <summary>Appends the entries to a list of the caller's, without boxing this view or an enumerator.</summary>
    public void AddTo(List<T> into) => into.AddRange(list);
}
