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
    public static void RegisteWindows() => RegisteWindows(null);

    /// <summary>The same, with classes that tests stand in for the windows still to be written.</summary>
    internal static void RegisteWindows(Func<Entry, (Type window, Type ui)?>? standIn)
    {
        var missing = new List<string>();
        foreach (var package in Table)
        {
            var list = new List<Window>();
            foreach (var e in package.entries)
            {
                var classes = e.windowType != null && e.uiType != null ? (e.windowType, e.uiType) : standIn?.Invoke(e);
                if (classes is not var (win, ui) || !typeof(WindowExtend).IsAssignableFrom(win))
                {
                    missing.Add(e.id.ToString());
                    continue;
                }
                list.Add(new Window(e.id, win, ui, e.multiOpen));
            }
            InitWindowPackage(package.binderType, package.name, list, package.bindAll);
        }
        if (missing.Count > 0)
            Log.Info($"@WinTool {missing.Count} windows have no classes yet and stay unregistered: {string.Join(", ", missing)}");
    }

    /// <summary>Binds the package's component classes once, then registers its windows in list order.</summary>
    public static void InitWindowPackage(Type? binderType, string packageName, List<Window> windows, Action? bindAll)
    {
        if (bindAll != null)
        {
            try { bindAll(); }
            catch (Exception ex) { Log.Exception(ex); }
        }
        foreach (var w in windows)
            WindowManager.Register(w.windowId, packageName, binderType, w.uiType, w.windowType, w.multiOpen);
    }
}
