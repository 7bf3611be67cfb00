/*
 * Checks which spheres a camera's frustum keeps, first with a plain view along +z and then with a
 * steep view from above. Both tests set the screen size before building the frustum, since the
 * view's width follows from the screen's shape.
 */
using System.Numerics;
using Xunit;

namespace Engine.Tests;

public sealed class FrustumTests : EngineTest
{
    /// <summary>
    /// Each row holds a label, centre, radius and expected answer. In the left edge row the centre
    /// is about 0.65 outside the 3.25 half width, less than its radius of 1, so it still counts as
    /// seen.
    /// </summary>
    public static TheoryData<string, Vector3, float, bool> Spheres => new()
    {
        { "ahead", new Vector3(0, 0, 10), 0.5f, true },
        { "behind the eye", new Vector3(0, 0, -3), 0.5f, false },
        { "behind but reaching past the eye", new Vector3(0, 0, -0.2f), 1f, true },
        { "far to the right", new Vector3(40, 0, 10), 1f, false },
        { "just off the left edge, overlapping it", new Vector3(-3.9f, 0, 10), 1f, true },
        { "above the view", new Vector3(0, 30, 10), 2f, false },
        { "past the far plane", new Vector3(0, 0, 1200), 5f, false },
    };

    [Theory]
    [MemberData(nameof(Spheres))]
    public void ASphereIsSkippedOnlyWhenWhollyOutside(string where, Vector3 centre, float radius, bool seen)
    {
        Screen.SetSize(720, 1280);
        var cam = new GameObject("Cam").AddComponent<Camera>();
        cam.fieldOfView = 60;
        // Looking along +z from the origin: at 10 ahead the view spans about ±3.2 across and ±5.8 up.
        var f = Frustum.Of(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, cam);
        Assert.True(seen == f.Intersects(centre, radius), where);
    }

    [Fact]
    public void TheTopDownBattleViewSeesItsArenaAndNotWhatLiesBeyond()
    {
        Screen.SetSize(720, 1280);
        var go = new GameObject("Cam");
        var cam = go.AddComponent<Camera>();
        cam.fieldOfView = 48;
        go.transform.position = new Vector3(0, 15, -8);
        // LookAt aims from the current position, so the position must be set first.
        go.transform.LookAt(new Vector3(0, 0, 3.3f));
        var t = go.transform;
        var f = Frustum.Of(t.position, t.forward, t.up, cam);

        Assert.True(f.Intersects(new Vector3(0, 0, 3.3f), 0.1f));
        // At this point's depth of about 20 the half width is about 5.01, so x = -5 lies barely
        // inside.
        Assert.True(f.Intersects(new Vector3(-5, 0.5f, 6), 0.5f));
        Assert.False(f.Intersects(new Vector3(0, 0, -30), 1));
        Assert.False(f.Intersects(new Vector3(25, 0, 3), 1));
    }
}
