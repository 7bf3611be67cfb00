namespace Game.State;

/// <summary>
/// Reads the two date forms the record writes, "MM/dd/yyyy HH:mm:ss" (the invariant culture's) and
/// "yyyy-MM-dd", without the general parse. Anything else, or a date that does not exist, is no answer.
/// </summary>
public static class StoredDateForm
{
    public static bool TryRead(string text, out DateTime date)
    {
        date = default;
        int year, month, day, hour = 0, minute = 0, second = 0;
        if (text.Length == 19)
        {
            if (text[2] != '/' || text[5] != '/' || text[10] != ' ' || text[13] != ':' || text[16] != ':') return false;
            if (!Digits(text, 0, 2, out month) || !Digits(text, 3, 2, out day) || !Digits(text, 6, 4, out year)
                || !Digits(text, 11, 2, out hour) || !Digits(text, 14, 2, out minute) || !Digits(text, 17, 2, out second)) return false;
        }
        else if (text.Length == 10)
        {
            if (text[4] != '-' || text[7] != '-') return false;
            if (!Digits(text, 0, 4, out year) || !Digits(text, 5, 2, out month) || !Digits(text, 8, 2, out day)) return false;
        }
        else return false;
        if (year < 1 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month)
            || hour > 23 || minute > 59 || second > 59) return false;
        date = new DateTime(year, month, day, hour, minute, second, DateTimeKind.Unspecified);
        return true;
    }

    private static bool Digits(string text, int start, int count, out int value)
    {
        value = 0;
        for (int i = start; i < start + count; i++)
        {
            int d = text[i] - '0';
            if ((uint)d > 9) return false;
            value = value * 10 + d;
        }
        return true;
    }
}
