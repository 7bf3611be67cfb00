using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>
/// The beam of an enemy's laser bullet: redrawn every frame from the bullet along its facing, stopped by the
/// first obstacle that blocks bullets and turned off walls as often as the bullet bounces.
/// </summary>
public class EGA_Laser : RoutineBehaviour
{
    public List<LineRenderer> lstLine = new();
    public List<GameObject> lstHitEffect = new();
    private ILineBullet? _enemyBulletBehaviour;

    protected override void Awake()
    {
        if (lstLine.Count == 0) lstLine = gameObject.GetComponentsInChildren<LineRenderer>(true);
        _enemyBulletBehaviour = GetComponent<ILineBullet>();
        if (_enemyBulletBehaviour != null) _enemyBulletBehaviour.isLineBullet = true;
    }

    protected override void Update() => SetLine(transform.position, transform.forward, 0);

    public void SetLine(Vector3 position, Vector3 direction, int lineIndex)
    {
        if (lineIndex < 0 || lineIndex >= lstLine.Count) return;
        var stop = LaserLine.Cast(position, direction, LaserLine.IsBlockingObstacle);
        LaserLine.Place(lstLine[lineIndex], position, direction, stop.length);
        if (lineIndex < lstHitEffect.Count && lstHitEffect[lineIndex] != null)
            lstHitEffect[lineIndex].transform.position = position + Vector3.Normalize(direction) * stop.length;
        int bounces = _enemyBulletBehaviour?.wallBounceCount ?? 0;
        if (stop.collider != null && lineIndex < bounces && lineIndex < lstLine.Count - 1
            && LaserLine.Bounce(direction, stop, out var next))
        {
            SetLine(LaserLine.NextStart(position, stop), next, lineIndex + 1);
            return;
        }
        LaserLine.HideFrom(lstLine, lineIndex + 1);
    }
}
