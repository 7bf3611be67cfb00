using Engine;

namespace Game.Tests;

/// <summary>
/// A small expedition on a fake clock: three heroes, normal sections 1 to 3 (each with its own map section), the
/// three fixed sections, an 11-level battle table and one floor of the usual 1-2-3-2-3-2-3-2-3-2-1 shape whose
/// grid types a test may set.
/// </summary>
public abstract class ExpeditionTest : ItemsTest
{
    protected static readonly DateTime Start = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);
    protected readonly FakeClock Time = new(Start);
    protected static readonly int[] Widths = [1, 2, 3, 2, 3, 2, 3, 2, 3, 2, 1];

    protected static ExpeditionModel Model => ExpeditionModel.inst;

    protected ExpeditionTest()
    {
        Clock.Current = Time;
        Rand.Seed(42);
        foreach (var id in new[] { "1001", "1002", "1003" })
            HeroModel.inst.dicHeroData[id] = new HeroData { heroId = id, resourceName = "Hero" + id };
        var normal = new List<SectionData>();
        for (int s = 1; s <= 3; s++) normal.Add(Section(s, "s" + s));
        Manager.dicGroupSectionData[SectionGroup.NORMAL_MODE] = normal;
        foreach (var fixedSection in new[] { 3001, 3002, 3003 }) Section(fixedSection, "a" + fixedSection);
        Progress(3);
        GameConfig.inst.openedSectionCount = 3;
        Levels(11);
        Maps("s1", "B", 3);
        Maps("s1", "D", 2);
        Maps("a3003", "M0", 2);
        Floors(1, (_, _) => ExpeditionGridType.NORMAL_ENEMY);
    }

    protected SectionData Section(int section, string mapSection, SectionMode mode = SectionMode.NORMAL)
    {
        var row = new SectionData
        {
            section = section, sectionMode = mode, battleMapDataSectionId = mapSection,
            lstMapTextureId = ["tex" + section, "other"], fogColor = "#10203" + section % 10,
        };
        Manager.dicSectionData[section] = row;
        return row;
    }

    /// <summary>The normal group's current position: positions below it are passed.</summary>
    protected void Progress(int currSectionIndex) =>
        Manager.dicSectionPassInfo[SectionGroup.NORMAL_MODE.ToString()] = new SectionPassInfo(currSectionIndex, 0);

    protected void Levels(int rows) =>
        Manager.dicBattleLevelData[ExpeditionDefine.BATTLE_LEVEL_TABLE] =
            Enumerable.Range(1, rows).Select(l => new BattleLevelData { id = 101, battleLevel = l }).ToList();

    /// <summary>Maps of two waves over three enemy groups.</summary>
    protected void Maps(string mapSection, string group, int count)
    {
        if (!Manager.dicBattleMapData.TryGetValue(mapSection, out var groups)) Manager.dicBattleMapData[mapSection] = groups = new();
        groups[group] = Enumerable.Range(0, count).Select(i => new BattleMapData
        {
            name = group + i, enemyWave = 2, lstEnemyData = [[], [], []],
        }).ToList();
    }

    /// <summary>Floors of the usual shape; the type of each grid by line and column.</summary>
    protected static void Floors(int count, Func<int, int, ExpeditionGridType> type)
    {
        Model.lstExpeditionData = Enumerable.Range(1, count).Select(f =>
        {
            int number = 0;
            return Widths.Select((w, l) => Enumerable.Range(0, w).Select(c => new ExpeditionData
            {
                floor = f, gridNumber = ++number, gridLine = l + 1, gridType = l == 0 ? ExpeditionGridType.NONE : type(l, c),
            }).ToList()).ToList();
        }).ToList();
        Model.lstFinalRewardDropId = Enumerable.Range(1, count).Select(f => 47900 + f).ToList();
    }

    /// <summary>A later start on the same record: a fresh model over the same table reads it back.</summary>
    protected static ExpeditionModel Reload()
    {
        var model = new ExpeditionModel { lstExpeditionData = Model.lstExpeditionData, lstFinalRewardDropId = Model.lstFinalRewardDropId };
        model.LoadExpeditionInfo();
        return model;
    }

    protected static string StoredText(string key) => SettingsStore.GetString(key, "<absent>");

    protected void AdvanceHours(double hours) => Time.AdvanceSeconds(hours * 3600);
}
