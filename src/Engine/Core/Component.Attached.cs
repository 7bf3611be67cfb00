namespace Engine;

public abstract partial class Component
{
    /// <summary>False between construction and AddComponent (modules skip such components).</summary>
    // Spelled out rather than through the objects' equality, which is a call: the contact search asks every step.
    internal bool HasOwner => owner is { IsDestroyed: false };
}
