namespace Engine.UI;

/// <summary>Shows an engine object (a figure, an effect) inside a graph holder.</summary>
public sealed class GoWrapper
{
    public GGraph? holder { get; private set; }

    internal void Attach(GGraph g) => holder = g;
    internal void Detach(GGraph g)
    {
        if (holder == g) holder = null;
    }
}
