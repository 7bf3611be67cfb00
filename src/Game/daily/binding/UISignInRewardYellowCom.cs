// Made by tools/gen_daily_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Daily;

public partial class UISignInRewardYellowCom : GComponent
{
    public const string URL = "ui://hbskrq80l9r76";

    public Transition tLight = null!;

    /// <summary>A new "SignInRewardYellowCom" of the SignIn package; fails when the binder has not run.</summary>
    public static UISignInRewardYellowCom CreateInstance() => (UISignInRewardYellowCom)UIPackage.CreateObject("SignIn", "SignInRewardYellowCom")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tLight = (GetTransition("tLight"))!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
