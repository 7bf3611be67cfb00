/*
 * Turns the physics part of a JSON object template into components on a game object. Register
 * hands the two key builders and the component types to the template registry, and the builders
 * run when the registry calls them. Each builder reads its JSON through TryGet, so an absent key
 * leaves the component's own default in place. Entries of an unknown kind and unknown constraint
 * names are logged with the template's path and skipped, and the rest is still built.
 */
using System.Text.Json;

namespace Engine;

/// <summary>
/// Builds the "colliders" and "rigidbody" keys of object templates:
/// <c>"colliders": [{"kind": "box", "centre": [x, y, z], "size": [x, y, z], "trigger": true}, {"kind": "sphere",
/// "radius": r}, {"kind": "capsule", "radius": r, "height": h, "direction": "y"}]</c> (an entry may also say
/// <c>"enabled": false</c>), and <c>"rigidbody": true</c> or <c>{"constraints": ["FreezeRotationX"]}</c>.
/// </summary>
public static class PhysicsTemplates
{
    internal static void Register()
    {
        TemplateRegistry.RegisterKey("colliders", BuildColliders);
        TemplateRegistry.RegisterKey("rigidbody", BuildRigidbody);
        TemplateRegistry.RegisterComponent<BoxCollider>();
        TemplateRegistry.RegisterComponent<SphereCollider>();
        TemplateRegistry.RegisterComponent<CapsuleCollider>();
        TemplateRegistry.RegisterComponent<PhysicsBody>();
        TemplateRegistry.RegisterComponent<BehaviorTree>();
    }

    /// <summary>
    /// Adds one collider per list entry, so a repeated kind gives several components. BuildCollider
    /// reads what is particular to the kind; the settings common to all kinds are applied here
    /// afterwards.
    /// </summary>
    private static void BuildColliders(GameObject go, JsonElement value, TemplateContext ctx)
    {
        if (value.ValueKind != JsonValueKind.Array)
        {
            Log.Warning($"@ObjectTemplate {ctx.Path}: \"colliders\" is not a list");
            return;
        }
        foreach (var e in value.EnumerateArray())
        {
            var c = BuildCollider(go, e, ctx);
            if (c == null) continue;
            // Both spellings are accepted; "center" is looked up only when "centre" is absent.
            if (TryGet(e, "centre", out var centre) || TryGet(e, "center", out centre)) c.center = TemplateValues.ReadVector3(centre, 0);
            if (TryGet(e, "trigger", out var trig) || TryGet(e, "isTrigger", out trig)) c.isTrigger = trig.ValueKind == JsonValueKind.True;
            // Only a literal false switches the collider off; any other value leaves it as it was.
            if (TryGet(e, "enabled", out var en) && en.ValueKind == JsonValueKind.False) c.enabled = false;
        }
    }

    private static Collider? BuildCollider(GameObject go, JsonElement e, TemplateContext ctx)
    {
        // The kind is matched without regard to case. An entry that is no object, or whose kind is
        // missing or not a string, becomes "" and ends in the default case.
        string kind = TryGet(e, "kind", out var k) && k.ValueKind == JsonValueKind.String ? k.GetString()!.ToLowerInvariant() : "";
        switch (kind)
        {
            case "box":
                var box = go.AddComponent<BoxCollider>();
                if (TryGet(e, "size", out var size)) box.size = TemplateValues.ReadVector3(size, 1);
                return box;
            case "sphere":
                var sphere = go.AddComponent<SphereCollider>();
                if (TryGet(e, "radius", out var r) && r.TryGetSingle(out float rv)) sphere.radius = rv;
                return sphere;
            case "capsule":
                var cap = go.AddComponent<CapsuleCollider>();
                if (TryGet(e, "radius", out var cr) && cr.TryGetSingle(out float crv)) cap.radius = crv;
                if (TryGet(e, "height", out var h) && h.TryGetSingle(out float hv)) cap.height = hv;
                if (TryGet(e, "direction", out var d)) cap.direction = Axis(d);
                return cap;
            default:
                Log.Warning($"@ObjectTemplate {ctx.Path}: collider of unknown kind \"{kind}\" skipped");
                return null;
        }
    }

    private static void BuildRigidbody(GameObject go, JsonElement value, TemplateContext ctx)
    {
        // This must come before the body is fetched: false adds none, while true or any other
        // value that is not an object gives a body with default settings.
        if (value.ValueKind == JsonValueKind.False) return;
        // A body already on the object is reused, so the object doesn't get a second one.
        var body = go.GetComponent<PhysicsBody>() ?? go.AddComponent<PhysicsBody>();
        if (value.ValueKind != JsonValueKind.Object) return;
        if (TryGet(value, "isKinematic", out var kin)) body.isKinematic = kin.ValueKind != JsonValueKind.False;
        if (TryGet(value, "useGravity", out var grav)) body.useGravity = grav.ValueKind == JsonValueKind.True;
        if (TryGet(value, "constraints", out var cons) && cons.ValueKind == JsonValueKind.Array)
        {
            var flags = BodyConstraints.None;
            foreach (var f in cons.EnumerateArray())
            {
                // Names match in any case and combine: "FreezePositionY" (4) with
                // "freezerotationx" (16) gives 20. The result replaces the body's earlier
                // constraints.
                if (Enum.TryParse<BodyConstraints>(f.GetString(), true, out var one)) flags |= one;
                else Log.Warning($"@ObjectTemplate {ctx.Path}: unknown rigid body constraint {f.GetRawText()}");
            }
            body.constraints = flags;
        }
    }

    /// <summary>
    /// Gives 0, 1 or 2 for x, y or z. Whole numbers are clamped, so 5 becomes 2; a fraction such as
    /// 1.5, an unknown name or another kind of value falls back to 1.
    /// </summary>
    private static int Axis(JsonElement d) => d.ValueKind switch
    {
        JsonValueKind.Number when d.TryGetInt32(out int i) => Math.Clamp(i, 0, 2),
        JsonValueKind.String => d.GetString()?.ToLowerInvariant() switch { "x" => 0, "z" => 2, _ => 1 },
        _ => 1,
    };

    private static bool TryGet(JsonElement e, string name, out JsonElement v)
    {
        v = default;
        // The kind is checked first because TryGetProperty throws on anything but an object.
        // Property names are case-sensitive.
        return e.ValueKind == JsonValueKind.Object && e.TryGetProperty(name, out v);
    }
}
