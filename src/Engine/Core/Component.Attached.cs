namespace Engine;

public abstract partial class Component
{
    /// <summary>False between construction and AddComponent (modules skip such components).</summary>
    internal bool HasOwner => owner != null;

    /// <summary>The owning object, or null before it is attached (for the engine's cache hints, which must not throw).</summary>
    internal GameObject? attachedTo => owner;
}
