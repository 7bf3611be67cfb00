/*
 * Builds and redraws the hero page and owns its state. The constructor records the wanted hero and
 * the open source; OnInit then runs InitModel, InitView and InitControl in that order, since the
 * view needs the lists and the handlers need the frames. _selectedHeroId drives the details, the
 * 3D figure and the button state, each with its own Refresh method. Dispose undoes the wiring
 * before it drops the frames and models, and the Refresh methods do nothing once their frame is
 * null.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.ProgressionScreens;

/// <summary>
/// The hero page: the roster, the hero shown in 3D with its level, attributes and super skill, and the buttons to
/// take it into battle, level it up or unlock it. The open source stays in the hero model while the page is open.
/// </summary>
public partial class HeroSelectWindow : WindowExtend
{
    public const string SHOW_TEMPLATE_PATH = "Perfabs/Player/{0}_show";
    public const string BG_EFFECT_PATH = "Perfabs/XEP_jsxx02";
    public const string HERO_SOUND_PATH = "Sound/Player/{0}";
    public const string SKILL_ICON_PATH = "ui://HeroSkillIcon/{0}";
    public const string FIRST_CLICK_SELECT_HERO = SavedKeys.FirstClickSelectHero;
    public const string FIRST_CLICK_HERO_GRID = SavedKeys.FirstClickHeroGrid;
    public const string CLICK_HERO_GRID = "ClickHeroGrid";
    public const string GUIDE_HERO_CHANGE = "HeroChange";
    public const string GUIDE_HERO_UPGRADE = "HeroUpgrade";

    private GameManager? _gameMgr;
    private HeroModel? _modelHero;
    private ItemModel? _modelItem;
    /// <summary>
    /// Hero to show first; null or empty means the chosen hero.
    /// </summary>
    private readonly string? _preSelectHeroId;
    /// <summary>
    /// The hero being looked at. It becomes HeroModel's selctedHeroId only through the select
    /// button.
    /// </summary>
    private string _selectedHeroId = "";
    /// <summary>
    /// Item i of each list view shows entry i of its info list, so rendering and taps rely on the
    /// two staying in step.
    /// </summary>
    private List<HeroInfoNew> _lstUnlockedHeroInfo = new();
    private List<HeroInfoNew> _lstLockedHeroInfo = new();
    /// <summary>
    /// Whether a hero guide step was running at opening; RefreshGuide needs it after the key has
    /// changed.
    /// </summary>
    private bool _showCloseGuide;
    private UIHeroSelectFrame? _frmHeroSelect;
    private UIHeroSelectScrollableFrame? _frmScrollable;
    private UIHeroListFrame? _frmHeroList;
    private FigureStage? _heroStage;
    private FigureStage? _effectStage;
    private ScrollInertiaProxy? _scrollInertiaProxy;
    /// <summary>
    /// Set once RefreshGuide has scrolled to the list for the player.
    /// </summary>
    private bool _firstGuideClickHero;

    public HeroSelectWindow() : this(null, HeroPageOpenSource.NORMAL) { }

    public HeroSelectWindow(string? selectHeroId, HeroPageOpenSource openSource)
    {
        ProgressionPackages.EnsureLoaded();
        modal = true;
        fitType = FitScreen.FullScreen;
        _preSelectHeroId = selectHeroId;
        // Stored in the shared model, so it is in place before OnInit reports it; Dispose sets it
        // back.
        HeroModel.inst.heroPageSource = openSource;
    }

    public string selectedHeroId => _selectedHeroId;
    public UIHeroSelectScrollableFrame? scrollableFrame => _frmScrollable;
    public UIHeroListFrame? heroListFrame => _frmHeroList;
    public GameObject? heroFigure => _heroStage?.shown;

    protected override void OnInit()
    {
        base.OnInit();
        InitModel();
        InitView();
        InitControl();
        AnalysticsUtil.CollectSelectHeroWindowUIShowEvent((int)HeroModel.inst.heroPageSource);
    }

    private void InitModel()
    {
        _gameMgr = GameManager.GetInstance();
        _modelHero = HeroModel.inst;
        _modelItem = ItemModel.inst;
        // A requested hero wins over the chosen one and may be locked, which lets other pages lead
        // straight to its unlock button.
        _selectedHeroId = string.IsNullOrEmpty(_preSelectHeroId) ? _modelHero.selctedHeroId : _preSelectHeroId;
        ReadHeroLists();
        var key = ProgressionLinks.CurrGuideKey();
        _showCloseGuide = key == GUIDE_HERO_CHANGE || key == GUIDE_HERO_UPGRADE;
    }

    /// <summary>
    /// Replaces both lists with the model's current split; the views still show the old items until
    /// RefreshHeroList sets their counts.
    /// </summary>
    private void ReadHeroLists()
    {
        var heroes = _modelHero ?? HeroModel.inst;
        _lstUnlockedHeroInfo = heroes.GetHeroInfoList(true);
        _lstLockedHeroInfo = heroes.GetHeroInfoList(false);
    }

    private void InitView()
    {
        _frmHeroSelect = contentPane as UIHeroSelectFrame;
        // With the wrong content the frames stay null, and InitControl then connects nothing.
        if (_frmHeroSelect == null)
        {
            Log.Error($"@HeroSelectWindow content is {contentPane?.GetType().Name}, not the hero page frame");
            return;
        }
        _frmScrollable = _frmHeroSelect.frmScrollable;
        _frmHeroList = _frmScrollable.frmHeroList;
        // Only the height changes: 90 where hasBangs is set, otherwise 0.
        _frmScrollable.imgBangs.SetSize(_frmScrollable.imgBangs.width, PlatformTool.hasBangs ? 90 : 0);
        _scrollInertiaProxy = new ScrollInertiaProxy(_frmScrollable);
        _firstGuideClickHero = false;
        // The lambdas read the list field at each call, so they follow the new lists from
        // ReadHeroLists. They must be set before RefreshHeroList gives the views their item
        // counts.
        _frmHeroList.lstUnlockedHero.itemRenderer = (i, o) => RenderHeroItem(_lstUnlockedHeroInfo, i, o);
        _frmHeroList.lstLockedHero.itemRenderer = (i, o) => RenderHeroItem(_lstLockedHeroInfo, i, o);
        RefreshHeroList();
        RefreshSelectedHero();
        // The stages must exist before RefreshHeroModel below, which returns early without
        // _heroStage.
        _heroStage = new FigureStage(_frmScrollable.heroHolder, true);
        _effectStage = new FigureStage(_frmScrollable.heroEffectHolder, true);
        _effectStage.Show(FigureStage.Load(BG_EFFECT_PATH), new Vector3(0, 0, 2800), 120, Vector3.Zero);
        RefreshHeroModel();
        // The first pointer is placed by a single short timer instead of at once. It is registered
        // under this window, so DisposeControl can cancel it.
        TimeManager.Add(0.01f, RefreshGuide, 1, this);
    }

    /// <summary>
    /// Each listener added here has its counterpart in DisposeControl; add new ones in both.
    /// </summary>
    private void InitControl()
    {
        if (_frmHeroSelect == null || _frmScrollable == null || _frmHeroList == null) return;
        _frmHeroSelect.btnClose.onClick.Add(OnCloseBtnClick);
        _frmScrollable.btnSelect.onClick.Add(OnSelectBtnClick);
        _frmScrollable.btnUpgrade.onClick.Add(OnUpgradeBtnClick);
        _frmScrollable.btnUnlockHero.onClick.Add(OnUnlockBtnClick);
        _frmHeroList.lstUnlockedHero.onClickItem.Add(OnUnlockedListClick);
        _frmHeroList.lstLockedHero.onClickItem.Add(OnLockedListClick);
        _frmHeroSelect.btnTmp.onClick.Add(OnTmpClick);
        EventCenter.AddListener<bool>(SelfEventType.UPDATECOIN, OnCurrencyChange);
        EventCenter.AddListener<bool>(SelfEventType.UPDATE_DIAMOND, OnCurrencyChange);
        _modelItem?.AddListener(ItemEvent.ITEM_INFO_UPDATE, OnItemInfoUpdate);
        _modelHero?.AddListener(HeroEvent.HERO_UPGRADE, OnHeroUpgrade);
        _modelHero?.AddListener(HeroEvent.HERO_UNLOCK, OnHeroUnlock);
        _modelHero?.AddListener(HeroEvent.SELECTED_HERO_CHANGE, OnSelectedHeroChange);
        // This event is reached through the type and not an instance, so a handler left on it
        // would keep a closed window alive.
        ProgressionLinks.GuideChanged += RefreshGuide;
    }

    /// <summary>
    /// Has to run while the frames and models are still set, because the removals go through those
    /// fields.
    /// </summary>
    private void DisposeControl()
    {
        if (_frmHeroSelect != null && _frmScrollable != null && _frmHeroList != null)
        {
            _frmHeroSelect.btnClose.onClick.Remove(OnCloseBtnClick);
            _frmScrollable.btnSelect.onClick.Remove(OnSelectBtnClick);
            _frmScrollable.btnUpgrade.onClick.Remove(OnUpgradeBtnClick);
            _frmScrollable.btnUnlockHero.onClick.Remove(OnUnlockBtnClick);
            _frmHeroList.lstUnlockedHero.onClickItem.Clear();
            _frmHeroList.lstLockedHero.onClickItem.Clear();
            _frmHeroSelect.btnTmp.onClick.Clear();
        }
        EventCenter.RemoveListener<bool>(SelfEventType.UPDATECOIN, OnCurrencyChange);
        EventCenter.RemoveListener<bool>(SelfEventType.UPDATE_DIAMOND, OnCurrencyChange);
        _modelItem?.RemoveListener(ItemEvent.ITEM_INFO_UPDATE, OnItemInfoUpdate);
        _modelHero?.RemoveListener(HeroEvent.HERO_UPGRADE, OnHeroUpgrade);
        _modelHero?.RemoveListener(HeroEvent.HERO_UNLOCK, OnHeroUnlock);
        _modelHero?.RemoveListener(HeroEvent.SELECTED_HERO_CHANGE, OnSelectedHeroChange);
        ProgressionLinks.GuideChanged -= RefreshGuide;
        // Drops the timers registered under this window, such as the delayed first RefreshGuide.
        TimeManager.Remove(this);
    }

    public override void Dispose()
    {
        // A repeated call ends here, so nothing is released twice.
        if (isDisposed) return;
        DisposeControl();
        _scrollInertiaProxy?.Dispose();
        _scrollInertiaProxy = null;
        _heroStage?.Dispose();
        _effectStage?.Dispose();
        _heroStage = _effectStage = null;
        _frmHeroSelect = null;
        _frmScrollable = null;
        _frmHeroList = null;
        // The open source describes one visit only; the next reader finds NORMAL unless a new page
        // sets it.
        HeroModel.inst.heroPageSource = HeroPageOpenSource.NORMAL;
        _gameMgr = null;
        _modelHero = null;
        _modelItem = null;
        base.Dispose();
    }

    // ---- lists -------------------------------------------------------------------------------------------

    private void RefreshHeroList()
    {
        if (_frmHeroList == null) return;
        ReadHeroLists();
        var unlocked = _frmHeroList.lstUnlockedHero;
        var locked = _frmHeroList.lstLockedHero;
        // Counts come first, then the resize, because the positions below need the final height of
        // the unlocked list.
        unlocked.numItems = _lstUnlockedHeroInfo.Count;
        unlocked.ResizeToFit(_lstUnlockedHeroInfo.Count);
        locked.numItems = _lstLockedHeroInfo.Count;
        locked.ResizeToFit(_lstLockedHeroInfo.Count);
        bool anyLocked = _lstLockedHeroInfo.Count > 0;
        _frmHeroList.imgSplitLineLock.visible = anyLocked;
        _frmHeroList.txtLockTitle.visible = anyLocked;
        // The locked part follows the unlocked list, whatever its rows.
        float y = unlocked.y + unlocked.height + 26;
        _frmHeroList.imgSplitLineLock.y = y;
        _frmHeroList.txtLockTitle.y = y + 18;
        locked.y = y + 98;
        // If the unlocked list ends at 400, y is 426, the title stands at 444 and the locked list
        // at 524. Without locked heroes the frame ends at 436, so no gap is left for the hidden
        // part.
        _frmHeroList.height = anyLocked ? locked.y + locked.height + 30 : y + 10;
    }

    private void RenderHeroItem(List<HeroInfoNew> list, int index, GObject obj)
    {
        // An index beyond the list is ignored, so a cell keeps its old content instead of failing.
        if (obj is not UIHeroListItem cell || index < 0 || index >= list.Count) return;
        var info = list[index];
        // Two marks can sit on different cells: this one shows the chosen hero, the head's page
        // below shows the hero looked at.
        cell.ctrlSelected.selectedIndex = info.heroId == HeroModel.inst.selctedHeroId ? 1 : 0;
        cell.frmHeroHead.InitView(info);
        cell.frmHeroHead.ctrlSelected.selectedPage = info.heroId == _selectedHeroId ? "selected" : "unselected";
    }

    /// <summary>
    /// Walks the children lazily, so do not add or remove cells while looping over the result.
    /// </summary>
    private IEnumerable<UIHeroListItem> Cells(GList list)
    {
        for (int i = 0; i < list.numChildren; i++)
            if (list.GetChildAt(i) is UIHeroListItem cell) yield return cell;
    }

    // ---- shown hero --------------------------------------------------------------------------------------

    private void RefreshSelectedHero()
    {
        if (_frmScrollable == null) return;
        var heroes = _modelHero ?? HeroModel.inst;
        var data = heroes.GetHeroData(_selectedHeroId);
        var info = heroes.GetHeroInfo(_selectedHeroId);
        // On an unknown hero the page keeps the texts of the last one, and the button state is not
        // refreshed.
        if (data == null || info == null)
        {
            Log.Error($"@HeroSelectWindow no hero {_selectedHeroId}");
            return;
        }
        _frmScrollable.txtHeroName.text = data.heroName_t;
        int cap = heroes.CurHeroUpgradeMaxLevel();
        var bar = _frmScrollable.pgbHeroLevel;
        // The cast keeps the fraction: level 3 of 20 fills 0.15, where integer division would give
        // 0. A cap of 0 shows an empty bar.
        bar.imgTopBar.fillAmount = cap > 0 ? (float)info.heroLv / cap : 0;
        bar.title.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", info.heroLv, cap);
        _frmScrollable.txtAtk.text = Whole(AttributeTool.GetBaseAtk(info));
        _frmScrollable.txtSuperSkill.text = Whole(AttributeTool.GetBaseSuperSkill(info));
        _frmScrollable.txtHp.text = Whole(AttributeTool.GetBaseHp(info));
        var skills = _gameMgr?.lstSuperSkillData;
        // superSkillId is used as a position in the skill list, so it is range-checked; a bad one
        // clears icon and text, or those of the previous hero would stay.
        if (skills != null && data.superSkillId >= 0 && data.superSkillId < skills.Count)
        {
            _frmScrollable.imgSkillIcon.url = string.Format(CultureInfo.InvariantCulture, SKILL_ICON_PATH, skills[data.superSkillId].rectResName);
            _frmScrollable.frmSkillDesc.txtDesc.text = skills[data.superSkillId].skillDesc_t;
        }
        else
        {
            Log.Warning($"@HeroSelectWindow hero {data.heroId} names no super skill {data.superSkillId}");
            _frmScrollable.imgSkillIcon.url = "";
            _frmScrollable.frmSkillDesc.txtDesc.text = "";
        }
        // The button depends on the same hero, so it is refreshed with each successful redraw.
        RefreshSelectState();
    }

    /// <summary>
    /// Loads the figure by the hero's resource name and scales it by scaleAction. It is separate
    /// from RefreshSelectedHero, so unlock and currency changes do not load it again.
    /// </summary>
    private void RefreshHeroModel()
    {
        var heroes = _modelHero ?? HeroModel.inst;
        var data = heroes.GetHeroData(_selectedHeroId);
        var info = heroes.GetHeroInfo(_selectedHeroId);
        if (_heroStage == null || data == null || info == null) return;
        var path = string.Format(CultureInfo.InvariantCulture, SHOW_TEMPLATE_PATH, data.resourceName);
        var go = _heroStage.Show(FigureStage.Load(path), new Vector3(0, 0, 2600), 300 * data.scaleAction, new Vector3(0, -180, 0));
        if (go?.GetComponentInChildren<Animator>() is not { } animator) return;
        // The show template carries its own controller; a locked hero stands without a weapon when it has such a set.
        if (!info.unlocked && HeroAssets.inst.GetAnimatorController(data.heroId, WeaponType.NONE) is AnimatorController none)
            animator.runtimeAnimatorController = none;
        // An update of zero seconds applies the controller's first pose now, so the figure is not
        // seen in its bind pose.
        animator.Update(0);
    }

    /// <summary>
    /// Cuts the fraction instead of rounding: 12.9 gives "12".
    /// </summary>
    private static string Whole(float v) => ((int)v).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Sets the upgrade animation and then one of three pages: 0 for an unlocked hero that is not
    /// chosen, 1 for the chosen one, 2 for a locked one with its unlock button.
    /// </summary>
    private void RefreshSelectState()
    {
        if (_frmScrollable == null) return;
        var heroes = _modelHero ?? HeroModel.inst;
        var btn = _frmScrollable.btnUpgrade;
        if (heroes.CanUpgradeHero(_selectedHeroId))
        {
            // Refreshes come often, so a running loop is left alone; playing it again would make
            // it jump back to its start.
            if (!btn.tlScaleBtn.playing) btn.tlScaleBtn.Play(-1, 0, null);
            if (!btn.frmFlashEffect.tlFlashLight.playing) btn.frmFlashEffect.tlFlashLight.Play(-1, 0, null);
        }
        else
        {
            btn.tlScaleBtn.Stop();
            btn.frmFlashEffect.tlFlashLight.Stop();
        }
        var info = heroes.GetHeroInfo(_selectedHeroId);
        var data = heroes.GetHeroData(_selectedHeroId);
        if (info == null || data == null) return;
        if (info.unlocked)
        {
            _frmScrollable.ctrlSelected.selectedIndex = _selectedHeroId == heroes.selctedHeroId ? 1 : 0;
            return;
        }
        _frmScrollable.ctrlSelected.selectedIndex = 2;
        var unlock = _frmScrollable.btnUnlockHero;
        // Same order as in OnUnlockBtnClick: free comes before the type, so the button never shows
        // a price for a hero that a tap gives away.
        if (info.freeUnlock)
        {
            unlock.ctrlUnlockType.selectedPage = "free";
            unlock.ctrlOutOfMoney.selectedIndex = 0;
            return;
        }
        // The type comes from GetHeroUnlockType and not from the data field, so a purchase that
        // has opened shows its price here.
        switch (GetHeroUnlockType(data))
        {
            case HeroUnlockType.PASS_SECTION:
                SetUnlock(unlock, "pass_section", null, string.Format(CultureInfo.InvariantCulture, GameText.PASS_SECTION_UNLOCK, data.unlockCondition), false);
                break;
            case HeroUnlockType.COIN:
                SetUnlock(unlock, "coin", Number(data.unlockCondition), null, Coins() < data.unlockCondition);
                break;
            case HeroUnlockType.DIAMOND:
                SetUnlock(unlock, "diamond", Number(data.unlockCondition), null, Diamonds() < data.unlockCondition);
                break;
            case HeroUnlockType.IN_APP_PURCHASE:
                SetUnlock(unlock, "in_app_purchase", null, "$" + PriceText(data.unlockCondition), false);
                break;
            // Has no page of its own and borrows the section page, which only shows a text.
            case HeroUnlockType.SUPER_ROLL:
                SetUnlock(unlock, "pass_section", null, GameText.SUPER_ROLL_UNLOCK, false);
                break;
            case HeroUnlockType.PASS_SECTION_OPEN_APP_PURCHASE:
                // The section is in unlockCondition2, because unlockCondition is the goods id used
                // once the purchase opens.
                SetUnlock(unlock, "pass_section", null,
                    string.Format(CultureInfo.InvariantCulture, GameText.PASS_SECTION_OPEN_APP_PURCHASE, data.unlockCondition2), false);
                break;
        }
    }

    /// <summary>
    /// A null text leaves that label as it was. Coin and diamond pages fill txtUnlock, the others
    /// fill txtUnlock2.
    /// </summary>
    private static void SetUnlock(UIHeroBtnUnlock btn, string page, string? text, string? text2, bool outOfMoney)
    {
        btn.ctrlUnlockType.selectedPage = page;
        if (text != null) btn.txtUnlock.text = text;
        if (text2 != null) btn.txtUnlock2.text = text2;
        btn.ctrlOutOfMoney.selectedIndex = outOfMoney ? 1 : 0;
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// unlockCondition serves as the key into the store catalogue; without an entry the button
    /// reads "$0" and a warning is logged.
    /// </summary>
    private static string PriceText(int goodsId)
    {
        var goods = StoreModel.inst.dicGoodsData.GetValueOrDefault(Number(goodsId));
        if (goods == null) Log.Warning($"@HeroSelectWindow the catalogue has no goods {goodsId}");
        return (goods?.price ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Without the game manager the balance counts as 0, so any positive price shows as out of
    /// reach.
    /// </summary>
    private int Coins() => _gameMgr?.GetMoney() ?? 0;
    private int Diamonds() => _gameMgr?.GetDiamond() ?? 0;

    /// <summary>
    /// The best section reached, where CurrentNormalSection gives the one the record points at now;
    /// 0 without a record.
    /// </summary>
    private int BestNormalSection() =>
        _gameMgr != null && _gameMgr.dicSectionPassInfo.ContainsKey(SectionGroup.NORMAL_MODE.ToString())
            ? _gameMgr.GetBestSectionData(SectionGroup.NORMAL_MODE).section
            : 0;

    /// <summary>The unlock rule in force: a purchase that opens after a section counts as a purchase once that section is beaten.</summary>
    public HeroUnlockType GetHeroUnlockType(HeroData data)
    {
        if (data.heroUnlockType != HeroUnlockType.PASS_SECTION_OPEN_APP_PURCHASE) return data.heroUnlockType;
        if (_gameMgr == null || !_gameMgr.dicSectionPassInfo.ContainsKey(SectionGroup.NORMAL_MODE.ToString()))
            return HeroUnlockType.PASS_SECTION_OPEN_APP_PURCHASE;
        // Strictly greater: with unlockCondition2 at 10, a best section of 10 keeps the purchase
        // closed and 11 opens it.
        return BestNormalSection() > data.unlockCondition2 ? HeroUnlockType.IN_APP_PURCHASE : HeroUnlockType.PASS_SECTION_OPEN_APP_PURCHASE;
    }
}
