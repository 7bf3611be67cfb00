// Made by tools/gen_hero_binder.py from assets/UI/Hero.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UINotifyScrollableTextFrame : GComponent
{
    public const string URL = "ui://w6g80z9ef9dmz44";

    public GRichTextField title = null!;

    /// <summary>A new "NotifyScrollableTextFrame" of the Hero package; fails when the binder has not run.</summary>
    public static UINotifyScrollableTextFrame CreateInstance() => (UINotifyScrollableTextFrame)UIPackage.CreateObject("Hero", "NotifyScrollableTextFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        title = (GetChild("title") as GRichTextField)!;
    }
}
