/*
 * Takes requests to schedule or cancel local notifications and drops them, since those methods
 * have empty bodies. The two flags start as true and keep what a caller writes, and
 * LocalNotifyData pairs an id with its data.
 */
namespace Game.Services;

/// <summary>Local notifications are not shown on this platform; only the two start flags are kept.</summary>
public sealed class LocalNotificationManager
{
    public static LocalNotificationManager inst => Singleton<LocalNotificationManager>.inst;

    public bool WillHandleReceivedNotifications { get; set; } = true;
    public bool CleanAllWhileInit { get; set; } = true;

    public void Init() { }
    public void OnActive() { }
    public void ScheduleNotification(int id, DateTime trigger, string title, string text, Dictionary<string, string>? userData) { }
    public void ScheduleNotification(int id, long triggerSeconds, string title, string text, Dictionary<string, string>? userData) { }
    public void ScheduleNotificationRepeating(int id, DateTime first, long intervalSeconds, string title, string text, Dictionary<string, string>? userData) { }
    public void ScheduleNotificationRepeatingByDay(int id, DateTime first, string title, string text, Dictionary<string, string>? userData) { }
    public void CancelNotification(int id) { }
    /// <summary>
    /// Constantly false, so a caller that asks first learns that nothing will be shown.
    /// </summary>
    public bool NotificationsAllowed() => false;
}

/// <summary>One local notification.</summary>
public sealed class LocalNotifyData(int id, Dictionary<string, string> data)
{
    public int Id { get; } = id;
    /// <summary>
    /// Holds the caller's own dictionary, not a copy, so later changes to it show here.
    /// </summary>
    public Dictionary<string, string> Data { get; } = data;
}
