using Engine;

namespace Game.DevTools;

/// <summary>
/// The home scene of a returning player in its data folder, opened on one of its screens: "home.select" (the
/// section selection), "home.activity" (the activity page, with the activity sections opened three days ago) or
/// "home.comic" (the intro comic over it).
/// </summary>
public static class HomeShowcaseScene
{
    public const string Select = "home.select";
    public const string Activity = "home.activity";
    public const string Comic = "home.comic";

    public static void Register()
    {
        GameBoot.ExtraScenes.TryAdd(Select, scene => Build(scene, Select));
        GameBoot.ExtraScenes.TryAdd(Activity, scene => Build(scene, Activity));
        GameBoot.ExtraScenes.TryAdd(Comic, scene => Build(scene, Comic));
    }

    private static bool windowsRegistered;

    static HomeShowcaseScene() => Singletons.Register(() => windowsRegistered = false);

    private static void Build(Scene scene, string which)
    {
        new GameObject("UISetup").AddComponent<UISetup>();
        new GameObject("Core").AddComponent<Core>();
        if (!windowsRegistered)
        {
            WinTool.RegisteWindows();
            windowsRegistered = true;
        }
        MainScene.Build(scene);
        if (GameManager.Current is not { isStarted: true } gm) return;
        gm.SetNewPlayers(1);
        if (which == Activity && !ActivitySectionModel.inst.isActivitySectionOpen)
            ActivitySectionModel.inst.activitySectionOpenTime = Clock.Current.Now.AddDays(-3).AddMinutes(30);
        new GameObject("Showcase").AddComponent<Opener>().which = which;
    }

    private sealed class Opener : Behaviour
    {
        public string which = "";
        private int frames;

        protected override void Update()
        {
            if (++frames != 5) return;
            if (which == Select) WindowManager.Open(WindowId.SECTION_SELECT);
            else if (which == Comic) WindowManager.Open(WindowId.GAME_START_ANIMATION);
            else FindObjectOfType<MainInit>()?.container?.frmBottomBar.OnBtnClick(BottomBarBtn.ACTIVITY, false);
        }
    }
}
