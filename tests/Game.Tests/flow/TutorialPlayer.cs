using System.Numerics;
using Engine;
using Engine.UI;
using Game.Testing;

namespace Game.Tests;

/// <summary>
/// A player of the tutorial battle, through the stage's input like a person: picks the hand layout, holds the
/// joystick toward the way on, stands still while enemies are up so the hero shoots, swipes to roll and taps the
/// super skill when the lesson asks, and walks into the exit portal once it is open.
/// </summary>
public sealed class TutorialPlayer
{
    private readonly GameHarness game;
    private bool pressed;
    private Vector2 touchFrom;
    public readonly List<string> seen = new();

    public TutorialPlayer(GameHarness game) => this.game = game;

    /// <summary>The root point where the player's thumb rests for the joystick.</summary>
    public static readonly Vector2 Thumb = new(540, 1500);

    private static BattleModel Model => BattleModel.inst;

    private void Note(string what)
    {
        if (seen.Count == 0 || seen[^1] != what) seen.Add(what);
    }

    /// <summary>One decision and one frame.</summary>
    public void Step()
    {
        var manager = BattleManager.inst;
        if (game.SceneName != GlobalDef.BATTLE_SCENE || manager?.hero == null || !manager.hasRun)
        {
            Let();
            game.Step();
            return;
        }
        if (WindowManager.IsOpened(WindowId.HAND_DIRECTION_SELECT))
        {
            Let();
            var right = game.VisiblePaths().FirstOrDefault(p => p.EndsWith("/btnRight", StringComparison.Ordinal));
            if (right != null) game.Click(right);
            else game.Step();
            Note("hand layout");
            return;
        }
        var m = Model;
        if (m.battleGuideStep == BattleGuideStep.BEFORE_MOVE && m.battleGuideState == BattleGuideState.WAIT_COMPLETE)
        {
            // The lesson's first words: a tap goes on.
            Let();
            Note("before move");
            game.Drag(Thumb, Thumb, 1);
            return;
        }
        if (m.battleGuideStep == BattleGuideStep.MOVE && m.battleGuideState == BattleGuideState.WAIT_COMPLETE)
        {
            Note("move");
            Hold(Thumb + new Vector2(0, -150));
            game.Step();
            return;
        }
        if (m.battleGuideStep == BattleGuideStep.ROLL && m.battleGuideState == BattleGuideState.WAIT_COMPLETE)
        {
            Let();
            Note("roll");
            game.Drag(Thumb, Thumb + new Vector2(0, -600), 2);
            return;
        }
        if (m.battleGuideStep == BattleGuideStep.SUPER_SKILL && m.battleGuideState == BattleGuideState.WAIT_COMPLETE
            && manager.battleFrame?.btnSuperSkill is { visible: true, enabled: true })
        {
            Let();
            Note("super skill");
            game.Click("BattleFrame/btnSuperSkill");
            return;
        }
        if (manager.liveEnemyCount > 0 && !m.currMapPassed)
        {
            Note("fight map " + m.currMapIndex);
            Let();
            game.Step();
            return;
        }
        var hero = manager.hero.transform.position;
        var target = Target(manager);
        var d = target - hero;
        d.Y = 0;
        if (d.Length() < 0.2f)
        {
            Let();
            game.Step();
            return;
        }
        Note("walk on map " + m.currMapIndex);
        var dir = Vector3.Normalize(d);
        Hold(Thumb + new Vector2(dir.X, -dir.Z) * 150);
        game.Step();
    }

    /// <summary>
    /// The next point to walk to: along the map's path toward the exit portal once the lesson ends, else toward
    /// the door in the middle of the map's far edge, and from there straight on onto the next map.
    /// </summary>
    private static Vector3 Target(BattleManager manager)
    {
        var m = Model;
        var hero = manager.hero!.transform.position;
        var portal = manager.obstacles.transform.Children.Select(c => c.gameObject.GetComponent<BattleGuideTransferBehaviour>())
            .FirstOrDefault(p => p != null && p.open);
        var grid = MapGrid.Of(m.lstBattleMapData[m.currMapIndex], m.lstMapPosZ[m.currMapIndex]);
        var goal = portal != null ? portal.transform.position : new Vector3(0, 0, grid.UpperEdge - MapGrid.HalfCell);
        if (portal == null && hero.Z > goal.Z - 0.3f) return hero + new Vector3(-hero.X, 0, 3);
        foreach (var p in manager.FindPath(hero, goal))
            if (Vector3.Distance(p with { Y = 0 }, hero with { Y = 0 }) > 0.3f) return p;
        return goal;
    }

    private void Hold(Vector2 at)
    {
        if (!pressed)
        {
            touchFrom = Thumb;
            game.Input.SetPointer(ToScreen(touchFrom), false);
            game.Step();
            game.Input.SetPointer(ToScreen(touchFrom), true);
            game.Step();
            pressed = true;
        }
        game.Input.SetPointer(ToScreen(at), true);
    }

    private void Let()
    {
        if (!pressed) return;
        game.Input.SetPointer(ToScreen(touchFrom), false);
        pressed = false;
    }

    private static Vector2 ToScreen(Vector2 rootPoint)
    {
        var s = GRoot.inst.RootToScreen(rootPoint);
        return new Vector2(s.X, Screen.height - s.Y);
    }
}
