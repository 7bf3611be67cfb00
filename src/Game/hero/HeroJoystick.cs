using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>
/// The keyboard's way to play a battle: the WASD or arrow keys write the move flag, direction and idle-to-run
/// blend into the run state and the space bar rolls. Without the battle screen (its package not loaded) a mouse
/// drag moves too and a short quick swipe rolls.
/// </summary>
public sealed class HeroJoystick : RoutineBehaviour
{
    /// <summary>The drag's length in screen units; the battle screen's joystick writes the same value.</summary>
    public static float touchMoveDistance
    {
        get => UIBattleFrame.touchMoveDistance;
        set => UIBattleFrame.touchMoveDistance = value;
    }

    private bool _keysHeld;

    public const float BLEND_MAX = 7.5f, BLEND_RATE = 75f;
    public const float DEAD_ZONE = 8f, ROLL_SWIPE_SECONDS = 0.2f, ROLL_SWIPE_MIN = 50f;

    private bool _dragging;
    private Vector2 _dragStart;
    private float _dragStartTime;

    protected override void Update()
    {
        var m = BattleModel.inst;
        if (BattleManager.inst?.battleFrame is { isDisposed: false })
        {
            KeysOnly(m);
            return;
        }
        float now = FrameClock.plainTime;
        var drag = Vector2.Zero;
        if (Input.MouseButtonPressed(0))
        {
            _dragging = true;
            _dragStart = Input.mousePosition;
            _dragStartTime = now;
        }
        if (_dragging)
        {
            drag = Input.mousePosition - _dragStart;
            if (!Input.MouseButtonHeld(0))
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
        float dt = FrameClock.deltaTime;
        m.playerIdleRunBlend = Math.Clamp(m.playerIdleRunBlend + (moving ? BLEND_RATE : -BLEND_RATE) * dt, 0, BLEND_MAX);
        if (Input.KeyPressed(KeyId.Space))
        {
            if (!moving && BattleManager.inst?.hero is { } hero) m.playerMoveDirection = hero.transform.forward;
            Message.Send(MsgType.PLAYER_ROLL_START);
        }
    }

    // The screen's joystick owns the touches; the keys speak only while held and on their release.
    private void KeysOnly(BattleModel m)
    {
        var dir = Keys();
        bool held = dir.LengthSquared() > 1e-6f;
        if (held)
        {
            m.isPlayerMoving = true;
            m.playerMoveDirection = Vector3.Normalize(new Vector3(dir.X, 0, dir.Y));
        }
        else if (_keysHeld) m.isPlayerMoving = false;
        _keysHeld = held;
        if (Input.KeyPressed(KeyId.Space))
        {
            if (!held && BattleManager.inst?.hero is { } hero) m.playerMoveDirection = hero.transform.forward;
            Message.Send(MsgType.PLAYER_ROLL_START);
        }
    }

    /// <summary>The WASD or arrow keys held now, as a unit direction on the screen (up is +y).</summary>
    public static Vector2 Keys()
    {
        var k = Vector2.Zero;
        if (Input.KeyHeld(KeyId.W) || Input.KeyHeld(KeyId.UpArrow)) k.Y += 1;
        if (Input.KeyHeld(KeyId.S) || Input.KeyHeld(KeyId.DownArrow)) k.Y -= 1;
        if (Input.KeyHeld(KeyId.D) || Input.KeyHeld(KeyId.RightArrow)) k.X += 1;
        if (Input.KeyHeld(KeyId.A) || Input.KeyHeld(KeyId.LeftArrow)) k.X -= 1;
        return k.LengthSquared() > 0 ? Vector2.Normalize(k) : k;
    }
}
