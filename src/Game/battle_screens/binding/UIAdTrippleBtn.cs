// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIAdTrippleBtn : GComponent
{
    public const string URL = "ui://btl7q2kdatb01";

    public Transition tlFlash = null!;

    /// <summary>A new "AdTrippleBtn" of the Battle package; fails when the binder has not run.</summary>
    public static UIAdTrippleBtn CreateInstance() => (UIAdTrippleBtn)UIPackage.CreateObject("Battle", "AdTrippleBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tlFlash = (GetTransition("tlFlash"))!;
    }
}
