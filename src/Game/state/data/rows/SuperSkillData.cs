using System.Text.Json.Serialization;

namespace Game.State;

/// <summary>One super skill; the row's position in the table is the super skill id.</summary>
public sealed class SuperSkillData
{
    [JsonInclude, JsonPropertyName("skillDesc_t")] public string _skillDesc = "";

    [JsonIgnore] public string skillDesc_t { get => TableText.Get(_skillDesc); set => _skillDesc = value; }

    public int skillType;
    public float damageCoefficient;
    public float damageCoefficient2;
    public float damageInterval2;
    public float energyMax;
    public float skillDelayCheck;
    public float knockbackValue;
    public string resourceName = "";
    public string rectResName = "";
}
