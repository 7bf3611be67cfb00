using System.Globalization;
using Game;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

public sealed class SuperSkillWindowTests
{
    private readonly ITestOutputHelper output;

    public SuperSkillWindowTests(ITestOutputHelper output) => this.output = output;

    /// <summary>The developers' super-skill scene, frozen at the skill's peak; the screenshot's path.</summary>
    private static string Shot(string skill, out string log)
    {
        var dir = Directory.CreateDirectory(Path.Combine(TestDataFolder.Path, "super-" + skill + "-" + Guid.NewGuid().ToString("N"))).FullName;
        var shot = Path.Combine(dir, "super-skill-" + skill + ".png");
        var args = new List<string> { "-a", "-s", "-screen 0 1280x1440x24", "dotnet", DesktopRun.ProgramFor(DevSuperSkillScene.Name),
            "--frames", "520", "--screenshot", shot, "--data-dir", Path.Combine(dir, "data"), "--scene", DevSuperSkillScene.Name,
            "--seed", "1" };
        DesktopRun.Run("xvfb-run", args, psi => psi.Environment[DevSuperSkillScene.EnvVar] = skill, out log);
        return File.Exists(shot) ? shot : throw new InvalidOperationException("no screenshot written: " + log);
    }

    [WindowFact]
    public void Each_super_skill_and_the_portrait_fill_the_screen_with_a_look_of_their_own()
    {
        var skills = Enumerable.Range(0, 10).Select(i => i.ToString(CultureInfo.InvariantCulture)).Append("portrait").ToArray();
        var shots = new (string Path, string Log)[skills.Length];
        // A few at a time: each is a whole game start under the software renderer.
        Parallel.For(0, skills.Length, new ParallelOptions { MaxDegreeOfParallelism = 3 }, i =>
        {
            var path = Shot(skills[i], out var log);
            shots[i] = (path, log);
        });
        var means = new List<(int r, int g, int b)>();
        for (int i = 0; i < skills.Length; i++)
        {
            output.WriteLine($"{skills[i]}: {shots[i].Path}");
            Assert.DoesNotContain("资源不存在", shots[i].Log);
            Assert.DoesNotContain("[Exception]", shots[i].Log);
            var img = PngImage.Load(shots[i].Path);
            // The middle of the field, where the skills play, drawn in many colours.
            var colours = new HashSet<(int, int, int)>();
            for (int y = img.Height / 5; y < img.Height * 4 / 5; y += 6)
                for (int x = 0; x < img.Width; x += 6)
                {
                    var (r, g, b) = img[x, y];
                    colours.Add((r / 16, g / 16, b / 16));
                }
            Assert.True(colours.Count > 40, $"{skills[i]} shows only {colours.Count} colours");
            means.Add(img.Average(img.Width / 2, img.Height / 2, img.Width / 3));
        }
        // No two pictures alike: each skill reads as its own.
        for (int i = 0; i < means.Count; i++)
            for (int j = i + 1; j < means.Count; j++)
            {
                var (a, b) = (means[i], means[j]);
                int d = Math.Abs(a.r - b.r) + Math.Abs(a.g - b.g) + Math.Abs(a.b - b.b);
                Assert.True(d > 6, $"{skills[i]} and {skills[j]} look alike ({a} against {b})");
            }
    }
}
