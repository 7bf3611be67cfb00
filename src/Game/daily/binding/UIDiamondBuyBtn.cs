// Made by tools/gen_daily_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Daily;

public partial class UIDiamondBuyBtn : GButton
{
    public const string URL = "ui://hwh6m261bq3xz3p";

    public GTextField lblDiamond = null!;

    /// <summary>A new "DiamondBuyBtn" of the TimeReward package; fails when the binder has not run.</summary>
    public static UIDiamondBuyBtn CreateInstance() => (UIDiamondBuyBtn)UIPackage.CreateObject("TimeReward", "DiamondBuyBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        lblDiamond = (GetChild("lblDiamond") as GTextField)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
