using System.Numerics;
using Engine;

namespace Game.Bar;

/// <summary>
/// Turns the pointer and the keys into the hero's walking request: a touch on a talk bubble taps it and never
/// walks; a drag anywhere else walks along the drag (a resting finger walks forward); WASD or the arrows walk too.
/// </summary>
public sealed class BarMoveInput : RoutineBehaviour
{
    public const string BUBBLE_TAG = "BarNpcDialogBubble";
    public const float TOUCH_RAY_LENGTH = 20f;

    /// <summary>The current drag's length in screen pixels.</summary>
    public static float touchMoveDistance;

    private readonly BarModel _modelBar = BarModel.inst;
    private bool _dragging;
    private Vector2 _touchBeginPosition;

    static BarMoveInput() => Singletons.Register(() => touchMoveDistance = 0);

    protected override void Update()
    {
        // A window over the room takes the touches.
        bool windowOpen = WindowManager.instanceCount > 0;
        if (Input.MouseButtonPressed(0) && !windowOpen) TouchBegin(Input.mousePosition);
        if (_dragging && !Input.MouseButtonHeld(0)) _dragging = false;

        var keys = HeroJoystick.Keys();
        if (_dragging)
        {
            var d = Input.mousePosition - _touchBeginPosition;
            touchMoveDistance = d.Length();
            _modelBar.isHeroMoving = true;
            _modelBar.heroMoveDirection = touchMoveDistance > 0 ? Vector3.Normalize(new Vector3(d.X, 0, d.Y)) : new Vector3(0, 0, 1);
        }
        else if (keys != Vector2.Zero && !windowOpen)
        {
            _modelBar.isHeroMoving = true;
            _modelBar.heroMoveDirection = new Vector3(keys.X, 0, keys.Y);
        }
        else if (_wasWalking) _modelBar.isHeroMoving = false;
        _wasWalking = _dragging || (keys != Vector2.Zero && !windowOpen);
    }

    private bool _wasWalking;

    private void TouchBegin(Vector2 screen)
    {
        var cam = Camera.main;
        if (cam != null)
        {
            foreach (var hit in Physics.CastRayAll(cam.RayFromScreen(new Vector3(screen, 0)), TOUCH_RAY_LENGTH))
            {
                if (hit.collider == null || !hit.collider.gameObject.HasTag(BUBBLE_TAG)) continue;
                hit.collider.GetComponent<BarNpcDialogBubbleBehaviour>()?.OnTouchBegin();
                return;
            }
        }
        _dragging = true;
        _touchBeginPosition = screen;
        touchMoveDistance = 0;
        _modelBar.isHeroMoving = true;
        _modelBar.heroMoveDirection = new Vector3(0, 0, 1);
    }
}
