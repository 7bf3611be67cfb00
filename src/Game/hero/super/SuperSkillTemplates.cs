/*
 * Registers the super skills' component types with TemplateRegistry, so that templates can refer
 * to them. EnsureRegistered is the one entry point and may be called repeatedly: only the first
 * call in the process does the work. A new component that a super skill template names needs its
 * own line in that list.
 */
using Engine;

namespace Game.Hero;

/// <summary>The components the super skills' templates may name.</summary>
public static class SuperSkillTemplates
{
    private static int _registered;

    public static void EnsureRegistered()
    {
        // Exchange returns the old value while writing 1, so the first caller sees 0 and goes on;
        // later callers see 1 and leave.
        if (Interlocked.Exchange(ref _registered, 1) == 1) return;
        TemplateRegistry.RegisterComponent<SuperSkillAreaDamage>();
        TemplateRegistry.RegisterComponent<SuperSkillLook>();
        TemplateRegistry.RegisterComponent<FlamethrowerButtle>();
        TemplateRegistry.RegisterComponent<LaserSkillButtle>();
        TemplateRegistry.RegisterComponent<LaserSkillButtle2>();
        TemplateRegistry.RegisterComponent<SmoothBlasting>();
        TemplateRegistry.RegisterComponent<StormSkill>();
        TemplateRegistry.RegisterComponent<StormBulletRotate>();
        TemplateRegistry.RegisterComponent<FallingStarsSkill>();
        TemplateRegistry.RegisterComponent<BlackHoleBulletMove>();
        TemplateRegistry.RegisterComponent<BlackHoleDamage>();
        TemplateRegistry.RegisterComponent<BlackHoleSkill>();
        TemplateRegistry.RegisterComponent<FireBirdSkill>();
        TemplateRegistry.RegisterComponent<FireSkill>();
        TemplateRegistry.RegisterComponent<Skill9Bullet1Behaviour>();
        TemplateRegistry.RegisterComponent<Skill9Bullet2Behaviour>();
        TemplateRegistry.RegisterComponent<Skill9Bullet3Behaviour>();
    }
}
