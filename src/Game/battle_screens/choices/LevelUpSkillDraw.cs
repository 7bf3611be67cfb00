using Game.Framework;

namespace Game.BattleScreens;

/// <summary>
/// The level-up offer: in the player's first section battle a dartle skill is forced at level 3 and barred at
/// levels 1 and 2; a marked level adds one priority skill; the level-up pool fills the rest; then the cards are
/// shuffled and the badge is placed. Every roll takes its row out of a working copy, so the run's pools stay as
/// they are. The window shows the result and sends the pick back.
/// </summary>
public static class LevelUpSkillDraw
{
    /// <summary>Deals up to <paramref name="count"/> distinct skills into <paramref name="offer"/>.</summary>
    public static void Deal(BattleModel m, SkillModel skills, List<SkillData> offer, int count)
    {
        offer.Clear();
        bool firstSection = m.battleType == BattleType.SECTION_BATTLE && m.enterBattleFirstTime;
        bool barDartle = firstSection && m.currBattleLv <= 2;

        if (firstSection && m.currBattleLv == 3)
            foreach (var row in m.lstUpgradeSkill)
                if (skills.IsDartleSkill(row.skillId) && skills.GetSkillData(row.skillId) is { } forced)
                {
                    offer.Add(forced);
                    break;
                }

        if (CanSelectPrioritySkill(m))
        {
            var candidates = NotOffered(m.lstPriorityUpgradeSkill, offer);
            while (candidates.Count > 0 && offer.Count == 0)
                if (!DrawInto(offer, candidates, skills, barDartle)) break;
        }

        var fill = NotOffered(m.lstUpgradeSkill, offer);
        while (fill.Count > 0 && offer.Count < count)
            if (!DrawInto(offer, fill, skills, barDartle)) break;

        offer.Shuffle();
    }

    /// <summary>A row's draw weight; made with the type rather than at the first deal's draw.</summary>
    internal static readonly Extensions.weightFunc<SkillGroupData> ByWeight = r => r.weight;

    /// <summary>Makes the kept working copy while the battle loads, so the first deal in a battle frame makes nothing.</summary>
    public static void Ready() => _working.Clear();

    // The working copy of a pool, kept between deals (one deal at a time, on the main thread): a level-up makes no list.
    private static readonly List<SkillGroupData> _working = new(WorkingRoom);

    // Room for a whole level-up pool, so that not even the first deal grows the copy.
    private const int WorkingRoom = 64;

    /// <summary>The pool's rows whose skill is not offered yet, in pool order, in the kept working copy.</summary>
    internal static List<SkillGroupData> NotOffered(List<SkillGroupData> pool, List<SkillData> offer)
    {
        _working.Clear();
        foreach (var r in pool)
            if (!Offered(offer, r.skillId)) _working.Add(r);
        return _working;
    }

    /// <summary>The badge shows only in section battles of the first sections.</summary>
    public static bool ShowsBadge(BattleModel m, int section) => m.battleType == BattleType.SECTION_BATTLE && section < 3;

    /// <summary>The card whose next level is weighted highest for the badge; ties keep the earlier card.</summary>
    public static int BadgeIndex(BattleModel m, SkillModel skills, IReadOnlyList<SkillData> offer)
    {
        int best = 0;
        for (int i = 1; i < offer.Count; i++)
        {
            var next = Stack(offer[i]);
            var top = Stack(offer[best]);
            if (next == null || top == null) continue;
            if (next.skillRecommandWeight > top.skillRecommandWeight) best = i;
        }
        return best;

        SkillStackData? Stack(SkillData s) => skills.GetSkillStackData(s.skillId, m.GetSkillAcquireCount(s.skillId) + 1);
    }

    internal static bool Offered(List<SkillData> offer, int skillId)
    {
        foreach (var s in offer)
            if (s.skillId == skillId) return true;
        return false;
    }

    // One weighted roll; false when the rest weigh nothing, which ends the draw. A skill already offered
    // (the level-up pool may name one twice) or barred as a dartle skill is passed over.
    private static bool DrawInto(List<SkillData> offer, List<SkillGroupData> candidates, SkillModel skills, bool barDartle)
    {
        int i = candidates.RollIndex(ByWeight);
        if (i < 0) return false;
        var row = candidates[i];
        candidates.RemoveAt(i);
        if (barDartle && skills.IsDartleSkill(row.skillId)) return true;
        if (Offered(offer, row.skillId) || skills.GetSkillData(row.skillId) is not { } skill) return true;
        offer.Add(skill);
        return true;
    }

    private static bool CanSelectPrioritySkill(BattleModel m) =>
        m.currBattleLv >= 1 && m.lstPriorityBattleLv.Count >= m.currBattleLv && m.lstPriorityBattleLv[m.currBattleLv - 1] == 1;
}
