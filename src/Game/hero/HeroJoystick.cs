using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>
/// A minimal stand-in for the battle screen's joystick: a mouse drag and the WASD or arrow keys at once write
/// the move flag, direction and idle-to-run blend into the run state; a short quick swipe (or the space bar)
/// sends the roll.
/// </summary>
public sealed class HeroJoystick : MonoBehaviour
{
    /// <summary>The drag's length in screen units.</summary>
    public static float touchMoveDistance;

    public const float BLEND_MAX = 7.5f, BLEND_RATE = 75f;
    public const float DEAD_ZONE = 8f, ROLL_SWIPE_SECONDS = 0.2f, ROLL_SWIPE_MIN = 50f;

    private bool _dragging;
    private Vector2 _dragStart;
    private float _dragStartTime;

    static HeroJoystick() => Singletons.Register(() => touchMoveDistance = 0);

    protected override void Update()
    {
        var m = BattleModel.inst;
        float now = Time.unscaledTime;
        var drag = Vector2.Zero;
        if (Input.GetMouseButtonDown(0))
        {
            _dragging = true;
            _dragStart = Input.mousePosition;
            _dragStartTime = now;
        }
        if (_dragging)
        {
            drag = Input.mousePosition - _dragStart;
            if (!Input.GetMouseButton(0))
            {
                _dragging = false;
                if (now - _dragStartTime < ROLL_SWIPE_SECONDS && drag.Length() > ROLL_SWIPE_MIN)
                {
                    m.playerMoveDirection = Vector3.Normalize(new Vector3(drag.X, 0, drag.Y));
                    Message.Send(MsgType.PLAYER_ROLL_START);
                }
                drag = Vector2.Zero;
            }
        }
        touchMoveDistance = drag.Length();
        var dir = touchMoveDistance > DEAD_ZONE ? Vector2.Normalize(drag) : Vector2.Zero;
        dir += Keys();
        bool moving = dir.LengthSquared() > 1e-6f;
        m.isPlayerMoving = moving;
        if (moving) m.playerMoveDirection = Vector3.Normalize(new Vector3(dir.X, 0, dir.Y));
        float dt = Time.deltaTime;
        m.playerIdleRunBlend = Math.Clamp(m.playerIdleRunBlend + (moving ? BLEND_RATE : -BLEND_RATE) * dt, 0, BLEND_MAX);
        if (Input.GetKeyDown(KeyCode.Space))
        {
            if (!moving && BattleManager.inst?.hero is { } hero) m.playerMoveDirection = hero.transform.forward;
            Message.Send(MsgType.PLAYER_ROLL_START);
        }
    }

    /// <summary>The WASD or arrow keys held now, as a unit direction on the screen (up is +y).</summary>
    public static Vector2 Keys()
    {
        var k = Vector2.Zero;
        if (Input.GetKey(KeyCode.W) || Input.GetKey(KeyCode.UpArrow)) k.Y += 1;
        if (Input.GetKey(KeyCode.S) || Input.GetKey(KeyCode.DownArrow)) k.Y -= 1;
        if (Input.GetKey(KeyCode.D) || Input.GetKey(KeyCode.RightArrow)) k.X += 1;
        if (Input.GetKey(KeyCode.A) || Input.GetKey(KeyCode.LeftArrow)) k.X -= 1;
        return k.LengthSquared() > 0 ? Vector2.Normalize(k) : k;
    }
}
