namespace Game.State;

/// <summary>
/// The features that currencies, levels and the calendar reach but do not own. Each feature fills its link
/// when it exists; until then a link does nothing or answers a neutral value. A fresh world starts with the
/// neutral links again, so a feature of an earlier world (or test) is never reached.
/// </summary>
public static class ProgressLinks
{
    static ProgressLinks() => Singletons.Register(Reset);

    private static IBattleProgress? _battle;

    /// <summary>The battle model and the expedition run (a test may put a stand-in in its place).</summary>
    public static IBattleProgress Battle
    {
        get => _battle ?? BattleModel.inst;
        set => _battle = value;
    }

    /// <summary>The flying-currency windows, given the amount gained.</summary>
    public static Action<int>? ShowFlyCoinEffect { get; set; }
    public static Action<int>? ShowFlyDiamondEffect { get; set; }
    public static Action<int>? ShowFlyPowerEffect { get; set; }

    /// <summary>The sum of the talents' levels, reported with each player level gained.</summary>
    public static Func<int> TalentTotalLevel { get; set; } = () => TalentModel.inst.talentTotalLv;

    /// <summary>Daily resets when the calendar day changes while the game runs, in this order.</summary>
    public static Action? ResetDailyGift { get; set; }
    public static Action? ResetFreeCoinTimes { get; set; }
    public static Action? ResetBarEnterCountToday { get; set; }

    /// <summary>The weekly reset, on a Monday's day change.</summary>
    public static Action? ResetWeeklyGift { get; set; }

    /// <summary>The idle rewards, advanced every frame.</summary>
    public static Action? AdvanceIdleRewards { get; set; }

    private static void Reset()
    {
        _battle = null;
        ShowFlyCoinEffect = ShowFlyDiamondEffect = ShowFlyPowerEffect = null;
        TalentTotalLevel = () => TalentModel.inst.talentTotalLv;
        ResetDailyGift = ResetFreeCoinTimes = ResetBarEnterCountToday = ResetWeeklyGift = null;
        AdvanceIdleRewards = null;
    }
}
