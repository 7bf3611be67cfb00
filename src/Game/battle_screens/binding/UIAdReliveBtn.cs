// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIAdReliveBtn : GButton
{
    public const string URL = "ui://btl7q2kdadrlvb";

    public Controller ctrlFree = null!;
    public GTextField txtFreeCount = null!;

    /// <summary>A new "AdReliveBtn" of the Battle package; fails when the binder has not run.</summary>
    public static UIAdReliveBtn CreateInstance() => (UIAdReliveBtn)UIPackage.CreateObject("Battle", "AdReliveBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlFree = (GetController("ctrlFree"))!;
        txtFreeCount = (GetChild("txtFreeCount") as GTextField)!;
    }
}
