using System.Collections;
using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>
/// One of a map's two paired transfer pads: the hero vanishes, and 0.3 s later appears on the partner pad.
/// One shared interval keeps the partner from sending it straight back.
/// </summary>
public class MapTransferBehaviour : ObstacleBehaviourBase
{
    public const float TRANSFER_INTERVAL_MIN = 1.0f;

    private static float _lastTransferTime = float.NegativeInfinity;

    static MapTransferBehaviour() => Singletons.Register(() => _lastTransferTime = float.NegativeInfinity);

    public GameObject? anotherTransfer;

    /// <summary>Restores the hero's size after the jump; the hero's own body-scale rule when it has one.</summary>
    public static Action<Transform> restoreHeroScale = hero => hero.localScale = Vector3.One * BattleModel.inst.bodyScale;

    public override void Init(string prefabPath, int mapIndex)
    {
        base.Init(prefabPath, mapIndex);
        anotherTransfer = null;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!IsHero(other)) return;
        Touch(other.transform);
    }

    /// <summary>The hero stepped on the pad. A pad without a partner does nothing, so the hero is never left hidden.</summary>
    public void Touch(Transform hero)
    {
        if (anotherTransfer is null || anotherTransfer.IsDestroyed) return;
        if (FrameClock.time - _lastTransferTime < TRANSFER_INTERVAL_MIN) return;
        _lastTransferTime = FrameClock.time;
        // The sequence runs on the hero, so it finishes even when this pad goes back to its pool.
        var runner = hero.gameObject.GetComponent<TransferRunner>() ?? hero.gameObject.AddComponent<TransferRunner>();
        runner.RunRoutine(StartTransferPlayer(hero, anotherTransfer.transform.position));
    }

    private static IEnumerator StartTransferPlayer(Transform hero, Vector3 target)
    {
        hero.localScale = Vector3.Zero;
        try
        {
            yield return new HoldSeconds(0.3f);
        }
        finally
        {
            restoreHeroScale(hero);
        }
        hero.position = target;
        var effect = BattleAssets.inst.GetGameObjectFromPool(BattleDefine.MAP_TRANSFER_EFFECT);
        if (effect != null) effect.transform.position = target;
    }
}

/// <summary>Carries a transfer sequence on the hero itself.</summary>
public sealed class TransferRunner : RoutineBehaviour
{
}
