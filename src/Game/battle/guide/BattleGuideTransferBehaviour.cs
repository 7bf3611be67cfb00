/*
 * Runs the portal that closes the tutorial. Init hides the effect and disables the collider; the
 * step-change listener turns both on when the step becomes END. The hero's overlap then finishes
 * the battle, clears the stored battle entries, shows the transfer effect and starts a routine
 * that enters section 1 after a delay. The collider's enabled flag is the only record of whether
 * the portal is open.
 */
using System.Collections;
using Engine;

namespace Game.Battle;

/// <summary>
/// The tutorial's exit portal: hidden until the last step, then it ends the tutorial as won, records that the
/// first start is done and takes the player into section 1.
/// </summary>
public class BattleGuideTransferBehaviour : ObstacleBehaviourBase
{
    public const float ENTER_SECTION_DELAY = 1f;

    /// <summary>The visible portal (a template setting).</summary>
    public GameObject? transferEffect;

    private BattleModel _modelBattle = null!;
    private Collider? _collider;
    private readonly Action<object?> _onStepChange;

    public BattleGuideTransferBehaviour() => _onStepChange = _ => OnBattleGuideStepChange();

    protected override void Awake()
    {
        _modelBattle = BattleModel.inst;
        _collider = gameObject.GetComponent<Collider>();
    }

    /// <summary>
    /// Needs the model that Awake fetches, so Awake has to run first.
    /// </summary>
    protected override void OnEnable() => _modelBattle.AddListener(BattleEvent.BATTLE_GUIDE_STEP_CHANGE, _onStepChange);

    protected override void OnDisable() => _modelBattle.RemoveListener(BattleEvent.BATTLE_GUIDE_STEP_CHANGE, _onStepChange);

    public override void Init(string prefabPath, int mapIndex)
    {
        base.Init(prefabPath, mapIndex);
        transferEffect?.SetActive(false);
        if (_collider != null) _collider.enabled = false;
    }

    /// <summary>
    /// Without a collider the portal counts as closed for good.
    /// </summary>
    public bool open => _collider != null && _collider.enabled;

    private void OnBattleGuideStepChange()
    {
        if (_modelBattle.battleGuideStep != BattleGuideStep.END) return;
        transferEffect?.SetActive(true);
        if (_collider != null) _collider.enabled = true;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!IsHero(other) || !open) return;
        BattleEnd.OnGameFinish(BattleFinishType.SUCCESS, false);
        // Closes the portal at once, so a second overlap during the wait cannot finish the battle
        // again.
        if (_collider != null) _collider.enabled = false;
        SettingsStore.DeleteKey(BattleModel.BattleInitInfoKey);
        SettingsStore.DeleteKey(BattleModel.BattleProgressInfoKey);
        GameManager.GetInstance()?.SetNewPlayers(1);
        // With no pooled copy only the visual is skipped; the change of section still goes ahead.
        var effect = BattleAssets.inst.GetGameObjectFromPool(BattleDefine.BATTLE_TRANSFER_EFFECT_PATH);
        if (effect != null)
        {
            effect.transform.position = transform.position;
            (effect.GetComponent<AutoPushEffectToPool>() ?? effect.AddComponent<AutoPushEffectToPool>()).path = BattleDefine.BATTLE_TRANSFER_EFFECT_PATH;
        }
        other.gameObject.SetActive(false);
        BattleSound.Play(BattleDefine.BATTLE_TRANSFER_AUDIO_PATH);
        // The wait runs on the portal, since the hero's object has just been switched off.
        RunRoutine(EnterSection1());
    }

    private IEnumerator EnterSection1()
    {
        yield return new HoldSeconds(ENTER_SECTION_DELAY);
        _modelBattle.EnterSection(1);
        EventCenter.Broadcast(SelfEventType.MUSICINDEX, 1, false);
        BattleObjectWindows.Open(WindowId.ENTER_BATTLE_LOAD, true);
    }
}
