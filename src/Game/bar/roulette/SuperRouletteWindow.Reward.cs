/*
 * Takes a finished spin from its drawn slots back to an idle wheel. ShowReward lists the won items
 * and opens the show-item window, whose closing leads to OfferGuess. Taking the items goes to
 * Grant, while a guess goes through Guess and ShowGuessResult and reaches Grant only when it is
 * correct. Both ways meet in UpgradeDisplay and ShowUpgrades, which redraw the won slots and set
 * isIdle. The steps are chained by timers, transitions and window closings, so a step that fails
 * to call the next leaves the wheel locked.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Bar;

public sealed partial class SuperRouletteWindow
{
    public const string FIREWORKS_SOUND = "Sound/Result/Fireworks";

    /// <summary>
    /// Handed to ResultTool.ShowSuccessEffect for the success stages; Dispose disposes the stages
    /// it holds and empties it.
    /// </summary>
    private readonly Dictionary<GGraph, FigureStage> _winEffects = new();

    private GList? RewardList(UISuperRouletteFrame f) => spin._rollRate switch
    {
        RouletteDefine.SUPER_ROLL_4X_RATE => f.lstReward4,
        RouletteDefine.SUPER_ROLL_2X_RATE => f.lstReward2,
        _ => f.lstReward1,
    };

    /// <summary>The won items appear in the wheel's centre and in the show-item window; its closing offers the guess.</summary>
    private void ShowReward()
    {
        if (_frmRoulette is not { } f) return;
        f.heroCom.visible = false;
        f.lblRewardTip.visible = true;
        // Setting visible alone would not bring the tip back if a transition had left it
        // transparent.
        f.lblRewardTip.alpha = 1;
        var won = spin.WonSlots();
        if (RewardList(f) is { } list)
        {
            list.numItems = won.Count;
            for (int k = 0; k < won.Count; k++)
            {
                var id = _modelRoulette!.GetRouletteSlotItemId(RouletteType.SUPER, won[k]);
                int count = _modelRoulette.GetRouletteSlotItemCnt(RouletteType.SUPER, won[k]);
                // The list already has one child for each won slot, so a skipped entry keeps its
                // place and child k still belongs to won[k].
                if (id.Length == 0 || count <= 0) continue;
                RouletteShowItem.Of(list.GetChildAt(k))?.SetReward(k, id, count, RouletteDefine.SUPER_NO_GUESS_RATE);
            }
        }
        OpenShowItem(RouletteDefine.SUPER_NO_GUESS_RATE, OfferGuess);
    }

    private void OpenShowItem(int guessRate, Action onClosed)
    {
        var window = WindowManager.Open(WindowId.SUPER_ROULETTE_SHOW_ITEM, spin.WonItems(1), guessRate);
        // If no window opens, the next step runs at once; otherwise it waits for the closing and
        // is dropped if the wheel has been disposed by then.
        if (window == null) onClosed();
        else window.onClosed.Add(() => { if (!isDisposed) onClosed(); });
    }

    /// <summary>Take or guess: the two guess buttons and the take button come in; the first time with the angel's arrows.</summary>
    private void OfferGuess()
    {
        if (_frmRoulette is not { } f || _modelRoulette is not { } m) return;
        f.btnGuessMin.tShow.Play();
        f.btnGuessMax.tShow.Play();
        f.btnGuessMin.visible = f.btnGuessMax.visible = true;
        // The take button appears when this transition ends. OnGetItemClick and Guess both test
        // its visibility, so clicks during the entry do nothing.
        f.tGuessTipShow.Play(() =>
        {
            if (_frmRoulette == null) return;
            f.btnGuessMin.visible = f.btnGuessMax.visible = true;
            f.lblGuessTip.visible = true;
            f.btnGetItem.visible = true;
            // The rest is for a player who has not completed the guess guide. It is marked
            // complete as soon as the arrows are shown, not when a guess is made.
            if (m.hasCompleteSuperRouletteGuessGuide) return;
            RouletteEffects.PutOnce(f.guessTipCom.angelHolder, RouletteDefine.GUESS_GUIDE_ANGEL, 350, 2000, new Vector3(0, -180, 0));
            f.guessTipCom.visible = true;
            PointAt(f.frmGuide1, f.btnGuessMin);
            PointAt(f.frmGuide2, f.btnGuessMax);
            m.CompleteSuperRouletteGuessGuide();
        });
    }

    private static void PointAt(UIGuideFrame guide, GObject target)
    {
        // Centres the guide on the target: a target at x 100 with width 200 and a guide 60 wide
        // give 100 + 100 − 30 = 170.
        guide.SetXY(target.x + target.width / 2 - guide.width / 2, target.y + target.height / 2 - guide.height / 2);
        guide.visible = true;
        guide.StopAllTransition();
        guide.tArrow.Play(-1, 0, null);
    }

    private void OnGetItemClick(EventContext context)
    {
        if (_frmRoulette is not { } f || !f.btnGetItem.visible) return;
        // Hidden before granting, so a second click fails the test above and the items are not
        // granted twice.
        f.btnGetItem.visible = false;
        Grant(RouletteDefine.SUPER_NO_GUESS_RATE);
        ResetGuessArea();
    }

    // Grants the spin's items at the rate and upgrades the won slots; the reward window's closing goes on.
    private void Grant(int guessRate)
    {
        var result = spin.GiveRollItem(guessRate);
        // This changes the slot data; the cells keep their old faces until ShowUpgrades calls
        // DrawSlot.
        spin.UpdateRouletteRewardItemInfo();
        var window = result == null ? null : WindowManager.Open(WindowId.GET_ITEM, result, 1.2f);
        if (window == null) AfterGetItem();
        else window.onClosed.Add(() => { if (!isDisposed) AfterGetItem(); });
    }

    private void OnGuessMinClick(EventContext context) => Guess(false);
    private void OnGuessMaxClick(EventContext context) => Guess(true);

    private void Guess(bool big)
    {
        // The take button also marks the choice as open. It is hidden below, so neither a second
        // guess nor a take can follow the first guess.
        if (_frmRoulette is not { } f || !f.btnGetItem.visible) return;
        spin._guessMax = big;
        GButton chosen = big ? f.btnGuessMax : f.btnGuessMin;
        GButton other = big ? f.btnGuessMin : f.btnGuessMax;
        // The other button is disabled, while the chosen one merely stops taking touches;
        // ResetGuessArea restores both.
        other.enabled = false;
        chosen.touchable = false;
        RouletteEffects.Hide(f.btnGuessMin.holder);
        RouletteEffects.Hide(f.btnGuessMax.holder);
        f.guessTipCom.visible = f.frmGuide1.visible = f.frmGuide2.visible = false;
        f.btnGetItem.visible = false;
        spin.StartGuessNember();
        // These digits are only for show, as ShowGuessResult writes spin._guessNumber over them.
        // The count 0 keeps the timer repeating until it is removed by id below.
        uint flicker = TimeManager.Add(0.016f, () =>
        {
            if (_frmRoulette is not { } g) return;
            g.guessNumber.lblNumber1.text = Rand.Range(0, 9).ToString(CultureInfo.InvariantCulture);
            g.guessNumber.lblNumber2.text = Rand.Range(0, 9).ToString(CultureInfo.InvariantCulture);
        }, 0, this);
        After(0.016f, () =>
        {
            StepSound(2);
            // Five repeats after the first make six sounds, the last at about 0.52 s, before the
            // flicker stops at 0.6 s.
            TimeManager.Add(0.1f, () => StepSound(2), 5, this);
        });
        After(0.6f, () =>
        {
            // Removed before the result is shown, or the next tick would overwrite the final
            // number.
            TimeManager.Remove(flicker);
            After(0.1f, ShowGuessResult);
        });
    }

    private void ShowGuessResult()
    {
        if (_frmRoulette is not { } f) return;
        ShowNumber(spin._guessNumber);
        if (spin._isGuessCorrect)
        {
            After(0.3f, () =>
            {
                Sound(FIREWORKS_SOUND);
                ResultTool.ShowSuccessEffect(f.leftEffectHolder, new Vector3(-60, 90, 0), _winEffects);
                ResultTool.ShowSuccessEffect(f.rightEffectHolder, new Vector3(-60, -90, 0), _winEffects);
                After(2f, () => OpenShowItem(RouletteDefine.SUPER_GUESS_CORRECT_RATE, () => Grant(RouletteDefine.SUPER_GUESS_CORRECT_RATE)));
            });
            return;
        }
        After(1.3f, () =>
        {
            // The bonus slots are appended so that their highlight goes out too; the test on slot
            // keeps a negative number from indexing the array.
            foreach (var slot in spin.WonSlots().Append(RouletteDefine.SUPER_ROLL_2X_SLOT).Append(RouletteDefine.SUPER_ROLL_4X_SLOT))
                if (slot >= 0 && _slots[slot] is { } cell) cell.selectCom.visible = false;
            f.btnGuessMin.tDisappear.Play();
            f.btnGuessMax.tDisappear.Play();
            // A wrong guess skips Grant, so the slot data is updated here: the won slots get
            // better although no items are given.
            spin.UpdateRouletteRewardItemInfo();
            After(0.5f, UpgradeDisplay);
        });
    }

    private void AfterGetItem()
    {
        if (_frmRoulette is not { } f) return;
        // After a correct guess the buttons are still on show and play out. After a take,
        // ResetGuessArea has already hidden them by the time a reward window closes.
        if (f.btnGuessMin.visible) f.btnGuessMin.tDisappear.Play();
        if (f.btnGuessMax.visible) f.btnGuessMax.tDisappear.Play();
        var hero = spin.ShowGivenHero();
        if (hero == null) After(0.5f, UpgradeDisplay);
        else hero.onClosed.Add(() => { if (!isDisposed) After(0.5f, UpgradeDisplay); });
    }

    /// <summary>The won slots flash, show their upgraded items with a burst, and the wheel returns to idle.</summary>
    private void UpgradeDisplay()
    {
        if (_frmRoulette is not { } f) return;
        // Slots without a cell are dropped, so entry 0 has a transition that can call
        // ShowUpgrades.
        var won = spin.WonSlots().Where(s => s >= 0 && _slots[s] != null).ToList();
        for (int k = 0; k < won.Count; k++)
        {
            var cell = _slots[won[k]]!;
            cell.selectFlashCom.visible = true;
            cell.selectFlashCom.tShow.Play(3, 0, () => cell.selectFlashCom.visible = false);
            cell.selectCom.visible = true;
            cell.selectCom.tFlash1.Stop();
            // The callback hangs on the first cell alone, because ShowUpgrades handles the whole
            // list in one run.
            cell.selectCom.tFlash2.Play(2, 0, k == 0 ? () => ShowUpgrades(won) : null);
        }
        for (int t = 0; t < 3; t++) After(0.001f + t * 0.15f, () => StepSound(1));
        // With no cell there is no transition to wait for, and without this call isIdle would stay
        // false.
        if (won.Count == 0) ShowUpgrades(won);
    }

    private void ShowUpgrades(List<int> won)
    {
        if (_frmRoulette is not { } f) return;
        for (int k = 0; k < won.Count; k++)
        {
            DrawSlot(won[k]);
            var cell = _slots[won[k]]!;
            cell.selectCom.visible = false;
            if (f.frmReward.GetChild("holderUpgrade" + (k + 1).ToString(CultureInfo.InvariantCulture)) is GGraph holder)
                Burst(holder, cell, RouletteDefine.SUPER_REWARD_SLOT_UPGRADE_BNT_EFFECT, 100);
            Sound(AWARD_SELECT_MUSIC);
        }
        After(0.6f, () =>
        {
            f.tRewardTip.Play();
            if (RewardList(f) is { } list)
                for (int i = 0; i < list.numItems; i++) RouletteShowItem.Of(list.GetChildAt(i))?.ShowRewardDisappearEffect();
            After(0.2f, () =>
            {
                f.btnSpin.visible = true;
                f.btnSpin.tShow.Play(() =>
                {
                    if (_frmRoulette == null) return;
                    ResetGuessArea();
                    RefreshButtons();
                    // Set after the guess area and buttons are reset. The spin button is visible
                    // earlier, but PressSpin ignores it until now.
                    isIdle = true;
                });
                After(0.3f, () =>
                {
                    // Emptying all three lists avoids asking which one this spin filled.
                    f.lstReward1.numItems = f.lstReward2.numItems = f.lstReward4.numItems = 0;
                    f.lblRewardTip.visible = false;
                    RefreshHero();
                });
            });
        });
    }
}
