/*
 * Places one end wall of the surprise room, with isForwardFog choosing the end. Start computes the
 * z from the room's length, then sets position, rotation and colour once; nothing here moves the
 * wall afterwards.
 */
using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>The surprise room's two fixed fog walls, one at each end of the room's ground at x = 20.</summary>
public class SurpriseMapFogBehaviour : RoutineBehaviour
{
    public const float FOG_HALF_LENGTH = FogBehaviour.FOG_HALF_LENGTH;
    public const float FOG_POS_Y = FogBehaviour.FOG_POS_Y;
    public const float FOG_OFFSET_Z = FogBehaviour.FOG_OFFSET_Z;

    public bool isForwardFog;

    private BattleModel _modelBattle = null!;
    private float _targetPosZ;

    public float targetPosZ => _targetPosZ;

    protected override void Awake() => _modelBattle = BattleModel.inst;

    public void SetTargetPosZ()
    {
        var room = _modelBattle.surpriseMapBattleMapData;
        // Without room data the length comes from the size table's surprise entry.
        int lines = room != null ? BattleModel.MapSize(room).Lines : BattleDefine.LST_MAP_SIZE[BattleDefine.SURPRISE_PLAY_MAP_SIZE_INDEX].Lines;
        float half = lines * BattleDefine.MAP_GRID_SIZE * 0.5f;
        // The offset is subtracted at both ends, so the pair is not symmetric about z = 0: with
        // half = 10 the walls stand at 13.35 and -27.35.
        _targetPosZ = isForwardFog ? FOG_HALF_LENGTH + half - FOG_OFFSET_Z : -FOG_HALF_LENGTH - half - FOG_OFFSET_Z;
    }

    protected override void Start()
    {
        SetTargetPosZ();
        transform.position = new Vector3(BattleDefine.SURPRISE_PLAY_MAP_POS_X, FOG_POS_Y, _targetPosZ);
        transform.localRotation = MathUtil.FromEuler(new Vector3(90, isForwardFog ? 0 : 180, 0));
        FogBehaviour.ApplyColor(gameObject, GameManager.GetInstance()?.GetSectionData(_modelBattle.surpriseMapSectionId)?.fogColor ?? "");
    }
}
