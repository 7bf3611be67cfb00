// Made by tools/gen_main_binder.py from assets/UI/ActivitySection.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIActivitySectionItem : GComponent
{
    public const string URL = "ui://e7w6kvuwf0504";

    public Controller ctrlActivityOpen = null!;
    public Controller ctrlActivityIndex = null!;
    public GList lstRewardItem = null!;
    public GTextField txtActivityCloseCountDown = null!;
    public GTextField txtActivityOpenCountDown = null!;
    public UIActivityEnterBtn btnEnter = null!;

    /// <summary>A new "ActivitySectionItem" of the ActivitySection package; fails when the binder has not run.</summary>
    public static UIActivitySectionItem CreateInstance() => (UIActivitySectionItem)UIPackage.CreateObject("ActivitySection", "ActivitySectionItem")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlActivityOpen = (GetController("ctrlActivityOpen"))!;
        ctrlActivityIndex = (GetController("ctrlActivityIndex"))!;
        lstRewardItem = (GetChild("lstRewardItem") as GList)!;
        txtActivityCloseCountDown = (GetChild("txtActivityCloseCountDown") as GTextField)!;
        txtActivityOpenCountDown = (GetChild("txtActivityOpenCountDown") as GTextField)!;
        btnEnter = (GetChild("btnEnter") as UIActivityEnterBtn)!;
    }
}
