using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>
/// One of the two fog walls: the forward fog stands past the last opened map and moves on when a door opens,
/// the back fog stands behind the current map and follows the hero into each new map. Both glide to their
/// targets and never pass them.
/// </summary>
public class FogBehaviour : RoutineBehaviour
{
    public const float FORWARD_FOG_SPEED = 10f;
    public const float BACK_FOG_SPEED = 5f;
    public const float FOG_HALF_LENGTH = 10.35f;
    public const float FOG_POS_Y = 10f;
    public const float FOG_OFFSET_Z = 7f;

    /// <summary>Shown when the section's colour text cannot be read.</summary>
    public static readonly Color FallbackColor = Color.FromHtml("#1c2433");

    public bool isForwardFog;

    private BattleModel _modelBattle = null!;
    private int _fogMapIndex;
    private float _targetPosZ;

    public int fogMapIndex => _fogMapIndex;
    public float targetPosZ => _targetPosZ;

    protected override void Awake()
    {
        _modelBattle = BattleModel.inst;
        _fogMapIndex = _modelBattle.currMapIndex;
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

    protected override void Start()
    {
        SetTargetPosZ();
        transform.position = new Vector3(0, FOG_POS_Y, _targetPosZ);
        transform.localRotation = MathUtil.FromEuler(new Vector3(90, isForwardFog ? 0 : 180, 0));
        ApplyColor(gameObject, FogColorText());
    }

    // An expedition battle plays no section (its section is -1): the grid being fought carries the colour.
    private string FogColorText()
    {
        if (_modelBattle.battleType == BattleType.EXPEDITION_BATTLE) return _modelBattle.ExpeditionFogColor ?? "";
        var gm = GameManager.GetInstance();
        return gm?.GetSectionData(gm.Section)?.fogColor ?? "";
    }

    public static void ApplyColor(GameObject go, string text)
    {
        var color = Color.TryParseHtml(text, out var c) ? c : FallbackColor;
        foreach (var r in go.GetComponentsInChildren<MeshRenderer>(true)) r.color = color with { a = r.color.a };
    }

    public void SetTargetPosZ()
    {
        if (_fogMapIndex < 0 || _fogMapIndex >= _modelBattle.lstMapPosZ.Count || _fogMapIndex >= _modelBattle.lstBattleMapData.Count) return;
        float half = BattleModel.MapSize(_modelBattle.lstBattleMapData[_fogMapIndex]).Lines * BattleDefine.MAP_GRID_SIZE * 0.5f;
        float z = _modelBattle.lstMapPosZ[_fogMapIndex];
        _targetPosZ = isForwardFog ? z + half + FOG_HALF_LENGTH - FOG_OFFSET_Z : z - half - FOG_HALF_LENGTH - FOG_OFFSET_Z;
    }

    protected override void Update()
    {
        var p = transform.position;
        float speed = isForwardFog ? FORWARD_FOG_SPEED : BACK_FOG_SPEED;
        p.Z += MathF.Min(_targetPosZ - p.Z, speed * FrameClock.deltaTime);
        transform.position = p;
    }

    private void OnOpenMapDoor(object? _)
    {
        if (!isForwardFog) return;
        int curr = _modelBattle.currMapIndex;
        if (curr >= _fogMapIndex && curr < _modelBattle.lstBattleMapData.Count - 1)
        {
            _fogMapIndex = curr + 1;
            SetTargetPosZ();
        }
    }

    private void OnEnterMap(object? _)
    {
        if (isForwardFog) return;
        if (_fogMapIndex < _modelBattle.currMapIndex)
        {
            _fogMapIndex = _modelBattle.currMapIndex;
            SetTargetPosZ();
        }
    }
}
