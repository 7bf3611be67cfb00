using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.Bar;

/// <summary>
/// One won item shown big: its plate, icon and count pop in (the cells of a row one after another), after a
/// right guess the count grows and reads doubled, and a quality glow and a turning glow sit behind it.
/// </summary>
public sealed class RouletteShowItem(GComponent cell, GGraph holder, GGraph holderRoate, GLoader itemBg, GLoader itemIcon,
    GLoader equipPart, GTextField lblCount, Transition tShow, Transition tCntShowMax, Transition tCntShowMin, Transition tDisappear,
    float qualityGlowScale)
{
    public const float ENTRANCE_GAP = 0.15f;

    public int _itemCnt;
    public int _guessRate = 1;
    public ItemQuality _itemQuality = ItemQuality.NOT_EQUIP;
    private bool _isEquip;

    public void SetReward(int index, string itemId, int itemCnt, int guessRate)
    {
        var items = ItemModel.inst;
        var data = items.GetItemData(itemId);
        if (data == null) return;
        cell.SetScale(0, 0);
        itemBg.url = data.itemType == ItemType.EQUIP ? items.GetItemBgIcon(itemId) : RouletteDefine.SUPER_ROLL_NOEQUIP_BG_PATH;
        itemIcon.url = items.GetItemNoEdgeIcon(itemId);
        equipPart.url = items.GetItemEquipPartIcon(itemId);
        lblCount.text = "x" + itemCnt.ToString(CultureInfo.InvariantCulture);
        _itemCnt = itemCnt;
        _guessRate = guessRate;
        _itemQuality = data.itemQuality;
        _isEquip = data.itemType == ItemType.EQUIP;
        if (index <= 0) tShow.Play(OnShown);
        // No owner: the entrance plays on this cell even if its list was emptied meanwhile.
        else TimeManager.Add(index * ENTRANCE_GAP, () => tShow.Play(OnShown), 1);
    }

    private void OnShown()
    {
        if (_guessRate == RouletteDefine.SUPER_GUESS_CORRECT_RATE)
            tCntShowMax.Play(() =>
            {
                lblCount.text = "x" + ((long)_itemCnt * _guessRate).ToString(CultureInfo.InvariantCulture);
                tCntShowMin.Play();
            });
        // Anything but equipment glows as the plainest quality.
        int quality = _isEquip ? Math.Max(0, (int)_itemQuality) : 0;
        RouletteEffects.PutOnce(holder, string.Format(CultureInfo.InvariantCulture, RouletteDefine.SHOW_ITEM_QUALITY_EFFECT, quality), qualityGlowScale);
        RouletteEffects.PutOnce(holderRoate, RouletteDefine.SUPER_REWARD_SLOT_ROATE_EFFECT, 80);
    }

    public void ShowRewardDisappearEffect() => tDisappear.Play();

    /// <summary>The presenter of a cell of one of the three show-item kinds; null for anything else.</summary>
    public static RouletteShowItem? Of(GObject? cell) => cell switch
    {
        UISuperRouletteShowItem1Com one => one.show,
        UISuperRouletteShowItem2Com two => two.show,
        UISuperRouletteShowItem4Com four => four.show,
        _ => null,
    };
}

public partial class UISuperRouletteShowItem1Com
{
    private RouletteShowItem? _show;
    public RouletteShowItem show => _show ??= new(this, holder, holderRoate, itemBg, itemIcon, equipPart, lblCount, tShow, tCntShowMax, tCntShowMin, tDisappear, 70);

    public void SetReward(string itemId, int itemCnt, int guessRate) => show.SetReward(0, itemId, itemCnt, guessRate);
    public void ShowRewardDisappearEffect() => show.ShowRewardDisappearEffect();
}

public partial class UISuperRouletteShowItem2Com
{
    private RouletteShowItem? _show;
    public RouletteShowItem show => _show ??= new(this, holder, holderRoate, itemBg, itemIcon, equipPart, lblCount, tShow, tCntShowMax, tCntShowMin, tDisappear, 60);

    public void SetReward(int index, string itemId, int itemCnt, int guessRate) => show.SetReward(index, itemId, itemCnt, guessRate);
    public void ShowRewardDisappearEffect() => show.ShowRewardDisappearEffect();
}

public partial class UISuperRouletteShowItem4Com
{
    private RouletteShowItem? _show;
    public RouletteShowItem show => _show ??= new(this, holder, holderRoate, itemBg, itemIcon, equipPart, lblCount, tShow, tCntShowMax, tCntShowMin, tDisappear, 40);

    public void SetReward(int index, string itemId, int itemCnt, int guessRate) => show.SetReward(index, itemId, itemCnt, guessRate);
    public void ShowRewardDisappearEffect() => show.ShowRewardDisappearEffect();
}
