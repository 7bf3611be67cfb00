using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>
/// Turns the hero's normal bullet into a laser: a beam that stops at the first blocking obstacle or enemy,
/// turns off walls while the run's bounces last and jumps on to a further enemy while its ricochets last.
/// The beam's segments carry the hit boxes through which the bullet deals its damage.
/// </summary>
public class EGA_Laser_Player : RoutineBehaviour
{
    public List<LineRenderer> lstLine = new();
    public List<GameObject> lstHitEffect = new();
    private BattleModel _modelBattle = null!;
    private PlayerBulletBehaviour? _playerBulletBehaviour;

    protected override void Awake()
    {
        _modelBattle = BattleModel.inst;
        if (lstLine.Count == 0) lstLine = gameObject.GetComponentsInChildren<LineRenderer>(true);
        _playerBulletBehaviour = GetComponent<PlayerBulletBehaviour>();
        if (_playerBulletBehaviour == null) return;
        _playerBulletBehaviour.isLineBullet = true;
        _playerBulletBehaviour.initCallback += OnInit;
    }

    public void OnInit() => SetLine(transform.position, transform.forward, 0);

    public void SetLine(Vector3 position, Vector3 direction, int lineIndex)
    {
        var bullet = _playerBulletBehaviour;
        if (bullet == null || lineIndex < 0 || lineIndex >= lstLine.Count) return;
        var brief = bullet.bulletBrief;
        var m = _modelBattle;
        bool enemiesStop = brief.catapulzCount < m.catapulzCountMax || !m.bulletThroughTarget;
        var stop = LaserLine.Cast(position, direction, c =>
            LaserLine.IsBlockingObstacle(c) || (enemiesStop && c.gameObject.tag == "Enemy"));
        LaserLine.Place(lstLine[lineIndex], position, direction, stop.length);
        if (lineIndex < lstHitEffect.Count && lstHitEffect[lineIndex] != null) lstHitEffect[lineIndex].SetActive(false);
        if (lineIndex < lstLine.Count - 1 && stop.collider != null)
        {
            var next = LaserLine.NextStart(position, stop);
            if (stop.isObstacle && brief.wallBounceCount < m.wallBounceCount && LaserLine.Bounce(direction, stop, out var bounced))
            {
                brief.wallBounceCount++;
                SetLine(next, bounced, lineIndex + 1);
                return;
            }
            if (!stop.isObstacle && brief.catapulzCount < m.catapulzCountMax && bullet.CountDistance() is { } e
                && Vector3.Distance(e.position, transform.position) < GameConfig.inst.catapulzDistanceMax)
            {
                var toward = new Vector3(e.position.X - stop.point.X, 0, e.position.Z - stop.point.Z);
                if (toward.LengthSquared() > 1e-8f)
                {
                    brief.catapulzCount++;
                    SetLine(next, Vector3.Normalize(toward), lineIndex + 1);
                    return;
                }
            }
        }
        LaserLine.HideFrom(lstLine, lineIndex + 1);
    }
}
