using Engine;

namespace Game.Framework;

/// <summary>The scene component of the window layer. The toolkit draws the UI itself, so it only keeps the layer's object.</summary>
public sealed class UIControll : RoutineBehaviour
{
    private static UIControll? _inst;

    static UIControll() => Singletons.Register(() => _inst = null);

    public static UIControll? inst => _inst;

    public GameObject? windows { get; private set; }

    protected override void Awake()
    {
        _inst = this;
        windows = GameObject.Find("Windows");
    }
}
