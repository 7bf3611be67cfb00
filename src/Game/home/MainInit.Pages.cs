using System.Numerics;
using Engine.UI;

namespace Game.Home;

/// <summary>The five pages side by side: each menu index has its page and its slot from left to right.</summary>
public sealed partial class MainInit
{
    /// <summary>Slot of each page by menu index: store, character, home, talents, activity sections.</summary>
    public static readonly int[] MenuSlot = [0, 1, 2, 4, 3];

    /// <summary>How far each frame closes the remaining distance.</summary>
    public const float SlideFactor = 0.2f;

    /// <summary>A page this far inside either edge still shows.</summary>
    public const float VisibleMargin = 10;

    // By menu index, so the talent button shows talents and the activity button activities whatever the order.
    private readonly GObject?[] _pages = new GObject?[5];
    private readonly Vector2[] _targets = new Vector2[5];

    /// <summary>The page object of a menu index, or null before the container exists.</summary>
    public GObject? GetPage(BottomBarBtn index) => (int)index is >= 0 and < 5 ? _pages[(int)index] : null;

    public Vector2 GetTarget(BottomBarBtn index) => _targets[(int)index];

    private void BuildPages(UIMainContainer c)
    {
        _pages[(int)BottomBarBtn.SHOP] = c.frmStore;
        _pages[(int)BottomBarBtn.CHAR] = c.frmEquip;
        _pages[(int)BottomBarBtn.HOME] = c.frmMain;
        _pages[(int)BottomBarBtn.TALENT] = c.frmTalent;
        _pages[(int)BottomBarBtn.ACTIVITY] = c.frmActivitySection;
        for (int i = 0; i < 5; i++) _targets[i] = _pages[i] is { } p ? new Vector2(p.x, p.y) : Vector2.Zero;
    }

    public void OnMenuSelect(int index)
    {
        if (_uiMainContainer != null && index is >= 0 and <= 4)
        {
            float w = _uiMainContainer.width;
            int s = MenuSlot[index];
            for (int i = 0; i < 5; i++) _targets[i] = new Vector2((MenuSlot[i] - s) * w, 0);
        }
        if (index == (int)BottomBarBtn.SHOP)
        {
            var store = StoreModel.inst;
            // The theme gift's tip is used up only where the store page can show it.
            if (store is { isThemeGiftOpen: true, showedThemeGiftTip: false } && GuideTool.StoreScreensBuilt())
            {
                Message.Send(MsgType.GO_TO_STORE_THEME_GIFT);
                store.showedThemeGiftTip = true;
                _uiMainContainer?.frmBottomBar.RefreshShopTip();
            }
            else if (GuideModel.inst.currGuideKey == GuideKey.OpenStoreEquipChestBlue) Message.Send(MsgType.GO_TO_STORE_EQUIP_CHEST);
        }
        if (index != (int)BottomBarBtn.CHAR && _selectIndex == (int)BottomBarBtn.CHAR) _modelEquip?.ClearAllNewTag(true);
        _selectIndex = index;
    }

    /// <summary>
    /// Puts every page at once where the selected one wants it: the package stacks all five at the origin, and
    /// sliding them apart from there would show them over one another as the scene opens.
    /// </summary>
    private void PlacePages()
    {
        if (_uiMainContainer == null) return;
        float w = _uiMainContainer.width;
        for (int i = 0; i < 5; i++)
        {
            if (_pages[i] is not { } page) continue;
            page.SetXY(_targets[i].X, _targets[i].Y);
            page.visible = _targets[i].X >= VisibleMargin - w && _targets[i].X <= w - VisibleMargin;
        }
    }

    private void SlidePages()
    {
        if (_uiMainContainer == null) return;
        float w = _uiMainContainer.width;
        for (int i = 0; i < 5; i++)
        {
            // Left to right: the slide order is the slot order.
            var page = _pages[SlotToMenu[i]];
            if (page == null) continue;
            var target = _targets[SlotToMenu[i]];
            float x = page.x + (target.X - page.x) * SlideFactor;
            float y = page.y + (target.Y - page.y) * SlideFactor;
            page.SetXY(x, y);
            page.visible = x >= VisibleMargin - w && x <= w - VisibleMargin;
        }
    }

    private static readonly int[] SlotToMenu = [0, 1, 2, 4, 3];
}
