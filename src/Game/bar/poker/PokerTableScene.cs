using Engine;
using Engine.UI;

namespace Game.Bar;

/// <summary>
/// A developers' look at the poker table (opened with <c>--scene poker</c>): a dealt game with every card of
/// both hands open, to check the card faces at any window size.
/// </summary>
public static class PokerTableScene
{
    public const string Name = "poker";

    public static void Register() => GameBoot.ExtraScenes.TryAdd(Name, Build);

    public static void Build(Scene scene)
    {
        new GameObject("UISetup").AddComponent<UISetup>();
        new GameObject("Core").AddComponent<Core>();
        GameManager.CreateInScene()?.SetDiamond(1200);
        WidgetGalleryScene.LoadPackages();
        WinTool.RegisteWindows();
        SettingsStore.SetInt(TexasHoldemPokerDefine.TEXAS_HOLDEM_POKER_SHOWED_START_GUIDE, 1);
        SettingsStore.SetInt(TexasHoldemPokerDefine.TEXAS_HOLDEM_POKER_SHOWED_OPEN_CARD_GUIDE, 1);
        var model = TexasHoldemPokerModel.inst;
        model.random = new RandomStream(2026);
        model.ResetCardPoolInfo();
        model.Init();
        // The window may report itself open before Open returns; the cards are turned a moment later.
        var table = WindowManager.Open(WindowId.TEXAS_HOLDEM_POKER) as TexasHoldemPokerWindow;
        Timers.inst.Add(0.1f, 1, _ => table?.ShowOpenTableNow());
    }
}
