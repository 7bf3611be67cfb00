/*
 * Receives text messages from the device side and turns them into advert events. A message enters
 * at OnDeviceMessage, OnNativeCallBack splits it and checks its first field, and OnAdCallBack
 * hands the next fields to AdMgr.OnAdEvent. The instance property creates the scene object on
 * demand, and NativeMgr.Init touches it before starting the SDK so that answers have a target.
 */
using Engine;

namespace Game.Services;

public enum NativeMsgType { INVALID = 0, AD = 1 }

public static class NativeMsgHelper
{
    public const string NATIVE_AD_MSG = "QuorlAdMsg";

    public static NativeMsgType GetMsgType(string text) => text == NATIVE_AD_MSG ? NativeMsgType.AD : NativeMsgType.INVALID;
}

/// <summary>
/// The scene object the device side sends its messages to: "QuorlAdMsg%kind%event%placement[%extra]".
/// One receiver lives for the process; a second one destroys its own object.
/// </summary>
public sealed class NativeReceiver : RoutineBehaviour, IDeviceMessageReceiver
{
    public const string OBJECT_NAME = "NativeReceiver";
    public const char SPLIT_CODE = '%';

    public static NativeReceiver? INSTANCE { get; private set; }

    static NativeReceiver() => Singletons.Register(() => INSTANCE = null);

    public static NativeReceiver instance
    {
        get
        {
            // AddComponent must run Awake before it returns, because Awake is what sets INSTANCE.
            if (INSTANCE == null) new GameObject(OBJECT_NAME).AddComponent<NativeReceiver>();
            return INSTANCE!;
        }
    }

    protected override void Awake()
    {
        if (!PersistentInstance.Claim(INSTANCE, this)) return;
        INSTANCE = this;
        gameObject.name = OBJECT_NAME;
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate is destroyed too, and must not clear the reference to the live
        // receiver.
        if (ReferenceEquals(INSTANCE, this)) INSTANCE = null;
    }

    public void Init() { }

    public bool OnDeviceMessage(string method, string text)
    {
        if (method != nameof(OnNativeCallBack)) return false;
        OnNativeCallBack(text);
        return true;
    }

    public void OnNativeCallBack(string msg)
    {
        QuorlLogger.LogWarningFormat("QuorlSDK NativeReceiver ====> OnNativeCallBack Msg: {0}", LogText.Cap(msg));
        // Null becomes one empty field, which then fails the type check.
        var fields = (msg ?? "").Split(SPLIT_CODE);
        if (fields.Length == 0) return;
        if (NativeMsgHelper.GetMsgType(fields[0]) == NativeMsgType.INVALID)
        {
            QuorlLogger.LogWarningFormat("QuorlSDK NativeReceiver ====> OnNativeCallBack: INVALID Msg: {0}", LogText.Cap(msg));
            return;
        }
        OnAdCallBack(fields);
    }

    /// <summary>Fewer than four fields: ignored. The extra field is cut at its first "%"; later fields are dropped.</summary>
    public static void OnAdCallBack(string[] fields)
    {
        if (fields.Length < 4) return;
        // "QuorlAdMsg%rewardAd%OnAdLoaded%p1" has four fields, so kind, event and placement are
        // passed with empty extra text.
        AdMgr.OnAdEvent(fields[1], fields[2], fields[3], fields.Length >= 5 ? fields[4] : "");
    }
}
