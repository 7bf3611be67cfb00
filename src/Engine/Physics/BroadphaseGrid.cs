using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// A uniform grid on the ground plane (x, z) for the colliders of one layer. Each live collider is listed in every
/// cell its bounds cover; very large colliders (floors) go to a separate list that every query checks. Colliders
/// that are switched off or whose object is inactive are taken out, so a pool of parked objects costs the queries
/// nothing.
/// </summary>
internal sealed class BroadphaseGrid
{

    /// <summary>A collider's place in the grid: its cell range and its index in each cell's list (or in the big
    /// list), so taking it out swaps the last entry into its place instead of searching.</summary>
    internal struct Entry
    {
        public int x0, z0, x1, z1;
        public int layer; // the layer whose grid lists it
        public bool listed, big;
        public int bigSlot;
        public uint bit; // the collider's layer as a bit, as its cells hold it
        public int[]? slots; // per covered cell, x-major; grown only when it covers more cells than ever before

        public readonly int SlotOf(int x, int z) => (x - x0) * (z1 - z0 + 1) + (z - z0);
    }

    /// <summary>A collider in a cell with its layer as a bit, so a search passes the colliders of a layer it does not
    /// want (a crowd on a layer apart from itself) without touching them.</summary>
    internal struct Slot(Collider c, uint bit)
    {
        public readonly Collider c = c;
        public uint bit = bit;
    }

    /// <summary>A cell's colliders with the layers among them, so a search for other layers passes the whole cell
    /// (a packed crowd's cells, for a step or a line of sight that looks for walls) without reading its entries.
    /// A cell shared by a crowd and a few others (a wave packed along a map's edge) also knows where the others
    /// stand, in order, so a search that does not want the crowd's layer reads those alone: otherwise every
    /// enemy's own search there would read all its neighbours, and a wave twice as dense would cost four times.</summary>
    internal sealed class CellList : List<Slot>
    {
        public uint layers;
        /// <summary>The layer bit most entries have (0 while the cell is empty).</summary>
        public uint crowd;
        /// <summary>The places of the entries not on the crowd's layer, rising.</summary>
        public readonly List<int> others;

        public CellList(int capacity = 4) : base(capacity) => others = new List<int>(capacity);

        public void Relayer()
        {
            uint m = Count > others.Count ? crowd : 0;
            foreach (int i in others) m |= this[i].bit;
            layers = m;
        }

        /// <summary>Lists an entry at the end.</summary>
        public void Append(Slot slot)
        {
            if (Count == 0)
            {
                crowd = slot.bit;
                others.Clear();
            }
            Add(slot);
            layers |= slot.bit;
            if (slot.bit == crowd) return;
            others.Add(Count - 1);
            // The crowd is the layer most entries have: once the others outnumber it, the most common one leads.
            if (others.Count > Count / 2 + 2) Recount();
        }

        /// <summary>Takes out the entry at i, the last one taking its place (as the grid's slots expect).</summary>
        public void TakeOut(int i)
        {
            int last = Count - 1;
            if (this[i].bit != crowd) others.RemoveAt(Place(others, i));
            if (i < last && this[last].bit != crowd)
            {
                others.RemoveAt(others.Count - 1); // the last place is the highest
                others.Insert(~Place(others, i), i);
            }
            this[i] = this[last];
            RemoveAt(last);
            if (Count == 0)
            {
                crowd = 0;
                others.Clear();
            }
        }

        /// <summary>The entry at i moves to another layer, in place.</summary>
        public void SetBit(int i, Slot slot)
        {
            bool wasOther = this[i].bit != crowd, isOther = slot.bit != crowd;
            this[i] = slot;
            if (wasOther && !isOther) others.RemoveAt(Place(others, i));
            else if (!wasOther && isOther)
            {
                others.Insert(~Place(others, i), i);
                if (others.Count > Count / 2 + 2) Recount();
            }
            Relayer();
        }

        // By the span's own search: the list's would make the default comparer of ints at its first use, in a fight.
        private static int Place(List<int> places, int i) => CollectionsMarshal.AsSpan(places).BinarySearch(i);

        private void Recount()
        {
            Span<int> perBit = stackalloc int[32];
            foreach (var slot in this) perBit[System.Numerics.BitOperations.TrailingZeroCount(slot.bit) & 31]++;
            int best = 0;
            for (int b = 1; b < 32; b++)
                if (perBit[b] > perBit[best]) best = b;
            crowd = 1u << best;
            others.Clear();
            for (int i = 0; i < Count; i++)
                if (this[i].bit != crowd) others.Add(i);
        }
    }

    private const int BigCellCount = 1024;

    /// <summary>Colliders a cell list made in advance holds before it grows: a knot of enemies round the hero, or a
    /// boss's ring of shots still at its muzzle.</summary>
    internal const int ReadySlots = 32;
    private readonly Dictionary<long, CellList> cells = new();
    // A cell that empties gives its list back here: shots fly over new ground all the time, and a list kept for
    // every cell ever crossed would be made anew for each. The world's grids share one stock, made in advance.
    private readonly Stack<CellList> spareLists;
    private readonly List<Collider> big = new();

    public BroadphaseGrid(float cellSize, Stack<CellList> spareLists)
    {
        CellSize = cellSize;
        this.spareLists = spareLists;
    }

    /// <summary>Room for this many occupied cells before the cell table grows.</summary>
    public void MakeRoom(int cellCount) => cells.EnsureCapacity(cellCount);

    public float CellSize { get; }
    public int Layer { get; init; }
    /// <summary>The layers of the colliders ever listed here: its object layer, and those on a layer of their own.</summary>
    public uint LayersInside;
    private int minX = int.MaxValue, minZ = int.MaxValue, maxX = int.MinValue, maxZ = int.MinValue;

    // Times an odd number, which maps keys one to one: a long's own hash folds x onto z, so the cells of a strip of
    // maps or a diagonal shared a few buckets, and a crowd spread over more cells made every look-up longer.
    private static long Key(int x, int z) => unchecked((((long)x << 32) ^ (uint)z) * (long)0x9E3779B97F4A7C15);

    private int Cell(float v) => (int)MathF.Floor(v / CellSize);

    public void Place(Collider c, Vector3 min, Vector3 max)
    {
        int x0 = Cell(min.X), z0 = Cell(min.Z), x1 = Cell(max.X), z1 = Cell(max.Z);
        ref var e = ref c.gridEntry;
        uint bit = 1u << c.Layer;
        if (e.listed && e.x0 == x0 && e.z0 == z0 && e.x1 == x1 && e.z1 == z1)
        {
            // Same cells, maybe another layer: the cells keep their order.
            if (e.bit != bit && !e.big) Rebit(c, bit);
            e.bit = bit;
            return;
        }
        Remove(c);
        e.bit = bit;
        e.layer = Layer;
        e.x0 = x0; e.z0 = z0; e.x1 = x1; e.z1 = z1;
        e.listed = true;
        long count = (long)(x1 - x0 + 1) * (z1 - z0 + 1);
        if (count > BigCellCount || count <= 0)
        {
            e.big = true;
            e.bigSlot = big.Count;
            big.Add(c);
            return;
        }
        e.big = false;
        if (e.slots == null || e.slots.Length < count) e.slots = new int[Math.Max(count, 4)];
        minX = Math.Min(minX, x0); minZ = Math.Min(minZ, z0); maxX = Math.Max(maxX, x1); maxZ = Math.Max(maxZ, z1);
        for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
            {
                if (!cells.TryGetValue(Key(x, z), out var list))
                    cells[Key(x, z)] = list = spareLists.Count > 0 ? spareLists.Pop() : new CellList();
                e.slots[e.SlotOf(x, z)] = list.Count;
                list.Append(new Slot(c, bit));
            }
    }

    private void Rebit(Collider c, uint bit)
    {
        ref var e = ref c.gridEntry;
        for (int x = e.x0; x <= e.x1; x++)
            for (int z = e.z0; z <= e.z1; z++)
            {
                var list = cells[Key(x, z)];
                int i = e.slots![e.SlotOf(x, z)];
                list.SetBit(i, new Slot(c, bit));
            }
    }

    public void Remove(Collider c)
    {
        ref var e = ref c.gridEntry;
        if (!e.listed) return;
        e.listed = false;
        if (e.big)
        {
            if (SwapRemove.At(big, e.bigSlot) is { } movedBig) movedBig.gridEntry.bigSlot = e.bigSlot;
            return;
        }
        for (int x = e.x0; x <= e.x1; x++)
            for (int z = e.z0; z <= e.z1; z++)
            {
                int i = e.slots![e.SlotOf(x, z)];
                var list = cells[Key(x, z)];
                int last = list.Count - 1;
                var moved = i < last ? list[last].c : null;
                list.TakeOut(i);
                // A cell of one layer keeps it (a bullet's cell among bullets); only a mixed one is read again.
                if (!System.Numerics.BitOperations.IsPow2(list.layers)) list.Relayer();
                else if (list.Count == 0) list.layers = 0;
                if (list.Count == 0)
                {
                    cells.Remove(Key(x, z));
                    spareLists.Push(list);
                }
                if (moved is null) continue;
                ref var m = ref moved.gridEntry;
                m.slots![m.SlotOf(x, z)] = i;
            }
    }

    /// <summary>Every listed collider on the layers whose cells meet the box, not yet visited with the mark s, in the
    /// order they are listed.</summary>
    public void Query(Vector3 min, Vector3 max, int s, uint layers, List<Collider> results)
    {
        VisitBig(s, layers, results);
        QueryCells(min, max, s, layers, results);
    }

    private void VisitBig(int s, uint layers, List<Collider> results)
    {
        foreach (var c in big)
            if ((layers & c.gridEntry.bit) != 0 && First(c, s)) results.Add(c);
    }

    private void QueryCells(Vector3 min, Vector3 max, int s, uint layers, List<Collider> results)
    {
        int x0 = Math.Max(Cell(min.X), minX), z0 = Math.Max(Cell(min.Z), minZ);
        int x1 = Math.Min(Cell(max.X), maxX), z1 = Math.Min(Cell(max.Z), maxZ);
        for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
                if (cells.TryGetValue(Key(x, z), out var list) && (layers & list.layers) != 0)
                {
                    if ((layers & list.crowd) == 0)
                    {
                        foreach (int i in list.others)
                        {
                            var slot = list[i];
                            if ((layers & slot.bit) != 0 && First(slot.c, s)) results.Add(slot.c);
                        }
                    }
                    else
                    {
                        foreach (var slot in list)
                            if ((layers & slot.bit) != 0 && First(slot.c, s)) results.Add(slot.c);
                    }
                }
    }

    /// <summary>Every listed collider in the cells a box (min–max) crosses while it moves along a unit direction
    /// for up to maxDistance, each once. The path is clipped to the occupied cells and walked a cell at a time, so
    /// a long cast reads a band of cells rather than the whole box around it.</summary>
    public void QuerySweep(Vector3 min, Vector3 max, Vector3 dir, float maxDistance, int s, uint layers, List<Collider> results)
    {
        VisitBig(s, layers, results);
        float tEnter = 0, tExit = maxDistance;
        if (!ClipToGrid(min, max, dir, ref tEnter, ref tExit)) return;
        // Steps that cross about one cell on the ground each; a path that hardly crosses the ground (straight
        // down) is one box.
        float across = MathF.Max(MathF.Abs(dir.X), MathF.Abs(dir.Z));
        if (float.IsInfinity(tExit)) tExit = tEnter;
        float step = across * (tExit - tEnter) <= CellSize ? tExit - tEnter : CellSize / across;
        float t0 = tEnter;
        for (int guard = 0; guard < 100_000; guard++)
        {
            float t1 = MathF.Min(t0 + step, tExit);
            var a = dir * t0;
            var b = dir * t1;
            QueryCells(min + Vector3.Min(a, b), max + Vector3.Max(a, b), s, layers, results);
            if (t1 >= tExit) break;
            t0 = t1;
        }
    }

    /// <summary>Narrows [t0, t1] to when a box (a point for a ray) moving along dir is over the occupied cells.</summary>
    private bool ClipToGrid(Vector3 min, Vector3 max, Vector3 dir, ref float t0, ref float t1)
    {
        if (minX > maxX) return false;
        return ClipBox(min.X, max.X, dir.X, minX * CellSize, (maxX + 1) * CellSize, ref t0, ref t1)
            && ClipBox(min.Z, max.Z, dir.Z, minZ * CellSize, (maxZ + 1) * CellSize, ref t0, ref t1);
    }

    /// <summary>Narrows [t0, t1] to when the moving span lo–hi overlaps [gLo, gHi] along one axis.</summary>
    private static bool ClipBox(float lo, float hi, float d, float gLo, float gHi, ref float t0, ref float t1)
    {
        if (MathF.Abs(d) < 1e-9f) return hi >= gLo && lo <= gHi;
        float a = (gLo - hi) / d, b = (gHi - lo) / d;
        if (a > b) (a, b) = (b, a);
        t0 = MathF.Max(t0, a);
        t1 = MathF.Min(t1, b);
        return t0 <= t1;
    }

    /// <summary>Every listed collider in the cells a ray crosses on the ground plane (walked cell by cell).</summary>
    public void QueryRay(Vector3 origin, Vector3 dir, float maxDistance, int s, uint layers, List<Collider> results)
    {
        var collect = new Collect(results);
        WalkRay(origin, dir, maxDistance, s, layers, ref collect);
    }

    /// <summary>Shows the visitor each listed collider in the cells a ray crosses, nearer cells first, each once;
    /// stops and answers true as soon as the visitor does (a line of sight ends at the first wall it meets).</summary>
    public bool WalkRay<T>(Vector3 origin, Vector3 dir, float maxDistance, int s, uint layers, ref T visitor) where T : struct, IColliderVisitor
    {
        foreach (var c in big)
            if ((layers & c.gridEntry.bit) != 0 && First(c, s) && visitor.Visit(c)) return true;
        var slots = new SlotsOf<T>(this, s, layers, visitor);
        bool met = WalkCells(origin, dir, maxDistance, ref slots);
        visitor = slots.visitor;
        return met;
    }

    /// <summary>Whether a walk of the ray (as <see cref="WalkRay"/> makes it) would come to the listed collider:
    /// it reads no cell, only the path.</summary>
    public bool RayComesTo(Vector3 origin, Vector3 dir, float maxDistance, Collider c)
    {
        ref readonly var e = ref c.gridEntry;
        if (!e.listed) return false;
        if (e.big) return true;
        var range = new InRange(e.x0, e.z0, e.x1, e.z1);
        return WalkCells(origin, dir, maxDistance, ref range);
    }

    /// <summary>What a walk does at each cell it crosses; true ends the walk.</summary>
    private interface ICellStep
    {
        bool At(int x, int z);
    }

    private struct SlotsOf<T>(BroadphaseGrid grid, int s, uint layers, T visitor) : ICellStep where T : struct, IColliderVisitor
    {
        public T visitor = visitor;

        public bool At(int x, int z)
        {
            if (!grid.cells.TryGetValue(Key(x, z), out var list) || (layers & list.layers) == 0) return false;
            if ((layers & list.crowd) == 0)
            {
                foreach (int i in list.others)
                {
                    var slot = list[i];
                    if ((layers & slot.bit) != 0 && First(slot.c, s) && visitor.Visit(slot.c)) return true;
                }
            }
            else
            {
                foreach (var slot in list)
                    if ((layers & slot.bit) != 0 && First(slot.c, s) && visitor.Visit(slot.c)) return true;
            }
            return false;
        }
    }

    private readonly struct InRange(int x0, int z0, int x1, int z1) : ICellStep
    {
        public bool At(int x, int z) => x >= x0 && x <= x1 && z >= z0 && z <= z1;
    }

    /// <summary>The cells a ray crosses on the ground plane, nearer first, clipped to the occupied cells: one path
    /// for every walk, so a walk that only asks where the ray goes finds the cells the full one reads.</summary>
    private bool WalkCells<TStep>(Vector3 origin, Vector3 dir, float maxDistance, ref TStep step) where TStep : struct, ICellStep
    {
        float tEnter = 0, tExit = maxDistance;
        if (!ClipToGrid(origin, origin, dir, ref tEnter, ref tExit)) return false;
        var start = origin + dir * tEnter;
        int cx = Math.Clamp(Cell(start.X), minX, maxX), cz = Math.Clamp(Cell(start.Z), minZ, maxZ);
        int stepX = dir.X > 0 ? 1 : -1, stepZ = dir.Z > 0 ? 1 : -1;
        float dX = MathF.Abs(dir.X) > 1e-9f ? CellSize / MathF.Abs(dir.X) : float.PositiveInfinity;
        float dZ = MathF.Abs(dir.Z) > 1e-9f ? CellSize / MathF.Abs(dir.Z) : float.PositiveInfinity;
        float nextX = MathF.Abs(dir.X) > 1e-9f ? tEnter + ((stepX > 0 ? (cx + 1) * CellSize : cx * CellSize) - start.X) / dir.X : float.PositiveInfinity;
        float nextZ = MathF.Abs(dir.Z) > 1e-9f ? tEnter + ((stepZ > 0 ? (cz + 1) * CellSize : cz * CellSize) - start.Z) / dir.Z : float.PositiveInfinity;
        for (int guard = 0; guard < 100_000; guard++)
        {
            if (step.At(cx, cz)) return true;
            float t = MathF.Min(nextX, nextZ);
            if (t > tExit) break;
            if (nextX < nextZ) { cx += stepX; nextX += dX; }
            else { cz += stepZ; nextZ += dZ; }
            if (cx < minX || cx > maxX || cz < minZ || cz > maxZ) break;
        }
        return false;
    }

    /// <summary>Marks the collider seen under the mark s; false when it was already.</summary>
    private static bool First(Collider c, int s)
    {
        if (c.queryStamp == s) return false;
        c.queryStamp = s;
        return true;
    }

    private readonly struct Collect(List<Collider> results) : IColliderVisitor
    {
        public bool Visit(Collider c)
        {
            results.Add(c);
            return false;
        }
    }
}

/// <summary>Told of colliders one at a time by a grid walk; true stops the walk.</summary>
internal interface IColliderVisitor
{
    bool Visit(Collider c);
}
