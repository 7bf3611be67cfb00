namespace Game.BattleScreens;

/// <summary>One slot of the boss prize wheel: a currency amount or a skill, and its draw weight.</summary>
public sealed class LuckyWheelAwardInfo
{
    public CurrencyType currencyType;
    public int currencyCount;
    public int skillId;
    public int weight;
}
