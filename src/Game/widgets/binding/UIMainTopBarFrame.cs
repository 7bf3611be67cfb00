// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIMainTopBarFrame : GComponent
{
    public const string URL = "ui://gav2hk7oov7sqk";

    public Controller ctrlCurFrame = null!;
    public GGraph imgBangs = null!;
    public UITopbarCharLvCom comCharLv = null!;
    public UITopbarPowerCom comPower = null!;
    public UITopbarCoinCom comCoin = null!;
    public UITopbarDiamondCom comDiamond = null!;

    /// <summary>A new "MainTopBarFrame" of the Common package; fails when the binder has not run.</summary>
    public static UIMainTopBarFrame CreateInstance() => (UIMainTopBarFrame)UIPackage.CreateObject("Common", "MainTopBarFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlCurFrame = (GetController("ctrlCurFrame"))!;
        imgBangs = (GetChild("imgBangs") as GGraph)!;
        comCharLv = (GetChild("comCharLv") as UITopbarCharLvCom)!;
        comPower = (GetChild("comPower") as UITopbarPowerCom)!;
        comCoin = (GetChild("comCoin") as UITopbarCoinCom)!;
        comDiamond = (GetChild("comDiamond") as UITopbarDiamondCom)!;
    }
}
