using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>
/// Where a star appears near the hero: a passable cell of the current map that can be walked to from the hero's
/// cell and lies on the square ring four cells away; the hero's own cell when the ring has none.
/// </summary>
public static class NpcRing
{
    public const int RING_DISTANCE = 4;

    /// <summary>The cells on the ring that can be reached from <paramref name="start"/>, in search order.</summary>
    public static List<(int Column, int Line)> RingCells(List<List<bool>> canThrough, int columns, int lines, (int Column, int Line) start)
    {
        var seen = new HashSet<int> { start.Column + columns * start.Line };
        var queue = new Queue<(int Column, int Line)>();
        queue.Enqueue(start);
        var reached = new List<(int Column, int Line)>();
        while (queue.Count > 0)
        {
            var (c, l) = queue.Dequeue();
            foreach (var (nc, nl) in new[] { (c, l + 1), (c, l - 1), (c + 1, l), (c - 1, l) })
            {
                if (nc < 0 || nc >= columns || nl < 0 || nl >= lines) continue;
                if (!PathFinder.Passable(canThrough, nc, nl) || !seen.Add(nc + columns * nl)) continue;
                queue.Enqueue((nc, nl));
                reached.Add((nc, nl));
            }
        }
        return reached.FindAll(p =>
        {
            int dc = Math.Abs(p.Column - start.Column), dl = Math.Abs(p.Line - start.Line);
            return dc <= RING_DISTANCE && dl <= RING_DISTANCE && (dc == RING_DISTANCE || dl == RING_DISTANCE);
        });
    }

    /// <summary>The hero's cell on a grid: offsets from cell (0, 0) rounded to the nearest cell, halves to even.</summary>
    public static (int Column, int Line) CellOf(MapGrid grid, Vector3 p) =>
        ((int)MathF.Round((p.X - grid.X0) / MapGrid.Cell, MidpointRounding.ToEven),
         (int)MathF.Round((p.Z - grid.Z0) / MapGrid.Cell, MidpointRounding.ToEven));

    /// <summary>A ring cell around the hero on the current map, drawn from the battle's dice.</summary>
    public static Vector3 PositionNearHero()
    {
        var m = BattleModel.inst;
        int i = m.currMapIndex;
        var hero = BattleTool.moveController?.position ?? BattleManager.inst?.hero?.transform.position;
        if (i < 0 || i >= m.lstBattleMapData.Count || i >= m.lstMapPosZ.Count) return hero ?? Vector3.Zero;
        var map = m.lstBattleMapData[i];
        var grid = MapGrid.Of(map, m.lstMapPosZ[i]);
        var heroAt = hero ?? grid.CellCentre(grid.Columns / 2, 0);
        var start = CellOf(grid, heroAt);
        var ring = RingCells(map.lstMapGridCanThrough, grid.Columns, grid.Lines, start);
        var cell = ring.Count > 0 ? ring[BattleRandom.Range(0, ring.Count)] : start;
        return grid.CellCentre(cell.Column, cell.Line);
    }

    public static void MoveNearHero(Transform npc) => npc.position = PositionNearHero();
}
