using Engine;

namespace Game.Framework;

/// <summary>The persistent host of the reference-counted loader's routines, made on first use.</summary>
public class ResMgr : RoutineBehaviour
{
    public static ResMgr? INSTANCE { get; private set; }

    static ResMgr() => Singletons.Register(() => INSTANCE = null);

    /// <summary>The live host, made on first use.</summary>
    public static ResMgr Ensure()
    {
        if (INSTANCE == null)
        {
            var go = new GameObject("ResMgr");
            KeepAcrossScenes(go);
            INSTANCE = go.AddComponent<ResMgr>();
        }
        return INSTANCE;
    }
}
