namespace Game.State;

/// <summary>The purchase counts of the talent page and its opening rule.</summary>
public static class TalentTool
{
    private static TalentModel Talents => TalentModel.inst;

    /// <summary>How many purchases in a row are possible now, by player level and, when asked, by coins.</summary>
    public static int GetCanUpgradeTimes(bool checkCoin)
    {
        var account = PlayerAccount.Current;
        long money = account.GetMoney();
        int level = account.GetPlayerLv();
        int limit = TalentDefine.TALENT_LEVEL_MAX * Talents.lstTalentData.Count;
        int n = 0;
        while (Talents.talentTotalLv + n + 1 <= limit)
        {
            var price = Talents.GetUpgradeData(Talents.talentTotalLv + n + 1);
            if (price == null) break;
            if (checkCoin)
            {
                money -= price.needCoin;
                if (money < 0) break;
            }
            if (level < price.playerLvLimit) break;
            n++;
        }
        return n;
    }

    /// <summary>The talent page opens once more than one battle was entered.</summary>
    public static bool TalentOpen() => AnalysticsUtil.Sources.EnterBattleCount > 1;
}
