using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The top of the UI tree: the design size 1080 × 1920 scaled to fit the window, the extra room of other
/// aspect ratios added to the root's size; windows and their modal dim layer live here.
/// </summary>
public sealed class GRoot : GComponent
{
    private GGraph? _modalLayer;

    internal GRoot(Stage stage)
    {
        this.stage = stage;
        name = "GRoot";
        SetSize(UIConfig.DesignWidth, UIConfig.DesignHeight);
    }

    public static GRoot inst => UIRuntime.Current.root;

    public Stage stage { get; }

    /// <summary>Screen pixels per design unit.</summary>
    public float contentScaleFactor { get; private set; } = 1;

    public int screenWidth { get; private set; }
    public int screenHeight { get; private set; }

    /// <summary>Follows the window size; relations resize and re-centre what hangs on the root.</summary>
    public void FitToScreen() => SetScreenSize(Screen.width, Screen.height);

    public void SetScreenSize(int w, int h)
    {
        if (w <= 0 || h <= 0 || (w == screenWidth && h == screenHeight)) return;
        screenWidth = w;
        screenHeight = h;
        contentScaleFactor = MathF.Min(w / UIConfig.DesignWidth, h / UIConfig.DesignHeight);
        SetSize(MathF.Round(w / contentScaleFactor), MathF.Round(h / contentScaleFactor));
        if (_modalLayer != null) _modalLayer.SetSize(width, height);
    }

    public Vector2 RootToScreen(Vector2 p) => p * contentScaleFactor;
    public Vector2 ScreenToRoot(Vector2 p) => contentScaleFactor > 0 ? p / contentScaleFactor : p;

    public GGraph modalLayer
    {
        get
        {
            if (_modalLayer == null)
            {
                _modalLayer = new GGraph { name = "ModalLayer" };
                _modalLayer.DrawRect(width, height, 0, Color.clear, UIConfig.modalLayerColor);
                _modalLayer.AddRelation(this, RelationType.Size);
            }
            return _modalLayer;
        }
    }

    public bool hasModalWindow => _modalLayer != null && _modalLayer.parent != null;

    public void ShowWindow(Window win)
    {
        if (win.parent == this)
        {
            BringToFront(win);
            return;
        }
        AddChild(win);
        AdjustModalLayer();
    }

    public void HideWindow(Window win) => win.Hide();

    public void HideWindowImmediately(Window win, bool dispose = false)
    {
        if (win.parent == this) RemoveChild(win, dispose);
        AdjustModalLayer();
    }

    public void BringToFront(Window win)
    {
        int last = _children.Count - 1;
        if (_modalLayer != null && _modalLayer.parent == this && !win.modal) last = GetChildIndex(_modalLayer) - 1;
        if (last >= 0 && GetChildIndex(win) != last) SetChildIndex(win, last);
        AdjustModalLayer();
    }

    /// <summary>The highest window on the root, or null.</summary>
    public Window? GetTopWindow()
    {
        for (int i = _children.Count - 1; i >= 0; i--)
            if (_children[i] is Window w) return w;
        return null;
    }

    public void CloseAllWindows()
    {
        foreach (var c in _children.ToArray())
            if (c is Window w) w.HideImmediately();
    }

    /// <summary>The dim layer sits just under the highest modal window.</summary>
    internal void AdjustModalLayer()
    {
        if (_modalLayer == null && !_children.Exists(c => c is Window { modal: true })) return;
        var layer = modalLayer;
        if (layer.parent == this) RemoveChild(layer);
        for (int i = _children.Count - 1; i >= 0; i--)
        {
            if (_children[i] is Window { modal: true })
            {
                AddChildAt(layer, i);
                return;
            }
        }
    }

    /// <summary>The deepest touchable object under a root point.</summary>
    public GObject? HitTestRoot(Vector2 rootPoint)
    {
        if (!touchable || !internalVisible) return null;
        for (int i = _children.Count - 1; i >= 0; i--)
        {
            var hit = _children[i].HitTest(rootPoint, default);
            if (hit != null) return hit;
        }
        return null;
    }
}
