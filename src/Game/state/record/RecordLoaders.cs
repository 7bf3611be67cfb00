namespace Game.State;

/// <summary>
/// Where each model loads its saved state at start-up, in the order the record needs: the achievement
/// loader reads the selected group, the activity and expedition loaders read the section progress, and the
/// hero loader writes new heroes back. A model fills its slot when it exists; an empty slot is skipped.
/// </summary>
public static class RecordLoaders
{
    public static readonly IReadOnlyList<string> Order =
    [
        "GameModel", "HeroModel", "EquipModel", "ItemModel", "TalentModel", "TimeRewardModel", "StoreModel",
        "AchievementRewardModel", "GuideModel", "BattleModel", "MatchTokenModel", "DailyGiftModel",
        "PurchaseWindowModel", "RouletteModel", "ActivitySectionModel", "SignInModel", "BarModel",
        "TexasHoldemPokerModel", "ExpeditionModel",
    ];

    private static readonly Dictionary<string, Action> loaders = new()
    {
        ["GameModel"] = () => GameModel.inst.LoadGameInfo(),
        ["HeroModel"] = () => HeroModel.inst.LoadHeroInfo(),
        ["EquipModel"] = () => EquipModel.inst.LoadEquipInfo(),
        ["ItemModel"] = () => ItemModel.inst.LoadItemInfo(),
        ["TalentModel"] = () => TalentModel.inst.LoadTalentInfo(),
        ["TimeRewardModel"] = () => TimeRewardModel.inst.LoadTimeRewardInfo(),
        ["BattleModel"] = () => BattleModel.inst.LoadBattleInfo(),
        ["StoreModel"] = LoadStore,
        ["DailyGiftModel"] = LoadDailyGift,
        ["PurchaseWindowModel"] = () => PurchaseWindowModel.inst.LoadPurchaseWindowInfo(),
        ["GuideModel"] = () => GuideModel.inst.LoadGuideInfo(),
        ["ActivitySectionModel"] = () => ActivitySectionModel.inst.LoadActivitySectionInfo(),
        ["SignInModel"] = () => SignInModel.inst.LoadSignInInfo(),
        ["ExpeditionModel"] = () => ExpeditionModel.inst.LoadExpeditionInfo(),
        ["TexasHoldemPokerModel"] = () => TexasHoldemPokerModel.inst.LoadTexasHoldemPokerInfo(),
        ["BarModel"] = LoadBar,
        ["RouletteModel"] = LoadRoulette,
        ["AchievementRewardModel"] = LoadAchievementReward,
        ["MatchTokenModel"] = LoadMatchToken,
    };

    // The home screens and the guide ask the achievement chains whether a target waits.
    private static void LoadAchievementReward()
    {
        AchievementRewardModel.inst.LoadAchievementRewardInfo();
        GuideTool.HasAchievementReward = AchievementRewardTool.GetCanReward;
    }

    // The season may roll over here; the token's holders get more power, idle coins and free changes.
    private static void LoadMatchToken()
    {
        MatchTokenModel.inst.LoadMatchTokenInfo();
        GuideTool.HasDrawMatchTokenReward = () => MatchTokenModel.inst.HasDrawMatchTokenReward();
        UIMainTopBarFrame.hasBuyMatchToken = () => MatchTokenModel.inst.HasBuyMatchToken();
        StoreLinks.BuyMatchToken = MatchTokenTool.OnTokenGranted;
        EnemyLinks.onKillEnemy = () => MatchTokenModel.inst.OnKillEnemy();
    }

    // The free gold also starts afresh at each day change while the game runs.
    private static void LoadStore()
    {
        StoreModel.inst.LoadStoreInfo();
        ProgressLinks.ResetFreeCoinTimes = () => StoreModel.inst.ResetFreeCoinTimes();
    }

    // The bar's visits start afresh at each day change; leaving the poker table brings the bar music back.
    private static void LoadBar()
    {
        BarModel.inst.LoadBarInfo();
        ProgressLinks.ResetBarEnterCountToday = () => BarModel.inst.barEnterCountToday = 0;
        BarTool.Link();
    }

    // The home guide leads to the roulette only while it can be entered today.
    private static void LoadRoulette()
    {
        RouletteModel.inst.LoadRouletteInfo();
        GuideTool.IsOpenSuperRoulette = () => RouletteModel.inst.IsOpenSuperRoulette();
    }

    // The gifts reset at each day and week change while the game runs, and the store marks the packs it granted.
    private static void LoadDailyGift()
    {
        var gifts = DailyGiftModel.inst;
        gifts.LoadDailyGiftInfo();
        ProgressLinks.ResetDailyGift = () => DailyGiftModel.inst.ResetDailyGift();
        ProgressLinks.ResetWeeklyGift = () => DailyGiftModel.inst.ResetWeeklyGift();
        StoreLinks.BuyDailyGiftGoods = id => DailyGiftModel.inst.BuyDailyGiftGoods(id);
        StoreLinks.BuyWeeklyGiftGoods = id => DailyGiftModel.inst.BuyWeeklyGiftGoods(id);
        StoreLinks.TakeShownPack = goods => DailyGiftModel.inst.TakePack(goods);
        // Gains asked to show their effect fly into the top bar.
        ProgressLinks.ShowFlyCoinEffect = GameTool.ShowFlyCoinEffect;
        ProgressLinks.ShowFlyDiamondEffect = GameTool.ShowFlyDiamondEffect;
        ProgressLinks.ShowFlyPowerEffect = GameTool.ShowFlyPowerEffect;
    }

    /// <summary>
    /// Fills (or replaces) the slot of a model named in <see cref="Order"/>. Disposing the answer puts back
    /// what the slot held before (for stand-ins).
    /// </summary>
    public static IDisposable Register(string model, Action load)
    {
        if (!Order.Contains(model)) throw new ArgumentException($"no record loader slot for {model}", nameof(model));
        loaders.TryGetValue(model, out var previous);
        loaders[model] = load;
        return new Restore(model, previous);
    }

    public static bool IsRegistered(string model) => loaders.ContainsKey(model);

    private sealed class Restore(string model, Action? previous) : IDisposable
    {
        public void Dispose()
        {
            if (previous == null) loaders.Remove(model);
            else loaders[model] = previous;
        }
    }

    /// <summary>Runs every filled slot in order.</summary>
    public static void LoadAll()
    {
        foreach (var model in Order)
            if (loaders.TryGetValue(model, out var load)) load();
    }
}
