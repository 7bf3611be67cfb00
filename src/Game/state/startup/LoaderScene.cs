/*
 * Builds the first scene: a camera, the objects that carry start-up and long-running services, and
 * a loading screen drawn from plain shapes. Build creates everything in one pass and then hands
 * over to LoadScenes, which finds the bar by its path, fills it frame by frame and opens the home
 * scene. The loader object stays inactive until its images and both of its components are
 * attached. Shapes hang under the loader, while the title goes into the toolkit's own root and is
 * removed separately.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.State;

/// <summary>Build index 0: the start-up object and the loading screen with its progress bar at "Bg/Fg".</summary>
public static class LoaderScene
{
    public static void Build(Scene scene)
    {
        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = camGo.AddComponent<Camera>();
        camGo.AddComponent<AdCamera>();
        cam.backgroundColor = Color.FromHtml("#161a2e");
        camGo.transform.position = new Vector3(0, 10, -10);
        camGo.transform.LookAt(Vector3.Zero);

        new GameObject("GameInit").AddComponent<GameInit>();
        new GameObject("UISetup").AddComponent<UISetup>(); // toolkit set-up and taps outside windows
        new GameObject("Core").AddComponent<Core>(); // drives the timers and hosts long routines
        new GameObject("AdAgent").AddComponent<AdAgent>();

        var loader = new GameObject("Loader");
        loader.SetActive(false); // children in place before LoadScenes starts
        var bg = Image("Bg", loader.transform, 0, 0, ScreenImage.DesignWidth, ScreenImage.DesignHeight, "#1d2348");
        bg.gradientBottom = Color.FromHtml("#3b2a5c");

        // An emblem of rings and a bow-like arc, drawn from shapes.
        Ring("Halo", bg.transform, 540, 700, 420, 10, "#f5d36b55");
        Ring("Ring", bg.transform, 540, 700, 300, 18, "#f5d36b");
        var core = Image("Core", bg.transform, 540 - 110, 700 - 110, 220, 220, "#e86a5c");
        core.ellipse = true;
        var arrow = Image("Arrow", bg.transform, 300, 690, 480, 20, "#fff7e0");
        arrow.cornerRadius = 10;

        Image("Track", bg.transform, 140, 1560, 800, 56, "#0d1024").cornerRadius = 28;
        // LoadScenes looks this image up as "Bg/Fg", so its name and parent must stay. It sits 8
        // units inside the track on every side: 140 + 8 = 148 across, and 800 - 2 * 8 = 784 wide.
        var fg = Image("Fg", bg.transform, 148, 1568, 784, 40, "#f5d36b");
        fg.cornerRadius = 20;
        // Starts empty, because LoadScenes waits a frame before it first writes the fill.
        fg.fillAmount = 0;
        Image("Frame", bg.transform, 140, 1560, 800, 56, "#f5d36b").outline = 4;
        // The chained assignment above yields only the outline's number, so the image is fetched
        // again by path to round it like the track.
        var frame = loader.transform.Find("Bg/Frame")!.gameObject.GetComponent<ScreenImage>()!;
        frame.cornerRadius = 28;

        loader.AddComponent<LoadScenes>();
        loader.AddComponent<LoaderTitle>();
        loader.SetActive(true);
    }

    /// <summary>The game's name over the emblem, in the toolkit's text; gone with the loader.</summary>
    private sealed class LoaderTitle : Behaviour
    {
        private GTextField? title;

        protected override void Awake()
        {
            title = new GTextField
            {
                name = "txtTitle",
                autoSize = AutoSizeType.None,
                text = "Quiver Quest",
                fontSize = 110,
                color = Color.FromHtml("#fff7e0"),
                align = AlignType.Center,
                strokeColor = Color.FromHtml("#2a1840"),
                stroke = 6,
            };
            title.SetSize(GlobalDef.DESIGN_WIDTH, 160);
            title.SetXY(0, 1240);
            GRoot.inst.AddChild(title);
        }

        /// <summary>
        /// The title is a child of GRoot, not of the loader, so it has to be disposed here by hand.
        /// </summary>
        protected override void OnDestroy() => title?.Dispose();
    }

    private static ScreenImage Image(string name, Transform parent, float x, float y, float w, float h, string colour)
    {
        var go = new GameObject(name, parent);
        var img = go.AddComponent<ScreenImage>();
        img.x = x;
        img.y = y;
        img.width = w;
        img.height = h;
        img.color = Color.FromHtml(colour);
        return img;
    }

    /// <summary>
    /// Turns a centre and radius into the top-left corner and size Image expects: the halo at 540,
    /// 700 with radius 420 becomes x 120, y 280, 840 wide and high.
    /// </summary>
    private static void Ring(string name, Transform parent, float cx, float cy, float r, float thickness, string colour)
    {
        var img = Image(name, parent, cx - r, cy - r, r * 2, r * 2, colour);
        img.ellipse = true;
        img.outline = thickness;
    }
}
