// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIChallengeModeGuideArrow : GComponent
{
    public const string URL = "ui://btl7q2kdcga01";

    public Transition tShow = null!;

    /// <summary>A new "ChallengeModeGuideArrow" of the Battle package; fails when the binder has not run.</summary>
    public static UIChallengeModeGuideArrow CreateInstance() => (UIChallengeModeGuideArrow)UIPackage.CreateObject("Battle", "ChallengeModeGuideArrow")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tShow = (GetTransition("tShow"))!;
    }
}
