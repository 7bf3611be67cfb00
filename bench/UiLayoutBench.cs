using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.UI;

namespace Bench;

/// <summary>A screen of 1,000 UI objects: a window resize that relays everything out, and pointer hit tests (budget 1 ms per frame).</summary>
[MemoryDiagnoser]
public class UiLayoutBench
{
    private GRoot root = null!;
    private bool wide;
    private readonly Vector2[] points = new Vector2[16];

    [GlobalSetup]
    public void Setup()
    {
        Log.Sink = null;
        World.Reset();
        Screen.SetSize(720, 1280);
        root = GRoot.inst;
        var screen = new GComponent();
        screen.MakeFullScreen();
        root.AddChild(screen);
        int made = 1;
        for (int p = 0; p < 20; p++)
        {
            var panel = new GComponent { skin = new Skin { radius = 12 } };
            panel.SetSize(480, 180);
            panel.SetXY(40 + p % 2 * 520, 40 + p / 2 * 190);
            panel.rotation = p % 5 == 0 ? 3 : 0;
            screen.AddChild(panel);
            panel.AddRelation(screen, p % 2 == 0 ? RelationType.Left_Left : RelationType.Right_Right);
            panel.AddRelation(screen, RelationType.Middle_Middle);
            panel.AddRelation(screen, RelationType.Width); // children centred on the panel follow it too
            made++;
            for (int c = 0; c < 48; c++)
            {
                GObject o = (c % 3) switch
                {
                    0 => new GTextField { text = "金币 x" + c, autoSize = AutoSizeType.None },
                    1 => new GImage(),
                    _ => new GButton(),
                };
                o.SetSize(36, 36);
                o.SetXY(c % 12 * 40, c / 12 * 44);
                panel.AddChild(o);
                o.AddRelation(panel, RelationType.Center_Center);
                made++;
            }
        }
        for (int i = 0; i < points.Length; i++) points[i] = new Vector2(i * 67 % 1080, i * 131 % 1920);
        if (made < 980) throw new InvalidOperationException("the screen is smaller than intended");
    }

    /// <summary>The window changes size: every relation moves its object.</summary>
    [Benchmark]
    public void ResizeLayout()
    {
        wide = !wide;
        root.SetScreenSize(wide ? 1280 : 720, wide ? 1440 : 1280);
    }

    /// <summary>A frame's pointer work: press, move and release through the stage.</summary>
    [Benchmark]
    public GObject? HitTests()
    {
        GObject? last = null;
        foreach (var p in points) last = root.HitTestRoot(p);
        Stage.inst.InjectPointer(points[3], true);
        Stage.inst.InjectPointer(points[3], false);
        return last;
    }
}
