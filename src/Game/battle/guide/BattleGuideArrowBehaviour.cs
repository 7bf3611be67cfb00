using Engine;

namespace Game.Battle;

/// <summary>The floor arrow toward the way on: shown once its map is passed, hidden when a later map is entered.</summary>
public class BattleGuideArrowBehaviour : ObstacleBehaviourBase
{
    public const string ITEM_NAME = "BattleGuideArrow";

    private BattleModel _modelBattle = null!;
    private GuideFloorPanel _battleGuideArrow = null!;
    private readonly Action<object?> _onPassMap, _onEnterMap;

    public BattleGuideArrowBehaviour()
    {
        _onPassMap = _ => OnPassMap();
        _onEnterMap = _ => OnEnterMap();
    }

    public GuideFloorPanel panel => _battleGuideArrow;

    protected override void Awake()
    {
        _modelBattle = BattleModel.inst;
        _battleGuideArrow = new GuideFloorPanel(gameObject, ITEM_NAME);
    }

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

    protected override void OnDestroy() => _battleGuideArrow.Dispose();

    public override void Init(string prefabPath, int mapIndex)
    {
        base.Init(prefabPath, mapIndex);
        _battleGuideArrow.SetVisible(false);
    }

    public void ShowGuideArrow()
    {
        _battleGuideArrow.SetVisible(true);
        _battleGuideArrow.PlayShow(true);
    }

    private void OnPassMap()
    {
        if (_modelBattle.currMapIndex == mapIndex) ShowGuideArrow();
    }

    private void OnEnterMap()
    {
        if (mapIndex < _modelBattle.currMapIndex) _battleGuideArrow.SetVisible(false);
    }
}

/// <summary>
/// The move arrow of the first challenge and time-limit runs: shown on map 1 until the hero reaches it once in
/// that mode, which each mode remembers for good.
/// </summary>
public class ChallengeModeGuideArrowBehaviour : ObstacleBehaviourBase
{
    public const string ITEM_NAME = "ChallengeModeGuideArrow";
    public const string CHALLENGE_KEY = "CompleteChallengeModeMoveGuide";
    public const string TIME_LIMIT_SURVIVE_KEY = "CompleteTimeLimitSurviveModeMoveGuide";

    private BattleModel _modelBattle = null!;
    private GuideFloorPanel _challengeModeGuideArrow = null!;
    private readonly Action<object?> _onEnterMap;

    public ChallengeModeGuideArrowBehaviour() => _onEnterMap = _ => OnEnterMap();

    public GuideFloorPanel panel => _challengeModeGuideArrow;

    protected override void Awake()
    {
        _modelBattle = BattleModel.inst;
        _challengeModeGuideArrow = new GuideFloorPanel(gameObject, ITEM_NAME);
    }

    protected override void OnEnable() => Message.AddListener(MsgType.ENTER_MAP, _onEnterMap);

    protected override void OnDisable() => Message.RemoveListener(MsgType.ENTER_MAP, _onEnterMap);

    protected override void OnDestroy() => _challengeModeGuideArrow.Dispose();

    public override void Init(string prefabPath, int mapIndex)
    {
        base.Init(prefabPath, mapIndex);
        _challengeModeGuideArrow.SetVisible(true);
        _challengeModeGuideArrow.PlayShow(true);
    }

    private void OnEnterMap()
    {
        if (_modelBattle.currMapIndex != mapIndex) return;
        _challengeModeGuideArrow.SetVisible(false);
        if (_modelBattle.sectionMode == SectionMode.CHALLENGE) PlayerPrefs.SetInt(CHALLENGE_KEY, 1);
        else if (_modelBattle.sectionMode == SectionMode.TIME_LIMIT_SURVIVE) PlayerPrefs.SetInt(TIME_LIMIT_SURVIVE_KEY, 1);
    }
}
