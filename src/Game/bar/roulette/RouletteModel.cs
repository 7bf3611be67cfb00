using Engine;

namespace Game.Bar;

/// <summary>
/// The super wheel: the sixteen slots of the current visit, the spins and guesses of the visit, its luck, the
/// all-time spin count behind the free spin and the seventh-spin rule, the day counters and what the visit won.
/// </summary>
public sealed partial class RouletteModel
{
    public Dictionary<int, RouletteInfo> _dicRouletteInfo = new();
    public List<DropInfo> _lstTempDropInfo = new();
    public bool hasCompleteSuperRouletteGuessGuide;

    private int _superTotalRouletteUseCnt;
    public int _superTempRouletteUseCnt;
    public int _superTempGuessCnt;
    private int _superRouletteDiamondUseCnt;
    private int _superRouletteAdUseCnt;
    public int _superLuckValue;
    public DateTime _superRouletteLastOpenTime;
    private int _superRouletteTodayEnter;

    public int superTotalRouletteUseCnt
    {
        get => _superTotalRouletteUseCnt;
        set
        {
            _superTotalRouletteUseCnt = value;
            SettingsStore.SetInt(RouletteDefine.SUPER_ROULETTE_USE_INFO, value);
            SendEvent(RouletteEvent.TOTAL_ROULETTE_USE_COUNT_CHANGE);
        }
    }

    public int superRouletteDiamondUseCnt
    {
        get => _superRouletteDiamondUseCnt;
        set { _superRouletteDiamondUseCnt = value; SettingsStore.SetInt(RouletteDefine.SUPER_ROULETTE_TODAY_DIAMOND_ROLL_COUNT, value); }
    }

    public int superRouletteAdUseCnt
    {
        get => _superRouletteAdUseCnt;
        set { _superRouletteAdUseCnt = value; SettingsStore.SetInt(RouletteDefine.SUPER_ROULETTE_TODAY_AD_ROLL_COUNT, value); }
    }

    public int superRouletteTodayEnter
    {
        get => _superRouletteTodayEnter;
        set { _superRouletteTodayEnter = value; SettingsStore.SetInt(RouletteDefine.SUPER_ROULETTE_TODAY_ENTER_COUNT, value); }
    }

    /// <summary>Reads the stored counts; a count that is not a number, or is negative, reads as 0 with a log line.</summary>
    public void LoadRouletteInfo()
    {
        _superTotalRouletteUseCnt = Count(RouletteDefine.SUPER_ROULETTE_USE_INFO);
        _superRouletteDiamondUseCnt = Count(RouletteDefine.SUPER_ROULETTE_TODAY_DIAMOND_ROLL_COUNT);
        _superRouletteAdUseCnt = Count(RouletteDefine.SUPER_ROULETTE_TODAY_AD_ROLL_COUNT);
        _superRouletteTodayEnter = Count(RouletteDefine.SUPER_ROULETTE_TODAY_ENTER_COUNT);
        _superRouletteLastOpenTime = SavedValue.GetDate(RouletteDefine.SUPER_ROULETTE_LAST_OPEN_TIME) ?? default;
        hasCompleteSuperRouletteGuessGuide = SettingsStore.HasKey(RouletteDefine.SUPER_ROULETTE_GUESS_GUIDE);
        SuperRouletteSpin.PayOutPending();
    }

    private static int Count(string key)
    {
        int v = SavedValue.GetInt(key, 0);
        if (v >= 0) return v;
        SavedValue.LogReset(key, "0");
        SettingsStore.SetInt(key, 0);
        return 0;
    }

    public static int GenerateRollId(RouletteType rollType, int slot) => (int)rollType * RouletteDefine.ROLL_TYPE_OFFSET + slot + 1;

    public RouletteData? FindRouletteData(RouletteType rollType, int slot) =>
        _dicRouletteData.GetValueOrDefault(GenerateRollId(rollType, slot));

    public RouletteInfo? GetRouletteSlotInfo(RouletteType rollType, int slot) =>
        _dicRouletteInfo.GetValueOrDefault(GenerateRollId(rollType, slot));

    public string GetRouletteSlotItemId(RouletteType rollType, int slot) => GetRouletteSlotInfo(rollType, slot)?.itemId ?? "";

    public int GetRouletteSlotItemCnt(RouletteType rollType, int slot) => GetRouletteSlotInfo(rollType, slot)?.itemCnt ?? 0;

    /// <summary>The quality a slot counts as by its upgrades: 0 to 3.</summary>
    public ItemQuality GetItemQualityByUpgradeCnt(RouletteType rollType, int slot)
    {
        if (slot < 0 || GetRouletteSlotInfo(rollType, slot) is not { } info) return ItemQuality.WHITE;
        return (ItemQuality)Math.Min(info.upgradeCnt, (int)ItemQuality.PURPLE);
    }

    /// <summary>
    /// A won slot gets better for the rest of the visit: equipment up to blue turns into its merge result,
    /// purple and better stays, anything else adds its first count again.
    /// </summary>
    public void UpgradeNextRouletteReward(RouletteType rollType, int slot)
    {
        if (slot < 0 || GetRouletteSlotInfo(rollType, slot) is not { } info) return;
        if (ItemModel.inst.GetItemData(info.itemId) is not { } item) return;
        if (item.itemType == ItemType.EQUIP)
        {
            if (item.itemQuality > ItemQuality.BLUE) return;
            // A piece without a successor in the table stays what it is.
            var next = EquipModel.inst.GetEquipData(item.itemParam.ToString(System.Globalization.CultureInfo.InvariantCulture))?.compoundId;
            if (string.IsNullOrEmpty(next) || next == "0" || ItemModel.inst.GetItemData(next) == null) return;
            info.itemId = next;
        }
        else info.itemCnt = SavedValue.AddClamped(info.itemCnt, info.baseCnt);
        info.upgradeCnt++;
    }

    /// <summary>Counts one spin: of the visit, for all time (stored), and the luck it brings.</summary>
    public void UpdateSuperRouletteUseInfo()
    {
        _superTempRouletteUseCnt++;
        superTotalRouletteUseCnt = _superTotalRouletteUseCnt + 1;
        UpdateSuperLuckValue();
    }

    /// <summary>Luck rises fast in the first spins of a visit and slowly later.</summary>
    public void UpdateSuperLuckValue()
    {
        int n = _superTempRouletteUseCnt;
        _superLuckValue += n <= 5 ? Rand.Range(10, 21) : n <= 15 ? Rand.Range(5, 11) : Rand.Range(1, 3);
    }

    public void ResetSuperLuckValue() => _superLuckValue = 0;
    public int GetSuperLuckValue() => _superLuckValue;
    public void ResetSuperTempDropList() => _lstTempDropInfo = new();
    public void ResetSupeTempRouletteUseCnt() => _superTempRouletteUseCnt = 0;

    public int GetSuperFreeUseCnt() =>
        _superTotalRouletteUseCnt <= 0 ? RouletteDefine.SUPER_ROLL_FREE_CNT - _superTotalRouletteUseCnt : 0;

    /// <summary>The price of the next spin, rising with the spins already made in this visit.</summary>
    public int GetSuperRouletteUseDiamondCnt()
    {
        int n = _superTempRouletteUseCnt;
        if (n <= 11) return 50 + n / 8 * 50;
        if (n <= 14) return 150;
        if (n <= 28) return 200 + (n - 15) / 4 * 50;
        long price = 400 + (long)(n - 29) / 2 * 100;
        return (int)Math.Min(price, int.MaxValue);
    }

    public int GetHeroRemainSpinCnt() => RouletteDefine.SUPER_ROLL_GET_HERO_SPIN_CNT - _superTempRouletteUseCnt;

    public void CompleteSuperRouletteGuessGuide()
    {
        SettingsStore.SetInt(RouletteDefine.SUPER_ROULETTE_GUESS_GUIDE, 1);
        hasCompleteSuperRouletteGuessGuide = true;
    }

    /// <summary>The advert spin is offered only after the free spin, twice a day, and not after two diamond spins.</summary>
    public bool CanOfferAdSpin() =>
        GetSuperFreeUseCnt() <= 0
        && _superRouletteAdUseCnt < RouletteDefine.SUPER_ROLL_DAILY_AD_MAX
        && _superRouletteDiamondUseCnt < RouletteDefine.SUPER_ROLL_DAILY_DIAMOND_ROLL_LIMIT_AD_BTN;

    /// <summary>The day counters belong to a calendar date; on another date they start again from 0.</summary>
    public void UpdateSuperRouletteOpenTime()
    {
        var now = Clock.Current.Now;
        if (!TimeTool.IsLaterDay(now, _superRouletteLastOpenTime)) return;
        _superRouletteLastOpenTime = now;
        SettingsStore.Batch(() =>
        {
            SavedValue.SetDate(RouletteDefine.SUPER_ROULETTE_LAST_OPEN_TIME, now);
            superRouletteDiamondUseCnt = 0;
            superRouletteAdUseCnt = 0;
            superRouletteTodayEnter = 0;
        });
    }

    /// <summary>Closed to a beginner still in the first section with fewer than 3 battles, and after 3 visits a day.</summary>
    public bool IsOpenSuperRoulette()
    {
        var best = GameManager.GetInstance()?.GetBestSectionData(SectionGroup.NORMAL_MODE);
        if ((best == null || best.section == 1) && BattleModel.inst.enterBattleCount < 3) return false;
        // The same test as the visit start's reset: only a later date than the counted visits' starts afresh, so a
        // clock set back keeps the day's visits instead of offering new ones.
        int today = TimeTool.IsLaterDay(Clock.Current.Now, _superRouletteLastOpenTime) ? 0 : _superRouletteTodayEnter;
        return today < RouletteDefine.SUPER_ROLL_DAILY_ENTER_MAX;
    }

    /// <summary>
    /// A visit starts: the day counters are brought to today, the wheel is filled anew, the visit is counted,
    /// and its spins, guesses, luck and winnings start from nothing.
    /// </summary>
    public void StartVisit()
    {
        SettingsStore.Batch(() =>
        {
            UpdateSuperRouletteOpenTime();
            InitSuperRouletteSlot(RouletteType.SUPER);
            superRouletteTodayEnter = _superRouletteTodayEnter + 1;
        });
        _superTempGuessCnt = 0;
        ResetSupeTempRouletteUseCnt();
        ResetSuperLuckValue();
        ResetSuperTempDropList();
    }
}
