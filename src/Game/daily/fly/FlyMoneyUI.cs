using System.Numerics;
using Engine;

namespace Game.Daily;

/// <summary>Coins or diamonds flying to the top bar; a burst whose object is named "Diamond" carries diamonds.</summary>
public sealed class FlyMoneyUI : FlyToTopBar
{
    public CurrencyType moneyType = CurrencyType.COIN;

    protected override void Awake()
    {
        moneyType = gameObject.name == "Diamond" ? CurrencyType.DIAMOND : CurrencyType.COIN;
        base.Awake();
    }

    protected override Vector3 TargetRootPosition =>
        moneyType == CurrencyType.DIAMOND ? UIMainTopBarFrame.DIAMOND_POSITION : UIMainTopBarFrame.COIN_POSITION;

    protected override MsgType FlashMessage => FlyFlash.ForCurrency(moneyType);
}
