namespace Game.Enemies;

/// <summary>A hero skill bullet that may break enemy bullets it touches.</summary>
public interface IEnemyBulletBreaker
{
    bool canDestroyEnemyBullet { get; }
}
