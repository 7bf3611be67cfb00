namespace Game.State;

public sealed partial class DataCheck
{
    /// <summary>
    /// Items the game's own rules hand out, with no table naming them: the first run's coins, diamonds, power and
    /// weapon, the first expedition horn, the daily free gift, the first-purchase gift and the new-hero gift.
    /// </summary>
    private static readonly string[] GrantedByRules = ["200", "201", "204", "209", "1001", "500", "501", "701"];

    /// <summary>Pictures, never owned: the random piece of each quality and the activity page's random scroll.</summary>
    private static IEnumerable<string> PictureItems() => ItemDefine.DIC_RANDOM_EQUIP_ITEM_ID.Values.Append("310");

    /// <summary>
    /// Every item must come from somewhere: a drop list, a store row, a sign-in day, the season track, the chief's
    /// wheel, a theme gift, a merge of a piece that comes from somewhere, or a rule of the game. Pictures are not
    /// owned, and pieces of a part that no slot takes are never worn, so neither needs a source.
    /// </summary>
    private void CheckItemSources()
    {
        var items = ItemModel.inst.dicItemData;
        var equips = EquipModel.inst.dicEquipData;
        var from = new HashSet<string>(GrantedByRules);
        from.UnionWith(gm.dicDropData2.Values.SelectMany(l => l).Select(d => S(d.dropItemId)));
        from.UnionWith(StoreModel.inst.dicGoodsData.Values.Select(g => g.itemId).Where(i => i != ""));
        from.UnionWith(StoreModel.inst.lstThemeGiftData.Select(t => t.equipId));
        foreach (var d in SignInModel.inst.lstRewardData) from.UnionWith([d.itemId1, d.itemId2, d.itemId3]);
        foreach (var t in MatchTokenModel.inst._dicRewardData.Values) from.UnionWith([S(t.item1Id), S(t.item2Id)]);
        foreach (var sec in ChiefWheelModel.inst.Sections)
            foreach (var type in Enum.GetValues<ChiefWheelType>())
                foreach (var w in ChiefWheelModel.inst.GetChiefWheelDatas(sec, (int)type) ?? [])
                    from.Add(S(w.itemId));
        // a merge of three pieces gives the next quality of the same series
        var next = new Queue<string>(from);
        while (next.Count > 0)
            if (items.TryGetValue(next.Dequeue(), out var item) && item.itemType == ItemType.EQUIP
                && equips.TryGetValue(S(item.itemParam), out var row) && row.compoundId is not ("" or "0")
                && items.Values.FirstOrDefault(i => i.itemType == ItemType.EQUIP && S(i.itemParam) == row.compoundId) is { } merged
                && from.Add(merged.itemId))
                next.Enqueue(merged.itemId);
        var pictures = PictureItems().ToHashSet();
        foreach (var (key, item) in items)
        {
            if (from.Contains(key) || pictures.Contains(key)) continue;
            if (item.itemType == ItemType.EQUIP && equips.TryGetValue(S(item.itemParam), out var row)
                && !EquipDefine.LST_EQUIP_SLOT_PART.Contains(row.equipPart)) continue;
            Problem("ItemData", $"item \"{key}\"", "no drop, store row or reward gives it");
        }
    }
}
