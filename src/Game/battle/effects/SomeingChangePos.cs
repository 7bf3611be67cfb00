using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>Moves its two side pieces a little inward on screens taller than the design height.</summary>
public class SomeingChangePos : RoutineBehaviour
{
    public const int DESIGN_HEIGHT = 1920;

    protected override void Start()
    {
        bool tall = Screen.height > DESIGN_HEIGHT;
        SetX("001", tall ? 5.5f : 5.65f);
        SetX("002", tall ? -5.5f : -5.65f);
    }

    private void SetX(string child, float x)
    {
        var t = transform.Find(child);
        if (t == null) return;
        var p = t.localPosition;
        t.localPosition = new Vector3(x, p.Y, p.Z);
    }
}
