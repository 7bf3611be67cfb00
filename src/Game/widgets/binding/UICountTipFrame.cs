// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UICountTipFrame : GComponent
{
    public const string URL = "ui://gav2hk7oov7sz4j";

    public GTextField txtCount = null!;

    /// <summary>A new "CountTipFrame" of the Common package; fails when the binder has not run.</summary>
    public static UICountTipFrame CreateInstance() => (UICountTipFrame)UIPackage.CreateObject("Common", "CountTipFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtCount = (GetChild("txtCount") as GTextField)!;
    }
}
