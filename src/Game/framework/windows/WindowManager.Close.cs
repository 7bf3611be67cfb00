using Engine;

namespace Game.Framework;

public static partial class WindowManager
{
    /// <summary>Closes one live window; hide-only keeps it registered as open, to be shown again by the next Open.</summary>
    public static void Close(string uuid, bool onlyHideWhenClose)
    {
        var win = GetWindow(uuid);
        var info = win?.windowInfo;
        if (win == null || info == null) return;
        var windowId = info.windowId;
        bool multi = info.multiOpen;
        if (!multi)
        {
            if (IsOpening(windowId))
            {
                Log.Warning("@WindowManager can't close opening window " + windowId);
                return;
            }
            if (IsClosing(windowId))
            {
                Log.Warning("@WindowManager can't close closing window " + windowId);
                return;
            }
        }
        if (IsKept(win))
        {
            CloseKept(win, windowId);
            return;
        }
        CloseShown(win, uuid, windowId, multi, onlyHideWhenClose);
    }

    // Apart from the kept path, as the opening's: the closed step's capture is made only for a window that needs it.
    private static void CloseShown(WindowExtend win, string uuid, Enum windowId, bool multi, bool onlyHideWhenClose)
    {
        win.onClosed.Add(() =>
        {
            win.onClosed.Clear();
            if (!multi) _lstClosingWindow.Remove(windowId);
            // The window's own flag: a multi-open window turns a hide-only close into a full one.
            if (win.onlyHideWhenClose) return;
            if (!multi) _lstOpenedWindow.Remove(windowId);
            _dicInstancedWindow.Remove(uuid);
        });
        if (!multi) _lstClosingWindow.Add(windowId);
        win.onlyHideWhenClose = onlyHideWhenClose;
        win.HideForClose();
        windowCloseCallback?.Invoke();
    }

    // A kept window is hidden, not disposed: it leaves the lists as a disposed one would and waits for its next opening.
    private static void CloseKept(WindowExtend win, Enum windowId)
    {
        win.keptClosing = true;
        _lstClosingWindow.Add(windowId);
        win.onlyHideWhenClose = false;
        win.HideForClose();
        windowCloseCallback?.Invoke();
    }

    /// <summary>A kept window ran its closed steps.</summary>
    internal static void KeptClosed(WindowExtend win)
    {
        var windowId = win.windowInfo!.windowId;
        win.keptClosing = false;
        _lstClosingWindow.Remove(windowId);
        _lstOpenedWindow.Remove(windowId);
        _dicInstancedWindow.Remove(win.uuid);
    }

    public static void Close(Enum windowId, bool onlyHideWhenClose)
    {
        foreach (var uuid in GetWindows(windowId)) Close(uuid, onlyHideWhenClose);
    }

    public static void CloseAllWindow()
    {
        foreach (var uuid in _dicInstancedWindow.Keys.ToArray()) Close(uuid, false);
    }

    public static void CloseAllWindowWithout(Enum windowId)
    {
        foreach (var uuid in _dicInstancedWindow.Keys.ToArray())
        {
            var w = GetWindow(uuid);
            if (w?.windowInfo != null && w.windowInfo.windowId.Equals(windowId)) continue;
            Close(uuid, false);
        }
    }
}
