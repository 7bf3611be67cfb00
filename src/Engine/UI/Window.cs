namespace Engine.UI;

/// <summary>A window on the root: a content pane, an optional modal dim layer, show and hide hooks.</summary>
public class Window : GComponent
{
    public bool modal { get; set; }
    public virtual void Hide() => GRoot.inst.HideWindowImmediately(this);
    public void HideImmediately() => GRoot.inst.HideWindowImmediately(this);
}
