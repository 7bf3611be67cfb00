namespace Game.Services;

/// <summary>The conversion data of an install, filled by field name.</summary>
public sealed class AttributionConversionData
{
    public string af_adset_id { get; set; } = "";
    public string af_channel { get; set; } = "";
    public string is_first_launch { get; set; } = "";
}
