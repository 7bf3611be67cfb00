/*
 * Plays the hero page through clicks on its buttons and checks the models, the coins and the page
 * afterwards. Each test prepares money, section or owned heroes, then opens the page with
 * OpenWindow from the base class, in some cases with a hero id and an open source. ctrlSelected on
 * the scrollable frame gives the state of the shown hero: 0 is owned but not in use, 1 is in use
 * and 2 is locked. HeroModel is shared by the page and the tests, so the preparation comes before
 * the page opens.
 */
using Xunit;

namespace Game.Tests.ProgressionScreens;

/// <summary>The hero page as a player uses it: unlock rules, buttons and the open source.</summary>
public sealed class HeroPageTests : HeroScreenFlow
{
    private const string PurchaseAfterSectionHero = "1007";
    private const string CoinHero = "1002";

    /// <summary>A payment that records what it was asked for and completes it at once.</summary>
    private sealed class PayingBackend : IPurchaseBackend
    {
        public readonly List<string> asked = new();

        /// <summary>
        /// Calls completed before it returns, so the grant happens inside the click that started
        /// the purchase. The ended callback is not used.
        /// </summary>
        public void Purchase(string productId, Action<string> completed, Action<PurchaseEnd> ended)
        {
            asked.Add(productId);
            completed(productId);
        }
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void A_purchase_that_opens_after_a_section_waits_for_that_section(int bestSection, bool buys)
    {
        // Sets the condition here so that the cases do not hang on the hero table. Section 5 has
        // to be passed: standing at 5 is too early, standing at 6 is enough.
        HeroModel.inst.GetHeroData(PurchaseAfterSectionHero)!.unlockCondition2 = 5;
        var goods = StoreModel.inst.dicGoodsData["7002"];
        var payment = new PayingBackend();
        PurchaseService.Backend = payment;
        StandAtSection(bestSection);

        var page = OpenWindow<HeroSelectWindow>(WindowId.HERO_SELECT, PurchaseAfterSectionHero, HeroPageOpenSource.NORMAL);
        var frame = page.scrollableFrame!;
        Assert.Equal(2, frame.ctrlSelected.selectedIndex);
        Assert.Equal(buys ? "in_app_purchase" : "pass_section", frame.btnUnlockHero.ctrlUnlockType.selectedPage);
        // Once the purchase is open the button shows the price of the goods; before that it names
        // the section to pass.
        Assert.Equal(buys ? "$" + goods.price.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : string.Format(GameText.PASS_SECTION_OPEN_APP_PURCHASE, 5), frame.btnUnlockHero.txtUnlock2.text);

        game.Click("HeroSelectWindow/frmScrollable/btnUnlockHero");
        game.RunFrames(10);
        // Only the store's grant unlocks the hero and opens the reveal; the page follows it.
        Assert.Equal(buys ? new[] { goods.iapProductIdAndroid } : [], payment.asked);
        Assert.Equal(buys, HeroModel.inst.IsHeroUnlocked(PurchaseAfterSectionHero));
        // The reveal may still be on its way in after ten frames, so opening counts as well as
        // opened.
        Assert.Equal(buys, WindowManager.IsOpened(WindowId.HERO_NEW_HERO) || WindowManager.IsOpening(WindowId.HERO_NEW_HERO));
        // A bought hero goes from locked (2) to owned but not in use (0); without the purchase it
        // stays at 2.
        Assert.Equal(buys ? 0 : 2, frame.ctrlSelected.selectedIndex);
    }

    [Fact]
    public void A_hero_costing_exactly_the_coins_held_is_bought_and_revealed()
    {
        int price = HeroModel.inst.GetHeroData(CoinHero)!.unlockCondition;
        // Exactly the price, the lowest amount that is enough: ctrlOutOfMoney must still be 0 and
        // the purchase leaves 0 coins.
        gm.SetMoney(price);
        var page = OpenWindow<HeroSelectWindow>(WindowId.HERO_SELECT, CoinHero, HeroPageOpenSource.NORMAL);
        var unlock = page.scrollableFrame!.btnUnlockHero;
        Assert.Equal("coin", unlock.ctrlUnlockType.selectedPage);
        Assert.Equal(0, unlock.ctrlOutOfMoney.selectedIndex);

        game.Click("HeroSelectWindow/frmScrollable/btnUnlockHero");
        // The last log lines become the failure message, since a timeout alone would not tell why
        // the reveal never came.
        Assert.True(game.RunUntil(() => WindowManager.IsOpened(WindowId.HERO_NEW_HERO), 120), string.Join("\n", game.Logs.Select(l => l.Text).TakeLast(15)));
        Assert.Equal(0, gm.GetMoney());
        Assert.True(HeroModel.inst.IsHeroUnlocked(CoinHero));
        // The page follows the unlock: the hero moves to the owned list and can be taken into battle.
        Assert.Equal(0, page.scrollableFrame.ctrlSelected.selectedIndex);
        Assert.Contains(HeroModel.inst.GetHeroInfoList(true), h => h.heroId == CoinHero);
        // The roster on the page must have been rebuilt too, with one cell for each owned hero.
        Assert.Equal(HeroModel.inst.GetHeroInfoList(true).Count, page.heroListFrame!.lstUnlockedHero.numItems);
    }

    [Fact]
    public void A_coin_hero_short_of_coins_stays_locked_and_nothing_is_spent()
    {
        int price = HeroModel.inst.GetHeroData(CoinHero)!.unlockCondition;
        // One coin below the price is the other side of the limit, and the button marks it with
        // ctrlOutOfMoney at 1.
        gm.SetMoney(price - 1);
        var page = OpenWindow<HeroSelectWindow>(WindowId.HERO_SELECT, CoinHero, HeroPageOpenSource.NORMAL);
        Assert.Equal(1, page.scrollableFrame!.btnUnlockHero.ctrlOutOfMoney.selectedIndex);
        game.Click("HeroSelectWindow/frmScrollable/btnUnlockHero");
        game.RunFrames(5);
        Assert.Equal(price - 1, gm.GetMoney());
        Assert.False(HeroModel.inst.IsHeroUnlocked(CoinHero));
        Assert.False(WindowManager.IsOpened(WindowId.HERO_NEW_HERO));
    }

    [Fact]
    public void Opened_from_the_expedition_the_source_holds_until_the_page_closes()
    {
        var page = OpenWindow<HeroSelectWindow>(WindowId.HERO_SELECT, CoinHero, HeroPageOpenSource.EXPEDITION);
        // Opening the page writes the source into the model, where it can be read for as long as
        // the page is open.
        Assert.Equal(HeroPageOpenSource.EXPEDITION, HeroModel.inst.heroPageSource);
        Assert.Equal(CoinHero, page.selectedHeroId);
        Assert.Equal(2, page.scrollableFrame!.ctrlSelected.selectedIndex);
        game.Click("HeroSelectWindow/btnClose");
        Assert.True(game.RunUntil(() => !WindowManager.IsOpened(WindowId.HERO_SELECT), 120));
        // Closing sets the source back to NORMAL, so the next opening does not inherit EXPEDITION.
        Assert.Equal(HeroPageOpenSource.NORMAL, HeroModel.inst.heroPageSource);
    }

    [Fact]
    public void Picking_an_owned_hero_in_the_list_and_taking_it_into_battle()
    {
        // Read before the unlock, to show below that owning a new hero does not put it in use.
        var inUse = HeroModel.inst.selctedHeroId;
        HeroModel.inst.UnlockNewHero(CoinHero);
        var page = OpenWindow<HeroSelectWindow>(WindowId.HERO_SELECT);
        // Opened without a hero: the hero in use is shown as such.
        Assert.Equal(inUse, page.selectedHeroId);
        Assert.Equal(1, page.scrollableFrame!.ctrlSelected.selectedIndex);
        Assert.NotNull(page.heroFigure);

        var list = page.heroListFrame!.lstUnlockedHero;
        // The cells follow the order of the owned list, so the hero's index in one is its index in
        // the other.
        int index = HeroModel.inst.GetHeroInfoList(true).FindIndex(h => h.heroId == CoinHero);
        var cell = (UIHeroListItem)list.GetChildAt(index)!;
        // The list lies below the fold: the player scrolls down to it first.
        page.scrollableFrame.scrollPane!.ScrollBottom();
        game.RunFrames(2);
        // A click needs a path, so it is worked out from the cell found above.
        game.Click(Testing.UiTree.PathOf(Engine.UI.GRoot.inst, cell)!);
        game.RunFrames(3);
        Assert.Equal(CoinHero, page.selectedHeroId);
        Assert.Equal("selected", cell.frmHeroHead.ctrlSelected.selectedPage);
        // A tap in the list only shows the hero. It stays owned but not in use until btnSelect is
        // clicked, and only then do the model, the page and the cell's own ctrlSelected change.
        Assert.Equal(0, page.scrollableFrame.ctrlSelected.selectedIndex);
        // The first tap on a cell is remembered in the settings under this key.
        Assert.Equal(1, Engine.SettingsStore.GetInt(HeroSelectWindow.FIRST_CLICK_HERO_GRID));

        game.Click("HeroSelectWindow/frmScrollable/btnSelect");
        game.RunFrames(3);
        Assert.Equal(CoinHero, HeroModel.inst.selctedHeroId);
        Assert.Equal(1, page.scrollableFrame.ctrlSelected.selectedIndex);
        Assert.Equal(1, cell.ctrlSelected.selectedIndex);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_hero_change_guide_points_at_the_select_button_then_at_another_hero()
    {
        // The guide is reached through delegates, so the test can name the hero change guide as
        // the current one and collect the keys reported as complete. Both are set before the page
        // opens, since the page places its pointer by them.
        ProgressionLinks.CurrGuideKey = () => HeroSelectWindow.GUIDE_HERO_CHANGE;
        var completed = new List<string>();
        ProgressionLinks.SetGuideComplete = completed.Add;
        HeroModel.inst.UnlockNewHero(CoinHero);
        var page = OpenWindow<HeroSelectWindow>(WindowId.HERO_SELECT);
        // The hero in use is shown: the pointer goes to the first owned hero that is not in use.
        Assert.True(page.heroListFrame!.frmGuide.visible);
        Assert.False(page.scrollableFrame!.frmGuide.visible);

        // Opened on an owned hero that is not in use, the page has a select button to press, so
        // the pointer moves there from the list.
        var page2 = OpenAgainWith(CoinHero);
        Assert.True(page2.scrollableFrame!.frmGuide.visible);
        Assert.True(page2.scrollableFrame.frmGuide.tArrowAndLight.playing);
        game.Click("HeroSelectWindow/frmScrollable/btnSelect");
        game.RunFrames(2);
        // Pressing select completes the guide, and it is reported exactly once.
        Assert.Equal([HeroSelectWindow.GUIDE_HERO_CHANGE], completed);
    }

    private HeroSelectWindow OpenAgainWith(string heroId)
    {
        WindowManager.Close(WindowId.HERO_SELECT, false);
        // Waits until the page is really gone, so that the second opening starts anew with the
        // given hero instead of meeting the old window.
        Assert.True(game.RunUntil(() => !WindowManager.IsOpened(WindowId.HERO_SELECT), 120));
        return OpenWindow<HeroSelectWindow>(WindowId.HERO_SELECT, heroId, HeroPageOpenSource.NORMAL);
    }

    [Fact]
    public void Levelling_the_shown_hero_from_the_page_refreshes_its_level_and_attributes()
    {
        // The player level caps the hero's level, so 10 leaves room above level 1; the coins and
        // medals below cover the price.
        gm.SetPlayerLv(10);
        gm.SetMoney(1_000_000);
        ItemModel.inst.AddItem(HeroModel.MedalItemId, 500);
        var page = OpenWindow<HeroSelectWindow>(WindowId.HERO_SELECT);
        var frame = page.scrollableFrame!;
        var hero = HeroModel.inst.selctedHeroId;
        // Medals and coins enough: the level-up button calls for attention.
        Assert.True(frame.btnUpgrade.tlScaleBtn.playing);
        // Kept for the comparison at the end: the refresh after a level-up must put a new figure
        // on the page.
        var figure = page.heroFigure;

        game.Click("HeroSelectWindow/frmScrollable/btnUpgrade");
        Assert.True(game.RunUntil(() => WindowManager.IsOpened(WindowId.HERO_UPGRADE), 120));
        game.Click("HeroUpgradeWindow/btnUpgradeLv");
        game.RunFrames(3);
        var info = HeroModel.inst.GetHeroInfo(hero)!;
        Assert.Equal(2, info.heroLv);
        // Hero level over player level, 2 of 10.
        Assert.Equal("2/10", frame.pgbHeroLevel.title.text);
        Assert.Equal(((int)AttributeTool.GetBaseAtk(info)).ToString(), frame.txtAtk.text);
        Assert.NotSame(figure, page.heroFigure);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_swipe_up_scrolls_the_page_to_the_roster_and_it_glides_on_after_the_release()
    {
        var page = OpenWindow<HeroSelectWindow>(WindowId.HERO_SELECT);
        var pane = page.scrollableFrame!.scrollPane!;
        game.Drag(new System.Numerics.Vector2(540, 1500), new System.Numerics.Vector2(540, 1100), 8);
        // Read right after the drag of 400 units, of which the page must have followed more than
        // 100. The 30 frames after it have no input, so further movement can only be the glide.
        float released = pane.posY;
        Assert.True(released > 100, $"the page did not follow the swipe ({released})");
        game.RunFrames(30);
        Assert.True(pane.posY > released, "no glide after the release");
    }
}
