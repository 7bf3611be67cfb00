namespace Game.State;

public enum EquipEvent { EQUIP_INFO_UPDATE = 0 }

public enum EquipOperation { GET_NEW = 0, PUT_ON = 1, TAKE_OFF = 2, DECOMPOSE = 3, COMPOUND = 4, UPGRADE = 5, CLEAR_NEW_TAG = 6 }

/// <summary>One owned piece, saved whole. Pieces are told apart by identity, not by their values.</summary>
public sealed class EquipInfo
{
    public string itemId = "";
    public string equipId = "";
    public int equipLv = 1;
    public bool isNew;

    public static EquipInfo CreateDefaultEquipInfo(string itemId, string equipId) =>
        new() { itemId = itemId, equipId = equipId, equipLv = 1, isNew = true };

    public override string ToString() => $"{equipId} Lv{equipLv}";
}

/// <summary>The shape in which the first saved-data migration reads and rewrites the two piece lists.</summary>
public sealed class EquipInfo_ForUpdate1
{
    public string itemId = "";
    public string equipId = "";
    public int equipLv = 1;
    public bool isNew;

    public static EquipInfo_ForUpdate1 CreateDefaultEquipInfo(string itemId, string equipId) =>
        new() { itemId = itemId, equipId = equipId, equipLv = 1, isNew = true };
}

/// <summary>What the battle takes from the weapon slot.</summary>
public readonly record struct WeaponValues(float atkInterval, float correctionFactor, float knockbackValue, float bulletSpeed);
