/*
 * Builds the demo's static scenery from primitives: Build places the ground, rims and props
 * through Block, paints the floor with GridTexture and merges the whole tree at the end. The three
 * constants bound the floor, and the rims are worked out from them, while the props have fixed
 * places.
 */
using System.Numerics;
using Engine;

namespace Game.DevTools;

/// <summary>
/// The demo's floor: a tiled grid with a low rim and a few blocks to give the view depth, merged once into a
/// few draws the way a battle map is.
/// </summary>
internal static class DemoArena
{
    public const float HalfWidth = 6.5f;
    public const float Near = -5f;
    public const float Far = 12f;

    public static GameObject Build()
    {
        var arena = new GameObject("Arena");
        var ground = new GameObject("Ground", arena.transform);
        // The floor runs from z -5 to 12, so its centre is at 3.5 and its length is 17.
        ground.transform.position = new Vector3(0, 0, (Near + Far) * 0.5f);
        var gr = ground.AddComponent<MeshRenderer>();
        gr.mesh = PrimitiveType.Plane;
        gr.size = new Vector3(HalfWidth * 2, 1, Far - Near);
        gr.material.mainTexture = GridTexture();
        // One texture repeat per 1.5 units: 13 / 1.5 is about 8.67 across and 17 / 1.5 about 11.33
        // along.
        gr.material.mainTextureScale = new Vector2(HalfWidth * 2 / 1.5f, (Far - Near) / 1.5f);
        gr.color = Color.white;

        var rim = Color.FromHtml("#58607a");
        // Half the 0.6 thickness puts the inner face flush with the floor's edge at -6.5; the
        // extra 1.2 of length reaches past both ends to cover the corners.
        Block(arena, "RimLeft", new Vector3(-HalfWidth - 0.3f, 0.3f, (Near + Far) * 0.5f), new Vector3(0.6f, 0.6f, Far - Near + 1.2f), rim);
        Block(arena, "RimRight", new Vector3(HalfWidth + 0.3f, 0.3f, (Near + Far) * 0.5f), new Vector3(0.6f, 0.6f, Far - Near + 1.2f), rim);
        Block(arena, "RimFar", new Vector3(0, 0.7f, Far + 0.3f), new Vector3(HalfWidth * 2 + 1.2f, 1.4f, 0.6f), rim);
        Block(arena, "RimNear", new Vector3(0, 0.3f, Near - 0.3f), new Vector3(HalfWidth * 2, 0.6f, 0.6f), rim);

        var stone = Color.FromHtml("#8b8fa3");
        Block(arena, "Crate1", new Vector3(-4.6f, 0.5f, 1.5f), new Vector3(1, 1, 1), Color.FromHtml("#b98b55"));
        Block(arena, "Crate2", new Vector3(-4.6f, 0.35f, 2.6f), new Vector3(0.7f, 0.7f, 0.7f), Color.FromHtml("#a87a48"));
        Block(arena, "Pillar", new Vector3(4.8f, 0.8f, 0.2f), new Vector3(0.8f, 1.6f, 0.8f), stone, PrimitiveType.Cylinder);
        Block(arena, "Wall", new Vector3(0.2f, 0.45f, 10.3f), new Vector3(3.2f, 0.9f, 0.7f), stone);
        // Raised 0.03 so that it does not share the floor's plane and flicker against it.
        var pool = Block(arena, "Water", new Vector3(4.3f, 0.03f, 9.6f), new Vector3(2.6f, 1, 2.2f), Color.FromHtml("#3d8fd6").WithAlpha(0.7f), PrimitiveType.Plane);
        pool.material.SetBlendMode(BlendMode.Fade);
        pool.material.SetFloat(Material.LightValue, 1.2f);
        // Comes last, since the merge has to find the blocks placed and their materials set.
        StaticBatcher.Combine(arena);
        return arena;
    }

    private static MeshRenderer Block(GameObject arena, string name, Vector3 pos, Vector3 size, Color color, PrimitiveType mesh = PrimitiveType.Cube)
    {
        var go = new GameObject(name, arena.transform);
        go.transform.position = pos;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.size = size;
        r.color = color;
        return r;
    }

    /// <summary>A floor tile: a soft two-tone slab with a thin bright seam.</summary>
    private static Texture2D GridTexture()
    {
        const int n = 64;
        var tex = new Texture2D(n, n) { name = "DemoGrid" };
        var a = Color.FromHtml("#3c4660");
        var b = Color.FromHtml("#36405a");
        var seam = Color.FromHtml("#5a6786");
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                bool edge = x < 2 || y < 2;
                // Darkens along the diagonal from 1 at (0, 0) to about 0.94 at (63, 63).
                float shade = 1 - 0.06f * ((x + y) / (2f * n));
                // Four squares of 32 texels: (40, 10) gives 1 + 0, odd, so b; (40, 40) gives 2, so
                // a.
                var c = edge ? seam : (x / 32 + y / 32) % 2 == 0 ? a : b;
                tex.SetPixel(x, y, (c * shade) with { a = 1 });
            }
        tex.Apply();
        return tex;
    }
}
