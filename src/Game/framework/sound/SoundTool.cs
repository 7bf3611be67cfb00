using Engine;

namespace Game.Framework;

/// <summary>
/// The process-wide player of sound effects and of music played by path, with the stored mute switches.
/// It owns a persistent object "Sound" with two sources: music first, then effects.
/// </summary>
public sealed partial class SoundTool : ModelBase
{
    public const string PREFS_KEY_SFX_MUTE = SavedKeys.SfxMute;
    public const string PREFS_KEY_MUSIC_MUTE = SavedKeys.MusicMute;
    public const string PREFS_KEY_VIBRATE_MUTE = SavedKeys.Vibrate;

    /// <summary>Effects that may sound at once; more still play, their voices made then.</summary>
    public const int OVERLAPPING_EFFECTS = 32;

    private static SoundTool? _inst;

    static SoundTool() => Singletons.Register(() => _inst = null);

    public static SoundTool inst => _inst ??= new SoundTool();

    private readonly Dictionary<int, SoundClip> audioDic = new();
    private readonly GameObject _soundGo;
    private readonly SoundPlayer _asMusic;
    private readonly SoundPlayer _asSfx;

    public bool musicMute { get; private set; }
    public bool sfxMute { get; private set; }
    public bool vibrateMute { get; private set; }

    private SoundTool()
    {
        _soundGo = new GameObject("Sound");
        _asMusic = _soundGo.AddComponent<SoundPlayer>();
        _asMusic.outputAudioMixerGroup = new AudioMixerGroup("Music");
        _asSfx = _soundGo.AddComponent<SoundPlayer>();
        _asSfx.outputAudioMixerGroup = new AudioMixerGroup("Sfx");
        // A battle's hits, shots and deaths overlap: their voices are made now, not with the first busy volley.
        _asSfx.MakeRoomForOneShots(OVERLAPPING_EFFECTS);
        Engine.Object.KeepAcrossScenes(_soundGo);
        SetSfxMute(ReadSwitch(PREFS_KEY_SFX_MUTE));
        SetMusicMute(ReadSwitch(PREFS_KEY_MUSIC_MUTE));
        vibrateMute = ReadSwitch(PREFS_KEY_VIBRATE_MUTE);
    }

    // A switch holds 0 or 1; anything else is put back to 0 (on) with a line naming it.
    private static bool ReadSwitch(string key)
    {
        if (!SettingsStore.Store.TryGet(key, out var v)) return false;
        if (v.Kind == PrefKind.Int && v.Int is 0 or 1) return v.Int == 1;
        Log.Warning($"@SoundTool saved value \"{key}\" could not be read; reset to 0");
        SettingsStore.SetInt(key, 0);
        return false;
    }

    public AudioMixerGroup? sfxMixer => _asSfx.outputAudioMixerGroup;
    public AudioMixerGroup? musicMixer => _asMusic.outputAudioMixerGroup;

    /// <summary>The pitch of both sources.</summary>
    public float timeScale
    {
        set
        {
            _asMusic.pitch = value;
            _asSfx.pitch = value;
        }
    }

    public void PlaySoundEffect(SoundClip? clip, bool loop = false, bool stopOther = false)
    {
        if (sfxMute || clip == null) return;
        if (stopOther) _asSfx.Stop();
        if (!loop)
        {
            _asSfx.PlayOnce(clip, 1f);
            return;
        }
        _asSfx.clip = clip;
        _asSfx.loop = true;
        _asSfx.Play();
    }

    /// <summary>Loads the clip only when effects are on, so muted effects cost nothing.</summary>
    public void PlaySoundEffect(string path, bool loop = false, bool stopOther = false)
    {
        if (sfxMute) return;
        // The loader's own way, without its callbacks: an effect played with every choice made two of them each time.
        var clip = AssetSource.Load(path, typeof(SoundClip)) as SoundClip;
        if (clip == null) Log.Warning(AssetManager.FailedText + path);
        PlaySoundEffect(clip, loop, stopOther);
    }

    public void StopSoundEffect() => _asSfx.Stop();

    public bool SoundPlaying() => _asSfx.isPlaying;

    /// <summary>Loads a clip over frames and loops it on the effect source once it is there.</summary>
    public SoundPlayer LoopSound(string path)
    {
        AssetManager.LoadResource<SoundClip>(path, clip =>
        {
            if (clip == null) return;
            _asSfx.clip = clip;
            _asSfx.loop = true;
            _asSfx.Play();
        }, true);
        return _asSfx;
    }

    public void CloseSound()
    {
        _asSfx.loop = false;
        _asSfx.Stop();
    }

    public void PlayBGM(SoundClip clip, float volume)
    {
        _asMusic.Stop();
        _asMusic.clip = clip;
        _asMusic.loop = true;
        _asMusic.volume = volume;
        _asMusic.Play();
    }

    public void PlayBGM(string path, float volume, bool isAysnc = false)
    {
        AssetManager.LoadResource<SoundClip>(path, clip =>
        {
            if (clip != null) PlayBGM(clip, volume);
        }, isAysnc);
    }

    public void StopBGM() => _asMusic.Stop();
    public bool isPlayingBGM => _asMusic.isPlaying;
    public void PauseBGM() => _asMusic.Pause();
    public void UnPauseBGM() => _asMusic.UnPause();
}
