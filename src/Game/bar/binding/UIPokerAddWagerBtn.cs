using Engine.UI;

namespace Game.Bar;

public partial class UIPokerAddWagerBtn : GButton
{
    public const string URL = "ui://tvjdldc1o1qns";

    public GTextField txtDiamond = null!;

    public static UIPokerAddWagerBtn CreateInstance() => (UIPokerAddWagerBtn)UIPackage.CreateObject("Bar", "PokerAddWagerBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtDiamond = (GetChild("txtDiamond") as GTextField)!;
    }
}
