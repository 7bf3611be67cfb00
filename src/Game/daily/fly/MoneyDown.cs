using System.Numerics;
using Engine;

namespace Game.Daily;

/// <summary>
/// A coin that falls spinning and lies still where it lands on the ground object "Map3". Bodies are not
/// simulated by the physics, so the coin moves itself by its body's velocity until it lands.
/// </summary>
public sealed class MoneyDown : RoutineBehaviour
{
    public const string GROUND_NAME = "Map3";
    public const float TURN_SPEED = 200;

    public SphereCollider? box;
    public PhysicsBody? rigid;

    private bool _landed;

    protected override void Awake()
    {
        rigid = GetComponent<PhysicsBody>();
        box = GetComponent<SphereCollider>();
        if (rigid != null) rigid.velocity = new Vector3(Rand.Range(-3, 4), -9.8f, Rand.Range(-3, 4));
    }

    protected override void Update()
    {
        transform.Rotate(new Vector3(0, TURN_SPEED * FrameClock.deltaTime, 0), true);
        if (!_landed && rigid != null) transform.position += rigid.velocity * FrameClock.deltaTime;
    }

    protected override void OnContactBegin(Collision collision)
    {
        if (collision.collider.gameObject.name != GROUND_NAME) return;
        _landed = true;
        if (rigid != null) rigid.isKinematic = true;
        if (box != null) box.isTrigger = true;
    }
}
