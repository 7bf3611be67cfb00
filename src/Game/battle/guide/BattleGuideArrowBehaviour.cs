/*
 * Drives two floor arrows from the map messages. Both build on GuideFloorObject, whose Awake
 * supplies the battle model and the panel that Init and the handlers use. The first starts hidden,
 * appears when its own map is passed and goes once a later map is entered. The second starts
 * shown, goes when its own map is entered, and then stores a flag for the mode being played.
 */
using Engine;

namespace Game.Battle;

/// <summary>The floor arrow toward the way on: shown once its map is passed, hidden when a later map is entered.</summary>
public class BattleGuideArrowBehaviour : GuideFloorObject
{
    public const string ITEM_NAME = "BattleGuideArrow";

    private readonly Action<object?> _onPassMap, _onEnterMap;

    public BattleGuideArrowBehaviour()
    {
        // Kept in fields so that OnDisable removes the very delegates OnEnable added; a new lambda
        // there would match nothing.
        _onPassMap = _ => OnPassMap();
        _onEnterMap = _ => OnEnterMap();
    }

    protected override string itemName => ITEM_NAME;

    protected override void OnEnable()
    {
        Message.AddListener(MsgType.PASS_MAP, _onPassMap);
        Message.AddListener(MsgType.ENTER_MAP, _onEnterMap);
    }

    protected override void OnDisable()
    {
        Message.RemoveListener(MsgType.PASS_MAP, _onPassMap);
        Message.RemoveListener(MsgType.ENTER_MAP, _onEnterMap);
    }

    public override void Init(string prefabPath, int mapIndex)
    {
        base.Init(prefabPath, mapIndex);
        panel.SetVisible(false);
    }

    public void ShowGuideArrow()
    {
        panel.SetVisible(true);
        panel.PlayShow(true);
    }

    private void OnPassMap()
    {
        if (_modelBattle.currMapIndex == mapIndex) ShowGuideArrow();
    }

    private void OnEnterMap()
    {
        // Strictly less: the arrow of map 2 stays while map 2 is entered and hides on entering map
        // 3.
        if (mapIndex < _modelBattle.currMapIndex) panel.SetVisible(false);
    }
}

/// <summary>
/// The move arrow of the first challenge and time-limit runs: shown on map 1 until the hero reaches it once in
/// that mode, which each mode remembers for good.
/// </summary>
public class ChallengeModeGuideArrowBehaviour : GuideFloorObject
{
    public const string ITEM_NAME = "ChallengeModeGuideArrow";
    public const string CHALLENGE_KEY = SavedKeys.CompleteChallengeModeMoveGuide;
    public const string TIME_LIMIT_SURVIVE_KEY = SavedKeys.CompleteTimeLimitSurviveModeMoveGuide;

    private readonly Action<object?> _onEnterMap;

    public ChallengeModeGuideArrowBehaviour() => _onEnterMap = _ => OnEnterMap();

    protected override string itemName => ITEM_NAME;

    protected override void OnEnable() => Message.AddListener(MsgType.ENTER_MAP, _onEnterMap);

    protected override void OnDisable() => Message.RemoveListener(MsgType.ENTER_MAP, _onEnterMap);

    public override void Init(string prefabPath, int mapIndex)
    {
        base.Init(prefabPath, mapIndex);
        panel.SetVisible(true);
        panel.PlayShow(true);
    }

    private void OnEnterMap()
    {
        if (_modelBattle.currMapIndex != mapIndex) return;
        panel.SetVisible(false);
        // BattlePreload reads these flags and stops counting this arrow's template for a mode once
        // its flag is 1. In other modes the arrow hides and nothing is stored.
        if (_modelBattle.sectionMode == SectionMode.CHALLENGE) SettingsStore.SetInt(CHALLENGE_KEY, 1);
        else if (_modelBattle.sectionMode == SectionMode.TIME_LIMIT_SURVIVE) SettingsStore.SetInt(TIME_LIMIT_SURVIVE_KEY, 1);
    }
}
