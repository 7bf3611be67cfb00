using System.Collections;
using Engine;

namespace Game.Enemies;

/// <summary>
/// An expedition battle's star for one pending skill choice: it appears near the hero, wakes 0.4 s later, and
/// on contact opens the skill choice and leaves. It does not count as the map's character.
/// </summary>
public class PassiveSkillStarBehaviour : NpcBehaviourBase
{
    public override void Init(string prefabPath, int mapIndex)
    {
        base.Init(prefabPath, mapIndex);
        SetTouchable(false);
        NpcRing.MoveNearHero(transform);
        RunRoutine(WaitActiveCollider());
    }

    private IEnumerator WaitActiveCollider()
    {
        yield return new HoldSeconds(0.4f);
        SetTouchable(true);
    }

    public override void OnTouchHero()
    {
        if (!touchable) return;
        RunRoutine(TriggerPlayerHandle());
    }

    private IEnumerator TriggerPlayerHandle()
    {
        SetTouchable(false);
        BattleSound.Play(BattleDefine.TRIGGER_PASSIVE_SKILL_STAR_AUDIO_PATH);
        yield return new HoldSeconds(0.1f);
        BattleObjectWindows.Open(WindowId.BATTLE_SELECT_SKILL);
        RemoveSelf();
    }
}

/// <summary>A heal pad of the map data: one touch heals 30 % of the hero's hit points, then it is spent.</summary>
public class AddHpBaseBehaviour : ObstacleBehaviourBase
{
    /// <summary>The child showing that the pad is charged (a template setting).</summary>
    public GameObject? addHpEffect;

    private Collider? _collider;

    protected override void Awake() => _collider = gameObject.GetComponent<Collider>();

    public override void Init(string prefabPath, int mapIndex)
    {
        base.Init(prefabPath, mapIndex);
        addHpEffect?.SetActive(true);
        if (_collider != null) _collider.enabled = true;
    }

    public bool charged => _collider != null && _collider.enabled;

    /// <summary>The heal of one touch, in whole points.</summary>
    public static int HealAmount() =>
        (int)((BattleTool.GetHeroFinalHp() * 0.3f + BattleTool.GetHeroHpRestoreAddFixedValue()) * BattleTool.GetHeroHpRestoreRatio());

    protected override void OnOverlapBegin(Collider other)
    {
        if (!IsHero(other) || !charged) return;
        BattleTool.moveController?.ReplyBloodValue(HealAmount());
        if (_collider != null) _collider.enabled = false;
        addHpEffect?.SetActive(false);
    }
}
