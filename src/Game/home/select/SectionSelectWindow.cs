/*
 * Lets the player choose a section by scrolling a carousel. OnInit picks the group from the
 * current mode, fills the list and centres the stored choice. While the list scrolls,
 * currSelectIndex follows the cell nearest the middle and RefreshView restyles the cells, the
 * title and the lock; letting go snaps to that cell. The choice lives only in this window until
 * enter writes it back to GameManager. The index can equal lstSectionData.Count, meaning the extra
 * last cell, so it has to be checked before it is used on the list.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Home;

/// <summary>
/// The islands of the selected group as a carousel, with one last cell announcing a coming challenge. The cell
/// nearest the middle is the choice; enter stores it as the group's selected section.
/// </summary>
public class SectionSelectWindow : WindowExtend
{
    /// <summary>
    /// Takes the position counted from 1, so list index 0 loads Island1.
    /// </summary>
    public const string IslandUrl = "ui://Main/Island{0}";
    public const string FinalCellEffect = "Perfabs/PortalEffect";
    public const string BackgroundEffect = "Perfabs/Main/MainEffect1";

    public List<SectionData> lstSectionData = new();
    /// <summary>
    /// Counts from 0; a value equal to lstSectionData.Count stands for the announcing cell, which
    /// has no section behind it.
    /// </summary>
    public int currSelectIndex;
    public UISectionSelectFrame? frmSectionSelect;
    /// <summary>
    /// Read once in OnInit, so the group shown and the index slot written on enter belong to the
    /// same mode.
    /// </summary>
    private bool _heroMode;

    public SectionSelectWindow()
    {
        modal = true;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        var gm = GameManager.GetInstance()!;
        _heroMode = gm.IsHeroMode();
        // A missing group becomes an empty list, which leaves just the announcing cell.
        lstSectionData = gm.GetSectionDatasByGroup(_heroMode ? SectionGroup.HERO_MODE : SectionGroup.NORMAL_MODE) ?? new();
        InitView();
        // Comes after InitView, so the scrolling done there does not reach OnSectionListScroll and
        // cannot replace the stored choice while the list is being set up.
        InitControl();
    }

    private void InitView()
    {
        frmSectionSelect = contentPane as UISectionSelectFrame;
        if (frmSectionSelect == null) return;
        var f = frmSectionSelect;
        f.imgBangs.SetSize(f.imgBangs.width, PlatformTool.hasBangs ? 90 : 0);
        HomeEffects.Show(f.mainEffectHolder, BackgroundEffect, new Vector3(0, 0, 2000), new Vector3(100, 100, 100));
        // The neighbours show beyond the list's own width, shrunk and faded.
        f.lstSection.clipChildren = false;
        f.lstSection.itemRenderer = RenderSectionListItem;
        // One item more than there are sections, for the announcing cell at the end.
        f.lstSection.numItems = lstSectionData.Count + 1;
        f.ctrlIsHeroMode.selectedIndex = _heroMode ? 1 : 0;
        var gm = GameManager.GetInstance()!;
        currSelectIndex = _heroMode ? gm.selectSectionIndexHeroMode : gm.selectSectionIndex;
        f.lstSection.scrollPane?.ScrollLeft();
        ScrollToCurrIndex(false);
        // Needed here because the scroll handler is not connected yet; without this call the cells
        // would keep full size and the title would stay unset.
        RefreshView();
    }

    private void InitControl()
    {
        if (frmSectionSelect is not { } f) return;
        f.lstSection.onScroll.Add(OnSectionListScroll);
        f.lstSection.onTouchBegin.Add(OnSectionListTouchBegin);
        f.lstSection.onTouchEnd.Add(OnSectionListTouchEnd);
        f.btnEnter.onClick.Add(OnEnterBtnClick);
        f.btnClose.onClick.Add(OnCloseBtnClick);
    }

    public override void Dispose()
    {
        // Handlers come off while the frame is still known; a second call finds it null and skips
        // this part.
        if (frmSectionSelect is { } f)
        {
            f.lstSection.onScroll.Remove(OnSectionListScroll);
            f.lstSection.onTouchBegin.Remove(OnSectionListTouchBegin);
            f.lstSection.onTouchEnd.Remove(OnSectionListTouchEnd);
            f.btnEnter.onClick.Remove(OnEnterBtnClick);
            f.btnClose.onClick.Remove(OnCloseBtnClick);
            frmSectionSelect = null;
        }
        base.Dispose();
    }

    public void RenderSectionListItem(int index, GObject obj)
    {
        if (obj is not UISectionSelectRenderer cell) return;
        // Scaling in RefreshView then shrinks the cell around its middle instead of pulling it
        // towards a corner.
        cell.SetPivot(0.5f, 0.5f);
        // Returns before the section lookup below, which would be out of range for the last cell.
        if (index >= lstSectionData.Count)
        {
            cell.ctrlLock.selectedIndex = 2;
            HomeEffects.Show(cell.effectHolder, FinalCellEffect, new Vector3(0, 0, 2000), new Vector3(200, 200, 200));
            return;
        }
        var gm = GameManager.GetInstance()!;
        var section = lstSectionData[index];
        cell.imgIsland.url = string.Format(CultureInfo.InvariantCulture, IslandUrl, index + 1);
        cell.ctrlLock.selectedIndex = gm.IsSectionUnlocked(section.section) ? 0 : 1;
        cell.txtMapCount.SetVar("count", gm.GetSectionMapCount(section.section).ToString(CultureInfo.InvariantCulture)).FlushVars();
        cell.frmDesc.txtDesc.text = section.sectionDesc_t;
    }

    /// <summary>
    /// The distance between the centres of two neighbours. With one cell centred, its neighbours
    /// are exactly one span away, which gives them alpha 0 and the smallest scale.
    /// </summary>
    private float Span(GList list, GObject cell) => cell.width + list.columnGap;

    public void RefreshView()
    {
        if (frmSectionSelect is not { } f) return;
        var list = f.lstSection;
        float posX = list.scrollPane?.posX ?? 0, viewWidth = list.scrollPane?.viewWidth ?? list.width;
        for (int i = 0; i < list.numChildren; i++)
        {
            if (list.GetChildAt(i) is not UISectionSelectRenderer cell) continue;
            // With cells 400 wide and a gap of 100 the span is 500, so a cell 250 from the middle
            // gets alpha 0.5 and scale 0.56 + 0.44 * 0.5 = 0.78. The island only shrinks; the
            // alpha goes to the two texts.
            var (alpha, scale) = SectionCarousel.Look(SectionCarousel.Distance(posX, viewWidth, cell.x, cell.width), Span(list, cell));
            cell.SetScale(scale, scale);
            cell.txtMapCount.alpha = alpha;
            cell.frmDesc.alpha = alpha;
        }
        // The last cell has no section data, so it gets a fixed title and the method ends before
        // the lookup.
        if (currSelectIndex >= lstSectionData.Count)
        {
            f.frmTitle.title = GameText.NEW_CHALLENGE;
            f.ctrlLock.selectedIndex = 2;
            return;
        }
        // The clamp keeps a negative index from failing the lookup.
        var section = lstSectionData[Math.Max(0, currSelectIndex)];
        f.frmTitle.title = $"{currSelectIndex + 1}.{section.sectionName_t}";
        var pass = GameManager.GetInstance()!.GetSectionPassInfo(_heroMode ? SectionGroup.HERO_MODE : SectionGroup.NORMAL_MODE);
        f.ctrlLock.selectedIndex = currSelectIndex > pass.currSectionIndex ? 1 : 0;
        // The index counted from 0 equals the number of the section before it: at index 3 the
        // title starts with 4 and this text names section 3.
        f.txtUnlockDesc.SetVar("section", currSelectIndex.ToString(CultureInfo.InvariantCulture)).FlushVars();
    }

    /// <summary>The cell nearest the middle of the view; on equal distances the left one.</summary>
    public int GetSectionListNearestIndex()
    {
        if (frmSectionSelect is not { } f) return 0;
        var list = f.lstSection;
        float posX = list.scrollPane?.posX ?? 0, viewWidth = list.scrollPane?.viewWidth ?? list.width;
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < list.numChildren; i++)
        {
            var cell = list.GetChildAt(i)!;
            // With the view at 500 and 700 wide, the middle is 850. A 400 wide cell at 500 has its
            // centre at 700 and is 150 away, the next one at 1000 is 350 away, so the first is
            // taken.
            float d = SectionCarousel.Distance(posX, viewWidth, cell.x, cell.width);
            if (d < bestDistance)
            {
                bestDistance = d;
                // Children are counted separately from items, so the position among the children
                // is translated before it is returned.
                best = list.ChildIndexToItemIndex(i);
            }
        }
        return best;
    }

    public void ScrollToCurrIndex(bool showAni)
    {
        if (frmSectionSelect is not { } f || f.lstSection.scrollPane is not { } pane) return;
        var list = f.lstSection;
        int child = list.ItemIndexToChildIndex(currSelectIndex);
        if (list.GetChildAt(child) is not { } cell) return;
        // A rectangle as wide as the view with the cell in its middle, so bringing it into view
        // centres the cell. A cell at 500 that is 400 wide in a 700 wide view gives 350 to 1050.
        var rect = new Engine.UI.Rect(cell.x + cell.width / 2 - pane.viewWidth / 2, 0, pane.viewWidth, pane.viewHeight);
        pane.ScrollToView(rect, showAni, true);
    }

    private void OnSectionListScroll(EventContext _)
    {
        // Set before RefreshView, which reads it for the title and the lock state.
        currSelectIndex = GetSectionListNearestIndex();
        RefreshView();
    }

    private void OnSectionListTouchBegin(EventContext _)
    {
        if (frmSectionSelect is not { } f) return;
        // The start and end transitions are opposites on the same frame, so one is stopped before
        // the other plays.
        f.tScrollEnd.Stop();
        f.tScrollStart.Play();
    }

    private void OnSectionListTouchEnd(EventContext _)
    {
        if (frmSectionSelect is not { } f) return;
        // Glides to the cell that the last scroll event chose, so the list does not rest between
        // two cells.
        ScrollToCurrIndex(true);
        f.tScrollStart.Stop();
        f.tScrollEnd.Play();
    }

    /// <summary>Only an unlocked section is stored: the home page and the start button read the section there.</summary>
    private void OnEnterBtnClick(EventContext _)
    {
        var gm = GameManager.GetInstance()!;
        // The range is tested first, so the lookup is not reached for the announcing cell. On that
        // cell or a locked section the stored choice stays as it was, and the window closes all
        // the same.
        bool storable = currSelectIndex >= 0 && currSelectIndex < lstSectionData.Count
                        && gm.IsSectionUnlocked(lstSectionData[currSelectIndex].section);
        if (storable)
        {
            if (_heroMode) gm.selectSectionIndexHeroMode = currSelectIndex;
            else gm.selectSectionIndex = currSelectIndex;
        }
        Close();
    }
}
