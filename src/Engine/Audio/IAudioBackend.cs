namespace Engine;

/// <summary>
/// The sound device as the engine sees it. Voices are numbered by the engine; the engine keeps the playback
/// clock itself, so a back end only has to make (or not make) the noise.
/// </summary>
public interface IAudioBackend
{
    /// <summary>False for the silent back end.</summary>
    bool HasDevice { get; }

    /// <summary>Prepares a clip for playing (decodes a short sound, opens nothing for a stream).</summary>
    void LoadClip(SoundClip clip);

    void UnloadClip(SoundClip clip);

    void Start(int voice, SoundClip clip, float volume, float pitch, bool loop);
    void Stop(int voice);
    void Pause(int voice);
    void Resume(int voice);
    void SetVolume(int voice, float volume);
    void SetPitch(int voice, float pitch);

    /// <summary>Once per frame: feeds streams and frees finished voices.</summary>
    void Update();

    void Shutdown();
}

/// <summary>No sound device: everything plays in silence, on the same clock as real sound would.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public bool HasDevice => false;
    public void LoadClip(SoundClip clip) { }
    public void UnloadClip(SoundClip clip) { }
    public void Start(int voice, SoundClip clip, float volume, float pitch, bool loop) { }
    public void Stop(int voice) { }
    public void Pause(int voice) { }
    public void Resume(int voice) { }
    public void SetVolume(int voice, float volume) { }
    public void SetPitch(int voice, float pitch) { }
    public void Update() { }
    public void Shutdown() { }
}

/// <summary>The process's sound device.</summary>
public static class Audio
{
    private static IAudioBackend backend = new SilentAudioBackend();

    /// <summary>The window host puts the device here when one opens; otherwise sound is silent.</summary>
    public static IAudioBackend Backend
    {
        get => backend;
        set => backend = value ?? new SilentAudioBackend();
    }

    private static int nextVoice;

    internal static int NewVoice() => Interlocked.Increment(ref nextVoice);
}

/// <summary>A named output group (music, effects) that sources send to.</summary>
public sealed class AudioMixerGroup(string name)
{
    public string name { get; } = name;
    public override string ToString() => name;
}
