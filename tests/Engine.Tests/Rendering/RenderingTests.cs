/*
 * Covers the drawing side of the engine without drawing anything: materials, camera projection and
 * choice, trails, lines, screen images, baked meshes and the draw queue. Tests build objects in
 * code, change them, and read back the state a renderer would use, such as DrawMaterial, the
 * RenderList or the DrawQueue. Where a result depends on time or on a deferred destroy, the test
 * steps the host or ticks the world before looking.
 */
using System.Numerics;
using Xunit;

namespace Engine.Tests;

public sealed class RenderingTests : EngineTest
{
    [Fact]
    public void ReadingMaterialGivesARendererItsOwnCopy()
    {
        // Both renderers start on this one material. Reading a.material must split a off, while b
        // goes on showing the shared values.
        var shared = new Material { name = "Enemy" };
        shared.SetColor(Material.MainColor, new Color(0.557f, 0.512f, 0.512f));
        shared.SetFloat(Material.LightValue, 2);
        var a = new GameObject("A").AddComponent<MeshRenderer>();
        var b = new GameObject("B").AddComponent<MeshRenderer>();
        a.sharedMaterial = shared;
        b.sharedMaterial = shared;

        a.material.SetColor("_Color", Color.red);
        a.material.SetFloat("_Light", 5);

        Assert.Equal(Color.red, a.DrawMaterial.color);
        Assert.Equal(5, a.DrawMaterial.GetFloat("_Light"));
        Assert.Equal(2, b.DrawMaterial.GetFloat("_Light"));
        Assert.Equal(new Color(0.557f, 0.512f, 0.512f), b.color);

        // A copied object must not write through to its source either: turning the copy blue
        // leaves a red.
        var copy = Object.Instantiate(a.gameObject).GetComponent<MeshRenderer>()!;
        copy.material.color = Color.blue;
        Assert.Equal(Color.red, a.DrawMaterial.color);
    }

    /// <summary>
    /// Each row gives the source and destination blend factors, depth writing, the one keyword that
    /// should be on, and the queue.
    /// </summary>
    [Theory]
    [InlineData(BlendMode.Opaque, 1, 0, 1, null, -1)]
    [InlineData(BlendMode.Cutout, 1, 0, 1, "_ALPHATEST_ON", 2450)]
    [InlineData(BlendMode.Fade, 5, 10, 0, "_ALPHABLEND_ON", 3000)]
    [InlineData(BlendMode.Transparent, 1, 10, 0, "_ALPHAPREMULTIPLY_ON", 3000)]
    public void BlendModesSetTheStandardProperties(BlendMode mode, int src, int dst, int zWrite, string? keyword, int queue)
    {
        var m = new Material();
        // Fade is set first so that the second call has something to undo. For Opaque, for
        // example, _ALPHABLEND_ON must go off and the queue must return from 3000 to -1.
        m.SetBlendMode(BlendMode.Fade);
        m.SetBlendMode(mode);
        Assert.Equal((src, dst, zWrite, queue), (m.GetInt("_SrcBlend"), m.GetInt("_DstBlend"), m.GetInt("_ZWrite"), m.renderQueue));
        // A null keyword equals none of the three names, so the Opaque row demands that they are
        // all off.
        foreach (var k in new[] { "_ALPHATEST_ON", "_ALPHABLEND_ON", "_ALPHAPREMULTIPLY_ON" })
            Assert.Equal(k == keyword, m.IsKeywordEnabled(k));
        Assert.Equal(mode, m.blendMode);
    }

    [Fact]
    public void TextureScaleAndOffsetAreKeptPerTexture()
    {
        var m = new Material();
        m.SetTextureScale("_MainTex", new Vector2(0.25f, 0.5f));
        m.SetTextureOffset("_MainTex", new Vector2(0.75f, 0));
        Assert.Equal(new Vector2(0.25f, 0.5f), m.mainTextureScale);
        Assert.Equal(new Vector2(0.75f, 0), m.mainTextureOffset);
        // A texture slot that was never set reads as a scale of one, and the values given to
        // _MainTex do not spill into it.
        Assert.Equal(Vector2.One, m.GetTextureScale("_Other"));
    }

    /// <summary>
    /// The points have a positive Z, which puts them ahead of a camera at the origin. Their
    /// distances differ, so a round trip that lost depth would fail.
    /// </summary>
    public static TheoryData<bool, Vector3> CameraCases => new()
    {
        { false, new Vector3(0, 0, 10) },
        { false, new Vector3(2, 1, 7) },
        { true, new Vector3(-3, 2, 4) },
    };

    [Theory]
    [MemberData(nameof(CameraCases))]
    public void WorldAndScreenPointsRoundTrip(bool ortho, Vector3 world)
    {
        Screen.SetSize(720, 1280);
        var cam = new GameObject("Cam").AddComponent<Camera>();
        cam.orthographic = ortho;
        cam.transform.position = new Vector3(0, 0, 0);
        // The screen point keeps depth in Z, and ScreenToWorld needs it to return to the same
        // world point and not just to the same ray.
        var s = cam.WorldToScreen(world);
        var back = cam.ScreenToWorld(s);
        Assert.Equal(world.X, back.X, 2);
        Assert.Equal(world.Y, back.Y, 2);
        Assert.Equal(world.Z, back.Z, 2);
        var vp = cam.WorldToViewport(world);
        // The viewport runs from 0 to 1 across the screen, so it is the pixel X divided by the
        // width of 720.
        Assert.Equal(s.X / 720, vp.X, 3);
    }

    [Fact]
    public void PointAheadIsMidScreenAndRightIsRight()
    {
        Screen.SetSize(720, 1280);
        var cam = new GameObject("Cam").AddComponent<Camera>();
        // The camera looks down at the origin from behind and above, so the origin must land at
        // half of 720 by 1280, which is (360, 640).
        cam.transform.position = new Vector3(0, 15, -8);
        cam.transform.LookAt(Vector3.Zero);
        var mid = cam.WorldToScreen(Vector3.Zero);
        Assert.Equal(360, mid.X, 1);
        Assert.Equal(640, mid.Y, 1);
        Assert.True(cam.WorldToScreen(new Vector3(1, 0, 0)).X > 360);
        // A point farther ahead on the ground appears higher up, and its Y is larger, so screen Y
        // counts upwards from the bottom.
        Assert.True(cam.WorldToScreen(new Vector3(0, 0, 3)).Y > 640);

        // With a target texture its size replaces the screen's: the middle of a 200 wide texture
        // is 100, not 360.
        cam.targetTexture = new RenderTexture(200, 100);
        Assert.Equal(100, cam.WorldToScreen(Vector3.Zero).X, 1);
    }

    [Fact]
    public void MainCameraPrefersTheTaggedOne()
    {
        var other = new GameObject("UiCam").AddComponent<Camera>();
        other.depth = -5;
        // With no tagged camera present, an untagged one is still returned.
        Assert.Same(other, Camera.main);
        var main = new GameObject("Main") { tag = "MainCamera" }.AddComponent<Camera>();
        Assert.Same(main, Camera.main);
        // A disabled camera does not count even when tagged, so the choice falls back to the
        // untagged one.
        main.enabled = false;
        Assert.Same(other, Camera.main);
    }

    // The once-a-frame lookup gives what the full lookup gives whenever a camera came, went or was destroyed in the
    // frame, and from the next frame on after anything else.
    [Theory]
    [InlineData("off")]
    [InlineData("on")]
    [InlineData("destroyed")]
    [InlineData("retagged")]
    [InlineData("redepth")]
    public void The_frames_main_camera_follows_cameras_coming_and_going(string change)
    {
        var other = new GameObject("UiCam").AddComponent<Camera>();
        other.depth = -5;
        var main = new GameObject("Main") { tag = "MainCamera" }.AddComponent<Camera>();
        var late = new GameObject("Late") { tag = "MainCamera" }.AddComponent<Camera>();
        late.depth = -1;
        // This second tagged camera waits switched off, so that the on and redepth cases have a
        // rival to bring in.
        late.enabled = false;
        World.Current.Tick(0.02);
        Assert.Same(main, Camera.mainOfFrame);
        // Stays true where a camera is switched or destroyed. A change of tag alone may leave the
        // frame's answer stale until the next tick, so the same-frame check is skipped for it.
        bool sameFrame = true;
        switch (change)
        {
            case "off": main.enabled = false; break;
            case "on": late.enabled = true; break;
            case "destroyed": Engine.Object.DestroyNow(main.gameObject); break;
            case "retagged": main.gameObject.tag = "Untagged"; sameFrame = false; break;
            // The depth is changed after the enabling and before the lookup, so both are in place
            // when the frame's camera is worked out again.
            case "redepth": late.enabled = true; late.depth = 3; break;
        }
        if (sameFrame) Assert.Same(Camera.main, Camera.mainOfFrame);
        World.Current.Tick(0.02);
        Assert.Same(Camera.main, Camera.mainOfFrame);
        // Two nulls would pass the Same check, so this makes sure a camera was really found.
        Assert.NotNull(Camera.mainOfFrame);
    }

    [Fact]
    public void TrailDropsPointsAsItMovesAndForgetsThemAfterItsTime()
    {
        var go = new GameObject("Bullet");
        var tr = go.AddComponent<TrailRenderer>();
        tr.time = 0.2f;
        tr.minVertexDistance = 0.1f;
        // Each move of 0.5 exceeds the minimum distance of 0.1, so each of the five steps leaves
        // one point.
        for (int i = 0; i < 5; i++)
        {
            go.transform.position += new Vector3(0, 0, 0.5f);
            Host.Step();
        }
        Assert.Equal(5, tr.positionCount);
        // Frames run at 45 a second, so 12 of them take about 0.27 seconds, longer than the trail
        // time of 0.2. The old points expire and one remains.
        Host.RunFrames(12);
        Assert.Equal(1, tr.positionCount);

        // Back from the pool somewhere else: no streak from the old spot.
        go.SetActive(false);
        go.transform.position = new Vector3(50, 0, 0);
        go.SetActive(true);
        Host.Step();
        Assert.All(tr.Points, p => Assert.Equal(50, p.Position.X));
    }

    [Fact]
    public void LineInLocalSpaceFollowsItsObject()
    {
        var go = new GameObject("Laser");
        go.transform.position = new Vector3(1, 0, 0);
        var line = go.AddComponent<LineRenderer>();
        line.useWorldSpace = false;
        line.positionCount = 2;
        // The point is local: (0, 0, 25) on an object at (1, 0, 0) comes out as (1, 0, 25) in the
        // world.
        line.SetPosition(1, new Vector3(0, 0, 25));
        var pts = new List<Vector3>();
        line.GetWorldPositions(pts);
        Assert.Equal(new Vector3(1, 0, 25), pts[1]);
    }

    [Fact]
    public void RenderListFollowsEnabledState()
    {
        var r = new GameObject("R").AddComponent<MeshRenderer>();
        var list = World.Service<RenderList>();
        Assert.Contains(r, list.Renderers);
        r.gameObject.SetActive(false);
        Assert.DoesNotContain(r, list.Renderers);
        r.gameObject.SetActive(true);
        Object.Destroy(r.gameObject);
        // Destroy is given a step to go through before the list is read.
        Host.Step();
        Assert.DoesNotContain(r, list.Renderers);
    }

    [Fact]
    public void ScreenImagesDrawParentsFirstAndOnlyWhileShown()
    {
        Assert.Empty(ScreenImage.InDrawOrder());
        var bystander = new GameObject("Bystander"); // a hierarchy with no image
        new GameObject("Child").transform.SetParent(bystander.transform);
        var bg = new GameObject("Bg").AddComponent<ScreenImage>();
        var bar = new GameObject("Bar").AddComponent<ScreenImage>();
        bar.transform.SetParent(bg.transform);
        var fill = new GameObject("Fill").AddComponent<ScreenImage>();
        fill.transform.SetParent(bar.transform);
        var tip = new GameObject("Tip").AddComponent<ScreenImage>();
        tip.transform.SetParent(bg.transform);
        // The order goes down each branch before the next sibling: fill, a child of bar, comes
        // before tip, although tip sits higher in the tree.
        Assert.Equal([bg, bar, fill, tip], ScreenImage.InDrawOrder());

        // Switching off the component hides only that image, so its child fill goes on drawing.
        // Switching off the object, as done further down, takes fill away too.
        bar.enabled = false;
        Assert.Equal([bg, fill, tip], ScreenImage.InDrawOrder());
        bar.enabled = true;
        bar.gameObject.SetActive(false);
        Assert.Equal([bg, tip], ScreenImage.InDrawOrder());

        var late = new GameObject("Late").AddComponent<ScreenImage>();
        Object.Destroy(tip.gameObject);
        Host.Step();
        // A new image without a parent is drawn after the hierarchy that was there before it.
        Assert.Equal([bg, late], ScreenImage.InDrawOrder());
    }
}

/// <summary>
/// Follows a figure from its animated pose to a baked mesh and into the draw queue.
/// </summary>
public sealed class AfterImageDrawingTests : EngineTest
{
    [Fact]
    public void BakedMeshKeepsThePoseAndTheQueueLastsOneFrame()
    {
        var root = new GameObject("Figure");
        root.transform.position = new System.Numerics.Vector3(5, 0, 0);
        var body = new GameObject("Body", root.transform);
        body.transform.localPosition = new System.Numerics.Vector3(0, 1, 0);
        var r = body.AddComponent<MeshRenderer>();
        r.mesh = PrimitiveType.Capsule;
        var anim = root.AddComponent<Animator>();
        anim.runtimeAnimatorController = AnimatorController.FromJson("""{ "layers": [ { "states": [ { "name": "Die", "pose": "die" } ] } ] }""");
        // One large step carries the animator into the die pose, which must be applied before the
        // bake, since the mesh records the parts as they lie at that moment.
        anim.Update(5);

        var mesh = new Mesh();
        mesh.Bake(root);
        // The root has no renderer, so the body is the one part expected.
        var part = Assert.Single(mesh.Parts);
        Assert.Equal(PrimitiveType.Capsule, part.Shape);
        // Lying down: the body's centre, 1 above the feet when standing, is now near the floor.
        var centre = System.Numerics.Vector3.Transform(System.Numerics.Vector3.Zero, part.Local);
        Assert.True(centre.Y < 0.2f, $"centre {centre}");
        Assert.True(MathF.Abs(centre.Z) > 0.8f, $"centre {centre}");

        var queue = World.Service<DrawQueue>();
        Graphics.DrawMesh(mesh, root.transform.localToWorldMatrix, new Material());
        Assert.Single(queue.Items);
        // A queued mesh is good for one frame: after the step the queue is empty, so a lasting
        // image has to be queued again each frame.
        Host.Step();
        Assert.Empty(queue.Items);
    }
}
