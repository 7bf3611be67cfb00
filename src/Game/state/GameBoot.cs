using Engine;

namespace Game.State;

/// <summary>What the command line asks of a run.</summary>
public sealed record BootOptions(string? DataDir = null, int? Seed = null, string? Scene = null);

/// <summary>Registers the game's scenes and opens the first one.</summary>
public static class GameBoot
{
    /// <summary>Scenes beyond the game's own, by name: the developers' scenes in developer builds, or what a test adds.</summary>
    public static readonly Dictionary<string, Action<Scene>> ExtraScenes = new();

    /// <summary>Where the saved game lives: the folder asked for, or the default one when none was.</summary>
    public static void UseDataFolder(string? dataDir)
    {
        if (!string.IsNullOrEmpty(dataDir)) Application.dataFolder = Path.GetFullPath(dataDir);
    }

    public static void Configure(World world, BootOptions options)
    {
        if (options.Seed.HasValue) Rand.Seed(options.Seed.Value);
        UseDataFolder(options.DataDir);
        world.Scenes.Register(GlobalDef.LOADER_SCENE, 0, LoaderScene.Build);
        world.Scenes.Register(GlobalDef.MAIN_SCENE, 1, MainScene.Build);
        world.Scenes.Register(GlobalDef.BATTLE_SCENE, BattleScene.BuildIndex, BattleScene.Build);
        world.Scenes.Register(GlobalDef.BAR_SCENE, BarScene.BuildIndex, BarScene.Build);
        world.Scenes.Register(GlobalDef.BATTLE_TRANSITION_SCENE, BattleTransitionScene.BuildIndex, BattleTransitionScene.Build);
        // Between two scenes nothing is saved: the journal is folded into the record's file, which then holds it alone.
        world.Scenes.sceneUnloaded += _ => SettingsStore.Checkpoint();
        BattleAssets.LinkEffects();
        GameTool.effectPlayTime = ParticleSystemTool.GetParticleSystemTime;
        UIHeroHolder.attachWeaponChange = HeroLinks.AttachWeaponChange;
        ExpeditionLinks.EnterBattle = () => BattleModel.inst.EnterExpedition();
        GuideTool.IsBarOpen = BarTool.IsBarOpen;
        GuideTool.IsExpeditionOpened = () => ExpeditionModel.inst.expeditionOpened;
#if DEV_BUILD
        DevScenes.Register();
#endif
        int index = 100;
        foreach (var (name, build) in ExtraScenes) world.Scenes.Register(name, index++, build);
        Debugger.CreateForDevBuild();
#if DEV_BUILD
        GMPanelHotkey.Create();
#endif
        var first = options.Scene ?? GlobalDef.LOADER_SCENE;
        world.Scenes.OpenScene(first);
    }
}
