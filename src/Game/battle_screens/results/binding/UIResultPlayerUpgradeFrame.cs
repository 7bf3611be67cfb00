// Made by tools/gen_result_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIResultPlayerUpgradeFrame : GComponent
{
    public const string URL = "ui://u4ngitstm1bpzo";

    public GGraph levelEffectHolder = null!;
    public GTextField txtCongratulations = null!;
    public GTextField txtAddDiamond = null!;
    public GTextField txtLevel = null!;
    public GButton btnContinue = null!;
    public Transition tlShow = null!;

    /// <summary>A new "ResultPlayerUpgradeFrame" of the Result package; fails when the binder has not run.</summary>
    public static UIResultPlayerUpgradeFrame CreateInstance() => (UIResultPlayerUpgradeFrame)UIPackage.CreateObject("Result", "ResultPlayerUpgradeFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        levelEffectHolder = (GetChild("levelEffectHolder") as GGraph)!;
        txtCongratulations = (GetChild("txtCongratulations") as GTextField)!;
        txtAddDiamond = (GetChild("txtAddDiamond") as GTextField)!;
        txtLevel = (GetChild("txtLevel") as GTextField)!;
        btnContinue = (GetChild("btnContinue") as GButton)!;
        tlShow = (GetTransition("tlShow"))!;
    }
}
