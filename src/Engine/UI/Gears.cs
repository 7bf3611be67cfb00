/*
 * Lets controllers drive an object's properties: a gear pairs one kind of property with a value
 * per controller page. ParseGear builds a gear from JSON, AddGear attaches it and applies it at
 * once, and GComponent.ApplyController passes a controller on to the children, whose matching
 * gears then apply again. Values also flow back: a property setter calls UpdateGear, which stores
 * the new value in the gear. The gearLocked counter separates the two directions, so a value
 * written by a gear isn't taken for a change made by code.
 */
using System.Numerics;
using System.Text.Json;

namespace Engine.UI;

public enum GearKind { Display, XY, Size, Look, Text, Icon, Color }

/// <summary>What one property of an object is on each page of a controller; pages not listed keep the default.</summary>
public sealed class Gear
{
    /// <summary>
    /// Must be set before the gear is added, because applying it reads the selected page straight
    /// away.
    /// </summary>
    public Controller controller = null!;
    public GearKind kind;
    /// <summary>
    /// Page name to boxed value. Apply unboxes by kind, so the type must match exactly: Vector2 for
    /// XY and Size, float for Look, string for Text and Icon, Color for Color. A boxed double under
    /// Look would throw.
    /// </summary>
    public readonly Dictionary<string, object> pages = new();
    /// <summary>
    /// Read for Display gears alone; an empty set means shown on all pages. Entries may be page
    /// names or page ids.
    /// </summary>
    public readonly HashSet<string> visiblePages = new();
    public object? defaultValue;
}

public partial class GObject
{
    internal List<Gear>? gears;
    /// <summary>
    /// A count rather than a flag, so a nested apply doesn't unlock the outer one early.
    /// </summary>
    internal int gearLocked;
    internal int gearHidden;

    public Gear? GetGear(GearKind kind) => gears?.Find(g => g.kind == kind);

    public void AddGear(Gear g)
    {
        gears ??= new List<Gear>();
        gears.RemoveAll(x => x.kind == g.kind);
        // Captured before Apply overwrites the property, so pages without a value can return to
        // it. A default set beforehand is kept.
        if (g.kind != GearKind.Display) g.defaultValue ??= Capture(g.kind);
        gears.Add(g);
        Apply(g);
    }

    internal void ApplyGears(Controller c)
    {
        if (gears == null) return;
        foreach (var g in gears)
            if (g.controller == c) Apply(g);
    }

    private void Apply(Gear g)
    {
        var page = g.controller.selectedPage;
        if (g.kind == GearKind.Display)
        {
            bool show = g.visiblePages.Count == 0 || g.visiblePages.Contains(page) || g.visiblePages.Contains(g.controller.selectedPageId);
            int before = gearHidden;
            gearHidden = show ? 0 : 1;
            // The parent is told only when visibility flips, not on each page change.
            if (before != gearHidden) parent?.ChildStateChanged(this);
            return;
        }
        var v = g.pages.TryGetValue(page, out var pv) ? pv : g.defaultValue;
        // Neither a page value nor a default: the property stays as it is.
        if (v == null) return;
        gearLocked++;
        try
        {
            switch (g.kind)
            {
                case GearKind.XY: { var p = (Vector2)v; SetXY(p.X, p.Y); break; }
                case GearKind.Size: { var s = (Vector2)v; SetSize(s.X, s.Y); break; }
                case GearKind.Look: alpha = (float)v; break;
                case GearKind.Text: text = (string)v; break;
                case GearKind.Icon: icon = (string)v; break;
                case GearKind.Color: SetColor((Color)v); break;
            }
        }
        finally { gearLocked--; }
    }

    /// <summary>A property changed by code while a gear governs it becomes that gear's value for the current page.</summary>
    internal void UpdateGear(GearKind kind)
    {
        // Runs on every move and resize: a plain walk, since a lambda over kind would allocate on each call.
        if (gears == null) return;
        Gear? g = null;
        foreach (var x in gears)
            if (x.kind == kind) { g = x; break; }
        if (g == null) return;
        var page = g.controller.selectedPage;
        var v = Capture(kind);
        if (v == null) return;
        // With values listed for page "a" alone, a move on "a" changes that page, while a move on
        // "b" changes the default shared by all unlisted pages.
        if (g.pages.ContainsKey(page)) g.pages[page] = v;
        else g.defaultValue = v;
    }

    /// <summary>
    /// Null means there is nothing to store: Display, or Color on an object without a colour.
    /// </summary>
    private object? Capture(GearKind kind) => kind switch
    {
        GearKind.XY => xy,
        GearKind.Size => size,
        GearKind.Look => alpha,
        GearKind.Text => text,
        GearKind.Icon => icon,
        GearKind.Color => GetColor(),
        _ => null,
    };

    internal Color? GetColor() => this switch
    {
        GImage i => i.color,
        GGraph g => g.color,
        GTextField t => t.color,
        GLoader l => l.color,
        GButton b => b.titleColor,
        GComponent c when c.skin != null => c.skin.fill,
        _ => null,
    };

    /// <summary>
    /// Keep these cases in step with GetColor, or a captured colour would not go back where it came
    /// from.
    /// </summary>
    internal void SetColor(Color c)
    {
        switch (this)
        {
            case GImage i: i.color = c; break;
            case GGraph g: g.color = c; break;
            case GTextField t: t.color = c; break;
            case GLoader l: l.color = c; break;
            case GButton b: b.titleColor = c; break;
            case GComponent k when k.skin != null: k.skin.fill = c; break;
        }
    }

    /// <summary>
    /// Returns null for a missing controller or an unknown kind; the gear returned is not yet
    /// attached to an object.
    /// </summary>
    internal static Gear? ParseGear(JsonElement e, GComponent owner)
    {
        var cname = Json.Str(e, "controller");
        var c = cname == null ? null : owner.GetController(cname);
        if (c == null)
        {
            Log.Warning($"@UIPackage gear names a missing controller {cname} in {owner.name}");
            return null;
        }
        var kind = Json.Str(e, "kind") switch
        {
            "display" or "visible" => GearKind.Display,
            "xy" or "position" => GearKind.XY,
            "size" => GearKind.Size,
            "alpha" or "look" => GearKind.Look,
            "text" => GearKind.Text,
            "icon" => GearKind.Icon,
            "colour" or "color" => GearKind.Color,
            _ => (GearKind?)null,
        };
        if (kind == null) return null;
        var g = new Gear { controller = c, kind = kind.Value };
        if (!e.TryGetProperty("pages", out var pages)) return g;
        if (pages.ValueKind == JsonValueKind.Array)
        {
            foreach (var p in pages.EnumerateArray()) g.visiblePages.Add(Json.Text(p));
            return g;
        }
        if (pages.ValueKind != JsonValueKind.Object) return g;
        foreach (var p in pages.EnumerateObject())
        {
            // A value of the wrong shape gives null and its page is skipped, so it falls back to
            // the default: for XY, [10, 20] becomes a Vector2 but [10] is dropped.
            object? v = g.kind switch
            {
                GearKind.XY or GearKind.Size when p.Value.ValueKind == JsonValueKind.Array && p.Value.GetArrayLength() >= 2
                    => new Vector2((float)p.Value[0].GetDouble(), (float)p.Value[1].GetDouble()),
                GearKind.Look when p.Value.ValueKind == JsonValueKind.Number => (float)p.Value.GetDouble(),
                // A page's text is a package text like any other: shown in the player's language.
                GearKind.Text => UIStrings.Translate(Json.Text(p.Value)),
                GearKind.Icon => Json.Text(p.Value),
                GearKind.Color => Json.Colour(p.Value, Color.white),
                GearKind.Display => p.Value.ValueKind == JsonValueKind.True ? true : null,
                _ => null,
            };
            if (v == null) continue;
            if (g.kind == GearKind.Display) g.visiblePages.Add(p.Name);
            else g.pages[p.Name] = v;
        }
        return g;
    }
}

public partial class GComponent
{
    /// <summary>
    /// The controller must already be on its new page, since gears read selectedPage from it.
    /// Children's gears run before the transitions and the ControllerChanged hook, which therefore
    /// see the new values.
    /// </summary>
    internal void ApplyController(Controller c)
    {
        foreach (var child in _children) child.ApplyGears(c);
        foreach (var t in _transitions) t.OnControllerChanged(c);
        ControllerChanged(c);
    }

    protected virtual void ControllerChanged(Controller c) { }
}
