/*
 * Bakes the hero's current pose into a ghost whenever the interval has passed while openGhostTrail
 * is set, and redraws the live ghosts in LateUpdate until they reach lifeTime. Expired ghosts move
 * from _live to _free, so their meshes and materials are used again. Clearing the flag only stops
 * new ghosts; those already out finish fading.
 */
using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>While the hero rolls, leaves fading see-through copies of its figure behind.</summary>
public class HeroAfterImage : MonoBehaviour
{
    private sealed class Ghost
    {
        public readonly Mesh Mesh = new();
        public readonly Material Material = new();
        public Matrix4x4 Matrix;
        public float Age;
    }

    public bool openGhostTrail;
    public float interval = 0.05f;
    public float lifeTime = 0.3f;
    public Color tint = Color.FromHtml("#8fd8ff");
    private readonly List<Ghost> _live = new();
    private readonly Stack<Ghost> _free = new();
    private float _sinceLast;

    protected sealed override void LateUpdate()
    {
        float dt = Time.deltaTime;
        _sinceLast += dt;
        if (openGhostTrail && _sinceLast >= interval)
        {
            _sinceLast = 0;
            var g = _free.Count > 0 ? _free.Pop() : new Ghost();
            g.Age = 0;
            g.Matrix = transform.localToWorldMatrix;
            g.Mesh.Bake(gameObject);
            g.Material.SetBlendMode(BlendMode.Fade);
            g.Material.color = tint;
            _live.Add(g);
        }
        // Backwards, so RemoveAt does not shift a ghost still to be visited.
        for (int i = _live.Count - 1; i >= 0; i--)
        {
            var g = _live[i];
            g.Age += dt;
            if (g.Age >= lifeTime)
            {
                _live.RemoveAt(i);
                _free.Push(g);
                continue;
            }
            // Fades linearly from 0.45: at age 0.15 of 0.3 the opacity is 0.225.
            g.Material.SetFloat(Material.Opacity, 0.45f * (1 - g.Age / lifeTime));
            Graphics.DrawMesh(g.Mesh, g.Matrix, g.Material, gameObject.layer);
        }
    }
}
