using Engine;

namespace Game.DevTools;

/// <summary>
/// <c>--scene battle</c>: the real start-up, then straight into a section through the battle loading window
/// (section 1, or the one named by the environment variable GAME_DEV_SECTION).
/// </summary>
public static class DevBattleScene
{
    public const string Name = "battle";

    public static void Register() => GameBoot.ExtraScenes.TryAdd(Name, Build);

    public static void Build(Scene scene)
    {
        LoaderScene.Build(scene);
        var go = new GameObject("DevBattleEntry");
        go.AddComponent<DevBattleEntry>();
        Engine.Object.DontDestroyOnLoad(go);
    }

    /// <summary>Enters the section once the home scene stands and the tables are read.</summary>
    public sealed class DevBattleEntry : MonoBehaviour
    {
        protected override void Update()
        {
            if (World.Current.Scenes.GetActiveScene().name != GlobalDef.MAIN_SCENE) return;
            var gm = GameManager.Current;
            if (gm is not { isStarted: true }) return;
            int section = int.TryParse(Environment.GetEnvironmentVariable("GAME_DEV_SECTION"), out int s) ? s : 1;
            Enter(section);
            Destroy(gameObject);
        }
    }

    public static void Enter(int section)
    {
        BattleModel.inst.EnterSection(section);
        WindowManager.Open(WindowId.ENTER_BATTLE_LOAD, false);
    }
}
