using Engine;

namespace Game.Bar;

/// <summary>
/// A developers' look at the bar dialogs (opened with <c>--scene bardialog</c>, or <c>bardialog-poker</c>,
/// <c>bardialog-shop</c>): a character's talk with its reward, the dealer or the mystery man.
/// </summary>
public static class BarDialogScene
{
    public const string Name = "bardialog";

    public static void Register()
    {
        GameBoot.ExtraScenes.TryAdd(Name, scene => Build(BarNpcType.BAR_BOSS));
        GameBoot.ExtraScenes.TryAdd(Name + "-poker", scene => Build(BarNpcType.POKER_PLAYER1));
        GameBoot.ExtraScenes.TryAdd(Name + "-shop", scene => Build(BarNpcType.MYSTERY_MAN));
    }

    private static void Build(BarNpcType npc)
    {
        new GameObject("UISetup").AddComponent<UISetup>();
        new GameObject("Core").AddComponent<Core>();
        GameManager.CreateInScene()?.SetDiamond(1200);
        WidgetGalleryScene.LoadPackages();
        WinTool.RegisteWindows();
        UITool.LoadUIPackage("Bar", true);
        BarModel.inst.random = new RandomStream(2026);
        BarTool.OpenNpcDialog(npc);
    }
}

/// <summary>
/// A developers' look at the bar room (opened with <c>--scene bar</c>): the hero standing by the dealer, whose
/// talk bubble is up.
/// </summary>
public static class BarRoomScene
{
    public const string Name = "bar";

    public static void Register() => GameBoot.ExtraScenes.TryAdd(Name, Build);

    private static void Build(Scene scene)
    {
        new GameObject("UISetup").AddComponent<UISetup>();
        new GameObject("Core").AddComponent<Core>();
        GameManager.CreateInScene();
        WidgetGalleryScene.LoadPackages();
        WinTool.RegisteWindows();
        UITool.LoadUIPackage("Bar", true);
        BarModel.inst.random = new RandomStream(2026);
        BarModel.inst.EnterBar();
        BarScene.Build(scene);
        BarManager.inst!.hero!.transform.position = new System.Numerics.Vector3(3f, 0, -0.5f);
    }
}
