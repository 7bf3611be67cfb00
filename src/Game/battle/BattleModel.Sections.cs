namespace Game.Battle;

/// <summary>The per-section counters ("SectionInfo") and the count of battles entered.</summary>
public sealed partial class BattleModel
{
    public const string SectionInfoKey = SavedKeys.SectionInfo;

    private Dictionary<string, SectionInfo> dicSectionInfo = new();

    /// <summary>Entries into sections other than the tutorial: the player's battle count.</summary>
    public int enterBattleCount { get; private set; }

    private static GameManager? Tables => GameManager.GetInstance();

    private static string Key(int section) => section.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Reads the counters at start-up; a section the record does not know yet gets a default entry.</summary>
    public void LoadBattleInfo()
    {
        enterBattleCount = 0;
        dicSectionInfo = SavedValue.GetJson<Dictionary<string, SectionInfo>>(SectionInfoKey) ?? new Dictionary<string, SectionInfo>();
        foreach (var key in dicSectionInfo.Where(p => p.Value == null).Select(p => p.Key).ToList()) dicSectionInfo.Remove(key);
        if (Tables == null) return;
        foreach (var (section, row) in Tables.dicSectionData)
        {
            if (dicSectionInfo.TryGetValue(Key(section), out var info))
            {
                if (row.sectionGroup != SectionGroup.NEWBIE_GUIDE) enterBattleCount += info.enterCount;
            }
            else dicSectionInfo[Key(section)] = SectionInfo.CreateDefaultInfo();
        }
    }

    private SectionInfo GetSectionInfo(int section)
    {
        if (!dicSectionInfo.TryGetValue(Key(section), out var info)) dicSectionInfo[Key(section)] = info = SectionInfo.CreateDefaultInfo();
        return info;
    }

    public int GetSectionEnterCount(int section) => dicSectionInfo.TryGetValue(Key(section), out var info) ? info.enterCount : 0;

    public int GetConsecutiveFailCount(int section) => dicSectionInfo.TryGetValue(Key(section), out var info) ? info.consecutiveFailCount : 0;

    /// <summary>Counts a new run of the section (not a resume).</summary>
    public void AddEnterCount(int section)
    {
        GetSectionInfo(section).enterCount++;
        if (Tables?.GetSectionData(section)?.sectionGroup != SectionGroup.NEWBIE_GUIDE) enterBattleCount++;
        UpdateSectionInfos();
    }

    public void SetConsecutiveFailCount(int section, int count)
    {
        GetSectionInfo(section).consecutiveFailCount = count;
        UpdateSectionInfos();
    }

    /// <summary>Stores the counters and tells the listeners.</summary>
    public void UpdateSectionInfos()
    {
        RecordJson.Save(SectionInfoKey, dicSectionInfo);
        SendEvent(BattleEvent.SECTION_INFO_UPDATE);
    }
}
