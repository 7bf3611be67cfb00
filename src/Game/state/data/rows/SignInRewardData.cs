namespace Game.State;

/// <summary>One day of the sign-in track: up to three rewards; an empty id or "0" is no item.</summary>
public sealed class SignInRewardData
{
    public int day;
    public string itemId1 = "";
    public int itemCnt1;
    public string itemId2 = "";
    public int itemCnt2;
    public string itemId3 = "";
    public int itemCnt3;
}
