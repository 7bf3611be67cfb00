using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>A skill beam from the hero to its target that shrinks into the target over the bullet's life.</summary>
public class LaserBulletBehaviour : PassiveSkillBulletAddOn
{
    /// <summary>The beam's length at z scale 1 is 25 units.</summary>
    public const float SCALE_PER_UNIT = 0.04f;

    public override void OnInit()
    {
        var bullet = _passiveSkillBulletBehaviour;
        if (bullet == null) return;
        Tweens.Kill(this);
        var t = transform;
        var target = bullet.targetPos;
        float life = bullet.bulletData.activeTimeMax;
        var s = t.localScale;
        t.localScale = new Vector3(s.X, s.Y, Vector3.Distance(t.position, target) * SCALE_PER_UNIT);
        Tweens.To(() => t.localScale.Z, z => { var v = t.localScale; v.Z = z; t.localScale = v; }, 0f, life).SetEase(Ease.Linear).SetTarget(this);
        Tweens.To(() => t.position, p => t.position = p, new Vector3(target.X, t.position.Y, target.Z), life).SetEase(Ease.Linear).SetTarget(this);
    }
}
