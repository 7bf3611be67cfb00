/*
 * Shows a bottom bar button's state by choosing controller pages by name. The controllers are also
 * where that state is kept: IsLocked and tipType read it back from the selected page.
 */
using Engine.UI;

namespace Game.Home;

/// <summary>One page button of the bottom bar: selected or not, its page type (or locked) and its small mark.</summary>
public partial class UIBottomBarBtn
{
    /// <summary>
    /// One selected and four normal buttons fill the bar exactly: 340 + 4 * 185 = 1080.
    /// </summary>
    public const float SelectedShare = 340f / 1080f;
    public const float NormalShare = 185f / 1080f;

    /// <summary>
    /// Indexed by the numeric value of BottomBarBtn, as TipPages is by BottomBtnTip, so reordering
    /// either enum or array picks wrong pages.
    /// </summary>
    private static readonly string[] TypePages = ["shop", "char", "home", "talent", "activity", "lock"];
    private static readonly string[] TipPages = ["empty", "tip", "countTip", "upgradeTip", "newTip", "canEquipTip"];

    public void ActiveBtn(bool active)
    {
        float w = GRoot.inst.width;
        ctrlState.selectedPage = active ? "selected" : "normal";
        SetSize(w * (active ? SelectedShare : NormalShare), height);
    }

    public void SetType(BottomBarBtn type)
    {
        // A value outside the array leaves page and title as they were.
        if ((int)type is < 0 or > 5) return;
        ctrlType.selectedPage = TypePages[(int)type];
        txtTitle.text = type switch
        {
            BottomBarBtn.SHOP => GameText.PAGE_SHOP,
            BottomBarBtn.CHAR => GameText.PAGE_CHAR,
            BottomBarBtn.HOME => GameText.PAGE_HOME,
            BottomBarBtn.TALENT => GameText.PAGE_TALENT,
            BottomBarBtn.ACTIVITY => GameText.PAGE_ACTIVITY,
            _ => GameText.PAGE_LOCKED,
        };
    }

    public void SetTipType(BottomBtnTip tip)
    {
        if (tip == BottomBtnTip.EMPTY)
        {
            tlShakingTip.Stop();
            ctrlTipType.selectedPage = TipPages[0];
            return;
        }
        // A shake already running is left alone, so repeated refreshes do not restart it.
        if (!tlShakingTip.playing) tlShakingTip.Play(-1, 0, null);
        if ((int)tip is > 0 and <= 5) ctrlTipType.selectedPage = TipPages[(int)tip];
    }

    public void SetTipCount(int count)
    {
        if (imgTip.component is UICountTipFrame tip) tip.txtCount.text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public bool IsLocked() => ctrlType.selectedPage == "lock";

    /// <summary>
    /// IndexOf gives -1 for a page name not in the list, which is raised to 0, the "empty" entry.
    /// </summary>
    public BottomBtnTip tipType => (BottomBtnTip)Math.Max(0, Array.IndexOf(TipPages, ctrlTipType.selectedPage));
}
