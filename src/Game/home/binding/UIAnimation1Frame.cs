// Made by tools/gen_main_binder.py from assets/UI/GameStartAnimation.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIAnimation1Frame : GComponent
{
    public const string URL = "ui://775a5yk2n5yly";

    public GImage imgOne = null!;
    public GImage imgBoss = null!;
    public GImage imgTwo = null!;
    public GImage imgThree = null!;
    public Transition tShow = null!;

    /// <summary>A new "Animation1Frame" of the GameStartAnimation package; fails when the binder has not run.</summary>
    public static UIAnimation1Frame CreateInstance() => (UIAnimation1Frame)UIPackage.CreateObject("GameStartAnimation", "Animation1Frame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgOne = (GetChild("imgOne") as GImage)!;
        imgBoss = (GetChild("imgBoss") as GImage)!;
        imgTwo = (GetChild("imgTwo") as GImage)!;
        imgThree = (GetChild("imgThree") as GImage)!;
        tShow = (GetTransition("tShow"))!;
    }
}
