namespace Engine;

public abstract partial class Component
{
    /// <summary>False between construction and AddComponent (modules skip such components).</summary>
    internal bool HasOwner => owner != null;

    /// <summary>Destroyed and taken off its object at the end of its frame.</summary>
    internal bool removed;

    /// <summary>Makes a removed component as a new one is, for kinds that can; false for the rest.</summary>
    internal virtual bool StartOver() => false;

    /// <summary>The owning object, or null before it is attached (for the engine's cache hints, which must not throw).</summary>
    internal GameObject? attachedTo => owner;
}
