/*
 * Checks that turning a screen point into a world ray and projecting world points back to the
 * screen undo each other, for perspective and orthographic cameras. MakeCamera fixes the screen
 * size and the view, and both tests start from it. The first test compares numbers along the ray,
 * the second casts the ray at a collider.
 */
using System.Numerics;
using Xunit;

namespace Engine.Tests;

public sealed class CameraRayTests : EngineTest
{
    private static Camera MakeCamera(bool orthographic)
    {
        Screen.SetSize(720, 1280);
        var go = new GameObject("cam");
        // A battle-like view: high up, looking down and ahead, a little turned.
        go.transform.position = new Vector3(3, 18, -9);
        go.transform.rotation = MathUtil.FromEuler(58, 12, 0);
        var cam = go.AddComponent<Camera>();
        cam.orthographic = orthographic;
        cam.orthographicSize = 9;
        cam.fieldOfView = 40;
        return cam;
    }

    [Theory]
    [InlineData(false, 360f, 640f)]
    [InlineData(false, 0f, 0f)]
    [InlineData(false, 720f, 1280f)]
    [InlineData(false, 100f, 1100f)]
    [InlineData(true, 360f, 640f)]
    [InlineData(true, 0f, 1280f)]
    [InlineData(true, 650f, 30f)]
    public void A_screen_ray_maps_back_to_its_screen_point_all_along(bool orthographic, float x, float y)
    {
        var cam = MakeCamera(orthographic);
        var ray = cam.RayFromScreen(new Vector3(x, y, 0));

        // One ray must land on the same pixel at every distance, so a wrong direction shows at 300
        // even if the origin is right.
        foreach (float d in new[] { 0f, 1f, 20f, 300f })
        {
            var back = cam.WorldToScreen(ray.GetPoint(d));
            Assert.Equal(x, back.X, 0.05f);
            Assert.Equal(y, back.Y, 0.05f);
        }
        // The ray starts on the near plane, not at the camera's position.
        Assert.Equal(cam.nearClipPlane, cam.WorldToScreen(ray.origin).Z, 1e-3f);
        // The point at a view depth from the screen helpers lies on the ray.
        var p = cam.ScreenToWorld(new Vector3(x, y, 25));
        // The dot product gives how far along the ray p lies, so the next line measures only the
        // sideways error.
        var along = Vector3.Dot(p - ray.origin, ray.direction);
        Assert.True(Vector3.Distance(ray.GetPoint(along), p) < 0.01f, $"{p} is {Vector3.Distance(ray.GetPoint(along), p)} off the ray");
        // Half of 720 by 1280 is the middle of the screen, where the ray must run straight ahead.
        if (x == 360f && y == 640f) Assert.Equal(cam.transform.forward, ray.direction, new VectorEq(1e-5f));
    }

    [Fact]
    public void A_tap_on_an_object_on_screen_casts_into_it()
    {
        var cam = MakeCamera(orthographic: false);
        var chest = new GameObject("chest");
        chest.transform.position = new Vector3(6, 0.5f, 5);
        chest.AddComponent<BoxCollider>();
        var tap = cam.WorldToScreen(chest.transform.position);

        Assert.True(Physics.CastRay(cam.RayFromScreen(tap), out var hit, 100));
        Assert.Equal("chest", hit.collider.name);
        // The chest is about 22.4 deep in the view, where 120 pixels span about 1.5 units, enough
        // to pass beside it.
        Assert.False(Physics.CastRay(cam.RayFromScreen(tap + new Vector3(120, 0, 0)), out _, 100));
    }
}
