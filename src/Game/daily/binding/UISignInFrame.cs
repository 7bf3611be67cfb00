// Made by tools/gen_daily_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Daily;

public partial class UISignInFrame : GComponent
{
    public const string URL = "ui://hbskrq80l9r74";

    public GGraph imgBangs = null!;
    public UISignInRewardListCom rewardFrame = null!;
    public UISignInBottomCom bottomCom = null!;

    /// <summary>A new "SignInFrame" of the SignIn package; fails when the binder has not run.</summary>
    public static UISignInFrame CreateInstance() => (UISignInFrame)UIPackage.CreateObject("SignIn", "SignInFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgBangs = (GetChild("imgBangs") as GGraph)!;
        rewardFrame = (GetChild("rewardFrame") as UISignInRewardListCom)!;
        bottomCom = (GetChild("bottomCom") as UISignInBottomCom)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
