using System.Collections;
using Engine;

namespace Game.Services;

public sealed partial class CloudLedgerModel
{
    /// <summary>A write on its way: what it carried, so a failure can put the amounts back.</summary>
    private sealed class InFlightWrite
    {
        public long Diamond, Money, Power;
        public bool IsWhole;
        public long PrevVersion;
        public float StartedAt;
        public bool TimedOut;
    }

    /// <summary>Writes the given totals as whole values, replacing the document's content.</summary>
    public void FixPrevData(bool isTransfer)
    {
        if (_storeData == null) return;
        long diamond, money, power;
        if (isTransfer)
        {
            (diamond, money, power) = (GetCurDiamond(), GetCurMoney(), GetCurPower());
        }
        else
        {
            if (_storeData.useFireStoreVer > 2) return;
            (diamond, money, power) = GameTotals?.Invoke() ?? (GetCurDiamond(), GetCurMoney(), GetCurPower());
        }
        var write = new InFlightWrite { IsWhole = true, PrevVersion = _storeData.useFireStoreVer };
        var map = new Dictionary<string, object?>
        {
            [CloudLedgerDefine.DB_GAME_DIAMOND] = new CloudFieldValue(CLOUD_FIELD_KIND.FSDT_NORMAL, diamond),
            [CloudLedgerDefine.DB_GAME_MONEY] = new CloudFieldValue(CLOUD_FIELD_KIND.FSDT_NORMAL, money),
            [CloudLedgerDefine.DB_GAME_POWER] = new CloudFieldValue(CLOUD_FIELD_KIND.FSDT_NORMAL, power),
            [CloudLedgerDefine.DB_UPDATE_TIME] = new CloudFieldValue(CLOUD_FIELD_KIND.FSDT_SERVERTIME, null),
        };
        _storeData.gameDiamondBase64 = LedgerAmount.Encode(diamond);
        _storeData.gameMoneyBase64 = LedgerAmount.Encode(money);
        _storeData.gamePowerBase64 = LedgerAmount.Encode(power);
        _storeData.useFireStoreVer = CUR_DB_VER;
        Save(STORE_INFO_KEY, _storeData);
        Send(write, map, isSetData: true);
    }

    /// <summary>Only for a ledger never written: the document gets the server time alone and the record becomes a local copy.</summary>
    public void InitCloudOffline()
    {
        if (_storeData == null || _storeData.useFireStoreVer != INIT_DB_VER) return;
        var map = new Dictionary<string, object?>
        {
            [CloudLedgerDefine.DB_UPDATE_TIME] = new CloudFieldValue(CLOUD_FIELD_KIND.FSDT_SERVERTIME, null),
        };
        var data = _storeData;
        var dispatcher = World.Current.Dispatcher;
        // The store may answer on its own thread; the record changes only on the main thread.
        ThirdSDK.inst.SaveDataToCloud(GetGameUserId(), map, true, _ => dispatcher.Post(() => data.isLocalCache = true));
    }

    /// <summary>Waits a frame so that the changes of one frame go out together as one write.</summary>
    private IEnumerator UpdateGameDataToCloud()
    {
        yield return null;
        ReleaseStuckLock();
        var data = _storeData;
        var pending = _storeCacheData;
        if (data == null || pending == null) yield break;
        if (pending.gameDiamondBase64.Length == 0 && pending.gameMoneyBase64.Length == 0 && pending.gamePowerBase64.Length == 0) yield break;
        if (_isLedgerLock || !_isStoreInitComplete) yield break;

        var write = new InFlightWrite
        {
            Diamond = LedgerAmount.Decode(pending.gameDiamondBase64),
            Money = LedgerAmount.Decode(pending.gameMoneyBase64),
            Power = LedgerAmount.Decode(pending.gamePowerBase64),
        };
        var map = new Dictionary<string, object?>();
        if (write.Diamond != 0) map[CloudLedgerDefine.DB_GAME_DIAMOND] = new CloudFieldValue(CLOUD_FIELD_KIND.FSDT_INCREMENT, write.Diamond);
        if (write.Money != 0) map[CloudLedgerDefine.DB_GAME_MONEY] = new CloudFieldValue(CLOUD_FIELD_KIND.FSDT_INCREMENT, write.Money);
        if (write.Power != 0) map[CloudLedgerDefine.DB_GAME_POWER] = new CloudFieldValue(CLOUD_FIELD_KIND.FSDT_INCREMENT, write.Power);
        map[CloudLedgerDefine.DB_UPDATE_TIME] = new CloudFieldValue(CLOUD_FIELD_KIND.FSDT_SERVERTIME, null);
        pending.gameDiamondBase64 = pending.gameMoneyBase64 = pending.gamePowerBase64 = "";
        Save(STORE_INFO_KEY, data);
        Save(STORE_CACHE_INFO_KEY, pending);
        Send(write, map, isSetData: false);
    }

    private void Send(InFlightWrite write, Dictionary<string, object?> map, bool isSetData)
    {
        write.StartedAt = FrameClock.realtimeSinceStartup;
        _inFlight = write;
        _isLedgerLock = true;
        var dispatcher = World.Current.Dispatcher;
        // The store answers on its own thread; the ledger's records change only on the main thread.
        ThirdSDK.inst.SaveDataToCloud(GetGameUserId(), map, isSetData, ok => dispatcher.Post(() => OnWriteDone(write, ok)));
    }

    private void OnWriteDone(InFlightWrite write, bool ok)
    {
        if (write.TimedOut)
        {
            // Given up on and put back already; if it went through after all, take the amounts out again.
            if (ok && !write.IsWhole) AddPending(-write.Diamond, -write.Money, -write.Power);
            return;
        }
        if (ReferenceEquals(_inFlight, write))
        {
            _inFlight = null;
            _isLedgerLock = false;
        }
        if (!ok) KeepFailed(write);
    }

    /// <summary>A write that has not answered within the protection time stops blocking and counts as failed.</summary>
    private void ReleaseStuckLock()
    {
        var write = _inFlight;
        if (!_isLedgerLock || write == null) return;
        if (FrameClock.realtimeSinceStartup - write.StartedAt < CloudLedgerDefine.DB_SAVE_LOCK_PROTECT_TIME) return;
        Log.Warning("cloud ledger write did not answer; the lock is released");
        write.TimedOut = true;
        _inFlight = null;
        _isLedgerLock = false;
        KeepFailed(write);
    }

    private void KeepFailed(InFlightWrite write)
    {
        if (write.IsWhole)
        {
            // Whole values are written again when the next start reads the document.
            if (_storeData != null && _storeData.useFireStoreVer == CUR_DB_VER)
            {
                _storeData.useFireStoreVer = write.PrevVersion;
                Save(STORE_INFO_KEY, _storeData);
            }
            Log.Warning("cloud ledger whole-value write failed; it is repeated at the next start");
            return;
        }
        AddPending(write.Diamond, write.Money, write.Power);
        Log.Warning("cloud ledger upload failed; the amounts stay pending for the next change");
    }

    private void AddPending(long diamond, long money, long power)
    {
        var p = _storeCacheData;
        if (p == null) return;
        p.gameDiamondBase64 = LedgerAmount.Encode(LedgerAmount.Decode(p.gameDiamondBase64) + diamond);
        p.gameMoneyBase64 = LedgerAmount.Encode(LedgerAmount.Decode(p.gameMoneyBase64) + money);
        p.gamePowerBase64 = LedgerAmount.Encode(LedgerAmount.Decode(p.gamePowerBase64) + power);
        Save(STORE_CACHE_INFO_KEY, p);
    }
}
