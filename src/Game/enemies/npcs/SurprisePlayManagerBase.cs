using Engine;

namespace Game.Enemies;

/// <summary>The base of a side play the battle scene's controller runs beside the strip of maps.</summary>
public abstract class SurprisePlayManagerBase : RoutineBehaviour
{
    protected BattleModel modelBattle = null!;
    protected BattleAssets battleAssets = null!;
    protected BattleManager? battleManager;

    protected override void Awake()
    {
        modelBattle = BattleModel.inst;
        battleAssets = BattleAssets.inst;
        battleManager = BattleManager.inst;
    }

    public virtual void EnterSurprisePlay() { }

    public virtual void LeaveSurprisePlay() { }
}

/// <summary>One of the surprise room's three chests: it only stands there until one is picked.</summary>
public class SurpriseChestBehaviour : ObstacleBehaviourBase
{
}
