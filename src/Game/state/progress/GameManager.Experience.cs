/*
 * Keeps the player's level and experience in the settings store and turns added experience into
 * levels. Both setters store first and then send a message, so a listener that reads back gets the
 * new value. AddExperience walks the level table from the current level, pays diamonds for the
 * levels gained and stores what is left over.
 */
using Engine;

namespace Game.State;

/// <summary>Player level and experience; each level gained pays diamonds.</summary>
public partial class GameManager
{
    public const int DiamondsPerLevel = 10;

    public int GetPlayerLv() => SettingsStore.GetInt(RecordKey.PLAYER_LV);

    public void SetPlayerLv(int level)
    {
        SettingsStore.SetInt(RecordKey.PLAYER_LV, level);
        Message.Send(MsgType.PLAYER_LEVEL_CHANGE);
    }

    /// <summary>Experience gathered toward the next level.</summary>
    public int Getexperience() => SettingsStore.GetInt(RecordKey.EXPERIENCE);

    public void SetExperience(int experience)
    {
        SettingsStore.SetInt(RecordKey.EXPERIENCE, experience);
        Message.Send(MsgType.PLAYER_EXP_CHANGE);
    }

    /// <summary>The experience needed to rise from <paramref name="level"/>; past the table, the last row's.</summary>
    public int GetExperienceMax(int level)
    {
        if (lstPlayerLvData.Count == 0) return int.MaxValue;
        return lstPlayerLvData[Math.Clamp(level, 0, lstPlayerLvData.Count - 1)].upgradeExperience;
    }

    public int GetexperienceMax() => GetExperienceMax(GetPlayerLv());

    /// <summary>
    /// The last row's index, so -1 for an empty table, which keeps the loop in AddExperience from
    /// running.
    /// </summary>
    public int GetPlayerMaxLv() => lstPlayerLvData.Count - 1;

    /// <summary>Adds experience, rises as many levels as it reaches and answers how many.</summary>
    public int AddExperience(int addExp)
    {
        var normal = GetSectionPassInfo(SectionGroup.NORMAL_MODE);
        var normalRows = GetSectionDatasByGroup(SectionGroup.NORMAL_MODE);
        int chapter = normalRows != null && normal.currSectionIndex < normalRows.Count ? normalRows[normal.currSectionIndex].section : 0;

        // Summed as long so a large gain cannot overflow; a negative addExp stops at 0 and never
        // lowers the level.
        long e = Math.Max(0, (long)Getexperience() + addExp);
        int start = GetPlayerLv();
        int n = start;
        if (e >= GetExperienceMax(start))
        {
            // With needs of 100, 150 and 200 at levels 1 to 3, 80 stored plus 200 gives 280, then
            // 180, then 30: two levels, 20 diamonds, 30 kept. At the last level the loop ends and
            // the surplus stays.
            while (n < GetPlayerMaxLv())
            {
                int need = GetExperienceMax(n);
                n++;
                AnalysticsUtil.CollectPlayerLvUp(n, ProgressLinks.TalentTotalLevel(), chapter, normal.passMapCount,
                    TimeTool.GetTimeSpanDays(firstEnterTime, Clock.Current.Now), totalGetCoin, totalUseCoin);
                e -= need;
                if (e < GetExperienceMax(n)) break;
            }
        }
        int gained = n - start;
        if (gained > 0)
        {
            SetPlayerLv(n);
            int diamonds = (int)Math.Min((long)DiamondsPerLevel * gained, int.MaxValue);
            ChangeDiamond(diamonds, false, 0);
            AnalysticsUtil.CollectGainMoneyEvent(AnalysticsUtil.MONEY_TYPE.MT_DIAMOND, diamonds,
                AnalysticsUtil.GAIN_MONEY_USAGE.PLAYER_LEVEL_UP_GAIN_DIAMOND);
        }
        SetExperience((int)Math.Clamp(e, 0, int.MaxValue));
        return gained;
    }
}
