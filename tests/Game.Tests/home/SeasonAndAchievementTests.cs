/*
 * Checks two progress records kept in SettingsStore: the season track of MatchTokenModel and the
 * achievement chain of AchievementRewardModel. Most season tests write or load a record, then move
 * the clock or report kills and read the model back. The chain tests replace the sections, the
 * pass info and the reward rows before the model loads its progress. Both models are singletons,
 * so the constructor and Chain set up the tables the tests count on, and a stored record reaches a
 * model only through its load call.
 */
using System.Globalization;
using System.Text.Json;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The season track's record and roll-over, and the achievement chains' reached test, on a fake clock.</summary>
public sealed class SeasonAndAchievementTests : DailyTest
{
    private static MatchTokenModel Season => MatchTokenModel.inst;
    private static AchievementRewardModel Achievements => AchievementRewardModel.inst;

    public SeasonAndAchievementTests()
    {
        // Levels 1..4 at 10, 20, 30, 40 kills: normal rewards coins 1, 2, 3, 4; premium diamonds 10, 20, 30, 40.
        Season._dicRewardData = Enumerable.Range(1, 4).ToDictionary(l => l.ToString(CultureInfo.InvariantCulture), l => new MatchTokenRewardData
        {
            level = l.ToString(CultureInfo.InvariantCulture), killCnt = 10 * l, item1Id = 200, item1Cnt = l, item2Id = 201, item2Cnt = 10 * l,
            unlockDiamond = 2.5f,
        });
    }

    /// <summary>
    /// Writes both season records straight into the store; the model sees them only after
    /// LoadMatchTokenInfo. The property names become the JSON keys, so they must match what the
    /// model reads. The kill count is the exact threshold of the level, so level 3 is stored with
    /// 30 kills. A level missing from drawn has no entry and counts as not drawn.
    /// </summary>
    private static void StoreSeason(int level, bool token, uint begin, params (int level, bool normal, bool high)[] drawn)
    {
        SettingsStore.SetString(MatchTokenModel.KEY_INFO, JsonSerializer.Serialize(new { count = 1, level, beginTime = begin, killCnt = 10 * level, hasBuyToken = token }));
        SettingsStore.SetString(MatchTokenModel.KEY_DRAW_RECORD, JsonSerializer.Serialize(drawn.ToDictionary(
            d => d.level.ToString(CultureInfo.InvariantCulture), d => new { hasDrawNormal = d.normal, hasDrawHigh = d.high })));
    }

    private static uint Now => TimeTool.GetUtcSecond();

    [Fact]
    public void A_run_out_season_grants_what_is_owed_in_order_then_starts_the_next_at_level_zero()
    {
        uint begin = Now;
        StoreSeason(3, token: true, begin, (1, true, false), (2, true, false));
        Season.LoadMatchTokenInfo();
        // Levels 1 and 2 have had their normal reward, so the token leaves only their premium one:
        // 10 and 20 diamonds. Level 3 has no draw entry and owes both, 3 coins and then 30
        // diamonds. Level 4 is not reached and owes nothing.
        Assert.Equal([(201, 10), (201, 20), (200, 3), (201, 30)], Season.OwedRewards().Select(d => (d.dropItemId, d.dropItemCount)));
        int coins = Account.money, diamonds = Account.diamond;

        // The extra second matters: at exactly MATCH_SECONDS the season still runs and nothing
        // would be granted.
        Advance(MatchTokenModel.MATCH_SECONDS + 1);
        Season.CheckStartNextMatch();

        Assert.Equal(coins + 3, Account.money);
        // 10 + 20 + 30 premium diamonds from levels 1 to 3.
        Assert.Equal(diamonds + 60, Account.diamond);
        var info = Season.info!;
        Assert.Equal((2, 0, 0, false), (info.count, info.level, info.killCnt, info.hasBuyToken));
        Assert.Equal(begin + MatchTokenModel.MATCH_SECONDS, info.beginTime); // where the old season ended, not now
        Assert.False(SettingsStore.HasKey(MatchTokenModel.KEY_DRAW_RECORD));
        Assert.Empty(Season.OwedRewards());
    }

    [Theory]
    [InlineData(0, false)] // the season ends exactly now: it still runs
    [InlineData(1, true)]
    public void The_season_rolls_over_only_once_its_end_has_passed(uint pastEnd, bool rolled)
    {
        // Back-dates the start so that the season ended pastEnd seconds ago. The subtraction is
        // unsigned, so the clock must stand later than one season length or the start would wrap
        // round.
        StoreSeason(1, token: false, begin: Now - MatchTokenModel.MATCH_SECONDS - pastEnd);
        Season.LoadMatchTokenInfo();
        Assert.Equal(rolled ? 2 : 1, Season.GetMatchTokenCount());
    }

    [Fact]
    public void Thirty_days_away_advance_one_season_per_start()
    {
        // A roll-over starts the next season at the old one's end, not at now, so a long absence
        // is worked off one season per load: the first load gives season 2, the second season 3,
        // and the third finds that one still running.
        StoreSeason(0, token: false, begin: Now - 30 * 86400);
        Season.LoadMatchTokenInfo();
        Assert.Equal(2, Season.GetMatchTokenCount());
        Season.LoadMatchTokenInfo();
        Assert.Equal(3, Season.GetMatchTokenCount());
        Season.LoadMatchTokenInfo();
        Assert.Equal(3, Season.GetMatchTokenCount()); // 28 days on: this season still runs
    }

    [Fact]
    public void Kills_raise_the_level_and_a_kill_at_the_last_level_is_not_counted()
    {
        Season.LoadMatchTokenInfo(); // a first start: a fresh season, no roll-over
        Assert.Equal((1, 0), (Season.GetMatchTokenCount(), Season.GetMatchTokenLevel()));
        for (int i = 0; i < 4; i++) Season.OnKillEnemy();
        // Level 1 needs 10 kills and 4 are counted, so 6 remain.
        Assert.Equal(6, Season.GetNextMatchRemainKillCnt());
        // The argument is a number of kills to add. Passing the exact remainder reaches 10 and
        // level 1; the 30 added next reach 40 and cross levels 2 and 3 on the way to 4 in one
        // call.
        Season.OnDiamondUnlock(Season.GetNextMatchRemainKillCnt());
        Assert.Equal(1, Season.GetMatchTokenLevel());
        Season.OnDiamondUnlock(30);
        Assert.Equal(4, Season.GetMatchTokenLevel());
        Season.OnKillEnemy();
        Assert.Equal(40, Season.GetMatchCurKillCnt());
        // No level follows the fourth, so there is no next threshold and 0 is returned.
        Assert.Equal(0, Season.GetNextMatchMaxKillCnt());
        // Four levels are reached and nothing has been drawn, so a reward is waiting.
        Assert.True(Season.HasDrawMatchTokenReward());
    }

    // Each kill saves the record from a kept buffer: its text must be what a serialization to a string gives (the
    // record of older builds), whichever length the numbers take, and read back from the file.
    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    public void A_kill_saves_the_season_record_as_the_text_it_always_had_and_a_reopened_file_reads_it(string store)
    {
        // A directory of its own for each case keeps runs from sharing a record file.
        var dir = Path.Combine(Path.GetTempPath(), "season-record-" + Guid.NewGuid().ToString("N"));
        var file = Path.Combine(dir, SettingsStore.FileName);
        try
        {
            if (store == "file") SettingsStore.UseFile(file);
            uint begin = Now;
            StoreSeason(0, token: true, begin);
            Season.LoadMatchTokenInfo();
            // Twelve kills cover both changes of the text: at the tenth the count goes from one
            // digit to two and the level from 0 to 1. The integer division kills / 10 gives 0 for
            // 9 and 1 for 10, in step with the first threshold of the table.
            for (int kills = 1; kills <= 12; kills++)
            {
                Season.OnKillEnemy();
                var expected = JsonSerializer.Serialize(new { count = 1, level = kills / 10, beginTime = begin, killCnt = kills, hasBuyToken = true });
                Assert.Equal(expected, SettingsStore.GetString(MatchTokenModel.KEY_INFO));
            }
            if (store == "file")
            {
                // Closing and reopening the file makes the load below depend on what was really
                // written to disk.
                SettingsStore.Close();
                SettingsStore.UseFile(file);
                Season.LoadMatchTokenInfo();
                Assert.Equal((12, 1, true), (Season.GetMatchCurKillCnt(), Season.GetMatchTokenLevel(), Season.HasBuyMatchToken()));
            }
            Assert.Empty(LogTexts(LogKind.Error));
        }
        finally
        {
            // The store is static, so it goes back to memory for the tests that follow, and before
            // the delete because the file may still be open. A failed delete is ignored so that it
            // cannot hide the result of the test.
            SettingsStore.UseMemory();
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    [Fact]
    public void An_unreadable_season_record_starts_a_fresh_season_with_a_log_line()
    {
        SettingsStore.SetString(MatchTokenModel.KEY_INFO, "{not json");
        Season.LoadMatchTokenInfo();
        Assert.Equal(1, Season.GetMatchTokenCount());
        Assert.Contains(LogTexts(LogKind.Warning), l => l.Contains(MatchTokenModel.KEY_INFO));
    }

    // Sections 1, 2, 3 of the normal group; targets: section 1 floor 5, section 2 floor 3, section 2 floor 8.
    private void Chain(int currSectionIndex, int passMapCount, int progress = 0)
    {
        var rows = new[] { (1, 5), (2, 3), (2, 8) }.Select(t => new AchievementRewardData { section = t.Item1, grade = t.Item2, dropId = 1 }).ToList();
        Manager.dicGroupSectionData[SectionGroup.NORMAL_MODE] = Enumerable.Range(1, 3).Select(n => new SectionData { section = n, sectionGroup = SectionGroup.NORMAL_MODE }).ToList();
        Manager.dicSectionPassInfo[SectionGroup.NORMAL_MODE.ToString()] = new SectionPassInfo(currSectionIndex, passMapCount);
        Achievements.lstNormalAchievementRewardData = rows;
        SettingsStore.SetInt(AchievementRewardModel.ProgressKey, progress);
        // Loads last, because the index of the next target is worked out from the rows and the
        // progress set above.
        Achievements.LoadAchievementRewardInfo();
    }

    /// <summary>
    /// Progress is section * 1000 + floor, so 1005 means section 1 floor 5 was claimed and 2008 is
    /// the last target. The section index counts from zero: 1 means section 1 is passed and section
    /// 2 is the furthest. With 2004 stored, 2003 is behind and 2008 is next, which gives index 2.
    /// Index 3 equals the number of rows and means none is left.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 0, 0, false)] // the furthest section, one floor short
    [InlineData(0, 5, 0, 0, true)]
    [InlineData(1, 0, 0, 0, true)]  // section 1 passed
    [InlineData(1, 2, 1005, 1, false)]
    [InlineData(1, 3, 1005, 1, true)]
    [InlineData(2, 0, 2004, 2, true)] // a progress between two targets points at the next one
    [InlineData(2, 0, 2008, 3, false)] // all claimed
    public void The_next_target_is_reached_by_a_passed_section_or_enough_floors_of_the_furthest(int curr, int maps, int progress, int index, bool can)
    {
        Chain(curr, maps, progress);
        Assert.Equal(index, Achievements.achievementRewardIndex);
        Assert.Equal(can, AchievementRewardTool.GetCanReward());
    }

    [Fact]
    public void Claiming_stores_the_target_and_moves_on_until_the_last()
    {
        // Index 3 lies past all three sections, so each target is reached and only the claims
        // decide the outcome.
        Chain(3, 0);
        for (int i = 0; i < 3; i++)
        {
            Assert.True(AchievementRewardTool.GetCanReward());
            AchievementRewardTool.UpdateAchievementRewardProgress();
        }
        Assert.Equal(2008, SettingsStore.GetInt(AchievementRewardModel.ProgressKey));
        Assert.False(AchievementRewardTool.GetCanReward());
        // The tool's index is held at the last row, while the model's own index moves on to 3 and
        // stays there even after a further update.
        Assert.Equal(2, AchievementRewardTool.GetAchievementRewardProgressIndex()); // stays on the last
        AchievementRewardTool.UpdateAchievementRewardProgress();
        Assert.Equal(3, Achievements.achievementRewardIndex);
    }
}
