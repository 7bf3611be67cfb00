namespace Engine;

/// <summary>Named graphics quality levels; the level is a setting the drawing may read.</summary>
public static class QualitySettings
{
    public static readonly string[] names = ["Low", "Medium", "High"];

    private static int level = names.Length - 1;

    public static int GetQualityLevel() => level;

    public static void SetQualityLevel(int index) => level = Math.Clamp(index, 0, names.Length - 1);

    public static void IncreaseLevel() => SetQualityLevel(level + 1);

    public static void DecreaseLevel() => SetQualityLevel(level - 1);
}
