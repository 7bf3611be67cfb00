/*
 * Drives the sound and music switches by clicks and reads the result from the sound players
 * themselves, not just from the switch. The constructor brings the game to a built home screen,
 * and both tests go on from there. One test toggles the effects in the settings; the other walks
 * from home to a battle, back home and into the bar, checking the clip at three of these stops.
 * Both end by asserting that the game logged no errors.
 */
using Engine;
using Engine.UI;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>
/// The music and the effects as a player hears them: every scene the player walks into plays its track, and the
/// switches of the settings screen and of the battle's pause window reach what plays.
/// </summary>
public sealed class SoundSwitchFlowTests : IDisposable
{
    private readonly GameHarness game = new();

    public SoundSwitchFlowTests()
    {
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 600));
        // Reaching the scene is not enough: the clicks need the home container, so the set-up
        // waits for it as well.
        Assert.True(game.RunUntil(() => game.FindComponent<MainInit>()?.container != null, 600));
        game.RunFrames(30);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up again on each read, so a test that changes scenes does not hold on to an earlier
    /// player; null while the component is missing.
    /// </summary>
    private SoundPlayer? Music => game.FindComponent<GameAudioControl>()?.GetComponent<SoundPlayer>();

    private SoundPlayer? Effects => game.FindComponent<SoundControll>()?.GetComponent<SoundPlayer>();

    /// <summary>
    /// Turns the object into its path from the root and clicks that, then runs three frames before
    /// the caller checks the effect. The button must be reachable from the root, or there is no
    /// path to click.
    /// </summary>
    private void Tap(GObject button)
    {
        game.Click(UiTree.PathOf(GRoot.inst, button)!);
        game.RunFrames(3);
    }

    [Fact]
    public void The_sound_switch_of_the_settings_mutes_the_effects_shows_it_and_switches_them_back_on()
    {
        game.Click("MainContainer/frmMain/btnSetting");
        Assert.True(game.RunUntil(() => WindowManager.GetWindow(WindowId.SETTING) is { isShowing: true }, 60));
        game.RunFrames(10);
        var f = ((SettingWindow)WindowManager.GetWindow(WindowId.SETTING)!).settingFrame!;
        Assert.NotNull(Effects);
        // Kept from before the mute, so that switching back on can be compared with the exact
        // earlier volume and not merely with a value above zero.
        float volume = Effects!.volume;
        Assert.Equal(1, f.btnSoundeffect.ctrlIsOn.selectedIndex);

        Tap(f.btnSoundeffect);
        Assert.True(GameManager.SoundOff());
        Assert.True(SoundTool.inst.sfxMute);
        Assert.Equal(0, Effects.volume);
        Assert.Equal(0, f.btnSoundeffect.ctrlIsOn.selectedIndex);

        Tap(f.btnSoundeffect);
        Assert.False(GameManager.SoundOff());
        Assert.False(SoundTool.inst.sfxMute);
        Assert.Equal(volume, Effects.volume);
        Assert.Equal(1, f.btnSoundeffect.ctrlIsOn.selectedIndex);
        Assert.False(GameManager.MusicOff()); // the other switch stays as it was
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_battle_plays_a_battle_track_its_pause_switches_reach_it_and_the_bar_plays_its_own()
    {
        Assert.Equal("BackMusic0", Music?.clip?.name);
        var gm = GameManager.GetInstance()!;
        var section = gm.dicSectionData[1];
        // Sets the power to the section's own cosrPower before the entry is tried.
        gm.SetPower(section.cosrPower);
        GameTool.TryEnterBattle(section);
        Assert.True(game.RunUntil(() => BattleManager.inst?.hero != null, 900), "the battle did not start");
        // The choice at the start of the battle is taken before the wait for music begins.
        game.TakeStartChoice();
        Assert.True(game.RunUntil(() => Music is { isPlaying: true }, 600), "no music in the battle");
        Assert.Equal("BackMusic1", Music!.clip?.name);

        game.Click("BattleFrame/btnPause");
        game.RunFrames(10);
        var pause = (UIBattlePauseFrame)WindowManager.GetWindow(WindowId.BATTLE_PAUSE)!.contentPane!;
        Tap(pause.btnSound);
        Assert.True(SoundTool.inst.sfxMute);
        Assert.Equal(0, Effects!.volume);
        Tap(pause.btnMusic);
        Assert.True(SoundTool.inst.musicMute);
        // Muting is checked on the player's volume as well as on the flag, which shows that the
        // pause switch reaches the track now loaded.
        Assert.Equal(0, Music.volume);
        Tap(pause.btnMusic);
        Tap(pause.btnSound);
        Assert.False(SoundTool.inst.sfxMute || SoundTool.inst.musicMute);
        Assert.True(Music.volume > 0 && Effects.volume > 0);
        game.Click("BattlePauseWindow/btnHome");
        game.RunFrames(10);
        game.Click("GoHomeWindow/btnSure");
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 300), "still in " + game.SceneName);
        Assert.True(game.RunUntil(() => game.FindComponent<MainInit>()?.container != null, 600));
        game.RunFrames(30);
        // Closes the windows that are live at home, so the bar is entered from a bare home screen.
        foreach (var uuid in ScreenSweep.LiveWindows()) WindowManager.Close(uuid, false);
        game.RunFrames(30);

        gm.SaveSectionPassInfo(SectionGroup.NORMAL_MODE, 1, 0); // the bar opens with the second section
        BarTool.EnterBar();
        Assert.True(game.RunUntil(() => game.SceneName == GlobalDef.BAR_SCENE && game.FindComponent<BarManager>() != null, 900), "the bar never stood");
        Assert.True(game.RunUntil(() => Music is { isPlaying: true }, 120), "no music in the bar");
        Assert.Equal("BackMusic0", Music!.clip?.name);
        Assert.NotNull(Effects);
        Assert.Empty(game.Errors);
    }
}
