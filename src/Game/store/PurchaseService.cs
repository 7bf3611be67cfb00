using Engine;
using Engine.UI;
using Color = Engine.Color;

namespace Game.Store;

/// <summary>How a purchase request ends when it does not complete.</summary>
public enum PurchaseEnd { Failed, Cancelled }

/// <summary>
/// The platform's payment: takes a product id and reports a completed purchase with the same id, on the main
/// thread, or ends the request as failed or cancelled.
/// </summary>
public interface IPurchaseBackend
{
    void Purchase(string productId, Action<string> completed, Action<PurchaseEnd> ended);
}

/// <summary>
/// The purchase service: while a request is pending a loading panel covers the screens and takes every touch;
/// a completed purchase goes to the game's grant, a failed or cancelled one gives the touches back and closes
/// the loading (with "购买失败" for a failure). Nothing reaches the network: the desktop backend refuses every
/// purchase, and a sandbox backend (developer builds, or <see cref="SANDBOX_VARIABLE"/>=1) asks for a test
/// confirmation that charges nothing.
/// </summary>
public static class PurchaseService
{
    public const string SANDBOX_VARIABLE = "GAME_SANDBOX_PURCHASES";

    private static IPurchaseBackend? _backend;
    private static GComponent? _loading;
    private static int _pending;

    static PurchaseService() => Singletons.Register(() =>
    {
        _backend = null;
        _loading = null;
        _pending = 0;
    });

    /// <summary>The backend in use; tests set their own.</summary>
    public static IPurchaseBackend Backend
    {
        get => _backend ??= CreateDefault();
        set => _backend = value;
    }

    public static bool IsSandbox
    {
        get
        {
#if DEV_BUILD
            return true;
#else
            return Environment.GetEnvironmentVariable(SANDBOX_VARIABLE) == "1";
#endif
        }
    }

    private static IPurchaseBackend CreateDefault() => IsSandbox ? new SandboxPurchaseBackend() : new RefusingPurchaseBackend();

    /// <summary>A request is on its way.</summary>
    public static bool IsPending => _pending > 0;

    /// <summary>
    /// Asks the backend for a purchase. While one waits for its answer a second request is refused with a log
    /// line: the first keeps its panel and its answer still closes the loading.
    /// </summary>
    public static void Request(string productId, Action<string> completed)
    {
        if (IsPending)
        {
            Log.Warning($"@PurchaseService a purchase is already waiting for its answer; \"{LogText.Cap(productId, 40)}\" is refused");
            return;
        }
        _pending++;
        ShowLoading();
        bool answered = false;
        Backend.Purchase(productId, id =>
        {
            if (answered) return;
            answered = true;
            completed(id);
        }, end =>
        {
            if (answered) return;
            answered = true;
            if (end == PurchaseEnd.Failed) EndFailed();
            else EndCancelled();
        });
    }

    /// <summary>A completed purchase was granted: the pages refresh and the loading closes.</summary>
    public static void EndCompleted(string productId)
    {
        GiveTouchesBack();
        Message.Send(MsgType.PROCESS_PURCHASE, productId);
        EventCenter.Broadcast(SelfEventType.BUYLOADING);
    }

    public static void EndFailed()
    {
        GiveTouchesBack();
        EventCenter.Broadcast(SelfEventType.BUYLOADING);
        StoreLinks.ShowFloatText(GameText.BUY_FAILED);
    }

    public static void EndCancelled()
    {
        GiveTouchesBack();
        EventCenter.Broadcast(SelfEventType.BUYLOADING);
    }

    private static void ShowLoading()
    {
        if (_loading is { isDisposed: false }) return;
        var root = GRoot.inst;
        _loading = new GComponent { name = "PurchaseLoading", opaque = true, sortingOrder = int.MaxValue - 2 };
        _loading.SetSize(Math.Max(root.width, UIConfig.DesignWidth), Math.Max(root.height, UIConfig.DesignHeight));
        _loading.skin = new Skin { fill = new Color(0f, 0f, 0f, 0.35f) };
        root.AddChild(_loading);
    }

    private static void GiveTouchesBack()
    {
        if (_pending > 0) _pending--;
        GRoot.inst.touchable = true;
        if (_pending > 0 || _loading == null) return;
        if (!_loading.isDisposed && _loading.parent != null) _loading.parent.RemoveChild(_loading, dispose: true);
        _loading = null;
    }
}

/// <summary>The shipped desktop answer: there is no payment here, so every purchase fails on the next frame.</summary>
public sealed class RefusingPurchaseBackend : IPurchaseBackend
{
    public void Purchase(string productId, Action<string> completed, Action<PurchaseEnd> ended) =>
        World.Current.Dispatcher.Post(() => ended(PurchaseEnd.Failed));
}
