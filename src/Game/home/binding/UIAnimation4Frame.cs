// Made by tools/gen_main_binder.py from assets/UI/GameStartAnimation.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIAnimation4Frame : GComponent
{
    public const string URL = "ui://775a5yk2g55h17";

    public Transition tShow = null!;

    /// <summary>A new "Animation4Frame" of the GameStartAnimation package; fails when the binder has not run.</summary>
    public static UIAnimation4Frame CreateInstance() => (UIAnimation4Frame)UIPackage.CreateObject("GameStartAnimation", "Animation4Frame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tShow = (GetTransition("tShow"))!;
    }
}
