using Engine;

namespace Game.Framework;

/// <summary>Entering a section battle, with its checks in order.</summary>
public static partial class GameTool
{
    /// <summary>Starts the battle run of a section (a test may put a stand-in in its place).</summary>
    public static Action<int> enterSection = EnterSectionRun;

    private static void EnterSectionRun(int section) => BattleModel.inst.EnterSection(section);

    /// <summary>The stand-in of a game without the battle: nothing starts.</summary>
    internal static void NoBattle(int section) { }

    public static void TryEnterBattle(SectionData sectionData)
    {
        var mgr = GameManager.GetInstance()!;
        if (sectionData.sectionGroup is SectionGroup.NORMAL_MODE or SectionGroup.HERO_MODE)
        {
            int position = mgr.GetSectionDatasByGroup(sectionData.sectionGroup)?.IndexOf(sectionData) ?? -1;
            if (position >= GameConfig.inst.openedSectionCount)
            {
                ShowGameTip(GameText.COMMONG_SOON, GameTipBgStyle.Light);
                return;
            }
        }
        if (mgr.GetPower() < sectionData.cosrPower)
        {
            ShowBuyPowerWindow();
            return;
        }
        if (!CloudLedgerModel.inst.CheckPowerIsValid()) return;
        EventCenter.Broadcast(SelfEventType.BTNAUDIO, 3);
        // The power paid and the run it pays for are stored together.
        SettingsStore.Batch(() =>
        {
            mgr.ChangePower(-sectionData.cosrPower, false, 0);
            enterSection(sectionData.section);
        });
        EventCenter.Broadcast(SelfEventType.MUSICINDEX, sectionData.section, false);
        WindowManager.Open(WindowId.ENTER_BATTLE_LOAD, false);
    }
}
