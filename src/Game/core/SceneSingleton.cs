using Engine;

namespace Game;

/// <summary>
/// A component with one live instance that survives scene changes. A second copy destroys its own object
/// when it comes to life.
/// </summary>
public abstract class SceneSingleton<T> : MonoBehaviour where T : SceneSingleton<T>
{
    private static T? instance;

    static SceneSingleton() => Singletons.Register(() => instance = null);

    public static T Instance
    {
        get
        {
            if (instance == null) instance = FindObjectOfType<T>();
            if (instance == null)
            {
                var go = new GameObject(typeof(T).Name);
                instance = go.AddComponent(CreateComponent()) as T;
            }
            return instance!;
        }
    }

    private static T CreateComponent() => (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;

    protected override void Awake()
    {
        if (PersistentInstance.Claim(instance, (T)this)) instance = (T)this;
    }
}
