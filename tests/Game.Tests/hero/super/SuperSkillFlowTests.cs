/*
 * Plays a real section battle and follows the super-skill button from charging, through the click
 * and the portrait, to the kill banner. The constructor brings the game into the battle and starts
 * counting USE_SUPER_SKILL messages. Each test then calls Empty to get a known state and Charge to
 * fill the button. From there the game is driven by clicks and frames, and the results are read
 * from the battle model, the frame's controls and the game manager.
 */
using Engine;
using Engine.UI;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The real game headless in a section battle: the super-skill button's charge, its click and the staging around the skill.</summary>
public sealed class SuperSkillFlowTests : IDisposable
{
    private readonly GameHarness game = new();
    private int uses;
    /// <summary>
    /// Kept in a field so that Dispose can remove the very delegate that was added.
    /// </summary>
    private readonly Action<object?> onUse;

    public SuperSkillFlowTests()
    {
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        var gm = GameManager.GetInstance()!;
        var row = gm.GetSectionData(2)!;
        // The power is set above the section's cost, so that entering the battle cannot fail for
        // lack of it.
        gm.SetPower(row.cosrPower + 5);
        GameTool.TryEnterBattle(row);
        Assert.True(game.RunUntilScene(GlobalDef.BATTLE_SCENE, 20));
        game.TakeStartChoice();
        game.RunFrames(90);
        // Set only after the battle is under way. The banner test divides by the same 0.05 to turn
        // seconds into frames, so the two values must change together.
        game.Host.FrameSeconds = 0.05;
        onUse = _ => uses++;
        Message.AddListener(MsgType.USE_SUPER_SKILL, onUse);
    }

    /// <summary>
    /// Message is reached statically, so a listener left behind could go on counting after this
    /// test has ended.
    /// </summary>
    public void Dispose()
    {
        Message.RemoveListener(MsgType.USE_SUPER_SKILL, onUse);
        game.Dispose();
    }

    private static BattleModel Model => BattleModel.inst;
    private static UIBattleFrame Frame => BattleManager.inst!.battleFrame!;
    private static UISuperSkillBtn Button => Frame.btnSuperSkill;
    private static float EnergyMax => GameManager.GetInstance()!.lstSuperSkillData[Model.superSkillId].energyMax;

    /// <summary>
    /// Takes a share of a full bar and sends it as energy: 0.5 sends half of the current skill's
    /// energyMax. The frame afterwards lets the button follow.
    /// </summary>
    private void Charge(float ratio)
    {
        Message.Send(MsgType.ADD_ENERGY, ratio * EnergyMax);
        game.RunFrames(1);
    }

    private void ClickButton() => game.Click(UiTree.PathOf(GRoot.inst, Button)!);

    /// <summary>
    /// Resets the charge in the model and the button's two signs of it together. If the button
    /// stayed enabled beside an empty model, the next charge would start from a state that
    /// contradicts itself.
    /// </summary>
    private void Empty()
    {
        Model.currEnergyRatio = 0;
        Button.enabled = false;
        Button.imgEnergyRatio.fillAmount = 0;
    }

    [Fact]
    public void A_charge_past_0_9999_enables_the_button_and_energy_after_it_is_dropped()
    {
        Empty();
        Charge(0.5f);
        Assert.False(Button.enabled);
        // 0.5 + 0.49995 = 0.99995, which is past the threshold of 0.9999 but still short of 1. The
        // next charge can therefore show that energy is dropped rather than merely capped.
        Charge(0.49995f);
        Assert.True(Button.enabled);
        float first = Model.currEnergyRatio;
        Assert.Equal(0.99995f, first, 4);
        Charge(0.3f);
        Assert.Equal(first, Model.currEnergyRatio);

        // However large the last amount, the charge stops at full.
        Empty();
        // 0.7 leaves the button disabled, so the oversized amount after it is still accepted and
        // has to be cut to 1.
        Charge(0.7f);
        Charge(5f);
        Assert.True(Button.enabled);
        Assert.Equal(1f, Model.currEnergyRatio);
        Assert.Equal(1f, Button.imgEnergyRatio.fillAmount);
    }

    [Fact]
    public void A_click_while_the_map_counts_as_passed_does_nothing_and_keeps_the_charge()
    {
        Empty();
        Charge(1);
        // Set after charging, so that the click is the only step that meets the flag.
        Model.currMapPassed = true;
        ClickButton();
        game.RunFrames(2);
        Assert.Equal(0, uses);
        Assert.True(Button.enabled);
        Assert.Equal(1f, Model.currEnergyRatio);
        Assert.False(GameManager.GetInstance()!.IsBigSkill);
    }

    /// <summary>
    /// One kill shows no banner and two do, so these cases sit on both sides of the limit.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(5, true)]
    public void The_staging_freezes_the_battle_behind_the_portrait_and_shows_the_kill_banner_only_for_several_kills(int kills, bool banner)
    {
        Empty();
        Charge(1);
        // A click is ignored while this flag is set, so it is cleared before the staging starts.
        Model.currMapPassed = false;
        var gm = GameManager.GetInstance()!;
        var hero = BattleManager.inst!.hero!.GetComponent<MoveController>()!;
        // A baseline for telling the click from the firing: the count must stay the same while the
        // portrait is open and rise by one after it closes.
        int skillUses = SDKMgr.inst.SkillAttackTimes;
        ClickButton();
        // A single frame, so that the lead-in is examined before the portrait can close itself.
        game.RunFrames(1);
        Assert.Equal(1, uses);
        Assert.False(Button.enabled);
        Assert.Equal(0f, Model.currEnergyRatio);

        // The lead-in: the portrait is open, the battle stands still, the map is on the hidden layer, the hero cannot be hurt.
        Assert.True(gm.IsBigSkill);
        Assert.True(WindowManager.IsOpened(WindowId.HERO_SUPER_SKILL_TACHIE));
        Assert.Equal(0f, FrameClock.timeScale);
        Assert.False(Frame.visible);
        Assert.Equal(BattleManager.SUPER_SKILL_HIDDEN_LAYER, BattleManager.inst.maps.transform.GetChild(0).gameObject.layer);
        Assert.True(hero.buffContainer.HasBuffId(BuffDefine.SUPER_SKILL_INVINCIBLE_BUFF_ID));
        Assert.Equal(skillUses, SDKMgr.inst.SkillAttackTimes);

        // The portrait closes itself at the end of its show; then the skill fires.
        Assert.True(game.RunUntil(() => !WindowManager.IsOpened(WindowId.HERO_SUPER_SKILL_TACHIE), 100));
        game.RunFrames(1);
        Assert.Equal(skillUses + 1, SDKMgr.inst.SkillAttackTimes);
        Assert.True(Frame.visible);
        Assert.Equal(0, BattleManager.inst.maps.transform.GetChild(0).gameObject.layer);
        Assert.True(FrameClock.timeScale > 0);

        // Completion ends the invincibility; the banner waits for the skill's delay.
        Assert.True(game.RunUntil(() => !gm.IsBigSkill, 100));
        Assert.False(hero.buffContainer.HasBuffId(BuffDefine.SUPER_SKILL_INVINCIBLE_BUFF_ID));
        // Overwrites the real count after the skill has completed and before the banner is
        // decided, so the result does not depend on what the skill killed.
        gm.skillKilledCount = kills;
        var kill = Frame.frmKillText;
        Assert.False(kill.tlShow.playing);
        float delay = SuperSkillController.CurrentRow!.skillDelayCheck;
        // Turns the delay into frames of 0.05 s with two to spare: a delay of 1 s would give 20 +
        // 2 = 22 frames.
        game.RunFrames((int)(delay / 0.05f) + 2);
        Assert.Equal(banner, kill.tlShow.playing);
        if (banner) Assert.Contains(kills.ToString(System.Globalization.CultureInfo.InvariantCulture), kill.txtSubTitle.text);
        Assert.Empty(game.Errors);
    }
}
