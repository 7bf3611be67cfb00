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

    public int _curDropSlot = RouletteTool.NO_SLOT;
    public int _prevDropSlot = RouletteTool.NO_SLOT;
    public int _rollRate = RouletteDefine.SUPER_ROLL_1X_RATE;
    public int _guessNumber;
    public bool _guessMax;
    public bool _isGuessCorrect;

    /// <summary>A new spin: no slot yet, one slot to win.</summary>
    public void Reset()
    {
        _curDropSlot = _prevDropSlot = RouletteTool.NO_SLOT;
        _rollRate = RouletteDefine.SUPER_ROLL_1X_RATE;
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
    /// Grants this spin's items (doubled after a right guess) and adds them to the visit's winnings; null when
    /// there was nothing to grant.
    /// </summary>
    public GiveItemResult? GiveRollItem(int guessRate)
    {
        var drops = new List<DropInfo>();
        foreach (var item in WonItems(guessRate))
        {
            if (!int.TryParse(item.itemId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)) continue;
            drops.Add(new DropInfo(id, item.itemCount));
        }
        if (drops.Count == 0) return null;
        foreach (var drop in drops) ItemTool.MergeNewDropToDropInfos(Model._lstTempDropInfo, drop);
        return ItemTool.GetAllDropItems(drops, AnalysticsUtil.GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_SUPER_ROLL_GET_DIAMOND,
            AnalysticsUtil.GAIN_MATERIAL_TYPE.MATERIAL_GAIN_SUPER_ROLL_REWARD, false);
    }

    /// <summary>Every slot this spin won gets better, whatever became of its items.</summary>
    public void UpdateRouletteRewardItemInfo()
    {
        foreach (var slot in WonSlots()) Model.UpgradeNextRouletteReward(SUPER, slot);
    }

    /// <summary>Draws the guess number; the first guess of the player's life is always right.</summary>
    public void StartGuessNember()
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

    /// <summary>Unlocks the hero once a visit reached its thirtieth spin; the new-hero window, or null.</summary>
    public static WindowExtend? GiveHero(string heroId)
    {
        if (!CanGiveHero(heroId)) return null;
        HeroModel.inst.UnlockNewHero(heroId);
        return WindowManager.Open(WindowId.HERO_NEW_HERO, heroId, false);
    }
}
