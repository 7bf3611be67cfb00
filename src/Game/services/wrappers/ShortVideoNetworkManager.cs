/*
 * Keeps the app id and name given to SetShortVideoConfig, storing null as empty text; Init and
 * OnActive have empty bodies and start nothing.
 */
namespace Game.Services;

/// <summary>The short-video network; it only keeps its settings.</summary>
public sealed class ShortVideoNetworkManager
{
    public static ShortVideoNetworkManager inst => Singleton<ShortVideoNetworkManager>.inst;

    public string appId { get; private set; } = "";
    public string appName { get; private set; } = "";

    public void Init() { }
    public void OnActive() { }

    public void SetShortVideoConfig(string id, string name)
    {
        appId = id ?? "";
        appName = name ?? "";
    }
}
