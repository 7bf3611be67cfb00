using Engine;

namespace Game.BattleScreens;

/// <summary>
/// The end of a section battle: the player's experience, the run's coins, diamonds and items are credited, then
/// the result pop-ups show one at a time, each opening the next when it closes, and the last one leads home.
/// </summary>
public sealed class ResultWindowManager
{
    private static ResultWindowManager? _inst;

    static ResultWindowManager() => Singletons.Register(() => _inst = null);

    public static ResultWindowManager inst => _inst ??= new ResultWindowManager();

    /// <summary>One pop-up still to show: its window and the values it opens with.</summary>
    public sealed record Popup(WindowId id, object?[] values)
    {
        /// <summary>Opens the window; false when the window manager refuses it.</summary>
        public bool Open() => WindowManager.Open(id, values) != null;
    }

    /// <summary>The pop-ups still to show, in order.</summary>
    public readonly List<Popup> lstOpenWindowAction = new();

    private ResultWindowManager() => Message.AddListener(MsgType.RESULT_POPUP_WINDOW_CLOSE, OnResultWindowClose);

    private static BattleModel modelBattle => BattleModel.inst;

    public void OnBattleStart() => lstOpenWindowAction.Clear();

    /// <summary>Settles a finished section battle in one commit and shows its first pop-up.</summary>
    public void OnBattleEnd(BattleResult battleResult)
    {
        EventCenter.Broadcast(SelfEventType.STOPBACKMUSIC, true);
        lstOpenWindowAction.Clear();
        SettingsStore.Batch(() =>
        {
            SettleExp(battleResult);
            SettleReward();
            ResultTool.UploadBattleEndAnalystics(battleResult);
            SettlePopupWindow(battleResult);
        });
        ShowNextResultWindow();
    }

    public static void SettleExp(BattleResult battleResult)
    {
        var gm = GameManager.GetInstance();
        if (gm == null) return;
        battleResult.addExp = gm.GetSectionData(battleResult.section)?.dropExperience ?? 0;
        battleResult.enterPlayerLv = gm.GetPlayerLv();
        gm.AddExperience(battleResult.addExp);
        battleResult.exitPlayerLv = gm.GetPlayerLv();
    }

    public static void SettleReward()
    {
        var gm = GameManager.GetInstance();
        var m = modelBattle;
        if (gm == null) return;
        gm.ChangeMoney(CoinRounding.Whole(m.getedCoin), false, 0);
        gm.ChangeDiamond(m.getedDiamond, false, 0);
        int enemyCoin = (int)m.getedEnemyDropCoin;
        if (enemyCoin >= 1)
            AnalysticsUtil.CollectGainMoneyEvent(AnalysticsUtil.MONEY_TYPE.MT_GOLD, enemyCoin,
                AnalysticsUtil.GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_CHAPTER_DROP);
        ItemTool.GetAllDropItems(m.lstDropedInfo, AnalysticsUtil.GAIN_MONEY_USAGE.NONE,
            AnalysticsUtil.GAIN_MATERIAL_TYPE.MATERIAL_GAIN_CHAPTER_DROP, false);
    }

    /// <summary>Queues the pop-ups in their order; a hero won by this section is unlocked here, before any shows.</summary>
    public void SettlePopupWindow(BattleResult r)
    {
        if (r.success) Queue(WindowId.RESULT_WIN_EFFECT);
        Queue(r.sectionMode == SectionMode.CHALLENGE ? WindowId.RESULTCHALLENGE : WindowId.RESULT, r);
        for (int lv = r.enterPlayerLv + 1; lv <= r.exitPlayerLv; lv++) Queue(WindowId.RESULT_PLAYER_UPGRADE, lv);
        if (r.success && r.firstPass && SkillModel.inst.GetSectionUnlockSkillList(r.section + 1).Count > 0)
            Queue(WindowId.RESULT_NEXT_SECTION_SKILL, r.section + 1);
        if (!r.success) return;
        var hero = HeroModel.inst.GetHeroDataBySectionNumber(r.section);
        if (hero == null || HeroModel.inst.GetHeroInfo(hero.heroId) is { unlocked: true }) return;
        HeroModel.inst.UnlockNewHero(hero.heroId);
        Queue(WindowId.HERO_NEW_HERO, hero.heroId, true);
    }

    private void Queue(WindowId id, params object?[] values) => lstOpenWindowAction.Add(new Popup(id, values));

    /// <summary>
    /// Opens the next pop-up. One the window manager refuses (already open, not registered) is passed over, so
    /// the chain never stalls; with none left that opens, the way home.
    /// </summary>
    public void ShowNextResultWindow()
    {
        while (lstOpenWindowAction.Count > 0)
        {
            var open = lstOpenWindowAction[0];
            lstOpenWindowAction.RemoveAt(0);
            if (open.Open()) return;
        }
        GoHome();
    }

    public void OnResultWindowClose(object? param)
    {
        if (modelBattle.battleType == BattleType.EXPEDITION_BATTLE) return;
        ShowNextResultWindow();
    }

    public static void GoHome()
    {
        Home.MainModel.inst.openMainSource = Home.OpenMainSource.LEAVE_BATTLE;
        WindowManager.Open(WindowId.ENTER_MAIN_LOAD);
    }
}
