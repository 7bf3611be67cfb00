namespace Game.Services;

/// <summary>Outside text goes into the log only in a capped length.</summary>
public static class LogText
{
    public const int MaxLength = 300;

    public static string Cap(string? text, int max = MaxLength)
    {
        if (string.IsNullOrEmpty(text)) return "";
        return text.Length <= max ? text : string.Concat(text.AsSpan(0, max), "…(", text.Length.ToString(System.Globalization.CultureInfo.InvariantCulture), " chars)");
    }
}
