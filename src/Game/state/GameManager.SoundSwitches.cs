/*
 * Stores the two switches as text in SettingsStore and caches nothing, so a change is seen by the
 * next read.
 */
using Engine;

namespace Game.State;

// The settings screen's two master sound switches: the text "true" means off.
public partial class GameManager
{
    public const string PREFS_KEY_SOUND_OFF = SavedKeys.SoundOff;
    public const string PREFS_KEY_MUSIC_OFF = SavedKeys.MusicOff;

    /// <summary>
    /// A key that was never saved, or any text but the exact "true", means sound on.
    /// </summary>
    public static bool SoundOff() => SettingsStore.GetString(PREFS_KEY_SOUND_OFF, "false") == "true";

    public static void SetSoundOff(bool off) => SettingsStore.SetString(PREFS_KEY_SOUND_OFF, off ? "true" : "false");

    public static bool MusicOff() => SettingsStore.GetString(PREFS_KEY_MUSIC_OFF, "false") == "true";

    public static void SetMusicOff(bool off) => SettingsStore.SetString(PREFS_KEY_MUSIC_OFF, off ? "true" : "false");
}
