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

    /// <summary>Goes up each time a camera switches on or off.</summary>
    public int CameraListVersion { get; private set; }
    public IReadOnlyList<ParticleSystem> ParticleSystems => particles;
    public IReadOnlyList<Animator> Animators => animators;

    /// <summary>Shown screen images in no set order; <see cref="ScreenImage.CollectInDrawOrder"/> orders them.</summary>
    public IReadOnlyList<ScreenImage> ScreenImages => screenImages;

    public void Attach(World world)
    {
        foreach (var b in world.FindAllOfType<Behaviour>(includeInactive: false)) Changed(b, true);
        world.BehaviourActiveChanged += Changed;
    }

    /// <summary>Room for this many more renderers, particle systems and animators to switch on (a level's pooled copies).</summary>
    public void MakeRoom(int more)
    {
        renderers.EnsureCapacity(renderers.Count + more);
        particles.EnsureCapacity(particles.Count + more);
        animators.EnsureCapacity(animators.Count + more);
    }

    private void Changed(Behaviour b, bool active)
    {
        switch (b)
        {
            case Renderer r: Toggle(renderers, r, active); break;
            case Camera c: ToggleInOrder(cameras, c, active); CameraListVersion++; break;
            case ParticleSystem p: Toggle(particles, p, active); break;
            case Animator a: Toggle(animators, a, active); break;
            case ScreenImage i: Toggle(screenImages, i, active); break;
        }
    }

    /// <summary>Pooled objects switch on and off all the time: each entry knows its index, and leaving moves the
    /// last entry into its place, so neither way searches the list.</summary>
    private static void Toggle<T>(List<T> list, T item, bool active) where T : Behaviour
    {
        if (active)
        {
            if (item.renderListSlot >= 0) return;
            item.renderListSlot = list.Count;
            list.Add(item);
            return;
        }
        int i = item.renderListSlot;
        if (i < 0) return;
        if (SwapRemove.At(list, i) is { } moved) moved.renderListSlot = i;
        item.renderListSlot = -1;
    }

    // The few cameras keep the order they came in: it settles which of two at one depth draws first.
    private static void ToggleInOrder<T>(List<T> list, T item, bool active)
    {
        if (active) { if (!list.Contains(item)) list.Add(item); }
        else list.Remove(item);
    }
}
