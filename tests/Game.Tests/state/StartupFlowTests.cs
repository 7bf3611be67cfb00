/*
 * Boots the whole game, from the loader scene to the home scene, and checks the record, the cloud
 * copy and the screens it leaves. Tests either build a GameHarness, which brings its own world, or
 * call GameBoot.Configure on the fixture's world and step it with Settle until the home scene is
 * current. Two harnesses on one data folder, the first disposed before the second is made, stand
 * for two runs of the game. Damaged tables must be in place before the boot, because the start-up
 * reads them.
 */
using Engine;
using Game.Testing;
using Xunit;

namespace Game.Tests;

public class StartupFlowTests : ServicesTest
{
    [Fact]
    public void Loader_fills_its_bar_a_point_a_frame_then_the_home_scene_takes_over()
    {
        using var game = new GameHarness();
        var loader = game.FindComponent<LoadScenes>();
        Assert.NotNull(loader);
        var seen = new List<uint>();
        Assert.True(game.RunUntil(() =>
        {
            // The loader goes away with its scene, so it is asked for its progress only while it
            // still exists.
            if (loader) seen.Add(loader.Progress);
            return game.SceneName == GlobalDef.MAIN_SCENE;
        }, 400));
        Assert.True(game.Frame >= 100, $"home scene after {game.Frame} frames");
        Assert.Equal(100u, seen.Max());
        // Progress is unsigned, so a step back would wrap to a huge number and fail the same range
        // check that limits a step forward to 1.
        Assert.All(seen.Zip(seen.Skip(1)), p => Assert.InRange(p.Second - p.First, 0u, 1u));
        Assert.NotNull(GameManager.GetInstance());
        Assert.True(GameManager.GetInstance()!.isStarted);
        Assert.NotNull(GameInit.inst); // survives the scene change
        Assert.Empty(game.Errors);
    }

    private void BootToHome()
    {
        GameBoot.Configure(World, new BootOptions());
        Assert.True(Settle(() => World.Scenes.CurrentScene().name == GlobalDef.MAIN_SCENE, 400));
    }

    [Fact]
    public void First_start_writes_the_first_run_record_and_sends_held_events_after_readiness()
    {
        GameBoot.Configure(World, new BootOptions());
        // A single step only: the event below has to be sent while the services are not ready, or
        // it would not be held.
        Host.Step(); // services starting, not ready yet
        AnalysticsUtil.CollectGameStartEvent(enterBattleCount: 1, section: 1, sectionEnterCount: 1, bContinue: false, heroId: 1003, heroLv: 1);
        Assert.Equal(1, AnalysticsUtil.HeldEventCount);
        Assert.True(Settle(() => World.Scenes.CurrentScene().name == GlobalDef.MAIN_SCENE, 400));
        SettleAll();

        Assert.True(GameModel.inst.thirdDependencesOver);
        Assert.Equal(0, AnalysticsUtil.HeldEventCount);
        Assert.Contains(AnalyticsLog(), e => e.Name == "GAME_START");
        // These are the amounts a first start writes; other tests here build on the 1500 coins.
        Assert.Equal(1500, SettingsStore.GetInt(RecordKey.COIN));
        Assert.Equal(100, SettingsStore.GetInt(RecordKey.DIAMOND));
        Assert.Equal(10, SettingsStore.GetInt("DataUpdateVersion"));
    }

    [Fact]
    public void A_second_start_on_the_same_data_folder_reads_the_record_and_writes_no_first_run_values()
    {
        var sameFolder = new GameHarnessOptions { DataDir = DataDir, FileStore = true };
        int coins;
        using (var first = new GameHarness(sameFolder))
        {
            Assert.True(first.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
            // 1500 coins from the first start plus 250 gives 1750. A second start that wrote
            // first-run values again would show 1500.
            GameManager.GetInstance()!.ChangeMoney(250, false, 0);
            coins = SettingsStore.GetInt(RecordKey.COIN);
            Assert.Equal(1750, coins);
        }
        // A new process: fresh engine and singletons, the same files.
        using var second = new GameHarness(sameFolder);
        Assert.True(second.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        Assert.Equal(coins, GameManager.GetInstance()!.GetMoney());
    }

    [Fact]
    public void The_opening_animation_holds_the_scene_change_at_a_full_bar()
    {
        GameBoot.Configure(World, new BootOptions());
        // The package and the window registration must both be there before the window is opened.
        Engine.UI.UIPackage.AddPackageFromJson(StartTestPackage, UITool.UI_DIR + "StartTest");
        WindowManager.Register(WindowId.GAME_START_ANIMATION, "StartTest", null, typeof(StartTestPanel), typeof(StartTestWindow), false);
        WindowManager.Open(WindowId.GAME_START_ANIMATION);
        var loader = Engine.Object.FindFirstOfType<LoadScenes>()!;
        Settle(() => loader.Progress == 100, 300);
        // The bar is already full, so these extra frames show that only the open window holds back
        // the scene change.
        Host.RunFrames(30);
        Assert.Equal(GlobalDef.LOADER_SCENE, World.Scenes.CurrentScene().name);

        WindowManager.Close(WindowId.GAME_START_ANIMATION, false);
        Settle(() => World.Scenes.CurrentScene().name == GlobalDef.MAIN_SCENE, 60);
        Assert.Equal(GlobalDef.MAIN_SCENE, World.Scenes.CurrentScene().name);
    }

    private const string StartTestPackage = """
    { "id": "stst0001", "name": "StartTest",
      "items": [ { "id": "pan1", "name": "Panel", "type": "component", "size": [1080, 1920] } ] }
    """;

    public sealed class StartTestPanel : Engine.UI.GComponent
    {
        public static Engine.UI.GComponent CreateInstance() => (Engine.UI.GComponent)Engine.UI.UIPackage.CreateObject("StartTest", "Panel")!;
    }

    public sealed class StartTestWindow : WindowExtend;

    [Fact]
    public void A_second_home_visit_keeps_the_one_game_manager()
    {
        GameBoot.Configure(World, new BootOptions());
        Settle(() => World.Scenes.CurrentScene().name == GlobalDef.MAIN_SCENE, 400);
        var first = GameManager.GetInstance();
        // Opening the home scene again must not leave a second manager beside the one that
        // outlived the first visit.
        World.Scenes.OpenScene(GlobalDef.MAIN_SCENE);
        Host.Step();
        Assert.Same(first, GameManager.GetInstance());
        Assert.Single(Engine.Object.FindAllOfType<GameManager>());
    }

    [Fact]
    public void Unreadable_tables_stop_the_start_up_on_a_clear_screen_and_keep_the_record()
    {
        using var fx = new TableFixture();
        fx.RepeatFirstRow("Data/EnemyData");
        // Set before the boot to a value no first start writes, so the last check shows whether
        // the stopped start-up touched the record.
        SettingsStore.SetInt(RecordKey.COIN, 4321);
        BootToHome();
        Assert.False(GameManager.GetInstance()!.isStarted);
        Assert.Contains(Logs, l => l.Kind == LogKind.Error && l.Text.Contains("start-up stopped"));
        Assert.Contains(Engine.UI.GRoot.inst.children, c => c.text.Contains("cannot start"));
        Assert.Equal(4321, SettingsStore.GetInt(RecordKey.COIN));
    }

    [Theory]
    [InlineData("missing ThemeGiftData")]
    [InlineData("enemy without tree")]
    [InlineData("section without maps")]
    [InlineData("unknown section group")]
    public void Damaged_tables_show_the_error_screen_instead_of_an_empty_game(string damage)
    {
        using var fx = new TableFixture();
        // Each case damages one thing, in the first row where a row is concerned. All must end in
        // the same way: one error line, no exception and a text on the screen.
        switch (damage)
        {
            case "missing ThemeGiftData": File.Delete(fx.PathOf("Data/ThemeGiftData")); break;
            case "enemy without tree": fx.SetMember("Data/EnemyData", 0, "behaviorTreeName", null); break;
            case "section without maps": fx.SetMember("Data/SectionData", 0, "lstMapTextureId", null); break;
            case "unknown section group": fx.SetMember("Data/SectionData", 0, "sectionGroup", 7); break;
        }
        BootToHome();
        Assert.False(GameManager.GetInstance()!.isStarted);
        Assert.Single(Logs, l => l.Kind == LogKind.Error && l.Text.Contains("start-up stopped"));
        Assert.DoesNotContain(Logs, l => l.Kind == LogKind.Exception);
        Assert.Contains(Engine.UI.GRoot.inst.children, c => c.text.Contains("cannot start"));
    }

    [Fact]
    public void A_clean_exit_waits_for_the_cloud_write_on_its_way()
    {
        using var game = new GameHarness();
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        game.RunFrames(5);
        var uid = CloudLedgerModel.inst.GetGameUserId();
        Assert.Equal(1500L, CloudBackend.inst.Documents.PeekServer("USER_INFO", uid)!["db_game_money"]);
        // The delay keeps the upload unanswered during the two steps below, so the new amount can
        // reach the server only if quitting waits for it.
        CloudBackend.inst.LatencyMs = 300;
        GameManager.GetInstance()!.ChangeMoney(250, false, 0);
        game.Host.Step();
        game.Host.Step(); // the upload is on its way, not answered
        game.World.BroadcastQuit();
        Assert.Equal(1750L, CloudBackend.inst.Documents.PeekServer("USER_INFO", uid)!["db_game_money"]);
    }

    [Fact]
    public void A_new_local_record_beside_a_kept_cloud_copy_takes_the_copy()
    {
        var sameFolder = new GameHarnessOptions { DataDir = DataDir, FileStore = true };
        using (var first = new GameHarness(sameFolder))
        {
            Assert.True(first.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
            GameManager.GetInstance()!.ChangeMoney(1200, false, 0);
            first.RunFrames(5);
        }
        // Deletes only the local record. The cloud copy stays in the same folder, so the second
        // start finds a copy but no record of its own.
        foreach (var f in Directory.GetFiles(DataDir, "prefs.sqlite*")) File.Delete(f);

        using var second = new GameHarness(sameFolder);
        Assert.True(second.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        second.RunFrames(5);
        // 1500 + 1200 = 2700 comes from the cloud copy; the 1500 of a new record must replace
        // neither the money here nor the amount on the server.
        Assert.Equal(2700, GameManager.GetInstance()!.GetMoney());
        Assert.Equal(2700L, CloudBackend.inst.Documents.PeekServer("USER_INFO", CloudLedgerModel.inst.GetGameUserId())!["db_game_money"]);
        Assert.False(SettingsStore.HasKey(CloudLedgerModel.FRESH_RECORD_KEY));
    }

    /// <summary>
    /// The sizes fit a scale of the larger of 720/w and 1280/h, with null for no change when that
    /// is 1 or more. For 2560 x 1440 it is 1280/1440, and 2560 becomes 2275.6, rounded to 2276. At
    /// 700 x 2000 the width is already below 720, so nothing changes.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, null, null)]
    [InlineData(1080, 1920, 720, 1280)]
    [InlineData(1440, 3200, 720, 1600)]
    [InlineData(2560, 1440, 2276, 1280)]
    [InlineData(700, 2000, null, null)]
    public void Resolution_is_capped_keeping_the_aspect(int w, int h, int? ew, int? eh)
    {
        var got = GameInit.CappedResolution(w, h);
        Assert.Equal(ew, got?.Width);
        Assert.Equal(eh, got?.Height);
    }
}
