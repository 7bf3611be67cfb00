using System.Collections;
using Engine;

namespace Game.Enemies;

/// <summary>
/// A character that waits, untouchable, until its map is passed, then appears (0.65 s) and can be touched:
/// the chief, the boss wheel, the mystery man and the lucky star.
/// </summary>
public abstract class AppearingNpcBehaviour : NpcBehaviourBase
{
    protected BattleModel _modelBattle = null!;
    private readonly Action<object?> _onPassMap;

    protected AppearingNpcBehaviour() => _onPassMap = _ => OnPassMap();

    protected override void Awake()
    {
        base.Awake();
        _modelBattle = BattleModel.inst;
    }

    protected override void OnEnable() => Message.AddListener(MsgType.PASS_MAP, _onPassMap);

    protected override void OnDisable() => Message.RemoveListener(MsgType.PASS_MAP, _onPassMap);

    /// <summary>Whether the body (the first child) stays hidden until the character appears.</summary>
    protected virtual bool hidesBody => true;

    /// <summary>The first child object: the body shown when the character appears.</summary>
    protected GameObject? body => transform.childCount > 0 ? transform.GetChild(0).gameObject : null;

    public override void Init(string prefabPath, int mapIndex)
    {
        base.Init(prefabPath, mapIndex);
        if (hidesBody) body?.SetActive(false);
        SetTouchable(false);
    }

    /// <summary>Whether the character shows itself at its map's pass; one that declines leaves at once.</summary>
    protected virtual bool WillAppear() => true;

    private void OnPassMap()
    {
        if (_modelBattle.currMapIndex != mapIndex) return;
        if (WillAppear()) RunRoutine(DelayShowSelf());
        else CloseMapNpc();
    }

    /// <summary>A step before the appearing wait (the lucky star moves near the hero).</summary>
    protected virtual void BeforeShow() { }

    private IEnumerator DelayShowSelf()
    {
        BeforeShow();
        yield return new HoldSeconds(0.5f);
        if (hidesBody) body?.SetActive(true);
        PlayState(SHOW_STATE);
        yield return new HoldSeconds(0.15f);
        SetTouchable(true);
    }

    /// <summary>The first two section runs of a player meet no mystery man and no lucky star.</summary>
    protected bool PastFirstRuns => _modelBattle.enterBattleCount > 2;
}

/// <summary>The chief: a prize strip on entering the run (map 0) or after a passed map.</summary>
public class ChiefBehaviour : AppearingNpcBehaviour
{
    protected override bool hidesBody => false;

    public override void OnTouchHero() =>
        CloseAndOpen(WindowId.BATTLE_LUCKY_WHEEL1, _modelBattle.currMapIndex == 0 ? ChiefWheelType.WHEEL_ENTER : ChiefWheelType.WHEEL_PASS);
}

/// <summary>The boss wheel: a prize wheel after a boss map.</summary>
public class BossWheelBehaviour : AppearingNpcBehaviour
{
    public override void OnTouchHero() => CloseAndOpen(WindowId.BATTLE_LUCKY_WHEEL2, LuckyWheel2Type.WHEEL_1);
}

/// <summary>The mystery man: restores hit points, so he comes only to a hurt hero.</summary>
public class AddHpMysteryManBehaviour : AppearingNpcBehaviour
{
    public const float FULL_HP_RATIO = 0.9999f;

    protected override bool WillAppear() => PastFirstRuns && _modelBattle.currHpRatio < FULL_HP_RATIO;

    public override void OnTouchHero() => CloseAndOpen(WindowId.BATTLE_MYSTERY_MAN);
}

/// <summary>The lucky star: appears on a free cell near the hero.</summary>
public class LuckyStarBehaviour : AppearingNpcBehaviour
{
    protected override bool WillAppear() => PastFirstRuns;

    protected override void BeforeShow() => NpcRing.MoveNearHero(transform);

    // Its window opens before the door may open.
    public override void OnTouchHero()
    {
        BattleObjectWindows.Open(WindowId.BATTLE_LUCKY_STAR);
        CloseMapNpc();
    }
}
