using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>Super skills 7 to 9: the black-hole shell, the fire bird and the marking ring.</summary>
public sealed partial class SuperSkillController
{
    public const string SKILL7_SHELL_PATH = "Perfabs/PlayerButtle/SkillBullet/Skill7/paodan";
    public const string SKILL7_HOLE_PATH = "Perfabs/PlayerButtle/SkillBullet/Skill7/blackHole";
    public const string SKILL8_BIRD_PATH = "Perfabs/PlayerButtle/SkillBullet/Skill8/firebird";
    public const string SKILL9_RING_PATH = "Perfabs/PlayerButtle/SkillBullet/Skill9/Skill9_1";
    public const string SKILL9_RIDER_PATH = "Perfabs/PlayerButtle/SkillBullet/Skill9/Skill9_2";

    /// <summary>The shell lobbed at the target; it opens the black hole where it lands.</summary>
    public void QDD8(Action callback)
    {
        if (Hero is { } hero) Create(SKILL7_SHELL_PATH, Muzzle(hero).position, hero.transform.rotation);
        if (MoveController.targetEnemy != null) LookAtEnemy();
        RunRoutine(WaitSuperSkillComplete(0.5f, callback));
    }

    /// <summary>The fire bird, up the maps' centre line from the hero's row.</summary>
    public void QDD9(Action callback)
    {
        if (Hero is { } hero) Create(SKILL8_BIRD_PATH, new Vector3(0, 1, Muzzle(hero).position.Z), Quaternion.Identity);
        if (MoveController.targetEnemy != null) LookAtEnemy();
        RunRoutine(WaitSuperSkillComplete(0.5f, callback));
    }

    /// <summary>The growing ring that marks and heals; the heal limit starts again with every use.</summary>
    public void QDD10(Action callback)
    {
        Skill9BulletBase.restoredHpRatio = 0;
        if (Hero is { } hero) Create(SKILL9_RING_PATH, Muzzle(hero).position, hero.transform.rotation);
        if (MoveController.targetEnemy != null) LookAtEnemy();
        RunRoutine(WaitSuperSkillComplete(0.5f, callback));
    }

    private static Transform Muzzle(GameObject hero) => FirePos(hero) ?? hero.transform;
}
