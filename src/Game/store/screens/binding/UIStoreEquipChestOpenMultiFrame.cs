// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIStoreEquipChestOpenMultiFrame : GComponent
{
    public const string URL = "ui://jfmtn8bljefp2f";

    public GList lstRewardEquip = null!;
    public GGraph chestHolder = null!;
    public GGraph chestEffectHolder = null!;
    public UIStoreRewardEquipGrid tweenEquipGrid = null!;
    public GButton btnClose = null!;
    public UIStoreEquipChestOpenBtn btnOpen = null!;
    public Transition tShow1 = null!;

    /// <summary>A new "StoreEquipChestOpenMultiFrame" of the Store package; fails when the binder has not run.</summary>
    public static UIStoreEquipChestOpenMultiFrame CreateInstance() => (UIStoreEquipChestOpenMultiFrame)UIPackage.CreateObject("Store", "StoreEquipChestOpenMultiFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        lstRewardEquip = (GetChild("lstRewardEquip") as GList)!;
        chestHolder = (GetChild("chestHolder") as GGraph)!;
        chestEffectHolder = (GetChild("chestEffectHolder") as GGraph)!;
        tweenEquipGrid = (GetChild("tweenEquipGrid") as UIStoreRewardEquipGrid)!;
        btnClose = (GetChild("btnClose") as GButton)!;
        btnOpen = (GetChild("btnOpen") as UIStoreEquipChestOpenBtn)!;
        tShow1 = (GetTransition("tShow1"))!;
    }
}
