/*
 * Turns touches and clicks into a button's look, sound and selected state, and gives buttons and
 * labels a title and icon shown by children of those names. Touch and click handlers added in the
 * constructor change the pressed and selected flags, and SetState maps the two flags to a page of
 * the controller named "button". Setup must find that controller and create any needed title field
 * before SetupInstance applies the node's values. The label shares the title and icon handling but
 * has no state.
 */
using System.Text.Json;

namespace Engine.UI;

public enum ButtonMode { Common, Check, Radio }

/// <summary>A component with a title, an icon, a pressed look, a click sound and a selected state.</summary>
public class GButton : GComponent
{
    private string _title = "";
    private string? _icon;
    private bool _selected;
    private bool _down;
    /// <summary>
    /// Null until Setup finds it; until then SetState does nothing and only the flags change.
    /// </summary>
    private Controller? _buttonController;

    public GButton()
    {
        // Without this or a skin, GComponent.HitSelf refuses the empty area and only the children
        // could be hit.
        opaque = true;
        onTouchBegin.Add(OnTouchBeginInner);
        onTouchEnd.Add(OnTouchEndInner);
        onClick.Add(OnClickInner);
    }

    public ButtonMode mode { get; set; } = ButtonMode.Common;
    public bool changeStateOnClick { get; set; } = true;

    /// <summary>Clip played on click; null takes the toolkit's default, an empty string plays none.</summary>
    public object? sound { get; set; }
    public float soundVolumeScale { get; set; } = 1;

    /// <summary>A controller whose page follows this radio button's selection.</summary>
    public Controller? relatedController { get; set; }
    public string? relatedPageId { get; set; }

    public EventListener onChanged => GetListener("onChanged");

    public bool isDown => _down;

    /// <summary>
    /// Looked up by name on each use, so a title child added later is found, but it shows the text
    /// only after title is set again.
    /// </summary>
    public GObject? titleObject => GetChild("title");
    public GObject? iconObject => GetChild("icon");

    public string title
    {
        get => _title;
        set
        {
            _title = value ?? "";
            if (titleObject is { } t) t.text = _title;
            if (gearLocked == 0) UpdateGear(GearKind.Text);
        }
    }

    public override string text { get => title; set => title = value; }

    public override string? icon
    {
        get => _icon;
        set
        {
            _icon = value;
            if (iconObject is { } i) i.icon = value;
            if (gearLocked == 0) UpdateGear(GearKind.Icon);
        }
    }

    public Color titleColor
    {
        get => (titleObject as GTextField)?.color ?? Color.white;
        set
        {
            if (titleObject is GTextField t) t.color = value;
        }
    }

    public float titleFontSize
    {
        get => (titleObject as GTextField)?.fontSize ?? 0;
        set
        {
            if (titleObject is GTextField t) t.fontSize = value;
        }
    }

    public bool selected
    {
        get => _selected;
        set
        {
            // A common button ignores selection, so mode has to be set before selected.
            if (mode == ButtonMode.Common || _selected == value) return;
            _selected = value;
            SetState();
            // Selecting moves the controller to the related page, while deselecting leaves its
            // page alone. This setter raises no onChanged on the button; the click handler does
            // that.
            if (_selected && relatedController != null && relatedPageId != null) relatedController.selectedPageId = relatedPageId;
        }
    }

    private void SetState()
    {
        if (_buttonController == null) return;
        var page = _down ? (_selected ? "selectedDown" : "down") : (_selected ? "selected" : "up");
        // Skins with only two pages fall back to "down" for pressed or selected: a selected,
        // released button without a "selected" page shows "down". Checking HasPage first avoids
        // the warning selectedPage logs for an unknown name.
        if (_buttonController.HasPage(page)) _buttonController.selectedPage = page;
        else if (_buttonController.HasPage(_down || _selected ? "down" : "up")) _buttonController.selectedPage = _down || _selected ? "down" : "up";
    }

    private void OnTouchBeginInner(EventContext ctx)
    {
        _down = true;
        SetState();
        // Brings the touch end back here even if the pointer has left the button; otherwise it
        // could stay in its pressed look.
        ctx.CaptureTouch();
    }

    private void OnTouchEndInner()
    {
        if (!_down) return;
        _down = false;
        SetState();
    }

    private void OnClickInner()
    {
        // Only null falls back to the default. An empty string stops at the next check and stays
        // silent.
        var s = sound ?? UIConfig.buttonSound;
        if (s is not null and not "" && UIConfig.playSound != null) UIConfig.playSound(s, UIConfig.buttonSoundVolumeScale * soundVolumeScale);
        // The sound has already played by now, so a button that keeps its state still clicks
        // audibly.
        if (!changeStateOnClick) return;
        if (mode == ButtonMode.Check)
        {
            _selected = !_selected;
            SetState();
            DispatchEvent("onChanged");
        }
        else if (mode == ButtonMode.Radio && !_selected)
        {
            // Goes through the setter so that relatedController follows. A radio button already
            // selected never gets here, so clicking it again neither clears it nor raises
            // onChanged.
            selected = true;
            DispatchEvent("onChanged");
        }
    }

    /// <summary>
    /// Runs the click handlers here and on the bubbling parents, so sound and state change as for a
    /// real click.
    /// </summary>
    public void FireClick(bool downEffect = true) => BubbleEvent("onClick");

    public override void Setup(PackageNode node)
    {
        var e = node.json;
        // A missing or unknown mode keeps the current one.
        mode = Json.Str(e, "mode") switch { "check" => ButtonMode.Check, "radio" => ButtonMode.Radio, _ => mode };
        if (Json.Str(e, "sound") is { } snd) sound = snd;
        // Must precede SetupInstance, because selecting there calls SetState, which needs this
        // controller to show the page.
        _buttonController = GetController("button");
        var font = Json.Obj(e, "font");
        if (GetChild("title") == null && (font.ValueKind == JsonValueKind.Object || e.TryGetProperty("title", out _)))
        {
            // A button described only by its skin and title gets a centred title field.
            var t = new GTextField { name = "title", autoSize = AutoSizeType.None, touchable = false };
            t.textFormat.align = AlignType.Center;
            t.textFormat.verticalAlign = VertAlignType.Middle;
            t.textFormat.bold = true;
            if (font.ValueKind == JsonValueKind.Object) GTextField.ApplyFont(t.textFormat, font);
            // The field starts at the button's size, and the relation added below ties it to later
            // size changes.
            t.SetSize(width, height);
            AddChild(t);
            t.AddRelation(this, RelationType.Size);
        }
        // Comes last so that the title setter finds the field just added.
        SetupInstance(node);
    }

    internal override void SetupInstance(PackageNode node)
    {
        var e = node.json;
        // "title" wins over "text"; with neither, the current title stays.
        if (e.TryGetProperty("title", out var t)) title = UIStrings.Translate(Json.Text(t));
        else if (e.TryGetProperty("text", out var tx)) title = UIStrings.Translate(Json.Text(tx));
        if (Json.Str(e, "icon") is { } ic) icon = ic;
        // Only true has an effect: a false or missing value does not deselect.
        if (Json.Bool(e, "selected", false)) selected = true;
    }
}

/// <summary>A component with a title and an icon.</summary>
public class GLabel : GComponent
{
    private string _title = "";
    private string? _icon;

    public string title
    {
        get => _title;
        set
        {
            _title = value ?? "";
            if (GetChild("title") is { } t) t.text = _title;
            if (gearLocked == 0) UpdateGear(GearKind.Text);
        }
    }

    public override string text { get => title; set => title = value; }

    public override string? icon
    {
        get => _icon;
        set
        {
            _icon = value;
            if (GetChild("icon") is { } i) i.icon = value;
            if (gearLocked == 0) UpdateGear(GearKind.Icon);
        }
    }

    public Color titleColor
    {
        // White stands for a title child that is missing or not a text field; the setter then does
        // nothing.
        get => (GetChild("title") as GTextField)?.color ?? Color.white;
        set
        {
            if (GetChild("title") is GTextField t) t.color = value;
        }
    }

    public override void Setup(PackageNode node) => SetupInstance(node);

    internal override void SetupInstance(PackageNode node)
    {
        var e = node.json;
        if (e.TryGetProperty("title", out var t)) title = UIStrings.Translate(Json.Text(t));
        else if (e.TryGetProperty("text", out var tx)) title = UIStrings.Translate(Json.Text(tx));
        if (Json.Str(e, "icon") is { } ic) icon = ic;
    }
}
