/*
 * Holds one section row and derives three things from it: localized texts, the displayed number
 * and the damage per enemy type. The JSON fills the underscore fields with raw text values, and
 * the _t properties pass them through TableText when read. In hero mode the displayed number drops
 * 2000, so section 2003 shows as 3.
 */
using System.Text.Json.Serialization;

namespace Game.State;

/// <summary>One playable section: its maps, enemies' strength, power cost and rewards.</summary>
public sealed class SectionData
{
    [JsonInclude, JsonPropertyName("sectionName_t")] public string _sectionName = "";
    [JsonInclude, JsonPropertyName("sectionDesc_t")] public string _sectionDesc = "";

    /// <summary>
    /// JsonIgnore keeps this property from clashing with the field above, which already claims the
    /// same JSON name. The setter stores the raw value, so assigning a text that was read here
    /// would replace it with the looked-up result.
    /// </summary>
    [JsonIgnore] public string sectionName_t { get => TableText.Get(_sectionName); set => _sectionName = value; }
    [JsonIgnore] public string sectionDesc_t { get => TableText.Get(_sectionDesc); set => _sectionDesc = value; }

    public int section;
    public SectionGroup sectionGroup;
    public SectionMode sectionMode = SectionMode.NORMAL;
    public int mapBriefDataId1;
    public int mapBriefDataId2;
    public int battleLevelDataId;
    public string battleMapDataSectionId = "";
    public List<string> lstMapTextureId = new();
    public int cosrPower;
    public SectionDynamicDifficultyType dynamicDifficultyType;
    public float hpRatio = 1;
    public int enemyDamage;
    public int eliteEnemyDamage;
    public int bossDamage;
    public int dropId;
    public int surpriseDropId;
    public float timeRewardCoin;
    public int timeRewardDropId;
    public int dropCoin;
    public int dropEnergy;
    public int dropExperience;
    public bool showRunEffect;
    public string fogColor = "";
    public bool select5SkillFirstTime;
    public float expeditionExperienceRatio = 1;

    /// <summary>The number shown to the player: hero-mode sections count from 1 again.</summary>
    [JsonIgnore] public int logicSequenceNumber => sectionGroup == SectionGroup.HERO_MODE ? section - 2000 : section;

    /// <summary>
    /// Traps share the normal enemies' damage; a type without an arm deals 0 instead of throwing.
    /// </summary>
    public float GetSectionEnemyDamage(EnemyType enemyType) => enemyType switch
    {
        EnemyType.NORMAL or EnemyType.TRAP => enemyDamage,
        EnemyType.ELITE => eliteEnemyDamage,
        EnemyType.BOSS => bossDamage,
        _ => 0,
    };
}
