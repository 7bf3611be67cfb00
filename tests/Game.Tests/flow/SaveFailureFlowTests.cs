using Engine;
using Engine.Testing;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>
/// The disk refuses a commit (full, or the folder turned read-only) while the player plays: the game's belongings
/// go back to what the disk holds, the screen says progress could not be saved, and once the disk takes writes
/// again the next change is kept.
/// </summary>
public sealed class SaveFailureFlowTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("qq-save-failure-").FullName;
    private RefusingStore? disk;

    public void Dispose()
    {
        SettingsStore.UseMemory();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    private GameHarness Start()
    {
        var file = Path.Combine(dir, SettingsStore.FileName);
        RefusingStore.Prepare(file);
        var game = new GameHarness(new GameHarnessOptions { DataDir = dir, FileStore = true, WrapStore = s => disk = new RefusingStore(s, file, 0) { Armed = false } });
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        Assert.True(game.RunUntil(() => game.FindComponent<MainInit>()?.container != null, 60));
        game.RunFrames(30);
        return game;
    }

    private static string Belongings() => BelongingsCrashWriter.Belongings.Describe();

    // What a start on the folder reads.
    private string Restarted()
    {
        using var again = Start();
        return Belongings();
    }

    private static bool Told(GameHarness game) => game.VisibleTexts().Contains(SavedRecordReload.NotSavedText);

    [Fact]
    public void A_chest_whose_commit_the_disk_refuses_is_not_kept_the_screen_says_so_and_the_next_one_is()
    {
        string refused, kept;
        using (var game = Start())
        {
            var before = Belongings();
            var home = game.FindComponent<MainInit>()!.container;
            game.Click("MainContainer/frmBottomBar/btnShop");
            game.RunFrames(60);
            disk!.RefuseNext();
            game.Click("MainContainer/frmStore/frmEquipChest/btnChestBlue");
            game.RunFrames(10);
            disk.Armed = false;

            Assert.True(Told(game));
            refused = Belongings();
            Assert.Equal(before, refused);
            Assert.Null(WindowManager.GetWindow(WindowId.STORE_EQUIP_CHEST_OPEN_ONE)); // it showed a piece the disk never got
            Assert.NotSame(home, game.FindComponent<MainInit>()!.container); // the pages are built on the models read again
            Assert.Contains(game.LogTexts(LogKind.Warning), l => l.Contains("@SavedRecordReload"));

            // The disk takes writes again: the same chest, from the page built again, is kept.
            game.RunFrames(200);
            Assert.False(Told(game));
            game.Click("MainContainer/frmBottomBar/btnShop");
            game.RunFrames(60);
            game.Click("MainContainer/frmStore/frmEquipChest/btnChestBlue");
            Assert.True(game.RunUntil(() => WindowManager.GetWindow(WindowId.STORE_EQUIP_CHEST_OPEN_ONE) is StoreEquipChestOpenOneWindow { revealed: true }, 300));
            kept = Belongings();
            Assert.NotEqual(before, kept);
        }
        Assert.Equal(kept, Restarted());
    }

    [Fact]
    public void A_change_of_several_settings_that_throws_half_way_leaves_the_belongings_the_disk_holds()
    {
        string held;
        using (var game = Start())
        {
            var before = Belongings();
            var equips = EquipModel.inst;
            var weapon = equips.GetEquippedEquipInfo(EquipDefine.WEAPON_SLOT_INDEX)!;
            Action<object?> fault = _ => throw new InvalidOperationException("a listener's fault");
            equips.AddListener(EquipEvent.EQUIP_INFO_UPDATE, fault);
            Assert.Throws<InvalidOperationException>(() => equips.EquipTakeOff(EquipDefine.WEAPON_SLOT_INDEX));
            equips.RemoveListener(EquipEvent.EQUIP_INFO_UPDATE, fault);
            Assert.Null(equips.GetEquippedEquipInfo(EquipDefine.WEAPON_SLOT_INDEX)); // ahead of the disk until the next frame
            game.RunFrames(3);
            held = Belongings();
            Assert.Equal(before, held);
            Assert.Equal(weapon.itemId, EquipModel.inst.GetEquippedEquipInfo(EquipDefine.WEAPON_SLOT_INDEX)!.itemId);
            Assert.True(Told(game));
        }
        Assert.Equal(held, Restarted());
    }

    [Fact]
    public void A_record_that_cannot_be_opened_is_played_from_memory_and_the_screen_says_progress_is_not_saved()
    {
        using (var p = System.Diagnostics.Process.Start("mkfifo", Path.Combine(dir, SettingsStore.FileName))!) p.WaitForExit(); // a pipe: no database opens on it
        using var game = new GameHarness(new GameHarnessOptions { DataDir = dir, FileStore = true });
        Assert.True(game.RunUntil(() => Told(game), 400));
        Assert.False(SettingsStore.KeepsToDisk);
    }
}
