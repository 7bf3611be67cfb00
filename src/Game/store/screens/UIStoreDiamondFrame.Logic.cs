/*
 * Binds five fixed buttons to the diamond packs of the catalogue and starts purchases for them. A
 * button and its goods are paired by position: lstDiamondItem and lstGoodsData share one order,
 * and OnDiamondItemClick finds the goods again from the button's index. A tap only passes the
 * goods to IAPCenter; when a PROCESS_PURCHASE message arrives, the page just resets the first-time
 * marks.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Store;

/// <summary>Five packs of diamonds for real money; a tap hands the purchase over, the grant comes later.</summary>
public partial class UIStoreDiamondFrame
{
    public const int DIAMOND_ITEM_COUNT = 5;
    /// <summary>
    /// Discounts closer to zero than this count as none; the comparison uses the absolute value.
    /// </summary>
    public const float NO_DISCOUNT = 0.0001f;

    public StoreModel? modelStore;
    public List<GoodsData> lstGoodsData = new();
    public List<GButton> lstDiamondItem = new();
    private ObjectTemplate? _effect;
    private bool _constructed;

    public override void ConstructFromResource()
    {
        base.ConstructFromResource();
        _constructed = true;
        modelStore = StoreModel.inst;
        lstGoodsData = modelStore.GetGoodsDataByGroup(GoodsGroup.DIAMOND);
        _effect = AssetSource.Load(StoreDefine.DIAMOND_EFFECT, typeof(ObjectTemplate)) as ObjectTemplate;
        lstDiamondItem = [frmDiamond0, frmDiamond1, frmDiamond2, frmDiamond3, frmDiamond4];
        for (int i = 0; i < DIAMOND_ITEM_COUNT; i++)
        {
            var pack = lstDiamondItem[i];
            // A catalogue with fewer packs hides the buttons it has no goods for.
            pack.visible = i < lstGoodsData.Count;
            if (!pack.visible) continue;
            Fill(pack, lstGoodsData[i]);
            pack.onClick.Add(OnDiamondItemClick);
        }
        Message.AddListener(MsgType.PROCESS_PURCHASE, OnProcessPurchase);
    }

    private void Fill(GButton pack, GoodsData g)
    {
        // The children are found by name, since the buttons are typed only as GButton. The texts
        // and both controllers must exist in each visible pack, while txtDiscount and effectHolder
        // may be missing.
        Text(pack, "txtCount").text = StoreScreenTool.Int(g.itemCount);
        (Text(pack, "txtFirstTimeGive")).SetVar("count", StoreScreenTool.Int(g.itemCount)).FlushVars();
        Text(pack, "txtPrice").text = StoreScreenTool.Dollars(g.price);
        pack.GetController("ctrlFirstTime")!.selectedIndex = 0;
        bool discount = MathF.Abs(g.discount) >= NO_DISCOUNT;
        pack.GetController("ctrlDiscount")!.selectedIndex = discount ? 1 : 0;
        // The percentage is not rounded: a discount of 0.125 reads "12.5%".
        if (discount && pack.GetChild("txtDiscount") is { } tag) tag.text = StoreScreenTool.General(g.discount * 100) + "%";
        // An effect goes only into a holder that has none yet. Its x and y scale follow the
        // holder's: a holder scaled to 0.5 gets 50, 50, 100.
        if (pack.GetChild("effectHolder") is GGraph holder && holder.wrapper == null && _effect != null)
            StoreScreenTool.PlaceEffect(holder, _effect, new Vector3(100 * holder.scaleX, 100 * holder.scaleY, 100));
    }

    private static GTextField Text(GComponent pack, string name) => (GTextField)pack.GetChild(name)!;

    public void OnDiamondItemClick(EventContext context)
    {
        int i = context.sender is GButton b ? lstDiamondItem.IndexOf(b) : -1;
        if (i >= 0 && i < lstGoodsData.Count) IAPCenter.inst.BuyGoods(lstGoodsData[i]);
    }

    public void RefreshDiamondItemsFirstTimeBuy()
    {
        foreach (var pack in lstDiamondItem) pack.GetController("ctrlFirstTime")!.selectedIndex = 0;
    }

    public void OnProcessPurchase(object? _) => RefreshDiamondItemsFirstTimeBuy();

    public override void Dispose()
    {
        if (isDisposed) return;
        if (_constructed)
        {
            foreach (var pack in lstDiamondItem) pack.onClick.Remove(OnDiamondItemClick);
            Message.RemoveListener(MsgType.PROCESS_PURCHASE, OnProcessPurchase);
            modelStore = null;
            _effect = null;
        }
        base.Dispose();
    }
}
