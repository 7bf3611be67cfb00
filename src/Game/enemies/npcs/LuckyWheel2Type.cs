namespace Game.Enemies;

/// <summary>The kinds of the boss prize wheel: the free spin, then the advert spin.</summary>
public enum LuckyWheel2Type { WHEEL_1 = 1, WHEEL_2 = 2 }
