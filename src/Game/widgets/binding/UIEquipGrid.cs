// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIEquipGrid : GComponent
{
    public const string URL = "ui://gav2hk7oqwmmd";

    /// <summary>
    /// These fields hold null until ConstructFromXML fills them; null! only quiets the compiler, so
    /// code that runs earlier must not use them.
    /// </summary>
    public Controller ctrlEquipQuality = null!;
    public Controller ctrlEquipPart = null!;
    public Controller ctrlLock = null!;
    public Controller ctrlShowChangeTip = null!;
    public Controller ctrlUnknown = null!;
    public GLoader imgEquip = null!;
    public GLoader imgUnknown = null!;
    public GTextField txtEquipLv = null!;
    public GImage imgTip = null!;
    public GImage imgNew = null!;
    public GImage imgCanEquip = null!;
    public GImage imgSelect = null!;

    /// <summary>A new "EquipGrid" of the Common package; fails when the binder has not run.</summary>
    public static UIEquipGrid CreateInstance() => (UIEquipGrid)UIPackage.CreateObject("Common", "EquipGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        // Controllers are found by name and need no cast, so the string must match the name in the
        // package exactly.
        ctrlEquipQuality = (GetController("ctrlEquipQuality"))!;
        ctrlEquipPart = (GetController("ctrlEquipPart"))!;
        ctrlLock = (GetController("ctrlLock"))!;
        ctrlShowChangeTip = (GetController("ctrlShowChangeTip"))!;
        ctrlUnknown = (GetController("ctrlUnknown"))!;
        // The as cast yields null instead of throwing when the child has another type, and the
        // trailing ! checks nothing at run time. If imgEquip became a GImage in the package, this
        // field would be null and fail only at its first use.
        imgEquip = (GetChild("imgEquip") as GLoader)!;
        imgUnknown = (GetChild("imgUnknown") as GLoader)!;
        txtEquipLv = (GetChild("txtEquipLv") as GTextField)!;
        imgTip = (GetChild("imgTip") as GImage)!;
        imgNew = (GetChild("imgNew") as GImage)!;
        imgCanEquip = (GetChild("imgCanEquip") as GImage)!;
        imgSelect = (GetChild("imgSelect") as GImage)!;
    }
}
