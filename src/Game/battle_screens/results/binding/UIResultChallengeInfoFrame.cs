// Made by tools/gen_result_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIResultChallengeInfoFrame : GComponent
{
    public const string URL = "ui://u4ngitstn5ylzn";

    /// <summary>
    /// Filled by ConstructFromXML and null before it, although the types say otherwise.
    /// </summary>
    public GImage imgBg = null!;
    /// <summary>
    /// A component in spite of its img prefix, so image members are not available on it directly.
    /// </summary>
    public GComponent imgWin = null!;
    public GTextField txtNewRecord = null!;
    public GTextField txtRank = null!;
    public GProgressBar pgbExperience = null!;
    public GImage imgPlayerLevel = null!;
    public GTextField txtPlayerLevel = null!;
    public GTextField txtRound = null!;

    /// <summary>A new "ResultChallengeInfoFrame" of the Result package; fails when the binder has not run.</summary>
    public static UIResultChallengeInfoFrame CreateInstance() => (UIResultChallengeInfoFrame)UIPackage.CreateObject("Result", "ResultChallengeInfoFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        // Each string must equal the child's name in the package. A child of another type becomes
        // null through the cast, and the ! hides that from the compiler, so a layout change needs
        // this class generated again.
        imgBg = (GetChild("imgBg") as GImage)!;
        imgWin = (GetChild("imgWin") as GComponent)!;
        txtNewRecord = (GetChild("txtNewRecord") as GTextField)!;
        txtRank = (GetChild("txtRank") as GTextField)!;
        pgbExperience = (GetChild("pgbExperience") as GProgressBar)!;
        imgPlayerLevel = (GetChild("imgPlayerLevel") as GImage)!;
        txtPlayerLevel = (GetChild("txtPlayerLevel") as GTextField)!;
        txtRound = (GetChild("txtRound") as GTextField)!;
    }
}
