// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIFlyCurrencyFrame : GComponent
{
    public const string URL = "ui://gav2hk7ofz79z59";

    public GGraph effectHolder = null!;

    /// <summary>A new "FlyCurrencyFrame" of the Common package; fails when the binder has not run.</summary>
    public static UIFlyCurrencyFrame CreateInstance() => (UIFlyCurrencyFrame)UIPackage.CreateObject("Common", "FlyCurrencyFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        effectHolder = (GetChild("effectHolder") as GGraph)!;
    }
}
