// Made by tools/gen_main_binder.py from assets/UI/GameStartAnimation.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIGameStartAnimationFrame : GComponent
{
    public const string URL = "ui://775a5yk2n5ylx";

    public GLoader animationHolder1 = null!;
    public GLoader animationHolder2 = null!;
    public GLoader animationHolder3 = null!;
    public GLoader animationHolder4 = null!;
    public GLoader animationHolder5 = null!;
    public GRichTextField txtClose = null!;

    /// <summary>A new "GameStartAnimationFrame" of the GameStartAnimation package; fails when the binder has not run.</summary>
    public static UIGameStartAnimationFrame CreateInstance() => (UIGameStartAnimationFrame)UIPackage.CreateObject("GameStartAnimation", "GameStartAnimationFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        animationHolder1 = (GetChild("animationHolder1") as GLoader)!;
        animationHolder2 = (GetChild("animationHolder2") as GLoader)!;
        animationHolder3 = (GetChild("animationHolder3") as GLoader)!;
        animationHolder4 = (GetChild("animationHolder4") as GLoader)!;
        animationHolder5 = (GetChild("animationHolder5") as GLoader)!;
        txtClose = (GetChild("txtClose") as GRichTextField)!;
    }
}
