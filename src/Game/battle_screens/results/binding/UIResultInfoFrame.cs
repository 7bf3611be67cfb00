// Made by tools/gen_result_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIResultInfoFrame : GComponent
{
    public const string URL = "ui://u4ngitstvf4fzj";

    /// <summary>
    /// Null until ConstructFromXML assigns it, as are the fields below.
    /// </summary>
    public GImage imgBg = null!;
    /// <summary>
    /// Typed as a component, not an image, whatever the prefix suggests.
    /// </summary>
    public GComponent imgWin = null!;
    /// <summary>
    /// A text field despite its img prefix: set its text, not a picture.
    /// </summary>
    public GTextField imgStageLevel = null!;
    public GImage imgSection = null!;
    public GTextField txtSection = null!;
    public GTextField txtGrade = null!;
    public GTextField txtNewRecord = null!;
    public GTextField txtRank = null!;
    public GProgressBar pgbExperience = null!;
    public GImage imgPlayerLevel = null!;
    public GTextField txtPlayerLevel = null!;

    /// <summary>A new "ResultInfoFrame" of the Result package; fails when the binder has not run.</summary>
    public static UIResultInfoFrame CreateInstance() => (UIResultInfoFrame)UIPackage.CreateObject("Result", "ResultInfoFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        // Lookups go by name and cast with "as", so a child whose type has changed in the package
        // yields null here instead of an exception; the error appears later, where the field is
        // used.
        imgBg = (GetChild("imgBg") as GImage)!;
        imgWin = (GetChild("imgWin") as GComponent)!;
        // Casting to GImage because of the name would leave this null.
        imgStageLevel = (GetChild("imgStageLevel") as GTextField)!;
        imgSection = (GetChild("imgSection") as GImage)!;
        txtSection = (GetChild("txtSection") as GTextField)!;
        txtGrade = (GetChild("txtGrade") as GTextField)!;
        txtNewRecord = (GetChild("txtNewRecord") as GTextField)!;
        txtRank = (GetChild("txtRank") as GTextField)!;
        pgbExperience = (GetChild("pgbExperience") as GProgressBar)!;
        imgPlayerLevel = (GetChild("imgPlayerLevel") as GImage)!;
        txtPlayerLevel = (GetChild("txtPlayerLevel") as GTextField)!;
    }
}
