/*
 * Reads the colours straight from the asset JSON and measures how far apart they look, without
 * running a scene. The first test gathers the coin and bullet colours, then compares each enemy
 * template's body with them through DeltaE, which converts both colours with Lab. The theory
 * checks that formula against known distances, so the threshold in the first test can be relied
 * on. RepoRoot must find the solution file above the binaries before an asset can be read.
 */
using System.Text.Json;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>Enemies read apart from what flies about them: the coins they drop and the bullets they fire.</summary>
public sealed class EnemyColourTests
{
    /// <summary>The least colour difference (CIELAB ΔE*ab) between an enemy's body and a coin or an enemy bullet.</summary>
    public const double MinDistance = 25;

    [Fact]
    public void Every_enemy_body_stands_apart_in_colour_from_the_coins_and_the_enemy_bullets()
    {
        string assets = Path.Combine(RepoRoot(), "assets");
        var coin = Json(Path.Combine(assets, "Effect", "MoneyEffect", "XEP_jinbi01.json"));
        var particles = coin.GetProperty("children")[0].GetProperty("particles");
        var bullet = Json(Path.Combine(assets, "Perfabs", "EnemyBullets", "EnemyBulletRed.json"));
        var against = new Dictionary<string, string>
        {
            ["coin"] = particles.GetProperty("colour").GetString()!,
            ["coin edge"] = particles.GetProperty("colour2").GetString()!,
            ["enemy bullet"] = Look(bullet, "Ball"),
        };

        var templates = Directory.GetFiles(Path.Combine(assets, "Perfabs", "Enemys"), "*.json", SearchOption.AllDirectories).Order().ToList();
        // Without a template the loop would check nothing and the test would pass.
        Assert.NotEmpty(templates);
        // Collected rather than asserted one by one, so a single failure lists every clash.
        var close = new List<string>();
        foreach (var path in templates)
        {
            string body = Look(Json(path), "Body");
            foreach (var (what, colour) in against)
            {
                double d = DeltaE(body, colour);
                // Exactly 25 passes. The message rounds, so a failing 24.8 is printed as 25.
                if (d < MinDistance) close.Add($"{Path.GetFileNameWithoutExtension(path)} {body} is {d:0} from the {what} {colour}");
            }
        }
        Assert.True(close.Count == 0, string.Join("\n", close));
    }

    [Theory]
    // two colours and their CIELAB distance (CIE76), worked out by hand from sRGB under D65
    [InlineData("#ffffff", "#000000", 100.0)]
    [InlineData("#ff0000", "#ff0000", 0.0)]
    [InlineData("#ff0000", "#00ff00", 170.6)]
    public void The_colour_distance_is_the_cielab_one(string a, string b, double expected) => Assert.Equal(expected, DeltaE(a, b), 0);

    /// <summary>
    /// The element reads from its document, so disposing the document here would break the callers.
    /// </summary>
    private static JsonElement Json(string path) => JsonDocument.Parse(File.ReadAllText(path)).RootElement;

    /// <summary>
    /// First throws when no direct child has that name; deeper descendants are not searched.
    /// </summary>
    private static string Look(JsonElement template, string child) =>
        template.GetProperty("children").EnumerateArray().First(c => c.GetProperty("name").GetString() == child)
            .GetProperty("look").GetProperty("colour").GetString()!;

    private static double DeltaE(string a, string b)
    {
        var (l1, a1, b1) = Lab(a);
        var (l2, a2, b2) = Lab(b);
        return Math.Sqrt((l1 - l2) * (l1 - l2) + (a1 - a2) * (a1 - a2) + (b1 - b2) * (b1 - b2));
    }

    private static (double L, double A, double B) Lab(string html)
    {
        // An unreadable colour fails the test and shows its text. Alpha plays no part below.
        Assert.True(Color.TryParseHtml(html, out var c), html);
        // Undoes the sRGB curve, as the matrix below needs linear light.
        static double Linear(double v) => v > 0.04045 ? Math.Pow((v + 0.055) / 1.055, 2.4) : v / 12.92;
        double r = Linear(c.r), g = Linear(c.g), b = Linear(c.b);
        double x = (0.4124 * r + 0.3576 * g + 0.1805 * b) / 0.95047;
        double y = 0.2126 * r + 0.7152 * g + 0.0722 * b;
        double z = (0.0193 * r + 0.1192 * g + 0.9505 * b) / 1.08883;
        // The straight piece covers dark values: black gives F(0) = 16/116, hence L = 0.
        static double F(double t) => t > 0.008856 ? Math.Cbrt(t) : 7.787 * t + 16.0 / 116;
        return (116 * F(y) - 16, 500 * (F(x) - F(y)), 200 * (F(y) - F(z)));
    }

    private static string RepoRoot()
    {
        // Climbs from the binaries' folder; Parent is null past the drive's root, which ends the
        // loop.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Game.slnx"))) return dir.FullName;
        throw new InvalidOperationException("the repository root (Game.slnx) was not found above the test binaries");
    }
}
