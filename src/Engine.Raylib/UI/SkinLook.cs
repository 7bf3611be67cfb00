using System.Numerics;
using Engine.UI;
using EColor = Engine.Color;

namespace Engine.RaylibHost.UI;

/// <summary>
/// A skin's drawn values copied into a value: a pressed or selected button is a changed copy instead of a new skin
/// each frame, and the value with the drawn size is the key of the skin's cached picture.
/// </summary>
internal readonly record struct SkinLook(
    SkinShape Shape, EColor Fill, EColor? Fill2, bool GradientHorizontal, float Radius,
    EColor OutlineColor, float OutlineWidth, float Shadow, EColor ShadowColor, Vector2 ShadowOffset, float Gloss)
{
    public static SkinLook Of(Skin s) => new(s.shape, s.fill, s.fill2, s.gradientHorizontal, s.radius,
        s.outlineColor, s.outlineWidth, s.shadow, s.shadowColor, s.shadowOffset, s.gloss);

    /// <summary>More than one layer to draw: worth one cached picture instead of several overlapping fills.</summary>
    public bool Layered => Shadow > 0 || OutlineWidth > 0 || Gloss > 0;

    /// <summary>Nothing of the fill shows: with an outline the shape is a ring.</summary>
    public bool ClearFill => Fill.a <= 0 && (Fill2 is not { } f2 || f2.a <= 0);
}

/// <summary>A skin at one size, tint and greying: everything its whole (unclipped) picture depends on.</summary>
internal readonly record struct SkinPicture(SkinLook Look, float W, float H, EColor Tint, bool Grayed);

/// <summary>
/// A laid-out text with the style its drawing reads: the key of an outlined or shadowed text's picture. A field
/// lays its text out again in the same layout, so the layout's version tells its pictures apart.
/// </summary>
internal readonly record struct TextPicture(
    TextLayout Layout, int LayoutVersion, float OffsetY, float Size, float Spacing, float Outline, EColor OutlineColor, float Shadow,
    bool Grayed, int FontVersion);
