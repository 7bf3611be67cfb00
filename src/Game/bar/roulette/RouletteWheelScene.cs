using Engine;
using Engine.UI;

namespace Game.Bar;

/// <summary>
/// A developers' look at the super wheel (opened with <c>--scene roulette</c>): a filled wheel whose first spin
/// starts at once, to check the slots and the travelling light at any window size.
/// </summary>
public static class RouletteWheelScene
{
    public const string Name = "roulette";

    public static void Register() => GameBoot.ExtraScenes.TryAdd(Name, Build);

    public static void Build(Scene scene)
    {
        new GameObject("UISetup").AddComponent<UISetup>();
        new GameObject("Core").AddComponent<Core>();
        GameManager.CreateInScene()?.SetDiamond(5000);
        WidgetGalleryScene.LoadPackages();
        WinTool.RegisteWindows();
        Rand.Seed(2026);
        RouletteModel.inst.LoadRouletteInfo();
        var wheel = WindowManager.Open(WindowId.SUPER_ROULETTE) as SuperRouletteWindow;
        // The spin button is pressed a moment later, once the window stands.
        Timers.inst.Add(0.1f, 1, _ => wheel?.PressSpin());
    }
}
