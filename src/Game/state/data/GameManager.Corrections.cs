using System.Globalization;
using Engine;

namespace Game.State;

/// <summary>Wave corrections of enemy strength by map list.</summary>
public partial class GameManager
{
    /// <summary>Hit-point factor for a map list at a 1-based wave count; 1 (with a log line) when the list is missing.</summary>
    public float GetMapHpCorrectionFactor(int mapBriefDataId, int totalEnemyWave) =>
        CorrectionFactor(dicMapHpCorrectionFactor, mapBriefDataId, totalEnemyWave, "章节血量修正系数表id {0} 不存在");

    /// <summary>Damage factor for a map list at a 1-based wave count; 1 (with a log line) when the list is missing.</summary>
    public float GetMapAttackCorrectionFactor(int mapBriefDataId, int totalEnemyWave) =>
        CorrectionFactor(dicMapAttackCorrectionFactor, mapBriefDataId, totalEnemyWave, "章节攻击修正系数表id {0} 不存在");

    /// <summary>The last row whose wave threshold is reached, searched from the end; 1 when none is.</summary>
    private static float CorrectionFactor(Dictionary<int, List<MapCorrectionFactor>> table, int mapBriefDataId, int totalEnemyWave, string missing)
    {
        if (!table.TryGetValue(mapBriefDataId, out var rows))
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, missing, mapBriefDataId));
            return 1;
        }
        for (int i = rows.Count - 1; i >= 0; i--)
            if (totalEnemyWave >= rows[i].totalEnemyWave) return rows[i].correctionFactor;
        return 1;
    }
}
