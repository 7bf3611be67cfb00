namespace Game.ProgressionScreens;

/// <summary>The packages the hero and talent screens place items from, loaded before any of them is built.</summary>
public static class ProgressionPackages
{
    public static readonly string[] Needed = ["Common", "HeroHeadIcon", "MaterialIcon", "GiftIcon", "EquipIcon", "HeroSkillIcon"];

    public static void EnsureLoaded()
    {
        foreach (var name in Needed)
            if (!UITool.IsLoaded(name)) UITool.LoadUIPackage(name, false);
    }
}
