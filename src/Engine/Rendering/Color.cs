/*
 * Carries a colour as four floats and converts it to and from hex text. The multiply operators do
 * not limit channels, so values above 1 survive until R8 to A8 cut them to a byte. ToHtml writes
 * those bytes, so a trip through text keeps only 8 bits per channel.
 */
using System.Globalization;

namespace Engine;

/// <summary>A colour with float channels in [0, 1].</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color white = new(1, 1, 1);
    public static readonly Color black = new(0, 0, 0);
    public static readonly Color clear = new(0, 0, 0, 0);
    public static readonly Color red = new(1, 0, 0);
    public static readonly Color green = new(0, 1, 0);
    public static readonly Color blue = new(0, 0, 1);
    public static readonly Color yellow = new(1, 0.92f, 0.016f);
    public static readonly Color gray = new(0.5f, 0.5f, 0.5f);

    public Color WithAlpha(float alpha) => this with { a = alpha };

    public static Color Lerp(Color x, Color y, float t)
    {
        // Limits t, not the channels: t = 1.5 gives y.
        t = Math.Clamp(t, 0f, 1f);
        return new Color(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
    public static Color operator *(Color x, float k) => new(x.r * k, x.g * k, x.b * k, x.a * k);

    /// <summary>
    /// Rounds, then limits: 0.5 becomes 127.5 and then 128, while 1.2 becomes 306 and then 255.
    /// </summary>
    public byte R8 => (byte)Math.Clamp((int)MathF.Round(r * 255), 0, 255);
    public byte G8 => (byte)Math.Clamp((int)MathF.Round(g * 255), 0, 255);
    public byte B8 => (byte)Math.Clamp((int)MathF.Round(b * 255), 0, 255);
    public byte A8 => (byte)Math.Clamp((int)MathF.Round(a * 255), 0, 255);

    /// <summary>Parses "#rrggbb" or "#rrggbbaa"; false for anything else.</summary>
    public static bool TryParseHtml(string? text, out Color color)
    {
        // Set first so that every failing return hands back white, the same fallback FromHtml
        // uses.
        color = white;
        if (string.IsNullOrEmpty(text)) return false;
        // A span, not a substring: colours are parsed while a game runs (a shot's tint).
        var s = text.StartsWith('#') ? text.AsSpan(1) : text.AsSpan();
        if (s.Length != 6 && s.Length != 8) return false;
        if (!uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return false;
        // Six digits carry no alpha, so they move up one byte and get ff below: ff8000 becomes
        // ff8000ff, and both lengths unpack alike.
        if (s.Length == 6) v = (v << 8) | 0xff;
        color = new Color(((v >> 24) & 0xff) / 255f, ((v >> 16) & 0xff) / 255f, ((v >> 8) & 0xff) / 255f, (v & 0xff) / 255f);
        return true;
    }

    public static Color FromHtml(string text) => TryParseHtml(text, out var c) ? c : white;

    /// <summary>
    /// Alpha is left out when its byte is 255; black at alpha 0.5 gives #00000080.
    /// </summary>
    public string ToHtml() => $"#{R8:x2}{G8:x2}{B8:x2}{(A8 == 255 ? "" : A8.ToString("x2", CultureInfo.InvariantCulture))}";
}
