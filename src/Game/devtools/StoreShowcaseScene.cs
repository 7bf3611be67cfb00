using Engine;
using Engine.UI;

namespace Game.DevTools;

/// <summary>
/// Developer scenes of the store on its own, for looking at it: "store-sale", "store-chest", "store-theme",
/// "store-diamond" and "store-coin" (the store screen scrolled to each page), "store-one" (a purple piece being
/// revealed), "store-multi" (the ten-pull's flight), "store-offer" (the gold offer pop-up) and "store-buydiamond"
/// (the diamond packs over the screen after a diamond shortage).
/// </summary>
public static class StoreShowcaseScene
{
    public static readonly string[] Pages = ["store-sale", "store-chest", "store-theme", "store-diamond", "store-coin"];
    public const string One = "store-one";
    public const string Multi = "store-multi";
    public const string Offer = "store-offer";
    public const string BuyDiamond = "store-buydiamond";

    private static bool windowsRegistered;

    static StoreShowcaseScene() => Singletons.Register(() => windowsRegistered = false);

    public static void Register()
    {
        for (int i = 0; i < Pages.Length; i++)
        {
            int page = i;
            GameBoot.ExtraScenes[Pages[i]] = s => Build(s, () => ShowPage(page));
        }
        GameBoot.ExtraScenes[One] = s => Build(s, () =>
        {
            PlayerAccount.Current.ChangeDiamond(1000, false, 0);
            StoreModel.inst.chestPurpleGuaranteedLeftOpenTimes = 1;
            StoreTool.TryOpenEquipChestPurple(false, false);
        });
        GameBoot.ExtraScenes[Multi] = s => Build(s, () =>
        {
            PlayerAccount.Current.ChangeDiamond(3000, false, 0);
            StoreTool.TryOpenEquipChestPurpleGolden(false);
        });
        GameBoot.ExtraScenes[Offer] = s => Build(s, () => WindowManager.Open(WindowId.PURCHASE_WINDOW_GOLD, ""));
        GameBoot.ExtraScenes[BuyDiamond] = s => Build(s, GameTool.DiamondNotEnoughPopupStoreWindow);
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
        gm?.SetMoney(52450);
        gm?.SetDiamond(386);
        gm?.SetPlayerLv(40); // theme gifts open from their level on
        var store = StoreModel.inst;
        if (store.lstThemeGiftData.Count > 0)
        {
            var info = store.GetThemeGiftInfo(store.lstThemeGiftData[0].id);
            info.isOpen = true;
            info.lastOpenTime = Clock.Current.Now.AddHours(-5);
            info.guaranteedLeftOpenTimes = 7;
            store.isThemeGiftOpen = true;
        }
        show();
    }

    private static void ShowPage(int page)
    {
        var frame = UIStoreFrame.CreateInstance();
        frame.SetSize(GRoot.inst.width, GRoot.inst.height);
        GRoot.inst.AddChild(frame);
        TimeManager.Add(1.3f, () =>
        {
            if (page == 0) frame.scrollPane?.ScrollTop();
            else frame.ScrollToView(frame.pages[page], false, true);
        }, 1);
    }
}
