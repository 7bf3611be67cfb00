// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIPauseButton1 : GButton
{
    public const string URL = "ui://btl7q2kdpbt1cn";

    public GImage img = null!;

    /// <summary>A new "PauseButton1" of the Battle package; fails when the binder has not run.</summary>
    public static UIPauseButton1 CreateInstance() => (UIPauseButton1)UIPackage.CreateObject("Battle", "PauseButton1")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        img = (GetChild("img") as GImage)!;
    }
}
