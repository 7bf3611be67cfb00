using System.Globalization;
using Engine;

namespace Game.State;

/// <summary>The six worn slots, the bag and the counts per equipment id; every change is saved at once.</summary>
public partial class EquipModel
{
    public const string EquippedKey = SavedKeys.EquipEquipInfoList;
    public const string UnequippedKey = SavedKeys.UnequipEquipInfoList;
    public const string EquipFirstTimeKey = SavedKeys.EquipFirstTime;

    /// <summary>One entry per slot of <see cref="EquipDefine.LST_EQUIP_SLOT_PART"/>; null is an empty slot.</summary>
    public List<EquipInfo?> lstEquippedEquipInfo = NewSlots();

    /// <summary>The bag, in the order pieces entered it.</summary>
    public List<EquipInfo> lstUnequippedEquipInfo = new();

    /// <summary>Equipment id to the number of owned pieces, worn or not; an id with none has no entry.</summary>
    public Dictionary<string, int> dicEquipCount = new();

    /// <summary>Part to whether no worn piece has it.</summary>
    public Dictionary<EquipPart, bool> dicHasEmptySlotPart = new();

    private static List<EquipInfo?> NewSlots() => Enumerable.Repeat<EquipInfo?>(null, EquipDefine.LST_EQUIP_SLOT_PART.Count).ToList();

    /// <summary>
    /// Reads the slots and the bag; a first start wears the default weapon. Nothing is written here, except to
    /// repair a record that wears more pieces than there are slots.
    /// </summary>
    public void LoadEquipInfo()
    {
        var slots = RecordJson.Read<List<EquipInfo?>>(EquippedKey);
        List<EquipInfo> beyondSlots = new();
        if (slots != null)
        {
            int slotCount = EquipDefine.LST_EQUIP_SLOT_PART.Count;
            while (slots.Count < slotCount) slots.Add(null);
            if (slots.Count > slotCount)
            {
                beyondSlots = slots.Skip(slotCount).OfType<EquipInfo>().ToList();
                slots.RemoveRange(slotCount, slots.Count - slotCount);
            }
            lstEquippedEquipInfo = slots;
        }
        else
        {
            lstEquippedEquipInfo = NewSlots();
            var weapon = ItemModel.inst.GetItemData(EquipDefine.DEFAULT_WEAPON_ID);
            if (weapon != null)
                lstEquippedEquipInfo[EquipDefine.WEAPON_SLOT_INDEX] = EquipInfo.CreateDefaultEquipInfo(
                    EquipDefine.DEFAULT_WEAPON_ID, weapon.itemParam.ToString(CultureInfo.InvariantCulture));
        }

        lstUnequippedEquipInfo = RecordJson.Read<List<EquipInfo?>>(UnequippedKey)?.OfType<EquipInfo>().ToList() ?? new List<EquipInfo>();
        if (beyondSlots.Count > 0)
        {
            // More worn pieces than slots: the extra ones go to the bag, and both lists are written at once so
            // a later save of only one of them cannot lose them.
            Log.Warning($"@EquipModel saved value \"{EquippedKey}\" holds {beyondSlots.Count} pieces beyond the slots; moved to the bag");
            lstUnequippedEquipInfo.AddRange(beyondSlots);
            SaveEquippedEquipInfos();
            SaveUnequippedEquipInfos();
        }

        dicEquipCount = new Dictionary<string, int>();
        foreach (var piece in GetAllEquipInfoList()) AddCount(piece.equipId, 1);
        RecalculateEmptySlotParts();
    }

    public void SaveEquippedEquipInfos() => RecordJson.Save(EquippedKey, lstEquippedEquipInfo);

    public void SaveUnequippedEquipInfos() => RecordJson.Save(UnequippedKey, lstUnequippedEquipInfo);

    /// <summary>The worn pieces in slot order, then the bag in order.</summary>
    public List<EquipInfo> GetAllEquipInfoList()
    {
        var all = new List<EquipInfo>();
        foreach (var piece in lstEquippedEquipInfo)
            if (piece != null) all.Add(piece);
        all.AddRange(lstUnequippedEquipInfo);
        return all;
    }

    /// <summary>The piece in a slot, or null for an empty slot or an index outside the slots.</summary>
    public EquipInfo? GetEquippedEquipInfo(int slotIndex) =>
        slotIndex >= 0 && slotIndex < lstEquippedEquipInfo.Count ? lstEquippedEquipInfo[slotIndex] : null;

    /// <summary>The slot holding the piece, or -1 when it is not worn.</summary>
    public int GetSlotIndex(EquipInfo piece)
    {
        for (int i = 0; i < lstEquippedEquipInfo.Count; i++)
            if (ReferenceEquals(lstEquippedEquipInfo[i], piece)) return i;
        return -1;
    }

    /// <summary>The weapon values of the piece in the weapon slot; the defaults when it is empty or has no row.</summary>
    public WeaponValues GetWeaponValues()
    {
        var row = GetEquipData(GetEquippedEquipInfo(EquipDefine.WEAPON_SLOT_INDEX)?.equipId);
        return row == null
            ? EquipDefine.DEFAULT_WEAPON_VALUES
            : new WeaponValues(row.weaponAtkInterval, row.weaponCorrectionFactor, row.weaponKnockbackValue, row.weaponBulletSpeed);
    }

    public void AddEquip(EquipInfo piece)
    {
        lstUnequippedEquipInfo.Add(piece);
        AddCount(piece.equipId, 1);
    }

    /// <summary>A new level-1 piece marked new, into the bag.</summary>
    public EquipInfo GetNewEquip(string itemId, string equipId)
    {
        var piece = EquipInfo.CreateDefaultEquipInfo(itemId, equipId);
        AddEquip(piece);
        SendEvent(EquipEvent.EQUIP_INFO_UPDATE, EquipOperation.GET_NEW);
        SaveUnequippedEquipInfos();
        return piece;
    }

    /// <summary>
    /// Wears a piece of the bag in a slot of its part; the slot's former piece goes to the end of the bag. A piece
    /// worn elsewhere is refused, so no piece ever fills two slots.
    /// </summary>
    public bool EquipPutOn(EquipInfo piece, int slotIndex)
    {
        if (slotIndex < 0 || slotIndex >= lstEquippedEquipInfo.Count)
        {
            Log.Error($"@EquipModel no slot {slotIndex} to put {piece} on");
            return false;
        }
        var part = GetEquipData(piece.equipId)?.equipPart;
        if (part != EquipDefine.LST_EQUIP_SLOT_PART[slotIndex])
        {
            Log.Error($"@EquipModel {piece} does not fit slot {slotIndex}");
            return false;
        }
        int from = GetSlotIndex(piece);
        if (from == slotIndex) return true;
        if (from >= 0)
        {
            // A worn piece would otherwise leave one slot for another behind the player's back; it stays put.
            Log.Warning($"@EquipModel {piece} is already worn in slot {from}; not put on slot {slotIndex}");
            return false;
        }
        if (!lstUnequippedEquipInfo.Contains(piece))
        {
            Log.Error($"@EquipModel {piece} is not owned and cannot be put on");
            return false;
        }

        var old = lstEquippedEquipInfo[slotIndex];
        if (old != null) lstUnequippedEquipInfo.Add(old);
        lstUnequippedEquipInfo.Remove(piece);
        lstEquippedEquipInfo[slotIndex] = piece;
        RecalculateEmptySlotParts();
        SendEvent(EquipEvent.EQUIP_INFO_UPDATE, EquipOperation.PUT_ON);
        if (SettingsStore.GetInt(EquipFirstTimeKey, 1) == 1)
        {
            AnalysticsUtil.CollectFirstEquip(AnalysticsUtil.Sources.EnterBattleCount);
            SettingsStore.SetInt(EquipFirstTimeKey, 0);
        }
        SaveEquippedEquipInfos();
        SaveUnequippedEquipInfos();
        return true;
    }

    /// <summary>Moves a slot's piece to the end of the bag; an empty slot changes nothing.</summary>
    public void EquipTakeOff(int slotIndex)
    {
        var piece = GetEquippedEquipInfo(slotIndex);
        if (piece == null) return;
        lstEquippedEquipInfo[slotIndex] = null;
        lstUnequippedEquipInfo.Add(piece);
        RecalculateEmptySlotParts();
        SendEvent(EquipEvent.EQUIP_INFO_UPDATE, EquipOperation.TAKE_OFF);
        SaveEquippedEquipInfos();
        SaveUnequippedEquipInfos();
    }

    /// <summary>Takes a piece out of the bag (slot -1) or out of a slot, with no event and no save.</summary>
    public void RemoveEquip(EquipInfo piece, int slotIndex)
    {
        bool removed = slotIndex == -1
            ? lstUnequippedEquipInfo.Remove(piece)
            : slotIndex >= 0 && slotIndex < lstEquippedEquipInfo.Count && ReferenceEquals(lstEquippedEquipInfo[slotIndex], piece);
        if (!removed) return;
        if (slotIndex >= 0) lstEquippedEquipInfo[slotIndex] = null;
        AddCount(piece.equipId, -1);
    }

    /// <summary>Removes a piece from wherever it is; one that is in neither list changes nothing.</summary>
    public bool EquipDecompose(EquipInfo piece)
    {
        int slot = GetSlotIndex(piece);
        if (slot < 0 && !lstUnequippedEquipInfo.Contains(piece)) return false;
        RemoveEquip(piece, slot);
        if (slot >= 0) RecalculateEmptySlotParts();
        SendEvent(EquipEvent.EQUIP_INFO_UPDATE, EquipOperation.DECOMPOSE);
        if (slot >= 0) SaveEquippedEquipInfos();
        else SaveUnequippedEquipInfos();
        return true;
    }

    /// <summary>The sources leave the slots and the bag; the result enters the bag.</summary>
    public void CompoundEquip(IEnumerable<EquipInfo> sources, EquipInfo result)
    {
        foreach (var source in sources) RemoveEquip(source, GetSlotIndex(source));
        AddEquip(result);
        RecalculateEmptySlotParts();
        SendEvent(EquipEvent.EQUIP_INFO_UPDATE, EquipOperation.COMPOUND);
        SaveEquippedEquipInfos();
        SaveUnequippedEquipInfos();
    }

    /// <summary>One level more, with no cap: callers test it first.</summary>
    public void UpgradeEquip(EquipInfo piece)
    {
        piece.equipLv++;
        SendEvent(EquipEvent.EQUIP_INFO_UPDATE, EquipOperation.UPGRADE);
        if (GetSlotIndex(piece) >= 0) SaveEquippedEquipInfos();
        else SaveUnequippedEquipInfos();
    }

    public void ClearAllNewTag(bool sendEvent)
    {
        foreach (var piece in GetAllEquipInfoList()) piece.isNew = false;
        if (sendEvent) SendEvent(EquipEvent.EQUIP_INFO_UPDATE, EquipOperation.CLEAR_NEW_TAG);
        SaveEquippedEquipInfos();
        SaveUnequippedEquipInfos();
    }

    private void AddCount(string equipId, int delta)
    {
        int count = dicEquipCount.GetValueOrDefault(equipId) + delta;
        if (count > 0) dicEquipCount[equipId] = count;
        else dicEquipCount.Remove(equipId);
    }

    private void RecalculateEmptySlotParts()
    {
        foreach (var part in Enum.GetValues<EquipPart>()) dicHasEmptySlotPart[part] = true;
        foreach (var piece in lstEquippedEquipInfo)
        {
            var row = piece == null ? null : GetEquipData(piece.equipId);
            if (row != null) dicHasEmptySlotPart[row.equipPart] = false;
        }
    }
}
