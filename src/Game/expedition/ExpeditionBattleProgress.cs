namespace Game.Expedition;

/// <summary>Where an expedition battle stood when it was lost or left, so it can be fought on from there.</summary>
public sealed class ExpeditionBattleProgress
{
    public int currMapIndex;
    public float currMapBattleTime;
    public int waitSelectSkillTimes;
    public float heroPosX;
    public float heroPosZ;
    public int currEnemyWaveIndex = -1;
    public float currEnemyWaveTime;
    public List<BattleEnemyInfo> lstBattleEnemyInfo = new();
    public List<float> lstEnemyOutputCoefficient = new();
    public int canDropCoin;
    public List<List<DropInfo>> lstWaveDropInfo = new();
}
