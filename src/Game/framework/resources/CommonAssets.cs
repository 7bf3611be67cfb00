/*
 * Holds one shared template; the registered reset swaps in a fresh instance, whose template is
 * null until LoadAssets runs.
 */
using Engine;

namespace Game.Framework;

/// <summary>The object template that the screens share.</summary>
public sealed class CommonAssets
{
    public static CommonAssets inst { get; private set; } = new();

    static CommonAssets() => Singletons.Register(() => inst = new CommonAssets());

    public ObjectTemplate? maskTemplate;

    /// <summary>
    /// Loads synchronously, so the field is set on return, or null if the resource is missing.
    /// </summary>
    public void LoadAssets() => AssetManager.LoadResource<ObjectTemplate>("Perfabs/OverlayMask", t => maskTemplate = t);
}
