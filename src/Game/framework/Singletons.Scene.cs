/*
 * Keeps one static slot per component type, filled by Awake or by a read of inst, whichever comes
 * first, and emptied by the registered reset.
 */
using Engine;

namespace Game.Framework;

/// <summary>A component with one live instance that goes with its scene.</summary>
public abstract class Singletons<T> : RoutineBehaviour where T : Singletons<T>
{
    private static T? instance;

    static Singletons() => Singletons.Register(() => instance = null);

    public static T inst
    {
        get
        {
            if (instance == null) instance = PersistentInstance.FindOrMake<T>();
            return instance;
        }
    }

    protected override void Awake()
    {
        // A read of inst may have stored this same component already, so only a different one
        // costs it its object.
        if (instance != null && instance != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = (T)this;
    }
}
