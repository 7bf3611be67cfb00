/*
 * Holds a ribbon's points, widths and colours and hands the points to the drawing in world space.
 * The array's length is itself the point count, so a resize changes what is drawn.
 */
using System.Numerics;

namespace Engine;

/// <summary>A ribbon through a list of points, turned to face the camera.</summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] points = [Vector3.Zero, Vector3.UnitZ];

    public bool useWorldSpace = true;
    public bool loop;
    public float startWidth = 0.1f;
    public float endWidth = 0.1f;
    public Color startColor = Color.white;
    public Color endColor = Color.white;

    public int positionCount
    {
        get => points.Length;
        // Growing appends points at zero, shrinking drops the tail, and a negative count becomes
        // 0.
        set => Array.Resize(ref points, Math.Max(0, value));
    }

    public float widthMultiplier
    {
        get => startWidth;
        // Keeps the end-to-start ratio: widths 0.2 and 0.1 set to 0.4 become 0.4 and 0.2. A zero
        // start has no ratio, so the end becomes 0.
        set { float k = startWidth == 0 ? 0 : endWidth / startWidth; startWidth = value; endWidth = value * k; }
    }

    public Vector3 GetPosition(int index) => index >= 0 && index < points.Length ? points[index] : Vector3.Zero;

    public void SetPosition(int index, Vector3 p)
    {
        if (index >= 0 && index < points.Length) points[index] = p;
    }

    public void SetPositions(IReadOnlyList<Vector3> ps)
    {
        if (points.Length != ps.Count) points = new Vector3[ps.Count];
        for (int i = 0; i < ps.Count; i++) points[i] = ps[i];
    }

    /// <summary>The points in world space, for the drawing.</summary>
    public void GetWorldPositions(List<Vector3> into)
    {
        into.Clear();
        if (useWorldSpace) { into.AddRange(points); return; }
        var m = transform.localToWorldMatrix;
        foreach (var p in points) into.Add(Vector3.Transform(p, m));
    }

    /// <summary>
    /// The memberwise clone copies only the array reference; without this, SetPosition on one would
    /// move the other's points.
    /// </summary>
    protected override void CopyState(Renderer copy) => ((LineRenderer)copy).points = (Vector3[])points.Clone();
}
