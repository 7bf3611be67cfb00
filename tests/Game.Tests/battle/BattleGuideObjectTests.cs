/*
 * Places single battle objects with Take, then changes the model, sends messages or moves a hero
 * body onto them and checks what they show and do. BattleGuideObjectTests steers the tutorial
 * through Step and Done, and several objects react to the step at once, without a frame between.
 * StarAndPadTests needs a map grid for the star, which OneMap builds, and a touching body for both
 * star and pad. Delays are checked by stopping shortly before and shortly after the moment they
 * end, and windows are read from the opened list.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The tutorial's floor texts, arrows, point A and exit portal, and the modes' move arrow.</summary>
public sealed class BattleGuideObjectTests : BattleObjectTest
{
    /// <summary>
    /// Setting a step also starts its wait anew: after Done has hidden a text, a later Step shows
    /// it again without touching the state.
    /// </summary>
    private void Step(BattleGuideStep step) => Model.battleGuideStep = step;

    private void Done() => Model.battleGuideState = BattleGuideState.COMPLETE;

    [Fact]
    public void The_map_1_text_shows_only_while_the_attack_step_waits()
    {
        var text = Take<FloorBattleGuideTextBehaviour>(BattleDefine.FLOOR_BATTLE_GUIDE_TEXT, 1).panel;
        Assert.False(text.visible);
        Step(BattleGuideStep.ATTACK);
        Assert.Equal((true, "ATTACK"), (text.visible, text.page));
        Assert.True(text.visible);
        Done();
        Assert.False(text.visible);
        Step(BattleGuideStep.ROLL);
        Assert.False(text.visible);
        Step(BattleGuideStep.ATTACK);
        Assert.True(text.visible);
    }

    [Fact]
    public void The_map_2_text_follows_roll_super_skill_and_end_and_hides_whenever_a_step_is_done()
    {
        var text = Take<FloorBattleGuideTextBehaviour>(BattleDefine.FLOOR_BATTLE_GUIDE_TEXT, 2).panel;
        var shown = new List<string>();
        // Notes the page while the text is visible and a dash otherwise. Each step is looked at
        // twice, while it waits and after Done, so five steps give ten entries.
        void Look() => shown.Add(text.visible ? text.page : "-");
        foreach (var step in new[] { BattleGuideStep.ATTACK, BattleGuideStep.BEFORE_ROLL, BattleGuideStep.ROLL, BattleGuideStep.SUPER_SKILL, BattleGuideStep.END })
        {
            Step(step);
            Look();
            Done();
            Look();
        }
        Assert.Equal(["-", "-", "-", "-", "ROLL", "-", "SUPER_SKILL", "-", "END", "-"], shown);
        // The plate on the floor goes with it.
        Assert.False(text.visible);
        Assert.All(Engine.Object.FindFirstOfType<FloorBattleGuideTextBehaviour>()!.transform.Children, c => Assert.False(c.gameObject.activeSelf));
    }

    [Fact]
    public void An_arrow_shows_when_its_map_is_passed_and_hides_when_a_later_map_is_entered()
    {
        // The arrow belongs to map 2, so passing map 1 must leave it hidden. It appears on the
        // pass of map 2 and goes once map 3 is entered.
        Model.currMapIndex = 1;
        var arrow = Take<BattleGuideArrowBehaviour>(BattleDefine.BATTLE_GUIDE_ARROW, 2).panel;
        Assert.False(arrow.visible);
        Message.Send(MsgType.PASS_MAP);
        Assert.False(arrow.visible);
        Model.currMapIndex = 2;
        Message.Send(MsgType.ENTER_MAP);
        Message.Send(MsgType.PASS_MAP);
        Assert.True(arrow.visible && arrow.looping);
        Model.currMapIndex = 3;
        Message.Send(MsgType.ENTER_MAP);
        Assert.False(arrow.visible);
    }

    [Fact]
    public void Point_A_draws_the_hero_onto_it_sets_before_roll_and_two_seconds_later_roll_once()
    {
        var pointA = Take<BattleGuidePointABehaviour>(BattleDefine.BATTLE_GUIDE_POINT_A, 2, new Vector3(0, 0.01f, 20));
        Step(BattleGuideStep.SUPER_SKILL);
        // The body starts 0.4 off the point on both axes, near enough to touch it, so the later
        // exact position shows that the point pulled it in.
        var body = HeroBody(new Vector3(0.4f, 0, 19.6f));
        Seconds(0.1f);
        Assert.Equal((BattleGuideStep.BEFORE_ROLL, BattleGuideState.WAIT_COMPLETE), (Model.battleGuideStep, Model.battleGuideState));
        Assert.True(pointA.used);
        Seconds(0.4f);
        Assert.Equal(new Vector3(0, 0.01f, 20), body.transform.position);
        // 0.1 + 0.4 + 1.4 = 1.9 s have passed, just short of the two seconds; the next 0.2 s carry
        // the time past them.
        Seconds(1.4f);
        Assert.Equal(BattleGuideStep.BEFORE_ROLL, Model.battleGuideStep);
        Seconds(0.2f);
        Assert.Equal(BattleGuideStep.ROLL, Model.battleGuideStep);

        Step(BattleGuideStep.SUPER_SKILL); // a second visit does nothing: point A acts once
        // The body leaves and comes back to make a fresh touch, and the 2.5 s that follow outlast
        // the delay, so a second use would show as ROLL.
        body.transform.position = new Vector3(0, 0, 30);
        Seconds(0.2f);
        body.transform.position = new Vector3(0, 0, 20);
        Seconds(2.5f);
        Assert.Equal(BattleGuideStep.SUPER_SKILL, Model.battleGuideStep);
        Assert.True(pointA.gameObject.activeSelf); // it stays on the floor
    }

    [Fact]
    public void Point_A_handed_back_within_two_seconds_leaves_the_step_at_before_roll()
    {
        var pointA = Take<BattleGuidePointABehaviour>(BattleDefine.BATTLE_GUIDE_POINT_A, 2, new Vector3(0, 0, 20));
        HeroBody(new Vector3(0, 0, 20));
        Seconds(1);
        // Handing the object back after 1 s must cancel the pending change; the 2 s that follow
        // run past the moment when ROLL was due.
        pointA.RemoveSelf();
        Seconds(2);
        Assert.Equal(BattleGuideStep.BEFORE_ROLL, Model.battleGuideStep);
    }

    [Fact]
    public void The_exit_portal_waits_hidden_for_the_end_then_ends_the_tutorial_and_enters_section_1_a_second_later()
    {
        Model.EnterSection(0);
        Assert.True(SettingsStore.HasKey(BattleModel.BattleInitInfoKey));
        // Stores a progress entry so that its removal by the portal can be seen along with that of
        // the run's init entry.
        SettingsStore.SetString(BattleModel.BattleProgressInfoKey, "{}");
        var portal = Take<BattleGuideTransferBehaviour>(BattleDefine.BATTLE_GUIDE_TRANSFER, 2, new Vector3(0, 0, 20));
        var effect = portal.transferEffect!;
        // The hero stands on the portal while it is still hidden, and this touch must not end the
        // tutorial.
        var body = HeroBody(new Vector3(0, 0, 20));
        Seconds(0.3f);
        Assert.False(effect.activeSelf || portal.open);
        Assert.Equal(0, gm.GetNewPlayers());
        Step(BattleGuideStep.SUPER_SKILL);
        Assert.False(portal.open);

        // The body steps away before END, otherwise the portal could be used as soon as it opens
        // and its open state could not be checked.
        body.transform.position = new Vector3(0, 0, 30);
        Step(BattleGuideStep.END);
        Assert.True(effect.activeSelf && portal.open);
        Step(BattleGuideStep.SUPER_SKILL);
        Assert.True(portal.open); // shown for good once the end came

        body.transform.position = new Vector3(0, 0, 20);
        Seconds(0.1f);
        Assert.False(body.activeSelf);
        Assert.False(portal.open);
        // The touch clears the saved run, marks the player as no longer new and finishes the
        // battle at once; only the change to section 1 and its loading window wait.
        Assert.False(SettingsStore.HasKey(BattleModel.BattleInitInfoKey) || SettingsStore.HasKey(BattleModel.BattleProgressInfoKey));
        Assert.Equal(1, gm.GetNewPlayers());
        Assert.True(Model.battleFinish);
        Assert.Equal(0, gm.Section);
        Assert.Empty(opened);
        // 0.1 + 0.8 = 0.9 s after the body came back nothing may have opened; 0.3 s more pass the
        // one second mark.
        Seconds(0.8f);
        Assert.Empty(opened);
        Seconds(0.3f);
        Assert.Equal(1, gm.Section);
        Assert.Equal([(WindowId.ENTER_BATTLE_LOAD, (object?)true)], opened.Select(o => (o.Id, o.Values.Single())));
    }

    [Theory]
    [InlineData(SectionMode.CHALLENGE, ChallengeModeGuideArrowBehaviour.CHALLENGE_KEY, ChallengeModeGuideArrowBehaviour.TIME_LIMIT_SURVIVE_KEY)]
    [InlineData(SectionMode.TIME_LIMIT_SURVIVE, ChallengeModeGuideArrowBehaviour.TIME_LIMIT_SURVIVE_KEY, ChallengeModeGuideArrowBehaviour.CHALLENGE_KEY)]
    public void The_move_arrow_hides_on_reaching_map_1_and_each_mode_remembers_it_apart(SectionMode mode, string key, string otherKey)
    {
        Model.sectionMode = mode;
        Model.currMapIndex = 0;
        var arrow = Take<ChallengeModeGuideArrowBehaviour>(BattleDefine.CHALLENGE_MODE_GUIDE_ARROW, 1).panel;
        Assert.True(arrow.visible && arrow.looping);
        // The message alone does not hide the arrow: currMapIndex is still 0, so the arrow stays
        // and nothing is stored. Only with index 1 does the same message hide it and write the
        // mode's own key.
        Message.Send(MsgType.ENTER_MAP);
        Assert.True(arrow.visible);
        Assert.Equal(0, SettingsStore.GetInt(key, 0));
        Model.currMapIndex = 1;
        Message.Send(MsgType.ENTER_MAP);
        Assert.False(arrow.visible);
        Assert.Equal(1, SettingsStore.GetInt(key, 0));
        Assert.False(SettingsStore.HasKey(otherKey));
    }
}

/// <summary>The expedition's skill stars and the heal pad.</summary>
public sealed class StarAndPadTests : BattleObjectTest
{
    private void OneMap(Func<int, int, bool> passable)
    {
        var map = new BattleMapData { mapSizeIndex = 0 };
        var (columns, lines) = BattleDefine.LST_MAP_SIZE[0];
        // The outer list holds columns and the inner one lines, so passable receives (column,
        // line). The sizes come from the same entry that mapSizeIndex names, which keeps the grid
        // and its declared size in step.
        map.lstMapGridCanThrough = Enumerable.Range(0, columns).Select(c => Enumerable.Range(0, lines).Select(l => passable(c, l)).ToList()).ToList();
        Model.lstBattleMapData = [map];
        Model.lstMapPosZ = [0];
        Model.currMapIndex = 0;
    }

    [Fact]
    public void A_star_lands_on_the_ring_four_cells_from_the_hero_wakes_after_0_4_s_and_opens_the_skill_choice_0_1_s_after_a_touch()
    {
        OneMap((_, _) => true);
        var grid = MapGrid.Of(Model.lstBattleMapData[0], 0);
        hero.position = grid.CellCentre(5, 10);
        var star = Take<PassiveSkillStarBehaviour>(BattleDefine.PASSIVE_SKILL_STAR_PREFAB_PATH, 0);
        var (c, l) = NpcRing.CellOf(grid, star.transform.position);
        // Distance is the larger of the column and line offsets, so the ring is a square: cell (9,
        // 12) is max(4, 2) = 4 away from (5, 10).
        Assert.Equal(4, Math.Max(Math.Abs(c - 5), Math.Abs(l - 10)));
        Assert.False(star.touchable);
        Seconds(0.3f);
        Assert.False(star.touchable);
        Seconds(0.2f);
        Assert.True(star.touchable);

        HeroBody(star.transform.position);
        Seconds(0.1f);
        Assert.Empty(opened);
        // The touch switches the star off at once, before the window opens, so a hero who stays on
        // it can't trigger a second choice.
        Assert.False(star.touchable);
        Seconds(0.2f);
        Assert.Equal([WindowId.BATTLE_SELECT_SKILL], OpenedIds);
        Assert.False(star.gameObject.activeSelf);
        Assert.False(Model.currMapNpcDialogComplete); // a star is not the map's character
    }

    [Fact]
    public void A_hero_walled_in_gets_its_star_on_its_own_cell()
    {
        // Only the hero's own cell is passable, so no cell of the ring can be chosen and the star
        // falls back to where the hero stands.
        OneMap((c, l) => (c, l) == (5, 10));
        var grid = MapGrid.Of(Model.lstBattleMapData[0], 0);
        hero.position = grid.CellCentre(5, 10);
        var star = Take<PassiveSkillStarBehaviour>(BattleDefine.PASSIVE_SKILL_STAR_PREFAB_PATH, 0);
        Assert.Equal(grid.CellCentre(5, 10), star.transform.position);
    }

    /// <summary>
    /// The fixed addition joins the share before the ratio multiplies both: 100 hit points give 30,
    /// and (30 + 10) * 1.5 = 60, whereas adding it last would give 55.
    /// </summary>
    [Theory]
    [InlineData(102.34f, 0f, 1f, 30)]   // 30.7 heals 30
    [InlineData(100f, 10f, 1.5f, 60)]
    public void The_heal_pad_heals_once_by_its_share_of_hit_points_truncated(float hp, float fixedAdd, float ratio, int healed)
    {
        Model.hp = hp;
        Model.hpRestorAddFixedValue = fixedAdd;
        Model.hpRestorRatio = ratio;
        Assert.Equal(healed, AddHpBaseBehaviour.HealAmount());
        var pad = Take<AddHpBaseBehaviour>("Perfabs/Obstacles/Universal/AddHpBase_1", 0, new Vector3(0, 0, 3));
        Assert.True(pad.charged && pad.addHpEffect!.activeSelf);
        var body = HeroBody(new Vector3(0, 0, 3));
        Seconds(0.1f);
        // Leaving and returning makes a second touch, yet the list of heals must hold one entry:
        // the first touch spends the charge and hides the effect, while the pad itself stays.
        body.transform.position = new Vector3(0, 0, 10);
        Seconds(0.1f);
        body.transform.position = new Vector3(0, 0, 3);
        Seconds(0.1f);
        Assert.Equal([(float)healed], this.hero.heals);
        Assert.False(pad.charged || pad.addHpEffect.activeSelf);
        Assert.True(pad.gameObject.activeSelf);
    }
}
