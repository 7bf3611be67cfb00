// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIBattleLuckyWheel1Frame : GComponent
{
    public const string URL = "ui://btl7q2kdblw11";

    /// <summary>
    /// Looked up by name like grpPage0 and grpPage1; nothing in this class sets a page, so the code
    /// that uses the frame has to choose it.
    /// </summary>
    public Controller ctrlPage = null!;
    public GList lstAward = null!;
    public UIWheelButtonStart btnStart = null!;
    public GGroup grpPage0 = null!;
    public GTextField txtAddCurrency = null!;
    public GGroup grpPage1 = null!;
    public UIAwardGrid frmAward = null!;
    /// <summary>
    /// UIAdTrippleBtn derives from GComponent, not GButton, so despite the prefix this can't be
    /// passed where a GButton is wanted. Its tlFlash is separate from this frame's tlTrippleScale.
    /// </summary>
    public UIAdTrippleBtn btnTripple = null!;
    /// <summary>
    /// Bound as a GGraph in spite of its "btn" name; casting the child to GButton would give null.
    /// </summary>
    public GGraph btnContinue = null!;
    public Transition tlShowAward = null!;
    public Transition tlShowAward2 = null!;
    public Transition tlTrippleScale = null!;
    public Transition tlScaleIn = null!;

    /// <summary>A new "BattleLuckyWheel1Frame" of the Battle package; fails when the binder has not run.</summary>
    public static UIBattleLuckyWheel1Frame CreateInstance() => (UIBattleLuckyWheel1Frame)UIPackage.CreateObject("Battle", "BattleLuckyWheel1Frame")!;

    /// <summary>
    /// The spelling "Tripple" is part of the lookup keys. Correcting it in the code alone would
    /// leave btnTripple and tlTrippleScale null, so the package names must change with it.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlPage = (GetController("ctrlPage"))!;
        lstAward = (GetChild("lstAward") as GList)!;
        btnStart = (GetChild("btnStart") as UIWheelButtonStart)!;
        grpPage0 = (GetChild("grpPage0") as GGroup)!;
        txtAddCurrency = (GetChild("txtAddCurrency") as GTextField)!;
        grpPage1 = (GetChild("grpPage1") as GGroup)!;
        frmAward = (GetChild("frmAward") as UIAwardGrid)!;
        btnTripple = (GetChild("btnTripple") as UIAdTrippleBtn)!;
        btnContinue = (GetChild("btnContinue") as GGraph)!;
        tlShowAward = (GetTransition("tlShowAward"))!;
        tlShowAward2 = (GetTransition("tlShowAward2"))!;
        tlTrippleScale = (GetTransition("tlTrippleScale"))!;
        tlScaleIn = (GetTransition("tlScaleIn"))!;
    }
}
