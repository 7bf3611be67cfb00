// Made by tools/gen_equip_binder.py from assets/UI/Equip.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIEquipDisplayFrame : GComponent
{
    public const string URL = "ui://gm8ystnom1bpz41";

    public Controller ctrlQuality = null!;
    public GGraph bgEffectHolder = null!;
    public GGraph equipHolder = null!;

    /// <summary>A new "EquipDisplayFrame" of the Equip package; fails when the binder has not run.</summary>
    public static UIEquipDisplayFrame CreateInstance() => (UIEquipDisplayFrame)UIPackage.CreateObject("Equip", "EquipDisplayFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlQuality = (GetController("ctrlQuality"))!;
        bgEffectHolder = (GetChild("bgEffectHolder") as GGraph)!;
        equipHolder = (GetChild("equipHolder") as GGraph)!;
    }
}
