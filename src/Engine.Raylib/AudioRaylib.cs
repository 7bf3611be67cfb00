/*
 * Plays the engine's sounds by mapping integer voice ids to Raylib handles. LoadClip decodes short
 * clips into a shared table, and Start either makes an alias of such a sound or opens a stream
 * from the clip's file, then files it under the voice id. The other voice calls look that id up
 * and do nothing when it is absent. Update has to run regularly, since it feeds the streams,
 * restarts looping short clips and passes ended voices to Stop, which frees their handles and
 * keeps the Voice object for reuse.
 */
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// Sound through Raylib's device. Short clips are decoded once and played through aliases, so one clip can
/// overlap itself; long clips are streamed, one stream per voice.
/// </summary>
public sealed class AudioRaylib : IAudioBackend
{
    /// <summary>
    /// IsStream tells which handle is in use: Stream when true, Alias when false. Stop resets both
    /// to default.
    /// </summary>
    private sealed class Voice
    {
        public Sound Alias;
        public Music Stream;
        public bool IsStream;
        public bool Loop;
        public bool Paused;
    }

    /// <summary>
    /// Holds only short clips that decoded; a streamed clip is opened anew by each Start.
    /// </summary>
    private readonly Dictionary<SoundClip, Sound> sounds = new();
    private readonly Dictionary<int, Voice> voices = new();
    private readonly List<int> finished = new();
    // A battle starts a voice on nearly every hit, so ended ones are kept for the next.
    private readonly Stack<Voice> spare = new();

    /// <summary>
    /// Private so that an instance comes only from TryOpen, after the device reports ready, which
    /// is what lets HasDevice be a constant.
    /// </summary>
    private AudioRaylib() { }

    public bool HasDevice => true;

    /// <summary>Opens the default device; null when there is none (the caller goes silent).</summary>
    public static AudioRaylib? TryOpen()
    {
        if (!PlaybackDevices.Exist()) return null;
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new AudioRaylib() : null;
    }

    public void LoadClip(SoundClip clip)
    {
        if (clip.IsStream || sounds.ContainsKey(clip)) return;
        var s = Raylib.LoadSound(clip.FilePath);
        if (Raylib.IsSoundValid(s)) sounds[clip] = s;
        else Log.Warning($"@Audio could not decode {clip.FilePath}");
    }

    public void UnloadClip(SoundClip clip)
    {
        if (!sounds.Remove(clip, out var s)) return;
        foreach (var (id, v) in voices.Where(kv => !kv.Value.IsStream && kv.Value.Alias.Stream.Buffer == s.Stream.Buffer).ToList())
            Stop(id);
        Raylib.UnloadSound(s);
    }

    public void Start(int voice, SoundClip clip, float volume, float pitch, bool loop)
    {
        var v = spare.Count > 0 ? spare.Pop() : new Voice();
        (v.Loop, v.IsStream, v.Paused) = (loop, clip.IsStream, false);
        if (clip.IsStream)
        {
            v.Stream = Raylib.LoadMusicStream(clip.FilePath);
            if (!Raylib.IsMusicValid(v.Stream))
            {
                // The id does not enter the table, so later calls for this voice find nothing and
                // return.
                spare.Push(v);
                return;
            }
            // Raylib loops a stream by itself, whereas a short clip has to be restarted in Update.
            v.Stream.Looping = loop;
            Raylib.SetMusicVolume(v.Stream, volume);
            // The floor keeps a zero or negative pitch from reaching Raylib: 0 becomes 0.01, while
            // 1.5 stays as it is.
            Raylib.SetMusicPitch(v.Stream, Math.Max(0.01f, pitch));
            Raylib.PlayMusicStream(v.Stream);
        }
        else
        {
            if (!sounds.TryGetValue(clip, out var s))
            {
                spare.Push(v);
                return;
            }
            v.Alias = Raylib.LoadSoundAlias(s);
            Raylib.SetSoundVolume(v.Alias, volume);
            Raylib.SetSoundPitch(v.Alias, Math.Max(0.01f, pitch));
            Raylib.PlaySound(v.Alias);
        }
        voices[voice] = v;
    }

    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out var v)) return;
        if (v.IsStream)
        {
            Raylib.StopMusicStream(v.Stream);
            Raylib.UnloadMusicStream(v.Stream);
        }
        else
        {
            Raylib.StopSound(v.Alias);
            Raylib.UnloadSoundAlias(v.Alias);
        }
        (v.Stream, v.Alias) = (default, default);
        spare.Push(v);
    }

    public void Pause(int voice)
    {
        if (!voices.TryGetValue(voice, out var v)) return;
        v.Paused = true;
        if (v.IsStream) Raylib.PauseMusicStream(v.Stream); else Raylib.PauseSound(v.Alias);
    }

    public void Resume(int voice)
    {
        if (!voices.TryGetValue(voice, out var v)) return;
        v.Paused = false;
        if (v.IsStream) Raylib.ResumeMusicStream(v.Stream); else Raylib.ResumeSound(v.Alias);
    }

    public void SetVolume(int voice, float volume)
    {
        if (!voices.TryGetValue(voice, out var v)) return;
        if (v.IsStream) Raylib.SetMusicVolume(v.Stream, volume); else Raylib.SetSoundVolume(v.Alias, volume);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (!voices.TryGetValue(voice, out var v)) return;
        pitch = Math.Max(0.01f, pitch);
        if (v.IsStream) Raylib.SetMusicPitch(v.Stream, pitch); else Raylib.SetSoundPitch(v.Alias, pitch);
    }

    public void Update()
    {
        foreach (var (id, v) in voices)
        {
            // Raylib reports a paused sound as not playing, so without this skip a paused loop
            // would restart and a paused one-time clip would be taken for ended.
            if (v.Paused) continue;
            if (v.IsStream)
            {
                Raylib.UpdateMusicStream(v.Stream);
                if (!v.Loop && !Raylib.IsMusicStreamPlaying(v.Stream)) finished.Add(id);
            }
            else if (!Raylib.IsSoundPlaying(v.Alias))
            {
                // Looping short clips restart here; the engine's clock decides when a one-time clip is over.
                if (v.Loop) Raylib.PlaySound(v.Alias);
                else finished.Add(id);
            }
        }
        // Stopped after the walk, which must not change the table; the list is kept so a frame makes no garbage.
        foreach (var id in finished) Stop(id);
        finished.Clear();
    }

    public void Shutdown()
    {
        // Voices go first because aliases share their sound's sample data, and the device closes
        // last. The ids are copied since Stop removes entries from the table.
        foreach (var id in voices.Keys.ToList()) Stop(id);
        foreach (var s in sounds.Values) Raylib.UnloadSound(s);
        sounds.Clear();
        Raylib.CloseAudioDevice();
    }
}
