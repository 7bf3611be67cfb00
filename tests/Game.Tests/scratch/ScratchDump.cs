/*
 * Prints where objects stand on chosen screens, one line of test output per shown object, for
 * reading by eye; it asserts nothing. DUMP holds the comma-separated screen names and DUMP_LANG
 * the language, en_US when unset.
 */
using Engine;
using Engine.UI;
using Game.Testing;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests;

public sealed class ScratchDump(ITestOutputHelper output)
{
    [Fact]
    public void Dump()
    {
        var metrics = UIConfig.fontMetrics;
        UIConfig.fontMetrics = ShippedFonts.Load();
        UIConfig.fontVersion++;
        var names = (Environment.GetEnvironmentVariable("DUMP") ?? "").Split(',');
        try
        {
            using var game = new GameHarness(new GameHarnessOptions { Langue = Environment.GetEnvironmentVariable("DUMP_LANG") ?? LangueCode.en_US });
            var sweep = new ScreenSweep(game.Step, (name, top) =>
            {
                if (!names.Contains(name)) return;
                foreach (var (o, path, sc) in ScreenSweep.Shown(top))
                {
                    // The object's own box, from 0,0 to its width and height, is mapped out
                    // through its parents, so the printed size includes their scaling.
                    var r = o.TransformRect(new Engine.UI.Rect(0, 0, o.width, o.height), null);
                    string extra = o is GTextField t ? $" text=\"{t.parsedText}\" ink={ScreenSweep.InkRect(t)} tw={t.textWidth} size={ScreenSweep.DrawnSize(t)} auto={t.autoSize}" : o is GList l ? $" items={l.numItems}" : "";
                    output.WriteLine($"{name}: {path} {o.GetType().Name} {r.x:0},{r.y:0} {r.width:0}x{r.height:0} a={o.alpha:0.00}{extra}");
                }
            });
            // The predicate picks among the windows; the visitor tests the name again because a
            // sweep also reports names that are no window, such as Battle.
            sweep.RunAll(w => names.Contains(ScreenSweep.NameOf(w)));
        }
        finally { UIConfig.fontMetrics = metrics; UIConfig.fontVersion++; }
    }
}
