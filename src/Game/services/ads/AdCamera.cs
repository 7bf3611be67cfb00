using Engine;

namespace Game.Services;

/// <summary>On the scene's main camera: the camera source of native adverts, which this game never builds.</summary>
public sealed class AdCamera : RoutineBehaviour
{
    private static Camera? _camera;

    static AdCamera() => Singletons.Register(() => _camera = null);

    protected override void Awake() => _camera = GetComponent<Camera>();

    public static Camera? FetchMainCamera() => _camera;
}
