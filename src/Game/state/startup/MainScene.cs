using Engine;

namespace Game.State;

/// <summary>Build index 1, the home scene: the game manager's object and, until the home screens exist, a stage.</summary>
public static class MainScene
{
    public static void Build(Scene scene)
    {
        var gm = GameManager.CreateInScene();
        if (gm is not { isStarted: true })
        {
            StartupErrorScreen.Show(gm?.dataReadError);
            return;
        }
        var music = new GameObject("BackMusic");
        music.AddComponent<AudioSource>();
        music.AddComponent<GameAudioControl>().BackMusic = GameAudioControl.LoadTracks();
        PlaceholderScene.Build(scene);
        // Until the home screens exist, the scene starts its own track.
        EventCenter.Broadcast(SelfEventType.MUSICINDEX, 0, true);
    }
}
