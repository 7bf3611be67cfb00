using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>Colours a flat graphic from its bottom edge to its top edge.</summary>
public class GradientScript : RoutineBehaviour
{
    public Color topColor = Color.white;
    public Color bottomColor = Color.black;

    /// <summary>Gives each vertex the blend of the two colours at its height within the graphic.</summary>
    public void ModifyMesh(IReadOnlyList<Vector2> positions, IList<Color> colours)
    {
        if (!isActiveAndEnabled || positions.Count == 0) return;
        float lo = float.MaxValue, hi = float.MinValue;
        foreach (var p in positions)
        {
            lo = MathF.Min(lo, p.Y);
            hi = MathF.Max(hi, p.Y);
        }
        float span = hi - lo;
        for (int i = 0; i < positions.Count && i < colours.Count; i++)
            colours[i] = Color.Lerp(bottomColor, topColor, span > 0 ? (positions[i].Y - lo) / span : 0);
    }
}
