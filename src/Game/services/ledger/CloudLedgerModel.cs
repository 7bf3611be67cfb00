using System.Text.Json;
using Engine;

namespace Game.Services;

/// <summary>
/// Mirrors diamonds, coins and power into the player's cloud document. Every change is added to a stored
/// mirrored total and a stored pending amount; one frame later the pending amounts go out as server-side
/// increments with the server time. Whole values are written when a document is met for the first time
/// or the ledger moves to a new user id.
/// </summary>
public sealed partial class CloudLedgerModel : ModelBase
{
    public static CloudLedgerModel inst => Singleton<CloudLedgerModel>.inst;

    public const string STORE_INFO_KEY = SavedKeys.FireStoreInfo;
    public const string STORE_CACHE_INFO_KEY = SavedKeys.FireStoreCacheInfo;
    public const long INIT_DB_VER = 0;
    public const long CUR_DB_VER = 3;

    private static readonly JsonSerializerOptions JsonOptions = new() { TypeInfoResolver = RecordJson.Resolver };

    /// <summary>The game's own current diamonds, coins and power; the game state supplies it.</summary>
    public static Func<(long Diamond, long Money, long Power)>? GameTotals { get; set; }

    static CloudLedgerModel() => Singletons.Register(() => (GameTotals, TakeCloudTotals) = (null, null));

    private CloudLedgerGameData? _storeData;
    private CloudLedgerGameData? _storeCacheData;
    private volatile bool _isStoreInitComplete;
    private volatile bool _isLedgerLock;
    private InFlightWrite? _inFlight;

    public bool isStoreInitComplete => _isStoreInitComplete;
    public bool isLedgerLock => _isLedgerLock;
    internal CloudLedgerGameData? storeData => _storeData;
    internal CloudLedgerGameData? storeCacheData => _storeCacheData;

    /// <summary>Once per process: the pending record, then the ledger record, or their defaults.</summary>
    public void LoadLedgerInfo()
    {
        if (_storeData != null) return;
        _storeCacheData = Read(STORE_CACHE_INFO_KEY);
        _storeData = Read(STORE_INFO_KEY);
    }

    /// <summary>Both records read again from the store, after the game read its record back from the disk.</summary>
    public void ReloadLedgerInfo()
    {
        _storeCacheData = Read(STORE_CACHE_INFO_KEY);
        _storeData = Read(STORE_INFO_KEY);
    }

    public string GetGameUserId() => _storeData?.userId ?? "";

    public void SetGameUserId(string userId)
    {
        if (_storeData == null) LoadLedgerInfo();
        _storeData!.userId = userId ?? "";
    }

    public static string GenerateGameUserId() => Guid.NewGuid().ToString("D");

    public bool IsLoaclCache() => _storeData?.isLocalCache ?? false;

    public void ClearLocalCache()
    {
        if (_storeData != null) _storeData.isLocalCache = false;
    }

    public long GetCurDiamond() => LedgerAmount.Decode(_storeData?.gameDiamondBase64);
    public long GetCurMoney() => LedgerAmount.Decode(_storeData?.gameMoneyBase64);
    public long GetCurPower() => LedgerAmount.Decode(_storeData?.gamePowerBase64);

    /// <summary>The callers go on and spend whatever this says.</summary>
    public bool CheckDiamondIsValid() => true;
    public bool CheckMoneyIsValid() => true;
    public bool CheckPowerIsValid() => true;

    public void ChangeDiamond(int diamond) => Change(diamond, r => r.gameDiamondBase64, (r, v) => r.gameDiamondBase64 = v);
    public void ChangeMoney(int money) => Change(money, r => r.gameMoneyBase64, (r, v) => r.gameMoneyBase64 = v);
    public void ChangePower(int power) => Change(power, r => r.gamePowerBase64, (r, v) => r.gamePowerBase64 = v);

    /// <summary>First-run amounts count only when an earlier installation's ledger already wrote whole values.</summary>
    public void InitDiamond(int diamond) { LoadLedgerInfo(); if (HasWrittenVersion) ChangeDiamond(diamond); }
    public void InitMoney(int money) { LoadLedgerInfo(); if (HasWrittenVersion) ChangeMoney(money); }
    public void InitPower(int power) { LoadLedgerInfo(); if (HasWrittenVersion) ChangePower(power); }

    private bool HasWrittenVersion => _storeData != null && _storeData.useFireStoreVer != INIT_DB_VER;

    private void Change(int amount, Func<CloudLedgerGameData, string> get, Action<CloudLedgerGameData, string> set)
    {
        if (amount == 0) return;
        if (_storeData == null) LoadLedgerInfo();
        set(_storeData!, LedgerAmount.Encode(LedgerAmount.Decode(get(_storeData!)) + amount));
        Save(STORE_INFO_KEY, _storeData!);
        set(_storeCacheData!, LedgerAmount.Encode(LedgerAmount.Decode(get(_storeCacheData!)) + amount));
        Save(STORE_CACHE_INFO_KEY, _storeCacheData!);
        Host().RunRoutine(UpdateGameDataToCloud());
    }

    private static Core Host() => Core.inst ?? new GameObject("Core").AddComponent<Core>();

    private static CloudLedgerGameData Read(string key)
    {
        if (!SettingsStore.HasKey(key)) return new CloudLedgerGameData();
        var text = SettingsStore.GetString(key);
        try
        {
            return JsonSerializer.Deserialize<CloudLedgerGameData>(text, JsonOptions) ?? new CloudLedgerGameData();
        }
        catch (JsonException ex)
        {
            Log.Warning($"ledger record {key} unreadable, starting from an empty one: {ex.Message}");
            return new CloudLedgerGameData();
        }
    }

    private static void Save(string key, CloudLedgerGameData data) => SettingsStore.SetString(key, JsonSerializer.Serialize(data, JsonOptions));

    internal static string ToStoredText(CloudLedgerGameData data) => JsonSerializer.Serialize(data, JsonOptions);
}
