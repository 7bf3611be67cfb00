using System.Collections;
using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>A fire ball that rises over the moving hero and swells, then drops to flight height and flies at its target.</summary>
public class GodFireBallBulletBehaviour : PassiveSkillBulletAddOn
{
    public const float PREPARE_TIME = 0.5f, RISE_HEIGHT = 3f, FLIGHT_HEIGHT = 1.5f, SWELL = 1.4f, LAUNCH_PAUSE = 0.15f;

    public Vector3 originScale = Vector3.One;
    private bool _hasOrigin;

    public override void OnInit()
    {
        var bullet = _passiveSkillBulletBehaviour;
        if (bullet == null) return;
        Tweens.Kill(this);
        HaltAllRoutines();
        bullet.moveSpeed = 0;
        var t = transform;
        if (!_hasOrigin)
        {
            originScale = t.localScale;
            _hasOrigin = true;
        }
        Tweens.To(() => t.position.Y, y =>
        {
            var hero = BattleTool.moveController?.position ?? t.position;
            t.position = new Vector3(hero.X, y, hero.Z);
        }, RISE_HEIGHT, PREPARE_TIME).SetTarget(this);
        Tweens.To(() => t.localScale, v => t.localScale = v, originScale * SWELL, PREPARE_TIME).SetTarget(this);
        RunRoutine(Launch(bullet));
    }

    private IEnumerator Launch(PlayerPassiveSkillBulletBehaviour bullet)
    {
        yield return new HoldSeconds(PREPARE_TIME + LAUNCH_PAUSE);
        var t = transform;
        bullet.moveSpeed = bullet.bulletData.moveSpeed;
        Tweens.To(() => t.position.Y, y => { var p = t.position; p.Y = y; t.position = p; }, FLIGHT_HEIGHT, PREPARE_TIME).SetTarget(this);
        Tweens.To(() => t.localScale, v => t.localScale = v, originScale, PREPARE_TIME).SetTarget(this);
    }

    /// <summary>Back at its template size, so the pooled ball starts its next use the same.</summary>
    public override void OnRemove()
    {
        Tweens.Kill(this);
        if (_hasOrigin) transform.localScale = originScale;
    }
}
