using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>One see-through copy of a figure left behind by <see cref="AboutVFXGhostTrail"/>.</summary>
public sealed class AboutVFXGhostItem
{
    public Mesh Mesh = new();
    public Matrix4x4 Matrix;
    public Material Mat = new();
    public float Age, FadeLerp, Alpha = 1;

    /// <summary>The material <see cref="Mat"/> was copied from, and that material's version then.</summary>
    public Material? From;
    public int FromVersion;
}

/// <summary>
/// The roll's after-image: while switched on, copies the figure as it looks now every interval; each copy
/// shows for its life, then fades out and is gone. Copies already made finish fading after the switch goes off.
/// </summary>
public class AboutVFXGhostTrail : RoutineBehaviour
{
    public bool openGhostTrail;
    public Material ghostMaterial = DefaultGhostMaterial();
    public float intervalTime = 0.2f;
    public float lifeTime = 0.5f;
    public float fadeTime = 0.3f;
    public float updateTime;
    public readonly List<AboutVFXGhostItem> ghostList = new();
    private readonly Stack<AboutVFXGhostItem> _spare = new();

    /// <summary>A pale blue see-through copy, lit like the figure.</summary>
    public static Material DefaultGhostMaterial()
    {
        var m = new Material { name = "Ghost" };
        m.SetBlendMode(BlendMode.Fade);
        m.color = Color.FromHtml("#8fd8ff").WithAlpha(0.5f);
        m.SetFloat(Material.Opacity, 1);
        return m;
    }

    protected override void PostUpdate() => Step(FrameClock.deltaTime);

    /// <summary>One frame: maybe a new copy, the fades, then every copy still there is drawn.</summary>
    public void Step(float dt)
    {
        if (openGhostTrail)
        {
            updateTime += dt;
            if (updateTime >= intervalTime)
            {
                updateTime = 0;
                ghostList.Add(MakeGhost());
            }
        }
        if (ghostList.Count == 0) return;
        for (int i = ghostList.Count - 1; i >= 0; i--)
        {
            var g = ghostList[i];
            if (g.Age <= lifeTime) continue;
            g.FadeLerp += fadeTime > 0 ? dt / fadeTime : 2;
            g.Alpha = Math.Clamp(1 - g.FadeLerp, 0, 1);
            if (g.FadeLerp <= 1)
            {
                g.Mat.SetFloat(Material.Opacity, g.Alpha);
                continue;
            }
            ghostList.RemoveAt(i);
            _spare.Push(g);
        }
        foreach (var g in ghostList)
        {
            g.Age += dt;
            Graphics.DrawMesh(g.Mesh, g.Matrix, g.Mat, gameObject.layer);
        }
    }

    private AboutVFXGhostItem MakeGhost()
    {
        // A spent copy's mesh and material are used again rather than made anew every few frames.
        var g = _spare.Count > 0 ? _spare.Pop() : new AboutVFXGhostItem();
        g.Mesh.Bake(gameObject);
        g.Matrix = transform.localToWorldMatrix;
        // Its copy of the ghost material too, while that material is unchanged: only the fade wrote to the copy.
        if (ReferenceEquals(g.From, ghostMaterial) && g.FromVersion == ghostMaterial.Version)
            g.Mat.SetFloat(Material.Opacity, ghostMaterial.GetFloat(Material.Opacity));
        else
        {
            g.Mat = new Material(ghostMaterial);
            (g.From, g.FromVersion) = (ghostMaterial, ghostMaterial.Version);
        }
        g.Age = 0;
        g.FadeLerp = 0;
        g.Alpha = 1;
        return g;
    }
}
