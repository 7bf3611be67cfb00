namespace Game.State;

public enum HeroPageOpenSource { NORMAL = 0, EXPEDITION = 1 }

public enum HeroEvent { HERO_UNLOCK = 0, HERO_UPGRADE = 1, SELECTED_HERO_CHANGE = 2 }

/// <summary>The saved record of one hero.</summary>
public sealed class HeroInfoNew
{
    public string heroId = "";
    public int heroLv = 1;
    public bool unlocked;
    /// <summary>The hero screen may unlock it without payment.</summary>
    public bool freeUnlock;

    public HeroInfoNew Clone() => new() { heroId = heroId, heroLv = heroLv, unlocked = unlocked, freeUnlock = freeUnlock };
}

/// <summary>The shape in which the first saved-data migration reads and rewrites the hero records.</summary>
public sealed class HeroInfoNew_ForUpdate1
{
    public string heroId = "";
    public int heroLv = 1;
    public bool unlocked;
    public bool freeUnlock;
}
