/*
 * Checks what the game concludes about a device from its model text, language and native calls,
 * and how it picks apart attribution data. Tests set the static DeviceInfo fields and, where a
 * native call should fail, register FailingDevice under the class name the code looks up, before
 * asking for the value.
 */
using System.Globalization;
using Xunit;

namespace Game.Tests;

public class DeviceQueryTests : ServicesTest
{
    private sealed class FailingDevice : IDeviceClass
    {
        /// <summary>
        /// Throws for every method, so a test sees only the fallback values.
        /// </summary>
        public object? CallStatic(string method, object?[] args) => throw new DeviceCallException("broken");
    }

    /// <summary>
    /// Matching ignores case. A text naming two makers, as in the Samsung row, must give the one it
    /// begins with.
    /// </summary>
    [Theory]
    [InlineData("HUAWEI P30", ManufacturerType.HUAWEI)]
    [InlineData("huawei mate", ManufacturerType.HUAWEI)]
    [InlineData("Samsung built like a Huawei", ManufacturerType.SAMSUNG)]
    [InlineData("n/a", ManufacturerType.NONE)]
    [InlineData("N/A", ManufacturerType.NONE)]
    [InlineData("Pixel 7", ManufacturerType.NONE)]
    [InlineData("vivo X90", ManufacturerType.VIVO)]
    [InlineData("OPPO Find", ManufacturerType.OPPO)]
    [InlineData("Xiaomi 13", ManufacturerType.XIAOMI)]
    public void The_maker_comes_from_the_model_text(string model, ManufacturerType maker)
        => Assert.Equal(maker, ThirdScreenAdaptUtil.MakerOf(model));

    [Theory]
    [InlineData("Xiaomi 13", 89)]
    [InlineData("HUAWEI P30", 0)]
    [InlineData("OPPO Find", 80)]
    [InlineData("vivo X90", 32)]
    [InlineData("Samsung S21", 0)]
    public void A_failing_notch_call_falls_back_per_maker(string model, int height)
    {
        DeviceInfo.deviceModel = model;
        DeviceSide.Register(ThirdScreenAdaptUtil.DEVICE_CLASS, () => new FailingDevice());
        Assert.Equal(height, ThirdScreenAdaptUtil.CutoutSize);
        Assert.False(ThirdScreenAdaptUtil.HasCutoutInScreen);
        // The height stays 0 even for Xiaomi, where the fallback cutout size is 89, because the
        // failed call also counts as having no cutout.
        Assert.Equal(0, ThirdSDK.inst.GetBangsHeight());
    }

    [Fact]
    public void The_desktop_has_no_notch()
    {
        DeviceInfo.deviceModel = "HUAWEI P30";
        Assert.False(ThirdSDK.inst.HasCutoutInScreen());
        Assert.Equal(0, ThirdSDK.inst.GetCutoutSize());
        Assert.False(ThirdSDK.inst.HasBangs());
        Assert.Equal(160, ThirdSDK.inst.GetStandDpi());
    }

    /// <summary>
    /// Several languages share one code: both Traditional Chinese cultures give TW, and Portuguese
    /// of Portugal gives BR. English has no fixed code and gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("zh-TW", "TW")]
    [InlineData("zh-Hant-HK", "TW")]
    [InlineData("zh-CN", "CN")]
    [InlineData("ko-KR", "KR")]
    [InlineData("pt-PT", "BR")]
    [InlineData("ru-RU", "RU")]
    [InlineData("en-US", "")]
    public void Without_a_device_country_the_fixed_code_comes_from_the_language(string language, string code)
    {
        DeviceInfo.systemLanguage = CultureInfo.GetCultureInfo(language);
        DeviceSide.Register(LocalUtil.DEVICE_CLASS, () => new FailingDevice());
        Assert.Equal(code, ThirdSDK.inst.GetCurFixedCountryCode());
        // The language fallback applies to the fixed code only; the plain country code stays
        // empty.
        Assert.Equal("", ThirdSDK.inst.GetCurCountryCode());
    }

    [Theory]
    [InlineData("a(b)c(d)e", "d")]
    [InlineData("plain", "plain")]
    [InlineData("x(y)", "y")]
    public void Creative_ids_are_cut_from_the_last_brackets(string text, string id)
        => Assert.Equal(id, SecondAttributionManager.SubCreativeId(text));

    /// <summary>
    /// The flag is compared exactly, so "true" does not count. The null row leaves the key out of
    /// the dictionary altogether.
    /// </summary>
    [Theory]
    [InlineData("True", true)]
    [InlineData("true", false)]
    [InlineData(null, false)]
    public void Only_a_first_session_reports_the_deferred_link(string? firstSession, bool sent)
    {
        // Without a poster the bus drops events, so this must come before the callback.
        ThirdEvent.inst.Init(World.Dispatcher.Post);
        int count = 0;
        ThirdEvent.inst.AddListener(THIRD_EVENT_TYPE.TET_THIRD_ATTRIBUTION_DEEP_LINK_URL, _ => count++);
        var data = new Dictionary<string, string>();
        if (firstSession != null) data["is_first_session"] = firstSession;
        ThirdAttributionManager.inst.DeferredDeeplinkCallback(data);
        Host.Step();
        Assert.Equal(sent ? 1 : 0, count);
    }
}
