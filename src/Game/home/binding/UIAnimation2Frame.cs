// Made by tools/gen_main_binder.py from assets/UI/GameStartAnimation.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIAnimation2Frame : GComponent
{
    public const string URL = "ui://775a5yk2o97q13";

    public Transition tShow = null!;

    /// <summary>A new "Animation2Frame" of the GameStartAnimation package; fails when the binder has not run.</summary>
    public static UIAnimation2Frame CreateInstance() => (UIAnimation2Frame)UIPackage.CreateObject("GameStartAnimation", "Animation2Frame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tShow = (GetTransition("tShow"))!;
    }
}
