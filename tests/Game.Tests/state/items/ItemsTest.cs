/*
 * Builds the world the item and talent tests run in: in-memory preferences, a LevelledAccount as
 * the current player account, settable analytics sources, a GameManager and a few currency and
 * material rows. Derived classes add what they need through the helpers, which write straight into
 * the live tables of ItemModel, EquipModel, HeroModel and the Manager, so the tested code sees a
 * new row at once. Item, Equip and Hero replace a row with the same id, Drop and Line append, and
 * UpgradeRows swaps the whole list.
 */
using System.Globalization;
using Engine;

namespace Game.Tests;

/// <summary>An account whose experience levels up over a table of thresholds, like the saved record's.</summary>
public sealed class LevelledAccount : MemoryPlayerAccount
{
    /// <summary>Experience needed at each level, by level.</summary>
    public int[] experienceMax = { 0, 10, 20, 30 };

    /// <summary>
    /// Levels are indexes into experienceMax, so the last index is the top level: 3 for the default
    /// table.
    /// </summary>
    public override int GetPlayerMaxLv() => experienceMax.Length - 1;

    /// <summary>
    /// Spends the threshold of the current level for each level gained. From level 1 with 5
    /// experience, adding 30 gives 35: 10 is spent to reach level 2, 20 to reach level 3, and 5 is
    /// left, so 2 is returned.
    /// </summary>
    public override int AddExperience(int amount)
    {
        experience += amount;
        int gained = 0;
        // The level check comes first and ends the loop at the top level, where experience just
        // piles up and no threshold is spent.
        while (playerLv < GetPlayerMaxLv() && experience >= experienceMax[playerLv])
        {
            experience -= experienceMax[playerLv];
            playerLv++;
            gained++;
        }
        return gained;
    }
}

/// <summary>Analytics figures a test can set.</summary>
public sealed class FakeAnalyticsSources : IAnalyticsSources
{
    public int enterBattleCount;
    public bool ThirdDependencesOver => true;
    public int GetBestSectionId(bool heroMode) => heroMode ? 0 : 101;
    public int GetPassMapCount(bool heroMode) => 0;
    public int GetSectionEnterCount(int section) => 0;
    public int EnterBattleCount => enterBattleCount;
    public int CurrentSection => 101;
    public int CurMapNumber => 0;
    public bool IsSectionBattle => false;

    public bool TryGetItemKind(int itemId, out int itemType, out int currencyType)
    {
        // Looks the row up by its text id. An unknown item yields 0 for both kinds and false.
        var row = ItemModel.inst.GetItemData(itemId.ToString(CultureInfo.InvariantCulture));
        itemType = (int)(row?.itemType ?? 0);
        currencyType = row?.itemParam ?? 0;
        return row != null;
    }
}

/// <summary>Small in-memory tables for items, drops, equipment, heroes and talents, and a levelled account.</summary>
public abstract class ItemsTest : EngineTest
{
    protected readonly LevelledAccount Account = new();
    protected readonly GameManager Manager;
    protected readonly MemoryPrefsStore Prefs;
    protected readonly FakeAnalyticsSources Sources = new();

    protected ItemsTest()
    {
        // The store, account and sources are in place before the GameManager is created, so
        // whatever it reads from them while starting comes from the test's objects.
        Prefs = SettingsStore.UseMemory();
        PlayerAccount.Current = Account;
        AnalysticsUtil.Sources = Sources;
        Manager = new GameObject("GameManager").AddComponent<GameManager>();

        Item("200", ItemType.CURRENCY, ItemQuality.NOT_EQUIP, (int)CurrencyType.COIN);
        Item("201", ItemType.CURRENCY, ItemQuality.NOT_EQUIP, (int)CurrencyType.DIAMOND);
        Item("230", ItemType.CURRENCY, ItemQuality.NOT_EQUIP, (int)CurrencyType.EXPERIENCE);
        foreach (var m in new[] { "101", "102", "103", "104", "105", "110" }) Item(m, ItemType.MATERIAL, ItemQuality.WHITE);
    }

    protected static ItemData Item(string id, ItemType type, ItemQuality quality, int param = 0)
    {
        var row = new ItemData { itemId = id, itemType = type, itemQuality = quality, itemParam = param, itemIcon = "icon" + id };
        ItemModel.inst.dicItemData[id] = row;
        // An equipment item is also filed under its parameter, written as text, which links it to
        // the equipment row it grants.
        if (type == ItemType.EQUIP) ItemModel.inst.dicEquipItemData[param.ToString(CultureInfo.InvariantCulture)] = row;
        return row;
    }

    /// <summary>An equipment row and the item that grants it, under the same id.</summary>
    protected static EquipData Equip(string id, EquipPart part, ItemQuality quality, string compoundId = "0")
    {
        // The numeric id becomes the item's parameter, so "1011" is filed under "1011" in both
        // item tables. An id that is not a number throws here.
        Item(id, ItemType.EQUIP, quality, int.Parse(id, CultureInfo.InvariantCulture));
        var row = new EquipData { equipId = id, equipPart = part, compoundId = compoundId };
        EquipModel.inst.dicEquipData[id] = row;
        return row;
    }

    /// <summary>Upgrade rows whose material and coin prices are 1, 2, 3 ... and 10, 20, 30 ... by position.</summary>
    protected static void UpgradeRows(int count)
    {
        // Row i holds level i, so UpgradeRows(3) gives levels 0 to 2 with coin prices 10, 20 and
        // 30.
        EquipModel.inst.lstEquipUpgradeData = Enumerable.Range(0, count)
            .Select(i => new EquipUpgradeData { equipLv = i, upgradeMaterialCount = i + 1, upgradeCoin = 10 * (i + 1) }).ToList();
    }

    protected void Drop(int dropId, int group, int dropId2 = 0, int times = 1, int timesMax = -1, int multi = 1, int multiMax = -1,
        int weight = 1, int child = 0, int once = 0, int needLevel = 0)
    {
        // A negative maximum means "same as the minimum": times 2 with no timesMax gives exactly 2
        // to 2.
        var row = new DropData
        {
            dropId = dropId, group = group, groupValue = weight, childDropId = child, dropId2 = dropId2,
            dropTimesMin = times, dropTimesMax = timesMax < 0 ? times : timesMax, dropOnce = once,
            multiItemMin = multi, multiItemMax = multiMax < 0 ? multi : multiMax, dropNeedLevel = needLevel,
        };
        // The group table and the row list are created on first use; later calls with the same
        // dropId and group add to them in call order.
        if (!Manager.dicDropData.TryGetValue(dropId, out var groups)) Manager.dicDropData[dropId] = groups = new();
        if (!groups.TryGetValue(group, out var rows)) groups[group] = rows = new();
        rows.Add(row);
    }

    protected void Line(int dropId2, int itemId, int min, int max = -1, int weight = 1)
    {
        if (!Manager.dicDropData2.TryGetValue(dropId2, out var lines)) Manager.dicDropData2[dropId2] = lines = new();
        // With max left out the count is fixed at min.
        lines.Add(new DropData2 { dropId2 = dropId2, dropItemId = itemId, dropProbability = weight, dropItemCountMin = min, dropItemCountMax = max < 0 ? min : max });
    }

    protected static HeroData Hero(string id, HeroUnlockType unlock = HeroUnlockType.DEFALULT)
    {
        var row = new HeroData { heroId = id, heroUnlockType = unlock, atkInit = 100, atkUpgradeAdd = 10, hpInit = 600, hpUpgradeAdd = 50 };
        HeroModel.inst.dicHeroData[id] = row;
        return row;
    }

    /// <summary>
    /// The marker tells a key that was never written from one stored with an empty value.
    /// </summary>
    protected static string Stored(string key) => SettingsStore.HasKey(key) ? SettingsStore.GetString(key) : "(absent)";

    protected IEnumerable<string> Errors => LogTexts(LogKind.Error);
}
