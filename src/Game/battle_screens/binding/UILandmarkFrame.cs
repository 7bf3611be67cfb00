// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UILandmarkFrame : GLabel
{
    public const string URL = "ui://btl7q2kdlmf01";

    public Controller ctrlIsBoss = null!;

    /// <summary>A new "LandmarkFrame" of the Battle package; fails when the binder has not run.</summary>
    public static UILandmarkFrame CreateInstance() => (UILandmarkFrame)UIPackage.CreateObject("Battle", "LandmarkFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlIsBoss = (GetController("ctrlIsBoss"))!;
    }
}
