namespace Game.Enemies;

/// <summary>The enemy's head bar: its top bar holds the hit points, the middle bar lags behind it.</summary>
public sealed class EnemyHeadBar
{
    public double value, max, middle;
    public bool visible = true;
    public string enemyTypePage = "NORMAL";
}
