namespace Engine;

public sealed partial class Transform
{
    /// <summary>Raised on every change of this transform or of a parent, so spatial caches (colliders) can mark
    /// just the objects that moved.</summary>
    internal event Action? Changed;
}
