namespace Game.Services;

/// <summary>
/// The per-battle counters that the battle writes and the battle analytics read. One instance lives for
/// the whole process (<c>SDKMgr.inst</c>). "Stage" counters cover the current map, "Total" counters
/// the whole section battle; an expedition battle resets nothing.
/// </summary>
public sealed class SDKMgr : SceneSingleton<SDKMgr>
{
    public int SkillAttackTimes;
    public int TotalSkillAttackTimes;
    /// <summary>Hit points lost this stage; the killing hit counts only the hit points the hero still had.</summary>
    public int ReduceHp;
    public int RollCountCurStage;
    /// <summary>Hits from a source tagged "Enemy" this stage.</summary>
    public int MonsterAttackTimes;
    /// <summary>Hits from a source tagged "EnemyBullet" this stage.</summary>
    public int MonsterRangeAttackTimes;
    /// <summary>Hits from a source tagged "Trap" this stage.</summary>
    public int ObstacleAttackTimes;
    public int killedTimes;
    public int TotalKilledTimes;
    public int ActivePauseTimes;
    public int TotalActivePauseTimes;
    public int PassivePauseTimes;
    public int TotalPassivePauseTimes;
    /// <summary>How the section battle ended, as a battle finish type value.</summary>
    public int Cause;
    /// <summary>The current map's position in the battle, from 1.</summary>
    public int Progress = 1;
    /// <summary>1 on a boss map; kept for the battle, no event reads it.</summary>
    public int Boss;
    public int BossPass;
    /// <summary>The name of the current map's layout record.</summary>
    public string RealMapIndex = "";
    /// <summary>Local clock in 100-nanosecond ticks when the section battle started.</summary>
    public long GameStartTotalTime;
    public long GameEndTotalTime;

    /// <summary>Battle start of a section battle (also a continued one), followed by its first stage start.</summary>
    public void StartBattle(long nowTicks, int mapIndex, string mapName)
    {
        TotalSkillAttackTimes = 0;
        TotalKilledTimes = 0;
        TotalActivePauseTimes = 0;
        TotalPassivePauseTimes = 0;
        GameStartTotalTime = nowTicks;
        StartStage(mapIndex, mapName);
    }

    /// <summary>Stage start: at battle start and every time the hero enters the next map of a section battle.</summary>
    public void StartStage(int mapIndex, string mapName)
    {
        SkillAttackTimes = 0;
        ReduceHp = 0;
        RollCountCurStage = 0;
        PassivePauseTimes = 0;
        ActivePauseTimes = 0;
        killedTimes = 0;
        MonsterAttackTimes = 0;
        MonsterRangeAttackTimes = 0;
        ObstacleAttackTimes = 0;
        Progress = mapIndex + 1;
        RealMapIndex = mapName;
    }

    /// <summary>Battle finish, once per section battle.</summary>
    public void FinishBattle(int cause, long nowTicks)
    {
        Cause = cause;
        GameEndTotalTime = nowTicks;
    }
}
