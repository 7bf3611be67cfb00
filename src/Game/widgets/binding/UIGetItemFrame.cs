// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIGetItemFrame : GComponent
{
    public const string URL = "ui://gav2hk7obi6yz4b";

    public GImage imgBg = null!;
    public GGraph fullScreenEffectHolder = null!;
    public GList lstItem = null!;
    public GTextField txtContinue = null!;

    /// <summary>A new "GetItemFrame" of the Common package; fails when the binder has not run.</summary>
    public static UIGetItemFrame CreateInstance() => (UIGetItemFrame)UIPackage.CreateObject("Common", "GetItemFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgBg = (GetChild("imgBg") as GImage)!;
        fullScreenEffectHolder = (GetChild("fullScreenEffectHolder") as GGraph)!;
        lstItem = (GetChild("lstItem") as GList)!;
        txtContinue = (GetChild("txtContinue") as GTextField)!;
    }
}
