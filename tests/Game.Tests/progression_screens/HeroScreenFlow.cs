/*
 * Runs the game in a GameHarness and brings it to the main scene before a test begins. Base
 * constructors run first, so derived tests can use gm and open windows at once, and xUnit calls
 * Dispose after each test.
 */
using Engine.UI;
using Game.Testing;
using Xunit;

namespace Game.Tests.ProgressionScreens;

/// <summary>The real game at home, with helpers to open the hero and talent screens and read them.</summary>
public abstract class HeroScreenFlow : IDisposable
{
    protected readonly GameHarness game = new();

    protected HeroScreenFlow()
    {
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400), $"still in {game.SceneName}");
    }

    protected GameManager gm => GameManager.GetInstance()!;

    protected T OpenWindow<T>(WindowId id, params object?[] values) where T : WindowExtend
    {
        WindowManager.Open(id, values);
        Assert.True(game.RunUntil(() => WindowManager.IsOpened(id), 120), $"window {id} did not open");
        // Two more frames let the opened window settle before a test reads it.
        game.RunFrames(2);
        return Assert.IsType<T>(WindowManager.GetWindow(id));
    }

    /// <summary>Puts the normal group at the given section.</summary>
    protected void StandAtSection(int section)
    {
        var list = gm.GetSectionDatasByGroup(SectionGroup.NORMAL_MODE)!;
        // Pass info is saved by position in the list, not by section number; FindIndex gives -1
        // for an unknown section, which fails the test.
        int index = list.FindIndex(s => s.section == section);
        Assert.True(index >= 0);
        gm.SaveSectionPassInfo(SectionGroup.NORMAL_MODE, index, 0);
    }

    protected static T Child<T>(GComponent parent, string name) where T : GObject => Assert.IsType<T>(parent.GetChild(name), exactMatch: false);

    public void Dispose() => game.Dispose();
}
