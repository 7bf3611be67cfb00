namespace Game.State;

/// <summary>A talent, known by its position: the attribute it raises and its pick weight.</summary>
public sealed class TalentData
{
    public AttributeType attributeType;
    public float baseAttributeValue;
    public float upgradeAttributeValue;
    public float attributeProbability;
}

/// <summary>The row at position T is the price of the purchase that brings the talent total to T.</summary>
public sealed class TalentUpgradeData
{
    public int talentLv;
    public int needCoin;
    public int playerLvLimit;
}
