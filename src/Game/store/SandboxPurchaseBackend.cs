using System.Globalization;
using Engine;
using Engine.UI;
using Color = Engine.Color;

namespace Game.Store;

/// <summary>
/// A test purchase that charges nothing: a panel over every screen names the product and asks to confirm.
/// Confirm completes the purchase once, on the main thread; Cancel ends it as cancelled.
/// </summary>
public sealed class SandboxPurchaseBackend : IPurchaseBackend
{
    public const string NOTICE = "Test purchase, no money is charged";

    /// <summary>The panel on screen, while one is.</summary>
    public GComponent? Showing { get; private set; }

    public void Purchase(string productId, Action<string> completed, Action<PurchaseEnd> ended)
    {
        bool done = false;
        void Finish(Action answer)
        {
            if (done) return;
            done = true;
            Close();
            World.Current.Dispatcher.Post(answer);
        }
        Close();
        Showing = Build(productId, () => Finish(() => completed(productId)), () => Finish(() => ended(PurchaseEnd.Cancelled)));
    }

    private void Close()
    {
        if (Showing is { isDisposed: false } panel && panel.parent != null) panel.parent.RemoveChild(panel, dispose: true);
        Showing = null;
    }

    private static GComponent Build(string productId, Action confirm, Action cancel)
    {
        var root = GRoot.inst;
        float w = Math.Max(root.width, UIConfig.DesignWidth), h = Math.Max(root.height, UIConfig.DesignHeight);
        var panel = new GComponent { name = "SandboxPurchase", opaque = true, sortingOrder = int.MaxValue - 1 };
        panel.SetSize(w, h);
        panel.skin = new Skin { fill = new Color(0.04f, 0.05f, 0.09f, 0.85f) };

        var card = new GComponent { name = "card" };
        card.SetSize(w * 0.8f, h * 0.32f);
        card.SetXY(w * 0.1f, h * 0.32f);
        card.skin = new Skin
        {
            fill = Color.FromHtml("#2b3160"), fill2 = Color.FromHtml("#151a36"), radius = 36,
            outlineColor = Color.FromHtml("#f5d36b"), outlineWidth = 4, shadow = 16,
        };
        panel.AddChild(card);
        card.AddChild(AdSimulatorOverlay.Text("title", NOTICE, card.width, 70, 80, 46, Color.FromHtml("#f5d36b")));
        card.AddChild(AdSimulatorOverlay.Text("product", string.Format(CultureInfo.InvariantCulture, "product {0}", LogText.Cap(productId, 40)),
            card.width, 180, 60, 34, Color.FromHtml("#aab4e8")));
        float bw = card.width * 0.42f, by = card.height - 170;
        card.AddChild(AdSimulatorOverlay.Button("btnConfirm", "Confirm", card.width * 0.05f, by, bw, Color.FromHtml("#3fbf6a"), confirm));
        card.AddChild(AdSimulatorOverlay.Button("btnCancel", "Cancel", card.width * 0.53f, by, bw, Color.FromHtml("#c9504f"), cancel));
        root.AddChild(panel);
        return panel;
    }
}
