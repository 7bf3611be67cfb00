using Engine;

namespace Game.Enemies;

/// <summary>
/// A small falling boss shot: it drops along its own down axis and, on the first touch, leaves its effect there
/// and goes a moment later. It hurts nobody itself.
/// </summary>
public sealed class EnemyBoss6BulletOneMove : RoutineBehaviour
{
    public const float SPEED = 15, LINGER = 0.1f;

    /// <summary>Resource path of the effect template left where it lands.</summary>
    public string effect = "";
    private bool _landed;

    protected override void Update()
    {
        if (_landed) return;
        transform.position += -transform.up * (SPEED * FrameClock.deltaTime);
    }

    protected override void OnOverlapBegin(Collider other) => Touch(other);

    public void Touch(Collider other)
    {
        if (_landed) return;
        _landed = true;
        if (effect != "" && AssetStore.Load<ObjectTemplate>(effect) is { } t)
        {
            var go = t.Instantiate(null);
            go.transform.position = transform.position;
            go.transform.rotation = transform.rotation;
        }
        Destroy(gameObject, LINGER);
    }
}
