// Made by tools/gen_equip_binder.py from assets/UI/Equip.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIEquipBtn1 : GButton
{
    public const string URL = "ui://gm8ystnoqwmmb";

    public UICanUpgradeEffect frmUpgradeEffect = null!;

    /// <summary>A new "EquipBtn1" of the Equip package; fails when the binder has not run.</summary>
    public static UIEquipBtn1 CreateInstance() => (UIEquipBtn1)UIPackage.CreateObject("Equip", "EquipBtn1")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmUpgradeEffect = (GetChild("frmUpgradeEffect") as UICanUpgradeEffect)!;
    }
}
