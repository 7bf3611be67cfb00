namespace Engine;

/// <summary>
/// What a caller of many line tests from one spot keeps between them: the collider that ended the last one, tried
/// first by the next. It never changes an answer, only how fast it comes. Tied to the world it was last used in.
/// </summary>
public sealed class RayMemo
{
    internal PhysicsWorld? world;
    internal Collider? met;

    internal void Forget(PhysicsWorld w)
    {
        world = w;
        met = null;
    }

    /// <summary>Lets go of the collider it holds (a search that ended), so the memo keeps nothing alive.</summary>
    public void Clear() => met = null;
}
