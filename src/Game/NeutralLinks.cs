namespace Game;

/// <summary>
/// Every link and slot through which one feature reaches another, each with a probe that says whether it still
/// holds its stand-in (the feature behind it is not built yet). <see cref="StillNeutral"/> names the links
/// that do; a test starts the game and compares the two, so a feature that fills a link removes its name from
/// that list in the same change, and no link stays a stand-in unnoticed.
/// </summary>
public static class NeutralLinks
{
    /// <summary>The links still holding their stand-in once the game has started.</summary>
    public static readonly IReadOnlyList<string> StillNeutral =
    [
    ];

    /// <summary>Every link by name, with its probe (true while the stand-in is in place).</summary>
    public static IEnumerable<(string Name, Func<bool> IsNeutral)> All()
    {
        yield return ("ProgressLinks.ShowFlyCoinEffect", () => ProgressLinks.ShowFlyCoinEffect == null);
        yield return ("ProgressLinks.ShowFlyDiamondEffect", () => ProgressLinks.ShowFlyDiamondEffect == null);
        yield return ("ProgressLinks.ShowFlyPowerEffect", () => ProgressLinks.ShowFlyPowerEffect == null);
        yield return ("ProgressLinks.ResetDailyGift", () => ProgressLinks.ResetDailyGift == null);
        yield return ("ProgressLinks.ResetFreeCoinTimes", () => ProgressLinks.ResetFreeCoinTimes == null);
        yield return ("ProgressLinks.ResetBarEnterCountToday", () => ProgressLinks.ResetBarEnterCountToday == null);
        yield return ("ProgressLinks.ResetWeeklyGift", () => ProgressLinks.ResetWeeklyGift == null);
        yield return ("ProgressLinks.AdvanceIdleRewards", () => ProgressLinks.AdvanceIdleRewards == null);
        yield return ("GameTool.enterSection", () => GameTool.enterSection == GameTool.NoBattle);
        yield return ("GameTool.effectPlayTime", () => GameTool.effectPlayTime == GameTool.ShortEffectTime);
        yield return ("HeroLinks.showDamageText", () => HeroLinks.showDamageText == null);
        yield return ("HeroLinks.openReliveWindow", () => HeroLinks.openReliveWindow == HeroLinks.OpenReliveWindowById);
        yield return ("BattleGuideLinks.hasGuide", () => !BattleGuideLinks.hasGuide);
        yield return ("UIHeroHolder.attachWeaponChange", () => UIHeroHolder.attachWeaponChange == null);
        // Set only while a battle runs, so the probe asks whether the game has anything to set them to.
        yield return ("BattleTool.moveController", () => !GameImplements<Battle.IBattleHero>());
        yield return ("BattleTool.stage", () => !GameImplements<Battle.IBattleStage>(typeof(Battle.NoBattleStage)));
        yield return ("BattleManager.enemySnapshot", () => Battle.BattleManager.enemySnapshot == null);
        yield return ("ResultFlowLinks.OnBattleEnd", () => Battle.ResultFlowLinks.OnBattleEnd == Battle.ResultFlowLinks.SectionGoesHome);
        yield return ("ResultFlowLinks.OnExpeditionBattleEnd", () => Battle.ResultFlowLinks.OnExpeditionBattleEnd == Battle.ResultFlowLinks.ExpeditionGoesHome);
        yield return ("BuffContainer.visualPool", () => !GameImplements<Hero.IBuffVisualPool>());
        yield return ("UIMainTopBarFrame.hasBuyMatchToken", () => UIMainTopBarFrame.hasBuyMatchToken == UIMainTopBarFrame.NoMatchToken);
        yield return ("GuideTool.HasDrawMatchTokenReward", () => GuideTool.HasDrawMatchTokenReward == GuideTool.Never);
        yield return ("GuideTool.HasAchievementReward", () => GuideTool.HasAchievementReward == GuideTool.Never);
        yield return ("GuideTool.IsBarOpen", () => GuideTool.IsBarOpen == GuideTool.Never);
        yield return ("GuideTool.IsExpeditionOpened", () => GuideTool.IsExpeditionOpened == GuideTool.Never);
        yield return ("GuideTool.IsOpenSuperRoulette", () => GuideTool.IsOpenSuperRoulette == GuideTool.Never);
        yield return ("AdAgent.IsNoAd", () => AdAgent.IsNoAd == AdAgent.NoEntitlement);
        yield return ("AutoPushEffectToPool.PushToPool", () => AutoPushEffectToPool.PushToPool == null);
        yield return ("ProgressionLinks.CurrGuideKey", () => ProgressionLinks.CurrGuideKey == ProgressionLinks.NoGuide);
        yield return ("ProgressionLinks.SetGuideComplete", () => ProgressionLinks.SetGuideComplete == null);
        yield return ("StoreLinks.EnterBattleCount", () => StoreLinks.EnterBattleCount == StoreLinks.NoBattles);
        yield return ("StoreLinks.CurrGuideKey", () => StoreLinks.CurrGuideKey == StoreLinks.NoGuide);
        yield return ("StoreLinks.BuyDailyGiftGoods", () => StoreLinks.BuyDailyGiftGoods == null);
        yield return ("StoreLinks.BuyWeeklyGiftGoods", () => StoreLinks.BuyWeeklyGiftGoods == null);
        yield return ("StoreLinks.TakeShownPack", () => StoreLinks.TakeShownPack == null);
        yield return ("StoreLinks.BuyMatchToken", () => StoreLinks.BuyMatchToken == null);
        yield return ("StoreLinks.ShowFloatText", () => StoreLinks.ShowFloatText == StoreLinks.LightTip);
        yield return ("EnemyLinks.subtractHeroBlood", () => EnemyLinks.subtractHeroBlood == EnemyLinks.NoHeroHit);
        yield return ("EnemyLinks.heroCanTakeCollideDamage", () => EnemyLinks.heroCanTakeCollideDamage == EnemyLinks.NoHeroGate);
        yield return ("EnemyLinks.onHeroHitEnemy", () => EnemyLinks.onHeroHitEnemy == EnemyLinks.NoHitNotice);
        yield return ("EnemyLinks.createDropItems", () => EnemyLinks.createDropItems == EnemyLinks.NoDrops);
        yield return ("EnemyLinks.onKillEnemy", () => EnemyLinks.onKillEnemy == EnemyLinks.NoKillCount);
        yield return ("EnemyLinks.showBossKillText", () => EnemyLinks.showBossKillText == EnemyLinks.NoBossKillText);
        yield return ("EnemyLinks.createBullet", () => EnemyLinks.createBullet == EnemyLinks.NoBullet);
        yield return ("EnemyLinks.placeBullet", () => EnemyLinks.placeBullet == EnemyLinks.NoPlacement);
        yield return ("ExpeditionLinks.EnterBattle", () => ExpeditionLinks.EnterBattle == null);
        foreach (var model in RecordLoaders.Order)
            yield return ("RecordLoaders." + model, () => !RecordLoaders.IsRegistered(model));
        foreach (var manager in LongLivedManagers.Order)
            yield return ("LongLivedManagers." + manager, () => !LongLivedManagers.IsRegistered(manager));
        foreach (var package in WinTool.Table)
            foreach (var entry in package.entries)
                yield return ("Window." + entry.id, () => entry.windowType == null || entry.uiType == null);
    }

    /// <summary>The names of the links whose probe finds the stand-in now, in <see cref="All"/> order.</summary>
    private static bool GameImplements<T>(Type? standIn = null) =>
        typeof(NeutralLinks).Assembly.GetTypes().Any(t =>
            typeof(T).IsAssignableFrom(t) && !t.IsInterface && !t.IsAbstract && t != standIn);

    public static List<string> Probe() => All().Where(l => l.IsNeutral()).Select(l => l.Name).ToList();
}
