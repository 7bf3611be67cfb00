// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIDamageTextFrame : GLabel
{
    public const string URL = "ui://btl7q2kddtf01";

    public Transition tFly = null!;
    public Transition tFly1 = null!;
    public Transition tFly2 = null!;
    public Transition tFly3 = null!;

    /// <summary>A new "DamageTextFrame" of the Battle package; fails when the binder has not run.</summary>
    public static UIDamageTextFrame CreateInstance() => (UIDamageTextFrame)UIPackage.CreateObject("Battle", "DamageTextFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tFly = (GetTransition("tFly"))!;
        tFly1 = (GetTransition("tFly1"))!;
        tFly2 = (GetTransition("tFly2"))!;
        tFly3 = (GetTransition("tFly3"))!;
    }
}
