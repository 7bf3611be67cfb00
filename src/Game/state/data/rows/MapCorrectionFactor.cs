namespace Game.State;

/// <summary>A wave-count correction of enemy hit points or damage for one map list.</summary>
public sealed class MapCorrectionFactor
{
    public int mapBriefDataId;
    public int totalEnemyWave;
    public float correctionFactor = 1;
}
