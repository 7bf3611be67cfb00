/*
 * Finds drop ids that rows of different kinds name. DropReferences walks the loaded tables lazily
 * and yields each id with a label for its table and field; CheckSharedDrops gathers the labels by
 * id and reports an id that has more than one. The tables must be read before this runs, and its
 * findings join the problem list that Check returns.
 */
namespace Game.State;

public sealed partial class DataCheck
{
    /// <summary>
    /// A drop table serves one kind of row. Two kinds naming one id (a section's idle reward and another
    /// section's clear drop, say) would give each the other's prizes, and tuning one would change both.
    /// </summary>
    private void CheckSharedDrops()
    {
        var kinds = new Dictionary<int, SortedSet<string>>();
        foreach (var (dropId, kind) in DropReferences())
        {
            // Zero or less means no drop, as in OptionalDrop. Without this skip, unset fields of
            // different tables would meet at id 0 and be reported as shared.
            if (dropId <= 0) continue;
            // A set counts a repeated label once: id 7 named by two store chests has one label and
            // passes, but a roulette slot naming 7 too makes two and is reported.
            if (!kinds.TryGetValue(dropId, out var set)) kinds[dropId] = set = new SortedSet<string>(StringComparer.Ordinal);
            set.Add(kind);
        }
        foreach (var (dropId, set) in kinds.OrderBy(k => k.Key))
            if (set.Count > 1) Problem("DropData", $"dropId {S(dropId)}", $"is named by different kinds of row: {string.Join(", ", set)}");
    }

    /// <summary>Every drop id a row names, with the kind of row (table and field) that names it.</summary>
    private IEnumerable<(int DropId, string Kind)> DropReferences()
    {
        foreach (var s in gm.dicSectionData.Values)
        {
            // Each field has its own label, so one section using the same id in two of these
            // fields is reported, while two sections sharing an id in the same field are not.
            yield return (s.dropId, "SectionData dropId");
            yield return (s.surpriseDropId, "SectionData surpriseDropId");
            yield return (s.timeRewardDropId, "SectionData timeRewardDropId");
        }
        var achievements = AchievementRewardModel.inst;
        foreach (var a in achievements.lstNormalAchievementRewardData.Concat(achievements.lstHeroAchievementRewardData))
            yield return (a.dropId, "AchievementRewardData dropId");
        foreach (var id in ChestDrops) yield return (id, "store chest");
        foreach (var t in StoreModel.inst.lstThemeGiftData)
        {
            yield return (t.dropId, "ThemeGiftData dropId");
            yield return (t.guaranteedDropId, "ThemeGiftData guaranteedDropId");
        }
        foreach (var r in RouletteModel.inst._dicRouletteData.Values) yield return (r.dropId, "RouletteData dropId");
        foreach (var d in BarModel.inst.dicNpcDialogData.Values) yield return (d.dropId, "BarNpcDialogData dropId");
        foreach (var m in BarModel.inst.dicMysteryShopData.Values)
            foreach (var did in new[] { m.dropId1, m.dropId2, m.dropId3 }) yield return (did, "BarMysteryShopData offer");
        var expedition = ExpeditionModel.inst;
        foreach (var g in expedition.lstExpeditionData.SelectMany(f => f).SelectMany(l => l)) yield return (g.dropId, "ExpeditionData grid");
        foreach (var did in expedition.lstFinalRewardDropId) yield return (did, "ExpeditionData floor reward");
        // itemParam is a drop id only for gift packs; for equipment it is an equip id, which would
        // give false matches here.
        foreach (var item in ItemModel.inst.dicItemData.Values)
            if (item.itemType == ItemType.GIFT) yield return (item.itemParam, "ItemData gift pack");
        foreach (var groups in gm.dicDropData.Values)
            foreach (var d in groups.Values.SelectMany(g => g))
                if (d.childDropId >= 1) yield return (d.childDropId, "DropData childDropId");
    }
}
