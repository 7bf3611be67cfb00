namespace Engine;

public sealed partial class Transform
{
    private Action? changed;

    /// <summary>Raised on every change of this transform or of a parent, so spatial caches (colliders) can mark
    /// just the objects that moved.</summary>
    internal event Action? Changed
    {
        add
        {
            changed += value;
            if (subtreeStale) Unstale();
        }
        remove => changed -= value;
    }

    // A move marks the whole hierarchy below it. Nothing reads most of it between moves (a bullet's or an
    // enemy's figure parts in a headless battle, or until the frame is drawn), so a part already marked, whose
    // Version no one has read since and which has no listener, would only be marked again to no effect: such a
    // part, with everything below it, is "stale" and a new move passes it by without touching it.
    // subtreeStale: this one and everything below it are; childrenStale: everything below it is.
    // Any read of a cached value or of Version, a new listener or a new child takes the mark off up the parents.
    private bool subtreeStale, childrenStale;

    private void Unstale()
    {
        subtreeStale = false;
        for (var p = parent; p != null && p.childrenStale; p = p.parent)
        {
            p.childrenStale = false;
            p.subtreeStale = false;
        }
    }

    private void ChildAdded()
    {
        childrenStale = false;
        Unstale();
    }
}
