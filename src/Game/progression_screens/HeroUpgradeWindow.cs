/*
 * Sells level-ups for one hero and shows the result. OnInit takes the shared models, InitView
 * fills the frame and builds two figure stages, and InitControl subscribes the buttons and the
 * coin and item events. A click on the upgrade button runs OnUpgradeBtnClick, which checks the
 * caps, the medals and the coins in turn, hands the price row to HeroModel and then refreshes the
 * frame. A coin or medal event redraws just its own price line and the can-upgrade marker. Dispose
 * takes back the subscriptions and timers before it drops the references.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.ProgressionScreens;

/// <summary>
/// Raises one hero a level at a time for medals and coins: its figure, the level bar that extends, the three
/// attributes counting up to their new values and the four bonus attributes unlocked at levels 20 to 80.
/// </summary>
public partial class HeroUpgradeWindow : WindowExtend
{
    public const string UPGRADE_SOUND = "Sound/Common/Upgrade";
    public const string UPGRADE_EFFECT_PATH = "Effect/EffectBriths/EffectOfBirthThree/LifeMuzzleBig";
    /// <summary>
    /// Index k ties this array to BonusFrames and BonusAttribute: entry 2, level 60, belongs to
    /// frmUnlockAttr3 and attributeType3. Change the three together.
    /// </summary>
    public static readonly int[] UNLOCK_LEVELS = [20, 40, 60, 80];

    private readonly string _heroId;
    /// <summary>
    /// Null before OnInit and after Dispose; Coins then gives 0 and OnUpgradeBtnClick returns
    /// without buying.
    /// </summary>
    private GameManager? _gameMgr;
    private HeroModel? _modelHero;
    private ItemModel? _modelItem;
    private List<int> _atkTransValueList = new();
    private List<int> _superSkillTransValueList = new();
    private List<int> _hpTransValueList = new();
    private UIHeroUpgradeInfoFrame? _frmHeroUpgrade;
    private FigureStage? _heroStage;
    private FigureStage? _effectStage;

    public HeroUpgradeWindow(string heroId)
    {
        // Must run before the content is built, because the frame places items from these
        // packages. Opening the window again costs just the IsLoaded checks.
        ProgressionPackages.EnsureLoaded();
        fitType = FitScreen.FullScreen;
        _heroId = heroId;
    }

    public UIHeroUpgradeInfoFrame? frame2 => _frmHeroUpgrade;

    protected override void OnInit()
    {
        base.OnInit();
        _gameMgr = GameManager.GetInstance();
        _modelHero = HeroModel.inst;
        _modelItem = ItemModel.inst;
        InitView();
        InitControl();
    }

    private void InitView()
    {
        // Content of another type leaves the field null: InitView stops here, and InitControl then
        // subscribes nothing.
        _frmHeroUpgrade = contentPane as UIHeroUpgradeInfoFrame;
        if (_frmHeroUpgrade == null)
        {
            Log.Error($"@HeroUpgradeWindow content is {contentPane?.GetType().Name}, not the level-up frame");
            return;
        }
        var frame = _frmHeroUpgrade;
        // The strip is 90 high on a screen with bangs and collapses to 0 elsewhere; its width
        // stays as it was.
        frame.imgBangs.SetSize(frame.imgBangs.width, PlatformTool.hasBangs ? 90 : 0);
        var data = HeroModel.inst.GetHeroData(_heroId);
        _heroStage = new FigureStage(frame.heroHolder, true);
        // Missing hero data does not stop the window: the scale falls back to 220 * 1, while a
        // scaleAction of 1.2 would give 264.
        var go = _heroStage.Show(HeroAssets.inst.GetHeroTemplate(_heroId), new Vector3(0, 0, 2000), 220 * (data?.scaleAction ?? 1), new Vector3(0, -180, 0));
        if (go != null)
        {
            // No weapon in this window: the weapon holder stays off.
            if (go.transform.Find("WeaponHolder") is { } holder) holder.gameObject.SetActive(false);
            if (go.GetComponentInChildren<Animator>() is { } animator)
            {
                // The template keeps its own controller when the hero has none for
                // WeaponType.NONE.
                if (HeroAssets.inst.GetAnimatorController(_heroId, WeaponType.NONE) is AnimatorController none) animator.runtimeAnimatorController = none;
                // A zero-length update applies the pose of the controller just set without moving
                // the animation on.
                animator.Update(0);
            }
        }
        frame.txtHeroName.text = data?.heroName_t ?? "";
        _effectStage = new FigureStage(frame.heroUpgradeEffectHolder, false);
        _effectStage.Show(FigureStage.Load(UPGRADE_EFFECT_PATH), new Vector3(0, 0, 2000), 140, new Vector3(-90, 0, 0));
        // The effect is loaded while the window opens and kept hidden, so a level-up does not have
        // to wait for it.
        frame.heroUpgradeEffectHolder.visible = false;
        frame.frmAtk.ctrlAttrType.selectedPage = "atk";
        frame.frmSuperSkill.ctrlAttrType.selectedPage = "superSkill";
        frame.frmHp.ctrlAttrType.selectedPage = "hp";
        var bonus = BonusFrames();
        // The unlock level comes from UNLOCK_LEVELS and is written even without hero data; the
        // description needs the data and is skipped then.
        for (int k = 0; k < bonus.Length; k++)
        {
            bonus[k].txtUnlockLevel.text = string.Format(CultureInfo.InvariantCulture, GameText.UPGRADE_UNLOCK_ATTR_LEVEL, UNLOCK_LEVELS[k]);
            if (data == null) continue;
            var (type, value) = BonusAttribute(data, k);
            // Slots 0 and 2 (levels 20 and 60) use the all-hero wording, slots 1 and 3 (levels 40
            // and 80) the plain one.
            var format = k % 2 == 0 ? GameText.ALL_HERO_ATTR_ADD : GameText.ATTR_ADD;
            bonus[k].txtAttrDesc.text = string.Format(CultureInfo.InvariantCulture, format,
                AttributeTool.GetAttributeTypeDesc(type), AttributeTool.GetAttributeValueDesc(type, value));
        }
        Refresh(false);
        RefreshGuide();
    }

    /// <summary>
    /// Call only while the frame is set. The order of the array is the slot order that InitView
    /// counts through.
    /// </summary>
    private UIHeroUnlockAttrFrame[] BonusFrames()
    {
        var f = _frmHeroUpgrade!;
        return [f.frmUnlockAttr1, f.frmUnlockAttr2, f.frmUnlockAttr3, f.frmUnlockAttr4];
    }

    /// <summary>
    /// Slot 3 is the default arm, so an index outside 0 to 3 would read the fourth attribute
    /// instead of failing.
    /// </summary>
    private static (AttributeType, float) BonusAttribute(HeroData d, int k) => k switch
    {
        0 => (d.attributeType1, d.attributeValue1),
        1 => (d.attributeType2, d.attributeValue2),
        2 => (d.attributeType3, d.attributeValue3),
        _ => (d.attributeType4, d.attributeValue4),
    };

    private void InitControl()
    {
        if (_frmHeroUpgrade == null) return;
        _frmHeroUpgrade.btnClose.onClick.Add(OnCloseBtnClick);
        _frmHeroUpgrade.btnUpgradeLv.onClick.Add(OnUpgradeBtnClick);
        EventCenter.AddListener<bool>(SelfEventType.UPDATECOIN, OnCoinChange);
        _modelItem?.AddListener(ItemEvent.ITEM_INFO_UPDATE, OnItemInfoUpdate);
    }

    public override void OnCloseBtnClick(EventContext context)
    {
        // Closing during the upgrade step counts as finishing it, so the guide does not go on
        // pointing at a window that is gone. With another step current, nothing is marked.
        if (ProgressionLinks.CurrGuideKey() == HeroSelectWindow.GUIDE_HERO_UPGRADE)
            ProgressionLinks.SetGuideComplete?.Invoke(HeroSelectWindow.GUIDE_HERO_UPGRADE);
        base.OnCloseBtnClick(context);
    }

    public override void Dispose()
    {
        // A second call must not send the removals and base.Dispose again. The null-conditional
        // calls also cover a window disposed before OnInit or opened with the wrong content.
        if (isDisposed) return;
        _frmHeroUpgrade?.btnClose.onClick.Remove(OnCloseBtnClick);
        _frmHeroUpgrade?.btnUpgradeLv.onClick.Remove(OnUpgradeBtnClick);
        EventCenter.RemoveListener<bool>(SelfEventType.UPDATECOIN, OnCoinChange);
        _modelItem?.RemoveListener(ItemEvent.ITEM_INFO_UPDATE, OnItemInfoUpdate);
        TimeManager.Remove(this);
        _heroStage?.Dispose();
        _effectStage?.Dispose();
        _heroStage = _effectStage = null;
        _frmHeroUpgrade = null;
        _gameMgr = null;
        _modelHero = null;
        _modelItem = null;
        base.Dispose();
    }

    private int Coins() => _gameMgr?.GetMoney() ?? 0;
    private static int Medals() => ItemModel.inst.GetItemCount(HeroModel.MedalItemId);

    /// <summary>
    /// The order of the checks decides what the player is told: the final cap is just logged, the
    /// present cap shows a tip, missing medals show a tip with the item's name, and missing coins
    /// open the store. With both short, the medal tip wins.
    /// </summary>
    private void OnUpgradeBtnClick()
    {
        var heroes = HeroModel.inst;
        var info = heroes.GetHeroInfo(_heroId);
        if (info == null || _gameMgr == null) return;
        // Copied before the purchase, so the analytics call at the end reports the level the hero
        // left: 7 for a raise from 7 to 8.
        int level = info.heroLv;
        if (level >= heroes.HeroUpgradeMaxLevelLimit())
        {
            Log.Info("OnUpgradeBtnClick hero level is already max");
            return;
        }
        if (level >= heroes.CurHeroUpgradeMaxLevel())
        {
            GameTool.ShowGameTip(GameText.REACH_MAX_HERO_LEVEL_LIMIT, GameTool.GameTipBgStyle.Dark);
            return;
        }
        // The row is keyed by the level the hero has now, so the row for 7 pays for the step to 8.
        // Talent prices are keyed by the level to be reached instead.
        var price = heroes.GetUpgradeData(level);
        if (price == null)
        {
            Log.Error($"@HeroUpgradeWindow no level-up price for level {level}");
            return;
        }
        if (Medals() < price.needMedalCount)
        {
            GameTool.ShowGameTip(string.Format(CultureInfo.InvariantCulture, GameText.CANT_UPGRADE_TIP, ItemModel.inst.GetItemName(HeroModel.MedalItemId)),
                GameTool.GameTipBgStyle.Dark);
            return;
        }
        if (Coins() < price.needCoinCount)
        {
            GameTool.CoinNotEnoughPopupStoreWindow();
            return;
        }
        heroes.LevelUpHero(_heroId, price);
        // Passing true sets this refresh, after a purchase, apart from the first fill in InitView,
        // which passes false.
        Refresh(true);
        SoundTool.inst.PlaySoundEffect(UPGRADE_SOUND);
        // The step is completed before RefreshGuide reads the current key; in the other order the
        // pointer would be placed by the old key.
        ProgressionLinks.SetGuideComplete?.Invoke(HeroSelectWindow.GUIDE_HERO_UPGRADE);
        RefreshGuide();
        AnalysticsUtil.CollectUseGoldEvent(AnalysticsUtil.MONEY_TYPE.MT_GOLD, price.needCoinCount, AnalysticsUtil.USE_GOLD_USAGE.USE_GOLD_USAGE_HERO_UPGRADE, 0);
        AnalysticsUtil.CollectUseMaterialEvent(AnalysticsUtil.USE_MATERIAL_TYPE.MATERIAL_USE_HERO_UPGRADE, 110, price.needMedalCount, 0, 0);
        // An id that is not a whole number leaves idNumber at 0, so the report still goes out and
        // nothing is thrown after the purchase.
        int.TryParse(_heroId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var idNumber);
        AnalysticsUtil.CollectHeroUpgrade(idNumber, level, price.needMedalCount, price.needCoinCount);
    }

    /// <summary>
    /// Hides the pointer first and aims it again just when the upgrade step is current, so a
    /// finished step leaves no pointer behind.
    /// </summary>
    private void RefreshGuide()
    {
        if (_frmHeroUpgrade == null) return;
        _frmHeroUpgrade.frmGuide.visible = false;
        if (ProgressionLinks.CurrGuideKey() == HeroSelectWindow.GUIDE_HERO_UPGRADE)
            GuidePointer.PointAt(_frmHeroUpgrade.frmGuide, _frmHeroUpgrade.btnUpgradeLv, _frmHeroUpgrade.frmGuide.tArrowAndLight);
    }

    private void OnCoinChange(bool _)
    {
        RefreshCoinPrice();
        RefreshCanUpgradeMarker();
    }

    /// <summary>
    /// The argument is the id of the changed item. Other items, and an argument that is null or not
    /// a string, are ignored, so a general item update does not redraw the medal line.
    /// </summary>
    private void OnItemInfoUpdate(object? arg)
    {
        if (arg as string != HeroModel.MedalItemId) return;
        RefreshMedalLine();
        RefreshCanUpgradeMarker();
    }
}
