using Engine;
using Engine.UI;

namespace Game.Framework;

/// <summary>
/// A short text that rises over the screens for a second and goes ("购买成功"). It lives on the window layer,
/// above the windows and below the game tip, and never takes a touch.
/// </summary>
public static class FloatingText
{
    public const float LIFETIME = 1f;
    public const int SORTING_ORDER = GameTool.GAME_TIP_SORTING_ORDER - 1;
    private const float RISE = 160f;

    public static GTextField Show(string text, GComponent? parent, float size)
    {
        var layer = parent is { isDisposed: false } ? parent : GRoot.inst;
        var field = new GTextField
        {
            name = "FloatingText",
            touchable = false,
            text = text,
            fontSize = size,
            bold = true,
            color = new Color(1f, 0.93f, 0.45f, 1f),
            strokeColor = new Color(0.16f, 0.08f, 0.02f, 1f),
            stroke = MathF.Max(2, size / 16),
            align = AlignType.Center,
            sortingOrder = SORTING_ORDER,
        };
        layer.AddChild(field);
        // A long translation shrinks to the screen's width rather than run off its edges.
        float room = layer.width * 0.9f;
        if (field.textWidth > room) field.fontSize = size * room / field.textWidth;
        field.SetPivot(0.5f, 0.5f, true);
        float y = layer.height * 0.42f;
        field.SetXY(layer.width / 2, y);
        field.TweenMoveY(y - RISE, LIFETIME).SetEase(Ease.QuadOut);
        field.TweenFade(0, LIFETIME * 0.4f).SetDelay(LIFETIME * 0.6f).OnComplete(() =>
        {
            if (!field.isDisposed) field.Dispose();
        });
        return field;
    }
}
