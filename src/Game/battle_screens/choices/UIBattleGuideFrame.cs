/*
 * Shows and hides the first battle's hints in answer to changes in the battle model.
 * ConstructFromResource fetches the models, sets up the view and registers three listeners, which
 * Dispose takes off again. A step change starts the finger and text for the new step; a state
 * change to COMPLETE stops and hides those of the step still set. BEFORE_MOVE is the one step that
 * this code moves on by itself, to MOVE after a delay. A change of hand only re-anchors the mask's
 * hole, while the roll and super skill fingers read the hand when they start.
 */
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>
/// The first battle's hints over the battle screen: a finger for the move, the roll and the super skill while
/// each step waits for the player. It takes no touches, so every touch reaches the battle screen beneath.
/// </summary>
public partial class UIBattleGuideFrame
{
    /// <summary>
    /// Seconds between opening the guide dialog and the start of the move hint.
    /// </summary>
    public const float MOVE_STEP_DELAY = 2f;

    private GameModel? _modelGame;
    private BattleModel? _modelBattle;
    private readonly Action<object?> _onStepChange, _onStateChange, _onHandChange;

    public UIBattleGuideFrame()
    {
        // Each lambda is kept in a field because RemoveListener needs the very delegate that was
        // added; writing the lambda again would make a different one.
        _onStepChange = _ => OnBattleGuideStepChange();
        _onStateChange = _ => OnBattleGuideStateChange();
        _onHandChange = _ => RefreshHandDirection();
    }

    private bool RightHand => (_modelGame ?? GameModel.inst).handDirection == HandDirection.RIGHT;

    public override void ConstructFromResource()
    {
        base.ConstructFromResource();
        // The order matters: the base call comes before the children are used, and InitControl
        // relies on the battle model that InitModel sets.
        InitModel();
        InitView();
        InitControl();
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        // Must run before the models are cleared, since a null _modelBattle would silently skip
        // the removal of its listeners.
        DisposeControl();
        _modelGame = null;
        _modelBattle = null;
        base.Dispose();
    }

    private void InitModel()
    {
        _modelGame = GameModel.inst;
        _modelBattle = BattleModel.inst;
    }

    private void InitView()
    {
        touchable = false;
        RefreshHandDirection();
    }

    // The tutorial asks for the hand after the overlay is made, so the mask follows a later choice too.
    private void RefreshHandDirection()
    {
        var hole = guideMask.imgSuperSkill;
        // Clearing first drops the right-hand anchor when the choice goes from right to left; the
        // bottom anchor goes with it and is added again for both hands.
        hole.relations.ClearAll();
        hole.AddRelation(guideMask, RelationType.Bottom_Bottom);
        if (RightHand)
        {
            guideMask.ctrlHandDirection.selectedIndex = 1;
            hole.AddRelation(guideMask, RelationType.Right_Right);
        }
        else guideMask.ctrlHandDirection.selectedIndex = 0;
    }

    private void InitControl()
    {
        _modelBattle!.AddListener(BattleEvent.BATTLE_GUIDE_STEP_CHANGE, _onStepChange);
        _modelBattle.AddListener(BattleEvent.BATTLE_GUIDE_STATE_CHANGE, _onStateChange);
        Message.AddListener(MsgType.HAND_DIRECTION_CHANGE, _onHandChange);
    }

    private void DisposeControl()
    {
        // Cancels a move step still waiting on its delay, so it can't fire into a disposed
        // overlay.
        TimeManager.Remove(this);
        _modelBattle?.RemoveListener(BattleEvent.BATTLE_GUIDE_STEP_CHANGE, _onStepChange);
        _modelBattle?.RemoveListener(BattleEvent.BATTLE_GUIDE_STATE_CHANGE, _onStateChange);
        Message.RemoveListener(MsgType.HAND_DIRECTION_CHANGE, _onHandChange);
    }

    // One hint at a time: where the floor of the hero's map names the step, the overlay says nothing more.
    private void ShowHint(string text)
    {
        var m = _modelBattle ?? BattleModel.inst;
        // Only the text is held back here; the callers still play their finger.
        if (FloorBattleGuideTextBehaviour.IsDue(m.currMapIndex, m.battleGuideStep)) return;
        txtGuide.text = text;
        txtGuide.visible = true;
    }

    private void OnBattleGuideStepChange()
    {
        var m = _modelBattle ?? BattleModel.inst;
        switch (m.battleGuideStep)
        {
            case BattleGuideStep.BEFORE_MOVE:
                WindowManager.Open(WindowId.BATTLE_GUIDE_DIALOG);
                TimeManager.Add(MOVE_STEP_DELAY, () =>
                {
                    // The step is set before ShowHint, which reads it to decide whether the floor
                    // already names the step. The switch has no MOVE case, so the hint and finger
                    // are started here.
                    m.battleGuideStep = BattleGuideStep.MOVE;
                    ShowHint(GameText.BATTLE_GUIDE_MOVE);
                    tFingerMove.Play(-1, 0, null);
                }, 1, this);
                break;
            case BattleGuideStep.ROLL:
                ShowHint(GameText.BATTLE_GUIDE_ROLL);
                (RightHand ? tFingerRollRight : tFingerRollLeft).Play(-1, 0, null);
                break;
            case BattleGuideStep.SUPER_SKILL:
                ShowHint(GameText.BATTLE_GUIDE_SUPER_SKILL);
                (RightHand ? tFingerSuperSkillRight : tFingerSuperSkillLeft).Play(-1, 0, null);
                break;
        }
    }

    private void OnBattleGuideStateChange()
    {
        var m = _modelBattle ?? BattleModel.inst;
        if (m.battleGuideState != BattleGuideState.COMPLETE) return;
        // The step tells which hint to take down, so the state has to turn COMPLETE before the
        // step moves on.
        switch (m.battleGuideStep)
        {
            case BattleGuideStep.MOVE:
                tFingerMove.Stop();
                Hide(imgFinger, imgFingerBg, imgMoveBubble, txtGuide);
                break;
            case BattleGuideStep.ROLL:
                // Both hands' transitions are stopped, because the hand may have changed since one
                // of them was started.
                tFingerRollRight.Stop();
                tFingerRollLeft.Stop();
                Hide(imgFinger, imgFingerBg, imgRollArrow, txtGuide);
                break;
            case BattleGuideStep.SUPER_SKILL:
                tFingerSuperSkillRight.Stop();
                tFingerSuperSkillLeft.Stop();
                Hide(imgFinger, txtGuide);
                break;
        }
    }

    private static void Hide(params GObject[] objects)
    {
        foreach (var o in objects) o.visible = false;
    }
}
