/*
 * Works out the mark on each page button and the place of the guide arrow from the models' current
 * state. Each Refresh method recomputes its button from scratch, so it can run after any event and
 * as often as needed. CollectClickEvent reports page visits, using stored flags to send each
 * report once. RefreshBottomBtnGuide turns the current guide key into a target page and leaves the
 * drawing to ShowBottomGuide and StopBottomGuide.
 */
using Engine;

namespace Game.Home;

/// <summary>The marks on the page buttons, the first-visit reports and the guide arrow.</summary>
public partial class UIMainBottomBarFrame
{
    /// <summary>
    /// The first match wins: an upgradable equipped piece gives TIP if there are also new pieces,
    /// otherwise UPGRADE_TIP; new pieces alone give NEW_TIP; a piece that fits an empty slot gives
    /// CAN_EQUIP_TIP; anything else clears the mark.
    /// </summary>
    public void RefreshEquipTip()
    {
        var model = EquipModel.inst;
        bool hasNew = model.lstUnequippedEquipInfo.Any(p => p.isNew);
        foreach (var piece in model.lstEquippedEquipInfo)
        {
            // The equipped list may hold nulls, which are passed over; one upgradable piece
            // settles the mark.
            if (piece == null || !EquipTool.CanUpgrade(piece, false)) continue;
            btnChar.SetTipType(hasNew ? BottomBtnTip.TIP : BottomBtnTip.UPGRADE_TIP);
            return;
        }
        if (hasNew)
        {
            btnChar.SetTipType(BottomBtnTip.NEW_TIP);
            return;
        }
        var empty = model.GetEmptySlotParts();
        bool canEquip = model.lstUnequippedEquipInfo.Any(p => model.GetEquipData(p.equipId) is { } d && empty.ContainsKey(d.equipPart));
        btnChar.SetTipType(canEquip ? BottomBtnTip.CAN_EQUIP_TIP : BottomBtnTip.EMPTY);
    }

    public void RefreshTalentTip()
    {
        if (!TalentTool.TalentOpen())
        {
            // The lock is decided again on each refresh, so the button opens on the first refresh
            // after TalentOpen turns true.
            btnTalent.SetType(BottomBarBtn.LOCK);
            btnTalent.SetTipType(BottomBtnTip.EMPTY);
            return;
        }
        btnTalent.SetType(BottomBarBtn.TALENT);
        var talents = TalentModel.inst;
        if (TalentTool.GetCanUpgradeTimes(false) == 0)
        {
            btnTalent.SetTipType(BottomBtnTip.EMPTY);
            return;
        }
        var next = talents.GetUpgradeData(talents.talentTotalLv + 1);
        // With 500 coins and a cost of 600 the button shows UPGRADE_TIP; with exactly 600 it goes
        // on to show the count. A missing next row also goes on to the count.
        if (next != null && PlayerAccount.Current.GetMoney() < next.needCoin)
        {
            btnTalent.SetTipType(BottomBtnTip.UPGRADE_TIP);
            return;
        }
        btnTalent.SetTipType(BottomBtnTip.COUNT_TIP);
        btnTalent.SetTipCount(TalentTool.GetCanUpgradeTimes(true));
    }

    public void RefreshActivitySectionTip()
    {
        var model = ActivitySectionModel.inst;
        // Needs at least one section that is open and has never been entered; an id missing from
        // the dictionary counts as closed.
        bool fresh = model.isActivitySectionOpen && model.arrActivitySectionId.Any(id =>
            ProgressLinks.Battle.GetSectionEnterCount(id) == 0 && model.dicActivitySectionOpen.GetValueOrDefault(id));
        btnActivity.SetTipType(fresh ? BottomBtnTip.NEW_TIP : BottomBtnTip.EMPTY);
    }

    public void RefreshShopTip()
    {
        // A theme gift on sale that the player has not been shown yet outranks the chest count.
        if (StoreModel.inst is { isThemeGiftOpen: true, showedThemeGiftTip: false })
        {
            btnShop.SetTipType(BottomBtnTip.TIP);
            return;
        }
        // Below this level the button stays unmarked even when keys or free chests are waiting.
        if (PlayerAccount.Current.GetPlayerLv() < GameConfig.inst.mainShopTipShowNeedLv)
        {
            btnShop.SetTipType(BottomBtnTip.EMPTY);
            return;
        }
        var keys = AchievementRewardModel.inst;
        var store = StoreModel.inst;
        bool chests = GuideTool.StoreScreensBuilt(); // free chests count once the store can open them
        // A free blue chest, no free purple one, 2 blue keys and 1 purple key give 1 + 0 + 2 + 1 =
        // 4.
        int count = (chests && store.isChestBlueFree ? 1 : 0) + (chests && store.isChestPurpleFree ? 1 : 0) + keys.blueKeyCount + keys.purpleKeyCount;
        btnShop.SetTipType(count > 0 ? BottomBtnTip.COUNT_TIP : BottomBtnTip.EMPTY);
        if (count > 0) btnShop.SetTipCount(count);
    }

    /// <summary>
    /// OnBtnClick calls this when a tap moves to another page. HOME has no case and reports
    /// nothing.
    /// </summary>
    public void CollectClickEvent(BottomBarBtn index)
    {
        int battles = BattleModel.inst.enterBattleCount;
        switch (index)
        {
            case BottomBarBtn.SHOP:
                if (FirstTime(HomeKeys.FIRST_CLICK_STORE_PAGE)) AnalysticsUtil.CollectFirstClickStorePage(battles);
                break;
            case BottomBarBtn.CHAR:
                if (FirstTime(HomeKeys.FIRST_CLICK_EQUIP_PAGE)) AnalysticsUtil.CollectFirstClickEquipPage(battles);
                var best = GameManager.GetInstance()!.GetBestSectionData(SectionGroup.NORMAL_MODE);
                // FirstTime must stay last: it sets its flag when asked, so testing it earlier
                // would use up the single report before the other conditions hold.
                if (best.section == 3 && ProgressLinks.Battle.GetSectionEnterCount(3) == 0 && FirstTime(HomeKeys.FINISH_SECTION2_CLICK_EQUIP_PAGE))
                    AnalysticsUtil.CollectClickEquipPage(battles, 3, 0);
                break;
            case BottomBarBtn.TALENT:
                if (FirstTime(HomeKeys.FIRST_CLICK_TALENT_PAGE)) AnalysticsUtil.CollectFirstClickTalentPage(battles);
                break;
            case BottomBarBtn.ACTIVITY:
                if (FirstTime(HomeKeys.FIRST_CLICK_ACTIVITY_PAGE))
                {
                    var gm = GameManager.GetInstance()!;
                    var b = gm.GetBestSectionData(SectionGroup.NORMAL_MODE);
                    AnalysticsUtil.CollectFirstClickActivityPage(battles, b.section, ProgressLinks.Battle.GetSectionEnterCount(b.section), gm.GetPower());
                }
                break;
        }
    }

    // A stored 0/1 flag: true (and set) the first time.
    private static bool FirstTime(string key)
    {
        if (SettingsStore.GetInt(key, 0) != 0) return false;
        SettingsStore.SetInt(key, 1);
        return true;
    }

    /// <summary>
    /// Guide steps for which the arrow points at the character page.
    /// </summary>
    private static readonly string[] CharKeys =
    [
        GuideKey.EquipFirstWeapon, GuideKey.PutOnEquipmentToEmptySlot1, GuideKey.PutOnEquipmentToEmptySlot2, GuideKey.HeroChange,
        GuideKey.EquipUpgrade, GuideKey.EquipCompound, GuideKey.HeroUpgrade,
    ];

    public void RefreshBottomBtnGuide()
    {
        // Also called from a timer, so a disposed bar is turned away here.
        if (isDisposed) return;
        var key = GuideModel.inst.currGuideKey;
        BottomBarBtn? target = null;
        if (key == GuideKey.OpenStoreEquipChestBlue) target = BottomBarBtn.SHOP;
        else if (key != null && Array.IndexOf(CharKeys, key) >= 0) target = BottomBarBtn.CHAR;
        else if (key == GuideKey.TalentUpgrade) target = BottomBarBtn.TALENT;
        else if (key == GuideKey.GoToActivitySection) target = BottomBarBtn.ACTIVITY;
        else if (key is GuideKey.EnterBattle or GuideKey.EnterBattle2 or GuideKey.EnterBattle3)
        {
            // Say a battle step starts while the shop is open: the flag is false and the arrow
            // points at home. Tapping home sets the flag and stops the arrow, and it stays off if
            // the player then opens another page.
            if (bSwitchMain || activeBtnIdx == BottomBarBtn.HOME)
            {
                bSwitchMain = true;
                StopBottomGuide();
                return;
            }
            target = BottomBarBtn.HOME;
        }
        // The arrow shows only while its page is not the active one; a key with no target hides
        // it.
        if (target is { } t && activeBtnIdx != t) ShowBottomGuide(t);
        else StopBottomGuide();
    }

    public void ShowBottomGuide(BottomBarBtn index)
    {
        if (GetBtn(index) is not { } btn) return;
        frmGuide.visible = true;
        // Centres the arrow on the button: for a button at x 370 and 340 wide, the middle is 540,
        // so a guide 100 wide goes to x 490.
        frmGuide.SetXY(btn.x + btn.width / 2 - frmGuide.width / 2, btn.y + btn.height / 2 - frmGuide.height / 2);
        if (!frmGuide.tArrowAndLight.playing) frmGuide.tArrowAndLight.Play(-1, 0, null);
    }

    public void StopBottomGuide()
    {
        frmGuide.tArrowAndLight.Stop();
        frmGuide.visible = false;
    }
}
