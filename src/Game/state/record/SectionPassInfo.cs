namespace Game.State;

/// <summary>The progress of one section group; stored with its two members in this order.</summary>
public sealed class SectionPassInfo
{
    /// <summary>Position in the group's list of the furthest section reached; positions 0 to it are open.</summary>
    public int currSectionIndex;

    /// <summary>Best count of maps passed in the section at <see cref="currSectionIndex"/>.</summary>
    public int passMapCount;

    public SectionPassInfo() { }

    public SectionPassInfo(int currSectionIndex, int passMapCount)
    {
        this.currSectionIndex = currSectionIndex;
        this.passMapCount = passMapCount;
    }
}
