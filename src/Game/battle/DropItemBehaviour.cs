using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>
/// One dropped equipment piece or material: it jumps a little away from the drop point with its glow, rests,
/// and once the map is passed flies into the hero and goes back to its pool.
/// </summary>
public class DropItemBehaviour : RoutineBehaviour
{
    /// <summary>How fast a card closes on the hero, in units per second.</summary>
    public const float FLY_SPEED = 20;

    private DropInfo? _dropInfo;
    private GameObject? _glow;
    private string _glowPath = BattleDefine.DROP_ITEM_EFFECT_PREFAB_PATH;
    // The jump's timeline and move are made with the card (at load, for the pool's copies) and run again at each
    // drop, so a drop makes nothing; a jump still under way when the card drops again leaves it to new ones.
    private Sequence _sequence = Tweens.IdleSequence(2); // the jump and the call at its end
    private Tweener<Vector3> _jump;
    private bool _flying, _dropFinished;
    private readonly CallBack _onFlyStart;
    private readonly Action _onDropFinished;

    public DropItemBehaviour()
    {
        _onFlyStart = () => _flying = true;
        _onDropFinished = () => _dropFinished = true;
        _jump = Tweens.Idle(() => transform.localPosition, v => transform.localPosition = v);
    }

    public bool flying => _flying;
    public bool dropFinished => _dropFinished;

    /// <summary>The item shown; setting it picks the glow and starts the drop jump.</summary>
    public DropInfo? dropInfo
    {
        get => _dropInfo;
        set
        {
            _dropInfo = value;
            var item = value == null ? null : ItemModel.inst.GetItemData(value.dropItemId);
            if (item == null) return;
            _glowPath = item.itemType == ItemType.EQUIP
                ? BattleDefine.DIC_DROP_EQUIP_EFFECT_PATH.GetValueOrDefault(item.itemQuality, BattleDefine.DROP_ITEM_EFFECT_PREFAB_PATH)
                : BattleDefine.DROP_ITEM_EFFECT_PREFAB_PATH;
            _glow = BattleAssets.inst.GetGameObjectFromPool(_glowPath);
            if (_glow != null)
            {
                _glow.transform.SetParent(transform, false);
                _glow.transform.localPosition = Vector3.Zero;
                _glow.transform.localScale = Vector3.One;
            }
            float d = BattleRandom.Range(0.5f, 3f), a = BattleRandom.Range(0f, 360f); // the angle is taken as radians
            var p = transform.localPosition;
            var to = new Vector3(p.X + d * MathF.Cos(a), p.Y, p.Z + d * MathF.Sin(a));
            if (_sequence.isActive)
            {
                _sequence = Tweens.Sequence();
                _jump = transform.TweenLocalPosition(to, 0.5f);
            }
            else
            {
                Tweens.Rerun(_sequence);
                Tweens.Rerun(_jump, to, 0.5f).SetTarget(transform);
            }
            _sequence.Append(_jump).AppendInterval(1).AppendCallback(_onDropFinished);
            _sequence.SetTarget(this);
        }
    }

    protected override void OnEnable()
    {
        _flying = _dropFinished = false;
        EventCenter.AddListener(SelfEventType.DropItemsFlyStart, _onFlyStart);
    }

    protected override void OnDisable()
    {
        _sequence.Kill();
        EventCenter.RemoveListener(SelfEventType.DropItemsFlyStart, _onFlyStart);
    }

    protected override void Update()
    {
        if (!_flying || !_dropFinished || BattleTool.moveController is not { } hero) return;
        // A glow that returned itself to its pool is no longer the card's child and is left alone.
        if (_glow != null && _glow.transform.parent == transform) BattleAssets.inst.PushGameObjectToPool(_glowPath, _glow);
        _glow = null;
        var to = new Vector3(hero.position.X, 1, hero.position.Z);
        var gap = to - transform.position;
        float length = gap.Length(), step = FLY_SPEED * FrameClock.deltaTime;
        transform.position = length <= step ? to : transform.position + gap / length * step;
        if (Vector3.Distance(transform.position, to) < 0.01f)
            BattleAssets.inst.PushGameObjectToPool(BattleDefine.DROP_ITEM_PREFAB_PATH, gameObject);
    }
}
