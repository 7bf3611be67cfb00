using Engine;

namespace Game.Services;

public sealed partial class CloudLedgerModel
{
    /// <summary>
    /// Stored with the first-run values and removed when the ledger first takes a document: while it is there,
    /// the local record is fresh and a cloud copy found for this user replaces the first-run amounts.
    /// </summary>
    public const string FRESH_RECORD_KEY = SavedKeys.FreshRecordCloudCheck;

    /// <summary>Puts the game's own diamonds, coins and power to the given totals (none: keep); the game state supplies it.</summary>
    public static Action<long?, long?, long?>? TakeCloudTotals { get; set; }

    private Dictionary<string, object?>? _heldDocument;
    private bool _isDocumentHeld;

    /// <summary>
    /// Takes the document's totals, brings an old or new document to whole values, and lets uploads run.
    /// Whole values are never written before the game has read its own record (they would be zeros): until
    /// then the document waits for <see cref="OnGameRecordRead"/>.
    /// </summary>
    public void UpdateFromCloud(Dictionary<string, object?>? map)
    {
        if (_storeData == null) return;
        if (_storeData.useFireStoreVer <= 2 && GameTotals == null)
        {
            _heldDocument = map;
            _isDocumentHeld = true;
            return;
        }
        SettingsStore.Batch(() => TakeDocument(map));
        _isStoreInitComplete = true;
    }

    /// <summary>The game's record is read: a document that arrived before it is taken now.</summary>
    public void OnGameRecordRead()
    {
        if (!_isDocumentHeld) return;
        _isDocumentHeld = false;
        var map = _heldDocument;
        _heldDocument = null;
        UpdateFromCloud(map);
    }

    // One commit: the taken totals, the game's amounts, the record's version and the end of the fresh mark.
    private void TakeDocument(Dictionary<string, object?>? map)
    {
        var data = _storeData!;
        var (diamond, money, power, found) = Totals(map);
        bool fresh = SettingsStore.HasKey(FRESH_RECORD_KEY);
        if (fresh) SettingsStore.DeleteKey(FRESH_RECORD_KEY);

        if (data.useFireStoreVer > 2 && map != null && (diamond ?? 0) == 0 && (money ?? 0) == 0 && (power ?? 0) == 0 && HasSentTotals())
        {
            // A document of zeros (or none at all) against totals this device has sent: a write was lost.
            Log.Warning("cloud ledger document holds no totals while this device sent some; the device's totals are written again");
            RewriteWholeValues();
            return;
        }
        if (diamond is { } d) data.gameDiamondBase64 = LedgerAmount.Encode(d);
        if (money is { } m) data.gameMoneyBase64 = LedgerAmount.Encode(m);
        if (power is { } p) data.gamePowerBase64 = LedgerAmount.Encode(p);
        if (found) Save(STORE_INFO_KEY, data);
        if (fresh && found && data.useFireStoreVer <= 2 && TakeCloudTotals != null)
        {
            // A new local record on an installation whose cloud copy survived: the copy wins, once.
            Log.Info("cloud ledger: a fresh record takes the cloud copy of its totals");
            TakeCloudTotals(diamond, money, power);
        }
        FixPrevData(false);
    }

    private static (long? Diamond, long? Money, long? Power, bool Found) Totals(Dictionary<string, object?>? map)
    {
        long? diamond = null, money = null, power = null;
        if (map == null) return (null, null, null, false);
        foreach (var (key, value) in map)
        {
            if (value == null) continue;
            if (value is not long amount)
            {
                if (key is CloudLedgerDefine.DB_GAME_DIAMOND or CloudLedgerDefine.DB_GAME_MONEY or CloudLedgerDefine.DB_GAME_POWER)
                    Log.Warning($"cloud ledger field {key} is not a whole number; ignored");
                continue;
            }
            switch (key)
            {
                case CloudLedgerDefine.DB_GAME_DIAMOND: diamond = amount; break;
                case CloudLedgerDefine.DB_GAME_MONEY: money = amount; break;
                case CloudLedgerDefine.DB_GAME_POWER: power = amount; break;
            }
        }
        return (diamond, money, power, diamond.HasValue || money.HasValue || power.HasValue);
    }

    // What the server should hold by now: the mirrored totals without the amounts still pending.
    private bool HasSentTotals()
    {
        var p = _storeCacheData;
        long Sent(string total, string? pending) => LedgerAmount.Decode(total) - LedgerAmount.Decode(pending);
        return Sent(_storeData!.gameDiamondBase64, p?.gameDiamondBase64) != 0
            || Sent(_storeData.gameMoneyBase64, p?.gameMoneyBase64) != 0
            || Sent(_storeData.gamePowerBase64, p?.gamePowerBase64) != 0;
    }

    // The mirrored totals already count the pending amounts, so those are sent as part of the whole values.
    private void RewriteWholeValues()
    {
        if (_storeCacheData != null)
        {
            _storeCacheData.gameDiamondBase64 = _storeCacheData.gameMoneyBase64 = _storeCacheData.gamePowerBase64 = "";
            Save(STORE_CACHE_INFO_KEY, _storeCacheData);
        }
        FixPrevData(true);
    }
}
