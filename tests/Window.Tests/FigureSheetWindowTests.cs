/*
 * Renders the figure sheet scene in a window and judges the figures by their pixels. The scene's
 * log gives a path and a rectangle for each cell; Cells turns these into a pixel mask and a main
 * colour, which the window tests compare as silhouettes, colours or rims. Those tests collect
 * faults in a list and assert at the end, so one run reports all the failing figures together. Two
 * tests without a window check the colour distance and the overlap that the others rest on.
 */
using System.Globalization;
using System.Text.Json;
using Game.State;
using Game.DevTools;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

/// <summary>
/// Each enemy kind and battle character reads apart from the battle camera: by its silhouette from every other, and,
/// for enemies, by its main colour from the coins they drop and the bullets they fire.
/// </summary>
public sealed class FigureSheetWindowTests
{
    /// <summary>
    /// Limit on intersection over union. Two masks of 100 pixels may share 85 (85 / 115 = 0.74) but
    /// not 86 (86 / 114 = 0.754).
    /// </summary>
    private const double MaxOverlap = 0.75;
    private const double MinColourDistance = 25;

    private readonly ITestOutputHelper output;

    public FigureSheetWindowTests(ITestOutputHelper output) => this.output = output;

    /// <summary>
    /// Mask holds picture coordinates, not cell ones, so the rim test can look its pixels up in the
    /// image directly. Main is black when the mask is empty.
    /// </summary>
    private sealed record Cell(string Path, HashSet<(int x, int y)> Mask, (int r, int g, int b) Main);

    [WindowFact]
    public void Every_enemy_kind_and_battle_character_has_a_silhouette_of_its_own_and_enemies_keep_off_the_coin_and_bullet_colours()
    {
        var shot = DesktopRun.Screenshot(FigureSheetScene.Name, 30, out var log, seed: 1,
            env: new Dictionary<string, string> { ["GAME_DEV_SHEET_KEY"] = "1" });
        output.WriteLine("screenshot: " + shot);
        Assert.DoesNotContain("@FigureSheet no template", log);
        var img = PngImage.Load(shot);
        var cells = Cells(img, log);
        // The loops below see only the cells found in the log, so a figure that was never logged
        // would pass unnoticed without this count.
        Assert.Equal(FigureSheetScene.EnemyKinds().Count + FigureSheetScene.Characters.Length, cells.Count);

        var faults = new List<string>();
        foreach (var c in cells)
            if (c.Mask.Count < 40) faults.Add($"{c.Path} shows only {c.Mask.Count} px");
        for (int i = 0; i < cells.Count; i++)
            for (int j = i + 1; j < cells.Count; j++)
            {
                double iou = Overlap(cells[i].Mask, cells[j].Mask);
                if (iou > MaxOverlap) faults.Add($"{cells[i].Path} and {cells[j].Path} overlap {iou:P0}");
            }

        string assets = Path.Combine(RepoRoot(), "assets");
        // Reading the colours from the coin and bullet assets keeps the test in step with them.
        // The lookups depend on the first child's layout and throw if a property is gone.
        var coin = Json(Path.Combine(assets, "Effect", "MoneyEffect", "XEP_jinbi01.json")).GetProperty("children")[0].GetProperty("particles");
        var bullet = Json(Path.Combine(assets, "Perfabs", "EnemyBullets", "EnemyBulletRed.json")).GetProperty("children")[0].GetProperty("look");
        var against = new Dictionary<string, (int, int, int)>
        {
            ["coin gold"] = Rgb(coin.GetProperty("colour").GetString()!),
            ["coin edge"] = Rgb(coin.GetProperty("colour2").GetString()!),
            ["enemy bullet"] = Rgb(bullet.GetProperty("colour").GetString()!),
        };
        // Battle characters share the sheet for the silhouette check, but only paths under the
        // enemy folder are held to the colour distance.
        foreach (var c in cells.Where(c => c.Path.StartsWith("Perfabs/Enemys/", StringComparison.Ordinal)))
            foreach (var (what, colour) in against)
            {
                double d = DeltaE(c.Main, colour);
                output.WriteLine($"{c.Path} main {c.Main} is {d:0} from the {what}");
                if (d < MinColourDistance) faults.Add($"{c.Path} main colour {c.Main} is {d:0} from the {what} {colour}");
            }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // idle, then run, attack, hurt and die: each of the later must change the idle outline at the battle camera
    private static readonly string[] PoseColumns = ["idle", "run", "attack", "hurt", "die"];
    private const double MaxPoseOverlap = 0.85;

    [WindowFact]
    public void Every_pose_of_the_hero_and_the_enemies_changes_the_silhouette_from_idle()
    {
        var shot = DesktopRun.Screenshot(FigureSheetScene.Name, 30, out var log, seed: 1,
            env: new Dictionary<string, string> { ["GAME_DEV_SHEET_KEY"] = "1", ["GAME_DEV_SHEET"] = "poses" });
        output.WriteLine("screenshot: " + shot);
        Assert.DoesNotContain("@FigureSheet no template", log);
        var cells = Cells(PngImage.Load(shot), log);
        // Poses are told apart by position alone, so the cells must come in whole rows, logged in
        // the order of PoseColumns. In the second row, cells[5] is idle and cells[8] is hurt.
        Assert.True(cells.Count >= 2 * PoseColumns.Length && cells.Count % PoseColumns.Length == 0, $"{cells.Count} cells on the poses page");

        var faults = new List<string>();
        for (int row = 0; row < cells.Count; row += PoseColumns.Length)
        {
            var idle = cells[row];
            if (idle.Mask.Count < 40) faults.Add($"{idle.Path} shows only {idle.Mask.Count} px idle");
            for (int k = 1; k < PoseColumns.Length; k++)
            {
                double iou = Overlap(idle.Mask, cells[row + k].Mask);
                output.WriteLine($"{idle.Path} idle against {PoseColumns[k]}: {iou:P0}");
                if (iou > MaxPoseOverlap) faults.Add($"{idle.Path} {PoseColumns[k]} overlaps idle {iou:P0}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [WindowFact]
    public void Every_enemy_kind_and_battle_character_is_edged_in_a_darker_shade_of_its_own_colours_not_in_black()
    {
        var shot = DesktopRun.Screenshot(FigureSheetScene.Name, 30, out var log, seed: 1,
            env: new Dictionary<string, string> { ["GAME_DEV_SHEET_KEY"] = "1" });
        output.WriteLine("screenshot: " + shot);
        var img = PngImage.Load(shot);
        var faults = new List<string>();
        foreach (var c in Cells(img, log))
        {
            // The lucky star is a glow (glows get no edge) and the guide angel only ever stands in its dialog.
            if (c.Path is BattleDefine.LUCKY_STAR_PREFAB_PATH or BattleDefine.BATTLE_GUIDE_ANGEL_PREFAB_PATH) continue;
            // The rim is the mask's pixels with at least one of their four direct neighbours
            // outside it.
            var rim = c.Mask.Where(p => !c.Mask.Contains((p.x + 1, p.y)) || !c.Mask.Contains((p.x - 1, p.y))
                || !c.Mask.Contains((p.x, p.y + 1)) || !c.Mask.Contains((p.x, p.y - 1))).ToList();
            // Offsets -3 to 3 along both the row and the column must stay in the mask, which keeps
            // the edge line itself out of the inside sample.
            var inside = c.Mask.Where(p => Enumerable.Range(-3, 7).All(d => c.Mask.Contains((p.x + d, p.y)) && c.Mask.Contains((p.x, p.y + d)))).ToList();
            double rimLight = Median(rim.Select(p => Luma(img[p.x, p.y])));
            double insideLight = Median(inside.Select(p => Luma(img[p.x, p.y])));
            // An empty mask makes this 0 / 0.0, which is NaN and never exceeds the limit below;
            // the count of inside pixels reports such a cell instead.
            double black = rim.Count(p => MaxChannel(img[p.x, p.y]) < 10) / (double)rim.Count;
            output.WriteLine($"{c.Path}: rim {rimLight:0} inside {insideLight:0} ({rim.Count} and {inside.Count} px), black {black:P0}");
            // Too few inside pixels make the median meaningless, so the ratio is tested only
            // otherwise. With an inside of 150 the rim may reach 108.
            if (inside.Count < 30) faults.Add($"{c.Path} has only {inside.Count} px inside its edge");
            else if (rimLight > 0.72 * insideLight) faults.Add($"{c.Path} rim {rimLight:0} is not darker than its inside {insideLight:0}");
            if (black > 0.35) faults.Add($"{c.Path} edge is black at {black:P0} of its rim");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Weighs the stored channel values without undoing their gamma, so the result runs from 0 to
    /// 255 and is not the linear y that Lab computes.
    /// </summary>
    private static double Luma((int r, int g, int b) c) => 0.2126 * c.r + 0.7152 * c.g + 0.0722 * c.b;

    private static int MaxChannel((int r, int g, int b) c) => Math.Max(c.r, Math.Max(c.g, c.b));

    /// <summary>
    /// Takes the upper of the two middle values when the count is even, and 0 when there are no
    /// values.
    /// </summary>
    private static double Median(IEnumerable<double> values)
    {
        var v = values.OrderBy(x => x).ToList();
        return v.Count == 0 ? 0 : v[v.Count / 2];
    }

    [Theory]
    // two colours and their CIELAB distance (CIE76) under D65, worked out by hand
    [InlineData(255, 255, 255, 0, 0, 0, 100.0)]
    [InlineData(255, 0, 0, 0, 255, 0, 170.6)]
    public void The_colour_distance_is_the_cielab_one(int r1, int g1, int b1, int r2, int g2, int b2, double expected) =>
        Assert.Equal(expected, DeltaE((r1, g1, b1), (r2, g2, b2)), 0);

    [Fact]
    public void Overlap_is_intersection_over_union_after_the_centres_meet()
    {
        var square = Block(0, 0, 10, 10);
        Assert.Equal(1.0, Overlap(square, Block(50, 20, 10, 10)), 3);
        // a 10 x 10 square against a 10 x 5 bar: 50 shared of 100
        Assert.Equal(0.5, Overlap(square, Block(0, 0, 10, 5)), 2);
    }

    private static HashSet<(int, int)> Block(int x0, int y0, int w, int h) =>
        Enumerable.Range(x0, w).SelectMany(x => Enumerable.Range(y0, h).Select(y => (x, y))).ToHashSet();

    // Every pixel off the key colour inside a logged cell is the cell's figure.
    private static List<Cell> Cells(PngImage img, string log)
    {
        var cells = new List<Cell>();
        foreach (var line in log.Split('\n'))
        {
            // The marker may stand anywhere in a line, so a log prefix does no harm. After it come
            // the path and x0, y0, x1, y1, split at single spaces; a space in the path would shift
            // the numbers.
            int at = line.IndexOf(FigureSheetScene.CellLog, StringComparison.Ordinal);
            if (at < 0) continue;
            var f = line[(at + FigureSheetScene.CellLog.Length)..].Trim().Split(' ');
            int x0 = Clamp(f[1], img.Width), y0 = Clamp(f[2], img.Height), x1 = Clamp(f[3], img.Width), y1 = Clamp(f[4], img.Height);
            var mask = new HashSet<(int, int)>();
            var buckets = new Dictionary<int, (long r, long g, long b, int n)>();
            for (int y = y0; y < y1; y++)
                for (int x = x0; x < x1; x++)
                {
                    var (r, g, b) = img[x, y];
                    if (IsKey(r, g, b)) continue;
                    mask.Add((x, y));
                    // Groups colours by the top three bits of each channel: (200, 100, 40) gives
                    // 6, 3 and 1, so the key is 384 + 24 + 1 = 409.
                    int k = (r >> 5) << 6 | (g >> 5) << 3 | b >> 5;
                    var s = buckets.GetValueOrDefault(k);
                    buckets[k] = (s.r + r, s.g + g, s.b + b, s.n + 1);
                }
            // The fullest group is averaged, so the main colour is a shade the figure really shows
            // rather than a blend of all its parts.
            var main = buckets.Count == 0 ? default : buckets.Values.MaxBy(v => v.n);
            cells.Add(new Cell(f[0], mask, main.n == 0 ? (0, 0, 0) : ((int)(main.r / main.n), (int)(main.g / main.n), (int)(main.b / main.n))));
        }
        return cells;
    }

    // The key magenta, also where a soft shadow or the haze darkens it.
    private static bool IsKey(int r, int g, int b) => r > 50 && b > 50 && Math.Abs(r - b) < 40 && g < 0.3 * Math.Min(r, b);

    /// <summary>
    /// The maximum itself is allowed because the right and bottom bounds are exclusive in the pixel
    /// loops.
    /// </summary>
    private static int Clamp(string v, int max) => Math.Clamp(int.Parse(v, CultureInfo.InvariantCulture), 0, max);

    /// <summary>
    /// Shifts b by the rounded distance between the centres before counting shared pixels, so a
    /// figure's place on the sheet does not matter. Nothing is scaled: the same shape at another
    /// size still counts as different.
    /// </summary>
    private static double Overlap(HashSet<(int x, int y)> a, HashSet<(int x, int y)> b)
    {
        var (ax, ay) = Centre(a);
        var (bx, by) = Centre(b);
        int dx = (int)Math.Round(ax - bx), dy = (int)Math.Round(ay - by);
        int shared = b.Count(p => a.Contains((p.x + dx, p.y + dy)));
        return (double)shared / (a.Count + b.Count - shared);
    }

    /// <summary>
    /// Average throws on an empty set, so a mask needs at least one pixel to be compared.
    /// </summary>
    private static (double, double) Centre(HashSet<(int x, int y)> m) => (m.Average(p => p.x), m.Average(p => p.y));

    /// <summary>
    /// Reads the first six hex digits after any "#", so "#FFC800" gives (255, 200, 0). Further
    /// digits are ignored and a shorter text throws.
    /// </summary>
    private static (int, int, int) Rgb(string html)
    {
        var h = html.TrimStart('#');
        return (Convert.ToInt32(h[..2], 16), Convert.ToInt32(h[2..4], 16), Convert.ToInt32(h[4..6], 16));
    }

    private static JsonElement Json(string path) => JsonDocument.Parse(File.ReadAllText(path)).RootElement;

    private static double DeltaE((int r, int g, int b) a, (int r, int g, int b) b)
    {
        var (l1, a1, b1) = Lab(a);
        var (l2, a2, b2) = Lab(b);
        return Math.Sqrt((l1 - l2) * (l1 - l2) + (a1 - a2) * (a1 - a2) + (b1 - b2) * (b1 - b2));
    }

    private static (double L, double A, double B) Lab((int r, int g, int b) c)
    {
        // Undoes the sRGB gamma, because the matrix below holds only for linear light.
        static double Linear(int v) => v / 255.0 > 0.04045 ? Math.Pow((v / 255.0 + 0.055) / 1.055, 2.4) : v / 255.0 / 12.92;
        double r = Linear(c.r), g = Linear(c.g), b = Linear(c.b);
        // Dividing x and z by the D65 white point makes white come out as 1, 1, 1, hence L 100
        // with A and B at about 0.
        double x = (0.4124 * r + 0.3576 * g + 0.1805 * b) / 0.95047;
        double y = 0.2126 * r + 0.7152 * g + 0.0722 * b;
        double z = (0.0193 * r + 0.1192 * g + 0.9505 * b) / 1.08883;
        static double F(double t) => t > 0.008856 ? Math.Cbrt(t) : 7.787 * t + 16.0 / 116;
        return (116 * F(y) - 16, 500 * (F(x) - F(y)), 200 * (F(y) - F(z)));
    }

    /// <summary>
    /// Climbs from the test binaries to the folder holding Game.slnx, so assets are read from the
    /// source tree whatever the working directory is.
    /// </summary>
    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Game.slnx"))) return dir.FullName;
        throw new InvalidOperationException("the repository root (Game.slnx) was not found above the test binaries");
    }
}
