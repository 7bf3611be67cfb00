// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIBattleGuideArrow : GComponent
{
    public const string URL = "ui://btl7q2kdbga01";

    public Transition tShow = null!;

    /// <summary>A new "BattleGuideArrow" of the Battle package; fails when the binder has not run.</summary>
    public static UIBattleGuideArrow CreateInstance() => (UIBattleGuideArrow)UIPackage.CreateObject("Battle", "BattleGuideArrow")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tShow = (GetTransition("tShow"))!;
    }
}
