namespace Game.DevTools;

/// <summary>
/// The developers' scenes (the 3D demo, the sample screens, the text samples, the widget gallery, the advert
/// simulator, the test purchase), opened with --scene. Only developer builds register them at start-up; tests
/// and benchmarks register the ones they build.
/// </summary>
public static class DevScenes
{
    public const string UiSample = "UiSample";
    public const string UiSampleList = "UiSampleList";

    public static void Register()
    {
        DevRunDigest.Available = true;
        DemoScene.Register();
        GameBoot.ExtraScenes.TryAdd(UiSample, UiSampleScene.Build);
        GameBoot.ExtraScenes.TryAdd(UiSampleList, UiSampleListScene.Build);
        GameBoot.ExtraScenes.TryAdd(AdSimulatorScene.Name, AdSimulatorScene.Build);
        GameBoot.ExtraScenes.TryAdd(PurchaseSandboxScene.Name, PurchaseSandboxScene.Build);
        WidgetGalleryScene.Register();
        HeroScreensScene.Register();
        TextSampleScene.Register();
        PokerTableScene.Register();
        RouletteWheelScene.Register();
        BarDialogScene.Register();
        BarRoomScene.Register();
        DevBattleScene.Register();
        DevSuperSkillScene.Register();
        DevNpcScenes.Register();
        DevSkillShowcase.Register();
        DailySampleScene.Register();
        HomeShowcaseScene.Register();
        EquipShowcaseScene.Register();
        ExpeditionShowcaseScene.Register();
        StoreShowcaseScene.Register();
        BattleMapEditorScene.Register();
        GMPanelScene.Register();
        ClipSampleScene.Register();
        FigureSheetScene.Register();
        FigureRoomScene.Register();
        TextChangesScene.Register();
    }
}
