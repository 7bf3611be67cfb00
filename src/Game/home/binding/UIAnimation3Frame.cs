// Made by tools/gen_main_binder.py from assets/UI/GameStartAnimation.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIAnimation3Frame : GComponent
{
    public const string URL = "ui://775a5yk2o97q16";

    public Transition tShow = null!;

    /// <summary>A new "Animation3Frame" of the GameStartAnimation package; fails when the binder has not run.</summary>
    public static UIAnimation3Frame CreateInstance() => (UIAnimation3Frame)UIPackage.CreateObject("GameStartAnimation", "Animation3Frame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tShow = (GetTransition("tShow"))!;
    }
}
