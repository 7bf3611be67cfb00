/*
 * Picks the user document that backs the ledger and passes its contents on to the ledger.
 * InitCloudLedgerData runs when the cloud services are up and either signs in or reads the
 * document at once. The answers arrive later as events, in OnCloudLoginSuccess and
 * OnCloudUserDataRead. Each path creates the document reference before it asks for a read under
 * the same key.
 */
namespace Game.Services;

public sealed partial class ThirdInit
{
    /// <summary>Chooses the ledger's document, signing in first when online and not working from the local copy.</summary>
    public void InitCloudLedgerData()
    {
        var ledger = CloudLedgerModel.inst;
        ledger.LoadLedgerInfo();
        string key;
        if (DeviceNetwork.IsReachable)
        {
            if (!ledger.IsLoaclCache())
            {
                // Nothing is read yet: OnCloudLoginSuccess goes on from here with the signed-in
                // id.
                ThirdSDK.inst.LoginAnonymous();
                return;
            }
            key = ledger.GetGameUserId();
            ThirdSDK.inst.CreateCloudDocRef(USER_INFO_COLLECTION, key);
        }
        else
        {
            key = ledger.GetGameUserId();
            if (string.IsNullOrEmpty(key))
            {
                // Without a network or a stored id, the ledger gets a generated id, which a later
                // login replaces.
                key = CloudLedgerModel.GenerateGameUserId();
                ledger.SetGameUserId(key);
            }
            ThirdSDK.inst.CreateCloudDocRef(USER_INFO_COLLECTION, key);
            ledger.InitCloudOffline();
        }
        ThirdSDK.inst.GetDataFromCloud(key, true);
    }

    private void OnCloudLoginSuccess(object? payload)
    {
        var ledger = CloudLedgerModel.inst;
        var stored = ledger.GetGameUserId();
        var uid = ThirdSDK.inst.GetUserId();
        ledger.SetGameUserId(uid);
        ThirdSDK.inst.CreateCloudDocRef(USER_INFO_COLLECTION, uid);
        if (string.IsNullOrEmpty(stored) || stored == uid) ThirdSDK.inst.GetDataFromCloud(uid, false);
        else ledger.FixPrevData(true); // the offline id is replaced: carry the totals over, do not read
    }

    private void OnCloudUserDataRead(object? payload)
    {
        var ledger = CloudLedgerModel.inst;
        if (payload is Dictionary<string, object?> map)
        {
            ledger.UpdateFromCloud(map);
            // A session that began on the local copy signs in only after that copy has been read.
            if (DeviceNetwork.IsReachable && ledger.IsLoaclCache())
            {
                ThirdSDK.inst.LoginAnonymous();
                ledger.ClearLocalCache();
            }
        }
        else if (payload == null && !DeviceNetwork.IsReachable)
        {
            // A null answer counts only offline; online it leaves the ledger untouched.
            ledger.UpdateFromCloud(null);
        }
    }
}
