using System.Collections;
using Engine;

namespace Game.Battle;

/// <summary>
/// The staging around a super skill: the map fades behind a white flash while the hero's portrait plays, the
/// hero is invincible from the lead-in to the skill's end, and several kills by the skill show the kill banner.
/// </summary>
public partial class BattleManager
{
    /// <summary>The render layer the maps, map objects and fogs move to while the portrait plays; the camera does not draw it.</summary>
    public const int SUPER_SKILL_HIDDEN_LAYER = 9;

    /// <summary>Seconds of the lead-in's flash from white to black, on real time.</summary>
    public const float SUPER_SKILL_FLASH_SECONDS = 0.15f;

    private Action<object?>? _onUseSuperSkill;
    private Tween? _superSkillFlash;

    private void ListenSuperSkill()
    {
        _onUseSuperSkill ??= _ => OnUseSuperSkill();
        Message.AddListener(MsgType.USE_SUPER_SKILL, _onUseSuperSkill);
    }

    private void StopListeningSuperSkill()
    {
        if (_onUseSuperSkill != null) Message.RemoveListener(MsgType.USE_SUPER_SKILL, _onUseSuperSkill);
    }

    private void OnUseSuperSkill() => RunRoutine(StartUseSuperSkill());

    private IEnumerator StartUseSuperSkill()
    {
        if (GameManager.GetInstance() is { } gm) gm.IsBigSkill = true;
        SetStageLayer(SUPER_SKILL_HIDDEN_LAYER);
        if (battleFrame != null) battleFrame.visible = false;
        if (_mainCamera?.GetComponent<Camera>() is { } cam)
        {
            _superSkillFlash?.Kill();
            cam.backgroundColor = Color.white;
            // Owned by the controller, so the scene's end kills it with the controller's other tweens.
            _superSkillFlash = cam.TweenBackgroundColor(Color.black, SUPER_SKILL_FLASH_SECONDS).SetEase(Ease.Linear).SetUpdate(true).SetTarget(this);
        }
        var portrait = WindowManager.Open(WindowId.HERO_SUPER_SKILL_TACHIE);
        hero?.GetComponent<MoveController>()?.CreateBuff(BuffDefine.SUPER_SKILL_INVINCIBLE_BUFF_ID);
        if (portrait != null)
            while (WindowManager.IsOpened(WindowId.HERO_SUPER_SKILL_TACHIE)) yield return null;
        SetStageLayer(0);
        if (battleFrame != null) battleFrame.visible = true;
        if (SuperSkillController.inst is { } controller) controller.UseSuperSkill(UseSuperSkillCompleteHandle);
        else UseSuperSkillCompleteHandle();
    }

    private void UseSuperSkillCompleteHandle()
    {
        if (GameManager.GetInstance() is { } gm) gm.IsBigSkill = false;
        hero?.GetComponent<MoveController>()?.RemoveBuff(BuffDefine.SUPER_SKILL_INVINCIBLE_BUFF_ID);
        if (isActiveAndEnabled) RunRoutine(WaitShowSkillKilledCount());
    }

    private IEnumerator WaitShowSkillKilledCount()
    {
        yield return new HoldSeconds(SuperSkillController.CurrentRow?.skillDelayCheck ?? 0);
        int killed = GameManager.GetInstance()?.skillKilledCount ?? 0;
        if (killed > 1) battleFrame?.ShowBattleKillText(false, killed);
    }

    private void SetStageLayer(int layer)
    {
        SetLayerDeep(maps, layer);
        SetLayerDeep(obstacles, layer);
        SetLayerDeep(_forwardFog, layer);
        SetLayerDeep(_backFog, layer);
    }

    private static void SetLayerDeep(GameObject? go, int layer)
    {
        if (go == null) return;
        go.layer = layer;
        foreach (var child in go.transform.Children) SetLayerDeep(child.gameObject, layer);
    }
}
