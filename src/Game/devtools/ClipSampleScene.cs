using Engine;
using Engine.UI;

namespace Game.DevTools;

/// <summary>
/// "clip-sample": a clipping frame holding shapes, a turned bar and text that all run past its edges, and a
/// clipping frame inside it that runs past the outer one, on a plain dark ground. In the 720 × 1280 window the outer
/// frame covers the pixels (100, 200) to (500, 500) and the inner one shows only within (400, 400) to (500, 500).
/// </summary>
public static class ClipSampleScene
{
    public const string Name = "clip-sample";

    public static readonly Color Ground = new(0.1f, 0.1f, 0.1f);
    public static readonly Color Outer = new(0.9f, 0.15f, 0.15f);
    public static readonly Color Inner = new(0.15f, 0.3f, 0.95f);

    public static void Register() => GameBoot.ExtraScenes[Name] = Build;

    private static void Build(Scene scene)
    {
        var ground = Box(0, 0, GRoot.inst.width, GRoot.inst.height, Ground);
        GRoot.inst.AddChild(ground);
        // Design units are 1.5 window pixels in the 720-wide window.
        var outer = new GComponent { clipChildren = true };
        outer.SetXY(150, 300);
        outer.SetSize(600, 450);
        GRoot.inst.AddChild(outer);
        outer.AddChild(Box(-90, -90, 780, 630, Outer));
        var bar = Box(480, 60, 240, 90, new Color(0.2f, 0.9f, 0.3f));
        bar.rotation = 30;
        outer.AddChild(bar);
        outer.AddChild(new GTextField
        {
            autoSize = AutoSizeType.None, text = "CLIP WWW", fontSize = 96, color = Color.white, stroke = 3, strokeColor = Color.black,
            x = -40, y = 390, width = 700, height = 130,
        });
        var inner = new GComponent { clipChildren = true };
        inner.SetXY(450, 300);
        inner.SetSize(300, 300);
        outer.AddChild(inner);
        inner.AddChild(Box(-60, -60, 420, 420, Inner));
    }

    private static GGraph Box(float x, float y, float w, float h, Color fill)
    {
        var g = new GGraph();
        g.SetXY(x, y);
        g.DrawRect(w, h, 0, Color.clear, fill);
        return g;
    }
}
