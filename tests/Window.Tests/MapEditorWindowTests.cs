/*
 * Takes one screenshot of the sample map after 40 frames and judges it by colour shares. Cell
 * turns a grid position into a design box, and Share gives the fraction of that box passing a
 * colour test, so each kind of cell is recognised by its tint.
 */
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

/// <summary>The battle-map editor in a real window, with a map in progress.</summary>
public sealed class MapEditorWindowTests
{
    private readonly ITestOutputHelper output;

    public MapEditorWindowTests(ITestOutputHelper output) => this.output = output;

    [WindowFact]
    public void The_editor_draws_the_grid_its_obstacles_enemies_and_blocked_columns()
    {
        var shot = DesktopRun.Screenshot("map-editor-sample", 40, out _);
        output.WriteLine("screenshot: " + shot);
        var img = PngImage.Load(shot);
        // cell (x, y) of the 11 x 26 grid: column x, line y from the bottom, 52 design pixels a cell
        (float, float, float, float) Cell(int c, int l) => (28 + c * 52, 428 + (25 - l) * 52, 66 + c * 52, 466 + (25 - l) * 52);
        double Share((float x0, float y0, float x1, float y1) b, Func<(byte r, byte g, byte b), bool> keep) => DesignBox.Share(img, b.x0, b.y0, b.x1, b.y1, keep);
        // Lines count upwards while y grows downwards, hence 25 - l: cell (2, 8) covers x 132 to
        // 170 and y 1312 to 1350. The box is 38 wide in a 52 step, which keeps neighbouring cells
        // out of the share.
        double rock = Share(Cell(2, 8), p => p.r > 140 && p.g > 90 && p.b < 110 && p.r > p.g);
        double enemy = Share(Cell(5, 10), p => p.r > 150 && p.g < 110 && p.b < 110);
        double walk = Share(Cell(5, 2), p => p.g > p.r + 30 && p.g > p.b + 20);
        // Same column as the obstacle at (2, 8), four lines higher.
        double blocked = Share(Cell(2, 12), p => p.r > p.g + 40 && p.r > 90);
        // The grid's eleven columns end at x = 600, so this box lies wholly to its right.
        double list = DesignBox.Share(img, 612, 452, 1060, 1100, p => p.r > 140 && p.g < 90);
        output.WriteLine($"rock {rock:P0} enemy {enemy:P0} walkable {walk:P0} blocked {blocked:P0} enemy list {list:P0}");
        Assert.True(rock > 0.4, "no obstacle mark on its cell");
        Assert.True(enemy > 0.3, "no enemy mark on its cell");
        Assert.True(walk > 0.4, "a free cell is not shown walkable");
        Assert.True(blocked > 0.4, "the cells above an obstacle are not shown blocked");
        Assert.True(list > 0.1, "the enemy list is empty");
    }
}
