using Engine;

namespace Game.Framework;

/// <summary>Keeps the first copy of its object alive across scene changes; copies loaded later destroy themselves.</summary>
public class DonDestrorySelf : RoutineBehaviour
{
    public static DonDestrorySelf? instance;

    static DonDestrorySelf() => Singletons.Register(() => instance = null);

    protected override void Start()
    {
        if (instance != null)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        KeepAcrossScenes(gameObject);
    }
}
