// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIBattleLevelFrame : GProgressBar
{
    public const string URL = "ui://btl7q2kdblf01";

    public GTextField txtBattleLevel = null!;

    /// <summary>A new "BattleLevelFrame" of the Battle package; fails when the binder has not run.</summary>
    public static UIBattleLevelFrame CreateInstance() => (UIBattleLevelFrame)UIPackage.CreateObject("Battle", "BattleLevelFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtBattleLevel = (GetChild("txtBattleLevel") as GTextField)!;
    }
}
