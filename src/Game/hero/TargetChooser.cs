using System.Numerics;

namespace Game.Hero;

/// <summary>
/// The order in which the hero weighs its candidate targets, and the pick: candidates are added in the enemy
/// container's order with their squared distance, then tried nearest first for a free line of fire. Distances
/// closer than <see cref="NEAR"/> count as equal, and the order among equals is the one a pass-by-pass exchange
/// sort from the back of the list gives (the later child usually first). Keeping exactly that order through a
/// crowd whose lines are all blocked cost a full exchange sort each frame; it is now kept with one sort of the
/// distances, and the exchange sort runs only for what that sort cannot tell apart.
/// </summary>
public sealed class TargetChooser
{
    /// <summary>Squared distances less than this apart count as the same distance.</summary>
    public const float NEAR = 0.00001f;

    private IHeroTarget[] _targets = new IHeroTarget[16];
    private float[] _distances = new float[16];
    // Each candidate's position as read for its distance: reading it again for the line of fire walked every
    // enemy's transform a second time.
    private Vector3[] _positions = new Vector3[16];
    private float[] _sortedDistances = new float[16];
    private int[] _sorted = new int[16];
    // How many candidates _sorted last put in order (it keeps that order for the next search).
    private int _lastSorted;
    private (int index, float distance)[] _exchange = new (int, float)[16];

    public int Count { get; private set; }

    // The sort of distances with their places makes its sorter on its first call: made with the chooser, while the
    // battle loads, rather than at the hero's first choice among two enemies.
    public TargetChooser() => Array.Sort(_sortedDistances, _sorted, 0, 2);

    public void Clear()
    {
        Array.Clear(_targets, 0, Count);
        Count = 0;
    }

    public void Add(IHeroTarget target, float squaredDistance) => Add(target, target.position, squaredDistance);

    /// <summary>A candidate whose position is already known; the line of fire is tested to that position.</summary>
    public void Add(IHeroTarget target, Vector3 position, float squaredDistance)
    {
        if (Count == _targets.Length)
        {
            int size = Count * 2;
            Array.Resize(ref _targets, size);
            Array.Resize(ref _distances, size);
            Array.Resize(ref _positions, size);
            Array.Resize(ref _sortedDistances, size);
            Array.Resize(ref _sorted, size);
            Array.Resize(ref _exchange, size);
        }
        _targets[Count] = target;
        _distances[Count] = squaredDistance;
        _positions[Count] = position;
        Count++;
    }

    /// <summary>
    /// The first candidate, in the weighing order, whose line from <paramref name="from"/> is free; when every line
    /// is blocked, the first candidate. The line test must not change what it is asked about.
    /// </summary>
    public IHeroTarget? Choose<TLine>(Vector3 from, TLine line) where TLine : ILineTest
    {
        int n = Count;
        if (n == 0) return null;
        if (n == 1) return _targets[0];
        SortDistances(n);
        // Only distances that are either the same or at least NEAR apart sort unambiguously; the rest (and a NaN)
        // go the long way.
        for (int k = 1; k < n; k++)
        {
            float gap = _sortedDistances[k] - _sortedDistances[k - 1];
            if (!(gap == 0 || gap >= NEAR)) return ExchangeOrder(from, line);
        }
        // Groups of equal distance, nearest first: a group with one free line gives the target; two free lines in
        // one group leave it to the exchange order, which alone knows which of them comes first.
        for (int start = 0; start < n;)
        {
            int end = start + 1;
            while (end < n && _sortedDistances[end] == _sortedDistances[start]) end++;
            int free = -1;
            for (int k = start; k < end; k++)
            {
                int i = _sorted[k];
                if (!line.IsFree(from, _positions[i], MathF.Sqrt(_distances[i]))) continue;
                if (free >= 0) return ExchangeOrder(from, line);
                free = i;
            }
            if (free >= 0) return _targets[free];
            start = end;
        }
        return FirstInOrder();
    }

    /// <summary>
    /// The candidates by distance. A crowd moves little between frames, so the last order of a list as long is the
    /// start and an insertion sort mends it; a crowd that changed too much goes to the full sort. Candidates at equal
    /// distances may come in any order: the pick reads a group of equals as a whole.
    /// </summary>
    private void SortDistances(int n)
    {
        if (n != _lastSorted)
        {
            for (int i = 0; i < n; i++) _sorted[i] = i;
            _lastSorted = n;
            for (int i = 0; i < n; i++) _sortedDistances[i] = _distances[i];
            Array.Sort(_sortedDistances, _sorted, 0, n);
            return;
        }
        var d = _sortedDistances;
        var at = _sorted;
        for (int k = 0; k < n; k++) d[k] = _distances[at[k]];
        int budget = 4 * n + 64;
        for (int k = 1; k < n; k++)
        {
            float key = d[k];
            if (!(d[k - 1] > key)) continue;
            int index = at[k], j = k;
            do
            {
                d[j] = d[j - 1];
                at[j] = at[j - 1];
                j--;
            } while (j > 0 && d[j - 1] > key);
            d[j] = key;
            at[j] = index;
            budget -= k - j;
            if (budget < 0)
            {
                Array.Sort(d, at, 0, n);
                return;
            }
        }
    }

    /// <summary>What the first pass of the exchange sort brings to the front: the whole order's first candidate.</summary>
    private IHeroTarget FirstInOrder()
    {
        int carried = Count - 1;
        for (int j = Count - 2; j >= 0; j--)
            if (_distances[carried] - _distances[j] >= NEAR) carried = j;
        return _targets[carried];
    }

    /// <summary>The weighing order itself: pass i carries the nearest of what is left, from the back, to place i.</summary>
    private IHeroTarget ExchangeOrder<TLine>(Vector3 from, TLine line) where TLine : ILineTest
    {
        int n = Count;
        var a = _exchange;
        for (int i = 0; i < n; i++) a[i] = (i, _distances[i]);
        for (int i = 0; i < n; i++)
        {
            for (int j = n - 1; j > i; j--)
            {
                if (a[j].distance - a[j - 1].distance >= NEAR) continue;
                (a[j], a[j - 1]) = (a[j - 1], a[j]);
            }
            if (line.IsFree(from, _positions[a[i].index], MathF.Sqrt(a[i].distance))) return _targets[a[i].index];
        }
        return _targets[a[0].index];
    }

    /// <summary>Whether the hero's shot from a point reaches a target's position at the given distance.</summary>
    public interface ILineTest
    {
        bool IsFree(Vector3 from, Vector3 to, float distance);
    }
}
