/*
 * Carries out the hero page's button and list taps and reacts to model events. Taps act on
 * _selectedHeroId, the hero being looked at, which can differ from HeroModel's selctedHeroId, the
 * hero chosen for play. Unlocking goes through HeroModel and then opens the new-hero window, while
 * the HERO_UNLOCK handler rebuilds the lists. Handlers redraw through the shared Refresh methods
 * instead of setting most controls themselves. InitControl connects them and DisposeControl
 * disconnects them.
 */
using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class HeroSelectWindow
{
    private void OnUnlockBtnClick()
    {
        var heroes = _modelHero ?? HeroModel.inst;
        var info = heroes.GetHeroInfo(_selectedHeroId);
        var data = heroes.GetHeroData(_selectedHeroId);
        // An unlocked hero stops here, so a further tap on the button cannot pay for it again.
        if (info == null || data == null || info.unlocked || _gameMgr == null) return;
        // The free flag is tested before the unlock type, so a hero that also has a price costs
        // nothing while it is set.
        if (info.freeUnlock)
        {
            Unlock();
            return;
        }
        // SUPER_ROLL and a purchase whose section is not yet beaten have no case here: for them
        // the button only shows its text and a tap does nothing.
        switch (GetHeroUnlockType(data))
        {
            case HeroUnlockType.PASS_SECTION:
                // The comparison is strict: with a condition of 5 the player must stand at section
                // 6, so section 5 is already behind them.
                if (CurrentNormalSection() > data.unlockCondition) Unlock();
                break;
            case HeroUnlockType.COIN:
                // A balance equal to the price is enough; RefreshSelectState uses the same
                // comparison to colour the price.
                if (_gameMgr.GetMoney() < data.unlockCondition)
                {
                    GameTool.CoinNotEnoughPopupStoreWindow();
                    return;
                }
                AnalysticsUtil.CollectUseGoldEvent(AnalysticsUtil.MONEY_TYPE.MT_GOLD, data.unlockCondition,
                    AnalysticsUtil.USE_GOLD_USAGE.USE_GOLD_USAGE_COIN_BUY_HERO, 0);
                Unlock(coins: data.unlockCondition);
                break;
            case HeroUnlockType.DIAMOND:
                if (_gameMgr.GetDiamond() < data.unlockCondition)
                {
                    GameTool.DiamondNotEnoughPopupStoreWindow();
                    return;
                }
                AnalysticsUtil.CollectUseGoldEvent(AnalysticsUtil.MONEY_TYPE.MT_DIAMOND, data.unlockCondition,
                    AnalysticsUtil.USE_GOLD_USAGE.USE_GOLD_USAGE_DIAMOND_BUY_HERO, 0);
                Unlock(diamonds: data.unlockCondition);
                break;
            case HeroUnlockType.IN_APP_PURCHASE:
                // The store grants the goods later: it unlocks the hero and opens the reveal itself.
                var goodsId = data.unlockCondition.ToString(CultureInfo.InvariantCulture);
                if (StoreModel.inst.dicGoodsData.GetValueOrDefault(goodsId) is { } goods) IAPCenter.inst.BuyGoods(goods);
                else Log.Warning($"@HeroSelectWindow the catalogue has no goods {goodsId} to buy");
                break;
        }
    }

    /// <summary>The section the normal group stands at; 0 without a progress record.</summary>
    private int CurrentNormalSection()
    {
        // The progress record is looked up by key first, so GetSectionPassInfo is reached only
        // when the normal group has one.
        if (_gameMgr == null || !_gameMgr.dicSectionPassInfo.ContainsKey(SectionGroup.NORMAL_MODE.ToString())) return 0;
        var list = _gameMgr.GetSectionDatasByGroup(SectionGroup.NORMAL_MODE);
        int index = _gameMgr.GetSectionPassInfo(SectionGroup.NORMAL_MODE).currSectionIndex;
        // The record holds a list index, not a section number; an index outside the list counts as
        // section 0, which passes no positive condition.
        return list != null && index >= 0 && index < list.Count ? list[index].section : 0;
    }

    /// <summary>
    /// Callers name at most one currency; free and section unlocks leave both amounts at 0. The
    /// purchase must come first, because the window opened next presents the hero as new.
    /// </summary>
    private void Unlock(int coins = 0, int diamonds = 0)
    {
        HeroModel.inst.BuyHero(_selectedHeroId, coins, diamonds);
        WindowManager.Open(WindowId.HERO_NEW_HERO, _selectedHeroId, false);
    }

    private void OnSelectBtnClick()
    {
        // From here the hero looked at is also the chosen one; OnSelectedHeroChange moves the
        // marks in the list.
        HeroModel.inst.selctedHeroId = _selectedHeroId;
        ProgressionLinks.SetGuideComplete?.Invoke(GUIDE_HERO_CHANGE);
        RefreshGuide();
        // The saved flag is 0 until the first choice has been reported, so this event is sent once
        // per saved settings.
        if (SettingsStore.GetInt(FIRST_CLICK_SELECT_HERO) != 0) return;
        int best = BestNormalSection();
        AnalysticsUtil.CollectFirstChangeHero(AnalysticsUtil.Sources.EnterBattleCount, best, AnalysticsUtil.Sources.GetSectionEnterCount(best));
        SettingsStore.SetInt(FIRST_CLICK_SELECT_HERO, 1);
    }

    private void OnUpgradeBtnClick() => WindowManager.Open(WindowId.HERO_UPGRADE, _selectedHeroId);

    private void OnTmpClick() => WindowManager.Open(WindowId.HERO_NEW_HERO, _selectedHeroId, false);

    private void OnUnlockedListClick(EventContext context) => OnHeroListClickItem(context, true);

    private void OnLockedListClick(EventContext context) => OnHeroListClickItem(context, false);

    /// <summary>
    /// Both lists share this path; the flag picks the view and the info list that belong together,
    /// since an index is only valid in its own pair.
    /// </summary>
    private void OnHeroListClickItem(EventContext context, bool unlockedList)
    {
        if (_frmHeroList == null || context.data is not UIHeroListItem cell) return;
        var list = unlockedList ? _frmHeroList.lstUnlockedHero : _frmHeroList.lstLockedHero;
        var infos = unlockedList ? _lstUnlockedHeroInfo : _lstLockedHeroInfo;
        // The info lists are indexed by item, so the cell's child position is converted before
        // use.
        int index = list.ChildIndexToItemIndex(list.GetChildIndex(cell));
        if (index < 0 || index >= infos.Count) return;
        var clicked = infos[index];
        if (clicked.heroId != _selectedHeroId)
        {
            cell.frmHeroHead.ctrlSelected.selectedPage = "selected";
            // The old cell may sit in either list. It is found through _selectedHeroId, so this
            // search has to run before that field takes the clicked id.
            var previous = Cells(_frmHeroList.lstUnlockedHero).Concat(Cells(_frmHeroList.lstLockedHero))
                .FirstOrDefault(c => c.frmHeroHead.heroId == _selectedHeroId);
            if (previous != null) previous.frmHeroHead.ctrlSelected.selectedPage = "unselected";
            _selectedHeroId = clicked.heroId;
            if (HeroModel.inst.GetHeroData(clicked.heroId) is { } data)
                SoundTool.inst.PlaySoundEffect(string.Format(CultureInfo.InvariantCulture, HERO_SOUND_PATH, data.resourceName), false, true);
            RefreshSelectedHero();
            RefreshHeroModel();
            RefreshGuide();
        }
        int best = BestNormalSection();
        int enterCount = AnalysticsUtil.Sources.GetSectionEnterCount(best);
        int time = AnalysticsUtil.Sources.EnterBattleCount;
        if (SettingsStore.GetInt(FIRST_CLICK_HERO_GRID) == 0)
        {
            AnalysticsUtil.CollectFirstClickHeroGrid(time, best, enterCount);
            SettingsStore.SetInt(FIRST_CLICK_HERO_GRID, 1);
        }
        // A separate one-time report for players whose best section is 3 and was never entered;
        // one tap can send both events.
        if (enterCount == 0 && best == 3 && SettingsStore.GetInt(CLICK_HERO_GRID) == 0)
        {
            AnalysticsUtil.CollectClickHeroGrid(time, 3, 0);
            SettingsStore.SetInt(CLICK_HERO_GRID, 1);
        }
    }

    // ---- model events ------------------------------------------------------------------------------------

    private void OnHeroUpgrade(object? _)
    {
        RefreshSelectedHero();
        RefreshHeroModel();
        if (_frmHeroList == null) return;
        // A level-up moves no hero between the lists, so the existing cells are updated in place.
        foreach (var cell in Cells(_frmHeroList.lstUnlockedHero))
        {
            cell.frmHeroHead.RefreshUpArrow();
            if (HeroModel.inst.GetHeroInfo(cell.frmHeroHead.heroId) is { } info) cell.frmHeroHead.SetHeroLevel(info.heroLv);
        }
    }

    private void OnHeroUnlock(object? _)
    {
        // An unlocked hero changes lists, so both are read and laid out again before the button
        // state and the pointer, which depends on the cells.
        RefreshHeroList();
        RefreshSelectState();
        RefreshGuide();
    }

    private void OnSelectedHeroChange(object? _)
    {
        if (_frmScrollable == null || _frmHeroList == null) return;
        _frmScrollable.tlSelectHeroTag.Play();
        // This is the cell's own mark for the chosen hero, apart from the head's "selected" page,
        // which marks the hero looked at.
        foreach (var cell in Cells(_frmHeroList.lstUnlockedHero))
            cell.ctrlSelected.selectedIndex = cell.frmHeroHead.heroId == HeroModel.inst.selctedHeroId ? 1 : 0;
        RefreshSelectState();
    }

    private void OnCurrencyChange(bool _) => RefreshMarkers();

    private void OnItemInfoUpdate(object? arg)
    {
        // An argument that is not a string becomes null here; only a change in medals can alter
        // the upgrade arrows.
        if (arg as string == HeroModel.MedalItemId) RefreshMarkers();
    }

    private void RefreshMarkers()
    {
        if (_frmHeroList == null) return;
        foreach (var cell in Cells(_frmHeroList.lstUnlockedHero)) cell.frmHeroHead.RefreshUpArrow();
        RefreshSelectState();
    }
}
