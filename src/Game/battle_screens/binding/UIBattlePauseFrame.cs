// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIBattlePauseFrame : GComponent
{
    public const string URL = "ui://btl7q2kdbpausf";

    public GList lstSkill = null!;
    public UIPauseRollSensitivityFrame frmRollSensitivity = null!;
    /// <summary>
    /// Shares UIPauseButton2 with btnMusic, so one routine can drive both, while btnContinue is a
    /// UIPauseButton1 and btnHome a plain GButton.
    /// </summary>
    public UIPauseButton2 btnSound = null!;
    public UIPauseButton2 btnMusic = null!;
    public GButton btnHome = null!;
    public UIPauseCoinShowRatioBtn btnCoinShowRatio = null!;
    public UIPauseButton1 btnContinue = null!;

    /// <summary>A new "BattlePauseFrame" of the Battle package; fails when the binder has not run.</summary>
    public static UIBattlePauseFrame CreateInstance() => (UIBattlePauseFrame)UIPackage.CreateObject("Battle", "BattlePauseFrame")!;

    /// <summary>
    /// Only stores references: no click handler is attached and no sound, music or sensitivity
    /// value is loaded, so whoever opens the frame must do both.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        lstSkill = (GetChild("lstSkill") as GList)!;
        frmRollSensitivity = (GetChild("frmRollSensitivity") as UIPauseRollSensitivityFrame)!;
        btnSound = (GetChild("btnSound") as UIPauseButton2)!;
        btnMusic = (GetChild("btnMusic") as UIPauseButton2)!;
        btnHome = (GetChild("btnHome") as GButton)!;
        btnCoinShowRatio = (GetChild("btnCoinShowRatio") as UIPauseCoinShowRatioBtn)!;
        btnContinue = (GetChild("btnContinue") as UIPauseButton1)!;
    }
}
