/*
 * Holds hero rows and the prices of hero levels. Name and description are kept as raw source text
 * and looked up through TableText on each read; the other fields are plain values read straight
 * from the row.
 */
using System.Text.Json.Serialization;

namespace Game.State;

public enum HeroUnlockType
{
    DEFALULT = 0, PASS_SECTION = 1, COIN = 2, DIAMOND = 3, IN_APP_PURCHASE = 4, SUPER_ROLL = 5,
    PASS_SECTION_OPEN_APP_PURCHASE = 6,
}

public enum HeroGender { Female = 0, Male = 1 }

/// <summary>A hero: base stats and growth, unlock rule, level-gated extras, skills and resources.</summary>
public sealed class HeroData
{
    /// <summary>
    /// The table's key is heroName_t, but its value goes into this raw field. The property of that
    /// name carries JsonIgnore, so the serializer does not see two members claiming one key, nor
    /// write looked-up text back as source.
    /// </summary>
    [JsonInclude, JsonPropertyName("heroName_t")] public string _heroName = "";
    [JsonInclude, JsonPropertyName("heroDesc_t")] public string _heroDesc = "";

    [JsonIgnore] public string heroName_t { get => TableText.Get(_heroName); set => _heroName = value; }
    [JsonIgnore] public string heroDesc_t { get => TableText.Get(_heroDesc); set => _heroDesc = value; }

    public string heroId = "";
    public HeroUnlockType heroUnlockType;
    public int unlockCondition;
    public int unlockCondition2;
    public int atkInit;
    public int atkUpgradeAdd;
    public int superSkillInit;
    public int superSkillUpgradeAdd;
    public int hpInit;
    public int hpUpgradeAdd;
    public int defInit;
    public int defUpgradeAdd;
    public int passiveSkill1;
    public int passiveSkill2;
    /// <summary>
    /// Types and values pair by number: attributeType2 goes with attributeValue2, so moving one
    /// without the other changes the bonus.
    /// </summary>
    public AttributeType attributeType1;
    public AttributeType attributeType2;
    public AttributeType attributeType3;
    public AttributeType attributeType4;
    public float attributeValue1;
    public float attributeValue2;
    public float attributeValue3;
    public float attributeValue4;
    public int superSkillId;
    public string resourceName = "";
    public string specialBgName = "";
    public string gunResName = "";
    /// <summary>
    /// Female is 0, so without this initializer a row that omits the gender would become female
    /// instead of male.
    /// </summary>
    public HeroGender gender = HeroGender.Male;
    public float scale = 1;
    public float scaleAction = 1;
}

/// <summary>The row at position L is the price of raising a hero from level L to L + 1.</summary>
public sealed class HeroUpgradeData
{
    public int level;
    public int needMedalCount;
    public int needCoinCount;
}
