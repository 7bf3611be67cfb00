/*
 * Leads the player to the diamonds or coins on sale by opening windows and sending messages. The
 * popup methods show a tip, open a window and send the scroll message after a delay, while the
 * others send their messages at once.
 */
namespace Game.Framework;

/// <summary>Short of diamonds or coins: the store page answers these messages by scrolling to the goods.</summary>
public static partial class GameTool
{
    public const float STORE_SCROLL_DELAY = 0.1f;

    public static void DiamondNotEnoughPopupStoreWindow()
    {
        ShowGameTip(GameText.DIAMOND_NOT_ENOUGH, GameTipBgStyle.Light);
        WindowManager.Open(WindowId.BUY_DIAMOND);
        TimeManager.Add(STORE_SCROLL_DELAY, () => Message.Send(MsgType.GO_TO_BUY_DIAMOND, true), 1);
    }

    public static void CoinNotEnoughPopupStoreWindow()
    {
        // Coins open the same BUY_DIAMOND window as diamonds; only the tip and the delayed message
        // differ.
        ShowGameTip(GameText.COIN_NOT_ENOUGH, GameTipBgStyle.Light);
        WindowManager.Open(WindowId.BUY_DIAMOND);
        TimeManager.Add(STORE_SCROLL_DELAY, () => Message.Send(MsgType.GO_TO_BUY_COIN, true), 1);
    }

    /// <summary>
    /// Opens no window, so whatever answers the message must already be listening.
    /// </summary>
    public static void DiamondNotEnoughScrollToItem()
    {
        ShowGameTip(GameText.DIAMOND_NOT_ENOUGH, GameTipBgStyle.Light);
        Message.Send(MsgType.GO_TO_BUY_DIAMOND, true);
    }

    public static void GoToStoreBuyDiamond()
    {
        // The store message goes before the one that picks the goods.
        Message.Send(MsgType.GO_TO_STORE);
        Message.Send(MsgType.GO_TO_BUY_DIAMOND);
    }

    public static void GoToStoreBuyCoin()
    {
        Message.Send(MsgType.GO_TO_STORE);
        Message.Send(MsgType.GO_TO_BUY_COIN);
    }

    public static void GoToStore() => Message.Send(MsgType.GO_TO_STORE);
}
