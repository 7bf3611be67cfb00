// Made by tools/gen_main_binder.py from assets/UI/ActivitySection.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIActivityEnterBtn : GButton
{
    public const string URL = "ui://e7w6kvuwf0507";

    public GTextField txtCostPower = null!;
    public GImage imgNew = null!;

    /// <summary>A new "ActivityEnterBtn" of the ActivitySection package; fails when the binder has not run.</summary>
    public static UIActivityEnterBtn CreateInstance() => (UIActivityEnterBtn)UIPackage.CreateObject("ActivitySection", "ActivityEnterBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtCostPower = (GetChild("txtCostPower") as GTextField)!;
        imgNew = (GetChild("imgNew") as GImage)!;
    }
}
