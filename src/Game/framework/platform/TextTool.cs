/*
 * Wraps text in colour tags without escaping, so brackets inside the text reach the toolkit as
 * markup.
 */
using System.Globalization;

namespace Game.Framework;

/// <summary>Rich-text colour markup of the UI toolkit.</summary>
public static class TextTool
{
    public static string FormatUbbColorText(string text, string color) => string.Format(CultureInfo.InvariantCulture, "[color={1}]{0}[/color]", text, color);

    /// <summary>
    /// Repeats the pair to fill the four slots: colours a and b give [color=a,b,a,b].
    /// </summary>
    public static string FormatUbbGradientText(string text, string c1, string c2) => FormatUbbGradientText(text, c1, c2, c1, c2);

    public static string FormatUbbGradientText(string text, string c1, string c2, string c3, string c4)
        => string.Format(CultureInfo.InvariantCulture, "[color={1},{2},{3},{4}]{0}[/color]", text, c1, c2, c3, c4);
}
