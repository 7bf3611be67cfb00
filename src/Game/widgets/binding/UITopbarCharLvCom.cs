// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UITopbarCharLvCom : GComponent
{
    public const string URL = "ui://gav2hk7optsrru";

    public GImage imgPlayerExpSlider = null!;
    public GTextField txtPlayerLv = null!;

    /// <summary>A new "TopbarCharLvCom" of the Common package; fails when the binder has not run.</summary>
    public static UITopbarCharLvCom CreateInstance() => (UITopbarCharLvCom)UIPackage.CreateObject("Common", "TopbarCharLvCom")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgPlayerExpSlider = (GetChild("imgPlayerExpSlider") as GImage)!;
        txtPlayerLv = (GetChild("txtPlayerLv") as GTextField)!;
    }
}
