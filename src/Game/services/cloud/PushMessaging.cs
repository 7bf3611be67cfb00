namespace Game.Services;

/// <summary>Push messages are not used by this game; every operation is inert.</summary>
public sealed class PushMessaging
{
    public static PushMessaging inst => Singleton<PushMessaging>.inst;

    public void Init() { }
    public void SubscribeMessage(string topic) { }
    public void UnsubscribeMessage(string topic) { }
}

/// <summary>One push message.</summary>
public sealed class PushTokenData(string notifyBody, Dictionary<string, string> data)
{
    public string NotifyBody { get; } = notifyBody;
    public Dictionary<string, string> Data { get; } = data;
}
