/*
 * Boots the game with default options, waits for the home scene and checks that the toolkit set-up
 * made on the way is still the only one and its settings still hold.
 */
using Engine;
using Engine.UI;
using Xunit;

namespace Game.Tests.framework.ui;

public sealed class UIStartupTests : ServicesTest
{
    [Fact]
    public void The_start_up_sets_the_toolkit_up_once_and_it_lasts_into_the_home_scene()
    {
        GameBoot.Configure(World, new BootOptions());
        // The wait is bounded, so a boot that gets stuck fails here instead of hanging.
        Assert.True(Settle(() => World.Scenes.CurrentScene().name == GlobalDef.MAIN_SCENE, 400));

        var setup = UISetup.inst;
        Assert.NotNull(setup);
        Assert.True(setup!);
        // The static reference alone would not reveal a second live component.
        Assert.Single(Engine.Object.FindAllOfType<UISetup>());
        Assert.IsType<MyUBBParser>(UBBParser.inst);
        Assert.False(UIConfig.bringWindowToFrontOnClick);
        Assert.IsType<SoundClip>(UIConfig.buttonSound);
        Assert.Equal(UISetup.DefaultFontFor(LangueModel.inst.langueCode), UIConfig.defaultFont);
        Assert.Null(WindowManager.GetWindowInfo(WindowId.BATTLE_BACK_HOME)); // registered at start-up, reserved ids never
        Assert.DoesNotContain(Logs, l => l.Kind is LogKind.Error or LogKind.Exception);
    }
}
