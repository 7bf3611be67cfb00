/*
 * Each factory makes a new game object, places it, adds one collider and returns that collider,
 * through which a test reaches the object and its transform. A ContactLog added to the same object
 * turns its physics callbacks into words, in the order they arrive. A test steps the world, then
 * calls Take to read what came since the last call.
 */
using System.Numerics;

namespace Engine.Tests.Collisions;

/// <summary>Builds collider objects in one line and records the contact callbacks they receive.</summary>
internal static class Make
{
    public static BoxCollider Box(Vector3 pos, Vector3 size, float yaw = 0, bool trigger = false, string name = "box")
    {
        var go = new GameObject(name);
        go.transform.position = pos;
        go.transform.rotation = MathUtil.FromEuler(0, yaw, 0);
        var c = go.AddComponent<BoxCollider>();
        c.size = size;
        c.isTrigger = trigger;
        return c;
    }

    public static SphereCollider Sphere(Vector3 pos, float radius, bool trigger = false, string name = "sphere")
    {
        var go = new GameObject(name);
        go.transform.position = pos;
        var c = go.AddComponent<SphereCollider>();
        c.radius = radius;
        c.isTrigger = trigger;
        return c;
    }

    public static CapsuleCollider Capsule(Vector3 pos, float radius, float height, int direction = 1, bool trigger = false, string name = "capsule")
    {
        var go = new GameObject(name);
        go.transform.position = pos;
        var c = go.AddComponent<CapsuleCollider>();
        c.radius = radius;
        c.height = height;
        c.direction = direction;
        c.isTrigger = trigger;
        return c;
    }
}

/// <summary>
/// Overlaps write enter, stay and exit while contacts write hit, touch and leave, so a line tells
/// which kind of callback came.
/// </summary>
internal sealed class ContactLog : Behaviour
{
    public readonly List<string> lines = new();

    protected override void OnOverlapBegin(Collider other) => lines.Add("enter " + other.name);
    protected override void OnOverlapStay(Collider other) => lines.Add("stay " + other.name);
    protected override void OnOverlapEnd(Collider other) => lines.Add("exit " + other.name);
    protected override void OnContactBegin(Collision c) => lines.Add("hit " + c.gameObject.name);
    protected override void OnContactStay(Collision c) => lines.Add("touch " + c.gameObject.name);
    protected override void OnContactEnd(Collision c) => lines.Add("leave " + c.gameObject.name);

    /// <summary>
    /// Joining also empties the log, so a callback is reported once; with nothing logged the result
    /// is an empty string.
    /// </summary>
    public string Take()
    {
        var s = string.Join(", ", lines);
        lines.Clear();
        return s;
    }
}
