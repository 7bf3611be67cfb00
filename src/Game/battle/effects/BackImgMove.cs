using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>A scrolling background: slides along its own right axis and jumps back once it has moved a screen's width.</summary>
public class BackImgMove : RoutineBehaviour
{
    public const float WRAP_X = 1080;
    public float speed = 2;

    protected override void Update()
    {
        transform.position += transform.right * (speed * FrameClock.deltaTime);
        if (transform.localPosition.X >= WRAP_X) transform.localPosition = Vector3.Zero;
    }
}
