namespace Engine.UI;

/// <summary>Glyph advances and line heights for laying text out; the window host supplies real fonts.</summary>
public interface IFontMetrics
{
    float Advance(int codepoint, float size, bool bold);
    float LineHeight(float size);
    /// <summary>Tells the font source a codepoint is in use, so its atlas can hold it.</summary>
    void Require(int codepoint) { }
}

/// <summary>Metrics without fonts: full-width for CJK and Hangul, a fixed share of the size otherwise.</summary>
public sealed class HeadlessFontMetrics : IFontMetrics
{
    public float Advance(int cp, float size, bool bold)
    {
        if (cp == ' ') return size * 0.3f;
        if (TextScript.IsWide(cp)) return size;
        return size * (bold ? 0.6f : 0.55f);
    }

    public float LineHeight(float size) => size * 1.25f;
}

/// <summary>Which script family a codepoint belongs to, for picking a font of the chain.</summary>
public static class TextScript
{
    public static bool IsHangul(int cp) =>
        cp is >= 0xAC00 and <= 0xD7AF or >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F;

    public static bool IsCjk(int cp) =>
        cp is >= 0x2E80 and <= 0x2FFF or >= 0x3000 and <= 0x30FF or >= 0x3190 and <= 0x9FFF
            or >= 0xF900 and <= 0xFAFF or >= 0xFE30 and <= 0xFE4F or >= 0xFF00 and <= 0xFFEF;

    public static bool IsWide(int cp) => IsCjk(cp) || IsHangul(cp);
}
