using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>
/// A bigger first hand: six cards are dealt (up to three from the priority pool) and the player takes five,
/// one click each. Each taken skill is granted at once and its icon flies into the next slot; the window closes
/// 0.5 s after the fifth.
/// </summary>
public sealed class BattleSelect5SkillWindow : BattleChoiceWindow
{
    public const int SKILL_COUNT = 6;
    public const int SELECT_SKILL_COUNT = 5;
    public const int PRIORITY_SKILL_COUNT = 3;

    private BattleModel? _modelBattle;
    private SkillModel? _modelSkill;
    private readonly List<SkillData> _lstSelectSkillData = new();
    private readonly List<SkillData> _lstSkillData = new();
    private readonly List<bool> _lstSkillSelected = new();
    private UIBattleSelect5SkillFrame? _frmBattleSelect5Skill;
    private readonly List<UIPassiveSkillGrid> _lstSkillGrid = new();
    private readonly List<GImage> _lstSelectSkillBg = new();
    private readonly EventCallback1 _onGridClick;

    public BattleSelect5SkillWindow()
    {
        modal = true;
        fitType = FitScreen.FullScreen;
        _onGridClick = OnSkillGridClick;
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
        var priority = new List<SkillGroupData>(m.lstPriorityUpgradeSkill);
        while (priority.Count > 0 && hand.Count < PRIORITY_SKILL_COUNT && TakeRoll(priority, skills, hand)) { }
        var fill = m.lstUpgradeSkill.Where(r => !hand.Exists(s => s.skillId == r.skillId)).ToList();
        while (fill.Count > 0 && hand.Count < SKILL_COUNT && TakeRoll(fill, skills, hand)) { }
        hand.Shuffle();
    }

    // False when what is left weighs nothing; a row whose skill is already in the hand or unknown deals nothing.
    private static bool TakeRoll(List<SkillGroupData> rows, SkillModel skills, List<SkillData> hand)
    {
        int i = rows.RollIndex(r => r.weight);
        if (i < 0) return false;
        var row = rows[i];
        rows.RemoveAt(i);
        if (!hand.Exists(s => s.skillId == row.skillId) && skills.GetSkillData(row.skillId) is { } skill) hand.Add(skill);
        return true;
    }

    protected override void InitView()
    {
        _frmBattleSelect5Skill = contentPane as UIBattleSelect5SkillFrame;
        if (_frmBattleSelect5Skill is not { } f) return;
        _lstSkillGrid.AddRange([f.frmSkill0, f.frmSkill1, f.frmSkill2, f.frmSkill3, f.frmSkill4, f.frmSkill5]);
        _lstSelectSkillBg.AddRange([f.imgSelectSkillBg0, f.imgSelectSkillBg1, f.imgSelectSkillBg2, f.imgSelectSkillBg3, f.imgSelectSkillBg4]);
        for (int i = 0; i < _lstSkillGrid.Count; i++)
        {
            // A hand short of six leaves its last cards empty and out of play.
            if (i < _lstSkillData.Count) BattleChoiceTool.FillSkillCard(_lstSkillGrid[i], _lstSkillData[i]);
            else _lstSkillGrid[i].visible = false;
        }
        // Nothing to take: the window goes at once rather than hold the battle.
        if (_lstSkillData.Count == 0) TimeManager.CallLater(Close, this);
    }

    protected override void InitControl()
    {
        foreach (var card in _lstSkillGrid) card.frmSkillIcon.onClick.Add(_onGridClick);
    }

    private int NeededCount => Math.Min(SELECT_SKILL_COUNT, _lstSkillData.Count);

    // The clicked object is a card's icon; its parent is the card.
    private void OnSkillGridClick(EventContext context)
    {
        BattleChoiceTool.PlayButtonSound();
        var icon = context.sender as GObject;
        TakeCard(_lstSkillGrid.FindIndex(c => c == icon?.parent));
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
        card.tlPressDown.Play(() => card.touchable = false);

        var flyer = UIPassiveSkillIconGrid.CreateInstance();
        frm.AddChild(flyer);
        int held = m.GetSkillAcquireCount(skill.skillId);
        flyer.ShowNextImgIcon(skill.skillId, held - 1);
        flyer.ShowNextStackCount(skill.skillId, held - 1);
        flyer.imgRecommand.visible = false;
        flyer.xy = frm.GlobalToLocal(card.frmSkillIcon.LocalToGlobal(Vector2.Zero));
        var slot = _lstSelectSkillBg[Math.Min(_lstSelectSkillData.Count - 1, _lstSelectSkillBg.Count - 1)];
        var to = slot.xy + slot.size / 2 - flyer.size / 2;
        Tweens.To(() => flyer.xy, v => flyer.xy = v, to, 0.2f).SetEase(Ease.Linear).SetUpdate(true).SetTarget(this);
        Tweens.To(() => flyer.scale, v => flyer.scale = v, new Vector2(0.6f, 0.6f), 0.2f).SetEase(Ease.Linear).SetUpdate(true).SetTarget(this);

        if (last) TimeManager.Add(0.5f, Close, 1, this);
    }

    protected override void OnDispose()
    {
        if (_modelBattle is { } m) m.waitSelectSkillTimes--;
        BattleChoiceTool.SaveSectionProgress();
        foreach (var card in _lstSkillGrid) card.frmSkillIcon.onClick.Remove(_onGridClick);
        _frmBattleSelect5Skill = null;
        _lstSkillGrid.Clear();
        _lstSelectSkillBg.Clear();
        _modelBattle = null;
        _modelSkill = null;
    }
}
