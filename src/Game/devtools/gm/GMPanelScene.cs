using Engine;

namespace Game.DevTools;

/// <summary><c>--scene gm-panel</c>: the developer panel over an empty stage, with the player's record read.</summary>
public static class GMPanelScene
{
    public const string Name = "gm-panel";

    public static void Register() => GameBoot.ExtraScenes.TryAdd(Name, scene => Build(scene));

    public static InGameGMPanel Build(Scene scene)
    {
        new GameObject("UISetup").AddComponent<UISetup>();
        GameManager.CreateInScene();
        return new GameObject("InGameGMPanel").AddComponent<InGameGMPanel>();
    }
}
