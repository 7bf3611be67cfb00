using System.Text.Json;

namespace Engine.UI;

/// <summary>A made image: a skin tinted by a colour, optionally filled partly (bars, cool-downs), or a glyph picture.</summary>
public class GImage : GObject, IFillTarget
{
    private Color _color = Color.white;

    public Skin skin { get; set; } = new();

    /// <summary>A symbol drawn over the skin (icons are made from glyphs).</summary>
    public string? glyph { get; set; }
    public Color glyphColor { get; set; } = Color.white;

    /// <summary>Where the corners stop stretching; the made skins keep their corner radius at any size.</summary>
    public Rect? scale9Grid { get; set; }

    public Color color
    {
        get => _color;
        set
        {
            _color = value;
            if (gearLocked == 0) UpdateGear(GearKind.Color);
        }
    }

    public FillMethod fillMethod { get; set; }
    public FillOrigin fillOrigin { get; set; }
    public bool fillClockwise { get; set; } = true;
    public float fillAmount { get; set; } = 1;

    public override void Setup(PackageNode node) => SetupImage(this, node.json);

    internal static void SetupImage(GImage img, JsonElement e)
    {
        if (Skin.Parse(Json.Obj(e, "skin")) is { } s) img.skin = s;
        // A glyph may spell a word (a badge such as "推荐"); that word is shown in the current language.
        if (Json.Str(e, "glyph") is { } g) img.glyph = UIStrings.Translate(g);
        img.glyphColor = Json.Colour(e, "glyphColour", img.glyphColor);
        img._color = Json.Colour(e, "colour", img._color);
        var fill = Json.Obj(e, "fill");
        if (fill.ValueKind == JsonValueKind.Object)
        {
            img.fillMethod = Json.Str(fill, "method") switch
            {
                "horizontal" => FillMethod.Horizontal,
                "vertical" => FillMethod.Vertical,
                "radial90" => FillMethod.Radial90,
                "radial180" => FillMethod.Radial180,
                "radial" or "radial360" => FillMethod.Radial360,
                _ => FillMethod.None,
            };
            img.fillOrigin = Json.Str(fill, "origin") switch { "right" => FillOrigin.Right, "bottom" => FillOrigin.Bottom, "left" => FillOrigin.Left, _ => FillOrigin.Top };
            img.fillClockwise = Json.Bool(fill, "clockwise", true);
            img.fillAmount = Json.Float(fill, "amount", 1);
        }
    }

    /// <summary>Copies the look of an image item (loaders and rich text show items this way).</summary>
    internal void CopyLook(GImage other)
    {
        skin = other.skin.Clone();
        glyph = other.glyph;
        glyphColor = other.glyphColor;
        _color = other._color;
    }
}

/// <summary>A plain shape (rectangle or ellipse) or an empty holder that can host a 3D object.</summary>
public class GGraph : GObject
{
    private Color _color = Color.white;

    public SkinShape shape { get; set; } = SkinShape.Rect;
    public bool isEmpty { get; set; } = true;
    public float lineSize { get; set; }
    public Color lineColor { get; set; } = Color.black;
    public float cornerRadius { get; set; }

    public Color color
    {
        get => _color;
        set
        {
            _color = value;
            if (gearLocked == 0) UpdateGear(GearKind.Color);
        }
    }

    /// <summary>A 3D object shown in this holder, drawn into a texture of the holder's size.</summary>
    public GoWrapper? wrapper { get; private set; }

    public void DrawRect(float w, float h, float line, Color lineCol, Color fill)
    {
        SetSize(w, h);
        shape = SkinShape.Rect;
        lineSize = line;
        lineColor = lineCol;
        _color = fill;
        isEmpty = false;
    }

    public void DrawEllipse(float w, float h, Color fill)
    {
        SetSize(w, h);
        shape = SkinShape.Ellipse;
        _color = fill;
        isEmpty = false;
    }

    /// <summary>Puts a wrapper (or nothing) into the holder; the previous one is disposed.</summary>
    public void SetNativeObject(GoWrapper? w)
    {
        if (wrapper == w) return;
        wrapper?.Detach(this);
        wrapper = w;
        w?.Attach(this);
    }

    public override void Setup(PackageNode node)
    {
        var e = node.json;
        var kind = Json.Str(e, "shape");
        if (kind is "rect" or "ellipse" or "circle")
        {
            isEmpty = false;
            shape = kind == "rect" ? SkinShape.Rect : SkinShape.Ellipse;
        }
        _color = Json.Colour(e, "colour", _color);
        cornerRadius = Json.Float(e, "radius", 0);
        if (e.TryGetProperty("line", out var l) && l.ValueKind == JsonValueKind.Array && l.GetArrayLength() >= 2)
        {
            lineColor = Json.Colour(l[0], lineColor);
            lineSize = (float)l[1].GetDouble();
        }
    }

    protected internal override bool HitSelf(System.Numerics.Vector2 local) => !isEmpty && base.HitSelf(local);

    public override void Dispose()
    {
        // The wrapped object goes with the screen that showed it.
        var w = wrapper;
        SetNativeObject(null);
        w?.Dispose();
        base.Dispose();
    }
}

/// <summary>A named set of siblings shown and hidden together.</summary>
public class GGroup : GObject
{
    public GGroup()
    {
        touchable = false;
    }

    protected internal override bool HitSelf(System.Numerics.Vector2 local) => false;
}
