// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIMatchTokenBtn : GButton
{
    public const string URL = "ui://g8v2prc7yc4poy";

    public GGraph holder = null!;
    public GTextField lblMatchDesc = null!;
    public UIMatchTokenLevelCom matchLevelCom = null!;
    public GImage imgRed = null!;

    /// <summary>A new "MatchTokenBtn" of the Main package; fails when the binder has not run.</summary>
    public static UIMatchTokenBtn CreateInstance() => (UIMatchTokenBtn)UIPackage.CreateObject("Main", "MatchTokenBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        holder = (GetChild("holder") as GGraph)!;
        lblMatchDesc = (GetChild("lblMatchDesc") as GTextField)!;
        matchLevelCom = (GetChild("matchLevelCom") as UIMatchTokenLevelCom)!;
        imgRed = (GetChild("imgRed") as GImage)!;
    }
}
