using System.Numerics;

namespace Engine;

/// <summary>
/// What a camera drawing into a texture would show, written down as plain values: the camera's lens, place and
/// texture, and every shown object under the transform it watches with what decides its look (place, shape,
/// material and the material's version, the animator's pose). Two equal stamps draw the same picture, so the
/// texture can keep the one it holds. Particles that live, trails, lines and textures drawn by other cameras
/// change by themselves: while one shows, every stamp counts as new.
/// </summary>
public sealed class PictureStamp
{
    private readonly List<float> numbers = new();
    private readonly List<object?> refs = new();
    private readonly List<float> keptNumbers = new();
    private readonly List<object?> keptRefs = new();
    private bool live;
    private bool kept;

    /// <summary>Takes the stamp of what <paramref name="cam"/> shows now; true when it differs from the kept one.</summary>
    public bool Take(Camera cam, Transform subject, DrawQueue? queue)
    {
        numbers.Clear();
        refs.Clear();
        live = false;
        Lens(cam);
        Add(subject.localToWorldMatrix);
        Walk(subject, cam);
        if (queue != null)
            for (int i = 0; i < queue.Items.Count; i++)
                live |= cam.SeesLayer(queue.Items[i].Layer);
        return live || !kept || !Same();
    }

    /// <summary>Keeps the stamp last taken as the one the texture now shows.</summary>
    public void Keep()
    {
        keptNumbers.Clear();
        keptNumbers.AddRange(numbers);
        keptRefs.Clear();
        keptRefs.AddRange(refs);
        kept = true;
    }

    /// <summary>Forgets the kept stamp: the next one counts as new.</summary>
    public void Forget() => kept = false;

    private bool Same()
    {
        if (numbers.Count != keptNumbers.Count || refs.Count != keptRefs.Count) return false;
        for (int i = 0; i < numbers.Count; i++)
            if (!numbers[i].Equals(keptNumbers[i])) return false;
        for (int i = 0; i < refs.Count; i++)
            if (!ReferenceEquals(refs[i], keptRefs[i])) return false;
        return true;
    }

    private void Lens(Camera cam)
    {
        Flag(cam.orthographic);
        numbers.Add(cam.orthographicSize);
        numbers.Add(cam.fieldOfView);
        numbers.Add(cam.nearClipPlane);
        numbers.Add(cam.farClipPlane);
        numbers.Add(cam.cullingMask);
        Flag(cam.clearBackground);
        Add(cam.backgroundColor);
        Add(cam.transform.localToWorldMatrix);
        if (cam.targetTexture is { } rt)
        {
            refs.Add(rt);
            numbers.Add(rt.width);
            numbers.Add(rt.height);
            numbers.Add(rt.Version);
        }
        // A shake on the camera moves the eye by its pose.
        if (cam.GetComponent<Animator>() is { isActiveAndEnabled: true, hasController: true } shaker) Add(shaker.EvaluatePose());
    }

    private void Walk(Transform t, Camera cam)
    {
        var go = t.gameObject;
        if (!go.activeSelf || go.IsDestroyed) return;
        refs.Add(go);
        Add(t.localPosition);
        Add(t.localRotation);
        Add(t.localScale);
        numbers.Add(go.layer);
        bool seen = cam.SeesLayer(go.layer);
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
            if (seen) Note(comps[i]);
        for (int i = 0; i < t.childCount; i++) Walk(t.GetChild(i), cam);
    }

    private void Note(Component c)
    {
        if (c is not Behaviour b || c is Camera) return;
        refs.Add(b);
        Flag(b.enabled);
        if (!b.enabled) return;
        switch (b)
        {
            case MeshRenderer m:
                numbers.Add((int)m.mesh);
                Add(m.size);
                Add(m.offset);
                Flag(m.lit);
                Look(m.DrawMaterial);
                break;
            case SpriteRenderer s:
                refs.Add(s.sprite);
                live |= s.sprite is RenderTexture;
                Add(s.color);
                numbers.Add(s.size.X);
                numbers.Add(s.size.Y);
                Flag(s.billboard);
                Flag(s.flipX);
                Flag(s.flipY);
                Look(s.DrawMaterial);
                break;
            case StaticBatch sb:
                refs.Add(sb.mesh);
                numbers.Add(sb.mesh.Version);
                Look(sb.DrawMaterial);
                break;
            case Animator a:
                Flag(a.hasController);
                if (a.hasController) Add(a.EvaluatePose());
                break;
            case ParticleSystem p:
                live |= !p.isStopped;
                break;
            case ParticleSystemRenderer:
                break; // drawn from its system, which says whether anything shows
            case TrailRenderer tr:
                live |= tr.positionCount > 0 || tr.emitting;
                break;
            case Renderer:
                live = true; // lines and anything else drawn from values not written down here
                break;
        }
    }

    private void Look(Material m)
    {
        refs.Add(m);
        numbers.Add(m.Version);
        live |= m.mainTexture is RenderTexture;
    }

    private void Flag(bool on) => numbers.Add(on ? 1 : 0);

    private void Add(Vector3 v)
    {
        numbers.Add(v.X);
        numbers.Add(v.Y);
        numbers.Add(v.Z);
    }

    private void Add(Quaternion q)
    {
        numbers.Add(q.X);
        numbers.Add(q.Y);
        numbers.Add(q.Z);
        numbers.Add(q.W);
    }

    private void Add(Color c)
    {
        numbers.Add(c.r);
        numbers.Add(c.g);
        numbers.Add(c.b);
        numbers.Add(c.a);
    }

    private void Add(in FigurePose p)
    {
        Add(p.offset);
        Add(p.euler);
        Add(p.scale);
        numbers.Add(p.flash);
    }

    private void Add(in Matrix4x4 m)
    {
        numbers.Add(m.M11); numbers.Add(m.M12); numbers.Add(m.M13); numbers.Add(m.M14);
        numbers.Add(m.M21); numbers.Add(m.M22); numbers.Add(m.M23); numbers.Add(m.M24);
        numbers.Add(m.M31); numbers.Add(m.M32); numbers.Add(m.M33); numbers.Add(m.M34);
        numbers.Add(m.M41); numbers.Add(m.M42); numbers.Add(m.M43); numbers.Add(m.M44);
    }
}
