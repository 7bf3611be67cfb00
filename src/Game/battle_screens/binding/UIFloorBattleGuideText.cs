// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIFloorBattleGuideText : GComponent
{
    public const string URL = "ui://btl7q2kdfgt01";

    public Controller ctrlGuideStep = null!;
    public Transition tShow = null!;

    /// <summary>A new "FloorBattleGuideText" of the Battle package; fails when the binder has not run.</summary>
    public static UIFloorBattleGuideText CreateInstance() => (UIFloorBattleGuideText)UIPackage.CreateObject("Battle", "FloorBattleGuideText")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlGuideStep = (GetController("ctrlGuideStep"))!;
        tShow = (GetTransition("tShow"))!;
    }
}
