namespace Engine;

public abstract partial class Component
{
    // Spelled out rather than through the objects' equality, which is a call: the contact search asks every step.
    /// <summary>False between construction and AddComponent, and once its object is destroyed (modules skip such components).</summary>
    internal bool HasOwner => owner is { IsDestroyed: false };

    /// <summary>Destroyed and taken off its object at the end of its frame.</summary>
    internal bool removed;

    /// <summary>Makes a removed component as a new one is, for kinds that can; false for the rest.</summary>
    internal virtual bool StartOver() => false;

    /// <summary>The owning object, or null before it is attached (for the engine's cache hints, which must not throw).</summary>
    internal GameObject? attachedTo => owner;
}
