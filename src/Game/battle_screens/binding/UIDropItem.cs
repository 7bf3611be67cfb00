// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIDropItem : GComponent
{
    public const string URL = "ui://btl7q2kddri01";

    public GLoader imgItem = null!;
    public GTextField txtItemName = null!;
    public Transition t0 = null!;

    /// <summary>A new "DropItem" of the Battle package; fails when the binder has not run.</summary>
    public static UIDropItem CreateInstance() => (UIDropItem)UIPackage.CreateObject("Battle", "DropItem")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgItem = (GetChild("imgItem") as GLoader)!;
        txtItemName = (GetChild("txtItemName") as GTextField)!;
        t0 = (GetTransition("t0"))!;
    }
}
