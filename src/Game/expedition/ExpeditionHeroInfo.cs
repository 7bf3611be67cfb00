namespace Game.Expedition;

/// <summary>One hero's standing in the run: alive or not, and the share of its hit points left.</summary>
public sealed class ExpeditionHeroInfo
{
    public string heroId = "";
    public bool isAlive;
    public float hpRatio;

    public static ExpeditionHeroInfo GetDefaultInfo(string heroId) => new() { heroId = heroId, isAlive = true, hpRatio = 1 };
}
