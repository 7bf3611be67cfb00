using Engine;
using Engine.UI;

namespace Game.Store;

/// <summary>The price and discount texts of the real-money offers, and a buy button that stays dead on an empty offer.</summary>
internal static class OfferTexts
{
    public const float NO_DISCOUNT = 0.0001f;

    public static void Fill(GTextField lblPrice, GObject lblDiscount, GoodsData goods)
    {
        lblPrice.text = StoreScreenTool.Dollars(goods.price);
        lblDiscount.text = MathF.Abs(goods.discount) < NO_DISCOUNT ? "" : StoreScreenTool.General(goods.discount * 100) + "%";
        lblDiscount.visible = lblDiscount.text.Length > 0;
    }

    public static void SetLive(GObject button, bool live)
    {
        button.touchable = live;
        button.alpha = live ? 1f : 0.5f;
    }
}
