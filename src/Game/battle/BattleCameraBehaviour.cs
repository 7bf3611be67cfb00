/*
 * Copies the hero's Z onto the camera each PostUpdate and plays animator states on the SHAKE
 * events, which Awake subscribes and OnDestroy removes. ShowBoss starts a routine that waits for
 * the hero, then tweens the camera ahead and back. The two movers share
 * _modelBattle.bossShowStage: 1 while waiting, 2 while the tween owns the position, 0 once it
 * completes.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>
/// The battle camera: it follows the hero along the strip at a fixed height and x, shakes on the shake
/// events, and pans ahead to show a boss when the hero walks into a boss map.
/// </summary>
public class BattleCameraBehaviour : RoutineBehaviour
{
    public const float BOSS_SHOW_MOVE_SPEED = 7f;
    public const string SHAKE_STATE = "CameraDou";
    public const string SHAKE3_STATE = "CameraDou_1";

    /// <summary>The camera's x while following: 20 in the surprise room, 0 elsewhere.</summary>
    public float posX;

    private BattleModel _modelBattle = null!;
    private Vector3 _offset;
    private Transform? _playerTransform;
    private Animator? _animator;
    private CallBack? _onShake, _onShake3;

    public Transform? playerTransform { set => _playerTransform = value; }
    public Vector3 offset => _offset;

    protected override void Awake()
    {
        _modelBattle = BattleModel.inst;
        _animator = gameObject.GetComponent<Animator>();
        _onShake = OnShake;
        _onShake3 = OnShake3;
        EventCenter.AddListener(SelfEventType.SHAKE, _onShake);
        EventCenter.AddListener(SelfEventType.SHAKE2, _onShake);
        EventCenter.AddListener(SelfEventType.SHAKE3, _onShake3);
    }

    protected override void Start()
    {
        var cam = gameObject.GetComponent<Camera>();
        if (cam != null) cam.backgroundColor = Color.black;
        // Holds the camera's starting position, not its distance from the hero; following adds
        // only the Z. With a start Z of -5 and the hero at 3, the camera sits at -2.
        _offset = transform.position;
    }

    protected override void PostUpdate()
    {
        // Stage 1 still follows, because the hero has yet to reach the trigger; from stage 2
        // following would overwrite the tween.
        if (_playerTransform is null || _playerTransform.gameObject.IsDestroyed || _modelBattle.bossShowStage > 1) return;
        transform.position = new Vector3(posX, transform.position.Y, _playerTransform.position.Z + _offset.Z);
    }

    public void OnShake() => _animator?.Play(SHAKE_STATE, 0, 0);

    public void OnShake3() => _animator?.Play(SHAKE3_STATE, 0, 0);

    public void ShowBoss(Action? startShowCallback) => RunRoutine(StartShowBoss(startShowCallback));

    private IEnumerator StartShowBoss(Action? startShowCallback)
    {
        _modelBattle.bossShowStage = 1;
        int m = _modelBattle.currMapIndex;
        float p = m >= 0 && m < _modelBattle.lstMapPosZ.Count ? _modelBattle.lstMapPosZ[m] : 0;
        int lines = m >= 0 && m < _modelBattle.lstBattleMapData.Count ? BattleModel.MapSize(_modelBattle.lstBattleMapData[m]).Lines : 0;
        // Measured from the map's Z, with 0 for a missing index. For p = 0 and 20 lines: (10 -
        // 2.5) * -0.9 = -6.75, so the show starts once the hero's Z exceeds -6.75.
        float triggerZ = p + (lines * 0.5f - 2.5f) * -BattleDefine.MAP_GRID_SIZE;
        while (_playerTransform is null || _playerTransform.gameObject.IsDestroyed || _playerTransform.position.Z <= triggerZ) yield return null;

        _modelBattle.bossShowStage = 2;
        startShowCallback?.Invoke();
        // Taken after the wait, so the return leg ends where following stopped. Each leg lasts 7.5
        // / 7, about 1.07 seconds.
        var s = transform.position;
        float moveTime = 7.5f / BOSS_SHOW_MOVE_SPEED;
        Tweens.Sequence()
            .AppendInterval(0.3f)
            .Append(transform.TweenPosition(new Vector3(0, s.Y, s.Z + 7.5f), moveTime).SetEase(Ease.QuadIn))
            .AppendInterval(1f)
            .Append(transform.TweenPosition(s, moveTime).SetEase(Ease.QuadOut))
            .SetTarget(transform)
            .OnComplete(() => _modelBattle.bossShowStage = 0);
    }

    protected override void OnDestroy()
    {
        // The sequence is targeted at this transform, so this stops it from moving a destroyed
        // camera.
        Tweens.Kill(transform);
        if (_onShake != null)
        {
            EventCenter.RemoveListener(SelfEventType.SHAKE, _onShake);
            EventCenter.RemoveListener(SelfEventType.SHAKE2, _onShake);
        }
        if (_onShake3 != null) EventCenter.RemoveListener(SelfEventType.SHAKE3, _onShake3);
    }
}
