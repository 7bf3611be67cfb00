using Engine;

namespace Game.Enemies;

/// <summary>
/// The base of every object that stands on a battle map: it knows its map and the template path it was taken
/// from, so that it can hand itself back to the battle's pools.
/// </summary>
public class ObstacleBehaviourBase : RoutineBehaviour
{
    /// <summary>The run's map the object belongs to; -1 in the surprise room.</summary>
    public int mapIndex;

    /// <summary>The template path, also the object's pool key.</summary>
    public string prefabPath = "";

    /// <summary>Every override does this first and then puts the object in its starting state.</summary>
    public virtual void Init(string prefabPath, int mapIndex)
    {
        this.prefabPath = prefabPath;
        this.mapIndex = mapIndex;
    }

    public virtual void RemoveSelf() => BattleAssets.inst.PushGameObjectToPool(prefabPath, gameObject);

    protected static bool IsHero(Collider other) => other.gameObject.HasTag("Player");
}
