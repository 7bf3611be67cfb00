// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIBattleProgressGrid : GComponent
{
    public const string URL = "ui://btl7q2kdbpg01";

    public Controller ctrlPassed = null!;
    public Controller ctrlMapType = null!;
    public GTextField txtMap = null!;

    /// <summary>A new "BattleProgressGrid" of the Battle package; fails when the binder has not run.</summary>
    public static UIBattleProgressGrid CreateInstance() => (UIBattleProgressGrid)UIPackage.CreateObject("Battle", "BattleProgressGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlPassed = (GetController("ctrlPassed"))!;
        ctrlMapType = (GetController("ctrlMapType"))!;
        txtMap = (GetChild("txtMap") as GTextField)!;
    }
}
