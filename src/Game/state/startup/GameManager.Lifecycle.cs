using Engine;

namespace Game.State;

/// <summary>The start-up of the game manager: texts, tables, the saved record, shared assets, then the managers.</summary>
public partial class GameManager
{
    /// <summary>
    /// Told as each start-up step ends (the start-up timing listens): the texts, the tables, the saved record,
    /// the assets and the long-lived managers, and the managers let go. The managers themselves are made
    /// through <see cref="LongLivedManagers"/>, in their fixed order.
    /// </summary>
    public static event Action<GameManager>? LoadingTexts;
    public static event Action<GameManager>? TablesRead;
    public static event Action<GameManager>? ReadingInfo;
    public static event Action<GameManager>? CreatingManagers;
    public static event Action<GameManager>? Destroying;

    /// <summary>The long-lived managers made at start-up, in creation order.</summary>
    private List<IDisposable> _managers = new();

    /// <summary>True once every start-up step ran; false while it runs or when the tables could not be read.</summary>
    public bool isStarted { get; private set; }

    /// <summary>
    /// The home scene's manager object: made once per process; on a later visit the new object removes itself
    /// and the living manager carries on.
    /// </summary>
    public static GameManager? CreateInScene()
    {
        var go = new GameObject("GameManager");
        go.AddComponent<SoundPlayer>();
        var gm = go.AddComponent<GameManager>();
        if (GetInstance() != gm) return GetInstance();
        gm.StartUp();
        return gm;
    }

    private void StartUp()
    {
        LangueModel.inst.Init();
        LoadingTexts?.Invoke(this);
        if (!ReadData())
        {
            // Running on half-read tables would corrupt the saved record; stop here and let the screen say so.
            Log.Error($"@GameManager start-up stopped: {dataReadError}");
            return;
        }
        TablesRead?.Invoke(this);
        SavedRecordReload.Follow();
        ReadInfo();
        ReadingInfo?.Invoke(this);
        LoadAssets();
        _managers = LongLivedManagers.CreateAll(this);
        CreatingManagers?.Invoke(this);
        BackMusic = GetComponent<SoundPlayer>();
        isStarted = true;
    }

    private static void LoadAssets()
    {
        CommonAssets.inst.LoadAssets();
        HeroAssets.inst.LoadHeroAssets(HeroAssets.FolderPath);
    }

    private void ShutDown()
    {
        SavedRecordReload.Unfollow();
        foreach (var manager in _managers) manager.Dispose();
        _managers.Clear();
        Destroying?.Invoke(this);
    }
}
