/*
 * Reports the expedition page, its floors and its chosen grids to analytics. The public methods
 * fix the event name and pass plain values on, mostly through FloorEvent or GridEvent, to Build,
 * which empties the shared parameter set, runs the fill lambda and sends. None of these names is
 * in HeldEvents, so they go out at once even while the outside services are still starting; before
 * Init they are dropped.
 */
namespace Game.Services;

// Events of the expedition. Floors are passed as indices from 0 and go out counted from 1.
public static partial class AnalysticsUtil
{
    public static void CollectEnterExpeditionEvent(int lv, int chapter, int heroChapter, int heroCount) =>
        Build("ENTER_EXPEDITION_PAGE", (lv, chapter, heroChapter, heroCount), static (p, v) =>
            AddExpeditionProgress(p, v.lv, v.chapter, v.heroChapter, v.heroCount));

    /// <summary>The expedition moved on to the floor of that index.</summary>
    public static void CollectGoToExpeditionFloorEvent(int floorIndex, int lv, int chapter, int heroChapter, int heroCount) =>
        FloorEvent("EXPEDITION_FLOOR_START", floorIndex, lv, chapter, heroChapter, heroCount);

    public static void CollectGoToExpeditionGridEvent(int floorIndex, int gridNumber, int gridLine, int gridType) =>
        GridEvent("PLAY_EXPEDITION", floorIndex, gridNumber, gridLine, gridType);

    /// <summary>The floor of that index was cleared.</summary>
    public static void CollectExpeditionFloorPassEvent(int floorIndex, int lv, int chapter, int heroChapter, int heroCount) =>
        FloorEvent("EXPEDITION_FLOOR_CLEAR", floorIndex, lv, chapter, heroChapter, heroCount);

    public static void CollectExpeditionUseHornEvent(int floorIndex, int gridNumber, int gridLine, int gridType) =>
        GridEvent("EXPEDITION_USE_HORN", floorIndex, gridNumber, gridLine, gridType);

    /// <summary>
    /// The values travel in a tuple so the lambda can stay static and capture nothing. Floor index
    /// 0 goes out as exp_stage 1.
    /// </summary>
    private static void FloorEvent(string eventName, int floorIndex, int lv, int chapter, int heroChapter, int heroCount) =>
        Build(eventName, (floorIndex, lv, chapter, heroChapter, heroCount), static (p, v) =>
        {
            p["exp_stage"] = v.floorIndex + 1;
            AddExpeditionProgress(p, v.lv, v.chapter, v.heroChapter, v.heroCount);
        });

    /// <summary>
    /// Pass the raw index: AddGrid adds the 1 itself. GAME_HERO_UNLOCK fills its grid keys through
    /// the same helper, so a change there reaches that event too.
    /// </summary>
    private static void GridEvent(string eventName, int floorIndex, int gridNumber, int gridLine, int gridType) =>
        Build(eventName, (floorIndex, gridNumber, gridLine, gridType), static (p, v) =>
            AddGrid(p, v.floorIndex, v.gridNumber, v.gridLine, v.gridType));

    /// <summary>
    /// Shared by the page event and both floor events, which keeps their progress keys identical.
    /// </summary>
    private static void AddExpeditionProgress(EventParams p, int lv, int chapter, int heroChapter, int heroCount)
    {
        p["lv"] = lv;
        p["chapter"] = chapter;
        p["heroChapter"] = heroChapter;
        p["heroCount"] = heroCount;
    }
}
