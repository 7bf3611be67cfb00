namespace Game.BattleScreens;

public sealed partial class BattleSelectSkillWindow
{
    /// <summary>Deals the offer through <see cref="LevelUpSkillDraw"/> and places the badge.</summary>
    public void InitSkillData()
    {
        var m = _battleModel ?? BattleModel.inst;
        var skills = _skillModel ?? SkillModel.inst;
        LevelUpSkillDraw.Deal(m, skills, _lstSelectSkill, SKILL_COUNT);
        if (ShowRecommandIcon()) _recommandIdx = LevelUpSkillDraw.BadgeIndex(m, skills, _lstSelectSkill);
        if (_lstSelectSkill.Count >= 3)
            AnalysticsUtil.CollectSkillListEvent(_lstSelectSkill[0].skillId, _lstSelectSkill[1].skillId, _lstSelectSkill[2].skillId);
    }

    /// <summary>The badge shows only in section battles of the first sections.</summary>
    public bool ShowRecommandIcon() => LevelUpSkillDraw.ShowsBadge(_battleModel ?? BattleModel.inst, BattleChoiceTool.Section);
}
