/*
 * Skills 0 and 2 are routines that fire in timed steps and end by yielding WaitSuperSkillComplete,
 * so their callback comes only after the last shot plus a pause. Skill 1 spawns everything at once
 * and starts that wait beside it. The GameObject they are given is the hero; the muzzle is looked
 * up beneath it. Spawned objects are either children of the muzzle, which move with it, or free
 * objects that keep the direction they were given.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>Super skills 0 to 2: the triple volley, the flame jets and the laser barrage.</summary>
public sealed partial class SuperSkillController
{
    public const string SKILL0_BULLET_PATH = "Perfabs/PlayerButtle/SkillBullet/Skill0/PlayerButtleOne";
    public const string SKILL1_FLAME_PATH = "Perfabs/PlayerButtle/SkillBullet/Skill1/FlamethrowerAdditiveRed";
    public const string SKILL2_BEAM_PATH = "Perfabs/PlayerButtle/SkillBullet/Skill2/XEP_jiguang04";
    public const string SKILL2_LASTING_BEAM_PATH = "Perfabs/PlayerButtle/SkillBullet/Skill2/XEP_jiguang03";
    public const string SKILL2_SWEEP_BEAM_PATH = "Perfabs/PlayerButtle/SkillBullet/Skill2/XEP_jiguang02";
    public const string SKILL2_BOLT_PATH = "Perfabs/PlayerButtle/SkillBullet/Skill2/PlayerSkillButtleJiguang";

    private static readonly float[] VolleyAngles = [-18, -12, -6, 0, 6, 12, 18];
    /// <summary>
    /// Shared by the flame jets and the laser finale's bolts, so a change here alters both skills.
    /// </summary>
    private static readonly float[] FanAngles = [0, 6, 12, 18, -6, -12, -18, -24];
    /// <summary>
    /// Sideways shifts in the muzzle's local space for the four extra beams of the opening shot.
    /// </summary>
    private static readonly float[] FirstBeamOffsets = [-0.08f, -0.16f, 0.08f, 0.16f];

    /// <summary>Three volleys of seven bullets, 0.3 s apart, each at the nearest enemy not yet aimed at.</summary>
    public IEnumerator WaitPlayBigSkill(GameObject firePos, Action callback)
    {
        var hero = firePos.transform;
        var muzzle = FirePos(firePos) ?? hero;
        var dicAttackedEnemyTransform = new HashSet<Transform>();
        for (int volley = 0; volley < 3; volley++)
        {
            // Position and enemies are read again for each volley, since both can change during
            // the 0.3 s pause.
            var heroAt = hero.position;
            // A stable sort: enemies at equal distances keep their container order. A dying one is not worth a volley.
            var lstEnemy = EnemySnapshot().Where(IsStanding).OrderBy(e => Vector3.DistanceSquared(e.position, heroAt)).ToList();
            // Leaves only the loop: the closing wait and the callback below still run.
            if (lstEnemy.Count == 0) break;
            var aim = lstEnemy.FirstOrDefault(e => !dicAttackedEnemyTransform.Contains(e));
            // Everyone standing has had a volley, so the round starts over at the nearest. With
            // two enemies A (nearer) and B that hold their places, the volleys go A, B, A; a lone
            // enemy gets all three.
            if (aim == null)
            {
                aim = lstEnemy[0];
                dicAttackedEnemyTransform.Clear();
            }
            dicAttackedEnemyTransform.Add(aim);
            var look = aim.position - heroAt;
            // Height is dropped so that the hero turns without tilting. An enemy on the hero's own
            // spot gives no direction, and the hero then keeps its rotation.
            look.Y = 0;
            if (look.LengthSquared() > 1e-10f) hero.rotation = MathUtil.LookRotation(look, Vector3.UnitY);
            foreach (float a in VolleyAngles)
                Create(SKILL0_BULLET_PATH, muzzle.position, hero.rotation)?.transform.Rotate(new Vector3(0, a, 0));
            SoundTool.inst.PlaySoundEffect(string.Format(CultureInfo.InvariantCulture, SOUND_PATH, "0"));
            yield return new HoldSeconds(0.3f);
        }
        yield return WaitSuperSkillComplete(0.4f, callback);
    }

    /// <summary>
    /// A child without an IHeroTarget counts as standing as long as it is active, because the
    /// pattern rejects only a target that is dead.
    /// </summary>
    private static bool IsStanding(Transform enemy) =>
        enemy.gameObject.activeInHierarchy && enemy.gameObject.GetComponent<IHeroTarget>() is not { isDead: true };

    /// <summary>Eight flame jets from the gun's muzzle, fanned from -24 to 18 degrees.</summary>
    public void QDD(bool IsDrag, GameObject FirePos, Action callback)
    {
        _ = IsDrag;
        if (MoveController.targetEnemy != null) LookAtEnemy();
        // The parameter hides the method of the same name, hence the call through the class name.
        // Without a muzzle the jets hang on the hero itself.
        var muzzle = SuperSkillController.FirePos(FirePos) ?? FirePos.transform;
        foreach (float a in FanAngles) CreateChild(SKILL1_FLAME_PATH, muzzle)?.transform.Rotate(new Vector3(0, a, 0));
        RunRoutine(WaitSuperSkillComplete(1.0f, callback));
    }

    /// <summary>A beam at each enemy in turn, 0.2 s apart, then the finale of a lasting beam, two sweeps and eight bolts.</summary>
    public IEnumerator CreateLaserBullets(GameObject FirePos, Action callback)
    {
        var hero = FirePos.transform;
        var muzzle = SuperSkillController.FirePos(FirePos);
        var lstEnemy = EnemySnapshot();
        for (int i = 0; i < lstEnemy.Count; i++)
        {
            var enemy = lstEnemy[i];
            // The list was taken before the first beam, so enemies can vanish during the pauses.
            // Skipping one also skips its 0.2 s: four entries with one gone take 0.6 s.
            if (enemy == null || enemy.gameObject.IsDestroyed || !enemy.gameObject.activeInHierarchy) continue;
            if (muzzle != null && !muzzle.gameObject.IsDestroyed)
            {
                var look = MathUtil.LookRotation(enemy.position - hero.position, Vector3.UnitY);
                var beam = CreateChild(SKILL2_BEAM_PATH, muzzle);
                // Set in world space after parenting, so the beam points at the enemy whichever
                // way the muzzle faces.
                if (beam != null) beam.transform.rotation = look;
                if (i == 0)
                    foreach (float x in FirstBeamOffsets)
                    {
                        var extra = CreateChild(SKILL2_BEAM_PATH, muzzle);
                        if (extra == null) continue;
                        extra.transform.rotation = look;
                        extra.transform.localPosition = new Vector3(x, 0, 0);
                    }
            }
            yield return new HoldSeconds(0.2f);
        }

        if (MoveController.targetEnemy != null) LookAtEnemy();
        // The finale falls back to the hero when there is no muzzle, whereas the single beams
        // above are then left out.
        var anchor = muzzle ?? hero;
        var lasting = CreateChild(SKILL2_LASTING_BEAM_PATH, anchor);
        if (lasting != null) Destroy(lasting, 2.5f);
        CreateChild(SKILL2_SWEEP_BEAM_PATH, anchor)?.GetComponent<LaserSkillButtle>()?.SetRotate(45);
        CreateChild(SKILL2_SWEEP_BEAM_PATH, anchor)?.GetComponent<LaserSkillButtle>()?.SetRotate(-45);
        // The bolts fan out around the rotation of the anchor's parent, or the hero's if it has
        // none. They are created without a parent, so later turns of the hero do not bend their
        // flight.
        var gunRotation = anchor.parent?.rotation ?? hero.rotation;
        foreach (float a in FanAngles) Create(SKILL2_BOLT_PATH, anchor.position, gunRotation)?.transform.Rotate(new Vector3(0, a, 0));
        // Reached even with no enemies. With three present throughout, the callback runs after 0.6
        // + 1.3 = 1.9 s, while the lasting beam, kept for 2.5 s, is still there.
        yield return WaitSuperSkillComplete(1.3f, callback);
    }
}
