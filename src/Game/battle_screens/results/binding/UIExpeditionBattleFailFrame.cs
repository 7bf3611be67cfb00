// Made by tools/gen_result_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIExpeditionBattleFailFrame : GComponent
{
    public const string URL = "ui://u4ngitstq32nz7m";

    public GTextField txtContinue = null!;

    /// <summary>A new "ExpeditionBattleFailFrame" of the Result package; fails when the binder has not run.</summary>
    public static UIExpeditionBattleFailFrame CreateInstance() => (UIExpeditionBattleFailFrame)UIPackage.CreateObject("Result", "ExpeditionBattleFailFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtContinue = (GetChild("txtContinue") as GTextField)!;
    }
}
