using Engine.UI;

namespace Game.State;

public partial class GameManager
{
    /// <summary>Floats a short text over the screens of <paramref name="parent"/> (the window layer when null) for a second.</summary>
    public static void SetFloatText(string text, GComponent? parent, float size) => FloatingText.Show(text, parent, size);
}
