/*
 * Base of the record tests: it installs a fixed clock, listens for the messages, events and
 * analytics names that the record code sends, and collects them in lists the tests compare. The
 * helpers create managers, fill section tables and store progress. ProgressLinks is static, so its
 * links are captured when the fixture is created and put back in Dispose.
 */
using Engine;

namespace Game.Tests;

/// <summary>A game manager over a fake clock, with the messages and events of the record captured.</summary>
public abstract class RecordTest : EngineTest
{
    /// <summary>
    /// Noon on 6 May 2024. Tests of the day change count minutes from here, so moving it changes
    /// which marks fall on the day before.
    /// </summary>
    protected readonly FakeClock clock = new(new DateTime(2024, 5, 6, 12, 0, 0, DateTimeKind.Utc));
    protected readonly List<MsgType> messages = new();
    protected readonly List<(SelfEventType Type, bool Effect)> updates = new();
    protected readonly List<string> analytics = new();

    // The links are wiring, not state: what a test puts there is put back afterwards.
    private readonly (IBattleProgress, Action<int>?, Action<int>?, Action<int>?, Func<int>, Action?, Action?, Action?, Action?, Action?) links =
        (ProgressLinks.Battle, ProgressLinks.ShowFlyCoinEffect, ProgressLinks.ShowFlyDiamondEffect, ProgressLinks.ShowFlyPowerEffect,
            ProgressLinks.TalentTotalLevel, ProgressLinks.ResetDailyGift, ProgressLinks.ResetFreeCoinTimes,
            ProgressLinks.ResetBarEnterCountToday, ProgressLinks.ResetWeeklyGift, ProgressLinks.AdvanceIdleRewards);

    protected RecordTest()
    {
        Clock.Current = clock;
        // Only these message types are recorded; a test that compares the whole list says nothing
        // about others.
        foreach (var type in new[] { MsgType.PLAYER_LEVEL_CHANGE, MsgType.PLAYER_EXP_CHANGE, MsgType.SELECT_SECTION_CHANGE,
                     MsgType.SELECT_SECTION_GROUP_CHANGE, MsgType.HAND_DIRECTION_CHANGE })
            Message.AddListener(type, _ => messages.Add(type));
        foreach (var type in new[] { SelfEventType.UPDATECOIN, SelfEventType.UPDATE_DIAMOND, SelfEventType.UPDATEPOWER })
            EventCenter.AddListener<bool>(type, effect => updates.Add((type, effect)));
        AnalysticsUtil.Init((name, _) => analytics.Add(name));
    }

    /// <summary>
    /// Creates the component without calling ReadInfo, so a test can seed the store first and then
    /// load it.
    /// </summary>
    protected static GameManager NewManager() => new GameObject("GameManager").AddComponent<GameManager>();

    /// <summary>A manager whose section table holds only the given sections, by group, in order.</summary>
    protected static GameManager ManagerWithSections(params (SectionGroup Group, int[] Sections)[] groups)
    {
        var gm = NewManager();
        foreach (var (group, sections) in groups)
        {
            var rows = sections.Select(s => new SectionData { section = s, sectionGroup = group, mapBriefDataId1 = s, mapBriefDataId2 = s + 1000 }).ToList();
            gm.dicGroupSectionData[group] = rows;
            // The same row object is entered in both tables, so a change made through one is seen
            // through the other.
            foreach (var row in rows) gm.dicSectionData[row.section] = row;
        }
        return gm;
    }

    protected static void SetProgress(GameManager gm, SectionGroup group, int currSectionIndex, int passMapCount = 0)
    {
        // Reads the stored progress first, so the groups other than the given one keep theirs, and
        // then writes the whole document back.
        gm.dicSectionPassInfo = GameManager.ReadSectionPassInfo();
        gm.dicSectionPassInfo[group.ToString()] = new SectionPassInfo(currSectionIndex, passMapCount);
        GameManager.WriteSectionPassInfo(gm.dicSectionPassInfo);
    }

    protected IEnumerable<string> Warnings => LogTexts(LogKind.Warning);

    /// <summary>
    /// The tuple must list the links in the order of the captured one. Several share a type, so a
    /// swapped pair would compile and be restored wrongly.
    /// </summary>
    public override void Dispose()
    {
        (ProgressLinks.Battle, ProgressLinks.ShowFlyCoinEffect, ProgressLinks.ShowFlyDiamondEffect, ProgressLinks.ShowFlyPowerEffect,
            ProgressLinks.TalentTotalLevel, ProgressLinks.ResetDailyGift, ProgressLinks.ResetFreeCoinTimes,
            ProgressLinks.ResetBarEnterCountToday, ProgressLinks.ResetWeeklyGift, ProgressLinks.AdvanceIdleRewards) = links;
        base.Dispose();
    }
}
