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

    // The unanswered request of the panel on screen: cancelled when another one takes the panel's place.
    private Action? _cancelShowing;

    public void Purchase(string productId, Action<string> completed, Action<PurchaseEnd> ended)
    {
        _cancelShowing?.Invoke();
        bool done = false;
        void Finish(Action answer)
        {
            if (done) return;
            done = true;
            _cancelShowing = null;
            Close();
            World.Current.Dispatcher.Post(answer);
        }
        Close();
        void Cancel() => Finish(() => ended(PurchaseEnd.Cancelled));
        _cancelShowing = Cancel;
        Showing = Build(productId, () => Finish(() => completed(productId)), Cancel);
    }

    private void Close()
    {
        if (Showing is { isDisposed: false } panel && panel.parent != null) panel.parent.RemoveChild(panel, dispose: true);
        Showing = null;
    }

    private static GComponent Build(string productId, Action confirm, Action cancel)
    {
        var (panel, card) = AdSimulatorOverlay.DimmedCard("SandboxPurchase", 0.85f, 0.34f, 0.27f);
        card.AddChild(AdSimulatorOverlay.Text("title", NOTICE, card.width, 70, 80, 46, Color.FromHtml("#f5d36b")));
        card.AddChild(AdSimulatorOverlay.Text("product", string.Format(CultureInfo.InvariantCulture, "product {0}", LogText.Cap(productId, 40)),
            card.width, 180, 60, 34, Color.FromHtml("#aab4e8")));
        float bw = card.width * 0.42f, by = card.height - 170;
        card.AddChild(AdSimulatorOverlay.Button("btnConfirm", "Confirm", card.width * 0.05f, by, bw, Color.FromHtml("#3fbf6a"), confirm));
        card.AddChild(AdSimulatorOverlay.Button("btnCancel", "Cancel", card.width * 0.53f, by, bw, Color.FromHtml("#c9504f"), cancel));
        GRoot.inst.AddChild(panel);
        return panel;
    }
}
