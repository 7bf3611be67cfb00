using Engine;

namespace Game.DevTools;

/// <summary>
/// The home scene of a player two lines into an expedition floor with a team of two, the floor map open on it:
/// "expedition.map", or with a window above it: "expedition.team" (the team selection), "expedition.preview" (the
/// preview of the next line's battle grid) or "expedition.devil" (the devil's deal); "expedition.chest" goes on from
/// the map into the room of the floor's first chest grid, "expedition.chest.looted" into that room already opened.
/// </summary>
public static class ExpeditionShowcaseScene
{
    public const string Map = "expedition.map";
    public const string Team = "expedition.team";
    public const string Preview = "expedition.preview";
    public const string Devil = "expedition.devil";
    public const string Chest = "expedition.chest";
    public const string ChestLooted = "expedition.chest.looted";

    private static bool windowsRegistered;

    static ExpeditionShowcaseScene() => Singletons.Register(() =>
    {
        windowsRegistered = false;
        chestColumn = -1;
    });

    public static void Register()
    {
        foreach (var which in new[] { Map, Team, Preview, Devil, Chest, ChestLooted })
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
        if (GameManager.GetInstance() is not { isStarted: true } gm) return;
        gm.SetNewPlayers(1);
        if (which is Chest or ChestLooted) WalkToChest();
        else Walk();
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
        SettingsStore.SetInt(ExpeditionWindow.SELECT_HERO_GUIDE_KEY, 1);
    }

    /// <summary>The team on the line before the first floor's first chest grid, a battle already behind it (so no start hand).</summary>
    private static void WalkToChest()
    {
        Walk();
        var run = ExpeditionModel.inst;
        var floor = run.lstExpeditionData.FirstOrDefault() ?? [];
        for (int l = 1; l < floor.Count; l++)
        {
            int c = floor[l].FindIndex(g => g.gridType == ExpeditionGridType.SURPRISE_CHEST);
            if (c < 0) continue;
            run.lstSelectGridIndex = [.. Enumerable.Repeat(0, l - 1), Math.Min(c, floor[l - 1].Count - 1)];
            run.passedBattleGrid = true;
            run.SaveExpeditionInfo();
            chestColumn = c;
            return;
        }
    }

    private static int chestColumn = -1;

    private static void EnterChestRoom(bool looted)
    {
        if (chestColumn < 0) return;
        SettingsStore.SetInt(SurpriseChestPlayManager.GUIDE_TIMES_KEY, 1);
        ExpeditionModel.inst.SelectNextGrid(chestColumn);
        SettingsStore.SetInt(SurpriseChestPlayManager.EXPEDITION_OPENED_KEY, looted ? 1 : 0);
        ExpeditionTool.SelectNextGridHandle();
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
            if (which is Chest or ChestLooted) EnterChestRoom(which == ChestLooted);
        }
    }
}
