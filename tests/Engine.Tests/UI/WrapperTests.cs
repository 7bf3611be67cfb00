/*
 * Follows a game object wrapped into the UI from placement to destruction. The wrapper must leave
 * the object's local transform alone, move the whole hierarchy to its own layer and size its
 * texture to the holder on screen. Replacing the target or disposing the holder then destroys what
 * was wrapped.
 */
using System.Numerics;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public sealed class WrapperTests : UiTest
{
    [Fact]
    public void A_wrapped_object_keeps_its_local_transform_and_is_seen_only_by_its_holders_camera()
    {
        // This camera exists before the wrapper does, so the layer has to be hidden from cameras
        // that are already in the scene.
        var sceneCam = new GameObject("Main Camera").AddComponent<Camera>();
        var holder = new GGraph();
        holder.SetSize(300, 400);
        holder.SetScale(2, 1);
        GRoot.inst.AddChild(holder);
        var figure = new GameObject("Figure");
        figure.transform.localPosition = new Vector3(150, -400, 0);
        figure.transform.localScale = new Vector3(100, 100, 100);
        var child = new GameObject("Head");
        child.transform.SetParent(figure.transform, false);

        var w = new GoWrapper(figure);
        holder.SetNativeObject(w);
        Frame();

        Assert.Equal(new Vector3(150, -400, 0), figure.transform.localPosition);
        Assert.Equal(new Vector3(100, 100, 100), figure.transform.localScale);
        Assert.Equal(GoWrapper.Layer, child.layer);
        Assert.False(sceneCam.SeesLayer(GoWrapper.Layer));
        // The texture matches the holder on screen: 300 × 2 by 400 design units at 2/3 of a pixel each.
        Assert.Equal((400, 267), (w.texture!.width, w.texture.height));

        var other = new GameObject("Effect");
        // With false as the second argument the replaced figure is destroyed, which the test
        // checks after one more step.
        w.SetWrapTarget(other, false);
        Assert.Same(other, w.wrapTarget);
        Host.Step();
        Assert.True(figure.IsDestroyed);

        // Disposing the holder also takes down the wrapper, its current target and its entry in
        // the runtime's list.
        holder.Dispose();
        Host.Step();
        Assert.True(other.IsDestroyed);
        Assert.Empty(UIRuntime.Current.Wrappers);
    }
}
