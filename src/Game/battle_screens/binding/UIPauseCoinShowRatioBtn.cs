// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIPauseCoinShowRatioBtn : GButton
{
    public const string URL = "ui://btl7q2kdpcoinr";

    public GTextField txtCoinShowRatio = null!;

    /// <summary>A new "PauseCoinShowRatioBtn" of the Battle package; fails when the binder has not run.</summary>
    public static UIPauseCoinShowRatioBtn CreateInstance() => (UIPauseCoinShowRatioBtn)UIPackage.CreateObject("Battle", "PauseCoinShowRatioBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtCoinShowRatio = (GetChild("txtCoinShowRatio") as GTextField)!;
    }
}
