namespace Game.Hero;

/// <summary>A trap as the hero's walk and bullets see it.</summary>
public interface IHeroBlockingTrap
{
    bool canBlockHero { get; }
    bool canBlockBullet { get; }
}
