using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.ProgressionScreens;

/// <summary>
/// The one-time notice that gives a returning player a hero and a gift. The gift is rolled once and stored
/// with the notice, so closing the game and coming back shows the same gift; receiving clears both.
/// </summary>
public class HeroOnlineNotifyWindow : WindowExtend
{
    public const int GIFT_ITEM_ID = 701;
    public const string NOTIFY_KEY = SavedKeys.NotifyHeroFunctionOnline;
    public const string GIFT_ROLL_KEY = SavedKeys.NotifyHeroFunctionOnlineGift;
    public const string HERO_CELL_ICON = "ui://GiftIcon/hero_random";

    private string _giftHeroId = "1001";
    private ItemModel? _itemModel;
    private List<DropInfo> _lstDropInfo = new();
    private UIHeroOnlineNotifyFrame? _frmNotifyFrame;

    public HeroOnlineNotifyWindow(string giftHero)
    {
        ProgressionPackages.EnsureLoaded();
        modal = true;
        fitType = FitScreen.Center;
        _giftHeroId = giftHero;
    }

    public IReadOnlyList<DropInfo> gift => _lstDropInfo;
    public UIHeroOnlineNotifyFrame? frame2 => _frmNotifyFrame;

    protected override void OnInit()
    {
        base.OnInit();
        _itemModel = ItemModel.inst;
        _frmNotifyFrame = contentPane as UIHeroOnlineNotifyFrame;
        if (_frmNotifyFrame == null)
        {
            Log.Error($"@HeroOnlineNotifyWindow content is {contentPane?.GetType().Name}, not the notice frame");
            return;
        }
        _lstDropInfo = RollGift();
        var list = _frmNotifyFrame.lstGiftItem;
        list.itemRenderer = RenderGift;
        list.numItems = _lstDropInfo.Count + 1;
        list.ResizeToFit(_lstDropInfo.Count + 1);
        _frmNotifyFrame.btnReceive.onClick.Add(OnReceiveBtnClick);
    }

    /// <summary>The stored roll when there is one, else a new roll of the gift item's drop table, stored at once.</summary>
    private List<DropInfo> RollGift()
    {
        if (SettingsStore.HasKey(GIFT_ROLL_KEY))
        {
            var saved = RecordJson.Read<List<DropInfo>>(GIFT_ROLL_KEY);
            if (saved != null) return saved;
            Log.Warning($"@HeroOnlineNotifyWindow the stored gift {GIFT_ROLL_KEY} is unreadable; rolling again");
        }
        var list = new List<DropInfo>();
        var data = _itemModel?.GetItemData(GIFT_ITEM_ID.ToString(CultureInfo.InvariantCulture));
        if (data != null) list = ItemTool.MergeDropInfos(DropTool.RollDropInfos(data.itemParam, 1, false));
        else Log.Warning($"@HeroOnlineNotifyWindow no gift item {GIFT_ITEM_ID}; only the hero is given");
        RecordJson.Save(GIFT_ROLL_KEY, list);
        return list;
    }

    private void RenderGift(int index, GObject obj)
    {
        if (obj is not UIStoreItemGrid cell) return;
        cell.ctrlBgStyle.selectedIndex = 1;
        if (index == 0)
        {
            cell.imgItemIcon.url = HERO_CELL_ICON;
            cell.txtItemCount.text = "x1";
            return;
        }
        if (index - 1 >= _lstDropInfo.Count) return;
        var drop = _lstDropInfo[index - 1];
        cell.SetItem(drop.dropItemId.ToString(CultureInfo.InvariantCulture), drop.dropItemCount);
    }

    // The gift, the hero and the notice's end are one commit: a crash never gives them twice or loses one.
    private void OnReceiveBtnClick()
    {
        var result = Receive(_giftHeroId, _lstDropInfo);
        if (result != null) WindowManager.Open(WindowId.GET_ITEM, result);
        WindowManager.Open(WindowId.HERO_NEW_HERO, _giftHeroId, false);
        Close();
    }

    /// <summary>
    /// Grants the gift and the hero and clears the notice, in one commit: after a crash the notice either comes
    /// back with nothing granted or is gone with everything granted. The granted items, or null for no gift.
    /// </summary>
    public static GiveItemResult? Receive(string heroId, List<DropInfo> gift)
    {
        GiveItemResult? result = null;
        SettingsStore.Batch(() =>
        {
            if (gift.Count > 0)
                result = ItemTool.GetAllDropItems(gift, AnalysticsUtil.GAIN_MONEY_USAGE.HERO_ONLINE_OLD_PLAYER_GIFT,
                    AnalysticsUtil.GAIN_MATERIAL_TYPE.MATERIAL_GAIN_HERO_ONLINE_OLD_PLAYER_GIFT, false);
            HeroModel.inst.UnlockNewHero(heroId);
            SettingsStore.DeleteKey(NOTIFY_KEY);
            SettingsStore.DeleteKey(GIFT_ROLL_KEY);
        });
        return result;
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        _frmNotifyFrame?.btnReceive.onClick.Clear();
        _frmNotifyFrame = null;
        _itemModel = null;
        base.Dispose();
    }
}
