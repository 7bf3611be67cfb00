/*
 * Checks how the scene music and the scene effects react to broadcast events, stored settings and
 * passing game time. The constructor adds a GameManager and registers three scenes with one
 * builder, which makes the audio objects and fills the music and effects fields. A test stores
 * settings if it needs them, enters a scene, broadcasts through EventCenter, steps frames through
 * Host and then reads the SoundPlayer components. The sources behind SoundTool.inst are separate
 * from the scene's own, and both sets have to follow the same switches.
 */
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The scene components: the settings switches, the track order of battles and the end report.</summary>
public class SceneAudioTests : EngineTest
{
    /// <summary>
    /// Both fields stay null until the first Enter, and opening another scene points them at newly
    /// built components.
    /// </summary>
    private GameAudioControl? music;
    private SoundControll? effects;

    public SceneAudioTests()
    {
        new GameObject("GameManager").AddComponent<GameManager>();
        // The scenes share one builder, so a difference in track between them comes from the scene
        // entered and the stored count, not from their objects.
        foreach (var (name, index) in new[] { ("MainScene", 1), ("BattleScene", 2), ("BarScene", 3) })
            World.Scenes.Register(name, index, _ => BuildScene());
    }

    private void BuildScene()
    {
        var bgm = new GameObject("BackMusic");
        // The volumes differ, 0.8 here and 0.6 for the effects, and are the levels that unmuting
        // has to bring back.
        bgm.AddComponent<SoundPlayer>().volume = 0.8f;
        music = bgm.AddComponent<GameAudioControl>();
        music.BackMusic = GameAudioControl.LoadTracks();
        var sfxGo = new GameObject("SoundEffect");
        sfxGo.AddComponent<SoundPlayer>().volume = 0.6f;
        effects = sfxGo.AddComponent<SoundControll>();
    }

    /// <summary>
    /// Opens the scene and steps one frame; the tests that read the applied switches straight after
    /// Enter rely on that step.
    /// </summary>
    private void Enter(string scene)
    {
        World.Scenes.OpenScene(scene);
        Host.Step();
    }

    /// <summary>
    /// Looked up on each use because entering a scene replaces the component; it throws if no scene
    /// has been entered.
    /// </summary>
    private SoundPlayer MusicSource => music!.GetComponent<SoundPlayer>()!;
    private SoundPlayer EffectSource => effects!.GetComponent<SoundPlayer>()!;

    /// <summary>
    /// The same arguments give BackMusic0 in MainScene and BarScene but a numbered battle track in
    /// BattleScene, so the 1 does not name the track.
    /// </summary>
    private static void StartMusic() => EventCenter.Broadcast(SelfEventType.MUSICINDEX, 1, true);

    /// <summary>
    /// Stands for a finished battle by raising the stored count, which starting the music leaves as
    /// it is.
    /// </summary>
    private static void EndBattle() => SettingsStore.SetInt("BackMusicIndex", SettingsStore.GetInt("BackMusicIndex") + 1);

    [Fact]
    public void Successive_battles_play_the_battle_tracks_in_turn_and_the_home_scene_its_own()
    {
        // Count 0 gives BackMusic1, count 5 gives BackMusic6 and count 6 starts over at
        // BackMusic1. The visit to MainScene between battles must not move the count.
        var played = new List<string?>();
        for (int battle = 0; battle < 8; battle++)
        {
            Enter("BattleScene");
            StartMusic();
            Assert.False(MusicSource.loop);
            played.Add(MusicSource.clip?.name);
            EndBattle();
            Enter("MainScene");
            StartMusic();
            Assert.Equal("BackMusic0", MusicSource.clip?.name);
            Assert.True(MusicSource.loop);
        }

        Assert.Equal(["BackMusic1", "BackMusic2", "BackMusic3", "BackMusic4", "BackMusic5", "BackMusic6", "BackMusic1", "BackMusic2"], played);
        Assert.Empty(LogTexts(LogKind.Error));
    }

    /// <summary>
    /// The track number is the count wrapped into 0 to 5, plus one: 11 wraps to 5 and gives
    /// BackMusic6, 12 wraps to 0, and -1 wraps up to 5. Null means no count is stored.
    /// </summary>
    [Theory]
    [InlineData(null, "BackMusic1")]
    [InlineData(0, "BackMusic1")]
    [InlineData(11, "BackMusic6")]
    [InlineData(12, "BackMusic1")]
    [InlineData(-1, "BackMusic6")] // a damaged count still picks a track
    public void The_count_of_battles_played_picks_the_track(int? stored, string track)
    {
        if (stored != null) SettingsStore.SetInt("BackMusicIndex", stored.Value);
        Enter("BattleScene");

        StartMusic();

        Assert.Equal(track, MusicSource.clip?.name);
        // The fallback of -99 tells a stored 0 from a missing key, so the null case also proves
        // that starting battle music writes 0.
        Assert.Equal(stored ?? 0, SettingsStore.GetInt("BackMusicIndex", -99));
        Assert.True(MusicSource.isPlaying);
    }

    [Fact]
    public void The_bar_plays_its_own_track_and_stopping_the_music_stores_nothing()
    {
        Enter("BarScene");
        EventCenter.Broadcast(SelfEventType.MUSICINDEX, 0, false);
        Assert.False(SettingsStore.HasKey("BackMusicIndex"));

        StartMusic();
        Assert.Equal("BackMusic0", MusicSource.clip?.name);
        EventCenter.Broadcast(SelfEventType.MUSICINDEX, 0, false);
        Assert.False(MusicSource.isPlaying);
    }

    [Fact]
    public void A_battle_track_reports_its_end_in_game_time_and_replays_without_a_new_report()
    {
        Enter("BattleScene");
        var gm = GameManager.GetInstance()!;
        // Set to true first, so that the next assertion proves that starting a track clears the
        // flag.
        gm.isBackMusicComplete = true;
        StartMusic();
        Assert.False(gm.isBackMusicComplete);
        var length = MusicSource.clip!.length;

        // Game time runs at 45 frames a second. For a ten-second track this stops at frame 440,
        // before the end, and the next 20 frames reach 460, past it.
        Host.RunFrames((int)(length * 45) - 10);
        Assert.False(gm.isBackMusicComplete);
        Host.RunFrames(20);
        Assert.True(gm.isBackMusicComplete);
        Assert.False(MusicSource.isPlaying);

        // The flag is cleared by hand, then the resume event replays the finished track; a full
        // length later the flag must still be false.
        gm.isBackMusicComplete = false;
        EventCenter.Broadcast(SelfEventType.STOPBACKMUSIC, false);
        Assert.True(MusicSource.isPlaying);
        Host.RunFrames((int)(length * 45) + 10);
        Assert.False(gm.isBackMusicComplete);
    }

    [Fact]
    public void A_new_track_cancels_the_end_report_of_the_one_before()
    {
        Enter("BattleScene");
        var gm = GameManager.GetInstance()!;
        StartMusic();
        var first = MusicSource.clip!.length;
        Host.RunFrames((int)(first * 45) / 2);

        // Raising the count makes the next start pick another clip, BackMusic2 after BackMusic1.
        EndBattle();
        StartMusic();
        // Together with the first half this passes the end of the first track: for ten seconds,
        // 225 + 235 = 460 frames against 450. A report still pending from that track would show
        // here.
        Host.RunFrames((int)(first * 45) / 2 + 10);

        Assert.False(gm.isBackMusicComplete);
    }

    [Fact]
    public void Pausing_and_resuming_keeps_the_place_in_the_track()
    {
        Enter("BattleScene");
        StartMusic();
        Host.RunFrames(90);
        var at = MusicSource.time;

        // The pause lasts 45 frames, one second of game time, so a position that kept running
        // would be off by far more than the three decimals compared below.
        EventCenter.Broadcast(SelfEventType.STOPBACKMUSIC, true);
        Host.RunFrames(45);
        Assert.False(MusicSource.isPlaying);
        EventCenter.Broadcast(SelfEventType.STOPBACKMUSIC, false);

        Assert.True(MusicSource.isPlaying);
        Assert.Equal(at, MusicSource.time, 3);
    }

    [Fact]
    public void Toggling_music_stores_both_switches_and_silences_the_scene_music()
    {
        Enter("MainScene");
        StartMusic();
        Assert.Equal(0.8f, MusicSource.volume);

        // The event carries the new "off" state, so sending the negated current state works as a
        // toggle: true on this call, false on the next.
        EventCenter.Broadcast(SelfEventType.BACKMUSIC, !GameManager.MusicOff());

        // The switch is kept twice, as text under the scene's key and as 0 or 1 under SoundTool's
        // key, and the two must agree.
        Assert.Equal("true", SettingsStore.GetString("音乐开关"));
        Assert.Equal(1, SettingsStore.GetInt("music_mute"));
        Assert.True(SoundTool.inst.musicMute);
        Assert.Equal(0f, MusicSource.volume);

        EventCenter.Broadcast(SelfEventType.BACKMUSIC, !GameManager.MusicOff());

        Assert.Equal("false", SettingsStore.GetString("音乐开关"));
        Assert.Equal(0, SettingsStore.GetInt("music_mute"));
        Assert.Equal(0.8f, MusicSource.volume);
    }

    [Fact]
    public void A_scene_starting_with_music_off_starts_silent_and_mutes_the_music_player()
    {
        // Stored before the scene opens, so the silence comes from start-up and not from an event;
        // starting a track afterwards must not raise the volume.
        GameManager.SetMusicOff(true);

        Enter("MainScene");
        StartMusic();

        Assert.Equal(0f, MusicSource.volume);
        Assert.True(SoundTool.inst.musicMute);
    }

    [Fact]
    public void Turning_effects_off_mutes_a_looping_effect_at_once_and_stores_both_switches()
    {
        Enter("MainScene");
        // This loop plays on SoundTool's effect source, not on the scene's, so the event has to
        // reach both.
        SoundTool.inst.PlaySoundEffect(AssetStore.Load<SoundClip>("Sound/Battle/HeroRun"), loop: true);
        Assert.Equal(0.6f, EffectSource.volume);

        EventCenter.Broadcast(SelfEventType.SOUNDMUSIC, true);

        Assert.True(SoundTool.inst.sfxMute);
        // The second SoundPlayer on the "Sound" object is the effect source; it is silenced by its
        // mute flag, while the scene's source drops to volume 0.
        Assert.True(GameObject.Find("Sound")!.GetComponents<SoundPlayer>().ElementAt(1).mute);
        Assert.Equal(0f, EffectSource.volume);
        Assert.Equal("true", SettingsStore.GetString("音效开关"));
        Assert.Equal(1, SettingsStore.GetInt("sfx_mute"));

        EventCenter.Broadcast(SelfEventType.SOUNDMUSIC, false);

        Assert.False(SoundTool.inst.sfxMute);
        Assert.Equal(0.6f, EffectSource.volume);
        Assert.Equal("false", SettingsStore.GetString("音效开关"));
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    [InlineData("True", false)] // only the exact text means off
    public void A_scene_applies_the_stored_effect_switch_when_it_starts(string stored, bool muted)
    {
        SettingsStore.SetString("音效开关", stored);

        Enter("BattleScene");

        Assert.Equal(muted, SoundTool.inst.sfxMute);
        Assert.Equal(muted ? 0f : 0.6f, EffectSource.volume);
    }
}
