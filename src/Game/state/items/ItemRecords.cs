using System.Globalization;

namespace Game.State;

public enum ItemEvent { ITEM_INFO_UPDATE = 0 }

/// <summary>The saved count of one stackable item.</summary>
public sealed class ItemInfo
{
    public string itemId = "";
    public int itemCount;

    public ItemInfo() { }

    public ItemInfo(string itemId, int itemCount)
    {
        this.itemId = itemId;
        this.itemCount = itemCount;
    }
}

/// <summary>One item and a count: every reward, drop and price list is made of these.</summary>
public sealed class DropInfo
{
    public int dropItemId;
    public int dropItemCount;

    public DropInfo() { }

    public DropInfo(int dropItemId, int dropItemCount)
    {
        this.dropItemId = dropItemId;
        this.dropItemCount = dropItemCount;
    }

    public DropInfo Clone() => new(dropItemId, dropItemCount);

    /// <summary>The item id in its text form (catalogue keys, saved records).</summary>
    public string ItemIdText => dropItemId.ToString(CultureInfo.InvariantCulture);

    public override string ToString() => $"{dropItemId}x{dropItemCount}";
}

/// <summary>What one granting action gave: the entries in granting order and the player levels gained.</summary>
public sealed class GiveItemResult
{
    public List<DropInfo> lstDropInfo = new();
    public int upgradeLv;

    /// <summary>Appends the other's entries (equal ids are not summed) and adds its levels.</summary>
    public void Merge(GiveItemResult other)
    {
        lstDropInfo.AddRange(other.lstDropInfo);
        upgradeLv += other.upgradeLv;
    }
}

/// <summary>The older saved material count, merged into the item counts once.</summary>
public sealed class MaterialInfo
{
    public string materialId = "";
    public int materialCount;
}
