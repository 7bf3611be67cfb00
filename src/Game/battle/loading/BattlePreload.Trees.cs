using Engine;

namespace Game.Battle;

/// <summary>
/// The enemies' behaviour trees built while the battle loads: as many of each as one wave puts on the field,
/// so a spawn takes a built tree instead of building one, and a dead enemy's tree serves the next.
/// </summary>
public sealed partial class BattlePreload
{
    /// <summary>Trees made ready for a kind the battle meets only as a summon, a hatch or a death's offspring.</summary>
    public const int SummonedTrees = 2;

    /// <summary>The most trees of one asset the battle makes ready (the copies an enemy's pool holds).</summary>
    public const int TreesAtMost = 20;

    private readonly Dictionary<string, int> _treeNeeds = new();

    // The most room in its enemy's bullet list any attack of each tree asks for as an enemy wakes it.
    private readonly Dictionary<string, int> _treeBulletRoom = new();

    public IReadOnlyDictionary<string, int> trees => _treeNeeds;

    // The enemy rows that run each tree: its spares' attacks are made for what they may pick.
    private readonly Dictionary<string, List<EnemyData>> _treeKinds = new();

    private void TreeKind(EnemyData row)
    {
        if (row.behaviorTreeName == "") return;
        if (!_treeKinds.TryGetValue(row.behaviorTreeName, out var kinds)) _treeKinds[row.behaviorTreeName] = kinds = new List<EnemyData>();
        if (!kinds.Contains(row)) kinds.Add(row);
    }

    private void NeedTrees(string treeName, int count)
    {
        if (treeName == "") return;
        _treeNeeds[treeName] = Math.Min(TreesAtMost, Math.Max(_treeNeeds.GetValueOrDefault(treeName), count));
    }

    // A placement spawns its kind, or the evolved kind in its place: it may run either tree.
    private static void CountTree(Dictionary<string, int> wave, GameManager gm, int enemyId, int evolvedId)
    {
        var row = gm.dicEnemyData.GetValueOrDefault(enemyId);
        if (row != null) wave[row.behaviorTreeName] = wave.GetValueOrDefault(row.behaviorTreeName) + 1;
        var evolved = evolvedId > 0 ? gm.dicEnemyData.GetValueOrDefault(evolvedId) : null;
        if (evolved != null && evolved.behaviorTreeName != row?.behaviorTreeName)
            wave[evolved.behaviorTreeName] = wave.GetValueOrDefault(evolved.behaviorTreeName) + 1;
    }

    /// <summary>Lets the last battle's built trees go, then builds this one's.</summary>
    private void ReadyEnemyTrees()
    {
        var gm = GameManager.GetInstance();
        if (gm == null) return;
        EnemyTasks.RegisterAll(); // a tree built before the tasks are known would fail at every one
        foreach (var tree in gm.dicEnemyExternalBehavior.Values) tree?.DropSpares();
        _treeBulletRoom.Clear();
        foreach (var (name, count) in _treeNeeds)
        {
            if (gm.dicEnemyExternalBehavior.GetValueOrDefault(name) is not { } asset) continue;
            asset.MakeSpares(count);
            if (_treeKinds.GetValueOrDefault(name) is not { } kinds) continue;
            // Each spare's attacks made now, not when its first enemy wakes them in the fight.
            int room = 0;
            asset.ReadySpares(tasks =>
            {
                for (int i = 0; i < tasks.Count; i++)
                {
                    if (tasks[i] is not EnemyActionAttack attack) continue;
                    attack.ReadyAhead(tasks, kinds);
                    foreach (var p in attack.keptAttacks)
                        if (p is EnemyActionAttackShootProxy shot) room = Math.Max(room, shot.bulletRoom);
                }
            });
            _treeBulletRoom[name] = room;
        }
    }
}
