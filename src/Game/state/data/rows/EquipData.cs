namespace Game.State;

public enum EquipPart { WEAPON = 0, SKILL = 1, HAT = 2, CLOTHES = 3, BADGE = 4, BOOTS = 5 }

public enum WeaponType { NONE = 0, TWO_GUNS = 1, SINGLE_GUN = 2, LONG_GUN = 3 }

/// <summary>An equipment piece's kind: slot, merge successor, attributes and weapon values.</summary>
public sealed class EquipData
{
    public string equipId = "";
    public EquipPart equipPart;
    public string compoundId = "0";
    public AttributeType baseAttributeType;
    public float baseAttributeValue;
    public float baseAttributeValueUpgradeAdd;
    public AttributeType extraAttributeType1;
    public AttributeType extraAttributeType2;
    public AttributeType extraAttributeType3;
    public float extraAttributeValue1;
    public float extraAttributeValue2;
    public float extraAttributeValue3;
    public int displayWeight0;
    public int displayWeight1;
    public int displayWeight2;
    public int displayWeight3;
    public float weaponAtkInterval;
    public float weaponCorrectionFactor;
    public WeaponType weaponType;
    public float weaponKnockbackValue;
    public float weaponBulletSpeed;
    public List<string> arrWeaponBulletName = new();
    public string weaponBulletExplosionName = "";
    public string weaponFireAudioName = "";

    /// <summary>The attribute line shown at a display position (larger weight first); -1 past the end.</summary>
    public int GetAttrIndexByDisplayIndex(int index)
    {
        var lines = new List<(int Line, int Weight)> { (0, displayWeight0) };
        if (extraAttributeType1 != AttributeType.NONE) lines.Add((1, displayWeight1));
        if (extraAttributeType2 != AttributeType.NONE) lines.Add((2, displayWeight2));
        if (extraAttributeType3 != AttributeType.NONE) lines.Add((3, displayWeight3));
        // A stable sort keeps the earlier line first on equal weights.
        var sorted = lines.OrderByDescending(l => l.Weight).ToList();
        return index >= 0 && index < sorted.Count ? sorted[index].Line : -1;
    }
}

/// <summary>Equipment level prices, used by position.</summary>
public sealed class EquipUpgradeData
{
    public int equipLv;
    public int upgradeMaterialCount;
    public int upgradeCoin;
}
