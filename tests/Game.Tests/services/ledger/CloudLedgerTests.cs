/*
 * Checks the ledger that keeps diamond, money and power totals on the device and mirrors them to a
 * cloud document. Each change goes into two stored records: storeData with the totals, and
 * storeCacheData with the amounts not yet uploaded. A whole-value write sends the totals
 * themselves, and later changes go up as pending amounts. isLedgerLock is set while a write is
 * under way, and the pending amounts are emptied only when it succeeds. Most tests start the
 * services through StartOnline or ThirdInit, then compare the server document with both records.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public class CloudLedgerTests : ServicesTest
{
    private const string Collection = "USER_INFO";
    /// <summary>
    /// Gets one entry per THIRD_DEPENDENCES_OVER message, so its count tells whether and how often
    /// the start finished.
    /// </summary>
    private readonly List<int> over = new();

    /// <summary>
    /// Runs before each test, as xUnit creates the class anew for each; a test that calls Restart
    /// has to add Core again itself.
    /// </summary>
    public CloudLedgerTests() => new GameObject("Core").AddComponent<Core>();

    /// <summary>
    /// Looks the instance up on each use, so after Restart it gives the new model and not the old
    /// one.
    /// </summary>
    private CloudLedgerModel Ledger => CloudLedgerModel.inst;

    /// <summary>The services started for real: signed in, the user's document read, uploads allowed.</summary>
    private string StartOnline()
    {
        // Keeps totals a test has already set; otherwise the game starts from zeros, and the
        // server amounts below count up from 0.
        CloudLedgerModel.GameTotals ??= () => (0, 0, 0); // the game's record is read
        Message.AddListener(MsgType.THIRD_DEPENDENCES_OVER, _ => over.Add(1));
        ThirdInit.inst.Init(new GameObject("GameInit"));
        Assert.True(Settle(() => Ledger.isStoreInitComplete));
        SettleAll();
        return Ledger.GetGameUserId();
    }

    /// <summary>
    /// Only for documents known to exist: the null is suppressed here, so tests that expect no
    /// document ask PeekServer directly.
    /// </summary>
    private Dictionary<string, object?> ServerDoc(string uid) => Cloud.Documents.PeekServer(Collection, uid)!;

    [Fact]
    public void Amounts_are_stored_as_base64_of_little_endian_int64_and_zero_as_empty()
    {
        Ledger.ChangeDiamond(100);
        var stored = SettingsStore.GetString(CloudLedgerModel.STORE_INFO_KEY);
        Assert.Equal("""{"isLocalCache":false,"useFireStoreVer":0,"userId":"","gameDiamondBase64":"ZAAAAAAAAAA=","gameMoneyBase64":"","gamePowerBase64":""}""", stored);
        // 100 is 0x64 and the low byte comes first, so the eight bytes are 64 followed by seven
        // zeros.
        Assert.Equal(Convert.ToBase64String(new byte[] { 0x64, 0, 0, 0, 0, 0, 0, 0 }), LedgerAmount.Encode(100));
        Assert.Contains("\"gameDiamondBase64\":\"ZAAAAAAAAAA=\"", SettingsStore.GetString(CloudLedgerModel.STORE_CACHE_INFO_KEY));
        // Coming back to zero must store the empty text again in both records, not eight encoded
        // zero bytes.
        Ledger.ChangeDiamond(-100);
        Assert.Contains("\"gameDiamondBase64\":\"\"", SettingsStore.GetString(CloudLedgerModel.STORE_INFO_KEY));
        Assert.Contains("\"gameDiamondBase64\":\"\"", SettingsStore.GetString(CloudLedgerModel.STORE_CACHE_INFO_KEY));
    }

    [Theory]
    [InlineData(0L)]
    [InlineData(-1L)]
    [InlineData(long.MaxValue)]
    [InlineData(123456789012L)]
    public void Amounts_survive_the_round_trip(long value) => Assert.Equal(value, LedgerAmount.Decode(LedgerAmount.Encode(value)));

    /// <summary>
    /// The first text is not base64 at all; the second is valid but decodes to three bytes, too few
    /// for an int64.
    /// </summary>
    [Theory]
    [InlineData("not base64!")]
    [InlineData("AAAA")]
    public void An_unreadable_amount_reads_as_zero(string text) => Assert.Equal(0, LedgerAmount.Decode(text));

    [Fact]
    public void First_start_online_writes_whole_values_then_three_changes_in_one_frame_make_one_update()
    {
        CloudLedgerModel.GameTotals = () => (100, 1500, 20);
        var uid = StartOnline();
        Assert.Equal(28, uid.Length);
        var doc = ServerDoc(uid);
        Assert.Equal(100L, doc["db_game_diamond"]);
        Assert.Equal(1500L, doc["db_game_money"]);
        Assert.Equal(20L, doc["db_game_power"]);
        Assert.Single(over);

        var before = (DateTime)ToTime(doc["db_update_time"]);
        int writesBefore = Writes();
        Ledger.ChangeDiamond(5);
        Ledger.ChangeMoney(-20);
        Ledger.ChangePower(-5);
        SettleAll();
        // The three changes are gathered into a single update: 100 + 5, 1500 - 20 and 20 - 5
        // arrive together.
        Assert.Equal(writesBefore + 1, Writes());
        doc = ServerDoc(uid);
        Assert.Equal(105L, doc["db_game_diamond"]);
        Assert.Equal(1480L, doc["db_game_money"]);
        Assert.Equal(15L, doc["db_game_power"]);
        // Equality is allowed because both writes may fall on the same clock reading.
        Assert.True(ToTime(doc["db_update_time"]) >= before);
        // The pending amount is emptied after the successful write; left in place, the 5 would be
        // added again by the next upload.
        Assert.Equal("", Ledger.storeCacheData!.gameDiamondBase64);
    }

    [Fact]
    public void With_writes_failing_the_pending_amounts_survive_and_go_out_with_the_next_change()
    {
        var uid = StartOnline();
        Cloud.WritesFail = true;
        Ledger.ChangeMoney(300);
        SettleAll();
        // The failed 300 stays pending and the lock is released, so the next change can carry it:
        // 300 + 1 = 301.
        Assert.Equal(300, LedgerAmount.Decode(Ledger.storeCacheData!.gameMoneyBase64));
        Assert.False(Ledger.isLedgerLock);
        Assert.Equal(0L, ServerDoc(uid)["db_game_money"]);

        Cloud.WritesFail = false;
        Ledger.ChangeMoney(1);
        SettleAll();
        Assert.Equal(301L, ServerDoc(uid)["db_game_money"]);
        Assert.Equal("", Ledger.storeCacheData!.gameMoneyBase64);
    }

    [Fact]
    public void A_write_that_never_answers_releases_the_lock_after_the_protection_time()
    {
        var uid = StartOnline();
        Cloud.WritesHang = true;
        // This write gets no answer, so neither success nor failure releases the lock, and the 7
        // stays pending.
        Ledger.ChangePower(7);
        SettleAll();
        Assert.True(Ledger.isLedgerLock);
        Cloud.WritesHang = false;
        Ledger.ChangePower(1);
        SettleAll();
        Assert.True(Ledger.isLedgerLock); // still inside the protection time: the amount waits
        // Moves game time past the protection time. It is the change after it that uploads again,
        // with everything still pending: 7 + 1 + 2 = 10.
        Host.RunFrames(CloudLedgerDefine.DB_SAVE_LOCK_PROTECT_TIME * 45 + 5);
        Ledger.ChangePower(2);
        SettleAll();
        Assert.False(Ledger.isLedgerLock);
        Assert.Equal(10L, ServerDoc(uid)["db_game_power"]);
    }

    [Fact]
    public void A_change_while_a_whole_value_write_is_in_flight_waits_for_the_next_change()
    {
        var uid = StartOnline();
        // The delay keeps the whole-value write under way while the diamond change is made, so the
        // upload meets the lock.
        Cloud.LatencyMs = 50;
        Ledger.FixPrevData(true);
        Assert.True(Ledger.isLedgerLock);
        Ledger.ChangeDiamond(9);
        Host.Step();
        Host.Step(); // the upload routine found the lock set
        SettleAll();
        Assert.False(Ledger.isLedgerLock);
        // The end of the write neither clears the 9 nor sends it. It leaves with the next change,
        // as 9 + 1 = 10.
        Assert.Equal(9, LedgerAmount.Decode(Ledger.storeCacheData!.gameDiamondBase64));
        Ledger.ChangeDiamond(1);
        SettleAll();
        Assert.Equal(10L, ServerDoc(uid)["db_game_diamond"]);
    }

    /// <summary>
    /// The rows cover amounts that are null, amounts that are absent, and a mix in which the
    /// version is absent too.
    /// </summary>
    [Theory]
    [InlineData("""{"isLocalCache":false,"useFireStoreVer":0,"userId":null,"gameDiamondBase64":null,"gameMoneyBase64":null,"gamePowerBase64":null}""")]
    [InlineData("""{"isLocalCache":false,"useFireStoreVer":0}""")]
    [InlineData("""{"gameMoneyBase64":null,"gameDiamondBase64":"ZAAAAAAAAAA="}""")]
    public void Null_or_missing_amounts_read_as_zero_and_uploads_still_go_out(string record)
    {
        SettingsStore.SetString(CloudLedgerModel.STORE_INFO_KEY, record);
        SettingsStore.SetString(CloudLedgerModel.STORE_CACHE_INFO_KEY, record);
        CloudLedgerModel.GameTotals = () => (100, 1500, 20);
        var uid = StartOnline();
        // None of these records counts as already uploaded, so the first start writes the game's
        // own totals.
        Assert.Equal(1500L, ServerDoc(uid)["db_game_money"]);

        Ledger.ChangeMoney(5);
        Ledger.ChangePower(-5);
        SettleAll();
        Assert.Equal(1505L, ServerDoc(uid)["db_game_money"]);
        Assert.Equal(15L, ServerDoc(uid)["db_game_power"]);
        Assert.Equal(1505, Ledger.GetCurMoney());
        Assert.DoesNotContain(Logs, l => l.Kind is LogKind.Exception or LogKind.Error);
    }

    [Fact]
    public void Reading_the_document_takes_its_totals_and_a_version_3_record_writes_nothing()
    {
        SettingsStore.SetString(CloudLedgerModel.STORE_INFO_KEY, $$"""{"isLocalCache":false,"useFireStoreVer":3,"userId":"u","gameDiamondBase64":"{{LedgerAmount.Encode(40)}}","gameMoneyBase64":"","gamePowerBase64":""}""");
        Ledger.LoadLedgerInfo();
        // Only the long under a known name is taken. The diamonds have no field and keep their
        // stored 40, the unknown name is ignored, and the 1.5 is not a long, so power stays 0.
        Ledger.UpdateFromCloud(new Dictionary<string, object?> { ["db_game_money"] = 2500L, ["other"] = "x", ["db_game_power"] = 1.5 });
        Assert.Equal(2500, Ledger.GetCurMoney());
        Assert.Equal(40, Ledger.GetCurDiamond());
        Assert.Equal(0, Ledger.GetCurPower());
        Assert.False(Ledger.isLedgerLock); // version 3: nothing written
        Assert.True(Ledger.isStoreInitComplete);
    }

    [Fact]
    public void A_whole_value_write_that_fails_is_repeated_at_the_next_start()
    {
        Ledger.LoadLedgerInfo();
        Ledger.FixPrevData(false); // the cloud services are not ready: the write fails at once
        // The version is raised as soon as the write is begun, before its result is known. The
        // failure arrives a frame later and puts it back, which is what makes the next start write
        // again.
        Assert.Equal(CloudLedgerModel.CUR_DB_VER, Ledger.storeData!.useFireStoreVer);
        Host.Step();
        Assert.False(Ledger.isLedgerLock);
        Assert.Equal(CloudLedgerModel.INIT_DB_VER, Ledger.storeData!.useFireStoreVer);
    }

    /// <summary>
    /// With version 0 the 100 is not added to the ledger; with version 3 it is.
    /// </summary>
    [Theory]
    [InlineData(0L, 0)]
    [InlineData(3L, 100)]
    public void First_run_amounts_count_only_after_an_earlier_whole_value_write(long version, long expected)
    {
        SettingsStore.SetString(CloudLedgerModel.STORE_INFO_KEY, $$"""{"isLocalCache":false,"useFireStoreVer":{{version}},"userId":"u","gameDiamondBase64":"","gameMoneyBase64":"","gamePowerBase64":""}""");
        Ledger.InitDiamond(100);
        Assert.Equal(expected, Ledger.GetCurDiamond());
    }

    [Fact]
    public void A_corrupt_record_is_logged_and_starts_empty()
    {
        // Broken JSON must not stop the load: it leaves a warning that names the record, and the
        // user id is empty.
        SettingsStore.SetString(CloudLedgerModel.STORE_INFO_KEY, "{broken");
        Ledger.LoadLedgerInfo();
        Assert.Equal("", Ledger.GetGameUserId());
        Assert.Contains(LogTexts(LogKind.Warning), t => t.Contains("ledger record FireStoreInfo unreadable"));
    }

    [Fact]
    public void A_first_run_offline_works_on_a_local_document_and_moves_it_to_the_signed_in_user_later()
    {
        DeviceNetwork.IsReachable = false;
        CloudLedgerModel.GameTotals = () => (100, 1500, 20);
        Message.AddListener(MsgType.THIRD_DEPENDENCES_OVER, _ => over.Add(1));
        ThirdInit.inst.Init(new GameObject("GameInit"));
        // The start is reported as over even without a network, so the game can go on.
        Assert.True(Settle(() => over.Count > 0));
        SettleAll(10);
        var guid = Ledger.GetGameUserId();
        // The local document is named by a GUID, in contrast to the 28 characters of a signed-in
        // user's id.
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", guid);
        Assert.True(Ledger.IsLoaclCache());
        Assert.True(Ledger.isStoreInitComplete);
        Ledger.ChangeMoney(50);
        SettleAll();
        Assert.Null(Cloud.Documents.PeekServer(Collection, guid)); // nothing reached the server

        // Next run, online: the local document is read, then the player signs in and the totals move over.
        Restart();
        // Restart has dropped the earlier objects, so Core is created again before the services
        // start.
        new GameObject("Core").AddComponent<Core>();
        DeviceNetwork.IsReachable = true;
        ThirdInit.inst.Init(new GameObject("GameInit"));
        Assert.True(Settle(() => ThirdSDK.inst.HasLoggedin()));
        SettleAll(10);
        var uid = Ledger.GetGameUserId();
        Assert.NotEqual(guid, uid);
        Assert.False(Ledger.IsLoaclCache());
        var doc = ServerDoc(uid);
        // The 1500 of the first run plus the 50 gained offline: the change made on the local
        // document survives the move.
        Assert.Equal(1550L, doc["db_game_money"]);
    }

    [Fact]
    public void A_local_copy_missing_from_the_cache_stops_the_start_there()
    {
        // The record points to a local document that is not in the cache. The start message still
        // comes, but there is no sign-in and the ledger stays incomplete, so the record is not
        // moved to another user.
        SettingsStore.SetString(CloudLedgerModel.STORE_INFO_KEY, """{"isLocalCache":true,"useFireStoreVer":3,"userId":"gone","gameDiamondBase64":"","gameMoneyBase64":"","gamePowerBase64":""}""");
        Message.AddListener(MsgType.THIRD_DEPENDENCES_OVER, _ => over.Add(1));
        ThirdInit.inst.Init(new GameObject("GameInit"));
        Assert.True(Settle(() => over.Count > 0));
        SettleAll(10);
        Assert.False(ThirdSDK.inst.HasLoggedin());
        Assert.True(Ledger.IsLoaclCache());
        Assert.False(Ledger.isStoreInitComplete);
    }

    [Fact]
    public void A_document_read_before_the_game_record_waits_for_it_and_never_writes_zeros()
    {
        // Does not use StartOnline, because that would supply totals; here the document must be
        // read while the game record is still missing.
        Message.AddListener(MsgType.THIRD_DEPENDENCES_OVER, _ => over.Add(1));
        ThirdInit.inst.Init(new GameObject("GameInit"));
        Assert.True(Settle(() => over.Count > 0));
        SettleAll(10);
        var uid = Ledger.GetGameUserId();
        Assert.False(Ledger.isStoreInitComplete);
        Assert.Null(Cloud.Documents.PeekServer(Collection, uid));

        CloudLedgerModel.GameTotals = () => (100, 1500, 20);
        // Resumes the waiting step now that the totals are known, and only then is the document
        // written, with 1500 rather than 0.
        Ledger.OnGameRecordRead();
        SettleAll();
        Assert.True(Ledger.isStoreInitComplete);
        Assert.Equal(1500L, ServerDoc(uid)["db_game_money"]);
    }

    // Totals as the server and this device hold them at the start of a run on a version-3 record.
    [Theory]
    [InlineData(true, 0L, 1500L, 0L, true)]   // zeros against totals sent: the device's totals go out again
    [InlineData(false, 0L, 1500L, 0L, true)]  // no totals at all: the same
    [InlineData(true, 0L, 1500L, 1500L, false)] // the 1500 is still pending: the zeros are right
    [InlineData(true, 900L, 1500L, 0L, false)] // a real total is taken as it stands
    public void A_document_without_the_totals_this_device_sent_does_not_overwrite_them(bool hasFields, long serverMoney, long localMoney, long pendingMoney, bool rewritten)
    {
        SettingsStore.SetString(CloudLedgerModel.STORE_INFO_KEY, $$"""{"isLocalCache":false,"useFireStoreVer":3,"userId":"u","gameDiamondBase64":"","gameMoneyBase64":"{{LedgerAmount.Encode(localMoney)}}","gamePowerBase64":""}""");
        // The third row has 1500 pending out of a total of 1500, so nothing was ever sent and a
        // server total of 0 agrees with the device.
        SettingsStore.SetString(CloudLedgerModel.STORE_CACHE_INFO_KEY, $$"""{"isLocalCache":false,"useFireStoreVer":0,"userId":"","gameDiamondBase64":"","gameMoneyBase64":"{{LedgerAmount.Encode(pendingMoney)}}","gamePowerBase64":""}""");
        Ledger.LoadLedgerInfo();
        // The update time is there in each row, so even without totals the document is not an
        // empty map.
        var doc = new Dictionary<string, object?> { ["db_update_time"] = new CloudTimestamp(1) };
        if (hasFields) (doc["db_game_diamond"], doc["db_game_money"], doc["db_game_power"]) = (0L, serverMoney, 0L);
        Ledger.UpdateFromCloud(doc);
        // When the device wins, its total stays; otherwise the server's is taken, even when lower,
        // as with 900 against 1500.
        Assert.Equal(rewritten ? localMoney : serverMoney, Ledger.GetCurMoney());
        Assert.Equal(rewritten, Ledger.isLedgerLock); // a whole-value write is on its way
        Assert.Equal(rewritten, LogTexts(LogKind.Warning).Any(w => w.Contains("device's totals are written again")));
        if (rewritten) Assert.Equal("", Ledger.storeCacheData!.gameMoneyBase64);
    }

    private int Writes() => Cloud.Documents.WriteCount;

    /// <summary>
    /// Accepts a time in either form, CloudTimestamp or DateTime; anything else, null included,
    /// throws and fails the test.
    /// </summary>
    private static DateTime ToTime(object? v) => v is CloudTimestamp ts ? ts.ToDateTime() : (DateTime)v!;
}
