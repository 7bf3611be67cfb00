// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIEquipPartFrame : GComponent
{
    public const string URL = "ui://gav2hk7obi6yz4a";

    public Controller ctrlEquipPart = null!;

    /// <summary>A new "EquipPartFrame" of the Common package; fails when the binder has not run.</summary>
    public static UIEquipPartFrame CreateInstance() => (UIEquipPartFrame)UIPackage.CreateObject("Common", "EquipPartFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlEquipPart = (GetController("ctrlEquipPart"))!;
    }
}
