using System.Numerics;
using Engine;
using Xunit;

namespace Engine.Tests;

public sealed class PointerButtonFeedTests : EngineTest
{
    private InputState In => World.Service<InputState>();

    private static string Seen() => Input.MouseButtonPressed(0) ? "down" : Input.MouseButtonReleased(0) ? "up" : "-";

    [Theory]
    // One read per word, each followed by a frame: the queued edges (p press, r release, P a press over another
    // window), then after ':' whether the window reports the button held. What each frame sees.
    [InlineData("pr:0 :0 :0", "down up -")]                 // a click between two reads, which the held state never shows
    [InlineData("prpr:0 :0 :0 :0 :0", "down up down up -")] // a double click between two reads
    [InlineData(":1 p:1 :1 r:0 :0", "- down - up -")]        // the window a read ahead of the queue: one press, not two
    [InlineData("p:0 :1 r:1 :0", "down - up -")]             // the queue a read ahead of the window
    [InlineData("Pr:0 :0", "- -")]                           // a click on another window
    [InlineData("r:0 :0", "- -")]                            // the release of a press made elsewhere
    [InlineData(":1 :1 :1 :1 :0 :0 :0 :0", "- - down - - - up -")] // a silent queue: the held state mends it a few reads late
    public void The_queue_decides_the_presses_and_the_held_state_mends_only_what_it_lacks(string reads, string seen)
    {
        var feed = new PointerButtonFeed(In);
        var at = new Vector2(30, 40);
        var frames = new List<string>();
        foreach (var read in reads.Split(' '))
        {
            var (edges, held) = (read.Split(':')[0], read.Split(':')[1] == "1");
            feed.Read(edges.Select(c => new PointerEdge(c is 'p' or 'P', at, c != 'P')).ToArray(), at, held);
            Host.Step();
            frames.Add(Seen());
        }
        Assert.Equal(seen, string.Join(" ", frames));
    }

    [Fact]
    public void A_feed_that_takes_over_in_the_middle_of_a_press_keeps_it_held_until_the_queued_release()
    {
        var at = new Vector2(10, 20);
        In.SetPointer(at, true); // the held state alone, up to now
        Host.Step();
        var feed = new PointerButtonFeed(In, held: true);
        var frames = new List<string>();
        // The queue's own note of that press came before it was read; its release comes next.
        foreach (var (edges, held) in new[] { (Array.Empty<bool>(), true), ([], true), ([false], false), ([], false) })
        {
            feed.Read(edges.Select(p => new PointerEdge(p, at, true)).ToArray(), at, held);
            Host.Step();
            frames.Add(Seen());
        }
        Assert.Equal("- - up -", string.Join(" ", frames));
    }

    [Fact]
    public void A_queued_click_lands_where_the_pointer_was_and_then_follows_the_pointer()
    {
        var feed = new PointerButtonFeed(In);
        var button = new Vector2(200, 300);
        var later = new Vector2(260, 310);
        feed.Read([new PointerEdge(true, button, true), new PointerEdge(false, button, true)], later, false);
        Host.Step();
        Assert.Equal(("down", button), (Seen(), Input.mousePosition));
        Host.Step();
        Assert.Equal(("up", button), (Seen(), Input.mousePosition));
        feed.Read([], later, false);
        Host.Step();
        Assert.Equal(("-", later), (Seen(), Input.mousePosition));
    }
}
