/*
 * Runs one talent purchase from click to result. ProcessTalentUpgrade settles the price and the
 * winning talent, locks input and starts a tween sequence; OnHopUpdate moves the highlight at
 * random while it runs, OnHopsComplete times the landing on the winner, and OnLanded buys the
 * level and opens the result window. _drawing marks a draw in progress, and EndLock clears it from
 * OnLanded, OnDrawTimeout or Dispose. Coins are spent in OnLanded alone, so a draw that is broken
 * off costs nothing.
 */
using Engine;
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UITalentFrame
{
    /// <summary>
    /// Seconds between hops. The sequence goes from 0.3 to 0.1 over 1.5 seconds, holds for 1 second
    /// and slows to 0.5 over the last half second: 3 seconds in all.
    /// </summary>
    public const float HOP_START = 0.3f;
    public const float HOP_FAST = 0.1f;
    public const float HOP_END = 0.5f;

    /// <summary>The upgrade button: checks the coins, draws the talent, and locks the screen until the draw lands.</summary>
    private void ProcessTalentUpgrade()
    {
        if (_drawing) return;
        int total = Talents.talentTotalLv;
        // At the highest total there is no next price row to read.
        if (total >= MaxTotal) return;
        // Price rows are keyed by the total to be reached: with 12 levels bought, row 13 is the
        // price.
        var row = Talents.GetUpgradeData(total + 1);
        if (row == null) return;
        if (PlayerAccount.Current.GetMoney() < row.needCoin)
        {
            if (TalentTool.GetCanUpgradeTimes(false) > 0) PurchaseWindowModel.inst.isShowPurchaseWindowGold = true;
            GameTool.CoinNotEnoughPopupStoreWindow();
            return;
        }
        // The winner is fixed before the first hop, and the hops have no influence on it. An index
        // that matches no cell ends the purchase before anything is locked.
        int drawn = Talents.RandomCanUpgradeTalent();
        if (drawn < 0 || drawn >= _lstTalentGrid.Count) return;
        talentIndex = drawn;
        // Kept so that OnLanded charges the row that was checked here.
        nextUpgradeData = row;
        _drawing = true;
        btnUpgrade.enabled = false;
        btnUpgrade.tUpgrade.Stop();
        frmGuide.visible = false;
        _mask = GameTool.CreateOverlayMask();
        GRoot.inst.touchable = false;
        // 8 seconds leave room for the 3 seconds of hops and the landing transition.
        TimeManager.Add(DRAW_TIMEOUT, OnDrawTimeout, 1, this);
        drawTrace.Clear();

        randomSelectInterval = HOP_START;
        lastSelectTime = FrameClock.time;
        // No cell is lit yet, so Light has nothing to switch off and the first hop may fall on any
        // cell.
        lastSelectIndex = -1;
        var seq = Tweens.Sequence().SetTarget(this);
        seq.Append(Tweens.To(() => randomSelectInterval, v => randomSelectInterval = v, HOP_FAST, 1.5f).SetEase(Ease.Linear));
        seq.AppendInterval(1f);
        seq.Append(Tweens.To(() => randomSelectInterval, v => randomSelectInterval = v, HOP_END, 0.5f).SetEase(Ease.Linear));
        seq.OnUpdate(OnHopUpdate);
        seq.OnComplete(OnHopsComplete);
        _drawSequence = seq;
    }

    private void Light(int index)
    {
        // Switches the previous cell off first, so lighting the same cell twice in a row leaves it
        // lit.
        if (lastSelectIndex >= 0 && lastSelectIndex < _lstTalentGrid.Count) _lstTalentGrid[lastSelectIndex].imgSelect.visible = false;
        _lstTalentGrid[index].imgSelect.visible = true;
        lastSelectIndex = index;
        drawTrace.Add(index);
        SoundTool.inst.PlaySoundEffect(_selectingAudio);
    }

    private void OnHopUpdate()
    {
        if (FrameClock.time - lastSelectTime < randomSelectInterval) return;
        int n = _lstTalentGrid.Count;
        int next;
        // Draws again until the cell differs from the lit one, so every hop is visible. The n > 1
        // test keeps a single cell from looping forever.
        do next = Rand.Range(0, n);
        while (next == lastSelectIndex && n > 1);
        Light(next);
        lastSelectTime = FrameClock.time;
    }

    private void OnHopsComplete()
    {
        _drawSequence = null;
        // Time already spent on the last hop. With e = 0.2 the winner lights after 0.3 seconds,
        // and the sound and the transition follow after 0.5, which is 0.5 and 0.7 seconds from
        // that hop. The limits keep the delays from going negative.
        float e = FrameClock.time - lastSelectTime;
        var landing = _lstTalentGrid[talentIndex];
        TimeManager.Add(Math.Max(0.001f, 0.5f - e), () => Light(talentIndex), 1, this);
        TimeManager.Add(Math.Max(0.001f, 0.7f - e), () => SoundTool.inst.PlaySoundEffect(_selectedAudio), 1, this);
        landing.tSelected.Play(1, Math.Max(0, 0.7f - e), OnLanded);
    }

    private void OnLanded()
    {
        // A landing that arrives after the time-out finds _drawing false and buys nothing.
        if (isDisposed || !_drawing) return;
        int index = talentIndex;
        var row = nextUpgradeData!;
        _lstTalentGrid[index].imgSelect.visible = false;
        EndLock();
        // Read before the purchase and again after it, because the result window shows both
        // levels.
        int oldLevel = TalentLevel(index);
        Talents.BuyTalentLevel(index, row.needCoin);
        int newLevel = TalentLevel(index);
        WindowManager.Open(WindowId.TALENT_UPGRADE_COMPLETE, index, oldLevel, newLevel);
        if (ProgressionLinks.CurrGuideKey() == GUIDE_TALENT_UPGRADE && frmGuide is UIGuideFrame guide)
        {
            guide.visible = true;
            guide.tFingerAndLight.Play(-1, 0, null);
        }
        AnalysticsUtil.CollectGameTalentUpgradeEvent(index, row.talentLv);
        AnalysticsUtil.CollectUseGoldEvent(AnalysticsUtil.MONEY_TYPE.MT_GOLD, row.needCoin, AnalysticsUtil.USE_GOLD_USAGE.USE_GOLD_USAGE_TALENT_UPGRADE, 0);
        if (Talents.talentTotalLv == 1) AnalysticsUtil.CollectFirstTalentUpgrade(AnalysticsUtil.Sources.EnterBattleCount);
    }

    /// <summary>Gives the screen its input back and removes the mask; safe to call when nothing is locked.</summary>
    private void EndLock()
    {
        if (!_drawing) return;
        _drawing = false;
        // A timer left running would cut the next draw short.
        TimeManager.Remove(OnDrawTimeout, false);
        if (!btnUpgrade.isDisposed) btnUpgrade.enabled = true;
        if (_mask != null && !_mask.isDisposed) _mask.Dispose();
        _mask = null;
        GRoot.inst.touchable = true;
        // Starts the button animation again, which was stopped when the draw began, if a purchase
        // is still possible.
        if (!isDisposed) RefreshUpgradeBtn();
    }

    // A draw that never lands (a transition that did not finish) must not leave the screen dead.
    private void OnDrawTimeout()
    {
        if (!_drawing) return;
        // A stopped game clock holds the draw too; that is not a draw that hangs.
        if (FrameClock.timeScale <= 0)
        {
            // Waits another full 8 seconds instead of giving up, and does so again for as long as
            // the clock stands still.
            TimeManager.Add(DRAW_TIMEOUT, OnDrawTimeout, 1, this);
            return;
        }
        Log.Warning("@UITalentFrame the talent draw did not land in time; input is given back");
        _drawSequence?.Kill();
        _drawSequence = null;
        if (lastSelectIndex >= 0 && lastSelectIndex < _lstTalentGrid.Count) _lstTalentGrid[lastSelectIndex].imgSelect.visible = false;
        EndLock();
    }
}
