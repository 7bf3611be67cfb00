/*
 * Checks the coin, diamond and power balances of GameManager together with everything a change
 * must touch: the mirror in CloudLedgerModel, the running totals, the update event and the flying
 * effect. Change, Balance, Ledger and Events map one Currency value to the matching calls, so a
 * single theory covers the three currencies. The remaining tests take the paths that differ:
 * delayed effects, totals at the int limits, recovered power and repair from the ledger.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public class CurrencyTests : RecordTest
{
    public enum Currency { Coin, Diamond, Power }

    private static void Change(GameManager gm, Currency currency, int amount, bool effect, float delay)
    {
        switch (currency)
        {
            case Currency.Coin: gm.ChangeMoney(amount, effect, delay); break;
            case Currency.Diamond: gm.ChangeDiamond(amount, effect, delay); break;
            default: gm.ChangePower(amount, effect, delay); break;
        }
    }

    private static int Balance(GameManager gm, Currency c) => c switch
    {
        Currency.Coin => gm.GetMoney(),
        Currency.Diamond => gm.GetDiamond(),
        _ => gm.GetPower(),
    };

    /// <summary>
    /// Read as long, so that the difference taken in the theory cannot overflow near int.MaxValue.
    /// </summary>
    private static long Ledger(Currency c) => c switch
    {
        Currency.Coin => CloudLedgerModel.inst.GetCurMoney(),
        Currency.Diamond => CloudLedgerModel.inst.GetCurDiamond(),
        _ => CloudLedgerModel.inst.GetCurPower(),
    };

    private static readonly Dictionary<Currency, SelfEventType> Events = new()
    {
        [Currency.Coin] = SelfEventType.UPDATECOIN,
        [Currency.Diamond] = SelfEventType.UPDATE_DIAMOND,
        [Currency.Power] = SelfEventType.UPDATEPOWER,
    };

    // start, amount, show effect → balance, ledger change, gained total, used total, effect flag
    [Theory]
    [InlineData(Currency.Coin, 300, 0, true, 300, 0, 0, 0, false)]
    [InlineData(Currency.Coin, 300, 200, false, 500, 200, 200, 0, false)]
    [InlineData(Currency.Coin, 300, 200, true, 500, 200, 200, 0, true)]
    [InlineData(Currency.Coin, 300, -120, true, 180, -120, 0, -120, false)]
    [InlineData(Currency.Coin, 30, -50, false, 0, -30, 0, -30, false)]
    [InlineData(Currency.Coin, int.MaxValue - 5, 10, false, int.MaxValue, 5, 5, 0, false)]
    [InlineData(Currency.Diamond, 80, -50, true, 30, -50, 0, -50, false)]
    [InlineData(Currency.Diamond, 80, 20, true, 100, 20, 20, 0, true)]
    [InlineData(Currency.Power, 20, 5, false, 25, 5, 0, 0, false)]
    [InlineData(Currency.Power, 60, 40, true, 100, 40, 0, 0, true)]
    [InlineData(Currency.Power, 3, -5, true, 0, -3, 0, 0, false)]
    public void A_change_is_stored_mirrored_totalled_and_announced(Currency currency, int start, int amount, bool showEffect,
        int balance, int ledgerChange, int gained, int used, bool effect)
    {
        var gm = NewManager();
        var shown = new List<int>();
        // The three effects share one list, so an effect of the wrong amount or an unexpected one
        // shows up.
        ProgressLinks.ShowFlyCoinEffect = ProgressLinks.ShowFlyDiamondEffect = ProgressLinks.ShowFlyPowerEffect = shown.Add;
        Change(gm, currency, start, false, 0);
        long ledgerBefore = Ledger(currency);
        // The starting amount was itself added through Change, so its totals and event are cleared
        // before the change under test.
        gm.totalGetCoin = gm.totalGetDiamond = gm.totalUseCoin = gm.totalUseDiamond = 0;
        updates.Clear();

        Change(gm, currency, amount, showEffect, 0);

        Assert.Equal(balance, Balance(gm, currency));
        Assert.Equal(ledgerChange, Ledger(currency) - ledgerBefore);
        // Exactly one event is expected, even for a change of 0.
        Assert.Equal(new[] { (Events[currency], effect) }, updates);
        Assert.Equal(effect ? new[] { amount } : [], shown);
        var (got, use) = currency == Currency.Coin ? (gm.totalGetCoin, gm.totalUseCoin) : (gm.totalGetDiamond, gm.totalUseDiamond);
        // Power has no totals. For it the line above reads the diamond totals, which must
        // therefore have stayed at 0.
        if (currency == Currency.Power) (gained, used) = (0, 0);
        Assert.Equal((gained, used), (got, use));
        Assert.Equal(got, SettingsStore.GetInt(currency == Currency.Diamond ? "TotalGetDiamond" : "TotalGetCoin"));
    }

    [Fact]
    public void A_delayed_effect_plays_later_while_the_balance_and_event_come_at_once()
    {
        new GameObject("Core").AddComponent<Core>();
        var gm = NewManager();
        var shown = new List<int>();
        ProgressLinks.ShowFlyCoinEffect = shown.Add;
        gm.ChangeMoney(200, true, 0.5f);
        Assert.Equal(200, gm.GetMoney());
        Assert.Equal(new[] { (SelfEventType.UPDATECOIN, true) }, updates);
        Assert.Empty(shown);
        // Ten frames are too few for the half-second delay, so the effect must still be pending.
        Host.RunFrames(10);
        Assert.Empty(shown);
        Host.RunUntil(() => shown.Count > 0, 120);
        Assert.Equal(new[] { 200 }, shown);
    }

    [Fact]
    public void Totals_never_wrap()
    {
        var gm = NewManager();
        gm.totalUseCoin = int.MinValue + 1;
        gm.totalGetDiamond = int.MaxValue - 1;
        // Gives the purchase something to spend; from an empty balance the -10 would be cut to 0
        // and never reach the total.
        gm.SetMoney(100);
        gm.ChangeMoney(-10, false, 0);
        gm.ChangeDiamond(50, false, 0);
        Assert.Equal(int.MinValue, gm.totalUseCoin);
        Assert.Equal(int.MaxValue, gm.totalGetDiamond);
    }

    [Fact]
    public void Recovered_power_sends_only_the_difference_to_the_ledger_and_no_event()
    {
        var gm = NewManager();
        gm.ChangePower(12, false, 0);
        updates.Clear();
        // The argument is the new power, not an increment: going from 12 to 20 sends 8 to the
        // ledger. Sending all 20 would leave the ledger at 32.
        gm.RecoverPower(20);
        Assert.Equal(20, gm.GetPower());
        Assert.Equal(20, CloudLedgerModel.inst.GetCurPower());
        Assert.Empty(updates);
    }

    [Fact]
    public void Repair_takes_the_ledger_values_and_announces_each_currency()
    {
        var gm = NewManager();
        // Only the ledger is changed here, so the manager's own balances disagree with it until
        // the repair.
        CloudLedgerModel.inst.ChangeDiamond(640);
        CloudLedgerModel.inst.ChangeMoney(9000);
        CloudLedgerModel.inst.ChangePower(33);
        gm.SetDiamond(5);
        gm.totalGetCoin = 7;
        gm.FixUserData();
        Assert.Equal((640, 9000, 33), (gm.GetDiamond(), gm.GetMoney(), gm.GetPower()));
        Assert.Equal(new[] { (SelfEventType.UPDATE_DIAMOND, false), (SelfEventType.UPDATECOIN, false), (SelfEventType.UPDATEPOWER, false) }, updates);
        Assert.Equal(7, gm.totalGetCoin);
        Assert.Contains("FIRE_STORE_FIX_USER_DATA", analytics);
        // The repaired balance must not be mirrored back, or the ledger would count it a second
        // time.
        Assert.Equal(640, CloudLedgerModel.inst.GetCurDiamond());
    }
}
