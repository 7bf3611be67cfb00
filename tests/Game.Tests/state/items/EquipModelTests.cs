/*
 * Covers EquipModel, which keeps the player's pieces in two lists: six worn slots, where null
 * marks an empty one, and a bag for the rest. LoadEquipInfo fills both from the settings store,
 * GetNewEquip adds a piece to the bag, and putting on, taking off and decomposing move or remove
 * pieces. The counts by item id and the table of parts with an empty slot have to follow these
 * changes. Each list is saved as JSON under its own key, so tests compare the stored text as well
 * as the objects. Merging, the average level and the sort orders are checked on top of this state.
 */
using Xunit;

namespace Game.Tests;

public sealed class EquipModelTests : ItemsTest
{
    private static EquipModel Model => EquipModel.inst;

    /// <summary>
    /// The piece is in the bag and counted as soon as it is made, so a test that needs a piece
    /// nobody owns builds an EquipInfo itself.
    /// </summary>
    private static EquipInfo Own(string itemId, int level = 1)
    {
        var piece = Model.GetNewEquip(itemId, itemId);
        piece.equipLv = level;
        return piece;
    }

    [Fact]
    public void A_first_run_wears_the_default_weapon_and_writes_nothing()
    {
        Equip("1001", EquipPart.WEAPON, ItemQuality.WHITE);
        Model.LoadEquipInfo();

        var weapon = Assert.IsType<EquipInfo>(Model.lstEquippedEquipInfo[0]);
        Assert.Equal(("1001", "1001", 1, true), (weapon.itemId, weapon.equipId, weapon.equipLv, weapon.isNew));
        Assert.All(Model.lstEquippedEquipInfo.Skip(1), Assert.Null);
        Assert.Equal(6, Model.lstEquippedEquipInfo.Count);
        Assert.Empty(Model.lstUnequippedEquipInfo);
        Assert.Equal(1, Model.dicEquipCount["1001"]);
        Assert.False(Model.dicHasEmptySlotPart[EquipPart.WEAPON]);
        // Loading by itself saves nothing here, so the key does not exist yet.
        Assert.Equal("(absent)", Stored("EquipEquipInfoList"));
    }

    [Fact]
    public void Without_the_default_weapon_every_slot_is_empty_and_the_battle_takes_the_default_values()
    {
        // With no row for item 1001 the default weapon cannot be handed out. The calls below must
        // then cope with six empty slots, and the average must give 0 and not divide by zero.
        Model.LoadEquipInfo();
        Assert.All(Model.lstEquippedEquipInfo, Assert.Null);
        Assert.Equal(new WeaponValues(1.0f, 1.0f, 1.2f, 45f), Model.GetWeaponValues());
        Assert.Equal(0, Model.GetEquippedEquipAverageLevel());
        Assert.Equal(0f, AttributeTool.GetEquipAttribute(AttributeType.ATK_FIXED_VALUE));
        Assert.Empty(AttributeTool.GetBasePassiveSkill(new HeroInfoNew { heroId = "none" }));
    }

    [Fact]
    public void Saved_lists_round_trip_with_empty_slots_and_are_padded_to_six()
    {
        Equip("1001", EquipPart.WEAPON, ItemQuality.WHITE);
        // Only two slots are stored, the second of them empty; loading has to pad the list to six.
        Engine.SettingsStore.SetString("EquipEquipInfoList", """[{"itemId":"1001","equipId":"1001","equipLv":4,"isNew":false},null]""");
        Engine.SettingsStore.SetString("UnequipEquipInfoList", """[{"itemId":"1001","equipId":"1001","equipLv":2,"isNew":true}]""");
        Model.LoadEquipInfo();

        Assert.Equal(6, Model.lstEquippedEquipInfo.Count);
        Assert.Equal(2, Model.dicEquipCount["1001"]);
        // Called to make the model save: the bag piece loses its new mark and both lists are
        // written, the worn one now with all six entries.
        Model.ClearAllNewTag(false);
        Assert.Equal("""[{"itemId":"1001","equipId":"1001","equipLv":4,"isNew":false},null,null,null,null,null]""", Stored("EquipEquipInfoList"));
        Assert.Equal("""[{"itemId":"1001","equipId":"1001","equipLv":2,"isNew":false}]""", Stored("UnequipEquipInfoList"));
    }

    [Fact]
    public void Pieces_saved_beyond_the_six_slots_move_to_the_end_of_the_bag()
    {
        Equip("1001", EquipPart.WEAPON, ItemQuality.WHITE);
        const string piece = """{"itemId":"1001","equipId":"1001","equipLv":LV,"isNew":false}""";
        // Eight entries for six slots: index 6 holds a level 7 piece and index 7 nothing. The
        // levels tell the pieces apart, since their ids are the same.
        Engine.SettingsStore.SetString("EquipEquipInfoList",
            "[" + piece.Replace("LV", "1") + ",null,null,null,null,null," + piece.Replace("LV", "7") + ",null]");
        Engine.SettingsStore.SetString("UnequipEquipInfoList", "[" + piece.Replace("LV", "2") + "]");
        Model.LoadEquipInfo();

        Assert.Equal(6, Model.lstEquippedEquipInfo.Count);
        // The bag's own piece stays in front, the surplus one follows, and the surplus null adds
        // nothing.
        Assert.Equal(new[] { 2, 7 }, Model.lstUnequippedEquipInfo.Select(p => p.equipLv));
        Assert.Equal(3, Model.dicEquipCount["1001"]);
        // Unlike a first run, this load saves at once, and it saves both lists. Were only one
        // written, the moved piece would be stored twice or not at all.
        Assert.Equal("[" + piece.Replace("LV", "1") + ",null,null,null,null,null]", Stored("EquipEquipInfoList"));
        Assert.Equal("[" + piece.Replace("LV", "2") + "," + piece.Replace("LV", "7") + "]", Stored("UnequipEquipInfoList"));
        Assert.Contains(LogTexts(Engine.LogKind.Warning), w => w.Contains("\"EquipEquipInfoList\"", StringComparison.Ordinal));
    }

    [Fact]
    public void Putting_on_a_badge_over_a_worn_one_sends_the_old_one_to_the_end_of_the_bag()
    {
        Equip("4001", EquipPart.BADGE, ItemQuality.WHITE);
        Equip("3001", EquipPart.HAT, ItemQuality.WHITE);
        Model.LoadEquipInfo();
        EquipInfo a = Own("4001"), b = Own("4001"), c = Own("4001"), hat = Own("3001");
        var ops = new List<object?>();
        Model.AddListener(EquipEvent.EQUIP_INFO_UPDATE, ops.Add);

        Assert.True(Model.EquipPutOn(a, 2));
        Assert.True(Model.EquipPutOn(b, 5));
        Assert.True(Model.EquipPutOn(c, 5));

        Assert.Same(a, Model.lstEquippedEquipInfo[2]);
        Assert.Same(c, Model.lstEquippedEquipInfo[5]);
        // The three badges left the bag when they were put on; b came back when c took its slot,
        // and so stands behind the hat.
        Assert.Equal(new[] { hat, b }, Model.lstUnequippedEquipInfo);
        // The fallback is 1, so 0 shows that the flag was really written.
        Assert.Equal(0, Engine.SettingsStore.GetInt("EquipFirstTime", 1));
        // One event for each successful call; replacing a worn piece still raises one and not two.
        Assert.Equal(3, ops.Count);

        Assert.False(Model.EquipPutOn(hat, 2)); // a hat does not fit a badge slot
        Assert.Same(a, Model.lstEquippedEquipInfo[2]);
        // Swapping only moves pieces between the lists, so the count covers worn and unworn badges
        // alike.
        Assert.Equal(3, Model.dicEquipCount["4001"]);
    }

    [Fact]
    public void A_piece_worn_in_one_badge_slot_is_refused_for_the_other_and_stays_where_it_is()
    {
        Equip("4001", EquipPart.BADGE, ItemQuality.WHITE);
        Model.LoadEquipInfo();
        EquipInfo a = Own("4001"), b = Own("4001");
        Assert.True(Model.EquipPutOn(a, 2));
        Assert.True(Model.EquipPutOn(b, 5));

        // Both slots take badges, so the part check alone would let this through and the same
        // object could end up in two slots.
        Assert.False(Model.EquipPutOn(a, 5));
        Assert.True(Model.EquipPutOn(a, 2)); // its own slot: nothing to do

        Assert.Same(a, Model.lstEquippedEquipInfo[2]);
        Assert.Same(b, Model.lstEquippedEquipInfo[5]);
        Assert.Empty(Model.lstUnequippedEquipInfo);
        // Each piece is found once across both lists: none lost, none doubled.
        Assert.Equal(2, Model.GetAllEquipInfoList().Count);
    }

    [Fact]
    public void Decomposing_a_worn_piece_empties_its_slot_and_saves_only_the_slots()
    {
        Equip("1001", EquipPart.WEAPON, ItemQuality.WHITE);
        Model.LoadEquipInfo();
        var weapon = Model.lstEquippedEquipInfo[0]!;

        Assert.True(Model.EquipDecompose(weapon));
        Assert.Null(Model.lstEquippedEquipInfo[0]);
        // The entry goes when the last piece does, so a count of zero shows as a missing key, and
        // indexing the dictionary would throw.
        Assert.False(Model.dicEquipCount.ContainsKey("1001"));
        Assert.True(Model.dicHasEmptySlotPart[EquipPart.WEAPON]);
        Assert.Equal("[null,null,null,null,null,null]", Stored("EquipEquipInfoList"));
        // The bag did not change, so its key is not written.
        Assert.Equal("(absent)", Stored("UnequipEquipInfoList"));

        Assert.False(Model.EquipDecompose(weapon)); // no longer owned
    }

    [Fact]
    public void Taking_off_moves_the_piece_to_the_bag_and_an_empty_slot_changes_nothing()
    {
        Equip("1001", EquipPart.WEAPON, ItemQuality.WHITE);
        Model.LoadEquipInfo();
        var weapon = Model.lstEquippedEquipInfo[0]!;
        Model.EquipTakeOff(0);
        // This call meets a slot that is already empty and must not put a null into the bag.
        Model.EquipTakeOff(0);
        Assert.Equal(new[] { weapon }, Model.lstUnequippedEquipInfo);
        // Five parts for six slots, because both badge slots share one entry.
        Assert.Equal(new[] { EquipPart.WEAPON, EquipPart.BOOTS, EquipPart.BADGE, EquipPart.HAT, EquipPart.CLOTHES },
            Model.GetEmptySlotParts().Keys);
    }

    /// <summary>
    /// A merge takes three pieces and a successor id, and both "0" and an empty id mean that there
    /// is none, however many pieces are owned. The successor 2002 has no row in this test, so its
    /// row is not required for a yes.
    /// </summary>
    [Theory]
    [InlineData("2002", 3, true)]
    [InlineData("2002", 2, false)]
    [InlineData("0", 5, false)]
    [InlineData("", 5, false)]
    public void Three_pieces_with_a_successor_can_merge(string compoundId, int owned, bool can)
    {
        Equip("2001", EquipPart.HAT, ItemQuality.BLUE, compoundId);
        Model.LoadEquipInfo();
        for (int i = 0; i < owned; i++) Own("2001");
        Assert.Equal(can, Model.CanCompound("2001"));
        Assert.Equal(can, Model.HasCanCompoundEquip());
    }

    [Fact]
    public void Pieces_one_short_of_a_merge_are_offered_once()
    {
        Equip("2001", EquipPart.HAT, ItemQuality.BLUE, "2002");
        Equip("2101", EquipPart.HAT, ItemQuality.BLUE, "2102");
        Equip("2201", EquipPart.HAT, ItemQuality.GREEN, "2202");
        Model.LoadEquipInfo();
        // Item 2001 is one piece short and is listed once, not once for each piece. Item 2101
        // already has its three, and 2201 is also one short but is left out for being green.
        foreach (var (id, n) in new[] { ("2001", 2), ("2101", 3), ("2201", 2) })
            for (int i = 0; i < n; i++) Own(id);
        Assert.Equal(new[] { "2001" }, Model.GetPrepareCompoundEquipList());
    }

    [Fact]
    public void The_average_worn_level_is_truncated()
    {
        Equip("1001", EquipPart.WEAPON, ItemQuality.WHITE);
        Equip("3001", EquipPart.HAT, ItemQuality.WHITE);
        Equip("5001", EquipPart.BOOTS, ItemQuality.WHITE);
        Model.LoadEquipInfo();
        Model.lstEquippedEquipInfo[0]!.equipLv = 3;
        Model.EquipPutOn(Own("3001", 4), 3);
        Model.EquipPutOn(Own("5001", 4), 1);
        // (3 + 4 + 4) / 3 = 3.67 is cut to 3. Empty slots are not counted; dividing by all six
        // would give 1.
        Assert.Equal(3, Model.GetEquippedEquipAverageLevel());
    }

    [Fact]
    public void The_orderings_are_total_with_missing_rows_last()
    {
        Equip("1001", EquipPart.WEAPON, ItemQuality.WHITE);
        Equip("1002", EquipPart.WEAPON, ItemQuality.GOLDEN);
        Equip("3001", EquipPart.HAT, ItemQuality.GOLDEN);
        Equip("4001", EquipPart.BADGE, ItemQuality.BLUE);
        Model.LoadEquipInfo();
        // Two pieces have no equipment row. The one with equipId 8888 carries an itemId that does
        // have a row, yet it must still sort as missing, so the orders go by equipId.
        var pieces = new List<EquipInfo>
        {
            new() { itemId = "9999", equipId = "9999" }, Own("4001", 2), Own("1001", 5), Own("1001", 7), Own("3001"),
            new() { itemId = "1002", equipId = "8888" }, Own("1002"),
        };

        foreach (Comparison<EquipInfo> order in new Comparison<EquipInfo>[] { Model.SortEquipByEquipPart, Model.SortEquipByQuality })
        {
            // Swapping the arguments must flip the sign, and a piece compared with itself must
            // give 0. If an order broke this, the result would depend on how the input was
            // arranged.
            foreach (var a in pieces)
                foreach (var b in pieces)
                    Assert.Equal(Math.Sign(order(a, b)), -Math.Sign(order(b, a)));
            var sorted = new List<EquipInfo>(pieces);
            EquipModel.SortStable(sorted, order);
            // The input has 9999 in front, so the comparison itself puts 8888 first; a tie would
            // have kept the input order.
            Assert.Equal(new[] { "8888", "9999" }, sorted.TakeLast(2).Select(p => p.equipId));
        }

        var byPart = new List<EquipInfo>(pieces);
        EquipModel.SortStable(byPart, Model.SortEquipByEquipPart);
        // Parts run weapon, hat, badge. Within weapons golden 1002 comes before white 1001, and
        // pieces of the same row go from the higher level to the lower.
        Assert.Equal(new[] { "1002:1", "1001:7", "1001:5", "3001:1", "4001:2" }, byPart.Take(5).Select(p => $"{p.equipId}:{p.equipLv}"));

        var ids = new List<string> { "4001", "nope", "1001", "3001", "1002" };
        EquipModel.SortStable(ids, Model.SortEquipItemIdByQuality);
        // Quality decides first: the golden weapon and hat, with the weapon ahead by part, then
        // the blue badge, then the white weapon. The id without a row comes last.
        Assert.Equal(new[] { "1002", "3001", "4001", "1001", "nope" }, ids);
        EquipModel.SortStable(ids, Model.SortEquipItemIdByEquipPart);
        // Now the part decides first and quality only within it, so white 1001 moves up behind
        // golden 1002.
        Assert.Equal(new[] { "1002", "1001", "3001", "4001", "nope" }, ids);
    }
}
