/*
 * Turns trigger contacts into damage, a bounce, a turn back or the end of a bullet in flight. A
 * first contact goes through Touch, which chooses by tag; a lasting one can only hurt the hero
 * again, paced by the row's damageInterval. Both act only while _flying is set, so a bullet back
 * in its pool ignores late contacts. WallHit raises _wallBouncing and StepUpdate lowers it after
 * the mover's step, so walls met together use up one bounce.
 */
using Engine;

namespace Game.Enemies;

public sealed partial class EnemyBulletBehaviour
{
    /// <summary>Draws whether the hero's shield stops a bullet (tests fix the draw).</summary>
    public static Func<float> shieldDraw = () => BattleRandom.Value;

    protected override void OnOverlapBegin(Collider other) => Touch(other);

    protected override void OnOverlapStay(Collider other)
    {
        if (!_flying || _bulletData == null || TaggedObject(other).tag != "Player") return;
        if (FrameClock.time - _lastDamageTime > _bulletData.damageInterval) HurtHero();
    }

    /// <summary>
    /// The tag is read from the attached body's object where there is one, so a child collider
    /// counts as its owner; the obstacle and trap lookups start from the collider's own object
    /// instead.
    /// </summary>
    private static GameObject TaggedObject(Collider other) => other.attachedBody?.gameObject ?? other.gameObject;

    /// <summary>Something entered the bullet's trigger; what happens depends on its tag.</summary>
    public void Touch(Collider other)
    {
        var row = _bulletData;
        if (!_flying || row == null) return;
        var go = TaggedObject(other);
        switch (go.tag)
        {
            case "Obstacle":
                if (row.throughWall || _wallBouncing) return;
                if (other.gameObject.GetComponent<ObstacleBehaviour>() is { } o && !o.CanBlockBullet()) return;
                WallHit(other);
                break;
            case "Trap":
                if (row.throughWall || _wallBouncing) return;
                if (!(other.gameObject.GetComponentInParent<TrapBehaviourBase>()?.canBlockBullet ?? false)) return;
                WallHit(other);
                break;
            case "Player":
                // Entry hurts at once, without asking damageInterval; the time HurtHero stores
                // then paces the stay contacts of a bullet that flies through.
                HurtHero();
                if (row.throughPlayer) return;
                CreateExplosion();
                RemoveSelf(true);
                break;
            case "PlayerPassiveSkillBullet":
                if (!row.canBeDestroyedByPlayerSkillBullet) return;
                if (!(go.GetComponent<IEnemyBulletBreaker>()?.canDestroyEnemyBullet ?? false)) return;
                CreateExplosion();
                RemoveSelf(true);
                break;
            case "PlayerSkillButtle":
                if (!row.canBeDestroyedByPlayerSkillBullet) return;
                CreateExplosion();
                RemoveSelf(true);
                break;
            case "Shield":
                if (row.throughWall) return;
                // A draw of 0.25 against a probability of 0.3 ends the bullet without an
                // explosion; a draw of 0.5 lets it fly on.
                if (shieldDraw() <= GameConfig.inst.shieldResistProbability) RemoveSelf(true);
                break;
        }
    }

    /// <summary>A wall: bounce while bounces are left; then turn back once if the row allows, else end here.</summary>
    public void WallHit(Collider wall)
    {
        var row = _bulletData!;
        // With wallBounceCount 2, the first two walls bounce and the third lands here; if canBack
        // is set, the third only turns the bullet back and the fourth ends it. A line bullet comes
        // here at its first wall.
        if (_wallBouncedCount >= row.wallBounceCount || isLineBullet)
        {
            if (!isBack && row.canBack)
            {
                CreateExplosion();
                isBack = true;
                return;
            }
            CreateExplosion();
            RemoveSelf(true);
            return;
        }
        ExcuteWallBounce(wall);
        _wallBouncing = true;
        _wallBouncedCount++;
        ClearAllTrails();
    }

    public void ExcuteWallBounce(Collider wall) => _moveProxy?.ExcuteWallBounce(wall);

    private void HurtHero()
    {
        float value = BattleModel.inst.GetEnemyDamageValue(createrEnemyType);
        var kind = (EnemyDamageType)GetDamageType();
        float damage = BattleTool.GetMonsterDamage(value, kind, out bool dodge);
        _lastDamageTime = FrameClock.time;
        EnemyLinks.subtractHeroBlood((int)damage, tag, createrId, kind, dodge);
    }
}
