/*
 * Decides which windows open on their own over the home scene and when the return home is
 * reported. Start calls OpenContinueOffer and then CheckIdleRewardAtStart, after the container is
 * built. The idle-reward check runs again on each window close and ad state change, so a condition
 * that fails now can pass later.
 */
using Engine;

namespace Game.Home;

/// <summary>The windows the home scene opens by itself: the continue offer and the idle reward.</summary>
public sealed partial class MainInit
{
    public const string IdleRewardAdScene = "scn_video_guaji";

    private void OpenContinueOffer()
    {
        if (!ContinueBattleWindow.HasRunToContinue())
        {
            // With no run to continue the report goes out at once; otherwise it waits for the
            // offer to close.
            SendBackHomeAnalysticMsg();
            return;
        }
        var win = WindowManager.IsRegistered(WindowId.CONTINUE_BATTLE) ? WindowManager.Open(WindowId.CONTINUE_BATTLE) : null;
        if (win == null) return;
        win.onClosed.Add(() =>
        {
            // Read when the window closes, because the player's choice is only known then;
            // carrying on the battle means no report.
            if (!BattleModel.inst.enterNotCompleteBattle) SendBackHomeAnalysticMsg();
        });
    }

    private void CheckIdleRewardAtStart()
    {
        if (!SettingsStore.HasKey(HomeKeys.LAST_AUTO_OPEN_TIME_REWARD_TIME))
        {
            CheckAutoOpenTimeRewardWindow();
            return;
        }
        var text = SettingsStore.GetString(HomeKeys.LAST_AUTO_OPEN_TIME_REWARD_TIME);
        if (!SavedValue.TryParseInvariantDate(text, out var last))
        {
            // Only ever written as invariant text; anything else counts as no earlier opening.
            Log.Warning($"@MainInit the last idle-reward opening \"{text}\" is no date; taken as none");
            CheckAutoOpenTimeRewardWindow();
            return;
        }
        // An opening less than an hour ago sets the flag that makes the later automatic checks
        // return early.
        if (TimeTool.SecondsSince(last) < 3600) TimeRewardModel.inst.autoOpenedTimeRewardWindow = true;
        else CheckAutoOpenTimeRewardWindow();
    }

    private void CheckAutoOpenTimeRewardWindow()
    {
        var model = TimeRewardModel.inst;
        if (model.autoOpenedTimeRewardWindow || _uiMainContainer == null) return;
        if (!WindowManager.IsRegistered(WindowId.TIME_REWARD)) return;
        if (!ADTrader.inst.IsAvaiable(IdleRewardAdScene)) return;
        if (model.SecondsSinceLastReward < 3600) return;
        if (WindowManager.HasWindowInStage()) return;
        WindowManager.Open(WindowId.TIME_REWARD);
    }

    /// <summary>Reports the return home for the first battles and around the third section.</summary>
    public static void SendBackHomeAnalysticMsg()
    {
        var gm = GameManager.GetInstance()!;
        var b = gm.GetBestSectionData(SectionGroup.NORMAL_MODE);
        var h = gm.GetBestSectionData(SectionGroup.HERO_MODE);
        int nB = ProgressLinks.Battle.GetSectionEnterCount(b.section);
        int nH = ProgressLinks.Battle.GetSectionEnterCount(h.section);
        int e = BattleModel.inst.enterBattleCount;
        // Past six battles only section 3 reports: with nB 0, or with nB 1 and either nH 0 or a
        // hero sequence number of at least 2. So e 9, nB 1, nH 2 and sequence 1 sends nothing.
        bool send = e <= 6
                    || (b.section == 3 && nB == 0)
                    || (b.section == 3 && nB == 1 && (nH == 0 || h.logicSequenceNumber >= 2));
        if (send) AnalysticsUtil.CollectShowHomeEvent(e, b.section, nB, gm.GetPower());
    }
}
