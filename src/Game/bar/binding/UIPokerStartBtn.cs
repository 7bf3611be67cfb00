using Engine.UI;

namespace Game.Bar;

public partial class UIPokerStartBtn : GButton
{
    public const string URL = "ui://tvjdldc1o1qnr";

    public GTextField txtDiamond = null!;

    public static UIPokerStartBtn CreateInstance() => (UIPokerStartBtn)UIPackage.CreateObject("Bar", "PokerStartBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtDiamond = (GetChild("txtDiamond") as GTextField)!;
    }
}
