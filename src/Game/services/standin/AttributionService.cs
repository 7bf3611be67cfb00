using Engine;

namespace Game.Services;

/// <summary>
/// Stand-in install-attribution service. It receives events (written to the analytics log as the
/// "attribution" service) and, once per installation, reports the install as organic to the callback object.
/// </summary>
public sealed class AttributionService
{
    public static AttributionService inst => Singleton<AttributionService>.inst;

    private const string InstalledMark = "attribution.installed";

    public bool Started { get; private set; }
    public bool Stopped { get; private set; }
    public string CallbackObjectName { get; private set; } = "";

    /// <summary>The conversion text sent on the first launch; tests may change it.</summary>
    public string FirstLaunchConversion { get; set; } = "{\"af_status\":\"Organic\",\"is_first_launch\":\"true\"}";

    public List<(string Name, Dictionary<string, string> Values)> Received { get; } = new();

    public void Start(string devKey, string appId, string callbackObjectName)
    {
        if (string.IsNullOrEmpty(devKey)) return;
        Started = true;
        CallbackObjectName = callbackObjectName;
        var mark = Path.Combine(CloudBackend.inst.DataFolder, InstalledMark);
        bool first = !File.Exists(mark);
        try
        {
            Directory.CreateDirectory(CloudBackend.inst.DataFolder);
            File.WriteAllText(mark, "1");
        }
        catch (IOException ex)
        {
            Log.Warning($"attribution mark not written: {ex.Message}");
        }
        var conversion = first ? FirstLaunchConversion : "{\"af_status\":\"Organic\",\"is_first_launch\":\"false\"}";
        DeviceMessages.Post(callbackObjectName, "onConversionDataSuccess", conversion);
    }

    public void Stop(bool stop) => Stopped = stop;

    public void SendEvent(string name, Dictionary<string, string> values)
    {
        if (!Started || Stopped) return;
        Received.Add((name, values));
        CloudBackend.inst.Analytics.LogServiceEvent("attribution", name, values);
    }
}
