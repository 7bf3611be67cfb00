/*
 * Boots into the text sample scene of one language, runs a step and compares the strings found
 * under the root with the expected ones. The scene has to be registered before the boot is
 * configured to start in it.
 */
using Engine;
using Engine.UI;
using Xunit;

namespace Game.Tests;

/// <summary>The developer text screen shows the chosen language through the real boot.</summary>
public class TextSampleSceneTests : EngineTest
{
    private static List<string> ShownTexts(GComponent c)
    {
        var found = new List<string>();
        foreach (var child in c.GetChildrenInDrawOrder())
        {
            // Containers are searched recursively, so a text is found at any depth, and other
            // kinds of children are skipped.
            if (child is GTextField t) found.Add(t.text);
            else if (child is GComponent inner) found.AddRange(ShownTexts(inner));
        }
        return found;
    }

    [Theory]
    [InlineData("en_US", "Coins 12,450   Diamonds 320", "Leave the bar?   Coming soon, stay tuned")]
    [InlineData("zh_CN", "金币 12,450   钻石 320", "是否离开酒吧？   即将推出，敬请期待")]
    public void The_text_screen_shows_the_language_it_names(string code, string coins, string bar)
    {
        TextSampleScene.Register();
        // The scene name carries the language, as in TextSample.zh_CN, and the model must end up
        // with that same code.
        GameBoot.Configure(World, new BootOptions(Scene: "TextSample." + code));
        Host.Step();

        var texts = ShownTexts(GRoot.inst);

        Assert.Contains(coins, texts);
        Assert.Contains(bar, texts);
        Assert.Equal(code, LangueModel.inst.langueCode);
        Assert.Empty(LogTexts(LogKind.Error));
    }
}
