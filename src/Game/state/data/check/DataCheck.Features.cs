/*
 * Cross-checks the tables behind the game's features: achievement and kill rewards, store goods,
 * the roulette and chief wheels, sign-in days, bar dialogs and shops, and the expedition.
 * CheckFeatures runs these one after another, passes goods bought with real money to
 * CheckMoneyGoods, and finishes with CheckExpedition. The models and gm's section and map tables
 * must be loaded beforehand, since rows are compared across them. Two checks go beyond single ids:
 * one looks for chiefs on a section's maps to decide whether it needs wheel strips, the other
 * looks for sections that can supply maps to each expedition grid type.
 */
namespace Game.State;

public sealed partial class DataCheck
{
    private void CheckFeatures()
    {
        foreach (var a in AchievementRewardModel.inst.lstNormalAchievementRewardData.Concat(AchievementRewardModel.inst.lstHeroAchievementRewardData))
            RequiredDrop(a.dropId, "AchievementRewardData", $"section {a.section} grade {a.grade}", "dropId");
        // The two chains are walked separately, so the last normal target is never compared with
        // the first hero target. Starting at 1 gives each row a predecessor, and equal targets
        // fail too: 1, 2, 2 is reported at the third row.
        foreach (var chain in new[] { AchievementRewardModel.inst.lstNormalAchievementRewardData, AchievementRewardModel.inst.lstHeroAchievementRewardData })
            for (int i = 1; i < chain.Count; i++)
                Expect(chain[i].rewardIndex > chain[i - 1].rewardIndex, "AchievementRewardData", $"section {chain[i].section}", "targets are not ascending");

        // Starts below zero so that a first row with 0 kills still counts as ascending.
        int lastKills = -1;
        foreach (var (key, t) in MatchTokenModel.inst._dicRewardData)
        {
            var row = $"level {key}";
            Expect(t.level == key && t.killCnt > lastKills, "MatchTokenRewardData", row, "level key differs or kills are not ascending");
            Expect(HasItem(t.item1Id) && HasItem(t.item2Id), "MatchTokenRewardData", row, "a reward item has no row in Data/ItemData");
            // Updated even after a failed row, so each row is measured against its direct
            // predecessor in the dictionary's enumeration order: kills of 10, 5, 8 report the 5
            // but not the 8.
            lastKills = t.killCnt;
        }

        var store = StoreModel.inst;
        foreach (var id in new[] { "1000", "4001", "4002", "4003", "4004", "4005" })
            Expect(store.dicGoodsData.ContainsKey(id), "GoodsData", $"goods \"{id}\"", "goods that the store names is missing");
        foreach (var (key, g) in store.dicGoodsData)
        {
            var row = $"goods \"{key}\"";
            Expect(g.goodsId == key, "GoodsData", row, $"goodsId \"{g.goodsId}\" differs from its key");
            Expect(g.itemId == "" || HasItem(g.itemId), "GoodsData", row, $"item \"{g.itemId}\" has no row in Data/ItemData");
            // Heroes are keyed by text and sections by number, so only the hero id goes through S.
            // In both columns 0 or below means that nothing is unlocked.
            Expect(g.unlockHero <= 0 || HeroModel.inst.dicHeroData.ContainsKey(S(g.unlockHero)), "GoodsData", row, $"hero {g.unlockHero} has no row in Data/HeroData");
            Expect(g.unlockSection <= 0 || gm.dicSectionData.ContainsKey(g.unlockSection), "GoodsData", row, $"section {g.unlockSection} has no row");
            Expect(g.saleType != SaleType.IAP || g.iapProductIdAndroid != "", "GoodsData", row, "bought for money without a product id");
            Expect(g.discount < 1, "GoodsData", row, $"discount {g.discount} is 1 or more, which leaves nothing to pay");
            // The grant behind a money purchase is checked only for IAP rows; the group test after
            // it then settles which way of paying is allowed. There the price is cut to a whole
            // number, so a gold pack priced 0.5 counts as 0 and is reported.
            if (g.saleType == SaleType.IAP) CheckMoneyGoods(g, row);
            // The gold page sells for diamonds; every other page and offer hands its goods to the purchase service.
            if (g.goodsGroup == GoodsGroup.DIAMOND_TO_COIN)
                Expect(g.saleType == SaleType.IN_GAME_ITEM && (int)g.price > 0, "GoodsData", row, $"a gold pack must cost diamonds, not {g.price} ({g.saleType})");
            else
                Expect(g.saleType == SaleType.IAP, "GoodsData", row, $"group {(int)g.goodsGroup} is sold for money, but the row is priced in diamonds");
        }
        foreach (var t in store.lstThemeGiftData)
        {
            RequiredItem(t.equipId, "ThemeGiftData", $"id \"{t.id}\"", "equipId");
            RequiredDrop(t.dropId, "ThemeGiftData", $"id \"{t.id}\"", "dropId");
            RequiredDrop(t.guaranteedDropId, "ThemeGiftData", $"id \"{t.id}\"", "guaranteedDropId");
        }

        var roulette = RouletteModel.inst._dicRouletteData;
        // Each slot number is turned into its table key by GenerateRollId. Only the SUPER wheel is
        // tested for missing slots, whereas the drop check after this loop covers every row of the
        // table.
        for (int slot = 0; slot < RouletteDefine.ROLL_MAX_SLOT; slot++)
        {
            int rollId = RouletteModel.GenerateRollId(RouletteType.SUPER, slot);
            // The x2 and x4 slots show no item; a row there would still weigh them in the pick.
            if (slot is RouletteDefine.SUPER_ROLL_2X_SLOT or RouletteDefine.SUPER_ROLL_4X_SLOT)
                Expect(!roulette.ContainsKey(rollId), "RouletteData", $"rollId {rollId}", "a special slot has a row");
            else
                Expect(roulette.ContainsKey(rollId), "RouletteData", $"rollId {rollId}", "the wheel slot is missing");
        }
        foreach (var r in roulette.Values) RequiredDrop(r.dropId, "RouletteData", $"rollId {r.rollId}", "dropId");

        foreach (var sec in ChiefWheelModel.inst.Sections)
        {
            Expect(gm.dicSectionData.ContainsKey(sec), "ChiefWheelData", $"section {sec}", "no such section");
            // A section may lack a strip for some wheel type, hence the empty fallback. Whether
            // the strip is required is decided in the next loop, from the section's maps.
            foreach (var type in Enum.GetValues<ChiefWheelType>())
                foreach (var w in ChiefWheelModel.inst.GetChiefWheelDatas(sec, (int)type) ?? [])
                    Expect(IsCoinOrDiamond(w.itemId) && w.weight > 0, "ChiefWheelData", $"section {sec}", $"prize {w.itemId} is not a weighted coin or diamond item");
        }
        // Leaves out only sections that are both ACTIVITY and TIME_LIMIT_SURVIVE; an activity
        // section in another mode is still checked. A strip is demanded for every wheel type once
        // a chief appears on the section's maps.
        foreach (var s in gm.dicSectionData.Values.Where(s => s.sectionGroup != SectionGroup.ACTIVITY || s.sectionMode != SectionMode.TIME_LIMIT_SURVIVE))
            if (ChiefOnMaps(s))
                foreach (var type in Enum.GetValues<ChiefWheelType>())
                    Expect(ChiefWheelModel.inst.GetChiefWheelDatas(s.section, (int)type) != null, "ChiefWheelData", $"section {s.section}", $"a chief appears but has no {type} strip");

        var days = SignInModel.inst.lstRewardData;
        Expect(days.Count == 15, "SignInRewardData", "rows", $"{days.Count} days instead of 15");
        // Each day has three reward slots. An id of "" or "0" marks an unused slot whose count is
        // ignored; any other id needs both an item row and a count above 0.
        foreach (var d in days)
            foreach (var (id, count) in new[] { (d.itemId1, d.itemCnt1), (d.itemId2, d.itemCnt2), (d.itemId3, d.itemCnt3) })
                Expect(id is "" or "0" || (HasItem(id) && count > 0), "SignInRewardData", $"day {d.day}", $"item \"{id}\" has no row or no count");

        var bar = BarModel.inst;
        foreach (var d in bar.dicNpcDialogData.Values)
        {
            var row = $"dialog \"{d.dialogId}\"";
            // An empty id means the answer leads to no further dialog. Only the direct next step
            // is looked up, which is enough because every dialog gets its own turn in this loop.
            foreach (var next in new[] { d.answer1DialogId, d.answer2DialogId })
                Expect(next == "" || bar.dicNpcDialogData.ContainsKey(next), "BarNpcDialogData", row, $"answer leads to \"{next}\", which has no row");
            OptionalDrop(d.dropId, "BarNpcDialogData", row, "dropId");
        }
        foreach (var npc in Enum.GetValues<BarNpcType>())
            Expect(bar.dicNpcFirstDialogData.ContainsKey(npc), "BarNpcDialogData", npc.ToString(), "the bar character has no first dialog");
        foreach (var m in bar.dicMysteryShopData.Values)
        {
            var row = $"section {m.section}";
            Expect(gm.dicSectionData.ContainsKey(m.section), "BarMysteryShopData", row, "no such section");
            foreach (var did in new[] { m.dropId1, m.dropId2, m.dropId3 }) RequiredDrop(did, "BarMysteryShopData", row, "drop");
        }

        CheckExpedition();
    }

    /// <summary>
    /// itemParam is read as a CurrencyType only after the item is known to be a currency, as the
    /// same number on another item type could match by chance. An item without a row gives false.
    /// </summary>
    private bool IsCoinOrDiamond(int itemId) =>
        ItemModel.inst.GetItemData(S(itemId)) is { itemType: ItemType.CURRENCY } i && (CurrencyType)i.itemParam is CurrencyType.COIN or CurrencyType.DIAMOND;

    /// <summary>
    /// One chief slot in either of the section's two map briefs is enough. A brief id without a row
    /// counts as having no chief and is not reported here.
    /// </summary>
    private bool ChiefOnMaps(SectionData s) =>
        new[] { s.mapBriefDataId1, s.mapBriefDataId2 }.Any(id => gm.dicSectionMapBriefData.TryGetValue(id, out var slots) && slots.Any(m => m.npcType == NpcType.CHIEF));

    /// <summary>
    /// Number of grids on each of a floor's eleven lines, from first to last, 24 in total.
    /// CheckExpedition compares both order and length, so a floor with a missing or extra line
    /// fails as well.
    /// </summary>
    private static readonly int[] FloorWidths = [1, 2, 3, 2, 3, 2, 3, 2, 3, 2, 1];

    private void CheckExpedition()
    {
        var ex = ExpeditionModel.inst;
        Expect(ex.lstExpeditionData.Count > 0, "ExpeditionData", "rows", "no floors");
        // Spare final rewards are accepted; having fewer rewards than floors is not.
        Expect(ex.lstFinalRewardDropId.Count >= ex.lstExpeditionData.Count, "ExpeditionData", "rows", "a floor has no final reward");
        foreach (var did in ex.lstFinalRewardDropId) RequiredDrop(did, "ExpeditionData", "final reward", "dropId");
        for (int f = 0; f < ex.lstExpeditionData.Count; f++)
        {
            var floor = ex.lstExpeditionData[f];
            Expect(floor.Select(l => l.Count).SequenceEqual(FloorWidths), "ExpeditionData", $"floor {f + 1}", "lines are not 1, 2, 3, 2, 3, 2, 3, 2, 3, 2, 1 wide");
            foreach (var g in floor.SelectMany(l => l))
            {
                // Grid types numbered 1 to 11, both included, and the surprise chest must have a
                // valid drop. The range works on the enum's numeric values, so renumbering
                // ExpeditionGridType changes which grids are checked.
                bool battle = (int)g.gridType is >= 1 and <= 11 || g.gridType == ExpeditionGridType.SURPRISE_CHEST;
                Expect(!battle || HasDrop(g.dropId), "ExpeditionData", $"floor {g.floor} grid {g.gridNumber}", $"dropId {g.dropId} has no row in Data/DropData");
                Expect(g.gridType is not (ExpeditionGridType.ON_GROUND_ENEMY or ExpeditionGridType.FLY_ENEMY), "ExpeditionData",
                    $"floor {g.floor} grid {g.gridNumber}", "this grid type has no maps");
            }
        }
        // Reduces all grids to the distinct types that have map groups, giving one finding per
        // type instead of one per grid. The filter also protects HasMapGroup, which indexes the
        // same dictionary without testing the key.
        var used = ex.lstExpeditionData.SelectMany(f => f).SelectMany(l => l).Select(g => g.gridType)
            .Where(t => ExpeditionDefine.DIC_GRID_BATTLE_MAP_GROUP.ContainsKey(t)).Distinct();
        foreach (var type in used)
            Expect(FeedingSections(type).Any(s => HasMapGroup(s, type)), "ExpeditionData", $"grid type {(int)type}",
                "no section feeds this grid type with battle maps");
    }

    // The sections whose maps may serve an enemy grid type, at the furthest progress.
    private IEnumerable<SectionData> FeedingSections(ExpeditionGridType type)
    {
        // Without a normal group the list is empty, so the types that draw on it find no section
        // and are reported by the caller instead of throwing. The last arm takes every type not
        // named, so a new enemy type is tied to the time-limit section unless it gets its own arm.
        var normal = gm.GetSectionDatasByGroup(SectionGroup.NORMAL_MODE) ?? [];
        return type switch
        {
            ExpeditionGridType.NORMAL_ENEMY or ExpeditionGridType.ELITE_ENEMY => normal.Where(s => s.sectionMode == SectionMode.NORMAL),
            ExpeditionGridType.CHALLENGE_MODE_NORMAL_ENEMY or ExpeditionGridType.CHALLENGE_MODE_ELITE_ENEMY => normal.Where(s => s.sectionMode == SectionMode.CHALLENGE),
            ExpeditionGridType.BOSS_ENEMY => normal,
            ExpeditionGridType.SHORT_RANGE_ENEMY => Single(ExpeditionDefine.SHORT_RANGE_SECTION),
            ExpeditionGridType.LONG_RANGE_ENEMY => Single(ExpeditionDefine.LONG_RANGE_SECTION),
            _ => Single(ExpeditionDefine.LIMIT_TIME_SECTION),
        };
        IEnumerable<SectionData> Single(int section) => gm.GetSectionData(section) is { } s ? [s] : [];
    }

    /// <summary>
    /// The maps are looked up by battleMapDataSectionId, not by the section's own number. One
    /// non-empty group among those listed for the type is enough.
    /// </summary>
    private bool HasMapGroup(SectionData section, ExpeditionGridType type) =>
        gm.dicBattleMapData.TryGetValue(section.battleMapDataSectionId, out var groups)
        && ExpeditionDefine.DIC_GRID_BATTLE_MAP_GROUP[type].Any(g => groups.TryGetValue(g, out var maps) && maps.Count > 0);

    // A purchase paid with real money must grant something: its group has a grant and its item is of that kind.
    private void CheckMoneyGoods(GoodsData g, string row)
    {
        Expect(IAPCenter.HasGrant(g), "GoodsData", row, $"bought for money, but group {(int)g.goodsGroup} grants nothing");
        // May be null, which is a finding only for groups that need the item: the gift pattern and
        // the gold offer's test both fail on null, while diamond packs and hero goods do not look
        // at it.
        var item = ItemModel.inst.GetItemData(g.itemId);
        if (IAPCenter.IsGiftGroup(g.goodsGroup))
            Expect(item is { itemType: ItemType.GIFT }, "GoodsData", row, $"item \"{g.itemId}\" of a gift goods is not a gift pack");
        if (g.goodsGroup == GoodsGroup.DIAMOND)
            Expect(g.itemCount > 0, "GoodsData", row, "a diamond pack of no diamonds");
        if (g.goodsGroup == GoodsGroup.PURCHASE_WINDOW_GOLD)
            Expect(item != null && g.itemCount > 0, "GoodsData", row, $"gold offer of item \"{g.itemId}\" and count {g.itemCount}");
        if (g.goodsGroup is GoodsGroup.PURCHASE_HERO)
            Expect(g.unlockHero > 0, "GoodsData", row, "a hero goods without a hero");
    }
}
