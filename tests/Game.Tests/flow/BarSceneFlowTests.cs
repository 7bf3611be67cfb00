/*
 * Plays the bar room through a GameHarness: home scene, loading window, walking, tapping and the
 * door back home. Each test gets a fresh portrait game that has already reached home, and EnterBar
 * takes it on into the room. WalkTo and TapWorld then turn world positions into key states and
 * pointer presses, advancing the game frame by frame, and the tests read the outcome from
 * BarManager.inst, BarModel.inst and WindowManager. Two theories call static rules directly and
 * use no room at all. The second class repeats the entry in a landscape window, where the camera
 * has nowhere to scroll.
 */
using System.Numerics;
using Engine;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>A visit to the bar room from home and back, walked with the keys and tapped with the pointer.</summary>
public sealed class BarSceneFlowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a harness serves one case
    /// and Dispose ends it.
    /// </summary>
    private readonly GameHarness game;

    public BarSceneFlowTests() : this(720, 1280) { }

    /// <summary>
    /// Reaching home within 400 frames is part of the setup: EnterBar is called from there, so a
    /// game that fails to start fails here and not in the middle of a test.
    /// </summary>
    private BarSceneFlowTests(int width, int height)
    {
        game = new GameHarness(new GameHarnessOptions { ScreenWidth = width, ScreenHeight = height });
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up on each use, because the manager exists only while the bar is open. It is null
    /// again after leaving, so this must not be read before EnterBar or once home.
    /// </summary>
    private GameObject Hero => BarManager.inst!.hero!;

    /// <summary>
    /// The scene name alone is not enough: the manager must exist and the loading window must be
    /// closed, or keys and taps could arrive while the room is still covered.
    /// </summary>
    private void EnterBar()
    {
        BarTool.EnterBar();
        Assert.True(game.RunUntil(() => game.SceneName == GlobalDef.BAR_SCENE && BarManager.inst != null
            && !WindowManager.IsOpened(WindowId.ENTER_BAR_LOAD), 600));
        game.RunFrames(5);
    }

    // Holds the keys until the hero is within reach of a point, or the frames run out.
    private void WalkTo(Vector3 target, int maxFrames = 600)
    {
        // The direction is worked out again each frame, so the hero corrects course after sliding
        // along something. With X 1.0 and Z 0.1 still to go, only D is held. If both offsets were
        // within 0.2 the distance would be at most 0.28, already under the 0.4 that ends the loop,
        // so some key is held until arrival. Running out of frames raises no failure; callers
        // check what arriving should cause.
        for (int f = 0; f < maxFrames; f++)
        {
            var d = target - Hero.transform.position;
            if (new Vector2(d.X, d.Z).Length() < 0.4f) break;
            game.Input.SetKey(KeyId.W, d.Z > 0.2f);
            game.Input.SetKey(KeyId.S, d.Z < -0.2f);
            game.Input.SetKey(KeyId.D, d.X > 0.2f);
            game.Input.SetKey(KeyId.A, d.X < -0.2f);
            game.Step();
        }
        // Keys stay down until told otherwise, so without this the hero would walk on through the
        // steps that follow.
        foreach (var k in new[] { KeyId.W, KeyId.S, KeyId.D, KeyId.A }) game.Input.SetKey(k, false);
        game.RunFrames(2);
    }

    private void TapWorld(Vector3 world)
    {
        // The point is projected with the camera as it stands now. The pointer is first placed
        // there unpressed, then pressed, then released, with a frame after each, so the game sees
        // a complete tap at one spot. The 30 frames leave time for a window to open.
        var p = Camera.main!.WorldToScreen(world);
        game.Input.SetPointer(new Vector2(p.X, p.Y), false);
        game.Step();
        game.Input.SetPointer(new Vector2(p.X, p.Y), true);
        game.Step();
        game.Input.SetPointer(new Vector2(p.X, p.Y), false);
        game.RunFrames(30);
    }

    [Fact]
    public void Home_to_the_bar_a_talk_the_door_and_home_again()
    {
        EnterBar();
        Assert.Equal(1, BarModel.inst.barEnterCountToday);

        var dealer = Engine.Object.FindAllOfType<BarNpcBehaviour>().Single(n => n.barNpcType == BarNpcType.POKER_PLAYER1);
        Assert.False(dealer.bubbleShown);
        // Up the middle first: a random group may stand between the door and the dealer.
        WalkTo(new Vector3(0, 0, 0.7f));
        // The stop is 1.5 to the side and 2.5 in front of the dealer, a squared distance of 8.5.
        // Even with the 0.4 slack of WalkTo it stays near 11, well inside the reach of about 25
        // that the bubble theory below pins down.
        WalkTo(dealer.transform.position + new Vector3(-1.5f, 0, -2.5f));
        Assert.True(dealer.bubbleShown, $"hero at {Hero.transform.position}");

        TapWorld(dealer.dialogBubble!.transform.position);
        Assert.True(WindowManager.IsOpened(WindowId.BAR_DIALOG_POKER));
        // Opening the talk must also stop the walk, or the hero would keep moving behind the
        // window.
        Assert.False(BarModel.inst.isHeroMoving);
        game.Click("BarDialogPokerWindow/btnClose");
        game.RunFrames(30);
        Assert.False(WindowManager.IsOpened(WindowId.BAR_DIALOG_POKER));
        // The hero has not moved, and a poker player's bubble stays even after a talk, so it must
        // still be there once the window is closed.
        Assert.True(dealer.bubbleShown);

        WalkTo(BarScene.DoorPosition with { Y = 0 });
        // Nothing is tapped here: coming near the door is enough to bring up the question, and
        // confirming it leads home.
        Assert.True(game.RunUntil(() => WindowManager.IsOpened(WindowId.ASK), 60));
        Assert.False(BarModel.inst.isHeroMoving);
        game.Click("AskWindow/btnConfirm");
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 600));
        Assert.Equal(Home.OpenMainSource.LEAVE_BAR, Home.MainModel.inst.openMainSource);
        Assert.Null(BarManager.inst);
        Assert.True(!game.Errors.Any(), string.Join("\n", game.Errors));
    }

    [Fact]
    public void A_first_visit_shows_the_hero_after_the_portal_then_the_arrow_the_finger_and_ends_at_a_bubble()
    {
        BarTool.EnterBar();
        // The pattern needs a hero that exists and is inactive, so the wait cannot end merely
        // because the manager or hero is not there yet.
        Assert.True(game.RunUntil(() => BarManager.inst?.hero is { activeSelf: false }, 600)); // behind the entrance portal
        Assert.True(game.RunUntil(() => Hero.activeSelf && BarManager.inst!.guideArrow != null, 60));
        Assert.Equal(BarGuideStep.MOVE, BarModel.inst.barGuideStep);
        Assert.True(game.RunUntil(() => !WindowManager.IsOpened(WindowId.ENTER_BAR_LOAD), 600));

        // Takes the first character whose type passes the test and returns the component on its
        // bubble, which carries the finger.
        BarNpcDialogBubbleBehaviour Bubble(Func<BarNpcType, bool> which) => Engine.Object.FindAllOfType<BarNpcBehaviour>()
            .First(n => which(n.barNpcType)).dialogBubble!.GetComponent<BarNpcDialogBubbleBehaviour>()!;
        var dealerBubble = Bubble(t => t == BarNpcType.POKER_PLAYER1);
        Assert.Null(dealerBubble.fingerGuide);
        // Stopping within 0.4 of a point 1.5 left of the target leaves the hero 1.1 to 1.9 away
        // from it, and that has to be near enough to finish the MOVE step.
        WalkTo(BarGuideArrowBehaviour.TargetPos + new Vector3(-1.5f, 0, 0));
        Assert.Equal(BarGuideStep.CLICK_NPC_DIALOG_BUBBLE, BarModel.inst.barGuideStep);
        Assert.True(game.RunUntil(() => BarManager.inst!.guideArrow == null, 5)); // the arrow is gone
        Assert.NotNull(dealerBubble.fingerGuide);

        // Any bubble ends the guide, not only the dealer's.
        var other = Bubble(t => t != BarNpcType.POKER_PLAYER1);
        // The touch handler is called directly, so the result does not depend on this character
        // being on screen or within reach.
        other.OnTouchBegin();
        game.RunFrames(2);
        Assert.Equal(BarGuideStep.NONE, BarModel.inst.barGuideStep);
        Assert.Null(dealerBubble.fingerGuide);
        // The stored 1 is what marks the guide as completed beyond the model's current step.
        Assert.Equal(1, SettingsStore.GetInt(BarDefine.BAR_GUIDE_COMPLETE));
        Assert.True(!game.Errors.Any(), string.Join("\n", game.Errors));
    }

    // Walked at each table from the open floor, straight or slanting, the hero never stands inside its top.
    [Theory]
    [InlineData(-5f, 1.5f, 0f, -3.5f)] // the roulette table, from the front
    [InlineData(-5f, 1.5f, 3f, -3f)] // the roulette table, slanting in from the room's middle
    [InlineData(-5f, 1.5f, 3.5f, 0f)] // the roulette table, from the side
    [InlineData(5f, 1.5f, 0f, -3.5f)] // the card table
    [InlineData(5f, 1.5f, -3f, -3f)]
    public void The_hero_walking_at_a_table_never_stands_on_it(float x, float z, float fromX, float fromZ)
    {
        EnterBar();
        var table = new Vector3(x, 0, z);
        // The start is given relative to the table: for the table at (-5, 1.5), the offset (0,
        // -3.5) puts the hero at (-5, -2). The height is kept as the room set it.
        Hero.transform.position = new Vector3(x + fromX, Hero.transform.position.Y, z + fromZ);
        game.RunFrames(2);
        float closest = float.MaxValue;
        for (int f = 0; f < 240; f++)
        {
            // The keys aim at the table's middle throughout, so the hero keeps pushing into it for
            // all 240 frames and any gap in the blocking has time to show.
            var d = table - Hero.transform.position;
            game.Input.SetKey(KeyId.W, d.Z > 0.1f);
            game.Input.SetKey(KeyId.S, d.Z < -0.1f);
            game.Input.SetKey(KeyId.D, d.X > 0.1f);
            game.Input.SetKey(KeyId.A, d.X < -0.1f);
            game.Step();
            var p = Hero.transform.position - table;
            // The smallest distance over the whole walk is kept, since a hero who crossed the top
            // and came out again would look fine at the end.
            closest = MathF.Min(closest, new Vector2(p.X, p.Z).Length());
        }
        foreach (var k in new[] { KeyId.W, KeyId.S, KeyId.D, KeyId.A }) game.Input.SetKey(k, false);
        Assert.True(closest > 1.2f, $"the hero came {closest:0.00} from the middle of the table at ({x}, {z})");
    }

    [Fact]
    public void The_hero_slides_along_a_wall_that_blocks_one_axis_and_stays_when_both_are_blocked()
    {
        EnterBar();
        var walker = Hero.GetComponent<HeroInBarBehaviour>()!;
        var wall = new GameObject("FakeWall") { tag = HeroInBarBehaviour.OBSTACLE_TAG }.AddComponent<BoxCollider>();
        bool blockZ = true, blockX = false;
        // Replaces the physics query with one that answers by direction. A normalized diagonal has
        // 0.71 on both axes, so with only blockZ set it hits the wall, as does a cast straight
        // along Z, while one along X is free. The lambda reads the two flags when called, so
        // changing blockX later changes its answers.
        walker.castAll = (_, dir, _) => (Math.Abs(dir.Z) > 0.5f && blockZ) || (Math.Abs(dir.X) > 0.5f && blockX) ? [wall] : [];
        var bar = BarModel.inst;
        var start = Hero.transform.position;
        bar.isHeroMoving = true;
        bar.heroMoveDirection = Vector3.Normalize(new Vector3(1, 0, 1));

        walker.Step(0.02f);
        var slid = Hero.transform.position;
        Assert.Equal(start.Z, slid.Z, 4);
        Assert.True(slid.X > start.X);

        // With both axes shut the position must stay exactly equal, yet blend still rises because
        // the hero is still told to move.
        blockX = true;
        float blend = walker.blend;
        walker.Step(0.02f);
        Assert.Equal(slid, Hero.transform.position);
        Assert.True(walker.blend > blend);
        bar.isHeroMoving = false;
    }

    [Theory]
    [InlineData(720, 1280, 4.285f)]
    [InlineData(1280, 720, 0f)]
    [InlineData(1920, 1080, 0f)]
    [InlineData(0, 0, 0f)]
    public void The_camera_bound_is_zero_when_the_window_shows_the_whole_room(int width, int height, float bound)
    {
        // A portrait window shows only part of the room's width, so the camera may travel 4.285 to
        // either side. The 0 by 0 row asks for a plain 0 where a ratio of width to height would
        // have no value.
        Assert.Equal(bound, BarCameraBehaviour.PosXMax(width, height), 3);
    }

    /// <summary>
    /// The first number is a squared distance: 24 shows and 26 does not, which puts the reach at
    /// about 5 units. Having nothing to say hides the bubble even close by. Having talked hides it
    /// for the boss, but not for the poker and roulette players.
    /// </summary>
    [Theory]
    [InlineData(24f, true, false, BarNpcType.BAR_BOSS, true)]
    [InlineData(26f, true, false, BarNpcType.BAR_BOSS, false)]
    [InlineData(4f, false, false, BarNpcType.BAR_BOSS, false)]
    [InlineData(4f, true, true, BarNpcType.BAR_BOSS, false)]
    [InlineData(4f, true, true, BarNpcType.POKER_PLAYER1, true)]
    [InlineData(4f, true, true, BarNpcType.ROULETTE_PLAYER, true)]
    public void A_bubble_shows_within_reach_while_the_character_has_something_to_say(float sqr, bool hasDialog, bool talked, BarNpcType type, bool shown) =>
        Assert.Equal(shown, BarNpcBehaviour.ShouldShow(sqr, hasDialog, talked, type));
}

/// <summary>The bar opened in a landscape window.</summary>
public sealed class WideBarSceneFlowTests
{
    [Fact]
    public void A_1280_by_720_window_opens_the_bar_with_the_camera_centred()
    {
        using var game = new GameHarness(new GameHarnessOptions { ScreenWidth = 1280, ScreenHeight = 720 });
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        BarTool.EnterBar();
        Assert.True(game.RunUntil(() => BarManager.inst != null, 600));
        // Walking right for 60 frames would pull a camera that is free to follow; here its bound
        // is 0, so X has to stay at 0.
        game.HoldKey(KeyId.D, 60);
        Assert.Equal(0f, Camera.main!.transform.position.X, 3);
        Assert.True(!game.Errors.Any(), string.Join("\n", game.Errors));
    }
}
