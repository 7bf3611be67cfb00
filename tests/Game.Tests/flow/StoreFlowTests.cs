/*
 * Runs purchases through IAPCenter in a booted game, first with no payment service set and then
 * with SandboxPurchaseBackend, whose panel the tests answer by clicks. The constructor hooks the
 * float texts and two purchase events, and the tests compare these records with the diamonds, the
 * purchase counts and the loading cover. A purchase spans several frames, so frames are run
 * between a request, its answer and the checks. The last test talks to the sandbox directly to see
 * how it answers two overlapping requests.
 */
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The store as the started game has it: its manager, its first-start state and purchases end to end.</summary>
public sealed class StoreFlowTests : IDisposable
{
    private readonly GameHarness game = new();
    private readonly List<string> floatTexts = new();
    private readonly List<string> processed = new();
    /// <summary>
    /// Counts BUYLOADING events, which the tests expect once for a finished purchase, whether it
    /// succeeded, failed or was cancelled.
    /// </summary>
    private int buyLoading;

    public StoreFlowTests()
    {
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        WidgetGalleryScene.LoadPackages(); // the tips' package, as the home screens load it
        // The earlier handler is kept and called after the text is recorded, so a tip lands in the
        // list and still appears on the screen; the failure test checks both.
        var show = StoreLinks.ShowFloatText;
        StoreLinks.ShowFloatText = t =>
        {
            floatTexts.Add(t);
            show(t);
        };
        Message.AddListener(MsgType.PROCESS_PURCHASE, p => processed.Add((string)p!));
        EventCenter.AddListener(SelfEventType.BUYLOADING, () => buyLoading++);
    }

    /// <summary>
    /// The pack with id 2001, which grants 60 diamonds in these tests.
    /// </summary>
    private static GoodsData DiamondPack => StoreModel.inst.GetGoodsData("2001")!;

    private static int Diamonds => GameManager.GetInstance()!.GetDiamond();

    [Fact]
    public void The_started_game_runs_the_store_manager_with_the_first_start_state()
    {
        Assert.True(LongLivedManagers.IsRegistered("StoreManager"));
        var store = StoreModel.inst;
        Assert.True(store.isChestBlueFree);
        Assert.False(store.isChestPurpleFree);
        Assert.Equal(10, store.chestPurpleGuaranteedLeftOpenTimes);
        Assert.Equal(3, store.dicThemeGiftInfo.Count);
        Assert.False(store.isThemeGiftOpen); // level 1 is below every gift
        Assert.NotNull(ProgressLinks.ResetFreeCoinTimes);
        Assert.False(IAPCenter.inst.hasIAP);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_purchase_without_a_payment_service_fails_covers_the_screen_meanwhile_and_grants_nothing()
    {
        int before = Diamonds;
        IAPCenter.inst.BuyGoods(DiamondPack);
        // Checked before a frame has run: the cover must stand as soon as BuyGoods returns.
        Assert.NotNull(game.Find("PurchaseLoading"));

        game.RunFrames(3);

        Assert.Empty(game.Errors);
        Assert.Null(game.Find("PurchaseLoading"));
        Assert.Equal([GameText.BUY_FAILED], floatTexts);
        Assert.Contains(GameText.BUY_FAILED, game.VisibleTexts());
        Assert.NotNull(game.Find("FloatingText"));
        Assert.Equal(1, buyLoading);
        Assert.Empty(processed);
        Assert.Equal(before, Diamonds);
        Assert.Equal(0, IAPCenter.inst.GetBuyGoodsCount("2001"));
        // Input must be open again once the failure has been reported, or the player would be
        // locked out.
        Assert.True(Engine.UI.GRoot.inst.touchable);

        // The floating text goes by itself after its second.
        game.RunFrames(90);
        Assert.Null(game.Find("FloatingText"));
    }

    [Fact]
    public void The_sandbox_confirmation_completes_a_purchase_once_and_its_cancel_ends_one_without_a_grant()
    {
        var sandbox = new SandboxPurchaseBackend();
        PurchaseService.Backend = sandbox;
        // Later checks are relative to this balance, so they do not depend on what a new game
        // starts with.
        int before = Diamonds;

        IAPCenter.inst.BuyGoods(DiamondPack);
        game.RunFrames(2);
        Assert.Contains(SandboxPurchaseBackend.NOTICE, game.VisibleTexts());
        game.Click("SandboxPurchase/card/btnConfirm");
        game.RunFrames(3);

        Assert.Equal(before + 60, Diamonds);
        Assert.Equal(["goods_2001"], processed);
        Assert.Equal([GameText.BUY_SUCCESS], floatTexts);
        Assert.Equal(1, buyLoading);
        Assert.Null(game.Find("SandboxPurchase"));
        Assert.Null(game.Find("PurchaseLoading"));

        IAPCenter.inst.BuyGoods(DiamondPack);
        game.RunFrames(2);
        game.Click("SandboxPurchase/card/btnCancel");
        game.RunFrames(3);

        // The balance stays at 60 above the start: the cancelled purchase adds nothing and takes
        // nothing back.
        Assert.Equal(before + 60, Diamonds);
        Assert.Equal(1, IAPCenter.inst.GetBuyGoodsCount("2001"));
        Assert.Equal(1, IAPCenter.inst.iapPurchaseCount);
        Assert.Single(processed);
        Assert.Equal([GameText.BUY_SUCCESS], floatTexts); // a cancel is no failure
        // One event for the confirmed purchase and one for the cancelled one.
        Assert.Equal(2, buyLoading);
        Assert.Null(game.Find("PurchaseLoading"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_second_purchase_request_while_one_waits_is_refused_and_the_first_answer_still_closes_the_loading()
    {
        var sandbox = new SandboxPurchaseBackend();
        PurchaseService.Backend = sandbox;
        int before = Diamonds;

        IAPCenter.inst.BuyGoods(DiamondPack);
        game.RunFrames(2);
        // Sent while the first panel still waits for its answer; it must leave a warning and no
        // second panel.
        IAPCenter.inst.BuyGoods(DiamondPack);
        game.RunFrames(2);
        Assert.Contains(game.LogTexts(Engine.LogKind.Warning), t => t.Contains("already waiting"));
        Assert.Single(Engine.UI.GRoot.inst.children, c => c.name == "SandboxPurchase");

        game.Click("SandboxPurchase/card/btnConfirm");
        game.RunFrames(3);
        Assert.Equal(before + 60, Diamonds);
        Assert.Single(processed);
        // The refused request raises no event of its own, so the count is 1 and not 2.
        Assert.Equal(1, buyLoading);
        Assert.False(PurchaseService.IsPending);
        Assert.Null(game.Find("PurchaseLoading"));
        Assert.True(Engine.UI.GRoot.inst.touchable);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_sandbox_panel_that_gives_way_to_another_request_answers_its_own_as_cancelled()
    {
        var sandbox = new SandboxPurchaseBackend();
        var answers = new List<string>();
        // Called on the backend itself, past IAPCenter, so both requests reach the panel. The
        // callbacks write into one list, which shows the order of the answers too.
        sandbox.Purchase("first", id => answers.Add("done " + id), end => answers.Add("first " + end));
        sandbox.Purchase("second", id => answers.Add("done " + id), end => answers.Add("second " + end));
        game.RunFrames(2);
        // The first request is answered when the second takes its place, before a button is
        // pressed, so its caller is not left waiting.
        Assert.Equal(["first Cancelled"], answers);
        game.Click("SandboxPurchase/card/btnConfirm");
        game.RunFrames(2);
        Assert.Equal(["first Cancelled", "done second"], answers);
        Assert.Null(game.Find("SandboxPurchase"));
    }

    public void Dispose() => game.Dispose();
}
