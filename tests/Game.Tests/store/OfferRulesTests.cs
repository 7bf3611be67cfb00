/*
 * Checks when the gold, equipment and material offers may pop up, what showing one writes, and how
 * the stored record is read back. The constructor puts a counting store around the settings before
 * the model loads, and links the battle count and guide key to fields the tests can change.
 * PurchaseWindowTool decides whether an offer shows, while PurchaseWindowModel keeps the arming,
 * the cooldowns and the record. Loading the record also validates it, so several tests write raw
 * text to the settings and then load.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class OfferRulesTests : PurchaseTest
{
    /// <summary>Counts the writes of one key, in single sets and in multi-key commits.</summary>
    private sealed class CountingStore(IPrefsStore inner, string key) : IPrefsStore
    {
        /// <summary>
        /// Counts write attempts for the watched key, whether or not the value changed. A test that
        /// writes the key itself has to take a baseline afterwards.
        /// </summary>
        public int Writes;
        public bool TryGet(string k, out PrefValue value) => inner.TryGet(k, out value);

        public void Set(string k, PrefValue value)
        {
            if (k == key) Writes++;
            inner.Set(k, value);
        }

        /// <summary>
        /// Deletions pass straight through and leave the count as it is.
        /// </summary>
        public bool Delete(string k) => inner.Delete(k);
        public void DeleteAll() => inner.DeleteAll();
        public IReadOnlyCollection<string> Keys => inner.Keys;

        public void Write(IReadOnlyCollection<PrefChange> changes, bool clearFirst)
        {
            // A commit adds one for each change of the watched key in it; the other keys of the
            // same commit add nothing.
            Writes += changes.Count(c => c.Key == key);
            inner.Write(changes, clearFirst);
        }

        public void Dispose() => inner.Dispose();
    }

    /// <summary>
    /// Four battles are enough for an offer and three are not, so this default sits right at the
    /// edge.
    /// </summary>
    private int battles = 4;
    private string? guide;
    /// <summary>
    /// Records which links were consulted and in what order, which shows where the limit check
    /// stopped.
    /// </summary>
    private readonly List<string> asked = new();
    private readonly CountingStore writes;

    public OfferRulesTests()
    {
        writes = new CountingStore(Prefs, PurchaseWindowModel.KEY_PURCHASE_WINDOW_INFO);
        // Has to come before the model loads its record, so that writes made while loading are
        // counted too.
        SettingsStore.Use(writes);
        // The delegates read the fields at the time of the call, so a test can change battles or
        // guide after construction.
        StoreLinks.EnterBattleCount = () =>
        {
            asked.Add("battles");
            return battles;
        };
        StoreLinks.CurrGuideKey = () =>
        {
            asked.Add("guide");
            return guide;
        };
        // Two blue pieces one short of their merge arm the equipment offer.
        Equip("2001", EquipPart.WEAPON, ItemQuality.BLUE, compoundId: "2002");
        Equip("2002", EquipPart.WEAPON, ItemQuality.PURPLE);
        EquipModel.inst.GetNewEquip("2001", "2001");
        EquipModel.inst.GetNewEquip("2001", "2001");
        Item("102", ItemType.MATERIAL, ItemQuality.WHITE);
        Item("103", ItemType.MATERIAL, ItemQuality.WHITE);
        // Table 6000 draws on 102, on sub table 8100 with 103 or 101, and on sub table 8101 with
        // 107, so three different materials can be found.
        DropTable(6000, 102, 2);
        Drop(6000, group: 0, dropId2: 8100);
        Line(8100, 103, 1);
        Line(8100, 101, 1);
        Item("107", ItemType.MATERIAL, ItemQuality.WHITE);
        Drop(6000, group: 0, dropId2: 8101);
        Line(8101, 107, 1);
        Model.LoadPurchaseWindowInfo();
    }

    private static PurchaseWindowModel Model => PurchaseWindowModel.inst;

    /// <summary>
    /// Each case sets up one limit and names the links that should have been asked by then. The
    /// limits kept in the record come first and ask nothing, then the battle count, then the guide.
    /// 1799 s is one second short of the half-hour wait, while 1800 s leaves just the same-day rule
    /// in force.
    /// </summary>
    public static TheoryData<string, Action<OfferRulesTests>, string[]> Limits => new()
    {
        { "offer button counting down", t => Model.UpdateShowPurchaseCoolBtn("65,200"), [] },
        { "an offer 1799 s ago", t =>
            {
                Model.UpdatePurchaseCommonCoolTime(true);
                t.Advance(1799);
            }, [] },
        { "an offer earlier today", t =>
            {
                Model.UpdatePurchaseLimitShowInfo(true);
                t.Advance(1800);
            }, [] },
        { "three battles", t => t.battles = 3, ["battles"] },
        { "a guide running", t => t.guide = "OpenStoreEquipChestBlue", ["battles", "guide"] },
    };

    [Fact]
    public void A_material_offer_that_cannot_hold_three_materials_neither_shows_nor_counts()
    {
        // Rebuilt with sub table 8100 alone, the table can yield 103 and 101 but no third
        // material, so the offer cannot be filled.
        Manager.dicDropData.Remove(6000);
        Drop(6000, group: 0, dropId2: 8100);
        Assert.False(PurchaseWindowTool.ShowPurchaseMaterialWindow());
        Assert.Equal(0, writes.Writes);
        Assert.Equal(0, Model.Info.purchaseShowCnt);
        Assert.Empty(Model.lstMaterialDropInfo);
    }

    [Theory]
    [MemberData(nameof(Limits))]
    public void Each_limit_alone_holds_every_offer_back_and_later_limits_are_not_asked(string name, Action<OfferRulesTests> limit, string[] askedBefore)
    {
        limit(this);
        // Drops anything the setup may have asked, so the list holds the questions of the next
        // call alone.
        asked.Clear();

        Assert.True(PurchaseWindowTool.IsInPurchaseShowCommonLimit(), name);
        Assert.Equal(askedBefore, asked);
        Model.isShowPurchaseWindowGold = true;
        Assert.False(PurchaseWindowTool.ShowPurchaseGoldWindow());
        Assert.False(Model.isShowPurchaseWindowGold); // the arming is used up all the same
        Assert.False(PurchaseWindowTool.ShowPurchaseEquipWindow());
        Assert.False(PurchaseWindowTool.ShowPurchaseMaterialWindow());
    }

    [Fact]
    public void A_fresh_record_after_four_battles_lets_an_offer_pop_up_and_writes_the_record_once_per_show()
    {
        Assert.False(PurchaseWindowTool.IsInPurchaseShowCommonLimit());
        Assert.Equal(0, writes.Writes); // nothing written until the first change

        Assert.False(PurchaseWindowTool.ShowPurchaseGoldWindow()); // not armed
        Model.isShowPurchaseWindowGold = true;
        Assert.True(PurchaseWindowTool.ShowPurchaseGoldWindow());
        Assert.Equal(1, writes.Writes);
        var info = Model.Info;
        uint now = TimeTool.GetUtcSecond();
        // One write covers four fields. The show time and the common cooldown hold the moment of
        // showing, whereas the gold cooldown holds its end, 259200 s or three days later. Code
        // that compares them must not mix the two kinds.
        Assert.Equal((1, now, now, now + 259200), (info.purchaseShowCnt, info.purchaseShowTime, info.purchaseCommonCoolTime, info.purchaseGoldCoolEndTime));

        // The next day, after the common cooldown, the other two offers come one at a time.
        Advance(86400);
        Assert.True(PurchaseWindowTool.ShowPurchaseEquipWindow());
        Assert.Equal(2, writes.Writes);
        Advance(86400);
        Assert.True(PurchaseWindowTool.ShowPurchaseMaterialWindow());
        Assert.Equal(3, writes.Writes);
        // Pins the names and order of the first stored fields, and that cooldowns never started
        // are written as zero.
        Assert.StartsWith("{\"matchTokenCoolTime\":0,\"themeGiftCoolTime\":0,\"storeSaleCoolTime\":0,\"purchaseGoldCoolEndTime\":",
            Stored(PurchaseWindowModel.KEY_PURCHASE_WINDOW_INFO));
    }

    [Fact]
    public void After_an_offer_all_wait_half_an_hour_and_the_next_day_and_the_same_one_three_days()
    {
        Model.isShowPurchaseWindowGold = true;
        Assert.True(PurchaseWindowTool.ShowPurchaseGoldWindow());
        // The half-hour wait is over here, but the offer shown earlier the same day still blocks
        // the others.
        Advance(1800);
        Assert.True(PurchaseWindowTool.IsInPurchaseShowCommonLimit()); // still today
        Advance(15 * 3600); // 00:30 the next day
        Assert.False(PurchaseWindowTool.IsInPurchaseShowCommonLimit());
        Assert.True(Model.IsPurchaseGoldCool());
        Model.isShowPurchaseWindowGold = true;
        Assert.False(PurchaseWindowTool.ShowPurchaseGoldWindow());
        // Brings the time since the offer to exactly 259200 s: 1800 and 54000 have passed, 203400
        // remain. The gold offer is free again at that very second.
        Advance(259200 - 1800 - 15 * 3600);
        Assert.False(Model.IsPurchaseGoldCool());
        Model.isShowPurchaseWindowGold = true;
        Assert.True(PurchaseWindowTool.ShowPurchaseGoldWindow());
    }

    [Fact]
    public void Stamps_ahead_of_the_clock_keep_cooling_but_a_button_end_too_far_ahead_is_no_countdown()
    {
        Model.UpdateThemeGiftPurchaseCoolTime();
        Model.UpdateShowPurchaseCoolBtn("66,2001");
        Assert.True(Model.IsPurchaseBtnInCoolTime());
        // The theme gift stamp now lies an hour ahead and still counts as cooling. The button end
        // is an hour further off than it was when stored, too far to be a countdown. The match
        // token was never stamped, so it is not cooling.
        Time.AdvanceSeconds(-3600); // the device clock set back

        Assert.True(Model.IsThemeGiftPurchaseCool());
        Assert.False(Model.IsPurchaseBtnInCoolTime());
        Assert.False(Model.IsMatchTokenPurchaseCool());
        // Undoes the hour and adds 172800 s, so exactly two days have passed since the theme gift
        // stamp.
        Time.AdvanceSeconds(3600 + 172800);
        Assert.False(Model.IsThemeGiftPurchaseCool());
    }

    [Theory]
    [InlineData(0, 0, false)]        // a zero count is left as it is, whatever its day
    [InlineData(1, -86400, true)]    // a count of yesterday starts again at loading
    [InlineData(1, -3600, false)]
    public void Loading_resets_a_show_count_of_an_earlier_day(int count, int shownAgo, bool reset)
    {
        // Adding an int to a uint is done in long, so a negative offset works before the cast
        // back.
        uint shown = (uint)(TimeTool.GetUtcSecond() + shownAgo);
        SettingsStore.SetString(PurchaseWindowModel.KEY_PURCHASE_WINDOW_INFO, $"{{\"purchaseShowCnt\":{count},\"purchaseShowTime\":{shown}}}");
        // Storing the record above already counted as a write, so the baseline is taken after it
        // and before loading.
        int before = writes.Writes;

        Model.LoadPurchaseWindowInfo();

        Assert.Equal(reset ? 0 : count, Model.Info.purchaseShowCnt);
        // A reset also moves the show time to now; without one the stored time stays as it was and
        // nothing is written.
        Assert.Equal(reset ? TimeTool.GetUtcSecond() : shown, Model.Info.purchaseShowTime);
        Assert.Equal(reset ? 1 : 0, writes.Writes - before);
    }

    /// <summary>
    /// Three ways to fail: text that is no JSON, a string where a number belongs, and a negative
    /// number for an unsigned field.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"purchaseShowCnt\":\"x\"}")]
    [InlineData("{\"purchaseGoldCoolEndTime\":-5}")]
    public void An_unreadable_record_starts_afresh_with_one_log_line(string text)
    {
        SettingsStore.SetString(PurchaseWindowModel.KEY_PURCHASE_WINDOW_INFO, text);
        Model.LoadPurchaseWindowInfo();
        Assert.Equal(0u, Model.Info.purchaseGoldCoolEndTime);
        Assert.Single(LogTexts(LogKind.Warning));
        Assert.False(PurchaseWindowTool.IsInPurchaseShowCommonLimit());
    }

    /// <summary>
    /// The text starts with the window number. 65 is followed by the gold item, 66 by one or two
    /// equipment ids, and 67 by the goods id and three id:count pairs. The 20000 of the gold offer
    /// is not in the text but found from the item.
    /// </summary>
    [Theory]
    [InlineData("65,200", WindowId.PURCHASE_WINDOW_GOLD, "200x20000")]
    [InlineData("66,2001", WindowId.PURCHASE_WINDOW_EQUIP, "2001x1")]
    [InlineData("66,2001,2002", WindowId.PURCHASE_WINDOW_EQUIP, "2001x1,2002x1")]
    [InlineData("67,4002,102:3,103:3,101:3", WindowId.PURCHASE_WINDOW_MATERIAL, "102x3,103x3,101x3")]
    public void A_stored_offer_of_the_game_re_opens_its_window_with_its_content(string cache, WindowId window, string items)
    {
        Model.UpdateShowPurchaseCoolBtn(cache);
        Model.LoadPurchaseWindowInfo();

        var offer = Model.GetPurchaseBtnOffer();
        Assert.NotNull(offer);
        Assert.Equal(window, offer.windowId);
        Assert.Equal(items, string.Join(",", offer.items.Select(d => d.ToString())));
        Assert.True(Model.IsPurchaseBtnInCoolTime());
    }

    [Theory]
    [InlineData("4,200")]                           // another window
    [InlineData("65,201")]                          // not the gold offer's item
    [InlineData("65,200,200")]
    [InlineData("66,101")]                          // a material, not equipment
    [InlineData("66,2001,2002,2001")]
    [InlineData("66,../2001")]
    [InlineData("67,2001,102:3,103:3,101:3")]       // not an offer goods
    [InlineData("67,4002,102:3,103:3,101:999")]     // not the goods' count
    [InlineData("67,4002,102:3,103:3,104:3")]       // not an item of the goods' pack
    [InlineData("67,4002,102:3,102:3,103:3")]
    [InlineData("67,4002,102:3,103:3")]
    [InlineData("67,4002,102:-3,103:3,101:3")]
    public void A_tampered_stored_offer_is_cleared_at_loading_and_re_opens_nothing(string cache)
    {
        // The record is serialized by hand because the model's own update refuses such content, as
        // the end of this test shows. The end time 600 s ahead would count down if the content
        // were valid, so the missing countdown is due to the content.
        var info = new PurchaseWindowInfo { purchaseBtnCoolCache = cache, purchaseBtnCoolEndTime = TimeTool.GetUtcSecond() + 600 };
        SettingsStore.SetString(PurchaseWindowModel.KEY_PURCHASE_WINDOW_INFO, System.Text.Json.JsonSerializer.Serialize(info));

        Model.LoadPurchaseWindowInfo();

        Assert.Null(Model.GetPurchaseBtnOffer());
        Assert.Equal("", Model.GetPurchaseBtnCoolCache());
        Assert.False(Model.IsPurchaseBtnInCoolTime());
        Assert.False(PurchaseWindowTool.IsInPurchaseShowCommonLimit());
        Assert.Single(LogTexts(LogKind.Warning));

        // Nor does a window's attempt to store it show the button.
        Model.UpdateShowPurchaseCoolBtn(cache);
        Assert.False(Model.IsPurchaseBtnInCoolTime());

        // And a material purchase reported without an offer built on screen grants nothing.
        Iap.OnIapPurchaseSuccess("goods_4002");
        // Goods 4002 gives what the offer on screen holds. With no offer built there is nothing to
        // give, and the purchase is not counted either.
        Assert.Equal((0, 0, 0), (ItemModel.inst.GetItemCount("101"), ItemModel.inst.GetItemCount("102"), Iap.GetBuyGoodsCount("4002")));
    }
}
