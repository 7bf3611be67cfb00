/*
 * Turns a drag on the battle screen into a walking direction, a quick swipe into a roll, and
 * gained energy into a charged super-skill button. The touch handlers share the start position and
 * start time set when the finger lands: moves measure from that point, and the release tests
 * length and time for a roll. Energy builds in the battle model until the button is enabled, and a
 * click spends it. The handlers also move the battle guide on when its current step has been
 * performed. Hero death and revival stop and restart the experience bar's timeline.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIBattleFrame
{
    // Touch positions arrive in root units; the swipe thresholds are screen pixels.
    private static Vector2 ToScreen(Vector2 rootPoint) => GRoot.inst.RootToScreen(rootPoint);

    private void OnFrameTouchBegin(EventContext ctx)
    {
        // Capturing the touch keeps the later move and end events coming here when the finger
        // slides over other items.
        ctx.CaptureTouch();
        var m = Battle;
        _touchBeginPosition = ToScreen(ctx.inputEvent.position);
        _touchBeginTime = Now;
        m.isPlayerMoving = true;
        m.playerMoveDirection = Vector3.Zero;
        touchMoveDistance = 0;
        var bubble = frmMoveControlBubble;
        bubble.tTouchEnd.Stop(true, false);
        bubble.visible = true;
        bubble.alpha = 1;
        bubble.rotation = 0;
        bubble.imgTop.height = bubble.height * 0.5f;
        bubble.xy = RootToLocal(ctx.inputEvent.position);
    }

    private void OnFrameTouchMove(EventContext ctx)
    {
        var m = Battle;
        var d = ToScreen(ctx.inputEvent.position) - _touchBeginPosition;
        float len = d.Length();
        touchMoveDistance = len;
        var bubble = frmMoveControlBubble;
        // Clamp throws if its lower bound passes the upper, so half the bubble's height must stay
        // within 250.
        bubble.imgTop.height = Math.Clamp(len, bubble.height * 0.5f, ROLL_TOUCH_MOVE_DISTANCE_MAX);
        // Zero degrees points up and the angle grows clockwise: a drag of (0, -100) gives 0, one
        // of (100, 0) gives 90.
        bubble.rotation = MathF.Atan2(d.X, -d.Y) * 57.29578f;
        var dir = new Vector3(d.X, 0, -d.Y);
        // Normalizing a zero vector would give NaN, so a finger back at its start point yields no
        // direction.
        m.playerMoveDirection = dir.LengthSquared() > 0 ? Vector3.Normalize(dir) : Vector3.Zero;
        if (m.battleGuideStep == BattleGuideStep.MOVE && m.battleGuideState != BattleGuideState.COMPLETE)
            m.battleGuideState = BattleGuideState.COMPLETE;
    }

    private void OnFrameTouchEnd(EventContext ctx)
    {
        var m = Battle;
        m.isPlayerMoving = false;
        var bubble = frmMoveControlBubble;
        bubble.tTouchEnd.SetValue("StartLength", bubble.imgTop.width, bubble.imgTop.height);
        bubble.tTouchEnd.Play();
        var d = ToScreen(ctx.inputEvent.position) - _touchBeginPosition;
        if (!IsRollSwipe(d.Length(), Now - _touchBeginTime)) return;
        Message.Send(MsgType.PLAYER_ROLL_START);
        if (m.battleGuideStep == BattleGuideStep.ROLL && m.battleGuideState != BattleGuideState.COMPLETE)
        {
            m.battleGuideState = BattleGuideState.COMPLETE;
            // The timer is owned by this frame, so DisposeControl's Remove(this) drops it if the
            // battle closes first.
            TimeManager.Add(0.5f, () => Battle.battleGuideStep = BattleGuideStep.SUPER_SKILL, 1, this);
        }
    }

    /// <summary>The swipe length a roll needs at a sensitivity from 0 to 100: 50 px up to 250 px.</summary>
    public static float RollSwipeThreshold(int sensitivity) =>
        sensitivity * (ROLL_TOUCH_MOVE_DISTANCE_MAX - ROLL_TOUCH_MOVE_DISTANCE_MIN) / 100f + ROLL_TOUCH_MOVE_DISTANCE_MIN;

    private bool IsRollSwipe(float length, float seconds)
    {
        var m = Battle;
        if (GameManager.GetInstance() is { } gm && !gm.RollOpen()) return false;
        if (m.bossShowStage >= 2) return false;
        if (m.battleGuideStep is BattleGuideStep.BEFORE_MOVE or BattleGuideStep.MOVE or BattleGuideStep.BEFORE_ROLL) return false;
        if (seconds >= ROLL_SWIPE_SECONDS) return false;
        // At sensitivity 50 the threshold is 50 * 200 / 100 + 50 = 150 px, and a swipe of exactly
        // 150 is still no roll.
        int s = SettingsStore.GetInt(ROLL_SENSITIVITY_KEY, ROLL_SENSITIVITY_DEFAULT);
        return length > RollSwipeThreshold(s);
    }

    // ---- super skill ----

    private void SetSuperSkillPage(int superSkillId)
    {
        var c = btnSuperSkill.ctrlSuperSkill;
        if (superSkillId >= 0 && superSkillId < c.pageCount) c.selectedIndex = superSkillId;
    }

    private void OnAddEnergy(float e)
    {
        // An enabled button means the charge is ready, so energy gained until it is used is
        // dropped.
        if (btnSuperSkill.enabled) return;
        var m = Battle;
        // Never past a full charge, however large the last amount.
        m.currEnergyRatio = Math.Min(1, m.currEnergyRatio + e / _energyMax);
        btnSuperSkill.imgEnergyRatio.fillAmount = Math.Clamp(btnSuperSkill.imgEnergyRatio.fillAmount + e / _energyMax, 0, 1);
        // Float shares may add up to just under 1, so a charge this close counts as full.
        if (m.currEnergyRatio > 0.9999f)
        {
            btnSuperSkill.enabled = true;
            btnSuperSkill.tFull.Play(-1, 0, null);
        }
    }

    private void OnSuperSkillBtnClick()
    {
        var m = Battle;
        if (m.currMapPassed) return;
        Message.Send(MsgType.USE_SUPER_SKILL);
        // Disabling the button is also what lets OnAddEnergy start collecting again.
        btnSuperSkill.enabled = false;
        btnSuperSkill.tFull.Stop(true, false);
        m.currEnergyRatio = 0;
        btnSuperSkill.imgEnergyRatio.fillAmount = 0;
        if (m.battleGuideStep == BattleGuideStep.SUPER_SKILL && m.battleGuideState != BattleGuideState.COMPLETE)
            m.battleGuideState = BattleGuideState.COMPLETE;
    }

    private void OnBattleGuideStepChange()
    {
        if (Battle.battleGuideStep != BattleGuideStep.SUPER_SKILL) return;
        RefreshSuperSkillBtnVisible();
        // The guide hands over the skill whatever the charge stands at.
        btnSuperSkill.enabled = true;
    }

    private void RefreshSuperSkillBtnVisible()
    {
        var m = Battle;
        // Without a GameManager the section reads as -1, so the guide steps hide nothing.
        bool hidden = m.isHeroDead
            || (m.battleType == BattleType.SECTION_BATTLE && (GameManager.GetInstance()?.Section ?? -1) == 0
                && m.battleGuideStep is BattleGuideStep.BEFORE_MOVE or BattleGuideStep.MOVE or BattleGuideStep.ATTACK
                    or BattleGuideStep.BEFORE_ROLL or BattleGuideStep.ROLL);
        btnSuperSkill.visible = !hidden && !m.isInSurpriseMap;
    }

    private void OnHeroDie()
    {
        // A time scale of 0 holds the timeline unfinished, so ExperienceWait stays at its fill
        // step until the hero revives.
        if (_sequenceAddBattleExperience != null) _sequenceAddBattleExperience.timeScale = 0;
        RefreshSuperSkillBtnVisible();
    }

    private void OnHeroRevive()
    {
        if (_sequenceAddBattleExperience != null) _sequenceAddBattleExperience.timeScale = 1;
        SetSuperSkillPage(Battle.superSkillId);
        RefreshSuperSkillBtnVisible();
    }
}
