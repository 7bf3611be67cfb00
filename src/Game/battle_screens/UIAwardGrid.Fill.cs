using System.Globalization;

namespace Game.BattleScreens;

/// <summary>A prize cell of the prize wheels: an item of the chief's strip, or a currency or skill of the boss wheel.</summary>
public partial class UIAwardGrid
{
    public void InitView(ChiefWheelData wheelData)
    {
        ctrlImgBg.selectedIndex = 1;
        txtCount.text = "x" + wheelData.count.ToString(CultureInfo.InvariantCulture);
        imgItem.url = ItemModel.inst.GetItemNoEdgeIcon(wheelData.itemId.ToString(CultureInfo.InvariantCulture));
        imgItem.SetScale(1.2f, 1.2f);
    }

    public void InitView(LuckyWheelAwardInfo awardInfo)
    {
        ctrlImgBg.selectedIndex = 0;
        if (awardInfo.skillId != 0)
        {
            if (SkillModel.inst.GetSkillData(awardInfo.skillId) is { } skill)
                imgItem.url = string.Format(CultureInfo.InvariantCulture, "ui://BattleSkillIcon/{0}", skill.skillIconPath);
            return;
        }
        if (awardInfo.currencyCount <= 0) return;
        ctrlImgBg.selectedIndex = 1;
        txtCount.text = "x" + awardInfo.currencyCount.ToString(CultureInfo.InvariantCulture);
        if (CurrencyIcon(awardInfo.currencyType, awardInfo.currencyCount) is { } icon) imgItem.url = icon;
    }

    /// <summary>The icon of a currency prize by its amount; none for a currency other than coins and diamonds.</summary>
    public static string? CurrencyIcon(CurrencyType type, int count) => type switch
    {
        CurrencyType.DIAMOND => count < 6 ? "ui://Common/商店-钻石" : count < 20 ? "ui://Common/商店-钻石2" : "ui://Common/商店-钻石3",
        CurrencyType.COIN => count <= 600 ? "ui://Common/商店-金币" : count < 2000 ? "ui://Common/商店-金币1" : "ui://Common/商店-金币2",
        _ => null,
    };
}
