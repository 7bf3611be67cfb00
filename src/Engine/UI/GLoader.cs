using System.Text.Json;

namespace Engine.UI;

/// <summary>Shows an item by address: an image item's look, or a component whose children are reachable.</summary>
public class GLoader : GObject
{
    private string? _url;
    private Color _color = Color.white;

    public GImage? image { get; private set; }
    public GComponent? component { get; private set; }
    public bool autoSize { get; set; }

    /// <summary>
    /// A component shown is taken from the world's kept copies of its item and given back when the loader shows
    /// another, instead of being made and disposed each time (an icon that changes with every offer).
    /// </summary>
    public bool keepsCopies { get; set; }

    private PackageItem? _componentItem;

    /// <summary>Scale the content to the loader's size (true) or keep the content's own size, centred.</summary>
    public bool fill { get; set; } = true;

    /// <summary>Size a loaded component to the loader instead of scaling it: a panel grows without stretching its frame.</summary>
    public bool resizeContent { get; set; }

    public Color color
    {
        get => _color;
        set
        {
            _color = value;
            if (image != null) image.color = value;
            if (gearLocked == 0) UpdateGear(GearKind.Color);
        }
    }

    public FillMethod fillMethod { get => image?.fillMethod ?? FillMethod.None; set { if (image != null) image.fillMethod = value; } }
    public float fillAmount { get => image?.fillAmount ?? 1; set { if (image != null) image.fillAmount = value; } }

    public string? url
    {
        get => _url;
        set
        {
            if (_url == value) return;
            _url = value;
            Load();
            if (gearLocked == 0) UpdateGear(GearKind.Icon);
        }
    }

    public override string? icon { get => url; set => url = value; }

    private void Load()
    {
        Clear();
        if (string.IsNullOrEmpty(_url)) return;
        var item = UIPackage.GetItemByURL(_url);
        if (item == null)
        {
            Log.Warning($"@GLoader no item for {_url}");
            return;
        }
        var obj = (keepsCopies ? UIRuntime.Current.packages.TakeCopy(item) : null) ?? UIPackage.CreateObjectFromItem(item);
        if (obj is GComponent c)
        {
            component = c;
            _componentItem = item;
            c.parent = null;
            c.loaderOwner = this;
            if (autoSize) SetSize(c.width, c.height);
            else if (resizeContent) c.SetSize(width, height);
            else if (fill && c.width > 0 && c.height > 0) c.SetScale(width / c.width, height / c.height);
        }
        else if (obj is GImage img)
        {
            image = img;
            img.color = _color;
            if (autoSize) SetSize(img.width, img.height);
            else img.SetSize(width, height);
        }
        else obj?.Dispose();
    }

    private void Clear()
    {
        if (component != null && keepsCopies && _componentItem != null && !component.isDisposed)
        {
            // Back as it was made: the loader's fill scaled it, and it is drawn through its loader only.
            component.loaderOwner = null;
            component.SetScale(1, 1);
            UIRuntime.Current.packages.GiveBack(_componentItem, component);
        }
        else component?.Dispose();
        component = null;
        _componentItem = null;
        image?.Dispose();
        image = null;
    }

    protected override void HandleSizeChanged()
    {
        image?.SetSize(width, height);
        if (component != null && resizeContent && !autoSize) component.SetSize(width, height);
        else if (component != null && fill && !autoSize && component.width > 0 && component.height > 0)
            component.SetScale(width / component.width, height / component.height);
    }

    public override void Setup(PackageNode node)
    {
        var e = node.json;
        autoSize = Json.Bool(e, "autoSize", autoSize);
        fill = Json.Bool(e, "fillContent", fill);
        resizeContent = Json.Bool(e, "resizeContent", resizeContent);
        _color = Json.Colour(e, "colour", _color);
        if (Json.Str(e, "url") is { } u) url = u;
        else if (Json.Str(e, "icon") is { } ic) url = ic;
        if (image != null && Json.Obj(e, "fill").ValueKind == JsonValueKind.Object) GImage.SetupImage(image, e);
    }

    internal override GObject? HitTest(System.Numerics.Vector2 parentPoint, System.Numerics.Matrix3x2 parentInverse)
    {
        if (!internalVisible || !touchable || !enabled) return null;
        var local = ToLocalFromParent(parentPoint);
        if (component != null)
        {
            var hit = component.HitTest(local, default);
            if (hit != null) return hit;
        }
        return HitSelf(local) ? this : null;
    }

    public override void Dispose()
    {
        Clear();
        base.Dispose();
    }
}
