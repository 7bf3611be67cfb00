namespace Engine;

public abstract partial class Component
{
    /// <summary>False between construction and AddComponent (modules skip such components).</summary>
    internal bool HasOwner => owner != null;
}
