/*
 * Decides what an obstacle stops by switching on its type, with a separate answer for bullets,
 * enemies and the hero. The enemy answer also depends on how that enemy moves, and the hero answer
 * on pass-through flags read from the battle model at each call, so a changed flag counts from the
 * next query.
 */
using Engine;

namespace Game.Enemies;

/// <summary>What an obstacle stops: set per template.</summary>
public enum ObstacleType { MAP_EDGE = 0, WALL = 1, WATER = 2, GROUND = 3, DECORATION = 4 }

/// <summary>A plain obstacle: it answers whether it stops bullets, an enemy or the hero.</summary>
public class ObstacleBehaviour : ObstacleBehaviourBase
{
    public ObstacleType obstacleType;

    /// <summary>
    /// Set in Awake, so a subclass that overrides Awake must call the base before its handlers use
    /// this.
    /// </summary>
    protected BattleModel _modelBattle = null!;

    protected override void Awake() => _modelBattle = BattleModel.inst;

    /// <summary>
    /// DECORATION stops bullets although it lets enemies and the hero through.
    /// </summary>
    public bool CanBlockBullet() => obstacleType is not (ObstacleType.WATER or ObstacleType.GROUND);

    public bool CanBlockEnemy(EnemyData enemyData)
    {
        switch (obstacleType)
        {
            case ObstacleType.MAP_EDGE: return true;
            case ObstacleType.WALL:
            case ObstacleType.WATER:
            case ObstacleType.GROUND: return enemyData.moveWay == EnemyMoveWay.ON_GROUND;
            case ObstacleType.DECORATION: return false;
            default:
                Log.Error("未处理的阻挡类型：" + (int)obstacleType);
                return true;
        }
    }

    public bool CanBlockHero()
    {
        // Falls back to the shared model when asked before Awake has run.
        var model = _modelBattle ?? BattleModel.inst;
        switch (obstacleType)
        {
            case ObstacleType.MAP_EDGE: return true;
            case ObstacleType.WALL: return !model.canThroughWall;
            case ObstacleType.WATER: return !model.canThroughWater;
            case ObstacleType.GROUND: return true;
            case ObstacleType.DECORATION: return false;
            default:
                Log.Error("未处理的阻挡类型：" + (int)obstacleType);
                return true;
        }
    }
}
