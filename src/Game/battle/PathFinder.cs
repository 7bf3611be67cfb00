using System.Numerics;

namespace Game.Battle;

/// <summary>
/// A* over a map's passability grid, four neighbours, unit steps, Manhattan estimate. The nodes belong to the
/// run and are reused by every search on their map, so a search is not reentrant.
/// </summary>
public static class PathFinder
{
    private static readonly List<BattleMapFindPathNode> open = new();
    private static readonly HashSet<BattleMapFindPathNode> openSet = new(), closed = new();
    private static readonly List<Vector3> walkBack = new();

    /// <summary>
    /// Room for searches over maps of up to this many cells, made while the battle loads: a longer chase than any
    /// before would otherwise grow the search's lists in the middle of a fight.
    /// </summary>
    public static void MakeRoom(int cells)
    {
        open.EnsureCapacity(cells);
        openSet.EnsureCapacity(cells);
        closed.EnsureCapacity(cells);
        walkBack.EnsureCapacity(cells);
    }

    /// <summary>The cells of the largest of a battle's maps.</summary>
    public static int LargestMap(IReadOnlyList<BattleMapFindPathNode[][]> maps)
    {
        int most = 0;
        for (int m = 0; m < maps.Count; m++)
        {
            int cells = 0;
            foreach (var column in maps[m]) cells += column.Length;
            most = Math.Max(most, cells);
        }
        return most;
    }

    /// <summary>
    /// The cell centres from the first step to the goal cell, then <paramref name="end"/> itself; empty when the
    /// goal cannot be reached. The goal is reached as soon as it is a neighbour, even when it is not passable.
    /// </summary>
    public static Queue<Vector3> FindPath(MapGrid grid, BattleMapFindPathNode[][] nodes, List<List<bool>> canThrough, Vector3 start, Vector3 end)
        => FindPath(grid, nodes, canThrough, start, end, new Queue<Vector3>());

    /// <summary>The same path, written into a queue the caller keeps (emptied first): enemies search again every second.</summary>
    public static Queue<Vector3> FindPath(MapGrid grid, BattleMapFindPathNode[][] nodes, List<List<bool>> canThrough, Vector3 start, Vector3 end,
        Queue<Vector3> result)
    {
        result.Clear();
        var (sc, sl) = grid.CellOf(start);
        var (gc, gl) = grid.CellOf(end);
        if (sc >= nodes.Length || sl >= nodes[sc].Length || gc >= nodes.Length || gl >= nodes[gc].Length) return result;
        var startNode = nodes[sc][sl];
        var goal = nodes[gc][gl];

        open.Clear();
        openSet.Clear();
        closed.Clear();
        startNode.g = 0;
        startNode.h = Math.Abs(gc - sc) + Math.Abs(gl - sl);
        startNode.f = startNode.h;
        startNode.previous = null;
        open.Add(startNode);
        openSet.Add(startNode);

        while (open.Count > 0)
        {
            int best = 0;
            for (int i = 1; i < open.Count; i++)
                if (open[i].f < open[best].f) best = i;
            var current = open[best];
            open.RemoveAt(best);
            openSet.Remove(current);
            closed.Add(current);

            for (int k = 0; k < 4; k++)
            {
                int c = current.column, l = current.line;
                switch (k)
                {
                    case 0: l++; break;
                    case 1: l--; break;
                    case 2: c++; break;
                    default: c--; break;
                }
                if (c < 0 || c >= nodes.Length || l < 0 || l >= nodes[c].Length) continue;
                var next = nodes[c][l];
                if (next == goal)
                {
                    goal.previous = current;
                    return Build(grid, startNode, goal, end, result);
                }
                if (!Passable(canThrough, c, l) || closed.Contains(next)) continue;
                float g = current.g + 1;
                if (!openSet.Contains(next))
                {
                    next.g = g;
                    next.h = Math.Abs(gc - c) + Math.Abs(gl - l);
                    next.f = next.g + next.h;
                    next.previous = current;
                    open.Add(next);
                    openSet.Add(next);
                }
                else if (g < next.g)
                {
                    next.g = g;
                    next.f = next.h + g;
                    next.previous = current;
                }
            }
        }
        return result;
    }

    /// <summary>A cell outside the record's passability lists counts as blocked.</summary>
    public static bool Passable(List<List<bool>> canThrough, int column, int line) =>
        column >= 0 && column < canThrough.Count && line >= 0 && line < canThrough[column].Count && canThrough[column][line];

    private static Queue<Vector3> Build(MapGrid grid, BattleMapFindPathNode start, BattleMapFindPathNode goal, Vector3 end, Queue<Vector3> result)
    {
        var cells = walkBack;
        cells.Clear();
        // The start cell as its own goal: the walk back ends at once and only the end point is left.
        for (var n = goal; n != null && n != start; n = n.previous) cells.Add(grid.CellCentre(n.column, n.line));
        for (int i = cells.Count - 1; i >= 0; i--) result.Enqueue(cells[i]);
        result.Enqueue(end);
        return result;
    }
}
