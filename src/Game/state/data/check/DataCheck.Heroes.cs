/*
 * Cross-checks the hero and equipment tables against the skill, section, goods and item tables.
 * CheckHeroesAndEquipment first takes the heroes, where the unlock type decides what the unlock
 * condition refers to, then the equipment, where each piece needs an item that grants it and a
 * valid merge target. Checks over whole tables stand beside the row checks: some hero must be free
 * from the start, and each slot kind and quality needs equipment.
 */
namespace Game.State;

public sealed partial class DataCheck
{
    private void CheckHeroesAndEquipment()
    {
        var skills = SkillModel.inst.dicSkillData;
        var heroes = HeroModel.inst.dicHeroData;
        Expect(heroes.ContainsKey("1003"), "HeroData", "hero \"1003\"", "the default selected hero is missing");
        Expect(heroes.Values.Any(h => h.heroUnlockType == HeroUnlockType.DEFALULT), "HeroData", "rows", "no hero is unlocked from the start");
        foreach (var (key, h) in heroes)
        {
            var row = $"hero \"{key}\"";
            Expect(h.heroId == key, "HeroData", row, $"heroId \"{h.heroId}\" differs from its key");
            foreach (var ps in new[] { h.passiveSkill1, h.passiveSkill2 })
                Expect(ps <= 0 || skills.ContainsKey(ps), "HeroData", row, $"passive skill {ps} has no row in Data/SkillData");
            Expect(h.superSkillId >= 0 && h.superSkillId < gm.lstSuperSkillData.Count, "HeroData", row, $"super skill {h.superSkillId} is not in Data/SuperSkillData");
            // unlockCondition has no fixed meaning: it is a section number, a goods id or a price,
            // depending on the unlock type. Types without a case, such as DEFALULT, have their
            // condition ignored.
            switch (h.heroUnlockType)
            {
                case HeroUnlockType.PASS_SECTION:
                    Expect(gm.dicSectionData.ContainsKey(h.unlockCondition), "HeroData", row, $"unlocks at section {h.unlockCondition}, which has no row");
                    break;
                case HeroUnlockType.IN_APP_PURCHASE:
                case HeroUnlockType.PASS_SECTION_OPEN_APP_PURCHASE:
                    Expect(StoreModel.inst.dicGoodsData.ContainsKey(S(h.unlockCondition)), "HeroData", row, $"goods {h.unlockCondition} has no row in Data/GoodsData");
                    break;
                case HeroUnlockType.COIN:
                case HeroUnlockType.DIAMOND:
                    Expect(h.unlockCondition > 0, "HeroData", row, "a price of nothing");
                    break;
            }
        }

        var equips = EquipModel.inst.dicEquipData;
        foreach (var part in Enum.GetValues<EquipPart>())
            Expect(equips.Values.Any(e => e.equipPart == part), "EquipData", part.ToString(), "the slot kind has no equipment");
        Expect(equips.ContainsKey("1001") && equips["1001"].equipPart == EquipPart.WEAPON, "EquipData", "equipment \"1001\"", "the default weapon is missing");
        foreach (var (key, e) in equips)
        {
            var row = $"equipment \"{key}\"";
            Expect(e.equipId == key, "EquipData", row, $"equipId \"{e.equipId}\" differs from its key");
            Expect(ItemModel.inst.GetItemDataByEquipId(key) != null, "EquipData", row, "no item grants it");
            // An id of "" or "0" ends the merge chain. Any other compoundId is used both as an
            // equipment id and as an item id, so it needs a row in both tables.
            if (e.compoundId is not ("" or "0"))
            {
                Expect(equips.TryGetValue(e.compoundId, out var next) && next.equipPart == e.equipPart, "EquipData", row,
                    $"merges into \"{e.compoundId}\", which has no equipment row of the same slot kind");
                RequiredItem(e.compoundId, "EquipData", row, "compoundId");
                // Quality is compared only when both items exist, since a missing one is already
                // reported above. The step must be exactly one: a piece of quality value 3 has to
                // merge into 4, not 3 or 5.
                if (ItemModel.inst.GetItemData(e.compoundId) is { } nextItem && ItemModel.inst.GetItemDataByEquipId(key) is { } item)
                    Expect(nextItem.itemQuality == item.itemQuality + 1, "EquipData", row, "the merged piece is not one quality higher");
            }
            // The value is a skill id only when its type is PASSIVE_SKILL; for other types it is
            // not looked up.
            foreach (var (type, value) in new[] { (e.extraAttributeType1, e.extraAttributeValue1), (e.extraAttributeType2, e.extraAttributeValue2), (e.extraAttributeType3, e.extraAttributeValue3) })
                Expect(type != AttributeType.PASSIVE_SKILL || skills.ContainsKey((int)value), "EquipData", row, $"passive skill {(int)value} has no row in Data/SkillData");
            if (e.equipPart == EquipPart.WEAPON)
                Expect(e.arrWeaponBulletName.Count > 0 && e.weaponAtkInterval > 0 && e.weaponBulletSpeed > 0, "EquipData", row, "a weapon without bullets, interval or speed");
        }
        // Values below WHITE need no equipment. Distinct matters if two enum names share a number,
        // because GetValues would then return that value twice and repeat the finding.
        foreach (var q in Enum.GetValues<ItemQuality>().Where(q => q >= ItemQuality.WHITE).Distinct())
            Expect(ItemModel.inst.dicItemData.Values.Any(i => i.itemType == ItemType.EQUIP && i.itemQuality == q), "ItemData", q.ToString(), "no equipment of this quality");
    }
}
