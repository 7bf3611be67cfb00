/*
 * Exercises GList: virtual, looping and plain lists, scrolling, taps on items, and flow alignment.
 * The tests load a small JSON package, create its screen, put it on the root and set numItems,
 * which fills the list. Scrolling leaves a cell's y in content space; scrollPane.posY is what
 * shifts the drawing and the hit test. A virtual list holds only a few cells, so child indexes go
 * through ChildIndexToItemIndex before they are compared with row numbers.
 */
using System.Numerics;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public sealed class ListTests : UiTest
{
    /// <summary>
    /// Five rows of 100 fill the list's height of 500; the cell counts and scroll positions
    /// expected below follow from these two numbers.
    /// </summary>
    private const string Json = """
    { "id": "list0001", "name": "Lists", "items": [
      { "id": "r1", "name": "Row", "type": "button", "size": [400, 100],
        "children": [ { "name": "title", "type": "text", "size": [400, 100] } ] },
      { "id": "s1", "name": "Screen", "type": "component", "size": [1080, 1920],
        "children": [
          { "name": "lstRows", "type": "list", "xy": [100, 200], "size": [400, 500], "defaultItem": "ui://Lists/Row" } ] } ] }
    """;

    /// <summary>
    /// The renderer and the virtual mode are set before numItems, so the rows it makes are of the
    /// right kind and carry their text. When loop is true, virtualList is not looked at.
    /// </summary>
    private GList MakeList(int count, bool virtualList, bool loop = false)
    {
        UIPackage.AddPackageFromJson(Json);
        var screen = (GComponent)UIPackage.CreateObject("Lists", "Screen")!;
        GRoot.inst.AddChild(screen);
        var list = (GList)screen.GetChild("lstRows")!;
        list.itemRenderer = (i, item) => item.text = "row " + i;
        if (loop) list.SetVirtualAndLoop();
        else if (virtualList) list.SetVirtual();
        list.numItems = count;
        return list;
    }

    /// <summary>
    /// Sorted by y, so the result reads from top to bottom whatever order the cells have among the
    /// children.
    /// </summary>
    private static List<string> Shown(GList list) =>
        list.children.OrderBy(c => c.y).Select(c => c.text).ToList();

    [Fact]
    public void A_virtual_list_of_ten_thousand_rows_makes_only_the_visible_cells_and_scrolls_by_drag()
    {
        var list = MakeList(10_000, virtualList: true);
        // Five cells cover the view when it starts on a row boundary; a sixth is needed when a row
        // is cut at each edge.
        Assert.InRange(list.numChildren, 5, 6);
        Assert.Equal(1_000_000, list.scrollPane!.contentHeight);
        Assert.Equal("row 0", Shown(list)[0]);

        int scrolled = 0, clicked = 0;
        list.onScroll.Add(() => scrolled++);
        list.onClickItem.Add(() => clicked++);
        var start = list.LocalToRoot(new Vector2(200, 450));
        // Eleven points 30 apart: the first presses, the other ten drag up by 300 in all, which
        // moves the content on by three rows.
        for (int i = 0; i <= 10; i++) Stage.inst.InjectPointer(start - new Vector2(0, 30 * i), true);
        Stage.inst.InjectPointer(start - new Vector2(0, 300), false);

        Assert.Equal(300, list.scrollPane.posY, 0);
        Assert.True(scrolled > 0);
        Assert.Equal(0, clicked); // a drag is not a click
        Assert.InRange(list.numChildren, 5, 6);
        Assert.Equal("row 3", Shown(list)[0]);
        Assert.Equal(3, list.ChildIndexToItemIndex(list.GetChildIndex(list.children.OrderBy(c => c.y).First())));

        // Beyond the end: 1,000,000 - 500 = 999,500 is the furthest position, so exactly the last
        // five rows show.
        list.scrollPane.posY = 999_600;
        Assert.Equal(Enumerable.Range(9995, 5).Select(i => "row " + i), Shown(list));
    }

    [Theory]
    [InlineData(-5000f, 0f, 0)]
    [InlineData(-5050f, 950f, 9)]
    [InlineData(12_345f, 345f, 3)]
    [InlineData(-150f, 850f, 8)]
    public void A_looping_list_takes_any_position_modulo_its_content(float set, float pos, int firstRow)
    {
        var list = MakeList(10, virtualList: true, loop: true);
        // Ten rows make a content of 1000, and the position is brought into that range even from
        // below zero: -150 becomes 850. At 950 row 9 is cut by the top edge and row 0 follows it,
        // hence the modulo on the second row.
        list.scrollPane!.posY = set;
        Assert.Equal(pos, list.scrollPane.posY, 2);
        var shown = Shown(list);
        Assert.Equal("row " + firstRow, shown[0]);
        Assert.Equal("row " + (firstRow + 1) % 10, shown[1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Scroll_to_view_with_set_first_puts_the_item_first(bool virtualList)
    {
        var list = MakeList(30, virtualList);
        list.ScrollToView(7, false, true);
        Assert.Equal(700, list.scrollPane!.posY);
        // A plain list keeps the rows above the view as children too, so rows are skipped until
        // one starts at or below the scroll position.
        Assert.Equal("row 7", Shown(list).First(t => list.children.First(c => c.text == t).y >= list.scrollPane.posY));
        // Already in view without set-first: no move.
        list.ScrollToView(9);
        // Row 9 spans 900 to 1000, inside the view of 700 to 1200.
        Assert.Equal(700, list.scrollPane.posY);
        // Below the view: scrolled just far enough to show it at the bottom.
        list.ScrollToView(15);
        Assert.Equal(1600 - 500, list.scrollPane.posY);
        // A fraction of 1 means the furthest scroll position, the content less one view, and not
        // the content's full height.
        list.scrollPane.SetPercY(1, false);
        Assert.Equal(3000 - 500, list.scrollPane.posY);
    }

    [Fact]
    public void A_scrolled_cell_reports_where_it_is_drawn_and_a_tap_there_reaches_it()
    {
        var list = MakeList(50, virtualList: false);
        list.scrollPane!.posY = 1000;
        // This is row 11, at 1100 in the content and so 100 below the top of the view. Its y keeps
        // the content value while scrolled, which is why 1000 is taken off below.
        var cell = list.children.First(c => c.y >= 1100);
        // Positions, clips and wrapped objects follow the scroll, as the drawing and the hit test do.
        var at = cell.LocalToRoot(new Vector2(10, 10));
        Assert.Equal(list.LocalToRoot(Vector2.Zero).Y + cell.y - 1000 + 10, at.Y, 2);
        Assert.Equal(cell.y - 1000, cell.TransformRect(new Engine.UI.Rect(0, 0, cell.width, cell.height), list).y, 2);
        int index = -1;
        list.onClickItem.Add(c => index = list.ChildIndexToItemIndex(list.GetChildIndex((GObject)c.data!)));
        Click(at);
        Assert.Equal(list.ChildIndexToItemIndex(list.GetChildIndex(cell)), index);
    }

    [Fact]
    public void Item_clicks_carry_the_item_and_its_index()
    {
        var list = MakeList(50, virtualList: true);
        list.scrollPane!.posY = 1000;
        int index = -1;
        list.onClickItem.Add(c => index = list.ChildIndexToItemIndex(list.GetChildIndex((GObject)c.data!)));
        // The point is in the list's own space, which does not move with its scroll: 150 + 1000 is
        // content position 1150, in row 11.
        Click(list.LocalToRoot(new Vector2(200, 150)));
        Assert.Equal(11, index);
    }

    [Fact]
    public void A_plain_list_lays_out_manual_and_made_children_with_gaps_and_resizes_to_fit()
    {
        var list = MakeList(3, virtualList: false);
        list.lineGap = 10;
        list.numItems = 4;
        Assert.Equal([0f, 110f, 220f, 330f], list.children.Select(c => c.y));
        var extra = new GGraph();
        extra.DrawRect(400, 40, 0, Color.clear, Color.white);
        list.AddChildAt(extra, 0);
        // The graph added by hand is 40 high, so the first row now starts at 40 + 10.
        Assert.Equal(50, list.GetChildAt(1)!.y);
        list.ResizeToFit();
        Assert.Equal(40 + 4 * 100 + 4 * 10, list.height);
        // numItems counts the child added by hand as well, so going from five to one leaves a
        // single child in all.
        list.numItems = 1;
        Assert.Equal(1, list.numChildren);
    }

    /// <summary>
    /// Five cells and four gaps take 5 × 100 + 4 × 10 = 540, the list's width, so a full line has
    /// no room left to align. The test replaces ALIGN with its own value before the package is
    /// parsed.
    /// </summary>
    private const string FlowJson = """
    { "id": "flow0001", "name": "Flows", "items": [
      { "id": "c1", "name": "Cell", "type": "component", "size": [100, 100] },
      { "id": "s1", "name": "Screen", "type": "component", "size": [1080, 1920],
        "children": [
          { "name": "lstFlow", "type": "list", "xy": [0, 0], "size": [540, 400], "layout": "flowHorizontal", "columnCount": 5,
            "gap": [10, 10], "defaultItem": "ui://Flows/Cell", "align": "ALIGN" } ] } ] }
    """;

    // A short line of a flow stands where the list aligns it; a full line fills the list from its left edge.
    [Theory]
    [InlineData("left", 3, new float[] { 0, 110, 220 })]
    [InlineData("center", 3, new float[] { 110, 220, 330 })]
    [InlineData("right", 2, new float[] { 330, 440 })]
    [InlineData("center", 7, new float[] { 0, 110, 220, 330, 440, 165, 275 })]
    public void A_flow_aligns_each_line_shorter_than_the_list(string align, int count, float[] xs)
    {
        UIPackage.AddPackageFromJson(FlowJson.Replace("ALIGN", align));
        var screen = (GComponent)UIPackage.CreateObject("Flows", "Screen")!;
        GRoot.inst.AddChild(screen);
        var list = (GList)screen.GetChild("lstFlow")!;
        list.numItems = count;
        // Three cells take 320 of 540 and leave 220, so a centred line starts at 110. With seven,
        // the two cells on the last line take 210 and leave 330, so that line starts at 165.
        Assert.Equal(xs, list.children.Select(c => c.x).ToArray());
    }
}
