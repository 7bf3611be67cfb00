// Made by tools/gen_home_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIDiamondMatchTokenUnlockBtn : GButton
{
    public const string URL = "ui://6ezr7wfz9iazr";

    public GTextField lblDiamond = null!;

    /// <summary>A new "DiamondMatchTokenUnlockBtn" of the MatchToken package; fails when the binder has not run.</summary>
    public static UIDiamondMatchTokenUnlockBtn CreateInstance() => (UIDiamondMatchTokenUnlockBtn)UIPackage.CreateObject("MatchToken", "DiamondMatchTokenUnlockBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        lblDiamond = (GetChild("lblDiamond") as GTextField)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
