using Engine;

namespace Game.Hero;

/// <summary>Buff visuals come from the battle's pools by their template path and go back there.</summary>
public sealed class BattleBuffVisuals : IBuffVisualPool
{
    public static readonly BattleBuffVisuals inst = new();

    public GameObject? Take(string path) => BattleAssets.inst.GetGameObjectFromPool(path);

    public void Store(string path, GameObject visual) => BattleAssets.inst.PushGameObjectToPool(path, visual);
}
