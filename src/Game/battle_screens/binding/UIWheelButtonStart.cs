// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIWheelButtonStart : GButton
{
    public const string URL = "ui://btl7q2kdwbs01";

    public Controller ctrlType = null!;
    public Transition tlFlash = null!;

    /// <summary>A new "WheelButtonStart" of the Battle package; fails when the binder has not run.</summary>
    public static UIWheelButtonStart CreateInstance() => (UIWheelButtonStart)UIPackage.CreateObject("Battle", "WheelButtonStart")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlType = (GetController("ctrlType"))!;
        tlFlash = (GetTransition("tlFlash"))!;
    }
}
