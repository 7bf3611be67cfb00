using System.Globalization;
using Engine;

namespace Game.Bar;

/// <summary>
/// The rules of one spin of the super wheel, as its window applies them: the drawn slot, the bonus spins'
/// redraws, the won slots, the grant, the upgrades, the guess and the hero gift.
/// </summary>
public sealed class SuperRouletteSpin
{
    private static RouletteModel Model => RouletteModel.inst;
    private const RouletteType SUPER = RouletteType.SUPER;

    /// <summary>Where the plain spin stops (a special slot leads on to its bonus draws).</summary>
    public int _firstDropSlot = RouletteTool.NO_SLOT;
    public int _curDropSlot = RouletteTool.NO_SLOT;
    public int _prevDropSlot = RouletteTool.NO_SLOT;
    public int _rollRate = RouletteDefine.SUPER_ROLL_1X_RATE;
    public int _guessNumber;
    public bool _guessMax;
    public bool _isGuessCorrect;

    /// <summary>The last grant also unlocked the visit's hero; its window is still to show.</summary>
    public bool heroGiven;

    /// <summary>A new spin: no slot yet, one slot to win.</summary>
    public void Reset()
    {
        _firstDropSlot = _curDropSlot = _prevDropSlot = RouletteTool.NO_SLOT;
        _rollRate = RouletteDefine.SUPER_ROLL_1X_RATE;
    }

    /// <summary>
    /// Draws the whole spin at once, before the light moves: the plain slot, the spin's count and luck, then the
    /// bonus draws of a special slot. The wheel only shows what was drawn, so the spin can be stored with its stake.
    /// </summary>
    public void DrawAll()
    {
        Reset();
        RandRouletteSlot(true);
        if (_curDropSlot < 0) _curDropSlot = 0;
        _firstDropSlot = _curDropSlot;
        Model.UpdateSuperRouletteUseInfo();
        if (_firstDropSlot == RouletteDefine.SUPER_ROLL_2X_SLOT)
        {
            _rollRate = RouletteDefine.SUPER_ROLL_2X_RATE;
            RandRouletteSlot(false);
            FixRandDropSoltByRate();
            if (_curDropSlot < 0) _curDropSlot = 0;
            _prevDropSlot = _curDropSlot;
            _curDropSlot = RouletteTool.NO_SLOT;
            RandRouletteSlot(false);
            FixRandDropSoltByRate();
            if (_curDropSlot < 0) _curDropSlot = _prevDropSlot;
        }
        else if (_firstDropSlot == RouletteDefine.SUPER_ROLL_4X_SLOT)
        {
            _rollRate = RouletteDefine.SUPER_ROLL_4X_RATE;
            RandRouletteSlot(false);
            FixRandDropSoltByRate();
            if (_curDropSlot < 0) _curDropSlot = 3;
        }
    }

    /// <summary>
    /// Starts a spin: the stake (<paramref name="pay"/>; none for a free spin), the spin's count and the whole
    /// drawn spin are stored in one commit, so a restart pays out a spin that was paid for.
    /// </summary>
    public void Start(Action? pay) => SettingsStore.Batch(() =>
    {
        pay?.Invoke();
        DrawAll();
        SavePending(RouletteDefine.SUPER_NO_GUESS_RATE);
    });

    /// <summary>The stake of a diamond spin: the price and the day's diamond-spin count.</summary>
    public static void PayDiamonds(int price)
    {
        Model.superRouletteDiamondUseCnt = Model.superRouletteDiamondUseCnt + 1;
        PlayerAccount.Current.ChangeDiamond(-price, false, 0f);
    }

    /// <summary>
    /// Stores what this spin would grant now (at the guess rate), so a restart pays it out; with it the hero that
    /// taking it gives, once the visit reached its thirtieth spin.
    /// </summary>
    public void SavePending(int guessRate)
    {
        RecordJson.Save(RouletteDefine.SUPER_ROULETTE_PENDING_SPIN, WonDrops(guessRate));
        if (CanGiveHero(RouletteDefine.SUPER_ROLL_HERO_ID)) SettingsStore.SetString(RouletteDefine.SUPER_ROULETTE_PENDING_HERO, RouletteDefine.SUPER_ROLL_HERO_ID);
        else SettingsStore.DeleteKey(RouletteDefine.SUPER_ROULETTE_PENDING_HERO);
    }

    public static void ClearPending()
    {
        SettingsStore.DeleteKey(RouletteDefine.SUPER_ROULETTE_PENDING_SPIN);
        SettingsStore.DeleteKey(RouletteDefine.SUPER_ROULETTE_PENDING_HERO);
    }

    /// <summary>
    /// A spin whose stake was paid but whose prize was never taken (the game stopped in between): its stored
    /// items, and the hero of a thirtieth spin, are granted at the next start, in one commit with the removal
    /// of the record.
    /// </summary>
    public static void PayOutPending()
    {
        const string key = RouletteDefine.SUPER_ROULETTE_PENDING_SPIN;
        if (!SettingsStore.HasKey(key) && !SettingsStore.HasKey(RouletteDefine.SUPER_ROULETTE_PENDING_HERO)) return;
        var drops = RecordJson.Read<List<DropInfo>>(key);
        // Only the wheel's own hero: the key is never written with another.
        bool hero = SavedValue.GetText(RouletteDefine.SUPER_ROULETTE_PENDING_HERO) == RouletteDefine.SUPER_ROLL_HERO_ID
            && !HeroModel.inst.IsHeroUnlocked(RouletteDefine.SUPER_ROLL_HERO_ID);
        SettingsStore.Batch(() =>
        {
            ClearPending();
            if (hero)
            {
                Log.Info($"@SuperRouletteSpin the hero {RouletteDefine.SUPER_ROLL_HERO_ID} of a thirtieth spin cut short was given");
                HeroModel.inst.UnlockNewHero(RouletteDefine.SUPER_ROLL_HERO_ID);
            }
            if (drops == null || drops.Count == 0) return;
            Log.Info($"@SuperRouletteSpin a spin cut short was paid out: {string.Join(",", drops.Select(d => $"{d.dropItemId}x{d.dropItemCount}"))}");
            ItemTool.GetAllDropItems(drops, AnalysticsUtil.GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_SUPER_ROLL_GET_DIAMOND,
                AnalysticsUtil.GAIN_MATERIAL_TYPE.MATERIAL_GAIN_SUPER_ROLL_REWARD, false);
        });
    }

    /// <summary>
    /// Draws the slot of a plain spin (<paramref name="hasLuckySlot"/>) or of a bonus draw: the seventh spin ever
    /// and the hero's thirtieth spin land on a special slot, otherwise luck and weights decide.
    /// </summary>
    public void RandRouletteSlot(bool hasLuckySlot)
    {
        if (hasLuckySlot && Model.superTotalRouletteUseCnt == RouletteDefine.SUPER_ROLL_HIT_2X_4X_USE_COUNT)
            _curDropSlot = Rand.Range(0, 100) < 20 ? RouletteDefine.SUPER_ROLL_4X_SLOT : RouletteDefine.SUPER_ROLL_2X_SLOT;
        else if (hasLuckySlot && Model._superTempRouletteUseCnt == RouletteDefine.SUPER_ROLL_GET_HERO_SPIN_CNT - 1
                 && !HeroModel.inst.IsHeroUnlocked(RouletteDefine.SUPER_ROLL_HERO_ID))
            _curDropSlot = RouletteDefine.SUPER_ROLL_4X_SLOT;
        else
            _curDropSlot = RouletteTool.CalcRouletteDropSlot(SUPER, hasLuckySlot);
    }

    /// <summary>
    /// A bonus draw never wins a special slot, nor (x4) a slot that would bring one into its four; (x2) a draw of
    /// the first slot steps on once, so only stepping off a special slot can win the first slot again.
    /// </summary>
    public void FixRandDropSoltByRate()
    {
        if (_curDropSlot < 0) return;
        _curDropSlot = Fix(_curDropSlot, _rollRate, _prevDropSlot);
    }

    public static int Fix(int d, int rate, int prev)
    {
        if (rate == RouletteDefine.SUPER_ROLL_2X_RATE && d == prev) d++;
        if (d is RouletteDefine.SUPER_ROLL_4X_SLOT or RouletteDefine.SUPER_ROLL_2X_SLOT) d++;
        if (rate == RouletteDefine.SUPER_ROLL_4X_RATE && d % RouletteDefine.SUPER_ROLL_4X_AWARD_DIFF_SLOT == 2) d++;
        return d % RouletteDefine.ROLL_MAX_SLOT;
    }

    /// <summary>The index-th slot a spin of this rate wins.</summary>
    public static int GetRollDropSlot(int index, int prevDropSlot, int curDropSlot, int rollRate) => rollRate switch
    {
        RouletteDefine.SUPER_ROLL_4X_RATE => curDropSlot < 0 ? RouletteTool.NO_SLOT
            : (curDropSlot + index * RouletteDefine.SUPER_ROLL_4X_AWARD_DIFF_SLOT) % RouletteDefine.ROLL_MAX_SLOT,
        RouletteDefine.SUPER_ROLL_2X_RATE => index == 0 ? prevDropSlot : curDropSlot,
        _ => curDropSlot,
    };

    /// <summary>The slots this spin won, in order.</summary>
    public List<int> WonSlots()
    {
        var slots = new List<int>(_rollRate);
        for (int k = 0; k < _rollRate; k++) slots.Add(GetRollDropSlot(k, _prevDropSlot, _curDropSlot, _rollRate));
        return slots;
    }

    /// <summary>What this spin's slots hold, times the rate: empty slots are left out.</summary>
    public List<ItemInfo> WonItems(int guessRate)
    {
        var items = new List<ItemInfo>();
        foreach (var slot in WonSlots())
        {
            var id = Model.GetRouletteSlotItemId(SUPER, slot);
            long count = (long)Model.GetRouletteSlotItemCnt(SUPER, slot) * guessRate;
            if (id.Length > 0 && count > 0) items.Add(new ItemInfo(id, (int)Math.Min(count, int.MaxValue)));
        }
        return items;
    }

    /// <summary>
    /// Grants this spin's items (doubled after a right guess) and adds them to the visit's winnings, and from the
    /// visit's thirtieth spin on the hero while it is locked (<see cref="heroGiven"/>); null when there were no
    /// items to grant.
    /// </summary>
    public GiveItemResult? GiveRollItem(int guessRate)
    {
        var drops = WonDrops(guessRate);
        GiveItemResult? result = null;
        // The prize, the hero and the removal of the stored spin in one commit.
        SettingsStore.Batch(() =>
        {
            ClearPending();
            heroGiven = CanGiveHero(RouletteDefine.SUPER_ROLL_HERO_ID);
            if (heroGiven) HeroModel.inst.UnlockNewHero(RouletteDefine.SUPER_ROLL_HERO_ID);
            if (drops.Count == 0) return;
            foreach (var drop in drops) ItemTool.MergeNewDropToDropInfos(Model._lstTempDropInfo, drop);
            result = ItemTool.GetAllDropItems(drops, AnalysticsUtil.GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_SUPER_ROLL_GET_DIAMOND,
                AnalysticsUtil.GAIN_MATERIAL_TYPE.MATERIAL_GAIN_SUPER_ROLL_REWARD, false);
        });
        return result;
    }

    private List<DropInfo> WonDrops(int guessRate)
    {
        var drops = new List<DropInfo>();
        foreach (var item in WonItems(guessRate))
        {
            if (!int.TryParse(item.itemId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)) continue;
            drops.Add(new DropInfo(id, item.itemCount));
        }
        return drops;
    }

    /// <summary>Every slot this spin won gets better, whatever became of its items.</summary>
    public void UpdateRouletteRewardItemInfo()
    {
        foreach (var slot in WonSlots()) Model.UpgradeNextRouletteReward(SUPER, slot);
    }

    /// <summary>Draws the guess number; the first guess of the player's life is always right.</summary>
    public void StartGuessNember() => SettingsStore.Batch(() =>
    {
        DrawGuess();
        // A right guess doubles what a restart pays out; a wrong one leaves nothing to pay.
        if (_isGuessCorrect) SavePending(RouletteDefine.SUPER_GUESS_CORRECT_RATE);
        else ClearPending();
    });

    private void DrawGuess()
    {
        Model._superTempGuessCnt++;
        if (SettingsStore.GetInt(RouletteDefine.SUPER_ROULETTE_FIRST_GUESS, 0) != 0)
            _guessNumber = Rand.Range(RouletteDefine.SUPER_GUESS_MIN_NUMBER, RouletteDefine.SUPER_GUESS_MAX_NUMBER + 1);
        else
        {
            _guessNumber = _guessMax ? Rand.Range(7, 13) : Rand.Range(1, 7);
            SettingsStore.SetInt(RouletteDefine.SUPER_ROULETTE_FIRST_GUESS, 1);
        }
        _isGuessCorrect = (_guessNumber < 7) ^ _guessMax;
    }

    public static bool hasShowGetHero() => !HeroModel.inst.IsHeroUnlocked(RouletteDefine.SUPER_ROLL_HERO_ID);

    public static bool CanGiveHero(string heroId) =>
        Model._superTempRouletteUseCnt >= RouletteDefine.SUPER_ROLL_GET_HERO_SPIN_CNT && !HeroModel.inst.IsHeroUnlocked(heroId);

    /// <summary>The new-hero window of the hero the last grant gave, once; null when it gave none.</summary>
    public WindowExtend? ShowGivenHero()
    {
        if (!heroGiven) return null;
        heroGiven = false;
        return WindowManager.Open(WindowId.HERO_NEW_HERO, RouletteDefine.SUPER_ROLL_HERO_ID, false);
    }
}
