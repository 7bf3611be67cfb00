namespace Engine;

public sealed partial class Transform
{
    private static int changeStamp;

    /// <summary>Bumped whenever any transform changes, so spatial caches can skip a resync when nothing moved.</summary>
    internal static int ChangeStamp => changeStamp;
}
