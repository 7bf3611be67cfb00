using System.Globalization;

namespace Bench;

/// <summary>
/// What the player brings to a bench run, set up on the home scene through the game's own calls (so it is saved as
/// a player's would be): the progress reached, the hero, the gear, the failures before.
/// </summary>
public static class RunSetup
{
    /// <summary>
    /// The saved progress of a player who has reached normal section <paramref name="progress"/> (1 for a new player)
    /// and, in hero mode, the hero-mode section played.
    /// </summary>
    public static void MarkProgress(int section, int progress)
    {
        var gm = GameManager.GetInstance()!;
        var row = gm.dicSectionData[section];
        var normal = gm.GetSectionDatasByGroup(SectionGroup.NORMAL_MODE)!;
        int reached = Math.Clamp(progress - 1, 0, normal.Count - 1);
        if (reached > 0) gm.SaveSectionPassInfo(SectionGroup.NORMAL_MODE, reached, 0);
        if (row.sectionGroup == SectionGroup.HERO_MODE)
        {
            int index = gm.GetSectionDatasByGroup(SectionGroup.HERO_MODE)!.FindIndex(s => s.section == section);
            if (index > 0) gm.SaveSectionPassInfo(SectionGroup.HERO_MODE, index, 0);
        }
        if (row.sectionGroup == SectionGroup.ACTIVITY && !ActivitySectionModel.inst.isActivitySectionOpen)
            ActivitySectionModel.inst.activitySectionOpenTime = Engine.Clock.Current.Now;
    }

    /// <summary>
    /// The normal section a player of a run of <paramref name="section"/> has reached when none is given: the section
    /// itself, two sections on for hero mode (its twin's gear comes two sections later), section 3 for an activity.
    /// </summary>
    public static int DefaultProgress(int section) => section switch
    {
        > 3000 => 3,
        > 2000 => Math.Min(10, section - 2000 + 2),
        _ => section,
    };

    /// <summary>The hero unlocked (as a reward unlocks it) and selected.</summary>
    public static void UseHero(string heroId)
    {
        var heroes = HeroModel.inst;
        if (heroes.GetHeroInfo(heroId) == null) throw new UsageException($"no hero {heroId} in the hero table");
        if (!heroes.IsHeroUnlocked(heroId)) heroes.UnlockNewHero(heroId);
        heroes.selctedHeroId = heroId;
    }

    /// <summary>The selected hero at that level, capped as the game caps it.</summary>
    public static void HeroLevel(int level) =>
        HeroModel.inst.UpdateHeroLevel(HeroModel.inst.selctedHeroId, Math.Min(level, HeroModel.inst.HeroUpgradeMaxLevelLimit()));

    /// <summary>The section entered and lost that many times in a row before.</summary>
    public static void Fails(int section, int fails)
    {
        var battle = BattleModel.inst;
        for (int i = 0; i < fails; i++) battle.AddEnterCount(section);
        if (fails > 0) battle.SetConsecutiveFailCount(section, fails);
    }

    private static readonly Dictionary<SectionData, (float hp, int enemy, int elite, int boss)> TableStrength = new();

    /// <summary>The row's enemies <paramref name="factor"/> times as strong, from the row as loaded (a row kept across runs is not scaled twice).</summary>
    public static void Strengthen(SectionData row, double factor)
    {
        if (!TableStrength.TryGetValue(row, out var was))
            TableStrength[row] = was = (row.hpRatio, row.enemyDamage, row.eliteEnemyDamage, row.bossDamage);
        double f = Math.Sqrt(factor);
        row.hpRatio = (float)(was.hp * f);
        (row.enemyDamage, row.eliteEnemyDamage, row.bossDamage) = ((int)(was.enemy * f), (int)(was.elite * f), (int)(was.boss * f));
    }

    /// <summary>
    /// In every equipment slot a new piece of the quality, of the first series its part has, at the level (capped at
    /// the quality's highest), through the same calls the equipment screens make (so the state is saved). A slot
    /// whose part no drop list gives stays as it is: no player could fill it.
    /// </summary>
    public static void Equip(int quality, int level)
    {
        var equips = EquipModel.inst;
        var items = ItemModel.inst;
        var dropped = GameManager.GetInstance()!.dicDropData2.Values.SelectMany(l => l).Select(d => d.dropItemId.ToString(CultureInfo.InvariantCulture)).ToHashSet();
        var parts = EquipDefine.LST_EQUIP_SLOT_PART;
        int cap = EquipDefine.DIC_EQUIP_LEVEL_MAX.GetValueOrDefault((ItemQuality)quality, level);
        for (int slot = 0; slot < parts.Count && slot < equips.lstEquippedEquipInfo.Count; slot++)
        {
            var pick = equips.dicEquipData.Values.Where(e => e.equipPart == parts[slot])
                .Select(e => (row: e, item: items.GetItemDataByEquipId(e.equipId)))
                .Where(p => p.item != null && (int)p.item.itemQuality == quality && dropped.Contains(p.item.itemId))
                .OrderBy(p => p.row.equipId, StringComparer.Ordinal).FirstOrDefault();
            if (pick.row == null) continue;
            var piece = equips.GetNewEquip(pick.item!.itemId, pick.row.equipId);
            piece.equipLv = Math.Min(level, cap);
            equips.EquipPutOn(piece, slot);
        }
        equips.SaveEquippedEquipInfos();
    }
}
