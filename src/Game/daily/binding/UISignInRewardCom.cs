// Made by tools/gen_daily_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Daily;

public partial class UISignInRewardCom : GComponent
{
    public const string URL = "ui://hbskrq80l9r75";

    public Controller ctrlDrawState = null!;
    public Controller ctrlRewardCnt = null!;
    public GTextField lblDay = null!;
    public GImage imgDraw = null!;
    public GButton btnDraw = null!;
    public UISignInRewardItemGrid rewardCom1 = null!;
    public UISignInRewardItemGrid rewardCom2 = null!;
    public UISignInRewardItemGrid rewardCom3 = null!;
    public GTextField lblDrawTime = null!;

    /// <summary>A new "SignInRewardCom" of the SignIn package; fails when the binder has not run.</summary>
    public static UISignInRewardCom CreateInstance() => (UISignInRewardCom)UIPackage.CreateObject("SignIn", "SignInRewardCom")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlDrawState = (GetController("ctrlDrawState"))!;
        ctrlRewardCnt = (GetController("ctrlRewardCnt"))!;
        lblDay = (GetChild("lblDay") as GTextField)!;
        imgDraw = (GetChild("imgDraw") as GImage)!;
        btnDraw = (GetChild("btnDraw") as GButton)!;
        rewardCom1 = (GetChild("rewardCom1") as UISignInRewardItemGrid)!;
        rewardCom2 = (GetChild("rewardCom2") as UISignInRewardItemGrid)!;
        rewardCom3 = (GetChild("rewardCom3") as UISignInRewardItemGrid)!;
        lblDrawTime = (GetChild("lblDrawTime") as GTextField)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
