using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Store;

/// <summary>The store's rules that its pages share: chests, theme gifts, the button sparkle and the section-gift test.</summary>
public static partial class StoreTool
{
    private static StoreModel Store => StoreModel.inst;
    private static IPlayerAccount Account => PlayerAccount.Current;

    /// <summary>The sparkle of the ten-pull button, shown in a graph holder of a store button.</summary>
    public static void ShowBtnStarsEffect(GGraph graph)
    {
        AssetManager.LoadResource<ObjectTemplate>(StoreDefine.CHEST_PURPLE_GOLDEN_BTN_EFFECT, template =>
        {
            if (template == null || graph.isDisposed) return;
            var go = template.Instantiate();
            go.transform.localPosition = new Vector3(graph.width / 2, -graph.height / 2, 2000 * StoreScreenTool.DEPTH_SCALE);
            go.transform.localScale = new Vector3(100, 100, 100);
            go.transform.localRotation = Quaternion.Identity;
            graph.SetNativeObject(new GoWrapper(go));
        });
    }

    /// <summary>Some section gift was never bought and its section is unlocked.</summary>
    public static bool IsCanBuySectionGoods()
    {
        var gm = GameManager.GetInstance();
        if (gm == null) return false;
        foreach (var goods in Store.GetGoodsDataByGroup(GoodsGroup.SECTION_GIFT))
            if (IAPCenter.inst.GetBuyGoodsCount(goods.goodsId) == 0 && gm.IsSectionUnlocked(goods.unlockSection)) return true;
        return false;
    }

    /// <summary>Inside the store the page scrolls to the diamond packs; elsewhere the diamond-pack window opens.</summary>
    private static void AnswerLackOfDiamonds(bool inStoreWindow)
    {
        if (inStoreWindow) GameTool.DiamondNotEnoughScrollToItem();
        else GameTool.DiamondNotEnoughPopupStoreWindow();
    }

    /// <summary>The first drop of one roll when it is a known equipment item, as (item id, equipment id, quality).</summary>
    private static (string itemId, string equipId, ItemQuality quality)? RollEquip(int dropId)
    {
        var drops = DropTool.RollDropInfos(dropId, 1f, false);
        if (drops.Count == 0) return null;
        var itemId = drops[0].dropItemId.ToString(CultureInfo.InvariantCulture);
        var row = ItemModel.inst.GetItemData(itemId);
        if (row == null || row.itemType != ItemType.EQUIP) return null;
        return (itemId, row.itemParam.ToString(CultureInfo.InvariantCulture), row.itemQuality);
    }
}
