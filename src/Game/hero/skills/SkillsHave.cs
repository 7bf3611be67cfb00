using Engine;

namespace Game.Hero;

/// <summary>Which element globes have been called in this battle; a called globe stays for the whole battle.</summary>
public class SkillsHave : RoutineBehaviour
{
    public static SkillsHave? instance;

    static SkillsHave() => Singletons.Register(() => instance = null);

    public bool Ice, Fire, Poison, Thunders;

    private readonly CallBack<int> _onIce, _onFire, _onPoison, _onThunder;
    private bool _listening;

    public SkillsHave()
    {
        _onIce = _ => Ice = true;
        _onFire = _ => Fire = true;
        _onPoison = _ => Poison = true;
        _onThunder = _ => Thunders = true;
    }

    public bool any => Ice || Fire || Poison || Thunders;

    /// <summary>The battle's instance; without one a bare instance that hears nothing is made and kept.</summary>
    public static SkillsHave GetInstance()
    {
        if (instance != null && !instance.IsDestroyed) return instance;
        var bare = new GameObject("SkillsHave");
        bare.SetActive(false);
        instance = bare.AddComponent<SkillsHave>();
        return instance;
    }

    // Runs on the first activation only, so the bare instance (never shown) hears nothing.
    protected override void Awake()
    {
        instance = this;
        _listening = SelfRotate.ListenToGlobes(true, _onIce, _onFire, _onPoison, _onThunder);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
        if (_listening) _listening = SelfRotate.ListenToGlobes(false, _onIce, _onFire, _onPoison, _onThunder);
    }
}
