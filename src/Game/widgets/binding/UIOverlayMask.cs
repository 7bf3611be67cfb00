// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIOverlayMask : GComponent
{
    public const string URL = "ui://gav2hk7oh0zu3b";

    public GGraph holder = null!;

    /// <summary>A new "OverlayMask" of the Common package; fails when the binder has not run.</summary>
    public static UIOverlayMask CreateInstance() => (UIOverlayMask)UIPackage.CreateObject("Common", "OverlayMask")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        holder = (GetChild("holder") as GGraph)!;
    }
}
