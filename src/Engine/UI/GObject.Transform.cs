using System.Numerics;

namespace Engine.UI;

public partial class GObject
{
    /// <summary>From this object's local space into its parent's space.</summary>
    public Matrix3x2 localMatrix
    {
        get
        {
            float pw = _pivotX * _width, ph = _pivotY * _height;
            float tx = _x, ty = _y;
            if (_pivotAsAnchor)
            {
                tx -= pw;
                ty -= ph;
            }
            if (_scaleX == 1 && _scaleY == 1 && _rotation == 0) return Matrix3x2.CreateTranslation(tx, ty);
            return Matrix3x2.CreateTranslation(-pw, -ph)
                 * Matrix3x2.CreateScale(_scaleX, _scaleY)
                 * Matrix3x2.CreateRotation(_rotation * MathF.PI / 180f)
                 * Matrix3x2.CreateTranslation(pw + tx, ph + ty);
        }
    }

    /// <summary>From local space into the UI root's space (design units), through the scroll of every scrolled parent.</summary>
    public Matrix3x2 rootMatrix
    {
        get
        {
            var m = Matrix3x2.Identity;
            for (GObject? o = this; o != null && o is not GRoot; o = o.displayParent)
            {
                m *= o.localMatrix;
                // A scrolled parent draws and hit-tests its children moved by its scroll; so do positions and clips.
                if (o.displayParent is GComponent p && p.containerOffset != Vector2.Zero) m *= Matrix3x2.CreateTranslation(p.containerOffset);
            }
            return m;
        }
    }

    public Vector2 LocalToRoot(Vector2 pt) => Vector2.Transform(pt, rootMatrix);

    public Vector2 RootToLocal(Vector2 pt) =>
        Matrix3x2.Invert(rootMatrix, out var inv) ? Vector2.Transform(pt, inv) : pt;

    /// <summary>Local point to screen pixels (top-left origin).</summary>
    public Vector2 LocalToGlobal(Vector2 pt) => GRoot.inst.RootToScreen(LocalToRoot(pt));

    public Vector2 GlobalToLocal(Vector2 pt) => RootToLocal(GRoot.inst.ScreenToRoot(pt));

    /// <summary>A point in this object's space expressed in another's (null = the root).</summary>
    public Vector2 TransformPoint(Vector2 pt, GObject? targetSpace)
    {
        var r = LocalToRoot(pt);
        return targetSpace == null ? r : targetSpace.RootToLocal(r);
    }

    /// <summary>Bounds of a local rectangle in another object's space (null = the root).</summary>
    public Rect TransformRect(Rect rect, GObject? targetSpace)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        c[0] = new(rect.x, rect.y);
        c[1] = new(rect.xMax, rect.y);
        c[2] = new(rect.x, rect.yMax);
        c[3] = new(rect.xMax, rect.yMax);
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var p in c)
        {
            var t = TransformPoint(p, targetSpace);
            minX = MathF.Min(minX, t.X);
            minY = MathF.Min(minY, t.Y);
            maxX = MathF.Max(maxX, t.X);
            maxY = MathF.Max(maxY, t.Y);
        }
        return new Rect(minX, minY, maxX - minX, maxY - minY);
    }

    /// <summary>Whether a local point lands on this object itself (children are tested by components).</summary>
    protected internal virtual bool HitSelf(Vector2 local) =>
        local.X >= 0 && local.Y >= 0 && local.X < _width && local.Y < _height;

    /// <summary>The deepest touchable object under a point of the parent's space, or null.</summary>
    internal virtual GObject? HitTest(Vector2 parentPoint, Matrix3x2 parentInverse)
    {
        if (!internalVisible || !_touchable || !_enabled) return null;
        var local = ToLocalFromParent(parentPoint);
        return HitSelf(local) ? this : null;
    }

    internal Vector2 ToLocalFromParent(Vector2 parentPoint)
    {
        if (_scaleX == 1 && _scaleY == 1 && _rotation == 0)
        {
            float tx = _x, ty = _y;
            if (_pivotAsAnchor)
            {
                tx -= _pivotX * _width;
                ty -= _pivotY * _height;
            }
            return new Vector2(parentPoint.X - tx, parentPoint.Y - ty);
        }
        return Matrix3x2.Invert(localMatrix, out var inv) ? Vector2.Transform(parentPoint, inv) : new Vector2(float.NaN);
    }

    /// <summary>Alpha multiplied down from the root.</summary>
    public float worldAlpha
    {
        get
        {
            float a = 1;
            for (GObject? o = this; o != null; o = o.displayParent) a *= o._alpha;
            return a;
        }
    }
}

/// <summary>An axis-aligned rectangle (top-left origin).</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public float xMax => x + width;
    public float yMax => y + height;
    public Vector2 center => new(x + width / 2, y + height / 2);
    public bool Contains(Vector2 p) => p.X >= x && p.Y >= y && p.X < xMax && p.Y < yMax;
}
