using Engine;
using Engine.UI;
using static Game.Services.AnalysticsUtil;

namespace Game.Store;

/// <summary>
/// The theme gifts: one row per gift, shown while any gift is on sale and refreshed every second, so a gift that
/// opens shows within a second. The first time the page stays in view for more than two seconds is reported once.
/// </summary>
public partial class UIThemeGiftFrame
{
    public const float SHOWED_AFTER = 2f;
    public const float LIST_BOTTOM = 40;

    public StoreModel? modelStore;
    public bool inView;
    public float lastEnterViewTime;
    private bool _constructed;
    private Engine.UI.TimerCallback? _onFrame;

    public override void ConstructFromResource()
    {
        base.ConstructFromResource();
        _constructed = true;
        modelStore = StoreModel.inst;
        // A closed gift hides its row: the rows on sale close up, and the page is only as tall as they are.
        lstThemeGift.foldInvisibleItems = true;
        lstThemeGift.itemRenderer = RenderThemeGiftListItem;
        RefreshView();
        TimeManager.Add(1f, RefreshView, 0, this);
        lstThemeGift.onClickItem.Add(OnThemeGiftBtnClick);
        modelStore.AddListener(StoreEvent.THEME_GIFT_INFO_UPDATE, OnThemeGiftInfoUpdate);
        _onFrame = OnFrame;
        Timers.inst.AddUpdate(_onFrame);
    }

    public void RefreshView()
    {
        if (isDisposed) return;
        var store = StoreModel.inst;
        visible = store.isThemeGiftOpen;
        if (!visible) return;
        int count = store.lstThemeGiftData.Count;
        lstThemeGift.numItems = count;
        lstThemeGift.ResizeToFit(count);
        float h = lstThemeGift.y + lstThemeGift.height + LIST_BOTTOM;
        if (height != h) SetSize(width, h);
    }

    public void RenderThemeGiftListItem(int index, GObject obj)
    {
        if (obj is not UIThemeGiftBtn btn) return;
        btn.RefreshView(index);
        btn.btnTip.onClick.Set(OnThemeGiftTipBtnClick);
    }

    private int RowIndex(GObject row) => lstThemeGift.ChildIndexToItemIndex(lstThemeGift.GetChildIndex(row));

    public void OnThemeGiftBtnClick(EventContext context)
    {
        if (context.data is not GObject row) return;
        int i = RowIndex(row);
        var gifts = StoreModel.inst.lstThemeGiftData;
        // Too few diamonds here opens the diamond pop-up; a purchase counts as the gift's pop-up purchase too.
        if (i >= 0 && i < gifts.Count) StoreTool.TryOpenThemeGift(gifts[i], true, false);
    }

    public void OnThemeGiftTipBtnClick(EventContext context)
    {
        context.StopPropagation();
        if ((context.sender as GObject)?.parent is not { } row) return;
        OpenContents(RowIndex(row));
    }

    /// <summary>The contents window of a gift, with its guaranteed piece and purchases left.</summary>
    public static void OpenContents(int index)
    {
        var store = StoreModel.inst;
        if (index < 0 || index >= store.lstThemeGiftData.Count) return;
        var d = store.lstThemeGiftData[index];
        var s = store.GetThemeGiftInfo(d.id);
        WindowManager.Open(WindowId.STORE_EQUIP_CHEST_SHOW, StoreEquipChestType.THEME_GIFT, d.dropId, d.equipId, s.guaranteedLeftOpenTimes);
    }

    public void OnThemeGiftInfoUpdate(object? _) => RefreshView();

    private void OnFrame(object? _)
    {
        if (isDisposed || !visible || !onStage) return;
        CheckShowedThemeGift();
    }

    /// <summary>Reports the page once per installation, the first time it stays in view for more than two seconds.</summary>
    public void CheckShowedThemeGift()
    {
        if (SettingsStore.HasKey(StoreModel.KEY_SHOWED_THEME_GIFT)) return;
        bool now = InParentView();
        float t = FrameClock.time;
        if (now && !inView) lastEnterViewTime = t;
        inView = now;
        if (!inView || t - lastEnterViewTime <= SHOWED_AFTER) return;
        CollectShowBoxEvent(BOX_TYPE.THEME_GIFT);
        SettingsStore.SetInt(StoreModel.KEY_SHOWED_THEME_GIFT, 1);
    }

    private bool InParentView()
    {
        if (parent?.scrollPane is not { } pane) return parent != null;
        return y + height > pane.posY && y < pane.posY + pane.viewHeight;
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        if (_constructed)
        {
            TimeManager.Remove(this);
            if (_onFrame != null) Timers.inst.Remove(_onFrame);
            lstThemeGift.onClickItem.Remove(OnThemeGiftBtnClick);
            modelStore?.RemoveListener(StoreEvent.THEME_GIFT_INFO_UPDATE, OnThemeGiftInfoUpdate);
            modelStore = null;
        }
        base.Dispose();
    }
}
