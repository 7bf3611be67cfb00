/*
 * Assembles each figure as a root object with child primitives, so moving, turning or scaling the
 * root carries the whole figure. Hero and Enemy give the root an animator with the caller's
 * controller, hang the shapes on it through Part, then add the behaviour and return it for the
 * scene to configure. Enemy also attaches the spark system made by Burst, which waits for
 * DemoEnemy to play it.
 */
using System.Numerics;
using Engine;

namespace Game.DevTools;

/// <summary>Builds the demo's primitive figures: a body, a head and a weapon or horns, posed by an animator.</summary>
internal static class DemoFigures
{
    public static DemoHero Hero(AnimatorController? controller)
    {
        var go = new GameObject("Hero") { tag = "Player" };
        var anim = go.AddComponent<Animator>();
        anim.runtimeAnimatorController = controller;
        Part(go, "Body", PrimitiveType.Capsule, new Vector3(0.72f, 1.3f, 0.72f), new Vector3(0, 0.65f, 0), Color.FromHtml("#3fa7e8"));
        Part(go, "Head", PrimitiveType.Sphere, new Vector3(0.56f, 0.56f, 0.56f), new Vector3(0, 1.55f, 0), Color.FromHtml("#ffd7ae"));
        Part(go, "Quiver", PrimitiveType.Cylinder, new Vector3(0.22f, 0.7f, 0.22f), new Vector3(-0.12f, 1.05f, -0.38f), Color.FromHtml("#8a5a34"));
        Part(go, "Belt", PrimitiveType.Cylinder, new Vector3(0.76f, 0.1f, 0.76f), new Vector3(0, 0.62f, 0), Color.FromHtml("#274a7a"));
        Part(go, "Bow", PrimitiveType.Cube, new Vector3(0.12f, 0.14f, 0.85f), new Vector3(0.36f, 0.85f, 0.38f), Color.FromHtml("#f2c14e"));
        go.AddComponent<DemoAfterImage>();
        var hero = go.AddComponent<DemoHero>();
        return hero;
    }

    public static DemoEnemy Enemy(AnimatorController? controller, Vector3 at, Color color, PrimitiveType body, float scale)
    {
        var go = new GameObject("Enemy") { tag = "Enemy" };
        go.transform.position = at;
        go.transform.localScale = new Vector3(scale, scale, scale);
        // Comes after the position is set, because the facing depends on where the figure stands.
        go.transform.LookAt(new Vector3(0, 0, 0));
        var anim = go.AddComponent<Animator>();
        anim.runtimeAnimatorController = controller;
        var size = body == PrimitiveType.Cube ? new Vector3(1.0f, 1.0f, 0.8f) : new Vector3(0.9f, 1.2f, 0.9f);
        // Raised by half its height to stand on the root's ground level: 0.5 for the cube, 0.6 for
        // the other shapes.
        Part(go, "Body", body, size, new Vector3(0, size.Y * 0.5f, 0), color);
        // Alpha is put back to 1 so the horns stay opaque whatever the scaling does to it.
        var dark = (color * 0.55f) with { a = 1 };
        Part(go, "EyeL", PrimitiveType.Sphere, new Vector3(0.18f, 0.18f, 0.18f), new Vector3(-0.17f, size.Y * 0.72f, size.Z * 0.48f), Color.white).lit = false;
        Part(go, "EyeR", PrimitiveType.Sphere, new Vector3(0.18f, 0.18f, 0.18f), new Vector3(0.17f, size.Y * 0.72f, size.Z * 0.48f), Color.white).lit = false;
        // A horn is 0.34 tall and centred 0.12 above the body's top, so its lower 0.05 sinks in
        // and leaves no gap.
        Part(go, "HornL", PrimitiveType.Cube, new Vector3(0.14f, 0.34f, 0.14f), new Vector3(-0.28f, size.Y + 0.12f, 0), dark);
        Part(go, "HornR", PrimitiveType.Cube, new Vector3(0.14f, 0.34f, 0.14f), new Vector3(0.28f, size.Y + 0.12f, 0), dark);
        var e = go.AddComponent<DemoEnemy>();
        e.burst = Burst(go.transform, color);
        return e;
    }

    /// <summary>A one-shot spray of sparks in the enemy's colour, played when it falls.</summary>
    private static ParticleSystem Burst(Transform parent, Color color)
    {
        var go = new GameObject("DieBurst", parent);
        go.transform.localPosition = new Vector3(0, 0.6f, 0);
        var ps = go.AddComponent<ParticleSystem>();
        ps.main.playOnAwake = false;
        ps.main.loop = false;
        ps.main.duration = 0.6f;
        ps.main.startLifetime = new MinMax(0.6f, 1.1f);
        ps.main.startSpeed = new MinMax(2.5f, 6f);
        ps.main.startSize = new MinMax(0.35f, 0.75f);
        ps.main.startColor = Color.Lerp(color, Color.white, 0.15f);
        ps.main.startColor2 = Color.FromHtml("#fff1a8");
        ps.main.gravityModifier = 0.6f;
        // Sparks already thrown keep their own course instead of following the enemy as it moves.
        ps.main.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.main.maxParticles = 200;
        // With no steady rate, the sparks come only from the two bursts: 70 at once and 30 after
        // 0.12 s. That is 100 a fall, within maxParticles, and the second burst falls inside the
        // 0.6 s duration.
        ps.emission.rateOverTime = 0;
        ps.emission.SetBursts([new ParticleBurst(0, 70), new ParticleBurst(0.12f, 30)]);
        ps.shape.shapeType = ParticleShape.Hemisphere;
        ps.shape.radius = 0.3f;
        ps.overLifetime.enabled = true;
        ps.overLifetime.endColor = Color.white.WithAlpha(0);
        ps.overLifetime.endSize = 0.3f;
        ps.overLifetime.damping = 0.25f;
        var pr = go.AddComponent<ParticleSystemRenderer>();
        pr.renderMode = ParticleRenderMode.Billboard;
        return ps;
    }

    /// <summary>
    /// The size goes to the renderer, not the child's scale, while the offset is in the owner's
    /// local units. The owner's scale still applies: an eye offset of 0.17 on an enemy scaled 1.15
    /// ends up about 0.2 from the middle.
    /// </summary>
    public static MeshRenderer Part(GameObject owner, string name, PrimitiveType mesh, Vector3 size, Vector3 offset, Color color)
    {
        var go = new GameObject(name, owner.transform);
        go.transform.localPosition = offset;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.size = size;
        r.color = color;
        return r;
    }
}
