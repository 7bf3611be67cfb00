// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UICostDiamondBtn : GButton
{
    public const string URL = "ui://gav2hk7okxmvz4w";

    public GTextField txtDiamond = null!;

    /// <summary>A new "CostDiamondBtn" of the Common package; fails when the binder has not run.</summary>
    public static UICostDiamondBtn CreateInstance() => (UICostDiamondBtn)UIPackage.CreateObject("Common", "CostDiamondBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtDiamond = (GetChild("txtDiamond") as GTextField)!;
    }
}
