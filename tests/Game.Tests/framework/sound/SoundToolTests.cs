/*
 * Exercises SoundTool.inst: its mute switches and their stored values, one-shot and looping
 * effects, music by path, sounds kept by id, and pitch. Reading the instance sets up a "Sound"
 * object with two SoundPlayer components, which Sources returns so that tests can check the real
 * playback state. Settings meant to apply at start must be stored before the instance is first
 * read.
 */
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The effect and music player and its stored switches.</summary>
public class SoundToolTests : EngineTest
{
    /// <summary>
    /// Returns the two sources by position, music first and effects second; the tests depend on
    /// that order of components.
    /// </summary>
    private static (SoundPlayer Music, SoundPlayer Sfx) Sources()
    {
        // Read only for its side effect: the "Sound" object has to exist before it is looked up.
        _ = SoundTool.inst;
        var go = GameObject.Find("Sound");
        Assert.NotNull(go);
        var sources = go.GetComponents<SoundPlayer>().ToArray();
        return (sources[0], sources[1]);
    }

    [Fact]
    public void A_first_start_mutes_nothing_and_stores_the_switches_as_zero()
    {
        var tool = SoundTool.inst;

        Assert.False(tool.sfxMute || tool.musicMute || tool.vibrateMute);
        // The fallback of -1 tells a stored 0 from a missing key, so this proves that a first
        // start writes the switches.
        Assert.Equal(0, SettingsStore.GetInt("sfx_mute", -1));
        Assert.Equal(0, SettingsStore.GetInt("music_mute", -1));
        var (music, sfx) = Sources();
        Assert.False(music.mute || sfx.mute);
        Assert.Equal("Music", tool.musicMixer?.name);
        Assert.Equal("Sfx", tool.sfxMixer?.name);
    }

    /// <summary>
    /// The columns are the stored effect, music and vibration values, then the expected mute states
    /// in the same order; 1 means muted in all three.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, true, false, true)]
    [InlineData(0, 1, 0, false, true, false)]
    [InlineData(1, 1, 0, true, true, false)]
    public void Stored_switches_are_applied_at_start(int sfx, int music, int vibrate, bool sfxMuted, bool musicMuted, bool vibrateMuted)
    {
        SettingsStore.SetInt("sfx_mute", sfx);
        SettingsStore.SetInt("music_mute", music);
        SettingsStore.SetInt("vibrate", vibrate);

        var tool = SoundTool.inst;

        Assert.Equal((sfxMuted, musicMuted, vibrateMuted), (tool.sfxMute, tool.musicMute, tool.vibrateMute));
        var (m, s) = Sources();
        Assert.Equal((sfxMuted, musicMuted), (s.mute, m.mute));
        // IsMute needs both effects and music to be muted; vibration plays no part, as the third
        // row shows.
        Assert.Equal(sfxMuted && musicMuted, tool.IsMute());
    }

    [Fact]
    public void Switching_stores_each_switch_and_tells_listeners()
    {
        var tool = SoundTool.inst;
        int updates = 0;
        tool.AddListener(SoundEvent.MUTE_UPDATE, _ => updates++);

        tool.SwitchMusixMute();
        Assert.False(tool.IsMute()); // music alone is not "muted"
        tool.SwitchSfxMute();
        Assert.True(tool.IsMute());
        // Both are muted at this point, so SwitchMute turns both back on. Vibration then goes from
        // 0 to 1, which gives the stored (0, 0, 1) below.
        tool.SwitchMute();
        tool.SwitchVibrateMute();

        Assert.Equal(4, updates); // the vibration switch sends nothing
        Assert.Equal((0, 0, 1), (SettingsStore.GetInt("sfx_mute"), SettingsStore.GetInt("music_mute"), SettingsStore.GetInt("vibrate")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Effects_by_path_are_not_even_loaded_while_muted(bool muted)
    {
        // The missing path is a probe: a load attempt leaves one warning, so no warning while
        // muted means that the load was skipped.
        SoundTool.inst.SetSfxMute(muted);

        SoundTool.inst.PlaySoundEffect("Sound/Common/NoSuchSound");

        var loadWarnings = LogTexts(LogKind.Warning).Where(w => w == "Failed to load resource   Sound/Common/NoSuchSound");
        Assert.Equal(muted ? 0 : 1, loadWarnings.Count());
    }

    [Fact]
    public void Effects_play_once_over_each_other_or_loop_and_stop_the_others_when_asked()
    {
        var tool = SoundTool.inst;
        var (_, sfx) = Sources();
        var click = AssetStore.Load<SoundClip>("Sound/Common/CommonClick")!;
        var reward = AssetStore.Load<SoundClip>("Sound/Common/GetReward")!;

        tool.PlaySoundEffect(click);
        tool.PlaySoundEffect("Sound/Common/GetReward");
        Assert.True(tool.SoundPlaying());
        Assert.Null(sfx.clip); // one-shots do not take the source's clip

        // Unlike a one-shot, a looping effect takes over the source's clip and loop flag, which is
        // how the assertions below recognise it.
        tool.PlaySoundEffect(reward, loop: true, stopOther: true);
        Assert.Same(reward, sfx.clip);
        Assert.True(sfx.loop);
        Host.RunFrames(90); // two seconds: far past the clip's end
        Assert.True(tool.SoundPlaying());

        // Closing must also reset the loop flag that the looping effect set on the shared source.
        tool.CloseSound();
        Assert.False(sfx.loop);
        Assert.False(tool.SoundPlaying());
        // The cast picks the clip overload, since a bare null would fit the path overload too; a
        // null clip must be ignored.
        tool.PlaySoundEffect((SoundClip?)null);
        Assert.False(tool.SoundPlaying());
    }

    [Fact]
    public void Music_by_path_loops_at_its_volume_and_a_missing_track_is_only_logged()
    {
        var tool = SoundTool.inst;
        var (music, _) = Sources();

        tool.PlayBGM("Sound/Bar/BGM1", 0.4f);
        Assert.Equal("BGM1", music.clip?.name);
        Assert.True(music.loop && music.isPlaying);
        Assert.Equal(0.4f, music.volume);

        // A failed load must leave the current track in place, so the clip is still BGM1.
        tool.PlayBGM("Sound/Bar/NoSuchTrack", 1f);
        Assert.Equal("BGM1", music.clip?.name);
        Assert.Contains("Failed to load resource   Sound/Bar/NoSuchTrack", LogTexts(LogKind.Warning));

        tool.PauseBGM();
        Assert.False(music.isPlaying);
        tool.UnPauseBGM();
        Assert.True(music.isPlaying);
        tool.StopBGM();
        Assert.False(music.isPlaying);
    }

    [Fact]
    public void Music_loaded_over_frames_starts_once_the_load_completes()
    {
        new GameObject("Core").AddComponent<Core>();
        var (music, _) = Sources();

        SoundTool.inst.PlayBGM("Sound/Roulette/SuperRouletteBGM", 0.4f, isAysnc: true);
        // Nothing plays straight after the call, which shows that the load is deferred; the clip
        // starts only while frames are run.
        Assert.False(music.isPlaying);

        Assert.True(Host.RunUntil(() => music.isPlaying, 5));
        Assert.Equal("SuperRouletteBGM", music.clip?.name);
    }

    [Fact]
    public void Sounds_kept_by_id_play_until_unloaded()
    {
        var tool = SoundTool.inst;
        int id = tool.LoadSound("Sound/Common/CommonClick", 0);
        // The id is the hash code of the path. .NET varies string hash codes between processes, so
        // the expected value is computed here and such an id must not be stored.
        Assert.Equal("Sound/Common/CommonClick".GetHashCode(), id);

        tool.PlaySound(id, 0.2f, 0.6f, 1, 0, 1f);
        Assert.True(tool.SoundPlaying());
        // Silences the first play, so that the last assertion can only be about the play after
        // unloading.
        tool.StopSoundEffect();

        tool.UnloadSound(id);
        tool.PlaySound(id);
        Assert.False(tool.SoundPlaying());
    }

    [Fact]
    public void The_time_scale_sets_the_pitch_of_both_sources()
    {
        // Set before the sources are fetched; one value must reach the pitch of both music and
        // effects.
        SoundTool.inst.timeScale = 0.5f;

        var (music, sfx) = Sources();
        Assert.Equal((0.5f, 0.5f), (music.pitch, sfx.pitch));
    }
}
