using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Game;

namespace Bench;

/// <summary>
/// One headless battle frame with a crowd of enemy bullets in flight inside a walled pen around the hero: a
/// third on swinging speed and scale curves bouncing off the walls, a third tracing the hero and flying through
/// it, a third orbiting in spirals, with or without 50 enemies running their trees on the map (budget: a battle
/// frame within 2 ms with 50 enemies and 300 bullets; at the same density the cost grows in line with the count).
/// </summary>
[MemoryDiagnoser]
public class EnemyBulletBench
{
    private const int BOUNCE = 9201, TRACE = 9202, ORBIT = 9203;
    private HeadlessHost host = null!;

    [Params(300, 1000)]
    public int Count;

    /// <summary>Enemies running their trees on the map meanwhile (the budget's battle frame has 50).</summary>
    [Params(0, 50)]
    public int Enemies;

    [GlobalSetup]
    public void Setup()
    {
        host = BattleFrameBench.EnterBattle(m =>
        {
            m.lstBattleMapData[0] = new BattleMapData
            {
                name = "Bench_0", mapSizeIndex = 2, enemyWave = 1,
                lstMapGridCanThrough = Enumerable.Range(0, 11).Select(_ => Enumerable.Repeat(true, 17).ToList()).ToList(),
                lstEnemyData = [EnemyWave()],
            };
            m.lstBattleMapInfo[0] = new BattleMapInfo { lstEnemyGroupIndex = [0] };
        }, 45);
        EnemyLinks.subtractHeroBlood = EnemyLinks.NoHeroHit;
        var gm = GameManager.GetInstance()!;
        var curve = new BulletData
        {
            bulletId = BOUNCE, moveType = BulletMoveType.NORMAL, forwardVelocity1 = 3, forwardVelocity2 = 8, forwardVelocityChangeInterval = 0.7f,
            forwardVelocityChangeLoopType = ValueChangeLoopType.LOOP_VALUE, scaleX1 = 0.8f, scaleX2 = 1.4f, scaleXChangeInterval = 0.5f,
            scaleXChangeLoopType = ValueChangeLoopType.LOOP_VALUE, wallBounceCount = int.MaxValue, throughPlayer = true, damageInterval = 0.5f,
            activeTimeMax = 1e6f, colliderActiveTimeMax = 1e6f, moveDistanceMax = 30, resourceName = "EnemyBulletRed", rotateSpeed = 90,
        };
        gm.dicBulletData[BOUNCE] = curve;
        gm.dicBulletData[TRACE] = Copy(curve, TRACE, r => r.traceRotateSpeed = 25);
        gm.dicBulletData[ORBIT] = Copy(curve, ORBIT, r =>
        {
            r.moveType = BulletMoveType.CIRCLE;
            r.forwardVelocity1 = 40;
            r.forwardVelocity2 = 90;
            r.sideVelocity1 = -0.3f;
            r.sideVelocity2 = 0.3f;
            r.sideVelocityChangeInterval = 2;
            r.sideVelocityChangeLoopType = ValueChangeLoopType.LOOP_VALUE;
        });
        BattleAssets.inst.AddTemplatePool("Perfabs/EnemyBullets/EnemyBulletRed", Count);
        // The grid room a crowd this size spreads over, as a battle's load makes for its own crowds.
        Physics.MakeRoom(cells: BattleDefine.PHYSICS_ROOM_CELLS + Count / 8, pairs: BattleDefine.PHYSICS_ROOM_PAIRS);
        // The pen grows with the count, so the bullets stand as densely as 300 do in a map's middle: off the strip of
        // maps, with the hero inside it.
        var centre = new Vector3(40, 0, BattleModel.inst.lstMapPosZ[0]);
        float grow = MathF.Sqrt(Count / 300f), w = 8 * grow, d = 12 * grow;
        BattleManager.inst!.hero!.transform.position = centre;
        Pen(centre, w, d);
        var rnd = new Random(7);
        for (int i = 0; i < Count; i++)
        {
            int id = (i % 3) switch { 0 => BOUNCE, 1 => TRACE, _ => ORBIT };
            var b = EnemyBulletCreater.CreateBullet(id)!;
            var p = centre + new Vector3(((float)rnd.NextDouble() - 0.5f) * (w - 1), 0.6f, ((float)rnd.NextDouble() - 0.5f) * (d - 1));
            b.transform.position = p;
            b.transform.rotation = MathUtil.FromEuler(0, (float)rnd.NextDouble() * 360, 0);
            b.hasTargetPos = id == ORBIT;
            b.targetPos = p + new Vector3(1.5f, 0, 0);
            b.Init(id, 0, EnemyType.NORMAL);
        }
        for (int i = 0; i < 45; i++) host.Step();
    }

    // Six rows of eleven; a bigger wave stacks on the same cells.
    private List<BattleMapEnemyData> EnemyWave()
    {
        int[] kinds = [1001, 1002, 1003, 1004, 1005, 1007, 1008, 2001];
        return Enumerable.Range(0, Enemies).Select(i => new BattleMapEnemyData { enemyId = kinds[i % kinds.Length], gridColumn = i % 11, gridLine = 4 + i / 11 % 6 * 2 }).ToList();
    }

    /// <summary>Four walls around a rectangle of the map.</summary>
    private static void Pen(Vector3 c, float w, float d)
    {
        foreach (var (pos, size) in new[]
                 {
                     (new Vector3(-w / 2 - 0.5f, 1, 0), new Vector3(1, 2, d + 2)), (new Vector3(w / 2 + 0.5f, 1, 0), new Vector3(1, 2, d + 2)),
                     (new Vector3(0, 1, -d / 2 - 0.5f), new Vector3(w + 2, 2, 1)), (new Vector3(0, 1, d / 2 + 0.5f), new Vector3(w + 2, 2, 1)),
                 })
        {
            var go = new GameObject("PenWall") { tag = "Obstacle" };
            go.AddComponent<BoxCollider>().size = size;
            go.AddComponent<ObstacleBehaviour>().obstacleType = ObstacleType.WALL;
            go.transform.position = c + pos;
        }
    }

    private static BulletData Copy(BulletData r, int id, Action<BulletData> change)
    {
        var c = (BulletData)typeof(BulletData).GetMethod("MemberwiseClone", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.Invoke(r, null)!;
        c.bulletId = id;
        change(c);
        return c;
    }

    [Benchmark]
    public void BulletFrame() => host.Step();
}
