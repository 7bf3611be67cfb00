// Made by tools/gen_main_binder.py from assets/UI/ActivitySection.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIActivitySectionFrame : GComponent
{
    public const string URL = "ui://e7w6kvuwf0505";

    public GGraph imgBangs = null!;
    public UIActivitySectionItem frmTimeLimitSurviveActivity = null!;
    public UIActivitySectionItem frmChristmasActivity = null!;
    public UIActivitySectionItem frmNewYearActivity = null!;
    public UIGuideFrame frmGuide = null!;

    /// <summary>A new "ActivitySectionFrame" of the ActivitySection package; fails when the binder has not run.</summary>
    public static UIActivitySectionFrame CreateInstance() => (UIActivitySectionFrame)UIPackage.CreateObject("ActivitySection", "ActivitySectionFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgBangs = (GetChild("imgBangs") as GGraph)!;
        frmTimeLimitSurviveActivity = (GetChild("frmTimeLimitSurviveActivity") as UIActivitySectionItem)!;
        frmChristmasActivity = (GetChild("frmChristmasActivity") as UIActivitySectionItem)!;
        frmNewYearActivity = (GetChild("frmNewYearActivity") as UIActivitySectionItem)!;
        frmGuide = (GetChild("frmGuide") as UIGuideFrame)!;
    }
}
