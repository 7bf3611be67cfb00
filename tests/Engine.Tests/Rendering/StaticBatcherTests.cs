/*
 * Checks how StaticBatcher.Combine merges a map's renderers. The test builds pieces that may merge
 * and pieces that must be left alone, combines once, and then looks at the merged renderers, at
 * which originals were switched off, and at where the merged parts lie. The later checks move the
 * map, so they depend on the order of the steps.
 */
using System.Numerics;
using Xunit;

namespace Engine.Tests;

public sealed class StaticBatcherTests : EngineTest
{
    /// <summary>
    /// The position is set in world space after parenting, so the local position is the difference
    /// from the parent: a piece at (11, 0.5, 0) under a map at (10, 0, 0) is at (1, 0.5, 0)
    /// locally.
    /// </summary>
    private static MeshRenderer Piece(GameObject map, string name, PrimitiveType shape, Vector3 at, Color colour)
    {
        var go = new GameObject(name, map.transform);
        go.transform.position = at;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = shape;
        r.color = colour;
        return r;
    }

    [Fact]
    public void StillOpaqueShapesMergeOnePerSurfaceAndTheRestStayAsTheyAre()
    {
        var map = new GameObject("Map");
        map.transform.position = new Vector3(10, 0, 0);
        var wallA = Piece(map, "WallA", PrimitiveType.Cube, new Vector3(11, 0.5f, 0), Color.red);
        var wallB = Piece(map, "WallB", PrimitiveType.Cylinder, new Vector3(12, 0.5f, 2), Color.green);
        var glowing = Piece(map, "Lamp", PrimitiveType.Sphere, new Vector3(10, 2, 0), Color.yellow);
        // An unlit piece is left out of the merge. So are the see-through water, the disabled cube
        // and the body under an Animator set up below.
        glowing.lit = false;
        var floor = Piece(map, "Floor", PrimitiveType.Plane, new Vector3(10, 0, 0), Color.white);
        floor.material.mainTexture = new Texture2D(2, 2);
        var water = Piece(map, "Water", PrimitiveType.Plane, new Vector3(14, 0.02f, 0), Color.blue.WithAlpha(0.5f));
        water.material.SetBlendMode(BlendMode.Fade);
        var off = Piece(map, "Hidden", PrimitiveType.Cube, new Vector3(9, 0, 0), Color.black);
        off.enabled = false;
        var guard = new GameObject("Guard", map.transform);
        guard.AddComponent<Animator>();
        var guardBody = Piece(guard, "Body", PrimitiveType.Capsule, new Vector3(13, 1, 0), Color.gray);

        var batches = StaticBatcher.Combine(map);

        // The two walls share one untextured surface; the floor has its own texture.
        Assert.Equal(2, batches.Count);
        var walls = Assert.Single(batches, b => b.surface.Texture == null);
        Assert.Equal([(PrimitiveType.Cube, Color.red), (PrimitiveType.Cylinder, Color.green)], walls.mesh.Parts.Select(p => (p.Shape, p.Color)));
        Assert.Single(batches, b => b.surface.Texture == floor.DrawMaterial.mainTexture);
        // The merged originals are switched off, otherwise they would be drawn twice.
        Assert.False(wallA.enabled || wallB.enabled || floor.enabled);
        Assert.True(glowing.enabled && water.enabled && guardBody.enabled);
        // Black is used only by the hidden cube, so its colour shows whether it slipped into the
        // merge.
        Assert.DoesNotContain(walls.mesh.Parts, p => p.Color == Color.black);

        // The parts lie in the map's space, so a moved map takes its merged pieces along.
        Assert.Equal(new Vector3(1, 0.5f, 0), walls.mesh.Parts[0].Local.Translation);
        Assert.Same(map.transform, walls.transform.parent);
        map.transform.position += new Vector3(0, 0, 5);
        var world = walls.mesh.Parts[0].Local * walls.transform.localToWorldMatrix;
        // The local (1, 0.5, 0) plus the moved map at (10, 0, 5) gives (11, 0.5, 5).
        Assert.Equal(new Vector3(11, 0.5f, 5), world.Translation);

        var (centre, radius) = (walls.boundsCentre, walls.boundsRadius);
        // The parts' local centres are (1, 0.5, 0) and (2, 0.5, 2), and halfway between them is
        // (1.5, 0.5, 1).
        Assert.True(Vector3.Distance(centre, new Vector3(1.5f, 0.5f, 1)) < 0.01f, $"centre {centre}");
        // Half the distance between the two centres is about 1.12, so the radius must reach at
        // least that far. The upper limit leaves room for the shapes' own size.
        Assert.InRange(radius, 1.1f, 3f);
        Assert.Contains(walls, World.Service<RenderList>().Renderers);
    }
}
