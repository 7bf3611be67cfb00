/*
 * Checks how a '%'-separated text from the device side turns into an advert callback, how the SDK
 * start hands over its configuration, and what the JSON helper does with broken input. The
 * constructor adds one list as the listener for reward adverts. Message tests then push a text at
 * NativeReceiver and read the outcome from that list and from the log. xUnit builds a new instance
 * for each test case, so the list starts empty every time.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public class NativeReceiverTests : ServicesTest
{
    private readonly List<QuorlAdCallBack> rewards = new();

    public NativeReceiverTests() => AdMgr.AddListener(AdType.REWARD, rewards.Add);

    /// <summary>
    /// The fields are prefix, advert kind, event name, placement and an optional JSON detail. A
    /// sixth field must not disturb the JSON before it (code 4 still arrives). Event names match by
    /// case, so "onadloaded" is still forwarded, but as NONE. A closing '%' gives an empty
    /// placement, which is valid.
    /// </summary>
    [Theory]
    [InlineData("QuorlAdMsg%rewardAd%OnAdLoaded%video_main", AdEventType.ON_AD_LOADED, "video_main", null)]
    [InlineData("QuorlAdMsg%rewardAd%OnAdLoadFailed%video_main%{\"code\":3,\"errorMsg\":\"no fill\"}", AdEventType.ON_AD_LOAD_FAILED, "video_main", 3)]
    [InlineData("QuorlAdMsg%rewardAd%OnAdLoadFailed%p%{\"code\":4,\"errorMsg\":\"a\"}%sixth", AdEventType.ON_AD_LOAD_FAILED, "p", 4)]
    [InlineData("QuorlAdMsg%rewardAd%onadloaded%p", AdEventType.NONE, "p", null)]
    [InlineData("QuorlAdMsg%rewardAd%OnAdClosed%", AdEventType.ON_AD_CLOSED, "", null)]
    public void An_advert_message_is_split_and_forwarded(string msg, AdEventType evt, string placement, int? failCode)
    {
        DeviceMessages.Deliver(NativeReceiver.instance.name, "OnNativeCallBack", msg);
        var r = Assert.Single(rewards);
        Assert.Equal(evt, r.eventType);
        Assert.Equal(placement, r.adPlaceId);
        Assert.Equal(failCode, r.msg?.code);
    }

    /// <summary>
    /// Three fields are one too few, so that message vanishes without the INVALID warning. The
    /// warning belongs to texts with another prefix, including the empty text and a prefix in the
    /// wrong case.
    /// </summary>
    [Theory]
    [InlineData("QuorlAdMsg%rewardAd%OnAdLoaded", false)]
    [InlineData("OtherMsg%rewardAd%OnAdLoaded%p", true)]
    [InlineData("", true)]
    [InlineData("quorladmsg%rewardAd%OnAdLoaded%p", true)]
    public void A_malformed_message_is_dropped_and_a_foreign_one_logged(string msg, bool invalidLogged)
    {
        NativeReceiver.instance.OnNativeCallBack(msg);
        Assert.Empty(rewards);
        Assert.Equal(invalidLogged, LogTexts(LogKind.Warning).Any(t => t.Contains("OnNativeCallBack: INVALID Msg")));
    }

    [Fact]
    public void A_long_device_message_is_logged_capped()
    {
        NativeReceiver.instance.OnNativeCallBack("QuorlAdMsg%rewardAd%OnAdLoaded%" + new string('x', 5000));
        Assert.All(LogTexts(LogKind.Warning), t => Assert.True(t.Length < 1000));
    }

    [Fact]
    public void A_second_receiver_destroys_its_own_object_and_the_first_keeps_receiving()
    {
        var first = NativeReceiver.instance;
        var second = new GameObject("Second").AddComponent<NativeReceiver>();
        // A frame has to run before the check, so that the duplicate's removal has taken effect.
        Host.Step();
        Assert.True(second.gameObject.IsDestroyed);
        Assert.Same(first, NativeReceiver.instance);
        // Delivery goes by object name, so this also shows that the name still leads to the first
        // receiver.
        Assert.True(DeviceMessages.Deliver(NativeReceiver.OBJECT_NAME, "OnNativeCallBack", "QuorlAdMsg%rewardAd%OnAdLoaded%p"));
        Assert.Single(rewards);
    }

    [Fact]
    public void The_sdk_start_hands_over_the_advert_text_then_the_start_text_and_logs_neither()
    {
        NativeMgr.SDKInit();
        var helper = DeviceSide.Get<DesktopSdkHelperClass>(NativeMgr.SDK_HELPER_CLASS)!;
        // The order is part of the contract: the advert settings must be in place before Init.
        Assert.Equal(["SetAdConfig", "Init"], helper.Calls);
        Assert.DoesNotContain(Logs, l => l.Text.Contains("APP_NAME") || l.Text.Contains("adSettingConfig"));
    }

    [Fact]
    public void The_sdk_is_not_started_in_editor_mode_or_without_its_configuration()
    {
        NativeConfig.IS_EDITOR = true;
        NativeMgr.SDKInit();
        Assert.Contains("QuorlSDK NativeMgr ===> Is Editor And DoNothing", LogTexts(LogKind.Log));
        NativeConfig.IS_EDITOR = false;
        var saved = Application.assetsPath;
        // Points the configuration lookup at a folder without the file. The path is static, so the
        // finally block must put it back for later tests.
        Application.assetsPath = DataDir;
        try { NativeMgr.SDKInit(); }
        finally { Application.assetsPath = saved; }
        Assert.Contains("无法加载有效配置！", LogTexts(LogKind.Error));
        // Covers both attempts above: neither may have reached the device helper.
        Assert.Empty(DeviceSide.Get<DesktopSdkHelperClass>(NativeMgr.SDK_HELPER_CLASS)!.Calls);
    }

    [Fact]
    public void An_unreadable_configuration_text_stays_out_of_the_log()
    {
        Assert.Null(JsonUtil.ToObject<NativeInitConfig>("{\"AD_APP_KEY\":\"k-secret-42\",broken"));
        var line = Assert.Single(LogTexts(LogKind.Error), t => t.StartsWith("JsonUtil ToObject Fail", StringComparison.Ordinal));
        Assert.DoesNotContain("k-secret-42", line);
    }

    [Fact]
    public void Json_errors_give_the_default_and_a_log_line_unless_asked_to_throw()
    {
        Assert.Null(JsonUtil.ToObject<QuorlAdLoadFailedMsg>("{not json"));
        Assert.Contains(LogTexts(LogKind.Error), t => t.StartsWith("JsonUtil ToObject Fail", StringComparison.Ordinal));
        Assert.ThrowsAny<Exception>(() => JsonUtil.ToObject<QuorlAdLoadFailedMsg>("{not json", throwable: true));
        Assert.Equal("", JsonUtil.ToString<object>(null));
    }
}
