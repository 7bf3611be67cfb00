/*
 * Holds plain values that GameManager reads through ProgressLinks.Battle; the damage factor starts
 * at 1, so it changes nothing until a test sets it.
 */
namespace Game.Tests;

/// <summary>A battle and expedition state set by the test.</summary>
public sealed class FakeBattle : IBattleProgress
{
    public bool IsExpeditionBattle { get; set; }
    public int totalEnemyWaveIndex { get; set; }
    public float monsterDamageDynamicCorrectionFactor { get; set; } = 1;
    public Dictionary<int, int> EnterCounts { get; } = new();
    /// <summary>
    /// A section without an entry counts as entered 0 times.
    /// </summary>
    public int GetSectionEnterCount(int section) => EnterCounts.GetValueOrDefault(section);
    public int ExpeditionNormalSectionIndex { get; set; }
    public ExpeditionData? ExpeditionGrid { get; set; }
}
