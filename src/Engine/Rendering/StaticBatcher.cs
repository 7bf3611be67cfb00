using System.Numerics;

namespace Engine;

/// <summary>
/// Merges the still shapes of a map (ground, walls, obstacles, decorations) into a few renderers, one per
/// surface and layer, so the whole map costs a few draw calls. Call it once after the map is built: the
/// merged renderers are switched off and later changes to them no longer show.
/// </summary>
public static class StaticBatcher
{
    /// <summary>
    /// Merges the enabled opaque shapes under <paramref name="root"/>; figures (anything under an animator)
    /// and glowing discs stay as they are. The batches are children of the root, so they move with it.
    /// </summary>
    public static IReadOnlyList<StaticBatch> Combine(GameObject root)
    {
        var found = root.GetComponentsInChildren<MeshRenderer>();
        var groups = new List<(SurfaceKey Key, int Layer, List<MeshRenderer> Parts)>();
        foreach (var r in found)
        {
            if (!r.enabled || !CanMerge(r) || !SurfaceKey.Mergeable(r.DrawMaterial)) continue;
            var key = SurfaceKey.Of(r.DrawMaterial);
            int layer = r.gameObject.layer;
            int i = groups.FindIndex(g => g.Key == key && g.Layer == layer);
            if (i < 0) { groups.Add((key, layer, new())); i = groups.Count - 1; }
            groups[i].Parts.Add(r);
        }

        Matrix4x4.Invert(root.transform.localToWorldMatrix, out var toRoot);
        var made = new List<StaticBatch>();
        foreach (var (key, layer, parts) in groups)
        {
            var go = new GameObject("StaticBatch", root.transform) { layer = layer };
            var batch = go.AddComponent<StaticBatch>();
            batch.surface = key;
            batch.sharedMaterial = parts[0].DrawMaterial;
            foreach (var r in parts)
            {
                batch.mesh.Add(new Mesh.Part(r.mesh, r.size, r.WorldMatrix() * toRoot, SurfaceKey.TintOf(r.DrawMaterial), r.lit));
                r.enabled = false;
            }
            (batch.boundsCentre, batch.boundsRadius) = batch.mesh.BoundingSphere();
            made.Add(batch);
        }
        return made;
    }

    /// <summary>
    /// Posed figures move; an unlit plain sphere is drawn as a flat glowing disc, which a merged mesh would
    /// turn back into a ball.
    /// </summary>
    private static bool CanMerge(MeshRenderer r) => r.GetComponentInParent<Animator>() == null && !r.DrawsAsDisc;
}
