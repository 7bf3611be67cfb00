namespace Game.Framework;

/// <summary>The registration of one window; made once by <see cref="WindowManager.Register"/> and never changed.</summary>
public sealed class WindowInfo
{
    public WindowInfo(Enum windowId, string packageName, Type? binderType, Type skinType, Type windowType, bool multiOpen)
    {
        this.windowId = windowId;
        this.packageName = packageName;
        this.binderType = binderType;
        this.skinType = skinType;
        this.windowType = windowType;
        this.multiOpen = multiOpen;
        keptForScene = !multiOpen && Attribute.IsDefined(windowType, typeof(KeptForSceneAttribute), false);
    }

    /// <summary>The window type is kept for its scene's life (see <see cref="KeptForSceneAttribute"/>).</summary>
    public bool keptForScene { get; }

    public Enum windowId { get; }

    /// <summary>The screen package that holds the window's component.</summary>
    public string packageName { get; }

    /// <summary>The package's binder class (static BindAll); null while the package's classes are not built.</summary>
    public Type? binderType { get; }

    /// <summary>The screen component class that becomes the window's content (static CreateInstance).</summary>
    public Type skinType { get; }

    public Type windowType { get; }
    public bool multiOpen { get; }
}
