using Engine;

namespace Game.Battle;

/// <summary>
/// The empty scene a battle loading passes through between two battles (the tutorial's portal into section 1),
/// so that the old battle is torn down before the new one's pools are filled.
/// </summary>
public static class BattleTransitionScene
{
    public const int BuildIndex = 4;

    public static void Build(Scene scene)
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.backgroundColor = Color.black;
    }
}
