/*
 * Routes device messages by method name to four attribution callbacks. Successful conversion data
 * is parsed from JSON and, for a first launch, sent on as a third-party event; the other three
 * callbacks just log their text, shortened.
 */
using System.Text.Json;
using Engine;

namespace Game.Services;

/// <summary>Takes the attribution service's callbacks; a first launch is reported with its ad set and channel.</summary>
public sealed class AttributionCallbackReceiver : RoutineBehaviour, IDeviceMessageReceiver
{
    /// <summary>
    /// Property names must match in exact case; sharing one instance lets the serializer reuse its
    /// cached type metadata.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = false };

    public bool OnDeviceMessage(string method, string text)
    {
        switch (method)
        {
            case "onConversionDataSuccess": onConversionDataSuccess(text); return true;
            case "onConversionDataFail": onConversionDataFail(text); return true;
            case "onAppOpenAttribution": onAppOpenAttribution(text); return true;
            case "onAppOpenAttributionFailure": onAppOpenAttributionFailure(text); return true;
            // False tells the caller that the message was not handled here; names are compared
            // case-sensitively.
            default: return false;
        }
    }

    public void onConversionDataSuccess(string conversion)
    {
        AttributionConversionData? data;
        try
        {
            data = JsonSerializer.Deserialize<AttributionConversionData>(conversion, Options);
        }
        catch (JsonException ex)
        {
            Log.Warning("attribution conversion data unreadable: " + ex.Message);
            return;
        }
        // The flag is compared as text, "true" or "1"; a missing flag or the JSON text null ends
        // here without an event.
        if (data == null || (data.is_first_launch != "true" && data.is_first_launch != "1")) return;
        var map = new Dictionary<string, string>();
        if (!string.IsNullOrEmpty(data.af_adset_id)) map["af_adset_id"] = data.af_adset_id;
        if (!string.IsNullOrEmpty(data.af_channel)) map["af_channel"] = data.af_channel;
        // Empty fields are left out of the map, but the event is sent even when the map is empty.
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_ATTRIBUTION_DEEP_LINK_URL, map);
    }

    public void onConversionDataFail(string error) => Log.Info("attribution conversion failed: " + LogText.Cap(error));

    public void onAppOpenAttribution(string data) => Log.Info("attribution app open: " + LogText.Cap(data));

    public void onAppOpenAttributionFailure(string error) => Log.Info("attribution app open failed: " + LogText.Cap(error));
}
