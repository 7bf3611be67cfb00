// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIAwardGrid : GComponent
{
    public const string URL = "ui://btl7q2kdawg01";

    public Controller ctrlImgBg = null!;
    public GLoader imgBg = null!;
    public GLoader imgItem = null!;
    public GTextField txtCount = null!;

    /// <summary>A new "AwardGrid" of the Battle package; fails when the binder has not run.</summary>
    public static UIAwardGrid CreateInstance() => (UIAwardGrid)UIPackage.CreateObject("Battle", "AwardGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlImgBg = (GetController("ctrlImgBg"))!;
        imgBg = (GetChild("imgBg") as GLoader)!;
        imgItem = (GetChild("imgItem") as GLoader)!;
        txtCount = (GetChild("txtCount") as GTextField)!;
    }
}
