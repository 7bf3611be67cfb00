using Engine;

namespace Game.Battle;

/// <summary>
/// The battle's idle pooled copies, offered to the window's drawing once they are readied, so the first frames of a
/// wave find room for its enemies, shots and effects. A run without a window draws nothing and offers nothing.
/// </summary>
internal static class BattleDrawingRoom
{
    public static void Offer(BattleAssets assets)
    {
        if (Application.isHeadless || assets.dicGameObjectPool is not { } pools) return;
        var copies = new List<GameObject>();
        foreach (var (_, pool) in pools) copies.AddRange(pool.GetAll());
        World.Current.Service<DrawingRoom>().Offer(copies);
    }
}
