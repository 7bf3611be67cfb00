namespace Game.Bar;

/// <summary>The kinds of roulette; the bar has only the super wheel.</summary>
public enum RouletteType
{
    SUPER = 1,
}

/// <summary>What the roulette state announces.</summary>
public enum RouletteEvent
{
    TOTAL_ROULETTE_USE_COUNT_CHANGE = 0,
}
