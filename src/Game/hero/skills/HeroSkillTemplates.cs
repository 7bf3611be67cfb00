/*
 * Registers the hero's skill components with TemplateRegistry in a single call.
 */
using Engine;

namespace Game.Hero;

/// <summary>The skill components that bullet, globe and shield templates may name.</summary>
public static class HeroSkillTemplates
{
    public static void Register()
    {
        TemplateRegistry.RegisterComponent<PlayerPassiveSkillBulletBehaviour>();
        TemplateRegistry.RegisterComponent<PlayerSkillBulletBehaviour>();
        TemplateRegistry.RegisterComponent<PlayerSkillLaserBehaviour>();
        // This beam and the fire ball below look in Awake for a PlayerPassiveSkillBulletBehaviour
        // on their own object and stay idle without one, so a template that names either needs
        // that bullet as well.
        TemplateRegistry.RegisterComponent<LaserBulletBehaviour>();
        TemplateRegistry.RegisterComponent<ThunderChainBulletBehaviour>();
        TemplateRegistry.RegisterComponent<GodFireBallBulletBehaviour>();
        TemplateRegistry.RegisterComponent<PlayerBulletBehaviour>();
        TemplateRegistry.RegisterComponent<EGA_Laser_Player>();
        TemplateRegistry.RegisterComponent<SelfRotate>();
        TemplateRegistry.RegisterComponent<SkillBall>();
        TemplateRegistry.RegisterComponent<SkillsHave>();
        TemplateRegistry.RegisterComponent<ShieldRotate>();
    }
}
