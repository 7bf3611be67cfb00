/*
 * Holds the stored JSON documents to their exact text. Each sample is put in the store, read
 * through one of two readers and serialized again, and the result must equal the sample.
 * RecordJson.Read is the strict reader, which drops what it can't read; SavedValue.GetJson is the
 * lenient one, which accepts comments and trailing commas. The remaining tests cover the ledger
 * and guide models, which write documents of their own, and the quick date reader, which must
 * agree with the general parse.
 */
using System.Text.Json;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>
/// The stored documents as the earlier builds wrote them (by reflection over the record types) read back
/// whole and are written back byte for byte, so no saved game changes shape or loses a value on an update.
/// </summary>
public sealed class RecordFormatTests : EngineTest
{
    /// <summary>
    /// One key serves all the samples. The readers take the type from the caller, so the key
    /// needn't match the document.
    /// </summary>
    private const string Key = SavedKeys.ItemInfo;

    /// <summary>
    /// Each row gives the reader to use, the type and the stored text. Order is part of the sample:
    /// the second hero document has 1003 before 1001 and must come back that way. Null entries in
    /// lists mark empty places and must be kept too.
    /// </summary>
    public static TheoryData<string, Type, string> StoredDocuments => new()
    {
        // A returning player's heroes, copied from a record an earlier build wrote.
        { "strict", typeof(OrderedDictionary<string, HeroInfoNew>), """{"1001":{"heroId":"1001","heroLv":1,"unlocked":false,"freeUnlock":false},"1002":{"heroId":"1002","heroLv":1,"unlocked":false,"freeUnlock":false},"1003":{"heroId":"1003","heroLv":1,"unlocked":true,"freeUnlock":false},"1004":{"heroId":"1004","heroLv":1,"unlocked":false,"freeUnlock":false},"1005":{"heroId":"1005","heroLv":1,"unlocked":false,"freeUnlock":false},"1006":{"heroId":"1006","heroLv":1,"unlocked":false,"freeUnlock":false},"1007":{"heroId":"1007","heroLv":1,"unlocked":false,"freeUnlock":false},"1008":{"heroId":"1008","heroLv":1,"unlocked":false,"freeUnlock":false}}""" },
        { "strict", typeof(OrderedDictionary<string, HeroInfoNew>), """{"1003":{"heroId":"1003","heroLv":7,"unlocked":true,"freeUnlock":false},"1001":{"heroId":"1001","heroLv":1,"unlocked":false,"freeUnlock":true}}""" },
        // The item id's text form was always written first, and is not read back.
        { "strict", typeof(List<DropInfo>), """[{"ItemIdText":"1001","dropItemId":1001,"dropItemCount":5},{"ItemIdText":"30002","dropItemId":30002,"dropItemCount":120}]""" },
        { "strict", typeof(PokerSavedGame), """{"cards":[3,17,51,0,22,9,40,41,12,7],"self":[3,17],"adverse":[51,0],"reward":[{"ItemIdText":"2","dropItemId":2,"dropItemCount":300}],"wager":3}""" },
        { "strict", typeof(List<TalentInfo>), """[{"talentLv":2},null,{"talentLv":10}]""" },
        { "strict", typeof(OrderedDictionary<string, ItemInfo>), """{"30001":{"itemId":"30001","itemCount":12},"2":{"itemId":"2","itemCount":0}}""" },
        { "strict", typeof(OrderedDictionary<string, MaterialInfo>), """{"40001":{"materialId":"40001","materialCount":3}}""" },
        { "strict", typeof(List<EquipInfo>), """[{"itemId":"50001","equipId":"e-1","equipLv":12,"isNew":true},null]""" },
        { "strict", typeof(Dictionary<string, SectionInfo>), """{"3":{"enterCount":9,"consecutiveFailCount":2}}""" },
        { "strict", typeof(Dictionary<string, List<int>>), """{"N":[0,1],"A":[0,2]}""" },
        { "lenient", typeof(Dictionary<string, SectionPassInfo>), """{"NORMAL_MODE":{"currSectionIndex":4,"passMapCount":7},"HERO_MODE":{"currSectionIndex":0,"passMapCount":2}}""" },
        { "lenient", typeof(Dictionary<string, int>), """{"d101":1,"d7":1}""" },
        { "lenient", typeof(Dictionary<string, SectionInfo>), """{"3":{"enterCount":9,"consecutiveFailCount":2}}""" },
        { "lenient", typeof(Dictionary<string, List<int>>), """{"N":[0,1],"A":[0,2]}""" },
    };

    [Theory]
    [MemberData(nameof(StoredDocuments))]
    public void A_document_an_earlier_build_stored_reads_whole_and_writes_back_the_same(string reading, Type type, string stored)
    {
        // Read and written by the code built for it, not by reflection.
        Assert.NotNull(RecordJsonContext.Default.GetTypeInfo(type));
        // OriginatingResolver tells which resolver supplied the type's metadata. If a type were
        // missing from the generated context, a reflection fallback could still read it and hide
        // the gap.
        Assert.Same(RecordJsonContext.Default, RecordJson.Options.GetTypeInfo(type).OriginatingResolver);
        Assert.Same(RecordJsonContext.Default, SavedValue.Json.GetTypeInfo(type).OriginatingResolver);

        SettingsStore.SetString(Key, stored);
        var read = reading == "strict" ? ReadStrict(type) : ReadLenient(type);

        Assert.NotNull(read);
        var options = reading == "strict" ? RecordJson.Options : SavedValue.Json;
        // Comparing text and not objects also catches a changed property order, a renamed property
        // or a dropped null.
        Assert.Equal(stored, JsonSerializer.Serialize(read, type, options));
        // An unreadable document would have been removed from the store, so the text must still be
        // there.
        Assert.Equal(stored, SettingsStore.GetString(Key)); // nothing was dropped as unreadable
        Assert.DoesNotContain(Logs, l => l.Kind is LogKind.Warning or LogKind.Error);
    }

    [Fact]
    public void The_lenient_reads_still_take_trailing_commas_and_comments_and_the_strict_ones_drop_them()
    {
        SettingsStore.SetString(Key, """{"N":[0,1,],/* kept by hand */"A":[2],}""");
        // The lenient read goes first, because the strict one deletes the key when it fails.
        var filter = SavedValue.GetJson<Dictionary<string, List<int>>>(Key);
        Assert.Equal("""{"N":[0,1],"A":[2]}""", JsonSerializer.Serialize(filter, SavedValue.Json));

        // The strict reader returns null for the same text, removes the key and logs a warning
        // that names it.
        Assert.Null(RecordJson.Read<Dictionary<string, List<int>>>(Key));
        Assert.False(SettingsStore.HasKey(Key));
        Assert.Contains(Logs, l => l.Kind == LogKind.Warning && l.Text.Contains($"\"{Key}\" could not be read"));
    }

    [Fact]
    public void The_ledger_and_the_guide_write_their_documents_as_before()
    {
        // The Base64 amounts are part of the sample, so they must come back in the same encoding.
        const string ledger = """{"isLocalCache":true,"useFireStoreVer":3,"userId":"u-9","gameDiamondBase64":"MTAw","gameMoneyBase64":"MTUwMA==","gamePowerBase64":"MjA="}""";
        SettingsStore.SetString(CloudLedgerModel.STORE_INFO_KEY, ledger);
        CloudLedgerModel.inst.LoadLedgerInfo();
        Assert.Equal(ledger, CloudLedgerModel.ToStoredText(CloudLedgerModel.inst.storeData!));

        SettingsStore.SetString(SavedKeys.GuideInfo, """{"Guide_Hero":true}""");
        GuideModel.inst.LoadGuideInfo();
        // Completing a guide appends it after the one already loaded and stores the document at
        // once; no separate save is called.
        GuideModel.inst.SetGuideComplete("Guide_Talent");
        Assert.Equal("""{"Guide_Hero":true,"Guide_Talent":true}""", SettingsStore.GetString(SavedKeys.GuideInfo));
    }

    /// <summary>
    /// The general parse is the reference, for accepted and rejected text alike. 02/29/2023 has the
    /// right shape but no such day exists, and 24:00:00 is no valid hour, so a reader that checked
    /// only digits and separators would go wrong on them.
    /// </summary>
    [Theory]
    [InlineData("05/06/2024 12:00:00")]
    [InlineData("12/31/9999 23:59:59")]
    [InlineData("01/01/0001 00:00:00")]
    [InlineData("02/29/2024 07:08:09")]
    [InlineData("2024-05-06")]
    [InlineData("2024-12-31")]
    // Not the record's own forms, or no such day: the general parse decides as before.
    [InlineData("02/29/2023 07:08:09")]
    [InlineData("2023-02-29")]
    [InlineData("13/01/2024 00:00:00")]
    [InlineData("05/06/2024 24:00:00")]
    [InlineData("5/6/2024 1:02:03 PM")]
    [InlineData("2024-05-06T10:11:12")]
    [InlineData("2024-5-6")]
    [InlineData("05/06/2024 12:00:0x")]
    [InlineData(" 05/06/2024 12:00:0")]
    [InlineData("not a date")]
    [InlineData("")]
    public void A_stored_date_reads_as_the_general_invariant_parse_reads_it(string text)
    {
        bool general = DateTime.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.None, out var expected);

        Assert.Equal(general, SavedValue.TryParseInvariantDate(text, out var read));
        // When parsing fails, both out values must be the default date, so this line checks
        // rejected text as well.
        Assert.Equal(expected, read);
        Assert.Equal(expected.Kind, read.Kind);
        // The quick reader may decline a text and leave it to the general parse, but what it does
        // accept must have the same value and kind.
        if (StoredDateForm.TryRead(text, out var quick)) Assert.Equal((expected, expected.Kind), (quick, quick.Kind));
    }

    [Fact]
    public void The_record_s_own_date_forms_are_read_without_the_general_parse()
    {
        // Day, hour, minute and second have one digit each, so the test also covers the padding
        // with zeros.
        var written = new DateTime(2031, 11, 7, 5, 4, 3);
        Assert.True(StoredDateForm.TryRead(SavedValue.FormatDate(written), out var back));
        Assert.Equal(written, back);
        // The second form holds a date alone and reads as midnight of that day.
        Assert.True(StoredDateForm.TryRead(written.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture), out var day));
        Assert.Equal(written.Date, day);
    }

    /// <summary>
    /// The type is known only at run time, so the generic method is closed over it by reflection;
    /// the null target means the method is static. An exception inside it would surface wrapped in
    /// a TargetInvocationException.
    /// </summary>
    private static object? ReadStrict(Type type) =>
        typeof(RecordJson).GetMethod(nameof(RecordJson.Read))!.MakeGenericMethod(type).Invoke(null, [Key]);

    private static object? ReadLenient(Type type) =>
        typeof(SavedValue).GetMethod(nameof(SavedValue.GetJson))!.MakeGenericMethod(type).Invoke(null, [Key]);
}
