using Engine;

namespace Game.Battle;

/// <summary>Battle experience, the heal on a battle level gained and the door test.</summary>
public static partial class BattleTool
{
    /// <summary>The next map's door opens once every owed choice is made and the map's character is done.</summary>
    public static bool CanOpenMapDoor() => Model.waitSelectSkillTimes == 0 && Model.currMapNpcDialogComplete;

    /// <summary>The heal on a battle level gained; 0 without the talent that grants it.</summary>
    public static float GetBattleLevelUpRestoreHp()
    {
        var talents = TalentModel.inst.lstTalentInfo;
        int at = TalentDefine.BATTLE_LEVEL_UP_RESTORE_HP_TALENT;
        if (at >= talents.Count || talents[at].talentLv <= 0) return 0;
        return Model.battleLevelUpRestoreHp + GetHeroBuffAttribute(AttributeType.BATTLE_LEVEL_UP_RESTORE_HP);
    }

    /// <summary>Heals the hero for a battle level gained (never at level 1). Called when a normal skill choice closes.</summary>
    public static void OnPlayerBattleLevelUpgrade()
    {
        if (Model.currBattleLv < 2) return;
        float heal = GetBattleLevelUpRestoreHp();
        if ((int)heal > 0) moveController?.ReplyBloodValue(heal);
    }
}

public sealed partial class BattleModel
{
    /// <summary>
    /// The experience of a passed map: each threshold crossed raises the battle level and owes one skill choice.
    /// At the top level experience keeps adding up without further levels. Answers the levels gained.
    /// </summary>
    public int AddBattleExperienceHandle()
    {
        currBattleExperience += GameConfig.inst.battleExperiencePerMap;
        var levels = GetBattleLevelList();
        int gained = 0;
        while (currBattleLv < battleLvMax && currBattleLv < levels.Count && currBattleExperience >= levels[currBattleLv].upgradeExperience)
        {
            currBattleExperience -= levels[currBattleLv].upgradeExperience;
            currBattleLv++;
            waitSelectSkillTimes++;
            gained++;
        }
        Message.Send(MsgType.ADD_BATTLE_EXPERIENCE);
        return gained;
    }

    /// <summary>The level table of the run: the section's, or the expedition's.</summary>
    public List<BattleLevelData> GetBattleLevelList()
    {
        var gm = Tables;
        if (gm == null) return new List<BattleLevelData>();
        int id = battleType == BattleType.EXPEDITION_BATTLE
            ? BattleDefine.EXPEDITION_BATTLE_LEVEL_DATA_ID
            : gm.GetSectionData(gm.Section)?.battleLevelDataId ?? 0;
        if (gm.dicBattleLevelData.TryGetValue(id, out var list)) return list;
        Log.Error($"@BattleModel battle level table {id} is missing");
        return new List<BattleLevelData>();
    }
}
