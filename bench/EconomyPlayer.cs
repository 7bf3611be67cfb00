using Engine;
using Game.Testing;

namespace Bench;

/// <summary>
/// One free player (no purchases, no adverts) living days of the real game headless: each day the sign-in, the
/// daily free gift, the idle reward (a day since the last claim) and the free chests are claimed through the game's
/// own calls; each run enters the furthest open normal section as the game enters it, and ends as the game ends it
/// (the outcome drawn from a clear rate, the loot of the waves passed, the result credited by the result flow:
/// experience, coins, items, the next section, a hero the section gives); the goals are claimed when reached; then
/// the spending policy merges, wears, decomposes and levels up with the game's own prices and caps.
/// </summary>
public sealed class EconomyPlayer : IDisposable
{
    private readonly GameHarness game;
    private readonly Random rng;
    private readonly EconomyPolicy policy;

    public EconomyPlayer(int seed, EconomyPolicy policy)
    {
        this.policy = policy;
        rng = new Random(seed);
        game = new GameHarness(new GameHarnessOptions { Seed = seed });
        if (!game.RunUntilScene(GlobalDef.MAIN_SCENE, 600)) throw new InvalidOperationException("the game did not reach home");
        game.RunFrames(5);
        // The result is settled as the result flow settles it, without its windows.
        ResultFlowLinks.OnBattleEnd = r => SettingsStore.Batch(() =>
        {
            ResultWindowManager.SettleExp(r);
            ResultWindowManager.SettleReward();
            ResultWindowManager.inst.SettlePopupWindow(r);
            ResultWindowManager.inst.lstOpenWindowAction.Clear();
        });
    }

    public void Dispose()
    {
        ResultFlowLinks.OnBattleEnd = ResultFlowLinks.ShowSectionResult;
        game.Dispose();
    }

    private static GameManager Gm => GameManager.GetInstance()!;

    /// <summary>The furthest open normal section.</summary>
    public int Section => Gm.GetSectionDatasByGroup(SectionGroup.NORMAL_MODE)![Gm.GetSectionPassInfo(SectionGroup.NORMAL_MODE).currSectionIndex].section;

    /// <summary>A new day: the clock a day on, then what a free player claims each day.</summary>
    public void NewDay(bool first)
    {
        if (!first) game.Clock.AdvanceSeconds(86400);
        game.RunFrames(3);
        var signIn = SignInModel.inst;
        if (signIn.HasDrawSignInReward()) signIn.DrawReward(signIn.GetCurCanDrawDay());
        DailyGiftModel.inst.TakeDailyFreeGift();
        game.RunFrames(2);
        TimeRewardTool.GetReward(TimeRewardType.NORMAL);
        OpenChests();
        CloseWindows();
    }

    // The free chests, and chests by key where the game takes a key (a blue chest whose free one is a video does not).
    private void OpenChests()
    {
        var store = StoreModel.inst;
        var keys = AchievementRewardModel.inst;
        for (int i = 0; i < 20; i++)
        {
            bool blueFree = store.isChestBlueFree && store.chestBlueOpenTimes == 0;
            bool blueKey = !store.isChestBlueFree && keys.blueKeyCount > 0;
            if (!(blueFree || blueKey) || !StoreTool.TryOpenEquipChestBlue(false, false)) break;
        }
        for (int i = 0; i < 20; i++)
        {
            if (!(store.isChestPurpleFree || keys.purpleKeyCount > 0) || !StoreTool.TryOpenEquipChestPurple(false, false)) break;
        }
    }

    private void CloseWindows()
    {
        game.RunFrames(2);
        WindowManager.CloseAllWindow();
        game.RunFrames(2);
    }

    /// <summary>
    /// One run of the furthest section, entered as the game enters it; won with the given chance, a lost run
    /// falling on a map drawn evenly; the waves passed hand over their loot and coins as in battle.
    /// </summary>
    public bool PlayRun(double clearRate)
    {
        int section = Section;
        var battle = BattleModel.inst;
        SettingsStore.Batch(() => battle.EnterSection(section));
        battle.AddEnterCount(section);
        bool won = rng.NextDouble() < clearRate;
        int maps = battle.lstBattleMapData.Count;
        int passed = won ? maps : rng.Next(0, Math.Max(1, maps - 1));
        int waves = 0;
        for (int i = 0; i < passed; i++) waves += battle.lstBattleMapData[i].enemyWave;
        for (int w = 0; w < waves && w < battle.lstWaveDropInfo.Count; w++)
        {
            foreach (var drop in battle.lstWaveDropInfo[w]) BattleTool.RecordLoot(drop);
            battle.getedCoin += battle.lstEnemyOutputCoefficient[w] * battle.canDropCoin;
        }
        battle.currMapIndex = won ? maps - 1 : passed;
        battle.currMapPassed = won;
        BattleEnd.ShowSectionBattleResult(won);
        ClaimGoals();
        policy.Spend();
        CloseWindows();
        return won;
    }

    // Goals reached are claimed as the goals window claims them: the reward rolled, granted, the chain moved on.
    private static void ClaimGoals()
    {
        var goals = AchievementRewardModel.inst;
        goals.heroMode = false;
        for (int i = 0; i < 50 && AchievementRewardTool.GetCanReward(); i++)
        {
            goals.GetAchievementRewardDataByDropId();
            SettingsStore.Batch(() =>
            {
                ItemTool.GetAllDropItems(goals.lstTotalDropData, AnalysticsUtil.GAIN_MONEY_USAGE.NONE,
                    AnalysticsUtil.GAIN_MATERIAL_TYPE.MATERIAL_GAIN_ACHIEVEMENT_REWARD, false);
                AchievementRewardTool.UpdateAchievementRewardProgress();
            });
        }
    }

    /// <summary>The player's gear now: the worn pieces' median quality and mean level, the hero level, the player level.</summary>
    public EconomyGear Gear()
    {
        var worn = EquipModel.inst.lstEquippedEquipInfo;
        var qualities = worn.Select(p => p == null ? 0 : (int)(ItemModel.inst.GetItemData(p.itemId)?.itemQuality ?? 0)).OrderBy(q => q).ToList();
        double level = worn.Sum(p => p?.equipLv ?? 0) / (double)Math.Max(1, worn.Count);
        var hero = HeroModel.inst.GetHeroInfo(HeroModel.inst.selctedHeroId)?.heroLv ?? 1;
        return new EconomyGear(qualities[qualities.Count / 2], level, hero, Gm.GetPlayerLv(), HeroModel.inst.GetHeroUnlockNum());
    }
}

/// <summary>A player's gear: median quality and mean level of the worn pieces, hero level, player level, heroes unlocked.</summary>
public readonly record struct EconomyGear(int Quality, double Level, int Hero, int PlayerLevel, int Heroes);
