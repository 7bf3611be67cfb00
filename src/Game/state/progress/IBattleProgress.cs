namespace Game.State;

/// <summary>What the section and difficulty rules read of the battle and the expedition run.</summary>
public interface IBattleProgress
{
    /// <summary>The current battle is an expedition battle.</summary>
    bool IsExpeditionBattle { get; }

    /// <summary>Index of the wave being fought, counted over the whole battle from 0.</summary>
    int totalEnemyWaveIndex { get; }

    /// <summary>The eased enemy damage after consecutive failures of the current section.</summary>
    float monsterDamageDynamicCorrectionFactor { get; }

    /// <summary>How many battles of that section were entered.</summary>
    int GetSectionEnterCount(int section);

    /// <summary>The normal-mode position whose rows set the expedition's strength.</summary>
    int ExpeditionNormalSectionIndex { get; }

    /// <summary>The expedition grid being fought, or null outside an expedition.</summary>
    ExpeditionData? ExpeditionGrid { get; }
}
