using Engine;

namespace Game.Battle;

/// <summary>
/// Enemies that create others when they die. A chain that comes back to an enemy already on it would never
/// end; such a link is refused when the tables load and the walk guards against it all the same.
/// </summary>
public static class EnemyDeathChain
{
    /// <summary>The longest chain followed; deeper links are not counted.</summary>
    public const int MAX_DEPTH = 32;

    private static int Child(EnemyData e) => e.dieEffectType == EnemyDieEffectType.CREATE_ENEMY ? e.dieEffectValue1 : 0;

    /// <summary>The enemies whose death effect leads back to themselves, in table order.</summary>
    public static List<int> FindCycles(IReadOnlyDictionary<int, EnemyData> enemies)
    {
        var found = new List<int>();
        foreach (var id in enemies.Keys)
            if (LeadsBack(enemies, id)) found.Add(id);
        return found;
    }

    private static bool LeadsBack(IReadOnlyDictionary<int, EnemyData> enemies, int id)
    {
        var seen = new HashSet<int> { id };
        int next = Child(enemies[id]);
        while (next != 0 && enemies.TryGetValue(next, out var nextRow))
        {
            if (next == id) return true;
            if (!seen.Add(next)) return false;
            next = Child(nextRow);
        }
        return false;
    }

    /// <summary>
    /// Breaks every cycle at its first enemy in table order by dropping that enemy's death effect, with one
    /// log line each; answers the enemies changed.
    /// </summary>
    public static List<int> RefuseCycles(IReadOnlyDictionary<int, EnemyData> enemies)
    {
        var refused = new List<int>();
        foreach (var id in enemies.Keys)
        {
            if (!LeadsBack(enemies, id)) continue;
            var row = enemies[id];
            Log.Error($"@GameManager enemy {id} creates enemy {row.dieEffectValue1} at death, which leads back to it; the death effect is dropped");
            row.dieEffectType = EnemyDieEffectType.NONE;
            refused.Add(id);
        }
        return refused;
    }

    /// <summary>
    /// How many of each enemy the death of one <paramref name="enemyId"/> releases, down the whole chain
    /// (a child's own releases count once per child).
    /// </summary>
    public static Dictionary<int, long> TallyReleased(IReadOnlyDictionary<int, EnemyData> enemies, int enemyId)
    {
        var tally = new Dictionary<int, long>();
        var onPath = new HashSet<int> { enemyId };
        Walk(enemies, enemyId, 1, onPath, tally, 0);
        return tally;
    }

    private static void Walk(IReadOnlyDictionary<int, EnemyData> enemies, int id, long copies, HashSet<int> onPath,
        Dictionary<int, long> tally, int depth)
    {
        if (depth >= MAX_DEPTH || !enemies.TryGetValue(id, out var row)) return;
        int child = Child(row);
        if (child == 0 || row.dieEffectValue3 <= 0) return;
        if (!onPath.Add(child)) return;
        long released = Math.Min(copies * row.dieEffectValue3, int.MaxValue);
        tally[child] = Math.Min(tally.GetValueOrDefault(child) + released, int.MaxValue);
        Walk(enemies, child, released, onPath, tally, depth + 1);
        onPath.Remove(child);
    }
}
