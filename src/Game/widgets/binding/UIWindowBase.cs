// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIWindowBase : GLabel
{
    public const string URL = "ui://gav2hk7oe54a5";

    public Controller ctrlHideCloseBtn = null!;
    public GLoader imgBg = null!;
    public GButton btnClose = null!;

    /// <summary>A new "WindowBase" of the Common package; fails when the binder has not run.</summary>
    public static UIWindowBase CreateInstance() => (UIWindowBase)UIPackage.CreateObject("Common", "WindowBase")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlHideCloseBtn = (GetController("ctrlHideCloseBtn"))!;
        imgBg = (GetChild("imgBg") as GLoader)!;
        btnClose = (GetChild("btnClose") as GButton)!;
    }
}
