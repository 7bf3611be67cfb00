using Engine;

namespace Game.Framework;

public sealed partial class SoundTool
{
    /// <summary>
    /// Mutes the effect source. The UI toolkit's own sounds (button clicks) are played through
    /// <see cref="PlaySoundEffect(SoundClip?, bool, bool)"/>, so they fall silent with it.
    /// </summary>
    public void SetSfxMute(bool mute)
    {
        sfxMute = mute;
        _asSfx.mute = mute;
        SettingsStore.SetInt(PREFS_KEY_SFX_MUTE, mute ? 1 : 0);
        SendEvent(SoundEvent.MUTE_UPDATE);
    }

    public void SetMusicMute(bool mute)
    {
        musicMute = mute;
        _asMusic.mute = mute;
        SettingsStore.SetInt(PREFS_KEY_MUSIC_MUTE, mute ? 1 : 0);
        SendEvent(SoundEvent.MUTE_UPDATE);
    }

    public void SwitchSfxMute() => SetSfxMute(!sfxMute);

    public void SwitchMusixMute() => SetMusicMute(!musicMute);

    public void SwitchMute()
    {
        SwitchSfxMute();
        SwitchMusixMute();
    }

    public void SetVibrateMute(bool mute)
    {
        vibrateMute = mute;
        SettingsStore.SetInt(PREFS_KEY_VIBRATE_MUTE, mute ? 1 : 0);
    }

    public void SwitchVibrateMute() => SetVibrateMute(!vibrateMute);

    public bool IsMute() => musicMute && sfxMute;
}
