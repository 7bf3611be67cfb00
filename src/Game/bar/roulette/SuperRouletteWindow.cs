/*
 * Sets up the super wheel's window and decides when a spin may start and when the window may
 * close. OnInit starts a visit in the model, then InitView draws the slots and controls and
 * InitControls subscribes the handlers. PressSpin or a rewarded ad leads to StartSpin, which
 * clears isIdle; the light and reward steps then run until isIdle is set again. The drawn slots
 * and the guess live in spin, the visit's slot items and counts in _modelRoulette. Dispose removes
 * the handlers and timers and clears the fields that the other methods test before acting.
 */
using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.Bar;

/// <summary>
/// The super wheel: filled anew at each visit, a travelling light lands a spin on a slot, the x2 and x4 slots
/// run bonus draws, then the player takes the items or guesses small or big for double or nothing; won slots
/// get better for the rest of the visit.
/// </summary>
public sealed partial class SuperRouletteWindow : WindowExtend
{
    public const string SHOW_SOUND = "Sound/Common/ShowWindow";

    private RouletteModel? _modelRoulette;
    private ItemModel? _modelItem;
    private HeroModel? _modelHero;
    private GuideModel? _modelGuide;
    /// <summary>
    /// Null when the content pane has another type, and again after Dispose, so methods that touch
    /// the view test it first.
    /// </summary>
    private UISuperRouletteFrame? _frmRoulette;
    /// <summary>
    /// Cells by slot number. An entry is null where the frame has no matching child, so readers
    /// must test it.
    /// </summary>
    private readonly UIRouletteRewardCom?[] _slots = new UIRouletteRewardCom?[RouletteDefine.ROLL_MAX_SLOT];

    /// <summary>The rules of the spin in progress.</summary>
    public readonly SuperRouletteSpin spin = new();
    /// <summary>
    /// Counts on over several turns instead of wrapping, so that the light's steps can be compared
    /// with a stop such as d + 48.
    /// </summary>
    private int _curSpinIndex = -1;
    /// <summary>
    /// Diamond balance at opening, sent with the close event in Dispose.
    /// </summary>
    private int _startDiamond;
    private int _adClick;

    public SuperRouletteWindow()
    {
        modal = true;
        fitType = FitScreen.FullScreen;
    }

    public UISuperRouletteFrame? frame2 => _frmRoulette;
    /// <summary>Where the light stands (the lit slot is this modulo 16); −1 before a spin.</summary>
    public int curSpinIndex => _curSpinIndex;
    /// <summary>True while no spin runs: the close and spin buttons are offered.</summary>
    public bool isIdle { get; private set; } = true;

    /// <summary>
    /// Read afresh at each use, so the price test in PressSpin sees the current balance.
    /// </summary>
    private static int Diamonds => PlayerAccount.Current.GetDiamond();

    protected override void OnInit()
    {
        base.OnInit();
        _modelRoulette = RouletteModel.inst;
        _modelItem = ItemModel.inst;
        _modelHero = HeroModel.inst;
        _modelGuide = GuideModel.inst;
        // Must run before InitView, because DrawSlot reads the visit's slots from the model.
        _modelRoulette.StartVisit();
        spin._guessNumber = 0;
        spin.Reset();
        _curSpinIndex = -1;
        _startDiamond = Diamonds;
        SoundTool.inst.PlaySoundEffect(SHOW_SOUND);
        _frmRoulette = contentPane as UISuperRouletteFrame;
        // The cast gives null for a pane of another type. The window then gets no drawing and no
        // handlers, and the open event is not sent.
        if (_frmRoulette == null)
        {
            Log.Error($"@SuperRouletteWindow content is {contentPane?.GetType().Name}, not the wheel");
            return;
        }
        InitView(_frmRoulette);
        InitControls(_frmRoulette);
        AnalysticsUtil.CollectGameOpenSuperRollEvent(PlayerAccount.Current.GetPlayerLv(), _modelRoulette.superTotalRouletteUseCnt);
    }

    private void InitView(UISuperRouletteFrame f)
    {
        for (int s = 0; s < _slots.Length; s++)
        {
            // The children reward0, reward1 and so on match the slots by number; a missing child
            // or one of another type leaves null, which DrawSlot skips.
            _slots[s] = f.frmReward.GetChild("reward" + s.ToString(CultureInfo.InvariantCulture)) as UIRouletteRewardCom;
            DrawSlot(s);
        }
        ResetGuessArea();
        RefreshButtons();
        RefreshHero();
        RefreshGuide(null);
    }

    private void InitControls(UISuperRouletteFrame f)
    {
        // Dispose removes these same handlers one by one, so a handler added here needs its
        // removal there.
        f.btnClose.onClick.Add(OnCloseBtnClick);
        f.btnPackage.onClick.Add(OnPackageClick);
        f.btnSpin.onClick.Add(OnSpinClick);
        f.btnAdSpin.onClick.Add(OnAdSpinClick);
        f.btnGuessMin.onClick.Add(OnGuessMinClick);
        f.btnGuessMax.onClick.Add(OnGuessMaxClick);
        f.btnGetItem.onClick.Add(OnGetItemClick);
        _modelGuide!.AddListener(GuideEvent.CURR_GUIDE_CHANGE, RefreshGuide);
        Message.AddListener(MsgType.SUPER_ROULETTE_CONFIRM_CLOSE, OnConfirmClose);
    }

    /// <summary>Draws a slot as the visit holds it: the special faces, an item, or the package's empty plate.</summary>
    private void DrawSlot(int s)
    {
        if (_slots[s] is not { } cell) return;
        // The two bonus slots have fixed faces and never ask the model for an item.
        if (s == RouletteDefine.SUPER_ROLL_4X_SLOT || s == RouletteDefine.SUPER_ROLL_2X_SLOT)
        {
            bool x4 = s == RouletteDefine.SUPER_ROLL_4X_SLOT;
            cell.itemBg.url = RouletteDefine.SUPER_ROLL_X_BG_PATH;
            cell.itemIcon.url = x4 ? RouletteDefine.SUPER_ROLL_4X_ICON_PATH : RouletteDefine.SUPER_ROLL_2X_ICON_PATH;
            cell.equipPart.url = "";
            cell.lblCount.text = x4 ? "x4" : "";
        }
        else
        {
            var info = _modelRoulette!.GetRouletteSlotInfo(RouletteType.SUPER, s);
            // A slot without a known item returns before the rotating effect as well, so the cell
            // stays as it was.
            if (info == null || info.itemId.Length == 0 || _modelItem!.GetItemData(info.itemId) is not { } data) return;
            cell.itemBg.url = data.itemType == ItemType.EQUIP ? _modelItem.GetItemBgIcon(info.itemId) : RouletteDefine.SUPER_ROLL_NOEQUIP_BG_PATH;
            cell.itemIcon.url = _modelItem.GetItemNoEdgeIcon(info.itemId);
            cell.equipPart.url = _modelItem.GetItemEquipPartIcon(info.itemId);
            cell.lblCount.text = "x" + info.itemCnt.ToString(CultureInfo.InvariantCulture);
        }
        // DrawSlot runs again on the same cell after an upgrade, so the effect is put with PutOnce
        // and not shown anew.
        RouletteEffects.PutOnce(cell.holderRotate, RouletteDefine.SUPER_REWARD_SLOT_ROATE_EFFECT, 80);
    }

    private void ResetGuessArea()
    {
        if (_frmRoulette is not { } f) return;
        // Undoes what a guess and the button transitions may have left behind: a disabled or
        // untouchable button, a changed alpha or scale.
        foreach (var button in new GButton[] { f.btnGuessMin, f.btnGuessMax })
        {
            button.visible = false;
            button.enabled = true;
            button.touchable = true;
            button.alpha = 1;
            button.SetScale(1, 1);
        }
        // Guess hides both effects, so they have to be shown again for the next spin.
        RouletteEffects.Show(f.btnGuessMin.holder, RouletteDefine.SUPER_GUESS_BNT_EFFECT, 264);
        RouletteEffects.Show(f.btnGuessMax.holder, RouletteDefine.SUPER_GUESS_BNT_EFFECT, 264);
        f.lblGuessTip.visible = false;
        f.btnGetItem.visible = false;
        f.guessTipCom.visible = false;
        f.frmGuide1.visible = false;
        f.frmGuide2.visible = false;
        ShowNumber(0);
        // The stored number is zeroed together with the displayed one, so the two agree before the
        // next guess.
        spin._guessNumber = 0;
    }

    /// <summary>
    /// Splits n into tens and units: 7 shows as 0 and 7, 42 as 4 and 2. It suits 0 to 99; from 100
    /// on, the first label would get more than one digit.
    /// </summary>
    private void ShowNumber(int n)
    {
        if (_frmRoulette is not { } f) return;
        f.guessNumber.lblNumber1.text = (n / 10).ToString(CultureInfo.InvariantCulture);
        f.guessNumber.lblNumber2.text = (n % 10).ToString(CultureInfo.InvariantCulture);
    }

    private void RefreshButtons()
    {
        if (_frmRoulette is not { } f || _modelRoulette is not { } m) return;
        f.btnClose.visible = true;
        f.btnSpin.visible = true;
        f.btnAdSpin.visible = m.CanOfferAdSpin();
        // The text gives the ad spins left today, the daily maximum less those used: a maximum of
        // 5 with 2 used would show 3.
        f.btnAdSpin.txtFree.text = string.Format(CultureInfo.InvariantCulture, GameText.SUPER_ROULETTE_AD_FREE_DESC,
            RouletteDefine.SUPER_ROLL_DAILY_AD_MAX - m.superRouletteAdUseCnt);
        int free = m.GetSuperFreeUseCnt();
        // Free spins come before paid ones: page 0 shows how many are left, page 1 the diamond
        // price. PressSpin tests the same count to decide whether to charge.
        if (free > 0)
        {
            f.btnSpin.ctrlFree.selectedIndex = 0;
            f.btnSpin.lblFree.text = string.Format(CultureInfo.InvariantCulture, GameText.SUPER_ROULETTE_FREE_DESC, free);
        }
        else
        {
            f.btnSpin.ctrlFree.selectedIndex = 1;
            f.btnSpin.lblDiamond.text = "x" + m.GetSuperRouletteUseDiamondCnt().ToString(CultureInfo.InvariantCulture);
        }
    }

    private void RefreshHero()
    {
        if (_frmRoulette is not { } f || _modelRoulette is not { } m) return;
        if (!SuperRouletteSpin.hasShowGetHero())
        {
            f.heroCom.visible = false;
            return;
        }
        f.heroCom.visible = true;
        f.heroCom.lblTitle.text = string.Format(CultureInfo.InvariantCulture, GameText.SUPER_ROULETTE_HERO_TITLE, RouletteDefine.SUPER_ROLL_GET_HERO_SPIN_CNT);
        // Held at 0 or above, so the text never shows a negative number of remaining spins.
        f.heroCom.lblDesc.text = string.Format(CultureInfo.InvariantCulture, GameText.SUPER_ROULETTE_HERO_DESC, Math.Max(0, m.GetHeroRemainSpinCnt()));
        f.heroCom.heroIconCom.imgHero.url = RouletteDefine.SUPER_ROLL_HERO1_ICON_PATH;
        RouletteEffects.PutOnce(f.heroCom.heroIconCom.lightEffectHolder, RouletteDefine.SUPER_REWARD_SLOT_ROATE_EFFECT, 90);
    }

    /// <summary>
    /// Runs on CURR_GUIDE_CHANGE and by direct call. The argument is ignored and the state is read
    /// from the guide model, so null will do.
    /// </summary>
    private void RefreshGuide(object? _)
    {
        if (_frmRoulette is not { } f || _modelGuide is not { } guide) return;
        if (guide.IsGuideComplete(GuideKey.GoToSuperRoulette))
        {
            f.frmGuide.visible = false;
            return;
        }
        f.frmGuide.visible = true;
        // The running transition is stopped first, because this can be called again while the
        // finger is already moving.
        f.frmGuide.StopAllTransition();
        f.frmGuide.tFingerAndLight.Play(-1, 0, null);
    }

    private void OnSpinClick(EventContext context) => PressSpin();

    /// <summary>What the spin button does: pays (unless free) and starts a spin while the wheel is idle.</summary>
    public void PressSpin()
    {
        if (!isIdle || _modelRoulette is not { } m) return;
        // The press itself completes the guide, even if a test below then refuses the spin.
        if (_modelGuide is { } guide && !guide.IsGuideComplete(GuideKey.GoToSuperRoulette))
        {
            GuideTool.SetGuideComplete(GuideKey.GoToSuperRoulette);
            RefreshGuide(null);
        }
        // A wheel with nothing to win is not spun, and so not paid for.
        if (!RouletteTool.HasWinnableSlot(RouletteType.SUPER))
        {
            Log.Warning("@SuperRouletteWindow the wheel holds nothing to win; no spin");
            return;
        }
        if (m.GetSuperFreeUseCnt() <= 0)
        {
            int price = m.GetSuperRouletteUseDiamondCnt();
            // A balance equal to the price is enough; below it the store popup opens and the wheel
            // stays idle.
            if (Diamonds < price)
            {
                GameTool.DiamondNotEnoughPopupStoreWindow();
                return;
            }
            AnalysticsUtil.CollectUseGoldEvent(AnalysticsUtil.MONEY_TYPE.MT_DIAMOND, price,
                AnalysticsUtil.USE_GOLD_USAGE.USE_GOLD_USAGE_DIAMOND_ROLL_SUPERROLL);
            // The payment is handed on as a callback for spin.Start. It captures price, so the
            // amount charged is the one tested above.
            StartSpin(() => SuperRouletteSpin.PayDiamonds(price));
            return;
        }
        // A free spin passes no payment callback.
        StartSpin();
    }

    private void OnAdSpinClick(EventContext context)
    {
        if (!isIdle) return;
        AdLabor.PressVideoButton(RouletteDefine.AD_SCENE, ref _adClick, rewarded =>
        {
            // The answer can come after the window was closed or another spin began, so the
            // conditions are tested again before this spin starts.
            if (!rewarded || isDisposed || !isIdle || _modelRoulette is not { } m) return;
            if (!RouletteTool.HasWinnableSlot(RouletteType.SUPER)) return;
            // Counting the ad use takes the place of the diamond payment, so it is passed along in
            // the same way.
            StartSpin(() => m.superRouletteAdUseCnt = m.superRouletteAdUseCnt + 1);
            AnalysticsUtil.CollectUseGoldEvent(AnalysticsUtil.MONEY_TYPE.MT_AD, 0, AnalysticsUtil.USE_GOLD_USAGE.USE_GOLD_USAGE_AD_ROLL_SUPERROULETTE);
        });
    }

    /// <summary>
    /// There is no isIdle test, so the package can be opened during a spin. Without a model or a
    /// list, the window gets an empty list.
    /// </summary>
    private void OnPackageClick(EventContext context) =>
        WindowManager.Open(WindowId.SUPER_ROULETTE_ITEM_PACKAGE, _modelRoulette?._lstTempDropInfo ?? new List<DropInfo>());

    /// <summary>Leaving: at once before the first spin of the visit, otherwise after the player confirms.</summary>
    public override void OnCloseBtnClick(EventContext context)
    {
        // Closing is refused while a spin runs, so its items can still be taken or guessed for.
        if (!isIdle) return;
        // A missing model counts as no spins, and the window then closes without asking.
        if ((_modelRoulette?._superTempRouletteUseCnt ?? 0) <= 0) Close();
        else WindowManager.Open(WindowId.SUPER_ROULETTE_CLOSE_CONFIRM);
    }

    private void OnConfirmClose(object? bClose)
    {
        // Only a boxed true closes the window; false, null or a value of another type leaves it
        // open.
        if (bClose is true) Close();
    }

    public override void Dispose()
    {
        // Keeps the close event and the cleanup from being repeated once the window counts as
        // disposed.
        if (isDisposed) return;
        SoundTool.inst.StopBGM();
        EventCenter.Broadcast(SelfEventType.MUSICINDEX, 0, true);
        // Sent before _modelRoulette is cleared below, as the counts come from it.
        if (_modelRoulette is { } m)
            AnalysticsUtil.CollectGameCloseSuperRollEvent(m._superTempRouletteUseCnt, m.superTotalRouletteUseCnt, m._superTempGuessCnt, _startDiamond);
        // Drops the timers added with this window as owner, such as the light's steps, the rolling
        // sound and the number flicker, which would otherwise run on against cleared fields.
        TimeManager.Remove(this);
        foreach (var stage in _winEffects.Values) stage.Dispose();
        _winEffects.Clear();
        if (_frmRoulette is { } f)
        {
            f.btnClose.onClick.Remove(OnCloseBtnClick);
            f.btnPackage.onClick.Remove(OnPackageClick);
            f.btnSpin.onClick.Remove(OnSpinClick);
            f.btnAdSpin.onClick.Remove(OnAdSpinClick);
            f.btnGuessMin.onClick.Remove(OnGuessMinClick);
            f.btnGuessMax.onClick.Remove(OnGuessMaxClick);
            f.btnGetItem.onClick.Remove(OnGetItemClick);
        }
        _modelGuide?.RemoveListener(GuideEvent.CURR_GUIDE_CHANGE, RefreshGuide);
        Message.RemoveListener(MsgType.SUPER_ROULETTE_CONFIRM_CLOSE, OnConfirmClose);
        // With these fields null, a callback that still arrives, such as the end of a transition
        // in OfferGuess, stops at its null test.
        _modelRoulette = null;
        _modelItem = null;
        _modelHero = null;
        _modelGuide = null;
        _frmRoulette = null;
        base.Dispose();
    }
}
