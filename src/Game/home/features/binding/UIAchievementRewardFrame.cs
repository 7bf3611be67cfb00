// Made by tools/gen_home_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIAchievementRewardFrame : GComponent
{
    /// <summary>
    /// AchievementRewardBinder registers the class under this key, while CreateInstance finds the
    /// item by package and item name. Both must lead to the same item, or the cast in
    /// CreateInstance fails.
    /// </summary>
    public const string URL = "ui://m39gyjo5thkp5";

    /// <summary>
    /// These fields are null until ConstructFromXML has run; "null!" only silences the nullable
    /// warning.
    /// </summary>
    public Controller ctrlAchievementCanGet = null!;
    public GGraph imgBangs = null!;
    public GGraph imgBottom = null!;
    public GImage bg = null!;
    public GButton btnAchievementReward = null!;
    public GButton btnClose = null!;
    public GTextField txtTitle = null!;
    public GTextField txtTop = null!;
    public GTextField txt = null!;
    public GTextField txtBottom = null!;
    public GList lstAchievementTarget = null!;
    public GList lstAchievementReward = null!;
    public GGroup grpCenter = null!;
    public UIGuideFrame frmGuide = null!;
    public Transition t1 = null!;

    /// <summary>A new "AchievementRewardFrame" of the AchievementReward package; fails when the binder has not run.</summary>
    public static UIAchievementRewardFrame CreateInstance() => (UIAchievementRewardFrame)UIPackage.CreateObject("AchievementReward", "AchievementRewardFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlAchievementCanGet = (GetController("ctrlAchievementCanGet"))!;
        // The names must match those in the UI package. A missing child, or one of another type,
        // gives null without an exception, so the error shows only where the field is first used.
        imgBangs = (GetChild("imgBangs") as GGraph)!;
        imgBottom = (GetChild("imgBottom") as GGraph)!;
        bg = (GetChild("bg") as GImage)!;
        btnAchievementReward = (GetChild("btnAchievementReward") as GButton)!;
        btnClose = (GetChild("btnClose") as GButton)!;
        txtTitle = (GetChild("txtTitle") as GTextField)!;
        txtTop = (GetChild("txtTop") as GTextField)!;
        txt = (GetChild("txt") as GTextField)!;
        txtBottom = (GetChild("txtBottom") as GTextField)!;
        lstAchievementTarget = (GetChild("lstAchievementTarget") as GList)!;
        lstAchievementReward = (GetChild("lstAchievementReward") as GList)!;
        grpCenter = (GetChild("grpCenter") as GGroup)!;
        // Needs the child to have been built as UIGuideFrame itself; a plain GComponent would give
        // null.
        frmGuide = (GetChild("frmGuide") as UIGuideFrame)!;
        t1 = (GetTransition("t1"))!;
        // Kept last so that an OnBound body finds the fields already assigned. If no part of the
        // class implements it, the call is dropped.
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
