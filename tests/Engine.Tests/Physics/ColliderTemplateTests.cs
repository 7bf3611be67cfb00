/*
 * Follows colliders and a body from template text to live contacts. The template is parsed and
 * instantiated, its components are compared with the text, and then the live object is copied.
 * Moving the copy 10 units away lets one sphere and one ray show that events and hits belong to
 * the copy alone.
 */
using System.Numerics;
using Xunit;

namespace Engine.Tests.Collisions;

public class ColliderTemplateTests : EngineTest
{
    [Fact]
    public void Template_colliders_and_body_are_built_and_copies_touch_on_their_own()
    {
        var template = ObjectTemplate.Parse("""
        { "name": "E01_1", "tag": "Enemy",
          "rigidbody": { "constraints": ["FreezeRotationX", "FreezeRotationZ"] },
          "colliders": [ { "kind": "box", "centre": [0, 0.8, 0], "size": [0.9, 1.6, 0.9], "trigger": true },
                         { "kind": "capsule", "radius": 0.3, "height": 2, "direction": "z", "enabled": false },
                         { "kind": "cone" } ] }
        """, "Perfabs/Enemys/E01/E01_1")!;
        var enemy = template.Instantiate();
        var box = enemy.GetComponent<BoxCollider>()!;
        Assert.Equal(new Vector3(0, 0.8f, 0), box.center);
        Assert.Equal(new Vector3(0.9f, 1.6f, 0.9f), box.size);
        Assert.True(box.isTrigger);
        var capsule = enemy.GetComponent<CapsuleCollider>()!;
        // Direction "z" becomes axis index 2, and a collider marked disabled is still built, only
        // switched off.
        Assert.Equal((0.3f, 2f, 2, false), (capsule.radius, capsule.height, capsule.direction, capsule.enabled));
        Assert.Equal(BodyConstraints.FreezeRotationX | BodyConstraints.FreezeRotationZ, enemy.GetComponent<PhysicsBody>()!.constraints);
        // An unknown kind is skipped with a warning that names it, while its neighbours in the
        // list are still built.
        Assert.Contains(LogTexts(LogKind.Warning), l => l.Contains("cone"));

        // A copy of a live object has its own collider: hits and contacts tell the two apart.
        var copy = Object.Instantiate(enemy);
        copy.transform.position = new Vector3(10, 0, 0);
        // Reaches back to z 0.3, past the copy's box face at 0.45, while the original stands 10
        // units away.
        var hero = Make.Sphere(new Vector3(10, 0.5f, 0.6f), 0.3f, name: "hero");
        var log = copy.AddComponent<ContactLog>();
        var originalLog = enemy.AddComponent<ContactLog>();
        World.Tick(0.02);
        Assert.Equal("enter hero", log.Take());
        Assert.Equal("", originalLog.Take());
        Assert.True(Physics.CastRay(new Vector3(10, 0.5f, -5), Vector3.UnitZ, out var hit, 20));
        Assert.Same(copy.GetComponent<BoxCollider>(), hit.collider);
        Assert.Equal("Enemy", hit.collider.tag);
        Assert.NotNull(hero);
    }
}
