using Engine;

namespace Game.State;

/// <summary>
/// The game-wide singleton: data tables, the saved record and the operations on currencies, levels and
/// sections. Each concern lives in its own partial file.
/// </summary>
public partial class GameManager : RoutineBehaviour
{
    private static GameManager? _instance;

    static GameManager() => Singletons.Register(() => _instance = null);

    /// <summary>The live instance, or null before one was created or after it was destroyed.</summary>
    public static GameManager? GetInstance() => _instance != null && _instance ? _instance : null;

    /// <summary>The section of the current or last battle; -1 during an expedition battle.</summary>
    public int Section = 1;

    /// <summary>A super skill is playing.</summary>
    public bool IsBigSkill;

    /// <summary>Kills by the current super skill.</summary>
    public int skillKilledCount;

    /// <summary>The battle music track ended.</summary>
    public bool isBackMusicComplete;

    /// <summary>The developer switch that the settings screen toggles.</summary>
    public bool cheat;

    protected override void Awake()
    {
        if (PersistentInstance.Claim(GetInstance(), this)) _instance = this;
    }

    protected override void OnDestroy()
    {
        if (_instance != this) return;
        ShutDown();
        _instance = null;
    }
}
