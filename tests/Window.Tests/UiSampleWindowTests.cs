/*
 * Checks by pixel that the sample screens really get drawn in the window. Shoot takes a screenshot
 * of a scene from a separate run and lays out the same component in this process's headless world,
 * which tells where each object sits in the picture. AssertInked and ShareWhere then turn an
 * object's corners into a pixel box and measure the share of it that matters. This works only
 * while both layouts have the same size and the same content.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

[Xunit.Collection(WorldCollection.Name)]
public sealed class UiSampleWindowTests : EngineTest
{
    private readonly ITestOutputHelper output;

    public UiSampleWindowTests(ITestOutputHelper output) => this.output = output;

    [WindowFact]
    public void The_sample_screen_draws_text_in_every_script_and_its_widgets()
    {
        var (img, main) = Shoot(DevScenes.UiSample, "Main");
        var panel = (GComponent)main.GetChild("frmPanel")!;
        var fields = new (GObject obj, string what)[]
        {
            (panel.GetChild("txtZh")!, "Chinese"), (panel.GetChild("txtJa")!, "Japanese"),
            (panel.GetChild("txtKo")!, "Korean"), (panel.GetChild("txtEn")!, "Latin"),
            (panel.GetChild("txtRich")!, "rich text"), (main.GetChild("btnStart")!, "button"),
            (main.GetChild("pgbChapter")!, "progress bar"), (main.GetChild("frmSkill")!, "radial fill"),
        };
        AssertInked(img, fields);
    }

    [WindowFact]
    public void The_list_screen_draws_its_rows_and_the_wrapped_figure()
    {
        var (img, screen) = Shoot(DevScenes.UiSampleList, "HeroScreen");
        var holder = ((GComponent)screen.GetChild("frmStage")!).GetChild("heroHolder")!;
        var list = screen.GetChild("lstHero")!;
        AssertInked(img, [(holder, "3D figure"), (list, "list")]);
        // The figure's green coat (lit, so in many shades) is drawn inside its blue holder.
        var green = ShareWhere(img, holder, p => p.g > p.r + 25 && p.g > p.b + 15);
        output.WriteLine($"green coat: {green:P1} of the holder");
        Assert.True(green > 0.03, "no figure in the holder");
    }

    /// <summary>
    /// The window's picture of a scene, and the same screen laid out headless at the window's size to find
    /// where each field sits.
    /// </summary>
    private (PngImage Img, GComponent Screen) Shoot(string scene, string component)
    {
        var shot = DesktopRun.Screenshot(scene, 40, out _);
        output.WriteLine("screenshot: " + shot);
        var img = PngImage.Load(shot);
        // The size must be set before the screen is made full screen, or the boxes would not match
        // the picture's pixels.
        Screen.SetSize(img.Width, img.Height);
        UIPackage.AddPackage("UI/Sample");
        var screen = (GComponent)UIPackage.CreateObject("Sample", component)!;
        screen.MakeFullScreen();
        GRoot.inst.AddChild(screen);
        return (img, screen);
    }

    private void AssertInked(PngImage img, IEnumerable<(GObject obj, string what)> fields)
    {
        foreach (var (obj, what) in fields)
        {
            var share = InkShare(img, obj);
            output.WriteLine($"{what}: {share:P1} of the area differs from its background");
            Assert.True(share > 0.04, $"{what} looks blank ({share:P1})");
        }
    }

    /// <summary>
    /// Share of the object's box that passes the test. The box is cut to the picture and leaves out
    /// its right and bottom edges: one from x = -10 to 50 covers columns 0 to 49. A box wholly
    /// outside gives 0.
    /// </summary>
    private static double ShareWhere(PngImage img, GObject obj, Func<(byte r, byte g, byte b), bool> test)
    {
        var a = obj.LocalToGlobal(Vector2.Zero);
        var b = obj.LocalToGlobal(new Vector2(obj.width, obj.height));
        int total = 0, near = 0;
        for (int y = Math.Max(0, (int)a.Y); y < Math.Min(img.Height, (int)b.Y); y++)
            for (int x = Math.Max(0, (int)a.X); x < Math.Min(img.Width, (int)b.X); x++)
            {
                var p = img[x, y];
                total++;
                if (test(p)) near++;
            }
        return total == 0 ? 0 : (double)near / total;
    }

    /// <summary>Share of pixels in the object's screen box that stand out from the box's commonest colour.</summary>
    private static double InkShare(PngImage img, GObject obj)
    {
        var a = obj.LocalToGlobal(Vector2.Zero);
        var b = obj.LocalToGlobal(new Vector2(obj.width, obj.height));
        // Here both ends are included, so even a box of no size holds one pixel and counts is not
        // empty, which MaxBy below needs. A box outside the picture shrinks to the nearest edge.
        int x0 = Math.Clamp((int)a.X, 0, img.Width - 1), x1 = Math.Clamp((int)b.X, 0, img.Width - 1);
        int y0 = Math.Clamp((int)a.Y, 0, img.Height - 1), y1 = Math.Clamp((int)b.Y, 0, img.Height - 1);
        var counts = new Dictionary<(byte, byte, byte), int>();
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                var p = img[x, y];
                counts[p] = counts.GetValueOrDefault(p) + 1;
            }
        // The background is known only once the whole box is counted, hence the second pass. A box
        // of a single colour is all background and gives 0.
        var bg = counts.MaxBy(kv => kv.Value).Key;
        int total = 0, ink = 0;
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                var p = img[x, y];
                total++;
                // The three channel differences are summed: 30 in each makes 90 and is still
                // background, 31 in each makes 93 and is ink. Faint shading therefore does not
                // count.
                if (Math.Abs(p.r - bg.Item1) + Math.Abs(p.g - bg.Item2) + Math.Abs(p.b - bg.Item3) > 90) ink++;
            }
        return total == 0 ? 0 : (double)ink / total;
    }
}
