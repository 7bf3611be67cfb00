/*
 * Gives the base window its diamond effect, flight child and particle limit.
 */
namespace Game.Daily;

/// <summary>Diamonds gained, flying to the diamond icon.</summary>
public sealed class FlyDiamondWindow(int diamondCount) : FlyCurrencyWindow(diamondCount)
{
    public const string EFFECT_PATH = "Effect/MoneyEffect/XEP_diamond";
    protected override string EffectPath => EFFECT_PATH;
    /// <summary>
    /// FlyMoneyUI tests for this exact name; any other flies as coins.
    /// </summary>
    protected override string ChildName => "Diamond";
    protected override int ParticleCount(int amount) => FlyCurrencyTool.DiamondParticles(amount);
}
