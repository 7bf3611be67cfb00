using System.Numerics;
using Engine;

namespace Game.Tests;

/// <summary>A battle scene whose waves are real enemy units; the hero's damage intake and the damage texts are recorded.</summary>
public abstract class EnemySceneTest : BattleSceneTest
{
    protected readonly List<EnemySpawn> spawns = new();
    protected readonly List<(int Damage, EnemyDamageType Type, int Caster)> heroHits = new();
    protected readonly List<(string Text, DamageTextType Type)> texts = new();
    protected int enemyDeaths;
    private readonly Action<object?> _onDie;

    protected EnemySceneTest()
    {
        BattleManager.initEnemy = (go, spawn) =>
        {
            spawns.Add(spawn);
            EnemyBehaviour.Attach(go, spawn);
        };
        BattleManager.killAllEnemies = EnemyBehaviour.KillAll;
        EnemyLinks.subtractHeroBlood = (d, _, caster, type, _) => heroHits.Add((d, type, caster));
        HeroLinks.showDamageText = (text, type, _) => texts.Add((text, type));
        _onDie = _ => enemyDeaths++;
        Message.AddListener(MsgType.ENEMY_DIE, _onDie);
    }

    public override void Dispose()
    {
        Message.RemoveListener(MsgType.ENEMY_DIE, _onDie);
        EnemyLinks.Reset();
        base.Dispose();
    }

    /// <summary>The current map plays one wave of the given enemies, with the given items pre-rolled for it.</summary>
    protected static void OneWave(BattleModel m, int[] enemyIds, int items = 0, int line = 10)
    {
        var map = new BattleMapData
        {
            name = "T_0", mapSizeIndex = 2, enemyWave = 1,
            lstMapGridCanThrough = Enumerable.Range(0, 11).Select(_ => Enumerable.Repeat(true, 17).ToList()).ToList(),
            lstEnemyData = [enemyIds.Select((id, i) => new BattleMapEnemyData { enemyId = id, gridColumn = i + 2, gridLine = line }).ToList()],
        };
        m.lstBattleMapData[0] = map;
        m.lstBattleMapInfo[0] = new BattleMapInfo { lstEnemyGroupIndex = [0] };
        m.lstWaveDropInfo[0] = Enumerable.Range(0, items).Select(i => new DropInfo { dropItemId = 1, dropItemCount = i + 1 }).ToList();
    }

    /// <summary>The live enemy units on the field.</summary>
    protected List<EnemyBehaviour> Enemies() =>
        Manager.enemys.transform.Children.Select(c => c.gameObject.GetComponent<EnemyBehaviour>()).OfType<EnemyBehaviour>().Where(e => !e.isDead).ToList();

    /// <summary>Enters section 1 with one wave of the enemies and lets them appear; unless asked, they neither move nor attack.</summary>
    protected List<EnemyBehaviour> Spawn(int[] ids, bool keepTrees = false, Action<BattleModel>? prepare = null)
    {
        if (!keepTrees)
            foreach (var id in ids)
            {
                gm.dicEnemyData[id].moveSpeed = 0;
                gm.dicEnemyData[id].atkRange = 0;
            }
        Enter(1, m =>
        {
            OneWave(m, ids);
            prepare?.Invoke(m);
        });
        HoldHeroFire();
        Seconds(1);
        return Enemies();
    }

    /// <summary>The hero stands still and holds its fire, so only the test hurts the enemies.</summary>
    protected void HoldHeroFire()
    {
        if (Manager.hero?.GetComponent<MoveController>() is { } c) c.enabled = false;
    }

    protected void PlaceHero(Vector3 p) => Manager.hero!.transform.position = p;
}

/// <summary>Runs an attack proxy every frame, as its attack task would, and records its ticks.</summary>
public sealed class ProxyDriver : RoutineBehaviour
{
    public EnemyActionAttackProxyBase? proxy;
    public TreeStatus last = TreeStatus.Running;
    public readonly List<(float Time, EnemyActionAttackProxyBase.AttackState State)> ticks = new();

    protected override void Update()
    {
        if (proxy == null || last != TreeStatus.Running) return;
        last = proxy.OnUpdate();
        ticks.Add((FrameClock.time, proxy.attackState));
        if (last != TreeStatus.Running) proxy.OnEnd();
    }

    protected override void StepUpdate() => proxy?.OnFixedUpdate();
}
