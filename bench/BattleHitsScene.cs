using System.Numerics;
using Engine;
using Game;

namespace Bench;

/// <summary>
/// A section-1 battle where the hero, standing still and taking no harm, shoots at a crowd that closes in: with
/// sturdy enemies every frame is a frame of hits (damage texts, squashes, knockbacks, hit sounds and effects);
/// with killable ones the fallen are replaced between measured stretches (the replacing is not measured), so the
/// stretches hold kills with their drops as well. One enemy is always sturdy, so the wave never ends.
/// </summary>
public sealed class BattleHitsScene
{
    private const int Kind = 1001;
    private readonly HeadlessHost host;
    private readonly int crowd;
    private readonly bool sturdy, still;

    /// <param name="holdStill">The enemies' trees are kept off: they neither close in nor attack, so the frames
    /// hold the hits alone.</param>
    /// <param name="recordFile">Where the record is kept as the game keeps it (every kill saves the season track to
    /// it); none keeps it in memory.</param>
    /// <param name="withScreen">The battle screen is up, as in the game (a kill shows the new coin count).</param>
    public BattleHitsScene(int enemies, bool sturdyCrowd, bool holdStill = false, string? recordFile = null, bool withScreen = false)
    {
        crowd = enemies;
        sturdy = sturdyCrowd;
        still = holdStill;
        host = BattleFrameBench.EnterBattle(m =>
        {
            m.lstBattleMapData[0] = new BattleMapData
            {
                name = "Bench_0", mapSizeIndex = 2, enemyWave = 1,
                lstMapGridCanThrough = Enumerable.Range(0, 11).Select(_ => Enumerable.Repeat(true, 17).ToList()).ToList(),
                lstEnemyData = [Enumerable.Range(0, enemies).Select(i => new BattleMapEnemyData { enemyId = Kind, gridColumn = i % 11, gridLine = 10 + i / 11 % 4 }).ToList()],
            };
            m.lstBattleMapInfo[0] = new BattleMapInfo { lstEnemyGroupIndex = [0] };
            if (!withScreen) return;
            // The battle makes its screen when the package is there and bound as the game binds it.
            Game.BattleScreens.BattleBinder.BindAll();
            UITool.LoadUIPackage("Battle", false);
        }, 45, recordFile);
        EnemyLinks.subtractHeroBlood = EnemyLinks.NoHeroHit;
        // The battle screen's package bound as the game binds it, so the damage texts fly from their pool.
        Game.BattleScreens.BattleBinder.BindAll();
        Game.BattleScreens.DamageTextManager.inst.Init();
        Settle();
    }

    public static BattleManager Manager => BattleManager.inst!;

    /// <summary>Frames each measured stretch runs.</summary>
    public const int Stretch = 90;

    /// <summary>Enemies killed so far.</summary>
    public int kills { get; private set; }

    public void Frame()
    {
        // A hit wakes an enemy's tree (its hit colour passes): held still, it is put back to sleep before each frame.
        if (still)
            foreach (var c in Manager.enemys.transform.Children)
                if (c.gameObject.GetComponent<EnemyBehaviour>()?.behaviorTree is { enabled: true } tree) tree.enabled = false;
        int before = Manager.liveEnemyCount;
        host.Step();
        kills += Math.Max(0, before - Manager.liveEnemyCount);
    }

    /// <summary>Brings the crowd back to its size and lets the newcomers stand (allocates: spawning is not measured).</summary>
    public void Settle()
    {
        var m = Manager;
        // The coins of the fallen fly home, as they do when a map is passed, so their bursts go back to the pool.
        Game.Framework.EventCenter.Broadcast(Game.Framework.SelfEventType.DropItemsFlyStart);
        var rnd = new Random(m.liveEnemyCount);
        for (int i = m.liveEnemyCount; i < crowd; i++)
        {
            var at = new Vector3((float)(rnd.NextDouble() - 0.5) * 6, 0, BattleModel.inst.lstMapPosZ[0] + 3 + (float)rnd.NextDouble() * 3);
            m.CreateEnemy(Kind, 0, 1, at, 1, 1, [], false, 1, 0, 0);
        }
        for (int i = 0; i < 90; i++) host.Step();
        bool first = true;
        foreach (var c in m.enemys.transform.Children)
            if (c.gameObject.GetComponent<EnemyBehaviour>() is { isDead: false } e)
            {
                if (!sturdy && !first) continue;
                e.hpBar.max = e.hpBar.value = e.hpBar.middle = 1e9;
                first = false;
            }
    }
}
