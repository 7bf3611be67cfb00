namespace Game.Expedition;

/// <summary>The battle content drawn for one grid at the run's start; grids without a battle hold no map.</summary>
public sealed class ExpeditionGridInfo
{
    public string battleMapDataSection = "";
    public string battleMapDataGroup = "";
    public int battleMapDataIndex;
    public List<int>? lstEnemyGroupIndex;
    public string mapTextureId = "";
    public SectionMode sectionMode = SectionMode.NORMAL;
    public string? fogColor;

    /// <summary>A candidate of a map pool, before its enemy groups are drawn.</summary>
    public ExpeditionGridInfo Copy() => (ExpeditionGridInfo)MemberwiseClone();
}
