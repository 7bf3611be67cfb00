namespace Engine;

/// <summary>
/// Base of game objects and components. A destroyed object compares equal to null at once,
/// even though its removal runs at the end of the frame.
/// </summary>
public abstract partial class Object
{
    public virtual string name { get; set; } = "";

    public bool IsDestroyed { get; internal set; }

    public static bool IsAlive(Object? o) => o is not null && !o.IsDestroyed;

    public static bool operator ==(Object? a, Object? b)
    {
        bool aNull = a is null || a.IsDestroyed;
        bool bNull = b is null || b.IsDestroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(Object? a, Object? b) => !(a == b);

    public static implicit operator bool(Object? o) => IsAlive(o);

    public override bool Equals(object? obj) => obj is Object o ? this == o : obj is null && IsDestroyed;

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => name;

    /// <summary>Destroys an object or a component at the end of the frame.</summary>
    public static void Destroy(Object? o, float delaySeconds = 0)
    {
        if (o is null || o.IsDestroyed) return;
        if (delaySeconds > 0)
        {
            World.Current.DestroyLater(o, delaySeconds);
            return;
        }
        World.Current.Destroy(o);
    }

    /// <summary>
    /// Ends now what was set to be removed later on <paramref name="owner"/>'s tree: its children's objects and the
    /// components of the whole tree. An object going back to its pool calls it, so what was put on it for a while
    /// ends with this use instead of coming back with the next one.
    /// </summary>
    public static void DestroyTimedParts(GameObject? owner)
    {
        if (owner is null || owner.IsDestroyed) return;
        World.Current.DestroyTimedParts(owner);
    }

    public static void DestroyNow(Object? o)
    {
        if (o is null || o.IsDestroyed) return;
        World.Current.DestroyNow(o);
    }

    public static void KeepAcrossScenes(Object o)
    {
        var go = o as GameObject ?? (o as Component)?.gameObject;
        if (go is null) return;
        World.Current.Scenes.MoveToPersistent(go.transform.root.gameObject);
    }

    public static T? FindFirstOfType<T>(bool includeInactive = false) where T : class
        => World.Current.FindAllOfType<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAllOfType<T>(bool includeInactive = false) where T : class
        => World.Current.FindAllOfType<T>(includeInactive).ToList();

    public static GameObject Instantiate(GameObject original, Transform? parent = null)
        => GameObject.Clone(original, parent);
}
