using Engine;

namespace Game.State;

/// <summary>The saved talent levels and the weighted pick of the next purchase.</summary>
public partial class TalentModel
{
    public const string TalentInfoKey = SavedKeys.TalentInfo;

    /// <summary>One entry per talent, by talent index.</summary>
    public List<TalentInfo> lstTalentInfo = new();

    /// <summary>The sum of all talent levels, kept in step with the list.</summary>
    public int talentTotalLv;

    /// <summary>Reads the levels and pads them with level-0 talents up to the table; nothing is saved here.</summary>
    public void LoadTalentInfo()
    {
        lstTalentInfo = RecordJson.Read<List<TalentInfo?>>(TalentInfoKey)?.Select(t => t ?? TalentInfo.CreateDefaultInfo()).ToList()
            ?? new List<TalentInfo>();
        while (lstTalentInfo.Count < lstTalentData.Count) lstTalentInfo.Add(TalentInfo.CreateDefaultInfo());
        // Summed wide: a damaged record with huge levels must not overflow (and throw) during start-up.
        talentTotalLv = (int)Math.Clamp(lstTalentInfo.Sum(t => (long)t.talentLv), int.MinValue, int.MaxValue);
    }

    public void SaveTalentInfo() => RecordJson.Save(TalentInfoKey, lstTalentInfo);

    /// <summary>The coin price of the next purchase; 0 past the price table.</summary>
    public int upgradeNeedCoin => GetUpgradeData(talentTotalLv + 1)?.needCoin ?? 0;

    /// <summary>The price row at a position, or null outside the table.</summary>
    public TalentUpgradeData? GetUpgradeData(int position) =>
        position >= 0 && position < lstTalentUpgradeData.Count ? lstTalentUpgradeData[position] : null;

    /// <summary>
    /// The talent the next purchase raises: the three fixed ones first, then a pick weighted toward talents
    /// below the average level. -1 when every talent is at the maximum.
    /// </summary>
    public int RandomCanUpgradeTalent()
    {
        if (talentTotalLv < TalentDefine.LST_INIT_TALENT_INDEX.Count) return TalentDefine.LST_INIT_TALENT_INDEX[talentTotalLv];

        int count = Math.Min(lstTalentData.Count, lstTalentInfo.Count);
        if (count == 0) return -1;
        int average = talentTotalLv / lstTalentData.Count;
        var candidates = new List<(int Index, double Weight)>();
        double sum = 0;
        for (int i = 0; i < count; i++)
        {
            int level = lstTalentInfo[i].talentLv;
            if (level >= TalentDefine.TALENT_LEVEL_MAX) continue;
            double weight = lstTalentData[i].attributeProbability * Math.Pow(2, average - level);
            candidates.Add((i, weight));
            sum += weight;
        }
        if (candidates.Count == 0) return -1;

        double r = DrawClosed() * sum;
        foreach (var (index, weight) in candidates)
        {
            if (r <= weight) return index;
            r -= weight;
        }
        return candidates[0].Index;
    }

    /// <summary>A uniform value in [0, 1], both ends included.</summary>
    private static double DrawClosed() => Rand.Range(0, int.MaxValue) / (double)(int.MaxValue - 1);

    /// <summary>Takes the coins and raises the talent in one commit: a crash never gives a free level.</summary>
    public void BuyTalentLevel(int index, int coins) => SettingsStore.Batch(() =>
    {
        UpgradeTalent(index);
        GameManager.GetInstance()?.ChangeMoney(-coins, false, 0);
    });

    /// <summary>Raises a talent by one level; the caller has paid and tested the cap.</summary>
    public void UpgradeTalent(int index)
    {
        if (index < 0 || index >= lstTalentInfo.Count)
        {
            Log.Error($"@TalentModel no talent {index} to upgrade");
            return;
        }
        lstTalentInfo[index].talentLv++;
        talentTotalLv++;
        SendEvent(TalentEvent.TALENT_INFO_UPDATE, index);
        SaveTalentInfo();
    }
}
