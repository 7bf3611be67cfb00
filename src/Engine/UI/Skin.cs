using System.Numerics;
using System.Text.Json;

namespace Engine.UI;

public enum SkinShape { Rect, Ellipse }

/// <summary>
/// The made look of a panel, image or button: a fill (flat or a two-colour gradient), rounded corners,
/// an outline and a soft drop shadow. Packages describe it; the drawing pass paints it.
/// </summary>
public sealed class Skin
{
    public SkinShape shape = SkinShape.Rect;
    public Color fill = Color.white;
    /// <summary>Second colour of a gradient (bottom, or right when horizontal); none for a flat fill.</summary>
    public Color? fill2;
    public bool gradientHorizontal;
    public float radius;
    public Color outlineColor = Color.black;
    public float outlineWidth;
    public float shadow;
    public Color shadowColor = new(0, 0, 0, 0.35f);
    public Vector2 shadowOffset;
    /// <summary>A lighter band over the top half, as on glossy game buttons.</summary>
    public float gloss;

    public Skin Clone() => (Skin)MemberwiseClone();

    public static Skin? Parse(JsonElement e)
    {
        if (e.ValueKind != JsonValueKind.Object) return null;
        var s = new Skin();
        if (e.TryGetProperty("shape", out var sh) && sh.GetString() is "ellipse" or "circle") s.shape = SkinShape.Ellipse;
        if (e.TryGetProperty("fill", out var f))
        {
            if (f.ValueKind == JsonValueKind.Array && f.GetArrayLength() >= 2)
            {
                s.fill = Json.Colour(f[0], Color.white);
                s.fill2 = Json.Colour(f[1], Color.white);
            }
            else s.fill = Json.Colour(f, Color.white);
        }
        if (e.TryGetProperty("gradient", out var g) && g.ValueKind == JsonValueKind.Array && g.GetArrayLength() >= 2)
        {
            s.fill = Json.Colour(g[0], Color.white);
            s.fill2 = Json.Colour(g[1], Color.white);
        }
        if (e.TryGetProperty("horizontal", out var hz)) s.gradientHorizontal = hz.ValueKind == JsonValueKind.True;
        s.radius = Json.Float(e, "radius", 0);
        if (e.TryGetProperty("outline", out var o))
        {
            if (o.ValueKind == JsonValueKind.Array && o.GetArrayLength() >= 2)
            {
                s.outlineColor = Json.Colour(o[0], Color.black);
                s.outlineWidth = (float)o[1].GetDouble();
            }
            else if (o.ValueKind == JsonValueKind.String)
            {
                s.outlineColor = Json.Colour(o, Color.black);
                s.outlineWidth = 2;
            }
        }
        if (e.TryGetProperty("shadow", out var sd))
        {
            if (sd.ValueKind == JsonValueKind.Number) s.shadow = (float)sd.GetDouble();
            else if (sd.ValueKind == JsonValueKind.Array && sd.GetArrayLength() >= 1)
            {
                s.shadow = (float)sd[0].GetDouble();
                if (sd.GetArrayLength() >= 2) s.shadowColor = Json.Colour(sd[1], s.shadowColor);
            }
            s.shadowOffset = new Vector2(0, s.shadow * 0.5f);
        }
        s.gloss = Json.Float(e, "gloss", 0);
        return s;
    }
}
