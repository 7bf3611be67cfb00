/*
 * Defines the advert enums, the report names and the configuration as it is read from JSON.
 * TryParse fills the public fields by name, so a renamed field no longer matches its key and
 * silently keeps its default. ADUtil.FormatAdCfg then applies the country overrides and derives
 * each unit's channel and type, after which units can be built.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Services;

public enum GROUP_POLICY { NONE = 0, SEQUENCE = 1, DAILY_CNT_LIMIT = 2, END = 3 }

/// <summary>Advert networks by channel number; only <see cref="QUORL"/> builds units here.</summary>
public enum AD_CHANNEL
{
    /// <summary>
    /// The numbers index ADUtil.AD_CHANNEL_NAME, which has no entry for NONE.
    /// </summary>
    UNKNOWN = 0, NETWORK_1 = 1, NETWORK_2 = 2, NETWORK_3 = 3, NETWORK_4 = 4, NETWORK_5 = 5,
    NETWORK_6 = 6, NETWORK_7 = 7, NETWORK_8 = 8, NETWORK_9 = 9, NETWORK_10 = 10, QUORL = 11, NONE = 12,
}

public enum AD_TYPE { BANNER = 0, INTERSTITIAL = 1, VIDEO = 2, NATIVE = 3, NATIVE_INTERSTITIAL = 4, NATIVE_BANNER = 5, NONE = 6 }

/// <summary>
/// A shown unit runs INIT, LOADING, LOADED, SHOWUP, IMPRESSION, CLOSED; a failed load ends in
/// ERROR.
/// </summary>
public enum AD_UNIT_STATE { INIT = 0, LOADING = 1, LOADED = 2, ERROR = 3, SHOWUP = 4, IMPRESSION = 5, CLOSED = 6 }

/// <summary>Report names of the advert units.</summary>
public static class AD_UNIT_EVT
{
    public const string AD_REQUEST = "ad_request";
    public const string AD_ERROR = "ad_error";
    public const string AD_LOADED = "ad_loaded";
    public const string AD_SHOWED = "ad_showed";
    public const string AD_CLICKED = "ad_clicked";
    public const string AD_THROTTLE = "ad_throttle";
    public const string AD_CLOSE = "ad_close";
    public const string AD_CHECK = "ad_check";
    public const string AD_PAID = "ad_paid";
    public const string AD_SCENE_SHOW = "ad_scene_show";
    public const string AD_NATIVE_INSERT_TRAP = "ad_native_insert_trap";
}

/// <summary>The advert configuration: units, groups of units, and the game's placements (scenes).</summary>
public sealed class AdCfg
{
    public string quorlApp = "";
    public float unitStandLoadSec;
    public List<AdSceneInfo> scenes = new();
    public List<AdGroupRawData> groups = new();
    public List<AdUnitRawData> units = new();

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    /// <summary>False for a text that is not an advert configuration (not JSON, or not an object).</summary>
    public static bool TryParse(string? text, out AdCfg cfg, out string error)
    {
        // Set first, so the caller gets an empty configuration, not null, when parsing fails.
        cfg = new AdCfg();
        error = "";
        if (string.IsNullOrWhiteSpace(text))
        {
            error = "empty text";
            return false;
        }
        try
        {
            var parsed = JsonSerializer.Deserialize<AdCfg>(text, Options);
            // The JSON text null parses without an exception but gives no object.
            if (parsed == null)
            {
                error = "no object";
                return false;
            }
            // A missing key keeps the initializer's list, but an explicit null overwrites it, so
            // the lists are restored here.
            parsed.scenes ??= new();
            parsed.groups ??= new();
            parsed.units ??= new();
            parsed.quorlApp ??= "";
            cfg = parsed;
            return true;
        }
        catch (JsonException ex)
        {
            error = ex.Message;
            return false;
        }
    }
}

/// <summary>
/// Also the type of its own country overrides: in a countries entry, code holds a country code, not
/// a placement name.
/// </summary>
public sealed class AdSceneInfo
{
    public string code = "";
    public int interval;
    public List<AdGroupBrief> groups = new();
    public int ignorePurchase;
    public List<AdSceneInfo>? countries = new();
}

public sealed class AdGroupBrief
{
    public string group = "";
    public int policy;
    public int weight;
}

public sealed class AdGroupRawData
{
    public string code = "";
    public int policy;
    public int limits;
    public int cooldown;
    public List<AdUnitBrief> units = new();
}

public sealed class AdUnitBrief
{
    /// <summary>
    /// The code of an AdUnitRawData, not its placement id.
    /// </summary>
    public string unit = "";
    public int weight;
}

public sealed class AdUnitRawData
{
    public string code = "";
    /// <summary>
    /// The publisher's placement id, matched against incoming events; code is the key of the unit
    /// table.
    /// </summary>
    public string unit = "";
    public float reqcd;
    public float delay;
    public float delayRatio;
    public int weight;
    public string platform = "";
    public string format = "";

    /// <summary>
    /// Needs the attribute because IncludeFields would otherwise read it from the JSON.
    /// </summary>
    [JsonIgnore] public AD_CHANNEL adChannel;
    [JsonIgnore] public AD_TYPE adType;
}
