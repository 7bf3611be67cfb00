/*
 * Supplies what FlyCurrencyWindow leaves open, for power: the effect to load, the child's name and
 * the amount-to-particle conversion done by FlyCurrencyTool.
 */
namespace Game.Daily;

/// <summary>Power gained, flying to the power icon.</summary>
public sealed class FlyPowerWindow(int powerCount) : FlyCurrencyWindow(powerCount)
{
    public const string EFFECT_PATH = "Effect/MoneyEffect/Power/XEP_power";
    protected override string EffectPath => EFFECT_PATH;
    protected override string ChildName => "Power";
    protected override int ParticleCount(int amount) => FlyCurrencyTool.PowerParticles(amount);
}
