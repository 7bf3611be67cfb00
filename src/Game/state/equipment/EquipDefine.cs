/*
 * Fixes the equipment rules that EquipModel works by: slot layout, merge size, starting weapon and
 * fallback weapon values. The slot list sets how many pieces can be worn; EquipModel pads or trims
 * saved slots to its length and checks a piece's part against the entry at the same index. Saved
 * pieces are kept by position, so reordering the list would leave them in slots of another part.
 */
namespace Game.State;

public static class EquipDefine
{
    /// <summary>The part of each slot: two badge slots and no super-skill slot.</summary>
    public static readonly IReadOnlyList<EquipPart> LST_EQUIP_SLOT_PART = new[]
    {
        EquipPart.WEAPON, EquipPart.BOOTS, EquipPart.BADGE, EquipPart.HAT, EquipPart.CLOTHES, EquipPart.BADGE,
    };

    /// <summary>Upgrade material item by part; boots share the super-skill material.</summary>
    public static readonly IReadOnlyDictionary<EquipPart, string> DIC_EQUIP_UPGRADE_MATERIAL_ID = new Dictionary<EquipPart, string>
    {
        [EquipPart.WEAPON] = "101",
        [EquipPart.SKILL] = "102",
        [EquipPart.HAT] = "103",
        [EquipPart.CLOTHES] = "104",
        [EquipPart.BADGE] = "105",
        [EquipPart.BOOTS] = "102",
    };

    /// <summary>Highest level by item quality.</summary>
    public static readonly IReadOnlyDictionary<ItemQuality, int> DIC_EQUIP_LEVEL_MAX = new Dictionary<ItemQuality, int>
    {
        [ItemQuality.WHITE] = 20,
        [ItemQuality.GREEN] = 25,
        [ItemQuality.BLUE] = 30,
        [ItemQuality.PURPLE] = 40,
        [ItemQuality.PURPLE_GOLDEN] = 50,
        [ItemQuality.GOLDEN] = 60,
    };

    /// <summary>
    /// Must point at the WEAPON entry of LST_EQUIP_SLOT_PART, since a first start places the
    /// default weapon here without a part check.
    /// </summary>
    public const int WEAPON_SLOT_INDEX = 0;
    public const int SUPER_SKILL_INDEX = 1;
    public const float DEFAULT_WEAPON_ATK_INTERVAL = 1.0f;
    public const float DEFAULT_WEAPON_CORRECTION_FACTOR = 1.0f;
    public const float DEFAULT_WEAPON_KNOCKBACK_VALUE = 1.2f;
    public const float DEFAULT_BULLET_SPEED = 45.0f;
    /// <summary>
    /// GetPrepareCompoundEquipList looks for exactly 2 owned pieces, one short of this, as a
    /// literal; change both together.
    /// </summary>
    public const int EQUIP_COMPOUND_NEED_SOURCE_COUNT = 3;
    /// <summary>
    /// An item id, not an equipment id: LoadEquipInfo finds the item row and takes the equipment id
    /// from its itemParam.
    /// </summary>
    public const string DEFAULT_WEAPON_ID = "1001";
    public const string DEFAULT_SKILL_ID = "2011";
    public const string EQUIP_TEMPLATE_PATH = "Perfabs/Equip/{0}";
    public const string EQUIP_DISPLAY_TEMPLATE_PATH = "Perfabs/EquipDisplay/{0}";
    public const string SOUND_COMPOUND = "Sound/Equip/Compound";
    public const string EQUIP_ICON_EFFECT_TEMPLATE = "Perfabs/XEP_zbtb01";

    /// <summary>
    /// All four arguments are floats, so a swapped order would still compile.
    /// </summary>
    public static readonly WeaponValues DEFAULT_WEAPON_VALUES = new(DEFAULT_WEAPON_ATK_INTERVAL,
        DEFAULT_WEAPON_CORRECTION_FACTOR, DEFAULT_WEAPON_KNOCKBACK_VALUE, DEFAULT_BULLET_SPEED);
}
