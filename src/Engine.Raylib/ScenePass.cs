using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// Draws the 3D scene: first every camera that renders into a texture (a watched one only when its picture
/// changed), then the window's cameras by depth.
/// Our space is left-handed; the drawing mirrors x to hand it to raylib.
/// </summary>
public sealed class ScenePass : IDrawPass, ICountsDrawCalls
{
    private SceneRenderer? renderer;
    private readonly List<Camera> cams = new();

    public int Order => 0;

    /// <summary>Draw calls of the last frame, over every camera.</summary>
    public int DrawCalls => renderer?.DrawCalls ?? 0;

    /// <summary>Cameras drawn into their textures in the last frame.</summary>
    public int PicturesDrawn { get; private set; }

    public void Draw(World world)
    {
        renderer?.BeginFrame();
        PicturesDrawn = 0;
        var list = world.Service<RenderList>();
        if (world.TryService<DrawingRoom>() is { Offered.Count: > 0 } room)
        {
            (renderer ??= new SceneRenderer()).MakeRoom(room.Offered, list);
            room.Taken();
        }
        CamerasByDepth(list.Cameras);
        if (cams.Count == 0) return;
        renderer ??= new SceneRenderer();
        foreach (var cam in cams)
        {
            if (cam.targetTexture is not { } rt) continue;
            // A watched picture that has not changed stays as it is: the texture is drawn on screen again as it stands.
            if (!cam.TakesPicture(rt.DrawnFrames == 0)) continue;
            Raylib.BeginTextureMode(TextureCache.Target(rt));
            if (cam.clearBackground) Raylib.ClearBackground(cam.backgroundColor.ToRl());
            renderer.DrawView(world, cam);
            Raylib.EndTextureMode();
            rt.DrawnFrames++;
            PicturesDrawn++;
        }
        bool first = true;
        foreach (var cam in cams)
        {
            if (cam.targetTexture != null) continue;
            if (first || cam.clearBackground) Raylib.ClearBackground(cam.backgroundColor.ToRl());
            first = false;
            renderer.DrawView(world, cam);
        }
    }

    // Cameras of equal depth keep the order they were enabled in; there are only a few, so an insertion
    // sort into the reused list is enough and makes no garbage each frame.
    private void CamerasByDepth(IReadOnlyList<Camera> enabled)
    {
        cams.Clear();
        for (int ic = 0; ic < enabled.Count; ic++)
        {
            var c = enabled[ic];
            if (c.IsDestroyed) continue;
            int i = cams.Count;
            while (i > 0 && cams[i - 1].depth > c.depth) i--;
            cams.Insert(i, c);
        }
    }
}
