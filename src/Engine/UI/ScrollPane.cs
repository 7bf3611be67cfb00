using System.Text.Json;

namespace Engine.UI;

/// <summary>Scrolling of a component's children inside its bounds.</summary>
public sealed partial class ScrollPane
{
    internal ScrollPane(GComponent owner) => this.owner = owner;

    public GComponent owner { get; }

    internal void SetContentDirty() { }
    internal void Update(float dt) { }
    internal void Dispose() { }
}

public partial class GComponent
{
    internal void SetupScroll(JsonElement e)
    {
        scrollPane ??= new ScrollPane(this);
        clipChildren = true;
    }
}
