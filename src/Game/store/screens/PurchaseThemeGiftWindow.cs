/*
 * Shows one theme gift, picked by its index in the model's list, and sells it through StoreTool.
 * OnInit finds the row and its saved state, then wires the buttons, a timer and the model's update
 * event. Timer and event both lead to RefreshView, which redraws the gift button or closes the
 * window once isOpen is false. Dispose takes the timer and the listeners off again.
 */
using Engine;
using Engine.UI;
using static Game.Services.AnalysticsUtil;

namespace Game.Store;

/// <summary>
/// The pop-up of one theme gift on sale. It stays open over the reward window after a purchase and closes by its
/// close button, or by itself once the gift is no longer on sale.
/// </summary>
public class PurchaseThemeGiftWindow : WindowExtend
{
    public StoreModel? modelStore;
    public readonly int themeGiftIndex;
    public ThemeGiftData? themeGiftData;
    public ThemeGiftInfo? themeGiftInfo;
    public UIPurchaseThemeGiftFrame? frmThemeGift;

    public PurchaseThemeGiftWindow(int themeGiftIndex)
    {
        modal = true;
        fitType = FitScreen.Center;
        this.themeGiftIndex = themeGiftIndex;
    }

    protected override void OnInit()
    {
        base.OnInit();
        modelStore = StoreModel.inst;
        frmThemeGift = contentPane as UIPurchaseThemeGiftFrame;
        // On a bad index or a missing frame nothing is wired, and themeGiftInfo stays null, which
        // makes RefreshView do nothing.
        if (themeGiftIndex < 0 || themeGiftIndex >= modelStore.lstThemeGiftData.Count || frmThemeGift == null)
        {
            Log.Error($"@PurchaseThemeGiftWindow no theme gift {themeGiftIndex}");
            return;
        }
        themeGiftData = modelStore.lstThemeGiftData[themeGiftIndex];
        themeGiftInfo = modelStore.GetThemeGiftInfo(themeGiftData.id);
        // A gift beyond the controller's pages leaves the current page selected instead of asking
        // for one that does not exist.
        if (themeGiftIndex < frmThemeGift.ctrlThemeGiftIndex.pageCount) frmThemeGift.ctrlThemeGiftIndex.selectedIndex = themeGiftIndex;
        frmThemeGift.btnThemeGift.RefreshView(themeGiftIndex);
        frmThemeGift.tlShow.Play();
        // The last argument ties the timer to this window; Dispose removes it by passing the same
        // object.
        TimeManager.Add(1f, RefreshView, 0, this);
        frmThemeGift.btnClose.onClick.Add(OnCloseBtnClick);
        frmThemeGift.btnThemeGift.onClick.Add(OnThemeGiftBtnClick);
        frmThemeGift.btnThemeGift.btnTip.onClick.Add(OnThemeGiftTipBtnClick);
        modelStore.AddListener(StoreEvent.THEME_GIFT_INFO_UPDATE, OnThemeGiftInfoUpdate);
        CollectUIShowEvent("LOGIN_SPECIALBOX");
    }

    public void RefreshView()
    {
        if (isDisposed || frmThemeGift == null || themeGiftInfo == null) return;
        if (themeGiftInfo.isOpen) frmThemeGift.btnThemeGift.RefreshView(themeGiftIndex);
        else Close();
    }

    public void OnThemeGiftBtnClick(EventContext _)
    {
        // Too few diamonds here says so and turns the store behind to its diamonds, the pop-up staying open.
        if (themeGiftData != null) StoreTool.TryOpenThemeGift(themeGiftData, true, true);
    }

    public void OnThemeGiftTipBtnClick(EventContext context)
    {
        // The tip button belongs to the gift button, whose own click buys the gift, so the tap
        // must stop here or asking for the contents could also spend diamonds.
        context.StopPropagation();
        UIThemeGiftFrame.OpenContents(themeGiftIndex);
    }

    public void OnThemeGiftInfoUpdate(object? _) => RefreshView();

    public override void Dispose()
    {
        if (isDisposed) return;
        TimeManager.Remove(this);
        if (frmThemeGift != null)
        {
            frmThemeGift.btnClose.onClick.Remove(OnCloseBtnClick);
            frmThemeGift.btnThemeGift.onClick.Remove(OnThemeGiftBtnClick);
            frmThemeGift.btnThemeGift.btnTip.onClick.Remove(OnThemeGiftTipBtnClick);
        }
        // Uses the model kept since OnInit, because StoreModel.inst may have been reset to a new
        // instance that never held this listener. It has to come before the field is cleared.
        modelStore?.RemoveListener(StoreEvent.THEME_GIFT_INFO_UPDATE, OnThemeGiftInfoUpdate);
        modelStore = null;
        themeGiftInfo = null;
        frmThemeGift = null;
        base.Dispose();
    }
}
