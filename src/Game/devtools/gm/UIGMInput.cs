using Engine.UI;

namespace Game.DevTools;

/// <summary>A command input of the developer panel: its tip becomes the grey prompt of the empty field.</summary>
public sealed class UIGMInput : GComponent
{
    public const string URL = "ui://" + GMPackage.Id + "gmi01";
    public const string TEXT_INPUT_URL = "ui://" + GMPackage.Id + "gmt01";

    public EditorTextInput txtInput = null!;
    public GTextField txtTip = null!;

    public static UIGMInput CreateInstance() => (UIGMInput)UIPackage.CreateObject(GMPackage.Name, "GMInput")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtInput = (GetChild("txtInput") as EditorTextInput)!;
        txtTip = (GetChild("txtTip") as GTextField)!;
        ApplyTip();
    }

    /// <summary>The tip's text moves into the prompt of the input and the tip itself is hidden.</summary>
    public void ApplyTip()
    {
        txtInput.promptText = txtTip.text;
        txtTip.visible = false;
    }
}
