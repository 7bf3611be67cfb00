using Engine;

namespace Game.Home;

/// <summary>How far each chain has been claimed, which chain counts and the reward rolled for its next target.</summary>
public partial class AchievementRewardModel
{
    public const string ProgressKey = SavedKeys.AchievementRewardProgress;
    public const string ProgressHeroKey = SavedKeys.AchievementRewardProgressHero;

    public bool heroMode;
    private int _progress, _progressHero, _index, _indexHero;
    public List<DropInfo> lstTotalDropData = new();

    public List<AchievementRewardData> lstAchievementRewardData => heroMode ? lstHeroAchievementRewardData : lstNormalAchievementRewardData;

    /// <summary>The reward index of the current chain's last claimed target; writing stores it.</summary>
    public int achievementRewardProgress
    {
        get => heroMode ? _progressHero : _progress;
        set
        {
            if (heroMode) _progressHero = value;
            else _progress = value;
            SettingsStore.SetInt(heroMode ? ProgressHeroKey : ProgressKey, value);
        }
    }

    /// <summary>Position in the current chain of the next target to claim (the chain's length when all are).</summary>
    public int achievementRewardIndex
    {
        get => heroMode ? _indexHero : _index;
        set
        {
            if (heroMode) _indexHero = value;
            else _index = value;
        }
    }

    public static int RewardIndex(AchievementRewardData row) => row.section * 1000 + row.grade;

    public void LoadAchievementRewardInfo()
    {
        heroMode = GameManager.GetInstance()!.IsHeroMode();
        _progress = SavedValue.GetInt(ProgressKey, 0);
        _progressHero = SavedValue.GetInt(ProgressHeroKey, 0);
        _index = NextIndex(lstNormalAchievementRewardData, _progress);
        _indexHero = NextIndex(lstHeroAchievementRewardData, _progressHero);
        _blueKeyCount = SavedValue.GetInt(BlueKeyCountKey, 0);
        _purpleKeyCount = SavedValue.GetInt(PurpleKeyCountKey, 0);
    }

    /// <summary>The first row above the stored progress, or the chain's length.</summary>
    public static int NextIndex(List<AchievementRewardData> chain, int progress)
    {
        for (int i = 0; i < chain.Count; i++)
            if (RewardIndex(chain[i]) > progress) return i;
        return chain.Count;
    }

    public AchievementRewardData? CurrentTarget()
    {
        var chain = lstAchievementRewardData;
        int i = achievementRewardIndex;
        return i >= 0 && i < chain.Count ? chain[i] : null;
    }

    /// <summary>Rolls the current target's reward, so what the window shows is what the claim grants.</summary>
    public void GetAchievementRewardDataByDropId()
    {
        var row = CurrentTarget();
        lstTotalDropData = row == null ? new() : DropTool.RollDropInfos(row.dropId, 1, false);
    }
}
