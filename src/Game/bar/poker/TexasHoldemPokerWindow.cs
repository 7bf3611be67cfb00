/*
 * Plays one already dealt poker game as a chain of timed steps: RunOpening, StartGuide, Deal,
 * OpenFirstCards, then WaitOpenCard and OnOpenCardClick in turn until five cards are open, and
 * finally ShowResult. Each step schedules the next through a tracked sequence, so killing those
 * sequences stops the game on screen. The cards, hands and evaluation live in the shared model,
 * which must have been initialised before the window opens; payment, saving and granting go
 * through TexasHoldemPokerTool. Dispose ends pending animation before it lets go of the frame that
 * the callbacks use.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Bar;

/// <summary>
/// One poker game at the table: the ten cards laid out and dealt, three of each hand opened, then the player
/// opens the fourth and fifth card for a wager each or gives up; the final hands, their types and the winner,
/// the prize on a win, and back to the dealer.
/// </summary>
public sealed class TexasHoldemPokerWindow : WindowExtend
{
    private const float LIFT = 60f, ROW_GAP = 30f;

    private readonly TexasHoldemPokerModel _modelTexasHoldemPoker = TexasHoldemPokerModel.inst;
    private UITexasHoldemPokerFrame? _frmTexasHoldemPoker;
    /// <summary>
    /// Indexed like the model's lstBothPokerCardData: the frame at p shows the card at p, so the
    /// positions in the hand lists select frames directly.
    /// </summary>
    private readonly List<UIPokerCardFrame> _lstCardFrame = new();
    private readonly List<GImage> _lstSelfCardBg = new(), _lstAdverseCardBg = new();
    /// <summary>
    /// Sequences that may still have callbacks to run; Dispose and ShowOpenTableNow kill them.
    /// Tweens started directly on a card are not held here and are killed through the card.
    /// </summary>
    private readonly List<Tween> _running = new();

    public TexasHoldemPokerWindow()
    {
        modal = true;
        fitType = FitScreen.FullScreen;
    }

    /// <summary>
    /// Cards left after this game's ten were drawn: 42 in the first game of a full deck, 32 in the
    /// second, 2 in the fifth.
    /// </summary>
    private static int PoolCount => TexasHoldemPokerModel.inst.cardPoolInfo.lstCardIndexPool.Count;

    protected override void OnInit()
    {
        base.OnInit();
        _frmTexasHoldemPoker = contentPane as UITexasHoldemPokerFrame;
        if (_frmTexasHoldemPoker == null) return;
        // InitView must come before RunOpening, which schedules one callback for each frame
        // collected there.
        InitView(_frmTexasHoldemPoker);
        var f = _frmTexasHoldemPoker;
        f.btnTip.onClick.Add(OnTipClick);
        f.btnAddWagerOpenCard.onClick.Add(OnOpenCardClick);
        f.btnDiscard.onClick.Add(OnDiscardClick);
        f.btnClose.onClick.Add(OnCloseBtnClick);
        AnalysticsUtil.CollectTexasHoldemPokerStartEvent();
        RunOpening();
    }

    private void InitView(UITexasHoldemPokerFrame f)
    {
        var model = _modelTexasHoldemPoker;
        f.imgBangs.height = PlatformTool.hasBangs ? 90 : 0;
        _lstCardFrame.AddRange(f.frmPokerCard);
        _lstSelfCardBg.AddRange(f.imgSelfCardBg);
        _lstAdverseCardBg.AddRange(f.imgAdverseCardBg);
        for (int p = 0; p < _lstCardFrame.Count && p < model.lstBothPokerCardData.Count; p++)
        {
            var card = model.lstBothPokerCardData[p];
            var frame = _lstCardFrame[p];
            // Numbers the cards through the whole cycle: with 42 left the ten cards read 1 to 10,
            // with 32 left 11 to 20.
            frame.frmBack.txtCardIndex.text = (43 + p - PoolCount).ToString(CultureInfo.InvariantCulture);
            frame.frmFront.ctrlPokerCard.selectedPage = TexasHoldemPokerDefine.DIC_POKER_SUIT_IMAGE_NAME[card.pokerSuit] + card.number;
        }
        // The ten cards are already drawn from the pool, so they are added back until LayOut
        // counts them off one at a time.
        f.txtCardPoolCount.text = (PoolCount + TexasHoldemPokerDefine.CARDS_PER_GAME).ToString(CultureInfo.InvariantCulture);
        f.btnAddWagerOpenCard.txtDiamondCount.text = $"x{TexasHoldemPokerTool.WagerPrice}";
        f.grpFree.visible = TexasHoldemPokerModel.IsFirstTime;
        // An empty roll or a quality without a random-equipment icon shows an empty prize cell.
        if (model.lstRewardInfo.Count > 0)
        {
            var prize = model.lstRewardInfo[0];
            var row = ItemModel.inst.GetItemData(prize.dropItemId.ToString(CultureInfo.InvariantCulture));
            if (row != null && ItemDefine.DIC_RANDOM_EQUIP_ITEM_ID.TryGetValue(row.itemQuality, out var shown)) f.frmRewardItem.SetItem(shown, -1);
            // Multiplied as long so that a large prize and wager cannot overflow the text; the
            // grant itself is clamped to the int range in FinishGame.
            f.txtRewardItemCount.text = $"x{(long)prize.dropItemCount * model.wagerCount}";
        }
        else f.txtRewardItemCount.text = "";
        f.ctrlWaitOpenCard.selectedIndex = 0;
        // Stays disabled until WaitOpenCard has evaluated the hands and shown them.
        f.btnAddWagerOpenCard.enabled = false;
    }

    private static void Sound(string path) => SoundTool.inst.PlaySoundEffect(path);

    /// <summary>
    /// Every timed step takes its sequence from here; one created elsewhere would outlive the
    /// window and call back into a released frame.
    /// </summary>
    private Sequence NewSequence()
    {
        var seq = Tweens.Sequence();
        _running.Add(seq);
        return seq;
    }

    /// <summary>
    /// k is the place within the hand in deal order, not the position on the table; the index list
    /// translates it.
    /// </summary>
    private UIPokerCardFrame SelfCard(int k) => _lstCardFrame[_modelTexasHoldemPoker.lstSelfPokerCardIndex[k]];
    private UIPokerCardFrame AdverseCard(int k) => _lstCardFrame[_modelTexasHoldemPoker.lstAdversePokerCardIndex[k]];

    private void RunOpening()
    {
        var f = _frmTexasHoldemPoker!;
        f.tShow.Play();
        var seq = NewSequence();
        for (int p = 0; p < _lstCardFrame.Count; p++)
        {
            // A copy for each pass, since the closure would otherwise see the loop variable's
            // final value.
            int at = p;
            seq.InsertCallback(0.5f + 0.1f * p, () => LayOut(at));
        }
        // The last of ten cards starts at 1.4 s and moves for 0.2 s, so the layout is complete at
        // 1.6 s, before this runs.
        seq.InsertCallback(2f, () => StartGuide(Deal));
    }

    private void LayOut(int p)
    {
        var frame = _lstCardFrame[p];
        // Read before the card is moved out past the top left corner, as this is the place it
        // flies back to.
        var home = frame.xy;
        frame.visible = true;
        frame.SetXY(-frame.width, -frame.height);
        frame.TweenMove(home, 0.2f);
        // Counts down as cards land: with 42 left in the pool, p = 0 shows 51 and p = 9 shows 42.
        _frmTexasHoldemPoker!.txtCardPoolCount.text = (PoolCount + 9 - p).ToString(CultureInfo.InvariantCulture);
        Sound(TexasHoldemPokerDefine.INIT_CARD_SOUND_PATH);
    }

    private void StartGuide(Action next)
    {
        if (SettingsStore.GetInt(TexasHoldemPokerDefine.TEXAS_HOLDEM_POKER_SHOWED_START_GUIDE) != 0)
        {
            next();
            return;
        }
        _frmTexasHoldemPoker!.tStartGuide.Play();
        NewSequence().InsertCallback(1.5f, () =>
        {
            var guide = WindowManager.Open(WindowId.TEXAS_HOLDEM_POKER_GUIDE_DIALOG);
            // The flag is stored only when the guide closes, or at once if it could not open, so a
            // guide interrupted earlier is shown again. The table may be gone by then, hence the
            // check before going on.
            void Done()
            {
                SettingsStore.SetInt(TexasHoldemPokerDefine.TEXAS_HOLDEM_POKER_SHOWED_START_GUIDE, 1);
                if (!isDisposed) next();
            }
            if (guide == null) Done();
            else guide.onClosed.Add(Done);
        });
    }

    private void Deal()
    {
        var seq = NewSequence();
        for (int k = 0; k < TexasHoldemPokerDefine.POKER_CARD_COUNT_EACH_ONE; k++)
        {
            int at = k;
            // The hands alternate: the player's cards start at 0, 0.2 to 0.8 s and the dealer's
            // 0.1 s after each.
            seq.InsertCallback(0.2f * k, () => MoveTo(SelfCard(at), _lstSelfCardBg[at]));
            seq.InsertCallback(0.2f * k + 0.1f, () => MoveTo(AdverseCard(at), _lstAdverseCardBg[at]));
        }
        seq.InsertCallback(1f, OpenFirstCards);
    }

    private static void MoveTo(UIPokerCardFrame card, GObject place)
    {
        card.TweenMove(place.xy, 0.2f);
        Sound(TexasHoldemPokerDefine.DEAL_CARD_SOUND_PATH);
    }

    private void OpenFirstCards()
    {
        // Only hidden, not released: their positions still place the open-card tip and the cards
        // in ShowOpenTableNow.
        foreach (var bg in _lstSelfCardBg.Concat(_lstAdverseCardBg)) bg.visible = false;
        // Dealing left the count at five to compare full hands. Without this reset
        // EnterWaitingStep would find nothing left to open and keep the button closed.
        _modelTexasHoldemPoker.openedCardCount = TexasHoldemPokerDefine.START_OPEN_CARD_COUNT;
        var seq = NewSequence();
        for (int k = 0; k < TexasHoldemPokerDefine.START_OPEN_CARD_COUNT; k++)
        {
            int at = k;
            seq.InsertCallback(0.2f * k, () => { SelfCard(at).ShowOpenCardAnimation(); AdverseCard(at).ShowOpenCardAnimation(); });
        }
        seq.InsertCallback(0.6f, () =>
        {
            for (int k = 0; k < TexasHoldemPokerDefine.START_OPEN_CARD_COUNT; k++)
            {
                // Opened cards stay raised by LIFT, which tells them from closed ones; the height
                // is read when the callback runs, after dealing has ended.
                SelfCard(k).TweenMoveY(SelfCard(k).y - LIFT, 0.2f);
                AdverseCard(k).TweenMoveY(AdverseCard(k).y - LIFT, 0.2f);
            }
        });
        seq.InsertCallback(1.2f, WaitOpenCard);
    }

    // Lifts the type cards of each hand for a moment: the player's, then half a second later the dealer's.
    private void ShowCurrTypeCards(Sequence seq, float at)
    {
        // The sorted lists hold the type's cards first, so taking the type's count selects them.
        // They are read now and not in the callbacks, so CompareCardType must have run before this
        // call.
        var model = _modelTexasHoldemPoker;
        var self = model.lstSelfSortedPokerCardIndex.Take(model.currSelfCardTypeCardCount).Select(p => _lstCardFrame[p]).ToList();
        var adverse = model.lstAdverseSortedPokerCardIndex.Take(model.currAdverseCardTypeCardCount).Select(p => _lstCardFrame[p]).ToList();
        seq.InsertCallback(at, () => Bounce(self));
        seq.InsertCallback(at + 0.5f, () => Bounce(adverse));
    }

    private void Bounce(List<UIPokerCardFrame> cards)
    {
        foreach (var card in cards)
        {
            // The current height is the one returned to, so cards must be at rest here. One bounce
            // lasts 0.5 s, which lets the player's end as the dealer's begins.
            float y = card.y;
            var s = NewSequence();
            s.Append(card.TweenMoveY(y - LIFT, 0.1f)).AppendInterval(0.3f).Append(card.TweenMoveY(y, 0.1f));
        }
        Sound(TexasHoldemPokerDefine.SHOW_CURR_CARD_TYPE_SOUND_PATH);
    }

    private void WaitOpenCard()
    {
        var f = _frmTexasHoldemPoker!;
        var model = _modelTexasHoldemPoker;
        // Evaluates the open cards first; the bounce, the marks and the leading hand below all
        // read that result.
        bool showGuide = TexasHoldemPokerTool.EnterWaitingStep();
        var seq = NewSequence();
        ShowCurrTypeCards(seq, 0);
        seq.InsertCallback(1f, () =>
        {
            MarkTypeCards(true);
            f.ctrlWaitOpenCard.selectedIndex = 1;
            // Enabled only after the one-second presentation, and only if the model accepts a
            // further card.
            f.btnAddWagerOpenCard.enabled = model.isWaitingOpenCard;
            f.frmCurrResultSelf.visible = model.currIsWin;
            f.frmCurrResultAdverse.visible = !model.currIsWin;
            (model.currIsWin ? f.frmCurrResultSelf : f.frmCurrResultAdverse).ctrlWin.selectedIndex = 1;
            f.ctrlOpenCardCount.selectedPage = model.openedCardCount.ToString(CultureInfo.InvariantCulture);
            f.tWaitOpenCard.Play();
            Sound(TexasHoldemPokerDefine.WAIT_OPEN_CARD_SOUND_PATH);
            // The count of open cards is also the index of the next one: with three open, index 3
            // is the fourth place.
            f.frmOpenCardTip.xy = _lstSelfCardBg[model.openedCardCount].xy;
            f.frmOpenCardTip.tTip.Play(-1, 0, null);
            f.frmOpenCardTip.frmGuide.visible = showGuide;
            if (showGuide) f.frmOpenCardTip.frmGuide.tArrow.Play(-1, 0, null);
        });
    }

    private void MarkTypeCards(bool on)
    {
        var model = _modelTexasHoldemPoker;
        // Clears all ten first, because a newly opened card can change which cards form the type.
        foreach (var frame in _lstCardFrame) frame.imgCardType.visible = false;
        if (!on) return;
        foreach (var p in model.lstSelfSortedPokerCardIndex.Take(model.currSelfCardTypeCardCount)) _lstCardFrame[p].imgCardType.visible = true;
        foreach (var p in model.lstAdverseSortedPokerCardIndex.Take(model.currAdverseCardTypeCardCount)) _lstCardFrame[p].imgCardType.visible = true;
    }

    private void OnOpenCardClick(EventContext _)
    {
        var f = _frmTexasHoldemPoker!;
        // Taken before the purchase, which raises the count: with three open, k stays 3 for the
        // animations while the model moves to 4.
        int k = _modelTexasHoldemPoker.openedCardCount;
        // A refused press leaves the table as it is, still waiting if diamonds were short.
        if (TexasHoldemPokerTool.TryOpenNextCard() != PokerOpenCardResult.OPENED) return;
        f.btnAddWagerOpenCard.enabled = false;
        MarkTypeCards(false);
        f.ctrlWaitOpenCard.selectedIndex = 0;
        f.frmCurrResultSelf.visible = f.frmCurrResultAdverse.visible = false;
        f.frmOpenCardTip.tTip.Stop();
        Sound(TexasHoldemPokerDefine.INIT_CARD_SOUND_PATH);
        var seq = NewSequence();
        seq.InsertCallback(0, () => { SelfCard(k).ShowOpenCardAnimation(); AdverseCard(k).ShowOpenCardAnimation(); });
        seq.InsertCallback(0.2f, () =>
        {
            SelfCard(k).TweenMoveY(SelfCard(k).y - LIFT, 0.1f);
            AdverseCard(k).TweenMoveY(AdverseCard(k).y - LIFT, 0.1f);
        });
        seq.InsertCallback(0.7f, () =>
        {
            // Opening the fourth card leads to another waiting step, opening the fifth to the
            // result.
            if (_modelTexasHoldemPoker.openedCardCount >= TexasHoldemPokerDefine.POKER_CARD_COUNT_EACH_ONE) ShowResult();
            else WaitOpenCard();
        });
    }

    private void ShowResult()
    {
        var f = _frmTexasHoldemPoker!;
        var model = _modelTexasHoldemPoker;
        // Evaluates all five cards, replacing the evaluation made with four open; everything
        // displayed below depends on it.
        model.CompareCardType();
        bool won = model.currIsWin;
        var seq = NewSequence();
        ShowCurrTypeCards(seq, 0);
        seq.InsertCallback(1f, () =>
        {
            // The two rows move 150 towards each other from the height of each hand's first card.
            Gather(model.lstAdverseSortedPokerCardIndex, model.currAdverseValidCardCount, AdverseCard(0).y + 150);
            Gather(model.lstSelfSortedPokerCardIndex, model.currSelfValidCardCount, SelfCard(0).y - 150);
            Sound(TexasHoldemPokerDefine.VS_SOUND_PATH);
        });
        seq.InsertCallback(1.5f, () =>
        {
            f.frmSelfCardType.txtCardType.text = TexasHoldemPokerModel.GetCardTypeDesc(model.currSelfCardType);
            f.frmAdverseCardType.txtCardType.text = TexasHoldemPokerModel.GetCardTypeDesc(model.currAdverseCardType);
            f.ctrlWin.selectedIndex = won ? 1 : 0;
            // Hooks are set before Play so that the transition finds them when it reaches their
            // labels.
            f.tResult.SetHook("ShowCardType", () => Sound(TexasHoldemPokerDefine.SHOW_CARD_TYPE_SOUND_PATH));
            f.tResult.SetHook("Win", () => { if (won) Sound(TexasHoldemPokerDefine.WIN_SOUND_PATH); });
            f.tResult.Play();
            if (won) f.frmWinEffect.tWin.Play();
        });
        // A win holds the table 2.5 s longer, leaving time for the fireworks sound.
        float end = 4.5f;
        if (won)
        {
            seq.InsertCallback(4.5f, () => Sound("Sound/Result/Fireworks"));
            end = 7f;
        }
        // The prize is granted only here. If the sequence is killed earlier, a game still saved
        // with five cards bought is settled by the model's next load.
        seq.InsertCallback(end, () =>
        {
            // Opens the dealer's dialog itself, so the prize window comes after it; granted is
            // null on a loss.
            var (_, granted) = TexasHoldemPokerTool.FinishGame();
            if (granted != null) WindowManager.Open(WindowId.GET_ITEM, granted);
            Close();
            // A leave question may still be open; confirming it now would end a game that is
            // already finished.
            WindowManager.Close(WindowId.ASK, false);
        });
    }

    // The deciding cards of a hand side by side in a centred row; the others leave the table.
    private void Gather(List<int> sorted, int valid, float y)
    {
        // With cards 100 wide and two valid, the row is 2 × 100 + 30 = 230 wide and starts 115
        // left of the centre; the second card stands 130 further right.
        float w = _lstCardFrame[0].width;
        float rowWidth = valid * w + ROW_GAP * (valid - 1);
        float left = _frmTexasHoldemPoker!.width / 2 - rowWidth / 2;
        for (int i = 0; i < sorted.Count; i++)
        {
            var card = _lstCardFrame[sorted[i]];
            if (i >= valid) card.visible = false;
            else card.TweenMove(new Vector2(left + (w + ROW_GAP) * i, y), 0.5f);
        }
    }

    /// <summary>For the developers' look at the table: every card of both hands open in its place at once.</summary>
    internal void ShowOpenTableNow()
    {
        if (_frmTexasHoldemPoker == null) return;
        // Pending steps go first, or they would still move and turn the cards placed below.
        foreach (var t in _running) t.Kill();
        _running.Clear();
        var model = _modelTexasHoldemPoker;
        foreach (var bg in _lstSelfCardBg.Concat(_lstAdverseCardBg)) bg.visible = false;
        for (int k = 0; k < TexasHoldemPokerDefine.POKER_CARD_COUNT_EACH_ONE; k++)
        {
            foreach (var (card, place) in new[] { (SelfCard(k), _lstSelfCardBg[k]), (AdverseCard(k), _lstAdverseCardBg[k]) })
            {
                // Stops a move already under way, which killing the sequences does not reach.
                Tweens.Kill(card);
                card.visible = true;
                card.SetXY(place.x, place.y - LIFT);
                card.ShowFront();
            }
        }
        // Set before comparing, so that the marks show the types of the full hands; nothing is
        // paid or saved.
        model.openedCardCount = TexasHoldemPokerDefine.POKER_CARD_COUNT_EACH_ONE;
        model.CompareCardType();
        MarkTypeCards(true);
        _frmTexasHoldemPoker.txtCardPoolCount.text = PoolCount.ToString(CultureInfo.InvariantCulture);
    }

    private void OnDiscardClick(EventContext _) => GameTool.ShowAskWindow(GameText.TEXAS_HOLDEM_POKER_LEAVE_ASK, () =>
    {
        // Ends the game as a loss and opens the dealer's dialog, unlike the close button, which
        // opens no window.
        TexasHoldemPokerTool.GiveUp();
        Close();
    });

    private void OnTipClick(EventContext _) => WindowManager.Open(WindowId.TEXAS_HOLDEM_POKER_RULES);

    public override void OnCloseBtnClick(EventContext context) => GameTool.ShowAskWindow(GameText.TEXAS_HOLDEM_POKER_LEAVE_ASK, () =>
    {
        // Stopped before LeaveTable, whose onLeaveTable callback may start other music that a
        // later stop would silence.
        SoundTool.inst.StopBGM();
        TexasHoldemPokerTool.LeaveTable();
        Close();
    });

    public override void Dispose()
    {
        // Comes before the frame is set to null, since the callbacks use it without a check.
        foreach (var t in _running) t.Kill();
        _running.Clear();
        // Without a matching frame OnInit hooked nothing, so there is nothing to undo.
        if (_frmTexasHoldemPoker != null)
        {
            var f = _frmTexasHoldemPoker;
            foreach (var frame in _lstCardFrame) Tweens.Kill(frame);
            f.btnTip.onClick.Remove(OnTipClick);
            f.btnAddWagerOpenCard.onClick.Remove(OnOpenCardClick);
            f.btnDiscard.onClick.Remove(OnDiscardClick);
            f.btnClose.onClick.Remove(OnCloseBtnClick);
            _frmTexasHoldemPoker = null;
        }
        base.Dispose();
    }
}
