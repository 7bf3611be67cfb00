/*
 * Checks the objects that stand on a battle map: obstacles, doors, transfers, portals and the
 * floor sign. Pooled objects are fetched through Take, which also gives them their map index, and
 * are then driven by messages or direct calls while Model says which map is current and whether
 * the hero is in the surprise room. Delayed steps are reached by advancing the test clock. Model
 * values that an object reads in Init have to be set before Take.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class MapObjectTests : BattleTest
{
    /// <summary>
    /// A negative idle count means the path has no pool yet, so one is made on first use and later
    /// calls share it. Init comes last because it binds the object to its path and map index, which
    /// the door messages are compared with.
    /// </summary>
    private T Take<T>(string path, int mapIndex) where T : ObstacleBehaviourBase
    {
        if (BattleAssets.inst.IdleCount(path) < 0) Assert.True(BattleAssets.inst.AddTemplatePool(path, 1));
        var go = BattleAssets.inst.GetGameObjectFromPool(path)!;
        var o = go.GetComponent<T>()!;
        o.Init(path, mapIndex);
        return o;
    }

    /// <summary>
    /// Water and ground stop walkers and the hero but let bullets over them. The map edge alone
    /// also stops a flying enemy, and decoration stops nothing but bullets.
    /// </summary>
    [Theory]
    [InlineData(ObstacleType.MAP_EDGE, true, true, true, true)]
    [InlineData(ObstacleType.WALL, true, true, false, true)]
    [InlineData(ObstacleType.WATER, false, true, false, true)]
    [InlineData(ObstacleType.GROUND, false, true, false, true)]
    [InlineData(ObstacleType.DECORATION, true, false, false, false)]
    public void What_each_obstacle_stops(ObstacleType type, bool bullet, bool groundEnemy, bool flyingEnemy, bool hero)
    {
        var o = new GameObject("o").AddComponent<ObstacleBehaviour>();
        o.obstacleType = type;
        Assert.Equal(bullet, o.CanBlockBullet());
        Assert.Equal(groundEnemy, o.CanBlockEnemy(new EnemyData { moveWay = EnemyMoveWay.ON_GROUND }));
        Assert.Equal(flyingEnemy, o.CanBlockEnemy(new EnemyData { moveWay = EnemyMoveWay.FLY }));
        Assert.Equal(hero, o.CanBlockHero());
    }

    [Fact]
    public void Skills_that_cross_walls_or_water_let_the_hero_through_and_an_unknown_kind_blocks_with_a_log_line()
    {
        var wall = new GameObject("w").AddComponent<ObstacleBehaviour>();
        wall.obstacleType = ObstacleType.WALL;
        var water = new GameObject("p").AddComponent<ObstacleBehaviour>();
        water.obstacleType = ObstacleType.WATER;
        // The two abilities are independent: crossing walls must leave water blocked until its own
        // flag is set.
        Model.canThroughWall = true;
        Assert.False(wall.CanBlockHero());
        Assert.True(water.CanBlockHero());
        Model.canThroughWater = true;
        Assert.False(water.CanBlockHero());

        var odd = new GameObject("x").AddComponent<ObstacleBehaviour>();
        // A value without a rule of its own falls on the blocking side, and the log line names its
        // number.
        odd.obstacleType = (ObstacleType)9;
        Assert.True(odd.CanBlockHero());
        Assert.Contains("未处理的阻挡类型：9", LogTexts(LogKind.Error));
    }

    [Fact]
    public void A_door_opens_for_its_own_map_only_and_every_door_shuts_when_a_map_is_entered()
    {
        var here = Take<DoorBehaviour>(BattleDefine.MAP_DOOR_PREFAB_PATH, 1);
        var ahead = Take<DoorBehaviour>(BattleDefine.MAP_DOOR_PREFAB_PATH, 2);
        // Index -1 marks the door of the surprise room. It matches no map index and answers the
        // open message only while isInSurpriseMap is set.
        var room = Take<DoorBehaviour>(BattleDefine.MAP_DOOR_PREFAB_PATH, -1);
        Model.currMapIndex = 1;
        Message.Send(MsgType.OPEN_MAP_DOOR);
        Assert.Equal([true, false, false], new[] { here.IsOpen, ahead.IsOpen, room.IsOpen });

        Host.RunFrames(5);
        Assert.False(here.gameObject.GetComponent<BoxCollider>()!.enabled); // the leaves are aside: the way is free
        Assert.True(ahead.gameObject.GetComponent<BoxCollider>()!.enabled);

        Model.isInSurpriseMap = true;
        Message.Send(MsgType.OPEN_MAP_DOOR);
        Assert.True(room.IsOpen);
        Message.Send(MsgType.ENTER_MAP);
        Assert.Equal([false, false, false], new[] { here.IsOpen, ahead.IsOpen, room.IsOpen });

        here.RemoveSelf();
        Message.Send(MsgType.OPEN_MAP_DOOR); // a door back in its pool hears nothing
        Assert.False(here.IsOpen);
    }

    [Fact]
    public void The_final_door_opens_with_the_door_before_it_and_its_portal_wakes_half_a_second_later()
    {
        // The door belongs to map 4 but opens when map 3 is current, one before its own. The
        // message sent at map 2 must leave it shut.
        var door = Take<FinalDoorBehaviour>(BattleDefine.FINAL_DOOR_PREFAB_PATH, 4);
        var portal = door.portal!;
        Model.currMapIndex = 2;
        Message.Send(MsgType.OPEN_MAP_DOOR);
        Assert.False(door.isOpened);
        Assert.False(portal.activeSelf);

        Model.currMapIndex = 3;
        Message.Send(MsgType.OPEN_MAP_DOOR);
        Assert.True(door.isOpened);
        Assert.True(portal.activeSelf);
        var trigger = portal.GetComponent<BoxCollider>()!;
        // The portal is visible at once, but its trigger stays off for the first half second, so
        // the hero cannot enter it yet.
        Assert.False(trigger.enabled);
        Seconds(0.4f);
        Assert.False(trigger.enabled);
        Message.Send(MsgType.OPEN_MAP_DOOR); // a second message does not start the opening again
        // 0.6 s after the first message the trigger is on. Had the second message restarted the
        // wait, only 0.2 s of it would have passed here.
        Seconds(0.2f);
        Assert.True(trigger.enabled);

        door.Init(BattleDefine.FINAL_DOOR_PREFAB_PATH, 4); // taken again from the pool: shut
        Assert.False(door.isOpened);
        Assert.False(portal.activeSelf);
    }

    [Fact]
    public void A_transfer_hides_the_hero_for_0_3_s_then_sets_it_on_the_partner_and_a_second_touch_within_1_s_does_nothing()
    {
        BattleAssets.inst.AddTemplatePool(BattleDefine.MAP_TRANSFER_EFFECT, 1);
        var a = Take<MapTransferBehaviour>("Perfabs/Obstacles/Universal/MapTransfer_1", 1);
        var b = Take<MapTransferBehaviour>("Perfabs/Obstacles/Universal/MapTransfer_1", 1);
        var lone = Take<MapTransferBehaviour>("Perfabs/Obstacles/Universal/MapTransfer_1", 1);
        a.transform.position = new Vector3(-3, 0, 4);
        b.transform.position = new Vector3(3, 0, 9);
        a.anotherTransfer = b.gameObject;
        b.anotherTransfer = a.gameObject;
        // A scale other than 1 shows that the hero reappears at the current body scale and not at
        // a fixed size.
        Model.bodyScale = 1.2f;
        var hero = new GameObject("Hero") { tag = "Player" };
        // Lets more than the 1 s refusal time pass, so the first touch cannot fall inside it.
        Seconds(1.5f);

        lone.Touch(hero.transform);
        Assert.Equal(Vector3.One, hero.transform.localScale); // no partner: nothing happens, the hero stays shown

        // Works directly after the touch on the lone transfer, so a touch without a partner does
        // not start the refusal time.
        a.Touch(hero.transform);
        Assert.Equal(Vector3.Zero, hero.transform.localScale);
        Seconds(0.2f);
        Assert.Equal(Vector3.Zero, hero.transform.localScale);
        Seconds(0.2f);
        Assert.Equal(new Vector3(1.2f), hero.transform.localScale);
        Assert.Equal(b.transform.position, hero.transform.position);

        // The refusal time is shared by the pair, since the first touch was on the other transfer.
        // The 0.5 s wait outlasts the 0.3 s of a transfer, so an accepted touch would have moved
        // the hero back by the check.
        b.Touch(hero.transform); // 0.4 s after the first: refused
        Seconds(0.5f);
        Assert.Equal(b.transform.position, hero.transform.position);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_room_portal_opens_the_current_door_only_without_a_pending_choice_then_enters_the_room(int pendingChoices, bool doorOpens)
    {
        var sent = new List<string>();
        // Records the room flag as it stands while the door message is handled. It must still be
        // false then, or the doors would take the message as meant for the room. The delegate is
        // kept in a variable because removing it needs the same one.
        Action<object?> door = _ => sent.Add("door " + Model.isInSurpriseMap);
        Action<object?> room = arg => sent.Add("room " + arg);
        Message.AddListener(MsgType.OPEN_MAP_DOOR, door);
        Message.AddListener(MsgType.ENTER_SURPRISE_PLAY, room);
        Model.waitSelectSkillTimes = pendingChoices;
        Model.currMapNpcDialogComplete = false;
        Take<SurpriseChestTransferBehaviour>(BattleDefine.SURPRISE_CHEST_TRANSFER_PREFAB_PATH, 2).Enter();
        Message.RemoveListener(MsgType.OPEN_MAP_DOOR, door);
        Message.RemoveListener(MsgType.ENTER_SURPRISE_PLAY, room);

        // The order counts as well: the door message goes out before the room is entered. A
        // pending choice drops only the door message, not the entry.
        Assert.Equal(doorOpens ? ["door False", "room SURPRISE_CHEST"] : ["room SURPRISE_CHEST"], sent);
        Assert.True(Model.isInSurpriseMap && Model.currMapNpcDialogComplete);
        Assert.Equal(1, BattleAssets.inst.IdleCount(BattleDefine.SURPRISE_CHEST_TRANSFER_PREFAB_PATH)); // used once, back in its pool
    }

    [Fact]
    public void The_way_out_of_the_room_wins_an_expedition_battle_and_stays()
    {
        // Null stands for no result event at all, so the later check tells a missing event from a
        // lost battle, and it fails on both.
        bool? won = null;
        CallBack<bool> result = w => won = w;
        EventCenter.AddListener(SelfEventType.RESULT, result);
        Model.battleType = BattleType.EXPEDITION_BATTLE;
        Model.isInSurpriseMap = true;
        var exit = Take<LeaveSurpriseMapTransferBehaviour>(BattleDefine.LEAVE_SURPRISE_MAP_TRANSFER_PREFAB_PATH, -1);
        exit.Leave();
        EventCenter.RemoveListener(SelfEventType.RESULT, result);
        Assert.True(won);
        Assert.True(Model.isInSurpriseMap);
        // Unlike the portal into the room, this one does not go back to its pool when used, and
        // the hero still counts as being in the room.
        Assert.True(exit.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(false, 7, 3)]   // "7": three segments lit
    [InlineData(false, 18, 9)]  // "1" and "8": two and seven
    [InlineData(true, 5, 0)]    // a boss map: the boss plate, no number
    public void The_floor_sign_paints_its_map_number_or_the_boss_plate(bool boss, int number, int segments)
    {
        // The sign is taken for map 1, so it has to read the second row of both lists; the first
        // rows are blanks that would give a wrong plate or number. The lists are set first because
        // the sign is painted while it is taken.
        Model.lstBattleMapInfo = [new BattleMapInfo(), new BattleMapInfo { isBossMap = boss }];
        Model.lstMapBriefData = [new SectionMapBriefData(), new SectionMapBriefData { showMapNumber = number }];
        var sign = Take<LandmarkBehaviour>(BattleDefine.LANDMARK_PREFAB_PATH, 1);
        Assert.Equal(boss ? 1 : 0, sign.ctrlIsBossPage);
        Assert.Equal(boss, sign.transform.Find("Boss")!.gameObject.activeSelf);
        // Counts the lit segments over both digits together, so 18 gives 2 + 7 = 9. On a boss map
        // none may stay lit from an earlier use.
        Assert.Equal(segments, sign.transform.Find("Digits")!.Children.Count(c => c.gameObject.activeSelf));
        if (!boss) Assert.Equal(number.ToString(System.Globalization.CultureInfo.InvariantCulture), sign.title);
    }
}
