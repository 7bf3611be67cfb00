namespace Game.BattleScreens;

public sealed partial class BattleSelectSkillWindow
{
    /// <summary>
    /// Deals the offer: in the player's first section battle a dartle skill is forced at level 3 and barred at
    /// levels 1 and 2; a marked level adds one priority skill; the level-up pool fills the rest; then the cards
    /// are shuffled and the badge is placed. Every roll takes its row out of the working copy.
    /// </summary>
    public void InitSkillData()
    {
        var m = _battleModel ?? BattleModel.inst;
        var skills = _skillModel ?? SkillModel.inst;
        _lstSelectSkill.Clear();
        bool firstSection = m.battleType == BattleType.SECTION_BATTLE && m.enterBattleFirstTime;

        if (firstSection && m.currBattleLv == 3)
            foreach (var row in m.lstUpgradeSkill)
                if (skills.IsDartleSkill(row.skillId) && skills.GetSkillData(row.skillId) is { } forced)
                {
                    _lstSelectSkill.Add(forced);
                    break;
                }

        if (CanSelectPrioritySkill(m))
        {
            var candidates = m.lstPriorityUpgradeSkill.Where(r => !Offered(r.skillId)).ToList();
            while (candidates.Count > 0 && _lstSelectSkill.Count == 0)
            {
                if (!DrawInto(candidates, skills, firstSection && m.currBattleLv <= 2)) break;
            }
        }

        var fill = m.lstUpgradeSkill.Where(r => !Offered(r.skillId)).ToList();
        while (fill.Count > 0 && _lstSelectSkill.Count < SKILL_COUNT)
            if (!DrawInto(fill, skills, firstSection && m.currBattleLv <= 2)) break;

        _lstSelectSkill.Shuffle();
        InitRecommandIndex();
        if (_lstSelectSkill.Count >= 3)
            AnalysticsUtil.CollectSkillListEvent(_lstSelectSkill[0].skillId, _lstSelectSkill[1].skillId, _lstSelectSkill[2].skillId);
    }

    private bool Offered(int skillId) => _lstSelectSkill.Exists(s => s.skillId == skillId);

    // One weighted roll; false when the rest weigh nothing, which ends the draw. A skill already offered
    // (the level-up pool may name one twice) or barred as a dartle skill is passed over.
    private bool DrawInto(List<SkillGroupData> candidates, SkillModel skills, bool barDartle)
    {
        int i = candidates.RollIndex(r => r.weight);
        if (i < 0) return false;
        var row = candidates[i];
        candidates.RemoveAt(i);
        if (barDartle && skills.IsDartleSkill(row.skillId)) return true;
        if (Offered(row.skillId) || skills.GetSkillData(row.skillId) is not { } skill) return true;
        _lstSelectSkill.Add(skill);
        return true;
    }

    private static bool CanSelectPrioritySkill(BattleModel m) =>
        m.currBattleLv >= 1 && m.lstPriorityBattleLv.Count >= m.currBattleLv && m.lstPriorityBattleLv[m.currBattleLv - 1] == 1;

    /// <summary>The badge shows only in section battles of the first sections.</summary>
    public bool ShowRecommandIcon() =>
        (_battleModel ?? BattleModel.inst).battleType == BattleType.SECTION_BATTLE && BattleChoiceTool.Section < 3;

    // The card whose next level is weighted highest for the badge; ties keep the earlier card.
    private void InitRecommandIndex()
    {
        if (!ShowRecommandIcon()) return;
        var m = _battleModel ?? BattleModel.inst;
        var skills = _skillModel ?? SkillModel.inst;
        _recommandIdx = 0;
        for (int i = 1; i < _lstSelectSkill.Count; i++)
        {
            var next = Stack(_lstSelectSkill[i]);
            var best = _recommandIdx < _lstSelectSkill.Count ? Stack(_lstSelectSkill[_recommandIdx]) : null;
            if (next == null || best == null) continue;
            if (next.skillRecommandWeight > best.skillRecommandWeight) _recommandIdx = i;
        }

        SkillStackData? Stack(SkillData s) => skills.GetSkillStackData(s.skillId, m.GetSkillAcquireCount(s.skillId) + 1);
    }
}
