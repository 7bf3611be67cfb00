/*
 * Measures two battle costs without a scene: entering a section, and one update of a held interval
 * skill. Setup reads the game's data into fresh singletons, then puts a stub hero and a stub stage
 * of 50 enemies into BattleTool and adds a test skill. The stubs keep health and positions steady,
 * so repeated calls meet the same battlefield.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Game;

namespace Bench;

/// <summary>Entering a section (building the run from the tables) and one held-skill update over 50 enemies.</summary>
[MemoryDiagnoser]
public class BattleBench
{
    private sealed class Hero : IBattleHero
    {
        public BuffContainer buffContainer { get; } = new(null);
        public Vector3 position => Vector3.Zero;
        public Quaternion rotation => Quaternion.Identity;
        public IBattleEnemy? targetEnemy => null;
        public float GetCurrHp() => 800;
        public float GetHpMax() => 1000;
        public void AddBuff(int buffId) => buffContainer.AddBuff(buffId);
        public void ReplyBloodValue(float amount) { }
        public void ApplyBodyScale(float bodyScale) { }
    }

    /// <summary>
    /// Ids 1 to 50 fill a grid 11 wide: id 1 stands at (1, 0, 0), id 11 at (0, 0, 1) and id 50 at
    /// (6, 0, 4), so none shares the hero's spot at the origin.
    /// </summary>
    private sealed class Enemy(int id) : IBattleEnemy
    {
        /// <summary>
        /// So large that ordinary damage is lost in rounding: taking 400 away leaves the same
        /// value, and hits never wear the enemy down.
        /// </summary>
        public float hp = float.MaxValue;
        public int objectId => id;
        public Vector3 position => new(id % 11, 0, id / 11);
        public Quaternion rotation => Quaternion.Identity;
        public float hpRatio => 1;
        public void AddBuff(int buffId) { }
        public void ReduceBlood(float damage, DamageSource source, KnockBackParam knockBack, bool isCrit) => hp -= damage;
    }

    private sealed class Stage : IBattleStage
    {
        public readonly List<IBattleEnemy> enemies = Enumerable.Range(1, 50).Select(i => (IBattleEnemy)new Enemy(i)).ToList();
        public IReadOnlyList<IBattleEnemy> Enemies => enemies;
        public void CreateShield() { }
        public void SpawnSkillBullet(in SkillBulletSpawn spawn) { }
    }

    /// <summary>
    /// Battle time in seconds, carried on from call to call and moved by the benchmark instead of a
    /// real clock.
    /// </summary>
    private float clock;

    [GlobalSetup]
    public void Setup()
    {
        Log.Sink = null;
        World.Reset();
        Singletons.ResetAll();
        SettingsStore.UseMemory();
        var gm = new GameObject("GameManager").AddComponent<GameManager>();
        // Stops here if the tables can't be read, so no figures are taken on missing data.
        if (!gm.ReadData()) throw new InvalidOperationException(gm.dataReadError);
        gm.ReadInfo();
        BattleModel.inst.EnterSection(5);

        BattleTool.moveController = new Hero();
        BattleTool.stage = new Stage();
        // A skill whose interval damage hits every enemy at each poll, and one that only counts its interval.
        SkillModel.inst.dicSkillData[99001] = new SkillData { skillId = 99001, effectId = 99001 };
        SkillModel.inst.dicSkillEffectData[99001] =
        [
            new SkillEffectData { effectId = 99001, triggerType = SkillTriggerType.INTERVAL, triggerProbability = 1, skillEffectType = SkillEffectType.DAMAGE,
                skillEffectValue1 = 0.5f, skillRangeType = SkillTargetType.FULL_SCREEN_ENEMY },
            new SkillEffectData { effectId = 99001, triggerType = SkillTriggerType.INTERVAL, triggerProbability = 1, triggerValue = 1e9f,
                skillEffectType = SkillEffectType.ADD_HIT_ENEMY_RESTOR_HP, skillRangeType = SkillTargetType.HERO },
        ];
        // Comes last, after the skill's rows, the hero and the stage are in place.
        BattleTool.GetSkill(99001, false, false, false);
    }

    [Benchmark]
    public int EnterSection()
    {
        BattleModel.inst.EnterSection(5);
        // Returning a value keeps the work from being optimised away.
        return BattleModel.inst.lstBattleMapData.Count;
    }

    [Benchmark]
    public void HeldSkillUpdateFor50Enemies()
    {
        // One poll interval per call, so each measured update stands for one poll.
        clock += BattleTool.INTERVAL_POLL_SECONDS;
        BattleTool.UpdateIntervalSkills(clock);
    }
}
