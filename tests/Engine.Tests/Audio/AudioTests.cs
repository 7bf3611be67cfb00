/*
 * Checks sound sources, clip loading and the playback clock without real sound output. The
 * constructor puts a recording backend into the static Audio.Backend, where it keeps one entry for
 * each voice that has been started and not stopped. Tests act on sources, move time with
 * Host.RunFrames at 0.1 s a frame, and compare the sources' own isPlaying with the entries left in
 * the backend. Dispose puts a silent backend in place again, because the static outlives the test.
 */
using Engine;
using Xunit;

namespace Engine.Tests;

public sealed class AudioTests : EngineTest
{
    /// <summary>Writes down what the device was asked to do.</summary>
    private sealed class RecordingBackend : IAudioBackend
    {
        /// <summary>
        /// Keyed by voice number. Stop removes the entry, so the count is the number of voices
        /// still held, paused ones included.
        /// </summary>
        public readonly Dictionary<int, (string Clip, float Volume, float Pitch, bool Loop, bool Paused)> Voices = new();
        public readonly List<string> Loaded = new();
        public bool HasDevice => true;
        public void LoadClip(SoundClip clip) => Loaded.Add(clip.name);
        public void UnloadClip(SoundClip clip) => Loaded.Remove(clip.name);
        public void Start(int voice, SoundClip clip, float volume, float pitch, bool loop) => Voices[voice] = (clip.name, volume, pitch, loop, false);
        public void Stop(int voice) => Voices.Remove(voice);
        /// <summary>
        /// Reads the entry before writing it back, so pausing a voice that was never started or has
        /// been stopped throws and fails the test. Resume, SetVolume and SetPitch work the same
        /// way.
        /// </summary>
        public void Pause(int voice) => Voices[voice] = Voices[voice] with { Paused = true };
        public void Resume(int voice) => Voices[voice] = Voices[voice] with { Paused = false };
        public void SetVolume(int voice, float volume) => Voices[voice] = Voices[voice] with { Volume = volume };
        public void SetPitch(int voice, float pitch) => Voices[voice] = Voices[voice] with { Pitch = pitch };
        public void Update() { }
        public void Shutdown() { }
    }

    private readonly RecordingBackend device = new();
    private readonly TempAssets assets = new();

    public AudioTests()
    {
        Audio.Backend = device;
        // Ten frames make a second, so RunFrames(3) is 0.3 s of playback.
        Host.FrameSeconds = 0.1;
    }

    public override void Dispose()
    {
        // Replaced before the base class tears its world down, so sources stopped from there on no
        // longer reach the recorder.
        Audio.Backend = new SilentAudioBackend();
        assets.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// At 1000 frames a second the frame count is the length in milliseconds: 0.25 s gives 250
    /// frames.
    /// </summary>
    private static SoundClip Clip(string name, float seconds) => new(name, "", 1000, 1, (long)(seconds * 1000));

    private static SoundPlayer Source() => new GameObject("Sound").AddComponent<SoundPlayer>();

    [Theory]
    [InlineData("wav", 44100, 2, 88200, 2.0)]
    [InlineData("wav", 22050, 1, 5512, 0.25)]
    [InlineData("ogg", 48000, 2, 720000, 15.0)]
    [InlineData("ogg", 44100, 1, 44100, 1.0)]
    public void Clip_length_comes_from_the_file_header(string ext, int rate, int channels, int frames, double seconds)
    {
        // Length is frames over rate: 720000 / 48000 is 15 s. 5512 / 22050 is slightly under 0.25
        // and matches to three decimals.
        assets.Write($"Sound/c.{ext}", ext == "wav" ? SoundFiles.Wav(rate, channels, frames) : SoundFiles.Ogg(rate, channels, frames));
        var clip = AssetStore.Load<SoundClip>("Sound/c")!;
        Assert.Equal((float)seconds, clip.length, 3);
        Assert.Equal((rate, channels), (clip.frequency, clip.channels));
        Assert.Equal(seconds > SoundClip.StreamAboveSeconds, clip.IsStream);
        // Loading the asset also hands the clip to the device, before any source plays it.
        Assert.Contains("c", device.Loaded);
    }

    [Fact]
    public void A_file_that_is_not_sound_gives_null_and_a_log_line()
    {
        assets.Write("Sound/bad.wav", "RIFF but not really");
        Assert.Null(AssetStore.Load<SoundClip>("Sound/bad"));
        // Exactly one error, and it names the file with its extension although the load was asked
        // for without one.
        Assert.Contains("Sound/bad.wav", Assert.Single(LogTexts(LogKind.Error)));
    }

    [Fact]
    public void A_clip_plays_for_its_length_unless_it_loops_and_pausing_holds_its_clock()
    {
        var once = Source();
        once.clip = Clip("hit", 0.45f);
        once.Play();
        var music = Source();
        music.clip = Clip("bgm", 0.3f);
        music.loop = true;
        music.Play();
        Assert.Equal(2, device.Voices.Count);

        // 0.3 s of the 0.45 s clip, so it is still sounding when it is paused.
        Host.RunFrames(3);
        Assert.True(once.isPlaying);
        once.Pause();
        Assert.False(once.isPlaying);
        // A full second goes by, more than the clip has left; it must not count against a paused
        // source.
        Host.RunFrames(10);
        once.UnPause();
        Assert.True(once.isPlaying);
        // Played time is now 0.3 + 0.2 = 0.5 s, past 0.45 s, so the clip ends and its voice is
        // released, while the 0.3 s loop goes on.
        Host.RunFrames(2);
        Assert.False(once.isPlaying);
        Assert.True(music.isPlaying);
        Assert.Equal("bgm", Assert.Single(device.Voices).Value.Clip);

        music.Stop();
        Assert.False(music.isPlaying);
        Assert.Empty(device.Voices);
    }

    [Fact]
    public void One_shots_overlap_and_follow_the_source_volume_mute_and_pitch()
    {
        var sfx = Source();
        sfx.volume = 0.5f;
        var click = Clip("click", 1f);
        sfx.PlayOnce(click);
        sfx.PlayOnce(click, 0.5f);
        // A null clip starts no voice: the volumes below are still two, 0.5 × 1 and 0.5 × 0.5.
        sfx.PlayOnce(null);
        Assert.True(sfx.isPlaying);
        Assert.Equal([0.5f, 0.25f], device.Voices.Values.Select(v => v.Volume).Order().Reverse());

        sfx.mute = true;
        // Mute and pitch must reach voices that are already sounding, not only those started
        // later.
        Assert.All(device.Voices.Values, v => Assert.Equal(0f, v.Volume));
        sfx.mute = false;
        sfx.pitch = 2f;
        Assert.All(device.Voices.Values, v => Assert.Equal(2f, v.Pitch));

        // At double pitch a one-second clip is over after half a second.
        Host.RunFrames(6);
        Assert.False(sfx.isPlaying);
        Assert.Empty(device.Voices);
    }

    [Fact]
    public void Deactivating_or_destroying_the_object_silences_its_source()
    {
        var a = Source();
        a.clip = Clip("loop", 1f);
        a.loop = true;
        a.Play();
        var b = Source();
        b.PlayOnce(Clip("shot", 5f));
        a.gameObject.SetActive(false);
        Object.Destroy(b.gameObject);
        // Destroy takes effect in the step. The 5 s shot would outlast that 0.1 s by far, so its
        // voice is gone because the object is.
        Host.Step();
        Assert.Empty(device.Voices);
    }

    [Fact]
    public void Without_a_device_everything_still_plays_on_the_same_clock()
    {
        // Takes the recorder's place, so the end of the 0.25 s clip, within three frames, must
        // come from the engine's clock.
        Audio.Backend = new SilentAudioBackend();
        var s = Source();
        s.clip = Clip("x", 0.25f);
        s.Play();
        Assert.True(s.isPlaying);
        Host.RunFrames(3);
        Assert.False(s.isPlaying);
        Assert.Empty(Logs);
    }
}
