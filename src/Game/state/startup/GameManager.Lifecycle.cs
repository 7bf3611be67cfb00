using Engine;

namespace Game.State;

/// <summary>The start-up of the game manager: texts, tables, the saved record, shared assets, then the managers.</summary>
public partial class GameManager
{
    /// <summary>Steps that later subsystems add to the start-up, each at its place in the order.</summary>
    public static event Action<GameManager>? LoadingTexts;
    public static event Action<GameManager>? ReadingInfo;
    public static event Action<GameManager>? CreatingManagers;
    public static event Action<GameManager>? Destroying;

    /// <summary>True once every start-up step ran; false while it runs or when the tables could not be read.</summary>
    public bool isStarted { get; private set; }

    /// <summary>Keeps the guide step outside battle current while the game runs.</summary>
    public GuideManager? guideManager { get; private set; }

    /// <summary>
    /// The home scene's manager object: made once per process; on a later visit the new object removes itself
    /// and the living manager carries on.
    /// </summary>
    public static GameManager? CreateInScene()
    {
        var go = new GameObject("GameManager");
        go.AddComponent<AudioSource>();
        var gm = go.AddComponent<GameManager>();
        if (Current != gm) return Current;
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
        ReadInfo();
        ReadingInfo?.Invoke(this);
        LoadAssets();
        dayOfYear = Clock.Current.Now.DayOfYear;
        CreateActivitySectionManager();
        guideManager = new GuideManager();
        CreatingManagers?.Invoke(this);
        BackMusic = GetComponent<AudioSource>();
        isStarted = true;
    }

    private static void LoadAssets()
    {
        CommonAssets.inst.LoadAssets();
        HeroAssets.inst.LoadHeroAssets(HeroAssets.FolderPath);
    }

    private void ShutDown()
    {
        DisposeActivitySectionManager();
        guideManager?.Dispose();
        guideManager = null;
        Destroying?.Invoke(this);
    }
}
