using System.Text.Json;
using Engine;

namespace Game.State;

/// <summary>Section lookups, unlocking, the selected sections and the progress per section group.</summary>
public partial class GameManager
{
    /// <summary>The section where the hero mode opens once it has been entered.</summary>
    public const int HeroModeOpenSection = 3;

    /// <summary>Progress per section group, keyed by the group's value name.</summary>
    public Dictionary<string, SectionPassInfo> dicSectionPassInfo = new();

    private int _selectSectionIndex;
    private int _selectSectionIndexHeroMode;
    private SectionGroup _selectSectionGroup = SectionGroup.NORMAL_MODE;

    /// <summary>Selected position in the normal-mode list; every set is stored and announced.</summary>
    public int selectSectionIndex
    {
        get => _selectSectionIndex;
        set
        {
            _selectSectionIndex = value;
            SettingsStore.SetInt(RecordKey.SELECT_SECTION_INDEX, value);
            Message.Send(MsgType.SELECT_SECTION_CHANGE);
        }
    }

    /// <summary>Selected position in the hero-mode list; every set is stored and announced.</summary>
    public int selectSectionIndexHeroMode
    {
        get => _selectSectionIndexHeroMode;
        set
        {
            _selectSectionIndexHeroMode = value;
            SettingsStore.SetInt(RecordKey.SELECT_SECTION_INDEX_HERO_MODE, value);
            Message.Send(MsgType.SELECT_SECTION_CHANGE);
        }
    }

    /// <summary>The group shown on the home page.</summary>
    public SectionGroup selectSectionGroup
    {
        get => _selectSectionGroup;
        set
        {
            _selectSectionGroup = value;
            SettingsStore.SetInt(RecordKey.SELECT_SECTION_GROUP, (int)value);
            Message.Send(MsgType.SELECT_SECTION_GROUP_CHANGE);
        }
    }

    public bool IsHeroMode() => selectSectionGroup == SectionGroup.HERO_MODE;

    public SectionData? GetSectionData(int section) => dicSectionData.GetValueOrDefault(section);

    public List<SectionData>? GetSectionDatasByGroup(SectionGroup group) => dicGroupSectionData.GetValueOrDefault(group);

    // Asked at each wave's start (its damage and hit points): the group's key is not made again each time.
    public SectionPassInfo GetSectionPassInfo(SectionGroup sectionGroup) => dicSectionPassInfo[KeptBoxes.NameOf(sectionGroup)];

    public SectionData GetBestSectionData(SectionGroup sectionGroup) =>
        dicGroupSectionData[sectionGroup][GetSectionPassInfo(sectionGroup).currSectionIndex];

    /// <summary>The furthest section reached; 0 for the hero mode while it is not open.</summary>
    public int GetBestSectionId(SectionGroup sectionGroup)
    {
        if (sectionGroup == SectionGroup.HERO_MODE && !IsHeroModeOpen()) return 0;
        return GetBestSectionData(sectionGroup).section;
    }

    /// <summary>The hero mode opens once its opening section has been entered.</summary>
    public static bool IsHeroModeOpen() => ProgressLinks.Battle.GetSectionEnterCount(HeroModeOpenSection) > 0;

    public bool IsSectionUnlocked(int section)
    {
        var row = GetSectionData(section);
        if (row == null) return false;
        if (row.sectionGroup == SectionGroup.NEWBIE_GUIDE) return true;
        if (row.sectionGroup is not (SectionGroup.NORMAL_MODE or SectionGroup.HERO_MODE))
        {
            Log.Error("未处理的章节分组：" + row.sectionGroup);
            return false;
        }
        var list = dicGroupSectionData[row.sectionGroup];
        int reached = Math.Min(GetSectionPassInfo(row.sectionGroup).currSectionIndex, list.Count - 1);
        bool found = false;
        for (int i = 0; i <= reached && !found; i++) found = list[i].section == section;
        if (!found) return false;
        if (row.sectionGroup == SectionGroup.NORMAL_MODE) return true;
        // The hero mode never runs ahead of the normal mode.
        return GetSectionPassInfo(SectionGroup.NORMAL_MODE).currSectionIndex
               >= GetSectionPassInfo(SectionGroup.HERO_MODE).currSectionIndex;
    }

    /// <summary>The second map list serves a section entered more than twice.</summary>
    public int GetSectionMapBriefId(int section)
    {
        var row = dicSectionData[section];
        return ProgressLinks.Battle.GetSectionEnterCount(section) > 2 ? row.mapBriefDataId2 : row.mapBriefDataId1;
    }

    /// <summary>The maps shown for a section: the last counted slot of its map list.</summary>
    public int GetSectionMapCount(int section)
    {
        if (!dicSectionMapBriefData.TryGetValue(GetSectionMapBriefId(section), out var slots)) return 0;
        for (int i = slots.Count - 1; i >= 0; i--)
            if (slots[i].showMapNumber > 0) return slots[i].showMapNumber;
        return 0;
    }

    public void SaveSectionPassInfo(SectionGroup sectionGroup, int currSectionIndex, int passMapCount)
    {
        var info = GetSectionPassInfo(sectionGroup);
        info.currSectionIndex = currSectionIndex;
        info.passMapCount = passMapCount;
        WriteSectionPassInfo(dicSectionPassInfo);
    }

    /// <summary>The stored progress with a {0, 0} record added for every group that has none (not stored).</summary>
    public static Dictionary<string, SectionPassInfo> ReadSectionPassInfo()
    {
        var stored = SavedValue.GetJson<Dictionary<string, SectionPassInfo?>>(RecordKey.SECTION_PASS_INFO);
        var progress = new Dictionary<string, SectionPassInfo>();
        if (stored != null)
            foreach (var (group, info) in stored)
                if (info != null) progress[group] = info;
        foreach (var group in Enum.GetValues<SectionGroup>())
            progress.TryAdd(group.ToString(), new SectionPassInfo(0, 0));
        return progress;
    }

    public static void WriteSectionPassInfo(Dictionary<string, SectionPassInfo> progress) =>
        SettingsStore.SetString(RecordKey.SECTION_PASS_INFO, JsonSerializer.Serialize(progress, SavedValue.Json));

    private void LoadSectionPassInfo()
    {
        dicSectionPassInfo = ReadSectionPassInfo();
        foreach (var (group, rows) in dicGroupSectionData)
        {
            var info = dicSectionPassInfo[group.ToString()];
            if (info.currSectionIndex < 0 || info.currSectionIndex >= rows.Count)
            {
                Log.Warning($"@GameManager section progress of {group} at {info.currSectionIndex} is outside its {rows.Count} sections; kept within them");
                info.currSectionIndex = Math.Clamp(info.currSectionIndex, 0, rows.Count - 1);
            }
            if (info.passMapCount < 0) info.passMapCount = 0;
        }
    }

    // A stored selection outside the group's list goes back to the group's furthest section.
    private int ReadSelection(string key, SectionGroup group)
    {
        int fallback = GetSectionPassInfo(group).currSectionIndex;
        int value = SavedValue.GetInt(key, fallback);
        int count = GetSectionDatasByGroup(group)?.Count ?? 0;
        if (count == 0 || (value >= 0 && value < count)) return value;
        SavedValue.LogReset(key, fallback.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SettingsStore.SetInt(key, fallback);
        return fallback;
    }

    private static SectionGroup ReadSelectedGroup()
    {
        int value = SavedValue.GetInt(RecordKey.SELECT_SECTION_GROUP, (int)SectionGroup.NORMAL_MODE);
        if (Enum.IsDefined((SectionGroup)value)) return (SectionGroup)value;
        SavedValue.LogReset(RecordKey.SELECT_SECTION_GROUP, nameof(SectionGroup.NORMAL_MODE));
        SettingsStore.SetInt(RecordKey.SELECT_SECTION_GROUP, (int)SectionGroup.NORMAL_MODE);
        return SectionGroup.NORMAL_MODE;
    }
}
