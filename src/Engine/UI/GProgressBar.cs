/*
 * Both controls turn a value between min and max into a share from 0 to 1, which Update writes to
 * children found by name. Update shrinks the bar itself, so its full length has to be measured
 * first and kept; Setup does this before SetupInstance reads the numbers and draws. On the slider,
 * touches go through SetPercent, which stores the value, updates the children and then raises
 * onChanged.
 */
using System.Globalization;
using System.Numerics;

namespace Engine.UI;

public enum ProgressTitleType { Percent, ValueAndMax, Value, Max }

/// <summary>A bar whose child "bar" grows (or fills, when it is a filled image) with value between min and max.</summary>
public class GProgressBar : GComponent
{
    private double _min, _max = 100, _value = 50;
    /// <summary>
    /// Full length of the bar at 100 percent; -1 means not measured yet.
    /// </summary>
    private float _barMaxWidth = -1, _barMaxHeight = -1;
    private Tweener<float>? _tween;

    public ProgressTitleType titleType { get; set; } = ProgressTitleType.Percent;
    public bool reverse { get; set; }

    public double min { get => _min; set { _min = value; Update(); } }
    public double max { get => _max; set { _max = value; Update(); } }

    public double value
    {
        get => _value;
        set
        {
            // Runs before the equality check, so setting even the current value stops a running
            // tween.
            _tween?.Kill();
            _tween = null;
            if (_value == value) return;
            _value = value;
            Update();
        }
    }

    /// <summary>Moves the value over a duration (linear, real time) through the tween service.</summary>
    public Tweener<float>? TweenValue(double target, float duration)
    {
        _tween?.Kill();
        _tween = null;
        // With no time to run, the value is set at once and null is returned, so callers must
        // allow for having no tween.
        if (duration <= 0)
        {
            value = target;
            return null;
        }
        _tween = Tweens.To(() => (float)_value, v =>
        {
            // Writes the field because the property's setter would kill this very tween on its
            // first step.
            _value = v;
            Update();
        }, (float)target, duration).SetEase(Ease.Linear).SetUpdate(true).SetTarget(this);
        return _tween;
    }

    /// <summary>
    /// An empty or inverted range gives 0, which avoids dividing by zero. With min 0 and max 200, a
    /// value of 50 gives 0.25; a value outside the range is held to 0 or 1 here, though _value
    /// keeps it.
    /// </summary>
    public float percent => _max <= _min ? 0 : (float)Math.Clamp((_value - _min) / (_max - _min), 0, 1);

    /// <summary>
    /// Call it only while the bars have their full length; after an Update the width read would be
    /// the shrunken one.
    /// </summary>
    internal void CaptureBarSize()
    {
        if (GetChild("bar") is { } bar) _barMaxWidth = bar.width;
        if (GetChild("bar_v") is { } bv) _barMaxHeight = bv.height;
    }

    /// <summary>
    /// The full length grows by as much as the control did: a 200 wide bar in a control built 220
    /// wide becomes 250 when the control is 270. Until the bar has been measured and the built size
    /// is known, the length is left alone.
    /// </summary>
    protected override void HandleSizeChanged()
    {
        // The bar keeps its share of a resized track.
        if (GetChild("bar") is { } bar && initSize.X > 0 && _barMaxWidth >= 0) _barMaxWidth = bar.initSize.X + (width - initSize.X);
        if (GetChild("bar_v") is { } bv && initSize.Y > 0 && _barMaxHeight >= 0) _barMaxHeight = bv.initSize.Y + (height - initSize.Y);
        Update();
    }

    public void Update()
    {
        float p = percent;
        if (GetChild("title") is { } t) SetTitle(t);
        ApplyBar(GetChild("bar"), p, true);
        ApplyBar(GetChild("bar_v"), p, false);
    }

    private void ApplyBar(GObject? bar, float p, bool horizontal)
    {
        if (bar == null) return;
        // A filled image keeps its size and shows only part of itself, so no length is needed; a
        // loader showing one works the same way.
        if (bar is GImage img && img.fillMethod != FillMethod.None)
        {
            img.fillAmount = p;
            return;
        }
        if (bar is GLoader ld && ld.fillMethod != FillMethod.None)
        {
            ld.fillAmount = p;
            return;
        }
        if (horizontal)
        {
            if (_barMaxWidth < 0) _barMaxWidth = bar.width;
            float w = MathF.Round(_barMaxWidth * p);
            // Holds the right edge still: x 10 and width 200 shrinking to 50 moves x to 160. It
            // must run before the width is overwritten.
            if (reverse) bar.x = bar.x + bar.width - w;
            bar.width = w;
        }
        else
        {
            if (_barMaxHeight < 0) _barMaxHeight = bar.height;
            bar.height = MathF.Round(_barMaxHeight * p);
        }
    }

    // The numbers the title shows, so a bar moving by less than one shown step makes no new text.
    private (ProgressTitleType type, double value, double max, double percent) _titleShows = (ProgressTitleType.Percent, double.NaN, 0, 0);
    private string? _title;

    private void SetTitle(GObject t)
    {
        var shows = (titleType, Math.Round(_value), Math.Round(_max), Math.Round(percent * 100));
        // The text is compared too, so a title changed from elsewhere is written again. The NaN in
        // the starting tuple equals nothing, so the first call always formats.
        if (shows == _titleShows && _title != null && t.text == _title) return;
        _titleShows = shows;
        _title = FormatTitle();
        t.text = _title;
    }

    /// <summary>
    /// Math.Round takes halves to the even number, so 12.5 percent shows as 12%. Value and max are
    /// shown as stored: 150 of 100 reads 150/100 while the bar stays full.
    /// </summary>
    private string FormatTitle() => titleType switch
    {
        ProgressTitleType.ValueAndMax => $"{Math.Round(_value).ToString(CultureInfo.InvariantCulture)}/{Math.Round(_max).ToString(CultureInfo.InvariantCulture)}",
        ProgressTitleType.Value => Math.Round(_value).ToString(CultureInfo.InvariantCulture),
        ProgressTitleType.Max => Math.Round(_max).ToString(CultureInfo.InvariantCulture),
        _ => $"{Math.Round(percent * 100).ToString(CultureInfo.InvariantCulture)}%",
    };

    public override void Setup(PackageNode node)
    {
        CaptureBarSize();
        titleType = Json.Str(node.json, "titleType") switch
        {
            "valueAndMax" => ProgressTitleType.ValueAndMax,
            "value" => ProgressTitleType.Value,
            "max" => ProgressTitleType.Max,
            _ => titleType,
        };
        reverse = Json.Bool(node.json, "reverse", reverse);
        SetupInstance(node);
    }

    internal override void SetupInstance(PackageNode node)
    {
        var e = node.json;
        // Sets the fields directly so that Update runs once, with all three in place. A number
        // missing from the node keeps its current value.
        _min = Json.Float(e, "min", (float)_min);
        _max = Json.Float(e, "max", (float)_max);
        _value = Json.Float(e, "value", (float)_value);
        Update();
    }
}

/// <summary>A progress bar with a grip the player drags (or a tap on the track) to set the value.</summary>
public class GSlider : GComponent
{
    private double _min, _max = 100, _value = 50;
    private float _barMaxWidth = -1;
    private Vector2 _dragStart;
    private float _dragStartPercent;

    public GSlider()
    {
        opaque = true;
    }

    public bool changeOnClick { get; set; } = true;
    public bool wholeNumbers { get; set; }
    public EventListener onChanged => GetListener("onChanged");
    public EventListener onGripTouchEnd => GetListener("onGripTouchEnd");

    public double min { get => _min; set { _min = value; Update(); } }
    public double max { get => _max; set { _max = value; Update(); } }

    public double value
    {
        get => _value;
        set
        {
            // Setting the value from code updates the children but raises no onChanged; only
            // SetPercent does.
            if (_value == value) return;
            _value = value;
            Update();
        }
    }

    public float percent => _max <= _min ? 0 : (float)Math.Clamp((_value - _min) / (_max - _min), 0, 1);

    /// <summary>
    /// Before the bar is measured its current width serves, or the slider's own width when there is
    /// no bar.
    /// </summary>
    private float Track => _barMaxWidth < 0 ? (GetChild("bar")?.width ?? width) : _barMaxWidth;

    public void Update()
    {
        float p = percent;
        if (GetChild("bar") is { } bar)
        {
            if (_barMaxWidth < 0) _barMaxWidth = bar.width;
            bar.width = MathF.Round(_barMaxWidth * p);
        }
        // Puts the middle of the grip at the bar's end: bar x 10, track 200, 25 percent and a 20
        // wide grip give 10 + 50 - 10 = 50.
        if (GetChild("grip") is { } grip && GetChild("bar") is { } b) grip.x = b.x + MathF.Round(Track * p) - grip.width / 2;
        if (GetChild("title") is { } t) t.text = $"{Math.Round(p * 100).ToString(CultureInfo.InvariantCulture)}%";
    }

    private void SetPercent(float p)
    {
        p = Math.Clamp(p, 0, 1);
        double v = _min + (_max - _min) * p;
        // Snaps before comparing: on a 0 to 10 range, 0.26 gives 2.6 and becomes 3, and further
        // movement that still rounds to 3 raises no event.
        if (wholeNumbers) v = Math.Round(v);
        if (v == _value) return;
        _value = v;
        Update();
        DispatchEvent("onChanged");
    }

    private void OnGripBegin(EventContext ctx)
    {
        _dragStart = GlobalToLocalRoot(ctx.inputEvent.position);
        _dragStartPercent = percent;
        ctx.CaptureTouch();
        // Keeps the press from bubbling to the slider, where OnTrackBegin would make the value
        // jump to the touched point.
        ctx.StopPropagation();
    }

    private void OnGripMove(EventContext ctx)
    {
        var p = GlobalToLocalRoot(ctx.inputEvent.position);
        float track = Track;
        // Measures from where the drag began, so rounding doesn't add up over many moves: from
        // 0.25, a move of 40 on a track of 200 gives 0.45.
        if (track > 0) SetPercent(_dragStartPercent + (p.X - _dragStart.X) / track);
    }

    private void OnTrackBegin(EventContext ctx)
    {
        if (!changeOnClick) return;
        var p = GlobalToLocalRoot(ctx.inputEvent.position);
        float left = GetChild("bar")?.x ?? 0;
        float track = Track;
        if (track > 0) SetPercent((p.X - left) / track);
    }

    /// <summary>
    /// Takes the point as already in root units, so no screen scale is applied.
    /// </summary>
    private Vector2 GlobalToLocalRoot(Vector2 rootPt) => RootToLocal(rootPt);

    public override void Setup(PackageNode node)
    {
        // Measured before SetupInstance, whose Update shortens the bar.
        if (GetChild("bar") is { } bar) _barMaxWidth = bar.width;
        if (GetChild("grip") is { } grip)
        {
            grip.onTouchBegin.Add(OnGripBegin);
            grip.onTouchMove.Add(OnGripMove);
            grip.onTouchEnd.Add(() => DispatchEvent("onGripTouchEnd"));
        }
        onTouchBegin.Add(OnTrackBegin);
        wholeNumbers = Json.Bool(node.json, "wholeNumbers", wholeNumbers);
        SetupInstance(node);
    }

    internal override void SetupInstance(PackageNode node)
    {
        var e = node.json;
        _min = Json.Float(e, "min", (float)_min);
        _max = Json.Float(e, "max", (float)_max);
        _value = Json.Float(e, "value", (float)_value);
        Update();
    }
}
