using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>
/// A bigger first hand: six cards are dealt (up to three from the priority pool) and the player takes five,
/// one click each. Each taken skill is granted at once and its icon flies into the next slot; the window closes
/// 0.5 s after the fifth. The battle keeps the window, its cards and its flying icons for each opening.
/// </summary>
[KeptForScene]
public sealed class BattleSelect5SkillWindow : BattleChoiceWindow
{
    public const int SKILL_COUNT = 6;
    public const int SELECT_SKILL_COUNT = 5;
    public const int PRIORITY_SKILL_COUNT = 3;

    private BattleModel? _modelBattle;
    private SkillModel? _modelSkill;
    // Room for a whole hand, so the first deal grows nothing.
    private readonly List<SkillData> _lstSelectSkillData = new(SELECT_SKILL_COUNT);
    private readonly List<SkillData> _lstSkillData = new(SKILL_COUNT);
    private readonly List<bool> _lstSkillSelected = new(SKILL_COUNT);
    private UIBattleSelect5SkillFrame? _frmBattleSelect5Skill;
    private readonly List<UIPassiveSkillGrid> _lstSkillGrid = new();
    private readonly List<GImage> _lstSelectSkillBg = new();
    private readonly EventCallback1 _onGridClick;
    private readonly Action _close;
    // Per card: the call that leaves it untouchable once pressed. Per slot: its flying icon, made with the screen.
    private readonly List<PlayCompleteCallback> _pressedOf = new();
    private readonly List<UIPassiveSkillIconGrid> _flyers = new();
    private readonly List<(Tweener<Vector2> move, Tweener<Vector2> shrink)> _flights = new();
    private Vector2 _flyerScale = Vector2.One;

    public BattleSelect5SkillWindow()
    {
        modal = true;
        fitType = FitScreen.FullScreen;
        _onGridClick = OnSkillGridClick;
        _close = Close;
    }

    public IReadOnlyList<SkillData> dealt => _lstSkillData;
    public IReadOnlyList<SkillData> taken => _lstSelectSkillData;

    protected override void AfterInit()
    {
        BattleChoiceTool.PlaySound(BattleChoiceTool.SHOW_WINDOW_SOUND);
    }

    protected override void InitModel()
    {
        _modelBattle = BattleModel.inst;
        _modelSkill = SkillModel.inst;
        Deal(_modelBattle, _modelSkill, _lstSkillData);
        _lstSkillSelected.Clear();
        for (int i = 0; i < SKILL_COUNT; i++) _lstSkillSelected.Add(false);
        _lstSelectSkillData.Clear();
    }

    /// <summary>Up to three priority cards, the level-up pool fills the hand to six, then the hand is shuffled.</summary>
    public static void Deal(BattleModel m, SkillModel skills, List<SkillData> hand)
    {
        hand.Clear();
        // The working copies are the level-up draw's kept one: the hand is dealt without making a list.
        var priority = LevelUpSkillDraw.NotOffered(m.lstPriorityUpgradeSkill, hand);
        while (priority.Count > 0 && hand.Count < PRIORITY_SKILL_COUNT && TakeRoll(priority, skills, hand)) { }
        var fill = LevelUpSkillDraw.NotOffered(m.lstUpgradeSkill, hand);
        while (fill.Count > 0 && hand.Count < SKILL_COUNT && TakeRoll(fill, skills, hand)) { }
        hand.Shuffle();
    }

    // False when what is left weighs nothing; a row whose skill is already in the hand or unknown deals nothing.
    private static bool TakeRoll(List<SkillGroupData> rows, SkillModel skills, List<SkillData> hand)
    {
        int i = rows.RollIndex(LevelUpSkillDraw.ByWeight);
        if (i < 0) return false;
        var row = rows[i];
        rows.RemoveAt(i);
        if (!LevelUpSkillDraw.Offered(hand, row.skillId) && skills.GetSkillData(row.skillId) is { } skill) hand.Add(skill);
        return true;
    }

    protected override void InitView()
    {
        if (_frmBattleSelect5Skill is not { } f) return;
        // What the last opening left: its flying icons off the screen, its pressed cards in play again.
        foreach (var flyer in _flyers) f.RemoveChild(flyer);
        for (int i = 0; i < _lstSkillGrid.Count; i++)
        {
            var card = _lstSkillGrid[i];
            card.touchable = true;
            card.visible = true;
            // A hand short of six leaves its last cards empty and out of play.
            if (i < _lstSkillData.Count) BattleChoiceTool.FillSkillCard(card, _lstSkillData[i]);
            else card.visible = false;
        }
        // Nothing to take: the window goes at once rather than hold the battle.
        if (_lstSkillData.Count == 0) TimeManager.CallLater(_close, this);
    }

    // Once, when the screen is made: the cards, the slots, a flying icon for each slot.
    protected override void InitControl()
    {
        _frmBattleSelect5Skill = contentPane as UIBattleSelect5SkillFrame;
        if (_frmBattleSelect5Skill is not { } f) return;
        _lstSkillGrid.AddRange([f.frmSkill0, f.frmSkill1, f.frmSkill2, f.frmSkill3, f.frmSkill4, f.frmSkill5]);
        _lstSelectSkillBg.AddRange([f.imgSelectSkillBg0, f.imgSelectSkillBg1, f.imgSelectSkillBg2, f.imgSelectSkillBg3, f.imgSelectSkillBg4]);
        foreach (var card in _lstSkillGrid)
        {
            card.frmSkillIcon.onClick.Add(_onGridClick);
            SkillCardTaps.Watch(card);
            _pressedOf.Add(() => card.touchable = false);
        }
        for (int i = 0; i < SELECT_SKILL_COUNT; i++)
        {
            var flyer = UIPassiveSkillIconGrid.CreateInstance();
            // It shrinks about its middle, so it lands in the middle of its slot.
            flyer.SetPivot(0.5f, 0.5f, false);
            _flyers.Add(flyer);
            // Its flight, stopped before it runs: each take runs it again towards its slot.
            var move = Fly(flyer, Vector2.Zero);
            var shrink = Shrink(flyer);
            move.Kill();
            shrink.Kill();
            _flights.Add((move, shrink));
        }
        _flyerScale = _flyers[0].scale;
        // The flyers join the screen at each take: its child list has their room from now on.
        f.MakeRoomForChildren(f.numChildren + _flyers.Count);
    }

    private int NeededCount => Math.Min(SELECT_SKILL_COUNT, _lstSkillData.Count);

    // The clicked object is a card's icon; its parent is the card.
    private void OnSkillGridClick(EventContext context)
    {
        BattleChoiceTool.PlayButtonSound();
        TakeCard(CardOf(context.sender as GObject));
    }

    // A plain walk: a search with a lambda over the icon made a call object at every click.
    private int CardOf(GObject? icon)
    {
        for (int i = 0; i < _lstSkillGrid.Count; i++)
            if (_lstSkillGrid[i] == icon?.parent) return i;
        return -1;
    }

    /// <summary>Takes the card at that place in the hand; a card already taken, or a sixth, is ignored.</summary>
    public void TakeCard(int index)
    {
        if (_modelBattle is not { } m || _frmBattleSelect5Skill is not { } frm) return;
        if (index < 0 || index >= _lstSkillData.Count || _lstSkillSelected[index] || _lstSelectSkillData.Count >= NeededCount) return;
        Take(index, m, frm);
    }

    // Apart from the checks: the calls below capture the card and its flyer, and a card that is not taken then makes nothing.
    private void Take(int index, BattleModel m, UIBattleSelect5SkillFrame frm)
    {
        var card = _lstSkillGrid[index];
        var skill = _lstSkillData[index];
        _lstSkillSelected[index] = true;
        _lstSelectSkillData.Add(skill);
        bool last = _lstSelectSkillData.Count == NeededCount;
        m.lstSelectedBattleSkill.Add(skill.skillId);
        BattleTool.GetSkill(skill.skillId, last, false, false);
        card.tlPressDown.Play(_pressedOf[index]);

        int n = _lstSelectSkillData.Count - 1;
        int at = Math.Min(n, _flyers.Count - 1);
        var flyer = _flyers[at];
        flyer.scale = _flyerScale;
        frm.AddChild(flyer);
        int held = m.GetSkillAcquireCount(skill.skillId);
        flyer.ShowNextImgIcon(skill.skillId, held - 1);
        flyer.ShowNextStackCount(skill.skillId, held - 1);
        flyer.imgRecommand.visible = false;
        flyer.xy = frm.GlobalToLocal(card.frmSkillIcon.LocalToGlobal(Vector2.Zero));
        var slot = _lstSelectSkillBg[Math.Min(_lstSelectSkillData.Count - 1, _lstSelectSkillBg.Count - 1)];
        var to = slot.xy + slot.size / 2 - flyer.size / 2;
        var (move, shrink) = _flights[at];
        if (move.isActive || shrink.isActive) (move, shrink) = (Fly(flyer, to), Shrink(flyer));
        else
        {
            Tweens.Rerun(move, to, FLIGHT_SECONDS);
            Tweens.Rerun(shrink, FlownScale, FLIGHT_SECONDS);
        }

        if (last) TimeManager.Add(0.5f, _close, 1, this);
    }

    private const float FLIGHT_SECONDS = 0.2f;
    private static readonly Vector2 FlownScale = new(0.6f, 0.6f);

    private Tweener<Vector2> Fly(UIPassiveSkillIconGrid flyer, Vector2 to) =>
        Tweens.To(() => flyer.xy, v => flyer.xy = v, to, FLIGHT_SECONDS).SetEase(Ease.Linear).SetUpdate(true).SetTarget(this);

    private Tweener<Vector2> Shrink(UIPassiveSkillIconGrid flyer) =>
        Tweens.To(() => flyer.scale, v => flyer.scale = v, FlownScale, FLIGHT_SECONDS).SetEase(Ease.Linear).SetUpdate(true).SetTarget(this);

    protected override void OnLeave()
    {
        if (_modelBattle is { } m) m.waitSelectSkillTimes--;
        BattleChoiceTool.SaveSectionProgress();
    }

    protected override void OnDispose()
    {
        foreach (var card in _lstSkillGrid)
        {
            card.frmSkillIcon.onClick.Remove(_onGridClick);
            SkillCardTaps.Unwatch(card);
        }
        foreach (var flyer in _flyers)
            if (flyer.parent == null) flyer.Dispose();
        _flyers.Clear();
        _flights.Clear();
        _pressedOf.Clear();
        _frmBattleSelect5Skill = null;
        _lstSkillGrid.Clear();
        _lstSelectSkillBg.Clear();
        _modelBattle = null;
        _modelSkill = null;
    }
}
