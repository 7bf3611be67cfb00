using Engine;
using Engine.UI;

namespace Game.DevTools;

/// <summary>
/// "text-changes.fresh" and "text-changes.changed": plain, wrapped, marked-up, outlined and shrinking texts on a
/// plain ground. The fresh screen is made with its words; the changed one is made with other words, shown a few
/// frames, and given the same words a fifth of a second in, so both must then look the same, pixel for pixel.
/// </summary>
public static class TextChangesScene
{
    public const string Fresh = "text-changes.fresh";
    public const string Changed = "text-changes.changed";

    // Seconds after the start at which the changed screen takes its words.
    public const float ChangeAt = 0.2f;

    private static readonly Color Ground = new(0.12f, 0.13f, 0.2f);

    public static void Register()
    {
        GameBoot.ExtraScenes[Fresh] = _ => Build(false);
        GameBoot.ExtraScenes[Changed] = _ => Build(true);
    }

    private sealed record Line(GTextField Field, string Before, string After);

    private static void Build(bool changeLater)
    {
        var ground = new GGraph();
        ground.DrawRect(GRoot.inst.width, GRoot.inst.height, 0, Color.clear, Ground);
        GRoot.inst.AddChild(ground);
        var lines = new List<Line>();
        float y = 60;
        void Add(GTextField f, float w, float h, string before, string after)
        {
            f.autoSize = f.autoSize == AutoSizeType.Shrink ? AutoSizeType.Shrink : AutoSizeType.None;
            f.SetXY(60, y);
            f.SetSize(w, h);
            GRoot.inst.AddChild(f);
            lines.Add(new Line(f, before, after));
            y += h + 30;
        }
        Add(new GTextField { fontSize = 48, color = Color.white }, 900, 70, "0", "Coins 12,450");
        Add(new GTextField { fontSize = 40, color = Color.white }, 420, 160, "Choose a skill", "Congratulations! You reached level 12 in this run");
        Add(new GTextField { fontSize = 40, color = new Color(0.8f, 0.9f, 1f) }, 420, 160, "Fires two extra diagonal bullets at every shot you take", "Rear shot");
        // Lines as long as before with other words: a kept line must not keep its old words.
        Add(new GTextField { fontSize = 40, color = Color.white }, 420, 110, "Fires two extra diagonal bullets", "Fires two extra circular bullets");
        Add(new GTextField { fontSize = 44, color = Color.white }, 260, 170, "艾琳", "每次射出两排子弹每次射出两排子弹");
        // Three marked-up fields: the first two show the same words in other styles, the third in the first's.
        Add(new GRichTextField { fontSize = 52, color = Color.white }, 900, 70, "[color=#00FF00]+320[/color]", "[color=#FF0000]-147![/color] [b]crit[/b] hit");
        Add(new GRichTextField { fontSize = 36, color = new Color(1f, 0.85f, 0.3f) }, 900, 60, "[b]Unstoppable![/b]", "[color=#FF0000]-147![/color] [b]crit[/b] hit");
        Add(new GRichTextField { fontSize = 52, color = Color.white }, 900, 70, "x8", "[color=#FF0000]-147![/color] [b]crit[/b] hit");
        Add(new GTextField { fontSize = 64, color = Color.white, stroke = 4, strokeColor = new Color(0.4f, 0.2f, 0.05f) }, 900, 90, "Lv.1", "Lv.12");
        Add(new GTextField { fontSize = 48, color = Color.white, autoSize = AutoSizeType.Shrink }, 300, 70, "ok", "A very long name that must shrink");
        foreach (var l in lines) l.Field.text = changeLater ? l.Before : l.After;
        if (!changeLater) return;
        Timers.inst.Add(ChangeAt, 1, _ =>
        {
            foreach (var l in lines) l.Field.text = l.After;
        });
    }
}
