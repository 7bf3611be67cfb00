/*
 * Drags a simulated pointer over a scrollable list and checks how the inertia proxy carries the
 * movement on after release. The constructor fixes the inertia settings, builds the list and
 * attaches the proxy, and Flick then plays press, moves and release one frame at a time. The tests
 * read the scroll position and the proxy's state afterwards.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Tests.framework.windows;
using Xunit;

namespace Game.Tests.framework.ui;

public sealed class ScrollInertiaProxyTests : WindowTest
{
    private readonly GComponent list;
    private readonly ScrollInertiaProxy proxy;

    public ScrollInertiaProxyTests()
    {
        GameConfig.inst.scrollInertiaVelocityRatio = 1.5f;
        GameConfig.inst.scrollInertiaDecelerationRate = 0.135f;
        list = new GComponent { opaque = true };
        list.SetSize(600, 400);
        var content = new GGraph();
        // Content 4000 high in a view of 400 leaves 3600 to scroll, so a start at 1500 has room
        // both ways.
        content.DrawRect(600, 4000, 0, Color.clear, Color.white);
        list.AddChild(content);
        list.EnableScroll(ScrollType.Vertical);
        GRoot.inst.AddChild(list);
        proxy = new ScrollInertiaProxy(list);
        Host.Step();
    }

    /// <summary>Drags the pointer over the list by <paramref name="dy"/> root units per frame, then lets go.</summary>
    private void Flick(float dy, int frames)
    {
        var input = World.Service<InputState>();
        float k = GRoot.inst.contentScaleFactor;
        var p = new Vector2(300, 200);
        // Turns root units, with Y counted from the top, into screen pixels with Y counted from
        // the bottom, hence the scale and the flip.
        void Point(bool held) => input.SetPointer(new Vector2(p.X * k, Screen.height - p.Y * k), held);
        // The press gets a frame of its own before the first move, so the drag starts from a known
        // point.
        Point(true);
        Host.Step();
        for (int i = 0; i < frames; i++)
        {
            p.Y += dy;
            Point(true);
            Host.Step();
        }
        Point(false);
        Host.Step();
    }

    [Fact]
    public void A_flick_in_the_middle_keeps_scrolling_and_comes_to_rest()
    {
        list.scrollPane!.posY = 1500;
        Host.Step();

        // Six moves of -30 take the pointer from Y 200 to 20, still over the list. Dragging up
        // scrolls down, so posY and the velocity are positive.
        Flick(-30, 6);
        float released = list.scrollPane.posY;
        Assert.True(proxy.inertiaScroll);
        Assert.True(proxy.velocity.Y > 0);

        Host.RunFrames(5);
        Assert.True(list.scrollPane.posY > released);

        Assert.True(Host.RunUntil(() => !proxy.inertiaScroll, 600));
        float rest = list.scrollPane.posY;
        // Five more frames show that the position really rests once the flag is off.
        Host.RunFrames(5);
        Assert.Equal(rest, list.scrollPane.posY);
    }

    [Fact]
    public void A_flick_against_the_top_gets_no_inertia()
    {
        Flick(30, 6); // pulls down at the very top: the pane stays at 0

        Assert.False(proxy.inertiaScroll);
        Host.RunFrames(10);
        Assert.Equal(0, list.scrollPane!.posY);
    }

    [Fact]
    public void A_disposed_proxy_stops_following_the_list()
    {
        list.scrollPane!.posY = 1500;
        Host.Step();
        // The proxy is disposed before the flick, so it must see none of the drag and its velocity
        // stays zero.
        proxy.Dispose();

        Flick(-30, 6);

        Assert.False(proxy.inertiaScroll);
        Assert.Equal(Vector2.Zero, proxy.velocity);
    }
}
