using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// Draws the 3D scene: first every camera that renders into a texture, then the window's cameras by depth.
/// Our space is left-handed; the drawing mirrors x to hand it to raylib.
/// </summary>
public sealed class ScenePass : IDrawPass
{
    private SceneRenderer? renderer;

    public int Order => 0;

    public void Draw(World world)
    {
        var cams = world.Service<RenderList>().Cameras.Where(c => !c.IsDestroyed).OrderBy(c => c.depth).ToList();
        if (cams.Count == 0) return;
        renderer ??= new SceneRenderer();
        foreach (var cam in cams)
        {
            if (cam.targetTexture is not { } rt) continue;
            Raylib.BeginTextureMode(TextureCache.Target(rt));
            if (cam.clearBackground) Raylib.ClearBackground(cam.backgroundColor.ToRl());
            renderer.DrawView(world, cam);
            Raylib.EndTextureMode();
            rt.DrawnFrames++;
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
}
