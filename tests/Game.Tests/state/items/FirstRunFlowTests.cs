/*
 * Runs the start-up sequence of a real GameManager and then checks the state it leaves in the
 * hero, equipment and talent models and in the settings store. The constructor fixes the clock,
 * creates the manager, reads the data tables and only then the player's record, because the
 * records are created from the table rows. One test looks at that fresh state; the other grants a
 * mixed reward through ItemTool and reads the effect back from the manager.
 */
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The real start-up over the shipped tables and an empty store, then rewards through the real record.</summary>
public sealed class FirstRunFlowTests : EngineTest
{
    private readonly GameManager gm;

    public FirstRunFlowTests()
    {
        // Set before the manager exists, so that start-up code asking for the time gets the same
        // moment on each run.
        Clock.Current = new FakeClock(new DateTime(2024, 5, 6, 12, 0, 0, DateTimeKind.Utc));
        gm = new GameObject("GameManager").AddComponent<GameManager>();
        // A failed read stops here and shows dataReadError as the message, instead of surfacing
        // later as a confusing missing row.
        Assert.True(gm.ReadData(), gm.dataReadError);
        gm.ReadInfo();
    }

    [Fact]
    public void A_first_run_selects_hero_1003_creates_the_heroes_and_wears_the_default_weapon()
    {
        var heroes = HeroModel.inst;
        Assert.Equal("1003", heroes.selctedHeroId);
        // Heroes that are still locked get a record too, in table order; the next check separates
        // the unlocked one.
        Assert.Equal(heroes.dicHeroData.Keys, heroes.dicHeroInfo.Keys);
        Assert.Equal(new[] { "1003" }, heroes.GetHeroInfoList(true).Select(h => h.heroId));
        Assert.Contains("\"1003\":{\"heroId\":\"1003\",\"heroLv\":1,\"unlocked\":true,\"freeUnlock\":false}", SettingsStore.GetString("HeroInfoDictionary"), StringComparison.Ordinal);

        var weapon = EquipModel.inst.lstEquippedEquipInfo[0];
        Assert.NotNull(weapon);
        Assert.Equal(("1001", 1, true), (weapon.itemId, weapon.equipLv, weapon.isNew));
        Assert.Equal(TalentModel.inst.lstTalentData.Count, TalentModel.inst.lstTalentInfo.Count);
        // Start-up must also be quiet: a problem that was logged and then survived still fails the
        // test.
        Assert.DoesNotContain(Logs, l => l.Kind is LogKind.Error or LogKind.Exception);

        var hero = heroes.GetHeroInfo("1003")!;
        Assert.Equal(0.15f, AttributeTool.GetBaseCrit(hero), 5);
        Assert.Equal(1.5f, AttributeTool.GetBaseCritDamageRatio(hero), 5);
    }

    [Fact]
    public void Rewards_reach_the_saved_record()
    {
        int coins = gm.GetMoney(), diamonds = gm.GetDiamond();
        // The sum of the first two thresholds is exactly what leads from level 1 to level 3.
        int toLevel3 = gm.GetExperienceMax(1) + gm.GetExperienceMax(2);

        var result = ItemTool.GetAllDropItems(new List<DropInfo> { new(200, 300), new(210, toLevel3), new(500, 1) });

        Assert.Equal(2, result.upgradeLv);
        Assert.Equal(3, gm.GetPlayerLv());
        // Lower bounds, since item 500 and the level-ups may add to the same balances.
        Assert.True(gm.GetMoney() >= coins + 300);
        Assert.True(gm.GetDiamond() >= diamonds + 2 * GameManager.DiamondsPerLevel);
        // Gift packs must have been replaced by their contents, and the next check requires equal
        // ids to be merged into one entry.
        Assert.All(result.lstDropInfo, d => Assert.NotEqual(ItemType.GIFT, ItemModel.inst.GetItemData(d.ItemIdText)!.itemType));
        Assert.Equal(result.lstDropInfo.Count, result.lstDropInfo.Select(d => d.dropItemId).Distinct().Count());
        Assert.DoesNotContain(Logs, l => l.Kind is LogKind.Error or LogKind.Exception);
    }
}
