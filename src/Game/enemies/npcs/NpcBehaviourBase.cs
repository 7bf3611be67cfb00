using Engine;

namespace Game.Enemies;

/// <summary>
/// A character standing on a battle map with a bonus for the hero. Touching it counts as dealing with the map's
/// character, which the map's door waits for.
/// </summary>
public abstract class NpcBehaviourBase : ObstacleBehaviourBase
{
    public const string IDLE_STATE = "Idle";
    public const string SHOW_STATE = "Show";

    protected Animator? _animator;
    protected Collider? _collider;

    protected override void Awake()
    {
        _animator = gameObject.GetComponentInChildren<Animator>(true);
        _collider = gameObject.GetComponent<Collider>();
    }

    /// <summary>Whether the hero can touch it now.</summary>
    public bool touchable => _collider != null && _collider.enabled;

    protected void SetTouchable(bool on)
    {
        if (_collider != null) _collider.enabled = on;
    }

    protected void PlayState(string state)
    {
        if (_animator != null && _animator.hasController) _animator.Play(state);
    }

    /// <summary>The character leaves the map and the map's door may open.</summary>
    public void CloseMapNpc()
    {
        RemoveSelf();
        BattleModel.inst.currMapNpcDialogComplete = true;
        if (BattleTool.CanOpenMapDoor()) Message.Send(MsgType.OPEN_MAP_DOOR);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (IsHero(other)) OnTouchHero();
    }

    /// <summary>What the character does when the hero walks into it.</summary>
    public abstract void OnTouchHero();

    /// <summary>Closes the map's character, then opens its bonus window.</summary>
    protected void CloseAndOpen(WindowId window, params object?[] values)
    {
        CloseMapNpc();
        BattleObjectWindows.Open(window, values);
    }
}

/// <summary>A character that is there at once: the angel and the devil.</summary>
public abstract class ImmediateNpcBehaviour : NpcBehaviourBase
{
    public override void Init(string prefabPath, int mapIndex)
    {
        base.Init(prefabPath, mapIndex);
        PlayState(IDLE_STATE);
        SetTouchable(true);
    }
}

/// <summary>The angel: offers a skill.</summary>
public class AngelBehaviour : ImmediateNpcBehaviour
{
    public override void OnTouchHero() => CloseAndOpen(WindowId.BATTLE_ANGEL);
}

/// <summary>The devil: offers a skill for a share of the hero's hit points.</summary>
public class DevilBehaviour : ImmediateNpcBehaviour
{
    public override void OnTouchHero() => CloseAndOpen(WindowId.BATTLE_DEVIL);
}
