// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIItemGridList : GComponent
{
    public const string URL = "ui://gav2hk7oumjwz45";

    public GList lstItem = null!;

    /// <summary>A new "ItemGridList" of the Common package; fails when the binder has not run.</summary>
    public static UIItemGridList CreateInstance() => (UIItemGridList)UIPackage.CreateObject("Common", "ItemGridList")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        lstItem = (GetChild("lstItem") as GList)!;
    }
}
