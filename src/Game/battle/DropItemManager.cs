using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>
/// The battle scene's holder of drop cards: every drop is recorded in the run's loot at once, and each unit of
/// equipment or material also falls to the floor as a card that flies into the hero once the map is passed.
/// </summary>
public class DropItemManager : RoutineBehaviour
{
    public static DropItemManager? instance { get; private set; }

    static DropItemManager() => Singletons.Register(() => instance = null);

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>What a dying enemy or an opened chest hands over for each item it carries.</summary>
    public void CreateDropItem(DropInfo dropInfo, Vector3 dropPos)
    {
        var item = ItemModel.inst.GetItemData(dropInfo.dropItemId);
        if (item?.itemType is ItemType.EQUIP or ItemType.MATERIAL)
        {
            var facing = Camera.main?.transform.rotation ?? Quaternion.Identity;
            for (int i = 0; i < dropInfo.dropItemCount; i++)
            {
                var card = BattleAssets.inst.GetGameObjectFromPool(BattleDefine.DROP_ITEM_PREFAB_PATH);
                if (card == null) break;
                card.transform.SetParent(transform);
                card.transform.position = new Vector3(dropPos.X, 0.5f, dropPos.Z);
                card.transform.rotation = facing;
                var behaviour = card.GetComponent<DropItemBehaviour>() ?? card.AddComponent<DropItemBehaviour>();
                behaviour.dropInfo = dropInfo;
            }
        }
        BattleTool.RecordLoot(dropInfo);
    }
}
