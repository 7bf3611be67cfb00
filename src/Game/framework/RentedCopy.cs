using System.Buffers;

namespace Game.Framework;

/// <summary>
/// A copy of a collection to walk while what the walk calls may change it, in a rented array rather than a new
/// one: kills and damage ticks walk their effect and buff lists this way. Dispose it (a using) to give it back.
/// </summary>
public readonly struct RentedCopy<T> : IDisposable
{
    private readonly T[] items;

    public RentedCopy(ICollection<T> source)
    {
        Count = source.Count;
        items = Count == 0 ? [] : ArrayPool<T>.Shared.Rent(Count);
        if (Count > 0) source.CopyTo(items, 0);
    }

    public int Count { get; }

    public T this[int i] => items[i];

    public void Dispose()
    {
        if (Count == 0) return;
        Array.Clear(items, 0, Count);
        ArrayPool<T>.Shared.Return(items);
    }
}
