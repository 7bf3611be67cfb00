using Engine;

namespace Game.State;

/// <summary>
/// Coins, diamonds and power: every change is stored at once, mirrored to the cloud ledger, added to the
/// running totals and announced. Balances never wrap and never go below zero.
/// </summary>
public partial class GameManager
{
    private int _totalGetCoin, _totalUseCoin, _totalGetDiamond, _totalUseDiamond;

    public int totalGetCoin
    {
        get => _totalGetCoin;
        set { _totalGetCoin = value; SettingsStore.SetInt(RecordKey.TOTAL_GET_COIN, value); }
    }

    /// <summary>The sum of every spending: zero or below.</summary>
    public int totalUseCoin
    {
        get => _totalUseCoin;
        set { _totalUseCoin = value; SettingsStore.SetInt(RecordKey.TOTAL_USE_COIN, value); }
    }

    public int totalGetDiamond
    {
        get => _totalGetDiamond;
        set { _totalGetDiamond = value; SettingsStore.SetInt(RecordKey.TOTAL_GET_DIAMOND, value); }
    }

    /// <summary>The sum of every spending: zero or below.</summary>
    public int totalUseDiamond
    {
        get => _totalUseDiamond;
        set { _totalUseDiamond = value; SettingsStore.SetInt(RecordKey.TOTAL_USE_DIAMOND, value); }
    }

    public int GetMoney() => SettingsStore.GetInt(RecordKey.COIN);
    public int GetDiamond() => SettingsStore.GetInt(RecordKey.DIAMOND);
    public int GetPower() => SettingsStore.GetInt(RecordKey.POWER);

    /// <summary>Stores the balance only: no ledger, no totals, no event.</summary>
    public void SetMoney(int coin) => SettingsStore.SetInt(RecordKey.COIN, coin);
    public void SetDiamond(int diamond) => SettingsStore.SetInt(RecordKey.DIAMOND, diamond);
    public void SetPower(int power) => SettingsStore.SetInt(RecordKey.POWER, power);

    public void ChangeMoney(int Coin, bool showEffect, float delay) =>
        ChangeBalance(RecordKey.COIN, Coin, CloudLedgerModel.inst.ChangeMoney,
            used => totalUseCoin = SavedValue.AddSaturated(totalUseCoin, used),
            got => totalGetCoin = SavedValue.AddSaturated(totalGetCoin, got),
            ProgressLinks.ShowFlyCoinEffect, SelfEventType.UPDATECOIN, showEffect, delay);

    public void ChangeDiamond(int diamond, bool showEffect, float delay) =>
        ChangeBalance(RecordKey.DIAMOND, diamond, CloudLedgerModel.inst.ChangeDiamond,
            used => totalUseDiamond = SavedValue.AddSaturated(totalUseDiamond, used),
            got => totalGetDiamond = SavedValue.AddSaturated(totalGetDiamond, got),
            ProgressLinks.ShowFlyDiamondEffect, SelfEventType.UPDATE_DIAMOND, showEffect, delay);

    /// <summary>Power has no upper bound here: rewards may take it above the regeneration cap.</summary>
    public void ChangePower(int power, bool showEffect, float delay) =>
        ChangeBalance(RecordKey.POWER, power, CloudLedgerModel.inst.ChangePower, null, null,
            ProgressLinks.ShowFlyPowerEffect, SelfEventType.UPDATEPOWER, showEffect, delay);

    /// <summary>Sets power to a regenerated value; the caller announces it.</summary>
    public void RecoverPower(int power)
    {
        int before = GetPower();
        SetPower(power);
        CloudLedgerModel.inst.ChangePower((int)Math.Clamp((long)power - before, int.MinValue, int.MaxValue));
    }

    /// <summary>Takes coins, diamonds and power from the cloud ledger (the user-data repair).</summary>
    public void FixUserData()
    {
        var ledger = CloudLedgerModel.inst;
        int prevDiamond = GetDiamond();
        SetDiamond(ToBalance(ledger.GetCurDiamond()));
        EventCenter.Broadcast(SelfEventType.UPDATE_DIAMOND, false);
        int prevMoney = GetMoney();
        SetMoney(ToBalance(ledger.GetCurMoney()));
        EventCenter.Broadcast(SelfEventType.UPDATECOIN, false);
        int prevPower = GetPower();
        SetPower(ToBalance(ledger.GetCurPower()));
        EventCenter.Broadcast(SelfEventType.UPDATEPOWER, false);
        AnalysticsUtil.CollectCloudFixUserDataEvent(prevDiamond, GetDiamond(), prevMoney, GetMoney(), prevPower, GetPower());
    }

    // One change of a balance: stored, sent to the ledger and the running totals as the change really made
    // (a spending, zero included, counts as used), a gain flown in when asked, then announced.
    // The balance and its totals are one commit.
    private static void ChangeBalance(string key, int amount, Action<int> ledger, Action<int>? addUsed, Action<int>? addGot,
        Action<int>? fly, SelfEventType update, bool showEffect, float delay) => SettingsStore.Batch(() =>
    {
        int applied = Apply(key, amount);
        ledger(applied);
        bool effect = false;
        if (amount <= 0) addUsed?.Invoke(applied);
        else
        {
            addGot?.Invoke(applied);
            effect = ShowEffect(fly, amount, showEffect, delay);
        }
        EventCenter.Broadcast(update, effect);
    });

    // Stores balance + amount kept within 0 and the largest int; answers the change really made.
    private static int Apply(string key, int amount)
    {
        int before = SettingsStore.GetInt(key);
        int after = SavedValue.AddClamped(before, amount);
        SettingsStore.SetInt(key, after);
        return (int)((long)after - before);
    }

    private static int ToBalance(long value) => (int)Math.Clamp(value, 0, int.MaxValue);

    private static bool ShowEffect(Action<int>? show, int amount, bool showEffect, float delay)
    {
        if (!showEffect) return false;
        if (show != null)
        {
            if (delay == 0) show(amount);
            else TimeManager.Add(delay, () => show(amount), 1);
        }
        return true;
    }
}
