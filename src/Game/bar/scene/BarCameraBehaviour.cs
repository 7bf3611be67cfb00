using Engine;

namespace Game.Bar;

/// <summary>Follows the hero along the room, never showing past its side walls.</summary>
public sealed class BarCameraBehaviour : RoutineBehaviour
{
    public const float BAR_WIDTH = 19.37f;
    public const float BAR_LENGTH = 19.2f;

    public Transform? heroTransform;
    private float _posXMax;

    protected override void Awake() => _posXMax = PosXMax(Screen.width, Screen.height);

    /// <summary>
    /// How far the camera may move sideways. A window wide enough to show the whole room leaves no room to move,
    /// so the bound is 0 and the camera stays centred.
    /// </summary>
    public static float PosXMax(float width, float height)
    {
        if (width <= 0 || height <= 0) return 0;
        float bound = BAR_WIDTH / 2 - width / height * BAR_LENGTH / 2;
        return float.IsFinite(bound) && bound > 0 ? bound : 0;
    }

    public static float ClampX(float heroX, float posXMax) => Math.Clamp(heroX, -posXMax, posXMax);

    protected override void PostUpdate()
    {
        if (heroTransform == null) return;
        var hero = heroTransform.position;
        var p = transform.position;
        transform.position = new System.Numerics.Vector3(ClampX(hero.X, _posXMax), p.Y, hero.Z + BarScene.CameraBack);
    }
}
