/*
 * Tests the level-up window, from the arithmetic of its counting numbers to taps on its button.
 * CountingSteps is checked alone first and then serves as the expectation for what the attack text
 * shows frame by frame. The other tests start with OpenAtLevel, which hands out plenty of coins
 * and medals, so the test of a shortage takes them away again after opening.
 */
using Xunit;

namespace Game.Tests.ProgressionScreens;

/// <summary>The level-up window: prices, caps, the counting attributes and the bonus frames.</summary>
public sealed class HeroUpgradeTests : HeroScreenFlow
{
    private const string Hero = "1003";

    /// <summary>
    /// A gain of 10 uses the whole step 10 / 4 = 2, giving 102, 104 and 106, and the last label
    /// goes to 110 and takes up the remainder. A gain of 4 has a step of 1. A gain of 3 shows the
    /// start once and then the target three times.
    /// </summary>
    [Theory]
    [InlineData(100, 110, "102 104 106 110", "+2 +4 +6 +10")]
    [InlineData(100, 103, "100 103 103 103", "+0 +3 +3 +3")]
    [InlineData(100, 104, "101 102 103 104", "+1 +2 +3 +4")]
    public void A_gain_counts_in_four_steps_above_3_and_straight_to_the_target_otherwise(int from, int to, string values, string adds)
    {
        // ToDictionary throws on a repeated key, so this also checks that each label occurs once.
        var steps = HeroUpgradeWindow.CountingSteps(from, to).ToDictionary(s => s.Label, s => s.Text);
        Assert.Equal(values, string.Join(" ", Enumerable.Range(1, 4).Select(i => steps["value" + i])));
        Assert.Equal(adds, string.Join(" ", Enumerable.Range(1, 4).Select(i => steps["add" + i])));
    }

    private HeroUpgradeWindow OpenAtLevel(int heroLevel, int playerLevel)
    {
        gm.SetPlayerLv(playerLevel);
        gm.SetMoney(1_000_000);
        ItemModel.inst.AddItem(HeroModel.MedalItemId, 500);
        HeroModel.inst.UpdateHeroLevel(Hero, heroLevel);
        return OpenWindow<HeroUpgradeWindow>(WindowId.HERO_UPGRADE, Hero);
    }

    [Fact]
    public void Level_19_to_20_counts_the_attack_up_and_unlocks_the_first_bonus_frame()
    {
        var win = OpenAtLevel(19, 40);
        var f = win.frame2!;
        Assert.Equal(0, f.frmUnlockAttr1.ctrlUnlockState.selectedIndex);
        int atkBefore = int.Parse(f.frmAtk.txtValue.text);
        // The price is looked up by the level being left, so row 19 is the cost of going from 19
        // to 20.
        var price = HeroModel.inst.GetUpgradeData(19)!;
        int coins = gm.GetMoney();
        var seen = new List<string>();
        game.Click("HeroUpgradeWindow/btnUpgradeLv");
        for (int i = 0; i < 150; i++)
        {
            // Sampled before the step, so the starting value can be caught first, and repeats are
            // dropped.
            if (seen.Count == 0 || seen[^1] != f.frmAtk.txtValue.text) seen.Add(f.frmAtk.txtValue.text);
            game.Step();
        }
        int atkAfter = (int)AttributeTool.GetBaseAtk(HeroModel.inst.GetHeroInfo(Hero)!);
        Assert.Equal(20, HeroModel.inst.GetHeroInfo(Hero)!.heroLv);
        Assert.Equal(coins - price.needCoinCount, gm.GetMoney());
        Assert.Equal(atkAfter.ToString(), f.frmAtk.txtValue.text);
        // Equal neighbouring steps look like one value on screen, so they are merged here as the
        // recorder merges them.
        var expected = HeroUpgradeWindow.CountingSteps(atkBefore, atkAfter).Where(s => s.Label.StartsWith("value")).Select(s => s.Text).Distinct();
        Assert.Equal(new[] { atkBefore.ToString() }.Concat(expected), seen);
        Assert.Equal(1, f.frmUnlockAttr1.ctrlUnlockState.selectedIndex);
        Assert.Equal(0, f.frmUnlockAttr2.ctrlUnlockState.selectedIndex);
        Assert.Equal("20/40", f.pgbHeroLevel.title.text);
        // Level 20 under a player level of 40 fills half of the bar.
        Assert.Equal(0.5f, f.pgbHeroLevel.imgTopBar.fillAmount, 3);
    }

    [Fact]
    public void Opened_at_45_shows_two_bonus_frames_unlocked_at_once()
    {
        var f = OpenAtLevel(45, 50).frame2!;
        // The second frame is still locked at level 20 but open by 45. Here no level-up is played:
        // the state comes from opening alone.
        Assert.Equal([1, 1, 0, 0], new[] { f.frmUnlockAttr1, f.frmUnlockAttr2, f.frmUnlockAttr3, f.frmUnlockAttr4 }.Select(b => b.ctrlUnlockState.selectedIndex));
    }

    [Fact]
    public void At_the_player_level_a_tap_shows_the_tip_and_spends_nothing()
    {
        // Hero and player level are both 12, so the cap is reached although coins and medals are
        // plentiful. The button stays visible and a tap explains the limit.
        var f = OpenAtLevel(12, 12).frame2!;
        int coins = gm.GetMoney();
        Assert.True(f.btnUpgradeLv.visible);
        game.Click("HeroUpgradeWindow/btnUpgradeLv");
        game.RunFrames(3);
        Assert.Equal(12, HeroModel.inst.GetHeroInfo(Hero)!.heroLv);
        Assert.Equal(coins, gm.GetMoney());
        Assert.Equal(GameText.REACH_MAX_HERO_LEVEL_LIMIT, GameTool.gameTip!.txtTip.text);
    }

    [Fact]
    public void Medals_short_come_before_coins_short_and_name_the_medal()
    {
        var f = OpenAtLevel(5, 20).frame2!;
        // Both are emptied, so the tip shows which shortage is tested first.
        ItemModel.inst.UseItem(HeroModel.MedalItemId, ItemModel.inst.GetItemCount(HeroModel.MedalItemId));
        gm.SetMoney(0);
        game.Click("HeroUpgradeWindow/btnUpgradeLv");
        game.RunFrames(3);
        Assert.Equal(5, HeroModel.inst.GetHeroInfo(Hero)!.heroLv);
        Assert.Equal(string.Format(GameText.CANT_UPGRADE_TIP, ItemModel.inst.GetItemName(HeroModel.MedalItemId)), GameTool.gameTip!.txtTip.text);
        // The missing medals are marked by a red colour tag in the count text.
        Assert.Contains("[color=#ff0000]", f.txtMedalCount.text);
    }
}
