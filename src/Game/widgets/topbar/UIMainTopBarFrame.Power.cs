using System.Globalization;
using Engine;

namespace Game.Widgets;

/// <summary>Power regenerates one point per period up to the cap, from the wall clock, so time away is caught up.</summary>
public partial class UIMainTopBarFrame
{
    public const int MAX_RECOVER_POWER = 20;
    public const int MAX_RECOVER_POWER_WITH_TOKEN = 30;
    public const int POWER_REOCVER_TIME = 720;
    public const string POWER_COUNT_DOWN_KEY = SavedKeys.PowerCountDown;
    public const string POWER_TIME_KEY = SavedKeys.PowerTime;
    private const string CountdownFormat = "{0}:{1}";

    /// <summary>Whether the season token has been bought; the season track fills this in.</summary>
    public static Func<bool> hasBuyMatchToken = NoMatchToken;

    internal static bool NoMatchToken() => false;

    public static int GetRecoverMaxPower() => hasBuyMatchToken() ? MAX_RECOVER_POWER_WITH_TOKEN : MAX_RECOVER_POWER;

    public void UpdatePowerRecover()
    {
        int power = Mgr.GetPower();
        int cap = GetRecoverMaxPower();
        var countdown = comPower.txtPowerRecoverTime;
        if (power < cap)
        {
            countdown.visible = true;
            if (SettingsStore.GetInt(POWER_COUNT_DOWN_KEY) == 0)
            {
                SettingsStore.SetInt(POWER_COUNT_DOWN_KEY, 1);
                WriteStart(UtcNowTicks());
            }
        }
        else
        {
            countdown.visible = false;
            SettingsStore.SetInt(POWER_COUNT_DOWN_KEY, 0);
        }
        if (SettingsStore.GetInt(POWER_COUNT_DOWN_KEY) != 1) return;

        long now = NowTicks();
        // Real time since the period began: the start is stored as local ticks, but a daylight-saving change is no
        // time of regeneration.
        long elapsed = UtcNowTicks() - StartUtcTicks(ReadStartTicks(now));
        long seconds = elapsed / TimeSpan.TicksPerSecond;
        if (elapsed < POWER_REOCVER_TIME * TimeSpan.TicksPerSecond)
        {
            countdown.text = FormatCountdown(POWER_REOCVER_TIME - seconds);
            return;
        }
        long periods = seconds / POWER_REOCVER_TIME;
        if (power + periods < cap)
        {
            Mgr.RecoverPower((int)(power + periods));
            EventCenter.Broadcast(SelfEventType.UPDATEPOWER, false);
            long kept = seconds - POWER_REOCVER_TIME * periods;
            WriteStart(UtcNowTicks() - kept * TimeSpan.TicksPerSecond);
            countdown.text = FormatCountdown(POWER_REOCVER_TIME);
        }
        else
        {
            Mgr.RecoverPower(cap);
            EventCenter.Broadcast(SelfEventType.UPDATEPOWER, false);
            countdown.visible = false;
            SettingsStore.SetInt(POWER_COUNT_DOWN_KEY, 0);
        }
        _cachePower = Mgr.GetPower();
    }

    private static long NowTicks() => Clock.Current.Now.Ticks;
    private static long UtcNowTicks() => Clock.Current.UtcNow.Ticks;

    // The instant of the start last written in this run: the local ticks of the hour that autumn repeats would
    // otherwise be read as its second pass.
    private static (long local, long utc) _lastStart = (-1, 0);

    private static void WriteStart(long utcTicks)
    {
        long local = TimeTool.ToLocal(new DateTime(utcTicks, DateTimeKind.Utc)).Ticks;
        _lastStart = (local, utcTicks);
        SettingsStore.SetString(POWER_TIME_KEY, local.ToString(CultureInfo.InvariantCulture));
    }

    private static long StartUtcTicks(long localTicks) =>
        localTicks == _lastStart.local ? _lastStart.utc : TimeTool.LocalToUtc(new DateTime(localTicks, DateTimeKind.Local)).Ticks;

    // A garbled start restarts the period now rather than granting or withholding power on a guess.
    private static long ReadStartTicks(long now)
    {
        var text = SettingsStore.GetString(POWER_TIME_KEY);
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks)) return ticks;
        Log.Warning($"@UIMainTopBarFrame unreadable {POWER_TIME_KEY} \"{text}\"; the period starts again");
        SettingsStore.SetString(POWER_TIME_KEY, now.ToString(CultureInfo.InvariantCulture));
        return now;
    }

    private static string FormatCountdown(long seconds) => TimeTool.FormatSecondToMMSS((uint)Math.Clamp(seconds, 0, uint.MaxValue), CountdownFormat);
}
