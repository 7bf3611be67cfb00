using Engine;

namespace Game.Framework;

/// <summary>
/// A component with one live instance that survives scene changes. A second copy destroys its own object
/// when it comes to life.
/// </summary>
public abstract class SceneSingleton<T> : RoutineBehaviour where T : SceneSingleton<T>
{
    private static T? instance;

    static SceneSingleton() => Singletons.Register(() => instance = null);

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
        if (PersistentInstance.Claim(instance, (T)this)) instance = (T)this;
    }
}
