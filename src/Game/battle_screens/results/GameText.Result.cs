namespace Game.Framework;

// Texts of the result windows.
public static partial class GameText
{
    /// <summary>The run's own progress: the share of the section's maps it reached.</summary>
    public static string RESULT_PROGRESS => _("本次冒险完成了{0}%的地图！");
}
