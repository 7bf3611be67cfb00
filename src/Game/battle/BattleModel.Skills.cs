using Engine;

namespace Game.Battle;

/// <summary>The held skills: every grant of a skill, and the live effects indexed by their trigger.</summary>
public sealed partial class BattleModel
{
    private readonly Dictionary<int, List<SkillInfo>> dicSkillInfo = new();
    private readonly Dictionary<SkillTriggerType, List<SkillEffectInfo>> dicSkillEffectInfo = new();

    /// <summary>The shield and the globe kinds that skills have called in this battle.</summary>
    private readonly HashSet<SkillBallType> calledSkillBalls = new(4); // room for every globe kind: a globe skill is taken in a fight

    public bool hasShield { get; private set; }

    /// <summary>Grants a run is readied for: taking a skill in the battle then makes no record, list or effect of its own.</summary>
    public const int HELD_ROOM = 48;

    // Records of grants handed back at a clear, taken again by later grants; a fresh entry fills them first.
    private readonly Stack<SkillInfo> _spareGrants = new(HELD_ROOM);
    private readonly Stack<SkillEffectInfo> _spareEffects = new(HELD_ROOM * 2);
    private readonly Stack<List<SkillInfo>> _spareGrantLists = new(HELD_ROOM);
    private readonly Stack<List<SkillEffectInfo>> _spareEffectLists = new(16);

    /// <summary>Spare grant records ready for the next grants (read by tests).</summary>
    public int SpareGrantCount => _spareGrants.Count;

    /// <summary>Empties the held skills (at every entry and at a hero change).</summary>
    public void ClearHeldSkills()
    {
        foreach (var grants in dicSkillInfo.Values)
        {
            foreach (var info in grants)
            {
                foreach (var live in info.lstEffectInfo) SpareEffect(live);
                info.lstEffectInfo.Clear();
                _spareGrants.Push(info);
            }
            grants.Clear();
            _spareGrantLists.Push(grants);
        }
        foreach (var list in dicSkillEffectInfo.Values)
        {
            list.Clear();
            _spareEffectLists.Push(list);
        }
        dicSkillInfo.Clear();
        dicSkillEffectInfo.Clear();
        lstBattleSkillId = new List<int>(HELD_ROOM);
        ReadyHeldRoom();
    }

    // Stage swaps take effects out of the trigger index but not out of their grant, so an effect is handed back
    // once, with its grant.
    private void SpareEffect(SkillEffectInfo live)
    {
        live.effectData = null!;
        _spareEffects.Push(live);
    }

    private void ReadyHeldRoom()
    {
        dicSkillInfo.EnsureCapacity(HELD_ROOM);
        dicSkillEffectInfo.EnsureCapacity(16);
        while (_spareGrants.Count < HELD_ROOM) _spareGrants.Push(new SkillInfo { lstEffectInfo = new List<SkillEffectInfo>(4) });
        while (_spareEffects.Count < HELD_ROOM * 2) _spareEffects.Push(new SkillEffectInfo());
        while (_spareGrantLists.Count < HELD_ROOM) _spareGrantLists.Push(new List<SkillInfo>(8));
        while (_spareEffectLists.Count < 16) _spareEffectLists.Push(new List<SkillEffectInfo>(HELD_ROOM));
    }

    /// <summary>A new battle scene has no shield and no globe yet.</summary>
    public void ClearCalledSummons()
    {
        calledSkillBalls.Clear();
        hasShield = false;
    }

    /// <summary>Marks a globe kind called; false when one of that kind was already called.</summary>
    public bool CallSkillBall(SkillBallType kind) => calledSkillBalls.Add(kind);

    public bool HasSkillBall(SkillBallType kind) => calledSkillBalls.Contains(kind);

    /// <summary>Marks the shield created; false when one already exists.</summary>
    public bool CallShield()
    {
        if (hasShield) return false;
        hasShield = true;
        return true;
    }

    /// <summary>The shield or a globe went away (the hero died or changed), so a later grant may call it again.</summary>
    public void ForgetSkillBall(SkillBallType kind) => calledSkillBalls.Remove(kind);

    public void ForgetShield() => hasShield = false;

    public bool CanGetSkill(int skillId)
    {
        var skill = SkillModel.inst.GetSkillData(skillId);
        if (skill == null) return false;
        if (skill.getCountMax == 0 || !dicSkillInfo.TryGetValue(skillId, out var grants)) return true;
        return grants.Count < skill.getCountMax;
    }

    public int GetSkillAcquireCount(int skillId) => dicSkillInfo.TryGetValue(skillId, out var grants) ? grants.Count : 0;

    /// <summary>
    /// Holds one more grant of the skill. A skill that keeps only its latest stage swaps the live effects of its
    /// previous grant for those of the new stage; any other skill adds its effects again.
    /// </summary>
    public SkillInfo? AddSkill(int skillId) => AddSkill(skillId, FrameClock.time);

    public SkillInfo? AddSkill(int skillId, float now)
    {
        if (!CanGetSkill(skillId)) return null;
        var skill = SkillModel.inst.GetSkillData(skillId)!;
        lstBattleSkillId.Add(skillId);
        if (!dicSkillInfo.TryGetValue(skillId, out var grants))
            dicSkillInfo[skillId] = grants = _spareGrantLists.TryPop(out var spareList) ? spareList : new List<SkillInfo>();

        var info = _spareGrants.TryPop(out var spare) ? spare : new SkillInfo();
        info.skillId = skillId;
        info.skillSource = SkillSource.NONE;
        int effectId = skill.effectId;
        bool staged = skill.stackType == SkillStackType.STACK_MAX_EFFECT && grants.Count > 0;
        if (staged && SkillModel.inst.GetSkillStackData(skillId, grants.Count + 1) is { effectId: >= 1 } stage) effectId = stage.effectId;
        var rows = SkillModel.inst.SkillEffectRows(effectId); // read in place: a copy per grant was garbage
        for (int r = 0; r < rows.Count; r++)
        {
            var row = rows[r];
            var live = _spareEffects.TryPop(out var spareLive) ? spareLive : new SkillEffectInfo();
            live.effectData = row;
            live.createTime = now;
            live.lastTriggerTime = now;
            if (!dicSkillEffectInfo.TryGetValue(row.triggerType, out var list))
                dicSkillEffectInfo[row.triggerType] = list = _spareEffectLists.TryPop(out var spareEffects) ? spareEffects : new List<SkillEffectInfo>();
            list.Add(live);
            info.lstEffectInfo.Add(live);
        }
        if (staged)
            foreach (var old in grants[^1].lstEffectInfo)
                dicSkillEffectInfo.GetValueOrDefault(old.effectData.triggerType)?.Remove(old);
        grants.Add(info);
        return info;
    }

    /// <summary>
    /// Removes the skill's first row from each of the seven pools, in their fixed order; walked in place, as the
    /// pools' array and a predicate per grant were garbage.
    /// </summary>
    public void RemoveOfferFromPools(int skillId)
    {
        RemoveFirst(lstPriorityUpgradeSkill, skillId);
        RemoveFirst(lstPriorityAngelSkill, skillId);
        RemoveFirst(lstPriorityDevilSkill, skillId);
        RemoveFirst(lstUpgradeSkill, skillId);
        RemoveFirst(lstAngelSkill, skillId);
        RemoveFirst(lstDevilSkill, skillId);
        RemoveFirst(lstLuckyStarSkill, skillId);

        static void RemoveFirst(List<SkillGroupData> pool, int skillId)
        {
            for (int i = 0; i < pool.Count; i++)
                if (pool[i].skillId == skillId)
                {
                    pool.RemoveAt(i);
                    return;
                }
        }
    }

    /// <summary>The trigger has a list in the index (it may have become empty after a stage swap).</summary>
    public bool HasSkillEffect(SkillTriggerType triggerType) => dicSkillEffectInfo.ContainsKey(triggerType);

    /// <summary>The live effects of a trigger in grant order (a shared empty list when none, which callers only read).</summary>
    public List<SkillEffectInfo> GetSkillEffectInfos(SkillTriggerType triggerType) =>
        dicSkillEffectInfo.TryGetValue(triggerType, out var list) ? list : NoEffects;

    // Handed out for a trigger without effects: asked on every hit, and never written to.
    private static readonly List<SkillEffectInfo> NoEffects = new(0);
}
