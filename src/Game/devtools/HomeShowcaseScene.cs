using Engine;

namespace Game.DevTools;

/// <summary>
/// The home scene of a returning player in its data folder, opened on one of its screens: "home.select" (the
/// section selection), "home.activity" (the activity page, with the activity sections opened three days ago) or
/// "home.comic" (the intro comic over it), "home.settings" and "home.settings-zh" (settings in English and in
/// Chinese), "home.achievement" (the achievement window with the first target reached), "home.achievement-unreached" (with nothing reached yet) and "home.season" (the season
/// track at level 2 with the token held).
/// </summary>
public static class HomeShowcaseScene
{
    public const string Select = "home.select";
    public const string Activity = "home.activity";
    public const string Comic = "home.comic";
    public const string Settings = "home.settings";
    public const string SettingsZh = "home.settings-zh";
    public const string Achievement = "home.achievement";
    public const string AchievementUnreached = "home.achievement-unreached";
    public const string Season = "home.season";

    public static void Register()
    {
        GameBoot.ExtraScenes.TryAdd(Select, scene => Build(scene, Select));
        GameBoot.ExtraScenes.TryAdd(Activity, scene => Build(scene, Activity));
        GameBoot.ExtraScenes.TryAdd(Comic, scene => Build(scene, Comic));
        foreach (var name in new[] { Settings, SettingsZh, Achievement, AchievementUnreached, Season }) GameBoot.ExtraScenes.TryAdd(name, scene => Build(scene, name));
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
        if (GameManager.GetInstance() is not { isStarted: true } gm) return;
        gm.SetNewPlayers(1);
        if (which == Activity && !ActivitySectionModel.inst.isActivitySectionOpen)
            ActivitySectionModel.inst.activitySectionOpenTime = Clock.Current.Now.AddDays(-3).AddMinutes(30);
        if (which == Achievement) gm.GetSectionPassInfo(SectionGroup.NORMAL_MODE).passMapCount = 10;
        if (which == Season)
        {
            var season = MatchTokenModel.inst;
            season.OnBuyMatchToken();
            season.OnDiamondUnlock(season.GetMatchTokenRewardDataList().Skip(1).FirstOrDefault()?.killCnt ?? 0);
            season.DrawMatchTokenReward("1", false);
        }
        new GameObject("Showcase").AddComponent<Opener>().which = which;
    }

    private sealed class Opener : Behaviour
    {
        public string which = "";
        private int frames;

        protected override void Update()
        {
            ++frames;
            if (which == SettingsZh && frames == 3)
            {
                LangueModel.inst.ChangeLangue(LangueCode.zh_CN);
                EventCenter.Broadcast(SelfEventType.UPDATELANGUAGE);
            }
            if (frames != 5) return;
            WindowManager.CloseAllWindow(); // the offers a fresh record brings
            if (which == Select) WindowManager.Open(WindowId.SECTION_SELECT);
            else if (which is Settings or SettingsZh) WindowManager.Open(WindowId.SETTING, true);
            else if (which is Achievement or AchievementUnreached) WindowManager.Open(WindowId.ACHIEVEMENT_REWARD);
            else if (which == Season) WindowManager.Open(WindowId.MATCH_TOKEN);
            else if (which == Comic) WindowManager.Open(WindowId.GAME_START_ANIMATION);
            else FindFirstOfType<MainInit>()?.container?.frmBottomBar.OnBtnClick(BottomBarBtn.ACTIVITY, false);
        }
    }
}
