using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Home;

/// <summary>
/// Puts an effect template into a graph holder; the wrapper owns it and destroys it with the holder. The
/// effect is centred on the holder and sits on its plane, where the wrapper's camera looks; the asked depth
/// only kept it in front of the screen elsewhere.
/// </summary>
public static class HomeEffects
{
    /// <summary>Nothing happens for an effect that is not shipped.</summary>
    public static GoWrapper? Show(GGraph? holder, string template, Vector3 position, Vector3 scale)
    {
        if (holder == null || !AssetStore.TextExists(template)) return null;
        if (AssetStore.Load<ObjectTemplate>(template) is not { } t) return null;
        var go = t.Instantiate();
        go.transform.localPosition = new Vector3(holder.width / 2 + position.X, -holder.height / 2 - position.Y, 0);
        go.transform.localScale = scale;
        go.transform.localRotation = Quaternion.Identity;
        var wrapper = new GoWrapper();
        wrapper.SetWrapTarget(go, true);
        holder.SetNativeObject(wrapper);
        return wrapper;
    }
}
