using Engine;

namespace Game.DevTools;

/// <summary>
/// The home scene of a player two lines into an expedition floor with a team of two, the floor map open on it:
/// "expedition.map", or with a window above it: "expedition.team" (the team selection), "expedition.preview" (the
/// preview of the next line's battle grid) or "expedition.devil" (the devil's deal).
/// </summary>
public static class ExpeditionShowcaseScene
{
    public const string Map = "expedition.map";
    public const string Team = "expedition.team";
    public const string Preview = "expedition.preview";
    public const string Devil = "expedition.devil";

    private static bool windowsRegistered;

    static ExpeditionShowcaseScene() => Singletons.Register(() => windowsRegistered = false);

    public static void Register()
    {
        foreach (var which in new[] { Map, Team, Preview, Devil })
            GameBoot.ExtraScenes.TryAdd(which, scene => Build(scene, which));
    }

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
        Walk();
        new GameObject("Showcase").AddComponent<Opener>().which = which;
    }

    /// <summary>A run opened now, two heroes in the team, the team standing on line 2.</summary>
    private static void Walk()
    {
        var heroes = HeroModel.inst;
        foreach (var id in new[] { "1001", "1002" })
            if (heroes.GetHeroData(id) != null && !heroes.IsHeroUnlocked(id)) heroes.UnlockNewHero(id);
        var run = ExpeditionModel.inst;
        run.OpenExpedition();
        run.lstHeroOrder = heroes.dicHeroInfo.Values.Where(h => h.unlocked).Select(h => h.heroId).Take(2).ToList();
        run.lstSelectGridIndex = [0, 1, 1];
        run.SaveExpeditionInfo();
        PlayerPrefs.SetInt(ExpeditionWindow.SELECT_HERO_GUIDE_KEY, 1);
    }

    private sealed class Opener : Behaviour
    {
        public string which = "";
        private int frames;

        protected override void Update()
        {
            frames++;
            if (frames == 10) WindowManager.Open(WindowId.EXPEDITION);
            if (frames != 30) return;
            if (which == Team) WindowManager.Open(WindowId.EXPEDITION_HERO_SELECT);
            if (which == Preview) WindowManager.Open(WindowId.EXPEDITION_GO_TO_BATTLE, 0);
            if (which == Devil) WindowManager.Open(WindowId.EXPEDITION_DEVIL);
        }
    }
}
