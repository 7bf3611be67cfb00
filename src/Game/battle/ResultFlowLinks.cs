namespace Game.Battle;

/// <summary>
/// Where a finished battle goes: the result windows take the section result over, and the expedition's short
/// queue of result windows. The plain way home stays for a caller that has no result to show.
/// </summary>
public static class ResultFlowLinks
{
    static ResultFlowLinks() => Singletons.Register(Reset);

    /// <summary>Experience, rewards and the result windows of a section battle, then the way home.</summary>
    public static Action<BattleResult> OnBattleEnd { get; set; } = ShowSectionResult;

    /// <summary>The expedition's result windows (won or lost, with the loot as shown), then the way home.</summary>
    public static Action<bool, GiveItemResult> OnExpeditionBattleEnd { get; set; } = ExpeditionResultFlow.OnExpeditionBattleEnd;

    public static void ShowSectionResult(BattleResult result) => ResultWindowManager.inst.OnBattleEnd(result);

    public static void SectionGoesHome(BattleResult _) => GoHome();

    public static void ExpeditionGoesHome(bool _, GiveItemResult __) => GoHome();

    public static void GoHome() => ResultWindowManager.GoHome();

    private static void Reset()
    {
        OnBattleEnd = ShowSectionResult;
        OnExpeditionBattleEnd = ExpeditionResultFlow.OnExpeditionBattleEnd;
    }
}
