/*
 * Checks two parts of a running section battle: a map door held back by an unfinished character,
 * and the detour into the chest room centred at x = 20. The constructor swaps the window opener
 * for a recorder, so tests read window ids and arguments from the opened list, and door messages
 * from the inherited events list. Several tests go in through EnterRoom, which starts a battle and
 * sends the transfer message; others start there by section mode or call EnterSurprisePlay
 * directly. Waits made with Seconds separate the steps, so an assertion speaks for the moment just
 * reached.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The characters and the surprise chest room in a running section battle.</summary>
public sealed class SurpriseRoomTests : BattleSceneTest
{
    /// <summary>
    /// Holds window requests in call order. The first-room test clears it before picking a chest,
    /// so that its later Single sees the reward window alone.
    /// </summary>
    private readonly List<(WindowId Id, object?[] Values)> opened = new();

    public SurpriseRoomTests()
    {
        new GameObject("Core").AddComponent<Core>();
        // The delegate is shared by the whole process, so each test instance points it at its own
        // list. Returning null gives the caller no window object to work with.
        BattleObjectWindows.open = (id, values) =>
        {
            opened.Add((id, values));
            return null;
        };
    }

    /// <summary>
    /// Looks at direct children of the obstacles node, and OfType drops the nulls of those without
    /// the component. Inactive children are not filtered out here.
    /// </summary>
    private IEnumerable<T> Objects<T>() where T : Component =>
        Manager.obstacles.transform.Children.Select(c => c.gameObject.GetComponent<T>()).OfType<T>();

    [Fact]
    public void The_door_of_a_map_with_a_character_waits_after_the_last_wave_until_the_character_is_touched()
    {
        // a map long enough that its angel stands ahead of the hero's start (section 1 opens on short maps)
        Enter(1, m =>
        {
            m.lstMapBriefData[0] = new SectionMapBriefData { npcType = NpcType.ANGEL, showMapNumber = 1 };
            m.lstBattleMapData[0] = gm.dicBattleMapData["1"]["B"][0];
        });
        var angel = Objects<AngelBehaviour>().Single();
        Assert.Equal(0, angel.mapIndex);
        Assert.False(Model.currMapNpcDialogComplete);
        // Kills as many waves as the first map declares, so that the fight no longer holds the
        // door and the angel is the one condition left.
        for (int w = 0; w < Model.lstBattleMapData[0].enemyWave; w++) KillWave();
        Seconds(1);
        Assert.True(Model.currMapPassed);
        Assert.Equal(0, Model.waitSelectSkillTimes); // the choices are paid: only the angel holds the door
        Assert.DoesNotContain("OPEN_MAP_DOOR", events);

        // Putting the hero on the angel stands in for walking up to it. Within 0.3 seconds the
        // window is requested, the door opens and the angel is gone.
        Manager.hero!.transform.position = angel.transform.position;
        Seconds(0.3f);
        Assert.Equal([WindowId.BATTLE_ANGEL], opened.Select(o => o.Id));
        // Comparing the filtered list with a single entry proves the message came exactly once; a
        // Contains would let a repeat through.
        Assert.Equal(["OPEN_MAP_DOOR"], events.Where(e => e == "OPEN_MAP_DOOR"));
        Assert.Empty(Objects<AngelBehaviour>());
    }

    [Theory]
    [InlineData(NpcType.SURPRISE_CHEST_TRANSFER)] // a run without a room: the portal is left out
    [InlineData(NpcType.CHIEF)]                   // the first chief of section 1 is never placed
    public void A_character_that_could_not_be_placed_does_not_hold_the_door(NpcType npc)
    {
        Enter(1, m =>
        {
            m.lstMapBriefData[0] = new SectionMapBriefData { npcType = npc, showMapNumber = 1 };
            m.surpriseMapBattleMapData = null;
        });
        Assert.DoesNotContain(Manager.obstacles.transform.Children, c => c.gameObject.activeSelf && c.gameObject.HasTag("Npc"));
        // A character that is not there counts as already spoken to, before any wave is killed.
        // Otherwise the door would wait for a touch that cannot happen.
        Assert.True(Model.currMapNpcDialogComplete);
        for (int w = 0; w < Model.lstBattleMapData[0].enemyWave; w++) KillWave();
        Seconds(1);
        Assert.Contains("OPEN_MAP_DOOR", events);
    }

    /// <summary>
    /// Enters by message, as a transfer from a running battle. The flag is set before the message
    /// is sent, and the half second after it lets the transfer finish before callers look at the
    /// hero, camera or chests.
    /// </summary>
    private SurpriseChestPlayManager EnterRoom()
    {
        Enter(1);
        Assert.NotNull(Model.surpriseMapBattleMapData);
        Seconds(1);
        Model.isInSurpriseMap = true;
        Message.Send(MsgType.ENTER_SURPRISE_PLAY, SurprisePlayType.SURPRISE_CHEST);
        Seconds(0.5f);
        return Assert.IsType<SurpriseChestPlayManager>(Manager.surprisePlayManager);
    }

    [Fact]
    public void The_first_room_offers_three_chests_with_the_guide_a_pick_drops_the_section_prize_and_then_the_way_back_opens()
    {
        var room = EnterRoom();
        Assert.Equal(new Vector3(20, 0, 0), Manager.hero!.transform.position with { Y = 0 });
        Assert.Equal(20, Manager.cameraBehaviour!.posX);
        Assert.Equal(3, room.groundCount);
        Assert.Equal(2, room.fogCount);
        // The chests stand 3.6 apart around the room's centre: 20 - 3.6 = 16.4 and 20 + 3.6 =
        // 23.6. Rounding removes float noise.
        Assert.Equal([16.4f, 20f, 23.6f], room.chests.Select(c => MathF.Round(c.transform.position.X, 2)));
        Assert.False(room.guideArrow!.panel.visible);
        Assert.Equal(BattleGuideStep.SURPRISE_CHEST, Model.battleGuideStep);
        // SingleOrDefault turns an empty argument list into null and throws on more than one
        // argument, so this also checks that the guide dialog gets none.
        Assert.Equal([(WindowId.SURPRISE_CHEST, (object?)true), (WindowId.BATTLE_GUIDE_DIALOG, null)],
            opened.Select(o => (o.Id, o.Values.SingleOrDefault())));
        Assert.DoesNotContain(room.roomObstacles, o => o.gameObject.HasTag("Npc"));

        opened.Clear();
        events.Clear();
        float coins = Model.getedCoin;
        Message.Send(MsgType.SURPRISE_CHEST_SELECT, 1);
        Message.Send(MsgType.SURPRISE_CHEST_SELECT, 2); // the window closes on the first pick: a second is ignored
        Assert.Empty(room.chests);
        // The prize is not fixed by the test, so a gain in coins, diamonds or dropped items will
        // do.
        Assert.True(Model.getedCoin > coins || Model.getedDiamond > 0 || Model.lstDropedInfo.Count > 0);
        // Brackets the delay of the reward window: nothing at 1.9 seconds after the pick, open by
        // 2.1.
        Seconds(1.9f);
        Assert.Empty(opened);
        Seconds(0.2f);
        var reward = Assert.Single(opened);
        Assert.Equal(WindowId.GET_ITEM, reward.Id);
        Assert.Equal(2f, reward.Values[1]);
        Assert.NotEmpty(Assert.IsType<List<DropInfo>>(reward.Values[0]));
        Seconds(0.1f);
        Assert.True(room.guideArrow!.panel.visible);
        Assert.Contains("OPEN_MAP_DOOR", events);
        var exit = Objects<LeaveSurpriseMapTransferBehaviour>().Single();
        var (_, h) = BattleModel.MapSize(Model.surpriseMapBattleMapData!);
        // The exit keeps to the room's centre line, and its z follows the map height h: a height
        // of 20 would put it at 9 - 0.45 = 8.55.
        Assert.Equal(new Vector3(20, 0, h * 0.45f - 0.45f), exit.transform.position);

        // Out again: the room is gone and the hero stands in the middle of the current map.
        exit.Leave();
        Seconds(0.5f);
        Assert.Null(Manager.surprisePlayManager);
        Assert.False(Model.isInSurpriseMap);
        Assert.Equal(0, Manager.cameraBehaviour!.posX);
        // The room lies at x = 20 and the section's maps around x = 0, so an active map beyond 10
        // would be a leftover of the room.
        Assert.DoesNotContain(Manager.maps.transform.Children, c => c.gameObject.activeSelf && c.position.X > 10);
        // Room obstacles carry map index -1. Selecting their names makes a failure show which one
        // stayed behind.
        Assert.Empty(Manager.obstacles.transform.Children.Where(c => c.gameObject.activeSelf && c.gameObject.GetComponent<ObstacleBehaviourBase>()!.mapIndex == -1).Select(c => c.gameObject.name));
        Assert.Equal(Centre(Model, Model.currMapIndex), Manager.hero!.transform.position with { Y = 0 });
        Assert.DoesNotContain(Problems, p => !p.StartsWith("@WindowManager", StringComparison.Ordinal));
    }

    [Fact]
    public void A_later_room_opens_the_chest_window_alone()
    {
        // With one showing of the guide already stored, the chest window receives false. Comparing
        // the whole list also proves that no guide dialog follows.
        SettingsStore.SetInt(SurpriseChestPlayManager.GUIDE_TIMES_KEY, 1);
        EnterRoom();
        Assert.Equal([(WindowId.SURPRISE_CHEST, (object?)false)], opened.Select(o => (o.Id, o.Values.Single())));
        Assert.NotEqual(BattleGuideStep.SURPRISE_CHEST, Model.battleGuideStep);
    }

    [Fact]
    public void An_expedition_room_already_looted_goes_straight_to_its_open_exit()
    {
        SettingsStore.SetInt(SurpriseChestPlayManager.EXPEDITION_OPENED_KEY, 1);
        Enter(1);
        Seconds(1);
        // The battle starts as a section battle and is switched before the room is entered,
        // because the stored looted flag is tested for an expedition.
        Model.battleType = BattleType.EXPEDITION_BATTLE;
        Model.isInSurpriseMap = true;
        events.Clear();
        Manager.EnterSurprisePlay(SurprisePlayType.SURPRISE_CHEST, false);
        var room = Assert.IsType<SurpriseChestPlayManager>(Manager.surprisePlayManager);
        Assert.Empty(room.chests);
        Assert.Empty(opened);
        Assert.True(room.guideArrow!.panel.visible);
        Assert.Equal(["OPEN_MAP_DOOR"], events);
        Assert.Single(Objects<LeaveSurpriseMapTransferBehaviour>());
        Assert.Equal(new Vector3(20, 0, 0), Manager.hero!.transform.position with { Y = 0 }); // no transfer: at once
        // A pick in a looted room must do nothing. Three seconds is longer than the two-second
        // delay after which a real pick shows its reward.
        Message.Send(MsgType.SURPRISE_CHEST_SELECT, 0);
        Seconds(3);
        Assert.Empty(opened);
    }

    [Fact]
    public void A_battle_of_the_chest_room_mode_starts_in_the_room_without_the_transfer()
    {
        Enter(1, m => m.sectionMode = SectionMode.SURPRISE_CHEST);
        Assert.True(Model.isInSurpriseMap);
        var room = Assert.IsType<SurpriseChestPlayManager>(Manager.surprisePlayManager);
        Assert.Equal(3, room.chests.Count);
        Assert.Equal(new Vector3(20, 0, 0), Manager.hero!.transform.position with { Y = 0 });
        Assert.Equal(WindowId.SURPRISE_CHEST, opened[0].Id);
    }

    /// <summary>
    /// The roll is a flat list of item id and count pairs, followed by the expected coins, diamonds
    /// and stacks on the floor.
    /// </summary>
    public static TheoryData<int[], float, int, int> Rolls => new()
    {
        { [200, 40], 40, 0, 0 },          // coins only: one coin effect, nothing on the floor
        { [201, 7], 0, 7, 0 },            // diamonds only: no coin-counter event
        { [202, 2, 200, 5], 5, 0, 1 },    // a key is a currency but neither coin nor diamond: it falls
        { [999999, 3], 0, 0, 0 },         // an item without data is skipped
    };

    [Theory]
    [MemberData(nameof(Rolls))]
    public void A_chest_prize_sends_coins_and_diamonds_to_the_winnings_and_lets_other_items_fall(int[] roll, float coins, int diamonds, int fallen)
    {
        var room = EnterRoom();
        int coinEvents = 0;
        CallBack counter = () => coinEvents++;
        EventCenter.AddListener(SelfEventType.UPDATECOINCOUNT, counter);
        // Totals are taken before the drop, so that the checks compare gains and not what the
        // battle had already collected.
        float coin0 = Model.getedCoin;
        int diamond0 = Model.getedDiamond;
        int loot0 = Model.lstDropedInfo.Sum(d => d.dropItemCount);
        // Folds the flat roll into drops: [202, 2, 200, 5] has length 4, so i runs over 0 and 1
        // and gives item 202 twice and item 200 five times.
        var drops = Enumerable.Range(0, roll.Length / 2).Select(i => new DropInfo(roll[2 * i], roll[2 * i + 1])).ToList();
        room.CreateDropItems(drops, SurpriseChestPlayManager.ChestPosition(0));
        EventCenter.RemoveListener(SelfEventType.UPDATECOINCOUNT, counter);
        Assert.Equal(coins, Model.getedCoin - coin0);
        Assert.Equal(diamonds, Model.getedDiamond - diamond0);
        Assert.Equal(coins > 0 ? 1 : 0, coinEvents);
        // The floor is counted in items, not stacks. The one row that lets something fall drops a
        // stack of two, so fallen = 1 means 2 more items.
        Assert.Equal(fallen * 2, Model.lstDropedInfo.Sum(d => d.dropItemCount) - loot0);
    }
}
