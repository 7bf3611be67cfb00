using Engine;

namespace Game.Services;

/// <summary>
/// Builds every analytics event of the game. Callers pass plain values; each builder turns them into an
/// event name and typed parameters (int, long, float, double or text only: the sink maps each kind to its
/// own parameter type) and hands both to the services facade. Names and keys are shared with the back end
/// and must not change, misspellings included.
/// </summary>
public static partial class AnalysticsUtil
{
    /// <summary>Presses of one advert button in a row that are still reported.</summary>
    public const int AD_CLICK_COUNT_MAX = 15;

    // Battle and first-clear events wait until the outside services are ready, so the first battles of a
    // fresh install are not lost while the services start.
    private static readonly HashSet<string> HeldEvents = new(StringComparer.Ordinal)
    {
        "GAME_START", "GAME_ENTER", "GAME_STAGE", "GAME_END", "BATTLE_START", "BATTLE_END",
        "CHAPTER_FIRST1", "CHAPTER_FIRST2", "CHAPTER_FIRST3",
    };

    // One set reused by every builder; the facade reads it before it returns. Its room fits the largest event,
    // so a map's pass event (the most keys) grows nothing in the frame the map is cleared.
    private static readonly EventParams _dictParams = new(EventParams.Room);
    private static readonly List<TempEvent> _lstTempEvent = new();
    private static Action<string, IReadOnlyDictionary<string, object?>?>? _sdk;

    static AnalysticsUtil() => Singletons.Register(Reset);

    /// <summary>The game figures the builders read; the game state sets the real one.</summary>
    public static IAnalyticsSources Sources { get; set; } = AnalyticsSources.None;

    /// <summary>Binds the builders to the facade's send operation. Until then every builder does nothing.</summary>
    public static void Init(Action<string, IReadOnlyDictionary<string, object?>?> sendAnalyticsEvent) => _sdk = sendAnalyticsEvent;

    /// <summary>Forgets the facade, the held events and the sources (a new start of the services).</summary>
    public static void Reset()
    {
        _sdk = null;
        _dictParams.Clear();
        _lstTempEvent.Clear();
        Sources = AnalyticsSources.None;
    }

    /// <summary>Events held back so far and not yet replayed.</summary>
    public static int HeldEventCount => _lstTempEvent.Count;

    /// <summary>Sends "UI_SHOW_" followed by the window name, with the emptied set.</summary>
    public static void CollectUIShowEvent(string uiName) => Build(UIShowName(uiName), 0, static (_, _) => { });

    // Window names are few and fixed: each event name is joined once, not at every show.
    private static readonly Dictionary<string, string> _uiShowNames = new(StringComparer.Ordinal);

    internal static string UIShowName(string uiName)
    {
        if (!_uiShowNames.TryGetValue(uiName, out var name)) _uiShowNames[uiName] = name = "UI_SHOW_" + uiName;
        return name;
    }

    /// <summary>Holds one event with a private copy of its parameters as they are now.</summary>
    public static void SaveToTemp(string eventName, IReadOnlyDictionary<string, object?> dicParams)
    {
        var copy = new Dictionary<string, object?>(dicParams.Count);
        foreach (var (key, value) in dicParams) copy.Add(key, value);
        _lstTempEvent.Add(new TempEvent(eventName, copy));
    }

    /// <summary>
    /// Replays the held events in holding order once the services are ready. A replayed event leaves the
    /// list, so a second readiness message does not send it again; a failure stops the replay there, the
    /// failed event is dropped and the ones after it stay held.
    /// </summary>
    public static void SendTempEvents()
    {
        if (_sdk == null) return;
        var sent = 0;
        try
        {
            for (; sent < _lstTempEvent.Count; sent++)
            {
                var item = _lstTempEvent[sent];
                _sdk(item.eventName, item.dicParams);
            }
        }
        catch (Exception ex)
        {
            sent++;
            Fail(LogKind.Error, ex);
        }
        finally
        {
            _lstTempEvent.RemoveRange(0, Math.Min(sent, _lstTempEvent.Count));
        }
    }

    /// <summary>How a builder hands its set over.</summary>
    private enum SetForm
    {
        /// <summary>The shared set, even when empty.</summary>
        Pass,
        /// <summary>No set at all: a few parameterless events go out this way.</summary>
        None,
    }

    /// <summary>
    /// The common shape of a builder: nothing without the facade; empty the shared set, fill it, then hold
    /// or send; any failure is logged at the given level and the caller goes on.
    /// </summary>
    private static void Build<T>(string eventName, T values, Action<EventParams, T> fill,
        LogKind failureLevel = LogKind.Error, SetForm form = SetForm.Pass)
    {
        var send = _sdk;
        if (send == null) return;
        try
        {
            _dictParams.Clear();
            fill(_dictParams, values);
            if (HeldEvents.Contains(eventName) && !Sources.ThirdDependencesOver) SaveToTemp(eventName, _dictParams);
            else send(eventName, form == SetForm.Pass ? _dictParams : null);
        }
        catch (Exception ex)
        {
            Fail(failureLevel, ex);
        }
    }

    private static void Fail(LogKind level, Exception ex) => Log.Write(level, ex.ToString(), ex.StackTrace ?? "");

    private static int Flag(bool value) => value ? 1 : 0;

    // The progress figures that several events share, read when the event is built.
    private static int BestNormalSection => Sources.GetBestSectionId(heroMode: false);
    private static int BestHeroSection => Sources.GetBestSectionId(heroMode: true);
    private static int EnterCountOrZero(int sectionId) => sectionId > 0 ? Sources.GetSectionEnterCount(sectionId) : 0;

    // Materials and currencies of a grant go out as one long per item: id × 100000 + count.
    private static long ItemCode(int itemId, int count) => itemId * 100000L + count;

    private static void AddChapters(EventParams p)
    {
        p["chapter"] = BestNormalSection;
        p["heroChapter"] = BestHeroSection;
    }
}
