namespace Engine;

/// <summary>
/// Plays clips from its object: one main clip (play, pause, resume, stop, loop) and any number of
/// overlapping one-shots. The playback clock runs on real time times the pitch, so a clip "ends" after its
/// length even with no sound device.
/// </summary>
public sealed class SoundPlayer : Behaviour
{
    private sealed class Voice
    {
        public int Id;
        public SoundClip Clip = null!;
        public float Scale;
        public bool Loop;
        public double Time;
    }

    private Voice? main;
    private readonly List<Voice> oneShots = new(ReadyVoices);
    // One-shots start on nearly every hit of a battle, so ended voices are kept for the next; the main clip's voice
    // is made with the player, so a track started in a battle makes nothing.
    private readonly Stack<Voice> spare = MakeSpare();
    private const int ReadyVoices = 4;
    private bool paused;
    private float volumeValue = 1f;
    private float pitchValue = 1f;
    private bool muteValue;

    public SoundClip? clip { get; set; }
    public bool loop { get; set; }

    /// <summary>Plays the clip when the source is enabled. Off unless set: scenes start their music explicitly.</summary>
    public bool playOnAwake { get; set; }

    public AudioMixerGroup? outputAudioMixerGroup { get; set; }

    public float volume
    {
        get => volumeValue;
        set { volumeValue = Math.Clamp(value, 0f, 1f); ApplyVolume(); }
    }

    public bool mute
    {
        get => muteValue;
        set { muteValue = value; ApplyVolume(); }
    }

    public float pitch
    {
        get => pitchValue;
        set
        {
            pitchValue = Math.Max(0f, value);
            foreach (var v in Voices()) Audio.Backend.SetPitch(v.Id, pitchValue);
        }
    }

    /// <summary>True while the main clip or a one-shot is sounding (not while paused).</summary>
    public bool isPlaying => !paused && (main != null || oneShots.Count > 0);

    /// <summary>Seconds into the main clip.</summary>
    public float time => main != null ? (float)main.Time : 0f;

    public void Play()
    {
        StopVoice(ref main);
        paused = false;
        if (clip == null) return;
        main = StartVoice(clip, 1f, loop);
    }

    /// <summary>Makes the voices of this many overlapping one-shots in advance (a battle's hits and shots overlap).</summary>
    public void MakeRoomForOneShots(int count)
    {
        oneShots.EnsureCapacity(count);
        spare.EnsureCapacity(count + 1);
        while (spare.Count < count) spare.Push(new Voice());
    }

    /// <summary>Plays a clip once over whatever already plays on this source.</summary>
    public void PlayOnce(SoundClip? shot, float volumeScale = 1f)
    {
        if (shot == null) return;
        if (paused) Resume();
        oneShots.Add(StartVoice(shot, Math.Max(0f, volumeScale), false));
    }

    public void Stop()
    {
        StopVoice(ref main);
        foreach (var v in oneShots)
        {
            Audio.Backend.Stop(v.Id);
            Release(v);
        }
        oneShots.Clear();
        paused = false;
    }

    public void Pause()
    {
        if (paused || (main == null && oneShots.Count == 0)) return;
        paused = true;
        foreach (var v in Voices()) Audio.Backend.Pause(v.Id);
    }

    public void UnPause()
    {
        if (paused) Resume();
    }

    private void Resume()
    {
        paused = false;
        foreach (var v in Voices()) Audio.Backend.Resume(v.Id);
    }

    private Voice StartVoice(SoundClip c, float scale, bool looping)
    {
        c.Load();
        var v = spare.Count > 0 ? spare.Pop() : new Voice();
        (v.Id, v.Clip, v.Scale, v.Loop, v.Time) = (Audio.NewVoice(), c, scale, looping, 0);
        Audio.Backend.Start(v.Id, c, EffectiveVolume(scale), pitchValue, looping);
        World.Current.Service<AudioPlayback>().Track(this);
        return v;
    }

    private void StopVoice(ref Voice? v)
    {
        if (v == null) return;
        Audio.Backend.Stop(v.Id);
        Release(v);
        v = null;
    }

    private void Release(Voice v)
    {
        v.Clip = null!;
        spare.Push(v);
    }

    private float EffectiveVolume(float scale) => muteValue ? 0f : volumeValue * scale;

    private void ApplyVolume()
    {
        foreach (var v in Voices()) Audio.Backend.SetVolume(v.Id, EffectiveVolume(v.Scale));
    }

    private static Stack<Voice> MakeSpare()
    {
        var kept = new Stack<Voice>(ReadyVoices);
        kept.Push(new Voice());
        return kept;
    }

    // The main voice and then the one-shots, walked without an iterator object: a volume, pitch or pause change
    // makes nothing.
    private VoiceWalk Voices() => new(main, oneShots);

    private struct VoiceWalk(Voice? main, List<Voice> shots)
    {
        private int at = main == null ? -1 : -2; // -1 is the main voice

        public readonly VoiceWalk GetEnumerator() => this;
        public bool MoveNext() => ++at < shots.Count;
        public readonly Voice Current => at < 0 ? main! : shots[at];
    }

    /// <summary>Moves the clock on; false once nothing is left playing.</summary>
    internal bool Advance(double seconds)
    {
        if (IsDestroyed) return false;
        if (paused) return true;
        double step = seconds * pitchValue;
        if (main != null && Ended(main, step)) StopVoice(ref main);
        for (int i = oneShots.Count - 1; i >= 0; i--)
            if (Ended(oneShots[i], step))
            {
                Audio.Backend.Stop(oneShots[i].Id);
                Release(oneShots[i]);
                oneShots.RemoveAt(i);
            }
        return main != null || oneShots.Count > 0;
    }

    private static bool Ended(Voice v, double step)
    {
        v.Time += step;
        double len = v.Clip.length;
        if (v.Loop)
        {
            if (len > 0) v.Time %= len;
            return false;
        }
        return v.Time >= len;
    }

    // The clocks' runner is made with the first source, so the first sound of a scene adds nothing to the frame.
    protected override void Awake() => World.Current.Service<AudioPlayback>();

    protected override void OnEnable()
    {
        if (playOnAwake && clip != null) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();
}

/// <summary>Runs the playback clocks of the sources that play, and lets the back end feed its streams.</summary>
internal sealed class AudioPlayback : IWorldService
{
    // Room for every source of a busy battle sounding at once, so a fight's first hit sound grows no list.
    private readonly List<SoundPlayer> playing = new(ReadyPlaying);
    private const int ReadyPlaying = 32;

    public void Attach(World world) => world.FrameEnd += Tick;

    public void Track(SoundPlayer s)
    {
        // The list's own search, as Object's equality has it, without the comparer it makes on its first call.
        for (int i = 0; i < playing.Count; i++)
            if (playing[i] == s) return;
        playing.Add(s);
    }

    private void Tick()
    {
        double dt = FrameClock.plainDeltaTime;
        for (int i = playing.Count - 1; i >= 0; i--)
            if (!playing[i].Advance(dt)) playing.RemoveAt(i);
        Audio.Backend.Update();
    }
}
