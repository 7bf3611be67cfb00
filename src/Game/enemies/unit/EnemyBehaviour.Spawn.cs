using Engine;

namespace Game.Enemies;

/// <summary>
/// What an enemy's pooled copy makes at its first spawn, made instead while the battle loads: the unit itself, its
/// buff container, its parts' own colours and its pull-in. The unit and the pull-in wait switched off and are
/// switched on at the point of the first spawn where they would have been added, so the spawn runs as with new ones.
/// </summary>
public sealed partial class EnemyBehaviour
{
    /// <summary>Readies an idle copy; a copy already readied or in use is left alone.</summary>
    public static void ReadyIdleCopy(GameObject idleCopy)
    {
        if (idleCopy.activeInHierarchy || idleCopy.GetComponent<EnemyBehaviour>() != null) return;
        var e = idleCopy.AddComponent<EnemyBehaviour>();
        e.enabled = false;
        e._buffContainer = new BuffContainer(idleCopy);
        e._buffContainer.Ready(ReadyBuffs);
        e.GatherOwnColours();
        idleCopy.AddComponent<BlackHoleSkill>().enabled = false;
    }

    // The name of each kind, made once: a spawn asks for its kind's name.
    private static readonly Dictionary<EnemyType, string> TypePages = new();

    private static string TypePage(EnemyType type)
    {
        if (!TypePages.TryGetValue(type, out var page)) TypePages[type] = page = type.ToString();
        return page;
    }
}
