/*
 * Splits a count of seconds into units by integer division and remainder and puts them into a
 * caller's template. The public methods choose the units, D2 or Plain writes each number, and Fill
 * passes them as {0}, {1} and so on, largest unit first. What is left below the smallest unit
 * shown is dropped, not rounded.
 */
using System.Globalization;
using Engine;

namespace Game.Framework;

public static partial class TimeTool
{
    /// <summary>
    /// Hours do not wrap at a day: 90061 gives 25, 01 and 01.
    /// </summary>
    public static string FormatSecondToHMS(uint s, string timeText)
        => Fill(timeText, D2(s / HOUR_SECOND), D2(s % HOUR_SECOND / MINUTE_SECOND), D2(s % MINUTE_SECOND));

    public static string FormatSecondToHM(uint s, string timeText)
        => Fill(timeText, D2(s / HOUR_SECOND), D2(s % HOUR_SECOND / MINUTE_SECOND));

    /// <summary>
    /// Minutes run on past 59: 3725 gives 62 and 05.
    /// </summary>
    public static string FormatSecondToMMSS(uint s, string timeText)
        => Fill(timeText, D2(s / MINUTE_SECOND), D2(s % MINUTE_SECOND));

    public static string FormatSecondToDHM(uint s, string timeText)
        => Fill(timeText, D2(s / DAY_SECOND), D2(s % DAY_SECOND / HOUR_SECOND), D2(s % HOUR_SECOND / MINUTE_SECOND));

    public static string FormatSecondToDHMS(uint s, string timeText)
        => Fill(timeText, Plain(s / DAY_SECOND), D2(s % DAY_SECOND / HOUR_SECOND), D2(s % HOUR_SECOND / MINUTE_SECOND),
            D2(s % MINUTE_SECOND));

    /// <summary>Hours, minutes and seconds below a day; days and hours from a day on.</summary>
    public static string FormatSecondToBestFit(uint s, string dayText, string timeText)
        => s < DAY_SECOND ? FormatSecondToHMS(s, timeText) : Fill(dayText, Plain(s / DAY_SECOND), Plain(s % DAY_SECOND / HOUR_SECOND));

    /// <summary>The largest whole unit only.</summary>
    public static string FormatSecondToFitUnit(uint s, string dayText, string hourText, string minText, string secText)
    {
        // The largest unit must be tested first, since a day's worth of seconds passes the later
        // tests too; 7199 gives 1 hour.
        if (s >= DAY_SECOND) return Fill(dayText, Plain(s / DAY_SECOND));
        if (s >= HOUR_SECOND) return Fill(hourText, Plain(s / HOUR_SECOND));
        if (s >= MINUTE_SECOND) return Fill(minText, Plain(s / MINUTE_SECOND));
        return Fill(secText, Plain(s));
    }

    /// <summary>
    /// Pads to at least two digits and cuts nothing: 5 gives 05, 125 stays 125.
    /// </summary>
    private static string D2(uint v) => v.ToString("D2", CultureInfo.InvariantCulture);

    private static string Plain(uint v) => v.ToString(CultureInfo.InvariantCulture);

    // Templates may come from translations: a broken one is logged and shown as it stands.
    private static string Fill(string template, params object[] parts)
    {
        try
        {
            // A placeholder beyond the parts given throws FormatException as broken braces do,
            // while parts the template leaves out are ignored.
            return string.Format(CultureInfo.InvariantCulture, template, parts);
        }
        catch (FormatException)
        {
            Log.Error($"TimeTool: bad duration template \"{template}\"");
            return template;
        }
    }
}
