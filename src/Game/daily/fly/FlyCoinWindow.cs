/*
 * Gives the base window the coin effect, the child holding its flight, and a particle limit
 * derived from the amount gained.
 */
namespace Game.Daily;

/// <summary>Coins gained, flying to the coin icon.</summary>
public sealed class FlyCoinWindow(int coinCount) : FlyCurrencyWindow(coinCount)
{
    public const string EFFECT_PATH = "Effect/MoneyEffect/XEP_jinbi02";
    protected override string EffectPath => EFFECT_PATH;
    protected override string ChildName => "Coin";
    protected override int ParticleCount(int amount) => FlyCurrencyTool.CoinParticles(amount);
}
