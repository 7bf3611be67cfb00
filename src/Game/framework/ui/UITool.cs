using Engine;
using Engine.UI;

namespace Game.Framework;

/// <summary>
/// Loads and removes screen packages by name. A package loaded once as persistent survives
/// <see cref="RemoveAllPackage"/> (the language change) for the rest of the process.
/// </summary>
public static class UITool
{
    public const string UI_DIR = "UI/";

    private static readonly List<string> _lstPackAdded = new();
    private static readonly List<string> _lstPackPersistence = new();
    private static readonly Dictionary<string, List<Action?>> _dicLoadingCallBack = new();

    static UITool() => Singletons.Register(() =>
    {
        _lstPackAdded.Clear();
        _lstPackPersistence.Clear();
        _dicLoadingCallBack.Clear();
    });

    public static bool IsLoaded(string packageName) => _lstPackAdded.Contains(packageName);
    public static bool IsPersistent(string packageName) => _lstPackPersistence.Contains(packageName);

    public static void LoadUIPackage(string packageName, bool needDisposeWhenRestart) =>
        LoadUIPackage(packageName, null, needDisposeWhenRestart, "");

    /// <summary>Loads the package once; <paramref name="onComplete"/> runs when it is loaded, at once if it already is.</summary>
    public static void LoadUIPackage(string packageName, Action? onComplete, bool needDisposeWhenRestart, string dirOffset)
    {
        if (!needDisposeWhenRestart && !_lstPackPersistence.Contains(packageName)) _lstPackPersistence.Add(packageName);
        if (_lstPackAdded.Contains(packageName))
        {
            onComplete?.Invoke();
            return;
        }
        if (_dicLoadingCallBack.TryGetValue(packageName, out var waiting))
        {
            if (!waiting.Contains(onComplete)) waiting.Add(onComplete);
            return;
        }
        var actions = new List<Action?> { onComplete };
        _dicLoadingCallBack[packageName] = actions;
        var pkg = UIPackage.AddPackage(UI_DIR + dirOffset + packageName);
        // A missing package is logged by the toolkit; the waiters still run so no window waits forever,
        // and the next load tries again.
        if (pkg != null) _lstPackAdded.Add(packageName);
        _dicLoadingCallBack.Remove(packageName);
        foreach (var a in actions) a?.Invoke();
        actions.Clear();
    }

    public static void RemovePackage(string packageName)
    {
        if (!_lstPackAdded.Contains(packageName)) return;
        if (UIPackage.GetByName(packageName) != null) UIPackage.RemovePackage(packageName);
        _lstPackAdded.Remove(packageName);
    }

    /// <summary>Removes every loaded package that is not persistent.</summary>
    public static void RemoveAllPackage()
    {
        var names = _lstPackAdded.Where(n => !_lstPackPersistence.Contains(n)).ToList();
        foreach (var n in names) RemovePackage(n);
    }
}
