/*
 * Checks that when several top bars receive the same flash message, only one plays the collect
 * sound, and that another takes over once that bar is disposed. A counting audio backend records
 * the name of each clip started, and timer ticks bring the sound's three beats due.
 */
using Engine;
using Xunit;

namespace Game.Tests.widgets;

public sealed class TopBarSoundTests : WidgetTest
{
    private sealed class CountingBackend : IAudioBackend
    {
        public readonly List<string> started = new();
        public bool HasDevice => true;
        public void LoadClip(SoundClip clip) { }
        public void UnloadClip(SoundClip clip) { }
        public void Start(int voice, SoundClip clip, float volume, float pitch, bool loop) => started.Add(clip.name);
        public void Stop(int voice) { }
        public void Pause(int voice) { }
        public void Resume(int voice) { }
        public void SetVolume(int voice, float volume) { }
        public void SetPitch(int voice, float pitch) { }
        public void Update() { }
        public void Shutdown() { }
    }

    [Fact]
    public void Two_bars_on_screen_play_the_collect_sound_once_in_three_beats()
    {
        var device = new CountingBackend();
        // The backend is static, so the finally block puts a silent one in its place for the tests
        // that follow.
        Audio.Backend = device;
        try
        {
            var first = UIMainTopBarFrame.CreateInstance();
            var second = UIMainTopBarFrame.CreateInstance();
            Message.Send(MsgType.TOP_BAR_FLASH_DIAMOND);
            Tick(0.001f);
            Assert.Single(device.started);
            Tick(0.13f);
            Tick(0.13f);
            Assert.Equal(3, device.started.Count);
            first.Dispose();
            Message.Send(MsgType.TOP_BAR_FLASH_DIAMOND);
            // Three long ticks bring one beat each, taking the count from 3 to 6.
            Tick(0.3f, 3);
            Assert.Equal(6, device.started.Count); // the second bar now plays it
            second.Dispose();
        }
        finally { Audio.Backend = new SilentAudioBackend(); }
    }
}
