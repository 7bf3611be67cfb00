// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIStoreRewardEquipGrid : GComponent
{
    public const string URL = "ui://jfmtn8bljefp2k";

    public GGraph bgEffectHolder = null!;
    public UIEquipGrid frmEquipGrid = null!;
    public GGraph showEffectHolder = null!;
    public GTextField txtEquipName = null!;
    public GTextField txtEquipQuality = null!;
    public Transition tShow1 = null!;
    public Transition tShow2 = null!;

    /// <summary>A new "StoreRewardEquipGrid" of the Store package; fails when the binder has not run.</summary>
    public static UIStoreRewardEquipGrid CreateInstance() => (UIStoreRewardEquipGrid)UIPackage.CreateObject("Store", "StoreRewardEquipGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        bgEffectHolder = (GetChild("bgEffectHolder") as GGraph)!;
        frmEquipGrid = (GetChild("frmEquipGrid") as UIEquipGrid)!;
        showEffectHolder = (GetChild("showEffectHolder") as GGraph)!;
        txtEquipName = (GetChild("txtEquipName") as GTextField)!;
        txtEquipQuality = (GetChild("txtEquipQuality") as GTextField)!;
        tShow1 = (GetTransition("tShow1"))!;
        tShow2 = (GetTransition("tShow2"))!;
    }
}
