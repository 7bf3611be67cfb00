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

    /// <summary>
    /// Makes the pool's room for copies of up to <paramref name="most"/> items of this kind now, while a battle
    /// loads: the pool makes its per-thread room and each size's first array at the first copy otherwise, and the
    /// kind's comparer, which removals from the walked lists use, is made with them.
    /// </summary>
    public static void Ready(int most)
    {
        _ = EqualityComparer<T>.Default;
        for (int size = 16; ; size *= 2)
        {
            ArrayPool<T>.Shared.Return(ArrayPool<T>.Shared.Rent(size));
            if (size >= most) break;
        }
    }

    public T this[int i] => items[i];

    public void Dispose()
    {
        if (Count == 0) return;
        Array.Clear(items, 0, Count);
        ArrayPool<T>.Shared.Return(items);
    }
}
