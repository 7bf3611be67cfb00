using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>
/// The static battle rules: formulas, skill granting and effects, targets, experience and the door test.
/// They keep no state of their own beyond the links to the live hero and the battle scene.
/// </summary>
public static partial class BattleTool
{
    /// <summary>The live hero; set by the hero when it is created.</summary>
    public static IBattleHero? moveController;

    /// <summary>The battle scene; without one there are no enemies and skill objects are not created.</summary>
    public static IBattleStage stage = NoBattleStage.inst;

    static BattleTool() => Singletons.Register(() =>
    {
        moveController = null;
        stage = NoBattleStage.inst;
    });

    private static BattleModel Model => BattleModel.inst;

    private static GameConfig Config => GameConfig.inst;

    /// <summary>A chance test: a uniform draw in [0, 1] at most the chance.</summary>
    public static bool Roll(float chance) => BattleRandom.Value <= chance;

    /// <summary>To whole damage, toward zero.</summary>
    private static float Truncate(float v) => MathF.Truncate(v);

    private static float GroundDistanceSquared(Vector3 a, Vector3 b)
    {
        float dx = a.X - b.X, dz = a.Z - b.Z;
        return dx * dx + dz * dz;
    }

    public static List<IBattleEnemy> GetAllEnemys() => new(stage.Enemies);

    /// <summary>The enemies whose ground distance to the centre is at most the range, in container order.</summary>
    public static List<IBattleEnemy> GetEnemyInRange(Vector3 center, float range)
    {
        var list = new List<IBattleEnemy>();
        float r2 = range * range;
        foreach (var e in stage.Enemies)
            if (GroundDistanceSquared(e.position, center) <= r2) list.Add(e);
        return list;
    }

    /// <summary>The nearest enemy by ground distance not in the exclusion list; a later one wins a tie.</summary>
    public static IBattleEnemy? GetNearestEnemy(Vector3 center, IReadOnlyCollection<int>? excludeIds = null)
    {
        IBattleEnemy? best = null;
        float bestD = 999999;
        foreach (var e in stage.Enemies)
        {
            if (excludeIds != null && excludeIds.Contains(e.objectId)) continue;
            float d = GroundDistanceSquared(e.position, center);
            if (d <= bestD)
            {
                bestD = d;
                best = e;
            }
        }
        return best;
    }

    public static IBattleEnemy? GetEnemyById(int objectId)
    {
        foreach (var e in stage.Enemies)
            if (e.objectId == objectId) return e;
        return null;
    }

    public static Vector3 GetRandomPointOnCircle(Vector3 center, float radius)
    {
        float a = BattleRandom.Range(0f, MathF.PI * 2);
        return new Vector3(center.X + MathF.Sin(a) * radius, 0, center.Z + MathF.Cos(a) * radius);
    }

    public static bool IsControlBuff(BuffType buffType) => buffType is BuffType.FROZE or BuffType.PARALYSIS;
}
