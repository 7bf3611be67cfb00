using Engine;

namespace Game.State;

/// <summary>Build index 1, the home scene: the game manager's object, the music and effect sources and the home screens' controller.</summary>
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
        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = camGo.AddComponent<Camera>();
        camGo.AddComponent<AdCamera>();
        cam.backgroundColor = Color.FromHtml("#3a4ab8");
        SceneAudio.Add();
        new GameObject("MainInit").AddComponent<MainInit>();
    }
}
