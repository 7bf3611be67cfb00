namespace Game.Hero;

/// <summary>A super skill's beam: moves and strikes exactly as <see cref="PlayerSkillBulletBehaviour"/> does.</summary>
public class PlayerSkillLaserBehaviour : PlayerSkillBulletBehaviour
{
}
