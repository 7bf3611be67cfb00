/*
 * Drives each battle map from the hero's entry to its being passed. OnEnterMap resets the map's
 * state in the shared battle model and builds the map two places ahead; it then starts the first
 * wave, or on a map without enemies runs a routine that passes it a frame later. Enemy deaths
 * reach OnEnemyDie, which starts the next wave or calls PassEnemyMapHandle, while time-limited
 * survive maps ignore deaths and are passed by a timed routine. The counters in SDKMgr are zeroed
 * on entering a section map and read back when it is passed, so entry must come before the pass
 * event.
 */
using System.Collections;
using Engine;

namespace Game.Battle;

/// <summary>The map cycle: entering a map, the waves running out, the map passed, its experience, and the music.</summary>
public partial class BattleManager
{
    /// <summary>Where the run's outcome goes: applied to the saved progress and handed to the result flow.</summary>
    public static Action<bool> resultHandler = ShowResult;

    private static void ShowResult(bool success) => BattleEnd.ShowResultUI(success, inst);

    private bool _resultShown;

    // A second outcome of the same battle (a death on the exit, say) is ignored.
    private void ShowResultUI(bool success)
    {
        if (_resultShown) return;
        // Set before the handler runs, so an outcome raised from inside the handler is dropped as
        // well.
        _resultShown = true;
        resultHandler(success);
    }

    private void OnEnterMap()
    {
        var m = _modelBattle;
        var brief = CurrentBrief;
        // The call its clearing leaves for a second later, made as the map is entered rather than in the kill's frame.
        _onMapPassedLater ??= EndTutorialAfterMapPass;
        m.currMapPassed = false;
        m.currMapNpcDialogComplete = brief == null || brief.npcType == NpcType.NONE || !HasNpcOn(m.currMapIndex);
        // Builds two maps ahead: entering map 3 creates map 5. The current map must already stand,
        // since HasNpcOn looks for its character just above.
        CreateMapAndObstacles(m.currMapIndex + 2);
        var sdk = SDKMgr.inst;
        sdk.Boss = 0;
        bool section = m.battleType == BattleType.SECTION_BATTLE;
        var map = CurrentMap;
        if (map != null && map.enemyWave > 0)
        {
            m.currEnemyWaveIndex = 0;
            m.totalEnemyWaveIndex++;
            CreateEnemys(m.currMapIndex, 0);
            heroNextWaveStart?.Invoke();
            sdk.Boss = m.IsBossNow() ? 1 : 0;
            if (m.sectionMode == SectionMode.TIME_LIMIT_SURVIVE) RunRoutine(WaitPassTimeLimitSurviveEnemyMap(BattleTool.GetCurrMapLimitTime()));
        }
        else
        {
            // A map without enemies is saved here, on entry; a map with waves is saved when it is
            // passed.
            if (section) m.SaveBattleProgressInfo(false);
            RunRoutine(WaitSendPassEvent());
        }
        var gm = GameManager.GetInstance();
        if (gm != null && gm.Section == 0 && m.currMapIndex == 1) m.battleGuideStep = BattleGuideStep.ATTACK;
        // True at totals of 10, 20 and so on, and at 0 as well. Clearing the flag keeps the next
        // map from stopping the music again until something sets it anew.
        if (m.totalEnemyWaveIndex % 10 == 0 && gm != null && gm.isBackMusicComplete)
        {
            gm.isBackMusicComplete = false;
            EventCenter.Broadcast(SelfEventType.STOPBACKMUSIC, false);
        }
        m.currMapStartTime = FrameClock.time;
        m.currMapStartRealTime = FrameClock.realtimeSinceStartup;
        if (section)
        {
            // Must come before the enter event, which sends the Progress and RealMapIndex set
            // here.
            EnterMapInitParams();
            AnalysticsUtil.CollectGameStageEnterEvent(gm?.Section ?? 0, m.GetSectionEnterCount(gm?.Section ?? 0), sdk.Progress,
                m.GetCurMapNumber(), sdk.RealMapIndex);
        }
    }

    private void OnEnemyDie()
    {
        var m = _modelBattle;
        if (m.sectionMode == SectionMode.TIME_LIMIT_SURVIVE || liveEnemyCount > 0 || m.currMapPassed) return;
        var map = CurrentMap;
        if (map == null) return;
        // Wave indexes start at 0: with enemyWave 3, clearing wave 0 or 1 starts the next and
        // clearing wave 2 passes the map.
        if (m.currEnemyWaveIndex >= map.enemyWave - 1) PassEnemyMapHandle();
        else StartNextWave();
    }

    private void PassEnemyMapHandle()
    {
        var m = _modelBattle;
        var gm = GameManager.GetInstance();
        var sdk = SDKMgr.inst;
        if (sdk.Boss == 1) sdk.BossPass++;
        bool tutorialGroup = gm?.GetSectionData(gm.Section)?.sectionGroup == SectionGroup.NEWBIE_GUIDE;
        // Expedition battles and ordinary sections earn experience; a tutorial-group section earns
        // none and has its door opened here instead, if allowed.
        if (m.battleType == BattleType.EXPEDITION_BATTLE || !tutorialGroup) m.AddBattleExperienceHandle();
        else if (BattleTool.CanOpenMapDoor()) Message.Send(MsgType.OPEN_MAP_DOOR);
        EventCenter.Broadcast(SelfEventType.DropItemsFlyStart);
        m.currMapPassed = true;
        Message.Send(MsgType.PASS_MAP);
        bool section = m.battleType == BattleType.SECTION_BATTLE;
        if (section) SendMapPassEvent();
        if (m.battleGuideStep == BattleGuideStep.ATTACK && m.battleGuideState != BattleGuideState.COMPLETE) m.battleGuideState = BattleGuideState.COMPLETE;
        TimeManager.Add(1, _onMapPassedLater ??= EndTutorialAfterMapPass, 1, this);
        if (section) m.SaveBattleProgressInfo(false);
    }

    private Action? _onMapPassedLater; // made once, at the first map: a cleared map makes no call object

    // A second after the tutorial's last map but one is cleared, its guide ends.
    private void EndTutorialAfterMapPass()
    {
        var m = _modelBattle;
        // With 4 maps this holds at index 2, as 4 == 2 + 2. The index is read when the delayed
        // call runs, not when the map was cleared.
        if (GameManager.GetInstance()?.Section == 0 && m.lstBattleMapData.Count == m.currMapIndex + 2)
        {
            m.battleGuideStep = BattleGuideStep.END;
            m.battleGuideState = BattleGuideState.WAIT_COMPLETE;
        }
    }

    private IEnumerator WaitSendPassEvent()
    {
        // The frame's wait lets the rest of OnEnterMap finish, so the pass event sees this map's
        // zeroed counters and start time.
        yield return null;
        _modelBattle.currMapPassed = true;
        if (_modelBattle.battleType == BattleType.SECTION_BATTLE) SendMapPassEvent();
        if (BattleTool.CanOpenMapDoor()) Message.Send(MsgType.OPEN_MAP_DOOR);
    }

    private IEnumerator WaitPassTimeLimitSurviveEnemyMap(float limitTime)
    {
        if (limitTime > 0) yield return new HoldSeconds(limitTime);
        WindowManager.Open(WindowId.TIME_LIMIT_SURVIVE_PASS_MAP_EFFECT);
        // Waits while the window is opening as well as open, so the effect ends before the enemies
        // are killed; if it is neither, the loop ends at once.
        while (WindowManager.IsOpened(WindowId.TIME_LIMIT_SURVIVE_PASS_MAP_EFFECT) || WindowManager.IsOpening(WindowId.TIME_LIMIT_SURVIVE_PASS_MAP_EFFECT))
            yield return null;
        killAllEnemies(this);
        // Counts down so that a bullet leaving the container shifts only children already visited.
        for (int i = bullets.transform.Children.Count - 1; i >= 0; i--)
        {
            var b = bullets.transform.Children[i].gameObject;
            if (!b.HasTag("EnemyBullet")) continue;
            if (b.GetComponent<EnemyBulletBehaviour>() is { } bullet) bullet.RemoveSelf(false);
            else b.SetActive(false);
        }
        while (liveEnemyCount > 0) yield return null;
        PassEnemyMapHandle();
    }

    /// <summary>Ends every enemy on the field at the end of a survive map; the enemy unit sets the real death.</summary>
    public static Action<BattleManager> killAllEnemies = EnemyBehaviour.KillAll;

    private IEnumerator SelectMusic()
    {
        yield return new HoldSeconds(3);
        var gm = GameManager.GetInstance();
        if (gm == null) yield break;
        gm.SetVolune(GameManager.MusicOff() ? 0 : 0.4f);
        if (gm.Section > 0) EventCenter.Broadcast(SelfEventType.MUSICINDEX, 99, true);
    }

    private void EnterMapInitParams()
    {
        var sdk = SDKMgr.inst;
        sdk.SkillAttackTimes = sdk.ReduceHp = sdk.RollCountCurStage = sdk.PassivePauseTimes = sdk.ActivePauseTimes = 0;
        sdk.killedTimes = sdk.MonsterAttackTimes = sdk.MonsterRangeAttackTimes = sdk.ObstacleAttackTimes = 0;
        // Progress is one-based: map index 0 is reported as 1.
        sdk.Progress = _modelBattle.currMapIndex + 1;
        sdk.RealMapIndex = CurrentMap?.name ?? "";
    }

    private void SendMapPassEvent()
    {
        var sdk = SDKMgr.inst;
        int section = GameManager.GetInstance()?.Section ?? 0;
        AnalysticsUtil.CollectGameStageEvent(section, _modelBattle.GetSectionEnterCount(section), sdk.Progress, _modelBattle.GetCurMapNumber(),
            sdk.RealMapIndex, sdk.ReduceHp, sdk.killedTimes, sdk.ActivePauseTimes, sdk.PassivePauseTimes,
            FrameClock.realtimeSinceStartup - _modelBattle.currMapStartRealTime, sdk.MonsterAttackTimes, sdk.MonsterRangeAttackTimes,
            sdk.ObstacleAttackTimes, sdk.SkillAttackTimes, sdk.RollCountCurStage);
    }
}
