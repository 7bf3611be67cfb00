namespace Game.Home;

/// <summary>A page of the home container, as the bottom bar numbers it; also the value sent with the menu event.</summary>
public enum BottomBarBtn
{
    SHOP = 0,
    CHAR = 1,
    HOME = 2,
    TALENT = 3,
    ACTIVITY = 4,
    /// <summary>Only as a button type: a page not open yet.</summary>
    LOCK = 5,
}

/// <summary>The small mark on a bottom-bar button.</summary>
public enum BottomBtnTip
{
    EMPTY = 0,
    TIP = 1,
    COUNT_TIP = 2,
    UPGRADE_TIP = 3,
    NEW_TIP = 4,
    CAN_EQUIP_TIP = 5,
}
