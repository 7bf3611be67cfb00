using Engine;

namespace Game;

/// <summary>Build index 1, the home scene: the game manager's object and, until the home screens exist, a stage.</summary>
public static class MainScene
{
    public static void Build(Scene scene)
    {
        GameManager.CreateInScene();
        PlaceholderScene.Build(scene);
    }
}
