using System.Numerics;
using Xunit;

namespace Engine.Tests.Core;

public class TransformTests : EngineTest
{
    // The world values worked out from the local ones every time, with nothing remembered.
    private static Matrix4x4 WorldOf(Transform t)
    {
        var m = Matrix4x4.CreateScale(t.localScale) * Matrix4x4.CreateFromQuaternion(t.localRotation) * Matrix4x4.CreateTranslation(t.localPosition);
        return t.parent == null ? m : m * WorldOf(t.parent);
    }

    private static Quaternion RotationOf(Transform t) => t.parent == null ? t.localRotation : RotationOf(t.parent) * t.localRotation;

    private static void Near(Vector3 want, Vector3 got) => Assert.True(Vector3.Distance(want, got) < 1e-3f, $"{want} != {got}");

    private static void Near(Quaternion want, Quaternion got) => Assert.True(MathF.Abs(Quaternion.Dot(want, got)) > 0.9999f, $"{want} != {got}");

    [Fact]
    public void World_values_read_between_changes_follow_every_change_of_the_object_and_its_parents()
    {
        // Reads come between the changes so that anything kept from one read must be dropped by the next change,
        // whether it happens to the object itself, a parent, a grandparent or the chain of parents.
        var a = new GameObject("a").transform;
        var b = new GameObject("b", a).transform;
        var c = new GameObject("c", b).transform;
        var all = new[] { a, b, c };
        var rng = new RandomStream(5);
        Vector3 V(float r) => new(rng.Range(-r, r), rng.Range(-r, r), rng.Range(-r, r));
        for (int i = 0; i < 400; i++)
        {
            var t = all[rng.Range(0, 3)];
            switch (rng.Range(0, 7))
            {
                case 0: t.localPosition = V(5); break;
                case 1: t.localRotation = MathUtil.FromEuler(V(180)); break;
                case 2: t.localScale = new Vector3(rng.Range(0.5f, 2f), rng.Range(0.5f, 2f), rng.Range(0.5f, 2f)); break;
                case 3:
                    var p = V(5);
                    t.position = p;
                    Near(p, t.position);
                    break;
                case 4:
                    var q = MathUtil.FromEuler(V(180));
                    t.rotation = q;
                    Near(q, t.rotation);
                    break;
                case 5:
                    // c moves between b, a and no parent, keeping where it stands.
                    var stand = c.position;
                    c.SetParent(rng.Range(0, 3) switch { 0 => b, 1 => a, _ => null });
                    Near(stand, c.position);
                    break;
                default: t.localPosition = t.localPosition; break; // the same value again
            }
            foreach (var u in all)
            {
                var w = WorldOf(u);
                Near(w.Translation, u.position);
                Near(RotationOf(u), u.rotation);
                var probe = new Vector3(1, 2, 3);
                Near(probe, u.TransformPoint(u.InverseTransformPoint(probe)));
                Assert.True(Matrix4x4.Invert(w, out var inv));
                Near(Vector3.Transform(probe, inv), u.InverseTransformPoint(probe));
            }
        }
    }

    [Fact]
    public void Setting_the_value_a_transform_already_has_tells_no_one_and_a_new_value_does()
    {
        var parent = new GameObject("p").transform;
        var child = new GameObject("c", parent).transform;
        parent.localScale = new Vector3(2, 2, 2);
        int v = child.Version;
        parent.localScale = new Vector3(2, 2, 2);
        parent.localPosition = parent.localPosition;
        parent.localRotation = parent.localRotation;
        Assert.Equal(v, child.Version);
        parent.localPosition = new Vector3(0, 0, 1);
        Assert.NotEqual(v, child.Version);
        Near(new Vector3(0, 0, 1), child.position);
    }
    [Fact]
    public void Parts_left_unread_through_many_moves_read_right_and_show_a_new_version_whenever_they_moved()
    {
        // A figure of eight parts two levels deep under a moving root; changes come in runs with no read between
        // them, and each read looks at one part only, so most parts go unread through many moves.
        var root = new GameObject("root").transform;
        var parts = new List<Transform> { root };
        for (int i = 0; i < 8; i++) parts.Add(new GameObject($"p{i}", parts[i / 3]).transform);
        var seen = parts.ToDictionary(t => t, t => (version: t.Version, world: WorldOf(t)));
        var rng = new RandomStream(11);
        Vector3 V(float r) => new(rng.Range(-r, r), rng.Range(-r, r), rng.Range(-r, r));
        for (int i = 0; i < 3000; i++)
        {
            var t = parts[rng.Range(0, rng.Range(0, 4) == 0 ? parts.Count : 2)];
            switch (rng.Range(0, 9))
            {
                case 0: t.localPosition = V(3); break;
                case 1: t.localRotation = MathUtil.FromEuler(V(180)); break;
                case 2: t.position = V(3); break;
                case 3:
                    // A part moves to another parent (never under itself) and its parts with it.
                    var to = parts[rng.Range(0, parts.Count)];
                    if (t != root && !to.IsChildOf(t)) t.SetParent(to, rng.Range(0, 2) == 0);
                    break;
                case 4:
                    Near(WorldOf(t).Translation, t.position);
                    break;
                case 5:
                    Near(RotationOf(t), t.rotation);
                    break;
                default:
                    // The version a cache keeps: it must differ from the last one read whenever the part moved.
                    var was = seen[t];
                    var world = WorldOf(t);
                    int v = t.Version;
                    if (world != was.world) Assert.NotEqual(was.version, v);
                    seen[t] = (v, world);
                    break;
            }
        }
    }

    [Fact]
    public void A_collider_added_under_parts_left_unread_follows_the_next_move_of_the_root()
    {
        var root = new GameObject("root").transform;
        var arm = new GameObject("arm", root).transform;
        var hand = new GameObject("hand", arm).transform;
        hand.localPosition = new Vector3(0, 0, 1);
        for (int i = 0; i < 5; i++) root.position = new Vector3(i, 0, 0);
        var ball = hand.gameObject.AddComponent<SphereCollider>();
        ball.radius = 0.25f;
        Assert.Equal([ball], Physics.CollidersInSphere(new Vector3(4, 0, 1), 0.1f));
        for (int i = 0; i < 3; i++) root.position = new Vector3(10 + i, 0, 0);
        Assert.Equal([ball], Physics.CollidersInSphere(new Vector3(12, 0, 1), 0.1f));
        Assert.Empty(Physics.CollidersInSphere(new Vector3(4, 0, 1), 0.1f));
    }
}
