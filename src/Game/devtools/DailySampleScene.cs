using Engine;

namespace Game.DevTools;

/// <summary>
/// Developer screens of the daily features: the sign-in track with the first day claimed and the second
/// counting down, and the idle reward window after three hours away.
/// </summary>
public static class DailySampleScene
{
    public const string Name = "daily";
    public const string IdleName = "daily-idle";

    public static void Register()
    {
        GameBoot.ExtraScenes[Name] = Build;
        GameBoot.ExtraScenes[IdleName] = BuildIdle;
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
