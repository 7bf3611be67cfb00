using Engine;

namespace Game.Expedition;

/// <summary>
/// The expedition run: where the hero team stands on which floor, its heroes, skill pools and battle carry-over,
/// and the content drawn for every grid. It is reset every two days while the mode is open.
/// </summary>
public partial class ExpeditionModel : ModelBase
{
    public const string KEY_IS_EXPEDITION_OPENED = SavedKeys.IsExpeditionOpened;
    public const string KEY_EXPEDITION_INFO = SavedKeys.ExpeditionInfo;
    public const string KEY_EXPEDITION_GRID_INFO = SavedKeys.ExpeditionGridIno;
    public const string KEY_LAST_RESET_TIME = SavedKeys.ExpeditionInfoLastResetTime;
    public const string KEY_BATTLE_PROGRESS = SavedKeys.ExpeditionBattleProgress;

    private static ExpeditionModel? _inst;
    public static ExpeditionModel inst => _inst ??= new ExpeditionModel();

    static ExpeditionModel() => Singletons.Register(() => _inst = null);

    /// <summary>[floor][line][column], like the table.</summary>
    public List<List<List<ExpeditionGridInfo>>> lstExpeditionGridInfo = new();

    /// <summary>False while the floor map is open, so a run never changes under it.</summary>
    public bool needCheckResetExpeditionInfo = true;

    public DateTime lastResetTime;
    public int normalSectionIndex;
    public int currFloorIndex;

    /// <summary>The column reached on each line of the current floor; the last is where the team stands.</summary>
    public List<int> lstSelectGridIndex = [0];

    /// <summary>The column chosen on the next line, -1 when none.</summary>
    public int nextGridColumnIndex = -1;

    public bool getedCurrFloorPassReward;
    public Dictionary<string, ExpeditionHeroInfo> dicHeroInfo = new();

    /// <summary>The team in fighting order; the first fights.</summary>
    public List<string> lstHeroOrder = new();

    public List<float> lstReduceHpRatio = new();
    public List<int> lstPriorityBattleLv = new();
    public List<SkillGroupData> lstPriorityUpgradeSkill = new();
    public List<SkillGroupData> lstPriorityAngelSkill = new();
    public List<SkillGroupData> lstPriorityDevilSkill = new();
    public List<SkillGroupData> lstUpgradeSkill = new();
    public List<SkillGroupData> lstAngelSkill = new();
    public List<SkillGroupData> lstDevilSkill = new();
    public List<SkillGroupData> lstLuckyStarSkill = new();
    public List<int> lstSelectedSkill = new();
    public int currLv = 1;
    public int currExperience;
    public float currEnergyRatio;
    public bool passedBattleGrid;

    private bool _expeditionOpened;
    private ExpeditionBattleProgress? _expeditionBattleProgress;

    public bool expeditionOpened
    {
        get => _expeditionOpened;
        set => SettingsStore.SetInt(KEY_IS_EXPEDITION_OPENED, (_expeditionOpened = value) ? 1 : 0);
    }

    /// <summary>The interrupted battle to fight on; null deletes the stored one.</summary>
    public ExpeditionBattleProgress? expeditionBattleProgress
    {
        get => _expeditionBattleProgress;
        set
        {
            _expeditionBattleProgress = value;
            if (value == null) SettingsStore.DeleteKey(KEY_BATTLE_PROGRESS);
            else SettingsStore.SetString(KEY_BATTLE_PROGRESS, ExpeditionRecord.WriteBattleProgress(value));
        }
    }

    /// <summary>The seven pools in removal order.</summary>
    public IEnumerable<List<SkillGroupData>> AllSkillPools() =>
        [lstPriorityUpgradeSkill, lstPriorityAngelSkill, lstPriorityDevilSkill, lstUpgradeSkill, lstAngelSkill, lstDevilSkill, lstLuckyStarSkill];

    /// <summary>Where the run stands, for the analytics of heroes unlocked; zeros before the mode is open.</summary>
    public (int floorIndex, int gridNumber, int gridLine, int gridType) GetCurrGridForAnalytics()
    {
        if (!expeditionOpened) return (0, 0, 0, 0);
        var row = GetGridData(currFloorIndex, lstSelectGridIndex.Count - 1, lstSelectGridIndex.Count > 0 ? lstSelectGridIndex[^1] : -1);
        return row == null ? (currFloorIndex, 0, 0, 0) : (currFloorIndex, row.gridNumber, row.gridLine, (int)row.gridType);
    }

    /// <summary>The table row at that place, or null outside the table.</summary>
    public ExpeditionData? GetGridData(int floor, int line, int column) =>
        floor >= 0 && floor < lstExpeditionData.Count && line >= 0 && line < lstExpeditionData[floor].Count
        && column >= 0 && column < lstExpeditionData[floor][line].Count
            ? lstExpeditionData[floor][line][column]
            : null;

    /// <summary>The grid being moved to: the chosen column of the next line.</summary>
    public ExpeditionData? GetTargetGridData() => GetGridData(currFloorIndex, lstSelectGridIndex.Count, nextGridColumnIndex);

    public ExpeditionGridInfo? GetTargetGridInfo()
    {
        int line = lstSelectGridIndex.Count;
        return GetTargetGridData() == null || currFloorIndex >= lstExpeditionGridInfo.Count
            || line >= lstExpeditionGridInfo[currFloorIndex].Count
            || nextGridColumnIndex >= lstExpeditionGridInfo[currFloorIndex][line].Count
            ? null
            : lstExpeditionGridInfo[currFloorIndex][line][nextGridColumnIndex];
    }
}
