/*
 * Sells a fixed amount of gold for diamonds. DiamondToCoinTool derives the price from the amount;
 * the window works it out once in OnInit, shows it and later charges that same stored figure. A
 * successful purchase changes both balances in one batch, then clears the gold purchase-window
 * flag, broadcasts success, collects the events and closes.
 */
using Engine.UI;
using static Game.Services.AnalysticsUtil;

namespace Game.Store;

/// <summary>The gold-per-diamond rate: better for larger amounts.</summary>
public static class DiamondToCoinTool
{
    /// <summary>
    /// The rate applies to the whole amount, not to the part above a threshold, so the price steps
    /// down at a boundary: 4999 gold costs 66 diamonds at 75, while 5000 costs 50 at 100.
    /// </summary>
    public static float GetDiamondToCoinRate(int coinCount) => coinCount < 5000 ? 75f : coinCount < 25000 ? 100f : 125f;

    /// <summary>The diamonds an exchange of the gold costs: at least one.</summary>
    public static int GetConsumDiamond(int coinCount)
    {
        float rate = GetDiamondToCoinRate(coinCount);
        // The cast drops the fraction, so 200 gold at 75 is 2.67 and costs 2 diamonds; 100 gold
        // gives 1, and 0 gold is raised to 1 below.
        int q = (int)(coinCount / rate);
        return q >= 2 ? q : 1;
    }
}

/// <summary>Sells exactly the gold the player lacks, for diamonds.</summary>
public class DiamondToCoinWindow : WindowExtend
{
    public readonly int needCoins;
    public float rate;
    public int consumDiamond;
    public UIDiamondToCoinFrame? frmDiamondToCoin;

    public DiamondToCoinWindow(int needCoins)
    {
        modal = true;
        fitType = FitScreen.Center;
        this.needCoins = needCoins;
    }

    protected override void OnInit()
    {
        base.OnInit();
        rate = DiamondToCoinTool.GetDiamondToCoinRate(needCoins);
        consumDiamond = DiamondToCoinTool.GetConsumDiamond(needCoins);
        frmDiamondToCoin = contentPane as UIDiamondToCoinFrame;
        if (frmDiamondToCoin == null) return;
        frmDiamondToCoin.txttitle.SetVar("count", StoreScreenTool.Int(needCoins)).FlushVars();
        frmDiamondToCoin.btnDiamondToCoin.txtprice.text = StoreScreenTool.Times(consumDiamond);
        CollectUIShowEvent("DIAMOND_TO_COIN");
        frmDiamondToCoin.btnDiamondToCoin.onClick.Add(OnDiamondToCoinBtnClick);
        frmDiamondToCoin.btnClose.onClick.Add(OnCloseBtnClick);
        frmDiamondToCoin.t0.Play();
    }

    public void OnDiamondToCoinBtnClick(EventContext _)
    {
        var account = PlayerAccount.Current;
        // The balance is read at the tap, not when the window opened. Too few diamonds opens the
        // store window and leaves both balances and this window as they are.
        if (account.GetDiamond() < consumDiamond)
        {
            GameTool.DiamondNotEnoughPopupStoreWindow();
            return;
        }
        Engine.SettingsStore.Batch(() =>
        {
            account.ChangeMoney(needCoins, true, 0);
            account.ChangeDiamond(-consumDiamond, false, 0);
        });
        PurchaseWindowModel.inst.isShowPurchaseWindowGold = false;
        EventCenter.Broadcast(SelfEventType.DIAMONDTOCOIN_SUCCESS);
        CollectUseGoldEvent(MONEY_TYPE.MT_DIAMOND, consumDiamond, USE_GOLD_USAGE.USE_GOLD_USAGE_DIAMOND_TO_COIN, 0);
        CollectGainMoneyEvent(MONEY_TYPE.MT_GOLD, needCoins, GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_DIAMOND_TO_COIN);
        Close();
    }

    /// <summary>
    /// Sends the close event before the base handler runs; a purchase calls Close directly instead
    /// of coming through here.
    /// </summary>
    public override void OnCloseBtnClick(EventContext context)
    {
        EventCenter.Broadcast(SelfEventType.DIAMONDTOCOIN_CLOSE);
        base.OnCloseBtnClick(context);
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        if (frmDiamondToCoin != null)
        {
            frmDiamondToCoin.btnDiamondToCoin.onClick.Remove(OnDiamondToCoinBtnClick);
            frmDiamondToCoin.btnClose.onClick.Remove(OnCloseBtnClick);
        }
        frmDiamondToCoin = null;
        base.Dispose();
    }
}
