using System.Numerics;
using Xunit;

namespace Engine.Tests.Collisions;

/// <summary>Room made in advance (grids, cell lists, pairs) must not change what the contacts and queries report.</summary>
public class RoomInAdvanceTests : EngineTest
{
    private sealed class Mover : Behaviour
    {
        public Vector3 step;
        protected override void StepUpdate() => transform.position += step;
    }

    private const int CrowdLayer = 8, ZoneLayer = 5;

    // A crowd on a layer apart from itself, packed into one cell (more than a made-ready cell list holds), walks
    // through a trigger and past a wall; each step also asks a ray and a sphere what they meet.
    private string Run(Action? beforeBuilding, Action? afterBuilding)
    {
        var world = Engine.World.Reset();
        Physics.SetLayersApart(CrowdLayer, CrowdLayer);
        beforeBuilding?.Invoke();
        var zone = Make.Box(new(0, 0, 6), new(8, 2, 2), trigger: true, name: "zone");
        zone.gameObject.layer = ZoneLayer;
        var log = zone.gameObject.AddComponent<ContactLog>();
        var wall = Make.Box(new(3, 0, 9), new(2, 2, 2), name: "wall");
        var wallLog = wall.gameObject.AddComponent<ContactLog>();
        for (int i = 0; i < 24; i++)
        {
            var c = Make.Sphere(new(-1.5f + i % 6 * 0.6f, 0, i / 6 * 0.6f), 0.25f, name: "c" + i);
            c.gameObject.layer = CrowdLayer;
            c.gameObject.AddComponent<PhysicsBody>();
            c.gameObject.AddComponent<Mover>().step = new(i % 2 * 0.05f, 0, 0.3f);
        }
        afterBuilding?.Invoke();
        var lines = new List<string>();
        for (int s = 0; s < 40; s++)
        {
            world.Tick(0.02);
            bool ray = Physics.CastRay(new Vector3(-4, 0, 6), Vector3.UnitX, out var hit, 10);
            int near = Physics.CollidersInSphere(new Vector3(0, 0, 6), 1.5f).Length;
            lines.Add($"{s}: {log.Take()} | {wallLog.Take()} | ray {(ray ? hit.collider.name : "-")} | near {near}");
        }
        return string.Join("\n", lines);
    }

    [Theory]
    [InlineData(256, 256, true)]
    [InlineData(2, 3, true)]     // less room than the crowd needs: the lists grow as before
    [InlineData(256, 256, false)] // room made once everything stands
    public void Contacts_and_queries_read_the_same_with_room_made_in_advance(int cells, int pairs, bool beforeBuilding)
    {
        string plain = Run(null, null);
        Action room = () => Physics.MakeRoom(cells, pairs);
        string ready = beforeBuilding ? Run(room, null) : Run(null, room);
        Assert.Contains("enter c", plain);
        Assert.Equal(plain, ready);
    }
}
