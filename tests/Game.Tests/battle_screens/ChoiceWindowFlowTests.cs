/*
 * Plays the battle's choice windows through the real game without a display: the constructor
 * enters a battle and starts recording analytics events, then each test sets the model's pools,
 * opens a window by its id, taps its controls and checks the run's skills, winnings and hit
 * points. Open, Watch, WaitForVideo and Closed carry most tests through a window's life, and they
 * advance the game by frames because windows, adverts and animations move only with them. Pools,
 * battle level and token state must be set before the opening, since a window draws its offer
 * then. The harness runs 45 frames a second here, so frame counts in the tests stand for times.
 * Many tests end by checking that the time scale is 1 again, which means the battle goes on after
 * the window.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The real game headless in a section battle: the choice windows opened over it, tapped like a player.</summary>
public sealed class ChoiceWindowFlowTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so each case plays in its own harness and
    /// records into its own event list.
    /// </summary>
    private readonly GameHarness game = new();
    private readonly List<(string name, IReadOnlyDictionary<string, object?>? args)> events = new();

    public ChoiceWindowFlowTests()
    {
        game.EnterBattle(2);
        game.RunFrames(20);
        // Recording starts after the battle has been entered, so events sent on the way in are not
        // counted. The arguments are copied, and a dictionary the sender changes later can't alter
        // what was recorded.
        AnalysticsUtil.Init((name, args) => events.Add((name, args == null ? null : new Dictionary<string, object?>(args))));
        // No cooldown between the videos of one test.
        AdMonitor.SetGlobalGroupShowSec(-1000);
    }

    public void Dispose() => game.Dispose();

    private static BattleModel Model => BattleModel.inst;
    private static AdSimulator Sim => AdSimulator.Current!;

    /// <summary>
    /// Opens a window and returns it with its frame, both checked for their exact type. An opening
    /// that gives null fails with the last five warnings of the log, which tell more than the null.
    /// The window has already run 15 frames on return, a third of a second, and tests that measure
    /// time from the opening must count them.
    /// </summary>
    private (TWindow window, TFrame frame) Open<TWindow, TFrame>(WindowId id, params object?[] values)
        where TWindow : WindowExtend where TFrame : GComponent
    {
        var opened = WindowManager.Open(id, values);
        Assert.True(opened != null, string.Join("\n", game.LogTexts(LogKind.Warning).TakeLast(5)));
        var win = Assert.IsType<TWindow>(opened);
        game.RunFrames(15);
        return (win, Assert.IsType<TFrame>(win.contentPane));
    }

    /// <summary>
    /// A window counts as closed when it is neither opened, opening nor closing, so the next
    /// opening doesn't run into a closing animation. It returns false when the frames run out, and
    /// callers have to assert the result.
    /// </summary>
    private bool Closed(WindowId id, int frames = 200) =>
        game.RunUntil(() => !WindowManager.IsOpened(id) && !WindowManager.IsOpening(id) && !WindowManager.IsClosing(id), frames);

    // A rewarded video through the desktop simulator: watched to its end, or closed early.
    private void Watch(GObject button, bool toTheEnd)
    {
        // A video still showing would be mistaken for the one this tap starts, so it must be gone
        // first.
        Assert.True(game.RunUntil(() => Sim.Showing == null, 300));
        game.Tap(button);
        Assert.True(game.RunUntil(() => Sim.Showing != null, 300), "no video showed");
        if (toTheEnd) Sim.WatchToEnd();
        else Sim.CloseEarly();
        // Gives the advert's result time to reach the window that asked for it before the test
        // looks at the outcome.
        game.RunFrames(10);
    }

    /// <summary>
    /// Adverts load over frames, and a scene has to be loaded again after each showing, so this
    /// comes before each Watch, including the second in one test.
    /// </summary>
    private void WaitForVideo(string scene) => Assert.True(game.RunUntil(() => ADTrader.inst.IsAvaiable(scene), 600), $"{scene} never loaded");

    /// <summary>
    /// Prizes may be paid in coins or diamonds. Comparing the sum lets a test check the amount
    /// without knowing which of the two was drawn.
    /// </summary>
    private float Winnings => Model.getedCoin + Model.getedDiamond;

    // ---- the level-up choice ----

    [Theory]
    // battle level, first battle of the player: page 0 offers no change, page 1 a change row under the cards
    [InlineData(3, true)]
    [InlineData(1, false)]
    public void The_level_up_cards_show_at_once_and_fill_their_panel(int level, bool firstBattle)
    {
        UIMainTopBarFrame.hasBuyMatchToken = () => false;
        Model.currBattleLv = level;
        Model.enterBattleFirstTime = firstBattle;
        // One level-up choice is owed to the player. Taking a card brings this to 0, which the
        // tests read as the choice being settled.
        Model.waitSelectSkillTimes = 1;
        // Opened directly and not through Open, whose 15 frames would already be past the quarter
        // of a second that is checked next (11 frames).
        var win = Assert.IsType<BattleSelectSkillWindow>(WindowManager.Open(WindowId.BATTLE_SELECT_SKILL));
        var f = Assert.IsType<UIBattleSelectSkillFrame>(win.contentPane);
        // A quarter of a second in, while the window still pops, every card is on the panel.
        game.RunFrames((int)(0.25 * 45));
        var cards = Enumerable.Range(0, f.lstSkill.numChildren).Select(i => f.lstSkill.GetChildAt(i)!).ToList();
        Assert.Equal(3, cards.Count);
        Assert.All(cards, c => Assert.True(UiTree.IsShown(GRoot.inst, c) && c.alpha >= 0.6f && c.scaleX >= 0.75f,
            $"card {c.name} not shown yet (alpha {c.alpha:0.00}, scale {c.scaleX:0.00})"));

        // Settled: the panel ends just under what it holds, the cards or the change row beneath them.
        game.RunFrames(45);
        var panel = f.GetChild("imgPanel")!;
        float top = panel.LocalToRoot(System.Numerics.Vector2.Zero).Y, bottom = panel.LocalToRoot(new System.Numerics.Vector2(0, panel.height)).Y;
        // Only the change buttons that are really on screen count as content; a hidden one keeps
        // its place in the frame and would push the lowest edge down.
        var contents = cards.Concat(new GObject[] { f.btnVideoAd, f.btnFreeChange, f.btnBuyMatchToken }.Where(b => UiTree.IsShown(GRoot.inst, b)));
        float lowest = contents.Max(c => c.LocalToRoot(new System.Numerics.Vector2(0, c.height)).Y);
        Assert.True(lowest <= bottom, $"content reaches {lowest:0}, under the panel's bottom {bottom:0}");
        // The panel must hold its content and still not be much too long: up to 12 % of its height
        // may stay empty below, so 120 units of a panel 1000 high.
        Assert.True(bottom - lowest <= 0.12f * (bottom - top), $"{bottom - lowest:0} of the panel's {bottom - top:0} stand empty under its content");
        Assert.Equal(level == 1 && !firstBattle ? 1 : 0, win.changePage);
    }

    [Fact]
    public void The_kept_level_up_choice_opens_again_as_new_and_takes_the_tapped_card_each_time()
    {
        UIMainTopBarFrame.hasBuyMatchToken = () => false;
        Model.enterBattleFirstTime = false;
        // The window object is reused between openings, so whatever one opening leaves on it could
        // leak into the next. The loop holds the first object and demands the same one each time.
        WindowExtend? kept = null;
        // battle level, whether the player looks at a card's tip before taking one
        foreach (var (level, tip) in new[] { (1, true), (2, true), (3, false), (4, false) })
        {
            // Level 1 has its own title and a change row, and the later levels have neither; going
            // from 1 to 2 shows whether both are reset.
            Model.currBattleLv = level;
            Model.waitSelectSkillTimes = 1;
            var (win, f) = Open<BattleSelectSkillWindow, UIBattleSelectSkillFrame>(WindowId.BATTLE_SELECT_SKILL);
            kept ??= win;
            Assert.Same(kept, win);
            var offer = win.offer.ToList();
            UIPassiveSkillGrid Card(int i) => (UIPassiveSkillGrid)f.lstSkill.GetChildAt(i)!;
            Assert.True(game.RunUntil(() => Enumerable.Range(0, f.lstSkill.numChildren).All(i => Card(i).visible && Card(i).scaleX >= 0.99f), 100),
                $"level {level}: the cards never all showed");
            // Nothing of the last opening is left: the tip shown then, the first level's title and change row.
            Assert.False(f.frmSkillDesc.visible, $"level {level}: a tip of the last opening still shows");
            Assert.Equal(level == 1 ? GameText.BATTLE_SELECT_INIT_SKILL : string.Format(GameText.BATTLE_LEVEL_UPGRADE, level), f.txtTitle.text);
            Assert.Equal(level != 1, f.txtSelectSkill.visible);
            Assert.Equal(level == 1 ? 1 : 0, win.changePage);
            Assert.Equal(offer.Count, f.lstSkill.numChildren);
            for (int i = 0; i < offer.Count; i++) Assert.Equal(offer[i].skillName_t, Card(i).txtSkillName.text);
            if (tip)
            {
                // The tip is left open when a card is taken at levels 1 and 2, so the next opening
                // has something to clear away.
                game.Tap(Card(offer.Count - 1).frmTipBtn);
                game.RunFrames(10);
                Assert.True(f.frmSkillDesc.visible);
                Assert.Equal(offer[^1].skillName_t, f.frmSkillDesc.txtTitle.text);
            }
            // The picked card changes with the level: with three cards, levels 1 to 4 take cards
            // 1, 2, 0 and 1. A tap handler still bound to an earlier offer would grant the wrong
            // skill.
            int before = Model.lstSelectedBattleSkill.Count, pick = level % offer.Count;
            game.Tap(Card(pick).frmSkillIcon);
            Assert.True(Closed(WindowId.BATTLE_SELECT_SKILL), $"level {level}: the choice stayed open");
            // A closed window is no longer found by its id, although the same object comes back at
            // the next opening.
            Assert.Null(WindowManager.GetWindow(WindowId.BATTLE_SELECT_SKILL));
            Assert.Equal(before + 1, Model.lstSelectedBattleSkill.Count);
            Assert.Equal(offer[pick].skillId, Model.lstSelectedBattleSkill[^1]);
            Assert.Equal(0, Model.waitSelectSkillTimes);
            Assert.Equal(1f, FrameClock.timeScale);
        }
        Assert.Empty(game.Errors);
    }

    /// <summary>A tap at a point of a card given as shares of its width and height.</summary>
    private void TapCardAt(GObject card, float x, float y) =>
        game.Drag(card.LocalToRoot(new Vector2(card.width * x, card.height * y)), card.LocalToRoot(new Vector2(card.width * x, card.height * y)), 1);

    [Fact]
    public void A_tap_on_a_level_up_card_s_name_takes_its_skill_and_its_info_button_takes_none()
    {
        Model.currBattleLv = 2;
        Model.waitSelectSkillTimes = 1;
        var (win, f) = Open<BattleSelectSkillWindow, UIBattleSelectSkillFrame>(WindowId.BATTLE_SELECT_SKILL);
        UIPassiveSkillGrid Card(int i) => (UIPassiveSkillGrid)f.lstSkill.GetChildAt(i)!;
        // The cards pop in one after another, and a tap is aimed at where a card stands, so each
        // has to be at full size first.
        Assert.True(game.RunUntil(() => Enumerable.Range(0, f.lstSkill.numChildren).All(i => Card(i).visible && Card(i).scaleX >= 0.99f), 100));
        var offer = win.offer.ToList();
        int before = Model.lstSelectedBattleSkill.Count;

        game.Tap(Card(0).frmTipBtn);
        game.RunFrames(5);
        Assert.True(f.frmSkillDesc.visible);
        // Reading a card's tip must not take it: the skill count stays the same and the window is
        // still there for the next tap.
        Assert.Equal(before, Model.lstSelectedBattleSkill.Count);

        game.Tap(Card(1).txtSkillName); // the lower third of the card, where a thumb lands
        Assert.True(Closed(WindowId.BATTLE_SELECT_SKILL), "a tap on the name took nothing");
        Assert.Equal([offer[1].skillId], Model.lstSelectedBattleSkill.Skip(before));
    }

    [Fact]
    public void Taps_on_a_start_card_s_name_and_its_edge_take_that_card_once()
    {
        Model.waitSelectSkillTimes = 1;
        int before = Model.lstSelectedBattleSkill.Count;
        var (win, f) = Open<BattleSelect5SkillWindow, UIBattleSelect5SkillFrame>(WindowId.BATTLE_SELECT_5_SKILL);
        // The cards are listed in the order of the dealt skills, so cards[i] shows dealt[i] and a
        // tap can be traced to the skill it should grant.
        var cards = new[] { f.frmSkill0, f.frmSkill1, f.frmSkill2, f.frmSkill3, f.frmSkill4, f.frmSkill5 };
        var dealt = win.dealt.ToList();
        game.Tap(cards[2].txtSkillName);
        game.RunFrames(2);
        TapCardAt(cards[4], 0.1f, 0.9f); // the card's corner, beside its name
        game.RunFrames(2);
        game.Tap(cards[2].txtSkillName); // taken already
        game.RunFrames(2);
        // Three taps give two skills, in the order tapped: the name and the corner both belong to
        // the card, and the repeated tap on card 2 adds nothing.
        Assert.Equal([dealt[2].skillId, dealt[4].skillId], Model.lstSelectedBattleSkill.Skip(before));
    }

    [Theory]
    // the cards tapped at the first opening (the rest at the second); the second always takes five
    [InlineData(new[] { 0, 1, 2, 3, 4 })]
    [InlineData(new[] { 5, 3, 1, 0, 2 })]
    public void The_kept_bigger_hand_deals_again_with_every_card_in_play_and_its_icons_flying_anew(int[] firstTaps)
    {
        WindowExtend? kept = null;
        // The first hand leaves one card untouched and the second taps in another order, so cards
        // pressed before are pressed again on the reused window.
        foreach (var taps in new[] { firstTaps, new[] { 4, 2, 0, 5, 1 } })
        {
            Model.waitSelectSkillTimes = 1;
            int before = Model.lstSelectedBattleSkill.Count;
            var (win, f) = Open<BattleSelect5SkillWindow, UIBattleSelect5SkillFrame>(WindowId.BATTLE_SELECT_5_SKILL);
            kept ??= win;
            Assert.Same(kept, win);
            var cards = new[] { f.frmSkill0, f.frmSkill1, f.frmSkill2, f.frmSkill3, f.frmSkill4, f.frmSkill5 };
            var dealt = win.dealt.ToList();
            Assert.Equal(6, dealt.Count);
            // The last opening's pressed cards are in play again and its flying icons are gone.
            Assert.All(cards, c => Assert.True(c.visible && c.touchable, $"{c.name} is out of play"));
            // Flying icons are added to the frame as children. Any left from the last opening
            // would pile up and break the count of five below.
            Assert.Equal(0, Enumerable.Range(0, f.numChildren).Count(i => f.GetChildAt(i) is UIPassiveSkillIconGrid));
            for (int i = 0; i < 6; i++) Assert.Equal(dealt[i].skillName_t, cards[i].txtSkillName.text);
            foreach (int t in taps)
            {
                game.Tap(cards[t].frmSkillIcon);
                game.RunFrames(2);
            }
            // A taken card goes out of play: a second tap on it takes nothing.
            game.Tap(cards[taps[0]].frmSkillIcon);
            // The icons are collected while they fly and kept in a list, since their end position
            // is checked after the window has closed and the frame may have dropped them.
            var flyers = Enumerable.Range(0, f.numChildren).Select(i => f.GetChildAt(i)).OfType<UIPassiveSkillIconGrid>().ToList();
            Assert.Equal(5, flyers.Count);
            Assert.True(Closed(WindowId.BATTLE_SELECT_5_SKILL, 60), "the hand stayed open");
            // Five of the six cards end the choice. The skills arrive in the order of the taps,
            // not in the order of the cards.
            Assert.Equal(taps.Select(t => dealt[t].skillId), Model.lstSelectedBattleSkill.Skip(before));
            // Each icon flew to its slot and shrank there.
            var slots = new[] { f.imgSelectSkillBg0, f.imgSelectSkillBg1, f.imgSelectSkillBg2, f.imgSelectSkillBg3, f.imgSelectSkillBg4 };
            for (int i = 0; i < 5; i++)
            {
                Assert.Equal(0.6f, flyers[i].scaleX, 3);
                // Positions are top left corners, so the middles are lined up: a slot at 100 and
                // 80 wide has its middle at 140, and an icon 120 wide must stand at 140 - 60 = 80.
                Assert.Equal(slots[i].xy + slots[i].size / 2 - flyers[i].size / 2, flyers[i].xy);
                // It is seen in the middle of its slot, shrunk about its own middle.
                var seen = flyers[i].LocalToRoot(flyers[i].size / 2);
                var slot = slots[i].LocalToRoot(slots[i].size / 2);
                // The position alone doesn't prove this. An icon 100 wide shrunk to 0.6 about its
                // corner would show its middle at 30 instead of 50, off the slot although its
                // position is right.
                Assert.True(Vector2.Distance(seen, slot) < 1, $"icon {i} sits at {seen}, its slot's middle is {slot}");
            }
            Assert.Equal(0, Model.waitSelectSkillTimes);
            Assert.Equal(1f, FrameClock.timeScale);
        }
        Assert.Empty(game.Errors);
    }

    [Theory]
    // season token held, page of the change controls
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void The_first_offer_changes_once_for_free_with_the_token_and_for_diamonds_without_it(bool token, int page)
    {
        UIMainTopBarFrame.hasBuyMatchToken = () => token;
        Model.currBattleLv = 1;
        Model.enterBattleFirstTime = false;
        Model.waitSelectSkillTimes = 1;
        var gm = GameManager.GetInstance()!;
        // Enough for one change at 10 diamonds, not for two: 15 falls to 5, and the second tap is
        // refused with a message and leaves the 5 alone.
        gm.SetDiamond(15);
        var (win, f) = Open<BattleSelectSkillWindow, UIBattleSelectSkillFrame>(WindowId.BATTLE_SELECT_SKILL);
        Assert.Equal(page, win.changePage);
        if (token)
        {
            game.Tap(f.btnFreeChange);
            game.RunFrames(10);
            // Page 2 is the state after the free change has been used. The diamonds stay at 15,
            // which shows that the token paid.
            Assert.Equal(2, win.changePage);
            Assert.Equal(15, gm.GetDiamond());
        }
        else
        {
            game.Tap(f.btnCostDiamond);
            game.RunFrames(10);
            Assert.Equal(5, gm.GetDiamond());
            Assert.Equal(1, win.changePage);
            game.Tap(f.btnCostDiamond);
            game.RunFrames(5);
            Assert.Equal(5, gm.GetDiamond());
            Assert.Equal(GameText.DIAMOND_NOT_ENOUGH, GameTool.gameTip!.txtTip.text);
            Assert.Contains(events, e => e.name == "USE_GOLD");
        }
        // One showing is reported for the opening and one for the single change that went through.
        // The refused tap dealt nothing new and so reported nothing.
        Assert.Equal(2, events.Count(e => e.name == "SKILL_SHOW"));

        // A token that arrives while the window is open, here granted without a purchase, offers the free change at once.
        UIMainTopBarFrame.hasBuyMatchToken = () => true;
        MatchTokenTool.OnTokenGranted();
        // With the free change already used, the token's arrival doesn't give another one. Without
        // it the page moves from 1 to 3, even though a change was bought before.
        Assert.Equal(token ? 2 : 3, win.changePage);

        int before = Model.lstSelectedBattleSkill.Count;
        game.RunFrames(10);
        var card = (UIPassiveSkillGrid)f.lstSkill.GetChildAt(1)!;
        // Two cards are tapped in a row and the first tap wins. The offer is read after the
        // change, so the granted skill must be one of the new cards and not of those first dealt.
        game.Tap(card.frmSkillIcon);
        game.Tap(((UIPassiveSkillGrid)f.lstSkill.GetChildAt(0)!).frmSkillIcon);
        Assert.True(Closed(WindowId.BATTLE_SELECT_SKILL));
        Assert.Equal(before + 1, Model.lstSelectedBattleSkill.Count);
        Assert.Equal(win.offer[1].skillId, Model.lstSelectedBattleSkill[^1]);
        Assert.Equal(0, Model.waitSelectSkillTimes);
        Assert.Equal(1f, FrameClock.timeScale);
    }

    [Theory]
    // battle level, the player's first section battle
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void Later_levels_and_the_first_battle_offer_no_change(int level, bool firstBattle)
    {
        // The token is held on purpose: without it, a missing free change could be put down to the
        // token instead of to the level or the first battle.
        UIMainTopBarFrame.hasBuyMatchToken = () => true;
        Model.currBattleLv = level;
        Model.enterBattleFirstTime = firstBattle;
        Model.waitSelectSkillTimes = 1;
        var (win, f) = Open<BattleSelectSkillWindow, UIBattleSelectSkillFrame>(WindowId.BATTLE_SELECT_SKILL);
        Assert.Equal(0, win.changePage);
        Assert.False(f.btnFreeChange.internalVisible || f.btnVideoAd.internalVisible || f.btnCostDiamond.internalVisible);
    }

    [Fact]
    public void A_video_changes_the_offer_only_when_watched_to_its_end()
    {
        UIMainTopBarFrame.hasBuyMatchToken = () => false;
        Model.currBattleLv = 1;
        Model.enterBattleFirstTime = false;
        Model.waitSelectSkillTimes = 1;
        var (win, f) = Open<BattleSelectSkillWindow, UIBattleSelectSkillFrame>(WindowId.BATTLE_SELECT_SKILL);
        WaitForVideo(AdSceneName.SCN_VIDEO_CHANGESKILL);
        Watch(f.btnVideoAd, false);
        // Still the one showing from the opening: a video closed early leaves the offer as it was.
        Assert.Equal(1, events.Count(e => e.name == "SKILL_SHOW"));
        WaitForVideo(AdSceneName.SCN_VIDEO_CHANGESKILL);
        Watch(f.btnVideoAd, true);
        Assert.Equal(2, events.Count(e => e.name == "SKILL_SHOW"));
        // Changing the offer is not a choice. The window stays open with the new cards and still
        // waits for one to be taken.
        Assert.True(WindowManager.IsOpened(WindowId.BATTLE_SELECT_SKILL));
    }

    [Fact]
    public void An_interval_skill_taken_from_the_level_up_choice_gives_its_first_turn_at_once_then_every_interval()
    {
        // The bullet shield: every 8 s the hero gets one charge of bullet immunity.
        const int BULLET_SHIELD = 115, BULLET_SHIELD_BUFF = 205;
        // Keeps enemy hits from reaching the hero, so the charge is used up by the one bullet the
        // test deals itself.
        EnemyLinks.subtractHeroBlood = EnemyLinks.NoHeroHit;
        Model.lstUpgradeSkill.Clear();
        Model.lstUpgradeSkill.Add(new SkillGroupData { skillGroup = 1, skillId = BULLET_SHIELD, weight = 10 });
        // With no level marked for a priority card and one row in the pool, the offer is this
        // single skill for any roll of the dice.
        Model.lstPriorityBattleLv.Clear();
        Model.currBattleLv = 3;
        Model.waitSelectSkillTimes = 1;
        var hero = (BasePlayerControll)BattleTool.moveController!;
        int Charges() => hero.GetAllBuffs().Count(b => b.buffId == BULLET_SHIELD_BUFF);
        Assert.Equal(0, Charges());
        var (win, f) = Open<BattleSelectSkillWindow, UIBattleSelectSkillFrame>(WindowId.BATTLE_SELECT_SKILL);
        Assert.Equal(BULLET_SHIELD, Assert.Single(win.offer).skillId);
        var card = (UIPassiveSkillGrid)f.lstSkill.GetChildAt(0)!;
        Assert.True(game.RunUntil(() => card.visible, 100));
        game.RunFrames(10);
        game.Tap(card.frmSkillIcon);
        // Checked straight after the tap, before the window has been waited out: the first charge
        // belongs to the pick and doesn't wait for the interval.
        Assert.Equal(1, Charges());
        Assert.True(Closed(WindowId.BATTLE_SELECT_SKILL));
        float taken = FrameClock.time;

        // The charge is used up by a bullet (once the start's invincibility is over); the next comes a whole interval
        // after the pick, not earlier.
        Assert.True(game.RunUntil(() => !hero.IsShield, 200));
        hero.SubtractBlood(1, "EnemyBullet", 0, (int)EnemyDamageType.BULLET, false);
        Assert.Equal(0, Charges());
        // 400 frames are almost 9 s, a little more than the 8 s interval, so a charge that comes
        // late by a second or more fails here.
        Assert.True(game.RunUntil(() => Charges() == 1, 400), "no second charge");
        // Time is measured from the closing, shortly after the pick, so the second charge may come
        // somewhat before 8 s. A timer that began only when the charge was used would run past the
        // upper limit.
        Assert.InRange(FrameClock.time - taken, 7.8f, 8.3f);
    }

    // ---- empty pools ----

    [Theory]
    [InlineData(WindowId.BATTLE_SELECT_SKILL)]
    [InlineData(WindowId.BATTLE_SELECT_5_SKILL)]
    [InlineData(WindowId.BATTLE_DEVIL)]
    [InlineData(WindowId.BATTLE_LUCKY_STAR)]
    [InlineData(WindowId.BATTLE_LUCKY_WHEEL1)]
    public void A_window_with_nothing_to_offer_closes_and_the_battle_goes_on(WindowId id)
    {
        // Every pool is emptied, so no window can fall back on another one's skills. The strip
        // draws from a table by section instead, which is why it gets a section number without
        // rows.
        foreach (var pool in new[] { Model.lstUpgradeSkill, Model.lstPriorityUpgradeSkill, Model.lstDevilSkill, Model.lstPriorityDevilSkill, Model.lstLuckyStarSkill })
            pool.Clear();
        Model.waitSelectSkillTimes = 1;
        int skills = Model.lstSelectedBattleSkill.Count;
        float winnings = Winnings;
        if (id == WindowId.BATTLE_LUCKY_WHEEL1) GameManager.GetInstance()!.Section = 9999; // a section without a strip
        // The opening itself succeeds and returns a window; finding nothing to offer, the window
        // then closes itself without a tap. Were it to stay, the player would face an empty panel
        // over a halted battle.
        Assert.NotNull(WindowManager.Open(id, id == WindowId.BATTLE_LUCKY_WHEEL1 ? [ChiefWheelType.WHEEL_ENTER] : []));
        Assert.True(Closed(id, 20));
        game.RunFrames(2);
        Assert.Equal(1f, FrameClock.timeScale);
        bool choice = id is WindowId.BATTLE_SELECT_SKILL or WindowId.BATTLE_SELECT_5_SKILL;
        // The two level-up choices use up the owed choice even when they have nothing to give, or
        // the battle would go on waiting for it. The other windows don't belong to that count and
        // leave it at 1.
        Assert.Equal(choice ? 0 : 1, Model.waitSelectSkillTimes);
        Assert.Equal(skills, Model.lstSelectedBattleSkill.Count);
        Assert.Equal(winnings, Winnings);
    }

    // ---- the chief's strip ----

    [Fact]
    public void A_tap_on_continue_under_a_later_map_s_strip_takes_the_prize_once_and_closes()
    {
        // Continue is a clear area under its text: it must take touches although nothing of it is drawn.
        float before = Winnings;
        var (win, f) = Open<BattleLuckyWheel1Window, UIBattleLuckyWheel1Frame>(WindowId.BATTLE_LUCKY_WHEEL1, ChiefWheelType.WHEEL_PASS);
        // The prize is settled when the window opens and the spin only leads to it, so it can be
        // read before the start button is tapped.
        var prize = win.strip[win.awardIndex];
        game.Tap(f.btnStart);
        Assert.True(game.RunUntil(() => win.page == 2, 200), "the prize never showed");
        game.Tap(f.btnContinue);
        Assert.True(Closed(WindowId.BATTLE_LUCKY_WHEEL1));
        Assert.Equal(before + prize.count, Winnings);
    }

    [Theory]
    // the advert watched to its end, the multiple of the prize granted
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void A_later_map_s_strip_triples_its_prize_for_a_watched_video_and_grants_once(bool watched, int times)
    {
        float before = Winnings;
        var (win, f) = Open<BattleLuckyWheel1Window, UIBattleLuckyWheel1Frame>(WindowId.BATTLE_LUCKY_WHEEL1, ChiefWheelType.WHEEL_PASS);
        // Here the strip has eight cells, which the check of its resting place below relies on
        // through its full length.
        Assert.Equal(8, win.strip.Count);
        var prize = win.strip[win.awardIndex];
        game.Tap(f.btnStart);
        Assert.True(game.RunUntil(() => win.page == 2, 200), "the prize never showed");
        Assert.Equal(before, Winnings); // nothing yet on a later map's strip
        // The strip came to rest with the drawn row where row 0 stood at the opening.
        float h = f.lstAward.itemSize.Y, l = h * win.strip.Count;
        // The strip rests half a cell before the drawn row, wrapped into its length. C#'s % keeps
        // the sign, hence the added length: row 3 of 8 rests at 2.5 cells, while row 0 gives -0.5
        // and wraps to 7.5.
        Assert.Equal(((win.awardIndex - 0.5f) * h % l + l) % l, win.scroll, 1);
        WaitForVideo(AdSceneName.SCN_VIDEO_TONGGUAN);
        Watch(f.btnTripple, watched);
        // Called directly, as the button may be gone by now. The prize has been granted by the
        // video's end, whichever way it ended, and must not be paid twice.
        win.OnContinueBtnClick(); // a late continue grants nothing more
        Assert.True(Closed(WindowId.BATTLE_LUCKY_WHEEL1));
        Assert.Equal(before + prize.count * times, Winnings);
        Assert.Contains(events, e => e.name == "GAIN_MONEY");
    }

    [Fact]
    public void The_first_map_s_strip_grants_its_prize_and_closes_by_itself()
    {
        float before = Winnings;
        // The first map's strip differs from a later one: it has no page to confirm, so after the
        // single tap on start the test taps nothing more.
        var (win, f) = Open<BattleLuckyWheel1Window, UIBattleLuckyWheel1Frame>(WindowId.BATTLE_LUCKY_WHEEL1, ChiefWheelType.WHEEL_ENTER);
        var prize = win.strip[win.awardIndex];
        float drift = win.scroll;
        game.RunFrames(10);
        Assert.NotEqual(drift, win.scroll); // the strip drifts while it waits
        game.Tap(f.btnStart);
        Assert.True(Closed(WindowId.BATTLE_LUCKY_WHEEL1, 300));
        Assert.Equal(before + prize.count, Winnings);
        // The battle's own coin counter must show the new sum, rounded, and not the amount from
        // before the prize.
        Assert.Equal(Math.Round(Model.getedCoin).ToString(), BattleManager.inst!.battleFrame!.frmCoin.title);
    }

    // ---- the boss wheel ----

    [Fact]
    public void The_free_boss_wheel_grants_its_prize_then_offers_the_advert_wheel_whose_close_grants_nothing()
    {
        float before = Winnings;
        int skills = Model.lstSelectedBattleSkill.Count;
        var (win, f) = Open<BattleLuckyWheel2Window, UIBattleLuckyWheel2Frame>(WindowId.BATTLE_LUCKY_WHEEL2, LuckyWheel2Type.WHEEL_1);
        var prize = win.awards[win.awardIndex];
        // The free wheel can't be declined: without a close button the player has to spin it.
        Assert.False(f.btnClose.visible);
        game.Tap(f.btnStart);
        // Both wheels use one window id, so the second is recognised by its wheel type. Its frame
        // has to be fetched anew afterwards, since the first one may no longer be the one on
        // screen.
        Assert.True(game.RunUntil(() => WindowManager.GetWindow(WindowId.BATTLE_LUCKY_WHEEL2) is BattleLuckyWheel2Window { wheelType: LuckyWheel2Type.WHEEL_2 }, 400));
        // A cell holds either money or a skill. For money the sum must rise by exactly its count;
        // otherwise exactly one skill must have been added, and it must be the drawn one.
        if (prize.currencyCount > 0) Assert.Equal(before + prize.currencyCount, Winnings);
        else Assert.Equal(prize.skillId, Model.lstSelectedBattleSkill.Skip(skills).Single());

        var second = (UIBattleLuckyWheel2Frame)WindowManager.GetWindow(WindowId.BATTLE_LUCKY_WHEEL2)!.contentPane!;
        Assert.Contains(events, e => e.name == "UI_SHOW_BOSS_WHEEL");
        // 20 frames are less than half a second, too early for the close button; with the 80 that
        // follow, 100 frames or about 2.2 s have passed.
        game.RunFrames(20);
        Assert.False(second.btnClose.visible);
        game.RunFrames(80); // two seconds after opening
        Assert.True(second.btnClose.visible);
        float after = Winnings;
        game.Tap(second.btnClose);
        Assert.True(Closed(WindowId.BATTLE_LUCKY_WHEEL2, 20));
        Assert.Equal(after, Winnings);
        Assert.Equal(1f, FrameClock.timeScale);
    }

    [Fact]
    public void A_boss_wheel_spin_landing_on_a_skill_the_run_can_no_longer_take_grants_nothing_in_its_place()
    {
        // Each of these skills is taken until the run refuses it. They must cover the wheel's
        // skill cells, or the spin could land on one that can still be granted and the test would
        // prove nothing.
        var held = new[] { 1031, 1033, 1037 };
        foreach (int id in held)
            while (Model.CanGetSkill(id)) BattleTool.GetSkill(id, false, false, false);
        var counts = held.Select(Model.GetSkillAcquireCount).ToList();
        // The wheel shows its table's eight prizes; openings are drawn again until the light is to stop on a skill.
        BattleLuckyWheel2Window? win = null;
        UIBattleLuckyWheel2Frame? f = null;
        for (int tries = 0; tries < 40 && win == null; tries++)
        {
            var (opened, frame) = Open<BattleLuckyWheel2Window, UIBattleLuckyWheel2Frame>(WindowId.BATTLE_LUCKY_WHEEL2, LuckyWheel2Type.WHEEL_1);
            // Both sides are sorted before they are compared, so the check holds whatever order
            // the cells were laid out in.
            Assert.Equal(BattleLuckyWheel2Window.AWARD_LIST_1.Select(a => (a.skillId, a.currencyCount)).Order(),
                opened.awards.Select(a => (a.skillId, a.currencyCount)).Order());
            // A skill id of 0 marks a money cell. Such a wheel is closed unspun and another is
            // opened, up to 40 times, and running out of tries fails at the check after the loop.
            if (opened.awards[opened.awardIndex].skillId != 0) (win, f) = (opened, frame);
            else
            {
                opened.Close();
                Assert.True(Closed(WindowId.BATTLE_LUCKY_WHEEL2));
            }
        }
        Assert.NotNull(win);
        float before = Winnings;
        // Collects the ids of the skills announced to the player. A skill that isn't granted must
        // not be announced either, so the list has to stay empty.
        var messages = new List<int>();
        Action<object?> onDesc = v => messages.Add((int)v!);
        Message.AddListener(MsgType.SHOW_GET_SKILL_DESC, onDesc);
        game.Tap(f!.btnStart);
        bool done = game.RunUntil(() => WindowManager.GetWindow(WindowId.BATTLE_LUCKY_WHEEL2) is BattleLuckyWheel2Window { wheelType: LuckyWheel2Type.WHEEL_2 }
                                        || !WindowManager.IsOpened(WindowId.BATTLE_LUCKY_WHEEL2), 400);
        // The listener is removed before the first assertion, so a failing test doesn't leave it
        // registered.
        Message.RemoveListener(MsgType.SHOW_GET_SKILL_DESC, onDesc);
        Assert.True(done, "the spin never finished");
        Assert.Equal(before, Winnings);
        Assert.Equal(counts, held.Select(Model.GetSkillAcquireCount));
        Assert.Empty(messages);
        Assert.Empty(game.Errors);
    }

    // ---- angel and devil ----

    private void HeroAt(float maxHp, float ratio)
    {
        Model.lstReduceHpRatio.Clear();
        Model.hp = maxHp;
        var hero = (BasePlayerControll)BattleTool.moveController!;
        hero.ChangeBloodMaxValue();
        Assert.Equal(maxHp, hero.GetHpMax(), 1);
        hero.ReplyBloodValue(maxHp);
        hero.ReplyBloodValue(-(1 - ratio) * maxHp);
    }

    [Theory]
    // the devil's skill, the maximum after, the cut shown
    [InlineData(111, 800, "-20%")]
    [InlineData(127, 700, "-30%")]
    public void The_devil_cuts_the_maximum_by_a_fifth_or_three_tenths_for_a_revive_and_two_devils_multiply(int skillId, int after, string rate)
    {
        HeroAt(1000, 0.5f);
        Assert.Equal(1000f, BattleTool.GetHeroFinalHp(), 1);
        // The priority pool is reduced to one row, so the devil's offer is known and the expected
        // cut can be written down in the test data.
        Model.lstPriorityDevilSkill.Clear();
        Model.lstPriorityDevilSkill.Add(new SkillGroupData { skillGroup = 3, skillId = skillId, weight = 10 });
        var (win, f) = Open<BattleDevilWindow, UIBattleDevilFrame>(WindowId.BATTLE_DEVIL);
        Assert.Equal(skillId, win.skill!.skillId);
        Assert.Contains("1000", f.txtCurMaxHp.parsedText);
        Assert.Contains(after.ToString(), f.txtCurMaxHp.parsedText);
        Assert.Equal(rate, f.txtLossHpRate.text);
        Assert.Equal(string.Format(GameText.BATTLE_DEVIL_LOSS_MAX_HP, 1000 - after), f.txtLossMaxHp.text);
        game.Tap(f.btnOK);
        Assert.True(Closed(WindowId.BATTLE_DEVIL, 20));
        var hero = BattleTool.moveController!;
        Assert.Equal(after, hero.GetHpMax(), 1);
        // The cut keeps the share of hit points, not their number: 500 of 1000 becomes 400 of 800,
        // or 350 of 700.
        Assert.Equal(0.5f, hero.GetCurrHp() / hero.GetHpMax(), 3);
        Assert.Equal(skillId, Model.lstSelectedBattleSkill[^1]);
        Assert.True(SettingsStore.HasKey("BattleProgressInfo"));

        // Only the skill 111 case goes on to meet a second devil. The cuts multiply and don't add
        // up: 1000 * 0.8 * 0.8 = 640, where adding them would give 600.
        if (skillId != 111) return;
        var (_, f2) = Open<BattleDevilWindow, UIBattleDevilFrame>(WindowId.BATTLE_DEVIL);
        game.Tap(f2.btnOK);
        Assert.True(Closed(WindowId.BATTLE_DEVIL, 20));
        Assert.Equal(640f, BattleTool.GetHeroFinalHp(), 1);
    }

    [Fact]
    public void A_devil_whose_only_skill_the_run_can_no_longer_take_offers_nothing_and_cuts_nothing()
    {
        HeroAt(1000, 1);
        while (Model.CanGetSkill(127)) BattleTool.GetSkill(127, false, false, false);
        Model.lstPriorityDevilSkill.Clear();
        Model.lstPriorityDevilSkill.Add(new SkillGroupData { skillGroup = 3, skillId = 127, weight = 10 });
        Assert.NotNull(WindowManager.Open(WindowId.BATTLE_DEVIL));
        Assert.True(Closed(WindowId.BATTLE_DEVIL, 20));
        // Taking the skill through GetSkill above cut nothing, as the cut belongs to the devil's
        // deal. An entry in this list would have come from the window.
        Assert.Empty(Model.lstReduceHpRatio);
        Assert.Equal(1000f, BattleTool.moveController!.GetHpMax(), 1);
        Assert.Equal(1f, FrameClock.timeScale);
    }

    [Fact]
    public void A_declined_devil_cuts_nothing_and_takes_nothing()
    {
        HeroAt(1000, 1);
        int skills = Model.lstSelectedBattleSkill.Count;
        // Deleting the saved progress first makes its presence at the end proof that declining
        // saves the run too.
        SettingsStore.DeleteKey("BattleProgressInfo");
        var (_, f) = Open<BattleDevilWindow, UIBattleDevilFrame>(WindowId.BATTLE_DEVIL);
        game.Tap(f.btnCancel);
        Assert.True(Closed(WindowId.BATTLE_DEVIL, 20));
        Assert.Empty(Model.lstReduceHpRatio);
        Assert.Equal(1000f, BattleTool.moveController!.GetHpMax(), 1);
        Assert.Equal(skills, Model.lstSelectedBattleSkill.Count);
        Assert.DoesNotContain(events, e => e.name == "SELECT_SKILL_DEVIL");
        Assert.True(SettingsStore.HasKey("BattleProgressInfo"));
    }

    [Fact]
    public void The_angel_offers_its_drawn_skill_and_always_skill_1001()
    {
        Model.lstPriorityAngelSkill.Clear();
        Model.lstPriorityAngelSkill.Add(new SkillGroupData { skillGroup = 2, skillId = 125, weight = 10 });
        var (win, f) = Open<BattleAngelWindow, UIBattleAngelFrame>(WindowId.BATTLE_ANGEL);
        Assert.Equal(125, win.skillId1);
        Assert.Equal(SkillModel.inst.GetSkillData(1001)!.skillName_t, f.frmSkill2.txtSkillName.text);
        Assert.Equal(BattleTool.moveController!.GetCurrHp(), (float)f.frmHeroHp.frmHpBar.barTop.value, 1);
        // Both cards are tapped and the first tap decides: the run's last skill is 1001, and the
        // choice is reported a single time.
        game.Tap(f.frmSkill2);
        game.Tap(f.frmSkill1);
        Assert.True(Closed(WindowId.BATTLE_ANGEL, 40));
        Assert.Equal(1001, Model.lstSelectedBattleSkill[^1]);
        Assert.Single(events, e => e.name == "SELECT_SKILL_ANGLE");
        Assert.Contains(Model.lstPriorityAngelSkill, r => r.skillId == 125); // the window leaves the pools as they were
    }

    // ---- lucky star and mystery man ----

    [Fact]
    public void The_lucky_star_is_free_with_the_token_and_switches_to_it_when_the_token_arrives()
    {
        UIMainTopBarFrame.hasBuyMatchToken = () => false;
        var (win, f) = Open<BattleLuckyStarWindow, UIBattleLuckyStarFrame>(WindowId.BATTLE_LUCKY_STAR);
        Assert.Equal(0, f.ctrlFree.selectedIndex);
        // The season track's own event, here for a token granted without a purchase.
        UIMainTopBarFrame.hasBuyMatchToken = () => true;
        MatchTokenTool.OnTokenGranted();
        Assert.Equal(1, f.ctrlFree.selectedIndex);
        game.Tap(f.btnAcceptFree);
        Assert.True(Closed(WindowId.BATTLE_LUCKY_STAR, 20));
        // The window stayed open while the token arrived, so the granted skill must still be the
        // one drawn at the opening, not a new draw.
        Assert.Equal(win.skill!.skillId, Model.lstSelectedBattleSkill[^1]);
        Assert.Equal(1, Convert.ToInt32(events.Single(e => e.name == "ACCEPT_LUCKY_STAR").args!["openType"]));
    }

    [Fact]
    public void The_lucky_star_s_video_grants_only_when_watched_and_its_close_saves_the_run()
    {
        UIMainTopBarFrame.hasBuyMatchToken = () => false;
        Model.lstLuckyStarSkill.Clear();
        foreach (int id in new[] { 130, 131 }) Model.lstLuckyStarSkill.Add(new SkillGroupData { skillGroup = 4, skillId = id, weight = 40 });
        var (win, f) = Open<BattleLuckyStarWindow, UIBattleLuckyStarFrame>(WindowId.BATTLE_LUCKY_STAR);
        int skills = Model.lstSelectedBattleSkill.Count;
        WaitForVideo(AdSceneName.SCN_VIDEO_LUCKY_STAR_SKILL);
        Watch(f.btnAcceptWatchAd, false);
        // A video closed early leaves the window open with its offer, and the player may try
        // again.
        Assert.True(WindowManager.IsOpened(WindowId.BATTLE_LUCKY_STAR));
        Assert.Equal(skills, Model.lstSelectedBattleSkill.Count);
        WaitForVideo(AdSceneName.SCN_VIDEO_LUCKY_STAR_SKILL);
        Watch(f.btnAcceptWatchAd, true);
        Assert.True(Closed(WindowId.BATTLE_LUCKY_STAR, 20));
        Assert.Equal(win.skill!.skillId, Model.lstSelectedBattleSkill[^1]);

        // The key is removed after the first grant, which may have saved as well. What is found at
        // the end was therefore written by closing the second window.
        SettingsStore.DeleteKey("BattleProgressInfo");
        var (_, again) = Open<BattleLuckyStarWindow, UIBattleLuckyStarFrame>(WindowId.BATTLE_LUCKY_STAR);
        game.Tap(again.btnClose);
        Assert.True(Closed(WindowId.BATTLE_LUCKY_STAR, 20));
        Assert.True(SettingsStore.HasKey("BattleProgressInfo"));
    }

    [Fact]
    public void The_mystery_man_heals_a_hero_at_full_hit_points_by_nothing_and_reports_1000()
    {
        HeroAt(1000, 1);
        var (_, f) = Open<BattleMysteryManWindow, UIBattleMysteryManFrame>(WindowId.BATTLE_MYSTERY_MAN);
        Assert.Equal(1000, f.frmHeroHp.frmHpBar.barTop.value, 1);
        WaitForVideo(AdSceneName.SCN_VIDEO_MYSTERY_MAN_ADD_HP);
        Watch(f.btnAccept, true);
        Assert.True(Closed(WindowId.BATTLE_MYSTERY_MAN, 20));
        var accepted = events.Where(e => e.name == "ACCEPT_MYSTERY_MAN").ToList();
        Assert.True(accepted.Count == 1, string.Join(",", events.Select(e => e.name)));
        // The reported number is the share of hit points before the heal, in thousandths: a full
        // hero gives 1000, whatever the maximum is. That the maximum is also 1000 here is chance.
        Assert.Equal(1000, Convert.ToInt32(accepted[0].args!["hp"]));
        Assert.Equal(1000f, BattleTool.moveController!.GetCurrHp(), 1);
    }

    // ---- the surprise chests ----

    [Fact]
    public void The_first_chest_pick_of_the_player_s_life_stores_the_guide_as_seen_and_completes_its_step()
    {
        // The guide is stored across runs, so the count is set to 0 to make this the player's
        // first chest; the pick must then raise it to 1.
        SettingsStore.SetInt(SurpriseChestWindow.GUIDE_TIMES_KEY, 0);
        Model.battleGuideStep = BattleGuideStep.SURPRISE_CHEST;
        var picked = new List<object?>();
        Action<object?> onPick = picked.Add;
        Message.AddListener(MsgType.SURPRISE_CHEST_SELECT, onPick);
        var (win, f) = Open<SurpriseChestWindow, UISurpriseChestFrame>(WindowId.SURPRISE_CHEST, true);
        // The window must not be modal, as the player walks on to a chest while it is open.
        Assert.False(GRoot.inst.hasModalWindow);
        Assert.All(win.arrows, a => Assert.False(a.visible));

        // The buttons stand over the chests' projected points and follow the camera.
        var cam = Camera.main!;
        var before = f.frmChest1.xy;
        cam.transform.position += new System.Numerics.Vector3(1, 0, 0);
        game.RunFrames(1);
        Assert.NotEqual(before.X, f.frmChest1.xy.X);

        // 16 + 150 = 166 frames lie just before the 180 that make 4 s, and the next 20 pass them
        // at 186. The two checks enclose the moment at which the pointers appear.
        game.RunFrames(4 * 45 - 30); // the window has stood 16 frames
        Assert.All(win.arrows.Concat(win.fingers), g => Assert.False(g.visible)); // nothing points during the first 4 s
        game.RunFrames(20);
        Assert.All(win.arrows, a => Assert.True(a.visible));
        Assert.All(win.fingers, g => Assert.True(g.visible)); // all three fingers show; the first taps
        Assert.True(win.fingers[0].tFingerAndLight.playing);
        // After another second and a half the tapping has moved from the first finger to the
        // second, so the fingers take turns rather than tapping together.
        game.RunFrames((int)(1.5 * 45));
        Assert.True(win.fingers[1].visible);
        Assert.True(win.fingers[1].tFingerAndLight.playing);

        // The room's chests stand where this battle built no room, so the pick is the chest's own click.
        f.frmChest2.DispatchEvent("onClick");
        Message.RemoveListener(MsgType.SURPRISE_CHEST_SELECT, onPick);
        Assert.True(Closed(WindowId.SURPRISE_CHEST, 5));
        // One message with the number of the clicked chest, sent once; the list would show a
        // second one.
        Assert.Equal([2], picked);
        Assert.Equal(1, SettingsStore.GetInt(SurpriseChestWindow.GUIDE_TIMES_KEY));
        Assert.Equal(BattleGuideState.COMPLETE, Model.battleGuideState);
    }
}
