namespace Game.Framework;

/// <summary>Gives a plain class exactly one instance, made on first use; safe to ask for from any thread.</summary>
public class Singleton<T> where T : class, new()
{
    private static volatile T? instance;
    private static readonly object mutex = new();

    static Singleton() => Singletons.Register(() => { lock (mutex) instance = null; });

    public static T inst
    {
        get
        {
            if (instance == null)
            {
                lock (mutex)
                {
                    instance ??= new T();
                }
            }
            return instance;
        }
    }
}
