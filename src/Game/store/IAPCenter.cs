/*
 * Keeps purchase flags and counters in memory and mirrors them to the settings store. Init has to
 * run before they are read, because the fields start at false and zero. BuyGoods gives the
 * purchase service OnIapPurchaseSuccess as its callback, which grants the goods and updates the
 * counters in one batch, then ends the request so the loading panel closes.
 */
using System.Globalization;
using Engine;

namespace Game.Store;

/// <summary>
/// The game's side of real-money purchases: hands a request to the purchase service, grants what a completed
/// purchase bought, and keeps the purchase flags and counters.
/// </summary>
public sealed partial class IAPCenter
{
    private static IAPCenter? _inst;
    public static IAPCenter inst => _inst ??= new IAPCenter();

    static IAPCenter() => Singletons.Register(() => _inst = null);

    public const string MATCH_TOKEN_GOODS_ID = "1000";
    public const string KEY_HAS_IAP = SavedKeys.HasIap;
    public const string KEY_HAS_BUY_NO_AD = SavedKeys.HasBuyNoAd;
    public const string KEY_IAP_PURCHASE_COUNT = SavedKeys.IapPurchaseCount;
    public const string KEY_TOTAL_PAY_AMOUNT = SavedKeys.TotalPayAmount;
    public const string KEY_GOODS_BUY_TIMES = SavedKeys.StoreGoodsBuyTimes;

    private bool _hasIAP, _isNoAd;
    private int _iapPurchaseCount;
    private float _totalPayAmount;

    public bool hasIAP => _hasIAP;
    public bool isNoAd => _isNoAd;

    public int iapPurchaseCount
    {
        get => _iapPurchaseCount;
        // The field changes first and the same value is then stored; during a grant this runs
        // inside the batch that also holds the goods.
        set => SettingsStore.SetInt(KEY_IAP_PURCHASE_COUNT, _iapPurchaseCount = value);
    }

    public float totalPayAmount
    {
        get => _totalPayAmount;
        set => SettingsStore.SetFloat(KEY_TOTAL_PAY_AMOUNT, _totalPayAmount = value);
    }

    /// <summary>Reads the flags and counters; the advert layer then asks this for the no-advert flag.</summary>
    public void Init()
    {
        _hasIAP = SavedValue.GetInt(KEY_HAS_IAP, 0) == 1;
        // Passing true skips writing back the value just read; NO_AD_UPDATE still goes out if the
        // flag changes.
        SetIsNoAd(SavedValue.GetInt(KEY_HAS_BUY_NO_AD, 0) == 1, true);
        _iapPurchaseCount = SavedValue.GetInt(KEY_IAP_PURCHASE_COUNT, 0);
        _totalPayAmount = ReadFloat(KEY_TOTAL_PAY_AMOUNT);
        // The lambda looks up inst at each call, so after a singleton reset it asks the new
        // instance, not a stale one.
        AdAgent.IsNoAd = () => inst.isNoAd;
    }

    private static float ReadFloat(string key)
    {
        if (!SettingsStore.Store.TryGet(key, out var v)) return 0;
        if (v.Kind == PrefKind.Float) return (float)v.Float;
        // A total stored as a whole number is still accepted; a value of another kind is forgotten
        // and counts as 0.
        if (v.Kind == PrefKind.Int) return v.Int;
        SavedValue.Forget(key);
        return 0;
    }

    public void SetIsNoAd(bool value, bool isInit)
    {
        if (_isNoAd == value) return;
        _isNoAd = value;
        if (!isInit) SettingsStore.SetInt(KEY_HAS_BUY_NO_AD, value ? 1 : 0);
        Message.Send(MsgType.NO_AD_UPDATE);
    }

    public void SetHasIAP(bool value)
    {
        if (_hasIAP == value) return;
        _hasIAP = value;
        // Only true is stored, so clearing the flag lasts until the next Init reads the saved
        // value.
        if (value) SettingsStore.SetInt(KEY_HAS_IAP, 1);
    }

    /// <summary>
    /// The goods id is formatted into the key pattern, so purchases are counted per goods.
    /// </summary>
    private static string BuyTimesKey(string goodsId) => string.Format(CultureInfo.InvariantCulture, KEY_GOODS_BUY_TIMES, goodsId);

    public void AddBuyGoodsCount(string goodsId) =>
        SettingsStore.SetInt(BuyTimesKey(goodsId), SavedValue.AddSaturated(GetBuyGoodsCount(goodsId), 1));

    public int GetBuyGoodsCount(string goodsId) => SavedValue.GetInt(BuyTimesKey(goodsId), 0);

    /// <summary>Hands the goods to the purchase service; what it bought is granted when the service reports it.</summary>
    public void BuyGoods(GoodsData goodsData) =>
        PurchaseService.Request(goodsData.iapProductIdAndroid, OnIapPurchaseSuccess);

    public void BuyMatchToken()
    {
        var goods = StoreModel.inst.GetGoodsData(MATCH_TOKEN_GOODS_ID);
        if (goods != null) BuyGoods(goods);
    }
}
