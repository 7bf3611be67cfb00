using Engine;
using Engine.UI;
using Game.Testing;

namespace Game.Tests;

/// <summary>
/// The real game on the harness a first start through the
/// loader, then (for a returning player) the first-run flag set and the home scene opened again.
/// </summary>
public sealed class HomeGame : IDisposable
{
    public readonly GameHarness game;
    public readonly List<int> enteredSections = new();
    private readonly Action<int> savedEnterSection;

    private readonly bool chestGuideDone;

    /// <summary>With <paramref name="chestGuideDone"/> the store's first-chest step is already behind the player.</summary>
    public HomeGame(bool tutorialDone = true, bool chestGuideDone = true)
    {
        this.chestGuideDone = chestGuideDone;
        game = new GameHarness(new GameHarnessOptions { TutorialDone = tutorialDone });
        savedEnterSection = GameTool.enterSection; // the fresh world's own entry
        var run = savedEnterSection;
        GameTool.enterSection = section =>
        {
            enteredSections.Add(section);
            run(section);
        };
        WindowManager.windowOpenCallback += OnWindowOpen;
    }

    public GameManager Gm => GameManager.GetInstance()!;

    /// <summary>The battle loading window has opened since the home scene was last entered.</summary>
    public bool loadingSeen;

    private void OnWindowOpen()
    {
        if (LoadingOpened) loadingSeen = true;
    }

    /// <summary>The battle loading window is opening or open.</summary>
    public bool LoadingOpened => WindowManager.IsOpened(WindowId.ENTER_BATTLE_LOAD) || WindowManager.IsOpening(WindowId.ENTER_BATTLE_LOAD);

    public MainInit Main => game.FindComponent<MainInit>()!;

    public UIMainContainer Container => Main.container!;

    /// <summary>Through the loader to the first home visit, with the game's own sections entered recorded.</summary>
    public void FirstStart()
    {
        if (!game.RunUntilScene(GlobalDef.MAIN_SCENE, 400)) throw new InvalidOperationException($"still in {game.SceneName}");
        if (chestGuideDone && !GuideModel.inst.IsGuideComplete(GuideKey.OpenStoreEquipChestBlue))
            GuideTool.SetGuideComplete(GuideKey.OpenStoreEquipChestBlue);
        game.RunFrames(3);
    }

    /// <summary>A player who finished the tutorial battle comes home again; <paramref name="before"/> runs before the scene starts.</summary>
    public void ReturnHome(Action? before = null)
    {
        FirstStart();
        before?.Invoke();
        enteredSections.Clear();
        loadingSeen = false;
        game.World.Scenes.OpenScene(GlobalDef.MAIN_SCENE);
        if (!game.RunUntil(() => game.FindComponent<MainInit>()?.container != null, 20)) throw new InvalidOperationException("no home container");
        game.RunFrames(30);
    }

    public GObject Page(BottomBarBtn page) => Main.GetPage(page)!;

    public void Dispose()
    {
        GameTool.enterSection = savedEnterSection;
        WindowManager.windowOpenCallback -= OnWindowOpen;
        game.Dispose();
    }
}
