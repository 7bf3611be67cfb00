using Engine;

namespace Game.Framework;

/// <summary>
/// On a scene's effect-sound source: applies the settings screen's effect switch to the source and keeps
/// <see cref="SoundTool"/>'s effect mute in step with it.
/// </summary>
public class SoundControll : RoutineBehaviour
{
    private SoundPlayer _audio = null!;
    private float volumeValue;

    protected override void Awake()
    {
        EventCenter.AddListener<bool>(SelfEventType.SOUNDMUSIC, OnSoundMusic);
        _audio = GetComponent<SoundPlayer>() ?? gameObject.AddComponent<SoundPlayer>();
        volumeValue = _audio.volume;
        if (GameManager.SoundOff())
        {
            _audio.volume = 0;
            if (!SoundTool.inst.sfxMute) SoundTool.inst.SetSfxMute(true);
        }
        else
        {
            _audio.Play();
            if (SoundTool.inst.sfxMute) SoundTool.inst.SetSfxMute(false);
        }
    }

    private void OnSoundMusic(bool off)
    {
        GameManager.SetSoundOff(off);
        if (off)
        {
            _audio.volume = 0;
            if (!SoundTool.inst.sfxMute) SoundTool.inst.SetSfxMute(true);
        }
        else
        {
            _audio.volume = volumeValue;
            if (SoundTool.inst.sfxMute) SoundTool.inst.SetSfxMute(false);
        }
    }

    protected override void OnDestroy() => EventCenter.RemoveListener<bool>(SelfEventType.SOUNDMUSIC, OnSoundMusic);
}
