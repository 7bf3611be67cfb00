// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UISurpriseChestFrame : GComponent
{
    public const string URL = "ui://btl7q2kdsch01";

    /// <summary>
    /// Typed as plain GComponent, so a chest of any component class passes the cast below.
    /// </summary>
    public GComponent frmChest0 = null!;
    public GComponent frmChest1 = null!;
    public GComponent frmChest2 = null!;
    /// <summary>
    /// Six guide frames, two for each chest number: frmGuide1_2 is number 2 of the pair that goes
    /// with frmChest1.
    /// </summary>
    public UIGuideFrame frmGuide0_1 = null!;
    public UIGuideFrame frmGuide0_2 = null!;
    public UIGuideFrame frmGuide1_1 = null!;
    public UIGuideFrame frmGuide1_2 = null!;
    public UIGuideFrame frmGuide2_1 = null!;
    public UIGuideFrame frmGuide2_2 = null!;

    /// <summary>A new "SurpriseChestFrame" of the Battle package; fails when the binder has not run.</summary>
    public static UISurpriseChestFrame CreateInstance() => (UISurpriseChestFrame)UIPackage.CreateObject("Battle", "SurpriseChestFrame")!;

    /// <summary>
    /// Fills the fields by element name; until it has run they are null despite their non-nullable
    /// types.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmChest0 = (GetChild("frmChest0") as GComponent)!;
        frmChest1 = (GetChild("frmChest1") as GComponent)!;
        frmChest2 = (GetChild("frmChest2") as GComponent)!;
        // A child that is not a UIGuideFrame becomes null here without an exception, and the first
        // access to the field then throws.
        frmGuide0_1 = (GetChild("frmGuide0_1") as UIGuideFrame)!;
        frmGuide0_2 = (GetChild("frmGuide0_2") as UIGuideFrame)!;
        frmGuide1_1 = (GetChild("frmGuide1_1") as UIGuideFrame)!;
        frmGuide1_2 = (GetChild("frmGuide1_2") as UIGuideFrame)!;
        frmGuide2_1 = (GetChild("frmGuide2_1") as UIGuideFrame)!;
        frmGuide2_2 = (GetChild("frmGuide2_2") as UIGuideFrame)!;
    }
}
