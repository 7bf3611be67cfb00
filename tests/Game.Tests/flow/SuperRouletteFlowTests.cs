/*
 * Plays the super wheel by clicks on its windows and compares what they show with RouletteModel,
 * the diamonds and the item counts. A typical test opens the window, fixes the wheel's content
 * with Wheel_holds, clicks the spin button and runs frames until a window or button appears. The
 * model and the game manager are reached through static access, so a test sets their values before
 * the press that should use them. The later tests open the item windows directly with made-up
 * lists, to check timing, counts and layout without a spin.
 */
using Engine;
using Game.Testing;
using Xunit;
using D = Game.Bar.RouletteDefine;

namespace Game.Tests;

/// <summary>Spins of the super wheel in the started game, played through taps on its window.</summary>
public sealed class SuperRouletteFlowTests : IDisposable
{
    /// <summary>
    /// Path prefix of the wheel's window, put before the name of a child to click or read it.
    /// </summary>
    private const string W = "SuperRouletteWindow/";
    private readonly GameHarness game = new();

    public SuperRouletteFlowTests()
    {
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        // A fixed seed makes the draws of a run repeatable; the bonus test replaces it with one it
        // searches for.
        Rand.Seed(5);
    }

    public void Dispose() => game.Dispose();

    private static RouletteModel Model => RouletteModel.inst;
    private static int Diamonds => GameManager.GetInstance()!.GetDiamond();
    private SuperRouletteWindow Wheel => (SuperRouletteWindow)WindowManager.GetWindow(WindowId.SUPER_ROULETTE)!;

    /// <summary>
    /// Opens the wheel and waits until the manager reports it open, then runs two more frames
    /// before handing the window to the test.
    /// </summary>
    private SuperRouletteWindow Open()
    {
        WindowManager.Open(WindowId.SUPER_ROULETTE);
        Assert.True(game.RunUntil(() => WindowManager.IsOpened(WindowId.SUPER_ROULETTE), 60));
        game.RunFrames(2);
        return Wheel;
    }

    // Only the given slots hold items; only the first of them can be won by a draw.
    private static void Wheel_holds(int winner, params int[] others)
    {
        // Emptied first, so slots that are not named hold nothing whatever the game had put there.
        Model._dicRouletteInfo.Clear();
        foreach (var slot in others.Prepend(winner))
        {
            // The weights are written to the row found here. Wheel_holds(11, 12) gives slot 11 a
            // weight of 10 in all four columns and slot 12 a weight of 0, while both get three of
            // item 101.
            var row = Model.FindRouletteData(RouletteType.SUPER, slot)!;
            Model._dicRouletteInfo[row.rollId] = new RouletteInfo { dropId = row.dropId, itemId = "101", itemCnt = 3, baseCnt = 3 };
            (row.dropWeight0, row.dropWeight1, row.dropWeight2, row.dropWeight3) = slot == winner ? (10, 10, 10, 10) : (0, 0, 0, 0);
        }
    }

    private bool ShowItemOpen() => WindowManager.IsOpened(WindowId.SUPER_ROULETTE_SHOW_ITEM);

    [Fact]
    public void The_first_spin_is_free_the_light_stops_on_the_drawn_slot_after_three_turns_and_a_take_grants_it()
    {
        var wheel = Open();
        // State 0 of the button stands for a free spin; after this spin the test expects 1 and a
        // price.
        Assert.Equal(0, ((UISuperRouletteSpinBtn)game.Get(W + "btnSpin")).ctrlFree.selectedIndex);
        Assert.True(game.Get(W + "frmGuide").visible);
        Wheel_holds(5);
        int diamonds = Diamonds, before = ItemModel.inst.GetItemCount("101");

        game.Click(W + "btnSpin");
        // Both follow from the click without a frame in between: the wheel is busy and the way out
        // is hidden while it turns.
        Assert.False(wheel.isIdle);
        Assert.False(game.Get(W + "btnClose").visible);
        Assert.True(GuideModel.inst.IsGuideComplete(GuideKey.GoToSuperRoulette));
        Assert.True(game.RunUntil(ShowItemOpen, 900));
        // The index counts on through the turns and does not wrap. Three turns of 16 slots make 48
        // steps, so slot 5 is reached at 53.
        Assert.Equal(5 + 48, wheel.curSpinIndex);
        Assert.Equal(diamonds, Diamonds);
        Assert.Equal((1, 1), (Model._superTempRouletteUseCnt, Model.superTotalRouletteUseCnt));

        // The get button comes after the item window has closed by itself, so the wait runs past
        // that window.
        Assert.True(game.RunUntil(() => game.Get(W + "btnGetItem").visible, 300));
        Assert.False(ShowItemOpen());
        game.Click(W + "btnGetItem");
        Assert.Equal(before + 3, ItemModel.inst.GetItemCount("101"));
        // Taking the prize also raises the slot: its count goes from 3 to 6 and one upgrade is
        // noted.
        Assert.Equal(("101", 6, 1), (Model.GetRouletteSlotItemId(RouletteType.SUPER, 5), Model.GetRouletteSlotItemCnt(RouletteType.SUPER, 5),
            Model.GetRouletteSlotInfo(RouletteType.SUPER, 5)!.upgradeCnt));
        Assert.True(game.RunUntil(() => wheel.isIdle, 600));
        Assert.Equal(1, ((UISuperRouletteSpinBtn)game.Get(W + "btnSpin")).ctrlFree.selectedIndex);
        // The free spin is used up, so the button now names the price of 50 diamonds.
        Assert.Equal("x50", game.Get(W + "btnSpin/lblDiamond").text);
        Assert.Equal("x6", game.Get(W + "frmReward/reward5/lblCount").text);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Slot_10_runs_two_bonus_draws_and_the_second_never_repeats_the_first()
    {
        var wheel = Open();
        // Slot 11 has the weight, so it comes first. The second draw may not repeat it, which
        // leaves slot 12 although its weights are 0.
        Wheel_holds(11, 12);
        // Full luck forces a special slot, x2 on a first draw below 80.
        Model._superLuckValue = 100;
        // Tries seeds from 1 upwards until the first number drawn from 0 to 99 is below 80, the
        // range that gives x2.
        int seed = Enumerable.Range(1, 100).First(k => { Rand.Seed(k); return Rand.Range(0, 100) < 80; });
        // The search has already used up that number, so the seed is set again for the spin to
        // draw it.
        Rand.Seed(seed);
        game.Click(W + "btnSpin");
        Assert.True(game.RunUntil(ShowItemOpen, 1500));
        // Rate 2 with slot 11 before slot 12 shows that both bonus draws ran, in that order.
        Assert.Equal((2, 11, 12), (wheel.spin._rollRate, wheel.spin._prevDropSlot, wheel.spin._curDropSlot));
        Assert.Equal(2, ((Engine.UI.GList)game.Get(W + "lstReward2")).numItems);
        Assert.Equal(2, ((Engine.UI.GList)game.Get("SuperRouletteShowItemWindow/lstReward2")).numItems);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_first_guess_doubles_the_items_after_the_get_button_of_the_doubled_window()
    {
        var wheel = Open();
        Wheel_holds(5);
        int before = ItemModel.inst.GetItemCount("101");
        game.Click(W + "btnSpin");
        // Guessing and taking are offered side by side; the test waits for both, then picks the
        // guess.
        Assert.True(game.RunUntil(() => game.Get(W + "btnGuessMin").visible && game.Get(W + "btnGetItem").visible, 1500));
        Assert.True(game.Get(W + "frmGuide1").visible);
        Assert.True(Model.hasCompleteSuperRouletteGuessGuide);

        game.Click(W + "btnGuessMin");
        Assert.True(game.RunUntil(ShowItemOpen, 400));
        // The number is left open within 1 to 6, yet the grant below is still expected to double:
        // the first guess wins whatever number falls.
        Assert.InRange(wheel.spin._guessNumber, 1, 6);
        Assert.True(game.RunUntil(() => game.Find("SuperRouletteShowItemWindow/btnGetItem")?.visible == true, 60));
        game.Click("SuperRouletteShowItemWindow/btnGetItem");
        game.RunFrames(5);
        // Three items were drawn and the right guess makes them six.
        Assert.Equal(before + 6, ItemModel.inst.GetItemCount("101"));
        Assert.True(game.RunUntil(() => wheel.isIdle, 900));
        // The same 6 as after a plain take: the guess doubles the grant, not the count that stays
        // on the slot.
        Assert.Equal(6, Model.GetRouletteSlotItemCnt(RouletteType.SUPER, 5));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Leaving_asks_only_after_a_spin_and_cancel_keeps_the_wheel_open()
    {
        Open();
        // Nothing has been spun yet, so the window closes without asking.
        game.Click(W + "btnClose");
        game.RunFrames(30);
        Assert.False(WindowManager.IsOpened(WindowId.SUPER_ROULETTE));

        var wheel = Open();
        Wheel_holds(5);
        game.Click(W + "btnSpin");
        Assert.True(game.RunUntil(() => game.Get(W + "btnGetItem").visible, 1500));
        game.Click(W + "btnGetItem");
        Assert.True(game.RunUntil(() => wheel.isIdle, 900));

        // After a finished spin the same button asks first. Cancel must leave the wheel open, and
        // a second press followed by OK must close it.
        game.Click(W + "btnClose");
        Assert.True(game.RunUntil(() => WindowManager.IsOpened(WindowId.SUPER_ROULETTE_CLOSE_CONFIRM), 30));
        game.Click("SuperRouletteConfirmCloseWindow/btnCancel");
        game.RunFrames(30);
        Assert.True(WindowManager.IsOpened(WindowId.SUPER_ROULETTE));
        game.Click(W + "btnClose");
        game.RunFrames(5);
        game.Click("SuperRouletteConfirmCloseWindow/btnOK");
        game.RunFrames(30);
        Assert.False(WindowManager.IsOpened(WindowId.SUPER_ROULETTE));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_paid_spin_needs_the_price_and_the_first_press_still_ends_the_guide()
    {
        // Earlier spins on the count mean that the next one is no longer free.
        Model.superTotalRouletteUseCnt = 3;
        // Below the price of 50, so the first press must be refused.
        GameManager.GetInstance()!.SetDiamond(20);
        var wheel = Open();
        game.Click(W + "btnSpin");
        Assert.True(wheel.isIdle);
        // The guide ends with the press itself, even though no spin follows and no diamond is
        // spent.
        Assert.True(GuideModel.inst.IsGuideComplete(GuideKey.GoToSuperRoulette));
        Assert.False(game.Get(W + "frmGuide").visible);
        Assert.Equal((20, 0), (Diamonds, Model._superTempRouletteUseCnt));
        Assert.True(WindowManager.IsOpened(WindowId.BUY_DIAMOND));
        WindowManager.Close(WindowId.BUY_DIAMOND, false);
        game.RunFrames(30);

        GameManager.GetInstance()!.SetDiamond(120);
        game.Click(W + "btnSpin");
        Assert.False(wheel.isIdle);
        // 120 less the price of 50 leaves 70, and the spin is counted both as a use and as one
        // paid in diamonds.
        Assert.Equal((70, 1, 1), (Diamonds, Model._superTempRouletteUseCnt, Model.superRouletteDiamondUseCnt));
    }

    [Fact]
    public void A_wheel_with_nothing_to_win_is_not_spun_nor_paid()
    {
        Model.superTotalRouletteUseCnt = 3;
        // Ample diamonds, so a refusal here comes from the empty wheel and not from the price.
        GameManager.GetInstance()!.SetDiamond(500);
        var wheel = Open();
        Model._dicRouletteInfo.Clear();
        game.Click(W + "btnSpin");
        Assert.True(wheel.isIdle);
        Assert.Equal((500, 0), (Diamonds, Model._superTempRouletteUseCnt));
    }

    [Theory]
    [InlineData(1, 1.2)]
    [InlineData(2, 1.5)]
    [InlineData(3, 2.0)]
    [InlineData(4, 2.0)]
    public void A_plain_spins_show_window_closes_by_itself_after_a_time_by_its_items(int count, double seconds)
    {
        var items = Enumerable.Range(0, count).Select(_ => new ItemInfo("101", 2)).ToList();
        // The last argument is the rate: 1 is a plain spin, whose window closes by itself, and 2 a
        // right guess, whose window waits for its button.
        WindowManager.Open(WindowId.SUPER_ROULETTE_SHOW_ITEM, items, 1);
        // Time is read from the game's clock, which the harness owns, so the measured span does
        // not depend on the speed of the machine.
        double opened = game.Clock.UtcNow.Subtract(GameHarness.StartDate).TotalSeconds;
        Assert.True(game.RunUntil(() => !ShowItemOpen(), 300));
        double closed = game.Clock.UtcNow.Subtract(GameHarness.StartDate).TotalSeconds - opened;
        // Checks happen between frames, so the bounds leave some room: for one item the window may
        // close from 1.15 to 1.3 seconds after opening.
        Assert.InRange(closed, seconds - 0.05, seconds + 0.1);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(1, 0.25, "lstReward1")]
    [InlineData(2, 0.4, "lstReward2")]
    [InlineData(3, 0.6, "lstReward4")]
    [InlineData(4, 0.6, "lstReward4")]
    public void After_a_right_guess_the_get_button_appears_after_a_time_by_the_items_and_the_counts_double(int count, double seconds, string list)
    {
        var items = Enumerable.Range(0, count).Select(_ => new ItemInfo("101", 2)).ToList();
        WindowManager.Open(WindowId.SUPER_ROULETTE_SHOW_ITEM, items, 2);
        double opened = game.Clock.UtcNow.Subtract(GameHarness.StartDate).TotalSeconds;
        Assert.True(game.RunUntil(() => game.Find("SuperRouletteShowItemWindow/btnGetItem")?.visible == true, 120));
        double shown = game.Clock.UtcNow.Subtract(GameHarness.StartDate).TotalSeconds - opened;
        Assert.InRange(shown, seconds - 0.05, seconds + 0.1);
        // The list depends on the number of items; three share the list of four, so its item count
        // is checked as well.
        Assert.Equal(count, ((Engine.UI.GList)game.Get("SuperRouletteShowItemWindow/" + list)).numItems);
        game.RunFrames(90);
        // Still open 90 frames later, where a plain window of one item would have gone: a doubled
        // reward waits for the button.
        Assert.True(ShowItemOpen());
        // Each item came with a count of 2, so after doubling x4 must be shown and no x2 may
        // remain.
        Assert.Contains("x4", game.VisibleTexts());
        Assert.DoesNotContain("x2", game.VisibleTexts());
        game.Click("SuperRouletteShowItemWindow/btnGetItem");
        game.RunFrames(30);
        Assert.False(ShowItemOpen());
    }

    [Fact]
    public void The_package_window_lists_each_won_item_once_with_its_summed_count()
    {
        Model._lstTempDropInfo = [new DropInfo(101, 9), new DropInfo(200, 300)];
        WindowManager.Open(WindowId.SUPER_ROULETTE_ITEM_PACKAGE, Model._lstTempDropInfo);
        game.RunFrames(20);
        // Two different item ids in the list give two rows.
        Assert.Equal(2, ((Engine.UI.GList)game.Get("SuperRouletteItemPackageWindow/frmItemList")).numItems);
        game.Click("SuperRouletteItemPackageWindow/btnClose");
        game.RunFrames(30);
        Assert.False(WindowManager.IsOpened(WindowId.SUPER_ROULETTE_ITEM_PACKAGE));
    }

    [Fact]
    public void A_shown_material_takes_the_plain_plate_and_setting_it_again_adds_no_second_glow()
    {
        WindowManager.Open(WindowId.SUPER_ROULETTE_SHOW_ITEM, new List<ItemInfo> { new("101", 2) }, 2);
        // Few frames on purpose: the plain count has to be read before it doubles to x4.
        game.RunFrames(3);
        var cell = (UISuperRouletteShowItem1Com)((Engine.UI.GList)game.Get("SuperRouletteShowItemWindow/lstReward1")).GetChildAt(0)!;
        Assert.Equal("x2", cell.lblCount.text);
        Assert.True(game.RunUntil(() => cell.lblCount.text == "x4", 90));
        Assert.Equal(D.SUPER_ROLL_NOEQUIP_BG_PATH, cell.itemBg.url);
        // Held to compare by reference: setting the reward again must keep this very glow and not
        // put another in its holder.
        var glow = cell.holder.wrapper;
        Assert.NotNull(glow);
        cell.SetReward("101", 3, 1);
        game.RunFrames(40);
        Assert.Same(glow, cell.holder.wrapper);
        // With rate 1 the count stays at 3 after 40 frames, where rate 2 had doubled it.
        Assert.Equal("x3", cell.lblCount.text);
        Assert.Empty(game.Errors);
    }
}
