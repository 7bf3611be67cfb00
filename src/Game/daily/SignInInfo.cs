namespace Game.Daily;

/// <summary>The sign-in progress as stored: the next day to claim and when the last claim was made.</summary>
public sealed class SignInInfo
{
    /// <summary>The next day to claim, from 1; 16 once the last day is claimed.</summary>
    public int day = 1;

    /// <summary>Unix seconds of the last claim; 0 before the first.</summary>
    public uint drawTime;
}
