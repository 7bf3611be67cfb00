/*
 * Exercises the super wheel from filling its slots to paying out what was won. Tests set counters,
 * luck and slot contents straight on the shared roulette model, then call the model, the slot
 * picker in RouletteTool or a SuperRouletteSpin, and read back fields, item counts and stored
 * settings. A visit has to be started before its counters or slots are overridden. Random rules
 * are checked with seeded draws, either as bounds over many seeds or as a chi-square against the
 * expected weights.
 */
using Engine;
using Xunit;
using D = Game.Bar.RouletteDefine;

namespace Game.Tests;

/// <summary>The super wheel's fill, prices, luck, special spins, bonus draws, upgrades, guesses and record.</summary>
public sealed class RouletteRulesTests : RouletteTest
{
    /// <summary>
    /// Key under which tests enter their own drop pool; the wheel rows are pointed at it so that
    /// the fill draws from that pool.
    /// </summary>
    private const int FixtureDrop = 990001;

    // Every slot draws from one list of all white, green and blue equipment and a material.
    private void EveryDropIsAllEquipment()
    {
        // Equal weights of 10 let equipment crowd out the single material, which puts the quotas
        // under pressure.
        var pool = ItemModel.inst.dicItemData.Values
            .Where(i => i.itemType == ItemType.EQUIP && i.itemQuality <= ItemQuality.BLUE)
            .Select(i => new DropData2 { dropId2 = FixtureDrop, dropItemId = int.Parse(i.itemId), dropProbability = 10, dropItemCountMin = 1, dropItemCountMax = 1 })
            .Append(new DropData2 { dropId2 = FixtureDrop, dropItemId = 101, dropProbability = 10, dropItemCountMin = 2, dropItemCountMax = 2 })
            .ToList();
        Manager.dicDropData2[FixtureDrop] = pool;
        Manager.dicDropData[FixtureDrop] = new() { [0] = [new DropData { dropId = FixtureDrop, dropId2 = FixtureDrop, dropTimesMin = 1, dropTimesMax = 1, multiItemMin = 1, multiItemMax = 1 }] };
        // The fill goes from a row's dropId to dicDropData and from there by dropId2 to
        // dicDropData2, so all three must carry the fixture id.
        foreach (var row in Model._dicRouletteData.Values) row.dropId = FixtureDrop;
    }

    [Fact]
    public void A_filled_wheel_holds_at_most_six_white_three_green_one_blue_piece_each_of_its_own_line()
    {
        EveryDropIsAllEquipment();
        for (int seed = 1; seed <= 40; seed++)
        {
            // A fixed seed per pass makes a failing fill repeatable, and the messages name the
            // seed.
            Rand.Seed(seed);
            Model.InitSuperRouletteSlot(SUPER);
            var items = Model._dicRouletteInfo.Values.Select(i => ItemModel.inst.GetItemData(i.itemId)!).ToList();
            var equip = items.Where(i => i.itemType == ItemType.EQUIP).ToList();
            Assert.True(equip.Count(i => i.itemQuality == ItemQuality.WHITE) <= 6, $"seed {seed}: too many white");
            Assert.True(equip.Count(i => i.itemQuality == ItemQuality.GREEN) <= 3, $"seed {seed}: too many green");
            Assert.True(equip.Count(i => i.itemQuality == ItemQuality.BLUE) <= 1, $"seed {seed}: too many blue");
            // Pieces of one line that differ only in quality map to the same id, so a repeated id
            // means a line was placed twice.
            var lines = equip.Select(i => EquipTool.GetMaxQualityEquipId(i.itemId)).ToList();
            Assert.Equal(lines.Count, lines.Distinct().Count());
            // The quotas allow at most 6 + 3 + 1 = 10 pieces of equipment, so at least four of the
            // fourteen filled slots hold the material.
            Assert.Equal(14, Model._dicRouletteInfo.Count); // the material fills the rest; x2 and x4 stay empty
            // A fresh fill carries no upgrades, so the shown count is still the base count.
            Assert.All(Model._dicRouletteInfo.Values, i => Assert.Equal(i.baseCnt, i.itemCnt));
        }
    }

    /// <summary>
    /// Three white pieces can fill at most three slots under the one-per-line rule. The fill must
    /// then give up on the quotas rather than leave a slot empty or loop on.
    /// </summary>
    [Fact]
    public void A_slot_whose_draws_never_fit_the_quotas_still_shows_a_prize_of_its_pool()
    {
        // Only white pieces of a few lines: the quotas run out long before the sixteen slots do.
        var whites = ItemModel.inst.dicItemData.Values.Where(i => i.itemType == ItemType.EQUIP && i.itemQuality == ItemQuality.WHITE).Take(3)
            .Select(i => new DropData2 { dropId2 = FixtureDrop, dropItemId = int.Parse(i.itemId), dropProbability = 10, dropItemCountMin = 1, dropItemCountMax = 1 })
            .ToList();
        Manager.dicDropData2[FixtureDrop] = whites;
        Manager.dicDropData[FixtureDrop] = new() { [0] = [new DropData { dropId = FixtureDrop, dropId2 = FixtureDrop, dropTimesMin = 1, dropTimesMax = 1, multiItemMin = 1, multiItemMax = 1 }] };
        foreach (var row in Model._dicRouletteData.Values) row.dropId = FixtureDrop;
        Rand.Seed(3);
        Model.InitSuperRouletteSlot(SUPER);
        // On failure the message carries up to five logged warnings and errors, since the fill
        // reports its trouble there and not by throwing.
        Assert.True(Model._dicRouletteData.Count == Model._dicRouletteInfo.Count, string.Join("\n", LogTexts(LogKind.Warning).Concat(LogTexts(LogKind.Error)).Take(5)));
        Assert.All(Model._dicRouletteInfo.Values, i => Assert.NotNull(ItemModel.inst.GetItemData(i.itemId)));
    }

    [Fact]
    public void A_drop_without_rows_stops_the_fill_with_its_log_line_and_the_wheel_keeps_what_was_filled()
    {
        // Nothing is entered under this drop id, so the lookup for row 101 comes back without
        // rows.
        Model._dicRouletteData[101].dropId = 123456789;
        Model.InitSuperRouletteSlot(SUPER);
        Assert.Contains("InitSuperRouletteSlot rollId = 101, can't find Lv1 dropdata", LogTexts(LogKind.Error));
        Assert.True(Model._dicRouletteInfo.Count < 16);
        Assert.False(Model._dicRouletteInfo.ContainsKey(101));
    }

    /// <summary>
    /// Rows sit on both sides of several price steps: spin 8 still costs 50 and spin 9 costs 100,
    /// spin 15 costs 150 and spin 16 costs 200.
    /// </summary>
    [Theory]
    [InlineData(1, 50)] [InlineData(8, 50)] [InlineData(9, 100)] [InlineData(12, 100)] [InlineData(13, 150)] [InlineData(15, 150)]
    [InlineData(16, 200)] [InlineData(19, 200)] [InlineData(20, 250)] [InlineData(24, 300)] [InlineData(28, 350)] [InlineData(29, 350)]
    [InlineData(30, 400)] [InlineData(31, 400)] [InlineData(32, 500)] [InlineData(33, 500)]
    public void The_price_rises_with_the_spins_of_the_visit(int spin, int price)
    {
        // The counter holds the spins already made, so the price of spin 9 is asked with 8 in it.
        Model._superTempRouletteUseCnt = spin - 1;
        Assert.Equal(price, Model.GetSuperRouletteUseDiamondCnt());
    }

    [Fact]
    public void The_first_spin_ever_is_free_and_the_next_one_of_that_visit_costs_fifty()
    {
        Model.StartVisit();
        Assert.Equal(1, Model.GetSuperFreeUseCnt());
        // Counts a spin as made. The free spin hangs on the all-time count, so this uses it up for
        // later visits as well.
        Model.UpdateSuperRouletteUseInfo();
        Assert.Equal(0, Model.GetSuperFreeUseCnt());
        Assert.Equal(50, Model.GetSuperRouletteUseDiamondCnt());
        // The count is in the settings right away, so a restart does not bring the free spin back.
        Assert.Equal(1, SettingsStore.GetInt(D.SUPER_ROULETTE_USE_INFO));
    }

    /// <summary>
    /// Luck is read before each spin is counted, so being forced at spin 6 means five counted spins
    /// reached 100, and at spin 16 fifteen did. If luck never fills within 20 spins, forcedAt stays
    /// 0 and the range check fails.
    /// </summary>
    [Fact]
    public void Without_the_rare_stroke_the_first_luck_forced_spin_comes_between_the_sixth_and_the_sixteenth()
    {
        Model.StartVisit();
        for (int seed = 1; seed <= 300; seed++)
        {
            Rand.Seed(seed);
            // Visit count and luck both carry over between passes, so each seed starts from a
            // fresh pair.
            Model.ResetSupeTempRouletteUseCnt();
            Model.ResetSuperLuckValue();
            int forcedAt = 0;
            for (int spin = 1; spin <= 20 && forcedAt == 0; spin++)
            {
                // the rare stroke aside: only full luck forces a slot here
                if (Model.GetSuperLuckValue() >= 100)
                {
                    // With full luck the call returns x4 (slot 2) or x2 (slot 10) and spends the
                    // luck, which the next check relies on.
                    Assert.Contains(RouletteTool.CalcRateSlotByLuckValue(), new[] { 2, 10 });
                    Assert.Equal(0, Model.GetSuperLuckValue());
                    forcedAt = spin;
                }
                Model.UpdateSuperRouletteUseInfo();
            }
            Assert.InRange(forcedAt, 6, 16);
        }
    }

    [Fact]
    public void The_seventh_spin_ever_lands_on_a_special_slot_mostly_x2_and_keeps_the_luck()
    {
        Model.StartVisit();
        var spin = new SuperRouletteSpin();
        int x2 = 0;
        for (int seed = 1; seed <= 200; seed++)
        {
            Rand.Seed(seed);
            // Six spins made means the next is the seventh. The count is set on each pass so that
            // every seed draws that same spin.
            Model.superTotalRouletteUseCnt = 6;
            Model._superLuckValue = 40;
            spin.RandRouletteSlot(true);
            Assert.Contains(spin._curDropSlot, new[] { 2, 10 });
            // This bonus comes from the spin count, so the 40 points must neither be spent nor
            // reset.
            Assert.Equal(40, Model.GetSuperLuckValue());
            if (spin._curDropSlot == 10) x2++;
        }
        // A share of 80 in 100 would give 160 of 200; the bounds leave room for chance on both
        // sides.
        Assert.InRange(x2, 140, 185);
    }

    [Fact]
    public void The_thirtieth_spin_of_a_visit_lands_on_x4_while_the_hero_is_locked()
    {
        Model.StartVisit();
        // A large all-time count keeps the seventh-spin rule out of the way, leaving only the rule
        // of the visit.
        Model.superTotalRouletteUseCnt = 100;
        var spin = new SuperRouletteSpin();
        Model._superTempRouletteUseCnt = 29;
        Assert.False(HeroModel.inst.IsHeroUnlocked(D.SUPER_ROLL_HERO_ID));
        spin.RandRouletteSlot(true);
        Assert.Equal(2, spin._curDropSlot);

        // With the hero unlocked the same count of 29 no longer forces x4. Slot 5 is then the only
        // one to win, and zero luck rules out a spin forced by full luck.
        HeroModel.inst.UnlockNewHero(D.SUPER_ROLL_HERO_ID);
        OnlySlot(5, "101", 2);
        Model._superLuckValue = 0;
        Rand.Seed(3);
        spin.RandRouletteSlot(true);
        Assert.Equal(5, spin._curDropSlot);
    }

    // A visit of a long-time player with only one slot to win, after the given spins of the visit.
    private static SuperRouletteSpin VisitAfter(int spins, int slot)
    {
        // Has to come first: starting a visit fills the wheel and begins the visit's count again,
        // which would undo the setup below.
        Model.StartVisit();
        Model.superTotalRouletteUseCnt = 100;
        OnlySlot(slot, "101", 2);
        Model._superTempRouletteUseCnt = spins;
        return new SuperRouletteSpin();
    }

    /// <summary>
    /// Follows one spin object through three spins. The twenty-ninth stores no hero, the thirtieth
    /// stores one that a wrong guess takes away, and the thirty-first stores it again because the
    /// hero is still locked.
    /// </summary>
    [Fact]
    public void A_spin_from_the_thirtieth_of_a_visit_on_is_stored_with_the_hero_so_a_restart_gives_both()
    {
        var spin = VisitAfter(28, 3);
        spin.Start(null); // the twenty-ninth: no hero yet
        Assert.False(SettingsStore.HasKey(D.SUPER_ROULETTE_PENDING_HERO));

        spin.Start(null); // the thirtieth
        Assert.Equal(D.SUPER_ROLL_HERO_ID, SettingsStore.GetString(D.SUPER_ROULETTE_PENDING_HERO));
        Rand.Seed(1);
        spin._guessMax = true;
        // Marks the first guess as used, since that one is made to come out right and could not
        // lose the items.
        SettingsStore.SetInt(D.SUPER_ROULETTE_FIRST_GUESS, 1);
        // Later guesses are right about half the time, so fifty tries all but ensure a wrong one.
        for (int tries = 0; tries < 50; tries++)
        {
            spin.StartGuessNember(); // a wrong guess loses the items and, with them, this spin's hero
            if (!spin._isGuessCorrect) break;
        }
        Assert.False(spin._isGuessCorrect);
        Assert.False(SettingsStore.HasKey(D.SUPER_ROULETTE_PENDING_HERO));

        spin.Start(null); // the thirty-first, cut short before its take
        int before = ItemModel.inst.GetItemCount("101");
        // Pays what the settings still hold from the spin that was cut short, with no take having
        // been made.
        SuperRouletteSpin.PayOutPending(); // the next start
        Assert.True(HeroModel.inst.IsHeroUnlocked(D.SUPER_ROLL_HERO_ID));
        // The spin object still knows its slots, so WonItems(1) gives the amount the stored spin
        // should have paid.
        Assert.Equal(before + spin.WonItems(1).Sum(i => i.itemCount), ItemModel.inst.GetItemCount("101"));
        // Both keys must be gone, or another start would pay the same spin again.
        Assert.False(SettingsStore.HasKey(D.SUPER_ROULETTE_PENDING_SPIN) || SettingsStore.HasKey(D.SUPER_ROULETTE_PENDING_HERO));
    }

    [Fact]
    public void The_take_of_a_thirtieth_spin_gives_the_hero_with_the_items_and_its_window_shows_once()
    {
        // With 29 spins already counted, the first Start is the thirtieth.
        var spin = VisitAfter(29, 5);
        spin.Start(null);

        spin.GiveRollItem(D.SUPER_NO_GUESS_RATE);
        Assert.True(HeroModel.inst.IsHeroUnlocked(D.SUPER_ROLL_HERO_ID));
        // The take raises this flag and ShowGivenHero lowers it, which is what keeps the window to
        // a single showing.
        Assert.True(spin.heroGiven);
        Assert.False(SettingsStore.HasKey(D.SUPER_ROULETTE_PENDING_HERO));
        spin.ShowGivenHero();
        Assert.False(spin.heroGiven);

        // the hero is given once: the next take of the visit gives only its items
        spin.Start(null);
        spin.GiveRollItem(D.SUPER_NO_GUESS_RATE);
        Assert.False(spin.heroGiven);
        Assert.Null(spin.ShowGivenHero());
    }

    /// <summary>
    /// Columns are rate, earlier slot (-1 for none), drawn slot and result. At rate 4 a draw steps
    /// off 2, 6, 10 and 14; at rate 2 it steps off 2 and 10 and off the earlier slot. Steps wrap,
    /// so 15 after an earlier 15 becomes 0. At rate 1 the draw stays as it is.
    /// </summary>
    [Theory]
    [InlineData(4, -1, 6, 7)]
    [InlineData(4, -1, 2, 3)]
    [InlineData(4, -1, 10, 11)]
    [InlineData(4, -1, 14, 15)]
    [InlineData(2, 11, 10, 11)] // stepping off x2 lands on the first slot again: it is won twice
    [InlineData(2, 3, 2, 3)] // likewise stepping off x4
    [InlineData(2, 1, 1, 3)] // the first slot's step lands on x4: on once more
    [InlineData(2, 5, 5, 6)]
    [InlineData(2, 9, 9, 11)]
    [InlineData(2, 15, 15, 0)]
    [InlineData(1, -1, 7, 7)]
    public void The_bonus_draws_step_off_special_and_repeated_slots(int rate, int prev, int drawn, int fixedSlot)
    {
        // Fix takes the drawn slot first, so the arguments stand in another order than the
        // columns.
        Assert.Equal(fixedSlot, SuperRouletteSpin.Fix(drawn, rate, prev));
    }

    /// <summary>
    /// Goes through all 16 first and 16 second draws instead of sampling, so the result does not
    /// depend on chance.
    /// </summary>
    [Fact]
    public void No_bonus_spin_wins_a_special_slot_and_an_x2_wins_one_slot_twice_only_by_stepping_off_one()
    {
        var twice = new List<(int first, int draw)>();
        for (int d = 0; d < 16; d++)
        {
            int x4 = SuperRouletteSpin.Fix(d, 4, -1);
            // The four wins lie four slots apart, so they share one remainder by 4. Slots 2, 6, 10
            // and 14 all leave 2; once the start is off that remainder, none of the four can hit
            // them.
            for (int k = 0; k < 4; k++)
                Assert.DoesNotContain(SuperRouletteSpin.GetRollDropSlot(k, -1, x4, 4), new[] { 2, 6, 10, 14 });
            for (int first = 0; first < 16; first++)
            {
                int a = SuperRouletteSpin.Fix(first, 2, -1);
                // The corrected first slot is passed as the earlier one, as in a real x2 spin;
                // passing the raw draw would miss clashes after a step.
                int b = SuperRouletteSpin.Fix(d, 2, a);
                Assert.DoesNotContain(a, new[] { 2, 10 });
                Assert.DoesNotContain(b, new[] { 2, 10 });
                if (a == b) twice.Add((a, d));
            }
        }
        // each first slot is reached by two first draws (itself, and the special slot before 3 and 11)
        Assert.Equal([(3, 2), (3, 2), (11, 10), (11, 10)], twice.OrderBy(t => t.first));
    }

    /// <summary>
    /// Equipment moves to its next quality and keeps its count, while a material keeps its id and
    /// grows. A purple piece stays unchanged, and its upgrade count stays 0.
    /// </summary>
    [Fact]
    public void Upgrades_turn_equipment_into_its_merge_result_and_add_a_materials_first_count()
    {
        Model.StartVisit();
        Put(0, "1001", 1);           // white
        Put(1, "1003", 1);           // blue
        Put(3, "1004", 1);           // purple: stays
        Put(4, "101", 5);            // a material
        foreach (var slot in new[] { 0, 1, 3, 4 }) Model.UpgradeNextRouletteReward(SUPER, slot);

        Assert.Equal(("1002", 1, 1), Slot(0));
        Assert.Equal(("1004", 1, 1), Slot(1));
        Assert.Equal(("1004", 1, 0), Slot(3));
        Assert.Equal(("101", 10, 1), Slot(4));

        var row = Model.FindRouletteData(SUPER, 4)!;
        var material = ItemModel.inst.GetItemData("101")!;
        // Slot 4 has been upgraded once by now, so the list starts at dropWeight1, not
        // dropWeight0.
        var weights = new List<int> { RouletteTool.GetRouletteDropWeightByQuality(SUPER, 4, material) };
        for (int n = 0; n < 4; n++)
        {
            Model.UpgradeNextRouletteReward(SUPER, 4);
            weights.Add(RouletteTool.GetRouletteDropWeightByQuality(SUPER, 4, material));
        }
        // Growth is linear: the first count of 5 plus five upgrades of 5 makes 30; doubling would
        // give 160.
        Assert.Equal(30, Model.GetRouletteSlotItemCnt(SUPER, 4));
        // From the third upgrade on the weight stays at dropWeight3, the last step of the row.
        Assert.Equal([row.dropWeight1, row.dropWeight2, row.dropWeight3, row.dropWeight3, row.dropWeight3], weights);
    }

    private static (string, int, int) Slot(int slot)
    {
        // Only for slots known to be filled; the info is taken as present without a check.
        var info = Model.GetRouletteSlotInfo(SUPER, slot)!;
        return (info.itemId, info.itemCnt, info.upgradeCnt);
    }

    [Fact]
    public void The_first_guess_ever_is_right_on_either_side_and_later_ones_half_the_time()
    {
        foreach (var big in new[] { false, true })
        {
            SettingsStore.DeleteKey(D.SUPER_ROULETTE_FIRST_GUESS);
            for (int seed = 1; seed <= 50; seed++)
            {
                // Removes the mark the previous guess left, so each seed plays a first guess
                // again.
                SettingsStore.DeleteKey(D.SUPER_ROULETTE_FIRST_GUESS);
                Rand.Seed(seed);
                var spin = new SuperRouletteSpin { _guessMax = big };
                spin.StartGuessNember();
                Assert.True(spin._isGuessCorrect);
                // The number must agree with the side chosen: 7 to 12 for big, 1 to 6 for small.
                Assert.InRange(spin._guessNumber, big ? 7 : 1, big ? 12 : 6);
                Assert.Equal(1, SettingsStore.GetInt(D.SUPER_ROULETTE_FIRST_GUESS));
            }
        }
        int right = 0;
        // The mark from the last pass is still stored, so none of these guesses gets the
        // first-guess favour.
        var later = new SuperRouletteSpin { _guessMax = true };
        for (int n = 0; n < 2000; n++)
        {
            later.StartGuessNember();
            Assert.InRange(later._guessNumber, 1, 12);
            if (later._isGuessCorrect) right++;
        }
        // Half of 2000 is 1000; a margin of 100 is more than four standard deviations, so a fair
        // guess stays well inside it.
        Assert.InRange(right, 900, 1100);
    }

    [Fact]
    public void The_weighted_pick_follows_the_weights_of_the_slots_it_accepts()
    {
        Model._dicRouletteInfo.Clear();
        // Slot 3 holds an unknown item and slot 7 nothing: neither is ever won and neither weighs.
        var slots = new[] { 0, 1, 4, 5, 9, 12, 15 };
        foreach (var s in slots) Put(s, "101", 1);
        Put(3, "999999", 1);
        // One upgrade on slot 4 and two on slot 9 move them to other weight columns than the
        // untouched slots, so the pick has differing weights to follow.
        Model.UpgradeNextRouletteReward(SUPER, 4);
        Model.UpgradeNextRouletteReward(SUPER, 9);
        Model.UpgradeNextRouletteReward(SUPER, 9);
        var material = ItemModel.inst.GetItemData("101")!;
        var weight = slots.ToDictionary(s => s, s => RouletteTool.GetRouletteDropWeightByQuality(SUPER, s, material));
        long total = weight.Values.Sum();
        // The total must match the seven valid slots alone; if slot 3 weighed in, some picks would
        // have no slot to land on.
        Assert.Equal(total, RouletteTool.CalcRouletteTotalDropWeight(SUPER));

        const int picks = 100_000;
        var seen = new int[16];
        Rand.Seed(77);
        for (int n = 0; n < picks; n++) seen[RouletteTool.CalcRouletteDropSlot(SUPER, false)]++;
        // Every pick has to fall on an accepted slot, or the chi-square below would leave the
        // strays out.
        Assert.Equal(picks, slots.Sum(s => seen[s]));
        // Adds up the squared gap between seen and expected picks, divided by the expected, over
        // the seven slots.
        double chi = slots.Sum(s =>
        {
            double expected = picks * (double)weight[s] / total;
            return (seen[s] - expected) * (seen[s] - expected) / expected;
        });
        // 6 degrees of freedom: above 22.46 happens once in a thousand draws of a fair pick.
        Assert.True(chi < 22.46, $"chi-square {chi:F1}");
    }

    /// <summary>
    /// Draws without counting the spins, so the visit's count never reaches the thirtieth-spin
    /// rule, and the all-time count of 100 is past the seventh.
    /// </summary>
    [Fact]
    public void Plain_spins_of_the_shipped_wheel_land_by_the_row_weights_and_on_a_special_slot_only_by_the_rare_stroke()
    {
        Rand.Seed(2024);
        Model.StartVisit();
        Model.superTotalRouletteUseCnt = 100;
        // The special slots keep no row, so nothing fills them and the pick never weighs them.
        Assert.Null(Model.FindRouletteData(SUPER, 2));
        Assert.Null(Model.FindRouletteData(SUPER, 10));
        var expected = new double[16];
        for (int slot = 0; slot < 16; slot++)
        {
            // A slot without a row or a known item keeps an expected share of 0.
            if (Model.FindRouletteData(SUPER, slot) is not { } row || ItemModel.inst.GetItemData(Model.GetRouletteSlotItemId(SUPER, slot)) is not { } item) continue;
            // Equipment uses the weight column of its quality; other items start in column 0 as
            // they have no upgrades yet.
            var quality = item.itemType == ItemType.EQUIP ? (int)item.itemQuality : 0;
            expected[slot] = quality switch { 0 => row.dropWeight0, 1 => row.dropWeight1, 2 => row.dropWeight2, _ => row.dropWeight3 };
        }
        double total = expected.Sum();
        Assert.True(total > 0);
        // A plain spin at no luck: 5 in 1000 a forced special slot (x2 80 in 100, x4 20), else the weights.
        for (int slot = 0; slot < 16; slot++) expected[slot] = 0.995 * expected[slot] / total;
        // The rare stroke gives slot 10 a share of 0.004 and slot 2 a share of 0.001, about 800
        // and 200 of the 200,000 spins.
        expected[10] += 0.005 * 0.8;
        expected[2] += 0.005 * 0.2;

        const int spins = 200_000;
        var seen = new int[16];
        var spin = new SuperRouletteSpin();
        for (int n = 0; n < spins; n++)
        {
            // Luck is cleared before each draw, so full luck can't force a slot and distort the
            // shares.
            Model._superLuckValue = 0;
            spin.RandRouletteSlot(true);
            seen[spin._curDropSlot]++;
        }
        // Slots with an expected share of 0 are left out, as the chi-square would divide by zero.
        // The next check proves that no spin landed on one.
        var used = Enumerable.Range(0, 16).Where(s => expected[s] > 0).ToList();
        Assert.Equal(spins, used.Sum(s => seen[s]));
        double chi = used.Sum(s => (seen[s] - spins * expected[s]) * (seen[s] - spins * expected[s]) / (spins * expected[s]));
        // at most 15 degrees of freedom: above 37.7 happens once in a thousand draws of a fair wheel.
        Assert.True(chi < 37.7, $"chi-square {chi:F1}: {string.Join(", ", seen)}");
    }

    [Fact]
    public void Bonus_spins_come_from_full_luck_the_seventh_spin_ever_and_the_thirtieth_of_a_visit_and_rarely_otherwise()
    {
        Rand.Seed(99);
        var spin = new SuperRouletteSpin();
        int spins = 0, unexplained = 0;
        for (int visit = 0; visit < 200; visit++)
        {
            Model.StartVisit();
            for (int n = 0; n < 35; n++)
            {
                // Read before the draw, because a draw forced by full luck spends the luck and the
                // counting below moves both counters.
                int total = Model.superTotalRouletteUseCnt, ofVisit = Model._superTempRouletteUseCnt, luck = Model.GetSuperLuckValue();
                spin.RandRouletteSlot(true);
                bool special = spin._curDropSlot is 2 or 10;
                // Counters hold spins already made, so 6 stands for the seventh spin ever and 29
                // for the thirtieth of the visit.
                bool due = total == 6 || (ofVisit == 29 && !HeroModel.inst.IsHeroUnlocked(D.SUPER_ROLL_HERO_ID)) || luck >= 100;
                if (due) Assert.True(special, $"spin {ofVisit + 1} (ever {total + 1}, luck {luck}) landed on {spin._curDropSlot}");
                else if (special) unexplained++;
                Model.UpdateSuperRouletteUseInfo();
                spins++;
            }
        }
        // only the 5-in-1000 stroke of luck may add a bonus spin of its own
        Assert.True(unexplained < spins / 100, $"{unexplained} of {spins} spins started a bonus spin by themselves");
    }

    /// <summary>
    /// An empty wheel has no weight to draw from, so the picker must answer with NO_SLOT instead of
    /// a slot number.
    /// </summary>
    [Fact]
    public void A_wheel_with_nothing_to_win_picks_no_slot()
    {
        Model._dicRouletteInfo.Clear();
        Assert.False(RouletteTool.HasWinnableSlot(SUPER));
        Assert.Equal(RouletteTool.NO_SLOT, RouletteTool.CalcRouletteDropSlot(SUPER, false));
    }

    [Fact]
    public void A_take_grants_only_this_spins_items_and_the_visit_keeps_the_summed_record()
    {
        Model.StartVisit();
        OnlySlot(5, "101", 3);
        Put(6, "102", 4);
        var spin = new SuperRouletteSpin { _curDropSlot = 5 };
        int before = ItemModel.inst.GetItemCount("101");
        spin.GiveRollItem(1);
        spin.GiveRollItem(2);
        // Three pieces at rate 1 and six at rate 2 make 9.
        Assert.Equal(before + 9, ItemModel.inst.GetItemCount("101"));
        spin._curDropSlot = 6;
        spin.GiveRollItem(1);
        // The take of slot 6 must leave item 101 alone; paying from the visit's record would grant
        // the earlier 9 again.
        Assert.Equal(before + 9, ItemModel.inst.GetItemCount("101"));
        // Repeated items are summed into one entry, in the order they were first won.
        Assert.Equal([(101, 9), (102, 4)], Model._lstTempDropInfo.Select(d => (d.dropItemId, d.dropItemCount)));
    }

    [Fact]
    public void An_x2_spin_grants_both_slots_and_an_x4_spin_skips_its_empty_slots()
    {
        Model.StartVisit();
        Model._dicRouletteInfo.Clear();
        Put(3, "101", 1);
        Put(7, "102", 2);
        Put(11, "101", 5);
        var spin = new SuperRouletteSpin { _rollRate = 4, _curDropSlot = 3 };
        // The list of won slots still includes empty slot 15; only the item list leaves it out.
        Assert.Equal([3, 7, 11, 15], spin.WonSlots());
        // The guess rate of 2 doubles each slot's count, and item 101 stays as two entries because
        // winnings are kept per slot.
        Assert.Equal([("101", 2), ("102", 4), ("101", 10)], spin.WonItems(2).Select(i => (i.itemId, i.itemCount)));
        // At rate 2 the earlier slot pays first, so slot 7 comes before slot 3.
        spin = new SuperRouletteSpin { _rollRate = 2, _prevDropSlot = 7, _curDropSlot = 3 };
        Assert.Equal([("102", 2), ("101", 1)], spin.WonItems(1).Select(i => (i.itemId, i.itemCount)));

        // first slot 11, second draw 10: slot 11 is won twice and its items granted twice
        spin = new SuperRouletteSpin { _rollRate = 2, _prevDropSlot = 11, _curDropSlot = 10 };
        // Moves the current slot from 10 to 11, which now equals the earlier slot and stays there.
        spin.FixRandDropSoltByRate();
        Assert.Equal([11, 11], spin.WonSlots());
        int before = ItemModel.inst.GetItemCount("101");
        spin.GiveRollItem(1);
        Assert.Equal(before + 10, ItemModel.inst.GetItemCount("101"));
    }

    [Fact]
    public void The_day_counters_start_again_on_another_calendar_date_and_three_visits_close_the_wheel()
    {
        // Progress past the first section is needed, otherwise the wheel stays closed whatever the
        // visit count says.
        Manager.GetSectionPassInfo(SectionGroup.NORMAL_MODE).currSectionIndex = 3;
        // Leftovers that the first visit of a new date must clear; the check after the loop
        // expects both back at 0.
        Model.superRouletteAdUseCnt = 2;
        Model.superRouletteDiamondUseCnt = 2;
        for (int v = 0; v < 3; v++)
        {
            Assert.True(Model.IsOpenSuperRoulette());
            Model.StartVisit();
        }
        Assert.False(Model.IsOpenSuperRoulette());
        Assert.Equal((0, 0, 3), (Model.superRouletteAdUseCnt, Model.superRouletteDiamondUseCnt, Model.superRouletteTodayEnter));

        // the same day of the year, a year later, is another date
        clock.UtcNow = clock.UtcNow.AddDays(365);
        // A comparison by day of the year alone would take this for the same day and keep the
        // wheel closed.
        Assert.True(Model.IsOpenSuperRoulette());
        Model.StartVisit();
        Assert.Equal(1, Model.superRouletteTodayEnter);
        Assert.Equal(SavedValue.FormatDate(clock.Now), SettingsStore.GetString(D.SUPER_ROULETTE_LAST_OPEN_TIME));
    }

    /// <summary>
    /// A new day begins only when the date is later than that of the last visit. A merely different
    /// date is not enough, so turning the clock back wins no visits.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(-3)]
    public void A_clock_set_back_keeps_the_days_three_visits_counted_and_opens_none_until_a_later_date(int daysBack)
    {
        Manager.GetSectionPassInfo(SectionGroup.NORMAL_MODE).currSectionIndex = 3;
        var day = clock.UtcNow;
        for (int v = 0; v < 3; v++) Model.StartVisit();
        Assert.False(Model.IsOpenSuperRoulette());

        clock.UtcNow = day.AddDays(daysBack);
        Assert.False(Model.IsOpenSuperRoulette());
        // Reads the counters back from the settings, so the rule has to hold from stored values as
        // well as from memory.
        Model.LoadRouletteInfo(); // nor after a start on the earlier date
        Assert.False(Model.IsOpenSuperRoulette());
        clock.UtcNow = day.AddHours(6); // back to the day of the visits
        Assert.False(Model.IsOpenSuperRoulette());

        // The first later date brings the full three visits again, not just one.
        clock.UtcNow = day.AddDays(1);
        for (int v = 0; v < 3; v++)
        {
            Assert.True(Model.IsOpenSuperRoulette());
            Model.StartVisit();
        }
        Assert.False(Model.IsOpenSuperRoulette());
    }

    [Fact]
    public void A_beginner_in_the_first_section_finds_the_wheel_closed()
    {
        // States the precondition: this test sets no section progress, so the best section is
        // still the first.
        Assert.Equal(1, Manager.GetBestSectionData(SectionGroup.NORMAL_MODE).section);
        Assert.False(Model.IsOpenSuperRoulette());
    }

    [Fact]
    public void The_advert_spin_is_offered_after_the_free_spin_and_until_two_adverts_or_two_diamond_spins()
    {
        // No spin has been made yet, so the free one is still open and no advert is offered.
        Assert.False(Model.CanOfferAdSpin());
        Model.superTotalRouletteUseCnt = 1;
        Assert.True(Model.CanOfferAdSpin());
        Model.superRouletteAdUseCnt = 2;
        Assert.False(Model.CanOfferAdSpin());
        // One advert is still left here, so the refusal comes from the two diamond spins alone;
        // either limit is enough.
        Model.superRouletteAdUseCnt = 1;
        Model.superRouletteDiamondUseCnt = 2;
        Assert.False(Model.CanOfferAdSpin());
    }

    /// <summary>
    /// Each unreadable entry is handled by itself: the valid advert count and guide mark are still
    /// taken over.
    /// </summary>
    [Fact]
    public void Stored_counts_that_do_not_read_as_counts_fall_back_to_zero_with_a_log_line()
    {
        SettingsStore.SetString(D.SUPER_ROULETTE_USE_INFO, "many");
        SettingsStore.SetInt(D.SUPER_ROULETTE_TODAY_ENTER_COUNT, -4);
        SettingsStore.SetInt(D.SUPER_ROULETTE_TODAY_AD_ROLL_COUNT, 1);
        SettingsStore.SetString(D.SUPER_ROULETTE_LAST_OPEN_TIME, "not a date");
        SettingsStore.SetInt(D.SUPER_ROULETTE_GUESS_GUIDE, 1);
        Model.LoadRouletteInfo();
        Assert.Equal((0, 0, 1), (Model.superTotalRouletteUseCnt, Model.superRouletteTodayEnter, Model.superRouletteAdUseCnt));
        Assert.True(Model.hasCompleteSuperRouletteGuessGuide);
        // One warning each for the text count, the negative count and the unreadable date.
        Assert.Equal(3, LogTexts(LogKind.Warning).Count(t => t.Contains("SuperRoulette")));
        // An all-time count that falls back to 0 also brings the free spin back.
        Assert.Equal(1, Model.GetSuperFreeUseCnt());
    }

    [Fact]
    public void Setting_the_all_time_count_tells_the_listeners()
    {
        int heard = 0;
        Model.AddListener(RouletteEvent.TOTAL_ROULETTE_USE_COUNT_CHANGE, _ => heard++);
        Model.UpdateSuperRouletteUseInfo();
        // Counting a spin must announce the change once; a second notice would make listeners
        // refresh twice.
        Assert.Equal(1, heard);
    }

    [Fact]
    public void The_roulette_hosts_bubble_marks_the_free_spin_until_it_is_used()
    {
        var mark = new GameObject("RedPoint");
        var bubble = new GameObject("Bubble").AddComponent<BarNpcDialogBubbleBehaviour>();
        bubble.barNpcType = BarNpcType.ROULETTE_PLAYER;
        bubble.redPoint = mark;
        bubble.RefreshRedPoint();
        Assert.True(mark.activeSelf);
        // There is no refresh by hand after this, so the bubble has to follow the count change by
        // itself.
        Model.UpdateSuperRouletteUseInfo();
        Assert.False(mark.activeSelf);
    }
}
