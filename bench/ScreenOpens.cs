using System.Diagnostics;
using System.Globalization;
using Engine;
using Engine.RaylibHost;
using Engine.RaylibHost.UI;
using Engine.UI;

namespace Bench;

/// <summary>
/// Opens a home page or a window again and again in the window, with a long stretch on the home page between the
/// opens (longer than a closed screen's pictures used to be kept), and prints for each open its first frames and
/// how they stand to the open screen's steady frame: the frames until the open stands (the last frame over 1.5×
/// the steady one, counted from the open) and how many of the first ten are over it. Needs a display.
/// <c>dotnet bench/bin/Release/net10.0/Bench.dll screen-opens [shop|char|hero ...] [--rounds N]</c>
/// </summary>
public static class ScreenOpens
{
    public const string Command = "screen-opens";

    private const int Between = 200, Watched = 12, SteadyFrom = 40, SteadyTo = 80;

    public static int Run(string[] args)
    {
        int at = Array.IndexOf(args, "--rounds");
        int rounds = at >= 0 && at + 1 < args.Length ? int.Parse(args[at + 1], CultureInfo.InvariantCulture) : 4;
        var targets = args.Where((a, i) => !a.StartsWith("--") && (at < 0 || i != at + 1)).ToList();
        if (targets.Count == 0) targets = ["shop", "char", "hero"];
        var ui = new UiPass();
        if (ScreenRun.Open("home", ui, new DebugGuiPass(ui)) is not { } host) return 1;
        for (int i = 0; i < 150; i++) host.Frame(1.0 / 45);
        foreach (var target in targets)
        {
            for (int r = 0; r < rounds; r++)
            {
                int paintedBefore = ui.PicturesPainted;
                if (!Open(target)) return 1;
                var times = Frames(host, SteadyTo);
                int painted = ui.PicturesPainted - paintedBefore;
                Close(target);
                Frames(host, Between);
                double steady = Median(times[SteadyFrom..SteadyTo]);
                int stands = 0, slow = 0;
                for (int i = 0; i < Watched; i++)
                    if (times[i] > 1.5 * steady)
                    {
                        stands = i + 1;
                        if (i < 10) slow++;
                    }
                var first = string.Join(" ", times[..Watched].Select(t => t.ToString("F0", CultureInfo.InvariantCulture)));
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{target} open {r + 1}: stands after {stands} frames, {slow} of the first 10 over 1.5x the steady {steady:F1} ms; pictures painted {painted}, kept {ui.CachedPictures.Skins + ui.CachedPictures.Texts} ({ui.PictureBytes >> 20} MB, resident {Environment.WorkingSet >> 20} MB); first frames {first} ms"));
            }
        }
        host.Close();
        return 0;
    }

    private static double[] Frames(RaylibHost host, int n)
    {
        var times = new double[n];
        var sw = new Stopwatch();
        for (int i = 0; i < n; i++)
        {
            sw.Restart();
            host.Frame(1.0 / 45);
            times[i] = sw.Elapsed.TotalMilliseconds;
        }
        return times;
    }

    private static double Median(double[] xs)
    {
        var s = xs.Order().ToArray();
        return s[s.Length / 2];
    }

    private static bool Open(string target)
    {
        switch (target)
        {
            case "hero":
                WindowManager.Open(WindowId.HERO_SELECT);
                return true;
            default:
                if (Bar() is not { } bar)
                {
                    Console.Error.WriteLine("no bottom bar on the home screen");
                    return false;
                }
                bar.OnBtnClick(target == "char" ? BottomBarBtn.CHAR : BottomBarBtn.SHOP, true);
                return true;
        }
    }

    private static void Close(string target)
    {
        if (target == "hero") WindowManager.Close(WindowId.HERO_SELECT, false);
        else Bar()?.OnBtnClick(BottomBarBtn.HOME, true);
    }

    private static UIMainBottomBarFrame? Bar() => Find<UIMainBottomBarFrame>(GRoot.inst);

    private static T? Find<T>(GObject o) where T : GObject
    {
        if (o is T hit) return hit;
        if (o is not GComponent c) return null;
        for (int i = 0; i < c.children.Count; i++)
            if (Find<T>(c.children[i]) is { } inner) return inner;
        return null;
    }
}
