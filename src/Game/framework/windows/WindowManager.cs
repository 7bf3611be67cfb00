using System.Reflection;
using Engine;

namespace Game.Framework;

/// <summary>
/// Opens and closes every window by identifier. Per identifier of a single-instance window it tracks
/// opening, opened and closing, refuses conflicting requests with a warning, and keeps every live window
/// under its uuid. Main thread only.
/// </summary>
public static partial class WindowManager
{
    /// <summary>Told whenever any window opens (also a re-show) or a close is accepted.</summary>
    public static Action? windowOpenCallback;
    public static Action? windowCloseCallback;

    private static readonly Dictionary<Enum, WindowInfo> _dicWindowInfo = new();
    private static readonly List<WindowInfo> _lstWindowInfo = new(); // registration order, for the lookup by class
    private static readonly List<Enum> _lstOpeningWindow = new();
    private static readonly List<Enum> _lstOpenedWindow = new();
    private static readonly List<Enum> _lstClosingWindow = new();
    private static readonly Dictionary<string, WindowExtend> _dicInstancedWindow = new();
    // Windows kept for the scene's life, shown or hidden, by identifier (a kept window is single-instance).
    private static readonly Dictionary<Enum, WindowExtend> _dicKeptWindow = new();

    static WindowManager() => Singletons.Register(Reset);

    private static void Reset()
    {
        windowOpenCallback = null;
        windowCloseCallback = null;
        _dicWindowInfo.Clear();
        _lstWindowInfo.Clear();
        _lstOpeningWindow.Clear();
        _lstOpenedWindow.Clear();
        _lstClosingWindow.Clear();
        _dicInstancedWindow.Clear();
        _dicKeptWindow.Clear();
    }

    /// <summary>The first registration of an identifier holds; a second one is refused with a warning.</summary>
    public static void Register(Enum windowId, string packageName, Type? binderType, Type uiType, Type windowType, bool multiOpen)
    {
        if (_dicWindowInfo.ContainsKey(windowId))
        {
            Log.Warning("@WindowManager registered " + windowId);
            return;
        }
        var info = new WindowInfo(windowId, packageName, binderType, uiType, windowType, multiOpen);
        _dicWindowInfo[windowId] = info;
        _lstWindowInfo.Add(info);
    }

    /// <summary>The window has classes and can be opened; asks without the warning of an unregistered one.</summary>
    public static bool IsRegistered(Enum windowId) => _dicWindowInfo.ContainsKey(windowId);

    /// <summary>The same for a known enumeration, without boxing it: the guide asks every second, battles included.</summary>
    public static bool IsRegistered<T>(T windowId) where T : struct, Enum => _dicWindowInfo.ContainsKey(KeptBoxes.OfEnum(windowId));

    public static WindowInfo? GetWindowInfo(Enum windowId)
    {
        if (_dicWindowInfo.TryGetValue(windowId, out var info)) return info;
        Log.Warning("@WindowManager unregister " + windowId);
        return null;
    }

    /// <summary>The first registration whose window class is exactly this class, or null.</summary>
    public static WindowInfo? GetWindowInfo(Type windowClass) => _lstWindowInfo.Find(i => i.windowType == windowClass);

    public static WindowExtend? GetWindow(string uuid) => _dicInstancedWindow.GetValueOrDefault(uuid);

    public static WindowExtend? GetWindow(Enum windowId)
    {
        foreach (var w in _dicInstancedWindow.Values)
            if (w.windowInfo != null && w.windowInfo.windowId.Equals(windowId)) return w;
        return null;
    }

    // The typed forms are asked in every frame (a battle checks its windows): an identifier passed as Enum is boxed
    // on each call, these compare without it.
    public static WindowExtend? GetWindow<T>(T windowId) where T : struct, Enum
    {
        foreach (var w in _dicInstancedWindow.Values)
            if (w.windowInfo?.windowId is T id && EqualityComparer<T>.Default.Equals(id, windowId)) return w;
        return null;
    }

    public static List<string> GetWindows(Enum windowId)
    {
        var list = new List<string>();
        foreach (var (uuid, w) in _dicInstancedWindow)
            if (w.windowInfo != null && w.windowInfo.windowId.Equals(windowId)) list.Add(uuid);
        return list;
    }

    public static bool HasWindowInStage()
    {
        foreach (var w in _dicInstancedWindow.Values)
            if (w.onStage) return true;
        return false;
    }

    public static bool IsOpened(Enum windowId) => _lstOpenedWindow.Contains(windowId);
    public static bool IsOpening(Enum windowId) => _lstOpeningWindow.Contains(windowId);
    public static bool IsClosing(Enum windowId) => _lstClosingWindow.Contains(windowId);
    public static bool IsOpened<T>(T windowId) where T : struct, Enum => Holds(_lstOpenedWindow, windowId);
    public static bool IsOpening<T>(T windowId) where T : struct, Enum => Holds(_lstOpeningWindow, windowId);
    public static bool IsClosing<T>(T windowId) where T : struct, Enum => Holds(_lstClosingWindow, windowId);

    private static bool Holds<T>(List<Enum> ids, T windowId) where T : struct, Enum
    {
        foreach (var e in ids)
            if (e is T id && EqualityComparer<T>.Default.Equals(id, windowId)) return true;
        return false;
    }

    /// <summary>Number of live windows (shown or hidden).</summary>
    public static int instanceCount => _dicInstancedWindow.Count;

    public static WindowExtend? Open(Enum windowId, params object?[]? values) => Open(windowId, null, values);

    /// <summary>The same for a known enumeration without values, without boxing it (a battle opens its choices so).</summary>
    public static WindowExtend? Open<T>(T windowId) where T : struct, Enum => Open(KeptBoxes.OfEnum(windowId), null, []);

    /// <summary>
    /// Opens a window; <paramref name="values"/> are the window class's constructor arguments.
    /// <paramref name="onOpened"/> runs once, when the window raises its opened event.
    /// </summary>
    public static WindowExtend? Open(Enum windowId, Action? onOpened, params object?[]? values)
    {
        values ??= [];
        var info = GetWindowInfo(windowId);
        if (info == null) return null;
        if (!info.multiOpen)
        {
            if (IsOpening(windowId))
            {
                Log.Warning("@WindowManager can't open opening window " + windowId);
                return null;
            }
            if (IsClosing(windowId))
            {
                Log.Warning("@WindowManager can't open closing window " + windowId);
                return null;
            }
            if (IsOpened(windowId)) return OpenAgain(info, onOpened, values);
            if (KeptOf(info, values) is { } kept) return OpenKept(kept, onOpened, values);
        }
        return OpenNew(windowId, info, onOpened, values);
    }

    // Apart from the kept path: its opened step captures the arguments, and a method whose lambda captures its
    // parameters makes the capture on entry, so a kept window's opening made it too.
    private static WindowExtend? OpenNew(Enum windowId, WindowInfo info, Action? onOpened, object?[] values)
    {
        var win = Create(info, values);
        if (win == null) return null;
        _dicInstancedWindow[win.uuid] = win;
        bool multi = info.multiOpen;
        win.onOpened.Add(() =>
        {
            win.onOpened.Clear();
            if (!multi)
            {
                _lstOpeningWindow.Remove(windowId);
                _lstOpenedWindow.Add(windowId);
            }
            onOpened?.Invoke();
        });
        if (!multi) _lstOpeningWindow.Add(windowId);
        win.Show();
        windowOpenCallback?.Invoke();
        return win;
    }

    // The identifier is open: a hidden window is shown again with the new values, a showing one is refused.
    private static WindowExtend? OpenAgain(WindowInfo info, Action? onOpened, object?[] values)
    {
        var windowId = info.windowId;
        var win = GetWindow(windowId);
        if (win == null || win.isShowing)
        {
            Log.Warning("@WindowManager window has added into stage " + windowId);
            return win;
        }
        win.onOpened.Add(() =>
        {
            win.onOpened.Clear();
            _lstOpeningWindow.Remove(windowId);
            onOpened?.Invoke();
        });
        _lstOpeningWindow.Add(windowId);
        win.ReShow(values);
        windowOpenCallback?.Invoke();
        return win;
    }

    /// <summary>
    /// Builds a kept window ahead of its first opening (while its scene loads), so that no opening of it in the
    /// scene makes its screen. A window type that is not kept, or one already made, is left alone.
    /// </summary>
    public static void Prepare(Enum windowId)
    {
        var info = GetWindowInfo(windowId);
        if (info == null || info.multiOpen || IsOpened(windowId) || IsOpening(windowId)) return;
        KeptOf(info, []);
    }

    /// <summary>The scene that kept its windows closes: the hidden ones go now, a shown one at its close.</summary>
    public static void DropKeptWindows()
    {
        foreach (var win in _dicKeptWindow.Values)
            if (!_dicInstancedWindow.ContainsKey(win.uuid)) win.Dispose();
        _dicKeptWindow.Clear();
    }

    /// <summary>Whether this window stays made for its next opening when it closes.</summary>
    internal static bool IsKept(WindowExtend win) =>
        win.windowInfo is { } info && _dicKeptWindow.TryGetValue(info.windowId, out var kept) && ReferenceEquals(kept, win);

    // The kept window of a kept type, made and built on first need; null for any other type.
    private static WindowExtend? KeptOf(WindowInfo info, object?[] values)
    {
        if (_dicKeptWindow.TryGetValue(info.windowId, out var kept)) return kept;
        if (!info.keptForScene) return null;
        var win = Create(info, values);
        if (win == null) return null;
        win.Init();
        _dicKeptWindow[info.windowId] = win;
        return win;
    }

    // A kept window is shown again filled for this opening; it tells its opening through the step it keeps.
    private static WindowExtend OpenKept(WindowExtend win, Action? onOpened, object?[] values)
    {
        var windowId = win.windowInfo!.windowId;
        _dicInstancedWindow[win.uuid] = win;
        win.keptOnOpened = onOpened;
        win.keptOpening = true;
        _lstOpeningWindow.Add(windowId);
        win.FillForOpening(values);
        win.Show();
        windowOpenCallback?.Invoke();
        return win;
    }

    /// <summary>A kept window raised its opened event.</summary>
    internal static void KeptOpened(WindowExtend win)
    {
        var windowId = win.windowInfo!.windowId;
        win.keptOpening = false;
        _lstOpeningWindow.Remove(windowId);
        _lstOpenedWindow.Add(windowId);
        var onOpened = win.keptOnOpened;
        win.keptOnOpened = null;
        onOpened?.Invoke();
    }

    private static WindowExtend? Create(WindowInfo info, object?[] values)
    {
        try
        {
            if (Activator.CreateInstance(info.windowType, values) is WindowExtend w) return w;
            Log.Error($"@WindowManager {info.windowType.Name} is not a window");
        }
        catch (MissingMethodException)
        {
            Log.Error($"@WindowManager no constructor of {info.windowType.Name} takes ({string.Join(", ", values.Select(v => v?.GetType().Name ?? "null"))})");
        }
        catch (TargetInvocationException ex) when (ex.InnerException != null)
        {
            Log.Exception(ex.InnerException);
        }
        return null;
    }
}
