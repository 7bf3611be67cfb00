/*
 * Covers the whole root with an input-blocking component, with or without the overlay object.
 * Construction sizes it, then follows the parent at once or waits for the stage event; from then
 * on each parent resize recentres the holder.
 */
using Engine;
using Engine.UI;

namespace Game.Widgets;

/// <summary>A screen-sized overlay that blocks input, kept centred on its parent.</summary>
public partial class UIOverlayMask
{
    private GComponent? _sizedParent;

    public override void ConstructFromResource()
    {
        base.ConstructFromResource();
        var root = GRoot.inst;
        var template = CommonAssets.inst.maskTemplate;
        if (template != null)
        {
            var go = template.Instantiate();
            holder.SetSize(root.width, root.height);
            holder.SetNativeObject(new GoWrapper(go));
        }
        else
        {
            // Without the overlay object the component itself still blocks touches.
            Log.Warning("@UIOverlayMask no overlay template; the mask blocks input on its own");
            holder.SetSize(root.width, root.height);
        }
        opaque = true;
        SetSize(root.width, root.height);
        if (parent != null) Follow(parent);
        else onAddedToStage.Add(OnAddedToStage);
    }

    private void OnAddedToStage(EventContext _)
    {
        if (parent != null) Follow(parent);
    }

    private void Follow(GComponent p)
    {
        // Dropping the old parent's listener first keeps one subscription, even when the same
        // parent is followed again.
        if (_sizedParent != null) _sizedParent.onSizeChanged.Remove(OnParentSizeChanged);
        _sizedParent = p;
        p.onSizeChanged.Add(OnParentSizeChanged);
        Centre();
    }

    private void OnParentSizeChanged(EventContext _) => Centre();

    private void Centre()
    {
        if (_sizedParent == null || holder == null) return;
        var root = GRoot.inst;
        // Positions are relative to the parent: a 300 wide parent under a 750 wide root gives x =
        // 150 - 375 = -225, so the holder overhangs both sides equally.
        holder.SetXY(_sizedParent.width / 2 - root.width / 2, _sizedParent.height / 2 - root.height / 2);
    }

    public override void Dispose()
    {
        // A second call returns early; listeners go before the base class tears down.
        if (isDisposed) return;
        _sizedParent?.onSizeChanged.Remove(OnParentSizeChanged);
        _sizedParent = null;
        onAddedToStage.Remove(OnAddedToStage);
        base.Dispose();
    }
}
