using System.Numerics;
using Engine;

namespace Game.Framework;

/// <summary>Moves the child "BottomWall" lower on screens taller than the design height.</summary>
public sealed class SetUIRect : RoutineBehaviour
{
    protected override void Start()
    {
        var wall = transform.Find("BottomWall");
        if (wall == null) return;
        float y = Screen.height > 1920 ? 1100 : 900;
        wall.localPosition = new Vector3(0, y, wall.localPosition.Z);
    }
}
