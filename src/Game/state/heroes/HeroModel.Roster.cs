using Engine;

namespace Game.State;

/// <summary>The saved hero records, the selected hero and the roster questions.</summary>
public partial class HeroModel
{
    public const string HeroInfoKey = SavedKeys.HeroInfoDictionary;
    public const string SelectedHeroIdKey = SavedKeys.SelectedHeroId;
    public const string DefaultSelectedHeroId = "1003";
    public const string MedalItemId = "110";

    /// <summary>Hero id to its saved record, in insertion order.</summary>
    public OrderedDictionary<string, HeroInfoNew> dicHeroInfo = new();

    public HeroPageOpenSource heroPageSource = HeroPageOpenSource.NORMAL;

    private string _selectedHeroId = DefaultSelectedHeroId;

    /// <summary>Reading gives the selected hero; setting it announces the change and stores it.</summary>
    public string selctedHeroId
    {
        get => _selectedHeroId;
        set
        {
            _selectedHeroId = value;
            SendEvent(HeroEvent.SELECTED_HERO_CHANGE);
            SettingsStore.SetString(SelectedHeroIdKey, value);
        }
    }

    /// <summary>Reads the records and adds one at level 1 for every table hero without one.</summary>
    public void LoadHeroInfo()
    {
        dicHeroInfo = new OrderedDictionary<string, HeroInfoNew>();
        var saved = RecordJson.Read<OrderedDictionary<string, HeroInfoNew>>(HeroInfoKey);
        if (saved != null)
            foreach (var (id, info) in saved)
                if (info != null) dicHeroInfo[id] = info;

        bool added = false;
        foreach (var (id, row) in dicHeroData)
        {
            if (dicHeroInfo.ContainsKey(id)) continue;
            dicHeroInfo[id] = new HeroInfoNew
            {
                heroId = id, heroLv = 1, unlocked = row.heroUnlockType == HeroUnlockType.DEFALULT, freeUnlock = false,
            };
            added = true;
        }
        if (added) SaveHeroInfos();

        _selectedHeroId = SettingsStore.GetString(SelectedHeroIdKey, DefaultSelectedHeroId);
        if (string.IsNullOrEmpty(_selectedHeroId)) _selectedHeroId = DefaultSelectedHeroId;
    }

    public void SaveHeroInfos() => RecordJson.Save(HeroInfoKey, dicHeroInfo);

    public HeroData? GetHeroData(string? heroId) =>
        !string.IsNullOrEmpty(heroId) && dicHeroData.TryGetValue(heroId, out var row) ? row : null;

    public HeroInfoNew? GetHeroInfo(string? heroId) =>
        !string.IsNullOrEmpty(heroId) && dicHeroInfo.TryGetValue(heroId, out var info) ? info : null;

    public HeroData? GetHeroDataBySectionNumber(int sectionNumber) =>
        dicHeroData.Values.FirstOrDefault(r => r.heroUnlockType == HeroUnlockType.PASS_SECTION && r.unlockCondition == sectionNumber);

    public HeroData? GetHeroDataByResourceName(string name) => dicHeroData.Values.FirstOrDefault(r => r.resourceName == name);

    public bool IsHeroUnlocked(string heroId) => GetHeroInfo(heroId)?.unlocked == true;

    public List<HeroInfoNew> GetHeroInfoList(bool unlocked) => dicHeroInfo.Values.Where(h => h.unlocked == unlocked).ToList();

    public int GetHeroUnlockNum() => dicHeroInfo.Values.Count(h => h.unlocked);

    public float GetUnlockHeroAvgLv()
    {
        var levels = dicHeroInfo.Values.Where(h => h.unlocked).Select(h => h.heroLv).ToList();
        return levels.Count == 0 ? 0f : (float)levels.Sum(l => (long)l) / levels.Count;
    }

    public bool HasHeroUpgradeBefore() => dicHeroInfo.Values.Any(h => h.unlocked && h.heroLv > 1);

    /// <summary>The current level cap: the player level.</summary>
    public int CurHeroUpgradeMaxLevel() => PlayerAccount.Current.GetPlayerLv();

    /// <summary>The absolute cap: the player's highest level.</summary>
    public int HeroUpgradeMaxLevelLimit() => PlayerAccount.Current.GetPlayerMaxLv();

    /// <summary>The price of raising a hero from this level; null past the table.</summary>
    public HeroUpgradeData? GetUpgradeData(int level) =>
        level >= 0 && level < lstHeroUpgradeData.Count ? lstHeroUpgradeData[level] : null;

    public bool CanUpgradeHero(string heroId) => GetHeroInfo(heroId) is { } info && CanUpgradeHero(info);

    /// <summary>Unlocked, below the current cap, with the medals and coins of the next level.</summary>
    public bool CanUpgradeHero(HeroInfoNew info)
    {
        if (!info.unlocked || info.heroLv >= CurHeroUpgradeMaxLevel()) return false;
        var price = GetUpgradeData(info.heroLv);
        if (price == null) return false;
        return ItemModel.inst.GetItemCount(MedalItemId) >= price.needMedalCount
            && PlayerAccount.Current.GetMoney() >= price.needCoinCount;
    }

    public bool HasAnyHeroCanUpgrade() => dicHeroInfo.Values.Any(CanUpgradeHero);

    /// <summary>Unlocks a hero (callers test it was locked), saves and reports it.</summary>
    public void UnlockNewHero(string heroId)
    {
        var info = GetHeroInfo(heroId);
        if (info == null) return;
        info.unlocked = true;
        SaveHeroInfos();
        SendEvent(HeroEvent.HERO_UNLOCK, heroId);
        var sources = AnalysticsUtil.Sources;
        int.TryParse(heroId, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var idNumber);
        var (floor, gridNumber, gridLine, gridType) = ExpeditionModel.inst.GetCurrGridForAnalytics();
        AnalysticsUtil.CollectHeroUnlock(idNumber, sources.GetBestSectionId(heroMode: false), sources.GetPassMapCount(heroMode: false),
            sources.GetBestSectionId(heroMode: true), PlayerAccount.Current.GetDaysSinceFirstStart(), (int)heroPageSource,
            floor, gridNumber, gridLine, gridType);
    }

    /// <summary>
    /// Pays a hero's price (coins and diamonds, either may be 0) and unlocks it in one commit, so a crash never
    /// takes the price without the hero.
    /// </summary>
    public void BuyHero(string heroId, int coins, int diamonds) => SettingsStore.Batch(() =>
    {
        var gm = GameManager.GetInstance()!;
        if (coins != 0) gm.ChangeMoney(-coins, false, 0);
        if (diamonds != 0) gm.ChangeDiamond(-diamonds, false, 0);
        UnlockNewHero(heroId);
    });

    /// <summary>Pays the medals and coins of the next level and raises the hero, in one commit.</summary>
    public void LevelUpHero(string heroId, HeroUpgradeData price) => SettingsStore.Batch(() =>
    {
        if (GetHeroInfo(heroId) is not { } info) return;
        GameManager.GetInstance()!.ChangeMoney(-price.needCoinCount, false, 0);
        ItemModel.inst.UseItem(MedalItemId, price.needMedalCount);
        UpdateHeroLevel(heroId, info.heroLv + 1);
    });

    public void UpdateHeroLevel(string heroId, int newLevel)
    {
        var info = GetHeroInfo(heroId);
        if (info == null) return;
        info.heroLv = newLevel;
        SaveHeroInfos();
        SendEvent(HeroEvent.HERO_UPGRADE, heroId);
    }
}
