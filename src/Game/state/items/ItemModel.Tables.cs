using System.Globalization;

namespace Game.State;

/// <summary>The item catalogue and its equipment index; saved counts live in the model's other parts.</summary>
public partial class ItemModel : ModelBase
{
    private static ItemModel? _inst;
    public static ItemModel inst => _inst ??= new ItemModel();

    static ItemModel() => Singletons.Register(() => _inst = null);

    public Dictionary<string, ItemData> dicItemData = new();

    /// <summary>Equipment id to the one equipment item that grants it.</summary>
    public Dictionary<string, ItemData> dicEquipItemData = new();

    public void LoadItemData(string dataPath)
    {
        dicItemData = TableReader.ReadKeyed<ItemData>(dataPath);
        var index = new Dictionary<string, ItemData>();
        foreach (var row in dicItemData.Values)
        {
            if (row.itemType != ItemType.EQUIP) continue;
            var equipId = row.itemParam.ToString(CultureInfo.InvariantCulture);
            if (!index.TryAdd(equipId, row))
                throw new DataReadException(dataPath, $"grants the equipment {equipId} from two items");
        }
        dicEquipItemData = index;
        KeepIdsOfNumbers();
    }

    /// <summary>The row, or null for an empty or unknown id.</summary>
    public ItemData? GetItemData(string? itemId) =>
        !string.IsNullOrEmpty(itemId) && dicItemData.TryGetValue(itemId, out var row) ? row : null;

    // Drops carry their item as a number: each number's written-out id is kept (the table's own key when it has
    // one), so a drop makes no string, and the lookup still goes through the table as it stands now.
    private readonly Dictionary<int, string> _idOfNumber = new();

    /// <summary>The row whose id is the number written out, as <see cref="GetItemData(string?)"/> finds it.</summary>
    public ItemData? GetItemData(int itemId)
    {
        if (!_idOfNumber.TryGetValue(itemId, out var id))
            _idOfNumber[itemId] = id = itemId.ToString(CultureInfo.InvariantCulture);
        return GetItemData(id);
    }

    private void KeepIdsOfNumbers()
    {
        foreach (var key in dicItemData.Keys)
            if (int.TryParse(key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n)
                && n.ToString(CultureInfo.InvariantCulture) == key)
                _idOfNumber[n] = key;
    }

    public ItemData? GetItemDataByEquipId(string? equipId) =>
        !string.IsNullOrEmpty(equipId) && dicEquipItemData.TryGetValue(equipId, out var row) ? row : null;
}
