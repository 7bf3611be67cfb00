/*
 * Drives the battle screen's map progress strip, its wave and time-limit countdowns, and its kill,
 * alarm and new-skill banners, reading the live state from Battle. The strip is set up by
 * InitBattleProgress and redrawn through its item renderer. The two Update methods work out their
 * countdown afresh from the current time at each call, and in other section modes they touch
 * nothing. Kill banners take their words from KillTitle and KillSubTitle, which the read-ahead
 * also calls, so the text prepared is the text shown.
 */
using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIBattleFrame
{
    // ---- map progress ----

    private void InitBattleProgress()
    {
        // An expedition battle hides the strip and leaves its renderer unset, which is why
        // RefreshBattleProgress returns early for the same type.
        if (Battle.battleType == BattleType.EXPEDITION_BATTLE)
        {
            lstBattleProgress.visible = false;
            return;
        }
        lstBattleProgress.itemRenderer = RenderBattleProgressListItem;
        RefreshBattleProgress();
    }

    private void RefreshBattleProgress()
    {
        var m = Battle;
        if (m.battleType == BattleType.EXPEDITION_BATTLE) return;
        lstBattleProgress.numItems = m.lstMapBriefData.Count;
        // Scrolls to the map before the current one, so the last passed map stays in sight: index
        // 4 scrolls to 3, and index 0 is held at 0.
        if (lstBattleProgress.numItems > 0) lstBattleProgress.ScrollToView(Math.Max(0, m.currMapIndex - 1), false, true);
    }

    private void RenderBattleProgressListItem(int i, GObject obj)
    {
        if (obj is not UIBattleProgressGrid grid) return;
        var m = Battle;
        var brief = m.lstMapBriefData[i];
        // Pages: 0 for a passed map, 1 for the current one, 2 for those ahead.
        grid.ctrlPassed.selectedIndex = i < m.currMapIndex ? 0 : i == m.currMapIndex ? 1 : 2;
        // The index comes from lstMapBriefData, so it is checked against this other list's length
        // before use.
        bool boss = i < m.lstBattleMapInfo.Count && m.lstBattleMapInfo[i].isBossMap;
        // The first match wins, so the order matters: a boss on the last map gets page 5, not 6,
        // and a chief counts only in the first slot, elsewhere falling through to the later tests.
        grid.ctrlMapType.selectedIndex =
            i == 0 && brief.npcType == NpcType.CHIEF ? 1
            : brief.npcType == NpcType.SURPRISE_CHEST_TRANSFER ? 4
            : brief.npcType == NpcType.DEVIL ? 3
            : brief.npcType == NpcType.ANGEL ? 2
            : boss ? 5
            : i == m.lstMapBriefData.Count - 1 ? 6
            : 0;
        grid.txtMap.text = brief.showMapNumber.ToString(CultureInfo.InvariantCulture);
    }

    // ---- countdowns ----

    private BattleMapData? CurrentMap
    {
        get
        {
            var m = Battle;
            return m.currMapIndex >= 0 && m.currMapIndex < m.lstBattleMapData.Count ? m.lstBattleMapData[m.currMapIndex] : null;
        }
    }

    private void UpdateEnemyWaveFrame()
    {
        var m = Battle;
        if (m.sectionMode != SectionMode.CHALLENGE) return;
        // No current map counts as zero waves, which hides the frame below.
        int w = CurrentMap?.enemyWave ?? 0;
        // The wave index starts at 0 and the frame shows only while another wave is to come: with
        // 3 waves it shows for indexes 0 and 1, as waves 1 and 2, and hides at 2.
        if (w > 1 && m.currEnemyWaveIndex < w - 1)
        {
            frmEnemyWave.visible = true;
            var t = frmEnemyWave.txtWave;
            t.SetVar("CurrWave", (m.currEnemyWaveIndex + 1).ToString(CultureInfo.InvariantCulture));
            t.SetVar("TotalWave", w.ToString(CultureInfo.InvariantCulture));
            // Counts down from 15 seconds after the last wave, rounded up: 3.2 seconds in, 11.8
            // shows as 12.
            t.SetVar("CountDown", ((int)MathF.Ceiling(15 - (Now - m.lastCreateEnemysTime))).ToString(CultureInfo.InvariantCulture));
            t.FlushVars();
        }
        else frmEnemyWave.visible = false;
    }

    private void UpdateTimeLimitFrame()
    {
        var m = Battle;
        if (m.sectionMode != SectionMode.TIME_LIMIT_SURVIVE) return;
        float limit = BattleTool.GetCurrMapLimitTime();
        float elapsed = Now - m.currMapStartTime;
        if (m.currMapPassed || (CurrentMap?.enemyWave ?? 0) == 0 || elapsed >= limit)
        {
            frmTimeLimit.visible = false;
            frmTimeLimit2.visible = false;
            return;
        }
        // The check above leaves elapsed below limit, so rounding up gives at least 1: a limit of
        // 30 with 25.4 elapsed shows 5.
        int countDown = (int)MathF.Ceiling(limit - elapsed);
        frmTimeLimit.visible = true;
        var t = frmTimeLimit.txtWave;
        t.SetVar("CountDown", countDown.ToString(CultureInfo.InvariantCulture));
        t.SetVar("LimitTime", limit.ToString(CultureInfo.InvariantCulture));
        t.FlushVars();
        bool last = countDown is >= 1 and <= 5;
        frmTimeLimit2.visible = last;
        // The page index is the number of seconds left, so it is set only within 1 to 5.
        if (last) frmTimeLimit2.ctrlCountDown.selectedIndex = countDown;
    }

    // ---- banners ----

    /// <summary>The kill banner: a boss killed, or several enemies felled by one super skill.</summary>
    public void ShowBattleKillText(bool isBoss, int killCount)
    {
        var k = frmKillText;
        k.txtTitle.text = KillTitle(isBoss, killCount);
        k.txtSubTitle.text = KillSubTitle(isBoss, killCount);
        (isBoss ? k.tlShowBoss : k.tlShow).Play();
    }

    private string KillTitle(bool isBoss, int killCount)
    {
        // A boss ignores the count; otherwise any count outside 2 to 5 takes the last title, so 6
        // and 9 share it.
        var (colours, title) = isBoss ? (BossKillColours, GameText.BATTLE_KILL_TEXT_TITLE_BOSS) : killCount switch
        {
            2 => ("#FFFF00,#FF6E02", GameText.BATTLE_KILL_TEXT_TITLE_KILL2),
            3 => ("#FFFF00,#FF6E02", GameText.BATTLE_KILL_TEXT_TITLE_KILL3),
            4 => ("#EFF100,#0EFE00", GameText.BATTLE_KILL_TEXT_TITLE_KILL4),
            5 => ("#00FFF0,#00AEFF", GameText.BATTLE_KILL_TEXT_TITLE_KILL5),
            _ => ("#0EF6F7,#E375FF", GameText.BATTLE_KILL_TEXT_TITLE_KILL6),
        };
        return KillTitle(colours, title);
    }

    private static string KillSubTitle(bool isBoss, int killCount) =>
        isBoss ? GameText.BATTLE_KILL_TEXT_KILL_BOSS : string.Format(CultureInfo.InvariantCulture, GameText.BATTLE_KILL_TEXT_KILL_MONSTER, killCount);

    // The banner's marked-up words of two to six kills and of a boss are read while the battle loads, so the
    // first banner reads nothing when drawn. The boss comes last, so its title is the one kept.
    private void ReadAheadKillTexts()
    {
        var k = frmKillText;
        // Here 1 stands for the boss, whose words do not depend on the count.
        for (int n = 6; n >= 1; n--)
        {
            bool boss = n == 1;
            k.txtTitle.ReadAhead(KillTitle(boss, n));
            k.txtSubTitle.ReadAhead(KillSubTitle(boss, n));
        }
    }

    // The last banner title's words, kept while the title and its colours stay: a boss's kill shows the same one,
    // and the load makes it ahead (see ReadyKillTitle).
    private string? _killTitle, _killTitleWords, _killTitleColours;

    private string KillTitle(string colours, string title)
    {
        // Only one title is kept, so both words and colours must match; a different title replaces
        // it.
        if (_killTitle == null || _killTitleWords != title || _killTitleColours != colours)
        {
            _killTitle = $"[color={colours}]{title}[/color]";
            _killTitleWords = title;
            _killTitleColours = colours;
        }
        return _killTitle;
    }

    /// <summary>Makes the boss banner's title ahead, so the kill of the last boss makes none.</summary>
    public void ReadyKillTitle() => KillTitle(BossKillColours, GameText.BATTLE_KILL_TEXT_TITLE_BOSS);

    private const string BossKillColours = "#75FF9F,#FFD800";

    /// <summary>The enemy-appearance alarm; a boss's also flashes the screen's edge four times.</summary>
    public void ShowEnemyShowAlarm(bool isBoss)
    {
        if (isBoss)
        {
            tBossShow.Play(4, 0, null);
            BattleSound.Play("Sound/Battle/BossShowAlarm");
        }
        var a = frmEnemyShowAlarm;
        a.visible = true;
        a.ctrlIsBoss.selectedIndex = isBoss ? 1 : 0;
        a.tShow.Play(() => a.visible = false);
        BattleSound.Play("Sound/Battle/EnemyShowAlarm");
    }

    private void OnShowGetSkillDesc(int skillId)
    {
        var skill = (_modelSkill ?? SkillModel.inst).GetSkillData(skillId);
        // An unknown skill leaves the panel's old words alone and plays nothing.
        if (skill == null) return;
        frmNewSkillDesc.txtSkillName.text = skill.skillName_t;
        int c = Battle.GetSkillAcquireCount(skillId);
        var stack = (_modelSkill ?? SkillModel.inst).GetSkillStackData(skill.skillId, c);
        // The text for the number of times the skill has been acquired comes first; without one,
        // or with an empty one, the skill's general description is shown.
        frmNewSkillDesc.txtSkillDesc.text = stack != null && !string.IsNullOrEmpty(stack.skillDesc_t) ? stack.skillDesc_t : skill.skillDesc_t;
        tlShowSkillDesc.Play();
    }
}
