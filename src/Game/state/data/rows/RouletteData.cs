namespace Game.State;

/// <summary>One slot of the super roulette: its drop and its weights by item quality.</summary>
public sealed class RouletteData
{
    public int rollId;
    public int rollType;
    public int dropId;
    public int dropWeight0;
    public int dropWeight1;
    public int dropWeight2;
    public int dropWeight3;
    public int dropWeight4;
    public int dropWeight5;
}
