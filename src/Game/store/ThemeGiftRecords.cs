/*
 * Turns the dictionary of theme-gift records into JSON text and back. Write emits one object per
 * gift id under the field names that ReadOne looks up, so the two must change together. Read
 * parses the text, has ReadOne build each record and passes a readable one through KeepInRange, so
 * a damaged gift does not cost the others their state. No state is kept here, and the key only
 * names the record in the log.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine;

namespace Game.Store;

/// <summary>The theme-gift records as the settings store keeps them: gift id → record, dates as invariant text.</summary>
internal static class ThemeGiftRecords
{
    public static string Write(Dictionary<string, ThemeGiftInfo> records)
    {
        var root = new JsonObject();
        foreach (var (id, info) in records)
        {
            root[id] = new JsonObject
            {
                ["isOpen"] = info.isOpen,
                ["lastOpenTime"] = SavedValue.FormatDate(info.lastOpenTime),
                ["guaranteedLeftOpenTimes"] = info.guaranteedLeftOpenTimes,
                ["totalBuyCount"] = info.totalBuyCount,
            };
        }
        return root.ToJsonString();
    }

    /// <summary>
    /// The records of the text; an unreadable text gives none, an unreadable record a fresh one, each with one
    /// log line.
    /// </summary>
    public static Dictionary<string, ThemeGiftInfo> Read(string? text, string key)
    {
        var records = new Dictionary<string, ThemeGiftInfo>();
        // Null or empty text counts as nothing saved and returns before any reset is logged.
        if (string.IsNullOrEmpty(text)) return records;
        JsonObject? root;
        try
        {
            // Valid JSON that is not an object, such as an array, becomes null through the cast
            // and takes the same path as broken JSON.
            root = JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            root = null;
        }
        if (root == null)
        {
            SavedValue.LogReset(key, "no theme-gift records");
            return records;
        }
        foreach (var (id, node) in root)
        {
            var info = ReadOne(node);
            if (info == null) SavedValue.LogReset($"{key}/{id}", "a closed theme gift");
            else KeepInRange(info, key, id);
            records[id] = info ?? new ThemeGiftInfo();
        }
        return records;
    }

    // The countdown to the guaranteed piece stays within its cycle and the count of packs bought is never negative.
    private static void KeepInRange(ThemeGiftInfo info, string key, string id)
    {
        // A countdown of -2 with 5 bought becomes 0 and 5, while a countdown above the cycle
        // length drops to that length.
        int left = Math.Clamp(info.guaranteedLeftOpenTimes, 0, StoreDefine.THEME_GIFT_GUARANTEED_NEED_OPEN_TIMES), bought = Math.Max(0, info.totalBuyCount);
        if (left == info.guaranteedLeftOpenTimes && bought == info.totalBuyCount) return;
        // Logged before the assignment below, because the message quotes the old values from info.
        SavedValue.LogReset(key, $"holds gift {id} at countdown {info.guaranteedLeftOpenTimes} and {info.totalBuyCount} bought", $"{left} and {bought}");
        (info.guaranteedLeftOpenTimes, info.totalBuyCount) = (left, bought);
    }

    private static ThemeGiftInfo? ReadOne(JsonNode? node)
    {
        if (node is not JsonObject o) return null;
        try
        {
            // A missing field takes its default, but one of the wrong kind, such as text for a
            // number, makes GetValue throw and rejects the whole record.
            var info = new ThemeGiftInfo
            {
                isOpen = o["isOpen"]?.GetValue<bool>() ?? false,
                guaranteedLeftOpenTimes = o["guaranteedLeftOpenTimes"]?.GetValue<int>() ?? 0,
                totalBuyCount = o["totalBuyCount"]?.GetValue<int>() ?? 0,
            };
            var date = o["lastOpenTime"]?.GetValue<string>();
            // Without a date the record stands and lastOpenTime stays at the minimum date; a date
            // that is present but unreadable rejects the record.
            if (date == null) return info;
            if (!SavedValue.TryParseDate(date, out info.lastOpenTime)) return null;
            return info;
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
