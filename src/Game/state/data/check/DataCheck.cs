using System.Globalization;

namespace Game.State;

/// <summary>
/// Checks the read tables against each other: every id a row names exists in the table it points to, every
/// resource path exists (or lies where later content goes), and every source text is known. One line per problem.
/// </summary>
public sealed partial class DataCheck
{
    private readonly GameManager gm;
    private readonly List<string> problems = new();

    private DataCheck(GameManager gm) => this.gm = gm;

    /// <summary>Reads the tables into a fresh manager and checks them; a reading error is the one problem.</summary>
    public static List<string> ReadAndCheck(GameManager gm)
    {
        if (!gm.ReadData()) return new List<string> { $"tables not read: {gm.dataReadError}" };
        return Check(gm);
    }

    /// <summary>Checks tables that were read already.</summary>
    public static List<string> Check(GameManager gm)
    {
        var check = new DataCheck(gm);
        check.CheckConfig();
        check.CheckSections();
        check.CheckBattleMaps();
        check.CheckEnemies();
        check.CheckSkills();
        check.CheckDrops();
        check.CheckItems();
        check.CheckItemSources();
        check.CheckHeroesAndEquipment();
        check.CheckLevels();
        check.CheckFeatures();
        check.CheckSharedDrops();
        check.CheckHeroExtraLevels();
        check.CheckResources();
        check.CheckIcons();
        check.CheckRepeatedIds();
        check.CheckRepeatedMembers();
        check.CheckTexts();
        return check.problems;
    }

    private void Problem(string table, string row, string what) => problems.Add($"Data/{table} {row}: {what}");

    /// <summary>Records a problem when <paramref name="ok"/> is false.</summary>
    private void Expect(bool ok, string table, string row, string what)
    {
        if (!ok) Problem(table, row, what);
    }

    private static string S(int v) => v.ToString(CultureInfo.InvariantCulture);

    private bool HasDrop(int dropId) => gm.dicDropData.ContainsKey(dropId);

    private bool HasItem(int itemId) => ItemModel.inst.dicItemData.ContainsKey(S(itemId));

    private bool HasItem(string itemId) => ItemModel.inst.dicItemData.ContainsKey(itemId);

    /// <summary>A drop id that must exist when it is set (0 or less means none).</summary>
    private void OptionalDrop(int dropId, string table, string row, string field) =>
        Expect(dropId <= 0 || HasDrop(dropId), table, row, $"{field} {dropId} has no row in Data/DropData");

    private void RequiredDrop(int dropId, string table, string row, string field) =>
        Expect(HasDrop(dropId), table, row, $"{field} {dropId} has no row in Data/DropData");

    private void RequiredItem(string itemId, string table, string row, string field) =>
        Expect(HasItem(itemId), table, row, $"{field} \"{itemId}\" has no row in Data/ItemData");

    private void CheckConfig()
    {
        var c = GameConfig.inst;
        Expect(c.openedSectionCount > 0, "GameConfig", "opened.section.count", "no section would be open");
        Expect(c.battleExperiencePerMap > 0, "GameConfig", "battle.exp.permap", "a passed map gives no experience");
        Expect(c.lstTimeLimitSurviveLimitTime.Count > 0, "GameConfig", "TimeLimitSurviveLimitTime", "the list is empty");
        Expect(c.shieldResistProbability is >= 0 and <= 1, "GameConfig", "shield.resist.probability", "not a probability");
    }
}
