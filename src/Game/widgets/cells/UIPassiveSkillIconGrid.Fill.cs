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
        // The icons come and go with every offer: their addresses and their built copies are kept.
        imgIcon.keepsCopies = true;
        imgIcon.url = IconUrl(icon);
    }

    private static readonly Dictionary<string, string> IconUrls = new();
    private static readonly string[] CountTexts = Enumerable.Range(0, 10).Select(i => string.Format(CultureInfo.InvariantCulture, "+{0}", i)).ToArray();

    /// <summary>The address of a battle skill's icon, made once per icon.</summary>
    public static string IconUrl(string icon)
    {
        if (!IconUrls.TryGetValue(icon, out var url)) IconUrls[icon] = url = string.Format(CultureInfo.InvariantCulture, SKILL_ICON_PATH, icon);
        return url;
    }

    /// <summary>
    /// The icons a choice can show for these skills, each at every level it can be taken at, with room for
    /// <paramref name="copies"/> loaders showing it at once: made while a battle loads.
    /// </summary>
    public static void KeepIcons(IEnumerable<int> skillIds, int copies)
    {
        foreach (int id in skillIds)
        {
            if (SkillModel.inst.GetSkillData(id) is not { } skill) continue;
            Engine.UI.UIPackage.KeepCopies(IconUrl(skill.skillIconPath), copies);
            if (skill.getCountMax < 2 || !SkillModel.inst.dicSkillStackData.TryGetValue(id, out var rows)) continue;
            foreach (var r in rows)
                if (r.skillIcon != "") Engine.UI.UIPackage.KeepCopies(IconUrl(r.skillIcon), copies);
        }
    }

    public void ShowNextStackCount(int skillId, int curSkillCount)
    {
        var skill = SkillModel.inst.GetSkillData(skillId);
        if (skill == null) return;
        txtSkillCount.visible = false;
        if (curSkillCount > 0 && skill.getCountMax >= 2)
        {
            txtSkillCount.visible = true;
            txtSkillCount.text = curSkillCount < CountTexts.Length ? CountTexts[curSkillCount] : string.Format(CultureInfo.InvariantCulture, "+{0}", curSkillCount);
        }
    }

    private static SkillStackData? StackRow(int skillId, int stackCount) =>
        SkillModel.inst.dicSkillStackData.TryGetValue(skillId, out var rows) ? FindStack(rows, stackCount) : null;

    private static SkillStackData? FindStack(List<SkillStackData> rows, int stackCount)
    {
        foreach (var r in rows)
            if (r.stackCount == stackCount) return r;
        return null;
    }
}
