using System.Globalization;
using Engine;

namespace Game.Battle;

/// <summary>Rolls the two-level drop tables: drop ids into weighted lines, lines into items and counts.</summary>
public static class DropTool
{
    /// <summary>
    /// How deep gift packs inside packs, and child drops inside child drops, are followed. A table that yields
    /// itself would otherwise never finish.
    /// </summary>
    public const int MAX_NESTING_DEPTH = 8;

    /// <summary>How many drop ids one call may roll in all, so packs that yield many of themselves end too.</summary>
    public const int MAX_ROLLS_PER_CALL = 10000;

    /// <summary>Depth and roll count shared by the nested rolls of one call.</summary>
    private sealed class Scope
    {
        public int rolls;
        public bool reported;
    }

    private static GameManager? Tables => GameManager.GetInstance();

    private static Dictionary<int, Dictionary<int, List<DropData>>> DropTable =>
        Tables?.dicDropData ?? new Dictionary<int, Dictionary<int, List<DropData>>>();

    private static Dictionary<int, List<DropData2>> DropTable2 => Tables?.dicDropData2 ?? new Dictionary<int, List<DropData2>>();

    /// <summary>One complete roll of a drop id; a drop id missing from the table gives an empty list.</summary>
    public static List<DropInfo> RollDropInfos(int dropId, float dropAddRatio, bool rollGiftItems) =>
        Roll(dropId, dropAddRatio, rollGiftItems, 0, new Scope());

    private static List<DropInfo> Roll(int dropId, float dropAddRatio, bool rollGiftItems, int depth, Scope scope)
    {
        var list = new List<DropInfo>();
        if (!DropTable.TryGetValue(dropId, out var groups)) return list;
        if (++scope.rolls > MAX_ROLLS_PER_CALL)
        {
            if (!scope.reported) Log.Error($"@DropTool more than {MAX_ROLLS_PER_CALL} rolls in one call; drop {dropId} and the rest not rolled");
            scope.reported = true;
            return list;
        }

        foreach (var (group, rows) in groups)
        {
            if (group == 0)
            {
                foreach (var row in rows) RollFirstDropData(row, list, depth, scope);
            }
            else
            {
                var picked = RollDropDataFromDropDataGroup(rows);
                if (picked != null) RollFirstDropData(picked, list, depth, scope);
            }
        }

        if (rollGiftItems) OpenGiftPacks(list, depth, scope);
        if (dropAddRatio != 1f) ScaleCounts(list, dropAddRatio);
        return list;
    }

    /// <summary>
    /// Replaces every gift pack in the list, count times, by rolls of its drop id at its position (each later
    /// roll in front of the earlier ones), and opens packs among the inserted entries too. Packs nested deeper
    /// than <see cref="MAX_NESTING_DEPTH"/> are dropped with an error.
    /// </summary>
    public static void OpenGiftPacks(List<DropInfo> list) => OpenGiftPacks(list, 0, new Scope());

    private static void OpenGiftPacks(List<DropInfo> list, int depth, Scope scope)
    {
        int i = 0;
        while (i < list.Count)
        {
            var entry = list[i];
            var row = ItemModel.inst.GetItemData(entry.dropItemId.ToString(CultureInfo.InvariantCulture));
            if (row == null || row.itemType != ItemType.GIFT)
            {
                i++;
                continue;
            }

            list.RemoveAt(i);
            if (depth >= MAX_NESTING_DEPTH)
            {
                Log.Error($"@DropTool gift pack {entry.dropItemId} nested deeper than {MAX_NESTING_DEPTH} packs; left unopened");
                continue;
            }
            // A pack without drop rows gives nothing, and once the call's rolls are spent no roll gives
            // anything: neither walks on through a huge count.
            if (!DropTable.ContainsKey(row.itemParam)) continue;
            for (int n = 0; n < entry.dropItemCount && scope.rolls <= MAX_ROLLS_PER_CALL; n++)
                list.InsertRange(i, Roll(row.itemParam, 1f, true, depth + 1, scope));
            // The walk looks at the same position again; packs inside the inserted rolls were opened by the
            // rolls themselves, so it only steps over them.
        }
    }

    private static void ScaleCounts(List<DropInfo> list, float ratio)
    {
        foreach (var info in list)
        {
            double x = info.dropItemCount * (double)ratio;
            double k = Math.Floor(x);
            double rest = x - k;
            if (rest > 0 && Rand.Value <= rest) k += 1;
            if (k < 0) k = 1;
            info.dropItemCount = (int)Math.Min(k, int.MaxValue);
        }
    }

    /// <summary>One row picked by weight: the first whose running weight exceeds a draw in [0, total).</summary>
    public static DropData? RollDropDataFromDropDataGroup(List<DropData>? rows)
    {
        if (rows == null || rows.Count == 0) return null;
        long total = 0;
        foreach (var row in rows) total += row.groupValue;
        int r = Rand.Range(0, (int)Math.Clamp(total, 0, int.MaxValue));
        long sum = 0;
        foreach (var row in rows)
        {
            sum += row.groupValue;
            if (sum > r) return row;
        }
        return null;
    }

    /// <summary>One line picked by weight, with a count drawn from its range; optionally removed from the list.</summary>
    public static DropInfo? RollDropInfoFromDropData2(List<DropData2>? rows, bool removeAfterRoll)
    {
        if (rows == null || rows.Count == 0) return null;
        long total = 0;
        foreach (var row in rows) total += row.dropProbability;
        int r = Rand.Range(0, (int)Math.Clamp(total, 0, int.MaxValue));
        long sum = 0;
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            sum += row.dropProbability;
            if (sum <= r) continue;
            if (removeAfterRoll) rows.RemoveAt(i);
            return new DropInfo(row.dropItemId, DrawInclusive(row.dropItemCountMin, row.dropItemCountMax));
        }
        return null;
    }

    private static void RollFirstDropData(DropData row, List<DropInfo> list, int depth, Scope scope)
    {
        if (PlayerAccount.Current.GetPlayerLv() < row.dropNeedLevel) return;
        int n = DrawInclusive(row.dropTimesMin, row.dropTimesMax);
        int m = DrawInclusive(row.multiItemMin, row.multiItemMax);
        if (n < 1 || m < 1) return;

        if (row.childDropId >= 1)
        {
            if (depth >= MAX_NESTING_DEPTH)
            {
                Log.Error($"@DropTool drop {row.dropId} nests child drops deeper than {MAX_NESTING_DEPTH}; child {row.childDropId} not rolled");
                return;
            }
            for (int t = 0; t < n; t++)
            {
                foreach (var info in Roll(row.childDropId, 1f, false, depth + 1, scope))
                {
                    info.dropItemCount = Times(info.dropItemCount, m);
                    list.Add(info);
                }
            }
            return;
        }

        if (!DropTable2.TryGetValue(row.dropId2, out var lines)) return;
        if (lines.Count == 1)
        {
            var one = RollDropInfoFromDropData2(lines, false);
            if (one == null) return;
            int nm = Times(n, m);
            one.dropItemCount = DrawInclusive(Times(nm, lines[0].dropItemCountMin), Times(nm, lines[0].dropItemCountMax));
            list.Add(one);
            return;
        }

        bool once = row.dropOnce == 1;
        var source = once ? new List<DropData2>(lines) : lines;
        for (int t = 0; t < n; t++)
        {
            var info = RollDropInfoFromDropData2(source, once);
            if (info == null) continue;
            info.dropItemCount = Times(info.dropItemCount, m);
            list.Add(info);
        }
    }

    /// <summary>
    /// For every row of the drop id the player's level allows whose list exists, a copy of that list.
    /// </summary>
    public static List<List<DropData2>> GetAllDropDataLv2(int dropId)
    {
        var result = new List<List<DropData2>>();
        if (!DropTable.TryGetValue(dropId, out var groups)) return result;
        int level = PlayerAccount.Current.GetPlayerLv();
        foreach (var rows in groups.Values)
        {
            foreach (var row in rows)
            {
                if (row.dropNeedLevel > level) continue;
                if (DropTable2.TryGetValue(row.dropId2, out var lines)) result.Add(new List<DropData2>(lines));
            }
        }
        return result;
    }

    /// <summary>Every item any list of the drop id can give, without repeats, in order of first appearance.</summary>
    public static List<string> GetAllCanDropItems(int dropId)
    {
        var result = new List<string>();
        var seen = new HashSet<int>();
        if (!DropTable.TryGetValue(dropId, out var groups)) return result;
        foreach (var rows in groups.Values)
        {
            foreach (var row in rows)
            {
                if (!DropTable2.TryGetValue(row.dropId2, out var lines)) continue;
                foreach (var line in lines)
                    if (seen.Add(line.dropItemId)) result.Add(line.dropItemId.ToString(CultureInfo.InvariantCulture));
            }
        }
        return result;
    }

    /// <summary>An integer drawn uniformly from min to max, both included.</summary>
    private static int DrawInclusive(int min, int max) => max >= int.MaxValue ? Rand.Range(min, max) : Rand.Range(min, max + 1);

    private static int Times(int a, int b) => (int)Math.Clamp((long)a * b, int.MinValue, int.MaxValue);
}
