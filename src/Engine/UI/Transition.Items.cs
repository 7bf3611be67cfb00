/*
 * Holds the keyframes of a transition, reads them from JSON and writes their values to the UI
 * objects they target. Parse turns each track into an Item and ends with ComputeTotal, because
 * playback measures its end against that total. During a play, items for which IsTween holds go
 * through ApplyTween with a progress from 0 to 1, while the others go through ApplyInstant once
 * the clock passes their time. An Item carries authored data and run-time state together, so what
 * one play stores in it is seen by the next.
 */
using System.Numerics;
using System.Text.Json;

namespace Engine.UI;

public sealed partial class Transition
{
    private enum Kind { XY, Size, Scale, Rotation, Alpha, Visible, Colour, Text, Icon, Controller, Sound, Transition, Label }

    private sealed class Item
    {
        public Kind kind;
        public string targetName = "";
        public GObject? target;
        public float time;
        public float duration;
        public Ease ease = Ease.QuadOut;
        /// <summary>
        /// Null means no authored start: StepTween fills it with the target's current value when
        /// the tween first begins, and later plays reuse that value.
        /// </summary>
        public float[]? from;
        public float[]? to;
        public string? str;
        public bool flag;
        public string? controllerName;
        public string? label;
        public string? labelEnd;
        public TransitionHook? hook;
        public TransitionHook? endHook;
        /// <summary>
        /// Remembered by ApplyInstant when this item starts another transition, so that Stop can
        /// end that one as well.
        /// </summary>
        public Transition? nested;
        /// <summary>
        /// Progress of a tween within one pass: 0 not begun, 1 running, 2 finished. ResetItems
        /// returns it to 0 before each pass, without which a finished tween would be skipped.
        /// </summary>
        public int state;

        /// <summary>
        /// The kind pattern binds before the &amp;&amp;, so the duration test applies to all six
        /// kinds. A position track with duration 0 is therefore an instant keyframe that sets its
        /// end value.
        /// </summary>
        public bool IsTween => kind is Kind.XY or Kind.Size or Kind.Scale or Kind.Rotation or Kind.Alpha or Kind.Colour && duration > 0;
    }

    internal static Transition Parse(GComponent owner, JsonElement e)
    {
        var tr = new Transition(owner, Json.Str(e, "name") ?? "");
        tr.autoPlay = Json.Bool(e, "autoPlay", false);
        tr.autoPlayTimes = Json.Int(e, "autoPlayTimes", 1);
        tr.autoPlayDelay = Json.Float(e, "autoPlayDelay", 0);
        tr.timeScale = Json.Float(e, "timeScale", 1);
        tr.ignoreEngineTimeScale = Json.Bool(e, "ignoreEngineTimeScale", true);
        foreach (var t in Json.Arr(e, "tracks"))
        {
            var it = new Item
            {
                targetName = Json.Str(t, "target") ?? "",
                time = Json.Float(t, "time", 0),
                duration = Json.Float(t, "duration", 0),
                label = Json.Str(t, "label"),
                labelEnd = Json.Str(t, "labelEnd"),
                ease = ParseEase(Json.Str(t, "ease")),
            };
            var kind = Json.Str(t, "kind");
            it.kind = kind switch
            {
                "xy" or "position" => Kind.XY,
                "size" => Kind.Size,
                "scale" => Kind.Scale,
                "rotation" => Kind.Rotation,
                "alpha" => Kind.Alpha,
                "visible" => Kind.Visible,
                "colour" or "color" => Kind.Colour,
                "text" => Kind.Text,
                "icon" => Kind.Icon,
                "controller" or "page" => Kind.Controller,
                "sound" => Kind.Sound,
                "transition" => Kind.Transition,
                null => Kind.Label,
                _ => Kind.Label,
            };
            // An unknown kind is kept as a label, so its time still counts and its hook can still
            // run; a track without a kind is a label by design and gives no warning.
            if (kind != null && it.kind == Kind.Label) Log.Warning($"@Transition {tr.name} has an unknown track kind {kind}");
            it.from = Floats(t, "from", it.kind);
            // Instant tracks may give their number under "value"; "to" wins when both can be read.
            it.to = Floats(t, "to", it.kind) ?? Floats(t, "value", it.kind);
            if (t.TryGetProperty("value", out var v))
            {
                if (v.ValueKind is JsonValueKind.True or JsonValueKind.False) it.flag = v.GetBoolean();
                else if (v.ValueKind == JsonValueKind.String) it.str = v.GetString();
            }
            it.controllerName = Json.Str(t, "controller");
            // Runs after "value" was read, so "page" takes precedence and "value" is the fallback;
            // "transition" below works the same way.
            if (it.kind == Kind.Controller) it.str = Json.Str(t, "page") ?? it.str;
            if (it.kind == Kind.Transition) it.str = Json.Str(t, "transition") ?? it.str;
            tr.items.Add(it);
        }
        tr.ComputeTotal();
        return tr;
    }

    /// <summary>
    /// A missing name falls back to QuadOut silently, an unrecognised one does so with a warning.
    /// </summary>
    private static Ease ParseEase(string? name)
    {
        var e = EaseCurves.Parse(name);
        if (e == Ease.Unset && name != null) Log.Warning($"@Transition unknown ease {name}");
        return e == Ease.Unset ? Ease.QuadOut : e;
    }

    /// <summary>
    /// Returns null when the key is absent or has an unusable type, which lets callers fall back. A
    /// single number becomes a one-element array, so a scale of 2 gives [2] and is later applied to
    /// both axes.
    /// </summary>
    private static float[]? Floats(JsonElement t, string key, Kind kind)
    {
        if (!t.TryGetProperty(key, out var v)) return null;
        if (kind == Kind.Colour) return v.ValueKind == JsonValueKind.String && Color.TryParseHtml(v.GetString(), out var c) ? [c.r, c.g, c.b, c.a] : null;
        if (v.ValueKind == JsonValueKind.Number) return [(float)v.GetDouble()];
        if (v.ValueKind != JsonValueKind.Array) return null;
        var list = new List<float>();
        // Entries that are not numbers are dropped and later ones move up: [1, "a", 3] gives [1,
        // 3].
        foreach (var x in v.EnumerateArray())
            if (x.ValueKind == JsonValueKind.Number) list.Add((float)x.GetDouble());
        return list.ToArray();
    }

    /// <summary>
    /// Reads the target's present value in the same element order that ApplyTween writes it; null
    /// when there is no target, no colour, or the kind has no numeric value.
    /// </summary>
    private static float[]? Capture(Item it)
    {
        var o = it.target;
        if (o == null) return null;
        return it.kind switch
        {
            Kind.XY => [o.x, o.y],
            Kind.Size => [o.width, o.height],
            Kind.Scale => [o.scaleX, o.scaleY],
            Kind.Rotation => [o.rotation],
            Kind.Alpha => [o.alpha],
            Kind.Colour => o.GetColor() is { } c ? [c.r, c.g, c.b, c.a] : null,
            _ => null,
        };
    }

    /// <summary>
    /// Without a start the current value is used, and without an end the start is held. The
    /// progress k is linear; easing is applied here, so callers pass plain time fractions.
    /// </summary>
    private void ApplyTween(Item it, float k)
    {
        var o = it.target;
        if (o == null || o.isDisposed) return;
        var a = it.from ?? Capture(it);
        var b = it.to ?? a;
        if (a == null || b == null) return;
        float e = EaseCurves.Evaluate(it.ease, k);
        // An element missing from the start takes the end value unblended. From [10] to [50, 20]
        // at e = 0.5, V(0) is 30 and V(1) is 20.
        float V(int i) => i < a.Length && i < b.Length ? a[i] + (b[i] - a[i]) * e : (i < b.Length ? b[i] : 0);
        switch (it.kind)
        {
            case Kind.XY: o.SetXY(V(0), V(1)); break;
            case Kind.Size: o.SetSize(V(0), V(1)); break;
            case Kind.Scale: o.SetScale(V(0), b.Length > 1 ? V(1) : V(0)); break;
            case Kind.Rotation: o.rotation = V(0); break;
            case Kind.Alpha: o.alpha = V(0); break;
            case Kind.Colour: o.SetColor(new Color(V(0), V(1), V(2), a.Length > 3 ? V(3) : 1)); break;
        }
    }

    /// <summary>
    /// Also used by Stop to jump to the end state, so it must not depend on the clock. Numeric
    /// kinds with too few values leave the target untouched.
    /// </summary>
    private void ApplyInstant(Item it)
    {
        var o = it.target;
        switch (it.kind)
        {
            // Labels and sounds are handled before the target check because neither needs an
            // object.
            case Kind.Label:
                return;
            case Kind.Sound:
                if (!string.IsNullOrEmpty(it.str) && UIConfig.playSound != null) UIConfig.playSound(it.str, 1);
                return;
        }
        if (o == null || o.isDisposed) return;
        var v = it.to;
        switch (it.kind)
        {
            case Kind.XY when v is { Length: >= 2 }: o.SetXY(v[0], v[1]); break;
            case Kind.Size when v is { Length: >= 2 }: o.SetSize(v[0], v[1]); break;
            case Kind.Scale when v is { Length: >= 1 }: o.SetScale(v[0], v.Length > 1 ? v[1] : v[0]); break;
            case Kind.Rotation when v is { Length: >= 1 }: o.rotation = v[0]; break;
            case Kind.Alpha when v is { Length: >= 1 }: o.alpha = v[0]; break;
            case Kind.Colour when v is { Length: >= 3 }: o.SetColor(new Color(v[0], v[1], v[2], v.Length > 3 ? v[3] : 1)); break;
            case Kind.Visible: o.visible = it.flag; break;
            case Kind.Text: o.text = it.str ?? ""; break;
            case Kind.Icon: o.icon = it.str; break;
            case Kind.Controller:
                if (o is GComponent c && it.controllerName != null && c.GetController(it.controllerName) is { } ctrl && it.str != null)
                {
                    // A page name is tried before an index, so a page actually named "1" wins over
                    // the page at index 1. Text matching neither leaves the controller as it is.
                    if (ctrl.HasPage(it.str)) ctrl.selectedPage = it.str;
                    else if (int.TryParse(it.str, out int idx) && idx >= 0 && idx < ctrl.pageCount) ctrl.selectedIndex = idx;
                }
                break;
            case Kind.Transition:
                // The test against this keeps a transition from restarting itself out of its own
                // keyframe. The nested one plays once, in the same direction as this one.
                if (o is GComponent nc && it.str != null && nc.GetTransition(it.str) is { } nt && nt != this)
                {
                    it.nested = nt;
                    if (reversed) nt.PlayReverse();
                    else nt.Play();
                }
                break;
        }
    }
}
