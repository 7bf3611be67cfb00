/*
 * Puts the real hero into a running battle at 1000 hit points, takes blood off or adds it, and
 * checks what follows in hit points, buffs, shown numbers and the battle's outcome. Hits go either
 * straight through SubtractBlood, where the guard left by a landed hit matters, or through Hit,
 * which clears that guard so that hits can follow one another. Shown numbers and the relive window
 * are caught by delegates set on HeroLinks, the outcome by a RESULT listener. Deaths need
 * simulated time to pass before their outcome appears, so those tests run the clock before they
 * look.
 */
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>Damage taken with its guards in order, heals, death and what follows it.</summary>
public sealed class HeroCombatTests : HeroTest
{
    private const int Bullet = (int)EnemyDamageType.BULLET, Contact = (int)EnemyDamageType.COLLIDE;

    /// <summary>
    /// The tests call this with the default, so their expected numbers count down from 1000 and a
    /// ratio of 0.5 means 500.
    /// </summary>
    private void Full(int max = 1000)
    {
        Model.currHpRatio = 1;
        Hero.SetBloodValue(max);
    }

    /// <summary>
    /// Takes off the guard buff a landed hit leaves behind; without that, a second Hit right after
    /// the first would be stopped and the sums in the tests would not add up.
    /// </summary>
    private void Hit(int damage, int kind = Contact, bool dodge = false, string tag = "Enemy")
    {
        Hero.SubtractBlood(damage, tag, 0, kind, dodge);
        Hero.RemoveBuff(BuffDefine.GET_DAMAGE_BUFF_ID);
    }

    [Theory]
    [InlineData("a second hit within the hit guard", 900, 1)]
    [InlineData("a dodge", 1000, 0)]
    [InlineData("a bullet against an immunity charge", 1000, 0)]
    [InlineData("a contact hit against an immunity charge", 900, 1)]
    [InlineData("a deadly hit that a will-die skill shields", 1000, 1)]
    public void A_hit_changes_nothing_else_when_a_guard_stops_it(string guard, int hpAfter, int landedOrCounted)
    {
        EnterBattle();
        Full();
        var texts = new List<string>();
        HeroLinks.showDamageText = (text, _, _) => texts.Add(text);
        var sdk = SDKMgr.inst;
        // The counters are compared with this baseline, and summed so that a row need not say
        // which of the two its kind of damage raises.
        int counted = sdk.MonsterAttackTimes + sdk.MonsterRangeAttackTimes;
        switch (guard)
        {
            // The first hit lands, 1000 to 900, and leaves the guard buff; the second is stopped
            // by it, so one hit is counted and one number shown.
            case "a second hit within the hit guard":
                Hero.SubtractBlood(100, "Enemy", 0, Contact, false);
                Assert.True(Hero.buffContainer.HasBuffId(BuffDefine.GET_DAMAGE_BUFF_ID));
                Hero.SubtractBlood(100, "Enemy", 0, Contact, false);
                break;
            case "a dodge":
                Hero.SubtractBlood(100, "Enemy", 0, Contact, true);
                Assert.False(Hero.buffContainer.HasBuffId(BuffDefine.GET_DAMAGE_BUFF_ID));
                // Passes when CanGetCollideDamage() is true: a dodged hit leaves no guard, so the
                // next contact could still hurt.
                Assert.False(Hero.CanGetCollideDamage() == false);
                break;
            case "a bullet against an immunity charge":
            case "a contact hit against an immunity charge":
                // ExistAll lets the two CreateBuff calls leave two separate charges. A bullet
                // spends exactly one and does no damage; a contact hit leaves both and takes 100.
                // Both rows use the same tag, so only the damage kind decides.
                Buff(99300, BuffType.IMMUNE_BULLET_DAMAGE, stack: BuffStackType.ExistAll);
                Hero.CreateBuff(99300);
                Hero.CreateBuff(99300);
                Hero.SubtractBlood(100, "EnemyBullet", 0, guard.Contains("bullet") ? Bullet : Contact, false);
                Assert.Equal(guard.Contains("bullet") ? 1 : 2, Hero.buffContainer.GetBuffsByType(BuffType.IMMUNE_BULLET_DAMAGE).Count);
                break;
            case "a deadly hit that a will-die skill shields":
                // The hit equals the full 1000, so it would kill. The WILL_DIE effect raises the
                // shield first: the hit still counts as one, but the hit points stay at 1000 and
                // no number is shown.
                Skill(99400, 99400, getCountMax: 9);
                Effect(99400, SkillEffectType.BUFF, v1: BuffDefine.SUPER_SKILL_INVINCIBLE_BUFF_ID, trigger: SkillTriggerType.WILL_DIE);
                Model.AddSkill(99400);
                Hero.SubtractBlood(1000, "Enemy", 0, Contact, false);
                Assert.True(Hero.IsShield);
                Assert.False(Model.isHeroDead);
                break;
        }
        Assert.Equal(hpAfter, Hero.GetCurrHp());
        // Only a hit that gets past the dodge and the immunity is counted; only a landed one shows its number.
        Assert.Equal(landedOrCounted, sdk.MonsterAttackTimes + sdk.MonsterRangeAttackTimes - counted);
        Assert.Equal(hpAfter < 1000 ? 1 : 0, texts.Count(t => t.StartsWith('-')));
    }

    [Fact]
    public void Below_ratio_effects_fire_only_on_the_hit_that_crosses_the_line()
    {
        EnterBattle();
        Full();
        // With ExistAll a second firing would add a second copy, so the count of this buff tells
        // how often the effect has fired.
        Buff(99500, BuffType.ADD_FIXED_ATTRIBUTE, v1: (float)AttributeType.ATK_FIXED_VALUE, stack: BuffStackType.ExistAll);
        Skill(99500, 99500, getCountMax: 9);
        Effect(99500, SkillEffectType.BUFF, v1: 99500, trigger: SkillTriggerType.BELOW_HP_RATIO, triggerValue: 0.5f);
        Model.AddSkill(99500);
        var fired = new List<int>();
        // The ratio goes 1, 0.6, 0.4, 0.2. Only the second hit crosses 0.5; the third starts below
        // it already and must not fire the effect again.
        foreach (int damage in new[] { 400, 200, 200 })
        {
            Hit(damage);
            fired.Add(Hero.buffContainer.GetAllBuffs().Count(b => b.buffId == 99500));
        }
        Assert.Equal(new List<int> { 0, 1, 1 }, fired);
        Assert.Equal(0.2f, Model.currHpRatio, 3);
    }

    [Fact]
    public void A_small_heal_shows_no_number_and_a_dead_hero_is_not_healed()
    {
        EnterBattle();
        var texts = new List<string>();
        HeroLinks.showDamageText = (text, _, _) => texts.Add(text);
        Full();
        Hit(500);
        Hero.ReplyBloodValue(40);
        Hero.ReplyBloodValue(100);
        // The heal of 40 shows no number but still counts: 1000 - 500 + 40 + 100 = 640.
        Assert.Equal(new List<string> { "-500", "+100" }, texts);
        Assert.Equal(640, Hero.GetCurrHp());
        // More damage than is left ends at 0, not below, and the heal after it leaves the hero at
        // 0.
        Hit(2000);
        Hero.ReplyBloodValue(100);
        Assert.Equal(0, Hero.GetCurrHp());
    }

    [Theory]
    [InlineData(1, 1, "revived")]
    [InlineData(1, 0, "relive window")]
    [InlineData(0, 0, "defeat")]
    public void A_death_ends_in_a_free_revive_the_relive_window_or_defeat(int revives, int free, string outcome)
    {
        EnterBattle();
        var results = new List<string>();
        HeroLinks.openReliveWindow = () => results.Add("relive window");
        // Kept in a variable because the same delegate must be handed to RemoveListener later.
        CallBack<bool> onResult = won => results.Add(won ? "won" : "defeat");
        EventCenter.AddListener(SelfEventType.RESULT, onResult);
        // An empty handler stands in for what would otherwise follow a result, so the test sees
        // just the event.
        BattleManager.resultHandler = _ => { };
        Model.leftReviveTimes = revives;
        Model.leftFreeReviveTimes = free;
        Full();
        Hit(2000);
        Assert.True(Model.isHeroDead);
        Assert.False(Hero.capsuleCollider!.enabled);
        Hit(10); // a dead hero takes no more hits
        // The outcome must come between 1.9 and 2.2 seconds after the death: nothing may have
        // happened at the first mark, and everything is settled at the second.
        Seconds(1.9f);
        Assert.Empty(results);
        Seconds(0.3f);
        EventCenter.RemoveListener(SelfEventType.RESULT, onResult);
        // A free revive fills the hero up again and uses up one of both counts, 1 and 1 to 0 and
        // 0. It raises no result and opens no window.
        if (outcome == "revived")
        {
            Assert.Empty(results);
            Assert.False(Model.isHeroDead);
            Assert.Equal(1000, Hero.GetCurrHp());
            Assert.Equal((0, 0), (Model.leftReviveTimes, Model.leftFreeReviveTimes));
            Assert.True(Hero.buffContainer.HasBuffId(BuffDefine.REVIVE_INVINCIBLE_BUFF_ID));
        }
        else Assert.Equal(new List<string> { outcome }, results);
        Assert.DoesNotContain(Problems, p => p.Contains("对象池", StringComparison.Ordinal));
    }

    /// <summary>
    /// Has the same counts as the relive window row above, one revive and none free, but sets no
    /// openReliveWindow, and then the death ends in a defeat. The 2.5 seconds cover the delay after
    /// a death.
    /// </summary>
    [Fact]
    public void Without_the_relive_window_a_death_with_only_paid_revives_loses_the_run()
    {
        EnterBattle();
        var results = new List<bool>();
        CallBack<bool> onResult = results.Add;
        EventCenter.AddListener(SelfEventType.RESULT, onResult);
        BattleManager.resultHandler = _ => { };
        (Model.leftReviveTimes, Model.leftFreeReviveTimes) = (1, 0);
        Full();
        Hit(5000);
        Seconds(2.5f);
        EventCenter.RemoveListener(SelfEventType.RESULT, onResult);
        Assert.Equal(new List<bool> { false }, results);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_expedition_death_brings_in_the_next_hero_or_loses(bool anotherHero)
    {
        EnterBattle(m => m.battleType = BattleType.EXPEDITION_BATTLE);
        var next = HeroModel.inst.dicHeroData.Keys.First(id => id != Model.battleHeroId);
        var expedition = ExpeditionModel.inst;
        expedition.lstHeroOrder = anotherHero ? [Model.battleHeroId, next] : [Model.battleHeroId];
        expedition.dicHeroInfo = expedition.lstHeroOrder.ToDictionary(id => id, ExpeditionHeroInfo.GetDefaultInfo);
        // Remembered now, because battleHeroId names the next hero once the change is made.
        var first = Model.battleHeroId;
        // An expedition's loading fills the pools of the whole team.
        BattleAssets.inst.AddTemplatePool(string.Format(BattleDefine.HERO_PREFAB_PATH, HeroModel.inst.GetHeroData(next)!.resourceName), 1);
        var results = new List<bool>();
        CallBack<bool> onResult = results.Add;
        EventCenter.AddListener(SelfEventType.RESULT, onResult);
        BattleManager.resultHandler = _ => { };
        var fallen = Manager.hero;
        Full();
        Hit(5000);
        Seconds(3);
        EventCenter.RemoveListener(SelfEventType.RESULT, onResult);
        // With nobody left in the order, the death is a lost run and there is no successor to
        // check.
        if (!anotherHero)
        {
            Assert.Equal(new List<bool> { false }, results);
            return;
        }
        Assert.Empty(results);
        // The fallen hero is written down as dead with no hit points and leaves the order, so the
        // next one heads it.
        Assert.Equal((false, 0f), (expedition.dicHeroInfo[first].isAlive, expedition.dicHeroInfo[first].hpRatio));
        Assert.Equal([next], expedition.lstHeroOrder);
        Assert.Equal(next, Model.battleHeroId);
        Assert.NotSame(fallen, Manager.hero);
        // Hero looks up Manager.hero at each use, so from here on it means the new hero, not the
        // fallen one.
        Assert.Same(Hero, BattleTool.moveController);
        Assert.True(Hero.buffContainer.HasBuffId(BuffDefine.REVIVE_INVINCIBLE_BUFF_ID));
    }

    // Held below a share of the hit points, given in the order held, with one in between that no heal takes off.
    private static readonly (int Id, float Below)[] HeldBelow = [(99501, 0.3f), (99502, 0.5f), (99503, -1), (99504, 0.9f)];

    /// <summary>
    /// The share must be exceeded, not just reached: at 0.3 the buff held below 0.3 stays. At 0.55
    /// two neighbours in the list go in one heal, which would show up a walk that skips an entry
    /// after removing one.
    /// </summary>
    [Theory]
    [InlineData(0.2f, new[] { 99501, 99502, 99503, 99504 })]
    [InlineData(0.3f, new[] { 99501, 99502, 99503, 99504 })]
    [InlineData(0.55f, new[] { 99503, 99504 })]
    [InlineData(0.95f, new[] { 99503 })]
    [InlineData(1f, new[] { 99503 })]
    public void A_heal_takes_off_every_buff_held_below_the_share_it_reaches_and_keeps_the_rest_in_order(float healedTo, int[] left)
    {
        EnterBattle();
        Full();
        // A negative heal brings the hero to 100 without a hit, so no guard buff joins the list.
        Hero.ReplyBloodValue(-900);
        foreach (var (id, below) in HeldBelow)
        {
            Buff(id, BuffType.NONE, remove: below < 0 ? BuffRemoveType.NONE : BuffRemoveType.ABOVE_HP_RATIP, removeValue: below);
            Hero.CreateBuff(id);
        }
        // Heals from 100 up to the wanted share: for 0.55 that is 450, ending at 550.
        Hero.ReplyBloodValue(healedTo * 1000 - 100);
        // Other buffs the hero may hold are filtered out; the comparison is by order as well as
        // content.
        Assert.Equal(left, Hero.buffContainer.GetAllBuffs().Select(b => b.buffId).Where(id => id is >= 99501 and <= 99504));
        Assert.Empty(LogTexts(LogKind.Error));
    }
}
