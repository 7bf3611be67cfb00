// Made by tools/gen_hero_binder.py from assets/UI/Talent.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UITalentGrid : GComponent
{
    public const string URL = "ui://gnxlxbycn6x8m";

    public Controller ctrlUnlock = null!;
    public Controller ctrlTalentIndex = null!;
    public GLoader imgBg = null!;
    public GLoader imgTalentIcon = null!;
    public GTextField txtTalentName = null!;
    public GTextField txtTalentLevel = null!;
    public GImage imgSelect = null!;
    public Transition tSelected = null!;

    /// <summary>A new "TalentGrid" of the Talent package; fails when the binder has not run.</summary>
    public static UITalentGrid CreateInstance() => (UITalentGrid)UIPackage.CreateObject("Talent", "TalentGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlUnlock = (GetController("ctrlUnlock"))!;
        ctrlTalentIndex = (GetController("ctrlTalentIndex"))!;
        imgBg = (GetChild("imgBg") as GLoader)!;
        imgTalentIcon = (GetChild("imgTalentIcon") as GLoader)!;
        txtTalentName = (GetChild("txtTalentName") as GTextField)!;
        txtTalentLevel = (GetChild("txtTalentLevel") as GTextField)!;
        imgSelect = (GetChild("imgSelect") as GImage)!;
        tSelected = (GetTransition("tSelected"))!;
    }
}
