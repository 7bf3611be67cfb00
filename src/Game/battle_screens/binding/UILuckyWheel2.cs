// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UILuckyWheel2 : GComponent
{
    public const string URL = "ui://btl7q2kdlw201";

    /// <summary>
    /// The null! initialisers only quiet the compiler; these fields hold null until
    /// ConstructFromXML has run.
    /// </summary>
    public Controller ctrlPage = null!;
    public GImage imgCrown = null!;
    /// <summary>
    /// The eight award cells, 0 to 7, are separate fields rather than an array, so code that goes
    /// by index has to map the number to a field itself.
    /// </summary>
    public UILuckyWheel2AwardGrid frmAward0 = null!;
    public UILuckyWheel2AwardGrid frmAward1 = null!;
    public UILuckyWheel2AwardGrid frmAward2 = null!;
    public UILuckyWheel2AwardGrid frmAward3 = null!;
    public UILuckyWheel2AwardGrid frmAward4 = null!;
    public UILuckyWheel2AwardGrid frmAward5 = null!;
    public UILuckyWheel2AwardGrid frmAward6 = null!;
    public UILuckyWheel2AwardGrid frmAward7 = null!;

    /// <summary>A new "LuckyWheel2" of the Battle package; fails when the binder has not run.</summary>
    public static UILuckyWheel2 CreateInstance() => (UILuckyWheel2)UIPackage.CreateObject("Battle", "LuckyWheel2")!;

    /// <summary>
    /// Every lookup goes by name, so renaming an element in the UI package breaks its binding
    /// without a compile error.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlPage = (GetController("ctrlPage"))!;
        imgCrown = (GetChild("imgCrown") as GImage)!;
        // A child that is missing or of another class turns into null through the cast, and the !
        // hides it, so the failure shows only at first use.
        frmAward0 = (GetChild("frmAward0") as UILuckyWheel2AwardGrid)!;
        frmAward1 = (GetChild("frmAward1") as UILuckyWheel2AwardGrid)!;
        frmAward2 = (GetChild("frmAward2") as UILuckyWheel2AwardGrid)!;
        frmAward3 = (GetChild("frmAward3") as UILuckyWheel2AwardGrid)!;
        frmAward4 = (GetChild("frmAward4") as UILuckyWheel2AwardGrid)!;
        frmAward5 = (GetChild("frmAward5") as UILuckyWheel2AwardGrid)!;
        frmAward6 = (GetChild("frmAward6") as UILuckyWheel2AwardGrid)!;
        frmAward7 = (GetChild("frmAward7") as UILuckyWheel2AwardGrid)!;
    }
}
