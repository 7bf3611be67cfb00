using Engine;

namespace Game.Bar;

/// <summary>Where a spin lands: the luck rule first, then a pick weighted by each slot's item quality.</summary>
public static class RouletteTool
{
    /// <summary>No slot: the wheel holds nothing that can be won.</summary>
    public const int NO_SLOT = -1;

    private static RouletteModel _modelRoulette => RouletteModel.inst;
    private static ItemModel _modelItem => ItemModel.inst;

    /// <summary>The slot a spin lands on; <see cref="NO_SLOT"/> when no filled slot weighs anything.</summary>
    public static int CalcRouletteDropSlot(RouletteType rollType, bool hasLuckySlot)
    {
        if (hasLuckySlot && CalcRateSlotByLuckValue() is var forced and > 0) return forced;
        long total = CalcRouletteTotalDropWeight(rollType);
        if (total <= 0) return NO_SLOT;
        long draw = total <= int.MaxValue ? Rand.Range(0, (int)total) : (long)(Rand.NextDouble() * total);
        long sum = 0;
        int last = NO_SLOT;
        for (int slot = 0; slot < RouletteDefine.ROLL_MAX_SLOT; slot++)
        {
            if (!IsWinnable(rollType, slot, out var item)) continue;
            int weight = GetRouletteDropWeightByQuality(rollType, slot, item);
            if (weight <= 0) continue;
            sum += weight;
            last = slot;
            if (draw < sum) return slot;
        }
        return last;
    }

    /// <summary>Full luck, or a rare stroke of it, forces a special slot (mostly x2) and spends the luck.</summary>
    public static int CalcRateSlotByLuckValue()
    {
        if (_modelRoulette.GetSuperLuckValue() < 100 && Rand.Range(0, 1000) <= 994) return 0;
        int slot = Rand.Range(0, 100) < 80 ? RouletteDefine.SUPER_ROLL_2X_SLOT : RouletteDefine.SUPER_ROLL_4X_SLOT;
        _modelRoulette.ResetSuperLuckValue();
        return slot;
    }

    /// <summary>The sum the weighted pick draws from: the weights of the slots that hold a known item.</summary>
    public static long CalcRouletteTotalDropWeight(RouletteType rollType)
    {
        long total = 0;
        for (int slot = 0; slot < RouletteDefine.ROLL_MAX_SLOT; slot++)
            if (IsWinnable(rollType, slot, out var item)) total += Math.Max(0, GetRouletteDropWeightByQuality(rollType, slot, item));
        return total;
    }

    /// <summary>Whether the wheel holds anything a spin could win.</summary>
    public static bool HasWinnableSlot(RouletteType rollType) => CalcRouletteTotalDropWeight(rollType) > 0;

    private static bool IsWinnable(RouletteType rollType, int slot, out ItemData item)
    {
        item = null!;
        var id = _modelRoulette.GetRouletteSlotItemId(rollType, slot);
        if (id.Length == 0 || _modelItem.GetItemData(id) is not { } data) return false;
        item = data;
        return true;
    }

    /// <summary>A slot's weight by its item's quality; anything but equipment counts by its upgrades.</summary>
    public static int GetRouletteDropWeightByQuality(RouletteType rollType, int slot, ItemData itemData)
    {
        if (_modelRoulette.FindRouletteData(rollType, slot) is not { } row) return 0;
        var quality = itemData.itemType == ItemType.EQUIP ? itemData.itemQuality : _modelRoulette.GetItemQualityByUpgradeCnt(rollType, slot);
        return quality switch
        {
            ItemQuality.WHITE => row.dropWeight0,
            ItemQuality.GREEN => row.dropWeight1,
            ItemQuality.BLUE => row.dropWeight2,
            _ => row.dropWeight3,
        };
    }
}
