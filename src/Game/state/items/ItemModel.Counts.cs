/*
 * Keeps how many of each stackable item the player holds, plus two running totals of material
 * gained and spent. LoadItemInfo fills the dictionary and totals from the settings store and must
 * run before counts are read or changed, since a later load replaces what is in memory. AddItem
 * and UseItem then change a count, raise the matching total for materials, send the update event
 * and save the whole dictionary.
 */
using Engine;

namespace Game.State;

/// <summary>The saved counts of stackable items and the lifetime material totals.</summary>
public partial class ItemModel
{
    public const string ItemInfoKey = SavedKeys.ItemInfo;
    public const string MaterialInfoKey = SavedKeys.MaterialInfo;
    public const string TotalGetMaterialCountKey = SavedKeys.TotalGetMaterialCount;
    public const string TotalUseMaterialCountKey = SavedKeys.TotalUseMaterialCount;

    /// <summary>Item id to its saved count, in insertion order.</summary>
    public OrderedDictionary<string, ItemInfo> dicItemInfo = new();

    private int _totalGetMaterialCount;
    private int _totalUseMaterialCount;

    /// <summary>
    /// Assigning stores the new total at once, so callers need no separate save.
    /// </summary>
    public int totalGetMaterialCount
    {
        get => _totalGetMaterialCount;
        set
        {
            _totalGetMaterialCount = value;
            SettingsStore.SetInt(TotalGetMaterialCountKey, value);
        }
    }

    public int totalUseMaterialCount
    {
        get => _totalUseMaterialCount;
        set
        {
            _totalUseMaterialCount = value;
            SettingsStore.SetInt(TotalUseMaterialCountKey, value);
        }
    }

    /// <summary>Reads the saved counts, folding the older material record in once.</summary>
    public void LoadItemInfo()
    {
        dicItemInfo = new OrderedDictionary<string, ItemInfo>();
        var saved = RecordJson.Read<OrderedDictionary<string, ItemInfo>>(ItemInfoKey);
        if (saved != null)
        {
            foreach (var (id, info) in saved)
            {
                if (info == null) continue;
                // The dictionary key supplies the id, whatever id the saved entry itself carries.
                dicItemInfo[id] = new ItemInfo(id, info.itemCount);
            }
        }

        if (SettingsStore.HasKey(MaterialInfoKey))
        {
            var old = RecordJson.Read<OrderedDictionary<string, MaterialInfo>>(MaterialInfoKey);
            if (old != null)
            {
                foreach (var (id, material) in old)
                {
                    if (material == null) continue;
                    // An item in both records gets the sum: 5 saved and 3 in the older record make
                    // 8.
                    if (dicItemInfo.TryGetValue(id, out var info)) info.itemCount = SavedValue.AddSaturated(info.itemCount, material.materialCount);
                    else dicItemInfo[id] = new ItemInfo(id, material.materialCount);
                }
            }
            SaveItemInfo();
            // Removing the key makes the folding happen once; while it exists, each load would add
            // the same counts again.
            SettingsStore.DeleteKey(MaterialInfoKey);
        }

        // Sets the fields, not the properties, so loading does not write the totals back.
        _totalGetMaterialCount = SavedValue.GetInt(TotalGetMaterialCountKey, 0);
        _totalUseMaterialCount = SavedValue.GetInt(TotalUseMaterialCountKey, 0);
    }

    public void SaveItemInfo() => RecordJson.Save(ItemInfoKey, dicItemInfo);

    public int GetItemCount(string itemId) => dicItemInfo.TryGetValue(itemId, out var info) ? info.itemCount : 0;

    public void AddItem(string itemId, int count)
    {
        // Counts and totals are saved numbers: they stop at the largest int instead of wrapping negative.
        if (dicItemInfo.TryGetValue(itemId, out var info)) info.itemCount = SavedValue.AddSaturated(info.itemCount, count);
        else dicItemInfo[itemId] = new ItemInfo(itemId, count);
        // An id without a catalogue row has no type, so its count grows but the total does not.
        if (GetItemData(itemId)?.itemType == ItemType.MATERIAL) totalGetMaterialCount = SavedValue.AddSaturated(totalGetMaterialCount, count);
        // The count in memory is already the new one when the event goes out.
        SendEvent(ItemEvent.ITEM_INFO_UPDATE, itemId);
        SaveItemInfo();
    }

    /// <summary>Spends a count; callers test <see cref="GetItemCount"/> first. Without a record nothing happens.</summary>
    public void UseItem(string itemId, int count)
    {
        if (!dicItemInfo.TryGetValue(itemId, out var info)) return;
        // Widening to long before negating keeps even the smallest int from overflowing.
        info.itemCount = SavedValue.AddSaturated(info.itemCount, -(long)count);
        // A used-up item loses its record, so GetItemCount answers 0 and a later AddItem puts it
        // at the end of the order.
        if (info.itemCount <= 0) dicItemInfo.Remove(itemId);
        if (GetItemData(itemId)?.itemType == ItemType.MATERIAL) totalUseMaterialCount = SavedValue.AddSaturated(totalUseMaterialCount, count);
        SendEvent(ItemEvent.ITEM_INFO_UPDATE, itemId);
        SaveItemInfo();
    }

    /// <summary>The saved records whose catalogue row has that type, in record order.</summary>
    public List<ItemInfo> GetItemList(ItemType itemType)
    {
        // The list is new but holds the live records, so changing an entry changes the model's
        // count.
        var list = new List<ItemInfo>();
        foreach (var (id, info) in dicItemInfo)
            if (GetItemData(id)?.itemType == itemType) list.Add(info);
        return list;
    }

    public string GetItemName(string itemId) => GetItemData(itemId)?.itemName_t ?? "";

    public int GetItemSaleDiamond(string itemId) => GetItemData(itemId)?.saleDiamond ?? 0;
}
