using Engine.UI;

namespace Game.Bar;

public partial class UIAddWagerOpenCardBtn : GButton
{
    public const string URL = "ui://tthyevf9mgbb2i";

    public GTextField txtDiamondCount = null!;

    public static UIAddWagerOpenCardBtn CreateInstance() => (UIAddWagerOpenCardBtn)UIPackage.CreateObject("TexasHoldemPoker", "AddWagerOpenCardBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtDiamondCount = (GetChild("txtDiamondCount") as GTextField)!;
    }
}
