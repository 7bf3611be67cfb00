// Made by tools/gen_main_binder.py from assets/UI/GameStartAnimation.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIMask3 : GComponent
{
    public const string URL = "ui://775a5yk2e2761e";

    public Transition mask3 = null!;

    /// <summary>A new "Mask3" of the GameStartAnimation package; fails when the binder has not run.</summary>
    public static UIMask3 CreateInstance() => (UIMask3)UIPackage.CreateObject("GameStartAnimation", "Mask3")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        mask3 = (GetTransition("mask3"))!;
    }
}
