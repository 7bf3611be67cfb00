namespace Game.Daily;

/// <summary>How many particles a burst of gained currency flies to the top bar.</summary>
public static class FlyCurrencyTool
{
    public static int CoinParticles(int amount) => amount < 3000 ? 8 : amount < 10000 ? 15 : 30;

    public static int DiamondParticles(int amount) => amount < 200 ? 8 : amount < 2000 ? 15 : 30;

    public static int PowerParticles(int amount) => Math.Clamp(amount, 3, 20);
}
