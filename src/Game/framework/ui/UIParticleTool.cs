using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Framework;

/// <summary>Plays particle effects inside the UI, and flies one along a path of UI points.</summary>
public static class UIParticleTool
{
    public static UIParticle PlayParticle(GameObject? template, GComponent parent, Vector2 position, bool autoDestroy,
        int childIndex = -1, Action? onPlayComplete = null, bool needZoom = true)
    {
        var p = new UIParticle(template, true, needZoom);
        if (childIndex < 0) parent.AddChild(p);
        else parent.AddChildAt(p, childIndex);
        p.SetXY(position.X, position.Y);
        p.onPlayComplete.Add(() =>
        {
            if (autoDestroy) p.Dispose();
            onPlayComplete?.Invoke();
        });
        return p;
    }

    /// <summary>On the UI root; always disposed when it ends.</summary>
    public static UIParticle PlayParticle(GameObject? template, Vector3 position, Action? onPlayComplete = null, bool needZoom = true) =>
        PlayParticle(template, GRoot.inst, new Vector2(position.X, position.Y), true, -1, onPlayComplete, needZoom);

    /// <summary>Flies an effect along UI-root points; paths of more than two points are smoothed. Returns the running tween.</summary>
    public static Tween? FlyParticle(GameObject? template, List<Vector2> lstPaths, float duration, GComponent? parent = null,
        Action? onPlayComplete = null, Ease ease = Ease.Linear, int smooth = 10)
    {
        if (lstPaths.Count == 0)
        {
            Log.Error("@UIParticalTool fly ptah must more than 1 position!");
            return null;
        }
        parent ??= GRoot.inst;
        var p = new UIParticle(template, true, true);
        parent.AddChild(p);
        var points = lstPaths.Count == 2 ? lstPaths : SmoothPath(lstPaths, smooth);
        p.SetXY(points[0].X, points[0].Y);
        var world = points.Select(pt => UIExtend.RootToWorld(pt, 0)).ToList();
        var go = p.particle;
        if (go == null)
        {
            p.Dispose();
            onPlayComplete?.Invoke();
            return null;
        }
        go.GetComponentsInChildren<TrailRenderer>(true).FirstOrDefault()?.Clear();
        Tween? tween = null;
        tween = go.transform.TweenPath(world, duration).SetEase(ease).OnComplete(() =>
        {
            tween?.Kill();
            p.Dispose();
            onPlayComplete?.Invoke();
        });
        return tween;
    }

    /// <summary>
    /// A Catmull-Rom curve through the points, with one control point added before the first and after the last
    /// (each continuing its neighbouring segment), sampled at n × smooth + 1 even steps.
    /// </summary>
    public static List<Vector2> SmoothPath(IReadOnlyList<Vector2> points, int smooth)
    {
        int n = points.Count;
        if (n < 2) return new List<Vector2>(points);
        var ctrl = new Vector2[n + 2];
        ctrl[0] = points[0] + (points[0] - points[1]);
        for (int i = 0; i < n; i++) ctrl[i + 1] = points[i];
        ctrl[n + 1] = points[n - 1] + (points[n - 1] - points[n - 2]);
        int samples = Math.Max(1, n * smooth);
        var result = new List<Vector2>(samples + 1);
        int segments = n - 1;
        for (int s = 0; s <= samples; s++)
        {
            float t = (float)s / samples * segments;
            int seg = Math.Min((int)t, segments - 1);
            float u = t - seg;
            result.Add(CatmullRom(ctrl[seg], ctrl[seg + 1], ctrl[seg + 2], ctrl[seg + 3], u));
        }
        return result;
    }

    private static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
