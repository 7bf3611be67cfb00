/*
 * Builds the hero, slot, bag and material areas of the page and redraws them when a model, message
 * or coin notification arrives. ConstructFromResource runs InitModel, InitView and InitControl in
 * that order: the view draws the sorted bag and the material list, and InitControl hooks taps to
 * the slot grids InitView gathered. Handlers call Refresh methods that read the models again, and
 * taps on bag pieces, materials and the merge and hero buttons open windows. The vertical layout
 * is a chain, bag list, material header, material list, so a change in the bag's height has to be
 * carried down. Dispose unsubscribes before it clears the model fields.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.ProgressionScreens;

/// <summary>
/// The character page of the home container: the selected hero with its base attributes, the six slots, the
/// backpack in one of two orders and the materials. It is the one place where a piece is put on; every other
/// screen asks for that with <see cref="MsgType.READY_PUT_ON_EQUIP"/>. It keeps only view state and redraws from
/// the models' events.
/// </summary>
public partial class UIEquipFrame
{
    /// <summary>
    /// Kept from InitModel until Dispose, so that DisposeControl removes the listeners from the
    /// same instances.
    /// </summary>
    private GuideModel? _modelGuide;
    private HeroModel? _modelHero;
    private EquipModel? _modelEquip;
    private ItemModel? _modelItem;
    private TalentModel? _modelTalent;
    /// <summary>
    /// Holds until InitModel replaces it with the stored choice.
    /// </summary>
    private EquipSortWay _equipSortWay = EquipSortWay.QUIP_QUALITY;
    /// <summary>
    /// The materials as last fetched. Cells and clicks use indexes into this list, so replacing it
    /// must be followed by RefreshMaterialList.
    /// </summary>
    private List<ItemInfo> _lstMaterialInfo = new();
    private EquipInfo? _waitPutOnEquip;
    private int _currBaseAtk, _currBaseSuperSkill, _currBaseHp;
    /// <summary>
    /// The position in this list is the slot number, and _lstCanUpgradeEffect runs parallel to it;
    /// both need the same length and order.
    /// </summary>
    private List<UIEquipGrid> _lstEquippedEquipGrid = new();
    private List<UICanUpgradeEffect> _lstCanUpgradeEffect = new();
    /// <summary>
    /// Arrives through a load callback, so it may be null for a while after InitView.
    /// </summary>
    private ObjectTemplate? _putOnEffectTemplate;
    private FigureStage? _putOnEffectWrapper;
    private FigureStage? _heroEffectStage;
    private ScrollInertiaProxy? _scrollInertiaProxy;
    private readonly TapList _taps = new();
    /// <summary>
    /// Tells Dispose whether the child controls and subscriptions were set up; a page that was
    /// never constructed has nothing for DisposeControl to undo.
    /// </summary>
    private bool _constructed;

    public EquipSortWay equipSortWay => _equipSortWay;
    public EquipInfo? waitPutOnEquip => _waitPutOnEquip;
    public IReadOnlyList<UIEquipGrid> slotGrids => _lstEquippedEquipGrid;
    public IReadOnlyList<UICanUpgradeEffect> canUpgradeMarks => _lstCanUpgradeEffect;

    /// <summary>The object the put-on effect shows now, if one is still playing.</summary>
    public GameObject? putOnEffect => _putOnEffectWrapper?.shown;

    public override void ConstructFromResource()
    {
        // The base call comes first because the Init methods use the page's child controls.
        base.ConstructFromResource();
        // Set before the Init methods, so Dispose also cleans up after one of them fails part way.
        _constructed = true;
        InitModel();
        InitView();
        InitControl();
    }

    /// <summary>
    /// Uses the singleton when the cached model is null, before InitModel and after Dispose.
    /// </summary>
    private EquipModel Equips => _modelEquip ?? EquipModel.inst;

    private void InitModel()
    {
        _modelGuide = GuideModel.inst;
        _modelHero = HeroModel.inst;
        _modelEquip = EquipModel.inst;
        _modelItem = ItemModel.inst;
        _modelTalent = TalentModel.inst;
        // With nothing stored the order is by quality. The cast accepts any number, so the uses of
        // this value cope with an unknown one.
        _equipSortWay = (EquipSortWay)SettingsStore.GetInt(EquipScreens.EQUIP_SORT_WAY_KEY, (int)EquipSortWay.QUIP_QUALITY);
        // Needs the stored order from the line above, and must come before InitView draws the bag
        // by index.
        SortEquips();
        _lstMaterialInfo = _modelItem.GetItemList(ItemType.MATERIAL);
    }

    /// <summary>
    /// Draws the page from the models. The grid lists and item renderers are set before the
    /// refreshes that rely on them.
    /// </summary>
    private void InitView()
    {
        // The strip is 90 high on a device with a screen notch and 0 otherwise.
        imgBangs.SetSize(imgBangs.width, PlatformTool.hasBangs ? 90 : 0);
        AssetManager.LoadResource<ObjectTemplate>(EquipScreens.PUT_ON_EFFECT_PATH, t => _putOnEffectTemplate = t);
        heroHolder.heroScale = new Vector3(270);
        _heroEffectStage = new FigureStage(heroEffectHolder, false);
        _heroEffectStage.Show(FigureStage.Load(EquipScreens.HERO_EFFECT_PATH), new Vector3(0, 0, 3000), 120, Vector3.Zero);
        RefreshChangeHeroBtn();
        RefreshSelectedHero();
        RefreshHeroUpgradeTip();
        RefreshBaseAttribute();
        // Must be filled in slot order before RefreshEquippedEquips, which loops over this list
        // and would draw nothing while it is empty.
        _lstEquippedEquipGrid = [frmSlot0, frmSlot1, frmSlot2, frmSlot3, frmSlot4, frmSlot5];
        // A slot cell takes taps on its whole face, not only where its pictures are.
        foreach (var grid in _lstEquippedEquipGrid) grid.opaque = true;
        _lstCanUpgradeEffect = [frmCanUpgrade0, frmCanUpgrade1, frmCanUpgrade2, frmCanUpgrade3, frmCanUpgrade4, frmCanUpgrade5];
        RefreshEquippedEquips();
        lstUnequippedEquip.itemRenderer = RenderUnequippedEquipItem;
        // Also positions the material header under the bag; RefreshMaterialList further down then
        // fills the list below it.
        RefreshUnequippedEquipList();
        RefreshCompoundTip();
        // Only 0 and 1 have a page; for another stored number the controller keeps its present
        // one.
        ctrlEquipSortWay.selectedIndex = (int)_equipSortWay is 0 or 1 ? (int)_equipSortWay : ctrlEquipSortWay.selectedIndex;
        lstMaterial.itemRenderer = RenderMaterialItem;
        RefreshMaterialList();
        // The pointer depends on cell positions, so it is placed from a short timer after
        // construction instead of here. RefreshGuide checks isDisposed itself, in case the page
        // has gone by then.
        TimeManager.Add(0.01f, RefreshGuide, 1);
    }

    /// <summary>
    /// Must stay in step with DisposeControl: models, messages and the event center outlive the
    /// page and would go on calling it through a listener left behind.
    /// </summary>
    private void InitControl()
    {
        _scrollInertiaProxy = new ScrollInertiaProxy(this);
        for (int i = 0; i < _lstEquippedEquipGrid.Count; i++)
        {
            // A copy for each turn of the loop. The lambdas would otherwise share i and report 6,
            // its value after the loop, for each of the six slots.
            int slot = i;
            _taps.Add(_lstEquippedEquipGrid[i], _ => OnEquippedEquipGridClick(slot));
        }
        lstUnequippedEquip.onClickItem.Add(OnUnequippedEquipListClickItem);
        btnEquipSort.onClick.Add(OnEquipSortBtnClick);
        btnEquipCompound.onClick.Add(OnEquipCompoundBtnClick);
        lstMaterial.onClickItem.Add(OnMaterialListClickItem);
        btnChangeHero.onClick.Add(OnChangeHeroBtnClick);
        onClick.Add(OnFrameClick);
        _modelGuide?.AddListener(GuideEvent.CURR_GUIDE_CHANGE, OnCurrGuideChange);
        _modelHero?.AddListener(HeroEvent.SELECTED_HERO_CHANGE, OnSelectedHeroChange);
        _modelHero?.AddListener(HeroEvent.HERO_UNLOCK, OnUnlockNewHero);
        _modelHero?.AddListener(HeroEvent.HERO_UPGRADE, OnHeroLevelChange);
        _modelEquip?.AddListener(EquipEvent.EQUIP_INFO_UPDATE, OnEquipInfoUpdate);
        _modelItem?.AddListener(ItemEvent.ITEM_INFO_UPDATE, OnMaterialInfoUpdate);
        _modelTalent?.AddListener(TalentEvent.TALENT_INFO_UPDATE, OnTalentInfoUpdate);
        Message.AddListener(MsgType.READY_PUT_ON_EQUIP, OnReadyPutOnEquip);
        Message.AddListener(MsgType.READY_TAKE_OFF_EQUIP, OnReadyTakeOffEquip);
        Message.AddListener(MsgType.PLAYER_LEVEL_CHANGE, OnPlayerLevelChange);
        EventCenter.AddListener<bool>(SelfEventType.UPDATECOIN, OnCoinUpdate);
    }

    /// <summary>
    /// Undoes InitControl and stops timers and tweens, so nothing calls into the page once it is
    /// disposed. It reads the model fields and therefore runs before Dispose clears them.
    /// </summary>
    private void DisposeControl()
    {
        _scrollInertiaProxy?.Dispose();
        _scrollInertiaProxy = null;
        // Timers for the put-on effect are registered under its stage, not under the page, so
        // removing the page's timers alone would leave them running.
        if (_putOnEffectWrapper != null) TimeManager.Remove(_putOnEffectWrapper);
        TimeManager.Remove(this);
        Tweens.Kill(tweenEquipGrid1);
        Tweens.Kill(tweenEquipGrid2);
        _taps.RemoveAll();
        lstUnequippedEquip.onClickItem.Remove(OnUnequippedEquipListClickItem);
        btnEquipSort.onClick.Remove(OnEquipSortBtnClick);
        btnEquipCompound.onClick.Remove(OnEquipCompoundBtnClick);
        lstMaterial.onClickItem.Remove(OnMaterialListClickItem);
        btnChangeHero.onClick.Remove(OnChangeHeroBtnClick);
        onClick.Remove(OnFrameClick);
        _modelGuide?.RemoveListener(GuideEvent.CURR_GUIDE_CHANGE, OnCurrGuideChange);
        _modelHero?.RemoveListener(HeroEvent.SELECTED_HERO_CHANGE, OnSelectedHeroChange);
        _modelHero?.RemoveListener(HeroEvent.HERO_UNLOCK, OnUnlockNewHero);
        _modelHero?.RemoveListener(HeroEvent.HERO_UPGRADE, OnHeroLevelChange);
        _modelEquip?.RemoveListener(EquipEvent.EQUIP_INFO_UPDATE, OnEquipInfoUpdate);
        _modelItem?.RemoveListener(ItemEvent.ITEM_INFO_UPDATE, OnMaterialInfoUpdate);
        _modelTalent?.RemoveListener(TalentEvent.TALENT_INFO_UPDATE, OnTalentInfoUpdate);
        Message.RemoveListener(MsgType.READY_PUT_ON_EQUIP, OnReadyPutOnEquip);
        Message.RemoveListener(MsgType.READY_TAKE_OFF_EQUIP, OnReadyTakeOffEquip);
        Message.RemoveListener(MsgType.PLAYER_LEVEL_CHANGE, OnPlayerLevelChange);
        EventCenter.RemoveListener<bool>(SelfEventType.UPDATECOIN, OnCoinUpdate);
    }

    public override void Dispose()
    {
        // A repeated call stops here, before touching controls that are already gone.
        if (isDisposed) return;
        if (_constructed) DisposeControl();
        _putOnEffectWrapper?.Dispose();
        _heroEffectStage?.Dispose();
        _putOnEffectWrapper = _heroEffectStage = null;
        _putOnEffectTemplate = null;
        _modelGuide = null;
        _modelHero = null;
        _modelEquip = null;
        _modelItem = null;
        _modelTalent = null;
        // Empty lists instead of null: a late refresh loops over no slots, and
        // RefreshEquippedEquip rejects each slot number.
        _lstEquippedEquipGrid = new();
        _lstCanUpgradeEffect = new();
        base.Dispose();
    }

    // ---- inputs ------------------------------------------------------------------------------------------

    private void OnUnequippedEquipListClickItem(EventContext context)
    {
        if (context.data is not GObject cell) return;
        // A cell's position among the list's children need not equal its item number, so it is
        // converted before the bag is indexed.
        int index = lstUnequippedEquip.ChildIndexToItemIndex(lstUnequippedEquip.GetChildIndex(cell));
        // Rejects an index that no longer matches the bag.
        if (index < 0 || index >= Equips.lstUnequippedEquipInfo.Count) return;
        // The flag true lets the detail window operate on the piece, not only show it.
        WindowManager.Open(WindowId.EQUIP_INFO, Equips.lstUnequippedEquipInfo[index], true);
    }

    private void OnEquipCompoundBtnClick() => WindowManager.Open(WindowId.EQUIP_COMPOUND);

    private void OnMaterialListClickItem(EventContext context)
    {
        if (context.data is not GObject cell) return;
        int index = lstMaterial.ChildIndexToItemIndex(lstMaterial.GetChildIndex(cell));
        if (index < 0 || index >= _lstMaterialInfo.Count) return;
        // Passes the record from the last fetched list, the same one the tapped cell was drawn
        // from.
        WindowManager.Open(WindowId.MATERIAL_INFO, _lstMaterialInfo[index]);
    }

    /// <summary>
    /// Opens the hero window first; the rest only gathers figures for analytics, so its early
    /// return does not affect the player.
    /// </summary>
    private void OnChangeHeroBtnClick()
    {
        WindowManager.Open(WindowId.HERO_SELECT);
        var gm = GameManager.GetInstance()!;
        // Without a manager or a record of the normal mode there is no best section to report.
        if (gm == null || !gm.dicSectionPassInfo.ContainsKey(SectionGroup.NORMAL_MODE.ToString())) return;
        int section = gm.GetBestSectionData(SectionGroup.NORMAL_MODE).section;
        int sectionEnters = ProgressLinks.Battle.GetSectionEnterCount(section);
        int total = BattleModel.inst.enterBattleCount;
        // Reports while fewer than 7 battles were entered, or when the best section is 3 and was
        // not yet entered. With 10 battles, section 3 and 0 entries it reports; with section 4 it
        // does not.
        if (total < 7 || (sectionEnters == 0 && section == 3))
            AnalysticsUtil.CollectEnterChangeHeroPage(total, section, sectionEnters);
    }

    private void OnCurrGuideChange(object? _) => RefreshGuide();

    /// <summary>
    /// The base attributes are computed from the selected hero's record, so they change together
    /// with the name.
    /// </summary>
    private void OnSelectedHeroChange(object? _)
    {
        RefreshSelectedHero();
        RefreshBaseAttribute();
    }

    private void OnUnlockNewHero(object? _)
    {
        RefreshChangeHeroBtn();
        RefreshGuide();
    }

    private void OnHeroLevelChange(object? _) => RefreshHeroUpgradeTip();

    /// <summary>
    /// The parameter is compared as an item id: only the hero material touches the hero mark, while
    /// any item change redraws the materials and the slots, whose marks depend on
    /// EquipTool.CanUpgrade.
    /// </summary>
    private void OnMaterialInfoUpdate(object? param)
    {
        if (param as string == EquipScreens.HERO_UPGRADE_MATERIAL_ID) RefreshHeroUpgradeTip();
        // Fetched anew before the refresh, which takes both its count and its cells from this
        // list.
        _lstMaterialInfo = (_modelItem ?? ItemModel.inst).GetItemList(ItemType.MATERIAL);
        RefreshMaterialList();
        RefreshEquippedEquips();
    }

    private void OnTalentInfoUpdate(object? _) => RefreshBaseAttribute();

    private void OnPlayerLevelChange(object? _) => RefreshHeroUpgradeTip();

    /// <summary>
    /// The flag is ignored. Both upgrade marks are worked out again, since a changed balance can
    /// alter what is affordable.
    /// </summary>
    private void OnCoinUpdate(bool _)
    {
        RefreshEquippedEquips();
        RefreshHeroUpgradeTip();
    }

    // ---- refreshes ---------------------------------------------------------------------------------------

    private void RefreshChangeHeroBtn()
    {
        ctrlShowChangeHeroBtn.selectedIndex = 1;
        heroHolder.heroScale = new Vector3(270);
    }

    private void RefreshSelectedHero()
    {
        var heroes = _modelHero ?? HeroModel.inst;
        // A hero without a table row gives an empty name.
        txtHeroName.text = heroes.GetHeroData(heroes.selctedHeroId)?.heroName_t ?? "";
    }

    private void RefreshHeroUpgradeTip()
    {
        ShowMark(btnChangeHero.frmUpgradeEffect, (_modelHero ?? HeroModel.inst).HasAnyHeroCanUpgrade());
    }

    /// <summary>A can-upgrade mark: shown and bobbing, or stopped and hidden.</summary>
    private static void ShowMark(UICanUpgradeEffect mark, bool show)
    {
        mark.visible = show;
        // Started only when it is not yet playing, so frequent refreshes do not throw the
        // animation back to its start; -1 repeats it without end.
        if (!show) mark.tCanUpgrade.Stop();
        else if (!mark.tCanUpgrade.playing) mark.tCanUpgrade.Play(-1, 0, null);
    }

    /// <summary>
    /// Computes the three values from the selected hero's saved record. Without a record it logs a
    /// warning and leaves the previous numbers on the page.
    /// </summary>
    private void RefreshBaseAttribute()
    {
        var heroes = _modelHero ?? HeroModel.inst;
        var record = heroes.GetHeroInfo(heroes.selctedHeroId);
        if (record == null)
        {
            Log.Warning($"@UIEquipFrame no saved record of the selected hero {heroes.selctedHeroId}");
            return;
        }
        // The casts drop the fraction, so 12.9 is shown as 12.
        _currBaseAtk = (int)AttributeTool.GetBaseAtk(record);
        _currBaseSuperSkill = (int)AttributeTool.GetBaseSuperSkill(record);
        _currBaseHp = (int)AttributeTool.GetBaseHp(record);
        txtAtk.text = EquipScreens.Number(_currBaseAtk);
        txtSuperSkill.text = EquipScreens.Number(_currBaseSuperSkill);
        txtHp.text = EquipScreens.Number(_currBaseHp);
    }

    private void RefreshEquippedEquips()
    {
        for (int i = 0; i < _lstEquippedEquipGrid.Count; i++) RefreshEquippedEquip(i);
    }

    /// <summary>
    /// Redraws one slot's cell and its upgrade mark from the same piece, so the two cannot
    /// disagree. A slot number outside the list is ignored.
    /// </summary>
    private void RefreshEquippedEquip(int slot)
    {
        if (slot < 0 || slot >= _lstEquippedEquipGrid.Count) return;
        var piece = Equips.GetEquippedEquipInfo(slot);
        _lstEquippedEquipGrid[slot].UpdateEquipInfo(piece);
        ShowMark(_lstCanUpgradeEffect[slot], EquipTool.CanUpgrade(piece, false));
    }

    /// <summary>
    /// Sets the row count, fits the list's height to it and moves what lies below. With the bag at
    /// y 600 and a fitted height of 40, the material header goes to 640.
    /// </summary>
    private void RefreshUnequippedEquipList()
    {
        int count = Equips.lstUnequippedEquipInfo.Count;
        lstUnequippedEquip.numItems = count;
        // An empty bag keeps the row of its hint, so the materials do not close up under the bag's bar.
        lstUnequippedEquip.ResizeToFit(count, count == 0 ? (int)txtBagEmpty.height : 0);
        txtBagEmpty.visible = count == 0;
        txtBagEmpty.y = lstUnequippedEquip.y;
        imgMaterialStart.y = lstUnequippedEquip.y + lstUnequippedEquip.height;
        // The header has just moved, so the material list has to follow it.
        PlaceMaterialList();
    }

    private void RefreshCompoundTip() => imgEquipCompoundTip.visible = Equips.HasCanCompoundEquip();

    /// <summary>
    /// Sizes the list before placing it, because the page's end is computed from its height.
    /// </summary>
    private void RefreshMaterialList()
    {
        int count = _lstMaterialInfo.Count;
        lstMaterial.numItems = count;
        lstMaterial.ResizeToFit(count, count == 0 ? (int)txtMaterialEmpty.height : 0);
        txtMaterialEmpty.visible = count == 0;
        PlaceMaterialList();
    }

    // The materials follow their header, and the page's end keeps the last row clear of the bottom bar.
    private void PlaceMaterialList()
    {
        // Leaves a gap of 20 under the header: one at y 640 with height 30 puts the list at 690.
        lstMaterial.y = imgMaterialStart.y + imgMaterialStart.height + 20;
        txtMaterialEmpty.y = lstMaterial.y;
        // The end marker is looked up by name, and a page without one skips this step.
        if (GetChild("imgContentEnd") is { } end) end.y = lstMaterial.y + lstMaterial.height;
    }

    private void RenderMaterialItem(int index, GObject obj)
    {
        // An index beyond the fetched list leaves the cell as it was.
        if (obj is not UIMaterialBtnGrid cell || index < 0 || index >= _lstMaterialInfo.Count) return;
        cell.frmMaterialGrid.UpdateMaterialInfo(_lstMaterialInfo[index].itemId, _lstMaterialInfo[index].itemCount);
    }
}
