// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UILuckyWheel1AwardGrid : GComponent
{
    public const string URL = "ui://btl7q2kdlw1g1";

    public UIAwardGrid frmAwardGrid = null!;

    /// <summary>A new "LuckyWheel1AwardGrid" of the Battle package; fails when the binder has not run.</summary>
    public static UILuckyWheel1AwardGrid CreateInstance() => (UILuckyWheel1AwardGrid)UIPackage.CreateObject("Battle", "LuckyWheel1AwardGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmAwardGrid = (GetChild("frmAwardGrid") as UIAwardGrid)!;
    }
}
