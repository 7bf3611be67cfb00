/*
 * Checks the characters that offer the hero something on a map, and the cell search for the ring
 * around him. NpcTests takes a character from its pool with Take, sends PASS_MAP where it waits
 * for that, and after a touch reads the opened windows and the door messages. The character reads
 * shared state in Model, so map index, run count and hit point share have to be set before the
 * message is sent. NpcRingTests needs no scene and calls NpcRing on grids built in memory, indexed
 * by column and then by line.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The battle's characters on their own: when they can be touched, what a touch opens, and the door rule.</summary>
public sealed class NpcTests : BattleObjectTest
{
    /// <summary>
    /// Gets one entry for each OPEN_MAP_DOOR message, so comparing the list also catches a door
    /// opened twice.
    /// </summary>
    private readonly List<string> doors = new();
    /// <summary>
    /// Kept in a field because Dispose has to remove the very delegate that was added.
    /// </summary>
    private readonly Action<object?> onDoor;

    public NpcTests()
    {
        onDoor = _ => doors.Add("door");
        Message.AddListener(MsgType.OPEN_MAP_DOOR, onDoor);
        // The starting point in which a touch may open the door: map 2, its dialog not done and no
        // skill choice pending. Tests change only what they are about.
        Model.currMapIndex = 2;
        Model.currMapNpcDialogComplete = false;
        Model.waitSelectSkillTimes = 0;
    }

    public override void Dispose()
    {
        Message.RemoveListener(MsgType.OPEN_MAP_DOOR, onDoor);
        base.Dispose();
    }

    private void EnterRuns(int count)
    {
        for (int i = 0; i < count; i++) Model.AddEnterCount(1);
    }

    public static TheoryData<string, NpcType, WindowId> AtOnce => new()
    {
        { BattleDefine.ANGEL_PREFAB_PATH, NpcType.ANGEL, WindowId.BATTLE_ANGEL },
        { BattleDefine.DEVIL_PREFAB_PATH, NpcType.DEVIL, WindowId.BATTLE_DEVIL },
    };

    [Theory]
    [MemberData(nameof(AtOnce))]
    public void The_angel_and_the_devil_can_be_touched_at_once_and_a_touch_lets_the_door_open_and_opens_their_window(string path, NpcType _, WindowId window)
    {
        // The character is taken for map 2, the current one, and the hero's body is then put on
        // the same spot, so the touch comes from real contact and not from a direct call.
        var npc = Take<NpcBehaviourBase>(path, 2, new Vector3(0, 0, 5));
        Assert.True(npc.touchable);
        Assert.Empty(doors);
        HeroBody(new Vector3(0, 0, 5));
        Seconds(0.2f);
        Assert.Equal([window], OpenedIds);
        Assert.Empty(opened[0].Values);
        Assert.Equal(["door"], doors);
        Assert.True(Model.currMapNpcDialogComplete);
        Assert.False(npc.gameObject.activeSelf); // back in its pool
    }

    [Fact]
    public void Touching_a_character_while_a_skill_choice_is_pending_removes_it_but_leaves_the_door_shut()
    {
        Model.waitSelectSkillTimes = 1;
        // Calls the touch directly, without a hero body. The pending choice holds back only the
        // door: the dialog still counts as done and the window still opens.
        Take<AngelBehaviour>(BattleDefine.ANGEL_PREFAB_PATH, 2).OnTouchHero();
        Assert.Empty(doors);
        Assert.True(Model.currMapNpcDialogComplete);
        Assert.Equal([WindowId.BATTLE_ANGEL], OpenedIds);
    }

    [Theory]
    [InlineData(0, ChiefWheelType.WHEEL_ENTER)]
    [InlineData(3, ChiefWheelType.WHEEL_PASS)]
    public void The_chief_shows_after_its_map_is_passed_and_offers_the_entering_strip_on_map_0_only(int map, ChiefWheelType wheel)
    {
        Model.currMapIndex = map;
        var chief = Take<ChiefBehaviour>(BattleDefine.CHIEF_PREFAB_PATH, map);
        Assert.False(chief.touchable);
        Assert.True(chief.transform.GetChild(0).gameObject.activeSelf); // his body is never hidden
        Message.Send(MsgType.PASS_MAP);
        Seconds(0.6f);
        // Together with the next check this places the moment he becomes touchable between 0.6 and
        // 0.7 seconds after the pass.
        Assert.False(chief.touchable);
        Seconds(0.1f);
        Assert.True(chief.touchable);
        chief.OnTouchHero();
        Assert.Equal([(WindowId.BATTLE_LUCKY_WHEEL1, (object?)wheel)], opened.Select(o => (o.Id, o.Values.Single())));
        Assert.Equal(["door"], doors);
    }

    [Fact]
    public void An_appearing_character_ignores_the_pass_of_another_map_and_the_boss_wheel_offers_its_first_wheel()
    {
        var wheel = Take<BossWheelBehaviour>(BattleDefine.BOSS_WHEEL_PREFAB_PATH, 3);
        var body = wheel.transform.GetChild(0).gameObject;
        Assert.False(body.activeSelf);
        Message.Send(MsgType.PASS_MAP); // map 2 is passed, the wheel stands on map 3
        // Longer than the wheel needs to appear, as the steps below show, so a wrongly accepted
        // message would be seen.
        Seconds(1);
        Assert.False(body.activeSelf || wheel.touchable);
        Model.currMapIndex = 3;
        Message.Send(MsgType.PASS_MAP);
        // The body is still hidden at 0.4 seconds and shown by 0.6, but the wheel takes a touch
        // only by 0.8, so it is seen before it can be used.
        Seconds(0.4f);
        Assert.False(body.activeSelf);
        Seconds(0.2f);
        Assert.True(body.activeSelf);
        Assert.False(wheel.touchable);
        Seconds(0.2f);
        Assert.True(wheel.touchable);
        wheel.OnTouchHero();
        Assert.Equal([(WindowId.BATTLE_LUCKY_WHEEL2, (object?)LuckyWheel2Type.WHEEL_1)], opened.Select(o => (o.Id, o.Values.Single())));
    }

    /// <summary>
    /// A share of 0.99995 counts as full, so a rounding remainder in the hit points does not bring
    /// him out.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f, false)] // the player's first two section runs
    [InlineData(3, 1f, false)]   // full hit points
    [InlineData(3, 0.99995f, false)]
    [InlineData(3, 0.9f, true)]
    public void The_mystery_man_comes_only_to_a_hurt_hero_after_the_first_two_runs_and_otherwise_lets_the_door_open(int runs, float hpRatio, bool shows)
    {
        EnterRuns(runs);
        Model.currHpRatio = hpRatio;
        var man = Take<AddHpMysteryManBehaviour>(BattleDefine.ADD_HP_MYSTERY_MAN_PREFAB_PATH, 2);
        Message.Send(MsgType.PASS_MAP);
        Seconds(1);
        Assert.Equal(shows, man.gameObject.activeSelf && man.touchable);
        // When he stays away he has to send the door message himself, since no touch will follow
        // to do it.
        Assert.Equal(shows ? [] : ["door"], doors);
        Assert.Equal(!shows, Model.currMapNpcDialogComplete);
        if (!shows) return;
        man.OnTouchHero();
        Assert.Equal([WindowId.BATTLE_MYSTERY_MAN], OpenedIds);
        Assert.Equal(["door"], doors);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_lucky_star_declines_in_the_first_two_runs_and_else_appears_on_the_ring_and_opens_its_window_before_the_door(int runs, bool shows)
    {
        EnterRuns(runs);
        var star = Take<LuckyStarBehaviour>(BattleDefine.LUCKY_STAR_PREFAB_PATH, 2);
        var order = new List<string>();
        // Windows and door messages go into one list, because their order is what is checked;
        // separate lists would lose it.
        BattleObjectWindows.open = (id, _) => { order.Add(id.ToString()); return null; };
        Action<object?> door = _ => order.Add("door");
        Message.AddListener(MsgType.OPEN_MAP_DOOR, door);
        Message.Send(MsgType.PASS_MAP);
        Seconds(1);
        Assert.Equal(shows, star.gameObject.activeSelf && star.touchable);
        if (shows) star.OnTouchHero();
        Message.RemoveListener(MsgType.OPEN_MAP_DOOR, door);
        Assert.Equal(shows ? ["BATTLE_LUCKY_STAR", "door"] : ["door"], order);
    }
}

/// <summary>Where the stars appear: the square ring four cells around the hero, reached over passable cells.</summary>
public sealed class NpcRingTests
{
    /// <summary>
    /// Each column gets its own list, so blocking a cell in one column leaves the others open.
    /// </summary>
    private static List<List<bool>> Open(int columns, int lines) =>
        Enumerable.Range(0, columns).Select(_ => Enumerable.Repeat(true, lines).ToList()).ToList();

    [Fact]
    public void On_an_open_map_the_ring_holds_every_cell_four_away_inside_the_map()
    {
        var ring = NpcRing.RingCells(Open(11, 21), 11, 21, (5, 10));
        Assert.Equal(32, ring.Count);
        Assert.All(ring, c => Assert.Equal(4, Math.Max(Math.Abs(c.Column - 5), Math.Abs(c.Line - 10))));
        // Near the side the ring is cut by the map's edge.
        Assert.Equal(9 + 2 * 5, NpcRing.RingCells(Open(11, 21), 11, 21, (1, 10)).Count); // column 5 (9 lines), lines 6 and 14 over columns 0..4
    }

    [Fact]
    public void Ring_cells_behind_a_wall_are_left_out_and_a_walled_in_hero_gets_none()
    {
        var grid = Open(11, 21);
        for (int l = 0; l < 21; l++) grid[7][l] = false; // a wall down column 7
        var ring = NpcRing.RingCells(grid, 11, 21, (5, 10));
        // Columns 8 and 9 are passable, yet the wall covers the full height, so they cannot be
        // reached and must be missing too.
        Assert.DoesNotContain(ring, c => c.Column >= 7);
        Assert.Equal(9 + 2 * 5, ring.Count); // column 1 (9 lines) and lines 6 and 14 for columns 2..6

        var boxed = Open(11, 21);
        // Only the four straight neighbours are blocked. The diagonal ones stay open, so an empty
        // ring also shows that the search does not step diagonally.
        foreach (var (c, l) in new[] { (4, 10), (6, 10), (5, 9), (5, 11) }) boxed[c][l] = false;
        Assert.Empty(NpcRing.RingCells(boxed, 11, 21, (5, 10)));
    }

    /// <summary>
    /// Half a cell is 0.45, so a cell is 0.9 wide: 1.3 / 0.9 is about 1.44 and gives column 1, 1.4
    /// / 0.9 is about 1.56 and gives 2, and -2 / 0.9 is about -2.22 and gives -2.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 0)] // half a cell: halves go to even
    [InlineData(1.3f, 1)]
    [InlineData(1.4f, 2)]
    [InlineData(-2f, -2)]  // off the map the cell is not clamped: the search then finds nothing to add
    public void The_heros_cell_rounds_to_the_nearest_cell(float offset, int column)
    {
        var grid = new MapGrid(11, 21, 0);
        Assert.Equal(column, NpcRing.CellOf(grid, new Vector3(grid.X0 + offset, 0, grid.Z0)).Column);
    }
}
