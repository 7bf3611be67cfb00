/*
 * Builds the simulated advert's panel and keeps its countdown text and progress bar in step with
 * the time left. The constructor lays everything out, adds the panel to the UI root and draws the
 * first state; after that the owner passes the remaining seconds to Update and ends the display
 * with Close. The buttons only run the callbacks they were given, so neither a press nor a
 * countdown at zero removes the panel by itself. DimmedCard, Text and Button hold no state and are
 * open to other code in the assembly that needs the same look.
 */
using System.Globalization;
using Engine.UI;
using Color = Engine.Color;

namespace Game.Services;

/// <summary>
/// The simulated advert on screen: a dimmed full-screen panel with the countdown and two buttons,
/// "watch to the end" and "close early". It sits above every window while it is open.
/// </summary>
internal sealed class AdSimulatorOverlay
{
    private readonly GComponent panel;
    private readonly GTextField countdown;
    private readonly GComponent progress;
    private readonly float progressWidth;
    private readonly float seconds;
    private readonly bool rewarded;
    /// <summary>
    /// No real countdown value is negative, so -1 makes the first Update write the text even when
    /// no time is left.
    /// </summary>
    private int shownSeconds = -1;

    private AdSimulatorOverlay(SimulatedAd ad, Action watchToEnd, Action closeEarly)
    {
        rewarded = ad.Kind == AdType.REWARD;
        (panel, var card) = DimmedCard("AdSimulatorOverlay", 0.92f, 0.26f, 0.42f);

        card.AddChild(Text("title", rewarded ? "Rewarded video" : ad.Kind == AdType.INTER ? "Advert" : "Advert",
            card.width, 80, 60, 64, Color.FromHtml("#f5d36b")));
        card.AddChild(Text("placement", "placement " + LogText.Cap(ad.PlaceId, 40), card.width, 150, 60, 34, Color.FromHtml("#aab4e8")));
        countdown = Text("countdown", "", card.width, 260, 90, 52, Color.white);
        card.AddChild(countdown);

        var track = new GComponent { name = "track", touchable = false };
        track.SetSize(card.width * 0.8f, 36);
        track.SetXY(card.width * 0.1f, 400);
        track.skin = new Skin { fill = Color.FromHtml("#0d1026"), radius = 18, outlineColor = Color.FromHtml("#4a528f"), outlineWidth = 2 };
        card.AddChild(track);
        progressWidth = track.width;
        // The floor keeps Update from dividing by zero when an advert has no length.
        seconds = Math.Max(0.01f, ad.Seconds);
        // The bar is a sibling of the track, laid at the same position and added after it; it
        // starts empty and only its width changes later.
        progress = new GComponent { name = "progress", touchable = false };
        progress.SetSize(0, 36);
        progress.SetXY(track.x, track.y);
        progress.skin = new Skin { fill = Color.FromHtml("#f5d36b"), fill2 = Color.FromHtml("#e09a2f"), radius = 18 };
        card.AddChild(progress);

        // Shares of the card's width: the buttons cover 0.05 to 0.47 and 0.53 to 0.95, leaving a
        // gap of 0.06. Being 120 high, they end 70 above the card's bottom edge.
        float bw = card.width * 0.42f, by = card.height - 190;
        // The left button runs watchToEnd under either label; only the wording depends on the
        // advert's kind.
        card.AddChild(Button("btnWatch", rewarded ? "Watch to the end" : "Skip", card.width * 0.05f, by, bw, Color.FromHtml("#3fbf6a"), watchToEnd));
        card.AddChild(Button("btnClose", "Close early", card.width * 0.53f, by, bw, Color.FromHtml("#c9504f"), closeEarly));
        GRoot.inst.AddChild(panel);
        // Must come after the countdown, the bar, its full width and the length are set, since
        // Update uses them all.
        Update(ad.Remaining);
    }

    public static AdSimulatorOverlay Open(SimulatedAd ad, Action watchToEnd, Action closeEarly) => new(ad, watchToEnd, closeEarly);

    public GComponent view => panel;

    public void Update(float remaining)
    {
        // The text changes once a second; building it only then keeps the frames free of new strings.
        int left = Math.Max(0, (int)Math.Ceiling(remaining));
        if (left != shownSeconds)
        {
            shownSeconds = left;
            var text = left.ToString(CultureInfo.InvariantCulture);
            countdown.text = rewarded ? $"Reward in {text} s" : $"{text} s";
        }
        // The bar fills as time runs out: with 30 seconds in total and 7.5 remaining it is 1 -
        // 0.25 = 0.75 of the track. The clamp keeps it inside the track when remaining is below
        // zero or above the total.
        progress.width = Math.Clamp(1 - remaining / seconds, 0, 1) * progressWidth;
    }

    public void Close()
    {
        // A panel that has no parent is left alone, so closing after it was taken off the root
        // does nothing.
        if (panel.parent != null) panel.parent.RemoveChild(panel, dispose: true);
    }

    /// <summary>
    /// A dimmed full-screen panel above every window with a card across it, from <paramref name="top"/> for
    /// <paramref name="height"/> of the screen's height; the caller adds it to the root.
    /// </summary>
    internal static (GComponent panel, GComponent card) DimmedCard(string name, float dim, float top, float height)
    {
        var root = GRoot.inst;
        // The panel never gets smaller than the design size, even when the root is. The size is
        // read once, here.
        float w = Math.Max(root.width, UIConfig.DesignWidth), h = Math.Max(root.height, UIConfig.DesignHeight);
        var panel = new GComponent { name = name, opaque = true, sortingOrder = int.MaxValue - 1 };
        panel.SetSize(w, h);
        panel.skin = new Skin { fill = new Color(0.04f, 0.05f, 0.09f, dim) };

        var card = new GComponent { name = "card" };
        card.SetSize(w * 0.8f, h * height);
        // A tenth of the width stays free on each side. With top 0.26 and height 0.42 the card
        // spans 0.26 to 0.68 of the panel's height.
        card.SetXY(w * 0.1f, h * top);
        card.skin = new Skin
        {
            fill = Color.FromHtml("#2b3160"), fill2 = Color.FromHtml("#151a36"), radius = 36,
            outlineColor = Color.FromHtml("#f5d36b"), outlineWidth = 4, shadow = 16,
        };
        panel.AddChild(card);
        return (panel, card);
    }

    internal static GTextField Text(string name, string text, float width, float y, float height, float size, Color colour)
    {
        var t = new GTextField { name = name, autoSize = AutoSizeType.None, text = text, fontSize = size, color = colour, align = AlignType.Center, verticalAlign = VertAlignType.Middle };
        t.SetSize(width, height);
        t.SetXY(0, y);
        return t;
    }

    internal static GButton Button(string name, string title, float x, float y, float w, Color fill, Action onClick)
    {
        var b = new GButton { name = name, sound = "" };
        b.SetSize(w, 120);
        b.SetXY(x, y);
        b.skin = new Skin { fill = fill, radius = 28, gloss = 0.25f, shadow = 8 };
        var label = Text("title", title, w, 0, 120, 44, Color.white);
        // The label covers the whole button, so it must not take the touches meant for the button
        // beneath.
        label.touchable = false;
        b.AddChild(label);
        b.title = title;
        b.onClick.Add(() => onClick());
        return b;
    }
}
