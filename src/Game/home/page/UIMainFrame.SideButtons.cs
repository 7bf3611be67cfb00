using Engine;
using Engine.UI;

namespace Game.Home;

/// <summary>
/// The side buttons. Each belongs to a feature with its own window; a button shows only once that window
/// exists, so no tap opens a window the game does not have.
/// </summary>
public partial class UIMainFrame
{
    private static bool Has(WindowId window) => WindowManager.IsRegistered(window);

    public void RefreshSideButtons()
    {
        if (isDisposed) return;
        btnTimeReward.visible = Has(WindowId.TIME_REWARD);
        RefreshTimeRewardBtn();
        RefreshAchievementBtn();
        RefreshSignInBtn();
        RefreshDailyGiftBtn();
        RefreshMatchTokenBtn();
        RefreshBarBtn();
        btnExpedition.visible = Has(WindowId.EXPEDITION) && GuideTool.IsExpeditionOpened();
        btnSetting.visible = Has(WindowId.SETTING);
        RefreshPurchaseCoolBtn();
        RefreshVampireGift();
    }

    private void RefreshVampireGift()
    {
        if (!Has(WindowId.STORE_VAMPIRE_GIFT_PURCHASE))
        {
            btnVampireGift.visible = false;
            return;
        }
        var gm = GameManager.GetInstance()!;
        if (gm.GetBestSectionId(SectionGroup.NORMAL_MODE) < 5 || HeroModel.inst.IsHeroUnlocked("1009"))
        {
            btnVampireGift.visible = false;
            return;
        }
        var (show, countdown) = VampireGiftPeriod.Refresh(Clock.Current.Now);
        btnVampireGift.visible = show;
        if (!show) return;
        btnVampireGift.txtCountDown.text = countdown;
        btnVampireGift.imgRedDot.visible = !SettingsStore.HasKey(HomeKeys.CLICK_VAMPIRE_GIFT);
        if (SettingsStore.HasKey(HomeKeys.VAMPIRE_GIFT_AUTO_POPUP)) return;
        WindowManager.Open(WindowId.STORE_VAMPIRE_GIFT_PURCHASE);
        SettingsStore.SetInt(HomeKeys.VAMPIRE_GIFT_AUTO_POPUP, 1);
    }

    public const string NotifyHeroFunctionOnlineKey = SavedKeys.NotifyHeroFunctionOnline;

    /// <summary>A pending new-hero notice opens its window when the hero is in the table.</summary>
    public static void ShowHeroOnlineWindow()
    {
        var heroId = SettingsStore.GetString(NotifyHeroFunctionOnlineKey);
        if (string.IsNullOrEmpty(heroId) || HeroModel.inst.GetHeroData(heroId) == null) return;
        if (Has(WindowId.HERO_ONLINE_NOTIFY)) WindowManager.Open(WindowId.HERO_ONLINE_NOTIFY, heroId);
    }

    private void OnVampireGiftClick(EventContext _)
    {
        SettingsStore.SetInt(HomeKeys.CLICK_VAMPIRE_GIFT, 1);
        WindowManager.Open(WindowId.STORE_VAMPIRE_GIFT_PURCHASE);
    }
}
