/*
 * Turns the JSON of a package item into a live object tree. Build guards against endless nesting
 * and bad values, BuildInner makes the object, and BuildComponent fills in a component's
 * controllers, children, relations, gears and transitions. BuildChild either places another item,
 * which leads back into Build, or makes an inline object, which for a component leads back into
 * BuildComponent. ApplyCommon serves both items and placements, so a placement's values land on
 * top of the item's own.
 */
using System.Numerics;
using System.Text.Json;

namespace Engine.UI;

/// <summary>Builds objects from package items: children first, then relations, gears and transitions, then the bind hook.</summary>
internal static class PackageBuilder
{
    private const int MaxDepth = 32;
    /// <summary>
    /// Counts nested Build calls on this thread; the finally in Build keeps it balanced when one
    /// throws. Inline components do not count, since their nesting ends with the JSON text.
    /// </summary>
    [ThreadStatic] private static int depth;

    public static GObject? Build(PackageItem item)
    {
        // The 33rd level is refused with null, which BuildChild passes on and BuildComponent
        // skips. An item that contains itself therefore still yields an object, nested 32 deep.
        if (depth >= MaxDepth)
        {
            Log.Error($"@UIPackage items nest too deep at {item.nameUrl} (an item that contains itself?)");
            return null;
        }
        depth++;
        // Reading from a disposed document throws ObjectDisposedException, which is an
        // InvalidOperationException, so building an item of a removed package also ends in the
        // catch below with a log line and null.
        try { return BuildInner(item); }
        catch (Exception ex) when (ex is InvalidOperationException or FormatException or ArgumentException or KeyNotFoundException)
        {
            // A value of the wrong kind in the package (a string where a number belongs): no object, no crash.
            Log.Error($"@UIPackage could not build {item.nameUrl}: {ex.Message}");
            return null;
        }
        finally { depth--; }
    }

    private static GObject BuildInner(PackageItem item)
    {
        var e = item.node.json;
        GObject obj;
        var creator = UIObjectFactory.Find(item);
        if (creator != null)
        {
            // If a registered creator throws, the stock class for the item's type takes its place
            // and the build goes on.
            try { obj = creator(); }
            catch (Exception ex)
            {
                Log.Exception(ex);
                obj = UIObjectFactory.NewObject(item.type);
            }
        }
        else obj = UIObjectFactory.NewObject(item.type);
        obj.packageItem = item;
        obj.name = item.name;
        ApplyCommon(obj, e);
        obj.initSize = obj.size;
        if (obj is GComponent com) BuildComponent(com, item.node);
        else obj.Setup(item.node);
        return obj;
    }

    private static void BuildComponent(GComponent com, PackageNode node)
    {
        var e = node.json;
        com.skin = Skin.Parse(Json.Obj(e, "skin")) ?? com.skin;
        com.opaque = Json.Bool(e, "opaque", com.opaque);
        var overflow = Json.Str(e, "overflow");
        com.clipChildren = overflow is "hidden" or "scroll" || Json.Bool(e, "clip", false);
        foreach (var c in Json.Arr(e, "controllers"))
        {
            var ctrl = new Controller { name = Json.Str(c, "name") ?? "" };
            foreach (var p in Json.Arr(c, "pages")) ctrl.AddPage(Json.Text(p));
            com.AddController(ctrl);
            int sel = Json.Int(c, "selected", 0);
            // Index 0 or one beyond the pages is not applied, which leaves the controller's own
            // starting selection.
            if (sel > 0 && sel < ctrl.pageCount) ctrl.SetSelectedIndex(sel);
        }
        // Each child is kept beside its JSON because failed children are skipped, so positions in
        // the two lists would not match.
        var childNodes = new List<(GObject obj, JsonElement json)>();
        foreach (var c in Json.Arr(e, "children"))
        {
            var child = BuildChild(c);
            if (child == null) continue;
            com.AddChild(child);
            childNodes.Add((child, c));
        }
        // Groups are named by their members.
        foreach (var (child, c) in childNodes)
            if (Json.Str(c, "group") is { } gname && com.GetChild(gname) is GGroup g) child.group = g;
        com.Setup(node);
        // Relations wait for a second pass because GetChild finds only children already added, and
        // a relation may name a later sibling.
        foreach (var (child, c) in childNodes)
        {
            foreach (var r in Json.Arr(c, "relations")) AddRelations(com, child, r);
            foreach (var g in Json.Arr(c, "gears"))
                if (GObject.ParseGear(g, com) is { } gear) child.AddGear(gear);
        }
        // With a null parent only an empty target, meaning com's own parent, or "root" can be
        // resolved.
        foreach (var r in Json.Arr(e, "relations")) AddRelations(null, com, r);
        foreach (var t in Json.Arr(e, "transitions")) com._transitions.Add(Transition.Parse(com, t));
        if (Json.Str(e, "overflow") == "scroll" || com is GList) com.SetupScroll(e);
        // The node is available only while the hook runs. If the hook throws, the error is logged
        // and the component is kept.
        com.constructNode = node;
        try { com.ConstructFromResource(); }
        catch (Exception ex) { Log.Exception(ex); }
        finally { com.constructNode = null; }
    }

    private static GObject? BuildChild(JsonElement c)
    {
        var src = Json.Str(c, "src") ?? Json.Str(c, "item");
        GObject? child;
        if (src != null)
        {
            var item = UIPackage.GetItemByURL(src);
            if (item == null)
            {
                Log.Error($"@UIPackage child {Json.Str(c, "name")} names a missing item {src}");
                return null;
            }
            child = Build(item);
            if (child == null) return null;
            // Keys missing from the placement keep what the item set. An item of 100 by 40 placed
            // with size [200, 40] becomes 200 wide, with its inner relations already attached, and
            // initSize is then taken again from the placed size.
            ApplyCommon(child, c);
            child.initSize = child.size;
            if (child is GImage img && c.TryGetProperty("fill", out _)) GImage.SetupImage(img, c);
            if (Skin.Parse(Json.Obj(c, "skin")) is { } skin)
            {
                if (child is GComponent cc) cc.skin = skin;
                else if (child is GImage ci) ci.skin = skin;
            }
            child.SetupInstance(new PackageNode(c));
            // A placement may pick pages of the placed item's controllers: "pages": {"ctrlName": "page"}.
            if (child is GComponent placed && Json.Obj(c, "pages") is { ValueKind: JsonValueKind.Object } pages)
                foreach (var p in pages.EnumerateObject())
                    if (placed.GetController(p.Name) is { } ctrl) ctrl.selectedPage = Json.Text(p.Value);
                    else Log.Warning($"@UIPackage child {child.name} has no controller {p.Name}");
            return child;
        }
        // A missing type means a graph, whereas a type that NewObject does not know gives a plain
        // GComponent.
        var kind = Json.Str(c, "type") ?? "graph";
        child = UIObjectFactory.NewObject(kind);
        ApplyCommon(child, c);
        child.initSize = child.size;
        var node = new PackageNode(c);
        if (child is GComponent com)
        {
            // An inline component: its children are described in place.
            BuildComponent(com, node);
        }
        else child.Setup(node);
        return child;
    }

    internal static void ApplyCommon(GObject o, JsonElement e)
    {
        if (Json.Str(e, "name") is { } n) o.name = n;
        if (Json.Vec2(e, "size") is { } s) o.SetSize(s.X, s.Y);
        if (Json.Vec2(e, "xy") is { } p) o.SetXY(p.X, p.Y);
        if (Json.Vec2(e, "pivot") is { } pv) o.SetPivot(pv.X, pv.Y, Json.Bool(e, "anchor", false));
        if (Json.Vec2(e, "scale") is { } sc) o.SetScale(sc.X, sc.Y);
        o.rotation = Json.Float(e, "rotation", o.rotation);
        o.alpha = Json.Float(e, "alpha", o.alpha);
        o.visible = Json.Bool(e, "visible", o.visible);
        o.touchable = Json.Bool(e, "touchable", o.touchable);
        // Grayed and enabled work one way here: a placement can gray or disable an object, but
        // "grayed": false or "enabled": true does not undo what its item set.
        if (Json.Bool(e, "grayed", false)) o.grayed = true;
        // Unlike the Json readers, TryGetProperty throws when e is not an object; Build then logs
        // it and returns null for the enclosing item.
        if (e.TryGetProperty("enabled", out var en) && en.ValueKind == JsonValueKind.False) o.enabled = false;
        int so = Json.Int(e, "sortingOrder", 0);
        if (so > 0) o.sortingOrder = so;
        if (Json.Vec2(e, "minSize") is { } mn)
        {
            o.minWidth = mn.X;
            o.minHeight = mn.Y;
        }
    }

    private static void AddRelations(GComponent? parent, GObject child, JsonElement r)
    {
        var targetName = Json.Str(r, "target") ?? "";
        // An empty target means the parent, and "root" is tested before sibling names, so a
        // sibling called root cannot be reached.
        GObject? target = targetName.Length == 0 ? (GObject?)parent ?? child.parent
            : targetName == "root" ? GRoot.inst : parent?.GetChild(targetName);
        if (target == null)
        {
            // A top-level item relates to whatever parent it is later put in; leave it to code.
            if (parent != null) Log.Warning($"@UIPackage relation of {child.name} names a missing target {targetName}");
            return;
        }
        // A "types" array wins over a single "type"; with neither, no relation is added.
        IEnumerable<string> types = r.TryGetProperty("types", out var ts) && ts.ValueKind == JsonValueKind.Array
            ? ts.EnumerateArray().Select(Json.Text)
            : (Json.Str(r, "type") is { } one ? [one] : []);
        foreach (var t in types)
        {
            if (Relations.TryParse(t, out var rt)) child.AddRelation(target, rt);
            else Log.Warning($"@UIPackage unknown relation {t} on {child.name}");
        }
    }
}

public partial class GObject
{
    /// <summary>Settings that a placement of an item may give on top of the item's own (title, icon, value).</summary>
    internal virtual void SetupInstance(PackageNode node) { }
}
