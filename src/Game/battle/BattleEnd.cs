using Engine;
using static Game.Services.AnalysticsUtil;

namespace Game.Battle;

/// <summary>
/// The end of a battle: the outcome applied to the saved progress, then the result handed on. Everything a
/// result writes (counters, frontier, grants and the deleted saved run) goes in one commit, so a crash part
/// way can neither grant twice nor lose the new record.
/// </summary>
public static partial class BattleEnd
{
    private static BattleModel Model => BattleModel.inst;

    /// <summary>The outcome of the run; the scene (when there is one) supplies what an unfinished expedition battle saves.</summary>
    public static void ShowResultUI(bool success, BattleManager? scene = null)
    {
        Model.isWin = success;
        if (Model.battleType == BattleType.EXPEDITION_BATTLE) ShowExpeditionBattleResult(success, scene);
        else ShowSectionBattleResult(success);
    }

    /// <summary>Applies a section run's outcome and hands its result on; null when the section has no row.</summary>
    public static BattleResult? ShowSectionBattleResult(bool success)
    {
        var gm = GameManager.GetInstance();
        var row = gm?.GetSectionData(gm.Section);
        if (gm == null || row == null)
        {
            Log.Error($"@BattleEnd the finished section {gm?.Section} has no row in Data/SectionData; the run goes home");
            ResultFlowLinks.GoHome();
            return null;
        }
        BattleResult? result = null;
        SettingsStore.Batch(() => result = ApplySectionResult(gm, row, success));
        return result;
    }

    private static BattleResult ApplySectionResult(GameManager gm, SectionData row, bool success)
    {
        var m = Model;
        int s = row.section;
        var g = row.sectionGroup;
        int n = m.GetPassMapCount();
        var list = gm.GetSectionDatasByGroup(g);
        var p = gm.dicSectionPassInfo.GetValueOrDefault(g.ToString());
        bool atFrontier = list != null && p != null && p.currSectionIndex >= 0 && p.currSectionIndex < list.Count
                          && list[p.currSectionIndex].section == s;
        bool newRecord = false;
        if (!success)
        {
            m.SetConsecutiveFailCount(s, m.GetConsecutiveFailCount(s) + 1);
            if (atFrontier && p!.passMapCount < n)
            {
                gm.SaveSectionPassInfo(g, p.currSectionIndex, n);
                newRecord = true;
            }
        }
        else
        {
            m.SetConsecutiveFailCount(s, 0);
            if (atFrontier) newRecord = AdvanceFrontier(gm, g, list!, p!, n);
            if (s == ActivitySectionModel.OpeningSection && !ActivitySectionModel.inst.isActivitySectionOpen)
                ActivitySectionModel.inst.activitySectionOpenTime = Clock.Current.Now;
            if (s == ExpeditionOpeningSection && !ExpeditionModel.inst.expeditionOpened) ExpeditionModel.inst.OpenExpedition();
        }
        var result = OnShowResultsWindow(row, n, success, newRecord);
        OnGameFinish(success ? BattleFinishType.SUCCESS : BattleFinishType.FAILED, newRecord);
        if (success && newRecord)
            CollectPlayerChapterUpdate(gm.GetBestSectionId(SectionGroup.NORMAL_MODE), gm.GetBestSectionId(SectionGroup.HERO_MODE));
        return result;
    }

    /// <summary>The section whose first win opens the expedition.</summary>
    public const int ExpeditionOpeningSection = 3;

    // The frontier section was won: the next one opens, or the last one keeps its best map count.
    private static bool AdvanceFrontier(GameManager gm, SectionGroup g, List<SectionData> list, SectionPassInfo p, int n)
    {
        if (p.currSectionIndex < list.Count - 1)
        {
            int next = p.currSectionIndex + 1;
            gm.SaveSectionPassInfo(g, next, 0);
            if (g == SectionGroup.NORMAL_MODE) gm.selectSectionIndex = next;
            else if (g == SectionGroup.HERO_MODE && gm.GetSectionPassInfo(SectionGroup.NORMAL_MODE).currSectionIndex >= next)
                gm.selectSectionIndexHeroMode = next;
            return true;
        }
        if (p.passMapCount >= n) return false;
        gm.SaveSectionPassInfo(g, p.currSectionIndex, n);
        return true;
    }

    // The saved run goes first and in the same commit as what the result flow grants, so it is never resumed
    // and paid again.
    private static BattleResult OnShowResultsWindow(SectionData row, int passMapCount, bool success, bool newRecord)
    {
        var result = new BattleResult
        {
            sectionMode = row.sectionMode, section = row.section, success = success, newRecord = newRecord,
            passMapCount = passMapCount, lstResultDropInfo = BattleTool.GetResultDropInfo(),
        };
        SettingsStore.DeleteKey(BattleModel.BattleInitInfoKey);
        SettingsStore.DeleteKey(BattleModel.BattleProgressInfoKey);
        ResultFlowLinks.OnBattleEnd(result);
        return result;
    }

    /// <summary>End-of-battle analytics, once per section battle, whichever of win, loss, quit or close comes first.</summary>
    public static void OnGameFinish(BattleFinishType finishType, bool bNewRecord)
    {
        var m = Model;
        if (m.battleType == BattleType.EXPEDITION_BATTLE || m.battleFinish) return;
        m.battleFinish = true;
        var sdk = SDKMgr.inst;
        sdk.FinishBattle((int)finishType, Clock.Current.Now.Ticks);
        int s = GameManager.GetInstance()?.Section ?? 0;
        int enters = m.GetSectionEnterCount(s);
        CollectGameEndEvent(s, sdk.Progress, m.GetCurMapNumber(), sdk.RealMapIndex, enters, m.enterNotCompleteBattle,
            sdk.TotalKilledTimes, sdk.TotalActivePauseTimes, sdk.TotalPassivePauseTimes,
            BattleSeconds(sdk.GameStartTotalTime, sdk.GameEndTotalTime), sdk.Cause, sdk.TotalSkillAttackTimes, bNewRecord);
        SendBattleEndEvent(s, enters);
    }

    private static void SendBattleEndEvent(int section, int enters)
    {
        if (section == 0 || enters > 9) return;
        var m = Model;
        var sdk = SDKMgr.inst;
        CollectBattleEndEvent(enters, section, m.enterNotCompleteBattle, sdk.Cause, sdk.Progress, m.GetCurMapNumber(),
            sdk.TotalKilledTimes, m.IsBossNow(), m.GetPassBossCount());
    }
}
