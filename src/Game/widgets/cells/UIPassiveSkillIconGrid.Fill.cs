using System.Globalization;

namespace Game.Widgets;

/// <summary>One battle skill: the icon of the level a choice would give, and how often it is already held.</summary>
public partial class UIPassiveSkillIconGrid
{
    public const string SKILL_ICON_PATH = "ui://BattleSkillIcon/{0}";

    public void ShowNextImgIcon(int skillId, int curSkillCount)
    {
        var skill = SkillModel.inst.GetSkillData(skillId);
        if (skill == null) return;
        var icon = skill.skillIconPath;
        if (skill.getCountMax >= 2)
        {
            var stack = StackRow(skillId, curSkillCount + 1);
            if (stack != null && stack.skillIcon != "") icon = stack.skillIcon;
        }
        imgIcon.url = string.Format(CultureInfo.InvariantCulture, SKILL_ICON_PATH, icon);
    }

    public void ShowNextStackCount(int skillId, int curSkillCount)
    {
        var skill = SkillModel.inst.GetSkillData(skillId);
        if (skill == null) return;
        txtSkillCount.visible = false;
        if (curSkillCount > 0 && skill.getCountMax >= 2)
        {
            txtSkillCount.visible = true;
            txtSkillCount.text = string.Format(CultureInfo.InvariantCulture, "+{0}", curSkillCount);
        }
    }

    private static SkillStackData? StackRow(int skillId, int stackCount) =>
        SkillModel.inst.dicSkillStackData.TryGetValue(skillId, out var rows) ? rows.Find(r => r.stackCount == stackCount) : null;
}
