/*
 * Turns the JSON under two template keys into an animator or particle systems on the object being
 * built. Register hands the two builders to the template registry, which is the only way they are
 * reached. BuildParticles picks the object that gets each system and leaves the settings to Fill,
 * which reads them through the small typed readers at the end. Those readers take a fallback, so a
 * setting that is absent or of the wrong JSON kind usually leaves the component's present value
 * standing.
 */
using System.Text.Json;

namespace Engine;

/// <summary>
/// Builds the "animator" and "particles" keys of object templates (also inside the look):
/// <c>"animator": "Anim/EnemyBasic"</c> or <c>{"controller": "Anim/EnemyBasic", "speed": 1}</c>, and
/// <c>"particles": {"duration": 1, "loop": false, "startDelay": 0, "lifetime": [0.5, 1], "speed": 3, "size": 0.3,
/// "colour": "#ffcc66", "colour2": "#ffffff", "gravity": 0.5, "space": "world", "simulationSpeed": 1,
/// "maxParticles": 100, "playOnAwake": true, "rate": 0, "bursts": [{"time": 0, "count": 30}],
/// "shape": {"type": "sphere", "radius": 0.2, "angle": 25}, "fade": {"colour": "#ff000000", "size": 0.2},
/// "render": {"mode": "billboard", "additive": true, "lengthScale": 0.1}, "trigger": true}</c>; a list of such
/// objects makes one child per system ("Particles0", "Particles1", ...).
/// </summary>
public static class RenderingTemplates
{
    /// <summary>
    /// The two keys need builders because their JSON has its own shape; the three renderers are
    /// registered by type alone.
    /// </summary>
    internal static void Register()
    {
        TemplateRegistry.RegisterKey("animator", BuildAnimator);
        TemplateRegistry.RegisterKey("particles", BuildParticles);
        TemplateRegistry.RegisterComponent<TrailRenderer>();
        TemplateRegistry.RegisterComponent<LineRenderer>();
        TemplateRegistry.RegisterComponent<SpriteRenderer>();
    }

    private static void BuildAnimator(GameObject go, JsonElement value, TemplateContext ctx)
    {
        // Accepts a bare string or an object's "controller" string. Other kinds give null, which
        // ends below in a warning before any component is added.
        string? path = value.ValueKind == JsonValueKind.String ? value.GetString()
            : value.ValueKind == JsonValueKind.Object && value.TryGetProperty("controller", out var c) && c.ValueKind == JsonValueKind.String ? c.GetString() : null;
        if (string.IsNullOrEmpty(path))
        {
            Log.Warning($"@ObjectTemplate {ctx.Path}: \"animator\" names no controller");
            return;
        }
        // An animator already on the object is reused, so applying the key again swaps its
        // controller instead of stacking a second one.
        var anim = go.GetComponent<Animator>() ?? go.AddComponent<Animator>();
        anim.runtimeAnimatorController = AnimatorController.Load(path);
        // Only the object form can carry a speed; with the bare string the animator keeps the one
        // it has.
        if (value.ValueKind == JsonValueKind.Object && value.TryGetProperty("speed", out var s) && Number(s, out var sp)) anim.speed = sp;
    }

    private static void BuildParticles(GameObject go, JsonElement value, TemplateContext ctx)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.Object:
                // A single system sits on the object itself, so it shares that object's transform
                // and needs no child.
                Fill(go.AddComponent<ParticleSystem>(), go, value);
                break;
            case JsonValueKind.Array:
                int i = 0;
                foreach (var e in value.EnumerateArray())
                {
                    // The index counts from 0 in list order, so the names depend on position:
                    // inserting an entry renames the children after it.
                    var child = new GameObject($"Particles{i++}", go.transform);
                    // Read for list entries only, since a child has a place of its own to set;
                    // without "xy" it stays at the parent's origin.
                    if (e.TryGetProperty("xy", out var xy)) child.transform.localPosition = TemplateValues.ReadVector3(xy, 0);
                    Fill(child.AddComponent<ParticleSystem>(), child, e);
                }
                break;
            default:
                Log.Warning($"@ObjectTemplate {ctx.Path}: \"particles\" is neither an object nor a list");
                break;
        }
    }

    /// <summary>
    /// Copies one JSON object onto a system and its renderer. It works on top of the values the
    /// system already has, passing each as the fallback, so a template needs to name only what
    /// differs.
    /// </summary>
    private static void Fill(ParticleSystem ps, GameObject go, JsonElement e)
    {
        var m = ps.main;
        m.duration = Float(e, "duration", m.duration);
        m.loop = Bool(e, "loop", m.loop);
        m.startDelay = Range(e, "startDelay", m.startDelay);
        m.startLifetime = Range(e, "lifetime", m.startLifetime);
        m.startSpeed = Range(e, "speed", m.startSpeed);
        m.startSize = Range(e, "size", m.startSize);
        if (e.TryGetProperty("colour", out var col)) m.startColor = TemplateValues.ReadColor(col);
        if (e.TryGetProperty("colour2", out var col2)) m.startColor2 = TemplateValues.ReadColor(col2);
        m.gravityModifier = Float(e, "gravity", m.gravityModifier);
        m.simulationSpeed = Float(e, "simulationSpeed", m.simulationSpeed);
        // The cast drops the fraction, so 99.9 gives 99.
        m.maxParticles = (int)Float(e, "maxParticles", m.maxParticles);
        m.playOnAwake = Bool(e, "playOnAwake", m.playOnAwake);
        // Any string other than "world", in whatever case, selects local space; a value that is
        // not a string changes nothing.
        if (e.TryGetProperty("space", out var space) && space.ValueKind == JsonValueKind.String)
            m.simulationSpace = string.Equals(space.GetString(), "world", StringComparison.OrdinalIgnoreCase)
                ? ParticleSystemSimulationSpace.World : ParticleSystemSimulationSpace.Local;

        ps.emission.rateOverTime = Range(e, "rate", ps.emission.rateOverTime);
        // Unlike most settings, this falls back to a fixed value: emission is on unless the JSON
        // says false. A burst-only effect therefore needs just "rate": 0 beside its bursts.
        ps.emission.enabled = Bool(e, "emission", true);
        // An entry without fields is one burst of one particle at time 0. When the key is present
        // its list goes to SetBursts whole, and an empty list passes no bursts.
        if (e.TryGetProperty("bursts", out var bursts) && bursts.ValueKind == JsonValueKind.Array)
            ps.emission.SetBursts(bursts.EnumerateArray().Select(b => new ParticleBurst(
                Float(b, "time", 0), (int)Float(b, "count", 1), (int)Float(b, "cycles", 1), Float(b, "interval", 0.01f))));

        if (e.TryGetProperty("shape", out var shape) && shape.ValueKind == JsonValueKind.Object)
        {
            // Names match without regard to case; an unknown one leaves the shape as it was while
            // radius and angle are still read.
            if (shape.TryGetProperty("type", out var t) && Enum.TryParse<ParticleShape>(t.GetString(), true, out var st)) ps.shape.shapeType = st;
            ps.shape.radius = Float(shape, "radius", ps.shape.radius);
            ps.shape.angle = Float(shape, "angle", ps.shape.angle);
        }
        if (e.TryGetProperty("fade", out var fade) && fade.ValueKind == JsonValueKind.Object)
        {
            // The presence of a "fade" object switches the change over lifetime on, even when it
            // is empty; its fields only adjust the end values.
            ps.overLifetime.enabled = true;
            if (fade.TryGetProperty("colour", out var fc)) ps.overLifetime.endColor = TemplateValues.ReadColor(fc);
            ps.overLifetime.endSize = Float(fade, "size", ps.overLifetime.endSize);
            ps.overLifetime.damping = Float(fade, "damping", ps.overLifetime.damping);
        }
        ps.trigger.enabled = Bool(e, "trigger", false);
        // Every copy is built while the battle loads: its buffer is made then, not at its first emission.
        ps.ReadyBuffer();

        // Looked up first so that a renderer already beside the system is configured rather than
        // doubled.
        var pr = go.GetComponent<ParticleSystemRenderer>() ?? go.AddComponent<ParticleSystemRenderer>();
        if (e.TryGetProperty("render", out var r) && r.ValueKind == JsonValueKind.Object)
        {
            if (r.TryGetProperty("mode", out var mode) && Enum.TryParse<ParticleRenderMode>(mode.GetString(), true, out var rm)) pr.renderMode = rm;
            if (r.TryGetProperty("sprite", out var sp) && Enum.TryParse<ParticleSprite>(sp.GetString(), true, out var sprite)) pr.sprite = sprite;
            pr.additive = Bool(r, "additive", pr.additive);
            pr.lengthScale = Float(r, "lengthScale", pr.lengthScale);
        }
        // The object was built inactive; a system that plays on awake starts when it is switched on.
    }

    private static float Float(JsonElement e, string name, float fallback)
        => e.TryGetProperty(name, out var v) && Number(v, out var f) ? f : fallback;

    /// <summary>
    /// The kind is checked first because TryGetSingle throws on anything but a JSON number. On a
    /// wrong kind f is 0, and callers must go by the returned bool.
    /// </summary>
    private static bool Number(JsonElement v, out float f)
    {
        f = 0;
        return v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out f);
    }

    /// <summary>
    /// Only JSON true and false count: 1 or the string "true" gives the fallback.
    /// </summary>
    private static bool Bool(JsonElement e, string name, bool fallback)
        => e.TryGetProperty(name, out var v) ? v.ValueKind switch { JsonValueKind.True => true, JsonValueKind.False => false, _ => fallback } : fallback;

    /// <summary>
    /// Reads a fixed value or a random span: 3 converts to a MinMax by itself, and [0.5, 1] becomes
    /// MinMax(0.5, 1). A list of any other length, or one holding a non-number, gives the fallback
    /// whole, never half of each. The order of the two numbers is kept as written.
    /// </summary>
    private static MinMax Range(JsonElement e, string name, MinMax fallback)
    {
        if (!e.TryGetProperty(name, out var v)) return fallback;
        if (Number(v, out var f)) return f;
        if (v.ValueKind == JsonValueKind.Array && v.GetArrayLength() == 2 && Number(v[0], out var a) && Number(v[1], out var b)) return new MinMax(a, b);
        return fallback;
    }
}
