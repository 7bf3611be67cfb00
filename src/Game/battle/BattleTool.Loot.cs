namespace Game.Battle;

/// <summary>The run's loot: what every drop adds to it and the list the result shows.</summary>
public static partial class BattleTool
{
    /// <summary>
    /// Records one drop in the run's loot at once, shown on the field or not: an entry of the same item gains
    /// the count, else a copy is appended. Every dying enemy and opened chest hands its drops here.
    /// </summary>
    public static void RecordLoot(DropInfo drop)
    {
        var loot = Model.lstDropedInfo;
        foreach (var entry in loot)
            if (entry.dropItemId == drop.dropItemId)
            {
                ItemTool.MergeNewDropToDropInfos(loot, drop);
                return;
            }
        // A new item's entry, from those the load made when it can.
        if (SpareLoot.TryPop(out var copy))
        {
            copy.dropItemId = drop.dropItemId;
            copy.dropItemCount = drop.dropItemCount;
            loot.Add(copy);
        }
        else loot.Add(drop.Clone());
    }

    private static readonly Stack<DropInfo> SpareLoot = new();

    /// <summary>
    /// Room in the run's loot, and entries made ahead, for every item the waves ahead carry that it lacks yet: the
    /// first drop of each then makes nothing.
    /// </summary>
    public static void ReadyLoot(IEnumerable<DropInfo> drops)
    {
        var loot = Model.lstDropedInfo;
        int fresh = 0;
        var seen = new HashSet<int>();
        foreach (var entry in loot) seen.Add(entry.dropItemId);
        foreach (var d in drops)
            if (seen.Add(d.dropItemId)) fresh++;
        loot.EnsureCapacity(loot.Count + fresh);
        SpareLoot.Clear();
        while (SpareLoot.Count < fresh) SpareLoot.Push(new DropInfo());
    }

    /// <summary>The loot, then the diamonds and the coins of the run, sorted diamonds, coins, other currencies, materials, equipment.</summary>
    public static List<DropInfo> GetResultDropInfo()
    {
        var m = Model;
        var items = ItemModel.inst;
        var list = m.lstDropedInfo.Select(d => d.Clone()).ToList();
        if (m.getedDiamond > 0) list.Add(new DropInfo(items.GetCurrencyItemIdByCount(CurrencyType.DIAMOND, m.getedDiamond), m.getedDiamond));
        int coin = CoinRounding.Whole(m.getedCoin);
        if (coin > 0) list.Add(new DropInfo(items.GetCurrencyItemIdByCount(CurrencyType.COIN, coin), coin));
        return list.OrderByDescending(d => ResultRank(items.GetItemData(d.dropItemId.ToString(System.Globalization.CultureInfo.InvariantCulture)))).ToList();
    }

    // An item missing from the catalogue sorts after every known one.
    private static int ResultRank(ItemData? item) => item == null ? -1 : item.itemType switch
    {
        ItemType.CURRENCY => item.itemParam switch { 2 => 100, 1 => 95, _ => 75 },
        ItemType.MATERIAL => 10,
        ItemType.EQUIP => 1,
        _ => 0,
    };
}
