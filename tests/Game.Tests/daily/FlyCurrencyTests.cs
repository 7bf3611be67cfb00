/*
 * Checks the particle counts for coin, diamond and power gains at the values where they step, and
 * the life of a top bar flash. A FlyFlash is started, armed, then ended by its timer or its
 * destruction, and a message listener counts the flashes that get out.
 */
using Xunit;

namespace Game.Tests;

public sealed class FlyCurrencyTests : DailyTest
{
    [Theory]
    [InlineData(2999, 8)]
    [InlineData(3000, 15)]
    [InlineData(9999, 15)]
    [InlineData(10000, 30)]
    public void Coin_bursts_grow_with_the_gain(int amount, int particles) => Assert.Equal(particles, FlyCurrencyTool.CoinParticles(amount));

    [Theory]
    [InlineData(199, 8)]
    [InlineData(200, 15)]
    [InlineData(2000, 30)]
    public void Diamond_bursts_grow_with_the_gain(int amount, int particles) => Assert.Equal(particles, FlyCurrencyTool.DiamondParticles(amount));

    /// <summary>
    /// One point still flies three particles, 12 points fly 12, and 50 are capped at 20.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(12, 12)]
    [InlineData(50, 20)]
    public void Power_bursts_fly_one_particle_a_point_within_three_and_twenty(int amount, int particles) =>
        Assert.Equal(particles, FlyCurrencyTool.PowerParticles(amount));


    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_flash_goes_out_exactly_once_whether_the_effect_dies_first_or_the_timer_comes_due(bool destroyedFirst)
    {
        int flashes = 0;
        Message.AddListener(MsgType.TOP_BAR_FLASH_COIN, _ => flashes++);
        var flash = new FlyFlash(FlyFlash.ForCurrency(CurrencyType.COIN));
        flash.StartFlying();
        flash.ArmFlash(90); // six seconds of flight: the effect would be gone first
        flash.ArmFlash(1);
        // The delay follows the particle count, 90 giving six seconds, and a null count falls back
        // to ten.
        Assert.Equal(6, FlyFlash.FlashDelay(90));
        Assert.Equal(10, FlyFlash.FlashDelay(null));

        // Whichever of the two ends comes first sends the flash and sets bSendEvent, so the later
        // calls must add nothing.
        if (!destroyedFirst) flash.SendFlashEvent(); // the timer came due
        flash.Destroyed();
        flash.Destroyed();
        flash.SendFlashEvent();

        Assert.Equal(1, flashes);
        Assert.True(flash.bSendEvent);
    }

    [Fact]
    public void An_effect_destroyed_before_it_flew_sends_no_flash()
    {
        int flashes = 0;
        Message.AddListener(MsgType.TOP_BAR_FLASH_DIAMOND, _ => flashes++);
        var flash = new FlyFlash(FlyFlash.ForCurrency(CurrencyType.DIAMOND));
        // Arming without StartFlying leaves bInitEvent false, which is why the destruction stays
        // silent.
        flash.ArmFlash(1);
        flash.Destroyed();
        Assert.Equal(0, flashes);
        Assert.False(flash.bInitEvent);
    }
}
