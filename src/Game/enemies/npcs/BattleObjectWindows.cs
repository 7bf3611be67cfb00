using Engine;

namespace Game.Enemies;

/// <summary>
/// How the battle's characters, the chest room and the tutorial portal open their windows: by window id through
/// the window manager (an unregistered window logs the manager's warning and opens nothing). Tests listen here.
/// </summary>
public static class BattleObjectWindows
{
    public static Func<WindowId, object?[], WindowExtend?> open = OpenWindow;

    static BattleObjectWindows() => Singletons.Register(() => open = OpenWindow);

    public static WindowExtend? OpenWindow(WindowId id, object?[] values) => WindowManager.Open(id, values);

    public static WindowExtend? Open(WindowId id, params object?[] values) => open(id, values);
}
