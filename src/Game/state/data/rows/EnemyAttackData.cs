namespace Game.State;

/// <summary>One enemy attack as the attack state machine runs it; linkId names its charge, shoot or summon row.</summary>
public sealed class EnemyAttackData
{
    public int attackId;
    public int attackAniamtorIndex = -1;
    public bool playAttackAnimatorEachAttack;
    public bool isNormalAttack;
    public int consecutiveAtkCountMax = 1;
    public float consecutiveAtkInterval;
    public float attackInitCd;
    public float attackCd;
    public float attackReadyTime;
    public bool updateTargetPosOnceWhenReady;
    public int attackWaitTime;
    public float attackCompleteWaitTime;
    public float attackAnimatorSpeed = 1;
    public EnemyAttackType attackType = EnemyAttackType.CHARGE;
    public int linkId;
    public int attackAlarmId;
    public string attackReadyAudioName = "";
    public float attackReadyAudioDelayTime;
}
