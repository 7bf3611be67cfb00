namespace Engine;

/// <summary>
/// Idle copies a level readies while it loads (pooled enemies, shots, effects), offered to the drawing so it can
/// make room for them before the first one shows. Only the latest offer is kept; the drawing takes it on its next
/// frame, and without a window nothing takes it.
/// </summary>
public sealed class DrawingRoom : IWorldService
{
    private readonly List<GameObject> offered = new();

    public void Attach(World world) { }

    /// <summary>Copies offered and not yet taken.</summary>
    public IReadOnlyList<GameObject> Offered => offered;

    /// <summary>Replaces what was offered before with these copies.</summary>
    public void Offer(IEnumerable<GameObject> copies)
    {
        offered.Clear();
        offered.AddRange(copies);
    }

    /// <summary>The drawing has made its room: the copies are let go.</summary>
    public void Taken() => offered.Clear();
}
