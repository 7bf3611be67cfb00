/*
 * Tests the developer panel in a small scene of its own, without the home screen or a battle. The
 * scene shows the panel from the start, so no key is needed. Input goes through real clicks and
 * typed characters, and the results are read from the game manager and the panel's log.
 */
using Engine;
using Game.Testing;
using Xunit;

namespace Game.Tests;

public sealed class GMPanelTests : IDisposable
{
    private const string F = "InGameGMFrame/";
    private readonly GameHarness game;

    public GMPanelTests()
    {
        // The harness starts the scene by name, so it has to be registered first.
        GMPanelScene.Register();
        game = new GameHarness(new GameHarnessOptions { Scene = GMPanelScene.Name });
        game.RunFrames(5);
    }

    public void Dispose() => game.Dispose();

    private UIInGameGMFrame Frame => game.FindComponent<InGameGMPanel>()!.frame;

    [Fact]
    public void An_input_shows_its_tip_as_the_prompt_of_its_empty_field_and_hides_the_tip()
    {
        // The tip's text moves into the field as its prompt, so it is still on screen while the
        // field's own text stays empty.
        var input = Frame.inputAddCoin;
        Assert.Equal("金币", input.txtInput.promptText);
        Assert.False(input.txtTip.visible);
        Assert.Contains("金币", game.VisibleTexts());
        Assert.Equal("", input.txtInput.text);
    }

    [Theory]
    [InlineData("")]
    [InlineData("coin 100")]
    [InlineData("anything at all")]
    public void The_command_base_understands_nothing(string instruction) =>
        Assert.False(new GMInstructionManagerBase().GMInstructionHandle(instruction));

    [Fact]
    public void Typed_amounts_are_granted_and_a_bad_one_is_refused()
    {
        var gm = GameManager.GetInstance()!;
        int coins = gm.GetMoney(), diamonds = gm.GetDiamond();
        // The click gives the field the focus; typed characters go to whichever field holds it.
        game.Click(F + "inputAddCoin/txtInput");
        game.Input.AddTyped("250");
        game.RunFrames(2);
        game.Click(F + "btnAddCoin");
        game.RunFrames(1);
        Assert.Equal(coins + 250, gm.GetMoney());
        Assert.Equal("金币 +250", Frame.txtLog.text);

        game.Click(F + "inputAddDiamond/txtInput");
        // One wrong character spoils the whole amount: the 1 is not granted.
        game.Input.AddTyped("x1");
        game.RunFrames(2);
        game.Click(F + "btnAddDiamond");
        game.RunFrames(1);
        Assert.Equal(diamonds, gm.GetDiamond());
        Assert.Equal("钻石：请输入正整数", Frame.txtLog.text);
        // the battle commands stay off the panel outside a battle
        Assert.DoesNotContain(F + "btnMissionSuccess", game.VisiblePaths());
    }
}
