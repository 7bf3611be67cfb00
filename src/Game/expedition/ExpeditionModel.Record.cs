using Engine;

namespace Game.Expedition;

/// <summary>Loading the stored run at start-up, the opening rule and the two-day reset.</summary>
public partial class ExpeditionModel
{
    private static DateTime Now => Clock.Current.Now;

    /// <summary>
    /// Opens the mode if its section was passed earlier, starts a new run when two days have gone by, and
    /// otherwise reads the stored run back. A stored run that does not fit the table starts afresh.
    /// </summary>
    public void LoadExpeditionInfo()
    {
        _expeditionOpened = SavedValue.GetInt(KEY_IS_EXPEDITION_OPENED, 0) == 1;
        if (!_expeditionOpened)
        {
            if (!PassedOpenSection()) return;
            OpenExpedition();
            return;
        }
        var last = SavedValue.GetDate(KEY_LAST_RESET_TIME);
        if (last == null)
        {
            Log.Warning($"@ExpeditionModel \"{KEY_LAST_RESET_TIME}\" is missing; a new run starts now");
            ResetExpeditionInfo(Now);
            return;
        }
        lastResetTime = last.Value;
        if (CheckResetExpeditionInfo(Now)) return;
        if (!TryRestore(out var why))
        {
            Log.Warning($"@ExpeditionModel the stored run does not fit the table ({why}); a new run starts");
            ResetExpeditionInfo(lastResetTime);
        }
    }

    /// <summary>Opens the mode with a new run from now; the flag and the run land together.</summary>
    public void OpenExpedition() => SettingsStore.Batch(() =>
    {
        ResetExpeditionInfo(Now);
        expeditionOpened = true;
    });

    private static bool PassedOpenSection()
    {
        var gm = GameManager.GetInstance();
        if (gm == null || gm.GetSectionDatasByGroup(SectionGroup.NORMAL_MODE) is not { } normal) return false;
        int passed = Math.Min(CurrNormalSectionIndex(gm), normal.Count);
        for (int i = 0; i < passed; i++)
            if (normal[i].section == ExpeditionDefine.EXPEDITION_OPEN_NEED_PASS_SECTION) return true;
        return false;
    }

    internal static int CurrNormalSectionIndex(GameManager gm) =>
        gm.dicSectionPassInfo.TryGetValue(SectionGroup.NORMAL_MODE.ToString(), out var info) ? info.currSectionIndex : 0;

    /// <summary>
    /// A new run once two days or more (of real time) have passed since the last one began; the new start stays
    /// a whole number of periods after the old one, however many were missed. A clock set back waits.
    /// </summary>
    public bool CheckResetExpeditionInfo(DateTime now)
    {
        double elapsed = TimeTool.SecondsBetween(lastResetTime, now);
        if (elapsed < ExpeditionDefine.EXPEDITION_INFO_RESET_INTERVAL) return false;
        int periods = (int)Math.Min(elapsed / ExpeditionDefine.EXPEDITION_INFO_RESET_INTERVAL, int.MaxValue);
        ResetExpeditionInfo(TimeTool.LocalAfter(lastResetTime, (double)periods * ExpeditionDefine.EXPEDITION_INFO_RESET_INTERVAL));
        return true;
    }

    /// <summary>Whole seconds until the next reset, never below 0; more than two days after the clock was set back.</summary>
    public uint GetResetCountDown(DateTime now)
    {
        long left = ExpeditionDefine.EXPEDITION_INFO_RESET_INTERVAL - (long)TimeTool.SecondsBetween(lastResetTime, now);
        return (uint)Math.Clamp(left, 0, uint.MaxValue);
    }

    public static string FormatCountDown(uint seconds) => TimeTool.FormatSecondToHMS(seconds, "{0}:{1}:{2}");

    public void SaveExpeditionInfo() => SettingsStore.SetString(KEY_EXPEDITION_INFO, ExpeditionRecord.WriteInfo(this));

    private bool TryRestore(out string why)
    {
        var info = SavedValue.GetText(KEY_EXPEDITION_INFO);
        var grids = SavedValue.GetText(KEY_EXPEDITION_GRID_INFO);
        if (info == null || grids == null)
        {
            why = "a part is missing";
            return false;
        }
        try
        {
            var gridInfo = ExpeditionRecord.ReadGridInfo(grids);
            ExpeditionRecord.ReadInfo(info, this);
            lstExpeditionGridInfo = gridInfo;
        }
        catch (FormatException e)
        {
            why = e.Message;
            return false;
        }
        if (!FitsTable(out why)) return false;
        foreach (var heroId in HeroModel.inst.dicHeroData.Keys)
            if (!dicHeroInfo.ContainsKey(heroId)) dicHeroInfo[heroId] = ExpeditionHeroInfo.GetDefaultInfo(heroId);
        _expeditionBattleProgress = ReadBattleProgress();
        return true;
    }

    private static ExpeditionBattleProgress? ReadBattleProgress()
    {
        var text = SavedValue.GetText(KEY_BATTLE_PROGRESS);
        if (text == null) return null;
        try
        {
            return ExpeditionRecord.ReadBattleProgress(text);
        }
        catch (FormatException e)
        {
            Log.Warning($"@ExpeditionModel the stored battle could not be read ({e.Message}); it starts afresh");
            SettingsStore.DeleteKey(KEY_BATTLE_PROGRESS);
            return null;
        }
    }

    /// <summary>The grid content has the table's shape and the path stays on the floor's grids.</summary>
    private bool FitsTable(out string why)
    {
        why = "";
        if (lstExpeditionGridInfo.Count != lstExpeditionData.Count
            || !lstExpeditionGridInfo.Zip(lstExpeditionData).All(f => f.First.Count == f.Second.Count
                && f.First.Zip(f.Second).All(l => l.First.Count == l.Second.Count)))
            why = "the grid content has another shape";
        else if (lstExpeditionData.Count > 0 && (currFloorIndex < 0 || currFloorIndex >= lstExpeditionData.Count))
            why = $"floor {currFloorIndex}";
        else if (lstExpeditionData.Count > 0 && !PathFits(lstExpeditionData[currFloorIndex]))
            why = "the path leaves the floor";
        else if (lstHeroOrder.Any(id => !dicHeroInfo.ContainsKey(id)))
            why = "a hero of the team has no record";
        return why.Length == 0;
    }

    private bool PathFits(List<List<ExpeditionData>> floor)
    {
        if (lstSelectGridIndex.Count < 1 || lstSelectGridIndex.Count > floor.Count) return false;
        for (int line = 0; line < lstSelectGridIndex.Count; line++)
            if (lstSelectGridIndex[line] < 0 || lstSelectGridIndex[line] >= floor[line].Count) return false;
        if (nextGridColumnIndex == -1) return true;
        return lstSelectGridIndex.Count < floor.Count && nextGridColumnIndex >= 0 && nextGridColumnIndex < floor[lstSelectGridIndex.Count].Count;
    }
}
