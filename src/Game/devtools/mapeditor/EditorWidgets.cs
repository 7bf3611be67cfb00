/*
 * Builds the editor's controls in code and gives its text inputs a keyboard focus of their own.
 * The static helpers create a control, place it and add it to the given parent. The inputs share
 * one static focused field: a click moves it, and TypeIntoFocused hands the frame's input to that
 * field's Type. Type assigns text, whose setter raises onTextChanged and redraws through Show.
 * TypeIntoFocused belongs once in each frame, since a second call would enter the same characters
 * again.
 */
using Engine;
using Engine.UI;

namespace Game.DevTools;

/// <summary>The editor's plain controls, made in code: flat buttons, labels and one-line text inputs.</summary>
public static class EditorWidgets
{
    public static GTextField Text(GComponent parent, string name, float x, float y, float w, float h, string text, float size = 28,
        string colour = "#ffffff", AlignType align = AlignType.Left)
    {
        // The height decides between one line and several: at size 28 the limit is 61.6, so a box
        // 60 high stays on one line.
        var t = new GTextField { name = name, touchable = false, autoSize = AutoSizeType.None, singleLine = h < size * 2.2f };
        t.textFormat = new TextFormat { size = size, color = Color.FromHtml(colour), align = align, verticalAlign = VertAlignType.Middle };
        t.SetXY(x, y);
        t.SetSize(w, h);
        t.text = text;
        parent.AddChild(t);
        return t;
    }

    public static GButton Button(GComponent parent, string name, float x, float y, float w, float h, string title, string colour = "#3b6fd1",
        float size = 26)
    {
        var b = new GButton { name = name };
        // The corner radius is a third of the height up to 14, so a button 30 high gets 10 and one
        // 60 high gets 14.
        b.skin = new Skin { fill = Color.FromHtml(colour), radius = Math.Min(h / 3, 14), outlineColor = Color.FromHtml("#10162c"), outlineWidth = 2 };
        b.SetXY(x, y);
        b.SetSize(w, h);
        var t = Text(b, "title", 0, 0, w, h, title, size, "#ffffff", AlignType.Center);
        t.stroke = 2;
        t.strokeColor = Color.FromHtml("#10162c");
        parent.AddChild(b);
        return b;
    }

    public static GImage Box(GComponent parent, string name, float x, float y, float w, float h, string colour, float radius = 0)
    {
        var i = new GImage { name = name, touchable = false };
        i.skin = new Skin { fill = Color.FromHtml(colour), radius = radius };
        i.SetXY(x, y);
        i.SetSize(w, h);
        parent.AddChild(i);
        return i;
    }

    public static void SetColour(GObject o, string colour)
    {
        // The skin is replaced whole, so what must survive is copied over: the radius for an
        // image, the radius and outline for a component. A component without a skin stays as it
        // is.
        if (o is GImage i) i.skin = new Skin { fill = Color.FromHtml(colour), radius = i.skin.radius };
        else if (o is GComponent c && c.skin != null) c.skin = new Skin { fill = Color.FromHtml(colour), radius = c.skin.radius, outlineColor = c.skin.outlineColor, outlineWidth = c.skin.outlineWidth };
    }
}

/// <summary>A labelled one-line text field: a click gives it the keyboard, typed characters land in it.</summary>
public sealed class EditorTextInput : GButton
{
    /// <summary>
    /// Can still point to a disposed field, which is why TypeIntoFocused checks isDisposed.
    /// </summary>
    public static EditorTextInput? focused;

    private string _prompt = "";
    private string _value = "";

    public event Action<string>? onTextChanged;

    /// <summary>Shown in grey while the field is empty.</summary>
    public string promptText
    {
        get => _prompt;
        set
        {
            _prompt = value ?? "";
            Show();
        }
    }

    /// <summary>Made from a package item: its "title" child comes with the item.</summary>
    public EditorTextInput() => onClick.Add(() => Focus());

    public EditorTextInput(GComponent parent, string name, float x, float y, float w, float h, string label) : this()
    {
        this.name = name;
        skin = new Skin { fill = Color.FromHtml("#f4f0e6"), radius = 8, outlineColor = Color.FromHtml("#10162c"), outlineWidth = 2 };
        SetXY(x, y);
        SetSize(w, h);
        parent.AddChild(this);
        // The label is a child of the parent, not of the field, so moving or hiding the field
        // later leaves the label where it is.
        EditorWidgets.Text(parent, name + "Label", x, y - 30, w, 28, label, 22, "#c8d4ff");
        // Show looks this child up by the name "title"; under another name the field would keep
        // its value but display nothing.
        EditorWidgets.Text(this, "title", 10, 0, w - 20, h, "", 28, "#1b1b1b");
    }

    /// <summary>Hands this frame's typed characters and backspace to the field that has the keyboard.</summary>
    public static void TypeIntoFocused()
    {
        var typed = Input.typedText;
        bool back = Input.KeyPressed(KeyId.Backspace);
        if (focused is { isDisposed: false } f && (typed.Length > 0 || back)) f.Type(typed, back);
    }

    public override string text
    {
        get => _value;
        set
        {
            value ??= "";
            // An equal value raises no event, so a listener that writes the same text back does
            // not loop.
            if (_value == value) return;
            _value = value;
            onTextChanged?.Invoke(_value);
            Show();
        }
    }

    public void Focus()
    {
        // The focus moves before the old field is redrawn; the other way round it would keep its
        // "|" cursor.
        var before = focused;
        focused = this;
        before?.Show();
        Show();
    }

    /// <summary>Takes the frame's typed characters and backspaces.</summary>
    public void Type(string typed, bool backspace)
    {
        var v = _value;
        // Backspace acts before the new characters: "12" with backspace and "3" becomes "13". The
        // limit of 24 characters holds for typing only, not for text set by code.
        if (backspace && v.Length > 0) v = v[..^1];
        foreach (var ch in typed)
            if (!char.IsControl(ch) && v.Length < 24) v += ch;
        text = v;
    }

    private void Show()
    {
        if (GetChild("title") is not GTextField field) return;
        bool empty = _value.Length == 0;
        field.text = (empty ? _prompt : _value) + (focused == this ? "|" : "");
        // Starting from a clone changes the colour alone and keeps the size and alignment.
        var format = field.textFormat.Clone();
        format.color = Color.FromHtml(empty ? "#8a8a8a" : "#1b1b1b");
        field.textFormat = format;
    }
}
