using Game.Testing;
using Engine;
using Engine.UI;
using Xunit;

namespace Game.Tests;

/// <summary>The bottom bar's tips as a player meets them: the shop's dot for a new theme gift and a locked page's line.</summary>
public sealed class BottomBarTipFlowTests : IDisposable
{
    private readonly HomeGame home = new();

    public void Dispose() => home.Dispose();

    private UIBottomBarBtn Shop => home.Container.frmBottomBar.btnShop;

    // A theme gift on sale that the player has not seen outranks the chest count; opening the store shows it and
    // the dot gives way to the count again.
    [Fact]
    public void A_theme_gift_on_sale_puts_a_dot_on_the_shop_until_the_store_has_shown_it()
    {
        home.ReturnHome(() =>
        {
            home.Gm.SetPlayerLv(GameConfig.inst.mainShopTipShowNeedLv);
            AchievementRewardModel.inst.blueKeyCount = 2;
            StoreModel.inst.showedThemeGiftTip = false;
        });
        StoreModel.inst.isThemeGiftOpen = true;
        home.Container.frmBottomBar.RefreshShopTip();
        Assert.Equal("tip", Shop.ctrlTipType.selectedPage);

        home.game.Tap(Shop);
        home.game.RunFrames(30);
        Assert.True(StoreModel.inst.showedThemeGiftTip);
        Assert.Equal("countTip", Shop.ctrlTipType.selectedPage);
    }

    [Fact]
    public void Tapping_a_locked_page_shakes_it_and_says_what_opens_it()
    {
        home.ReturnHome();
        var bar = home.Container.frmBottomBar;
        var locked = new[] { bar.btnTalent, bar.btnActivity }.Where(b => b.IsLocked()).ToList();
        Assert.NotEmpty(locked);
        foreach (var button in locked)
        {
            home.game.Tap(button);
            home.game.RunFrames(5);
            Assert.True(button.tlShakingLock.playing, $"{button.name} did not shake");
            string line = button == bar.btnTalent ? GameText.BOTTOM_TALENT_LOCKED
                : string.Format(System.Globalization.CultureInfo.InvariantCulture, GameText.BOTTOM_ACTIVITY_LOCKED, ActivitySectionModel.OpeningSection);
            Assert.Contains(line, home.game.VisibleTexts());
            home.game.RunFrames(200);
        }
    }
}
