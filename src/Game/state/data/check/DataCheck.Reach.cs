namespace Game.State;

public sealed partial class DataCheck
{
    private readonly BattleMapObstacleCatalogue _templates = new();

    /// <summary>
    /// An enemy that never moves must be hittable: from some cell the hero can walk to from the entry, a straight
    /// shot reaches its cell without crossing a cell whose object stops the hero's bullets (walls, decorations,
    /// some turrets). A walker on such a cell walks out of it, so only enemies without speed are looked at.
    /// </summary>
    private void CheckReach(string row, BattleMapData map, int cols, int lines)
    {
        var statics = map.lstEnemyData.SelectMany(g => g).Where(e => IsStatic(e.enemyId)
            && e.gridColumn >= 0 && e.gridColumn < cols && e.gridLine >= 0 && e.gridLine < lines).ToList();
        if (statics.Count == 0) return;
        var blocks = new bool[cols, lines];
        foreach (var o in map.lstObstacleData)
            if (o.gridColumn >= 0 && o.gridColumn < cols && o.gridLine >= 0 && o.gridLine < lines && _templates.StopsBullets(o.group, o.name))
                blocks[o.gridColumn, o.gridLine] = true;
        var stands = StandingCells(map, cols, lines, blocks);
        var told = new HashSet<(int, int)>();
        foreach (var e in statics)
        {
            if (!told.Add((e.gridColumn, e.gridLine))) continue;
            bool seen = !blocks[e.gridColumn, e.gridLine]
                && stands.Any(s => ClearShot(s, (e.gridColumn, e.gridLine), blocks, cols, lines));
            Expect(seen, "BattleMapData", row,
                $"enemy {e.enemyId} on cell ({e.gridColumn}, {e.gridLine}) cannot be hit: walls or decorations enclose it from every cell the hero can reach");
        }
    }

    /// <summary>Cells the hero can walk to from the entry line (passable ones), where it can also stand to shoot.</summary>
    private static List<(int C, int L)> StandingCells(BattleMapData map, int cols, int lines, bool[,] blocks)
    {
        var pass = map.lstMapGridCanThrough;
        var seen = new bool[cols, lines];
        var queue = new Queue<(int C, int L)>();
        for (int c = 0; c < cols; c++)
            if (pass[c][0])
            {
                seen[c, 0] = true;
                queue.Enqueue((c, 0));
            }
        var found = new List<(int, int)>();
        while (queue.Count > 0)
        {
            var (c, l) = queue.Dequeue();
            if (!blocks[c, l]) found.Add((c, l));
            foreach (var (dc, dl) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
            {
                int nc = c + dc, nl = l + dl;
                if (nc < 0 || nc >= cols || nl < 0 || nl >= lines || seen[nc, nl] || !pass[nc][nl]) continue;
                seen[nc, nl] = true;
                queue.Enqueue((nc, nl));
            }
        }
        return found;
    }

    /// <summary>Bullet half-width in cells: a shot that grazes a blocking cell's corner is stopped.</summary>
    private const float ShotHalfWidth = 0.15f;

    /// <summary>Whether a straight shot from one cell's centre to another's crosses no blocking cell between them.</summary>
    private static bool ClearShot((int C, int L) from, (int C, int L) to, bool[,] blocks, int cols, int lines)
    {
        // the hero cannot stand in the enemy's own cell
        if (from == to) return false;
        float dx = to.C - from.C, dz = to.L - from.L;
        float length = MathF.Sqrt(dx * dx + dz * dz);
        float nx = -dz / length * ShotHalfWidth, nz = dx / length * ShotHalfWidth;
        int steps = (int)MathF.Ceiling(length * 20);
        for (int i = 1; i < steps; i++)
        {
            float t = i / (float)steps;
            float x = from.C + dx * t, z = from.L + dz * t;
            foreach (var side in new[] { -1f, 0f, 1f })
            {
                int c = (int)MathF.Round(x + nx * side), l = (int)MathF.Round(z + nz * side);
                if (c < 0 || c >= cols || l < 0 || l >= lines || (c, l) == from || (c, l) == to) continue;
                if (blocks[c, l]) return false;
            }
        }
        return true;
    }
}
