namespace Game.Battle;

/// <summary>
/// Where a finished battle goes: the result windows take the section result over, and the expedition's short
/// queue of result windows. Until those windows exist, both go straight back home.
/// </summary>
public static class ResultFlowLinks
{
    static ResultFlowLinks() => Singletons.Register(Reset);

    /// <summary>Experience, rewards and the result windows of a section battle, then the way home.</summary>
    public static Action<BattleResult> OnBattleEnd { get; set; } = SectionGoesHome;

    /// <summary>The expedition's result windows (won or lost, with the loot as shown), then the way home.</summary>
    public static Action<bool, GiveItemResult> OnExpeditionBattleEnd { get; set; } = ExpeditionGoesHome;

    public static void SectionGoesHome(BattleResult _) => GoHome();

    public static void ExpeditionGoesHome(bool _, GiveItemResult __) => GoHome();

    public static void GoHome() => WindowManager.Open(WindowId.ENTER_MAIN_LOAD);

    private static void Reset()
    {
        OnBattleEnd = SectionGoesHome;
        OnExpeditionBattleEnd = ExpeditionGoesHome;
    }
}
