using System.Numerics;

namespace Engine;

/// <summary>
/// The collision module of a world: every collider, the grid over them and the contacts of the last step.
/// Contacts are found after each fixed step's StepUpdate, so movement done there is seen in the same step.
/// </summary>
public sealed partial class PhysicsWorld : IWorldService
{
    // Colliders that take part (enabled, on an active object), each knowing its index here.
    private readonly List<Collider> live = new();
    private readonly List<Collider> scratch = new();
    private readonly List<CastHit> hitScratch = new();
    // One grid per layer, made when a collider of that layer first takes part: the contact search and the queries
    // read only the grids of the layers they want, so a crowd of bullets on a layer that ignores itself never
    // visits each other. A few units a cell: about one enemy or wall piece per cell.
    private const float CellSize = 4f;
    private readonly BroadphaseGrid?[] grids = new BroadphaseGrid?[32];
    // The visit mark every layer's grid shares, so a query over several grids reports each collider once, even one
    // that moved from one grid to another.
    private int stamp;
    private uint usedLayers; // the layers that have a grid
    private readonly uint[] layerCollides = new uint[32];
    private World? world;
    private readonly List<Collider> unattached = new();
    private readonly List<Collider> queued = new();

    public PhysicsWorld()
    {
        for (int i = 0; i < 32; i++) layerCollides[i] = uint.MaxValue;
    }

    public bool queriesSeeTriggers { get; set; } = true;

    public void Attach(World w)
    {
        world = w;
        w.ContactEvents += RunContacts;
    }

    internal static PhysicsWorld? Of(Collider c) => World.Current.TryService<PhysicsWorld>();

    /// <summary>How many colliders take part in contacts and queries now (switched-off ones do not).</summary>
    public int LiveCount
    {
        get
        {
            Sync();
            return live.Count;
        }
    }

    internal void Add(Collider c)
    {
        c.unattached = true;
        unattached.Add(c);
    }

    internal void Remove(Collider c)
    {
        Forget(c);
        Unlist(c);
        TakeOut(c);
        if (c.unattached)
        {
            c.unattached = false;
            unattached.Remove(c);
        }
        if (c.watched != null && c.onMoved != null) c.watched.Changed -= c.onMoved;
        c.watched = null;
    }

    private BroadphaseGrid GridOf(int layer)
    {
        layer &= 31;
        usedLayers |= 1u << layer;
        return grids[layer] ??= NewGrid(layer);
    }

    private BroadphaseGrid NewGrid(int layer) => new(CellSize, spareCells) { Layer = layer };

    // The cell lists every grid draws from and gives back to.
    private readonly Stack<BroadphaseGrid.CellList> spareCells = new();

    /// <summary>
    /// Makes, in advance, what the busiest moments of a level need: a grid for every layer, lists for this many
    /// occupied cells, and this many touching pairs. A crowded volley then finds them instead of making them.
    /// </summary>
    public void MakeRoom(int cells, int pairCount)
    {
        for (int layer = 0; layer < 32; layer++) (grids[layer] ??= NewGrid(layer)).MakeRoom(cells);
        spareCells.EnsureCapacity(cells);
        // Pooled objects switch on together in a volley or a wave: room for as many as the cells hold.
        queued.EnsureCapacity(cells);
        live.EnsureCapacity(live.Count + cells);
        while (spareCells.Count < cells) spareCells.Push(new BroadphaseGrid.CellList(BroadphaseGrid.ReadySlots));
        MakeRoomForPairs(pairCount);
    }

    /// <summary>Lists the collider in its object's layer's grid, out of another layer's grid if its object changed
    /// layer. A collider on a layer of its own stays in its object's grid, among the neighbours it was always found
    /// with, and the grid remembers that it holds that layer too.</summary>
    private void Enlist(Collider c, in WorldShape s)
    {
        int layer = c.gameObject.layer & 31;
        if (c.gridEntry.listed && c.gridEntry.layer != layer) Unlist(c);
        var grid = GridOf(layer);
        grid.LayersInside |= 1u << c.Layer;
        grid.Place(c, s.min, s.max);
    }

    /// <summary>The grids that may hold a collider on one of the layers.</summary>
    private uint GridsFor(uint layers)
    {
        uint found = 0;
        for (uint m = usedLayers; m != 0; m &= m - 1)
        {
            int g = System.Numerics.BitOperations.TrailingZeroCount(m);
            if ((grids[g]!.LayersInside & layers) != 0) found |= 1u << g;
        }
        return found;
    }

    private void Unlist(Collider c)
    {
        if (c.gridEntry.listed) grids[c.gridEntry.layer]!.Remove(c);
    }

    private void PutIn(Collider c)
    {
        if (c.liveSlot >= 0) return;
        c.liveSlot = live.Count;
        live.Add(c);
    }

    private void TakeOut(Collider c)
    {
        int i = c.liveSlot;
        if (i < 0) return;
        if (SwapRemove.At(live, i) is { } moved) moved.liveSlot = i;
        c.liveSlot = -1;
    }

    /// <summary>The collider's place in the grid must be checked at the next query or step.</summary>
    internal void Queue(Collider c)
    {
        if (c.syncQueued) return;
        c.syncQueued = true;
        queued.Add(c);
    }

    public void SetLayersApart(int layer1, int layer2, bool ignore = true)
    {
        if ((uint)layer1 > 31 || (uint)layer2 > 31) return;
        if (ignore)
        {
            layerCollides[layer1] &= ~(1u << layer2);
            layerCollides[layer2] &= ~(1u << layer1);
        }
        else
        {
            layerCollides[layer1] |= 1u << layer2;
            layerCollides[layer2] |= 1u << layer1;
        }
    }

    public bool LayersApart(int layer1, int layer2)
        => (uint)layer1 <= 31 && (uint)layer2 <= 31 && (layerCollides[layer1] & (1u << layer2)) == 0;

    /// <summary>Brings the shapes and grid cells of colliders that moved, changed or switched on or off since the
    /// last query up to date, so the queries after it may read each live collider's cached shape directly.</summary>
    private void Sync()
    {
        if (unattached.Count > 0)
        {
            for (int i = unattached.Count - 1; i >= 0; i--)
            {
                var c = unattached[i];
                if (!c.HasOwner) continue; // made but not added to an object (yet)
                unattached.RemoveAt(i);
                c.unattached = false;
                if (c.IsDestroyed) continue;
                var tr = c.transform;
                c.watched = tr;
                c.onMoved ??= () => Queue(c);
                tr.Changed += c.onMoved;
                Queue(c);
            }
        }
        for (int i = 0; i < queued.Count; i++)
        {
            var c = queued[i];
            c.syncQueued = false;
            if (!c.IsLive)
            {
                Unlist(c);
                TakeOut(c);
                continue;
            }
            var s = c.Shape;
            Enlist(c, s);
            PutIn(c);
        }
        queued.Clear();
    }
}

public enum TriggerQuery { UseGlobal, Ignore, Collide }
