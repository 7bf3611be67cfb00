/*
 * Holds the fakes and the base fixture on which the battle tests are built. The BattleTest
 * constructor reads the game tables and the player record, then plugs a FakeHero and a FakeStage
 * into BattleTool, so battle rules act on objects that merely note what reached them. Tests then
 * change the shared models, call a rule and read the fakes' lists. The Skill, Effect and Buff
 * helpers write rows straight into the model dictionaries, and Seconds moves time on in frames of
 * the length set in the constructor.
 */
using System.Numerics;
using Engine;

namespace Game.Tests;

/// <summary>A hero as the battle rules see it: hit points, buffs, heals and the body scale it was given.</summary>
public sealed class FakeHero : IBattleHero
{
    /// <summary>
    /// A real container, so buff rules run in full on the fake hero, unlike FakeEnemy, which just
    /// lists buff ids.
    /// </summary>
    public BuffContainer buffContainer { get; } = new(null);
    public Vector3 position { get; set; }
    public Quaternion rotation { get; set; } = Quaternion.Identity;
    /// <summary>
    /// Plain fields that no method here changes: a test sets the health a rule should see.
    /// </summary>
    public float currHp = 1000, hpMax = 1000;
    public readonly List<float> heals = new();
    public float shownBodyScale = 1;
    public IBattleEnemy? targetEnemy { get; set; }
    public float GetCurrHp() => currHp;
    public float GetHpMax() => hpMax;
    public void AddBuff(int buffId) => buffContainer.AddBuff(buffId);
    /// <summary>
    /// Notes the amount and leaves currHp as it was, so a test checks the heal asked for, not a
    /// resulting health.
    /// </summary>
    public void ReplyBloodValue(float amount) => heals.Add(amount);
    public void ApplyBodyScale(float bodyScale) => shownBodyScale = bodyScale;
}

/// <summary>An enemy that records what reached it.</summary>
public sealed class FakeEnemy(int id, Vector3 position) : IBattleEnemy
{
    public int objectId => id;
    public Vector3 position { get; set; } = position;
    public Quaternion rotation { get; set; } = Quaternion.Identity;
    public float hpRatio { get; set; } = 1;
    public readonly List<int> buffs = new();
    public readonly List<float> damage = new();
    public void AddBuff(int buffId) => buffs.Add(buffId);
    /// <summary>
    /// Keeps the amount alone; source, knock-back and crit are dropped, and hpRatio does not fall,
    /// so an enemy stays at full health until a test changes it.
    /// </summary>
    public void ReduceBlood(float amount, DamageSource source, KnockBackParam knockBack, bool isCrit) => damage.Add(amount);
}

/// <summary>A battle scene holding some enemies and recording the shields and skill bullets it was asked for.</summary>
public sealed class FakeStage : IBattleStage
{
    public readonly List<IBattleEnemy> enemies = new();
    public readonly List<SkillBulletSpawn> bullets = new();
    public int shields;
    public IReadOnlyList<IBattleEnemy> Enemies => enemies;
    /// <summary>
    /// Counts requests; no shield object is made.
    /// </summary>
    public void CreateShield() => shields++;
    public void SpawnSkillBullet(in SkillBulletSpawn spawn) => bullets.Add(spawn);
}

/// <summary>The shipped tables and a first-run record, with the battle's hero and scene stood in by fakes.</summary>
public abstract class BattleTest : EngineTest
{
    protected readonly GameManager gm;
    protected readonly FakeHero hero = new();
    protected readonly FakeStage stage = new();
    protected BattleModel Model => BattleModel.inst;

    protected BattleTest()
    {
        // The manager must exist and have its tables read before ReadInfo loads the record. A
        // failed read throws here with its own error text, so a test stops at setup instead of
        // failing later on missing rows.
        gm = new GameObject("GameManager").AddComponent<GameManager>();
        if (!gm.ReadData()) throw new InvalidOperationException(gm.dataReadError);
        gm.ReadInfo();
        // BattleTool holds these in static members, so each test's constructor puts its own fresh
        // fakes in place of those an earlier test left.
        BattleTool.moveController = hero;
        BattleTool.stage = stage;
        // Seconds counts ten frames to a second and is right just as long as this stays 0.1.
        Host.FrameSeconds = 0.1;
    }

    /// <summary>
    /// Filters the log anew on each read, so a test can assert on it after any step; warnings count
    /// as problems too.
    /// </summary>
    protected IEnumerable<string> Problems => Logs.Where(l => l.Kind is LogKind.Error or LogKind.Exception or LogKind.Warning).Select(l => l.Text);

    /// <summary>
    /// Sets the row by id, so a second call with the same id replaces the first, and a shipped
    /// skill with that id is overridden for the test.
    /// </summary>
    protected static SkillData Skill(int id, int effectId, int getCountMax = 0, SkillStackType stack = SkillStackType.STACK_NORMAL)
    {
        var row = new SkillData { skillId = id, effectId = effectId, getCountMax = getCountMax, stackType = stack };
        SkillModel.inst.dicSkillData[id] = row;
        return row;
    }

    protected static SkillEffectData Effect(int effectId, SkillEffectType type, float v1 = 0, float v2 = 0, float v3 = 0,
        SkillTriggerType trigger = SkillTriggerType.NONE, SkillTargetType target = SkillTargetType.HERO, float triggerValue = 0, float triggerValue2 = 0)
    {
        // The probability is fixed at 1 so that a trigger does not depend on the dice.
        var row = new SkillEffectData
        {
            effectId = effectId, skillEffectType = type, skillEffectValue1 = v1, skillEffectValue2 = v2, skillEffectValue3 = v3,
            triggerType = trigger, skillRangeType = target, triggerValue = triggerValue, triggerValue2 = triggerValue2, triggerProbability = 1,
        };
        // Unlike Skill and Buff, this appends: two calls with one effectId give an effect of two
        // rows, and an id the tables already use keeps its existing rows in front.
        if (!SkillModel.inst.dicSkillEffectData.TryGetValue(effectId, out var list)) SkillModel.inst.dicSkillEffectData[effectId] = list = new();
        list.Add(row);
        return row;
    }

    protected static BuffData Buff(int id, BuffType type, float v1 = 0, float v2 = 0, float v3 = 0, float v4 = 0,
        BuffStackType stack = BuffStackType.None, float stackValue = 0, BuffRemoveType remove = BuffRemoveType.NONE, float removeValue = 0,
        string visual = "")
    {
        var row = new BuffData
        {
            buffId = id, buffType = type, buffValue1 = v1, buffValue2 = v2, buffValue3 = v3, buffValue4 = v4, buffStackType = stack,
            stackValue = stackValue, buffRemoveType = remove, buffRemoveValue = removeValue, buffEffectResourcePath = visual,
        };
        // Replaces any row already stored under this id.
        BuffModel.inst.dicBuffData[id] = row;
        return row;
    }

    /// <summary>Advances the battle clock by whole frames of 0.1 s.</summary>
    protected void Seconds(float seconds) => Host.RunFrames((int)MathF.Round(seconds * 10));
}
