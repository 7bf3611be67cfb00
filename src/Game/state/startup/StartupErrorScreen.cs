using Engine;
using Engine.UI;

namespace Game.State;

/// <summary>Shown instead of the home screens when the shipped tables could not be read: the game stops there.</summary>
public static class StartupErrorScreen
{
    public static void Show(string? reason)
    {
        var panel = new GGraph();
        panel.DrawRect(GlobalDef.DESIGN_WIDTH, GlobalDef.DESIGN_HEIGHT, 0, Color.clear, Color.FromHtml("#161a2e"));
        GRoot.inst.AddChild(panel);

        var text = new GTextField
        {
            autoSize = AutoSizeType.None,
            text = "The game data could not be read, so the game cannot start.\n\n" + (reason ?? "") +
                   "\n\nPlease reinstall the game. Your saved progress has not been touched.",
            fontSize = 44,
            color = Color.FromHtml("#fff7e0"),
            align = AlignType.Center,
        };
        text.SetSize(GlobalDef.DESIGN_WIDTH - 160, 900);
        text.SetXY(80, 600);
        GRoot.inst.AddChild(text);
    }
}
