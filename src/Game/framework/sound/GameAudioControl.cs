using System.Globalization;
using Engine;

namespace Game.Framework;

/// <summary>
/// On each scene's background-music source: picks the scene's track, applies the music switch, pauses and
/// resumes, and tells the battle when its track has played to the end. Index 0 of <see cref="BackMusic"/> is
/// the scene's own looping track, 1 to 6 the battle tracks.
/// </summary>
public class GameAudioControl : RoutineBehaviour
{
    public const string PREFS_KEY_BACK_MUSIC_INDEX = SavedKeys.BackMusicIndex;
    public const int BATTLE_TRACK_COUNT = 6;

    /// <summary>The shipped tracks, by index.</summary>
    public const string TRACK_PATH = "Sound/Music/BackMusic{0}";

    private static readonly HashSet<string> OwnTrackScenes = ["MainScene", "BarScene"];

    public SoundClip?[] BackMusic = [];

    private SoundPlayer _audio = null!;
    private float volumeValue;
    private bool paused;
    // When the playing battle track ends, in game time; infinity while none is timed. Watched in Update rather
    // than waited on by a routine, so starting a track makes nothing in the battle frame.
    private double endsAt = double.PositiveInfinity;

    /// <summary>The shipped tracks 0 to <paramref name="lastIndex"/>, for a scene's <see cref="BackMusic"/>.</summary>
    public static SoundClip?[] LoadTracks(int lastIndex = BATTLE_TRACK_COUNT)
    {
        var tracks = new SoundClip?[lastIndex + 1];
        for (int i = 0; i <= lastIndex; i++)
            AssetManager.LoadResource<SoundClip>(string.Format(CultureInfo.InvariantCulture, TRACK_PATH, i), clip => tracks[i] = clip);
        return tracks;
    }

    protected override void Awake()
    {
        EventCenter.AddListener<bool>(SelfEventType.BACKMUSIC, OnBackMusic);
        EventCenter.AddListener<int, bool>(SelfEventType.MUSICINDEX, OnMusicIndex);
        EventCenter.AddListener<bool>(SelfEventType.STOPBACKMUSIC, OnStopBackMusic);
        _audio = GetComponent<SoundPlayer>() ?? gameObject.AddComponent<SoundPlayer>();
        volumeValue = _audio.volume;
    }

    protected override void Start() => ApplyMusicSwitch();

    private void ApplyMusicSwitch()
    {
        if (GameManager.MusicOff())
        {
            _audio.volume = 0;
            if (!SoundTool.inst.musicMute) SoundTool.inst.SwitchMusixMute();
        }
        else
        {
            _audio.volume = volumeValue;
            if (SoundTool.inst.musicMute) SoundTool.inst.SwitchMusixMute();
        }
    }

    private void OnBackMusic(bool off)
    {
        GameManager.SetMusicOff(off);
        ApplyMusicSwitch();
    }

    /// <summary>The index is not used: the scene and the count of battles played choose the track.</summary>
    private void OnMusicIndex(int index, bool play)
    {
        int track = TrackNumber();
        if (!play)
        {
            _audio.Stop();
            paused = false;
            return;
        }
        if (track >= BackMusic.Length || BackMusic[track] == null)
        {
            Log.Error($"@GameAudioControl {gameObject.name} has no music track {track}");
            return;
        }
        var clip = BackMusic[track]!;
        // A pending end of an earlier track must not report this one as finished.
        _audio.clip = clip;
        _audio.loop = track == 0;
        endsAt = track != 0 ? FrameClock.timeExact + clip.length : double.PositiveInfinity;
        _audio.Play();
        paused = false;
        SetBackMusicComplete(false);
    }

    private static int TrackNumber()
    {
        if (OwnTrackScenes.Contains(World.Current.Scenes.CurrentScene().name)) return 0;
        if (!SettingsStore.HasKey(PREFS_KEY_BACK_MUSIC_INDEX)) SettingsStore.SetInt(PREFS_KEY_BACK_MUSIC_INDEX, 0);
        int played = SettingsStore.GetInt(PREFS_KEY_BACK_MUSIC_INDEX);
        return ((played % BATTLE_TRACK_COUNT) + BATTLE_TRACK_COUNT) % BATTLE_TRACK_COUNT + 1;
    }

    protected override void Update()
    {
        if (FrameClock.timeExact < endsAt) return;
        endsAt = double.PositiveInfinity;
        SetBackMusicComplete(true);
    }

    private static void SetBackMusicComplete(bool complete)
    {
        var gm = GameManager.GetInstance();
        if (gm != null) gm.isBackMusicComplete = complete;
    }

    private void OnStopBackMusic(bool pause)
    {
        if (pause)
        {
            if (_audio.isPlaying) paused = true;
            _audio.Pause();
            return;
        }
        // A paused track goes on where it stopped; a finished one starts again, with no new end report.
        if (paused) _audio.UnPause();
        else if (!_audio.isPlaying) _audio.Play();
        paused = false;
    }

    protected override void OnDestroy()
    {
        EventCenter.RemoveListener<bool>(SelfEventType.BACKMUSIC, OnBackMusic);
        EventCenter.RemoveListener<int, bool>(SelfEventType.MUSICINDEX, OnMusicIndex);
        EventCenter.RemoveListener<bool>(SelfEventType.STOPBACKMUSIC, OnStopBackMusic);
    }
}
