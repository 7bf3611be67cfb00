using System.Collections;
using Engine;

namespace Game.Enemies;

/// <summary>
/// The base of every trap: what it blocks (set on its template), and whether it acts now: only while its map is
/// the current map and not yet passed.
/// </summary>
public class TrapBehaviourBase : ObstacleBehaviourBase, IHeroBlockingTrap, IEnemyBlocker
{
    public bool canBlockHero;
    public bool _canBlockEnemy;
    public bool canBlockBullet;

    bool IHeroBlockingTrap.canBlockHero => canBlockHero;
    bool IHeroBlockingTrap.canBlockBullet => canBlockBullet;

    protected BattleModel _modelBattle = null!;

    protected override void Awake()
    {
        _modelBattle = BattleModel.inst;
        _wait = new ClockWait(this); // with the trap, not with its first wait in the battle
    }

    /// <summary>Only walkers are stopped, and only by traps that stop enemies.</summary>
    public bool CanBlockEnemy(EnemyData enemyData) => _canBlockEnemy && enemyData.moveWay == EnemyMoveWay.ON_GROUND;

    private double _clock;

    /// <summary>Waits run from a schedule of their own, so a trap's rhythm never drifts by the frames it wakes late.</summary>
    protected void ResetClock() => _clock = FrameClock.timeExact;

    /// <summary>Waits the given seconds of game time after the end of the previous wait.</summary>
    protected IEnumerator Wait(float seconds)
    {
        _clock += seconds;
        // One wait of a trap runs at a time (its loop yields them one after the other), so the same one serves them all.
        return _wait ??= new ClockWait(this);
    }

    private ClockWait? _wait;

    /// <summary>Holds its routine until the trap's schedule reaches the end of the current wait.</summary>
    private sealed class ClockWait(TrapBehaviourBase trap) : IEnumerator
    {
        public object? Current => null;

        public bool MoveNext() => FrameClock.timeExact < trap._clock - 0.0001;

        public void Reset() { }
    }

    public bool IsActive()
    {
        var m = _modelBattle ?? BattleModel.inst;
        return m.currMapIndex == mapIndex && !m.currMapPassed;
    }
}
