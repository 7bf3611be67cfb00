using System.Globalization;
using Engine;

namespace Game.Bar;

/// <summary>Whether the bar can be entered, and which music plays in it.</summary>
public static class BarTool
{
    public const float BGM_VOLUME = 0.4f;
    public const string BAR_BGM_PATH = "Sound/Bar/BGM{0}";

    /// <summary>Open once the second normal section is reachable.</summary>
    public static bool IsBarUnlock() =>
        GameManager.GetInstance()!.GetSectionPassInfo(SectionGroup.NORMAL_MODE).currSectionIndex > 0;

    public static bool IsBarOpen() =>
        IsBarUnlock() && BarModel.inst.barEnterCountToday < BarDefine.BAR_DAILY_ENTER_COUNT;

    /// <summary>The scene's own first track, or the track a dialog unlocked.</summary>
    public static void PlayBarBGM()
    {
        int unlocked = SettingsStore.GetInt(BarDefine.UNLOCK_BAR_BGM, 0);
        if (unlocked == 0) EventCenter.Broadcast(SelfEventType.MUSICINDEX, 0, true);
        else SoundTool.inst.PlayBGM(string.Format(CultureInfo.InvariantCulture, BAR_BGM_PATH, unlocked), BGM_VOLUME, true);
    }

    /// <summary>The home screen's bar button: one visit counted, the home music stopped, the bar loading.</summary>
    public static void EnterBar()
    {
        BarModel.inst.EnterBar();
        SoundTool.inst.StopBGM();
        WindowManager.Open(WindowId.ENTER_BAR_LOAD);
    }

    /// <summary>The window a character's talk bubble opens.</summary>
    public static WindowId DialogWindowOf(BarNpcType barNpcType) => barNpcType switch
    {
        BarNpcType.POKER_PLAYER1 => WindowId.BAR_DIALOG_POKER,
        BarNpcType.ROULETTE_PLAYER => WindowId.BAR_DIALOG_ROULETTE,
        BarNpcType.MYSTERY_MAN => WindowId.BAR_DIALOG_MYSTERY_MAN,
        _ => WindowId.BAR_DIALOG_UNIVERSAL,
    };

    /// <summary>A touch on a character's bubble: counted as talked to this visit, then its dialog.</summary>
    public static void OpenNpcDialog(BarNpcType barNpcType)
    {
        BarModel.inst.dicNpcTalked[barNpcType] = true;
        if (barNpcType == BarNpcType.POKER_PLAYER1) TexasHoldemPokerModel.inst.wagerCount = 1;
        WindowManager.Open(DialogWindowOf(barNpcType), barNpcType);
    }

    /// <summary>Wires the bar into the features that reach it (the poker table's exit).</summary>
    public static void Link() => TexasHoldemPokerTool.onLeaveTable = PlayBarBGM;
}
