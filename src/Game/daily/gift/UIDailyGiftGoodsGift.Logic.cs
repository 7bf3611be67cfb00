/*
 * Fills a pack's card from its store data: contents, price, struck-out old price and discount
 * badge, the last two shown only when there is something to show.
 */
using System.Globalization;

namespace Game.Daily;

public partial class UIDailyGiftGoodsGift
{
    /// <summary>The pack this cell sells.</summary>
    public GoodsData? goods { get; private set; }

    private const float Same = 0.00001f;

    public static string Price(float price) => string.Format(CultureInfo.InvariantCulture, "${0}", price);

    public void SetGoods(GoodsData data, List<DropInfo> contents)
    {
        goods = data;
        frmItemList.SetGiftItem(data.itemId, contents);
        btnBuy.txtPrice.text = Price(data.price);
        btnBuy.txtPriceLow.text = Price(data.price);
        // Compared with a tolerance because the prices are floats: 1.99 against 1.99 strikes
        // nothing, 1.99 against 3.99 shows the old price.
        bool struck = Math.Abs(data.price - data.priceInvalid) >= Same;
        btnBuy.ctrlShowInvalidPrice.selectedIndex = struck ? 1 : 0;
        if (struck) btnBuy.txtInvalidPrice.text = Price(data.priceInvalid);
        var badge = DailyGiftTool.DiscountText(data.discount);
        ctrlShowDiscount.selectedIndex = badge == null ? 0 : 1;
        if (badge != null) txtDiscount.text = badge;
    }
}
