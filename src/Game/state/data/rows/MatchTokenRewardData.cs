namespace Game.State;

/// <summary>A season-track level: the kills to reach it and its normal and premium rewards.</summary>
public sealed class MatchTokenRewardData
{
    public string level = "";
    public int killCnt;
    public int item1Id;
    public int item1Cnt;
    public int item2Id;
    public int item2Cnt;
    public float unlockDiamond;
}
