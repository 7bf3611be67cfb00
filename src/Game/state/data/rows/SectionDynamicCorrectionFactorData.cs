namespace Game.State;

/// <summary>A correction that eases a section after consecutive failed runs; section -1 serves every section.</summary>
public sealed class SectionDynamicCorrectionFactorData
{
    public SectionDynamicCorrectionFactorType dynamicCorrectionFactorType;
    public int section;
    public int consecutiveFailCount;
    public float dynamicCorrectionFactor = 1;
}
