namespace Engine;

/// <summary>
/// A sound file (WAV or OGG). Its length comes from the file's header, so playback timing is the same with or
/// without a sound device. Long clips (music) are streamed from the file rather than decoded whole.
/// </summary>
public sealed class SoundClip
{
    /// <summary>Clips longer than this are streamed.</summary>
    public const float StreamAboveSeconds = 10f;

    public SoundClip(string name, string filePath, int frequency, int channels, long samples)
    {
        this.name = name;
        FilePath = filePath;
        this.frequency = frequency;
        this.channels = channels;
        this.samples = samples;
    }

    public string name { get; }
    public string FilePath { get; }
    public int frequency { get; }
    public int channels { get; }

    /// <summary>Sample frames per channel.</summary>
    public long samples { get; }

    public float length => frequency > 0 ? (float)((double)samples / frequency) : 0f;
    public bool IsStream => length > StreamAboveSeconds;
    public bool IsLoaded { get; private set; }

    /// <summary>Reads the clip's header and prepares it on the sound device; null (with a log line) when the file is not a WAV or OGG it can read.</summary>
    public static SoundClip? FromFile(string name, string file)
    {
        var info = AudioFileInfo.Read(file);
        if (info == null)
        {
            Log.Error($"@Audio {file} is not a WAV or Ogg Vorbis file that can be read");
            return null;
        }
        var clip = new SoundClip(name, file, info.Value.Frequency, info.Value.Channels, info.Value.Frames);
        clip.Load();
        return clip;
    }

    internal void Load()
    {
        if (IsLoaded) return;
        Audio.Backend.LoadClip(this);
        IsLoaded = true;
    }

    internal void Unload()
    {
        if (!IsLoaded) return;
        Audio.Backend.UnloadClip(this);
        IsLoaded = false;
    }

    public override string ToString() => name;
}
