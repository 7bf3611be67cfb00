using Engine;
using Engine.UI;

namespace Game.Store;

/// <summary>
/// The store: one tall scrolling screen with the section gifts, chests, theme gifts, diamonds and gold stacked
/// top to bottom. Other screens send it to a page with the store messages; every live store screen answers.
/// A page that hides itself leaves no gap: the pages below it move up.
/// </summary>
public partial class UIStoreFrame
{
    public const float BANGS_HEIGHT = 90;
    public const float PAGE_GAP = 80;
    public const float RESTACK_INTERVAL = 0.1f;

    public StoreModel? modelStore;
    public ScrollInertiaProxy? scrollInertiaProxy;
    private bool _constructed;
    private GObject[] _pages = [];
    private float _top;

    /// <summary>The stacked pages in their order, section gifts first.</summary>
    public IReadOnlyList<GObject> pages => _pages;

    public override void ConstructFromResource()
    {
        base.ConstructFromResource();
        _constructed = true;
        imgBangs.SetSize(imgBangs.width, PlatformTool.hasBangs ? BANGS_HEIGHT : 0);
        modelStore = StoreModel.inst;
        // The layout keeps a watch-advert page that the store never shows.
        frmWatchAd.Dispose();
        _pages = [frmStoreSale, frmEquipChest, frmThemeGift, frmDiamond, frmCoin];
        _top = frmStoreSale.y;
        Restack();
        scrollInertiaProxy = new ScrollInertiaProxy(this);
        Message.AddListener(MsgType.GO_TO_STORE_EQUIP_CHEST, OnGoToStoreEquipChest);
        Message.AddListener(MsgType.GO_TO_STORE_THEME_GIFT, OnGoToStoreThemeGift);
        Message.AddListener(MsgType.GO_TO_BUY_DIAMOND, OnGoToBuyDiamond);
        Message.AddListener(MsgType.GO_TO_BUY_COIN, OnGoToBuyCoin);
        TimeManager.Add(RESTACK_INTERVAL, Restack, 0, this);
    }

    /// <summary>Visible pages one under the other from the first page's place.</summary>
    public void Restack()
    {
        if (isDisposed) return;
        float y = _top + imgBangs.height;
        foreach (var page in _pages)
        {
            if (page.isDisposed || !page.visible) continue;
            if (page.y != y) page.y = y;
            y += page.height + PAGE_GAP;
        }
        var gap = GetChild("imgBottomGap");
        if (gap != null && gap.y != y) gap.y = y;
    }

    /// <summary>
    /// Brings a page into view as the first thing: centred when the view leaves room for the top bar twice,
    /// else its middle just under the top bar.
    /// </summary>
    public void ScrollToView(GObject page, bool ani, bool setFirst)
    {
        Restack();
        if (scrollPane == null) return;
        float top = TargetTop(page.y, page.height, scrollPane.viewHeight, UIMainTopBarFrame.TOP_BAR_HEIGHT);
        scrollPane.ScrollToView(new Engine.UI.Rect(page.x, top, page.width, page.height), ani, setFirst);
    }

    /// <summary>The scroll position that shows a page at y with height h in a view of height v under a top bar of height t.</summary>
    public static float TargetTop(float y, float h, float v, float t) =>
        t <= (v - h) / 2 ? y - (v - h) / 2 : y + (h - v) / 2 + t;

    public void ScrollToDiamondView() => ScrollToView(frmDiamond, false, true);

    private static bool Animated(object? arg) => arg is true;

    public void OnGoToStoreEquipChest(object? _) => ScrollToView(frmEquipChest, false, true);
    public void OnGoToStoreThemeGift(object? _) => ScrollToView(frmThemeGift, false, true);
    public void OnGoToBuyDiamond(object? arg) => ScrollToView(frmDiamond, Animated(arg), true);
    public void OnGoToBuyCoin(object? arg) => ScrollToView(frmCoin, Animated(arg), true);

    public override void Dispose()
    {
        if (isDisposed) return;
        if (_constructed)
        {
            scrollInertiaProxy?.Dispose();
            scrollInertiaProxy = null;
            TimeManager.Remove(this);
            Message.RemoveListener(MsgType.GO_TO_STORE_EQUIP_CHEST, OnGoToStoreEquipChest);
            Message.RemoveListener(MsgType.GO_TO_STORE_THEME_GIFT, OnGoToStoreThemeGift);
            Message.RemoveListener(MsgType.GO_TO_BUY_DIAMOND, OnGoToBuyDiamond);
            Message.RemoveListener(MsgType.GO_TO_BUY_COIN, OnGoToBuyCoin);
            modelStore = null;
        }
        base.Dispose();
    }
}
