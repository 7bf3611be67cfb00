using Engine;

namespace Game.DevTools;

/// <summary>A developer screen of the sign-in track: the first day claimed, the second counting down.</summary>
public static class DailySampleScene
{
    public const string Name = "daily";

    public static void Register() => GameBoot.ExtraScenes[Name] = Build;

    public static void Build(Scene scene)
    {
        WidgetGalleryScene.Build(scene);
        SignInModel.inst.LoadSignInInfo();
        if (SignInModel.inst.GetCurCanDrawDay() == 1) SignInModel.inst.DrawReward(1);
        WindowManager.Close(WindowId.GET_ITEM, false);
        WindowManager.Open(WindowId.SIGN_IN);
    }
}
