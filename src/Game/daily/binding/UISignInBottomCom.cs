// Made by tools/gen_daily_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Daily;

public partial class UISignInBottomCom : GComponent
{
    public const string URL = "ui://hbskrq80h6zc9";

    public GButton btnClose = null!;

    /// <summary>A new "SignInBottomCom" of the SignIn package; fails when the binder has not run.</summary>
    public static UISignInBottomCom CreateInstance() => (UISignInBottomCom)UIPackage.CreateObject("SignIn", "SignInBottomCom")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        btnClose = (GetChild("btnClose") as GButton)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
