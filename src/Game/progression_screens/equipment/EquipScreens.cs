using System.Globalization;
using Engine;

namespace Game.ProgressionScreens;

/// <summary>The backpack order of the character page, as it is stored.</summary>
public enum EquipSortWay { EQUIP_PART = 0, QUIP_QUALITY = 1 }

/// <summary>What the equipment screens share: stored keys, resource paths and the one base-attribute formula.</summary>
public static class EquipScreens
{
    public const string EQUIP_SORT_WAY_KEY = SavedKeys.EquipSortWay;
    public const string SOUND_CHANGE_EQUIP = "Sound/Equip/ChangeEquip";
    public const string SOUND_GET_REWARD = "Sound/Common/GetReward";
    public const string SOUND_UPGRADE = "Sound/Common/Upgrade";
    public const string PUT_ON_EFFECT_PATH = "Perfabs/XEP_huanzhuan01";
    public const string HERO_EFFECT_PATH = "Perfabs/XEP_jsxx02";
    public const string DISPLAY_BG_EFFECT_PATH = "Perfabs/Main/MainEffect1";
    public const string COMPOUND_EFFECT_PATH = "Perfabs/XEP_hecheng01";
    public const string GRID_EFFECT_PATH = "Perfabs/XEP_kuang01";
    public const string HERO_UPGRADE_MATERIAL_ID = "110";

    /// <summary>
    /// A piece's base value at its level, with the talents' enhancement. Whole-number kinds are truncated, the
    /// small addend keeping a product that lands just below a whole number from reading one lower; percent kinds
    /// stay fractions (0.015), which the percent text truncates itself, since a whole number of them is 0. Every
    /// screen uses this, so the detail window and the merge result always agree.
    /// </summary>
    public static float BaseAttributeValue(EquipData row, int level)
    {
        float t = AttributeTool.GetTalentAttribute(AttributeType.EQUIP_BASE_ENHANCE);
        float value = (1 + t) * (row.baseAttributeValue + row.baseAttributeValueUpgradeAdd * (level - 1));
        return AttributeTool.IsPercent(row.baseAttributeType) ? value : (int)(value + 0.0001f);
    }

    /// <summary>
    /// The gain of one more level, by the same rule, as its text: "3" or, for a percent kind, "0.1%": a level's
    /// percent gain is mostly below one percent, which the whole-percent text would show as 0.
    /// </summary>
    public static string BaseAttributeGainText(EquipData row)
    {
        float t = AttributeTool.GetTalentAttribute(AttributeType.EQUIP_BASE_ENHANCE);
        float gain = (1 + t) * row.baseAttributeValueUpgradeAdd;
        return AttributeTool.IsPercent(row.baseAttributeType)
            ? AttributeTool.GetFinePercentDesc(gain)
            : Number((int)(gain + 0.0001f));
    }

    /// <summary>The level cap of an item quality; 0 for a quality without one.</summary>
    public static int LevelMax(ItemQuality quality) => EquipDefine.DIC_EQUIP_LEVEL_MAX.GetValueOrDefault(quality);

    /// <summary>The slots whose part is the piece's, ascending; none when its row is missing or its part has no slot.</summary>
    public static List<int> FittingSlots(EquipInfo piece)
    {
        var slots = new List<int>();
        var row = EquipModel.inst.GetEquipData(piece.equipId);
        if (row == null) return slots;
        for (int i = 0; i < EquipDefine.LST_EQUIP_SLOT_PART.Count; i++)
            if (EquipDefine.LST_EQUIP_SLOT_PART[i] == row.equipPart) slots.Add(i);
        return slots;
    }

    /// <summary>Shown when a merge cannot make its result; nothing was taken.</summary>
    public static string COMPOUND_FAILED_TIP => GameText._("合成失败，装备没有变化");

    public static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Plays a sound by its resource path; a missing one is passed over.</summary>
    public static void PlaySound(string path) => SoundTool.inst.PlaySoundEffect(path);

    /// <summary>The toolkit's configured button sound, for taps the screens answer without a button.</summary>
    public static void PlayButtonSound()
    {
        if (Engine.UI.UIConfig.buttonSound is SoundClip clip) SoundTool.inst.PlaySoundEffect(clip);
    }

    /// <summary>An offer of the store, asked for only once its window exists: asking starts the offer's cool-down.</summary>
    public static bool OfferIfBuilt(WindowId window, Func<bool> show) => WindowManager.IsRegistered(window) && show();
}
