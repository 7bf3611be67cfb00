using Engine;

namespace Game.Framework;

/// <summary>Fits its orthographic camera to the design width of 1080 at any aspect ratio.</summary>
public sealed class CameraAutoAdapt : RoutineBehaviour
{
    public Camera? camera;

    protected override void Start()
    {
        camera = GetComponent<Camera>();
        if (camera == null || Screen.width <= 0) return;
        camera.orthographicSize = 1080f / ((float)Screen.width / Screen.height) * 0.005f;
    }
}
