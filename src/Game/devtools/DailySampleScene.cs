using Engine;

namespace Game.DevTools;

/// <summary>
/// Developer screens of the daily features: the sign-in track with the first day claimed and the second
/// counting down, the idle reward window after three hours away, the gift window ("daily-gift-paid": on the first-purchase tab of a paying player), and coins and diamonds
/// flying to the top bar.
/// </summary>
public static class DailySampleScene
{
    public const string Name = "daily";
    public const string IdleName = "daily-idle";
    public const string GiftName = "daily-gift";
    public const string FlyName = "daily-fly";
    public const string GiftPaidName = "daily-gift-paid";

    public static void Register()
    {
        GameBoot.ExtraScenes[Name] = Build;
        GameBoot.ExtraScenes[IdleName] = BuildIdle;
        GameBoot.ExtraScenes[GiftName] = BuildGift;
        GameBoot.ExtraScenes[FlyName] = BuildFly;
        GameBoot.ExtraScenes[GiftPaidName] = BuildGiftPaid;
    }

    public static void BuildGift(Scene scene)
    {
        WidgetGalleryScene.Build(scene);
        DailyGiftModel.inst.LoadDailyGiftInfo();
        WindowManager.Open(WindowId.DAILY_GIFT);
    }

    // The first-purchase tab of a player who has bought something: its gift can be claimed.
    public static void BuildGiftPaid(Scene scene)
    {
        WidgetGalleryScene.Build(scene);
        DailyGiftModel.inst.LoadDailyGiftInfo();
        IAPCenter.inst.SetHasIAP(true);
        if (WindowManager.Open(WindowId.DAILY_GIFT) is DailyGiftWindow { giftFrame: { } f })
            f.ctrlDailyGiftGroup.selectedIndex = (int)DailyGiftGroup.FIRST_PAY_GIFT;
    }

    // The top bar records its icons a moment after it is built; the bursts start after that and keep coming,
    // so one is always in flight whatever the frame rate.
    public static void BuildFly(Scene scene)
    {
        WidgetGalleryScene.Build(scene);
        TimeManager.Add(0.3f, () =>
        {
            GameTool.ShowFlyCoinEffect(12000);
            GameTool.ShowFlyDiamondEffect(500);
        }, 1);
        TimeManager.Add(1.2f, () =>
        {
            GameTool.ShowFlyCoinEffect(12000);
            GameTool.ShowFlyDiamondEffect(500);
        }, 0);
    }

    public static void BuildIdle(Scene scene)
    {
        WidgetGalleryScene.Build(scene);
        var idle = TimeRewardModel.inst;
        idle.LoadTimeRewardInfo();
        var away = Clock.Current.Now.AddHours(-3);
        idle.SaveLastRewardTime(away);
        idle.SaveLastAddCoinTime(away);
        idle.SaveLastDropItemTime(away);
        WindowManager.Open(WindowId.TIME_REWARD);
    }

    public static void Build(Scene scene)
    {
        WidgetGalleryScene.Build(scene);
        SignInModel.inst.LoadSignInInfo();
        if (SignInModel.inst.GetCurCanDrawDay() == 1) SignInModel.inst.DrawReward(1);
        WindowManager.Close(WindowId.GET_ITEM, false);
        WindowManager.Open(WindowId.SIGN_IN);
    }
}
