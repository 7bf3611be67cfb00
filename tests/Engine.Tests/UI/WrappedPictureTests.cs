/*
 * Counts how often the camera behind a wrapped figure takes a picture. Show builds a holder, a
 * figure and its wrapper, and finds the camera that draws into the wrapper's texture. The Shown
 * record then steps the world and asks that camera, through TakesPicture, whether this frame needs
 * drawing. The tests change, animate, hide or lose the picture and compare the number of frames
 * drawn. The frame length is fixed at 1/60 s, so frame counts translate directly into time.
 */
using System.Numerics;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

/// <summary>
/// A figure shown on a screen is drawn into its texture when it first shows and again only when something it
/// shows changes; one that keeps moving is drawn at the moving-picture rate, not every frame.
/// </summary>
public sealed class WrappedPictureTests : UiTest
{
    /// <summary>
    /// The single state loops without end, so an Animator that plays it keeps the figure moving for
    /// the whole test.
    /// </summary>
    private const string Breathing = """
        { "layers": [ { "name": "Base Layer", "default": "Idle", "states": [ { "name": "Idle", "length": 2, "loop": true } ] } ] }
        """;

    private sealed record Shown(GGraph Holder, GoWrapper Wrapper, Camera Camera, GameObject Figure, MeshRenderer Body)
    {
        /// <summary>
        /// Stays false until the first picture is taken. Until then Frame reports the picture as
        /// lost, as there is nothing in the texture to keep.
        /// </summary>
        public bool Drawn;

        /// <summary>One frame as the drawing host runs it: the world steps, then the camera is asked for its picture.</summary>
        public bool Frame(HeadlessHost host)
        {
            host.Step();
            bool take = Camera.TakesPicture(lost: !Drawn);
            Drawn |= take;
            return take;
        }

        /// <summary>
        /// Returns the number of pictures taken, not the number of frames run.
        /// </summary>
        public int Frames(HeadlessHost host, int frames)
        {
            int n = 0;
            for (int i = 0; i < frames; i++)
                if (Frame(host)) n++;
            return n;
        }
    }

    private Shown Show(float x = 0, GComponent? parent = null)
    {
        Host.FrameSeconds = 1.0 / 60;
        var holder = new GGraph();
        holder.SetSize(200, 300);
        holder.x = x;
        (parent ?? GRoot.inst).AddChild(holder);
        var figure = new GameObject("Figure");
        // World y points up while the holder's y points down, so -250 puts the figure 250 units
        // below the holder's top edge. The scale of 100 makes a one-unit mesh 100 units large.
        figure.transform.localPosition = new Vector3(100, -250, 0);
        figure.transform.localScale = new Vector3(100, 100, 100);
        var bodyGo = new GameObject("Body");
        bodyGo.transform.SetParent(figure.transform, false);
        var body = bodyGo.AddComponent<MeshRenderer>();
        var w = new GoWrapper(figure);
        holder.SetNativeObject(w);
        // Runs one world step so that the wrapper's camera is in the render list when it is
        // searched. The camera is not asked for a picture here, so the first one is still due when
        // Show returns.
        Frame();
        // Single fails unless exactly one camera draws into this texture. The null check keeps
        // cameras without a target from matching a wrapper that has no texture yet.
        var cam = World.Service<RenderList>().Cameras.Single(c => c.targetTexture != null && c.targetTexture == w.texture);
        return new Shown(holder, w, cam, figure, body);
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("part turned")]
    [InlineData("recoloured")]
    [InlineData("resized part")]
    [InlineData("part hidden")]
    [InlineData("renderer off")]
    [InlineData("part added")]
    [InlineData("holder resized")]
    [InlineData("pose")]
    public void A_still_figure_keeps_its_picture_until_what_it_shows_changes(string change)
    {
        var s = Show();
        Assert.Equal(1, s.Frames(Host, 30)); // the first picture, then nothing while it stands still

        switch (change)
        {
            case "moved": s.Figure.transform.localPosition += new Vector3(4, 0, 0); break;
            case "part turned": s.Body.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.3f); break;
            case "recoloured": s.Body.material.color = new Color(1, 0.2f, 0.2f); break;
            case "resized part": s.Body.size = new Vector3(1, 2, 1); break;
            case "part hidden": s.Body.gameObject.SetActive(false); break;
            case "renderer off": s.Body.enabled = false; break;
            // The new part goes under Body, two levels below the wrapped figure, so the change has
            // to be noticed deep in the hierarchy.
            case "part added":
                var hat = new GameObject("Hat");
                hat.transform.SetParent(s.Body.transform, false);
                hat.AddComponent<MeshRenderer>().mesh = PrimitiveType.Sphere;
                break;
            case "holder resized": s.Holder.SetSize(240, 300); break;
            case "pose":
                // A hit flash played once: the figure changes for a moment, then stands still again.
                var a = s.Figure.AddComponent<Animator>();
                a.runtimeAnimatorController = AnimatorController.FromJson(
                    """{ "layers": [ { "name": "Base Layer", "default": "Hit", "states": [ { "name": "Hit", "length": 0.2, "pose": "hit" } ] } ] }""", "Hit");
                break;
        }

        int drawn = s.Frames(Host, 30);
        // A single change may cost one or two pictures. The pose lasts 0.2 s, or 12 frames, and at
        // one picture every third frame that is about 4, so up to 6 are allowed.
        Assert.InRange(drawn, 1, change == "pose" ? 6 : 2);
        // Once the change has been drawn the figure counts as still again, so another half second
        // must cost nothing.
        Assert.Equal(0, s.Frames(Host, 30));
    }

    [Fact]
    public void A_moving_figure_is_drawn_at_the_moving_picture_rate_and_two_of_them_take_turns()
    {
        var a = Show();
        // The second holder starts at x = 300, clear of the first, which ends at 200, so both are
        // on screen.
        var b = Show(300);
        foreach (var s in new[] { a, b })
            s.Figure.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.FromJson(Breathing, "Breathing");
        a.Frame(Host);
        // Only the camera is asked here, because a.Frame has already stepped the world they share.
        // A second step would put the two pictures on different frames.
        b.Camera.TakesPicture(lost: true); // both pictures start on the same frame
        b.Drawn = true;

        int na = 0, nb = 0, together = 0;
        for (int i = 0; i < 120; i++)
        {
            // One world step serves both figures: a.Frame takes it, and b's camera is then asked
            // about the same frame.
            bool da = a.Frame(Host), db = b.Camera.TakesPicture(lost: false);
            na += da ? 1 : 0;
            nb += db ? 1 : 0;
            together += da && db ? 1 : 0;
        }
        // Two seconds at 60 frames a second: every third frame, never more than the rate allows.
        Assert.InRange(na, 2 * Camera.MovingPictureRate * 0.8f, 2 * Camera.MovingPictureRate);
        Assert.InRange(nb, 2 * Camera.MovingPictureRate * 0.8f, 2 * Camera.MovingPictureRate);
        // Although both began on the same frame, their later pictures must never fall on the same
        // one, which spreads the drawing cost.
        Assert.Equal(0, together);
    }

    [Fact]
    public void A_lost_picture_is_drawn_at_once_and_living_particles_keep_it_moving()
    {
        var s = Show();
        s.Frames(Host, 10);
        Host.Step();
        // The ten frames before this have already drawn the still figure, so only the lost flag
        // can call for a picture here.
        Assert.True(s.Camera.TakesPicture(lost: true));

        var sparks = new GameObject("Sparks");
        sparks.transform.SetParent(s.Figure.transform, false);
        var ps = sparks.AddComponent<ParticleSystem>();
        ps.Play();
        // One second of living particles at every third frame gives about 20 pictures.
        Assert.InRange(s.Frames(Host, 60), 15, 24);
        ps.Stop(true, ParticleSystemStopBehavior.StopEmittingAndClear);
        // These frames let the clearing of the particles be drawn before the count that must be
        // zero.
        s.Frames(Host, 5);
        Assert.Equal(0, s.Frames(Host, 30));
    }

    [Theory]
    [InlineData("page hidden")]
    [InlineData("page faded out")]
    [InlineData("scrolled out of its frame")]
    [InlineData("slid off the screen")]
    [InlineData("shrunk to nothing")]
    public void A_figure_nobody_can_see_takes_no_picture_and_takes_one_the_frame_it_shows_again(string hide)
    {
        // Clipping is what hides the holder in the scrolled case: at y = 450 it lies below the
        // page's 400 units but still on the screen.
        var page = new GComponent { clipChildren = true };
        page.SetSize(400, 400);
        GRoot.inst.AddChild(page);
        var s = Show(0, page);
        // Takes the first picture beforehand, so that the one asked for after the return is not
        // simply the first.
        s.Frames(Host, 5);
        var cameras = World.Service<RenderList>().Cameras;
        Assert.Contains(s.Camera, cameras);

        // Each arm hides the figure at once and yields the action that shows it again.
        Action back = hide switch
        {
            "page hidden" => Flip(() => page.visible = false, () => page.visible = true),
            "page faded out" => Flip(() => page.alpha = 0, () => page.alpha = 1),
            "scrolled out of its frame" => Flip(() => s.Holder.y = 450, () => s.Holder.y = 0),
            "slid off the screen" => Flip(() => page.x = -GRoot.inst.width - 10, () => page.x = 0),
            _ => Flip(() => s.Holder.SetScale(0, 0), () => s.Holder.SetScale(1, 1)),
        };
        // It goes on changing while out of sight; nobody draws it.
        s.Figure.transform.localPosition += new Vector3(4, 0, 0);
        // While hidden, the camera must be both disabled and out of the render list on each frame,
        // even with a change waiting to be drawn.
        for (int i = 0; i < 5; i++)
        {
            Host.Step();
            Assert.False(s.Camera.enabled, hide);
            Assert.DoesNotContain(s.Camera, cameras);
        }

        back();
        Host.Step();
        Assert.Contains(s.Camera, cameras);
        // The picture is not reported lost, so the camera itself must know that one is due on the
        // very frame the figure returns.
        Assert.True(s.Camera.TakesPicture(lost: false), hide);
    }

    /// <summary>
    /// Runs the first action immediately and hands back the second without running it, which lets a
    /// switch expression do the hiding.
    /// </summary>
    private static Action Flip(Action away, Action back)
    {
        away();
        return back;
    }
}
