using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>
/// The moving part of a door template: it follows the animator's "IsOpen", sliding the two leaves aside and
/// letting the hero through once they are open.
/// </summary>
public class DoorLeaves : RoutineBehaviour
{
    /// <summary>How far each leaf slides, and how fast (share of the way per second).</summary>
    public float slide = 1.2f;
    public float speed = 3f;

    private Animator? _animator;
    private Transform? _left, _right;
    private Vector3 _leftShut, _rightShut;
    private Collider? _block;
    private float _open;

    /// <summary>0 shut, 1 open.</summary>
    public float openness => _open;

    protected override void Awake()
    {
        _animator = gameObject.GetComponentInChildren<Animator>(true);
        _left = transform.Find("LeafL");
        _right = transform.Find("LeafR");
        if (_left != null) _leftShut = _left.localPosition;
        if (_right != null) _rightShut = _right.localPosition;
        _block = gameObject.GetComponent<Collider>();
    }

    protected override void Update()
    {
        bool isOpen = _animator != null && _animator.GetBool(DoorBehaviour.IS_OPEN);
        float target = isOpen ? 1 : 0;
        _open = _open < target ? MathF.Min(target, _open + speed * FrameClock.deltaTime) : MathF.Max(target, _open - speed * FrameClock.deltaTime);
        if (_left != null) _left.localPosition = _leftShut - new Vector3(slide * _open, 0, 0);
        if (_right != null) _right.localPosition = _rightShut + new Vector3(slide * _open, 0, 0);
        if (_block != null) _block.enabled = _open < 0.5f;
    }
}
