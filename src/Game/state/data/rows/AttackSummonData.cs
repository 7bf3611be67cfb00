namespace Game.State;

/// <summary>A summon: which enemies appear, how many and where.</summary>
public sealed class AttackSummonData
{
    public int summonId;
    public int summonEnemyId;
    public int summonEnemyColor = 1;
    public int summonTimes = 1;
    public int summonEnemyCount = 1;
    public float summonInterval;
    public float summonRange;
    public int summonPositionBulletId;
}
