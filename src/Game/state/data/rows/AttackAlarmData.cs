namespace Game.State;

/// <summary>A ground warning marker that grows along x and z before an attack lands.</summary>
public sealed class AttackAlarmData
{
    public int id;
    public string attackAlarmName = "";
    public bool attackAlarmIsTargetAlarm;
    public float attackAlarmScaleX1 = 1;
    public float attackAlarmScaleX2 = 1;
    public float attackAlarmScaleXChangeInterval;
    public float attackAlarmScaleZ1 = 1;
    public float attackAlarmScaleZ2 = 1;
    public float attackAlarmScaleZChangeInterval;
    public float attackAlarmActiveTime;
}
