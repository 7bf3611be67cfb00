namespace Engine;

/// <summary>The enabled renderers, cameras, particle systems, animators and screen images of a world, kept up to date as they switch on and off.</summary>
public sealed class RenderList : IWorldService
{
    private readonly List<Renderer> renderers = new();
    private readonly List<Camera> cameras = new();
    private readonly List<ParticleSystem> particles = new();
    private readonly List<Animator> animators = new();
    private readonly List<ScreenImage> screenImages = new();

    public IReadOnlyList<Renderer> Renderers => renderers;
    public IReadOnlyList<Camera> Cameras => cameras;
    public IReadOnlyList<ParticleSystem> ParticleSystems => particles;
    public IReadOnlyList<Animator> Animators => animators;

    /// <summary>Shown screen images in no set order; <see cref="ScreenImage.CollectInDrawOrder"/> orders them.</summary>
    public IReadOnlyList<ScreenImage> ScreenImages => screenImages;

    public void Attach(World world)
    {
        foreach (var b in world.FindObjectsOfType<Behaviour>(includeInactive: false)) Changed(b, true);
        world.BehaviourActiveChanged += Changed;
    }

    private void Changed(Behaviour b, bool active)
    {
        switch (b)
        {
            case Renderer r: Toggle(renderers, r, active); break;
            case Camera c: Toggle(cameras, c, active); break;
            case ParticleSystem p: Toggle(particles, p, active); break;
            case Animator a: Toggle(animators, a, active); break;
            case ScreenImage i: Toggle(screenImages, i, active); break;
        }
    }

    private static void Toggle<T>(List<T> list, T item, bool active)
    {
        if (active) { if (!list.Contains(item)) list.Add(item); }
        else list.Remove(item);
    }
}
