using Engine.UI;

namespace Game.Testing;

/// <summary>
/// Reads the UI tree by path. A path is child names joined by "/" from the root ("Main/btnStart"). A window's
/// content pane and a loader's component add no level of their own, so "AskWindow/btnConfirm" reaches a button
/// of the window's content; a window without a name goes by its class name.
/// </summary>
public static class UiTree
{
    public static GObject? Find(GComponent root, string path)
    {
        var names = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (names.Length == 0) return null;
        GObject? at = root;
        foreach (var name in names)
        {
            at = Child(at!, name);
            if (at == null) return null;
        }
        return at;
    }

    /// <summary>Visible on the stage: it and every ancestor up to the root are visible.</summary>
    public static bool IsShown(GComponent root, GObject obj) => Shown(root).Any(s => s.Obj == obj);

    /// <summary>The path that <see cref="Find"/> reads back to this object; null when it is not under the root.</summary>
    public static string? PathOf(GComponent root, GObject obj) => Walk(root, "", _ => true).FirstOrDefault(s => s.Obj == obj).Path;

    public static IReadOnlyList<string> VisiblePaths(GComponent root) => Shown(root).Select(s => s.Path).ToList();

    /// <summary>Every non-empty text of the visible text fields, in draw order (a button's title is its title field's).</summary>
    public static IReadOnlyList<string> VisibleTexts(GComponent root) =>
        Shown(root).Where(s => s.Obj is not GComponent).Select(s => s.Obj.text).Where(t => !string.IsNullOrEmpty(t)).ToList();

    private static string NameOf(GObject o) => o is Window && o.name.Length == 0 ? o.GetType().Name : o.name;

    /// <summary>Visible objects under the root with their paths, depth first in draw order.</summary>
    public static IEnumerable<(GObject Obj, string Path)> Shown(GComponent root) =>
        Walk(root, "", o => o.internalVisible && o.alpha > 0);

    private static IEnumerable<(GObject Obj, string Path)> Walk(GObject parent, string path, Func<GObject, bool> keep)
    {
        foreach (var (child, passThrough) in Children(parent))
        {
            if (!keep(child)) continue;
            var childPath = passThrough ? path : path.Length == 0 ? NameOf(child) : path + "/" + NameOf(child);
            if (!passThrough) yield return (child, childPath);
            foreach (var o in Walk(child, childPath, keep)) yield return o;
        }
    }

    private static GObject? Child(GObject parent, string name)
    {
        foreach (var (c, passThrough) in Children(parent))
            if (!passThrough && NameOf(c) == name) return c;
        foreach (var (c, passThrough) in Children(parent))
            if (passThrough && Child(c, name) is { } found) return found;
        return null;
    }

    /// <summary>The children of an object, each marked when it adds no level to a path.</summary>
    private static IEnumerable<(GObject Child, bool PassThrough)> Children(GObject parent)
    {
        if (parent is GLoader { component: { } shown }) return [(shown, true)];
        if (parent is not GComponent c) return [];
        var content = (parent as Window)?.contentPane;
        return c.children.Select(ch => (ch, ch == content));
    }
}
