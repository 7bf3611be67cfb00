// Made by tools/gen_hero_binder.py from assets/UI/Hero.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIHeroOnlineNotifyFrame : GComponent
{
    public const string URL = "ui://w6g80z9ef9dmz40";

    public UINotifyScrollableTextFrame txtNotifyMsg = null!;
    public GList lstGiftItem = null!;
    public GButton btnReceive = null!;

    /// <summary>A new "HeroOnlineNotifyFrame" of the Hero package; fails when the binder has not run.</summary>
    public static UIHeroOnlineNotifyFrame CreateInstance() => (UIHeroOnlineNotifyFrame)UIPackage.CreateObject("Hero", "HeroOnlineNotifyFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtNotifyMsg = (GetChild("txtNotifyMsg") as UINotifyScrollableTextFrame)!;
        lstGiftItem = (GetChild("lstGiftItem") as GList)!;
        btnReceive = (GetChild("btnReceive") as GButton)!;
    }
}
