namespace Game.Bar;

/// <summary>One filled slot of the current visit: what it gives now and how often it was upgraded.</summary>
public sealed class RouletteInfo
{
    public int dropId;
    public string itemId = "";
    public int itemCnt;
    public int upgradeCnt;
    public int baseCnt;
}
