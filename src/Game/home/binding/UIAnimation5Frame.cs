// Made by tools/gen_main_binder.py from assets/UI/GameStartAnimation.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIAnimation5Frame : GComponent
{
    public const string URL = "ui://775a5yk2g55h18";

    public Transition tShow = null!;

    /// <summary>A new "Animation5Frame" of the GameStartAnimation package; fails when the binder has not run.</summary>
    public static UIAnimation5Frame CreateInstance() => (UIAnimation5Frame)UIPackage.CreateObject("GameStartAnimation", "Animation5Frame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tShow = (GetTransition("tShow"))!;
    }
}
