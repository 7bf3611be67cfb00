/*
 * Runs a headless battle and checks its screen and the windows over it: joystick, roll swipe, boss
 * bar, level-up choices, damage texts, hand layout and guide dialog. The constructor enters the
 * battle, lets 60 frames pass, then sets a frame to 0.05 s, so frame counts in the tests read as
 * time: 40 frames are 2 s. Tests act through pointer input, messages or writes to BattleModel,
 * then step the game and read the screen. Roll and door messages collect in one list. Tests of
 * flying texts call QuietField first, to keep the battle's own texts out.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The real game headless in a section battle with its screen over it, driven through the stage's input.</summary>
public sealed class BattleScreenFlowTests : IDisposable
{
    private readonly GameHarness game = new();
    /// <summary>
    /// Holds "roll" and "door" in the order the messages came. It starts empty for each test, and a
    /// test that counts per round clears it itself.
    /// </summary>
    private readonly List<string> sent = new();
    /// <summary>
    /// Kept in fields because removal needs the same delegates that were added; a new lambda in
    /// Dispose would not match them.
    /// </summary>
    private readonly Action<object?> onRoll, onDoor;

    public BattleScreenFlowTests()
    {
        game.EnterBattle(2);
        game.RunFrames(60);
        // Set after the warm-up frames, so those run at the harness's own frame length and only
        // the test's frames last 0.05 s.
        game.Host.FrameSeconds = 0.05;
        onRoll = _ => sent.Add("roll");
        onDoor = _ => sent.Add("door");
        Message.AddListener(MsgType.PLAYER_ROLL_START, onRoll);
        Message.AddListener(MsgType.OPEN_MAP_DOOR, onDoor);
    }

    public void Dispose()
    {
        // Message is static, so a listener left behind would go on filling this list during later
        // tests.
        Message.RemoveListener(MsgType.PLAYER_ROLL_START, onRoll);
        Message.RemoveListener(MsgType.OPEN_MAP_DOOR, onDoor);
        game.Dispose();
    }

    private UIBattleFrame Frame => BattleManager.inst!.battleFrame!;

    /// <summary>
    /// Root units per screen pixel. At a scale factor of 0.5 a pixel is 2 units, so a swipe of 149
    /// pixels is handed to Drag as 298.
    /// </summary>
    private static float RootPerPixel => 1 / GRoot.inst.contentScaleFactor;

    [Fact]
    public void The_screen_is_built_from_its_package_with_its_parts_as_their_classes()
    {
        var frame = Frame;
        var boss = Assert.IsType<UIBossHpFrame>(frame.frmBossHp);
        Assert.IsType<UIBossHpBar>(boss.pgbTop);
        Assert.IsType<UIBossHpBar>(boss.pgbBottom);
        Assert.IsType<UISuperSkillBtn>(frame.btnSuperSkill);
        Assert.IsType<UIBattleLevelFrame>(frame.frmBattleLevel);
        Assert.IsType<UIMoveControlBubbleFrame>(frame.frmMoveControlBubble);
        // The frame above was made by the battle; this one comes straight from CreateInstance, to
        // show that the nested parts get their classes that way too.
        var made = UIBattleFrame.CreateInstance();
        Assert.IsType<UIBossHpBar>(made.frmBossHp.pgbTop);
        made.Dispose();
        // The screen must lie directly above the pins layer, with nothing in between, so a new
        // root layer placed there breaks this check.
        Assert.Same(frame, GRoot.inst.GetChildAt(GRoot.inst.GetChildIndex(ScreenPins.inst.layer) + 1));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_mouse_drag_shows_the_joystick_where_it_started_and_walks_the_hero_and_the_coins_follow_the_run()
    {
        var hero = BattleManager.inst!.hero!.GetComponent<MoveController>()!;
        hero.transform.position = new Vector3(60, 0, 0);
        // The frame lets the hero settle after being moved, so that a correction of the position
        // is not counted as walking.
        game.RunFrames(1);
        var start = hero.transform.position;
        var from = new Vector2(540, 1400);

        game.Drag(from, from + new Vector2(200, 0), 20);
        // The drag ended 200 units to the right, so a match with its start shows that the joystick
        // stays where the finger came down.
        var bubbleAt = Frame.frmMoveControlBubble.xy;
        Assert.Equal(from.X, bubbleAt.X, 1);
        Assert.Equal(from.Y, bubbleAt.Y, 1);
        Assert.True(hero.transform.position.X > start.X + 1, $"walked to {hero.transform.position}");
        Assert.False(BattleModel.inst.isPlayerMoving);

        BattleModel.inst.getedCoin = 1234.6f;
        // Writing the coins does not refresh the label; it changes only on the broadcast, which
        // here rounds 1234.6 to 1235.
        Assert.NotEqual("1235", Frame.frmCoin.title);
        EventCenter.Broadcast(SelfEventType.UPDATECOINCOUNT);
        Assert.Equal("1235", Frame.frmCoin.title);
    }

    [Fact]
    public void The_coin_count_shows_what_the_result_credits_halves_included()
    {
        var gm = GameManager.GetInstance()!;
        // Halves tell rounding rules apart: 2.5 becomes 2 when rounded to even and 3 when rounded
        // away from zero. The test does not fix the rule, only that label and credit share it.
        foreach (float coins in new[] { 0.5f, 1.5f, 2.5f, 12.5f, 13.5f, 99.49f })
        {
            BattleModel.inst.getedCoin = coins;
            EventCenter.Broadcast(SelfEventType.UPDATECOINCOUNT);
            // Read again for each amount, because every settlement adds to the same purse and only
            // the difference is this round's credit.
            int before = gm.GetMoney();
            ResultWindowManager.SettleReward();
            Assert.Equal((gm.GetMoney() - before).ToString(System.Globalization.CultureInfo.InvariantCulture), Frame.frmCoin.title);
        }
    }

    [Fact]
    public void A_hit_on_the_hero_flashes_over_the_hero_alone()
    {
        var hero = BattleManager.inst!.hero!.GetComponent<BasePlayerControll>()!;
        var flash = Frame.GetChild("imgHitFlash")!;
        // A shield or the buff left by an earlier hit would swallow the blow, so the test waits up
        // to 600 frames, or 30 s, for both to be gone.
        Assert.True(game.RunUntil(() => !hero.IsShield && !hero.buffContainer.HasBuffId(BuffDefine.GET_DAMAGE_BUFF_ID), 600), "the hero stayed unhurtable");
        hero.SubtractBlood(1, "EnemyBullet", 0, (int)EnemyDamageType.BULLET, false);
        game.RunFrames(2);
        Assert.True(flash.alpha > 0.1f, "no flash after the hit");
        // Screen points count y from the bottom and the root counts it from the top, so y is
        // flipped before the conversion.
        var sp = Camera.main!.WorldToScreen(hero.transform.position + new Vector3(0, 0.8f, 0));
        var heroAt = GRoot.inst.ScreenToRoot(new Vector2(sp.X, Screen.height - sp.Y));
        var rect = flash.LocalToRoot(Vector2.Zero);
        // Taking the difference of two converted corners gives the size as it appears on the root,
        // with any scaling of the flash or its parents included.
        var size = flash.LocalToRoot(flash.size) - rect;
        Assert.InRange(heroAt.X, rect.X, rect.X + size.X);
        Assert.InRange(heroAt.Y, rect.Y, rect.Y + size.Y);
        // The flash must stay under a twentieth of the root's area, so one that fills the screen
        // fails even though it also covers the hero.
        Assert.True(size.X * size.Y < GRoot.inst.width * GRoot.inst.height / 20, $"the flash covers {size} of the screen");
    }

    [Fact]
    public void A_touch_without_a_move_stands_still()
    {
        var p = new Vector2(540, 1400);
        // SetPointer takes screen pixels with y upwards, while p is in root units with y
        // downwards: hence the scaling and the flip.
        game.Input.SetPointer(new Vector2(p.X * GRoot.inst.contentScaleFactor, Screen.height - p.Y * GRoot.inst.contentScaleFactor), true);
        game.Step();
        // The flag means that a finger is down, not that the hero walks: it is true here with a
        // direction of zero.
        Assert.True(BattleModel.inst.isPlayerMoving);
        Assert.Equal(Vector3.Zero, BattleModel.inst.playerMoveDirection);
        Assert.True(Frame.frmMoveControlBubble.visible);
        game.Input.SetPointer(new Vector2(p.X * GRoot.inst.contentScaleFactor, Screen.height - p.Y * GRoot.inst.contentScaleFactor), false);
        game.Step();
        Assert.False(BattleModel.inst.isPlayerMoving);
    }

    /// <summary>
    /// The rows fit a threshold of 50 + 2 × sensitivity pixels: 150 at 50, 50 at 0 and 250 at 100.
    /// The third row is long enough at 400 pixels but takes 5 frames, 0.25 s, which is too slow.
    /// </summary>
    [Theory]
    // sensitivity, swipe in screen pixels, frames of 0.05 s between touch-down and release, rolls
    [InlineData(50, 149, 2, false)]
    [InlineData(50, 151, 2, true)]
    [InlineData(50, 400, 5, false)]
    [InlineData(0, 51, 2, true)]
    [InlineData(100, 249, 2, false)]
    public void A_quick_long_swipe_rolls(int sensitivity, float pixels, int frames, bool rolls)
    {
        SettingsStore.SetInt(UIBattleFrame.ROLL_SENSITIVITY_KEY, sensitivity);
        var from = new Vector2(300, 1300);
        // The threshold is in screen pixels and Drag takes root units, so the length is converted;
        // without that the result would hang on the scale.
        game.Drag(from, from + new Vector2(pixels * RootPerPixel, 0), frames);
        Assert.Equal(rolls, sent.Contains("roll"));
    }

    [Fact]
    public void A_swipe_never_rolls_during_a_boss_show_or_the_first_guide_steps()
    {
        var from = new Vector2(300, 1300);
        BattleModel.inst.bossShowStage = 2;
        game.Drag(from, from + new Vector2(400, 0), 2);
        // Cleared before the loop, so that only the guide step can hold back the swipes that
        // follow.
        BattleModel.inst.bossShowStage = 0;
        foreach (var step in new[] { BattleGuideStep.BEFORE_MOVE, BattleGuideStep.MOVE, BattleGuideStep.BEFORE_ROLL })
        {
            BattleModel.inst.battleGuideStep = step;
            game.Drag(from, from + new Vector2(400, 0), 2);
        }
        Assert.DoesNotContain("roll", sent);
        // The same swipe now rolls, which shows that the earlier ones were blocked rather than too
        // short or too slow. It also completes the step, and within 12 frames, 0.6 s, the guide
        // moves on.
        BattleModel.inst.battleGuideStep = BattleGuideStep.ROLL;
        game.Drag(from, from + new Vector2(400, 0), 2);
        Assert.Contains("roll", sent);
        Assert.Equal(BattleGuideState.COMPLETE, BattleModel.inst.battleGuideState);
        game.RunFrames(12);
        Assert.Equal(BattleGuideStep.SUPER_SKILL, BattleModel.inst.battleGuideStep);
    }

    [Fact]
    public void A_boss_of_two_and_a_half_bars_hit_down_to_half_a_bar_empties_one_bar_a_second()
    {
        var m = BattleModel.inst;
        // the hero's shots do no harm, so no wave of the map ends and the next one's start resets the boss bar
        m.atk = 0;
        var bars = Frame.frmBossHp;
        m.bossHpMax = 1000;
        // A bar holds 100 points here, so 250 points are two full bars and a half: the top one at
        // 0.5, a full one beneath it and "x2" as the count.
        m.bossHp = 250;
        Frame.InitBossHpFrame();
        Assert.Equal(0.5, bars.pgbTop.value, 3);
        Assert.True(bars.pgbBottom.visible);
        Assert.Equal(1, bars.pgbBottom.value, 3);
        Assert.Equal("x2", bars.txtHpCount.text);

        // From 2.5 bars down to 0.5 the display has 2 bars to empty at one a second. The top half
        // is gone after 0.5 s, giving "x1", and the next full bar after 1.5 s, giving "x0". The 60
        // steps cover 3 s, enough for the last half bar too.
        m.bossHp = 50;
        var shown = new List<(float at, string count, bool bottom)>();
        float t = 0;
        string last = bars.txtHpCount.text;
        for (int i = 0; i < 60; i++)
        {
            game.Step();
            t += 0.05f;
            if (bars.txtHpCount.text != last)
            {
                last = bars.txtHpCount.text;
                shown.Add((t, last, bars.pgbBottom.visible));
            }
        }
        Assert.Equal(2, shown.Count);
        Assert.Equal("x1", shown[0].count);
        Assert.InRange(shown[0].at, 0.45f, 0.6f);
        Assert.True(shown[0].bottom);
        Assert.Equal("x0", shown[1].count);
        Assert.InRange(shown[1].at - shown[0].at, 0.95f, 1.1f);
        // With "x0" no further bar waits behind the top one, so the lower bar is hidden.
        Assert.False(shown[1].bottom);
        Assert.Equal(0.5, bars.pgbTop.value, 3);
        // The counter includes the bar in play, so it is 1 while the text reads "x0".
        Assert.Equal(1, Frame.shownBossHpCount);
    }

    [Fact]
    public void A_map_that_raises_two_levels_opens_the_level_up_choice_twice_then_the_door_once()
    {
        var m = BattleModel.inst;
        m.currMapNpcDialogComplete = true;
        m.currBattleLv += 2;
        // Two levels owe two choices. The model is only written here; the message below sets the
        // flow going.
        m.waitSelectSkillTimes += 2;
        var taken = new List<int>();
        var windows = new List<WindowExtend>();
        Message.Send(MsgType.ADD_BATTLE_EXPERIENCE);
        for (int round = 0; round < 2; round++)
        {
            Assert.True(game.RunUntil(() => ChoiceTaps.FirstCard() is { visible: true }, 200), $"choice {round + 1} never showed");
            var win = WindowManager.GetWindow(WindowId.BATTLE_SELECT_SKILL)!;
            windows.Add(win);
            // The battle keeps one window: each opening shows its own offer on the same cards.
            var f = (UIBattleSelectSkillFrame)win.contentPane!;
            var offer = ((BattleSelectSkillWindow)win).offer;
            Assert.Equal(offer.Count, f.lstSkill.numChildren);
            // The names are compared in order, so cards still showing the first round's offer
            // would fail in the second.
            for (int i = 0; i < offer.Count; i++) Assert.Equal(offer[i].skillName_t, ((UIPassiveSkillGrid)f.lstSkill.GetChildAt(i)!).txtSkillName.text);
            // The door must wait until no choice is owed, so this also has to hold in the second
            // round, after one choice has been made.
            Assert.DoesNotContain("door", sent);
            game.RunFrames(6);
            var card = ChoiceTaps.FirstCard()!;
            // Noted before the tap, while the offer on the cards is still this round's; the first
            // entry belongs to the first card.
            taken.Add(((BattleSelectSkillWindow)win).offer[0].skillId);
            game.Tap(card.frmSkillIcon);
            Assert.True(game.RunUntil(() => !WindowManager.IsOpened(WindowId.BATTLE_SELECT_SKILL), 40));
        }
        game.RunFrames(10);
        Assert.Same(windows[0], windows[1]);
        Assert.Equal(0, m.waitSelectSkillTimes);
        Assert.Single(sent, s => s == "door");
        // Only the end of the list is compared, since skills chosen earlier in the battle would
        // stand before these two.
        Assert.Equal(taken, m.lstSelectedBattleSkill.TakeLast(2));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Each_level_up_of_a_battle_runs_as_its_first_the_wait_the_bar_the_choice_and_the_door()
    {
        var m = BattleModel.inst;
        m.currMapNpcDialogComplete = true;
        var runs = new List<(int framesToChoice, string shownLevel, int doors)>();
        for (int run = 0; run < 3; run++)
        {
            // Emptied for each run, so that the door count below belongs to this level-up alone.
            sent.Clear();
            m.currBattleLv += 1;
            m.waitSelectSkillTimes += 1;
            Message.Send(MsgType.ADD_BATTLE_EXPERIENCE);
            int frames = 0;
            // Counted by hand rather than with RunUntil, because the number of frames is itself
            // the result compared between runs. The cap of 200 frames, 10 s, ends a run whose
            // choice does not come.
            while (ChoiceTaps.FirstCard() is not { visible: true } && frames < 200)
            {
                game.Step();
                frames++;
            }
            Assert.True(frames < 200, $"level-up {run + 1} opened no choice");
            Assert.DoesNotContain("door", sent);
            TakeShownChoice();
            game.RunFrames(10);
            runs.Add((frames, Frame.frmBattleLevel.txtBattleLevel.text, sent.Count(s => s == "door")));
        }
        // The same wait before each choice, the bar on the new level each time, and one door after each.
        Assert.All(runs, r => Assert.Equal(runs[0].framesToChoice, r.framesToChoice));
        // Three different texts show that the bar took on the new level each time instead of
        // keeping an old one.
        Assert.Equal(3, runs.Select(r => r.shownLevel).Distinct().Count());
        Assert.All(runs, r => Assert.Equal(1, r.doors));
        Assert.Equal(0, m.waitSelectSkillTimes);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Experience_that_comes_while_the_last_level_up_still_waits_runs_beside_it()
    {
        var m = BattleModel.inst;
        m.currMapNpcDialogComplete = true;
        m.currBattleLv += 2;
        m.waitSelectSkillTimes += 2;
        Message.Send(MsgType.ADD_BATTLE_EXPERIENCE);
        // Four frames are 0.2 s, so the second message arrives while the first is still waiting
        // and no choice has opened yet.
        game.RunFrames(4);
        Message.Send(MsgType.ADD_BATTLE_EXPERIENCE);
        // Only two choices come although two messages were sent: their number follows
        // waitSelectSkillTimes, not the messages.
        for (int round = 0; round < 2; round++)
        {
            Assert.True(game.RunUntil(() => ChoiceTaps.FirstCard() is { visible: true }, 200), $"choice {round + 1} never showed");
            TakeShownChoice();
        }
        game.RunFrames(10);
        Assert.Equal(0, m.waitSelectSkillTimes);
        // Both waits end: each opens the door once the owed choices are made.
        Assert.Equal(2, sent.Count(s => s == "door"));
        Assert.Empty(game.Errors);
    }

    // The level-up choice on the screen, its cards settled: its first card is tapped and the choice goes.
    private void TakeShownChoice()
    {
        game.RunFrames(6);
        game.Tap(ChoiceTaps.FirstCard()!.frmSkillIcon);
        Assert.True(game.RunUntil(() => !WindowManager.IsOpened(WindowId.BATTLE_SELECT_SKILL), 40));
    }

    // The battle held still (its texts still fly, on real time) and the texts of its fights landed.
    private DamageTextManager QuietField()
    {
        // The clock is stopped before the wait, so that fights add no new texts while the last
        // ones land. Callers can then count exactly and take the layer's last child as the text
        // they have just shown.
        FrameClock.timeScale = 0;
        var texts = DamageTextManager.inst;
        Assert.True(game.RunUntil(() => texts.inFlightCount == 0, 100));
        return texts;
    }

    [Fact]
    public void Damage_texts_come_from_the_pool_and_go_back_to_it_and_a_bigger_burst_grows_the_pool()
    {
        var texts = QuietField();
        // With nothing in flight, all the texts made so far lie in the pool, so this is the number
        // that can fly before a new one must be made.
        int pooled = texts.pooledCount;
        Assert.True(pooled >= DamageTextManager.DAMAGE_TEXT_POOL_INIT_COUNT);
        int made = texts.createdCount;
        int over = pooled + 5;
        for (int i = 0; i < over; i++) texts.ShowDamageText(new Vector3(60, 1, 0), "-" + i, DamageTextType.NORMAL);
        // With 20 pooled, for example, 25 are shown and 5 made. A burst of 75 then finds 25 and
        // makes 50 more, 55 in all, which is the burst less the first 20.
        Assert.Equal(made + 5, texts.createdCount);
        Assert.Equal(over, texts.inFlightCount);
        game.RunFrames(40);
        Assert.Equal(0, texts.inFlightCount);
        Assert.Equal(over, texts.pooledCount);

        // However many fly at once, every one flies: the pool grows to the largest burst.
        int burst = over * 3;
        for (int i = 0; i < burst; i++) texts.ShowDamageText(new Vector3(60, 1, 0), "-" + i, DamageTextType.SKILL);
        Assert.Equal(made + burst - pooled, texts.createdCount);
        Assert.Equal(burst, texts.inFlightCount);
        game.RunFrames(40);
        Assert.Equal(0, texts.inFlightCount);
        Assert.Equal(burst, texts.pooledCount);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("en-US")]
    [InlineData("ar-SA")]
    public void A_heal_shows_the_whole_points_regained_whatever_the_device_s_culture(string culture)
    {
        var texts = QuietField();
        var hero = (BasePlayerControll)BattleTool.moveController!;
        float max = (float)hero.GetHpMax();
        // A negative amount takes half the health away, which leaves room for the heal; a hero at
        // full health could not gain the whole amount.
        hero.ReplyBloodValue(-max / 2);
        // The fraction makes a difference of culture visible: 60.36 would be written with a comma
        // in German. The text must show 60, the cast in the expected string dropping the rest.
        float heal = MathF.Floor(max * 0.1f) + 0.36f;
        var kept = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo(culture);
            hero.ReplyBloodValue(heal);
        }
        finally { System.Globalization.CultureInfo.CurrentCulture = kept; }
        var layer = (GComponent)GRoot.inst.GetChild("DamageTexts")!;
        // The newest text lies on top, so it is the layer's last child.
        var text = Assert.IsType<UIDamageTextFrame>(layer.GetChildAt(layer.numChildren - 1));
        Assert.Equal($"<font color=#00FF00>+{(int)heal}</font>", text.title);
    }

    // Within the figures the battle made ahead and past them, each kind shows its marked-up words.
    [Theory]
    [InlineData(DamageTextType.CRIT, 88, "<img src='ui://Battle/CritIcon' width='30%' height='30%'/><font color=#FF0000>-88!</font>")]
    [InlineData(DamageTextType.CRIT, 0, "<img src='ui://Battle/CritIcon' width='30%' height='30%'/><font color=#FF0000>-0!</font>")]
    [InlineData(DamageTextType.CRIT, 250_000, "<img src='ui://Battle/CritIcon' width='30%' height='30%'/><font color=#FF0000>-250000!</font>")]
    [InlineData(DamageTextType.SKILL, 35, "<font color=#FFFF00>-35</font>")]
    [InlineData(DamageTextType.SKILL, 250_000, "<font color=#FFFF00>-250000</font>")]
    [InlineData(DamageTextType.ADD_HP, 320, "<font color=#00FF00>+320</font>")]
    [InlineData(DamageTextType.ADD_HP, -7, "<font color=#00FF00>+-7</font>")]
    [InlineData(DamageTextType.NORMAL, 58, "-58")]
    [InlineData(DamageTextType.NORMAL, -3, "--3")]
    public void A_figure_shows_the_same_words_whether_the_battle_made_it_ahead_or_not(DamageTextType kind, int amount, string shown)
    {
        var texts = QuietField();
        // SKILL and NORMAL share the same figure, so the yellow of a skill hit can only come from
        // the kind passed on when it is shown. The sign is a fixed prefix: a loss of -3 reads
        // "--3".
        var figure = kind switch
        {
            DamageTextType.CRIT => DamageFigures.CritLoss(amount),
            DamageTextType.ADD_HP => DamageFigures.Gain(amount),
            _ => DamageFigures.Loss(amount),
        };
        // The first text is still in flight when the second is shown, so two texts carry the same
        // figure at once and must read alike.
        for (int round = 0; round < 2; round++)
        {
            texts.ShowDamageText(new Vector3(60, 1, 0), figure, kind);
            var layer = (GComponent)GRoot.inst.GetChild("DamageTexts")!;
            Assert.Equal(shown, Assert.IsType<UIDamageTextFrame>(layer.GetChildAt(layer.numChildren - 1)).title);
        }
        Assert.Empty(game.Errors);
    }

    // What the drawing asks of a shown text: its layout and the pictures its runs show.
    private static long LayoutAndPicturesAllocation(GTextField field, out int pictures)
    {
        pictures = 0;
        // Counts bytes on this thread only. Reading the layout falls inside the measured span, so
        // a layout built at that moment counts, as does an icon made on its first lookup.
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var line in field.layout.lines)
            foreach (var run in line.runs)
                if (run.span.imageSrc is { } src && InlineImages.Of(src) != null) pictures++;
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    // The battle read its crit and heal forms and made the crit icon while it loaded.
    [Theory]
    [InlineData(DamageTextType.CRIT, 3, 1)]
    [InlineData(DamageTextType.CRIT, 211, 1)]
    [InlineData(DamageTextType.ADD_HP, 5, 0)]
    [InlineData(DamageTextType.ADD_HP, 97, 0)]
    public void A_first_crit_or_heal_figure_is_laid_out_with_its_icon_without_allocating(DamageTextType kind, int amount, int icons)
    {
        var texts = QuietField();
        texts.ShowDamageText(new Vector3(60, 1, 0), kind == DamageTextType.CRIT ? DamageFigures.CritLoss(amount) : DamageFigures.Gain(amount), kind);
        var layer = (GComponent)GRoot.inst.GetChild("DamageTexts")!;
        var title = (GTextField)Assert.IsType<UIDamageTextFrame>(layer.GetChildAt(layer.numChildren - 1)).GetChild("title")!;
        // The measurement must be the first read of this layout: the check of the words below
        // reads it too and builds strings of its own.
        Assert.Equal(0, LayoutAndPicturesAllocation(title, out int pictures));
        // The number of icons proves that the lines were really walked and the pictures found, so
        // zero bytes does not come from an empty layout.
        Assert.Equal(icons, pictures);
        Assert.Contains(amount.ToString(System.Globalization.CultureInfo.InvariantCulture), string.Concat(title.layout.lines.SelectMany(l => l.runs).Select(r => r.text)));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    [InlineData(false, 6)]
    public void A_first_kill_banner_is_laid_out_without_allocating(bool boss, int kills)
    {
        QuietField();
        Frame.ShowBattleKillText(boss, kills);
        var k = Frame.frmKillText;
        // Neither part can be negative, so a sum of zero means that neither title allocated.
        Assert.Equal(0, LayoutAndPicturesAllocation(k.txtTitle, out _) + LayoutAndPicturesAllocation(k.txtSubTitle, out _));
        Assert.NotEmpty(k.txtTitle.layout.lines);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(DamageTextType.CRIT, 180, 220, true)]
    [InlineData(DamageTextType.HEAD_SHOT, 180, 220, true)]
    [InlineData(DamageTextType.NORMAL, 200, 230, false)]
    [InlineData(DamageTextType.ADD_HP, 200, 230, false)]
    [InlineData((DamageTextType)99, 200, 230, false)]
    public void A_text_flies_from_its_start_height_to_its_end_height_at_one_x(DamageTextType kind, float startY, float endY, bool bold)
    {
        // The value 99 is no known kind: it flies like a normal text and logs an error, which the
        // last line expects for that row only.
        var texts = QuietField();
        // Five rounds, because a height may lie up to 15 off its mark and a single throw would
        // test little of that spread.
        for (int round = 0; round < 5; round++)
        {
            texts.ShowDamageText(new Vector3(60, 1, 0), "-12", kind);
            var layer = GRoot.inst.GetChild("DamageTexts") as GComponent;
            var text = Assert.IsType<UIDamageTextFrame>(layer!.GetChildAt(layer.numChildren - 1));
            var title = (GTextField)text.GetChild("title")!;
            Assert.Equal(bold, title.bold);
            game.Step();
            // Taken one step into the flight and compared after landing, so a text that drifts
            // sideways fails. For a crit, y lies between 165 and 203 here and between 205 and 235
            // at the end.
            float x = title.x;
            Assert.InRange(title.y, startY - 15, startY + 15 + 8); // one step into the flight
            game.RunFrames(40);
            Assert.False(text.visible);
            Assert.Equal(x, title.x, 2);
            Assert.InRange(title.y, endY - 15, endY + 15);
        }
        Assert.Equal((int)kind == 99, game.Errors.Any(e => e.StartsWith("未处理的伤害文字类型：99")));
    }

    // How long a window stays open, in seconds of 0.05 s frames.
    private float OpenFor(WindowId id)
    {
        Assert.NotNull(WindowManager.Open(id));
        float t = 0;
        // A window still being opened does not yet have to count as open, so both states are
        // asked; otherwise the loop could end before the window appears.
        while (WindowManager.IsOpened(id) || WindowManager.IsOpening(id))
        {
            game.Step();
            t += 0.05f;
            Assert.True(t < 10, $"{id} never closed");
        }
        return t;
    }

    [Fact]
    public void The_portrait_closes_at_its_end_label_before_its_show_ends_and_the_banner_at_its_show_s_end()
    {
        var portrait = UIHeroSuperSkillTachieFrame.CreateInstance();
        // The times are read from a throwaway instance of the same class, so the test follows the
        // animation when its length changes.
        float end = portrait.tShow.GetLabelTime("End"), total = portrait.tShow.totalDuration;
        portrait.Dispose();
        Assert.True(end < total - 0.1f);
        // The range allows 0.2 s, or four frames, for opening and closing around the animation.
        Assert.InRange(OpenFor(WindowId.HERO_SUPER_SKILL_TACHIE), end, end + 0.2f);

        var banner = UITimeLimitSurvivePassMapEffectFrame.CreateInstance();
        float shown = banner.tShow.totalDuration;
        banner.Dispose();
        Assert.InRange(OpenFor(WindowId.TIME_LIMIT_SURVIVE_PASS_MAP_EFFECT), shown, shown + 0.2f);
        Assert.Empty(game.Errors);
    }

    [Theory]
    // the hand set before, what the player presses, the hand after, whether the change is sent
    [InlineData(HandDirection.RIGHT, "btnLeft", HandDirection.LEFT, true)]
    [InlineData(HandDirection.LEFT, "btnRight", HandDirection.RIGHT, true)]
    [InlineData(HandDirection.RIGHT, "btnRight", HandDirection.RIGHT, false)]
    [InlineData(HandDirection.LEFT, "btnLeft", HandDirection.LEFT, false)]
    [InlineData(HandDirection.LEFT, "btnClose", HandDirection.RIGHT, true)]
    [InlineData(HandDirection.RIGHT, "btnClose", HandDirection.RIGHT, false)]
    public void The_hand_layout_window_sets_the_hand_and_sends_a_change_only_when_it_changes(HandDirection before, string press, HandDirection after, bool sends)
    {
        // Closing the window without a choice settles on the right hand, so it counts as a change
        // only when the hand was left before.
        GameModel.inst.handDirection = before;
        int changes = 0;
        Action<object?> count = _ => changes++;
        Message.AddListener(MsgType.HAND_DIRECTION_CHANGE, count);
        var win = WindowManager.Open(WindowId.HAND_DIRECTION_SELECT)!;
        game.RunFrames(10);
        var frame = Assert.IsType<UIHandDirectionSelectFrame>(win.contentPane);
        // The close button sits in the window's inner frame, while the two hand buttons lie
        // directly on the content.
        var button = press == "btnClose" ? (GButton)frame.frame.GetChild("btnClose")! : (GButton)frame.GetChild(press)!;
        button.FireClick();
        game.RunFrames(20);
        // Removed before the checks, since a failing one would skip this line and leave the
        // listener registered.
        Message.RemoveListener(MsgType.HAND_DIRECTION_CHANGE, count);
        Assert.False(WindowManager.IsOpened(WindowId.HAND_DIRECTION_SELECT));
        Assert.Equal(after, GameModel.inst.handDirection);
        Assert.Equal(sends ? 1 : 0, changes);
        var anchor = after == HandDirection.LEFT ? Frame.superSkillLeftPos : Frame.superSkillRightPos;
        // The skill button is centred in the anchor of the hand: one of width 100 in an anchor at
        // x 50 and 200 wide stands at 100.
        Assert.Equal(anchor.x + (anchor.width - Frame.btnSuperSkill.width) / 2, Frame.btnSuperSkill.x, 1);
    }

    [Theory]
    // the step the dialog opens for, when the player's move completes it (seconds, none: never), when it closes
    [InlineData(BattleGuideStep.BEFORE_MOVE, 1f, 2f)]
    [InlineData(BattleGuideStep.BEFORE_MOVE, 5f, 5f)]
    [InlineData(BattleGuideStep.SURPRISE_CHEST, 1f, 3f)]
    public void The_guide_dialog_closes_after_its_least_time_once_its_step_allows(BattleGuideStep step, float moveAt, float closesAt)
    {
        var m = BattleModel.inst;
        // The step must be set before the window opens, since it decides the least time: 2 s for
        // BEFORE_MOVE and 3 s for SURPRISE_CHEST. Completed at 1 s, both wait for it; completed at
        // 5 s, the dialog closes then.
        m.battleGuideStep = step;
        var win = WindowManager.Open(WindowId.BATTLE_GUIDE_DIALOG)!;
        var show = ((UIGuideDialogFrame)win.contentPane!).tDialogShow.totalDuration;
        float t = 0;
        while (WindowManager.IsOpened(WindowId.BATTLE_GUIDE_DIALOG) || WindowManager.IsOpening(WindowId.BATTLE_GUIDE_DIALOG))
        {
            game.Step();
            t += 0.05f;
            // The time is a sum of floats, so an exact comparison could miss; half a frame on
            // either side catches the one step nearest to it.
            if (Math.Abs(t - moveAt) < 0.025f)
            {
                // A dialog opened for BEFORE_MOVE ends when the following step, MOVE, is complete,
                // so the step moves on before the state is written.
                if (step == BattleGuideStep.BEFORE_MOVE) m.battleGuideStep = BattleGuideStep.MOVE;
                m.battleGuideState = BattleGuideState.COMPLETE;
            }
            Assert.True(t < 10, "the dialog never closed");
        }
        // The close plays the opening backwards first.
        Assert.InRange(t, closesAt + show - 0.05f, closesAt + show + 0.15f);
    }

    [Fact]
    public void The_guide_dialog_of_another_step_stays()
    {
        BattleModel.inst.battleGuideStep = BattleGuideStep.ATTACK;
        WindowManager.Open(WindowId.BATTLE_GUIDE_DIALOG);
        // 120 frames are 6 s, longer than the least times of the steps that do close, so neither
        // time nor completion closes this one.
        game.RunFrames(120);
        BattleModel.inst.battleGuideState = BattleGuideState.COMPLETE;
        game.RunFrames(20);
        Assert.True(WindowManager.IsOpened(WindowId.BATTLE_GUIDE_DIALOG));
    }
}
