namespace Game.Hero;

/// <summary>An enemy bullet as the hero's bullets see it.</summary>
public interface IHeroBulletBreakable
{
    bool canDestroyPlayerBullet { get; }
}
