namespace Game.State;

public sealed partial class DataCheck
{
    /// <summary>A hero's level is capped by the player's, so an extra attribute unlocked above the highest player level never applies.</summary>
    private void CheckHeroExtraLevels()
    {
        int maxLevel = gm.GetPlayerMaxLv();
        for (int i = 0; i < AttributeTool.HeroExtraLevels.Count; i++)
        {
            int level = AttributeTool.HeroExtraLevels[i];
            Expect(level <= maxLevel, "PlayerLvData", "rows",
                $"extra attribute {S(i + 1)} of the heroes unlocks at level {S(level)}, above the highest player level {S(maxLevel)}");
        }
    }
}
