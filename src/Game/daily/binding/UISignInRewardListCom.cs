// Made by tools/gen_daily_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Daily;

public partial class UISignInRewardListCom : GComponent
{
    public const string URL = "ui://hbskrq80jxtr8";

    public GList lstReward = null!;

    /// <summary>A new "SignInRewardListCom" of the SignIn package; fails when the binder has not run.</summary>
    public static UISignInRewardListCom CreateInstance() => (UISignInRewardListCom)UIPackage.CreateObject("SignIn", "SignInRewardListCom")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        lstReward = (GetChild("lstReward") as GList)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
