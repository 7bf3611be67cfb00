using Engine;

namespace Game.Hero;

/// <summary>One live buff on a unit. Times are on the battle's scaled clock, so buffs pause with the game.</summary>
public sealed class BuffInfo
{
    public int buffId;
    public float createTime;

    /// <summary>When the buff times out; 0 for buffs that do not.</summary>
    public float destroyTime;

    public int buffCount = 1;

    /// <summary>Clock of the last damage tick; -1 before the first.</summary>
    public float lastTriggerTime = -1;

    public int effectTriggerCount;

    /// <summary>The visual shown on the owner while the buff lives, or null.</summary>
    public GameObject? buffEffect;

    public BuffData? Data => BuffModel.inst.GetBuffData(buffId);

    /// <summary>Whether a damage-over-time buff is due for its next tick at the given clock.</summary>
    public bool CanTriggerTimeEffect(float now)
    {
        var data = Data;
        if (data == null || data.buffType != BuffType.DAMAGE_OVER_TIME) return false;
        if (data.buffValue4 > 0 && effectTriggerCount >= data.buffValue4) return false;
        if (effectTriggerCount > 0) return now - lastTriggerTime >= data.buffValue1;
        return data.buffValue3 <= 0 || now - createTime >= data.buffValue3;
    }

    public bool CanTriggerTimeEffect() => CanTriggerTimeEffect(FrameClock.time);
}
