// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UISignInBtn : GButton
{
    public const string URL = "ui://g8v2prc7l9r7ro";

    public Controller ctrlSignIn = null!;
    public Transition tDot = null!;
    public Transition tSignInBtn = null!;

    /// <summary>A new "SignInBtn" of the Main package; fails when the binder has not run.</summary>
    public static UISignInBtn CreateInstance() => (UISignInBtn)UIPackage.CreateObject("Main", "SignInBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlSignIn = (GetController("ctrlSignIn"))!;
        tDot = (GetTransition("tDot"))!;
        tSignInBtn = (GetTransition("tSignInBtn"))!;
    }
}
