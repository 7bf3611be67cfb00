using Engine;

namespace Game.Bar;

public sealed partial class RouletteModel
{
    private const int FILL_TRIES = 80;
    private const int MAX_WHITE = 6, MAX_GREEN = 3, MAX_BLUE = 1;

    /// <summary>
    /// Fills the wheel for a visit in a random slot order: each slot draws from its drop until an item fits.
    /// Equipment is held to a few white, green and blue pieces and to one piece per merge line.
    /// </summary>
    public void InitSuperRouletteSlot(RouletteType rollType)
    {
        _dicRouletteInfo.Clear();
        var lines = new HashSet<string>();
        var placed = new int[3];
        var slots = Enumerable.Range(0, RouletteDefine.ROLL_MAX_SLOT).ToList();
        slots.Shuffle();
        var drops = GameManager.GetInstance()?.dicDropData;
        foreach (var slot in slots)
        {
            if (FindRouletteData(rollType, slot) is not { } row) continue;
            if (drops == null || !drops.TryGetValue(row.dropId, out var groups) || groups.Count == 0)
            {
                Log.Error($"InitSuperRouletteSlot rollId = {row.rollId}, can't find Lv1 dropdata");
                return;
            }
            var lists = DropTool.GetAllDropDataLv2(row.dropId);
            if (lists.Count == 0 || lists[0].Count == 0)
            {
                Log.Error($"InitSuperRouletteSlot rollId = {row.rollId}, lstDropData2 empty");
                return;
            }
            var first = groups.TryGetValue(0, out var group0) && group0.Count > 0 ? group0[0] : groups.Values.First(g => g.Count > 0)[0];
            long times = (long)first.dropTimesMax * first.multiItemMax;
            if (TryFill(lists[0], times, lines, placed) is { } info)
            {
                info.dropId = row.dropId;
                _dicRouletteInfo[row.rollId] = info;
            }
            else Log.Warning($"InitSuperRouletteSlot rollId = {row.rollId}, roll fail");
        }
    }

    private static RouletteInfo? TryFill(List<DropData2> pool, long times, HashSet<string> lines, int[] placed)
    {
        var all = pool.ToList(); // a draw takes its row out of the pool
        for (int t = 0; t < FILL_TRIES; t++)
        {
            var drop = DropTool.RollDropInfoFromDropData2(pool, true);
            if (drop == null) continue;
            var item = ItemModel.inst.GetItemData(drop.ItemIdText);
            if (item == null || !Fits(item, lines, placed)) continue;
            return Info(item, drop.dropItemCount, times);
        }
        // No draw fitted: the slot still shows a prize of its pool rather than an empty plate. A non-equipment row
        // first, else a piece of a line not on the wheel yet (past the quality quota), else the first row with an item.
        var rows = all.Select(r => (row: r, item: ItemModel.inst.GetItemData(r.dropItemId.ToString(System.Globalization.CultureInfo.InvariantCulture))))
            .Where(r => r.item != null).ToList();
        var pick = rows.FirstOrDefault(r => r.item!.itemType != ItemType.EQUIP);
        if (pick.item == null) pick = rows.FirstOrDefault(r => EquipTool.GetMaxQualityEquipId(r.item!.itemParam.ToString(System.Globalization.CultureInfo.InvariantCulture)) is { Length: > 0 } line && !lines.Contains(line));
        if (pick.item == null && rows.Count > 0) pick = rows[0];
        if (pick.item == null) return null;
        if (pick.item.itemType == ItemType.EQUIP) lines.Add(EquipTool.GetMaxQualityEquipId(pick.item.itemParam.ToString(System.Globalization.CultureInfo.InvariantCulture)) ?? "");
        return Info(pick.item, Math.Max(1, pick.row.dropItemCountMin), times);
    }

    private static RouletteInfo Info(ItemData item, long dropCount, long times)
    {
        int count = (int)Math.Clamp(dropCount * times, 0, int.MaxValue);
        return new RouletteInfo { itemId = item.itemId, itemCnt = count, baseCnt = count };
    }

    // Accepts the item and counts it against the quotas.
    private static bool Fits(ItemData item, HashSet<string> lines, int[] placed)
    {
        if (item.itemType != ItemType.EQUIP) return true;
        var line = EquipTool.GetMaxQualityEquipId(item.itemParam.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (string.IsNullOrEmpty(line) || lines.Contains(line)) return false;
        int q = (int)item.itemQuality;
        if (q is >= 0 and <= 2 && placed[q] >= (q == 0 ? MAX_WHITE : q == 1 ? MAX_GREEN : MAX_BLUE)) return false;
        if (q is >= 0 and <= 2) placed[q]++;
        lines.Add(line);
        return true;
    }
}
