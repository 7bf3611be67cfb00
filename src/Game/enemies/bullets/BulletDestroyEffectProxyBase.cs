using Engine;

namespace Game.Enemies;

/// <summary>The work of one end effect, ticked every frame until it reports it is done.</summary>
public class BulletDestroyEffectProxyBase
{
    public bool handleComplete;

    public virtual void Dispose() { }

    public virtual void Tick() { }
}
