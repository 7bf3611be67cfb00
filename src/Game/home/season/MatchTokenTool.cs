namespace Game.Home;

/// <summary>The season token's purchase as the store grants it.</summary>
public static class MatchTokenTool
{
    public static void OnTokenGranted()
    {
        var model = MatchTokenModel.inst;
        model.OnBuyMatchToken();
        model.SendEvent(MatchTokenEvent.BUY_MATCH_TOKEN);
        AnalysticsUtil.CollectMatchTokenBuyTokenEvent((int)model.openType);
    }
}
