using System.Numerics;
using Engine;

namespace Game.DevTools;

/// <summary>Leaves fading see-through copies of its figure behind as it moves; faded copies are reused.</summary>
public sealed class DemoAfterImage : Behaviour
{
    private sealed class Ghost
    {
        public readonly Mesh Mesh = new();
        public Matrix4x4 Matrix;
        public float Age;
        public readonly Material Material = new();
    }

    public float interval = 0.12f;
    public float lifeTime = 0.35f;
    public Color tint = Color.FromHtml("#7fd0ff");
    private readonly List<Ghost> ghosts = new();
    private readonly Stack<Ghost> spent = new();
    private float sinceLast;

    protected override void LateUpdate()
    {
        float dt = Time.deltaTime;
        sinceLast += dt;
        if (sinceLast >= interval)
        {
            sinceLast = 0;
            if (!spent.TryPop(out var g))
            {
                g = new Ghost();
                g.Material.SetBlendMode(BlendMode.Fade);
            }
            g.Matrix = transform.localToWorldMatrix;
            g.Age = 0;
            g.Mesh.Bake(gameObject);
            g.Material.color = tint;
            ghosts.Add(g);
        }
        for (int i = ghosts.Count - 1; i >= 0; i--)
        {
            var g = ghosts[i];
            g.Age += dt;
            if (g.Age >= lifeTime)
            {
                ghosts.RemoveAt(i);
                spent.Push(g);
                continue;
            }
            g.Material.SetFloat(Material.Opacity, 0.45f * (1 - g.Age / lifeTime));
            Graphics.DrawMesh(g.Mesh, g.Matrix, g.Material, gameObject.layer);
        }
    }
}
