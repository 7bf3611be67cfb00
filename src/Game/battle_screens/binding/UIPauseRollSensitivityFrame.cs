// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIPauseRollSensitivityFrame : GComponent
{
    public const string URL = "ui://btl7q2kdprollf";

    public Controller ctrlRollOpen = null!;
    public GButton btnRoll = null!;
    public GSlider sldRollSensitivity = null!;

    /// <summary>A new "PauseRollSensitivityFrame" of the Battle package; fails when the binder has not run.</summary>
    public static UIPauseRollSensitivityFrame CreateInstance() => (UIPauseRollSensitivityFrame)UIPackage.CreateObject("Battle", "PauseRollSensitivityFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlRollOpen = (GetController("ctrlRollOpen"))!;
        btnRoll = (GetChild("btnRoll") as GButton)!;
        sldRollSensitivity = (GetChild("sldRollSensitivity") as GSlider)!;
    }
}
