using Engine;

namespace Game.Framework;

/// <summary>
/// The two sources every scene a player plays in carries: its music, with the music switch, and its effect
/// source, with the effect switch. Without them the settings' switches and the scene's track reach nothing.
/// </summary>
public static class SceneAudio
{
    public static void Add()
    {
        var music = new GameObject("BackMusic");
        music.AddComponent<SoundPlayer>();
        music.AddComponent<GameAudioControl>().BackMusic = GameAudioControl.LoadTracks();
        var effects = new GameObject("SoundEffect");
        effects.AddComponent<SoundPlayer>();
        effects.AddComponent<SoundControll>();
    }
}
