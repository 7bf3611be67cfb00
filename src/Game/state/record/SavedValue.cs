using System.Globalization;
using System.Text.Json;
using Engine;

namespace Game.State;

/// <summary>
/// Careful reads of the saved record. A value that cannot be read is put back to its default with a log
/// line, so a damaged record never stops the start of the game.
/// </summary>
public static class SavedValue
{
    public static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        TypeInfoResolver = RecordJson.Resolver,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// The line of a damaged value reset to <paramref name="resetTo"/> (or of a value missing from a record that
    /// should hold it); the record as it was is kept beside its file first, once per start.
    /// </summary>
    public static void LogReset(string key, string resetTo, bool present = true) =>
        LogReset(key, present ? "could not be read" : "is missing", resetTo);

    /// <summary>The line of a value that reads but cannot be right (<paramref name="what"/> says why), reset to <paramref name="resetTo"/>.</summary>
    public static void LogReset(string key, string what, string resetTo)
    {
        var copy = SettingsStore.KeepCopy();
        var kept = copy != null ? $"; the record as it was is kept as {copy}" : "";
        Log.Warning($"@GameManager saved value \"{key}\" {what}; reset to {resetTo}{kept}");
    }

    /// <summary>The stored integer; a key holding another kind of value or a number outside the int range is reset to <paramref name="absent"/>.</summary>
    public static int GetInt(string key, int absent)
    {
        if (!SettingsStore.Store.TryGet(key, out var v)) return absent;
        if (v.Kind == PrefKind.Int && v.Int is >= int.MinValue and <= int.MaxValue) return (int)v.Int;
        LogReset(key, absent.ToString(CultureInfo.InvariantCulture));
        SettingsStore.SetInt(key, absent);
        return absent;
    }

    /// <summary>Resets a key that holds something else than text to <paramref name="resetTo"/>.</summary>
    public static void CheckText(string key, string resetTo)
    {
        if (!SettingsStore.Store.TryGet(key, out var v) || v.Kind == PrefKind.String) return;
        LogReset(key, $"\"{resetTo}\"");
        SettingsStore.SetString(key, resetTo);
    }

    /// <summary>The stored text, or null when the key is missing or holds another kind (which is then deleted).</summary>
    public static string? GetText(string key)
    {
        if (!SettingsStore.Store.TryGet(key, out var v)) return null;
        if (v.Kind == PrefKind.String) return v.Text ?? "";
        Forget(key);
        return null;
    }

    /// <summary>
    /// The stored date, read in the invariant culture and then in the current one. Null when the key is
    /// missing; a text that is no date is deleted with a log line, so the key reads as missing from then on.
    /// </summary>
    public static DateTime? GetDate(string key)
    {
        var text = GetText(key);
        if (text == null) return null;
        if (TryParseDate(text, out var date)) return date;
        Forget(key);
        return null;
    }

    public static bool TryParseDate(string text, out DateTime date) =>
        TryParseInvariantDate(text, out date)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out date);

    /// <summary>
    /// The date read in the invariant culture. The two forms the record writes are read digit by digit
    /// first: the general parse's first call loads the culture's text comparison, some ten milliseconds of the start-up.
    /// Every other text goes to the general parse, so the answer is the same either way.
    /// </summary>
    public static bool TryParseInvariantDate(string text, out DateTime date) =>
        StoredDateForm.TryRead(text, out date)
        || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    /// <summary>The date as the record stores it: month/day/year hour:minute:second, 24-hour clock.</summary>
    public static string FormatDate(DateTime date) => date.ToString(CultureInfo.InvariantCulture);

    public static void SetDate(string key, DateTime date) => SettingsStore.SetString(key, FormatDate(date));

    /// <summary>The stored JSON document, or default when missing; one that does not parse is deleted with a log line.</summary>
    public static T? GetJson<T>(string key) where T : class
    {
        var text = GetText(key);
        if (text == null) return null;
        try
        {
            var value = JsonSerializer.Deserialize<T>(text, Json);
            if (value != null) return value;
        }
        catch (JsonException)
        {
        }
        Forget(key);
        return null;
    }

    /// <summary>Drops an unreadable value so the key reads as missing (its default) from now on.</summary>
    public static void Forget(string key)
    {
        LogReset(key, "its default");
        SettingsStore.DeleteKey(key);
    }

    /// <summary>Adds without wrapping and never below zero.</summary>
    public static int AddClamped(int value, long amount) => (int)Math.Clamp(value + amount, 0, int.MaxValue);

    /// <summary>Adds without wrapping.</summary>
    public static int AddSaturated(int value, long amount) => (int)Math.Clamp(value + amount, int.MinValue, int.MaxValue);
}
