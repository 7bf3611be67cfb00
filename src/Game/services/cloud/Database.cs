namespace Game.Services;

/// <summary>The realtime database is not used by this game; every operation is inert.</summary>
public sealed class Database
{
    public static Database inst => Singleton<Database>.inst;

    public void Init(string url, string rootName) { }
    public bool IsAvailable() => false;
    public void SetUserId(string id) { }
    public void SaveData(Dictionary<string, object?> map, bool deleteBeforeSave) { }
    public void SaveData(string key, object? value) { }
    public void GetData(string key, Action<string> callback) { }
}
