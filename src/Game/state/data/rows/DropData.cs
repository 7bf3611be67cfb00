namespace Game.State;

/// <summary>One line of a drop id: rolls a child drop or a second-level list.</summary>
public sealed class DropData
{
    public int dropId;
    public int group;
    public int groupValue;
    public int childDropId;
    public int dropId2;
    public int dropTimesMin;
    public int dropTimesMax;
    public int dropOnce;
    public int multiItemMin;
    public int multiItemMax;
    public int dropNeedLevel;
}

/// <summary>One weighted item of a second-level drop list.</summary>
public sealed class DropData2
{
    public int dropId2;
    public int dropItemId;
    public int dropProbability;
    public int dropItemCountMin;
    public int dropItemCountMax;
}
