// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIStoreEquipChest : GComponent
{
    public const string URL = "ui://jfmtn8blclu13j";

    public Controller ctrlLook = null!;
    public GGraph chestEffectHolder = null!;
    public Transition tShake = null!;
    public Transition tNormal = null!;

    /// <summary>A new "StoreEquipChest" of the Store package; fails when the binder has not run.</summary>
    public static UIStoreEquipChest CreateInstance() => (UIStoreEquipChest)UIPackage.CreateObject("Store", "StoreEquipChest")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlLook = (GetController("ctrlLook"))!;
        chestEffectHolder = (GetChild("chestEffectHolder") as GGraph)!;
        tShake = (GetTransition("tShake"))!;
        tNormal = (GetTransition("tNormal"))!;
    }
}
