namespace Game.Services;

// Events of the bar, its mini-games and the super roulette.
public static partial class AnalysticsUtil
{
    public static void CollectEnterBarEvent() => Build("GAME_ENTER_BAR", 0, static (_, _) => { }, form: SetForm.None);

    /// <summary>Answers given in this dialog window so far, this one included.</summary>
    public static void CollectBarNpcTalkEvent(long time) => Build("BAR_NPC_TALK", time, static (p, v) => p["time"] = v);

    public static void CollectOpenTexasHoldemPokerEvent() =>
        Build("BAR_OPEN_POKER_PAGE", 0, static (_, _) => { }, form: SetForm.None);

    public static void CollectTexasHoldemPokerStartEvent() =>
        Build("BAR_START_POKER", 0, static (_, _) => { }, form: SetForm.None);

    public static void CollectGameOpenSuperRollEvent(int level, int totalUseCount) =>
        Build("GAME_OPEN_SUPERROLL", (level, totalUseCount), static (p, v) =>
        {
            p["level"] = v.level;
            p["totalUse"] = v.totalUseCount;
        });

    /// <summary>The guesses come before the diamonds here, but "diamond" goes out before "guess".</summary>
    public static void CollectGameCloseSuperRollEvent(int useCount, int totalUseCount, int guessCount, int startDiamond) =>
        Build("GAME_CLOSE_SUPERROLL", (useCount, totalUseCount, guessCount, startDiamond), static (p, v) =>
        {
            p["use"] = v.useCount;
            p["totalUse"] = v.totalUseCount;
            p["diamond"] = v.startDiamond;
            p["guess"] = v.guessCount;
        });

    public static void CollectGameOpenFuncSuperRoll() => Build("GAME_OPEN_FUNC_SUPERROLL", 0, static (_, _) => { });
}
