/*
 * Names what the equipment and hero screens show: qualities, the condition that unlocks an
 * attribute, slots and attributes. Plain names carry no placeholder, while the patterns such as
 * ATTR_ADD leave room for a name and an amount, so a line is built by reading one of each and
 * filling the second with the first. Colours sit inside the strings as [color] tags, so the text
 * must be shown by something that understands them.
 */
namespace Game.Framework;

// Texts of item qualities, equipment slots and hero attributes.
public static partial class GameText
{
    public static string CANT_COMPOUND_TIP1 => _("最高品质装备无法合成");
    public static string ITEM_QUALITY_WHITE => _("普通");
    public static string ITEM_QUALITY_GREEN => _("精良");
    public static string ITEM_QUALITY_BLUE => _("稀有");
    public static string ITEM_QUALITY_PURPLE => _("史诗");
    public static string ITEM_QUALITY_PURPLE_GOLDEN => _("完美史诗");
    public static string ITEM_QUALITY_GOLDEN => _("传说");
    /// <summary>
    /// Holds no words, only the order and the brackets: the second value stands in brackets after
    /// the first.
    /// </summary>
    public static string EQUIP_ATTR_UNLOCK_DESC => _("{0} ({1})");
    /// <summary>
    /// Only the quality's name is coloured and the word for unlocking stays outside the closing
    /// tag; keep the pair of tags whole when editing.
    /// </summary>
    public static string ITEM_ATTR_UNLOCK_WHITE => _("[color=#bebebe]普通[/color]解锁");
    public static string ITEM_ATTR_UNLOCK_GREEN => _("[color=#37cb00]精良[/color]解锁");
    public static string ITEM_ATTR_UNLOCK_BLUE => _("[color=#0052dc]稀有[/color]解锁");
    public static string ITEM_ATTR_UNLOCK_PURPLE => _("[color=#cb29cf]史诗[/color]解锁");
    /// <summary>
    /// Shares its colour, #cb29cf, with plain purple, so the wording alone tells the two apart.
    /// </summary>
    public static string ITEM_ATTR_UNLOCK_PURPLE_GOLDEN => _("[color=#cb29cf]完美史诗[/color]解锁");
    public static string ITEM_ATTR_UNLOCK_GOLDEN => _("[color=#ffa74a]传说[/color]解锁");
    public static string EQUIP_PART_WEAPON => _("武器");
    public static string EQUIP_PART_SKILL => _("超级技能");
    public static string EQUIP_PART_HAT => _("帽子");
    public static string EQUIP_PART_CLOTHES => _("衣服");
    public static string EQUIP_PART_BADGE => _("勋章");
    public static string EQUIP_PART_BOOTS => _("靴子");
    public static string REACH_MAX_HERO_LEVEL_LIMIT => _("提升角色等级可增加英雄等级上限");
    /// <summary>
    /// {0} is the attribute's name and {1} the amount: 攻击 and 10 read 所有英雄攻击 + 10, with the first
    /// four characters coloured.
    /// </summary>
    public static string ALL_HERO_ATTR_ADD => _("[color=#ffcc00]所有英雄[/color]{0} + {1}");
    public static string ATTR_ADD => _("{0} + {1}");
    public static string UPGRADE_UNLOCK_ATTR_LEVEL => _("Lv.[color=#00ffff]{0}[/color]");
    /// <summary>
    /// The plus sign and brackets are part of the text, so pass a bare amount: 5 reads (+5), while
    /// +5 would read (++5).
    /// </summary>
    public static string NEXT_LEVEL_UPGRADE_ADD_ATTR => _("([color=#00ff00]+{0}[/color])");
    public static string ATTRIBUTE_ATK => _("攻击");
    /// <summary>
    /// The same wording as EQUIP_PART_SKILL; a change to one leaves the other as it was.
    /// </summary>
    public static string ATTRIBUTE_SUPER_SKILL => _("超级技能");
    public static string ATTRIBUTE_HP => _("生命值");
    public static string ATTRIBUTE_DEF => _("防御力");
    public static string ATTRIBUTE_CRIT => _("暴击率");
    public static string ATTRIBUTE_CRIT_DAMAGE_RATIO => _("暴击伤害");
    public static string ATTRIBUTE_DODGE => _("闪避率");
    public static string ATTRIBUTE_DAMAGE_REDUCTION_RATIO => _("伤害减免");
    public static string ATTRIBUTE_COLLIDE_DAMAGE_REDUCTION_RATIO => _("碰撞伤害减免");
    public static string ATTRIBUTE_BULLET_DAMAGE_REDUCTION_RATIO => _("子弹伤害减免");
    public static string ATTRIBUTE_TRAP_DAMAGE_REDUCTION_RATIO => _("陷阱伤害减免");
    public static string ATTRIBUTE_HP_RESTORE_RATIO => _("生命恢复");
    public static string ATTRIBUTE_ATTACK_RATE_RATIO => _("攻速");
    public static string ATTRIBUTE_DAMAGE_ADD_FOR_MONSTER_ON_GROUND => _("对地面怪物伤害增加");
    public static string ATTRIBUTE_DAMAGE_ADD_FOR_MONSTER_IN_AIR => _("对飞行怪物伤害增加");
    public static string ATTRIBUTE_DAMAGE_ADD_FOR_SHORT_RANGE_MONSTER => _("对近战怪物伤害增加");
    public static string ATTRIBUTE_DAMAGE_ADD_FOR_LONG_RANGE_MONSTER => _("对远程怪物伤害增加");
    public static string ATTRIBUTE_BATTLE_LEVEL_UP_RESTOR_HP => _("战斗内升级恢复生命值");
    public static string ATTRIBUTE_ENERGY_ADD_RATIO => _("能量获取");
    public static string ATTRIBUTE_BULLET_BACK_DAMAGE_ADD_RATIO => _("子弹返回时伤害增加");
    public static string ATTRIBUTE_HEAD_SHOT_RATIO => _("爆头率");
    public static string ATTRIBUTE_EQUIP_BASE_ENHANCE => _("装备基础属性");
    public static string ATTRIBUTE_TIME_REWARD_ADD => _("挂机收益");
}
