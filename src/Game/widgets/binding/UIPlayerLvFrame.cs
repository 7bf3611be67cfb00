// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIPlayerLvFrame : GComponent
{
    public const string URL = "ui://gav2hk7ogey7z3g";

    public GImage imgPlayerLevel = null!;
    public GTextField txtPlayerLevel = null!;

    /// <summary>A new "PlayerLvFrame" of the Common package; fails when the binder has not run.</summary>
    public static UIPlayerLvFrame CreateInstance() => (UIPlayerLvFrame)UIPackage.CreateObject("Common", "PlayerLvFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgPlayerLevel = (GetChild("imgPlayerLevel") as GImage)!;
        txtPlayerLevel = (GetChild("txtPlayerLevel") as GTextField)!;
    }
}
