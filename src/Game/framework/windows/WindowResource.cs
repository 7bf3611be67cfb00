using Engine.UI;

namespace Game.Framework;

/// <summary>A window's screen package, loaded through <see cref="UITool"/> on the window's first show.</summary>
public sealed class WindowResource : IUISource
{
    public string fileName { get; set; } = "";

    /// <summary>Kept for the toolkit's source shape; windows bind their packages through the registry.</summary>
    public Type? binderType { get; set; }

    public bool loaded { get; private set; }

    public void Load(UILoadCallback callback) => UITool.LoadUIPackage(fileName, () =>
    {
        loaded = true;
        callback();
    }, true, "");
}
