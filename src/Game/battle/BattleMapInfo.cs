namespace Game.Battle;

/// <summary>The chosen map of one slot of a run: which map of its group, which enemy groups as waves.</summary>
public sealed class BattleMapInfo
{
    /// <summary>Index of the map inside its map group.</summary>
    public int battleMapDataIndex;

    /// <summary>Indices into the map's enemy groups, in wave order.</summary>
    public List<int> lstEnemyGroupIndex = new();

    /// <summary>One of the chosen groups holds a boss.</summary>
    public bool isBossMap;
}

/// <summary>The path-finding node of one map cell.</summary>
public sealed class BattleMapFindPathNode
{
    public int column;
    public int line;
    public float f;
    public float g;
    public float h;
    public BattleMapFindPathNode? previous;
}

/// <summary>One enemy waiting to appear, or saved with an expedition battle in progress.</summary>
public sealed class BattleEnemyInfo
{
    public int enemyId;
    public int enemyColorIndex;
    public float enemyPosX;
    public float enemyPosZ;
    public float enemyHpRatio;
    public List<DropInfo> lstDropItems = new();
    public float dropCoin;
    public float dropEnergy;
    public float createDelay;
}

/// <summary>What a finished run hands to the result flow.</summary>
public sealed class BattleResult
{
    public SectionMode sectionMode;
    public int section;
    public int passMapCount;
    public bool success;
    public bool newRecord;
    public bool firstPass => success && newRecord;
    public int addExp;
    public int enterPlayerLv;
    public int exitPlayerLv;
    public List<DropInfo> lstResultDropInfo = new();
}

/// <summary>The per-section counters kept across runs.</summary>
public sealed class SectionInfo
{
    public int enterCount;
    public int consecutiveFailCount;

    public static SectionInfo CreateDefaultInfo() => new() { enterCount = 0, consecutiveFailCount = 0 };
}

/// <summary>The per-shot record of a hero bullet that the damage formula reads.</summary>
public sealed class BulletBrief
{
    public PlayerBulletBallisticCurve ballisticCurve;
    public bool isParallelBullet;

    /// <summary>The bullet is on its way back to the hero.</summary>
    public bool isBack;

    /// <summary>How often this bullet already jumped to a new target, went through an enemy, bounced off a wall.</summary>
    public int catapulzCount;
    public int throughCount;
    public int wallBounceCount;

    /// <summary>As fresh, for a pooled bullet fired again.</summary>
    public void Reset(PlayerBulletBallisticCurve curve, bool parallel)
    {
        (ballisticCurve, isParallelBullet, isBack) = (curve, parallel, false);
        catapulzCount = throughCount = wallBounceCount = 0;
    }
}
