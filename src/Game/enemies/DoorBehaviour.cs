using Engine;

namespace Game.Enemies;

/// <summary>
/// A map's exit door: it opens when its map is done (OPEN_MAP_DOOR for the current map) and shuts again as
/// soon as the next map is entered. The template's animation does the rest through "IsOpen".
/// </summary>
public class DoorBehaviour : ObstacleBehaviour
{
    public const string IS_OPEN = "IsOpen";

    private Animator? _animator;

    protected override void Awake()
    {
        base.Awake();
        _animator = gameObject.GetComponentInChildren<Animator>(true);
    }

    protected override void OnEnable()
    {
        Message.AddListener(MsgType.OPEN_MAP_DOOR, OnOpenMapDoor);
        Message.AddListener(MsgType.ENTER_MAP, OnEnterMap);
    }

    protected override void OnDisable()
    {
        Message.RemoveListener(MsgType.OPEN_MAP_DOOR, OnOpenMapDoor);
        Message.RemoveListener(MsgType.ENTER_MAP, OnEnterMap);
    }

    public override void Init(string prefabPath, int mapIndex)
    {
        base.Init(prefabPath, mapIndex);
        _animator?.SetBool(IS_OPEN, false);
    }

    public bool IsOpen => _animator != null && _animator.GetBool(IS_OPEN);

    private void OnOpenMapDoor(object? _)
    {
        bool mine = _modelBattle.currMapIndex == mapIndex || (mapIndex == -1 && _modelBattle.isInSurpriseMap);
        if (mine && _animator != null && !_animator.GetBool(IS_OPEN)) _animator.SetBool(IS_OPEN, true);
    }

    private void OnEnterMap(object? _) => _animator?.SetBool(IS_OPEN, false);
}
