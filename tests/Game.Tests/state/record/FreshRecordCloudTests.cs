/*
 * Covers a new local record meeting the cloud ledger's document, in either order of arrival.
 * GameManager.ReadInfo produces the first-run amounts and CloudLedgerModel.UpdateFromCloud
 * delivers the cloud ones; the tests then compare the manager's balances with the ledger's.
 * FRESH_RECORD_KEY has to be gone from the store once the matter is settled.
 */
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The local record is gone, the installation's cloud copy is not: whichever answers first.</summary>
public class FreshRecordCloudTests : RecordTest
{
    /// <summary>
    /// The amounts differ from the first-run 100 diamonds, 1500 coins and 20 power, so a balance
    /// shows which source it came from.
    /// </summary>
    private static Dictionary<string, object?> Document(long diamond, long money, long power) => new()
    {
        ["db_game_diamond"] = diamond, ["db_game_money"] = money, ["db_game_power"] = power,
        ["db_update_time"] = new CloudTimestamp(1),
    };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fresh_record_takes_the_cloud_copy_once_whether_the_document_comes_before_or_after_it(bool documentFirst)
    {
        var gm = ManagerWithSections((SectionGroup.NORMAL_MODE, [1, 2]), (SectionGroup.HERO_MODE, [2001]));
        var ledger = CloudLedgerModel.inst;
        ledger.LoadLedgerInfo();
        // Exactly one of the two conditional calls runs, placing the document before or after
        // ReadInfo.
        if (documentFirst) ledger.UpdateFromCloud(Document(300, 2700, 12));
        gm.ReadInfo();
        if (!documentFirst) ledger.UpdateFromCloud(Document(300, 2700, 12));

        Assert.Equal((300, 2700, 12), (gm.GetDiamond(), gm.GetMoney(), gm.GetPower()));
        Assert.Equal(2700, ledger.GetCurMoney());
        Assert.True(ledger.isStoreInitComplete);
        Assert.False(SettingsStore.HasKey(CloudLedgerModel.FRESH_RECORD_KEY));
        Assert.Equal(CloudLedgerModel.CUR_DB_VER, ledger.storeData!.useFireStoreVer);

        // Once: a later document only moves the mirrored totals.
        gm.ChangeMoney(-700, false, 0);
        // 2700 - 700 leaves 2000, and the 9999 of the later document must not replace it.
        ledger.UpdateFromCloud(Document(300, 9999, 12));
        Assert.Equal(2000, gm.GetMoney());
    }

    [Fact]
    public void A_fresh_record_without_a_cloud_copy_keeps_its_first_run_amounts_and_writes_them()
    {
        var gm = ManagerWithSections((SectionGroup.NORMAL_MODE, [1, 2]), (SectionGroup.HERO_MODE, [2001]));
        var ledger = CloudLedgerModel.inst;
        ledger.LoadLedgerInfo();
        // A document with only an update time carries no amounts, so the 1500 first-run coins
        // stand and also reach the ledger.
        ledger.UpdateFromCloud(new Dictionary<string, object?> { ["db_update_time"] = new CloudTimestamp(1) });
        gm.ReadInfo();
        Assert.Equal(1500, gm.GetMoney());
        Assert.Equal(1500, ledger.GetCurMoney());
        Assert.False(SettingsStore.HasKey(CloudLedgerModel.FRESH_RECORD_KEY));
    }

    [Fact]
    public void A_cloud_copy_of_coins_alone_leaves_the_first_run_diamonds_and_power()
    {
        var gm = ManagerWithSections((SectionGroup.NORMAL_MODE, [1, 2]), (SectionGroup.HERO_MODE, [2001]));
        gm.ReadInfo();
        CloudLedgerModel.inst.UpdateFromCloud(new Dictionary<string, object?> { ["db_game_money"] = 4000L });
        // Adoption works per field: 4000 coins come from the document, while 100 diamonds and 20
        // power stay as the first run set them.
        Assert.Equal((100, 4000, 20), (gm.GetDiamond(), gm.GetMoney(), gm.GetPower()));
    }
}
