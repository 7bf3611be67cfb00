/*
 * Plays one long session on a file-backed store, closes the game, starts a second one on the same
 * folder and compares the two. The session puts pieces on, upgrades, merges and decomposes through
 * the real windows, so what is saved is what those windows wrote. Worn pieces and bag are compared
 * as text, because the second game builds new piece objects. Coins and material are compared as
 * numbers.
 */
using Game.Testing;
using Xunit;

namespace Game.Tests.ProgressionScreens;

/// <summary>Equipment changed through the screens is what the next start of the game finds.</summary>
public sealed class EquipRestartTests() : EquipScreenFlow(new GameHarnessOptions { FileStore = true, DataDir = NewFolder() })
{
    // Each test instance gets a fresh folder, so no save from another run can leak in.
    private static string NewFolder() => Directory.CreateTempSubdirectory("equip-restart-").FullName;

    // Writes a piece as item and level and an empty slot as "-", in list order. Slot position
    // therefore counts in the comparison, as in "1001:1,-,-,3012:3,-,-".
    private static string Describe(IEnumerable<EquipInfo?> pieces) =>
        string.Join(",", pieces.Select(p => p == null ? "-" : $"{p.itemId}:{p.equipLv}"));

    [Fact]
    public void Put_on_upgrade_merge_and_decompose_through_the_windows_survive_a_restart()
    {
        var gm = GameManager.GetInstance()!;
        gm.SetMoney(100_000);
        ItemModel.inst.AddItem("103", 50);
        EquipInfo hat = Own("3011"), extra = Own("3011"), spare = Own("3011"), boots = Own("6011");
        var page = ShowPage();

        // Put on the boots, then upgrade the hat twice and put it on, through the detail window.
        page.lstUnequippedEquip.numItems = Equips.lstUnequippedEquipInfo.Count;
        TapBagPiece(boots);
        WaitWindow<EquipInfoWindow>(WindowId.EQUIP_INFO);
        game.Click("EquipInfoWindow/btnEquipPutOn");
        WaitClosed(WindowId.EQUIP_INFO);
        // TapBagPiece looks the hat up again by its present place in the bag, which matters
        // because putting on the boots has just changed the list.
        TapBagPiece(hat);
        WaitWindow<EquipInfoWindow>(WindowId.EQUIP_INFO);
        game.Click("EquipInfoWindow/btnUpgrade");
        game.RunFrames(10);
        game.Click("EquipInfoWindow/btnUpgrade");
        game.RunFrames(10);
        game.Click("EquipInfoWindow/btnEquipPutOn");
        WaitClosed(WindowId.EQUIP_INFO);
        Assert.Same(hat, Equips.lstEquippedEquipInfo[3]);
        Assert.Equal(3, hat.equipLv);

        // Merge the worn hat with the two others: the result is put on in its place.
        game.Click("MainContainer/frmEquip/btnEquipCompound");
        var merge = WaitWindow<EquipCompoundWindow>(WindowId.EQUIP_COMPOUND);
        var list = merge.frame2!.frmEquipLst.lstMyEquip;
        foreach (var p in new[] { hat, extra, spare })
        {
            TapCell(list, merge.allEquips.ToList().IndexOf(p));
            game.RunFrames(15);
        }
        game.Click("EquipCompoundWindow/btnCompound");
        WaitWindow<EquipCompoundSuccessWindow>(WindowId.EQUIP_COMPOUND_SUCCESS);
        game.Click("EquipCompoundSuccessWindow/btnGet");
        WaitClosed(WindowId.EQUIP_COMPOUND_SUCCESS);
        game.Click("EquipCompoundWindow/btnClose");
        WaitClosed(WindowId.EQUIP_COMPOUND);
        Assert.Equal("3012", Equips.lstEquippedEquipInfo[3]?.itemId);

        // Decompose the worn boots from their slot.
        game.Click("MainContainer/frmEquip/frmSlot1");
        WaitWindow<EquipInfoWindow>(WindowId.EQUIP_INFO);
        game.Click("EquipInfoWindow/btnDecompose");
        WaitWindow<EquipDecomposeWindow>(WindowId.EQUIP_DECOMPOSE);
        game.Click("EquipDecomposeWindow/btnDecompose");
        WaitClosed(WindowId.EQUIP_INFO);
        Assert.Null(Equips.lstEquippedEquipInfo[1]);
        Assert.Empty(game.Errors);

        // Everything is captured before Dispose, because the static models belong to the second
        // game afterwards.
        string worn = Describe(Equips.lstEquippedEquipInfo), bag = Describe(Equips.lstUnequippedEquipInfo);
        int coins = gm.GetMoney(), material = ItemModel.inst.GetItemCount("103");
        // The merged hat has level 3, the highest of its sources at 3, 1 and 1. Slot 1 is empty
        // because the boots were decomposed.
        Assert.Equal("1001:1,-,-,3012:3,-,-", worn);
        var folder = game.DataDir;
        // The first game must be closed before another starts on its folder. The base class
        // disposes it once more after the test, so the harness has to accept a repeated Dispose.
        game.Dispose();

        using var again = new GameHarness(new GameHarnessOptions { FileStore = true, DataDir = folder });
        Assert.True(again.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        Assert.Equal(worn, Describe(EquipModel.inst.lstEquippedEquipInfo));
        Assert.Equal(bag, Describe(EquipModel.inst.lstUnequippedEquipInfo));
        Assert.Equal(coins, GameManager.GetInstance()!.GetMoney());
        Assert.Equal(material, ItemModel.inst.GetItemCount("103"));
        Assert.Empty(again.Errors);
        // Closed by hand so that the folder can be deleted while still inside the method. The
        // using declaration disposes it again at the end.
        again.Dispose();
        // A folder that cannot be removed because of an I/O error is left behind and does not fail
        // the test.
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }
}
