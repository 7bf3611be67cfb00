/*
 * Drives the developer panel as a user would, inside a whole game run by the harness. A test first
 * reaches the home screen or a battle and opens the panel with its key. It then fills an input,
 * taps a button and compares the log text, and after that checks the game's own models to see
 * whether the command took effect. The battle and home commands share one frame, whose controller
 * index tells which page shows. The order matters: the panel's frame can be read only while the
 * panel is open.
 */
using Engine;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The developer panel opened with its key over the home screen and over a battle, its commands tapped.</summary>
public sealed class GMPanelFlowTests : IDisposable
{
    /// <summary>
    /// Prefix of the paths by which the harness finds the panel's controls.
    /// </summary>
    private const string F = "InGameGMFrame/";
    private readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read anew on every use, because the panel object changes with each opening; it throws while
    /// the panel is closed.
    /// </summary>
    private UIInGameGMFrame Frame => InGameGMPanel.current!.frame;

    private void OpenOnHome()
    {
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 600));
        game.RunFrames(30);
        OpenPanel();
    }

    /// <summary>
    /// The hotkey object has to exist before the key is pressed, and the panel appears some frames
    /// after the press.
    /// </summary>
    private void OpenPanel()
    {
        GMPanelHotkey.Create();
        game.Key(GMPanelHotkey.Key);
        game.RunFrames(3);
        Assert.NotNull(InGameGMPanel.current);
    }

    /// <summary>
    /// Writes the field's text directly, without focus or key events, and replaces what was there.
    /// </summary>
    private void Type(string input, string text) => ((UIGMInput)game.Get(F + input)).txtInput.text = text;

    /// <summary>
    /// Gives the click two frames to be handled, then returns the log line so that a test can
    /// compare it in one step.
    /// </summary>
    private string Tap(string button)
    {
        game.Click(F + button);
        game.RunFrames(2);
        return Frame.txtLog.text;
    }

    /// <param name="holdFire">The hero never shoots, so only the enemies the test makes or kills count.</param>
    private void EnterSectionOne(bool holdFire = false)
    {
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 600));
        var section = GameManager.GetInstance()!.dicSectionData[1];
        // Sets the power to exactly what the section costs, so that entering does not depend on
        // the starting balance.
        GameManager.GetInstance()!.SetPower(section.cosrPower);
        GameTool.TryEnterBattle(section);
        Assert.True(game.RunUntil(() => BattleManager.inst?.hero != null, 900), "the battle did not start");
        // Done before any further frames run, so the hero has no time to shoot.
        if (holdFire) BattleManager.inst!.hero!.GetComponent<MoveController>()!.ShootScope = 0;
        game.TakeStartChoice();
        game.RunFrames(20);
        OpenPanel();
    }

    [Fact]
    public void The_key_opens_the_panel_over_the_home_screen_without_its_battle_page_and_closes_it_again()
    {
        OpenOnHome();
        Assert.Contains(F + "btnGetHero", game.VisiblePaths());
        Assert.Equal(0, Frame.ctrlInBattle.selectedIndex);
        Assert.DoesNotContain(F + "btnMissionSuccess", game.VisiblePaths());
        game.Key(GMPanelHotkey.Key);
        game.RunFrames(2);
        // Closing has to clear both the static reference and the object in the tree.
        Assert.Null(InGameGMPanel.current);
        Assert.Null(game.Find("InGameGMFrame"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_hero_is_unlocked_through_the_hero_model_once()
    {
        OpenOnHome();
        var heroes = HeroModel.inst;
        // Takes a locked hero from the data, so the test does not depend on a particular id.
        var id = heroes.dicHeroData.Keys.First(h => !heroes.IsHeroUnlocked(h));
        string? unlocked = null;
        // Stays null unless the model raises the event, which shows that the unlock went through
        // the model and not around it.
        heroes.AddListener(HeroEvent.HERO_UNLOCK, e => unlocked = e as string);
        Type("inputHeroId", id);
        Assert.Equal($"获得英雄 {id}", Tap("btnGetHero"));
        Assert.True(heroes.IsHeroUnlocked(id));
        Assert.Equal(id, unlocked);
        Assert.Equal($"英雄 {id} 已拥有", Tap("btnGetHero"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_pass_record_stands_as_if_every_section_before_it_was_passed_and_opens_what_they_open()
    {
        OpenOnHome();
        var gm = GameManager.GetInstance()!;
        var normal = gm.GetSectionDatasByGroup(SectionGroup.NORMAL_MODE)!;
        // The record stores a position in the normal mode's list and not the section number, so
        // section 5 is looked up first.
        int index = normal.FindIndex(r => r.section == 5);
        Assert.False(ExpeditionModel.inst.expeditionOpened);
        Type("inputNowSection", "5");
        Tap("btnSetPassRecord");
        Assert.Equal(index, gm.GetSectionPassInfo(SectionGroup.NORMAL_MODE).currSectionIndex);
        Assert.Equal(index, gm.selectSectionIndex);
        // Reads the stored record back, so the change is known to be saved and not just held in
        // memory.
        Assert.Equal(index, GameManager.ReadSectionPassInfo()[nameof(SectionGroup.NORMAL_MODE)].currSectionIndex);
        Assert.True(gm.IsSectionUnlocked(5));
        // Section 5 is the one now open to play, not one already passed, so its successor stays
        // locked.
        Assert.False(gm.IsSectionUnlocked(normal[index + 1].section));
        // section 3 now counts as passed: the expedition opens as it does after that win
        Assert.True(ExpeditionModel.inst.expeditionOpened);
        Assert.True(BarTool.IsBarUnlock());
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The rows cover text that is no number, an empty field, a negative amount, ids that do not
    /// exist and section 0, which is refused like an unknown one.
    /// </summary>
    [Theory]
    [InlineData("inputHeroId", "nohero", "btnGetHero", "英雄不存在：nohero")]
    [InlineData("inputNowSection", "five", "btnSetPassRecord", "章节：请输入编号")]
    [InlineData("inputNowSection", "99999", "btnSetPassRecord", "章节不存在或不能设置：99999")]
    [InlineData("inputNowSection", "0", "btnSetPassRecord", "章节不存在或不能设置：0")]
    [InlineData("inputTestDropId", "", "btnTestDrop", "掉落：请输入编号")]
    [InlineData("inputTestDropId", "123456789", "btnTestDrop", "掉落不存在：123456789")]
    [InlineData("inputAddCoin", "-5", "btnAddCoin", "金币：请输入正整数")]
    public void Bad_input_on_a_home_command_says_so_and_changes_nothing(string input, string text, string button, string log)
    {
        OpenOnHome();
        // The snapshots span the effects of several commands, so a bad input to one of them cannot
        // quietly change what another one governs.
        var before = SettingsStore.GetString(RecordKey.SECTION_PASS_INFO, "");
        int coins = GameManager.GetInstance()!.GetMoney();
        int unlocked = HeroModel.inst.dicHeroData.Keys.Count(HeroModel.inst.IsHeroUnlocked);
        Type(input, text);
        Assert.Equal(log, Tap(button));
        Assert.Equal(before, SettingsStore.GetString(RecordKey.SECTION_PASS_INFO, ""));
        Assert.Equal(coins, GameManager.GetInstance()!.GetMoney());
        Assert.Equal(unlocked, HeroModel.inst.dicHeroData.Keys.Count(HeroModel.inst.IsHeroUnlocked));
        Assert.Equal("", Frame.txtTestDropResult.text);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_test_drop_shows_its_roll_and_grants_nothing()
    {
        OpenOnHome();
        var gm = GameManager.GetInstance()!;
        int dropId = gm.dicDropData.Keys.First();
        // Counts of all items are taken beforehand, since the roll may name any of them.
        var items = ItemModel.inst.dicItemData.Keys.ToDictionary(k => k, k => ItemModel.inst.GetItemCount(k));
        int coins = gm.GetMoney(), diamonds = gm.GetDiamond();
        Type("inputTestDropId", dropId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.StartsWith($"掉落 {dropId} 已测试", Tap("btnTestDrop"));
        Assert.StartsWith($"掉落 {dropId}：", Frame.txtTestDropResult.text);
        Assert.Equal((coins, diamonds), (gm.GetMoney(), gm.GetDiamond()));
        Assert.All(items, kv => Assert.Equal(kv.Value, ItemModel.inst.GetItemCount(kv.Key)));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Over_a_battle_an_enemy_is_created_ahead_of_the_hero_and_mission_success_reaches_the_result()
    {
        // With the hero firing, kills would change the live count and blur the comparisons below.
        EnterSectionOne(holdFire: true);
        Assert.Equal(1, Frame.ctrlInBattle.selectedIndex);
        var battle = BattleManager.inst!;
        var m = BattleModel.inst;
        // Uses an enemy from this battle's own maps, an id the running battle is known to have.
        int enemyId = m.lstBattleMapData.SelectMany(map => map.lstEnemyData).SelectMany(w => w).First().enemyId;
        // The two counts move at different times: the live count rises with the command, while the
        // enemy's object may join the scene up to 120 frames later.
        int live = battle.liveEnemyCount, shown = battle.enemys.transform.Children.Count;

        Type("inputEnemyId", "424242");
        Assert.Equal("怪物不存在：424242", Tap("btnCreateEnemy"));
        Type("inputEnemyId", enemyId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Type("inputEnemyColor", "9");
        Assert.Equal($"怪物 {enemyId} 没有颜色 9", Tap("btnCreateEnemy"));
        Assert.Equal(live, battle.liveEnemyCount);

        Type("inputEnemyColor", "1");
        Assert.Equal($"创建怪物 {enemyId} 颜色 1", Tap("btnCreateEnemy"));
        Assert.Equal(live + 1, battle.liveEnemyCount);
        Assert.True(game.RunUntil(() => battle.enemys.transform.Children.Count > shown, 120), "the enemy never appeared");
        var hero = battle.hero!.transform.position;
        // A new child is added at the end, so the last one is the created enemy. The extra 0.01
        // allows for rounding.
        var created = battle.enemys.transform.Children[^1].position;
        Assert.InRange(created.Z - hero.Z, 0, InGameGMPanel.EnemyAhead + 0.01f);

        Assert.Equal("关卡胜利", Tap("btnMissionSuccess"));
        Assert.True(m.isWin);
        Assert.True(game.RunUntil(() => WindowManager.GetWindow(WindowId.RESULT) != null, 600), "the result never opened");
        // the battle is over: its page goes and its commands refuse
        Assert.Equal(0, Frame.ctrlInBattle.selectedIndex);
        // The button has left the screen with its page, so its handler is called directly to reach
        // the refusal behind it.
        Frame.btnMissionFail.onClick.Call();
        Assert.Equal("关卡失败：没有进行中的战斗", Frame.txtLog.text);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Over_a_battle_a_skill_a_buff_and_energy_go_to_the_hero()
    {
        EnterSectionOne();
        var m = BattleModel.inst;
        // Picks a skill the hero may take and does not have, so the count must go from 0 to
        // exactly 1.
        int skillId = SkillModel.inst.dicSkillData.Keys.First(id => m.CanGetSkill(id) && m.GetSkillAcquireCount(id) == 0);
        Type("inputSkillId", skillId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.StartsWith($"获得技能 {skillId}", Tap("btnGetSkill"));
        Assert.Equal(1, m.GetSkillAcquireCount(skillId));
        Assert.Contains(skillId, m.lstSelectedBattleSkill);

        var hero = BattleChoiceTool.Hero!;
        int buffId = BuffModel.inst.dicBuffData.Values.First(b => b.buffType == BuffType.INVINCIBLE).buffId;
        Type("inputBuffId", buffId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal($"增益 {buffId} 已加上", Tap("btnGetBuff"));
        Assert.True(hero.buffContainer.HasBuffId(buffId));
        // The first removal takes the buff off and the second finds none, so the same button gives
        // two different answers.
        Assert.Equal($"增益 {buffId} 已移除", Tap("btnRemoveBuff"));
        Assert.False(hero.buffContainer.HasBuffId(buffId));
        Assert.Equal($"英雄身上没有增益 {buffId}", Tap("btnRemoveBuff"));

        float energy = m.currEnergyRatio;
        Type("inputAddEnergy", "x");
        Assert.Equal("能量：请输入正整数", Tap("btnAddEnergy"));
        Assert.Equal(energy, m.currEnergyRatio);
        // Far more than the bar holds; the ratio stops at 1, which is full.
        Type("inputAddEnergy", "100000");
        Tap("btnAddEnergy");
        Assert.Equal(1, m.currEnergyRatio);
        Assert.Empty(game.Errors);
    }
}
