using static Game.Services.AnalysticsUtil;

namespace Game.Daily;

/// <summary>
/// What the power window sells: 20 power for 100 diamonds at any time, or 5 power for each rewarded advert
/// while the day's allowance lasts. One instance per opened window; it keeps only the advert-tap count.
/// </summary>
public sealed class PowerPurchase
{
    public const int BUY_POWER_COST_DIAMOND = 100;
    public const int DIAMOND_GET_POWER = 20;
    public const int AD_GET_POWER = 5;
    public const string NOT_ENOUGH_DIAMOND = "钻石不足";

    private int _adClick;

    /// <summary>Called with the new allowance after a rewarded advert while the window is open; cleared when it closes.</summary>
    public Action<int>? AllowanceShown;

    public int adClick => _adClick;

    /// <summary>The adverts left today; the allowance lives in the saved record (5 when there is none).</summary>
    public static int AllowanceLeft => GameManager.GetInstance()?.GetAdBuyPowerTimes() ?? GameManager.AdBuyPowerTimesPerDay;

    private static void SetAllowance(int value) => GameManager.GetInstance()?.SetAdBuyPowerTimes(value);

    /// <summary>True when the power was bought.</summary>
    public bool BuyWithDiamonds()
    {
        var account = PlayerAccount.Current;
        if (account.GetDiamond() < BUY_POWER_COST_DIAMOND)
        {
            AdLabor.ShowTip(NOT_ENOUGH_DIAMOND);
            return false;
        }
        Engine.SettingsStore.Batch(() =>
        {
            account.ChangeDiamond(-BUY_POWER_COST_DIAMOND, false, 0);
            account.ChangePower(DIAMOND_GET_POWER, true, 0);
        });
        CollectUseGoldEvent(MONEY_TYPE.MT_DIAMOND, BUY_POWER_COST_DIAMOND, USE_GOLD_USAGE.USE_GOLD_USAGE_DIAMOND_BUY_POWER, 0);
        return true;
    }

    /// <summary>An advert-button tap; nothing at all once today's allowance is used up.</summary>
    public void WatchAdvert()
    {
        if (AllowanceLeft <= 0) return;
        AdLabor.PressVideoButton(AdSceneName.SCN_VIDEO_TILI, ref _adClick, OnVideoClose);
    }

    /// <summary>
    /// The end of the advert: a rewarded one grants the power and uses one of the allowance even when the
    /// window has closed meanwhile; only the window's text is skipped then.
    /// </summary>
    public void OnVideoClose(bool rwd)
    {
        if (!rwd) return;
        int left = Math.Max(AllowanceLeft - 1, 0);
        Engine.SettingsStore.Batch(() =>
        {
            SetAllowance(left);
            PlayerAccount.Current.ChangePower(AD_GET_POWER, true, 0);
        });
        AllowanceShown?.Invoke(left);
        CollectUseGoldEvent(MONEY_TYPE.MT_AD, 0, USE_GOLD_USAGE.USE_GOLD_USAGE_AD_BUY_POWER, 0);
    }
}
