using Engine.UI;

namespace Engine.RaylibHost.UI;

public sealed partial class UiPass
{
    private void PrepareWrappers(GRoot root) { }

    private void DrawWrapper(GGraph g, float alpha) { }

    private void DisposeWrappers() { }
}
