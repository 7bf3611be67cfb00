using System.Collections;
using Engine;

namespace Game.Enemies;

/// <summary>
/// The door of the run's last map: it opens together with the door of the map before it and shows the exit
/// portal, whose collider wakes 0.5 s later so that the run cannot end before the portal is seen.
/// </summary>
public class FinalDoorBehaviour : ObstacleBehaviour
{
    /// <summary>The exit portal (a template setting), hidden until the door opens.</summary>
    public GameObject? portal;

    private Collider? _portalCollider;
    private Animator? _animator;
    private bool _isOpened;

    public bool isOpened => _isOpened;

    protected override void Awake()
    {
        base.Awake();
        _portalCollider = portal?.GetComponent<Collider>();
        _animator = gameObject.GetComponentInChildren<Animator>(true);
    }

    protected override void OnEnable() => Message.AddListener(MsgType.OPEN_MAP_DOOR, OnOpenMapDoor);

    protected override void OnDisable() => Message.RemoveListener(MsgType.OPEN_MAP_DOOR, OnOpenMapDoor);

    public override void Init(string prefabPath, int mapIndex)
    {
        base.Init(prefabPath, mapIndex);
        _isOpened = false;
        portal?.SetActive(false);
        if (_portalCollider != null) _portalCollider.enabled = false;
        _animator?.SetBool(DoorBehaviour.IS_OPEN, false);
    }

    private void OnOpenMapDoor(object? _)
    {
        if (mapIndex != _modelBattle.currMapIndex + 1 || _isOpened) return;
        _isOpened = true;
        RunRoutine(WaitOpenDoor());
    }

    private IEnumerator WaitOpenDoor()
    {
        portal?.SetActive(true);
        _animator?.SetBool(DoorBehaviour.IS_OPEN, true);
        BattleSound.Play(BattleDefine.TRANSFER_OPEN_AUDIO_PATH);
        yield return new HoldSeconds(0.5f);
        if (_portalCollider != null) _portalCollider.enabled = true;
    }
}

/// <summary>The exit portal behind the final door: touching it wins the run.</summary>
public class FinalPortalBehaviour : RoutineBehaviour
{
    /// <summary>Ends the run as won; the battle end sets it.</summary>
    public static Action overGame = () => EventCenter.Broadcast(SelfEventType.RESULT, true);

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.gameObject.HasTag("Player")) overGame();
    }
}
