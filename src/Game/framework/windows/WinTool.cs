using System.Reflection;
using Engine;

namespace Game.Framework;

/// <summary>Builds the registry of every window at start-up, package by package.</summary>
public static partial class WinTool
{
    /// <summary>One window of a package's list.</summary>
    public sealed class Window
    {
        public Window(WindowId windowId, Type windowType, Type uiType, bool multiOpen)
        {
            this.windowId = windowId;
            this.windowType = windowType;
            this.uiType = uiType;
            this.multiOpen = multiOpen;
        }

        public WindowId windowId { get; }
        public Type uiType { get; }
        public Type windowType { get; }
        public bool multiOpen { get; }
    }

    /// <summary>Registers every window whose classes exist. The rest stay unregistered: opening one logs the manager's warning.</summary>
    public static void RegisteWindows() => RegisteWindows(FindGameType);

    /// <summary>The same with a class lookup by name (tests stand in classes of their own).</summary>
    internal static void RegisteWindows(Func<string, Type?> findType)
    {
        var missing = new List<string>();
        foreach (var (package, entries) in Table)
        {
            var list = new List<Window>();
            foreach (var e in entries)
            {
                var win = findType(e.windowType);
                var ui = findType(e.uiType);
                if (win == null || ui == null || !typeof(WindowExtend).IsAssignableFrom(win))
                {
                    missing.Add(e.id.ToString());
                    continue;
                }
                list.Add(new Window(e.id, win, ui, e.multiOpen));
            }
            InitWindowPackage(findType(package + "Binder"), package, list);
        }
        if (missing.Count > 0)
            Log.Info($"@WinTool {missing.Count} windows have no classes yet and stay unregistered: {string.Join(", ", missing)}");
    }

    /// <summary>Binds the package's component classes once, then registers its windows in list order.</summary>
    public static void InitWindowPackage(Type? binderType, string packageName, List<Window> windows)
    {
        if (binderType != null) BindAll(binderType);
        foreach (var w in windows)
            WindowManager.Register(w.windowId, packageName, binderType, w.uiType, w.windowType, w.multiOpen);
    }

    private static void BindAll(Type binderType)
    {
        var bind = binderType.GetMethod("BindAll", BindingFlags.Public | BindingFlags.Static, Type.EmptyTypes);
        if (bind == null)
        {
            Log.Warning($"@WinTool {binderType.Name} has no BindAll");
            return;
        }
        try { bind.Invoke(null, null); }
        catch (TargetInvocationException ex) when (ex.InnerException != null) { Log.Exception(ex.InnerException); }
    }

    private static Dictionary<string, Type>? gameTypes;

    private static Type? FindGameType(string name)
    {
        gameTypes ??= typeof(WinTool).Assembly.GetTypes()
            .Where(t => t.Namespace != null && t.Namespace.StartsWith("Game.", StringComparison.Ordinal) && !t.IsNested)
            .GroupBy(t => t.Name)
            .ToDictionary(g => g.Key, g => g.First());
        return gameTypes.GetValueOrDefault(name);
    }
}
