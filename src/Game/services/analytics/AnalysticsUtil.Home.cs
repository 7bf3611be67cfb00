using Engine;

namespace Game.Services;

// Events of the home features: idle reward, achievements, match-token track, sign-in and settings.
public static partial class AnalysticsUtil
{
    public static void CollectGameGetHangUpTimeEvent(int hangUpMinutes, int totalMaterialCount) =>
        Build("GAME_HANGUP_TIME", (hangUpMinutes, totalMaterialCount), static (p, v) =>
        {
            p["hangUpMinutes"] = v.hangUpMinutes;
            p["totalMaterialCount"] = v.totalMaterialCount;
        });

    /// <summary>The section and grade of the achievement row just claimed.</summary>
    public static void CollectGameAchievementRewardEvent(int level, int stage) =>
        Build("GAME_ACHIEVEMENT_REWARD", (level, stage), static (p, v) =>
        {
            p["level"] = v.level;
            p["stage"] = v.stage;
        });

    public static void CollectGamePowerEvent(int powerCount) =>
        Build("GAME_ACHIEVEMENT_REWARD_POWER", powerCount, static (p, v) => p["powerCount"] = v, LogKind.Log);

    public static void CollectMatchTokenBuyTokenEvent(int openType) =>
        Build("MATCH_TOKEN_BUY", openType, static (p, v) => p["type"] = v);

    /// <summary>A match-token reward drawn: the row's level and whether it is the token holders' reward.</summary>
    public static void CollectDrawMatchTokenRewardEvent(string level, bool isHigh) =>
        Build("MATCH_TOKEN_REWARD", (level, isHigh), static (p, v) =>
        {
            p["level"] = v.level;
            p["isHigh"] = Flag(v.isHigh);
        });

    public static void CollectDrawMatchTokenUnlockEvent(string level, int gems) =>
        Build("MATCH_TOKEN_GEMS", (level, gems), static (p, v) =>
        {
            p["level"] = v.level;
            p["gems"] = v.gems;
        });

    public static void CollectDrawSignInRewardEvent(long drawDay) =>
        Build("DRAW_SIN_IN_REWARD", drawDay, static (p, v) => p["drawDay"] = v);

    public static void NotifyMarkTester() => Build("NOTIFY_MARK_TESTER", 0, static (_, _) => { });
}
