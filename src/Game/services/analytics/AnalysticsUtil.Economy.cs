using Engine;

namespace Game.Services;

// Events of every gain and spending of currencies and materials.
public static partial class AnalysticsUtil
{
    // Item table kinds that count as materials for the gain event (item type, currency kind).
    private const int ItemTypeMaterial = 2;
    private const int ItemTypeCurrency = 3;
    private const int CurrencyBlueKey = 3;
    private const int CurrencyPurpleKey = 4;
    private const int CurrencyFreeRevive = 6;
    private const int CurrencyExpeditionHorn = 7;

    /// <summary>At most this many items go in one material-gain event; a larger grant is split.</summary>
    public const int GAIN_MATERIAL_ITEMS_PER_EVENT = 10;

    public static void CollectGainMoneyEvent(MONEY_TYPE type, int num, GAIN_MONEY_USAGE usage) =>
        Build("GAIN_MONEY", (type, num, usage), static (p, v) =>
        {
            p["type"] = (int)v.type;
            p["num"] = v.num;
            p["usage"] = (int)v.usage;
            AddChapters(p);
        });

    /// <summary>Coins or diamonds spent, or an advert watched in their place (<see cref="MONEY_TYPE.MT_AD"/>, 0).</summary>
    public static void CollectUseGoldEvent(MONEY_TYPE type, int num, USE_GOLD_USAGE usage, int param1 = 0) =>
        Build("USE_GOLD", (type, num, usage, param1), static (p, v) =>
        {
            p["type"] = (int)v.type;
            p["num"] = v.num;
            p["usage"] = (int)v.usage;
            p["param1"] = v.param1;
            AddChapters(p);
        });

    /// <summary>
    /// Materials of one grant, from the list of items actually granted (gift packs opened, equal items
    /// merged). Only materials, chest keys, free revives and expedition horns are reported; ten items per
    /// event, each event repeating "type", "chapter" and "heroChapter".
    /// </summary>
    public static void CollectGainMaterialEvent(GAIN_MATERIAL_TYPE type, IReadOnlyList<(int itemId, int count)> dropInfos)
    {
        var send = _sdk;
        if (dropInfos.Count == 0 || send == null) return;
        try
        {
            // Classify every entry before anything goes out, so a missing table row loses the whole grant
            // rather than half of it.
            var kept = 0;
            foreach (var (itemId, _) in dropInfos)
                if (IsReportedMaterial(itemId)) kept++;
            if (kept == 0) return;

            var n = 1;
            StartMaterialSet(type);
            foreach (var (itemId, count) in dropInfos)
            {
                if (!IsReportedMaterial(itemId)) continue;
                if (n > GAIN_MATERIAL_ITEMS_PER_EVENT)
                {
                    send("GAME_GAIN_MATERIAL", _dictParams);
                    StartMaterialSet(type);
                    n = 1;
                }
                _dictParams[ItemKey(n)] = ItemCode(itemId, count);
                n++;
            }
            send("GAME_GAIN_MATERIAL", _dictParams);
        }
        catch (Exception ex)
        {
            Fail(LogKind.Log, ex);
        }
    }

    /// <summary>Materials spent; a pair whose count is 0 or less is left out ("item2" is usually 0, 0).</summary>
    public static void CollectUseMaterialEvent(USE_MATERIAL_TYPE type, int id, int count, int id2, int count2) =>
        Build("GAME_USE_MATERIAL", (type, id, count, id2, count2), static (p, v) =>
        {
            p["type"] = (int)v.type;
            AddChapters(p);
            if (v.count > 0) p["item1"] = ItemCode(v.id, v.count);
            if (v.count2 > 0) p["item2"] = ItemCode(v.id2, v.count2);
        }, LogKind.Log);

    private static void StartMaterialSet(GAIN_MATERIAL_TYPE type)
    {
        _dictParams.Clear();
        _dictParams["type"] = (int)type;
        AddChapters(_dictParams);
    }

    private static bool IsReportedMaterial(int itemId)
    {
        if (!Sources.TryGetItemKind(itemId, out var itemType, out var currency))
            throw new KeyNotFoundException($"item {itemId} has no row in the item table");
        return itemType == ItemTypeMaterial
            || itemType == ItemTypeCurrency && currency is CurrencyBlueKey or CurrencyPurpleKey or CurrencyFreeRevive
                or CurrencyExpeditionHorn;
    }

    // Keys of the first ten items are made once; "item{0}" is the wire format.
    private static readonly string[] ItemKeys =
        Enumerable.Range(1, GAIN_MATERIAL_ITEMS_PER_EVENT).Select(i => "item" + i).ToArray();

    private static string ItemKey(int n) => ItemKeys[n - 1];
}
