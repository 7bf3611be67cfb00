using Engine;
using Engine.UI;
using Game.Testing;

namespace Game.Tests;

/// <summary>A loading window that only remembers that it opened and with what.</summary>
public sealed class StandInLoadWindow : WindowExtend
{
    public static readonly List<bool> Opened = new();

    public StandInLoadWindow(bool transition)
    {
        Opened.Add(transition);
        modal = true;
    }
}

/// <summary>The continue offer: cancel declines, sure carries on.</summary>
public sealed class StandInContinueWindow : WindowExtend
{
    public static bool carryOn;

    public StandInContinueWindow() => modal = true;

    protected override void OnInit()
    {
        base.OnInit();
        if (contentPane is UIContinueBattleFrame f)
        {
            f.btnCancel.onClick.Add(OnCloseBtnClick);
            f.btnSure.onClick.Add(_ =>
            {
                carryOn = true;
                Close();
            });
        }
    }
}

/// <summary>
/// The real game on the harness with stand-ins for the windows the battle brings: a first start through the
/// loader, then (for a returning player) the first-run flag set and the home scene opened again.
/// </summary>
public sealed class HomeGame : IDisposable
{
    public readonly GameHarness game;
    public readonly List<int> enteredSections = new();
    private readonly Action<int> savedEnterSection = GameTool.enterSection;

    public HomeGame(GameHarnessOptions? options = null)
    {
        game = new GameHarness(options);
        GameTool.enterSection = enteredSections.Add;
        StandInLoadWindow.Opened.Clear();
        StandInContinueWindow.carryOn = false;
        WindowManager.Register(WindowId.ENTER_BATTLE_LOAD, "Common", null, typeof(UIContinueBattleFrame), typeof(StandInLoadWindow), false);
        WindowManager.Register(WindowId.CONTINUE_BATTLE, "Common", null, typeof(UIContinueBattleFrame), typeof(StandInContinueWindow), false);
        HomeLinks.EnterNotCompleteBattle = () => StandInContinueWindow.carryOn;
    }

    public GameManager Gm => GameManager.Current!;

    public MainInit Main => game.FindComponent<MainInit>()!;

    public UIMainContainer Container => Main.container!;

    /// <summary>Through the loader to the first home visit, with the game's own sections entered recorded.</summary>
    public void FirstStart()
    {
        if (!game.RunUntilScene(GlobalDef.MAIN_SCENE, 400)) throw new InvalidOperationException($"still in {game.SceneName}");
        game.RunFrames(3);
    }

    /// <summary>A player who finished the tutorial battle comes home; <paramref name="before"/> runs before the scene starts.</summary>
    public void ReturnHome(Action? before = null)
    {
        FirstStart();
        // The tutorial battle's loading window would take the player away; here it only closes.
        WindowManager.GetWindow(WindowId.ENTER_BATTLE_LOAD)?.Close();
        game.RunFrames(20);
        StandInLoadWindow.Opened.Clear();
        Gm.SetNewPlayers(1);
        before?.Invoke();
        enteredSections.Clear();
        game.World.Scenes.LoadScene(GlobalDef.MAIN_SCENE);
        if (!game.RunUntil(() => game.FindComponent<MainInit>()?.container != null, 20)) throw new InvalidOperationException("no home container");
        game.RunFrames(30);
    }

    public GObject Page(BottomBarBtn page) => Main.GetPage(page)!;

    public void Dispose()
    {
        GameTool.enterSection = savedEnterSection;
        game.Dispose();
    }
}
