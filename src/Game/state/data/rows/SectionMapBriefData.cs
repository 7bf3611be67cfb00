namespace Game.State;

/// <summary>One map slot of a section's map list; rows sharing an id are the list, in table order.</summary>
public sealed class SectionMapBriefData
{
    public int id;
    public string battleMapGroup = "";
    public NpcType npcType;
    public int showMapNumber;
}
