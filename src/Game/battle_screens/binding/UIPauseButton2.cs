// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIPauseButton2 : GButton
{
    public const string URL = "ui://btl7q2kdpbt2mu";

    public Controller ctrlOpen = null!;

    /// <summary>A new "PauseButton2" of the Battle package; fails when the binder has not run.</summary>
    public static UIPauseButton2 CreateInstance() => (UIPauseButton2)UIPackage.CreateObject("Battle", "PauseButton2")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlOpen = (GetController("ctrlOpen"))!;
    }
}
