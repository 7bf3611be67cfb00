// Made by tools/gen_home_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIContactUsFrame : GComponent
{
    public const string URL = "ui://gxeumbiyy9nqa";

    public UIWindowBase frame = null!;
    public GButton btnContactUs = null!;

    /// <summary>A new "ContactUsFrame" of the Evaluate package; fails when the binder has not run.</summary>
    public static UIContactUsFrame CreateInstance() => (UIContactUsFrame)UIPackage.CreateObject("Evaluate", "ContactUsFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frame = (GetChild("frame") as UIWindowBase)!;
        btnContactUs = (GetChild("btnContactUs") as GButton)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
