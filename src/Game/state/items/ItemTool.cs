/*
 * Turns rewards into changes of the player's state, and supplies the texts and colours shown for
 * currencies and item qualities. GiveItem wraps a single item as a list for GetAllDropItems, which
 * copies the list, has gift packs opened, merges equal ids and runs GiveOne on each merged entry
 * inside one SettingsStore batch. GiveOne routes by the catalogue row's type to ItemModel,
 * EquipModel or the current PlayerAccount, and the partial results are joined into one
 * GiveItemResult. The catalogue must be loaded first, because ids without a row are skipped.
 */
using System.Globalization;
using Engine;
using static Game.Services.AnalysticsUtil;

namespace Game.State;

/// <summary>The one road by which every reward reaches the player.</summary>
public static class ItemTool
{
    /// <summary>
    /// Read through inst on each use: the registration in ItemModel can clear its instance, and a
    /// reference stored here would go on pointing at the old catalogue.
    /// </summary>
    private static ItemModel Items => ItemModel.inst;
    private static EquipModel Equips => EquipModel.inst;

    /// <summary>Grants a count of one item id.</summary>
    public static GiveItemResult GiveItem(string itemId, int itemCount,
        GAIN_MONEY_USAGE logMoneyUsage = GAIN_MONEY_USAGE.NONE,
        GAIN_MATERIAL_TYPE logGainMaterial = GAIN_MATERIAL_TYPE.NONE, bool topBarEffect = false)
    {
        // The text becomes a number here and is written out again for later lookups, so "007" is
        // granted as item 7. Null or non-numeric text is logged and gives an empty result, not
        // null.
        if (!int.TryParse(itemId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            Log.Error("缺少物品模板数据:" + itemId);
            return new GiveItemResult();
        }
        return GetAllDropItems(new List<DropInfo> { new(id, itemCount) }, logMoneyUsage, logGainMaterial, topBarEffect);
    }

    /// <summary>
    /// Grants a list: gift packs opened, equal items merged, each entry handed to its owner in merged order.
    /// The caller's list is left as it was.
    /// </summary>
    public static GiveItemResult GetAllDropItems(List<DropInfo> lstDropInfo,
        GAIN_MONEY_USAGE logGainMoney = GAIN_MONEY_USAGE.NONE,
        GAIN_MATERIAL_TYPE logGainMaterial = GAIN_MATERIAL_TYPE.NONE, bool topBarEffect = false)
    {
        // The entries are cloned as well as the list, so neither replaced entries nor changed
        // counts reach the caller.
        var copy = lstDropInfo.Select(d => d.Clone()).ToList();
        DropTool.OpenGiftPacks(copy);

        // Filled inside the lambda and read after Batch returns, so the batch has to run its
        // action before returning.
        var result = new GiveItemResult();
        // Everything of one grant lands in one commit.
        SettingsStore.Batch(() =>
        {
            // Merging comes after the packs are opened, so their contents are summed with the
            // loose items: 3 and 2 of one id become a single grant of 5, with one money event
            // where one is due.
            foreach (var entry in MergeDropInfos(copy))
                result.Merge(GiveOne(entry.dropItemId, entry.dropItemCount, logGainMoney, topBarEffect));
        });

        // Reports the merged entries of the result, not the list passed in; NONE, the default,
        // sends nothing.
        if (logGainMaterial != GAIN_MATERIAL_TYPE.NONE)
            CollectGainMaterialEvent(logGainMaterial, result.lstDropInfo.Select(d => (d.dropItemId, d.dropItemCount)).ToList());
        return result;
    }

    /// <summary>A new list with one entry per known item id, counts summed, in order of first appearance.</summary>
    public static List<DropInfo> MergeDropInfos(List<DropInfo> list)
    {
        var merged = new List<DropInfo>();
        foreach (var entry in list)
        {
            if (Items.GetItemData(entry.ItemIdText) == null) continue;
            MergeNewDropToDropInfos(merged, entry);
        }
        return merged;
    }

    /// <summary>Adds one entry into the list in place: to the first entry of the same id, or as a copy at the end.</summary>
    public static void MergeNewDropToDropInfos(List<DropInfo> list, DropInfo newDropInfo)
    {
        // Changes the matching entry object itself, so the list must own its entries. A list
        // holding 5x2 that receives 5x3 ends with 5x5, and the sum saturates instead of wrapping.
        foreach (var entry in list)
        {
            if (entry.dropItemId != newDropInfo.dropItemId) continue;
            entry.dropItemCount = SavedValue.AddSaturated(entry.dropItemCount, newDropInfo.dropItemCount);
            return;
        }
        // A clone, because later sums are written into this entry and would otherwise alter the
        // source list.
        list.Add(newDropInfo.Clone());
    }

    /// <summary>
    /// Grants one merged entry and answers with that entry plus any levels gained. The meaning of
    /// itemParam depends on the type: an equipment id for EQUIP, a CurrencyType number for
    /// CURRENCY.
    /// </summary>
    private static GiveItemResult GiveOne(int itemId, int itemCount, GAIN_MONEY_USAGE logGainMoney, bool topBarEffect)
    {
        var result = new GiveItemResult();
        var idText = itemId.ToString(CultureInfo.InvariantCulture);
        var row = Items.GetItemData(idText);
        if (row == null)
        {
            Log.Error("缺少物品模板数据:" + idText);
            return result;
        }

        // Records the count asked for, not what the receiving model made of it.
        result.lstDropInfo.Add(new DropInfo(itemId, itemCount));
        var account = PlayerAccount.Current;
        switch (row.itemType)
        {
            case ItemType.EQUIP:
                var equipId = row.itemParam.ToString(CultureInfo.InvariantCulture);
                if (Equips.GetEquipData(equipId) == null)
                {
                    Log.Error("缺少装备模板数据:" + equipId);
                    break;
                }
                // Equipment does not stack: a count of 3 makes three separate calls, and zero or
                // less makes none.
                for (int i = 0; i < itemCount; i++) Equips.GetNewEquip(idText, equipId);
                break;
            case ItemType.MATERIAL:
                Items.AddItem(idText, itemCount);
                break;
            case ItemType.CURRENCY:
                // The cast accepts any number; one that matches no case below ends in the default
                // branch and is logged.
                switch ((CurrencyType)row.itemParam)
                {
                    case CurrencyType.COIN:
                        account.ChangeMoney(itemCount, topBarEffect, 0);
                        // Only coins and diamonds send a money event, and only when the caller
                        // names a usage.
                        if (logGainMoney != GAIN_MONEY_USAGE.NONE) CollectGainMoneyEvent(MONEY_TYPE.MT_GOLD, itemCount, logGainMoney);
                        break;
                    case CurrencyType.DIAMOND:
                        account.ChangeDiamond(itemCount, topBarEffect, 0);
                        if (logGainMoney != GAIN_MONEY_USAGE.NONE) CollectGainMoneyEvent(MONEY_TYPE.MT_DIAMOND, itemCount, logGainMoney);
                        break;
                    case CurrencyType.BLUEKEY:
                        account.AddBlueKeys(itemCount);
                        break;
                    case CurrencyType.PURPLEKEY:
                        account.AddPurpleKeys(itemCount);
                        break;
                    case CurrencyType.POWER:
                        account.ChangePower(itemCount, topBarEffect, 0);
                        break;
                    case CurrencyType.FREE_REVIVE:
                        account.ChangeFreeReviveCount(itemCount);
                        break;
                    case CurrencyType.EXPEDITION_HORN:
                        account.ChangeExpeditionHornCount(itemCount);
                        break;
                    case CurrencyType.EXPERIENCE:
                        // The only branch that raises upgradeLv; Merge then adds it to the levels
                        // of the whole grant.
                        result.upgradeLv += account.AddExperience(itemCount);
                        break;
                    default:
                        Log.Error("未处理的货币类型:" + row.itemParam.ToString(CultureInfo.InvariantCulture));
                        break;
                }
                break;
            default:
                Log.Error("未处理的物品类型:" + ((int)row.itemType).ToString(CultureInfo.InvariantCulture));
                break;
        }
        return result;
    }

    /// <summary>The currency of a currency row; NONE for other rows and unknown ids.</summary>
    public static CurrencyType GetItemCurrencyType(string itemId)
    {
        var row = Items.GetItemData(itemId);
        return row != null && row.itemType == ItemType.CURRENCY ? (CurrencyType)row.itemParam : CurrencyType.NONE;
    }

    /// <summary>
    /// Only diamonds and coins have a text here; other currencies give an empty string.
    /// </summary>
    public static string CurrencyString(CurrencyType currencyType) => currencyType switch
    {
        CurrencyType.DIAMOND => GameText.DIAMOND,
        CurrencyType.COIN => GameText.COIN,
        _ => "",
    };

    public static string GetItemQualityDesc(ItemQuality quality) => quality switch
    {
        ItemQuality.WHITE => GameText.ITEM_QUALITY_WHITE,
        ItemQuality.GREEN => GameText.ITEM_QUALITY_GREEN,
        ItemQuality.BLUE => GameText.ITEM_QUALITY_BLUE,
        ItemQuality.PURPLE => GameText.ITEM_QUALITY_PURPLE,
        ItemQuality.PURPLE_GOLDEN => GameText.ITEM_QUALITY_PURPLE_GOLDEN,
        ItemQuality.GOLDEN => GameText.ITEM_QUALITY_GOLDEN,
        _ => "",
    };

    /// <summary>
    /// WHITE has no case of its own and takes the default text, as does any unlisted quality.
    /// </summary>
    public static string GetItemQualityUnlockAttr(ItemQuality quality) => quality switch
    {
        ItemQuality.GREEN => GameText.ITEM_ATTR_UNLOCK_GREEN,
        ItemQuality.BLUE => GameText.ITEM_ATTR_UNLOCK_BLUE,
        ItemQuality.PURPLE => GameText.ITEM_ATTR_UNLOCK_PURPLE,
        ItemQuality.PURPLE_GOLDEN => GameText.ITEM_ATTR_UNLOCK_PURPLE_GOLDEN,
        ItemQuality.GOLDEN => GameText.ITEM_ATTR_UNLOCK_GOLDEN,
        _ => GameText.ITEM_ATTR_UNLOCK_WHITE,
    };

    /// <summary>
    /// PURPLE_GOLDEN shares the purple colour although its name and frame differ. An unlisted
    /// quality gets pure white, brighter than the light grey of WHITE.
    /// </summary>
    public static Color GetItemQualityTextColor(ItemQuality quality) => quality switch
    {
        ItemQuality.WHITE => Rgb(190, 190, 190),
        ItemQuality.GREEN => Rgb(55, 203, 0),
        ItemQuality.BLUE => Rgb(51, 167, 255),
        ItemQuality.PURPLE or ItemQuality.PURPLE_GOLDEN => Rgb(203, 41, 207),
        ItemQuality.GOLDEN => Rgb(255, 167, 74),
        _ => Rgb(255, 255, 255),
    };

    /// <summary>
    /// Scales 0–255 channels to 0–1 at full opacity: 51 becomes 0.2. The float divisor matters,
    /// since integer division would turn every value below 255 into 0.
    /// </summary>
    private static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);
}
