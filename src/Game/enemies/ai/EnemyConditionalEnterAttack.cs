using Engine;

namespace Game.Enemies;

/// <summary>Decides whether the enemy may attack now and which attack: skill attacks by cooldown, normal ones by weight.</summary>
public sealed class EnemyConditionalEnterAttack : EnemyConditionalBase
{
    public class EnemyAttackInfo
    {
        public int enemyAttackId { get; set; }
    }

    public sealed class EnemyNormalAttackInfo : EnemyAttackInfo
    {
        public bool enemyAttackIdReadFromEnemyData { get; set; }
        public float attackProbability { get; set; }
    }

    public const string MISSING_ATTACK = "怪物攻击数据不存在:id=";

    public List<EnemyAttackInfo>[] lstSkillAttackInfo = [new(), new(), new(), new()];
    public List<EnemyNormalAttackInfo>[] lstNormalAttackInfo = [new(), new(), new(), new()];
    private BattleModel _modelBattle = null!;
    private float _sqrAtkRange;
    private bool _hasInvalidData;

    public bool hasInvalidData => _hasInvalidData;

    public override void ReadFields(TaskFields f)
    {
        for (int n = 1; n <= 4; n++)
        {
            lstSkillAttackInfo[n - 1] = f.List<EnemyAttackInfo>("lstSkillAttackInfo" + n);
            lstNormalAttackInfo[n - 1] = f.List<EnemyNormalAttackInfo>("lstNormalAttackInfo" + n);
        }
    }

    public int NormalId(EnemyNormalAttackInfo e) => e.enemyAttackIdReadFromEnemyData ? enemyData.attackId : e.enemyAttackId;

    /// <summary>Every attack this decision may pick, in any phase, for an enemy of that row (repeats included).</summary>
    public IEnumerable<int> AttackIds(EnemyData enemy)
    {
        var ids = new List<int>();
        AddAttackIds(enemy, ids);
        return ids;
    }

    /// <summary>As <see cref="AttackIds"/>, into a list the caller keeps.</summary>
    public void AddAttackIds(EnemyData enemy, List<int> ids)
    {
        for (int n = 0; n < 4; n++)
        {
            var skills = lstSkillAttackInfo[n];
            for (int i = 0; i < skills.Count; i++) ids.Add(skills[i].enemyAttackId);
            var normals = lstNormalAttackInfo[n];
            for (int i = 0; i < normals.Count; i++)
                ids.Add(normals[i].enemyAttackIdReadFromEnemyData ? enemy.attackId : normals[i].enemyAttackId);
        }
    }

    public override void OnAwake()
    {
        base.OnAwake();
        _modelBattle = modelBattle;
        _hasInvalidData = false;
        var rows = GameManager.GetInstance()?.dicEnemyAttackData ?? new Dictionary<int, EnemyAttackData>();
        for (int n = 0; n < 4; n++)
        {
            foreach (var s in lstSkillAttackInfo[n]) Check(rows, s.enemyAttackId);
            foreach (var s in lstNormalAttackInfo[n]) Check(rows, NormalId(s));
        }
        if (!_hasInvalidData) _sqrAtkRange = enemyData.atkRange * enemyData.atkRange;
    }

    // A method rather than a local function over the rows: a wake at each spawn makes no closure.
    private void Check(Dictionary<int, EnemyAttackData> rows, int id)
    {
        if (rows.ContainsKey(id)) return;
        _hasInvalidData = true;
        if (id != 0) Log.Error(MISSING_ATTACK + id);
    }

    public override TreeStatus OnUpdate()
    {
        if (_hasInvalidData || _modelBattle.bossShowStage > 0 || enemyData.atkRange < 0.00001f || SqrDistanceToHero() > _sqrAtkRange)
            return TreeStatus.Failure;
        int p = enemyBehaviour.phase;
        if (p < 1 || p > 4) return TreeStatus.Failure;
        enemyBehaviour.currSelectAttackId = -1;
        var rows = GameManager.GetInstance()?.dicEnemyAttackData;
        foreach (var s in lstSkillAttackInfo[p - 1])
        {
            float r = BattleRandom.Range(-0.5f, 0.5f);
            if (!enemyBehaviour.dicLeftAttackCd.TryGetValue(s.enemyAttackId, out var cd))
                enemyBehaviour.dicLeftAttackCd[s.enemyAttackId] = cd = (rows?.GetValueOrDefault(s.enemyAttackId)?.attackInitCd ?? 0) + r;
            if (cd <= 0)
            {
                enemyBehaviour.currSelectAttackId = s.enemyAttackId;
                return TreeStatus.Success;
            }
        }
        if (enemyBehaviour.leftNormalAttackCd > 0) return TreeStatus.Failure;
        int pick = PickNormal(lstNormalAttackInfo[p - 1], BattleRandom.Value);
        if (pick < 0) return TreeStatus.Failure;
        enemyBehaviour.currSelectAttackId = pick;
        return TreeStatus.Success;
    }

    /// <summary>The normal attack a draw in [0, 1] takes by the entries' weights, in order; -1 when the weights run out first.</summary>
    public int PickNormal(IReadOnlyList<EnemyNormalAttackInfo> entries, float v)
    {
        // By index: a walk over the interface would box an enumerator on every decision.
        for (int i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (v > -0.00001f && v <= e.attackProbability) return NormalId(e);
            v -= e.attackProbability;
        }
        return -1;
    }
}
