/*
 * Drives the section carousel in the simulated home game: a tap on the island opens it, scrolling
 * or setting an index chooses a cell, and entering or closing leaves it. Two indexes are kept
 * apart: currSelectIndex on the window follows the cell nearest the middle, while
 * selectSectionIndex on the manager is expected to change only when an unlocked section is
 * entered. Each test calls ReturnHome before Open, and its optional callback prepares section data
 * or pass info.
 */
using Engine;
using Engine.UI;
using Xunit;

namespace Game.Tests;

/// <summary>The section carousel opened from the home page's island.</summary>
public sealed class SectionSelectFlowTests : IDisposable
{
    private readonly HomeGame home = new();

    private SectionSelectWindow Open()
    {
        home.game.Click("MainContainer/frmMain/islandHolder");
        home.game.RunFrames(30);
        return Assert.IsType<SectionSelectWindow>(WindowManager.GetWindow(WindowId.SECTION_SELECT));
    }

    private void ScrollTo(SectionSelectWindow win, float posX)
    {
        win.frmSectionSelect!.lstSection.scrollPane!.posX = posX;
        home.game.RunFrames(1);
    }

    [Fact]
    public void Twelve_sections_give_thirteen_cells_and_the_last_announces_a_new_challenge()
    {
        home.ReturnHome(() =>
        {
            var list = home.Gm.GetSectionDatasByGroup(SectionGroup.NORMAL_MODE)!;
            // Two repeats of the last section bring the ten sections up to twelve.
            list.Add(list[^1]);
            list.Add(list[^1]);
        });
        var win = Open();
        var f = win.frmSectionSelect!;
        Assert.Equal(12, win.lstSectionData.Count);
        Assert.Equal(13, f.lstSection.numItems);
        var last = (UISectionSelectRenderer)f.lstSection.GetChildAt(12)!;
        // Page 2 of ctrlLock is the announcement; a locked section shows page 1.
        Assert.Equal(2, last.ctrlLock.selectedIndex);

        win.currSelectIndex = 12;
        win.ScrollToCurrIndex(false);
        home.game.RunFrames(2);
        Assert.Equal(12, win.GetSectionListNearestIndex());
        Assert.Equal(GameText.NEW_CHALLENGE, f.frmTitle.title);
        Assert.Equal(2, f.ctrlLock.selectedIndex);
    }

    [Fact]
    public void The_cell_in_the_middle_is_whole_its_neighbours_shrink_and_a_tie_goes_to_the_left()
    {
        home.ReturnHome();
        var win = Open();
        var list = win.frmSectionSelect!.lstSection;
        var first = list.GetChildAt(0)!;
        // Distance from one cell to the next, so scrolling by it brings the neighbour to the
        // middle.
        float span = first.width + list.columnGap;
        Assert.Equal(1, first.scaleX, 3);
        Assert.Equal(0.56f, list.GetChildAt(1)!.scaleX, 3);

        ScrollTo(win, span / 2); // exactly between the first two cells
        Assert.Equal(0, win.GetSectionListNearestIndex());
        Assert.Equal(0, win.currSelectIndex);
        // Scale falls evenly from 1 in the middle to 0.56 one span away, so half a span gives 1 -
        // 0.44 / 2 = 0.78. The map count text fades in the same way, to 0.5 here.
        Assert.Equal(0.78f, first.scaleX, 3);
        Assert.Equal(0.5f, ((UISectionSelectRenderer)first).txtMapCount.alpha, 3);

        ScrollTo(win, span / 2 + 1);
        Assert.Equal(1, win.currSelectIndex);
    }

    [Theory]
    [InlineData(SectionGroup.NORMAL_MODE, 1, 1, 1)] // unlocked: stored
    [InlineData(SectionGroup.NORMAL_MODE, 1, 4, 0)] // locked: nothing stored
    [InlineData(SectionGroup.NORMAL_MODE, 1, 10, 0)] // the new-challenge cell: nothing stored
    public void Enter_stores_only_an_unlocked_section(SectionGroup group, int reached, int chosen, int stored)
    {
        home.ReturnHome(() => home.Gm.SaveSectionPassInfo(group, reached, 0));
        var win = Open();
        win.currSelectIndex = chosen;
        // The button is hidden on a locked cell, so its handler is called directly to check that
        // it refuses by itself.
        win.frmSectionSelect!.btnEnter.onClick.Call();
        home.game.RunFrames(30);
        Assert.Null(home.game.Find("SectionSelectWindow"));
        Assert.Equal(stored, home.Gm.selectSectionIndex);
        // Island frames are numbered from 1, so stored index 0 shows Island1Frame.
        Assert.Equal($"ui://Main/Island{stored + 1}Frame", home.Container.frmMain.islandHolder.url);
    }

    [Fact]
    public void A_locked_choice_names_the_section_to_finish_and_closing_keeps_the_selection()
    {
        home.ReturnHome();
        var win = Open();
        var f = win.frmSectionSelect!;
        ScrollTo(win, 3 * (f.lstSection.GetChildAt(0)!.width + f.lstSection.columnGap));
        Assert.Equal(3, win.currSelectIndex);
        Assert.Equal(1, f.ctrlLock.selectedIndex);
        Assert.Equal(1, ((UISectionSelectRenderer)f.lstSection.GetChildAt(3)!).ctrlLock.selectedIndex);
        // Index 3 is the fourth section, so the text names the third as the one to finish.
        Assert.Contains("3", f.txtUnlockDesc.parsedText);
        Assert.False(f.btnEnter.visible && f.btnEnter.internalVisible);

        home.game.Click("SectionSelectWindow/btnClose");
        home.game.RunFrames(30);
        Assert.Null(home.game.Find("SectionSelectWindow"));
        // Scrolling moved only the window's currSelectIndex; the manager's selection is still the
        // first section.
        Assert.Equal(0, home.Gm.selectSectionIndex);
    }

    public void Dispose() => home.Dispose();
}
