using System.Globalization;
using Engine;
using static Game.Services.AnalysticsUtil;

namespace Game.State;

/// <summary>Upgrading, merging and decomposing equipment, with their prices and refunds.</summary>
public static partial class EquipTool
{
    public const int EQUIP_ATTR_MAX_LST_COUNT = 4;
    public const string EquipUpgradeFirstTimeKey = SavedKeys.EquipUpgradeFirstTime;
    public const string EquipCompoundFirstTimeKey = SavedKeys.EquipCompoundFirstTime;

    private static EquipModel Equips => EquipModel.inst;
    private static ItemModel Items => ItemModel.inst;

    /// <summary>The upgrade row at a position; past the end the last row. Null when the table is empty.</summary>
    private static EquipUpgradeData? UpgradeRow(int position)
    {
        var rows = Equips.lstEquipUpgradeData;
        if (rows.Count == 0) return null;
        return rows[Math.Clamp(position, 0, rows.Count - 1)];
    }

    /// <summary>The upgrade material item of a piece's part, or null when its row is missing.</summary>
    public static string? GetUpgradeMaterialId(EquipInfo piece)
    {
        var row = Equips.GetEquipData(piece.equipId);
        return row != null && EquipDefine.DIC_EQUIP_UPGRADE_MATERIAL_ID.TryGetValue(row.equipPart, out var id) ? id : null;
    }

    public static int GetEquipUpgradeNeedMaterialCount(EquipInfo piece) => UpgradeRow(piece.equipLv + 1)?.upgradeMaterialCount ?? 0;

    public static int GetEquipUpgradeNeedCoinCount(EquipInfo piece) => UpgradeRow(piece.equipLv + 1)?.upgradeCoin ?? 0;

    /// <summary>Below the quality's level cap, with enough material (and coins when asked).</summary>
    public static bool CanUpgrade(EquipInfo? piece, bool checkCoin)
    {
        if (piece == null) return false;
        var item = Items.GetItemData(piece.itemId);
        if (item == null) return false;
        if (!EquipDefine.DIC_EQUIP_LEVEL_MAX.TryGetValue(item.itemQuality, out var max) || piece.equipLv >= max) return false;
        var material = GetUpgradeMaterialId(piece);
        if (material == null || Items.GetItemCount(material) < GetEquipUpgradeNeedMaterialCount(piece)) return false;
        if (checkCoin && PlayerAccount.Current.GetMoney() < GetEquipUpgradeNeedCoinCount(piece)) return false;
        return true;
    }

    /// <summary>Pays the next level and raises the piece; the caller has tested <see cref="CanUpgrade"/>.</summary>
    public static void UpgradeEquip(EquipInfo piece)
    {
        int materialCount = GetEquipUpgradeNeedMaterialCount(piece);
        int coinCount = GetEquipUpgradeNeedCoinCount(piece);
        var material = GetUpgradeMaterialId(piece);
        if (material != null) Items.UseItem(material, materialCount);
        PlayerAccount.Current.ChangeMoney(-coinCount, false, 0);
        Equips.UpgradeEquip(piece);

        CollectGameUpgrdeEquipEvent(ToNumber(piece.equipId), piece.equipLv);
        CollectUseGoldEvent(MONEY_TYPE.MT_GOLD, coinCount, USE_GOLD_USAGE.USE_GOLD_USAGE_EQUIP_UPGRADE, 0);
        CollectUseMaterialEvent(USE_MATERIAL_TYPE.MATERIAL_USE_EQUIP_UPGRADE, ToNumber(material), materialCount, 0, 0);
        if (SettingsStore.GetInt(EquipUpgradeFirstTimeKey, 1) == 1)
        {
            CollectFirstEquipUpgrade(Sources.EnterBattleCount, Sources.GetBestSectionId(heroMode: false));
            SettingsStore.SetInt(EquipUpgradeFirstTimeKey, 0);
        }
    }

    private static int QualityPart(EquipInfo piece, int factor)
    {
        var item = Items.GetItemData(piece.itemId);
        if (item == null) return 0;
        return (int)Math.Pow(3, (int)item.itemQuality) * factor;
    }

    /// <summary>
    /// The rows from 0 to the piece's level added up, the last row standing for every level past the table.
    /// Counted without a loop over the levels, so a damaged record's huge level neither hangs nor wraps.
    /// </summary>
    private static int LevelPart(EquipInfo piece, Func<EquipUpgradeData, int> amount)
    {
        var rows = Equips.lstEquipUpgradeData;
        if (rows.Count == 0 || piece.equipLv < 0) return 0;
        int inTable = Math.Min(piece.equipLv, rows.Count - 1);
        long sum = 0;
        for (int i = 0; i <= inTable; i++) sum += amount(rows[i]);
        sum += (long)(piece.equipLv - inTable) * amount(rows[^1]);
        return (int)Math.Clamp(sum, 0, int.MaxValue);
    }

    public static int GetEquipQualityReturnMaterialCount(EquipInfo piece) => QualityPart(piece, 2);
    public static int GetEquipQualityReturnCoinCount(EquipInfo piece) => QualityPart(piece, 500);
    public static int GetEquipLevelReturnMaterialCount(EquipInfo piece) => LevelPart(piece, r => r.upgradeMaterialCount);
    public static int GetEquipLevelReturnCoinCount(EquipInfo piece) => LevelPart(piece, r => r.upgradeCoin);

    public static int GetEquipDecomposeMaterialCount(EquipInfo piece) =>
        SavedValue.AddClamped(GetEquipQualityReturnMaterialCount(piece), GetEquipLevelReturnMaterialCount(piece));

    public static int GetEquipDecomposeCoinCount(EquipInfo piece) =>
        SavedValue.AddClamped(GetEquipQualityReturnCoinCount(piece), GetEquipLevelReturnCoinCount(piece));

    /// <summary>Removes the piece and pays the refund the decompose screen computed.</summary>
    public static void DecomposeEquip(EquipInfo piece, string materialId, int materialCount, int coinCount)
    {
        if (!Equips.EquipDecompose(piece))
        {
            Log.Error($"@EquipTool {piece} is not owned; nothing decomposed");
            return;
        }
        ItemTool.GiveItem(materialId, materialCount, GAIN_MONEY_USAGE.NONE, GAIN_MATERIAL_TYPE.MATERIAL_GAIN_EQUIP_DECOMPOSE, false);
        PlayerAccount.Current.ChangeMoney(coinCount, false, 0);
        CollectGainMoneyEvent(MONEY_TYPE.MT_GOLD, coinCount, GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_EQUIP_DECOMPOSE);
    }

    /// <summary>
    /// Merges the sources into the merged piece and refunds the level parts of every source but the survivor.
    /// Returns false, changing nothing, when there is no merged piece or its item or equipment row is missing.
    /// </summary>
    public static bool CompoundEquip(IReadOnlyList<EquipInfo> sources, EquipInfo? merged)
    {
        if (merged == null || sources.Count == 0 || Items.GetItemData(merged.itemId) == null || Equips.GetEquipData(merged.equipId) == null)
        {
            Log.Error($"@EquipTool the merge result {merged?.itemId ?? "(none)"} is not in the tables; nothing merged");
            return false;
        }

        bool anyWorn = sources.Any(s => Equips.GetSlotIndex(s) >= 0);
        var survivor = EquipModel.GetCompoundSurvivor(sources);
        int material = 0, coins = 0;
        foreach (var source in sources)
        {
            if (ReferenceEquals(source, survivor)) continue;
            material = SavedValue.AddClamped(material, GetEquipLevelReturnMaterialCount(source));
            coins = SavedValue.AddClamped(coins, GetEquipLevelReturnCoinCount(source));
        }

        Equips.CompoundEquip(sources, merged);
        var materialId = GetUpgradeMaterialId(merged);
        if (materialId != null)
            ItemTool.GiveItem(materialId, material, GAIN_MONEY_USAGE.NONE, GAIN_MATERIAL_TYPE.MATERIAL_GAIN_EQUIP_COMPOUND, false);
        PlayerAccount.Current.ChangeMoney(coins, false, 0);

        CollectGameCompoundEquipEvent(ToNumber(merged.equipId), merged.equipLv);
        CollectGainMoneyEvent(MONEY_TYPE.MT_GOLD, coins, GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_EQUIP_COMPOUND);
        if (SettingsStore.GetInt(EquipCompoundFirstTimeKey, 1) == 1)
        {
            CollectFirstEquipCompose(Sources.EnterBattleCount, Sources.GetBestSectionId(heroMode: false));
            SettingsStore.SetInt(EquipCompoundFirstTimeKey, 0);
        }
        if (anyWorn) Message.Send(MsgType.READY_PUT_ON_EQUIP, merged);
        return true;
    }

    /// <summary>Some piece in the bag has the part of some empty slot.</summary>
    public static bool CanPutOnEquipmentToEmptySlot()
    {
        var slots = Equips.lstEquippedEquipInfo;
        for (int i = 0; i < slots.Count && i < EquipDefine.LST_EQUIP_SLOT_PART.Count; i++)
        {
            if (slots[i] != null) continue;
            var part = EquipDefine.LST_EQUIP_SLOT_PART[i];
            foreach (var piece in Equips.lstUnequippedEquipInfo)
                if (Equips.GetEquipData(piece.equipId)?.equipPart == part) return true;
        }
        return false;
    }

    public static string GetEquipPartDesc(EquipPart part) => part switch
    {
        EquipPart.WEAPON => GameText.EQUIP_PART_WEAPON,
        EquipPart.SKILL => GameText.EQUIP_PART_SKILL,
        EquipPart.HAT => GameText.EQUIP_PART_HAT,
        EquipPart.CLOTHES => GameText.EQUIP_PART_CLOTHES,
        EquipPart.BADGE => GameText.EQUIP_PART_BADGE,
        EquipPart.BOOTS => GameText.EQUIP_PART_BOOTS,
        _ => "",
    };

    private static int ToNumber(string? id) =>
        int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
}
