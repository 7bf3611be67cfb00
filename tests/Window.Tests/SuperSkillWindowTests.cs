/*
 * Starts the whole game once for each skill "0" to "9" and once for "portrait", and checks that
 * the pictures are rich in colour and differ from each other. Shot runs one game under a virtual
 * display and hands back the screenshot's path and the log. The test makes all the shots first, a
 * few at once, then goes through them in order, and compares the sampled fields pair by pair at
 * the end.
 */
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
        // The GUID gives each run a directory of its own, so runs going on together never share a
        // picture or a data directory.
        var dir = Directory.CreateDirectory(Path.Combine(TestDataFolder.Path, "super-" + skill + "-" + Guid.NewGuid().ToString("N"))).FullName;
        var shot = Path.Combine(dir, "super-skill-" + skill + ".png");
        var args = new List<string> { "-a", "-s", "-screen 0 1280x1440x24", "dotnet", DesktopRun.ProgramFor(DevSuperSkillScene.Name),
            "--frames", "520", "--fixed-step", "--screenshot", shot, "--data-dir", Path.Combine(dir, "data"), "--scene", DevSuperSkillScene.Name,
            "--seed", "1" };
        // The skill is set in the child's environment only, so parallel runs can each ask for a
        // different one.
        DesktopRun.Run("xvfb-run", args, psi => psi.Environment[DevSuperSkillScene.EnvVar] = skill, out log);
        return File.Exists(shot) ? shot : throw new InvalidOperationException("no screenshot written: " + log);
    }

    [WindowFact]
    public void Each_super_skill_and_the_portrait_fill_the_screen_with_a_look_of_their_own()
    {
        var skills = Enumerable.Range(0, 10).Select(i => i.ToString(CultureInfo.InvariantCulture)).Append("portrait").ToArray();
        // Each worker writes only the slot of its own index, so no lock is needed and shots stay
        // in step with skills.
        var shots = new (string Path, string Log)[skills.Length];
        // A few at a time: each is a whole game start under the software renderer.
        Parallel.For(0, skills.Length, new ParallelOptions { MaxDegreeOfParallelism = 3 }, i =>
        {
            var path = Shot(skills[i], out var log);
            shots[i] = (path, log);
        });
        var fields = new List<(int r, int g, int b)[]>();
        for (int i = 0; i < skills.Length; i++)
        {
            output.WriteLine($"{skills[i]}: {shots[i].Path}");
            Assert.DoesNotContain("资源不存在", shots[i].Log);
            Assert.DoesNotContain("[Exception]", shots[i].Log);
            var img = PngImage.Load(shots[i].Path);
            // The middle of the field, where the skills play, on a coarse grid.
            var field = new List<(int r, int g, int b)>();
            for (int y = img.Height / 5; y < img.Height * 4 / 5; y += 8)
                for (int x = 0; x < img.Width; x += 8)
                {
                    var (r, g, b) = img[x, y];
                    field.Add((r, g, b));
                }
            // Dividing by 16 leaves 16 levels a channel, so near shades such as 17 and 30 (both
            // level 1) count once.
            int colours = field.Select(c => (c.r / 16, c.g / 16, c.b / 16)).Distinct().Count();
            Assert.True(colours > 40, $"{skills[i]} shows only {colours} colours");
            fields.Add(field.ToArray());
        }
        // No two pictures alike: each skill reads as its own (a mean difference per pixel and channel).
        for (int i = 0; i < fields.Count; i++)
            for (int j = i + 1; j < fields.Count; j++)
            {
                // Samples are paired by grid position. Differences of 6, 6 and 3 sum to 15, or 5 a
                // channel, which on average is not yet enough to pass.
                double d = fields[i].Zip(fields[j], (a, b) => Math.Abs(a.r - b.r) + Math.Abs(a.g - b.g) + Math.Abs(a.b - b.b)).Average() / 3;
                Assert.True(d > 5, $"{skills[i]} and {skills[j]} look alike (they differ by {d:F1} a channel)");
            }
    }
}
