/*
 * Checks the draws behind the battle's choice windows without showing a window: each test fills
 * the model's pools with made-up rows, seeds Rand, runs the draw and inspects what came out. Offer
 * is the path for the level-up cards, while the bigger hand, the chief's strip, the boss wheel's
 * light, the lucky star's text and the mystery man's heal are reached through static methods of
 * their windows. A draw is random, so the tests repeat it over many seeds and assert what must
 * hold for each of them. Pools and seed have to be set before the draw, since it reads both.
 */
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The draws and tables behind the battle's choice windows, on the shipped tables with seeded dice.</summary>
public sealed class ChoiceDrawTests : BattleTest
{
    /// <summary>
    /// Made-up skill ids start here. Each group of skills in a test takes its own offset (+10, +20,
    /// +30), and groups stay smaller than the gap, so an id tells which pool a card came from.
    /// </summary>
    private const int FirstId = 990_001;

    /// <summary>
    /// With the default weight each row is equally likely; a test passes its own weight where the
    /// odds matter, and 0 for a row that must not be drawn.
    /// </summary>
    private static SkillGroupData Row(int skillId, int weight = 10) => new() { skillGroup = 1, skillId = skillId, weight = weight };

    // Made-up skills: the dartle ones add a salvo, the others do nothing at their grant.
    private static List<int> Skills(int first, int count, bool dartle)
    {
        var ids = new List<int>();
        for (int i = 0; i < count; i++)
        {
            int id = first + i;
            Skill(id, id);
            // The effect list is stored under the skill's own id, and a plain skill gets an empty
            // list rather than no entry. IsDartleSkill can thus tell the two kinds apart in the
            // assertions below.
            SkillModel.inst.dicSkillEffectData[id] = dartle
                ? [new SkillEffectData { effectId = id, skillEffectType = SkillEffectType.STRENGTHEN_BULLET, skillEffectValue1 = (int)SkillStrengthenBulletType.DARTLE }]
                : [];
            ids.Add(id);
        }
        return ids;
    }

    /// <summary>
    /// Deals one level-up offer and returns its skill ids in card order. The window is built but
    /// not opened, so nothing but InitSkillData runs. Seeding comes right before the draw, which
    /// makes the same level and seed repeat the same offer over the same pools.
    /// </summary>
    private List<int> Offer(int level, int seed)
    {
        Model.currBattleLv = level;
        Rand.Seed(seed);
        var win = new BattleSelectSkillWindow();
        win.InitSkillData();
        return win.offer.Select(s => s.skillId).ToList();
    }

    /// <summary>
    /// Sets up the player's first section battle with dartle and plain skills in both pools, and
    /// returns the ids by kind. The returned priority list holds both kinds, so a test can ask
    /// whether a card came from that pool at all.
    /// </summary>
    private (List<int> dartle, List<int> plain, List<int> priority) FirstBattlePools()
    {
        Model.battleType = BattleType.SECTION_BATTLE;
        Model.enterBattleFirstTime = true;
        var plain = Skills(FirstId, 4, false);
        var dartle = Skills(FirstId + 10, 3, true);
        var priorityPlain = Skills(FirstId + 20, 2, false);
        var priorityDartle = Skills(FirstId + 30, 2, true);
        // The level-up pool lists a plain skill before its first dartle skill.
        Model.lstUpgradeSkill = [Row(plain[0]), Row(dartle[0]), Row(plain[1]), Row(dartle[1]), Row(plain[2]), Row(dartle[2]), Row(plain[3])];
        // Dartle rows weigh 50 and plain ones 10, so 100 of the pool's 120 points lie on skills
        // that levels 1 and 2 must not offer. A draw that failed to leave them out would show it
        // within a few seeds.
        Model.lstPriorityUpgradeSkill = [.. priorityDartle.Select(id => Row(id, 50)), .. priorityPlain.Select(id => Row(id))];
        // Entry level - 1 marks a battle level for a priority card. All of levels 1 to 4 are
        // marked, so level 3 lacks its priority card because of the forced dartle card and not for
        // want of a mark.
        Model.lstPriorityBattleLv = [1, 1, 1, 1];
        return (dartle, plain, [.. priorityPlain, .. priorityDartle]);
    }

    [Fact]
    public void The_first_battle_always_offers_its_first_dartle_skill_at_level_3_and_never_a_dartle_skill_before()
    {
        var (dartle, _, priority) = FirstBattlePools();
        for (int seed = 1; seed <= 60; seed++)
        {
            var three = Offer(3, seed);
            Assert.Equal(3, three.Count);
            // dartle[0] is the second row of the level-up pool, behind a plain skill: the forced
            // card is the first dartle row, not the first row.
            Assert.Contains(dartle[0], three);
            Assert.DoesNotContain(three, priority.Contains); // the forced card takes the priority card's place
            foreach (int level in new[] { 1, 2 })
            {
                var early = Offer(level, seed);
                Assert.Equal(3, early.Count);
                Assert.DoesNotContain(early, id => SkillModel.inst.IsDartleSkill(id));
                // The line before rules out dartle skills, so this one priority card has to be one
                // of the two plain priority skills, despite their low weight.
                Assert.Single(early, priority.Contains);
            }
        }
    }

    [Fact]
    public void A_marked_level_deals_one_priority_card_and_an_unmarked_or_unlisted_level_none()
    {
        Model.battleType = BattleType.SECTION_BATTLE;
        Model.enterBattleFirstTime = false;
        var plain = Skills(FirstId, 6, false);
        var priority = Skills(FirstId + 20, 3, false);
        // The first priority skill also stands in the level-up pool. It may therefore turn up at a
        // level without a priority card, which is why the checks for levels 1 and 3 let
        // priority[0] through and reject the other two.
        Model.lstUpgradeSkill = [.. plain.Select(id => Row(id)), Row(priority[0])];
        Model.lstPriorityUpgradeSkill = [.. priority.Select(id => Row(id))];
        Model.lstPriorityBattleLv = [0, 1];
        for (int seed = 1; seed <= 30; seed++)
        {
            var marked = Offer(2, seed);
            // One card from the priority pool; the level-up pool may still deal its own row of the first priority skill.
            Assert.InRange(marked.Count(priority.Contains), 1, 2);
            // Two priority skills in one offer are right if one of them is priority[0], dealt by
            // the level-up pool. For example priority[2] as the priority card and priority[0] as
            // an ordinary one gives a count of 2.
            Assert.True(marked.Count(priority.Contains) == 1 || marked.Contains(priority[0]));
            Assert.Equal(marked.Count, marked.Distinct().Count());
            Assert.DoesNotContain(Offer(1, seed).Where(priority.Contains), id => id != priority[0]);
            Assert.DoesNotContain(Offer(3, seed).Where(priority.Contains), id => id != priority[0]); // the list has no entry for level 3
        }
    }

    [Theory]
    // the three skills' next-level weights
    [InlineData(new[] { 5, 9, 7 })]
    [InlineData(new[] { 9, 9, 1 })]
    [InlineData(new[] { 1, 2, 30 })]
    public void The_badge_goes_to_the_first_card_whose_next_level_weighs_most(int[] weights)
    {
        Model.battleType = BattleType.SECTION_BATTLE;
        gm.Section = 1;
        var ids = Skills(FirstId, 3, false);
        for (int i = 0; i < 3; i++)
            SkillModel.inst.dicSkillStackData[ids[i]] = [new SkillStackData { skillId = ids[i], stackCount = 1, skillRecommandWeight = weights[i] }];
        // The pool has three rows and no level is marked, so the same three skills are dealt for
        // each seed and only their order changes. The expected badge must be looked up in the
        // dealt order, not in the order of the ids.
        Model.lstUpgradeSkill = [.. ids.Select(id => Row(id))];
        Model.lstPriorityBattleLv = [];
        for (int seed = 1; seed <= 12; seed++)
        {
            Model.currBattleLv = 2;
            Rand.Seed(seed);
            var win = new BattleSelectSkillWindow();
            win.InitSkillData();
            Assert.True(win.ShowRecommandIcon());
            // Ties keep the earlier card.
            int expected = win.offer.ToList().FindIndex(s => weights[ids.IndexOf(s.skillId)] == weights.Max());
            Assert.Equal(expected, win.recommandIdx);
        }
        // The badge depends on where the battle is fought: section 3 and an expedition battle in
        // section 1 both refuse it. These windows never drew an offer, so the answer comes before
        // any weight is compared.
        gm.Section = 3;
        Assert.False(new BattleSelectSkillWindow().ShowRecommandIcon());
        gm.Section = 1;
        Model.battleType = BattleType.EXPEDITION_BATTLE;
        Assert.False(new BattleSelectSkillWindow().ShowRecommandIcon());
    }

    [Fact]
    public void Pools_that_weigh_nothing_end_the_draw_with_fewer_cards()
    {
        Model.battleType = BattleType.SECTION_BATTLE;
        var ids = Skills(FirstId, 3, false);
        // Once the row of weight 5 is dealt, the two left weigh 0 in total and the draw stops at
        // one card. An empty pool stops it at none.
        Model.lstUpgradeSkill = [Row(ids[0], 0), Row(ids[1], 5), Row(ids[2], 0)];
        Model.lstPriorityBattleLv = [];
        Assert.Equal([ids[1]], Offer(2, 7));
        Model.lstUpgradeSkill = [];
        Assert.Empty(Offer(2, 7));
    }

    [Theory]
    // priority rows, priority cards in the hand of six
    [InlineData(5, 3)]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    public void The_bigger_first_hand_deals_at_most_three_priority_cards_and_never_one_skill_twice(int priorityRows, int priorityCards)
    {
        var priority = Skills(FirstId, priorityRows, false);
        var plain = Skills(FirstId + 20, 8, false);
        Model.lstPriorityUpgradeSkill = [.. priority.Select(id => Row(id))];
        // The level-up pool holds the priority skills too.
        Model.lstUpgradeSkill = [.. plain.Select(id => Row(id)), .. priority.Select(id => Row(id))];
        for (int seed = 1; seed <= 20; seed++)
        {
            Rand.Seed(seed);
            var hand = new List<SkillData>();
            BattleSelect5SkillWindow.Deal(Model, SkillModel.inst, hand);
            Assert.Equal(6, hand.Count);
            Assert.Equal(6, hand.Select(s => s.skillId).Distinct().Count());
            // With three priority rows or fewer the count is exact, since a skill already dealt
            // can't come again from the level-up pool. With five rows, three come as priority
            // cards and the level-up pool may add the other two, so 3 to 5 are allowed.
            if (priorityRows <= 3) Assert.Equal(priorityCards, hand.Count(s => priority.Contains(s.skillId)));
            else Assert.InRange(hand.Count(s => priority.Contains(s.skillId)), priorityCards, priorityRows);
        }
    }

    [Fact]
    public void Five_priority_rows_give_exactly_three_priority_cards_when_the_level_up_pool_lacks_them()
    {
        var priority = Skills(FirstId, 5, false);
        var plain = Skills(FirstId + 20, 8, false);
        Model.lstPriorityUpgradeSkill = [.. priority.Select(id => Row(id))];
        // Without the priority skills in this pool the range of the test above narrows to an exact
        // split: three priority cards, then three plain ones to fill the hand of six.
        Model.lstUpgradeSkill = [.. plain.Select(id => Row(id))];
        for (int seed = 1; seed <= 20; seed++)
        {
            Rand.Seed(seed);
            var hand = new List<SkillData>();
            BattleSelect5SkillWindow.Deal(Model, SkillModel.inst, hand);
            Assert.Equal(3, hand.Count(s => priority.Contains(s.skillId)));
            Assert.Equal(3, hand.Count(s => plain.Contains(s.skillId)));
        }
    }

    private static ChiefWheelData Prize(int count, int weight = 1) => new() { sectionId = 1, wheelType = ChiefWheelType.WHEEL_PASS, itemId = 1, count = count, weight = weight };

    [Fact]
    public void The_chief_strip_puts_a_smallest_prize_first_and_pads_to_six_with_weightless_copies()
    {
        var rows = new List<ChiefWheelData> { Prize(100), Prize(300), Prize(200) };
        var strip = BattleLuckyWheel1Window.BuildStrip(rows);
        Assert.Equal([100, 200, 300, 100, 300, 200], strip.Select(r => r.count));
        // The real rows keep their weight at cells 0, 4 and 5; cells 1 to 3 are copies that weigh
        // 0. The copies fill the strip for the eye, but a roll can't land on them, so the odds
        // stay those of the table.
        Assert.Equal([1, 0, 0, 0, 1, 1], strip.Select(r => r.weight));
        Assert.Equal([100, 300, 200], rows.Select(r => r.count)); // the table's rows are left as they were
        for (int seed = 1; seed <= 40; seed++)
        {
            Rand.Seed(seed);
            Assert.Contains(strip.RollIndex(r => r.weight), new[] { 0, 4, 5 });
        }

        // Six rows need no padding, which leaves the bare order: the smallest prize, then the
        // others from the largest down.
        var six = BattleLuckyWheel1Window.BuildStrip([Prize(10), Prize(60), Prize(30), Prize(50), Prize(20), Prize(40)]);
        Assert.Equal([10, 60, 50, 40, 30, 20], six.Select(r => r.count));
        Assert.Empty(BattleLuckyWheel1Window.BuildStrip(null));
        Assert.Empty(BattleLuckyWheel1Window.BuildStrip([]));
    }

    [Theory]
    // drawn cell, even steps, slowing cells
    [InlineData(0, 32, new[] { 5, 6, 7 })]
    [InlineData(7, 39, new[] { 4, 5, 6 })]
    [InlineData(3, 35, new[] { 0, 1, 2 })]
    public void The_boss_wheel_light_runs_evenly_for_its_cell_and_stops_on_it(int cell, int evenSteps, int[] slowing)
    {
        // The light takes 5 opening steps, 32 + cell even ones, 3 slowing ones and the stop. For
        // cell 3 that is 5 + 35 + 3 = 43 steps before the stop, and 43 % 8 = 3, the drawn cell.
        // Changing one of these counts alone would stop the light on a wrong cell.
        var steps = BattleLuckyWheel2Window.LightSteps(cell);
        Assert.Equal([0, 1, 2, 3, 4], steps.Take(5).Select(s => s.cell));
        var even = steps.Skip(5).Take(evenSteps).ToList();
        Assert.All(even, s => Assert.Equal(1.2f, s.flashScale));
        // The even stretch lasts about the same for any cell: 32 steps wait 1.6 / 31 s each, and
        // 39 steps wait 1.6 / 38 s.
        Assert.All(even, s => Assert.Equal(1.6f / (evenSteps - 1), s.wait, 5));
        Assert.Equal(Enumerable.Range(5, evenSteps).Select(i => i % 8), even.Select(s => s.cell));
        Assert.Equal(slowing, steps.Skip(5 + evenSteps).Take(3).Select(s => s.cell));
        var stop = steps[^1];
        Assert.True(stop.stop);
        Assert.Equal(cell, stop.cell);
        Assert.Equal(5 + evenSteps + 3 + 1, steps.Count);
    }

    [Theory]
    // section, times entered, whether the advert wheel follows
    [InlineData(1, 1, false)]
    [InlineData(1, 2, false)]
    [InlineData(1, 3, true)]
    [InlineData(2, 1, true)]
    public void The_advert_wheel_follows_the_free_one_except_in_the_first_entries_of_section_1(int section, int entries, bool follows)
    {
        gm.Section = section;
        // Each call counts one entry into the section. Section 1 needs a third entry before the
        // second wheel follows; section 2 has it from the first.
        for (int i = 0; i < entries; i++) Model.AddEnterCount(section);
        Assert.Equal(follows, BattleLuckyWheel2Window.OffersSecondWheel());
    }

    [Theory]
    // attribute kind, amount, run's attack / super skill / hp, text
    [InlineData(AttributeType.ATK_RATIO, 0.1f, "攻击+15")]
    [InlineData(AttributeType.SUPER_SKILL_RATIO, 0.25f, "超级技能+10")]
    [InlineData(AttributeType.HP_RATIO, 0.2f, "生命值+201")]
    [InlineData(AttributeType.DEF_RATIO, 0.2f, null)]
    public void The_lucky_star_shows_what_its_buff_adds_to_the_run_truncated(AttributeType kind, float amount, string? shown)
    {
        Model.atk = 155;
        Model.superSkill = 40;
        Model.hp = 1009;
        var buff = new BuffData { buffType = BuffType.ADD_FIXED_ATTRIBUTE, buffValue1 = (int)kind, buffValue2 = amount };
        // The amount is a share of the run's value with the fraction cut off: 155 * 0.1 = 15.5
        // shows 15, and 1009 * 0.2 = 201.8 shows 201. An attribute without a text, another buff
        // type and a missing buff all give null.
        Assert.Equal(shown, BattleLuckyStarWindow.EffectText(buff, Model));
        Assert.Null(BattleLuckyStarWindow.EffectText(new BuffData { buffType = BuffType.INVINCIBLE, buffValue1 = 2, buffValue2 = 1 }, Model));
        Assert.Null(BattleLuckyStarWindow.EffectText(null, Model));
    }

    [Theory]
    // current and maximum hit points, heal, reported ratio
    [InlineData(1000, 1000, 0, 1000)]
    [InlineData(500, 1000, 500, 500)]
    [InlineData(2.5f, 10, 8, 250)]   // 7.5 rounds to even
    [InlineData(1, 3, 2, 333)]
    public void The_mystery_man_heals_to_full_and_reports_the_ratio_it_found(float cur, float max, float heal, int reported)
    {
        hero.currHp = cur;
        hero.hpMax = max;
        // The result is in thousandths, taken before the heal: 2.5 of 10 gives 250. The heal is
        // the missing part, and it is passed on even when it is 0, as the first row's recorded
        // heal shows.
        Assert.Equal(reported, BattleMysteryManWindow.Heal(hero));
        Assert.Equal([heal], hero.heals);
        Assert.Equal(0, BattleMysteryManWindow.Heal(null));
    }
}
