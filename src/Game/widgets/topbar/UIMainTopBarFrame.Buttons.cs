/*
 * Handles the bar's three add buttons. Each handler first broadcasts the button sound; power then
 * opens its purchase window wherever the bar stands, while coin and diamond choose their route by
 * the page index of ctrlCurFrame.
 */
using Engine.UI;

namespace Game.Widgets;

/// <summary>The add buttons act by where the bar stands: a home page, the home container, or the store page.</summary>
public partial class UIMainTopBarFrame
{
    public const int PAGE_HOME = 0;
    public const int PAGE_CONTAINER = 1;
    public const int PAGE_STORE = 2;

    private void OnAddPowerClick(EventContext _)
    {
        EventCenter.Broadcast(SelfEventType.BTNAUDIO, 0);
        GameTool.ShowBuyPowerWindow();
    }

    private void OnAddCoinClick(EventContext _)
    {
        EventCenter.Broadcast(SelfEventType.BTNAUDIO, 0);
        // A missing controller gives null, which matches no case, so only the sound is heard.
        switch (ctrlCurFrame?.selectedIndex)
        {
            case PAGE_HOME:
                WindowManager.Open(WindowId.BUY_DIAMOND);
                // The window is opened first and the message follows 0.1 later, so it is not sent
                // before the open call.
                TimeManager.Add(0.1f, () => Message.Send(MsgType.GO_TO_BUY_COIN, true), 1);
                break;
            case PAGE_CONTAINER: GameTool.GoToStoreBuyCoin(); break;
            case PAGE_STORE: Message.Send(MsgType.GO_TO_BUY_COIN, true); break;
        }
    }

    private void OnAddDiamondClick(EventContext _)
    {
        EventCenter.Broadcast(SelfEventType.BTNAUDIO, 0);
        switch (ctrlCurFrame?.selectedIndex)
        {
            case PAGE_HOME:
                WindowManager.Open(WindowId.BUY_DIAMOND);
                TimeManager.Add(0.1f, () => Message.Send(MsgType.GO_TO_BUY_DIAMOND, true), 1);
                break;
            case PAGE_CONTAINER: GameTool.GoToStoreBuyDiamond(); break;
            // On the store page the message goes out at once, with no window to open.
            case PAGE_STORE: Message.Send(MsgType.GO_TO_BUY_DIAMOND, true); break;
        }
    }
}
