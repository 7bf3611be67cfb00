using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Battle;
using Game.Framework;
using Game.State;
using Game.Testing;

namespace SceneHost;

/// <summary>
/// <c>--scene ui-probe</c>: the real start-up (<c>ui-probe-home</c>: of a player past the tutorial battle, who starts
/// on the home page) with a listener on standard input, so a test outside the process can play the window with real
/// pointer events and ask the UI tree what came of them. Each command gets one line
/// starting with "@UiProbe" on standard output:
/// <list type="bullet">
/// <item><c>at PATH [FRAMES]</c>: once the object stands still, shown and touchable at its centre, its centre in window
/// pixels (origin at the top left): "@UiProbe at PATH X Y"; "none PATH" when it did not within that many frames.</item>
/// <item><c>leaves PATH FRAMES</c>: "left PATH" once a touch at the object's centre no longer reaches it (hidden, gone or
/// untouchable), or "stays PATH" after that many frames.</item>
/// <item><c>open WINDOW</c>: opens a window by its id ("opened WINDOW").</item>
/// <item><c>where PATH</c>: at once, the object's centre in window pixels and the path a touch there reaches
/// ("where PATH X Y HIT"; "where PATH -" when the object is not shown).</item>
/// <item><c>pointer</c>: the engine's pointer this frame and the time scale ("pointer X Y held|up timeScale S", window
/// pixels, origin at the bottom left).</item>
/// <item><c>hero</c>: the battle's hero, what the joystick tells it and the map ("hero X Z moving|still DX DZ map N passed
/// True|False", or "hero -").</item>
/// <item><c>wait FRAMES</c>: "waited" after that many frames.</item>
/// <item><c>paths [START]</c>: the visible objects' paths (those that begin with START), joined by " | ".</item>
/// <item><c>quit</c>: ends the run.</item>
/// </list>
/// </summary>
public sealed class UiProbe : RoutineBehaviour
{
    public const string SceneName = "ui-probe", HomeSceneName = "ui-probe-home";
    public const string Prefix = "@UiProbe";

    /// <summary>Frames an object must keep its place before its centre is given: a window still sliding in would move under the tap.</summary>
    public const int StillFrames = 10;

    private static readonly ConcurrentQueue<string> commands = new();
    private static bool listening;

    private string[]? current;
    private int frames, waited; // frames since the object last moved, and since the command came
    private Vector2 lastCentre = new(float.NaN);

    public static void Register()
    {
        GameBoot.ExtraScenes.TryAdd(SceneName, Build);
        GameBoot.ExtraScenes.TryAdd(HomeSceneName, scene =>
        {
            GameManager.ReadingInfo += gm => gm.SetNewPlayers(1);
            Build(scene);
        });
    }

    private static void Build(Scene scene)
    {
        LoaderScene.Build(scene);
        var go = new GameObject("UiProbe");
        go.AddComponent<UiProbe>();
        KeepAcrossScenes(go);
        if (listening) return;
        listening = true;
        new Thread(Listen) { IsBackground = true, Name = "ui probe" }.Start();
    }

    private static void Listen()
    {
        for (string? line = Console.ReadLine(); line != null; line = Console.ReadLine())
            if (line.Trim().Length > 0) commands.Enqueue(line.Trim());
    }

    protected override void Update()
    {
        if (current == null)
        {
            if (!commands.TryDequeue(out var line)) return;
            current = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            frames = waited = 0;
            lastCentre = new Vector2(float.NaN);
        }
        frames++;
        waited++;
        if (Answer(current) is { } answer)
        {
            Console.WriteLine($"{Prefix} {answer}");
            current = null;
        }
    }

    // The answer to a command, or null while it waits.
    private string? Answer(string[] c)
    {
        switch (c[0])
        {
            case "at" when c.Length == 2 || (c.Length == 3 && int.TryParse(c[2], CultureInfo.InvariantCulture, out _)):
                if (CentreOf(c[1]) is { } at) return string.Create(CultureInfo.InvariantCulture, $"at {c[1]} {at.X:F0} {at.Y:F0}");
                return c.Length == 3 && waited >= int.Parse(c[2], CultureInfo.InvariantCulture) ? $"none {c[1]}" : null;
            case "leaves" when c.Length == 3 && int.TryParse(c[2], CultureInfo.InvariantCulture, out int limit):
                if (Reachable(c[1]) == null) return $"left {c[1]}";
                return waited >= limit ? $"stays {c[1]}" : null;
            case "open" when c.Length == 2 && Enum.TryParse<WindowId>(c[1], out var id):
                WindowManager.Open(id);
                return $"opened {c[1]}";
            case "pointer":
                return string.Create(CultureInfo.InvariantCulture,
                    $"pointer {Input.mousePosition.X:F0} {Input.mousePosition.Y:F0} {(Input.MouseButtonHeld(0) ? "held" : "up")} timeScale {FrameClock.timeScale}");
            case "hero":
                if (BattleManager.inst?.hero is not { } hero) return "hero -";
                var m = BattleModel.inst;
                return string.Create(CultureInfo.InvariantCulture,
                    $"hero {hero.transform.position.X:F2} {hero.transform.position.Z:F2} {(m.isPlayerMoving ? "moving" : "still")} {m.playerMoveDirection.X:F2} {m.playerMoveDirection.Z:F2} map {m.currMapIndex} passed {m.currMapPassed}");
            case "where" when c.Length == 2:
                return Where(c[1]);
            case "wait" when c.Length == 2 && int.TryParse(c[1], CultureInfo.InvariantCulture, out int wait):
                return waited >= wait ? "waited" : null;
            case "paths":
                return "paths " + string.Join(" | ", UiTree.VisiblePaths(GRoot.inst).Where(p => c.Length < 2 || p.StartsWith(c[1], StringComparison.Ordinal)));
            case "quit":
                Application.Quit();
                return "quit";
            default:
                return $"unknown {string.Join(' ', c)}";
        }
    }

    private static string Where(string path)
    {
        var root = GRoot.inst;
        if (UiTree.Find(root, path) is not { } target || !UiTree.IsShown(root, target)) return $"where {path} -";
        var centre = target.LocalToRoot(new Vector2(target.width / 2, target.height / 2));
        var hit = root.HitTestRoot(centre);
        var px = root.RootToScreen(centre);
        var reached = hit == null ? "nothing" : UiTree.PathOf(root, hit) ?? hit.name;
        return string.Create(CultureInfo.InvariantCulture, $"where {path} {px.X:F0} {px.Y:F0} {reached}");
    }

    // The object's centre (root units) when it is shown and a touch there reaches it.
    private static Vector2? Reachable(string path)
    {
        var root = GRoot.inst;
        if (UiTree.Find(root, path) is not { } target || !UiTree.IsShown(root, target)) return null;
        var centre = target.LocalToRoot(new Vector2(target.width / 2, target.height / 2));
        var hit = root.HitTestRoot(centre);
        return hit != null && (hit == target || (target is GComponent c && c.IsAncestorOf(hit))) ? centre : null;
    }

    // Window pixels of the object's centre once it has stood there, within reach, for a while.
    private Vector2? CentreOf(string path)
    {
        if (Reachable(path) is not { } centre) return Reset();
        if (centre != lastCentre)
        {
            lastCentre = centre;
            frames = 0;
        }
        return frames >= StillFrames ? GRoot.inst.RootToScreen(centre) : null;
    }

    private Vector2? Reset()
    {
        lastCentre = new Vector2(float.NaN);
        return null;
    }
}
