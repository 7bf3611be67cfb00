using Engine;
using Engine.UI;

namespace Game.DevTools;

/// <summary>
/// Developer scenes of the hero and talent screens on their own, for looking at them: "heroes" (the hero page
/// with a hero picked), "herolocked" (a hero still to buy), "herolist" (the roster), "heroupgrade" (the level-up window), "herorevealed" (the reveal), "heronotice" (the gift
/// notice) and "talents" (the talent page with a draw running).
/// </summary>
public static class HeroScreensScene
{
    public const string Heroes = "heroes";
    public const string HeroLocked = "herolocked";
    public const string HeroList = "herolist";
    public const string HeroUpgrade = "heroupgrade";
    public const string HeroReveal = "herorevealed";
    public const string HeroNotice = "heronotice";
    public const string Talents = "talents";

    private static bool windowsRegistered;

    static HeroScreensScene() => Singletons.Register(() => windowsRegistered = false);

    public static void Register()
    {
        GameBoot.ExtraScenes[Heroes] = s => Build(s, () =>
        {
            HeroModel.inst.UnlockNewHero("1001");
            WindowManager.Open(WindowId.HERO_SELECT, "1001", HeroPageOpenSource.NORMAL);
        });
        GameBoot.ExtraScenes[HeroList] = s => Build(s, () =>
        {
            HeroModel.inst.UnlockNewHero("1001");
            WindowManager.Open(WindowId.HERO_SELECT, "1001", HeroPageOpenSource.NORMAL);
            TimeManager.Add(0.2f, () => (WindowManager.GetWindow(WindowId.HERO_SELECT) as HeroSelectWindow)?.scrollableFrame?.scrollPane?.ScrollBottom(), 1);
        });
        GameBoot.ExtraScenes[HeroLocked] = s => Build(s, () => WindowManager.Open(WindowId.HERO_SELECT, "1002", HeroPageOpenSource.NORMAL));
        GameBoot.ExtraScenes[HeroUpgrade] = s => Build(s, () => WindowManager.Open(WindowId.HERO_UPGRADE, "1003"));
        GameBoot.ExtraScenes[HeroReveal] = s => Build(s, () => WindowManager.Open(WindowId.HERO_NEW_HERO, "1004", false));
        GameBoot.ExtraScenes[HeroNotice] = s => Build(s, () => WindowManager.Open(WindowId.HERO_ONLINE_NOTIFY, "1001"));
        GameBoot.ExtraScenes[Talents] = s => Build(s, ShowTalentPage);
    }

    private static void Build(Scene scene, Action show)
    {
        new GameObject("UISetup").AddComponent<UISetup>();
        new GameObject("Core").AddComponent<Core>();
        var gm = GameManager.CreateInScene();
        WidgetGalleryScene.LoadPackages();
        if (!windowsRegistered)
        {
            WinTool.RegisteWindows();
            windowsRegistered = true;
        }
        if (HeroAssets.inst.dicHeroTemplate.Count == 0) HeroAssets.inst.LoadHeroAssets(HeroAssets.FolderPath);
        if (gm != null)
        {
            gm.SetMoney(52450);
            gm.SetDiamond(386);
            gm.SetPlayerLv(12);
        }
        ItemModel.inst.AddItem(HeroModel.MedalItemId, 40);
        HeroModel.inst.UpdateHeroLevel("1003", 8);
        show();
    }

    private static void ShowTalentPage()
    {
        ProgressionPackages.EnsureLoaded();
        UITool.LoadUIPackage("Talent", false);
        TalentBinder.BindAll();
        var talents = TalentModel.inst;
        for (int i = 0; i < talents.lstTalentInfo.Count; i++)
            if (i % 3 != 2) talents.lstTalentInfo[i].talentLv = 1 + i % 4;
        talents.talentTotalLv = talents.lstTalentInfo.Sum(t => t.talentLv);
        var page = UITalentFrame.CreateInstance();
        page.SetSize(GRoot.inst.width, GRoot.inst.height);
        page.AddRelation(GRoot.inst, RelationType.Size);
        GRoot.inst.AddChild(page);
        // A draw in progress, as a player sees it after tapping the button, held still once a cell is lit so
        // that a screenshot finds it running however fast or slow the machine draws.
        TimeManager.Add(0.3f, () => page.btnUpgrade.FireClick(), 1);
        uint hold = 0;
        hold = TimeManager.Add(0.05f, () =>
        {
            if (page.litIndex < 0) return;
            FrameClock.timeScale = 0;
            TimeManager.Remove(hold);
        }, 0);
    }
}
