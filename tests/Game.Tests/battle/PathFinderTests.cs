/*
 * Checks the grid path search and the mapping from world points to cells. A path leaves out the
 * start cell, lists the centre of each cell entered and ends with the exact end point, so it has
 * one point more than it has steps. Small cases run on an open 11 by 17 grid with a few cells
 * blocked by hand. Shipped maps are tried with random pairs of cells, and the path lengths are
 * compared with a plain breadth-first search kept here as the reference.
 */
using System.Numerics;
using Xunit;

namespace Game.Tests;

public sealed class PathFinderTests : BattleTest
{
    /// <summary>
    /// Indexed column first, then line, and each node carries its own indices. The shipped-map test
    /// passes one set to all its searches, so FindPath has to cope with whatever an earlier search
    /// left in the nodes.
    /// </summary>
    private static BattleMapFindPathNode[][] Nodes(int columns, int lines)
    {
        var nodes = new BattleMapFindPathNode[columns][];
        for (int c = 0; c < columns; c++)
        {
            nodes[c] = new BattleMapFindPathNode[lines];
            for (int l = 0; l < lines; l++) nodes[c][l] = new BattleMapFindPathNode { column = c, line = l };
        }
        return nodes;
    }

    /// <summary>
    /// True means passable. Each column gets its own list, so blocking a cell changes that column
    /// alone.
    /// </summary>
    private static List<List<bool>> Open(int columns, int lines, params (int C, int L)[] blocked)
    {
        var grid = Enumerable.Range(0, columns).Select(_ => Enumerable.Repeat(true, lines).ToList()).ToList();
        foreach (var (c, l) in blocked) grid[c][l] = false;
        return grid;
    }

    /// <summary>
    /// The last argument is the z of the map's centre: cell (5, 8), the middle of 11 by 17, lies at
    /// x 0, z 30.
    /// </summary>
    private static readonly MapGrid Grid = new(11, 17, 30f);

    [Fact]
    public void A_neighbour_is_two_points_its_centre_then_the_exact_end()
    {
        // The offset stays inside cell (3, 5), whose edges are 0.45 from its centre, so the goal
        // cell is unchanged while the end differs from the centre.
        var end = Grid.CellCentre(3, 5) + new Vector3(0.2f, 0, -0.1f);
        var path = PathFinder.FindPath(Grid, Nodes(11, 17), Open(11, 17), Grid.CellCentre(3, 4), end);
        Assert.Equal([Grid.CellCentre(3, 5), end], path.ToArray());
    }

    [Fact]
    public void A_blocked_goal_is_still_reached_from_the_cell_next_to_it()
    {
        var walls = Open(11, 17, (6, 8));
        var end = Grid.CellCentre(6, 8);
        var path = PathFinder.FindPath(Grid, Nodes(11, 17), walls, Grid.CellCentre(2, 8), end).ToArray();
        Assert.Equal(5, path.Length); // (3,8) (4,8) (5,8) (6,8) and the end
        Assert.Equal(Grid.CellCentre(5, 8), path[2]);
        Assert.Equal(end, path[^1]);
    }

    [Fact]
    public void A_goal_walled_in_on_all_four_sides_gives_no_path()
    {
        // The goal itself and its diagonal neighbours stay open, so the empty result also shows
        // that a path can't enter a cell diagonally.
        var walls = Open(11, 17, (5, 9), (5, 7), (6, 8), (4, 8));
        Assert.Empty(PathFinder.FindPath(Grid, Nodes(11, 17), walls, Grid.CellCentre(0, 0), Grid.CellCentre(5, 8)));
    }

    [Fact]
    public void Points_outside_the_map_are_clamped_to_its_edge_cells()
    {
        // Clamps to cell (10, 16), next to the start, yet the path's last point is this raw
        // position and not the clamped one.
        var end = new Vector3(40, 0, 1000);
        var path = PathFinder.FindPath(Grid, Nodes(11, 17), Open(11, 17), Grid.CellCentre(10, 15), end).ToArray();
        Assert.Equal([Grid.CellCentre(10, 16), end], path);
    }

    public static TheoryData<string, string, int> ShippedMaps => new()
    {
        { "1", "C", 0 },
        { "2", "E", 1 },
        { "3", "D", 0 },
    };

    [Theory]
    [MemberData(nameof(ShippedMaps))]
    public void On_shipped_maps_every_path_is_a_shortest_walk_over_passable_cells(string section, string group, int index)
    {
        var map = gm.dicBattleMapData[section][group][index];
        var (columns, lines) = BattleModel.MapSize(map);
        var grid = new MapGrid(columns, lines, 12.5f);
        var nodes = Nodes(columns, lines);
        var open = new List<(int C, int L)>();
        // Both ends are drawn from passable cells. A blocked goal would make the two searches
        // disagree: FindPath still reaches it, BreadthFirst doesn't.
        for (int c = 0; c < columns; c++)
            for (int l = 0; l < lines; l++)
                if (map.lstMapGridCanThrough[c][l]) open.Add((c, l));
        Assert.True(map.lstObstacleData.Count > 1); // a map with something in the way

        // The fixed seed gives the same pairs on each run, so a failure can be repeated.
        var rng = new Random(7);
        for (int trial = 0; trial < 60; trial++)
        {
            var from = open[rng.Next(open.Count)];
            var to = open[rng.Next(open.Count)];
            if (from == to) continue;
            var path = PathFinder.FindPath(grid, nodes, map.lstMapGridCanThrough, grid.CellCentre(from.C, from.L), grid.CellCentre(to.C, to.L)).ToArray();
            int expected = BreadthFirst(map.lstMapGridCanThrough, columns, lines, from, to);
            if (expected < 0)
            {
                Assert.Empty(path);
                continue;
            }
            // One point for each step plus the exact end: a neighbour is 1 step and 2 points.
            Assert.Equal(expected, path.Length - 1);
            var prev = grid.CellCentre(from.C, from.L);
            // The end is left out because here it equals the last centre, and its distance of 0
            // would fail the one-cell check.
            foreach (var p in path.SkipLast(1))
            {
                Assert.Equal(MapGrid.Cell, Vector3.Distance(prev, p), 3);
                var (c, l) = grid.CellOf(p);
                Assert.True(map.lstMapGridCanThrough[c][l]);
                prev = p;
            }
        }
    }

    /// <summary>
    /// Returns the number of steps in the four straight directions, or -1 when the goal can't be
    /// reached. Cells leave the queue in order of distance, so the first time the goal comes out
    /// its distance is the shortest.
    /// </summary>
    private static int BreadthFirst(List<List<bool>> pass, int columns, int lines, (int C, int L) from, (int C, int L) to)
    {
        // Also serves as the visited set: a cell already in it is not queued again.
        var dist = new Dictionary<(int, int), int> { [from] = 0 };
        var queue = new Queue<(int C, int L)>();
        queue.Enqueue(from);
        while (queue.Count > 0)
        {
            var cur = queue.Dequeue();
            if (cur == to) return dist[cur];
            foreach (var (dc, dl) in new[] { (0, 1), (0, -1), (1, 0), (-1, 0) })
            {
                var next = (C: cur.C + dc, L: cur.L + dl);
                if (next.C < 0 || next.C >= columns || next.L < 0 || next.L >= lines || !pass[next.C][next.L] || dist.ContainsKey(next)) continue;
                dist[next] = dist[cur] + 1;
                queue.Enqueue(next);
            }
        }
        return -1;
    }

    /// <summary>
    /// Columns are 0.9 apart with column 5 at x 0, so x -9 works out as column -5 and is clamped to
    /// 0, while x 0.45 works out as 5.5 and rounds to 6.
    /// </summary>
    [Theory]
    [InlineData(-9f, 0f, 0, 0)]     // clamped at the low corner
    [InlineData(0f, 30f, 5, 8)]     // the map's centre
    [InlineData(0.45f, 30f, 6, 8)]  // half-way between columns 5 and 6 goes to the even one
    public void A_point_falls_in_the_nearest_cell_halves_to_even(float x, float z, int column, int line)
    {
        Assert.Equal((column, line), Grid.CellOf(new Vector3(x, 0, z)));
    }
}
