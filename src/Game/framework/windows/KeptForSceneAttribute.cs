namespace Game.Framework;

/// <summary>
/// A window opened again and again in one scene: its first opening (or <see cref="WindowManager.Prepare"/>) makes
/// it, its close only hides it, and each later opening fills the same screen anew, so opening it makes nothing.
/// The scene drops it with <see cref="WindowManager.DropKeptWindows"/>. The window fills itself in
/// <see cref="WindowExtend.OnKeptOpening"/> and runs its steps on going in <see cref="WindowExtend.OnKeptClosed"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class KeptForSceneAttribute : Attribute
{
}
